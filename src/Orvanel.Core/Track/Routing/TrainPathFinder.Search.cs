namespace Orvanel.Core.Track;

// The search: branches walk the tracks side by side, one section a frame, each up to the next platform that faces it.
public sealed partial class TrainPathFinder
{
    const int NoTarget = -1;

    /// <summary>A platform among the first entries of a route is the one the train is leaving, not one to stop at.</summary>
    const int DepartureEntries = 2;

    /// <summary>Counts searches. A routine of an earlier one ends as soon as it resumes.</summary>
    int searchNumber;

    bool HasFullPath => selected_path != null && completion_state == PathCompletionState.full_path;

    /// <summary>Searches for a route to the train's target station and, if one can be had, reserves and announces it.</summary>
    public IEnumerator findAllPaths()
    {
        if (trainController.isReverse || trainController.target_station == NoTarget) yield break;
        if (isFindingPath || HasFullPath || shortListingPath) yield break;

        isFindingPath = true;
        int search = ++searchNumber;
        yield return null;
        if (search != searchNumber) yield break;

        if (HasFullPath) Registry.unsubscribeAll(trainController);
        if (!isPossibilitiesFound)
        {
            StartBranches();
            while (search == searchNumber && pathFinder_threads > 0) yield return null;
            if (search != searchNumber) yield break;

            isFindingPath = false;
            isPossibilitiesFound = true;
        }
        yield return null;
        if (search != searchNumber) yield break;

        if (isPossibilitiesFound && TakeBestCandidate())
        {
            yield return null;
            Announce();
        }
        isFindingPath = false;
    }

    void StartBranches()
    {
        paths.Clear();
        pathFinder_threads = 1;
        var start = completion_state == PathCompletionState.half_path ? getNextStationItem() ?? Head : Head;
        StartRoutine(FindPathInLoop(trainController.target_station, new PathType(), start, trainController.direction));
    }

    /// <summary>When nothing can be taken the candidates are kept, and the next search only ranks them again.</summary>
    bool TakeBestCandidate()
    {
        selected_path_temp = null;
        StartRoutine(shortListPaths());
        if ((selected_path_temp = selectPath()) is not { } route)
        {
            Trace("route not selected");
            setNextSignalToRed(false);
            return false;
        }

        blockingTrain = null;
        isPossibilitiesFound = false;
        route.removeTrains();
        DropPlatformAlreadyHeld(route);
        CheckFirstPlatform(route.path[0]);
        getPermissionForPath(route);

        if (completion_state == PathCompletionState.half_path) selected_path!.Append(route);
        else selected_path = route;
        completion_state = route.isFullyFound ? PathCompletionState.full_path : PathCompletionState.half_path;
        return true;
    }

    /// <summary>A way on begins at the platform that ends the route so far, which the train holds already.</summary>
    void DropPlatformAlreadyHeld(PathType extension)
    {
        bool isHeld = completion_state == PathCompletionState.half_path && selected_path?.path is [.., var last]
            && extension.path.Count > 1 && extension.path[0] == last;
        if (isHeld) extension.RemoveAt(0);
    }

    void CheckFirstPlatform(TrackItem first)
    {
        var watched = Watched(TrackItemType.station);
        if (first.trackItemType != TrackItemType.station || first == watched) return;
        Log.Error($"train{Name}{(watched == null ? "station not found " : "station not the same ")}{first.Name}");
    }

    void Announce()
    {
        RefreshSignals();
        train_state = TrainPathStatus.running;
        if (selected_path != null) pathFoundEvent?.Invoke();
    }

    /// <summary>The train has moved on, so candidates that begin where it was are worth nothing.</summary>
    void CancelSearch()
    {
        isPossibilitiesFound = false;
        if (!isFindingPath) return;
        isFindingPath = false;
        searchNumber++;
    }

    /// <summary>One branch: it follows its main track from an item, and forks at every switch it may take.</summary>
    public IEnumerator FindPathInLoop(int dest, PathType path, TrackItem? current_node, Direction direction)
    {
        int search = searchNumber;
        var item = current_node is { IsVehicle: true } ? current_node.Beyond(direction) : current_node;
        for (; item != null && !path.HasPassed(item, direction); item = item.Beyond(direction))
        {
            path.Add(item, direction);
            if (item.IsPlatformFacing(direction) && EndsAtPlatform(dest, path, item.Platform)) break;
            if (!item.IsSwitchEnd) continue;

            handleTrackChangeItem(dest, path, item, direction);
            yield return null;
            if (search != searchNumber) yield break;
        }
        pathFinder_threads--;
    }

    bool EndsAtPlatform(int dest, PathType route, PlatformController platform)
    {
        bool isDestination = platform.station_id == dest;
        if (!isDestination && !platform.Reaches(dest)) return true;
        if (!isDestination && route.path.Count <= DepartureEntries) return false;

        paths.Add(new PathType(route) { isFullyFound = isDestination });
        return true;
    }

    /// <summary>Starts the diverging branch at a switch, unless the train would trail through it.</summary>
    public void handleTrackChangeItem(int dest, PathType path, TrackItem current_node, Direction direction)
    {
        if (current_node.Crossing(direction) is not { } crossing) return;

        pathFinder_threads++;
        StartRoutine(FindPathInLoop(dest, new PathType(path), crossing.End, crossing.Direction));
    }

    /// <summary>
    /// A slower search, one item a frame, that runs through the stations on the way and collects every whole route to the
    /// destination in <see cref="paths"/>, unranked.
    /// </summary>
    public IEnumerator FindPath(int dest, PathType path, TrackItem? current_node, Direction direction)
    {
        yield return null;
        if (current_node is not { } item || path.HasPassed(item, direction)) yield break;

        path.Add(item, direction);
        if (item.IsPlatformFacing(direction) && item.Platform.station_id == dest)
        {
            Trace("station found in path finding ", item.Name);
            paths.Add(new PathType(path));
            yield break;
        }

        StartRoutine(FindPath(dest, new PathType(path), item.adjacent_track_items[(int)direction], direction));
        if (item.Crossing(direction) is { } crossing)
            StartRoutine(FindPath(dest, path, crossing.End, crossing.Direction));
    }
}
