namespace Orvanel.Core.Track;

/// <summary>One hop of the route graph.</summary>
public sealed class CityConnectionData
{
    public CityClass Cities = null!;

    /// <summary>The timetabled running time, in game minutes.</summary>
    public float timer;

    public float distance;
}
