namespace Orvanel.Core.Track;

/// <summary>Answers what can be reached from where on the route's tracks, whatever trains stand on them.</summary>
public sealed class PathFinder : Component
{
    /// <summary>The routes found by the latest question about a destination.</summary>
    public List<PathType> paths = [];
    public List<PlatformController> stations_possible = [];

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
        for (var item = After(start, direction); item != null; item = After(item, direction))
        {
            if (IsPlatformFacing(item, direction))
            {
                stations_possible.Add(item.Platform);
                return;
            }
            if (item.IsSwitchEnd && item.Connector.CrossingFrom(item, direction) is { } crossing && followed.Add(crossing))
                FindPathInLoopStations(crossing.End, crossing.Direction, followed);
        }
    }

    public bool FindIfPathExists(TrackItem station, Direction direction, int destination) => FindPaths(station, direction,
        (item, travel) => IsPlatformFacing(item, travel) && item.Platform.station_id == destination);

    public bool FindIfPathExists(TrackItem station, Direction direction, TrackItem destination) =>
        FindPaths(station, direction, (item, _) => item == destination);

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

    bool FindPaths(TrackItem start, Direction direction, Func<TrackItem, Direction, bool> isDestination)
    {
        paths.Clear();
        FindPath(new PathType(), start, direction, isDestination, []);
        return paths.Count > 0;
    }

    /// <summary>Keeps to the main track first, so the first route found is the one that diverges last.</summary>
    void FindPath(PathType route, TrackItem? item, Direction direction, Func<TrackItem, Direction, bool> isDestination,
        HashSet<(TrackItem, Direction)> visited)
    {
        if (item == null || !visited.Add((item, direction))) return;

        route.Add(item, direction);
        if (isDestination(item, direction))
        {
            paths.Add(new PathType(route));
        }
        else
        {
            FindPath(route, After(item, direction), direction, isDestination, visited);
            if (item.IsSwitchEnd && item.Connector.CrossingFrom(item, direction) is { } crossing)
                FindPath(route, crossing.End, crossing.Direction, isDestination, visited);
        }
        route.RemoveAt(route.path.Count - 1);
    }

    static bool IsPlatformFacing(TrackItem item, Direction direction) =>
        item.trackItemType == TrackItemType.station && item.Platform.direction == direction;

    static TrackItem? After(TrackItem item, Direction direction) =>
        TrackChangeTechController.trackManager.TrackOf(item.connected_track)?.FixedItemAfter(item, direction);
}
