namespace Orvanel.Core.Track;

/// <summary>A candidate or selected route: the fixed items along it, in travel order.</summary>
public sealed class PathType
{
    public List<TrackItem> path = [];

    /// <summary>One record for each entry of <see cref="path"/>.</summary>
    public List<PathInfo> directions = [];

    /// <summary>True when the route ends at the destination, false when it ends at a platform on the way.</summary>
    public bool isFullyFound;
    public PathDetails? path_details;

    public PathType()
    {
    }

    /// <summary>A copy that can grow on its own.</summary>
    public PathType(PathType source)
    {
        Append(source);
        isFullyFound = source.isFullyFound;
    }

    /// <summary>A route that shares the other's lists.</summary>
    public static PathType Clone(PathType p1) => new() { path = p1.path, directions = p1.directions };

    public void Add(TrackItem _ti, Direction _d)
    {
        path.Add(_ti);
        directions.Add(new PathInfo { direction = _d });
    }

    public void Append(PathType other)
    {
        path.AddRange(other.path);
        directions.AddRange(other.directions);
    }

    public void RemoveAt(int index)
    {
        path.RemoveAt(index);
        directions.RemoveAt(index);
    }

    public void removeTrains()
    {
        for (int i = path.Count - 1; i >= 0; i--)
        {
            if (path[i].IsVehicle) RemoveAt(i);
        }
    }

    /// <summary>On a looped layout a search comes round to the same item again, and would circle for ever.</summary>
    public bool HasPassed(TrackItem item, Direction direction)
    {
        for (int i = 0; i < path.Count; i++)
        {
            if (path[i] == item && directions[i].direction == direction) return true;
        }
        return false;
    }

    /// <summary>Whether an entry is the far end of a diverging move.</summary>
    public bool IsReachedAcross(int index) => index > 0 && path[index].SharesConnectorWith(path[index - 1]);

    /// <summary>The way to an entry from a point before it: along their track, or across the entry's connecting track.</summary>
    public static float StepLength(Spline track, float position, TrackItem entry) => entry.connected_track == track
        ? Math.Abs(entry.track_position - position)
        : entry.Object.Parent?.TryGet<Spline>()?.Length ?? 0;
}
