/*
 * Collects the usable vehicles once, when the object is created, and then draws from those lists
 * at random. Drawing does not remove an entry, so several trains may share a locomotive or car
 * set.
 */
namespace Orvanel.Core.Trains;

/// <summary>
/// What traffic trains are made of: the player's own locomotives, goods ones aside, and any car set on the device.
/// </summary>
public sealed class TrafficStock
{
    readonly List<AssetBundleClass> locomotives = [.. OnDevice(AssetBundleType.engine).Where(RunsAsTraffic)];
    readonly List<AssetBundleClass> carSets = [.. OnDevice(AssetBundleType.coach)];

    /// <summary>
    /// Must be false before either draw, as an empty list has no entry to pick.
    /// </summary>
    public bool IsEmpty => locomotives.Count == 0 || carSets.Count == 0;

    public AssetBundleClass DrawLocomotive() => locomotives[Rng.Range(0, locomotives.Count)];

    public AssetBundleClass DrawCarSet() => carSets[Rng.Range(0, carSets.Count)];

    public static bool IsOnDevice(AssetBundleClass entry) =>
        entry.IsBuiltIn || MainController.assetBundleDownload.checkIfLocal(entry);

    /// <summary>
    /// Children without an AssetBundleClass give null, which OfType drops before the device check.
    /// </summary>
    static IEnumerable<AssetBundleClass> OnDevice(AssetBundleType type) =>
        MainController.allAssetManager.Infos[(int)type].Children
        .Select(child => child.TryGet<AssetBundleClass>())
        .OfType<AssetBundleClass>()
        .Where(IsOnDevice);

    /// <summary>
    /// Only locomotives need a permit; car sets are not checked for one.
    /// </summary>
    static bool RunsAsTraffic(AssetBundleClass locomotive) =>
        locomotive.Object.Get<EngineClass>().jobType != JobType.Goods
        && MainController.permitController.Owns(locomotive.PermitId);
}
