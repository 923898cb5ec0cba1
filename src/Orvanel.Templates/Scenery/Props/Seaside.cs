/*
 * Builds coastal scenery and boats from Sculptor primitives. Quay is the one composite scene: it
 * places Industry's cranes and containers and Farmyard's barn in temporary frames on its deck.
 * Sailboat and Trawler start from Hull and must repeat the freeboard they pass to it as the base
 * of what stands on deck. Underwater parts start at negative heights so that the surface hides
 * their ends.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Harbours, beaches and boats. What floats has the water's surface at y = 0; the open water lies towards −x.</summary>
public static class Seaside
{
    public static void Lighthouse(Sculptor s)
    {
        const int Bands = 5;
        for (var i = 0; i < 6; i++)
        {
            s.Blob(s.Palette.Rock * 0.9f, Sculptor.Around(i, 6) * 6, new(6, s.Dice.Range(2, 3.6f), 6), 6, 2, 0.2f);
        }

        s.Lathe(Palette.Stone, default, 12, (5, -2), (4.6f, 4), (0, 4.1f));
        for (var band = 0; band < Bands; band++)
        {
            // Each band starts at the radius and height where the last one ended: band 0 goes from
            // 3.2 to 2.96 over 4 to 8, and band 4 ends with radius 2 at 24. The even ones are
            // white.
            s.Lathe(band % 2 == 0 ? Palette.White : Palette.Red, default, 12, (3.2f - band * 0.24f, 4 + band * 4),
                (2.96f - band * 0.24f, 8 + band * 4));
        }

        s.Lathe(Palette.Iron, default, 12, (2, 23.4f), (3, 24), (3, 24.5f), (0, 24.6f));
        // The finish covers this one statement, so the lamp glows but the red roof after it does
        // not.
        using (s.Finish(nightGlow: 1, glow: 0.3f)) s.Lathe(Palette.Lamp, default, 8, (1.6f, 24.5f), (1.6f, 27));
        s.Lathe(Palette.Red, default, 8, (0, 26.9f), (2.1f, 27), (0, 29));
    }

    public static void Quay(Sculptor s)
    {
        const float Top = 3.4f, Length = 150, Width = 36;
        // Four below the water plus Top above it puts the deck at 3.4.
        s.Block(Palette.Stone * 0.85f, new(0, -4, 0), new(Width, 4 + Top, Length), Palette.Concrete);
        // The jetty spans x = -70 to -18, where it meets the quay's edge. It is 0.1 lower than the
        // deck so that the tops do not coincide.
        s.Block(Palette.Stone * 0.85f, new(-Width / 2 - 26, -4, Length / 2 - 4), new(52, 3.9f + Top, 7), Palette.Concrete);
        // Runs from -70 to 60, stopping short of the jetty, which begins at z = 67.5.
        for (var z = -Length / 2 + 5; z < Length / 2 - 8; z += 10)
        {
            s.Lathe(Palette.Iron, new(-Width / 2 + 0.8f, Top, z), 5, (0.22f, 0), (0.3f, 0.6f), (0, 0.7f));
            s.Block(Palette.Bark, new(-Width / 2 - 0.15f, -1, z), new(0.4f, Top + 1, 0.4f));
        }

        foreach (var z in (ReadOnlySpan<float>)[-45, 25])
        {
            // At scale 0.7 the jib reaches 11.2, so from x = -12 its head hangs over the water
            // beyond the edge at -18.
            using (s.At(new(-12, Top, z), 0, 0.7f)) Industry.Crane(s);
            using (s.At(new(-4, Top, z + 20))) Industry.Containers(s);
        }

        // Later positions are relative to the deck surface; those above add Top themselves.
        using var deck = s.At(new(0, Top, 0));
        for (var z = -Length / 2 + 6; z < Length / 2; z += 6) s.Floor(Palette.Concrete * 0.85f, new(0, 0.03f, z), Width, 0.15f);
        s.Floor(Palette.Yellow, new(-Width / 2 + 1.8f, 0.05f, 0), 0.3f, Length);
        for (var i = 0; i < 14; i++)
        {
            // Even piles land at z = 40 to 70 and odd ones at -70 to -40, which leaves the middle
            // free for the barn.
            using var pile = s.At(new(s.Dice.Range(2, 15), 0, 40 + s.Dice.Range(0, 30) - i % 2 * 110), s.Dice.Range(0, 90));
            s.Block(Palette.Timber * s.Dice.Range(1.1f, 1.5f), default, new(s.Dice.Range(1.2f, 2)));
            s.Lathe(s.Dice.Pick(Palette.Paints), new(1.7f, 0, 0), 7, (0.4f, 0), (0.4f, 1.1f), (0, 1.12f));
        }

        using (s.At(new(9, 0, 8))) Farmyard.Barn(s);
    }

    public static void Pier(Sculptor s)
    {
        const float Deck = 3, Length = 96;
        s.Box(Palette.Timber * 1.35f, new(0, Deck, 0), new(Length, 0.4f, 6));
        for (var x = -Length / 2 + 2; x < Length / 2; x += 6)
        {
            foreach (var z in (ReadOnlySpan<float>)[-2.8f, 2.8f])
            {
                // The posts carry on 1.2 above the deck to meet the handrail drawn below at the
                // same height.
                s.Lathe(Palette.White * 0.85f, new(x, 0, z), 4, (0.25f, -4), (0.12f, Deck + 1.2f));
            }
        }

        foreach (var z in (ReadOnlySpan<float>)[-2.8f, 2.8f])
        {
            s.Bar(Palette.White, new(-Length / 2, Deck + 1.2f, z), new(Length / 2, Deck + 1.2f, z), 0.14f);
        }

        // The pavilion is built in its own frame at the seaward end, with y = 0 on the deck.
        using var _ = s.At(new(-Length / 2 - 4, Deck, 0));
        var hall = new Vector3(10, 4.2f, 14);
        s.Block(Palette.Iron * 1.5f, new(0, -7, 0), new(9, 7, 13));
        // The platform overlaps the pier's end and is raised 0.02 to keep the two decks from
        // coinciding.
        s.Box(Palette.Timber * 1.35f, new(0, 0.02f, 0), new(15, 0.4f, 19));
        s.Block(Palette.White, default, hall);
        s.Windows(default, hall, 1, 2.4f, new(1.4f, 2));
        s.Roof(Color.Hex(0x4F9DA6), Palette.White, default, hall, 3, hip: 4.5f, eaves: 1);
    }

    public static void BeachHuts(Sculptor s)
    {
        var size = new Vector3(2.6f, 2.3f, 3);
        for (var i = -5; i <= 5; i++)
        {
            using var _ = s.At(new(0, 0.4f, i * 3.8f), 90);
            // Adding 5 keeps the index from going negative, since the remainder of a negative
            // number in C# is negative or zero. The second remainder wraps round when the paints
            // run out.
            var paint = Color.Lerp(Palette.Paints[(i + 5) % Palette.Paints.Length], Palette.White, 0.2f);
            s.Shell(paint, default, size);
            s.Roof(Palette.White * 0.9f, paint, default, size, 0.9f, eaves: 0.2f);
            s.Panel(Palette.White, new(0, 1.1f, -1.64f), 1, 1.9f);
        }
    }

    public static void Sailboat(Sculptor s)
    {
        Hull(s, Palette.White, 1.3f, 4.2f, 0.9f);
        s.Block(Palette.White, new(0, 0.9f, -0.3f), new(1.4f, 0.5f, 2.6f));
        s.Lathe(Palette.Timber, new(0, 0, 0.8f), 4, (0.1f, 0.9f), (0.06f, 11));
        // The mast stands at z = 0.8; this sail runs aft of it and the next one forward, towards
        // the bow at +z.
        s.Sheet(Palette.White, new(0, 10.8f, 0.7f), new(0, 1.9f, 0.7f), new(1.3f, 1.9f, -3.6f));
        s.Sheet(s.Dice.Pick(Palette.Paints), new(0, 9.6f, 0.9f), new(0, 1.1f, 4.1f), new(1, 1.5f, 0.9f));
    }

    public static void Trawler(Sculptor s)
    {
        Hull(s, s.Dice.Pick(Palette.Paints[..4]), 2.4f, 7.5f, 1.8f);
        var house = new Vector3(2.8f, 2.6f, 3.6f);
        s.Block(Palette.White, new(0, 1.8f, -2.5f), house);
        // The window box covers only y = 3 to 4.2, the upper part of a house that ends at 4.4.
        s.Windows(new(0, 3, -2.5f), house with { Y = 1.2f }, 1, 1.1f, new(0.7f, 0.7f), framed: false);
        s.Lathe(Palette.Yellow, new(0, 0, 2), 4, (0.16f, 1.8f), (0.08f, 9));
        s.Bar(Palette.Yellow, new(0, 3, 2), new(0, 7, -2), 0.14f);
    }

    /// <summary>
    /// Draws a five-cornered deck with a raised bow at +z, and sides leaning in to 0.78 of its
    /// outline. They end at y = -0.3, so the waterline must be y = 0.
    /// </summary>
    static void Hull(Sculptor s, Color paint, float halfBeam, float halfLength, float freeboard)
    {
        ReadOnlySpan<Vector3> deck =
        [
            new(0, freeboard * 1.3f, halfLength), new(halfBeam, freeboard, halfLength * 0.35f),
                new(halfBeam * 0.85f, freeboard, -halfLength),
            new(-halfBeam * 0.85f, freeboard, -halfLength), new(-halfBeam, freeboard, halfLength * 0.35f),
        ];
        s.Face(Palette.Timber * 1.4f, deck);
        for (var i = 0; i < deck.Length; i++)
        {
            // The remainder joins the last corner to the first, closing the outline.
            var (own, next) = (deck[i], deck[(i + 1) % deck.Length]);
            s.Face(paint, next, own, (own * 0.78f) with { Y = -0.3f }, (next * 0.78f) with { Y = -0.3f });
        }
    }
}
