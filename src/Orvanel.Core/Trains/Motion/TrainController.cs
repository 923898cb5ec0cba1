namespace Orvanel.Core.Trains;

public enum TrainType
{
    passenger,
    goods,
    express,
    superfast,
}

/// <summary>The head of a train: moves at the speed its driver sets, reports what it passes and pulls the cars along.</summary>
public sealed class TrainController : Component
{
    /// <summary>Spline units per second for each km/h.</summary>
    public const float SplineSpeedFactor = 0.205f;

    /// <summary>Switches, boards, platform points and signals: the kinds of item that a driver looks out for.</summary>
    public const int WatchedKinds = 4;

    public MapDirection mapDirection = new();
    public TrainType trainType;
    public PlatformType platformType;
    public TrackItem?[] track_item = new TrackItem?[WatchedKinds];
    public bool[] is_item_exist = new bool[WatchedKinds];
    public Direction direction;
    public Spline current_track = null!;
    public float current_position;
    public float current_speed;
    public bool is_connecting_spline;
    public Direction connecting_spline_direction;
    public ConnectingTrack? connectingTrack;
    public TrainPathFinder pathFinder = null!;
    public SplineController mysplinewalkerdistance = null!;
    public int target_station = -1;
    public bool isLog;
    public bool isReverse;
    public TrackItem?[] connected_items = new TrackItem?[2];
    public bool isPlayer;
    public float diff;
    public float prev_value;
    public int[] iterations = new int[WatchedKinds];
    public bool is_front;
    public float track_change_offset;

    TrackItem? item;

    public event Action<TrackItem?>? trainDerail;
    public event Action<TrackItem>? trainSignalCrossed;

    /// <summary>The head's own entry in its track's list.</summary>
    public TrackItem Item => item ??= Get<TrackItem>();

    public CompartmentController? FirstCar => connected_items[1]?.TryGet<CompartmentController>();

    /// <summary>1 when the locomotive faces towards higher positions, whichever way the reverser points; otherwise -1.</summary>
    public int FacingSign => isReverse ? -direction.Sign() : direction.Sign();

    protected override void Start()
    {
        Array.Clear(is_item_exist);
        mysplinewalkerdistance = Get<SplineController>();
        current_track = mysplinewalkerdistance.Spline;
        current_position = mysplinewalkerdistance.Position;
        pathFinder = Object.Add<TrainPathFinder>();
        initCompartments();
        Rails.Registry.AddTrain(this);
    }

    public void initCompartments() => FirstCar?.init(this);

    /// <summary>The gaps between the train's track points, head first, where they were last placed.</summary>
    public List<float> MeasureGaps()
    {
        var gaps = new List<float>();
        var ahead = Get<SplineController>();
        for (var car = FirstCar; car is not null; car = car.NextCar)
        {
            var rider = car.Get<SplineController>();
            gaps.Add(MathF.Abs(ahead.InitialPosition - rider.InitialPosition));
            ahead = rider;
        }

        return gaps;
    }

    /// <summary>One motion step. Cars that are not <paramref name="active"/> are merely shifted as far as the head.</summary>
    public void MyUpdate(bool active)
    {
        try
        {
            if (current_track is null)
            {
                current_track = Get<SplineController>().Spline;
                return;
            }

            current_position = mysplinewalkerdistance.Position;
            Drive();
            reactToTrackItems();
            detectNextTrackItems();
            prev_value = mysplinewalkerdistance.Position;
            mysplinewalkerdistance.Refresh();
            diff = mysplinewalkerdistance.Position - prev_value;
            if (connected_items[1] is { } first) moveConnectedItems(first, active, diff);
        }
        catch (Exception exception)
        {
            Log.Error("Exception in Train Controller " + exception);
        }
    }

    public void Drive()
    {
        if (!is_connecting_spline)
        {
            mysplinewalkerdistance.Speed = current_speed;
            return;
        }

        mysplinewalkerdistance.Speed = MathF.Abs(current_speed) * connecting_spline_direction.Sign();
        var forward = connecting_spline_direction == Direction.forward;
        var remaining = forward ? current_track.Length - current_position : current_position;
        if (remaining > Rails.ArrivalMargin) return;

        track_change_offset = -remaining;
        changedTrack(connecting_spline_direction);
    }

    public void reactToTrackItems()
    {
        for (var kind = 0; kind < WatchedKinds && !is_connecting_spline; kind++)
        {
            if (track_item[kind] is not { } watched) continue;

            track_change_offset = -Rails.DistanceAhead(watched, current_position, direction);
            if (track_change_offset > 0) Pass(watched);
        }
    }

    void Pass(TrackItem passed)
    {
        Rails.Resort(Item, current_position, passed);
        if (passed.trackItemType == TrackItemType.Signal) trainSignalCrossed?.Invoke(passed);
        if (passed.trackItemType != TrackItemType.trackchange)
        {
            pathFinder.track_item_crossed(passed, Item, false);
            return;
        }

        changeTrack(passed);
        ReportSwitch(passed);
    }

    /// <summary>Points must not move under a train, so a switch stays reserved until the last vehicle has cleared it.</summary>
    void ReportSwitch(TrackItem switchEnd)
    {
        if (connected_items[1] is null)
        {
            pathFinder.track_item_crossed(switchEnd, Item, false);
            return;
        }

        // A head that backs off a switch has it ahead once more. Released, it could be set for another train meanwhile.
        pathFinder.itemCrossed(switchEnd, isCrossed: !isReverse);
        pathFinder.ItemCrossedEvent(switchEnd);
    }

    public void detectNextTrackItems()
    {
        Array.Clear(iterations);
        if (Rails.Registry.TrackOf(current_track) is { } track)
        {
            foreach (var candidate in track.track_items)
            {
                if (!candidate.IsVehicle && candidate.isInitialized) Consider(candidate);
            }
        }

        for (var kind = 0; kind < WatchedKinds; kind++)
        {
            if (iterations[kind] > 0 && Rails.DistanceAhead(track_item[kind]!, current_position, direction) >= 0) continue;

            track_item[kind] = null;
            is_item_exist[kind] = false;
        }
    }

    void Consider(TrackItem candidate)
    {
        // An item exactly under the head has not been passed yet; forgetting it would let the train run through it.
        var distance = Rails.DistanceAhead(candidate, current_position, direction);
        is_front = distance >= 0;
        if (!is_front || candidate.connected_track != current_track) return;

        var kind = (int)candidate.trackItemType;
        iterations[kind]++;
        if (track_item[kind] is { } held && Rails.DistanceAhead(held, current_position, direction) <= distance) return;

        track_item[kind] = candidate;
        is_item_exist[kind] = true;
    }

    /// <summary>Enters the connecting track of a switch just passed, if the points lead onto it.</summary>
    public bool changeTrack(TrackItem switchEnd)
    {
        connectingTrack = switchEnd.Connector;
        if (!Rails.Diverts(connectingTrack, switchEnd, direction)) return false;

        is_connecting_spline = true;
        current_track = connectingTrack.spline;
        Rails.Registry.removeTrackItem(Item, switchEnd);
        connecting_spline_direction = Rails.Enter(mysplinewalkerdistance, switchEnd, track_change_offset, current_speed);
        current_position = mysplinewalkerdistance.Position;
        return true;
    }

    /// <summary>Leaves the connecting track for the main track at its far end.</summary>
    public void changedTrack(Direction leaving)
    {
        var connection = connectingTrack!;
        var end = leaving == Direction.forward ? 1 : 0;
        var arrival = connection.connectedTrackItems[end];
        var landing = arrival.track_position + track_change_offset * direction.Sign();
        if (connection.isSwappedDirection) changeDirection(true);

        current_track = arrival.connected_track;
        Rails.Place(mysplinewalkerdistance, current_track, landing, current_speed);
        current_position = mysplinewalkerdistance.Position;
        Rails.Register(Item, current_track, current_position);
        is_connecting_spline = false;

        // Read before the report, which may release the points to the next train.
        var derailed = !connection.switchTracks && !connection.force_change[end];
        ReportSwitch(arrival);
        if (derailed) trainDerail?.Invoke(null);
        connectingTrack = null;
    }

    public void moveConnectedItems(TrackItem first, bool active, float diff)
    {
        for (var car = first.TryGet<CompartmentController>(); car is not null; car = car.NextCar)
        {
            car.Drive(current_speed);
            car.MyUpdate(active, diff);
        }
    }

    /// <summary>Throws the reverser of the player's train: the consist stays as it is and runs the other way.</summary>
    public void reverseTrain()
    {
        isReverse = !isReverse;
        changeDirection(false);

        // Bodies face the head whichever way the line is numbered, so only backing up turns their wheels the other way.
        if (Game.playerTrainManager.Exists()) Game.playerTrainManager.WheelRotationDirection(isReverse ? -1 : 1);
        FirstCar?.swapDirection();
        FlushNextTrackItems();
    }

    public void FlushNextTrackItems()
    {
        Array.Clear(track_item);
        Array.Clear(is_item_exist);
        FirstCar?.flushValues();
    }

    public bool checkIfConnectingSpline() => is_connecting_spline || FirstCar?.checkIfConnectingSpline() == true;

    public void changeDirection(bool isDynamic)
    {
        direction = direction.Opposite();
        if (isDynamic) current_speed = -current_speed;
    }
}
