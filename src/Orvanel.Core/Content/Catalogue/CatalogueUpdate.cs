namespace Orvanel.Core.Content;

/// <summary>
/// The info packages that one update check has fetched, held in memory until all of them are known to be sound.
/// </summary>
sealed class CatalogueUpdate(AllAssetManager catalogue)
{
    readonly Dictionary<AssetBundleType, Fetched> infos = [];
    Fetched? gameInfo;

    /// <summary>Something has changed on the server, and all of it has arrived.</summary>
    public bool IsComplete { get; set; }

    public void AddGameInfo(SceneObject info, byte[] package) => gameInfo = new Fetched(info, package);

    public void AddInfo(AssetBundleType type, SceneObject info, byte[] package) => infos[type] = new Fetched(info, package);

    public bool IsSound()
    {
        var updated = AllAssetManager.InfoTypes.Select(type => infos.GetValueOrDefault(type)?.Info ?? catalogue.Info(type));
        var faults = CatalogueCheck.Faults([.. updated], MainController.permitController.permits).ToList();
        if (faults.Count > 0) Log.Warning($"The server's catalogue is dropped. {string.Join(" ", faults)}");
        return faults.Count == 0;
    }

    /// <summary>
    /// The game info goes last: while the old one is stored, the next check fetches whatever this one could not keep.
    /// </summary>
    public bool Store() =>
        infos.All(fetched => PackageStore.Save(InfoPackage(fetched.Key).FilePath, fetched.Value.Package))
        && PackageStore.Save(MainController.GameInfoAssetBundle.FilePath, gameInfo!.Package);

    /// <summary>
    /// Deletes or marks each stored package that has a newer version; the result counts those and the new entries.
    /// </summary>
    public int RetireOldPackages()
    {
        var count = 0;
        foreach (var (type, fetched) in infos)
        {
            if (Preferences.GetInt(type.ToString()) == InfoPackage(type).id) continue;
            // Entries are paired by content id, not by place: a vehicle added in the middle of the list would otherwise
            // compare every package after it with its neighbour's, and delete files that are still good.
            var current = AllAssetManager.EntriesOf(catalogue.Info(type)).ToDictionary(entry => entry.id);
            var offered = AllAssetManager.EntriesOf(fetched.Info).ToList();
            count += offered.Count(entry => current.TryGetValue(entry.id, out var old) && Retire(old, entry));
            count += Math.Max(0, offered.Count - current.Count);
            Preferences.SetInt(type.ToString(), InfoPackage(type).id);
        }
        return count;
    }

    static bool Retire(AssetBundleClass old, AssetBundleClass offered)
    {
        var loader = MainController.assetBundleDownload;
        if (offered.IsBuiltIn || !loader.checkIfLocal(offered) || old.version >= offered.version) return false;
        if (old.version < offered.supported_bundle_version) loader.deleteLocalData(old);
        else offered.IsUpdatable = true;
        return true;
    }

    public void PutInPlace()
    {
        foreach (var (type, fetched) in infos) catalogue.SetInfo(type, fetched.Info);
        catalogue.SetGameInfo(gameInfo!.Info);
        MainController.PublishCatalogueLists();
        infos.Clear();
        gameInfo = null;
    }

    /// <summary>Destroys whatever was fetched but not put in place.</summary>
    public void DropLeftovers()
    {
        foreach (var fetched in infos.Values) fetched.Info.Destroy();
        gameInfo?.Info.Destroy();
    }

    AssetBundleClass InfoPackage(AssetBundleType type) => AllAssetManager.InfoPackage(gameInfo!.Info, type);

    sealed record Fetched(SceneObject Info, byte[] Package);
}
