namespace Orvanel.Core.Track;

public enum Countries { AllCountries = 0, London = 1 }

/// <summary>A node of the route graph: a station, named as its object is, or a junction between routes.</summary>
public sealed class CityClass : Component
{
    public const int JunctionId = -1;

    /// <summary>1 when a neighbour query last reached this node going forward, 0 going backward.</summary>
    public int direction;

    public int stationid;
    public int permitId;

    /// <summary>The routes a station lies on. On a junction, entry k is the route of branch k.</summary>
    public List<int> route_id = [];

    public List<CityConnectionData> previous_cities = [];
    public List<CityConnectionData> next_cities = [];

    /// <summary>The station may be chosen in the current set-up.</summary>
    public bool isAvailable;

    /// <summary>Traffic trains may start here.</summary>
    public bool isAISpawn = true;

    /// <summary>The player owns the station's permit.</summary>
    public bool isPermit;

    /// <summary>Despite its name, true when the chosen journey stops here.</summary>
    public bool isSkipped;

    /// <summary>The career has already lowered the novelty of this station's permit in the current pass.</summary>
    public bool isNovalty;

    public Countries countries;

    public bool IsJunctionNode => stationid == JunctionId;

    public List<CityConnectionData> Connections(bool forward) => forward ? next_cities : previous_cities;

    /// <summary>The next node along the line, or null where the line ends.</summary>
    public CityClass? Neighbour(bool forward) => Connections(forward) is [var first, ..] ? first.Cities : null;
}
