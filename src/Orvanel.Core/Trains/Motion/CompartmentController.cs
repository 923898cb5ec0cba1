/*
 * Steps each car along its own spline at the head's speed. In a motion step the head calls Drive
 * and then MyUpdate on one car after another: Drive sets the signed speed and takes a car off a
 * connecting track at its end, and MyUpdate handles a passed item, looks for the next and then
 * moves the car. connected_items[1] links to the car behind, and calls such as init and
 * swapDirection pass down that chain.
 */
namespace Orvanel.Core.Trains;

/// <summary>The rear point of one vehicle. It follows the head over the switches and never moves by itself.</summary>
public sealed class CompartmentController : Component
{
    /// <summary>
    /// Covers the landing step and the one after: Roll counts 2 to 1 in the first and 1 to 0 in the
    /// second, where it refreshes twice.
    /// </summary>
    const int SettlingSteps = 2;

    public TrainController trainController = null!;
    public SplineController mysplinewalkerdistance = null!;
    public Spline current_track = null!;
    public Direction direction;
    public float current_speed;
    public bool is_connecting_spline;
    public Direction connecting_spline_direction;
    public ConnectingTrack? connectingTrack;
    public TrackItem?[] connected_items = new TrackItem?[2];
    public TrackItem? nextTrackItem;
    public bool isTrackItemExists;
    public float current_position;
    public int isTrackChangedLastFrame;
    public float track_change_offset;

    TrackItem? item;

    public TrackItem Item => item ??= Get<TrackItem>();

    public CompartmentController? NextCar => connected_items[1]?.TryGet<CompartmentController>();

    /// <summary>
    /// On a connecting track, direction still holds the main track's sense, so the sign has to come
    /// from connecting_spline_direction.
    /// </summary>
    int SenseOnSpline => (is_connecting_spline ? connecting_spline_direction : direction).Sign();

    bool IsLast => connected_items[1] is null;

    protected override void Start()
    {
        mysplinewalkerdistance = Get<SplineController>();
        current_track = mysplinewalkerdistance.Spline;
        current_position = mysplinewalkerdistance.Position;
        mysplinewalkerdistance.Refresh();
    }

    public void init(TrainController train)
    {
        trainController = train;
        NextCar?.init(train);
    }

    /// <summary>
    /// Takes only the size of the head's speed, since head and car can be on splines that run in
    /// opposite senses. An exception is logged here so that the cars behind still get their step.
    /// </summary>
    public void Drive(float speed)
    {
        try
        {
            current_speed = MathF.Abs(speed) * SenseOnSpline;
            if (is_connecting_spline) LeaveConnectionAtItsEnd();
            mysplinewalkerdistance.Speed = current_speed;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void LeaveConnectionAtItsEnd()
    {
        var forward = connecting_spline_direction == Direction.forward;
        var position = Hundredths(current_position);
        if ((forward ? Hundredths(current_track.Length) - position : position) > Rails.ArrivalMargin) return;

        // Negative when the car is handed over early: at 39.7 on a track 40 long it is -0.3, so
        // the car lands 0.3 short of the arrival switch.
        track_change_offset = forward ? current_position - current_track.Length : -current_position;
        changedTrack(connecting_spline_direction);
    }

    static float Hundredths(float value) => MathF.Floor(value * 100) / 100;

    public void MyUpdate(bool isActive, float diff)
    {
        try
        {
            current_position = mysplinewalkerdistance.Position;
            // Has to precede the search: a passed item has a negative distance, which counts as
            // nearer than anything ahead, so nothing replaces it until its flag is cleared.
            if (isTrackItemExists && nextTrackItem!.connected_track == current_track) reactToTrackChanger();
            detectNextTrackItems();
            if (isActive) Roll();
            else Shift(MathF.Abs(diff));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Roll()
    {
        // A car lands from the position of the step before, so it makes up that step once it has settled.
        if (isTrackChangedLastFrame > 0 && --isTrackChangedLastFrame == 0) mysplinewalkerdistance.Refresh();
        mysplinewalkerdistance.Refresh();
    }

    void Shift(float distance)
    {
        current_position += distance * SenseOnSpline;
        mysplinewalkerdistance.Position = current_position;
    }

    public void reactToTrackChanger()
    {
        var watched = nextTrackItem!;
        if (Rails.DistanceAhead(watched, current_position, direction) >= 0) return;

        Rails.Resort(Item, current_position, watched);
        if (watched.trackItemType == TrackItemType.trackchange)
        {
            changeTrack(watched);
            // Each car reads the points afresh as it passes, so only the last may give up the
            // switch. Released sooner, it could be set differently under the cars still to come.
            if (IsLast && trainController.isReverse) WanderOffPath();
            else if (IsLast) Release(watched);
        }

        isTrackItemExists = false;
    }

    void Release(TrackItem switchEnd) => trainController.pathFinder.track_item_crossed(switchEnd, trainController.Item, true);

    /// <summary>A train that sets back over a switch is on track that nobody has reserved for it.</summary>
    static void WanderOffPath() => Game.inputController.endController.WanderOff();

    public void detectNextTrackItems()
    {
        if (Rails.Registry.TrackOf(current_track) is not { } track) return;

        foreach (var candidate in track.track_items)
        {
            if (candidate.IsVehicle) continue;

            var distance = Rails.DistanceAhead(candidate, current_position, direction);
            if (distance < 0) continue;
            // Of two items equally far ahead, the one found first stays watched.
            if (isTrackItemExists && Rails.DistanceAhead(nextTrackItem!, current_position, direction) <= distance) continue;

            nextTrackItem = candidate;
            isTrackItemExists = true;
        }
    }

    public void changeTrack(TrackItem switchEnd)
    {
        isTrackItemExists = false;
        connectingTrack = switchEnd.Connector;
        if (!Rails.Diverts(connectingTrack, switchEnd, direction)) return;

        is_connecting_spline = true;
        current_track = connectingTrack.spline;
        // The car is off the main track's list from here until changedTrack registers it at the
        // far end.
        Rails.Registry.removeTrackItem(Item, switchEnd);
        // A car at 102 that has passed a switch at 100 starts 2 into the connecting track, counted
        // from the end it enters by.
        var overrun = MathF.Abs(current_position - switchEnd.track_position);
        connecting_spline_direction = Rails.Enter(mysplinewalkerdistance, switchEnd, overrun, current_speed);
        current_position = mysplinewalkerdistance.Position;
    }

    public void changedTrack(Direction leaving)
    {
        var connection = connectingTrack!;
        var arrival = connection.connectedTrackItems[leaving == Direction.forward ? 1 : 0];
        // The flip comes first because the speed's sign and the landing point below both use the
        // new direction.
        if (connection.isSwappedDirection) changeDirection(false);

        // The connecting spline may be drawn against the sense of the main track, so the sign is taken afresh.
        current_speed = MathF.Abs(current_speed) * direction.Sign();
        current_track = arrival.connected_track;
        // With the switch at 200 and an offset of -0.3, a car running forward lands at 199.7 and
        // one running backward at 200.3.
        var landing = arrival.track_position + track_change_offset * direction.Sign();
        Rails.Place(mysplinewalkerdistance, current_track, landing, current_speed);
        current_position = mysplinewalkerdistance.Position;
        isTrackChangedLastFrame = SettlingSteps;
        Rails.Register(Item, current_track, current_position);
        is_connecting_spline = false;
        if (IsLast) Release(arrival);

        ForgetWatchedItem();
        connectingTrack = null;
    }

    /// <summary>
    /// After the turn an item 5 ahead measures -5 and would be taken for passed, so the watch is
    /// dropped too.
    /// </summary>
    public void swapDirection()
    {
        changeDirection(false);
        ForgetWatchedItem();
        NextCar?.swapDirection();
    }

    public void flushValues()
    {
        ForgetWatchedItem();
        NextCar?.flushValues();
    }

    void ForgetWatchedItem()
    {
        nextTrackItem = null;
        isTrackItemExists = false;
    }

    public bool checkIfConnectingSpline() => is_connecting_spline || NextCar?.checkIfConnectingSpline() == true;

    public void changeDirection(bool isDynamic)
    {
        direction = direction.Opposite();
        if (isDynamic) current_speed = -current_speed;
    }
}
