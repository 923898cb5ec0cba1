using System.Globalization;

namespace Orvanel.Core.Trains;

// What lies ahead on the reserved route, and the readouts that tell the driver of it.
public sealed partial class PlayerTrainManager
{
    const int Slots = TrainController.WatchedKinds;
    const int SwitchSlot = (int)TrackItemType.trackchange;
    const int BoardSlot = (int)TrackItemType.speedlimit;
    const int StationSlot = (int)TrackItemType.station;
    const int SignalSlot = (int)TrackItemType.Signal;
    const float NoItemDistance = 15000;
    const int NoAspect = 5;

    /// <summary>The signal readout counts down to this far short of the post, so stopping at 0 is still safe.</summary>
    const int SignalMargin = 3;

    public TrackItem?[] stored_track_item = new TrackItem?[Slots];
    public Spline?[] stored_train_track = new Spline?[Slots];
    public float[] stored_train_pos = new float[Slots];
    public float[] dist_to_trackitem = new float[Slots];
    public float[] stored_distance = new float[Slots];
    public bool[] isSameTrack = new bool[Slots];
    public bool[] isShowing = new bool[Slots];
    public float near_limit = 300;
    public float current_speedlimit;

    /// <summary>The limit in force as the board gives it, in km/h.</summary>
    public float limitInForce;

    /// <summary>The speed readout's figure, against which the driver holds the limit's.</summary>
    public int shownSpeed;
    public float next_speedlimit;
    public TrackItem? speedlimit_item;
    public int traincon_state = 6;
    public int stored_state = NoAspect;
    public bool withinSignalRange;
    public float dist_to_signal;
    public float dist_to_trackchange;

    readonly int?[] shownNumbers = new int?[Enum.GetValues<TextTypes>().Length];

    bool HasRoute => trainController.pathFinder.selected_path is not null;

    static TextData Readout(TextTypes slot) => Hub.textController[slot];

    void ShowNumber(TextTypes slot, int number)
    {
        if (shownNumbers[(int)slot] == number) return;

        shownNumbers[(int)slot] = number;
        var readout = Readout(slot);
        readout.value.Value = number.ToString(CultureInfo.InvariantCulture);
        if (readout.unit is { } unit) unit.Object.SetActive(true);
    }

    public void CheckForTrackItems()
    {
        trainController.Item.track_position = trainController.current_position;
        getDistanceToItems();
        if (Game.target_station.Exists()) WatchStation();
        CheckForSignal();
        CheckForTrackChange();
        getDistanceToSpeedLimit();
    }

    /// <summary>Measures along the route once on each spline, and counts down by the head's movement in between.</summary>
    public void getDistanceToItems()
    {
        if (!HasRoute) return;

        for (var slot = 0; slot < Slots; slot++)
        {
            if (isSameTrack[slot] && !CountDown(slot)) DropStoredItem(slot);
            if (!isSameTrack[slot]) Measure(slot);
        }
    }

    /// <summary>False when the measurement no longer holds: the item is passed, or the head is on another spline.</summary>
    bool CountDown(int slot)
    {
        if (stored_train_track[slot] != trainController.current_track) return false;

        // Signed, so that a train which sets back sees the distance grow from where it was.
        var sense = trainController.is_connecting_spline
            ? trainController.connecting_spline_direction.Sign()
            : trainController.FacingSign;
        dist_to_trackitem[slot] = stored_distance[slot] - (trainController.current_position - stored_train_pos[slot]) * sense;
        return dist_to_trackitem[slot] >= 0;
    }

    void Measure(int slot)
    {
        if ((stored_track_item[slot] ??= getNextIteminPath((TrackItemType)slot)) is not { } item) return;

        dist_to_trackitem[slot] = stored_distance[slot] = MathF.Abs(getDistanceToItem(item));
        stored_train_pos[slot] = trainController.current_position;
        stored_train_track[slot] = trainController.current_track;
        isSameTrack[slot] = true;
    }

    void DropStoredItem(int slot)
    {
        stored_track_item[slot] = null;
        isSameTrack[slot] = false;
        dist_to_trackitem[slot] = NoItemDistance;
    }

    void DropStoredItems()
    {
        for (var slot = 0; slot < Slots; slot++) DropStoredItem(slot);
    }

    public TrackItem? getNextIteminPath(TrackItemType _type) => trainController.pathFinder.NextOnRoute(_type);

    public float getDistanceToItem(TrackItem _item) => trainController.pathFinder.getDistanceToTrackChangeItem(_item);

    float DistanceAlongTrack(TrackItem item) => MathF.Abs(item.track_position - trainController.current_position);

    /// <summary>The limit in force is the one that the board ahead ends.</summary>
    public void getDistanceToSpeedLimit()
    {
        var board = HasRoute ? stored_track_item[BoardSlot] : trainController.track_item[BoardSlot];
        if (board is not null) ReadBoard(board);

        var hasLimit = board is not null && current_speedlimit != NoLimit;
        var isUnderWay = playerPathStatus != PlayerPathStatus.no_path;
        if (hasLimit)
        {
            if (isUnderWay) Hub.helpController.CryForHelp(HelpType.SpeedLimit);
            ShowNumber(TextTypes.speedLimit, (int)current_speedlimit);
        }

        var distance = dist_to_trackitem[BoardSlot];
        if (hasLimit && distance < near_limit)
        {
            ShowNumber(TextTypes.upcomingLimitValue, Maths.RoundToInt(next_speedlimit));
            // Only speeds follow the unit setting: this distance is in metres, like every other on the screen.
            ShowNumber(TextTypes.upcomingLimit, Maths.RoundToInt(distance));
            Hub.textController.SetContainerStatus(TextTypes.upcomingLimit, true);
            if (isUnderWay) Hub.helpController.CryForHelp(HelpType.NextSpeedLimit);
        }
        else if (Readout(TextTypes.upcomingLimit).container is { ActiveSelf: true } shown)
        {
            shown.SetActive(false);
        }
    }

    void ReadBoard(TrackItem board)
    {
        speedlimit_item = board;
        if (!HasRoute) dist_to_trackitem[BoardSlot] = DistanceAlongTrack(board);

        var limit = LimitOn(board, trainController.direction);
        limitInForce = limit;
        current_speedlimit = limit == NoLimit ? NoLimit : InShownUnit(limit, speed_unitRange);
        next_speedlimit = InShownUnit(LimitOn(board, trainController.direction.Opposite()), speed_unitRange);
    }

    public void CheckForSignal()
    {
        var signal = HasRoute ? stored_track_item[SignalSlot] : null;
        var isOnRoute = signal is not null;
        signal ??= SignalBeyondRoute();
        if (signal is not null)
        {
            if (!isOnRoute) dist_to_trackitem[SignalSlot] = DistanceAlongTrack(signal);
            ReadAspect(signal);
        }

        var distance = dist_to_trackitem[SignalSlot];
        var isInSight = signal is not null && distance > SignalMargin && distance < near_limit && !trainController.isReverse;
        if (isInSight != withinSignalRange)
        {
            withinSignalRange = isInSight;
            if (isInSight) RedrawLamp(signal!);
            Hub.textController.setSignalActive(isInSight);
            if (!isInSight) WithdrawWaitForGreen();
        }

        if (isInSight) ShowNumber(TextTypes.upcomingSignal, (int)distance - SignalMargin);
    }

    /// <summary>
    /// The next signal along the track. One short of the route's end has been passed and backed behind: it went to red for
    /// this very train and will never clear, so it must not hold the driver.
    /// </summary>
    TrackItem? SignalBeyondRoute()
    {
        if (trainController.track_item[SignalSlot] is not { } signal) return null;

        var isOnTheWay = stored_track_item[StationSlot] is not null && DistanceAlongTrack(signal) < StationDistance;
        return isOnTheWay ? null : signal;
    }

    void ReadAspect(TrackItem signal)
    {
        traincon_state = (int)signal.Signal.state;
        if (traincon_state == stored_state) return;

        stored_state = traincon_state;
        RedrawLamp(signal);
        if (stored_state != (int)SignalState.Red) WithdrawWaitForGreen();
    }

    /// <summary>
    /// Telling the driver to wait for green is true only while the red ahead holds him. Once it clears, or he has passed
    /// it, the card goes, whether or not the waiting view ever opened to take it down.
    /// </summary>
    void WithdrawWaitForGreen() => Hub.messageSystem.messageDequeue(MessageIds.WaitForGreen);

    /// <summary>The lamp is drawn from the stored signal. One off the route has no route distance, so it is only lent.</summary>
    void RedrawLamp(TrackItem signal)
    {
        var onRoute = stored_track_item[SignalSlot];
        stored_track_item[SignalSlot] = signal;
        Hub.textController.refreshSignalLights();
        stored_track_item[SignalSlot] = onRoute;
    }

    public void CheckForTrackChange()
    {
        var distance = dist_to_trackitem[SwitchSlot];
        var isNear = stored_track_item[SwitchSlot]?.connected_track == trainController.current_track
            && !trainController.is_connecting_spline && distance < near_limit;
        if (isNear)
        {
            ShowNumber(TextTypes.upcomingSwitch, (int)distance);
            Hub.helpController.CryForHelp(HelpType.Switch);
        }

        if (isNear == isShowing[SwitchSlot]) return;

        isShowing[SwitchSlot] = isNear;
        Hub.textController.SetContainerStatus(TextTypes.upcomingSwitch, isNear);
        if (!isNear) isSameTrack[SwitchSlot] = false;
        else if (speed > 0) Hub.messageSystem.messageQueue(MessageIds.TrackSwitch);
    }

    public float getDistanceToSignal() =>
        dist_to_signal = RouteOrSightDistance(trainController.pathFinder.getDistanceToSignal(), SignalSlot);

    public float getDistanceToTrackChangeItem() =>
        dist_to_trackchange = RouteOrSightDistance(trainController.pathFinder.getDistanceToTrackChangeItem(), SwitchSlot);

    float RouteOrSightDistance(float alongRoute, int slot)
    {
        var distance = MathF.Round(MathF.Abs(alongRoute));
        return distance == 0 && trainController.track_item[slot] is { } seen ? MathF.Round(DistanceAlongTrack(seen)) : distance;
    }

    public void pathFoundEventFired()
    {
        if (trainController.target_station == Game.gameData.stationid[Game.next_station_index])
        {
            StartRoutine(pathFoundEventFiredCoroutine());
        }
    }

    public IEnumerator pathFoundEventFiredCoroutine()
    {
        var platform = trainController.pathFinder.selected_path!.path[^1];
        if (platform != Game.target_station && Game.target_station.Exists()) Game.currentStation = platform;
        Game.target_station = platform;
        DropStoredItems();
        CheckForTrackItems();
        StationChangeActivitiesCheck = true;
        yield return Wait.Seconds(1);

        playerPathStatus = PlayerPathStatus.in_path;
    }
}
