namespace Orvanel.Core.App;

// The update check: every two days, the catalogue is compared with the content server's, unseen by the player.
public sealed partial class MenuInstantiator
{
    const string LastCheckKey = "stored_time";
    const string UpdateCountKey = "updateCount";
    const int DaysBetweenChecks = 2;

    /// <summary>How many content packages the server has added or renewed.</summary>
    public static int UpdateCount;

    public TimeCalculation timeCalculation = new();

    /// <summary>The check under way, if any.</summary>
    public Routine? downloadAssets;

    /// <summary>For each type, whether the server's info package differs from the one in use.</summary>
    public bool[] downloadInfoCheck = [];

    /// <summary>The check has a loader of its own, so that the shop and the run never wait for it or take its results.</summary>
    AssetBundleDownload? updateLoader;

    byte[] deliveredBytes = [];

    public void DownloadAssets()
    {
        if (!IsCheckDue()) return;
        timeCalculation = new TimeCalculation();
        timeCalculation.StoreTime();
        Preferences.SetString(LastCheckKey, timeCalculation.Serialize(timeCalculation));
        downloadAssets = StartRoutine(DrawScreenRoutine());
    }

    bool IsCheckDue()
    {
        if (!Preferences.HasKey(LastCheckKey)) return true;
        try
        {
            timeCalculation.serializedString = Preferences.GetString(LastCheckKey);
            timeCalculation = (TimeCalculation)timeCalculation.DeSerialize();
            return timeCalculation.getDifference().Days >= DaysBetweenChecks;
        }
        catch (Exception failure)
        {
            Log.Warning($"The time of the last update check cannot be read: {failure.Message}");
            return true;
        }
    }

    public IEnumerator DrawScreenRoutine()
    {
        UpdateCount = Preferences.GetInt(UpdateCountKey);
        var update = new CatalogueUpdate(Catalogue);
        yield return Fetch(update);

        if (update.IsComplete && update.IsSound())
        {
            // Packages that are no longer supported are deleted now, so no run or set-up page may be relying on them.
            while (!IsOnMainMenu && !IsBetweenPages) yield return null;

            // Before anything is stored: a stored info is the next launch's catalogue, which no longer tells what was old.
            UpdateCount += update.RetireOldPackages();
            Preferences.SetInt(UpdateCountKey, UpdateCount);
            if (update.Store())
            {
                // If the player quits first, the next launch finds the stored files.
                while (!IsBetweenPages) yield return null;
                update.PutInPlace();
            }
        }
        update.DropLeftovers();
        downloadAssets = null;
    }

    static bool IsOnMainMenu =>
        MenuController.ui_manager.Exists() && MenuController.ui_manager.currentScreen is MainMenuScreenController;

    /// <summary>The menu scene has just been entered and has not opened a page yet.</summary>
    static bool IsBetweenPages => MenuController.ui_manager.Exists() && MenuController.ui_manager.currentScreen is null;

    IEnumerator Fetch(CatalogueUpdate update)
    {
        Catalogue.gameInfo.Name += "scene version";
        yield return Download(MainController.GameInfoAssetBundle);
        if (tempInfo is not { } gameInfo) yield break;
        update.AddGameInfo(gameInfo, deliveredBytes);
        CheckVersionGameInfo(Catalogue.gameInfo, gameInfo);

        foreach (var type in AllAssetManager.InfoTypes)
        {
            if (!downloadInfoCheck[(int)type]) continue;
            yield return Download(AllAssetManager.InfoPackage(gameInfo, type));
            if (tempInfo is null) yield break;
            update.AddInfo(type, tempInfo, deliveredBytes);
        }
        update.IsComplete = downloadInfoCheck.Contains(true);
    }

    IEnumerator Download(AssetBundleClass package)
    {
        updateLoader ??= mainController.AddService<AssetBundleDownload>("updateLoader");
        updateLoader.isBackground = true;
        isAwaitingPackage = true;
        updateLoader.downloadResultEvent += OnDownLoadComplete;
        updateLoader.downloadAsset(package, BundleType.Permanent);
        while (isAwaitingPackage) yield return null;
    }

    public void OnDownLoadComplete(DownloadResultDataNew result)
    {
        updateLoader!.downloadResultEvent -= OnDownLoadComplete;
        isAwaitingPackage = false;
        deliveredBytes = result.bytes;
        tempInfo = CopyOfDelivered(result, "server_version");
    }

    public void CheckVersionGameInfo(SceneObject oldGameInfo, SceneObject newGameInfo) =>
        downloadInfoCheck =
        [
            .. AllAssetManager.InfoTypes.Select(type =>
                AllAssetManager.InfoPackage(oldGameInfo, type).version != AllAssetManager.InfoPackage(newGameInfo, type).version),
        ];

    public static void ServerBusyToast() =>
        Toast.Show(LocalizationManager.Translate("Our servers might be Busy, please try later"));
}
