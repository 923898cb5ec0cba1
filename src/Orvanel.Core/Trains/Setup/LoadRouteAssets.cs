namespace Orvanel.Core.Trains;

/// <summary>Opens the gameplay scene: loads the route, starts the run's set-up and keeps scenery only around the train.</summary>
public sealed class LoadRouteAssets : Component
{
    const int FirstWindow = 2;
    const int FarStations = 2;
    const int NightDetail = 1;
    const float Dawn = 6;
    const float Dusk = 20;
    const float RemovalPause = 0.5f;
    const float SettlingTime = 8;
    const float TrainTimeLimit = 30;

    /// <summary>Each level of a piece of scenery takes two steps to bring in: one to make it and one to tidy up after.</summary>
    const float SecondsPerPiece = 2f / Time.StepsPerSecond;

    /// <summary>The scenery detail level of this run.</summary>
    public static int timeindex;

    public SceneObject? routeAssets;
    public List<RouteObject> routeObject = [];
    public bool isFirstTime;
    public SceneObject Assets = null!;
    public SceneObject AssetTypeDataParent = null!;
    public SceneObject? tempSample;
    public SceneObject? temp;

    // The first window's set-up in seconds of game time, done and in all, which the loading bar shows.
    float setUpDone, setUpLength;

    static AssetBundleDownload Loader => MainController.assetBundleDownload;

    static AssetBundleClass RouteEntry => RunContent.Route;

    protected override void Start()
    {
        routeAssets = null;
        isFirstTime = true;
        InstantiateAbsentChapter();
    }

    protected override void OnDestroy() => AllCompleted();

    public void InstantiateAbsentChapter()
    {
        if (routeAssets is not null) return;

        try
        {
            if (Loader.checkIfLocal(RouteEntry))
            {
                Loader.downloadResultEvent += LoadedFromLocal;
                Loader.DownloadResultCompletedEvent += AllCompleted;
                Loader.loadFromLocal(RouteEntry, BundleType.Manual);
            }
            else
            {
                Begin(TemplateLibrary.Load(RouteEntry.local_link));
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    public void LoadedFromLocal(DownloadResultDataNew result)
    {
        try
        {
            if (result.id == RouteEntry.id && routeAssets is null) Begin(result.success ? result.asset : null);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    public void AllCompleted()
    {
        if (!Loader.Exists()) return;

        Loader.downloadResultEvent -= LoadedFromLocal;
        Loader.DownloadResultCompletedEvent -= AllCompleted;
    }

    void Begin(SceneObject? template)
    {
        if (template?.TryGet<StationAssets>() is null)
        {
            FailedStart.Abandon($"the route {RouteEntry.asset_name} could not be loaded");
            return;
        }

        routeAssets = template;
        StartRoutine(InstantiateObject(template, 0, FirstWindow));
    }

    static void Fail(Exception exception)
    {
        FeatureManager.SendEmail(exception.ToString());
        FailedStart.Abandon(exception.Message);
    }

    /// <summary>Brings in the scenery of the journey's stops from the start index up to, not including, the end index.</summary>
    public IEnumerator InstantiateObject(SceneObject? template, int startIndex, int endIndex)
    {
        if (template is not null && isFirstTime) yield return CreateRailway(template);

        // Copied, because a junction stop replaces the journey while a window may still be loading.
        int[] stops = [.. Game.gameData.stationid];
        var groups = new List<StationDetails>();
        for (var position = startIndex; position < Math.Min(endIndex, stops.Length); position++)
        {
            groups.AddRange(Assets.Get<StationAssets>()._stationDetails
                .Where(station => IsOnTheWayTo(stops, position, station.stationId)));
        }
        (setUpDone, setUpLength) = (0, groups.Sum(LevelsToMake) * SecondsPerPiece + SettlingTime);

        if (startIndex > 0 && startIndex <= stops.Length) yield return RemoveGroupsFarFrom(stops[startIndex - 1]);
        foreach (var station in groups) yield return CreateGroup(station);

        yield return null;
        for (float settled = 0; settled < SettlingTime; settled += Time.Delta)
        {
            ShowSetUp(Time.Delta);
            yield return null;
        }
        temp = null;
        if (isFirstTime) yield return RevealRun();
    }

    static int LevelsToMake(StationDetails station) =>
        station.stationAssetss.Get<AssetDetail>().assets.Sum(piece => Math.Min(piece.details.Length, timeindex + 1));

    /// <summary>Moves the loading bar on, while it covers the run's first set-up.</summary>
    void ShowSetUp(float seconds)
    {
        setUpDone += seconds;
        if (isFirstTime) MainController.dynamicLoad.ShowSetUpProgress(setUpDone / setUpLength);
    }

    /// <summary>A stop's own station, and those that the train runs through to reach it: they need their land too.</summary>
    static bool IsOnTheWayTo(int[] stops, int position, int stationId)
    {
        var (previous, stop) = (stops[Math.Max(position - 1, 0)], stops[position]);
        return stationId == stop || (stationId > Math.Min(previous, stop) && stationId < Math.Max(previous, stop));
    }

    IEnumerator CreateRailway(SceneObject template)
    {
        var services = temp = new SceneObject("Assets_Parent");
        Assets = template;
        yield return null;

        timeindex = MainController.optionData.GraphicsLevel;
        if (Game.gameData.time is < Dawn or > Dusk) timeindex = Math.Min(timeindex, NightDetail);
        AssetTypeDataParent = new SceneObject("AssetsParent");
        template.Get<StationAssets>().common.Instantiate(AssetTypeDataParent).Name = "Essentials";
        yield return null;

        Memory.Reclaim();
        yield return null;

        new SceneObject("GameInstantor", services).Add<Gameinstantiator>();
        new SceneObject("TrackManager", services).Add<TrackManager>();
        yield return null;

        Memory.Reclaim();
        yield return null;

        new SceneObject("TrackChangeTechController", services).Add<TrackChangeTechController>();
        yield return null;
    }

    IEnumerator RemoveGroupsFarFrom(int stationId)
    {
        while (routeObject.Find(group => Math.Abs(group.id - stationId) >= FarStations) is { } far)
        {
            far.routeObjectData.Destroy();
            routeObject.Remove(far);
            routeObject.TrimExcess();
            yield return Wait.Seconds(RemovalPause);
        }
    }

    IEnumerator CreateGroup(StationDetails station)
    {
        var group = new SceneObject(RunContent.Station(station.stationId).Name);
        routeObject.Add(new RouteObject { routeObjectData = group, id = station.stationId });
        foreach (var piece in station.stationAssetss.Get<AssetDetail>().assets)
        {
            for (var level = 0; level < piece.details.Length && level <= timeindex && group.Exists(); level++)
            {
                tempSample = piece.details[level].Instantiate(group);
                yield return null;
                Memory.Reclaim();
                yield return null;
                ShowSetUp(SecondsPerPiece);
            }
        }
    }

    IEnumerator RevealRun()
    {
        // A slow package may keep the train from the track for longer than the scenery takes.
        var deadline = Time.Now + TrainTimeLimit;
        while (!Game.inputController.Exists() || !Game.inputController.IsReady)
        {
            if (Time.Now > deadline)
            {
                FailedStart.Abandon("the train was never ready");
                yield break;
            }

            yield return null;
        }

        isFirstTime = false;
        MainController.playerDetails.RunStarted();
        Game.gameTimeData.Init();
        MainController.dynamicLoad.CloseLoadingScreen();
        Game.inputController.helpController.CryForHelp(HelpType.Door);
    }
}
