namespace Orvanel.Templates.Scenery;

/// <summary>A route's scenery.json. Distances and offsets are those of its alignment; colours are written "#RRGGBB".</summary>
public sealed class SceneryDescription
{
    public const string FileName = "scenery.json";

    /// <summary>Distances lie along the line, and everything else within sight of it.</summary>
    public static readonly Ranges Limits = new()
    {
        Numbers = (-5000, Routes.Alignment.LongestRoute + 5000),
        LongestList = 512,
        NumbersOf =
        {
            ["seed"] = (int.MinValue, int.MaxValue),
            ["offset"] = (-3000, 3000),
            ["hills"] = (0, 3000),
            ["peaks"] = (0, 5000),
            ["peaksTowards"] = (-1, 1),
            ["rise"] = (-300, 300),
            ["roughness"] = (0, 50),
            ["shore"] = (-1000, 1000),
            ["level"] = (-500, 3000),
            ["turn"] = (-360, 360),
            ["lift"] = (-30, 30),
            ["canopyLength"] = (0, 400),
            ["side"] = (-1, 1),
            ["id"] = (1, 9999),
        },
    };

    public int Seed { get; init; }
    public string Grass { get; init; } = "#7FA650";
    public string Rock { get; init; } = "#8E8A80";
    public string Fence { get; init; } = "#A88C68";
    public string[] Foliage { get; init; } = ["#4F8A3C"];
    public string[] Walls { get; init; } = ["#E8DFCB"];
    public string[] Roofs { get; init; } = ["#A8503A"];

    /// <summary>The trees of the region; one that is listed twice grows twice as often.</summary>
    public TreeKind[] Trees { get; init; } = [TreeKind.Oak];

    public BoundaryKind Boundary { get; init; }
    public HouseKind House { get; init; }
    public SkylineDescription Skyline { get; init; } = new();
    public Dictionary<string, Cover> Covers { get; init; } = [];

    /// <summary>The land beside the line, in order of distance.</summary>
    public Stretch[] Stretches { get; init; } = [];

    public WaterBody[] Waters { get; init; } = [];
    public Road[] Roads { get; init; } = [];

    /// <summary>Where roads cross above the line.</summary>
    public float[] Overbridges { get; init; } = [];

    public Landmark[] Landmarks { get; init; } = [];
    public StationStyle[] Stations { get; init; } = [];
}

public enum TreeKind { Oak, Birch, Poplar, Pine, Spruce, Larch }

public enum BoundaryKind { Hedge, Wall }

public enum HouseKind { Cottage, Chalet }

public enum LandUse
{
    Meadow, Pasture, Wheat, Rapeseed, Ploughed, Greens, Orchard, Wood, Farm, Dunes, Moor, Crags,
    Park, Houses, Terraces, Flats, Towers, Works, Tanks, Containers,
}

/// <summary>
/// The horizon: the height of its hills and of its mountains, and what else lies on it. The mountains stand all round, or with
/// <paramref name="PeaksTowards"/> −1 or 1 only beyond the lower or the upper end of the route.
/// </summary>
public sealed record SkylineDescription(
    float Hills = 200, float Peaks = 0, int PeaksTowards = 0, bool HasSea = false, bool HasCity = false);

/// <summary>
/// A kind of country: the uses that plots near and far from the line are drawn from, how far the land rises away from the line,
/// how hilly it is, and the offset at which water begins.
/// </summary>
public sealed record Cover(LandUse[] Near, LandUse[] Far, float Rise = 0, float Roughness = 4, float Shore = Cover.NoShore)
{
    public const float NoShore = 460;
}

/// <summary>
/// The covers on either side up to a distance. A positive lift puts the line in a cutting, a negative one on an embankment.
/// </summary>
public sealed record Stretch(float To, string Left, string Right, float Lift = 0);

/// <summary>The height of the sea, lake or river along a stretch.</summary>
public sealed record WaterBody(float From, float To, float Level);

/// <summary>A road that comes in from the distance, keeps the line company at an offset and leaves again.</summary>
public sealed record Road(float From, float To, float Offset)
{
    const float Approach = 220, Away = 330;

    public float OffsetAt(float distance)
    {
        var leaving = MathF.Max(0, 1 - MathF.Min(distance - From, To - distance) / Approach);
        return Offset + MathF.Sign(Offset) * Away * leaving * leaving * leaving;
    }
}

public enum LandmarkKind
{
    Church, Lighthouse, Windmill, WindTurbine, Castle, Quay, Pier, BeachHuts, Sailboat, Trawler, WaterTower, Crane,
    CoolingTower, Gasholder, Furnace, ClockTower,
}

public sealed record Landmark(LandmarkKind Kind, float At, float Offset, float Turn = 0);

public enum BuildingKind { Cottage, Hall, Chalet, Pavilion, Modern, Grand }

public enum CanopyKind { Pitched, Butterfly, Barrel, Flat, Shed }

/// <summary>
/// What makes a station itself. <paramref name="Side"/> is −1 or 1, the side of the line that its building stands on.
/// </summary>
public sealed record StationStyle(
    int Id, string Name, BuildingKind Building, CanopyKind Canopy, string Walls, string Roof, string Trim, string Paving,
    int Side = 1, float CanopyLength = 60, bool CoveredBridge = false);
