using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Tunnel linings and their portals.</summary>
public static class Tunnels
{
    public const float HalfWidth = 6.3f, Height = 8.3f;

    const float Spring = 3.2f, PortalHalfWidth = 21;
    const int Steps = 12;

    /// <summary>How much of the day reaches a distance: 1 in the open, little in a tunnel.</summary>
    public static float Daylight(Alignment line, float distance) => line.SpanAt(distance) is { Kind: SpanKind.Tunnel } tunnel
        ? 1 - 0.62f * Maths.SmoothStep(-4, 26, MathF.Min(distance - tunnel.From, tunnel.To - distance))
        : 1;

    public static void Draw(Sculptor s, Alignment line, LineSpan tunnel)
    {
        var bore = new Vector2[Steps + 3];
        (bore[0], bore[^1]) = (new(HalfWidth, -1), new(-HalfWidth, -1));
        for (var i = 0; i <= Steps; i++)
        {
            bore[i + 1] = Sculptor.Round(Steps / 2f - i, 2 * Steps) * new Vector2(HalfWidth, Height - Spring) + new Vector2(0, Spring);
        }

        Line(s, line, tunnel, bore);
        using (s.At(line, tunnel.From)) Portal(s, bore);
        using (s.At(line, tunnel.To))
        using (s.Mirrored(1, -1)) Portal(s, bore);
    }

    static void Line(Sculptor s, Alignment line, LineSpan tunnel, Vector2[] bore)
    {
        const float Ring = 5;
        using var shelter = s.Finish(shelter: 1);
        var index = 0;
        foreach (var (near, far) in Sweeps.Pieces(tunnel.From, tunnel.To, Ring))
        {
            var hasLamp = ++index % 4 == 2;
            var color = Palette.Stone * (index % 2 == 0 ? 0.7f : 0.64f) * Daylight(line, (near + far) / 2);
            s.Sweep(color, line, near, far, bore);
            s.Sweep(color * 0.8f, line, near, far, new(-HalfWidth, -0.7f), new(HalfWidth, -0.7f));
            if (!hasLamp) continue;

            using var place = s.At(line, near);
            using var lit = s.Finish(glow: 1);
            s.Box(Color.Hex(0xFFD890), new(HalfWidth - 0.1f, 3.1f, 0), new(0.25f, 0.18f, 1.1f));
            s.Box(Color.Hex(0xFFD890), new(0.1f - HalfWidth, 3.1f, 0), new(0.25f, 0.18f, 1.1f));
        }
    }

    /// <summary>The wall that holds back the hill, facing −z.</summary>
    static void Portal(Sculptor s, Vector2[] bore)
    {
        const float Top = Terrain.TunnelCover + 0.4f, Face = -0.5f;
        var stone = Color.Lerp(Palette.Stone, s.Palette.Rock, 0.4f);
        s.Extrude(stone * 0.7f, Face - 0.1f, 0, bore);
        Bridges.ArchFace(s, stone, bore.AsSpan(1..^1), Face, Top, 0.9f);
        s.Box(stone * 1.15f, new(0, Top + 0.2f, 0.2f), new(2 * PortalHalfWidth, 0.5f, 2));
        s.Block(stone, new(0, Top + 0.4f, 0), new(2 * HalfWidth + 5, 1.1f, 0.8f), stone * 1.15f);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            using var _ = s.Mirrored(side);
            s.Wall(stone, new(HalfWidth, -1, Face), new(PortalHalfWidth, -1, Face), Top + 1);
            s.Block(stone * 1.08f, new(HalfWidth + 2, -1, Face), new(1.6f, Top + 3.1f, 1.6f));
        }
    }
}
