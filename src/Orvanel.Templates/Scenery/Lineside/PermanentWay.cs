/*
 * Builds the track from the plan in TrackBed: the bed, the cribs with their painted sleepers,
 * lawns, rails with point motors and buffer stops, and solid sleepers for close views. Surfaces
 * are made in short pieces that follow the line; PiecesOfTrack cuts up the tracks, and Strip joins
 * the cross-sections at both ends of a piece. Heights count from the rail head at 0, and small
 * steps between them keep overlapping surfaces apart. Colours are multiplied by Daylight, which
 * darkens the track in tunnels.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Draws ballast, sleepers, rails, turnouts and buffer stops.</summary>
public sealed class PermanentWay(Alignment line, TrackBed bed)
{
    const float RailOffset = 0.7525f, RailHalfWidth = 0.038f;
    const float SleeperTop = -0.17f, BallastTop = -0.23f, BedTop = -0.31f;
    const float GravelTile = 3.6f;
    const float Piece = 5;

    /// <summary>The bright head comes this far down a rail's sides. Seen edge-on, a flat one would break into sparks.</summary>
    const float HeadDepth = 0.05f;

    public void DrawBed(Sculptor s, float from, float to)
    {
        foreach (var (near, far) in Sweeps.Pieces(from, to, Piece))
        {
            // The sum is the right edge minus the left one. Below zero the edges have crossed and
            // there is nothing to cover; zero, with both edges on one track, is still drawn.
            if (bed.Outermost(near, 1) + bed.Outermost(near, -1) < 0 || bed.Outermost(far, 1) + bed.Outermost(far, -1) < 0)
            {
                continue;
            }

            Strip(s, near, far, Outline(near), Outline(far),
                (place, distance) => new Vector2(place.X, distance - from) / GravelTile);
        }

        Vector2[] Outline(float distance)
        {
            var (left, right) = (-bed.Outermost(distance, -1), bed.Outermost(distance, 1));
            // The foot of the slope lies 0.1 below the formation, so that no gap shows between
            // ballast and ground.
            const float Foot = Terrain.Formation - 0.1f;
            return [new(left - TrackBed.Toe, Foot), new(left - TrackBed.Shoulder, BedTop),
                new(right + TrackBed.Shoulder, BedTop), new(right + TrackBed.Toe, Foot)];
        }
    }

    /// <summary>The ballast between and beside the rails. A connecting track's lies just under the main track's.</summary>
    public void DrawCribs(Sculptor s, float from, float to)
    {
        const float Half = Surfaces.TrackPictureWidth / 2, Top = Surfaces.SleeperLength / 2 + 0.15f;
        foreach (var (path, near, far) in PiecesOfTrack(from, to))
        {
            var top = BallastTop - (IsConnecting(path) ? 0.02f : 0);
            // Across, the picture is centred on the track and follows it through a turnout. Along,
            // it counts from the start of the range, so solid and painted sleepers agree only
            // while the ranges of DrawSleepers and this method start a whole number of sleeper
            // spacings apart.
            Strip(s, near, far, Outline(near), Outline(far), (place, distance) =>
                new Vector2((place.X - path.OffsetAt(distance)) / (2 * Half) + 0.5f,
                    (distance - from) / Surfaces.TrackPictureLength));

            Vector2[] Outline(float distance)
            {
                var x = path.OffsetAt(distance);
                return [new(x - Half, BedTop - 0.01f), new(x - Top, top), new(x + Top, top), new(x + Half, BedTop - 0.01f)];
            }
        }
    }

    /// <summary>Grass where two tracks lie far enough apart, as they do beyond the ends of a platform.</summary>
    public void DrawLawns(Sculptor s, float from, float to)
    {
        const float Margin = 2.5f, TurfTile = 14, PlatformEnds = 18;
        foreach (var (near, far) in Sweeps.Pieces(from, to, Piece / 2))
        {
            if (bed.Plan.Platforms.Exists(platform => far > platform.From - PlatformEnds && near < platform.To + PlatformEnds))
            {
                continue;
            }

            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Grass needs a gap at both ends of the piece, so it starts and stops at whole
                // pieces.
                if (Gap(near, side) is { } start && Gap(far, side) is { } end)
                {
                    Strip(s, near, far, start, end, Uv, s.Palette.Grass * 0.95f);
                }
            }
        }

        Vector2[]? Gap(float distance, int side)
        {
            // Multiplying by the side makes the offsets on that side positive, and a track on the
            // centre line drops out. Just the two nearest tracks are considered.
            var tracks = bed.OffsetsAt(distance).Select(offset => offset * side).Where(away => away > 0).Order().ToList();
            if (tracks.Count < 2 || tracks[1] - tracks[0] < 2 * Margin) return null;
            var ragged = 0.3f * Noise.Smooth(distance / 4, side);
            // For side -1 with tracks at -4 and -12, and without raggedness, the edges are -6.5
            // and -9.5. They are then put in order from left to right, as Strip needs, and the
            // middle rises by 0.06 * 3 = 0.18.
            var (inner, outer) = ((tracks[0] + Margin + ragged) * side, (tracks[1] - Margin + ragged) * side);
            var (left, right) = (MathF.Min(inner, outer), MathF.Max(inner, outer));
            return [new(left, BedTop), new((left + right) / 2, BedTop + 0.06f * (right - left)), new(right, BedTop)];
        }

        static Vector2 Uv(Vector2 place, float distance) => new Vector2(place.X, distance) / TurfTile;
    }

    public void DrawRails(Sculptor s, float from, float to)
    {
        foreach (var (path, near, far) in PiecesOfTrack(from, to))
        {
            using var shelter = ShelteredAt(s, near);
            // Where a connecting track runs into a main one their rails overlap. The tiny drop
            // keeps the two heads out of the same plane.
            var top = IsConnecting(path) ? -0.004f : 0;
            foreach (var rail in (ReadOnlySpan<float>)[-RailOffset, RailOffset])
            {
                var (start, end) = (path.OffsetAt(near) + rail, path.OffsetAt(far) + rail);
                Vector2 left = new(-RailHalfWidth, top - HeadDepth), crown = new(0, top), right = left with { X = RailHalfWidth };
                // Side, the two heads and Side again go over the rail from left to right, which
                // keeps the faces turned outwards. The rusty sides come before the polish, as that
                // lasts until the end of this rail.
                Side(new(-0.07f, BallastTop), left);
                Side(right, new(0.07f, BallastTop));
                using var polish = s.Finish(gloss: 0.7f, shelter: 0.5f);
                Head(left, crown);
                Head(crown, right);

                void Head(Vector2 a, Vector2 b) =>
                    s.LevelLit(Palette.RailHead * Daylight(near), Far(a), Far(b), Near(b), Near(a));
                void Side(Vector2 a, Vector2 b) => s.Face(Palette.Rust * Daylight(near), Far(a), Far(b), Near(b), Near(a));
                Vector3 Near(Vector2 point) => line.Point(near, start + point.X, point.Y);
                Vector3 Far(Vector2 point) => line.Point(far, end + point.X, point.Y);
            }
        }

        foreach (var connection in bed.Plan.Connections)
        {
            // The motors stand away from the other track. From offset 0 to 4 the sign is 1, so the
            // first motor stands left of the track at 0 and the second right of the track at 4.
            var throwSide = MathF.Sign(connection.ToOffset - connection.FromOffset);
            // The end of the connection decides which range draws the motor, even if the 3 along
            // the track carry it over the border.
            if (connection.From >= from && connection.From < to)
            {
                PointMotor(s, connection.From + 3, connection.FromOffset, -throwSide);
            }

            if (connection.To >= from && connection.To < to) PointMotor(s, connection.To - 3, connection.ToOffset, throwSide);
        }

        foreach (var buffer in bed.Plan.Buffers.Where(buffer => buffer.Distance >= from && buffer.Distance < to))
        {
            BufferStop(s, buffer);
        }
    }

    /// <summary>
    /// Solid sleepers for close by, exactly on the painted ones. Where two tracks part, one long bearer carries both.
    /// </summary>
    public void DrawSleepers(Sculptor s, float from, float to)
    {
        const float Half = Surfaces.SleeperLength / 2;
        for (var distance = from + Surfaces.SleeperSpacing / 2; distance < to; distance += Surfaces.SleeperSpacing)
        {
            var offsets = bed.OffsetsAt(distance).Order().ToList();
            // The speck depends on the position alone, so a sleeper keeps its shade when its mesh
            // is built again.
            var color = Palette.Sleeper * (0.9f + 0.06f * Noise.Speck((int)(distance * 8), 0)) * Daylight(distance);
            using var shelter = ShelteredAt(s, distance);
            using var place = s.At(line, distance);
            // Tracks closer than one sleeper length share a bearer, and the inner loop moves the
            // same index past them. With length L, offsets 0, 0.5L and 3L give one bearer from
            // -0.5L to L and another from 2.5L to 3.5L.
            for (var first = 0; first < offsets.Count; first++)
            {
                var left = offsets[first] - Half;
                while (first + 1 < offsets.Count && offsets[first + 1] - offsets[first] < 2 * Half) first++;
                Sleeper(s, color, left, offsets[first] + Half);
            }
        }
    }

    /// <summary>
    /// Has two long sides and a top, but no ends or underside. The foot lies 0.03 under the
    /// ballast, deeper than the 0.02 by which the cribs of a connecting track are lowered.
    /// </summary>
    static void Sleeper(Sculptor s, Color color, float left, float right)
    {
        const float Half = Surfaces.SleeperWidth / 2, Foot = BallastTop - 0.03f;
        s.Wall(color * 0.8f, new(left, Foot, -Half), new(right, Foot, -Half), SleeperTop - Foot);
        s.Wall(color * 0.8f, new(right, Foot, Half), new(left, Foot, Half), SleeperTop - Foot);
        s.Floor(color, new((left + right) / 2, SleeperTop, 0), right - left, 2 * Half);
    }

    static bool IsConnecting(PlannedConnection path) => path.FromOffset != path.ToOffset;

    /// <summary>
    /// Clips a track to the range before cutting it. Connecting tracks get pieces half as long,
    /// because they also move sideways and long straight pieces would show corners.
    /// </summary>
    IEnumerable<(PlannedConnection Path, float Near, float Far)> PiecesOfTrack(float from, float to) =>
        from path in bed.Paths(@from, to)
        from piece in Sweeps.Pieces(MathF.Max(@from, path.From), MathF.Min(to, path.To), IsConnecting(path) ? Piece / 2 : Piece)
        select (path, piece.Near, piece.Far);

    float Daylight(float distance) => Tunnels.Daylight(line, distance);

    /// <summary>
    /// Looks 1 ahead, so a piece that starts right where the daylight begins to fade already counts
    /// as sheltered. The caller must dispose the result to end the finish.
    /// </summary>
    Sculptor.Restore ShelteredAt(Sculptor s, float distance) => s.Finish(shelter: Daylight(distance + 1) < 1 ? 1 : 0);

    /// <summary>
    /// Both outlines need the same number of points, from left to right: a positive step in x gives
    /// a normal that points up, and the reverse order would turn it down.
    /// </summary>
    void Strip(Sculptor s, float near, float far, Vector2[] start, Vector2[] end, Func<Vector2, float, Vector2> uv,
        Color? color = null)
    {
        using var _ = ShelteredAt(s, near);
        for (var i = 1; i < start.Length; i++)
        {
            var slope = start[i] - start[i - 1];
            var normal = Vector3.UnitY * slope.X - line.Right(near) * slope.Y;
            s.Pen.Quad(Corner(end[i - 1], far), Corner(end[i], far), Corner(start[i], near), Corner(start[i - 1], near));

            // Corners are added anew for each quad, so neighbouring slopes keep their own normals
            // and the edge between them stays sharp.
            int Corner(Vector2 place, float distance) =>
                s.Pen.AddVertex(line.Point(distance, place.X, place.Y), normal, uv(place, distance),
                    (color ?? Color.White) * Daylight(distance));
        }
    }

    void PointMotor(Sculptor s, float distance, float offset, int side)
    {
        using var _ = s.At(line, distance, offset);
        s.Block(Palette.Iron * 1.3f, new(side * 1.75f, BedTop, 0), new(0.5f, 0.36f, 1.3f), Palette.Yellow);
        // The rod runs from the motor under the near rail to the far one, at -0.12, between the
        // sleeper tops and the rail head.
        s.Bar(Palette.Iron, new(side * 1.6f, -0.12f, 0), new(-side * RailOffset, -0.12f, 0), 0.06f);
    }

    void BufferStop(Sculptor s, PlannedBuffer buffer)
    {
        using var place = s.At(line, buffer.Distance, buffer.Offset);
        // The stop is modelled with its buffers starting at z = 0 and its body behind them towards
        // positive z. Half a turn serves trains that arrive from the other side.
        using var facing = s.At(default, buffer.Stops == Direction.forward ? 0 : 180);
        s.Box(Palette.Red, new(0, 1.05f, 0.5f), new(2.6f, 0.5f, 0.3f));
        s.Panel(Palette.White, new(0, 1.05f, 0.33f), 2.6f, 0.16f);
        s.Block(Palette.Concrete, new(0, -0.8f, 2.6f), new(2.4f, 1.3f, 1.6f));
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
        {
            s.Bar(Palette.Iron, new(x, -0.3f, 0.7f), new(x, 1.25f, 0.7f), 0.18f);
            s.Bar(Palette.Iron, new(x, 1.1f, 0.7f), new(x, 0.2f, 2.4f), 0.18f);
            s.Tube(Palette.Iron, new(x, 1.05f, 0), new(x, 1.05f, 0.4f), 0.2f, 8, capped: true);
        }

        // The glow lasts until the method returns, so the lamp has to be drawn last.
        using var lit = s.Finish(glow: 1);
        s.Box(Color.Hex(0xFF4030), new(0, 1.45f, 0.5f), new(0.24f, 0.3f, 0.24f));
    }
}
