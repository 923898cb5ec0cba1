namespace Orvanel.Templates.Routes;

/// <summary>
/// Where everything of a route's track lies along its <see cref="Alignment"/>: the one source for both the logic's splines and
/// the rails that are drawn. An item's offset is that of the track it belongs to.
/// </summary>
public sealed class TrackPlan
{
    public List<PlannedTrack> Tracks { get; } = [];
    public List<PlannedConnection> Connections { get; } = [];
    public List<PlannedSignal> Signals { get; } = [];
    public List<PlannedBoard> Boards { get; } = [];
    public List<PlannedPlatform> Platforms { get; } = [];
    public List<PlannedBuffer> Buffers { get; } = [];
}

/// <summary>A main track, parallel to the centre line; <paramref name="From"/> is the lower distance.</summary>
public sealed record PlannedTrack(float Offset, float From, float To);

/// <summary>
/// A connecting track, which leaves one main track and joins another in an S; <paramref name="From"/> is the lower distance.
/// </summary>
public sealed record PlannedConnection(float From, float FromOffset, float To, float ToOffset)
{
    public float OffsetAt(float distance)
    {
        float t = Math.Clamp((distance - From) / (To - From), 0, 1);
        return float.Lerp(FromOffset, ToOffset, t * t * (3 - 2 * t));
    }
}

public sealed record PlannedSignal(float Distance, float Offset);

/// <summary>A speed board, with the limits in force below and above its distance.</summary>
public sealed record PlannedBoard(float Distance, float Offset, int LimitBelow, int LimitAbove);

/// <summary>One platform face, between its two stopping points; <paramref name="From"/> is the lower distance.</summary>
public sealed record PlannedPlatform(int StationId, int PlatformId, float Offset, float From, float To);

/// <summary>A buffer stop, and the direction of a train that would run into it.</summary>
public sealed record PlannedBuffer(float Distance, float Offset, Direction Stops);
