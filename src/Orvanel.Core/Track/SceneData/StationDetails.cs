namespace Orvanel.Core.Track;

/// <summary>One group of scenery and the station it belongs to.</summary>
public sealed class StationDetails
{
    /// <summary>The object that carries the group's <see cref="AssetDetail"/>.</summary>
    public SceneObject stationAssetss = null!;
    public int stationId;
}
