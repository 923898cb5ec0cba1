namespace Orvanel.Core.Track;

// The ranking: the shortest queues first, then the fewest diverging moves. A platform that is taken rules a route out.
public sealed partial class TrainPathFinder
{
    const int TooManyTrainsToQueueBehind = 100;

    public IEnumerator shortListPaths()
    {
        shortListingPath = true;
        if (paths.Count == 0) Log.Error("Paths is 0, check logstring in train path finder :" + Name);
        Trace("pathsCountTest", paths.Count);

        for (int i = 0; i < paths.Count; i++) Assess(i);
        Trace("number of paths shortlisted:", paths.Count);

        paths = [.. paths.OrderBy(route => RankOf(route.path_details!))];
        shortListingPath = false;
        yield return null;
    }

    static (int, int, int) RankOf(PathDetails details) =>
        (details.max_subscriptions, details.track_changes, details.total_subscription);

    void Assess(int candidate)
    {
        var route = paths[candidate];
        var details = route.path_details = new PathDetails();
        for (int i = 0; i < route.path.Count; i++)
        {
            var item = route.path[i];
            if (route.IsReachedAcross(i)) details.track_changes++;

            if (item.trackItemType == TrackItemType.station && IsTaken(item))
            {
                setPathState(PathSelectState.no_way, candidate);
                return;
            }

            if (item.getSubscribedNumber() == 0) continue;
            setPathState(PathSelectState.subscription, candidate);
            CountQueue(item, details);
        }
    }

    void CountQueue(TrackItem item, PathDetails details)
    {
        int queued = item.getSubscribedNumber();
        details.setMaxSubs(queued);
        details.total_subscription++;
        for (int place = 0; place < queued; place++) details.trains.Add(item.getSubscribedItem(place)!.Name);
        dependantTrain = HolderOf(item);
    }

    /// <summary>
    /// Another train's reservation or presence rules a platform out. The train's own is no obstacle: it is the platform
    /// that a train about to pass a station holds at the end of its route, and its way on must begin there, in time for
    /// the signal beyond to clear before the driver has to brake for it.
    /// </summary>
    bool IsTaken(TrackItem platform)
    {
        if (platform.getSubscribedItem(0) is { } holder && holder != Head)
        {
            Trace("not selected, station subscribed by train", holder.Name);
            return true;
        }

        var other = OtherTrainBeside(platform, Direction.forward) ?? OtherTrainBeside(platform, Direction.backward);
        if (other == null) return false;

        blockingTrain = other;
        Trace("not selected due to Station with train nearby", other.Name);
        return true;
    }

    /// <summary>A candidate's state only ever gets worse.</summary>
    public void setPathState(PathSelectState state, int i)
    {
        var details = paths[i].path_details!;
        if (state > details.path_state) details.path_state = state;
    }

    /// <summary>The best free candidate or, failing that, the best one that only has to wait its turn.</summary>
    public PathType? selectPath()
    {
        paths.RemoveAll(route => route.isFullyFound && !route.path[^1].Platform.Accepts(trainController.platformType));

        if (paths.Find(route => route.path_details!.path_state == PathSelectState.free) is { } free)
        {
            dependantTrain = null;
            return free;
        }
        return paths.Find(route => IsWorthQueueingFor(route.path_details!));
    }

    static bool IsWorthQueueingFor(PathDetails details)
    {
        if (details.path_state != PathSelectState.subscription) return false;
        details.makeDisticnt();
        return details.trains.Count < TooManyTrainsToQueueBehind;
    }

    static TrainController? HolderOf(TrackItem item) => item.getSubscribedItem(0)?.getTrainController();

    TrainController? OtherTrainBeside(TrackItem item, Direction side) =>
        item.TrainBeside(side) is { } train && train != trainController ? train : null;
}
