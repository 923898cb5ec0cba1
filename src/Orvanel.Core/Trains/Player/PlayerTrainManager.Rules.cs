namespace Orvanel.Core.Trains;

// The rules of the line: signals, speed limits, buffer stops and keeping to the reserved route.
public sealed partial class PlayerTrainManager
{
    /// <summary>What a buffer stop carries in place of a limit.</summary>
    public const int NoLimit = SpeedLimitController.BufferStop;

    const float CrashSpeed = 20;
    const float BufferCheckInterval = 0.4f;

    /// <summary>A train that has drawn this far away is clear of the buffer stop, and can run into it anew.</summary>
    const float BufferClearance = 1;

    public float train_length;
    public bool overspeeding;

    /// <summary>The last signal that the head passed running forward.</summary>
    TrackItem? passedSignal;

    /// <summary>The red signal that the train was charged for running past, until it backs behind it again or stops.</summary>
    TrackItem? brokenSignal;

    /// <summary>Where the head stood, and which way the train ran, when it met the buffer stop that it still touches.</summary>
    (float Position, Direction Direction)? bufferContact;

    public void onTrackItemCrossedInPath(TrackItem _item)
    {
        if (_item.trackItemType != TrackItemType.Signal) return;

        passedSignal = _item;
        Hub.helpController.CryForHelp(HelpType.Singal);
        var aspect = _item.Signal.state;
        if (aspect == SignalState.Red)
        {
            PassRed(_item);
        }
        else if (playerPathStatus == PlayerPathStatus.in_path)
        {
            Hub.messageSystem.messageQueue(aspect == SignalState.Green ? MessageIds.GoodGoing : MessageIds.SignalCaution);
        }
    }

    /// <summary>
    /// Whether the train stands beyond a red that it had no right to pass. Off its route it can set that right by backing
    /// behind the signal; on its route the mark stays, for the run ends at the next switch.
    /// </summary>
    public bool IsPastBrokenSignal => playerPathStatus == PlayerPathStatus.signal_missed || brokenSignal is not null;

    void PassRed(TrackItem signal)
    {
        playerPathStatus = PlayerPathStatus.signal_missed;
        BreakSignal(signal);
    }

    void BreakSignal(TrackItem signal)
    {
        brokenSignal = signal;
        Hub.scoreController.CalculatePenalty(PenaltyType.SignalBroke);
    }

    /// <summary>
    /// A red signal costs as much off the route as on it: beyond the platform at which the route ends, or with no route at
    /// all. Only the signal that the train itself last passed, and has backed behind, is no longer for it. A driver who has
    /// run through his stop is still told so at the end, the first of his faults.
    /// </summary>
    void PassSignalOffRoute(TrackItem signal)
    {
        if (trainController.isReverse && signal == brokenSignal) brokenSignal = null;
        if (signal == passedSignal || trainController.isReverse) return;

        passedSignal = signal;
        if (signal.Signal.state != SignalState.Red) return;

        if (playerPathStatus == PlayerPathStatus.station_missed) BreakSignal(signal);
        else PassRed(signal);
    }

    public void onTrackItemCrossed(TrackItem _item)
    {
        if (_item == Game.target_station) PassStopMark();
        if (_item.trackItemType == TrackItemType.Signal) PassSignalOffRoute(_item);

        if (_item.trackItemType == TrackItemType.speedlimit)
        {
            StartRoutine(Hub.textController.SpeedLimitLabelFlash());
            if (IsBufferStop(_item)) BufferCrash();
        }
        else if (_item.trackItemType == TrackItemType.trackchange)
        {
            EndRunIfOffPath();
        }

        DropStoredItems();
        if (StationChangeActivitiesCheck) CheckForTrackItems();
    }

    void PassStopMark()
    {
        playerPathStatus = PlayerPathStatus.station_missed;

        // The train may yet set back into its platform. Were that given to another meanwhile, each would wait for the other.
        var isStop = trainController.pathFinder.completion_state == PathCompletionState.full_path;
        if (isStop) Game.target_station.subscribe(trainController.Item, null);
    }

    void EndRunIfOffPath()
    {
        if (Hub.endController.endGame is not null) return;

        if (playerPathStatus == PlayerPathStatus.station_missed)
        {
            Hub.endController.End(MessageIds.SkippedStation);
        }
        else if (playerPathStatus == PlayerPathStatus.signal_missed)
        {
            Hub.scoreController.CalculatePenalty(PenaltyType.SignalBroke);
            Hub.endController.End(MessageIds.WanderedOffPath);
        }
    }

    /// <summary>The board's entry for a train running in <paramref name="direction"/> towards it, in km/h.</summary>
    static int LimitOn(TrackItem board, Direction direction) =>
        board.Get<SpeedLimitController>().speedlimit[direction == Direction.forward ? 0 : 1];

    bool IsBufferStop(TrackItem board) => LimitOn(board, trainController.direction) == NoLimit;

    public void BufferCrash()
    {
        if (speed < CrashSpeed)
        {
            Hub.messageSystem.messageQueue(MessageIds.CrashedBuffer);
        }
        else
        {
            Hub.scoreController.CalculatePenalty(PenaltyType.CrashedBuffer);
            Hub.endController.End(MessageIds.BufferCrashEnd);
        }

        speed = 0;
        trainController.current_speed = 0;
        trainController.mysplinewalkerdistance.Speed = 0;
        bufferContact = (trainController.current_position, trainController.direction);
        Hub.drivingControls.DropLevers();
    }

    /// <summary>There is no track beyond a buffer stop, so the only way on is the reverser.</summary>
    bool IsHeldByBuffer()
    {
        if (bufferContact is not { } contact) return false;

        if (MathF.Abs(trainController.current_position - contact.Position) > BufferClearance) bufferContact = null;
        return contact.Direction == trainController.direction;
    }

    /// <summary>
    /// Charges one penalty for each excursion above the limit, however long it lasts. It looks at every frame, so that the
    /// red figure and the card come and go with the figures that the driver sees.
    /// </summary>
    public IEnumerator SpeedLimitCheck()
    {
        while (true)
        {
            if (limitInForce != NoLimit) CompareSpeedWithLimit();
            yield return null;
        }
    }

    /// <summary>
    /// Judged on the figures on the screen: the driver is over the limit exactly when his speed reads above it. Both are
    /// rounded alike from km/h, so a train at or under the board itself never reads above it, in either unit.
    /// </summary>
    void CompareSpeedWithLimit()
    {
        var isAbove = shownSpeed > current_speedlimit;
        if (isAbove == overspeeding) return;

        overspeeding = isAbove;
        Hub.textController.OverSpeedingRed(overspeeding);
        if (overspeeding) Hub.scoreController.CalculatePenalty(PenaltyType.Overspeed);
        else Hub.messageSystem.messageDequeue(MessageIds.Overspeeding);
    }

    public IEnumerator ReverseBufferCheckCoroutine()
    {
        while (true)
        {
            if (gameState == GameState.playing && speed > 0 && trainController.isReverse) ReverseBufferCheck();
            yield return Wait.Seconds(BufferCheckInterval);
        }
    }

    /// <summary>Setting back, the last car meets a buffer stop a train's length before the head would.</summary>
    public void ReverseBufferCheck()
    {
        if (Rails.Registry.TrackOf(trainController.current_track) is not { } track) return;

        // Every board is tried, not only the next: an ordinary one may stand between the head and the buffer.
        foreach (var item in track.track_items)
        {
            if (item.trackItemType != TrackItemType.speedlimit || !IsBufferStop(item)) continue;

            var distance = Rails.DistanceAhead(item, trainController.current_position, trainController.direction);
            if (distance < 0 || distance >= train_length) continue;

            BufferCrash();
            return;
        }
    }
}
