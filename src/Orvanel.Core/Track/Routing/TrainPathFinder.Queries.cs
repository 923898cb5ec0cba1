namespace Orvanel.Core.Track;

// What drivers and cameras ask about the route ahead. Without a route every answer is none or 0.
public sealed partial class TrainPathFinder
{
    public TrackItem? getNextSignalItem() => FirstOfKind(selected_path, TrackItemType.Signal);

    public TrackItem? getNextSpeedLimitItem() => FirstOfKind(selected_path, TrackItemType.speedlimit);

    /// <summary>The platform point at which the route ends.</summary>
    public TrackItem? getNextStationItem() => selected_path?.path is [.., var last] ? last : null;

    /// <summary>The first switch ahead on the head's own track at which the train will diverge.</summary>
    public TrackItem? getNextTrackChangeItem()
    {
        if (selected_path == null || Watched(TrackItemType.trackchange) is not { } watched) return null;

        foreach (var item in selected_path.path)
        {
            bool isAhead = item.IsSwitchEnd && item.connected_track == watched.connected_track && checkIfForward(item);
            if (isAhead && item.Connector.getSwitchState(Head)) return item;
        }
        return null;
    }

    /// <summary>The next item of a kind on the route.</summary>
    public TrackItem? NextOnRoute(TrackItemType kind) => kind switch
    {
        TrackItemType.trackchange => getNextTrackChangeItem(),
        TrackItemType.speedlimit => getNextSpeedLimitItem(),
        TrackItemType.station => getNextStationItem(),
        TrackItemType.Signal => getNextSignalItem(),
        _ => null,
    };

    /// <summary>The entry that follows a given one.</summary>
    public TrackItem? getNextItem(TrackItem from)
    {
        if (selected_path?.path is not { } entries) return null;
        int index = entries.IndexOf(from);
        return index >= 0 && index + 1 < entries.Count ? entries[index + 1] : null;
    }

    public bool checkIfinPath(TrackItem _item) => selected_path?.path.Contains(_item) ?? false;

    /// <summary>The first entry that can be reserved.</summary>
    public TrackItem? getFirstSubscribedItem() =>
        selected_path?.path.Find(item => item.trackItemType != TrackItemType.speedlimit);

    public bool checkIfForward(TrackItem _item) =>
        (_item.track_position - trainController.current_position) * trainController.direction.Sign() > 0;

    public float getDistanceToStation() => getDistanceToTrackChangeItem(getNextStationItem());

    public float getDistanceToSignal() => getDistanceToTrackChangeItem(getNextSignalItem());

    public float getDistanceToSpeedLimitItem() => getDistanceToTrackChangeItem(getNextSpeedLimitItem());

    /// <summary>The way to the nearest switch ahead, if the train will diverge anywhere on this track.</summary>
    public float getDistanceToTrackChangeItem() => getNextTrackChangeItem() == null
        ? 0
        : Math.Abs(Watched(TrackItemType.trackchange)!.track_position - trainController.current_position);

    /// <summary>The way along the route from the head to any entry; 0 for an item that is not on the route ahead.</summary>
    public float getDistanceToTrackChangeItem(TrackItem? _item)
    {
        if (selected_path is not { } route || _item == null) return 0;

        int first = 0;
        while (first < route.path.Count && route.directions[first].isCrossed) first++;

        float distance = 0;
        for (int i = first; i < route.path.Count; i++)
        {
            var entry = route.path[i];
            distance += i == first
                ? DistanceFromHead(entry)
                : PathType.StepLength(route.path[i - 1].connected_track, route.path[i - 1].track_position, entry);
            if (entry == _item) return distance;
        }
        return 0;
    }

    /// <summary>On a connecting track, the first entry ahead is its far end.</summary>
    float DistanceFromHead(TrackItem firstEntry)
    {
        var head = trainController;
        if (!head.is_connecting_spline) return PathType.StepLength(head.current_track, head.current_position, firstEntry);
        return head.connecting_spline_direction == Direction.forward
            ? head.current_track.Length - head.current_position
            : head.current_position;
    }

    static TrackItem? FirstOfKind(PathType? route, TrackItemType kind)
    {
        if (route == null) return null;
        foreach (var item in route.path)
        {
            if (item.trackItemType == kind) return item;
        }
        return null;
    }
}
