namespace Orvanel.Core.Track;

/// <summary>Answers what can be reached from where on the route's tracks, whatever trains stand on them.</summary>
public sealed class PathFinder : Component
{
    /// <summary>Every route that the walks have found since the list was last emptied.</summary>
    public List<PathType> paths = [];
    public List<PlatformController> stations_possible = [];

    delegate bool Arrival(TrackItem item, Direction direction);

    /// <summary>The first platform point facing the direction of travel on every way that leads off from a point.</summary>
    public List<PlatformController> getAllPossibleStations(TrackItem _station, Direction _direction)
    {
        stations_possible.Clear();
        FindPathInLoopStations(_station, _direction, []);
        return [.. stations_possible.Distinct()];
    }

    /// <summary>Each switch is followed once in each direction, so the walk also ends on a looped layout.</summary>
    void FindPathInLoopStations(TrackItem start, Direction direction, HashSet<(TrackItem, Direction)> followed)
    {
        for (var item = start.Beyond(direction); item != null; item = item.Beyond(direction))
        {
            if (item.IsPlatformFacing(direction))
            {
                stations_possible.Add(item.Platform);
                return;
            }
            if (item.Crossing(direction) is { } crossing && followed.Add(crossing))
                FindPathInLoopStations(crossing.End, crossing.Direction, followed);
        }
    }

    public bool FindIfPathExists(TrackItem station, Direction direction, int destination)
    {
        paths.Clear();
        FindPathInLoop(destination, new PathType(), station, direction);
        return paths.Count > 0;
    }

    public bool FindIfPathExists(TrackItem station, Direction direction, TrackItem destination)
    {
        paths.Clear();
        FindPath(destination, new PathType(), station, direction);
        return paths.Count > 0;
    }

    /// <summary>The way from one item to another in whichever direction it can be run; 0 if in neither.</summary>
    public float FindDistanceBetween(TrackItem item1, TrackItem item2) =>
        FindIfPathExists(item1, Direction.forward, item2) || FindIfPathExists(item1, Direction.backward, item2)
            ? getDistance(item1)
            : 0;

    /// <summary>The length of the first route found.</summary>
    public float getDistance(TrackItem start_item)
    {
        if (paths.Count == 0) return 0;

        float distance = 0;
        var previous = start_item;
        foreach (var entry in paths[0].path)
        {
            distance += PathType.StepLength(previous.connected_track, previous.track_position, entry);
            previous = entry;
        }
        return distance;
    }

    /// <summary>Adds every route to a station to <see cref="paths"/>, the one that diverges soonest first.</summary>
    public void FindPathInLoop(int dest, PathType path, TrackItem? current_node, Direction direction) =>
        Walk(AtStation(dest), path, current_node, direction, divergesFirst: true);

    public void FindPathInLoop(TrackItem dest, PathType path, TrackItem? current_node, Direction direction) =>
        Walk((item, _) => item == dest, path, current_node, direction, divergesFirst: true);

    /// <summary>Adds every route to a station to <see cref="paths"/>, the one that keeps longest to its track first.</summary>
    public void FindPath(int dest, PathType path, TrackItem? current_node, Direction direction) =>
        Walk(AtStation(dest), path, current_node, direction, divergesFirst: false);

    public void FindPath(TrackItem dest, PathType path, TrackItem? current_node, Direction direction) =>
        Walk((item, _) => item == dest, path, current_node, direction, divergesFirst: false);

    static Arrival AtStation(int station) =>
        (item, direction) => item.IsPlatformFacing(direction) && item.Platform.station_id == station;

    /// <summary>Vehicles are items like any other here, so that a way can also be measured to a train.</summary>
    void Walk(Arrival hasArrived, PathType route, TrackItem? item, Direction direction, bool divergesFirst)
    {
        if (item == null || route.HasPassed(item, direction)) return;

        route.Add(item, direction);
        if (hasArrived(item, direction))
        {
            paths.Add(new PathType(route));
        }
        else
        {
            if (divergesFirst) Diverge();
            Walk(hasArrived, route, item.adjacent_track_items[(int)direction], direction, divergesFirst);
            if (!divergesFirst) Diverge();
        }
        route.RemoveAt(route.path.Count - 1);

        void Diverge()
        {
            if (item.Crossing(direction) is { } crossing)
                Walk(hasArrived, route, crossing.End, crossing.Direction, divergesFirst);
        }
    }
}
