namespace Orvanel.Templates.Scenery;

/// <summary>Pieces of hedge, wall and fence between two points on the ground.</summary>
public static class Boundaries
{
    public static void Hedge(Sculptor s, Vector3 from, Vector3 to) => Bank(s, s.Palette.Foliage[0] * 0.86f, from, to, 1, 1.7f, 0.28f);

    public static void Wall(Sculptor s, Vector3 from, Vector3 to) => Bank(s, s.Palette.Rock * 1.05f, from, to, 0.42f, 1.05f, 0.1f);

    public static void Fence(Sculptor s, Vector3 from, Vector3 to)
    {
        var color = Color.Lerp(Palette.Timber, Palette.Concrete, 0.45f);
        s.Lathe(color, from, 4, (0.085f, -0.4f), (0.075f, 1.15f));
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 0.95f])
        {
            Vector3 low = new(0, height, 0), high = new(0, height + 0.09f, 0);
            s.Sheet(color, from + high, to + high, to + low, from + low);
        }
    }

    /// <summary>Its lumps depend on the place alone, so that one piece joins the next.</summary>
    static void Bank(Sculptor s, Color color, Vector3 from, Vector3 to, float halfWidth, float height, float roughness)
    {
        var right = Vector3.Cross(Vector3.UnitY, to - from).Normalized();
        Span<Vector3> near = stackalloc Vector3[4], far = stackalloc Vector3[4];
        Section(from, near);
        Section(to, far);
        color *= 1 + 0.08f * Noise.Speck((int)from.X, (int)from.Z);
        s.Face(color * 0.85f, far[0], far[1], near[1], near[0]);
        s.Face(color * 1.12f, far[1], far[2], near[2], near[1]);
        s.Face(color * 0.85f, far[2], far[3], near[3], near[2]);
        s.Face(color * 0.8f, near);
        if (s.Detail != Detail.Far) s.Face(color * 0.8f, far[3], far[2], far[1], far[0]);

        void Section(Vector3 foot, Span<Vector3> corners)
        {
            var (x, z) = ((int)MathF.Round(foot.X), (int)MathF.Round(foot.Z));
            var across = right * halfWidth * (1 + roughness * Noise.Speck(x, z));
            corners[0] = foot - across - Vector3.UnitY * 0.5f;
            corners[1] = foot - across * 0.62f + Vector3.UnitY * height * (1 + roughness * Noise.Speck(x + 7, z));
            corners[2] = foot + across * 0.62f + Vector3.UnitY * height * (1 + roughness * Noise.Speck(x, z + 7));
            corners[3] = foot + across - Vector3.UnitY * 0.5f;
        }
    }
}
