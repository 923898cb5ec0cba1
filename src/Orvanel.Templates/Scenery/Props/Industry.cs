/*
 * Models industrial buildings and structures as sequences of Sculptor primitives. Works chooses
 * between Mill and Warehouse, while the other public methods are complete props in themselves.
 * Stack is the chimney shared by Mill and Furnace, and Ribs details the containers close up.
 * Profiles given to Lathe are pairs of radius and height, and many start below zero so that the
 * foot stays buried.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Works, stores and the great structures of heavy industry.</summary>
public static class Industry
{
    static readonly Color[] Sheeting = [Color.Hex(0x8FA3AD), Color.Hex(0xC9C4B4), Color.Hex(0x6E8C84), Palette.Brick];

    public static void Works(Sculptor s)
    {
        if (s.Dice.Chance(0.55f)) Mill(s);
        else Warehouse(s);
    }

    public static void Tank(Sculptor s)
    {
        var (radius, height) = (s.Dice.Range(5.5f, 7.5f), s.Dice.Range(7, 12));
        var paint = s.Dice.Chance(0.7f) ? Palette.White * 0.94f : Color.Hex(0x8AA69A);
        s.Lathe(paint, default, 14, (radius, -Masonry.Footing), (radius, height), (0, height + 1.1f));
        // The painted band is 0.08 wider than the tank, which keeps the two surfaces from
        // coinciding.
        s.Lathe(s.Dice.Pick(Palette.Paints), default, 14, (radius + 0.08f, height - 2), (radius + 0.08f, height - 1.1f));
        if (s.Detail == Detail.Far) return;
        const int Flights = 6;
        for (var i = 0; i < Flights; i++) s.Bar(Palette.Steel, Stair(i), Stair(i + 1), 0.8f, 0.25f);

        // Six flights at eighteen steps to the circle wind a third of the way round. Height grows
        // by a sixth per step, from 0 at i = 0 to the tank's full height at i = 6.
        Vector3 Stair(int i) => Sculptor.Around(i, 3 * Flights) * (radius + 0.45f) + Vector3.UnitY * height * i / Flights;
    }

    public static void Containers(Sculptor s)
    {
        for (var stack = -1; stack <= 1; stack++)
        {
            // The roll is the topmost tier and the loop runs down to 0, so a stack has no gaps: a
            // roll of 1 gives two containers. The 2.6 tier pitch must equal the container's
            // height.
            for (var tier = s.Dice.Count(0, 2); tier >= 0; tier--)
            {
                var (paint, foot) = (s.Dice.Pick(Palette.Paints), new Vector3(stack * 2.7f, tier * 2.6f, s.Dice.Spread(0.3f)));
                var size = new Vector3(2.45f, 2.6f, 12.2f);
                // Only the lowest container gets a base, whose top ends exactly at that
                // container's foot.
                if (tier == 0) s.Block(Palette.Concrete * 0.7f, foot - Vector3.UnitY * 2, size with { Y = 2 });
                s.Block(paint, foot, size);
                if (s.Detail == Detail.Near) s.EachWall(foot, size, length => Ribs(s, paint * 0.78f, length));
            }
        }
    }

    public static void CoolingTower(Sculptor s)
    {
        s.Lathe(Palette.Iron, default, 20, (19.5f, -3), (18.6f, 3));
        s.Lathe(Palette.Concrete * 1.05f, default, 20, (19, 3), (15.2f, 15), (12.6f, 27), (11.3f, 37), (11.3f, 45), (12.2f, 52));
        // Lathe leaves the shell open at the top, so this almost flat dark disc closes it and
        // reads as the mouth.
        s.Lathe(Palette.Concrete * 0.6f, default, 20, (12.2f, 52), (0, 52.1f));
    }

    public static void Gasholder(Sculptor s)
    {
        const int Columns = 12;
        const float Radius = 16;
        s.Lathe(Color.Hex(0x7E9488), default, 20, (Radius - 1, -3), (Radius - 1, 13), (9, 14.8f), (0, 15.4f));
        for (var i = 0; i < Columns; i++)
        {
            // For the last column, next is index 12 of 12, which comes round to the first and
            // closes the ring.
            var (own, next) = (Sculptor.Around(i, Columns) * Radius, Sculptor.Around(i + 1, Columns) * Radius);
            s.Bar(Palette.Rust * 1.4f, own - Vector3.UnitY * 3, own + Vector3.UnitY * 24, 0.7f);
            for (var y = 8; y <= 24; y += 8) s.Bar(Palette.Rust * 1.4f, own with { Y = y }, next with { Y = y }, 0.45f);
            // The thin diagonal braces only the upper panel, rising from the ring at 16 to the
            // next column's head at 24.
            s.Bar(Palette.Rust * 1.4f, own with { Y = 16 }, next with { Y = 24 }, 0.2f);
        }
    }

    public static void Furnace(Sculptor s)
    {
        var rust = Color.Hex(0x84563E);
        s.Lathe(rust, default, 12, (6, -3), (6.5f, 12), (4, 28), (2, 32), (2, 38), (0, 39));
        for (var i = 0; i < 3; i++)
        {
            s.Lathe(Palette.Steel, new(11, 0, (i - 1) * 8), 10, (3.2f, -3), (3.2f, 24), (2.2f, 26.4f), (0, 27.4f));
            // The pipe ends on the furnace's axis at height 14, where the shell is about 6 in
            // radius, so the joint is hidden inside.
            s.Tube(rust * 0.8f, new(11, 20, (i - 1) * 8), new(0, 14, 0), 0.8f);
        }

        // This pipe descends from the furnace top to the shoulder of the vessel drawn next; its
        // end and that vessel's foot share x = -13 and z = -6.
        s.Tube(rust, new(0, 36, 0), new(-13, 14, -6), 1.2f);
        s.Lathe(rust * 0.9f, new(-13, 0, -6), 10, (3, -3), (3, 14), (0, 17));
        s.Bar(Palette.Iron, new(0, 33, 0), new(-4, -1, 22), 2.4f, 1.6f);
        Stack(s, new(-10, 0, 9), 48);
    }

    /// <summary>A dockside crane, its jib towards −x.</summary>
    public static void Crane(Sculptor s)
    {
        var paint = s.Dice.Chance(0.5f) ? Palette.Yellow : Color.Hex(0x3D78A0);
        for (var leg = 0; leg < 4; leg++)
        {
            // The half step puts the legs on the diagonals, at the corners of a square instead of
            // on the axes.
            var (own, next) = (Sculptor.Around(leg + 0.5f, 4), Sculptor.Around(leg + 1.5f, 4));
            s.Bar(paint, own * 4.6f - Vector3.UnitY * 2, own * 1.8f + Vector3.UnitY * 11, 0.55f);
            // Both ends are chosen to meet the legs. A leg narrows from 4.6 at y = -2 to 1.8 at y
            // = 11, which gives about 3.3 at y = 4 and 2 at y = 10.
            s.Bar(paint, own * 3.3f + Vector3.UnitY * 4, next * 2 + Vector3.UnitY * 10, 0.25f);
        }

        s.Box(paint, new(0.6f, 12.6f, 0), new(6, 3.4f, 3.6f));
        s.Box(Palette.Glass, new(-2.1f, 13.1f, 0), new(1, 1.4f, 3.7f));
        // The jib head at (-16, 27, 0) is repeated by the stay and the rope below, and the hook
        // hangs under it. Move them together.
        s.Bar(paint, new(-2, 11.5f, 0), new(-16, 27, 0), 0.9f);
        s.Bar(paint, new(1.5f, 14, 0), new(1, 21, 0), 0.5f);
        s.Bar(Palette.Iron, new(1, 21, 0), new(-16, 27, 0), 0.14f);
        s.Bar(Palette.Iron, new(-16, 27, 0), new(-16, 15, 0), 0.12f);
        s.Box(Palette.Red, new(-16, 14.6f, 0), new(0.6f, 1, 0.6f));
    }

    static void Ribs(Sculptor s, Color color, float length)
    {
        // Runs in the wall frame that EachWall sets up, with x = 0 at the wall's middle. Ribs sit
        // at the centre of each piece and span 0.2 to 2.4, which fits the container height of 2.6.
        foreach (var (a, b) in Sweeps.Pieces(0.2f - length / 2, length / 2 - 0.2f, 1.1f))
        {
            s.Panel(color, new((a + b) / 2, 1.3f, -0.03f), 0.3f, 2.2f);
        }
    }

    static void Mill(Sculptor s)
    {
        const int Bays = 5;
        var size = new Vector3(22, s.Dice.Range(7, 10), 35);
        var walls = Palette.Brick * s.Dice.Range(0.85f, 1.1f);
        s.Shell(walls, default, size);
        s.Windows(default, size, 1, 3.6f, new(1.9f, 3.8f), framed: false);
        if (s.Dice.Chance(0.6f)) Stack(s, new(8, 0, 19), s.Dice.Range(26, 38));

        // From here x runs along the building's length and y = 0 is the wall top. The chimney is
        // drawn earlier because it is placed in the unturned ground frame.
        using var _ = s.At(new(0, size.Y, 0), 90);
        for (var bay = 0; bay < Bays; bay++)
        {
            // The float divisor centres the five bays: with a length of 35, bay 0 starts at -17.5
            // and bay 4 ends at 17.5.
            var x = (bay - Bays / 2f) * size.Z / Bays;
            Vector2 low = new(x, 0), peak = new(x + 0.8f, 3), end = new(x + size.Z / Bays, 0);
            // The peak lies only 0.8 past the low edge, making a steep glazed side and a long
            // slate slope. The finish is closed at once so that the slate does not glow.
            using (s.Finish(nightGlow: 0.8f, gloss: 0.5f)) s.Extrude(Palette.Glass * 1.4f, -size.X / 2, size.X / 2, low, peak);
            s.Extrude(Palette.Slate, -size.X / 2, size.X / 2, peak, end);
            s.Face(walls, new(low, -size.X / 2), new(peak, -size.X / 2), new(end, -size.X / 2));
            // The corners run in the reverse order of the face above, so that the two gable ends
            // face opposite ways.
            s.Face(walls, new(end, size.X / 2), new(peak, size.X / 2), new(low, size.X / 2));
        }
    }

    static void Warehouse(Sculptor s)
    {
        var size = new Vector3(20, s.Dice.Range(7, 9), 36);
        var (walls, accent) = (s.Dice.Pick(Sheeting), s.Dice.Pick(Palette.Paints));
        s.Shell(walls, default, size);
        s.Roof(Palette.Steel * 1.2f, walls, default, size, 2.4f);
        s.EachWall(default, size, length =>
        {
            s.Panel(accent, new(0, size.Y - 1, -0.1f), length, 0.8f);
            // Doors are 4 wide, so stopping 2 short of the corner keeps them on the wall. A length
            // of 36 gives four, at -13.5, -4.5, 4.5 and 13.5; a length of 20 gives two.
            for (var x = -length / 2 + 4.5f; x < length / 2 - 2; x += 9)
            {
                s.Panel(Palette.Iron * 1.6f, new(x, 2.2f, -0.14f), 4, 4.4f);
                s.Window(new(x, 5.2f), new(4, 0.7f), framed: false, litShare: 0.8f);
            }
        });
    }

    static void Stack(Sculptor s, Vector3 foot, float height)
    {
        // The three bands repeat each other's radius and height where they meet, so the shaft has
        // no step. The last one also closes the top.
        s.Lathe(Palette.Brick * 0.9f, foot, 8, (1.9f, -3), (1.15f, height - 6));
        s.Lathe(Palette.White, foot, 8, (1.15f, height - 6), (1.08f, height - 3));
        s.Lathe(Palette.Red, foot, 8, (1.08f, height - 3), (1, height), (0, height + 0.1f));
    }
}
