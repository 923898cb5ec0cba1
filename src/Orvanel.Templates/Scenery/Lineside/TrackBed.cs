using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>How wide the railway is at each distance: the ballast, and the level formation that it lies on.</summary>
public sealed class TrackBed(TrackPlan plan)
{
    /// <summary>From the outermost track's centre to the top and to the foot of the ballast's shoulder.</summary>
    public const float Shoulder = 2.1f, Toe = 3.1f;

    const float Cess = 4.5f;

    /// <summary>How fast the bed narrows beyond the end of a track.</summary>
    const float Taper = 0.17f;

    readonly PlannedTrack[] tracks = [.. plan.Tracks];

    public TrackPlan Plan => plan;

    /// <summary>How far out the outermost track lies on a side; negative where the line has ended.</summary>
    public float Outermost(float distance, int side)
    {
        var outermost = -Cess;
        foreach (var track in tracks)
        {
            var beyondEnd = MathF.Max(0, MathF.Max(track.From - distance, distance - track.To) - 5);
            outermost = MathF.Max(outermost, track.Offset * side - beyondEnd * Taper);
        }

        return outermost;
    }

    public float FormationEdge(float distance, int side) => Outermost(distance, side) + Cess;

    /// <summary>The offsets of every main and connecting track that runs at a distance.</summary>
    public IEnumerable<float> OffsetsAt(float distance) => Paths(distance, distance).Select(path => path.OffsetAt(distance));

    /// <summary>Every track that reaches into a stretch, main tracks as connections that go nowhere.</summary>
    public IEnumerable<PlannedConnection> Paths(float from, float to) => tracks
        .Select(track => new PlannedConnection(track.From, track.Offset, track.To, track.Offset))
        .Concat(plan.Connections)
        .Where(path => path.From <= to && path.To >= from);
}
