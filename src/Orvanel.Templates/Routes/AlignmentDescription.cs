namespace Orvanel.Templates.Routes;

/// <summary>A route's alignment.json. Every distance is measured along the centre line from its start.</summary>
public sealed class AlignmentDescription
{
    public float Length { get; init; }

    /// <summary>Height of the rail head above the sea at the start of the line.</summary>
    public float StartHeight { get; init; }

    public StationSite[] Stations { get; init; } = [];

    /// <summary>Changes of heading in degrees; positive turns to the right.</summary>
    public Transition[] Curves { get; init; } = [];

    /// <summary>Changes of height.</summary>
    public Transition[] Climbs { get; init; } = [];

    public LineSpan[] Spans { get; init; } = [];
}

/// <summary>Where the centre of a station lies.</summary>
public sealed record StationSite(int Id, float Distance);

/// <summary>A change that is spread over a stretch of line and eased at both ends, so that trains feel no jolt.</summary>
public sealed record Transition(float From, float To, float By)
{
    const float EasedShare = 0.25f;

    /// <summary>How much of the change has happened by a distance.</summary>
    public float At(float distance)
    {
        float t = Math.Clamp((distance - From) / (To - From), 0, 1);
        float fromEnd = MathF.Min(t, 1 - t);
        float covered = fromEnd < EasedShare ? fromEnd * fromEnd / (2 * EasedShare) : fromEnd - EasedShare / 2;
        float share = covered / (1 - EasedShare);
        return By * (t < 0.5f ? share : 1 - share);
    }
}

public enum SpanKind { Bridge, Viaduct, Tunnel }

/// <summary>A stretch on which the line leaves the ground.</summary>
public sealed record LineSpan(SpanKind Kind, float From, float To)
{
    public float Middle => (From + To) / 2;
    public float Length => To - From;

    public bool Contains(float distance, float margin = 0) => distance >= From - margin && distance <= To + margin;
}
