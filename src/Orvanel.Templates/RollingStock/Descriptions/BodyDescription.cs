namespace Orvanel.Templates.RollingStock;

/// <summary>The outside of a vehicle or a load.</summary>
public sealed class BodyDescription
{
    /// <summary>Over the buffers.</summary>
    public float Length { get; init; }

    public Hull[] Hulls { get; init; } = [];

    /// <summary>Painted first, all the way round, so that stripes meet at the corners.</summary>
    public Mark[] Bands { get; init; } = [];

    /// <summary>Painted on both sides, in (z, y).</summary>
    public Mark[] Side { get; init; } = [];

    /// <summary>The ends of hulls and the door leaves, by name, in (x, y).</summary>
    public Dictionary<string, Mark[]> Panels { get; init; } = [];

    public BogieDescription? Bogies { get; init; }

    public Fitting[] Fittings { get; init; } = [];

    public LampDescription[] Lamps { get; init; } = [];

    public DoorDescription? Doors { get; init; }

    /// <summary>The pivot of the pantograph's lower arm.</summary>
    public Vector3? Pantograph { get; init; }

    public Vector3? Exhaust { get; init; }

    public bool TakesLoad { get; init; }

    /// <summary>A streamlined nose hides its buffers and coupling.</summary>
    public bool HasFairedNose { get; init; }
}

/// <summary>Two bogies, <paramref name="At"/> either side of the middle.</summary>
public sealed record BogieDescription(float At, int Axles, float Spacing, float WheelRadius, string Paint = "underframe")
{
    public IEnumerable<float> AxleOffsets => Enumerable.Range(0, Axles).Select(axle => (axle - (Axles - 1) / 2f) * Spacing);
}

/// <summary>A lamp at (x, y) on a hull's front and, off the centre line, its twin on the other side.</summary>
public sealed record LampDescription(Vector2 At, float Radius, int Hull = 0);

/// <summary>Four doorways, <paramref name="At"/> either side of the middle. Sliding doors have folding steps.</summary>
public sealed record DoorDescription(DoorTypes Kind, float At);
