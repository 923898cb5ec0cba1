/*
 * Sets a run up in coroutines, one stage at a time. Start launches SetUpRun, which waits for the
 * track and the platforms, then starts SpawnPlayer and, without waiting for it, turns the sound
 * on. SpawnPlayer fetches the models, finds the first platform, has the train manager build the
 * player's train and then starts the other traffic; if models or platform are missing, it hands
 * over to FailedStart and stops. The stages pass results on through static fields, so their order
 * matters, and ResetStatics must have created the collections before Start.
 */
namespace Orvanel.Core.Trains;

/// <summary>The run controller: puts the trains on the track. Its statics are the hub through which a run's parts meet.</summary>
public sealed partial class Game : Component
{
    public const string TrainManagerTemplate = "TrainManager";

    const string VolumeKey = "sound1";
    const string FrameCheckKey = "checkFrame";
    const float FrameCheckDelay = 5;

    public static List<string> alltrainName = null!;
    public static List<CityClass> AI_Stations = null!;
    public static List<SceneObject> AITrains = null!;
    public static List<int>[] usedIDs = null!;
    public static GameMode gamemode;
    public static PathFinder pathfinder = null!;
    public static TierData tierData = null!;
    public static TrackItem target_station = null!;
    public static TrainManager trainManager = null!;
    public static InputController inputController = null!;
    public static SoundObject soundObjectFunction = null!;
    public static TimeData gameTimeData = null!;
    public static PlayerTrainManager playerTrainManager = null!;
    public static TrackItem currentStation = null!;
    public static GameData gameData = null!;
    public static bool isInitialised;
    public static SceneObject player = null!;
    public static SceneObject GameScene = null!;
    /// <summary>
    /// Index into gameData.stationid of the stop the player heads for. SpawnPlayer sets it to 1,
    /// since stop 0 is where the train stands, and StationStopController raises it at each
    /// intermediate stop.
    /// </summary>
    public static int next_station_index;
    /// <summary>
    /// Counts the starting station too. With 3 stops, index 1 is an intermediate call and index 2,
    /// the total less one, is the terminus.
    /// </summary>
    public static int total_target_stations;
    public static int compartment_count;
    public static int platform_id;
    public static int uniqueID;
    public static float masterVolume;
    public static LoadRouteAssets loadRouteAsstes = null!;

    public string[] trainName =
    [
        "Lalbagh Express", "Kaveri Express", "Brindavan Express", "Bagmati Express", "Chamundi Express", "Island Express",
        "Mumbai Gujarat Express", "Mumbai Saurashtra Mail", "Karnavati Express", "Bandra Bhuj Express", "Gujarat Mail",
        "Surya Nagiri Express", "Lok Shakthi Express", "Firozpur Janata Express", "Swaraj Express", "Paschim Express",
        "Jammu Tawi Special", "Golden Temple Malhour", "Jaipur AC Special", "Avantika Express", "Vivek Express",
        "Ajmer Express", "Vadodara Express", "Navajeevan Express",
    ];

    /// <summary>
    /// Carries the finished train's head from the train manager's event to the routine waiting in
    /// PlacePlayer; null means not built yet.
    /// </summary>
    public SceneObject? returned_point;
    public int row;

    static void ResetStatics()
    {
        alltrainName = [];
        AI_Stations = [];
        AITrains = [];
        usedIDs = [[], []];
        numbersOnLine = [];
    }

    protected override void Start() => StartRoutine(SetUpRun());

    protected override void Update()
    {
        if (inputController.Exists()) inputController.MyUpdate();
    }

    IEnumerator SetUpRun()
    {
        isInitialised = false;
        numbersOnLine.Clear();
        RefillTrainNames();
        trainManager = TemplateLibrary.Instantiate(TrainManagerTemplate).Get<TrainManager>();
        yield return null;

        loadRouteAsstes = SceneObject.Find("LoadRouteAssets")!.Get<LoadRouteAssets>();
        next_station_index = 0;
        AI_Stations = MainController.allAssetManager.GetCityClassesFromRouteId(gameData.route_id, true);
        while (!TrackChangeTechController.trackManager.Exists()) yield return null;

        usedIDs = [[], []];
        yield return Wait.Seconds(1);

        uniqueID = 0;
        pathfinder = Object.Add<PathFinder>();
        yield return null;

        // A route without a single platform has nothing to wait for; the spawn then reports it.
        while (AssetsHavePlatforms() && !Rails.Registry.checkIfAllPlatformsInitialized()) yield return null;
        // Has to follow the wait for the platforms and precede SpawnPlayer, which looks its
        // platform up in the same registry.
        Rails.Registry.calculateTargetsForAllPlatforms();
        yield return null;

        StartRoutine(SpawnPlayer());
        yield return null;
        yield return null;

        SoundInit();
        yield return Wait.Seconds(FrameCheckDelay);

        ProbeFrameRateOnce();
        yield return null;

        Memory.Reclaim();
    }

    static bool AssetsHavePlatforms() => loadRouteAsstes.AssetTypeDataParent.GetInChildren<PlatformController>() is not null;

    /// <summary>
    /// Copies the names into the existing list, so trainName stays whole whatever is taken out of
    /// alltrainName.
    /// </summary>
    void RefillTrainNames()
    {
        alltrainName.Clear();
        alltrainName.AddRange(trainName);
    }

    static void ProbeFrameRateOnce()
    {
        // The presence of the key counts, not its value, so the probe is added only while nothing
        // is stored under it.
        if (Preferences.HasKey(FrameCheckKey)) return;

        inputController.checkframerate = new SceneObject("Checkframerate").Add<CheckFrameRate>();
        Preferences.SetInt(FrameCheckKey, 1);
    }

    public IEnumerator SpawnPlayer()
    {
        yield return LoadStock(gameData.engine_id, gameData.coach_id);
        if (!HasStock)
        {
            FailedStart.Abandon($"locomotive {gameData.engine_id} or car set {gameData.coach_id} could not be loaded");
            yield break;
        }

        // Cleared so that a payload from an earlier build is not put on this train. The payload is
        // optional: if none arrives before the time limit, the train is built with null.
        permitAssets = null;
        if (RunContent.Engine.jobType == JobType.Goods && gameData.payloadId > 0) PermitObject();
        yield return AwaitPackages();

        var stops = gameData.stationid;
        // Fewer than two stops gives null without asking the registry, and so ends in the same
        // abandoned start. Past this check, stops 0 and 1 both exist, which PlacePlayer relies on.
        var platform = stops.Count < 2 ? null : Rails.Registry.getStation(stops[0], stops[1], PlatformType.passenger);
        if (platform is null)
        {
            FailedStart.Abandon(Name + " no route to station");
            yield break;
        }

        currentStation = platform;
        compartment_count = gameData.number_of_cars;
        total_target_stations = stops.Count;
        next_station_index = 1;
        yield return PlacePlayer(platform);
        yield return null;
        yield return null;

        StartRoutine(SpawnEnemy());
        yield return null;

        Rails.Registry.refreshAllTrains(null);
        StartRoutine(inputController.initialize());
        yield return null;
        yield return null;

        // The path is chosen over later frames. Its last item becomes the target station, so an
        // empty path has to be waited out as well.
        var finder = player.Get<TrainController>().pathFinder;
        while (finder.selected_path is not { path.Count: > 0 }) yield return null;
        target_station = finder.selected_path.path[^1];
        yield return null;

        Memory.Reclaim();
    }

    IEnumerator PlacePlayer(TrackItem platform)
    {
        var train = new SceneObject("train");
        // Subscribed before the build starts, so that the head cannot be returned unheard.
        trainManager.EnginePointReturnEvent += OnPointReturned;
        StartRoutine(trainManager.marovTrainGeneratingOnepoint(platform, gameData.number_of_cars, train, engine_model!,
            coach_model!, engine_power!, permitAssets, gameData.is_DoubleEngine, gameData.is_OnlyEngine));

        // The animated and sounding parts tell the player's train from the traffic by this name as soon as they start.
        train.Name = TrainParts.PlayerTrainName;
        while (returned_point is null) yield return null;

        player = returned_point;
        // Left set, it would end a later wait on this field at once, with the player's head.
        returned_point = null;
        player.Name = "player";
        var head = player.Get<TrainController>();
        head.isPlayer = true;
        head.platformType = PlatformType.passenger;
        head.target_station = gameData.stationid[next_station_index];
        playerTrainManager = player.Add<PlayerTrainManager>();
        train.SetParent(GameScene);
        // Numbered before SpawnEnemy starts, while the set emptied by SetUpRun still leaves the
        // locomotive's own number free.
        NumberVehicles(train, keepsLeadNumber: true);
    }

    public void OnPointReturned(SceneObject head)
    {
        // One head per subscription: trains built later by the same manager do not reach this
        // handler.
        trainManager.EnginePointReturnEvent -= OnPointReturned;
        returned_point = head;
    }

    /// <summary>Ends the silence in which the run was set up.</summary>
    public void SoundInit()
    {
        Preferences.SetFloat(VolumeKey, 1);
        masterVolume = Preferences.GetFloat(VolumeKey);
        AudioListener.Volume = masterVolume;
    }

    /// <summary>Draws a number below <paramref name="length"/> that this pool has not given out. A spent pool refills.</summary>
    public int getUniqueID(int type, int length)
    {
        var used = usedIDs[type];
        // Counts only numbers below length, because calls with a larger length may have left
        // higher ones. With length 3 and 0, 2 and 5 used, the count is 2 and the loop below can
        // still find 1; once 1 is used too, the whole pool is emptied, 5 included. Without this
        // the loop would never end on a spent pool.
        if (used.Count(id => id < length) >= length) used.Clear();
        do uniqueID = Rng.Range(0, length);
        while (used.Contains(uniqueID));

        used.Add(uniqueID);
        return uniqueID;
    }
}
