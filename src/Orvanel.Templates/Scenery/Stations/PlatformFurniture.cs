/*
 * Models the small objects of a platform, each about its own origin with its foot at y = 0, so
 * that the caller places and turns them. They share no state beyond the sculptor, whose dice vary
 * the flowers, goods and posters. Frames and finishes opened with a using stay in force until
 * their scope ends, and later pieces may depend on them, as the kiosk's side walls do. Name and
 * stop boards are drawn without lettering.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>What stands on a platform, with the platform's top at y = 0.</summary>
public static class PlatformFurniture
{
    /// <summary>
    /// Heights are those of the boards' centres. The frames below are built from these values, so
    /// lettering must use them too in order to fit.
    /// </summary>
    public const float NameHeight = 2.35f, NameSize = 0.75f, StopHeight = 2.3f, StopSize = 1.1f;

    public static void Lamp(Sculptor s, Color trim)
    {
        s.Lathe(trim, default, 6, (0.13f, 0), (0.11f, 0.9f), (0.06f, 1), (0.05f, 4.3f));
        s.Bar(trim, new(-0.75f, 4.25f, 0), new(0.75f, 4.25f, 0), 0.06f);
        foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            s.Lathe(trim, new(x, 4.1f, 0), 6, (0.3f, 0), (0, 0.24f));
            using var _ = s.Finish(nightGlow: 1);
            // The lamp's top, at 3.86 + 0.24 = 4.1, meets the rim of the shade. Its glow ends with
            // each pass, so the next shade stays unlit.
            s.Lathe(Palette.Lamp, new(x, 3.86f, 0), 6, (0, 0), (0.17f, 0.08f), (0.22f, 0.24f));
        }
    }

    /// <summary>Two benches back to back, along z.</summary>
    public static void Benches(Sculptor s, Color trim)
    {
        var wood = Palette.Timber * 1.25f;
        // The seat's top comes to 0.46, which suits the 0.45 that Figures.Seated expects.
        s.Box(wood, new(0, 0.43f, 0), new(1.2f, 0.06f, 2));
        s.Box(wood, new(0, 0.76f, 0), new(0.12f, 0.36f, 2));
        foreach (var z in (ReadOnlySpan<float>)[-0.85f, 0.85f])
        {
            s.Block(trim, new(0, 0, z), new(1, 0.4f, 0.07f));
            s.Block(trim, new(0, 0, z), new(0.16f, 0.9f, 0.08f));
        }

        s.Lathe(trim, new(0, 0, 1.8f), 7, (0.22f, 0), (0.26f, 0.8f), (0, 0.86f));
    }

    public static void FlowerTub(Sculptor s)
    {
        s.Block(Palette.Concrete * 1.1f, default, new(0.8f, 0.5f, 1.7f), Palette.Bark);
        var petals = s.Dice.Chance(0.5f) ? Color.Hex(0xE0506A) : Palette.Yellow;
        for (var i = -1; i <= 1; i++)
        {
            s.Blob(s.Palette.Foliage[0] * 1.15f, new(0, 0.58f, i * 0.52f), new(0.42f, 0.3f, 0.42f), 5, 2);
        }

        for (var i = 0; i < 12; i++)
        {
            var x = s.Dice.Spread(0.3f);
            // Flowers sit lower towards the sides, following the rounded foliage: 0.86 in the
            // middle and about 0.73 at x = 0.3.
            s.Lathe(petals, new(x, 0.86f - x * x * 1.5f, i * 0.13f - 0.72f), 4, (0.07f, 0), (0, 0.07f));
        }
    }

    /// <summary>The frame of a name board that lies along x.</summary>
    public static void NameFrame(Sculptor s, Color trim)
    {
        const float Half = NameSize * SignSheet.NameAspect / 2;
        s.Box(trim, new(0, NameHeight, 0), new(2 * Half + 0.12f, NameSize + 0.12f, 0.08f));
        // The legs end at 1.975, the lower edge of the board, and stand 0.2 in from its ends.
        s.Block(trim, new(-Half + 0.2f, 0, 0), new(0.09f, NameHeight - NameSize / 2, 0.07f));
        s.Block(trim, new(Half - 0.2f, 0, 0), new(0.09f, NameHeight - NameSize / 2, 0.07f));
    }

    /// <summary>
    /// The board is lettered towards −z only, for the driver who stops at it. Its back is bare metal on two rails, as a sign's
    /// back is: a plate in the station's colours there would read as a board that somebody forgot to letter.
    /// </summary>
    public static void StopPost(Sculptor s)
    {
        // The post starts 1 below the platform's top and is 2.75 long, ending at 1.75 where the
        // plate begins.
        s.Block(Palette.Steel, -Vector3.UnitY, new(0.08f, StopHeight + 1 - StopSize / 2, 0.06f));
        s.Box(Palette.Steel * 0.8f, new(0, StopHeight, 0), new(StopSize + 0.06f, StopSize + 0.06f, 0.06f));
        foreach (var y in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            s.Box(Palette.Iron, new(0, StopHeight + y * StopSize, 0.05f), new(StopSize * 0.92f, 0.07f, 0.05f));
        }
    }

    /// <summary>A ticket and coffee counter that opens towards +z.</summary>
    public static void Kiosk(Sculptor s, Color walls, Color trim)
    {
        var size = new Vector3(1.9f, 2.6f, 3.6f);
        s.Block(walls, default, size);
        s.Box(trim, new(0, size.Y + 0.08f, 0), new(2.2f, 0.18f, 3.9f));
        s.Box(Palette.Timber * 1.3f, new(0, 1, size.Z / 2 + 0.2f), new(2, 0.07f, 0.5f));
        // Turned half round at the front wall, so that negative z now points out of the kiosk. The
        // panels, goods and shelves below are set at −0.02, −0.04 and −0.06 to keep them in front
        // of one another.
        using var front = s.At(new(0, 0, size.Z / 2), 180);
        using (s.Finish(glow: 0.55f, nightGlow: 0.5f))
        {
            s.Panel(Color.Hex(0xE8C88C), new(0, 1.62f, -0.02f), 1.6f, 1.16f);
            for (var i = 0; i < 14; i++)
            {
                // Two rows of seven: the remainder gives the column and the whole-number quotient
                // the row. Item 9 is in column 2 of the upper row, at x = −0.21 and y = 1.84. The
                // shelves use the same step of 0.42.
                s.Panel(s.Dice.Pick(Palette.Paints), new((i % 7 - 3) * 0.21f, 1.42f + i / 7 * 0.42f, -0.04f), 0.15f,
                    s.Dice.Range(0.2f, 0.28f));
            }
        }

        for (var shelf = 0; shelf < 2; shelf++)
        {
            s.Box(Palette.Timber, new(0, 1.27f + shelf * 0.42f, -0.06f), new(1.6f, 0.04f, 0.1f));
        }

        for (var i = 0; i < 7; i++)
        {
            // Seven stripes of 0.3 run from −1.05 to 1.05, and as even ones take the trim, both
            // outer stripes match.
            var (left, right) = ((i - 3.5f) * 0.3f, (i - 2.5f) * 0.3f);
            s.Sheet(i % 2 == 0 ? trim : Palette.White, new(left, 2.55f, 0), new(right, 2.55f, 0), new(right, 2.2f, -0.9f),
                new(left, 2.2f, -0.9f));
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The front frame still applies here, so moving 1.8 along its z leads back to the
            // middle of the kiosk's depth, and the turn then faces each side wall outwards.
            // Closing that frame earlier would misplace the posters.
            using var wall = s.At(new(side * size.X / 2, 0, size.Z / 2), -90 * side);
            for (var poster = -1; poster <= 1; poster++) Poster(s, new(poster * 1.05f, 1.55f, -0.02f));
        }
    }

    public static void Clock(Sculptor s, Color trim)
    {
        s.Lathe(trim, default, 6, (0.09f, 0), (0.06f, 2.8f));
        s.Tube(trim, new(0, 3.15f, -0.07f), new(0, 3.15f, 0.07f), 0.45f, 12);
        s.ClockFace(new(0, 3.15f, -0.06f), 0.4f);
        // Half a turn about the post gives the second face, read from the other side.
        using var _ = s.At(default, 180);
        s.ClockFace(new(0, 3.15f, -0.06f), 0.4f);
    }

    /// <summary>A travel poster: a sun over a hill.</summary>
    static void Poster(Sculptor s, Vector3 centre)
    {
        // Layers step towards −z by 0.01, from the white border to the hill, so each covers the
        // one before. The hill's base is 0.74 wide at −0.38, exactly the lower edge of the
        // picture.
        using var _ = s.At(centre);
        s.Panel(Palette.White, default, 0.86f, 1.2f);
        s.Panel(Color.Lerp(s.Dice.Pick(Palette.Paints), Palette.White, 0.4f), new(0, 0.08f, -0.01f), 0.74f, 0.92f);
        s.Disc(Palette.Yellow, new(s.Dice.Spread(0.2f), 0.3f, -0.02f), 0.12f, 8);
        s.Face(s.Dice.Pick(Palette.Paints), new(s.Dice.Spread(0.2f), 0.15f, -0.03f), new(0.37f, -0.38f, -0.03f),
            new(-0.37f, -0.38f, -0.03f));
    }
}
