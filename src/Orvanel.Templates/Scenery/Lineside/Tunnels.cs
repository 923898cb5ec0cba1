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
        ? 1 - 0.48f * Maths.SmoothStep(-4, 26, MathF.Min(distance - tunnel.From, tunnel.To - distance))
        : 1;

    public static void Draw(Sculptor s, Alignment line, LineSpan tunnel)
    {
        var bore = new Vector2[Steps + 3];
        (bore[0], bore[^1]) = (new(HalfWidth, -1), new(-HalfWidth, -1));
        for (var i = 0; i <= Steps; i++)
        {
            bore[i + 1] =
                Sculptor.Round(Steps / 2f - i, 2 * Steps) * new Vector2(HalfWidth, Height - Spring) + new Vector2(0, Spring);
        }

        DrawLining(s, line, tunnel, bore);
        using (s.At(line, tunnel.From)) Portal(s, bore);
        using (s.At(line, tunnel.To))
        using (s.Mirrored(1, -1)) Portal(s, bore);
    }

    static void DrawLining(Sculptor s, Alignment line, LineSpan tunnel, Vector2[] bore)
    {
        const float Ring = 4, LampSpacing = 20, LampHeight = 3.1f;
        using var shelter = s.Finish(shelter: 1);
        var isRib = false;
        foreach (var (near, far) in Sweeps.Pieces(tunnel.From, tunnel.To, Ring))
        {
            isRib = !isRib;
            for (var i = 1; i < bore.Length; i++)
            {
                s.Pen.Quad(Corner(far, i - 1), Corner(far, i), Corner(near, i), Corner(near, i - 1));
            }

            s.Sweep(Palette.Ballast * 0.4f, line, near, far, new(-HalfWidth, -0.7f), new(HalfWidth, -0.7f));
        }

        // Each lamp is a dark fitting fixed to the wall with a lit glass on its face, so that from the cab it reads as
        // a light on the wall and not as a pale slab standing off it.
        for (var distance = tunnel.From + LampSpacing; distance < tunnel.To - Ring; distance += LampSpacing)
        {
            using var place = s.At(line, distance);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                using var _ = s.Mirrored(side);
                using (s.Finish(glow: 1.3f - Daylight(line, distance)))
                {
                    s.Box(Palette.Iron, new(HalfWidth - 0.07f, LampHeight, 0), new(0.16f, 0.3f, 1.3f));
                }

                using (s.Finish(glow: 1)) s.Box(Palette.Lamp, new(HalfWidth - 0.16f, LampHeight, 0), new(0.04f, 0.16f, 1.1f));
            }
        }

        // The lamps burn day and night, so their pools of light are part of the lining's colour.
        int Corner(float distance, int index)
        {
            var point = bore[index];
            var along = MathF.Abs(Maths.Repeat(distance - tunnel.From + LampSpacing / 2, LampSpacing) - LampSpacing / 2);
            var pool = Maths.SmoothStep(9, 0, float.Hypot(along, (point.Y - LampHeight) * 1.3f));
            var daylight = Daylight(line, distance);
            var stone = Palette.Stone * (isRib ? 0.42f : 0.37f) * daylight * daylight;
            using var _ = s.Finish(glow: 1.3f - daylight);
            return s.Corner(line.Point(distance, point.X, point.Y), Vector3.UnitY,
                Color.Lerp(stone * 1.9f, Color.Hex(0xB8884C), pool * (1 - daylight) * 1.7f));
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
