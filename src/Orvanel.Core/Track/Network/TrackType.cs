namespace Orvanel.Core.Track;

/// <summary>One main track and the items on it, sorted by position and linked to their neighbours.</summary>
public sealed class TrackType : Component
{
    public Spline track = null!;
    public List<TrackItem> track_items = [];

    /// <summary>Inserts the item after everything that lies at or below its position.</summary>
    public void sortAndInsertTrackItems(TrackItem item)
    {
        int index = 0;
        while (index < track_items.Count && track_items[index].track_position <= item.track_position) index++;

        track_items.Insert(index, item);
        setReference(index - 1);
        setReference(index);
        setReference(index + 1);
    }

    public void AddTrackItem(TrackItem item) => sortAndInsertTrackItems(item);

    public bool removeItem(TrackItem item)
    {
        int index = track_items.IndexOf(item);
        if (index < 0)
        {
            Log.Error("TrackItem Not Removed:" + item.Name);
            return false;
        }

        track_items.RemoveAt(index);
        setReference(index - 1);
        setReference(index);
        return true;
    }

    /// <summary>Rewrites the neighbour links of the item at an index, if there is one.</summary>
    public void setReference(int i)
    {
        if (ItemAt(i) is not { } item) return;
        item.adjacent_track_items[0] = ItemAt(i - 1);
        item.adjacent_track_items[1] = ItemAt(i + 1);
    }

    /// <summary>The next item beyond a given one that is not a vehicle; none at the end of the track.</summary>
    public TrackItem? FixedItemAfter(TrackItem item, Direction direction)
    {
        int index = track_items.IndexOf(item);
        if (index < 0) return null;

        do index += direction.Sign();
        while (ItemAt(index) is { IsVehicle: true });
        return ItemAt(index);
    }

    TrackItem? ItemAt(int index) => index >= 0 && index < track_items.Count ? track_items[index] : null;
}
