namespace Orvanel.Core.Track;

/// <summary>A crossover or the diverging leg of a set of points. The first train in its queue sets the points.</summary>
public sealed class ConnectingTrack : Component
{
    public const string FirstControlPoint = "CP0000";

    public Spline spline = null!;

    /// <summary>The points: true for the connecting track, false for the main track.</summary>
    public bool switchTracks;

    /// <summary>The two main tracks count in opposite senses, so a train that crosses changes its direction.</summary>
    public bool isSwappedDirection;

    /// <summary>For each end, the running direction in which a train there can enter.</summary>
    public Direction[] directionCompatible = new Direction[2];
    public TrackItem[] connectedTrackItems = new TrackItem[2];

    /// <summary>For each end, whether vehicles take the connecting track however the points lie.</summary>
    public bool[] force_change = new bool[2];
    public List<TrackSubscription> subscription = [];

    public static string ControlPointName(int index) => $"CP{index:0000}";

    /// <summary>Which end of its connecting track a switch item is: 0 or 1.</summary>
    public static int EndOf(TrackItem end) => end.Name == FirstControlPoint ? 0 : 1;

    protected override void Start() => StartRoutine(InitNextFrame());

    IEnumerator InitNextFrame()
    {
        yield return null;
        Init();
    }

    public void Init()
    {
        spline = Object.Get<Spline>();
        connectedTrackItems[0] = Object.FindChild(FirstControlPoint)!.Get<TrackItem>();
        connectedTrackItems[1] = Object.FindChild(ControlPointName(Object.Children.Count - 1))!.Get<TrackItem>();
        isSwappedDirection = directionCompatible[0] == directionCompatible[1];
        subscription.Clear();
    }

    /// <summary>Where a train that diverges at an end comes out, and its direction there; none if it trails the points.</summary>
    public (TrackItem End, Direction Direction)? CrossingFrom(TrackItem end, Direction direction)
    {
        int entry = EndOf(end);
        if (direction != directionCompatible[entry]) return null;
        return (connectedTrackItems[1 - entry], isSwappedDirection ? direction.Opposite() : direction);
    }

    /// <summary>
    /// Reserves at the end <paramref name="current"/>; the item after it on the route tells which way the train goes.
    /// </summary>
    public void Subscribe(TrackItem current, TrackItem? next, TrackItem train)
    {
        if (next == null)
        {
            Log.Info("no next item to track changer, please check code");
            return;
        }

        bool diverges = current.SharesConnectorWith(next);
        if (next == current) Log.Error(train.Name + "Train Path Finder: same item trying to be subscribed twice");
        if (IsTraced(train))
            Log.Info($"Subscribe Track Change {(diverges ? "true" : "false")}:{train.Name} {current.Name} {Name}");
        SubscribeSwitch(train, diverges, current);
    }

    /// <summary>A train has one place in the queue: the reservation made at the end it reaches first stands.</summary>
    public void SubscribeSwitch(TrackItem train, bool isSwitch, TrackItem callingItem)
    {
        bool isQueued = PlaceOf(train) >= 0;
        if (!isQueued) subscription.Add(new TrackSubscription(train, isSwitch, callingItem));
        if (IsTraced(train))
            Log.Info($"{(isQueued ? "Already Exists:" : "Subscribed:")}{isSwitch} {train.Name} {Name} {callingItem.Name}");
        SetPoints(train);
    }

    /// <summary>A train that is only entering the connecting track keeps its place until it leaves at the other end.</summary>
    public void removeSubscription(TrackItem train, TrackItem? next)
    {
        bool isLeaving = next is not { IsSwitchEnd: true } || next.Object.Parent != Object;
        if (IsTraced(train)) Log.Info($"remove subs called, isremove{isLeaving} changer:{Name}");

        int place = PlaceOf(train);
        if (isLeaving && place >= 0)
        {
            subscription.RemoveAt(place);
            if (IsTraced(train)) TraceRemoval(train);
        }
        SetPoints(train);
    }

    public TrackItem? getSubscribedItem(int id) => id < subscription.Count ? subscription[id].train : null;

    /// <summary>Whether this train will take the connecting track when its turn comes.</summary>
    public bool getSwitchState(TrackItem train) => PlaceOf(train) is >= 0 and var place && subscription[place].switched;

    /// <summary>Whether the second train may pass: it and the holder keep to their main tracks, at different ends.</summary>
    public bool compareWithFirstElement(TrackItem train, TrackItem subscribed_checkpoint) =>
        PlaceOf(train) == 1
        && subscription[0].checkPoint != subscribed_checkpoint
        && !subscription[0].switched
        && !subscription[1].switched;

    int PlaceOf(TrackItem train)
    {
        for (int place = 0; place < subscription.Count; place++)
        {
            if (subscription[place].train.Name == train.Name) return place;
        }
        return -1;
    }

    /// <summary>With nobody in the queue the points stay as they lie.</summary>
    void SetPoints(TrackItem caller)
    {
        if (subscription.Count == 0) return;
        switchTracks = subscription[0].switched;
        if (IsTraced(caller)) Log.Info($"{Name}switched to :{switchTracks} {subscription[0].train.Name}");
    }

    static bool IsTraced(TrackItem train) => train.Object.TryGet<TrainController>() is { isLog: true };

    void TraceRemoval(TrackItem train)
    {
        Log.Info($"REMOVED SUBS changer:{Name}");
        for (int place = 0; place < subscription.Count; place++)
            Log.Info($"subs{place}:{subscription[place].train.Name}  train:{train.Name}");
    }
}
