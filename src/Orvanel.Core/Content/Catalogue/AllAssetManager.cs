using System.Globalization;

namespace Orvanel.Core.Content;

/// <summary>The catalogue: every locomotive, car set, payload, route and condition, built in or downloadable.</summary>
public sealed partial class AllAssetManager : Component
{
    const string CountDownloadPath = "/ServerCom/TestApplication/DownloadCounterFeed.php";
    const string DownloadCountPath = "/ServerCom/TestApplication/DownloadCounter.php";

    /// <summary>The types that have an info object, in the order of <see cref="Infos"/>.</summary>
    public static readonly AssetBundleType[] InfoTypes = [.. Enum.GetValues<AssetBundleType>().Except([AssetBundleType.none])];

    /// <summary>Its children describe the packages in which the info objects can be downloaded.</summary>
    public SceneObject gameInfo = null!;

    /// <summary>One info object for each type, with a child for each entry.</summary>
    public SceneObject[] Infos = new SceneObject[InfoTypes.Length];

    public List<string> serverLinks = [];

    /// <summary>The answer to <see cref="GetDownloads"/>: a content id and its count.</summary>
    public event Action<int, int>? DownloadCountEvent;

    /// <summary>Every entry, by type and then in catalogue order.</summary>
    public IEnumerable<AssetBundleClass> Entries => Infos.SelectMany(EntriesOf);

    public static IEnumerable<AssetBundleClass> EntriesOf(SceneObject info) =>
        info.Children.Select(child => child.TryGet<AssetBundleClass>()).OfType<AssetBundleClass>();

    /// <summary>The permits that entries bring with them, each switched off under its entry.</summary>
    public static IEnumerable<Permit> PermitsOf(SceneObject[] infos) =>
        infos.SelectMany(info => info.AllInChildren<Permit>(includeInactive: true));

    public static AssetBundleClass InfoPackage(SceneObject gameInfo, AssetBundleType type) =>
        gameInfo.Child((int)type).Get<AssetBundleClass>();

    public SceneObject Info(AssetBundleType type) => Infos[(int)type];

    public void SetInfo(AssetBundleType type, SceneObject info) => Replace(ref Infos[(int)type], info);

    public void SetGameInfo(SceneObject info) => Replace(ref gameInfo, info);

    void Replace(ref SceneObject slot, SceneObject info)
    {
        if (slot.Exists()) slot.Destroy();
        info.SetParent(Object);
        slot = info;
    }

    public AssetBundleClass? GetAssetFromID(int id)
    {
        foreach (var info in Infos)
            for (var i = 0; i < info.ChildCount; i++)
                if (info.Child(i).TryGet<AssetBundleClass>() is { } entry && entry.id == id) return entry;
        return null;
    }

    public Picture? getTrainImage(int trainID) =>
        MainController.permitController.getPermitsByCategory(PermitCategory.Loco)
            .Find(permit => permit.permitId == trainID)?.icon;

    public void deleteIndividualAssets(AssetBundleClass assets) => MainController.assetBundleDownload.deleteLocalData(assets);

    public void deleteAsset(AssetBundleType _type) => Delete(Entries.Where(entry => entry.assetType == _type));

    public void deleteAllInfos() => Delete(EntriesOf(gameInfo).Append(MainController.GameInfoAssetBundle));

    public void deleteAllAssets()
    {
        Delete(Entries);
        deleteAllInfos();
    }

    void Delete(IEnumerable<AssetBundleClass> entries)
    {
        foreach (var entry in entries) deleteIndividualAssets(entry);
    }

    /// <summary>Counts one download on the web server. Nobody is told if that fails.</summary>
    public IEnumerator SetDownloads(int asset_id)
    {
        using var request = WebRequest.Post(
            MakerSettings.Current.WebAddress(CountDownloadPath), [new("id", $"{asset_id}"), new("Count", "1")]);
        yield return request.UntilDone();
    }

    public IEnumerator GetDownloads(int asset_id)
    {
        using var request = WebRequest.Post(MakerSettings.Current.WebAddress(DownloadCountPath), [new("id", $"{asset_id}")]);
        yield return request.UntilDone();
        if (request.Error is not null) yield break;

        if (request.Text.Length == 0) DownloadCountEvent?.Invoke(asset_id, 0);
        else if (request.Text.Split(',') is [_, var field, ..]
            && int.TryParse(field, CultureInfo.InvariantCulture, out var count))
            DownloadCountEvent?.Invoke(asset_id, count);
    }
}
