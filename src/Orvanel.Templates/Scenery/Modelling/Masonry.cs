namespace Orvanel.Templates.Scenery;

/// <summary>Roofs, windows and the other parts that all buildings share.</summary>
public static class Masonry
{
    /// <summary>Walls reach this far into the ground, so that no building floats on a slope.</summary>
    public const float Footing = 3;

    const float LitShare = 0.55f;

    /// <summary>The four walls of a building, on a plinth that reaches into the ground.</summary>
    public static void Shell(this Sculptor s, Color walls, Vector3 foot, Vector3 size)
    {
        s.Block(walls * 0.62f, foot - Vector3.UnitY * Footing, new(size.X + 0.2f, Footing + 0.35f, size.Z + 0.2f));
        s.Block(walls, foot, size, Palette.Asphalt * 1.15f);
    }

    /// <summary>A roof whose ridge runs along z, over walls of the given size. A hip draws in the ends of the ridge.</summary>
    public static void Roof(
        this Sculptor s, Color tiles, Color gable, Vector3 foot, Vector3 size, float rise, float hip = 0, float eaves = 0.45f)
    {
        const float Thickness = 0.2f;
        using var _ = s.At(foot + Vector3.UnitY * size.Y);
        float x =
            size.X / 2 + eaves, z = size.Z / 2 + eaves, low = Thickness - eaves * rise / (size.X / 2), high = rise + Thickness;
        var ridge = hip > 0 ? MathF.Max(size.Z / 2 - hip, 0) : z;
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = s.At(default, turn);
            var normal = new Vector3(high - low, x, 0);
            s.Pen.Quad(s.Corner(new(0, high, ridge), normal, tiles * 1.06f), s.Corner(new(x, low, z), normal, tiles * 0.9f),
                s.Corner(new(x, low, -z), normal, tiles * 0.9f), s.Corner(new(0, high, -ridge), normal, tiles * 1.06f));
            if (hip > 0) s.Face(tiles, new(0, high, -ridge), new(x, low, -z), new(-x, low, -z));
            else s.Face(gable, new(0, rise + Thickness / 2, -size.Z / 2), new(size.X / 2, 0, -size.Z / 2),
                new(-size.X / 2, 0, -size.Z / 2));
            if (s.Detail == Detail.Far) continue;

            var down = Vector3.UnitY * -Thickness;
            s.Wall(Palette.White * 0.9f, new Vector3(x, low, -z) + down, new Vector3(x, low, z) + down, Thickness);
            if (hip > 0)
            {
                s.Wall(Palette.White * 0.9f, new Vector3(-x, low, -z) + down, new Vector3(x, low, -z) + down, Thickness);
                s.Face(gable * 0.6f, new(-x, low - Thickness, -z), new(x, low - Thickness, -z), new(x, low - Thickness, z));
                continue;
            }

            s.Wall(Palette.White * 0.9f, new Vector3(0, high, -z) + down, new Vector3(x, low, -z) + down, Thickness);
            s.Wall(Palette.White * 0.9f, new Vector3(-x, low, -z) + down, new Vector3(0, high, -z) + down, Thickness);
            s.Extrude(gable * 0.6f, -z, z, new(x, low - Thickness), new(0, rise));
        }
    }

    /// <summary>
    /// Calls back once for each wall, with the origin at the middle of its foot, −z outward, and the wall's length.
    /// </summary>
    public static void EachWall(this Sculptor s, Vector3 foot, Vector3 size, Action<float> draw)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            var (length, depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using var _ = s.At(foot - Sculptor.Around(wall, 4) * depth / 2, wall * 90);
            draw(length);
        }
    }

    /// <summary>Rows of windows all round a building.</summary>
    public static void Windows(
        this Sculptor s, Vector3 foot, Vector3 size, int floors, float spacing, Vector2 pane, bool framed = true) =>
        s.EachWall(foot, size, length =>
        {
            var count = Math.Max(1, (int)(length / spacing));
            for (var floor = 0; floor < floors; floor++)
            {
                for (var i = 0; i < count; i++)
                {
                    s.Window(new((i + 0.5f) * length / count - length / 2, (floor + 0.56f) * size.Y / floors), pane, framed);
                }
            }
        });

    /// <summary>A window in the wall z = 0. After dark about half of them are lit.</summary>
    public static void Window(
        this Sculptor s, Vector2 centre, Vector2 pane, bool framed = true, float litShare = LitShare, Color? glass = null)
    {
        var hasFrame = framed && s.Detail == Detail.Near;
        if (hasFrame) s.Panel(Palette.White, new(centre, -0.04f), pane.X + 0.26f, pane.Y + 0.26f);
        using (s.Finish(nightGlow: s.Dice.Chance(litShare) ? s.Dice.Range(0.74f, 1) : 0, gloss: 0.5f))
        {
            s.Panel((glass ?? Palette.Glass) * s.Dice.Range(0.85f, 1.2f), new(centre, hasFrame ? -0.08f : -0.12f), pane.X,
                pane.Y);
        }

        if (hasFrame) s.Panel(Palette.White, new(centre, -0.11f), 0.08f, pane.Y);
    }

    /// <summary>A tall opening with a round head, in the wall z = <paramref name="foot"/>.Z.</summary>
    public static void Arch(this Sculptor s, Color color, Vector3 foot, float width, float height)
    {
        const int Steps = 6;
        Span<Vector3> corners = stackalloc Vector3[Steps + 3];
        var spring = foot + Vector3.UnitY * (height - width / 2);
        for (var i = 0; i <= Steps; i++)
        {
            corners[i] = spring + new Vector3(Sculptor.Round(i - Steps / 2f, 2 * Steps), 0) * width / 2;
        }

        (corners[^2], corners[^1]) = (foot + Vector3.UnitX * width / 2, foot - Vector3.UnitX * width / 2);
        s.Face(color, corners);
    }

    /// <summary>A clock face that looks towards −z.</summary>
    public static void ClockFace(this Sculptor s, Vector3 centre, float radius)
    {
        using var _ = s.At(centre, 0, radius);
        s.Disc(Palette.Iron, new(0, 0, -0.04f), 1.14f, 14);
        using (s.Finish(nightGlow: 0.9f)) s.Disc(Palette.White, new(0, 0, -0.08f), 1, 14);
        s.Bar(Palette.Iron, new(0, 0, -0.1f), new(0.62f, 0.52f, -0.1f), 0.05f, 0.09f);
        s.Bar(Palette.Iron, new(0, 0, -0.1f), new(-0.46f, 0.3f, -0.1f), 0.05f, 0.12f);
    }

    public static void Chimney(this Sculptor s, Vector3 foot, float height)
    {
        if (s.Detail == Detail.Far) return;
        s.Block(Palette.Brick, foot, new(0.7f, height, 1), Palette.Iron);
        if (s.Detail == Detail.Near) s.Block(Palette.Concrete, foot + Vector3.UnitY * (height - 0.3f), new(0.86f, 0.15f, 1.16f));
    }
}
