using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Draws the masts, the gantries over stations, and the wires that the pantographs touch.</summary>
public sealed class OverheadLine(Alignment line, TrackBed bed)
{
    const float ContactHeight = 5.6f, CatenaryHeight = 6.65f, Sag = 0.65f;
    const float MastSpacing = 50, FirstMast = 25, MastClearance = 3.25f;
    const float GantryHeight = 7.7f;

    static readonly Color Wire = Color.Hex(0x3C4044), Mast = Color.Hex(0x6F7F7C), Insulator = Color.Hex(0x7A4A34);

    public void DrawMasts(Sculptor s, float from, float to)
    {
        for (var distance = from + FirstMast; distance < to; distance += MastSpacing)
        {
            var offsets = bed.OffsetsAt(distance).ToList();
            if (offsets.Count == 0 || line.SpanAt(distance) is { Kind: SpanKind.Tunnel }) continue;
            using var _ = s.At(line, distance);
            var (left, right) = (offsets.Min(), offsets.Max());
            if (offsets.Count > 2)
            {
                Gantry(s, left - MastClearance, right + MastClearance, offsets);
                continue;
            }

            using (s.At(new(right, 0, 0))) Cantilever(s);
            if (offsets.Count > 1) using (s.At(new(left, 0, 0), 180)) Cantilever(s);
        }
    }

    public void DrawWires(Sculptor s, float from, float to)
    {
        foreach (var path in bed.Paths(from, to))
        {
            foreach (var (near, far) in Sweeps.Pieces(MathF.Max(from, path.From), MathF.Min(to, path.To), MastSpacing / 6))
            {
                s.Pen.Color = Wire * Tunnels.Daylight(line, near);
                s.Pen.Wire(At(near, ContactHeight + 0.02f), At(far, ContactHeight + 0.02f), 0.016f);
                s.Pen.Wire(At(near, Catenary(near)), At(far, Catenary(far)), 0.013f);
                s.Pen.Wire(At(near, ContactHeight), At(near, Catenary(near)), 0.007f);
            }

            Vector3 At(float distance, float height) => line.Point(distance, path.OffsetAt(distance), height);
        }
    }

    static float Catenary(float distance)
    {
        var share = Maths.Repeat(distance - FirstMast, MastSpacing) / MastSpacing;
        return CatenaryHeight - 4 * Sag * share * (1 - share);
    }

    static void Post(Sculptor s, float x, float height)
    {
        s.Block(Palette.Concrete, new(x, -1.3f, 0), new(0.6f, 1.05f, 0.6f));
        s.Block(Mast, new(x, -0.3f, 0), new(0.24f, height + 0.3f, 0.2f));
    }

    /// <summary>The track is at the origin and the mast to its right.</summary>
    static void Cantilever(Sculptor s)
    {
        const float X = MastClearance;
        Post(s, X, 7.4f);
        s.Bar(Palette.Steel, new(X, 6.9f, 0), new(-0.2f, CatenaryHeight, 0), 0.06f);
        s.Bar(Palette.Steel, new(X, 5.2f, 0), new(0, CatenaryHeight, 0), 0.07f);
        s.Bar(Palette.Steel, new(1.7f, 5.88f, 0), new(0, ContactHeight + 0.08f, 0), 0.04f);
        s.Tube(Insulator, new(X - 0.25f, 6.88f, 0), new(X - 0.75f, 6.85f, 0), 0.09f, 4);
        s.Tube(Insulator, new(X - 0.25f, 5.31f, 0), new(X - 0.7f, 5.51f, 0), 0.09f, 4);
    }

    static void Gantry(Sculptor s, float left, float right, List<float> offsets)
    {
        const float Depth = 0.6f;
        Post(s, left, GantryHeight + Depth + 0.1f);
        Post(s, right, GantryHeight + Depth + 0.1f);
        s.Bar(Mast, new(left, GantryHeight, 0), new(right, GantryHeight, 0), 0.14f, 0.1f);
        s.Bar(Mast, new(left, GantryHeight + Depth, 0), new(right, GantryHeight + Depth, 0), 0.14f, 0.1f);
        var isRising = false;
        foreach (var (a, b) in Sweeps.Pieces(left, right, 1.1f))
        {
            isRising = !isRising;
            s.Tube(Mast, new(a, GantryHeight + (isRising ? 0 : Depth), 0), new(b, GantryHeight + (isRising ? Depth : 0), 0), 0.04f, 3);
        }

        foreach (var x in offsets)
        {
            s.Tube(Insulator, new(x, GantryHeight, 0), new(x, GantryHeight - 0.45f, 0), 0.08f, 4);
            s.Tube(Palette.Steel, new(x, GantryHeight - 0.45f, 0), new(x, ContactHeight + 0.05f, 0), 0.025f, 3);
        }
    }
}
