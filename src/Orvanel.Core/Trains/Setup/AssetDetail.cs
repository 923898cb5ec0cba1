namespace Orvanel.Core.Trains;

public enum AssetTypeEnum
{
    terrains,
    buildings,
    trees,
    props,
    essentials,
    stations,
    vegetations,
    specials,
    people,
    common,
    accessory,
}

/// <summary>The scenery of one station's group, each piece in up to four levels of detail.</summary>
public sealed class AssetDetail : Component
{
    public TrackSetDetail[] assets = [];
    public AssetTypeEnum assetTypeEnum;
}
