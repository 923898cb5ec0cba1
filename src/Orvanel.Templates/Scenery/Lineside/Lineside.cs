/*
 * Assembles the scene objects of the railway for a stretch of line. Add walks the stretch in
 * chunks and then adds the bridges and tunnels that touch it, whole, since a span need not fit a
 * chunk. AddChunk makes a mesh for each kind of part and material, leaving the shapes to
 * PermanentWay, OverheadLine, Signals and SignSheet. Objects are picked by half-open ranges, so
 * one that stands on the border of two chunks belongs to the later chunk alone.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>
/// Lays out the railway itself, chunk by chunk: track, overhead line, signal posts, boards, bridges and tunnels.
/// </summary>
public sealed class Lineside(Countryside land, SignSheet signs, Signals signals)
{
    const float HalfWidth = 17;
    const float SleeperChunk = 25;
    const float BoardHeight = 2.4f, BoardSize = 1.25f, BoardOffset = 2.45f;

    readonly PermanentWay way = new(land.Line, land.Terrain.Bed);
    readonly OverheadLine overhead = new(land.Line, land.Terrain.Bed);

    TrackPlan Plan => land.Terrain.Bed.Plan;

    /// <summary>Adds everything between two multiples of the chunk length.</summary>
    public void Add(SceneObject parent, float from, float to)
    {
        for (var start = from; start < to; start += Countryside.ChunkLength)
        {
            AddChunk(parent, start, start + Countryside.ChunkLength);
        }

        foreach (var span in land.Line.Spans.Where(span => span.To > from && span.From < to))
        {
            Action<Sculptor, Alignment, LineSpan> draw = span.Kind == SpanKind.Tunnel ? Tunnels.Draw : Bridges.Draw;
            // The room must hold what the drawing produces: bridge piers go down 48 and arches
            // rise to about 17.
            var room = land.Bounds(span.From, span.To, -22, 22, below: 50, above: 20, margin: 10);
            parent.Show(span.Kind.ToString(), land.Palette.Sculpt(s => draw(s, land.Line, span), room), Surfaces.Painted);
        }
    }

    void AddChunk(SceneObject parent, float from, float to)
    {
        Show("Ballast", s => way.DrawBed(s, from, to), Surfaces.Gravel);
        Show("Cribs", s => way.DrawCribs(s, from, to), Surfaces.Track);
        Show("Rails", s => way.DrawRails(s, from, to), Surfaces.Painted);
        // Show turns shadows off, and the masts turn them on again for themselves.
        Show("Masts", s => DrawUprights(s, from, to), Surfaces.Painted).CastsShadows = true;
        Show("Wires", s => overhead.DrawWires(s, from, to), Surfaces.Wires);
        // Connecting tracks count here too, because Paths yields them along with the plain ones.
        if (land.Terrain.Bed.Paths(from, to).Count() > 3) Show("Lawns", s => way.DrawLawns(s, from, to), Surfaces.Ground);
        if (Boards(from, to).Any()) Show("Boards", s => DrawBoards(s, from, to), signs.Material);

        // Solid sleepers are cut into shorter meshes with a drawing distance of their own, so that
        // they vanish one piece at a time where their material has faded out.
        foreach (var (near, far) in Sweeps.Pieces(from, to, SleeperChunk))
        {
            var reach = MathF.Max(land.Terrain.Bed.FormationEdge(near, -1), land.Terrain.Bed.FormationEdge(near, 1));
            var mesh = land.Palette.Sculpt(s => way.DrawSleepers(s, near, far), land.Bounds(near, far, -reach, reach, 1, 1, 0));
            parent.Show("Sleepers", mesh, Surfaces.Bearers, castsShadows: false).MaxDistance = Surfaces.Bearers.FadeDistance;
        }

        MeshRenderer Show(string name, Model model, Material material) =>
            parent.Show(name, land.Palette.Sculpt(model, land.Bounds(from, to, -HalfWidth, HalfWidth, 2, 10, 5)), material,
                castsShadows: false);
    }

    void DrawUprights(Sculptor s, float from, float to)
    {
        overhead.DrawMasts(s, from, to);
        foreach (var signal in Plan.Signals.Where(signal => signal.Distance >= from && signal.Distance < to))
        {
            signals.DrawPost(s, signal);
        }

        foreach (var board in Boards(from, to))
        {
            using var _ = AtBoard(s, board);
            s.Lathe(Palette.Steel, default, 5, (0.06f, -1), (0.06f, BoardHeight - 0.5f));
            // The disc is 0.06 thick around z = 0. DrawBoards puts the printed face at -0.08, just
            // in front of it, in a separate mesh because the material differs.
            s.Tube(Palette.Steel, new(0, BoardHeight, -0.03f), new(0, BoardHeight, 0.03f), BoardSize / 2, 12, capped: true);
        }

        foreach (var bridge in land.Description.Overbridges.Where(bridge => bridge >= from && bridge < to))
        {
            // Seeding by position gives a bridge the same masonry and car whenever it is built.
            // The dice stay replaced afterwards, so anything drawn later in this method would use
            // them too.
            s.Dice = new Dice((int)bridge);
            using var _ = s.At(land.Line, bridge);
            Bridges.Overbridge(s, s.Dice.Chance(0.5f) ? Palette.Brick : Palette.Stone);
        }
    }

    /// <summary>Each face shows the limit that a driver who reads it is about to enter.</summary>
    void DrawBoards(Sculptor s, float from, float to)
    {
        var face = new Vector3(0, BoardHeight, -0.08f);
        foreach (var board in Boards(from, to))
        {
            using var _ = AtBoard(s, board);
            if (board.LimitAbove > 0) signs.Limit(s, board.LimitAbove, face, BoardSize);
            // After half a turn the same face position lies on the back of the disc. A limit of 0
            // leaves its side blank.
            using var back = s.At(default, 180);
            if (board.LimitBelow > 0) signs.Limit(s, board.LimitBelow, face, BoardSize);
        }
    }

    /// <summary>
    /// Moves the board away from the centre line: an offset of -2 becomes -4.45, and 0 counts as
    /// right. The caller must dispose the result to leave the frame.
    /// </summary>
    Sculptor.Restore AtBoard(Sculptor s, PlannedBoard board) =>
        s.At(land.Line, board.Distance, board.Offset + (board.Offset < 0 ? -BoardOffset : BoardOffset));

    IEnumerable<PlannedBoard> Boards(float from, float to) =>
        Plan.Boards.Where(board => board.Distance >= from && board.Distance < to);
}
