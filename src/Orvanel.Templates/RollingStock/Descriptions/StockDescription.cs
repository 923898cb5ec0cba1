using System.Text.Json;
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.RollingStock;

public enum StockKind
{
    Locomotive,
    CarSet,
    Payload,
}

/// <summary>
/// A locomotive, car set or payload as its package describes it. Measures are metres from the middle of the vehicle at
/// rail-head height; its nose is towards -z and its right-hand side is -x.
/// </summary>
public sealed class StockDescription
{
    public const string FileName = "vehicle.json";

    static readonly JsonSerializerOptions Json = new(PackageFiles.JsonOptions)
    {
        RespectNullableAnnotations = true,
        Converters =
        {
            new NumbersConverter<Vector2>(2, n => new(n)),
            new NumbersConverter<Vector3>(3, n => new(n)),
            new NumbersConverter<Area>(4, n => new(n[0], n[1], n[2], n[3])),
            new NumbersConverter<HullRow>(4, n => new(n[0], n[1], n[2], n[3])),
        },
    };

    /// <summary>
    /// Measures are metres, and no vehicle comes near the general bound; a top speed or a power beyond these would make a
    /// run that the player cannot drive, and a set of thousands of kinds of car would take minutes to build.
    /// </summary>
    static readonly Ranges Limits = new()
    {
        Numbers = (-50, 50),
        NumbersOf =
        {
            ["topSpeed"] = (StockRules.SlowestTopSpeed, StockRules.FastestTopSpeed),
            ["maxPower"] = (StockRules.LeastPower, StockRules.MostPower),
            ["curve"] = (0, 1),
            ["hertz"] = (10, 2000),
            ["hornLow"] = (20, 5000),
            ["hornHigh"] = (20, 5000),
            ["share"] = (1, 100),
            ["repeat"] = (1, 64),

            // A wheel the size of a dust speck, or of a house, is no wheel the line can carry.
            ["wheelRadius"] = (StockRules.SmallestWheelRadius, StockRules.LargestWheelRadius),
        },
        ListsOf = { ["cars"] = StockRules.MostKindsOfCar, ["curve"] = 16, ["hulls"] = 16, ["rows"] = 32 },
    };

    public StockKind Kind { get; init; }

    /// <summary>The paints that marks and fittings name, each "#RRGGBB".</summary>
    public Dictionary<string, string> Palette { get; init; } = [];

    public BodyDescription Body { get; init; } = new();

    public PowerDescription? Power { get; init; }

    public CabDescription? Cab { get; init; }

    /// <summary>The kinds of car in a set, which share one body.</summary>
    public CarDescription[] Cars { get; init; } = [];

    /// <summary>The car set on which a payload is pictured.</summary>
    public string? Carrier { get; init; }

    /// <summary>Reads a description and refuses it, naming the rule, when the game could not run it.</summary>
    public static StockDescription Read(PackageFiles files)
    {
        var stock = files.Read<StockDescription>(FileName, Json, Limits);
        return StockRules.FirstBroken(stock) is { } rule ? throw new InvalidDataException($"{files.AssetName}: {rule}") : stock;
    }
}

/// <summary>What a locomotive can pull: the curve gives the share of full power at each share of top speed.</summary>
public sealed record PowerDescription(int TopSpeed, int MaxPower, Vector2[] Curve, EngineVoice Voice);

public enum CarLayout
{
    Freight,
    Saloon,
    Restaurant,
}

/// <summary>One kind of car in a set.</summary>
public sealed class CarDescription
{
    public string Name { get; init; } = "";

    public CarLayout Layout { get; init; }

    /// <summary>Its share of a train in per cent; 1 means exactly one car.</summary>
    public int Share { get; init; } = 100;

    /// <summary>The paint of its seats.</summary>
    public string Upholstery { get; init; } = "iron";

    /// <summary>Painted over the side that the whole set shares.</summary>
    public Mark[] Side { get; init; } = [];
}

/// <summary>The driver's room, behind the windscreen of the body's first hull.</summary>
public sealed class CabDescription
{
    public Vector3 Eye { get; init; }

    /// <summary>The heights of the windscreen's lower and upper edges.</summary>
    public Vector2 Windscreen { get; init; }

    public float WindscreenHalfWidth { get; init; } = 1.1f;

    public bool HasCentrePillar { get; init; }

    /// <summary>A modern console has screens beside its dials; an older one has breakers and small gauges.</summary>
    public bool HasScreens { get; init; }

    /// <summary>The z of the back wall.</summary>
    public float Back { get; init; }

    /// <summary>The other end has a cab too, to be seen through its windows.</summary>
    public bool IsAtBothEnds { get; init; }

    public string Walls { get; init; } = "steel";

    public string Desk { get; init; } = "iron";
}
