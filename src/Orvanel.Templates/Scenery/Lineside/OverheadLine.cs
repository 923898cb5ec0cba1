/*
 * Draws the electric overhead line in two passes that go into separate meshes: DrawMasts makes the
 * solid parts and DrawWires the thin ones. Both go through EachMast, which settles where supports
 * stand and of which kind, so the arms and lattices of one pass meet the posts of the other.
 * DrawWires then strings the contact and catenary wires along the tracks, tunnels included. Ranges
 * must start at a multiple of the mast spacing, because EachMast counts from the start of the
 * range and Catenary from distance 0.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Draws the masts, the gantries over stations, and the wires that the pantographs touch.</summary>
public sealed class OverheadLine(Alignment line, TrackBed bed)
{
    const float ContactHeight = 5.6f, CatenaryHeight = 6.65f, Sag = 0.65f;
    const float MastSpacing = 50, FirstMast = 25, MastClearance = 3.25f;
    const float GantryHeight = 7.7f, GantryTop = 8.3f;

    static readonly Color Wire = Color.Hex(0x565C62), Mast = Color.Hex(0x6F7F7C), Insulator = Color.Hex(0x7A4A34);

    public void DrawMasts(Sculptor s, float from, float to) => EachMast(s, from, to, GantryFrame, CantileverMast);

    public void DrawWires(Sculptor s, float from, float to)
    {
        EachMast(s, from, to, GantryLattice, CantileverArms);
        foreach (var path in bed.Paths(from, to))
        {
            foreach (var (near, far) in Sweeps.Pieces(MathF.Max(from, path.From), MathF.Min(to, path.To), MastSpacing / 6))
            {
                s.Pen.Color = Wire * Tunnels.Daylight(line, near);
                s.Pen.Wire(At(near, ContactHeight + 0.02f), At(far, ContactHeight + 0.02f), 0.016f);
                s.Pen.Wire(At(near, Catenary(near)), At(far, Catenary(far)), 0.013f);
                // The dropper stands at the start of the piece, so the piece length also sets the
                // spacing of the droppers.
                s.Pen.Wire(At(near, ContactHeight), At(near, Catenary(near)), 0.007f);
            }

            Vector3 At(float distance, float height) => line.Point(distance, path.OffsetAt(distance), height);
        }
    }

    /// <summary>
    /// A parabola that is highest at the masts. At distance 25 the share is 0 and the height 6.65;
    /// at 50 the share is 0.5 and the height 6.65 - 0.65 = 6, still 0.4 above the contact wire.
    /// </summary>
    static float Catenary(float distance)
    {
        var share = Maths.Repeat(distance - FirstMast, MastSpacing) / MastSpacing;
        return CatenaryHeight - 4 * Sag * share * (1 - share);
    }

    static void Post(Sculptor s, float x, float height)
    {
        s.Block(Palette.Concrete, new(x, -1.3f, 0), new(0.6f, 1.05f, 0.6f));
        // The post starts at -0.3, slightly inside the footing, whose top is at -0.25, and ends at
        // the given height.
        s.Block(Mast, new(x, -0.3f, 0), new(0.24f, height + 0.3f, 0.2f));
    }

    /// <summary>The track is at the origin and the mast to its right.</summary>
    static void CantileverMast(Sculptor s)
    {
        Post(s, MastClearance, 7.4f);
        // Both insulators lie on the lines of the arms in CantileverArms: the upper arm passes
        // 6.88 at x = 3 and the lower one 5.31. Move the ends of an arm and these must follow.
        s.Tube(Insulator, new(MastClearance - 0.25f, 6.88f, 0), new(MastClearance - 0.75f, 6.85f, 0), 0.09f, 4);
        s.Tube(Insulator, new(MastClearance - 0.25f, 5.31f, 0), new(MastClearance - 0.7f, 5.51f, 0), 0.09f, 4);
    }

    static void CantileverArms(Sculptor s)
    {
        s.Pen.Color = Mast * 0.85f;
        s.Pen.Wire(new(MastClearance, 6.9f, 0), new(-0.2f, CatenaryHeight, 0), 0.03f);
        s.Pen.Wire(new(MastClearance, 5.2f, 0), new(0, CatenaryHeight, 0), 0.035f);
        s.Pen.Wire(new(1.7f, 5.88f, 0), new(0, ContactHeight + 0.08f, 0), 0.02f);
    }

    /// <summary>
    /// Needs the offsets in ascending order and at least one of them, since the first and last
    /// place the posts.
    /// </summary>
    static void GantryFrame(Sculptor s, List<float> offsets)
    {
        Post(s, offsets[0] - MastClearance, GantryTop + 0.1f);
        Post(s, offsets[^1] + MastClearance, GantryTop + 0.1f);
        foreach (var x in offsets) s.Tube(Insulator, new(x, GantryHeight, 0), new(x, GantryHeight - 0.45f, 0), 0.08f, 4);
    }

    static void GantryLattice(Sculptor s, List<float> offsets)
    {
        var (left, right) = (offsets[0] - MastClearance, offsets[^1] + MastClearance);
        s.Pen.Color = Mast * 0.85f;
        s.Pen.Wire(new(left, GantryHeight, 0), new(right, GantryHeight, 0), 0.06f);
        s.Pen.Wire(new(left, GantryTop, 0), new(right, GantryTop, 0), 0.06f);
        foreach (var (a, b) in Sweeps.Pieces(left, right, 2))
        {
            s.Pen.Wire(new(a, GantryHeight, 0), new((a + b) / 2, GantryTop, 0), 0.03f);
            s.Pen.Wire(new((a + b) / 2, GantryTop, 0), new(b, GantryHeight, 0), 0.03f);
        }

        // The droppers start where the insulators of GantryFrame end, 0.45 below the lower boom.
        foreach (var x in offsets) s.Pen.Wire(new(x, GantryHeight - 0.45f, 0), new(x, ContactHeight + 0.05f, 0), 0.022f);
    }

    /// <summary>More than two tracks need a gantry; otherwise each has a mast of its own.</summary>
    void EachMast(Sculptor s, float from, float to, Action<Sculptor, List<float>> gantry, Model cantilever)
    {
        for (var distance = from + FirstMast; distance < to; distance += MastSpacing)
        {
            // Sorting puts the leftmost track first and the rightmost last, on which the gantries
            // and the pair of masts below rely.
            var offsets = bed.OffsetsAt(distance).Order().ToList();
            if (offsets.Count == 0 || line.SpanAt(distance) is { Kind: SpanKind.Tunnel }) continue;
            using var _ = s.At(line, distance);
            if (offsets.Count > 2)
            {
                gantry(s, offsets);
                continue;
            }

            using (s.At(new(offsets[^1], 0, 0))) cantilever(s);
            // Half a turn puts the mast of the left track on its left, so that neither mast of a
            // pair stands between the tracks.
            if (offsets.Count > 1) using (s.At(new(offsets[0], 0, 0), 180)) cantilever(s);
        }
    }
}
