namespace Orvanel.Core.Track;

public enum TrackItemType { trackchange = 0, speedlimit = 1, station = 2, Signal = 3, Train = 4, Compartment = 5 }

/// <summary>
/// A point on a main track that trains must know about: a switch end, board, platform point, signal or vehicle.
/// </summary>
public sealed class TrackItem : Component
{
    /// <summary>What <see cref="getDirection"/> answers for an item that does not move.</summary>
    public const Direction NoDirection = (Direction)2;

    public TrackItemType trackItemType;
    public Spline connected_track = null!;
    public float track_position;

    /// <summary>The neighbours in the track's sorted list, indexed by the <see cref="Direction"/> in which they lie.</summary>
    public TrackItem?[] adjacent_track_items = new TrackItem?[2];
    public bool isInitialized;

    /// <summary>
    /// The heads of the trains that reserved this signal or platform point. The first holds it, the others wait.
    /// </summary>
    public List<TrackItem> subscribed = [];

    public bool IsVehicle => trackItemType is TrackItemType.Train or TrackItemType.Compartment;

    public bool IsSwitchEnd => trackItemType == TrackItemType.trackchange;

    /// <summary>The connecting track that this switch end belongs to.</summary>
    public ConnectingTrack Connector => Object.Parent!.Get<ConnectingTrack>();

    public PlatformController Platform => Object.Get<PlatformController>();

    public SignalController Signal => Object.Get<SignalController>();

    protected override void Start() => StartRoutine(Register());

    IEnumerator Register()
    {
        while (!TrackChangeTechController.trackManager.Exists()) yield return null;

        var placement = Object.Get<SplineController>();
        connected_track = placement.Spline!;
        track_position = placement.Position;
        TrackChangeTechController.trackManager.AddTrackItem(this);
        isInitialized = true;
    }

    /// <summary>Reserves this item for a train; <paramref name="next"/> is the item after it on the train's route.</summary>
    public void subscribe(TrackItem train, TrackItem? next)
    {
        if (IsSwitchEnd) Connector.Subscribe(this, next, train);
        else AddItem(train);
    }

    public void AddItem(TrackItem train)
    {
        if (!subscribed.Contains(train)) subscribed.Add(train);
    }

    public void removeSubscription(TrackItem? train, TrackItem? next)
    {
        if (train == null) return;
        if (IsSwitchEnd)
        {
            Connector.removeSubscription(train, next);
            return;
        }

        subscribed.Remove(train);
        if (trackItemType == TrackItemType.Signal) Signal.crossedSignal(train);
    }

    public int getSubscribedNumber() => IsSwitchEnd ? Connector.subscription.Count : subscribed.Count;

    /// <summary>The head item at a place in the queue, 0 being the holder.</summary>
    public TrackItem? getSubscribedItem(int id)
    {
        if (IsSwitchEnd) return Connector.getSubscribedItem(id);
        return id < subscribed.Count ? subscribed[id] : null;
    }

    public TrainController? getTrainController()
    {
        if (trackItemType == TrackItemType.Train) return Object.Get<TrainController>();
        if (trackItemType == TrackItemType.Compartment) return Object.Get<CompartmentController>().trainController;

        Log.Info("Non train asks for train controller, bad coding.");
        return null;
    }

    public Direction getDirection() => trackItemType switch
    {
        TrackItemType.Train => Object.Get<TrainController>().direction,
        TrackItemType.Compartment => Object.Get<CompartmentController>().direction,
        _ => NoDirection,
    };

    public void SetSpline(Spline spline) => connected_track = spline;

    /// <summary>The next item on this one's track that is not a vehicle; none at the end of the track.</summary>
    public TrackItem? Beyond(Direction direction) =>
        TrackChangeTechController.trackManager.TrackOf(connected_track)?.FixedItemAfter(this, direction);

    public bool IsPlatformFacing(Direction direction) =>
        trackItemType == TrackItemType.station && Platform.direction == direction;

    /// <summary>Where a train that diverges here comes out; none unless this is a switch that faces it.</summary>
    public (TrackItem End, Direction Direction)? Crossing(Direction direction) =>
        IsSwitchEnd ? Connector.CrossingFrom(this, direction) : null;

    /// <summary>The train with a vehicle right next to this item on the given side, however far away it stands.</summary>
    public TrainController? TrainBeside(Direction side) =>
        adjacent_track_items[(int)side] is { IsVehicle: true } vehicle ? vehicle.getTrainController() : null;

    /// <summary>
    /// Whether both are ends of one connecting track: one after the other on a route, they are a diverging move.
    /// </summary>
    public bool SharesConnectorWith(TrackItem? other) =>
        IsSwitchEnd && other is { IsSwitchEnd: true } && other.Object.Parent == Object.Parent;
}
