namespace Orvanel.Core.Trains;

public enum AITrainType { none = 0, local = 1, express = 2, crossRoute = 3 }

/// <summary>How far a traffic train has come with leaving its platform.</summary>
public enum StationState
{
    reached_station = 0,
    deadlock = 1,
    no_deadlock = 2,
    target_assigned = 3,
    path_found = 4,
    signal_free = 5,
    cruising = 6,
}

/// <summary>
/// A traffic train's timetable. It keeps no clock times: the train leaves once it has a route and a clear signal.
/// </summary>
public sealed partial class AITrainAssistant : Component
{
    const float DeparturePollInterval = 0.1f;
    const float SkipWatchInterval = 10;

    public int spawnStation;
    public AITrainType aiTrainType;
    public AITrainManager aitrainmanager = null!;

    /// <summary>The stops still to serve, beginning with the one the train is heading for.</summary>
    public List<StopInfo> stopInfos = [];
    public StopInfo? currentStopInfo;

    /// <summary>No stops have been assigned yet.</summary>
    public bool firstTime;

    /// <summary>Stops prepared for when <see cref="stopInfos"/> runs out.</summary>
    public List<StopInfo>? stopInfos_projected;

    /// <summary>The platform point at which the train last stopped.</summary>
    public TrackItem? lastTrackItem;
    public int comingFromId;
    public int stopsStopped;
    public int currentStation;
    public StationState stationState;
    public TrainController trainController = null!;
    public Routine? departTimerRoutine;

    public void Init()
    {
        aitrainmanager = Object.Get<AITrainManager>();
        aitrainmanager.aiTrainAssistant = this;
        trainController = Object.Get<TrainController>();
        ReachedStationFirstTime();
    }

    /// <summary>Starts a train that is already on the track afresh, without stops.</summary>
    public void sceneReloadInit()
    {
        firstTime = false;
        aiTrainType = AITrainType.none;
        stopInfos = [];
        Init();
    }

    /// <summary>Strikes the stop just reached off the list and begins to wait for the departure.</summary>
    public void ArriveAt(TrackItem platform)
    {
        lastTrackItem = platform;
        currentStation = trainController.target_station;
        currentStopInfo = new StopInfo { stopId = stopInfos[0].stopId, skipIfNoPlayer = stopInfos[0].skipIfNoPlayer };
        stopInfos.RemoveAt(0);
        ReachedStation();
    }

    public void ReachedStation() => departTimerRoutine = StartRoutine(DepartTimer());

    public void ReachedStationFirstTime() => departTimerRoutine = StartRoutine(DepartTimerFirstTime());

    public IEnumerator DepartTimer() => DepartStateHandler(StationState.reached_station);

    public IEnumerator DepartTimerFirstTime() => DepartStateHandler(StationState.target_assigned);

    IEnumerator DepartStateHandler(StationState startingState)
    {
        var finder = trainController.pathFinder;
        stationState = startingState;
        while (stationState <= StationState.deadlock || finder.completion_state == PathCompletionState.no_path)
            yield return Wait.Seconds(DeparturePollInterval);

        stationState = StationState.path_found;
        while (finder.getNextSignalItem()?.Signal.state is null or SignalState.Red)
            yield return Wait.Seconds(DeparturePollInterval);

        stationState = StationState.signal_free;
        yield return null;

        aitrainmanager.ReadyToDepart();
        stationState = StationState.cruising;
        departTimerRoutine = null;
    }

    /// <summary>While the train stands, lifts the train it waits for, or the whole chain of them, out of its way.</summary>
    public IEnumerator CheckDependentTrainAndSkip()
    {
        while (true)
        {
            yield return Wait.Seconds(SkipWatchInterval);
            if (aitrainmanager.target_speed != 0) continue;

            var chain = TrainsWaitedFor();
            foreach (var train in chain.Take(Rng.Range(0, 2) == 0 ? chain.Count : 1).Where(train => !train.isPlayer))
                TrackChangeTechController.trackManager.SkipTrackItemForSingleTrain(train);
        }
    }

    List<TrainController> TrainsWaitedFor()
    {
        var chain = new List<TrainController>();
        var next = trainController.pathFinder.dependantTrain;
        for (; next != null && !chain.Contains(next); next = next.pathFinder.dependantTrain) chain.Add(next);
        return chain;
    }
}
