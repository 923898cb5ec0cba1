/*
 * Builds houses, blocks of flats, offices, cars and lamps from Sculptor primitives. Buildings
 * follow a common order: roll the storeys and size, raise the shell, cap it with a roof or slab,
 * then add windows and trimmings. Colours needed by several parts are rolled once and kept. At far
 * detail windows become sparser, and Cottage, Chalet and Flats return before their small
 * additions, so shapes needed at a distance must come before that test.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Homes, offices and what stands in their streets. Long buildings lie along z.</summary>
public static class Town
{
    static readonly Color[] Cladding = [Color.Hex(0xD9D4C7), Color.Hex(0x9FB0BA), Color.Hex(0xC8B89C), Color.Hex(0x6C7C8A)];

    public static void Cottage(Sculptor s)
    {
        var floors = s.Dice.Chance(0.65f) ? 2 : 1;
        var size = new Vector3(s.Dice.Range(6.2f, 7.4f), 0.5f + 2.5f * floors, s.Dice.Range(8.5f, 11));
        var (walls, tiles) = (s.Dice.Pick(s.Palette.Walls), s.Dice.Pick(s.Palette.Roofs));
        s.Shell(walls, default, size);
        s.Roof(tiles, walls, default, size, s.Dice.Range(2.4f, 3.2f), s.Dice.Chance(0.25f) ? 2.5f : 0);
        // The far spacing of 4.2 instead of 2.8 yields fewer windows on the same wall.
        s.Windows(default, size, floors, s.Detail == Detail.Far ? 4.2f : 2.8f, new(0.95f, 1.2f));
        s.Chimney(new(0.6f, size.Y + 1.4f, size.Z * 0.2f), 2.5f);
        if (s.Detail == Detail.Far) return;

        // The porch is turned towards +x and sunk 0.4 into the side wall, so no gap shows between
        // them. Its door panel is placed on the outward face.
        using var _ = s.At(new(size.X / 2 + 0.6f, 0, 0), -90);
        var porch = new Vector3(2.4f, 2.4f, 2);
        s.Shell(walls, default, porch);
        s.Roof(tiles, walls, default, porch, 0.9f, eaves: 0.25f);
        s.Panel(s.Dice.Pick(Palette.Paints), new(0, 1.15f, -1.14f), 1, 2);
    }

    public static void Chalet(Sculptor s)
    {
        var (width, depth) = (s.Dice.Range(7.5f, 9), s.Dice.Range(8.5f, 10.5f));
        var timber = Palette.Timber * s.Dice.Range(0.8f, 1.15f);
        var size = new Vector3(width, 5.4f, depth);
        s.Shell(s.Dice.Pick(s.Palette.Walls), default, size with { Y = 2.7f });
        // The timber storey starts where the lower one ends, at 2.7, and stands out 0.02 on each
        // side so that it covers the walls without coinciding with them.
        s.Block(timber, new(0, 2.7f, 0), new(width + 0.04f, 2.7f, depth + 0.04f));
        s.Roof(s.Dice.Pick(s.Palette.Roofs), timber, default, size, 2.1f, eaves: 1.2f);
        s.Windows(default, size, 2, s.Detail == Detail.Far ? 4 : 2.7f, new(0.95f, 1.05f));
        s.Chimney(new(1.2f, 6.2f, 1), 2);
        if (s.Detail == Detail.Far) return;
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            s.Box(timber * 0.75f, new(0, 3, end * (depth / 2 + 0.5f)), new(width, 0.9f, 1));
            // Centred on the balcony's outer edge and sunk 0.15 below its top at 3.45.
            s.Block(Palette.Red, new(0, 3.3f, end * (depth / 2 + 1)), new(width * 0.7f, 0.25f, 0.25f));
        }
    }

    /// <summary>A row of narrow town houses, each in its own colour and height.</summary>
    public static void Terrace(Sculptor s)
    {
        const int Houses = 4;
        const float Frontage = 7.6f;
        for (var i = 0; i < Houses; i++)
        {
            var floors = s.Dice.Count(2, 4);
            // Alternate houses are 0.3 deeper, so neighbouring fronts do not lie in one plane; the
            // roof height also grows by 0.1 along the row.
            var size = new Vector3(9 + 0.3f * (i % 2), 0.6f + 2.9f * floors, Frontage);
            // The float divisor centres the row: four houses stand at -11.4, -3.8, 3.8 and 11.4.
            var (foot, walls) = (new Vector3(0, 0, (i - (Houses - 1) / 2f) * Frontage), s.Dice.Pick(s.Palette.Walls));
            s.Shell(walls, foot, size);
            s.Roof(s.Dice.Pick(s.Palette.Roofs), walls, foot, size, 2.8f + 0.1f * i, eaves: 0.2f);
            s.Windows(foot, size, floors, s.Detail == Detail.Far ? 4.6f : 3.7f, new(1.1f, 1.5f));
            s.Chimney(foot + new Vector3(0, size.Y + 2, 2.6f), 2);
        }
    }

    public static void Flats(Sculptor s)
    {
        var floors = s.Dice.Count(4, 7);
        var size = new Vector3(12, floors * 3, s.Dice.Range(24, 32));
        var (walls, accent) = (s.Dice.Pick(s.Palette.Walls), s.Dice.Pick(Palette.Paints));
        s.Shell(walls, default, size);
        s.Block(walls * 1.08f, new(0, size.Y, 0), new(size.X + 0.6f, 0.5f, size.Z + 0.6f), Palette.Asphalt);
        s.Block(Palette.Concrete, new(0, size.Y, 4), new(4, 2.8f, 5));
        s.Windows(default, size, floors, s.Detail == Detail.Far
            ? 5.5f : 3.6f, new(s.Detail == Detail.Far ? 3 : 1.9f, 1.5f), framed: false);
        if (s.Detail == Detail.Far) return;
        for (var floor = 1; floor < floors; floor++)
        {
            // One box passes right through the building and shows as a balcony 1.2 deep on both
            // long sides. The loop starts at 1, so the ground floor has none.
            s.Box(Color.Lerp(accent, walls, 0.35f), new(0, floor * 3 + 0.4f, 0), new(size.X + 2.4f, 1, size.Z * 0.4f));
        }
    }

    public static void Tower(Sculptor s)
    {
        var floors = s.Dice.Count(7, 16);
        var size = new Vector3(s.Dice.Range(15, 20), floors * 3.4f, s.Dice.Range(16, 24));
        var walls = s.Dice.Pick(Cladding);
        s.Shell(walls, default, size);
        s.Block(walls * 0.9f, new(0, size.Y, 0), new(size.X * 0.6f, 4, size.Z * 0.55f));
        // Heights count from the roof, so the mast starts at 4, the top of the block beneath it.
        s.Lathe(Palette.White, new(2, size.Y, 1), 3, (0.25f, 4), (0.08f, 13));
        // Rolled outside the callback, like the glass, so that all the walls share one count and
        // one tint.
        var bays = s.Detail == Detail.Far ? 3 : s.Dice.Count(5, 7);
        var glass = Color.Lerp(Palette.Glass, Color.Hex(0x6FA4BE), s.Dice.Value);
        s.Block(s.Dice.Pick(Palette.Paints) * 0.8f, new(0, 3.3f, 0), new(size.X + 1.6f, 0.5f, size.Z + 1.6f));
        s.EachWall(default, size, length =>
        {
            // Leaves half a unit free at each corner.
            var bay = (length - 1) / bays;
            for (var i = 0; i < floors * bays; i++)
            {
                // The remainder is the column and the quotient the storey. With 5 bays, i = 7 is
                // column 2 of storey 1: x = 0 and y = 5.4. The float halving also centres an even
                // count.
                s.Window(new((i % bays - (bays - 1) / 2f) * bay, 3.4f * (i / bays) + 2), new(bay - 0.45f, 2.1f), framed: false,
                    glass: glass);
            }
        });
    }

    public static void Car(Sculptor s)
    {
        var paint = s.Dice.Pick(Palette.Paints);
        // The car is modelled with its length along x, then turned to lie along z.
        using var _ = s.At(default, 90);
        // The gloss covers body, glass and roof, and ends before the wheels.
        using (s.Finish(gloss: 0.4f))
        {
            s.Prism(paint, -0.85f, 0.85f, new(-2.05f, 0.28f), new(-2.05f, 0.78f), new(-1.1f, 0.95f), new(2, 0.95f),
                new(2.05f, 0.28f));
            s.Prism(Palette.Glass, -0.75f, 0.75f, new(-1, 0.95f), new(-0.35f, 1.42f), new(1.3f, 1.42f), new(1.85f, 0.95f));
            s.Block(paint, new(0.48f, 1.41f, 0), new(1.7f, 0.06f, 1.52f));
        }

        // One cylinder passes under the whole car and sticks out 0.03 beyond the body on each
        // side, showing as two wheels.
        s.Tube(Palette.Iron, new(-1.3f, 0.33f, -0.88f), new(-1.3f, 0.33f, 0.88f), 0.34f, 7, capped: true);
        s.Tube(Palette.Iron, new(1.3f, 0.33f, -0.88f), new(1.3f, 0.33f, 0.88f), 0.34f, 7, capped: true);
    }

    public static void StreetLamp(Sculptor s)
    {
        s.Lathe(Palette.Steel, default, 4, (0.11f, -0.5f), (0.07f, 6.5f));
        s.Bar(Palette.Steel, new(0, 6.45f, 0), new(0, 6.8f, 1.2f), 0.09f);
        // Opened after the post and arm, so only the lamp glows at night.
        using var _ = s.Finish(nightGlow: 1);
        s.Box(Palette.Lamp, new(0, 6.76f, 1.5f), new(0.4f, 0.2f, 0.8f));
    }
}
