namespace Orvanel.Core.App;

/// <summary>The app root. It lives from the first frame to the last, and its statics lead to every app-wide service.</summary>
public sealed class MainController : Component
{
    const int DebugLevel = 100;
    const int DebugBalance = 10000;

    public static PermitController permitController = null!;
    public static AssetBundleDownload assetBundleDownload = null!;
    public static AssetBundleClass GameInfoAssetBundle = null!;
    public static AllAssetManager allAssetManager = null!;
    public static Routeinfo routeInfo = null!;
    public static EngineInfo engineInfo = null!;
    public static AssetInstaller assetInstaller = null!;
    public static DynamicLoad dynamicLoad = null!;
    public static PlayerDetails playerDetails = null!;
    public static GameService gameService = null!;
    public static AdScript adObject = null!;
    public static GooglePlayService googlePlayService = null!;
    public static MainMenuScreenController mainMenuScreenController = null!;
    public static LocalizationManager localizationManager = null!;

    /// <summary>Replaced whole whenever it is loaded, as are the options and the Drive choices: never keep a copy.</summary>
    public static PlayerData playerdata = null!;

    public static PlayerHistory playerHistory = null!;
    public static OptionsData optionData = null!;
    public static DriverData driverData = null!;
    public static CareerSimulationData simulationData = null!;

    /// <summary>The menu opens on the career page while this is set.</summary>
    public static bool lastPlayedCareer;

    /// <summary>Why the last run ended, as a message id.</summary>
    public static int endResult;

    /// <summary>Runs started since the launch.</summary>
    public static int gameplayed;

    static void ResetStatics()
    {
        optionData = new OptionsData();
        driverData = new DriverData();
        simulationData = new CareerSimulationData();
    }

    protected override void Start()
    {
        assetInstaller = AddService<AssetInstaller>("AssetInstaller");
        localizationManager = SceneObject.Find("LocalizationManager")!.Get<LocalizationManager>();
        Object.KeepAcrossScenes();
        optionData.DeSerializeOptionData();
    }

    protected override void Update()
    {
        if (!Keys.WentDown(Key.B) || playerdata is null) return;
        playerdata.driverLevel = DebugLevel;
        playerdata.availableCredits = DebugBalance;
        playerdata.availableGems = DebugBalance;
    }

    /// <summary>Makes a service on an object of its own, which survives scene changes with the app root.</summary>
    public T AddService<T>(string name) where T : Component, new() => new SceneObject(name, Object).Add<T>();

    /// <summary>The second stage of start-up, run on the first visit of the menu scene.</summary>
    public void SecondStart()
    {
        try
        {
            permitController = TemplateLibrary.Instantiate("Assets/PermitManager", Object).Get<PermitController>();
            AddCataloguePermits();
            gameService = AddService<GameService>("GameService");
            googlePlayService = AddService<GooglePlayService>("GooglePlayService");
            playerDetails = AddService<PlayerDetails>("PlayerDetails");

            // Granting a free permit saves the profile, so the saved one must be in place first or it would be overwritten.
            playerdata = new PlayerData();
            playerdata.DeSerializedPlayerData();
            playerHistory = new PlayerHistory();
            playerDetails.Init();

            // A crash or a kill while a paid run was loading took its price for nothing.
            playerDetails.GiveBackUnstartedRun();

            StartRoutine(permitController.InitializeData());
            AdScriptInit();
            PublishCatalogueLists();
            PermitScreenController.ispermit = false;
            StartRoutine(MenuController.ui_manager.Init());
        }
        catch (Exception failure)
        {
            // Without its services no menu page would open and close the loading screen; as when the catalogue fails,
            // the crash mail says why and the game quits rather than hang behind the loading screen.
            FeatureManager.SendEmail(failure.ToString());
            Application.Quit();
        }
    }

    /// <summary>A vehicle that the server has added brings its own permit, and words that no language file knows.</summary>
    static void AddCataloguePermits()
    {
        foreach (var brought in AllAssetManager.PermitsOf(allAssetManager.Infos))
        {
            var permit = brought.Object.Instantiate(permitController.Object);
            permit.Name = brought.Name;
            permit.SetActive(true);
            localizationManager.AddPhrase(brought.Name);
            localizationManager.AddPhrase(brought.description);
        }
    }

    public void AdScriptInit()
    {
        if (!AdScript.adscriptInit) return;
        AdScript.adscriptInit = false;
        adObject = TemplateLibrary.Instantiate("Assets/AdObject").Get<AdScript>();
        adObject.Object.KeepAcrossScenes();
    }

    /// <summary>Points the route graph and the locomotive list at the catalogue's current info objects.</summary>
    public static void PublishCatalogueLists()
    {
        routeInfo = allAssetManager.Info(AssetBundleType.route).Get<Routeinfo>();
        engineInfo = allAssetManager.Info(AssetBundleType.engine).Get<EngineInfo>();
    }

    public static void Logger() =>
        Log.Info($"maincontroller: playerxp{playerdata.playerXp}   drivelevel{playerdata.driverLevel}"
            + $"   availablecredits{playerdata.availableCredits}   availablegems{playerdata.availableGems}");
}
