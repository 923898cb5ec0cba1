namespace Orvanel.Core.Trains;

public enum TrainStoppage
{
    NoStopped,
    FirstStation,
    MidStation,
    LastStation,
}

/// <summary>What happens while the player's train stands at a station, until it has a route to leave by.</summary>
public sealed class StationStopController : Component
{
    const float WalkingPace = 10;

    /// <summary>The run changes route at this stop. It outlives the reload, and tells it from a new run.</summary>
    public static bool isjunction;
    public static int stationStoppedCount;

    public TrainStoppage state;
    public float stoppingDistance;

    /// <summary>The timetable's arrival hour at the stop just reached.</summary>
    public float timeDifference;
    public float isInvokeSpeed = WalkingPace;

    bool isScoring;
    int reachedRow;
    CityClass reachedStation = null!;

    /// <summary>True on arrival, false on departure.</summary>
    public event Action<bool>? StationStopEvent;
    public event Action? playerSpeedDelegate;

    static InputController Hub => Game.inputController;

    static PlayerTrainManager Driver => Game.playerTrainManager;

    static TrainController Head => Driver.trainController;

    static GameData Journey => Game.gameData;

    protected override void Update()
    {
        var speed = PlayerTrainManager.speed;

        // The cab's items hear once that the train is above walking pace, and of every step below it down to a stand.
        var isNews = speed > WalkingPace ? isInvokeSpeed <= WalkingPace : isInvokeSpeed > 0;
        if (isNews && playerSpeedDelegate is not null)
        {
            isInvokeSpeed = speed;
            playerSpeedDelegate();
        }

        if (Keys.WentDown(Key.R)) LoadSceneryOf(Game.next_station_index + 1);
    }

    public IEnumerator StationChangeActivities(bool StartingStation)
    {
        var isLast = Game.next_station_index >= Game.total_target_stations - 1;
        state = StartingStation ? TrainStoppage.FirstStation : isLast ? TrainStoppage.LastStation : TrainStoppage.MidStation;
        if (!StartingStation) stationStoppedCount++;
        MainController.playerDetails.isDistanceAssigned = true;
        if (state == TrainStoppage.LastStation)
        {
            Hub.messageSystem.taskContainer.SetActive(false);
            Game.gameTimeData.Stop();
        }
        else Hub.messageSystem.AgendaTaskController(false);

        Driver.playerPathStatus = PlayerPathStatus.no_path;
        Driver.StationChangeActivitiesCheck = false;
        StationStopEvent?.Invoke(true);

        if (state == TrainStoppage.FirstStation) yield return StartFromFirstStation();
        else if (state == TrainStoppage.MidStation) yield return CallAtStation();
        else Terminate();

        var goesOn = !isjunction && state != TrainStoppage.LastStation;
        if (goesOn && Hub.endController.EndGameState == EndGameState.Running) yield return Depart();
    }

    IEnumerator StartFromFirstStation()
    {
        var isReload = isjunction;
        isjunction = false;
        Hub.cameraController.StationCamera(Game.currentStation);
        yield return null;

        if (isReload)
        {
            if (RunContent.Coach.coachType == CoachType.Passenger && !Journey.is_OnlyEngine) Hub.doorScript.DoorButtonPress();
            Hub.pantographStarting = false;
        }
        else
        {
            PlayerTrainManager.speedData = 0;
            stationStoppedCount = 0;
            MainController.playerDetails.BeginRun();
        }

        yield return AwaitDoorTask();

        // A train without doors has nothing to wait for, and would get ready where nobody can watch.
        while (Game.loadRouteAsstes.isFirstTime) yield return null;
        yield return Wait.Seconds(1);

        // Every electric needs the wire, also when it is built anew at a junction; only a passenger run's start shows it off.
        var isWatched = !isReload && MainController.optionData.GraphicsLevel > 0
            && RunContent.Engine.jobType == JobType.Passenger;
        yield return RaisePantographs(isWatched);
        yield return Wait.Seconds(1);

        Hub.cameraController.CategoryBtnFunc();
    }

    IEnumerator RaisePantographs(bool isWatched)
    {
        var pantographs = new List<PantoAnim>();
        foreach (var vehicle in Get<TrainData>().TrainPattern)
        {
            // One that the driver has raised already would come down again.
            if (vehicle.TryGet<PantographData>() is not { panto._moving: PantoAnim.Moving.down } roof) continue;

            if (isWatched) MountCamera(roof.PantoCamera);
            roof.panto.PantoMovement();
            pantographs.Add(roof.panto);
        }

        while (isWatched && pantographs.Exists(pantograph => pantograph.anima.IsPlaying)) yield return null;
    }

    static void MountCamera(SceneObject mount)
    {
        var camera = Hub.cameraController.mainCamera.Object;
        camera.SetParent(mount);
        camera.Transform.LocalPosition = Vector3.Zero;
        camera.Transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Notes the stop at once: a train without a door task is given its next target before the stop is scored.</summary>
    void Arrive()
    {
        reachedRow = Game.next_station_index;
        reachedStation = RunContent.Station(Head.target_station);
        timeDifference = Journey.timerData[reachedRow].arrivalData;
        Game.platform_id = Game.target_station.Platform.platform_id;
        Hub.cameraController.StationCamera(Game.target_station);
        MainController.playerHistory.StationStopped();
        StartRoutine(StationReachedMessages());
    }

    void Terminate()
    {
        if (Game.gamemode == GameMode.career_mode)
        {
            Hub.taskController.CompletedTask(AgendaType.PayloadSpeed, PlayerTrainManager.speedData);
            Hub.taskController.CompletedTask(AgendaType.StationStop, stationStoppedCount);
        }

        Arrive();
    }

    IEnumerator CallAtStation()
    {
        Arrive();
        Game.next_station_index++;
        isjunction = reachedStation.route_id.Count > 1;
        yield return AwaitDoorTask();

        if (isjunction)
        {
            yield return ChangeRoute();
            yield break;
        }

        LoadSceneryOf(Game.next_station_index);
        yield return FaceNextStop();

        Rails.Registry.unsubscribeAll(Head);
        Head.pathFinder.StartRoutine(Head.pathFinder.findAllPaths());
        StartRoutine(Hub.renderController.RenderCamNoPathRoutine(Head.pathFinder));
    }

    static IEnumerator AwaitDoorTask()
    {
        while (!Journey.is_OnlyEngine && !Hub.doorScript.DoorTaskHandled) yield return null;
    }

    static void LoadSceneryOf(int stop) =>
        Game.loadRouteAsstes.StartRoutine(Game.loadRouteAsstes.InstantiateObject(null, stop, stop + 1));

    static IEnumerator FaceNextStop()
    {
        var here = Game.target_station.Platform;
        var destination = Journey.stationid[Game.next_station_index];
        TrackItem? exit;
        while ((exit = Rails.Registry.getStation(here.station_id, destination, here.platform_id)) is null) yield return null;

        Head.target_station = destination;
        if (Head.direction != exit.Platform.direction && !Head.isReverse)
        {
            Game.trainManager.SwappingTrainOnepoint(Head.Item);
        }
    }

    /// <summary>Makes the junction the start of the rest of the journey, on the route it shares with the next stop.</summary>
    IEnumerator ChangeRoute()
    {
        // The loading screen would hide the verdict on this stop, and the scores still need its timetable.
        while (isScoring) yield return null;

        // New lists, and the old ones left whole: in a career run they are the scenario's own.
        Journey.stationid = Journey.stationid[reachedRow..];
        Journey.timerData = Journey.timerData[reachedRow..];
        Game.next_station_index = 0;
        yield return null;

        Journey.StationList = Journey.stationid.ConvertAll(RunContent.Station);
        foreach (var route in Journey.StationList[0].route_id)
        {
            if (Journey.StationList[1].route_id.Contains(route)) Journey.route_id = route;
        }

        // Under the loading screen a pause could never be lifted.
        while (Hub.pauseMenuManager.is_pause) yield return null;
        Driver.StartRoutine(Driver.SceneReload());
    }

    IEnumerator Depart()
    {
        var cameras = Hub.cameraController;
        cameras.category_btn.Interactable = true;
        var category = (CameraCategory)cameras.Prev_currentCategory;
        cameras.CategoryRefresh(category, cameras.prev_currentAngle, cameras.currentExterior, true);
        while (Driver.playerPathStatus == PlayerPathStatus.no_path) yield return null;

        if (!Hub.pantographStarting) Hub.messageSystem.messageDequeue(MessageIds.WaitingForSignal);
        StationStopEvent?.Invoke(false);
    }

    public IEnumerator StationReachedMessages()
    {
        isScoring = true;
        yield return Wait.Seconds(0.5f);

        Hub.messageSystem.kind[MessageIds.Reached].phrase = $"Reached: {reachedStation.Name}\tPlatform: {Game.platform_id}";
        Hub.messageSystem.messageQueue(MessageIds.Reached);
        Hub.scoreController.scoreHandling(ScoreType.accuracy);
        yield return Wait.Seconds(0.2f);

        Hub.scoreController.scoreHandling(ScoreType.timeliness);
        yield return Wait.Seconds(0.2f);

        isScoring = false;
        if (state == TrainStoppage.LastStation) StartRoutine(GameEnd());
        MainController.playerdata.SerializedPlayerData();
    }

    public IEnumerator GameEnd()
    {
        yield return AwaitDoorTask();

        var hasWagons = RunContent.Coach.coachType != CoachType.Passenger && !Journey.is_OnlyEngine;
        if (hasWagons && Hub.doorScript.doorControl.Exists()) Hub.doorScript.doorControl.container.SetActive(false);
        Hub.endController.End(MessageIds.Completed);
    }
}
