namespace Orvanel.Templates.RollingStock;

public enum FittingKind
{
    /// <summary>Between two opposite corners, bevelled by the radius.</summary>
    Box,

    /// <summary>A closed cylinder between two points.</summary>
    Drum,

    /// <summary>A rod through all the points.</summary>
    Rail,

    /// <summary>Upright, between two opposite corners.</summary>
    Ladder,
    Insulator,

    /// <summary>A roof fan in its ring.</summary>
    Fan,

    /// <summary>From the first point to its mouth at the second.</summary>
    Horn,
    FoldedPantograph,
    Log,
    Pipe,

    /// <summary>Loose material between two opposite corners.</summary>
    Heap,
}

/// <summary>Something bolted to a body, or one piece of a load.</summary>
public sealed class Fitting
{
    public FittingKind Kind { get; init; }

    public string Paint { get; init; } = "underframe";

    public Vector3[] Points { get; init; } = [];

    public float Radius { get; init; }

    public int Repeat { get; init; } = 1;

    public Vector3 Step { get; init; }

    public bool BothSides { get; init; }

    public bool BothEnds { get; init; }

    /// <summary>Too small to be missed from a distance.</summary>
    public bool Fine { get; init; }

    public int PointsNeeded => Kind is FittingKind.Insulator or FittingKind.Fan or FittingKind.FoldedPantograph ? 1 : 2;
}
