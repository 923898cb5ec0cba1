namespace Orvanel.Core.Track;

/// <summary>The root of a route's template: what the whole route shares, and the scenery of each station.</summary>
public sealed class StationAssets : Component
{
    /// <summary>Track, signals and everything else that is made once for a run.</summary>
    public SceneObject common = null!;
    public StationDetails[] _stationDetails = [];
}
