namespace Orvanel.Core.App;

/// <summary>Start-up: the loading screen, the language, the services and the catalogue, and then the menu scene.</summary>
public sealed partial class MenuInstantiator : Component
{
    public const string GameInfoEntryPath = "Tamsk_info/gameInfoAssetBundle";
    public const string GameInfoPath = "Tamsk_info/gameinfo_tamsk";
    public const string ContentPath = "/AssetBundles/Dravenhold/";

    const string FirstTimeKey = "firstTime";
    const string CatalogueVersionKey = "gameversion";
    const int CatalogueVersion = 1;
    const string OldPackagesNotice =
        "Some of your downloaded assets are incompatible with this latest version. They have been deleted.";

    public static MainController mainController = null!;
    public static SceneObject mainCanvas = null!;
    public static LanguageSelection language = null!;

    /// <summary>1 when the downloaded packages belong to an older catalogue than this program's.</summary>
    public static int isVersionChanged;

    public SceneObject? temp_allAssetManager;

    /// <summary>The info object that was loaded last.</summary>
    public SceneObject? tempInfo;

    bool isAwaitingPackage;

    /// <summary>Some info object of the catalogue being loaded came from a stored package.</summary>
    bool hasStoredInfo;

    AllAssetManager Catalogue => temp_allAssetManager!.Get<AllAssetManager>();

    /// <summary>The path of the built-in info object of a type.</summary>
    public static string InfoPath(AssetBundleType type) => $"Tamsk_info/{type}info";

    protected override void Start() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        // The app root starts first, and puts the options and the localization service in place.
        yield return null;
        Screen.StayAwake = true;
        initiate();
        yield return null;
        if (!Preferences.HasKey(FirstTimeKey)) yield return AskForLanguage();
        MainController.localizationManager.LoadChosenLanguage();
        yield return null;
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.ShowStartUpStage(0);
        UpdateCount = 0;
        yield return null;

        if (SceneObject.Find("GameData").Exists())
        {
            MainController.assetBundleDownload.removeFromMemory();
            MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
            yield break;
        }

        MainController.dynamicLoad.ShowStartUpStage(1);
        yield return null;
        if (!CreateServices())
        {
            // Nothing can be played without a catalogue, and the crash mail has said why.
            Application.Quit();
            yield break;
        }
        yield return loadInfos();
        yield return DropOldPackages();
        yield return null;
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);

        while (!UIManager.isFirst) yield return null;
        DownloadAssets();
    }

    public void initiate()
    {
        try
        {
            mainCanvas = SceneObject.Find("mainCanvas")!;
            var screen = TemplateLibrary.Instantiate("LoadingPrefab", mainCanvas);
            screen.Name = "loadingPrefab";
            MainController.dynamicLoad = screen.Get<DynamicLoad>();
            language = SceneObject.Find("Language")!.Get<LanguageSelection>();
            mainController = SceneObject.Find("MainController")!.Get<MainController>();
            mainCanvas.SetParent(mainController.Object);
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    static IEnumerator AskForLanguage()
    {
        // The picker covers the loading screen, whose words would show in the wrong language for an instant if it went
        // before the chosen language is in. A file that can't be read leaves nothing to wait for.
        var translated = false;
        void Translated() => translated = true;
        LocalizationManager.LangChanged += Translated;
        language.Initiate();
        while (language.awaitingResponse || (!translated && MainController.localizationManager.isReady)) yield return null;
        LocalizationManager.LangChanged -= Translated;
        language.Object.Destroy();
        Preferences.SetInt(FirstTimeKey, 1);
    }

    bool CreateServices()
    {
        try
        {
            MainController.assetBundleDownload = mainController.AddService<AssetBundleDownload>("assetBundleDownload");
            Game.gameData = mainController.AddService<GameData>("GameData");
            MainController.GameInfoAssetBundle =
                TemplateLibrary.Instantiate(GameInfoEntryPath, mainController.Object).Get<AssetBundleClass>();
            MainController.dynamicLoad.ShowStartUpStage(2);

            var catalogue = mainController.AddService<AllAssetManager>("AllAssetManager");
            var server = MakerSettings.Current.ContentAddress(ContentPath);
            catalogue.serverLinks = [server, server];
            temp_allAssetManager = catalogue.Object;
            CheckCatalogueVersion();
            return true;
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
            return false;
        }
    }

    static void CheckCatalogueVersion()
    {
        var stored = Preferences.GetInt(CatalogueVersionKey, CatalogueVersion);
        isVersionChanged = stored < CatalogueVersion ? 1 : 0;
        Preferences.SetInt(CatalogueVersionKey, Math.Max(stored, CatalogueVersion));
    }

    IEnumerator DropOldPackages()
    {
        MainController.dynamicLoad.ShowStartUpStage(3);
        if (isVersionChanged != 0)
        {
            Catalogue.deleteAllInfos();
            Catalogue.deleteAsset(AssetBundleType.route);
            yield return loadInfos();
            Toast.Show(LocalizationManager.Translate(OldPackagesNotice));
        }
        MainController.dynamicLoad.ShowStartUpStage(4);
    }

    /// <summary>
    /// Fills the catalogue: each info object from its downloaded package if there is one, else the built-in one.
    /// </summary>
    public IEnumerator loadInfos()
    {
        var catalogue = Catalogue;
        hasStoredInfo = false;
        yield return LoadInfo(MainController.GameInfoAssetBundle, GameInfoPath);
        catalogue.SetGameInfo(tempInfo!);
        foreach (var type in AllAssetManager.InfoTypes)
        {
            yield return LoadInfo(AllAssetManager.InfoPackage(catalogue.gameInfo, type), InfoPath(type));
            catalogue.SetInfo(type, tempInfo!);
        }
        if (hasStoredInfo) KeepStoredInfoOnlyIfSound(catalogue);
        MainController.allAssetManager = catalogue;
    }

    /// <summary>
    /// A stored catalogue is held to the rules that the shipped one and every update keep, since the file may have been
    /// changed on the device: one that broke them could hide a locomotive that the player owns. It is then deleted, so the
    /// next update check fetches a sound one.
    /// </summary>
    void KeepStoredInfoOnlyIfSound(AllAssetManager catalogue)
    {
        var shippedPermits = TemplateLibrary.Load("Assets/PermitManager")?.AllInChildren<Permit>(includeInactive: true) ?? [];
        var faults = CatalogueCheck.Faults(catalogue.Infos, shippedPermits).ToList();
        if (faults.Count == 0) return;

        Log.Warning($"The stored catalogue is deleted, and the shipped one used. {string.Join(" ", faults)}");
        catalogue.deleteAllInfos();
        catalogue.SetGameInfo(TemplateLibrary.Instantiate(GameInfoPath));
        foreach (var type in AllAssetManager.InfoTypes) catalogue.SetInfo(type, TemplateLibrary.Instantiate(InfoPath(type)));
    }

    IEnumerator LoadInfo(AssetBundleClass package, string builtInPath)
    {
        var loader = MainController.assetBundleDownload;
        tempInfo = null;
        if (loader.checkIfLocal(package))
        {
            isAwaitingPackage = true;
            loader.downloadResultEvent += OnLoadComplete;
            loader.loadFromLocal(package, BundleType.Permanent);
            while (isAwaitingPackage) yield return null;

            // The stored game info says that the damaged package is up to date, so no check would fetch it again.
            if (tempInfo is null) loader.deleteLocalData(MainController.GameInfoAssetBundle);
            else hasStoredInfo = true;
        }
        tempInfo ??= TemplateLibrary.Instantiate(builtInPath);
    }

    public void OnLoadComplete(DownloadResultDataNew result)
    {
        MainController.assetBundleDownload.downloadResultEvent -= OnLoadComplete;
        isAwaitingPackage = false;
        tempInfo = CopyOfDelivered(result, "local_version");
    }

    SceneObject? CopyOfDelivered(DownloadResultDataNew result, string origin)
    {
        if (!result.success) return null;
        var info = result.asset!.Instantiate(Object);
        info.Name += origin;
        return info;
    }
}
