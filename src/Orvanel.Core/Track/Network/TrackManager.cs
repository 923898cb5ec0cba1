namespace Orvanel.Core.Track;

/// <summary>
/// The registry of a run's tracks, trains and platforms. It refreshes every train when a reservation is released.
/// </summary>
public sealed partial class TrackManager : Component
{
    /// <summary>Trains start their searches this far apart, so that each sees what the one before reserved.</summary>
    const float SearchSpacing = 0.3f;

    public List<TrackType> tracks = [];
    public List<TrainController> train_list = [];
    public List<PlatformController> platforms = [];
    public Routine? refresh;
    public bool isRefreshing;

    bool isRefreshOwed;

    protected override void Start() => StartRoutine(checkProximity());

    /// <summary>The main track of a spline; none for a connecting track.</summary>
    public TrackType? TrackOf(Spline? spline)
    {
        foreach (var track in tracks)
        {
            if (track.track == spline) return track;
        }
        return null;
    }

    public void AddTrackItem(TrackItem item) => TrackOf(item.connected_track)?.sortAndInsertTrackItems(item);

    public void removeTrackItem(TrackItem t, TrackItem? item_crossed = null)
    {
        if (TrackOf(t.connected_track)?.removeItem(t) == false && item_crossed != null)
            Log.Error("Item tried to cross:" + item_crossed.Name);
    }

    public void AddTrain(TrainController train) => train_list.Add(train);

    /// <summary>Has every train's signals set anew and wakes the trains without a route. One pass runs at a time.</summary>
    public void refreshAllTrains(TrackItem? except = null)
    {
        // The pass under way may already be beyond the train that this request is for, and a train without a route
        // never searches unasked. So all the requests made during a pass are answered by one more.
        if (isRefreshing) isRefreshOwed = true;
        else refresh = StartRoutine(refreshTrains(except));
    }

    IEnumerator refreshTrains(TrackItem? except)
    {
        isRefreshing = true;
        yield return null;
        yield return null;

        isRefreshOwed = false;
        for (int i = 0; i < train_list.Count; i++)
        {
            train_list[i].pathFinder.RefreshSignals();
            yield return null;
        }
        yield return null;

        for (int i = 0; i < train_list.Count; i++)
        {
            if (train_list[i].Object != except?.Object) PromptSearch(train_list[i].pathFinder);
            yield return Wait.Seconds(SearchSpacing);
        }

        refresh = null;
        isRefreshing = false;
        if (isRefreshOwed) refreshAllTrains();
    }

    void PromptSearch(TrainPathFinder finder)
    {
        if (finder.selected_path != null)
        {
            if (finder.completion_state == PathCompletionState.half_path && finder.IsSuperfast)
                StartRoutine(finder.findAllPaths());
        }
        else if (finder.refreshState == RefreshState.not_refreshed)
        {
            StartRoutine(finder.findAllPaths());
            finder.refreshState = RefreshState.recently_refreshed;
        }
        else
        {
            finder.refreshState = RefreshState.needs_refresh;
        }
    }

    /// <summary>Drops all of a train's reservations and its route.</summary>
    public void unsubscribeAll(TrainController train)
    {
        unsubscribeAllButLast(train);
        var finder = train.pathFinder;
        finder.completion_state = PathCompletionState.no_path;
        finder.selected_path = null;
        finder.isPossibilitiesFound = false;
        refreshAllTrains();
    }

    /// <summary>Drops all of a train's reservations but leaves it what remains of its route.</summary>
    public void unsubscribeAllButLast(TrainController train)
    {
        var head = train.Item;
        foreach (var item in AllItems().Where(item => !item.IsVehicle)) item.removeSubscription(head, null);
        train.pathFinder.setNextSignalToRed(false);
    }

    /// <summary>The nearest item that is not a vehicle beyond a position.</summary>
    public TrackItem? getNextItem(Spline track, float position, Direction direction)
    {
        var fixedItems = (TrackOf(track)?.track_items ?? []).Where(item => !item.IsVehicle);
        return direction == Direction.forward
            ? fixedItems.FirstOrDefault(item => item.track_position > position)
            : fixedItems.LastOrDefault(item => item.track_position < position);
    }

    /// <summary>Starts a search for every train on a main track that has no route.</summary>
    public void FindPathForTrains()
    {
        foreach (var head in AllItems().Where(item => item.trackItemType == TrackItemType.Train))
        {
            var finder = head.getTrainController()!.pathFinder;
            if (finder.selected_path == null) StartRoutine(finder.findAllPaths());
        }
    }

    IEnumerable<TrackItem> AllItems() => tracks.SelectMany(track => track.track_items);
}
