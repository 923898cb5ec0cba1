namespace Orvanel.Core.Track;

public enum PathCompletionState { no_path = 0, half_path = 1, full_path = 2 }

public enum TrainPathStatus { no_path = 0, running = 1, subscription_stop = 2, train_stop = 3, track_change_stop = 4 }

public enum RefreshState { needs_refresh = 0, recently_refreshed = 1, not_refreshed = 2 }

/// <summary>A train's route finder: it searches, ranks and reserves a route, sets its signals and keeps both current.</summary>
public sealed partial class TrainPathFinder : Component
{
    const float RestAfterRefresh = 4;
    const float ShortestExtraRest = 1.1f;
    const float LongestExtraRest = 2.2f;
    const float IdleCheckInterval = 2;
    const int EntriesLeftToExtend = 6;

    /// <summary>
    /// A driver reads a signal 300 ahead, and the last one before a platform stands up to some 600 short of its point: a
    /// way on reserved from this far lets both it and the one beyond the platform be clear when he first sees them.
    /// </summary>
    const float ReachToExtend = 1000;

    public TrainController trainController = null!;
    public RefreshState refreshState = RefreshState.recently_refreshed;
    public PathCompletionState completion_state;

    /// <summary>The candidates of the latest search.</summary>
    public List<PathType> paths = [];

    /// <summary>The name of the last train found standing right behind an entry of the route.</summary>
    public string reason = "";

    /// <summary>The reserved route, less what the train has already passed.</summary>
    public PathType? selected_path;
    public PathType? selected_path_temp;
    public TrainPathStatus train_state;

    /// <summary>The train that this one waits for.</summary>
    public TrainController? dependantTrain;

    /// <summary>The train that made a candidate impassable at the latest ranking.</summary>
    public TrainController? blockingTrain;

    /// <summary>The branches of the running search that have not ended.</summary>
    public int pathFinder_threads;

    /// <summary>The candidates of a finished search wait to be ranked.</summary>
    public bool isPossibilitiesFound;
    public bool isFindingPath;
    public bool shortListingPath;

    public event Action? pathFoundEvent;

    /// <summary>The head has passed an item, whether or not it was on the route.</summary>
    public event Action<TrackItem>? trackItemCrossed;

    /// <summary>The train has passed an entry of its route and is about to release it.</summary>
    public event Action<TrackItem>? trackItemCrossedInPath;

    public bool IsSuperfast => trainController.trainType == TrainType.superfast;

    /// <summary>The item in whose name this train makes its reservations.</summary>
    TrackItem Head => trainController.Item;

    static TrackManager Registry => TrackChangeTechController.trackManager;

    protected override void Awake() => trainController = Object.Get<TrainController>();

    protected override void Start() => StartRoutine(WaitForAllTrains());

    IEnumerator WaitForAllTrains()
    {
        while (!Game.isInitialised) yield return null;
        StartRoutine(refreshTimer());
    }

    /// <summary>A train with a route sets its signals every few seconds. One without waits until the registry wakes it.</summary>
    public IEnumerator refreshTimer()
    {
        while (true)
        {
            if (refreshState != RefreshState.recently_refreshed) RefreshStep();
            refreshState = RefreshState.recently_refreshed;
            yield return Wait.Seconds(RestAfterRefresh);

            if (refreshState == RefreshState.recently_refreshed) refreshState = RefreshState.not_refreshed;
            while (refreshState == RefreshState.not_refreshed && selected_path == null)
                yield return Wait.Seconds(IdleCheckInterval);
            if (refreshState == RefreshState.not_refreshed)
                yield return Wait.Seconds(Rng.Range(ShortestExtraRest, LongestExtraRest));
            yield return null;
        }
    }

    void RefreshStep()
    {
        if (completion_state != PathCompletionState.no_path) refreshPath();

        if (NeedsExtension || completion_state == PathCompletionState.no_path) StartRoutine(findAllPaths());
    }

    /// <summary>A route that ends at a platform the train will pass, with little of it left.</summary>
    bool NeedsExtension => completion_state == PathCompletionState.half_path
        && (IsSuperfast || selected_path!.path.Count <= EntriesLeftToExtend || getDistanceToStation() < ReachToExtend);

    /// <summary>The item of a kind that the head watches ahead on its own track, route or no route.</summary>
    TrackItem? Watched(TrackItemType kind) =>
        trainController.is_item_exist[(int)kind] ? trainController.track_item[(int)kind] : null;

    void Trace(string what, object? detail = null)
    {
        if (trainController.isLog) Log.Info(what + detail);
    }
}
