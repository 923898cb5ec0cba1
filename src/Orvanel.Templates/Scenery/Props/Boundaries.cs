namespace Orvanel.Templates.Scenery;

/// <summary>Pieces of hedge, wall and fence between two points on the ground.</summary>
public static class Boundaries
{
    public static void Hedge(Sculptor s, Vector3 from, Vector3 to) =>
        Bank(s, s.Palette.Foliage[0] * 0.95f, from, to, 1.05f, 1.7f, 0.3f);

    /// <summary>
    /// Battered sides and a level top, each a face of its own. Rounded and smoothly lit like a hedge, a wall that runs across a
    /// hillside reads as a pipe lying in the field.
    /// </summary>
    public static void Wall(Sculptor s, Vector3 from, Vector3 to)
    {
        const float Foot = 0.42f, Top = 0.3f, Height = 1.05f, Buried = 0.3f, Roughness = 0.1f;
        var color = s.Palette.Rock * (1.02f + 0.06f * Noise.Speck((int)MathF.Round(from.X), (int)MathF.Round(from.Z)));
        var right = Vector3.Cross(Vector3.UnitY, to - from).Normalized();
        Span<Vector3> near = stackalloc Vector3[4], far = stackalloc Vector3[4];
        Outline(from, near);
        Outline(to, far);
        s.Face(color * 0.9f, far[0], far[1], near[1], near[0]);
        s.Face(color, far[1], far[2], near[2], near[1]);
        s.Face(color * 0.9f, far[2], far[3], near[3], near[2]);
        s.Face(color * 0.85f, near[0], near[1], near[2], near[3]);
        s.Face(color * 0.85f, far[3], far[2], far[1], far[0]);

        // Its stones depend on the place alone, so that one piece joins the next.
        void Outline(Vector3 foot, Span<Vector3> corners)
        {
            var (x, z) = ((int)MathF.Round(foot.X), (int)MathF.Round(foot.Z));
            var high = Height * (1 + Roughness * Noise.Speck(x, z));
            corners[0] = foot - right * Foot - Vector3.UnitY * Buried;
            corners[1] = foot - right * Top + Vector3.UnitY * high;
            corners[2] = foot + right * Top + Vector3.UnitY * high;
            corners[3] = foot + right * Foot - Vector3.UnitY * Buried;
        }
    }

    /// <summary>A post stands at the start of its piece of fence.</summary>
    public static void FencePost(Sculptor s, Vector3 at) => s.Lathe(s.Palette.Fence, at, 4, (0.085f, -0.4f), (0.075f, 1.15f));

    /// <summary>Drawn as wires, because solid rails would sparkle from afar.</summary>
    public static void FenceRails(Sculptor s, Vector3 from, Vector3 to)
    {
        s.Pen.Color = s.Palette.Fence * 0.85f;
        foreach (var height in (ReadOnlySpan<float>)[0.55f, 1])
        {
            s.Pen.Wire(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.04f);
        }
    }

    /// <summary>Its lumps depend on the place alone, so that one piece joins the next.</summary>
    static void Bank(Sculptor s, Color color, Vector3 from, Vector3 to, float halfWidth, float height, float roughness)
    {
        ReadOnlySpan<Vector2> outline = s.Detail == Detail.Near
            ? [new(-0.8f, -0.3f), new(-1, 0.62f), new(0, 1.08f), new(1, 0.62f), new(0.8f, -0.3f)]
            : [new(-1, -0.3f), new(-0.65f, 1), new(0.65f, 1), new(1, -0.3f)];
        var right = Vector3.Cross(Vector3.UnitY, to - from).Normalized();
        var count = outline.Length;
        var first = s.Pen.VertexCount;
        foreach (var foot in (ReadOnlySpan<Vector3>)[from, to])
        {
            var (x, z) = ((int)MathF.Round(foot.X), (int)MathF.Round(foot.Z));
            for (var i = 0; i < count; i++)
            {
                var lump = Noise.Speck(x + 7 * i, z);
                var point = outline[i] * new Vector2(halfWidth, height) * (1 + roughness * lump);
                var normal =
                    right * outline[i].X + Vector3.UnitY * outline[i].Y + (to - from).Normalized() * Noise.Speck(x, z + i) * 0.5f;
                s.Corner(foot + right * point.X + Vector3.UnitY * point.Y, normal,
                    color * (0.74f + 0.36f * outline[i].Y + 0.13f * lump));
            }
        }

        for (var i = first + 1; i < first + count; i++)
        {
            s.Pen.Quad(i + count - 1, i + count, i, i - 1);
            if (i == first + 1) continue;
            s.Pen.Triangle(first, i - 1, i);
            s.Pen.Triangle(first + count, i + count, i + count - 1);
        }
    }
}
