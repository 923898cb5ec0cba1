/*
 * Turns the signed distance to the next stop into the driver's readout and into a state, tStatus,
 * that leads from approach to standstill. CheckForTrackItems refreshes the distances and then
 * calls WatchStation, which hands over to CheckForStation once the path is complete and play is
 * on. From there WatchApproachRange has to run before WatchStoppingWindow, because the window
 * opens only from approachingRange. A standstill inside the window starts the station routine, and
 * leaving it without one costs a penalty.
 */
namespace Orvanel.Core.Trains;

// The approach to the next stop: the station readout, the stopping window and the start of the stop itself.
public sealed partial class PlayerTrainManager
{
    public enum TrainStoppingStatus
    {
        approachingStation,
        approachingRange,
        withinRange,
        stopped,
    }

    const float ApproachRange = 200;
    /// <summary>
    /// Wider than ApproachRange, so the braking tip can come 20 m before the approach messages.
    /// </summary>
    const float BrakingTipRange = 220;

    /// <summary>What the brake lever holds at rest, when the driver works it.</summary>
    const float ReleasedBrake = 0.01f;

    public TrainStoppingStatus tStatus;
    public Direction actualTrainDirection;
    public bool rangeOvershot;
    public float stoppingRange = 30;

    /// <summary>
    /// Starts at -1, which matches no station index, so that even stop 0 gets its name written.
    /// </summary>
    int namedStop = -1;

    /// <summary>Negative once the head has passed the platform point.</summary>
    ref float StationDistance => ref dist_to_trackitem[StationSlot];

    /// <summary>
    /// With automatic braking ApplySpeeds moves this lever itself, so a closed throttle counts as
    /// braking too.
    /// </summary>
    bool IsBraking => Hub.drivingControls is { } levers && levers.Exists() && levers.brakeCounterTranslation > ReleasedBrake;

    void WatchStation()
    {
        if (trainController.pathFinder.completion_state != PathCompletionState.full_path)
        {
            NameNextStop();
            Hub.textController.MarkBehind(false);
            // An unknown distance has no metres to count in.
            var readout = Readout(TextTypes.upcomingStation);
            readout.value.Value = LocalizationManager.Translate("TBD");
            if (readout.unit is { } unit) unit.Object.SetActive(false);
            // ShowNumber skips a figure it has already shown. Without this reset, an unchanged
            // distance would leave the translated text standing and the unit hidden.
            shownNumbers[(int)TextTypes.upcomingStation] = null;
            ReportDistanceCovered();
        }
        else if (gameState == GameState.playing)
        {
            CheckForStation();
        }
    }

    void NameNextStop()
    {
        if (namedStop == Game.next_station_index) return;

        namedStop = Game.next_station_index;
        Readout(TextTypes.upcomingStation).label.Value = RunContent.Station(Game.gameData.stationid[namedStop]).Name;
    }

    void ReportDistanceCovered()
    {
        var remaining = MathF.Round(MathF.Abs(StationDistance));
        // NoItemDistance only marks a slot with no measured item, so it must not be reported as a
        // distance.
        if (remaining < NoItemDistance) MainController.playerDetails.DistanceCovered(remaining);
    }

    public void CheckForStation()
    {
        actualTrainDirection = trainController.direction;
        if (stored_track_item[StationSlot] is null)
        {
            // With no station stored from the route, the distance comes from track positions and
            // may turn negative: facing sign 1, platform at 500 and head at 520 give -20, shown as
            // 20 and marked as behind.
            var offset = Game.target_station.track_position - trainController.current_position;
            StationDistance = offset * trainController.FacingSign;
        }

        // Unsigned, so the stopping window reaches equally far on both sides of the platform
        // point.
        var distance = MathF.Abs(StationDistance);
        if (StationChangeActivitiesCheck)
        {
            NameNextStop();
            Hub.textController.MarkBehind(StationDistance < 0);
            ShowNumber(TextTypes.upcomingStation, Maths.RoundToInt(distance));
        }

        ReportDistanceCovered();
        if (trainController.pathFinder.selected_path is not null) WatchApproachRange(distance);
        if (StationChangeActivitiesCheck && distance < stoppingRange) WatchStoppingWindow();
        else if (tStatus == TrainStoppingStatus.withinRange) MissStation();
    }

    void WatchApproachRange(float distance)
    {
        var readouts = Hub.textController;
        // A driver who is braking already needs no lesson in it, and a card over the view would spoil the stop.
        if (distance < BrakingTipRange && !IsBraking) Hub.helpController.CryForHelp(HelpType.Braking);

        var isNear = StationChangeActivitiesCheck && distance < ApproachRange;
        if (isNear && tStatus == TrainStoppingStatus.approachingStation)
        {
            tStatus = TrainStoppingStatus.approachingRange;
            Hub.helpController.CryForHelp(HelpType.NextStation);
            Hub.messageSystem.messageQueue(MessageIds.Approaching);
            StartRoutine(readouts.DistToStationFlashOnce());
            readouts.stationNameBlink = StartRoutine(readouts.StationNameIndication());
        }
        else if (!isNear && tStatus == TrainStoppingStatus.stopped)
        {
            // Rearms the approach for the next stop; until then the messages cannot repeat.
            tStatus = TrainStoppingStatus.approachingStation;
            if (readouts.stationNameBlink is { } blink) StopRoutine(blink);
            readouts.DistToStationGreen(false);
            rangeOvershot = false;
        }
    }

    void WatchStoppingWindow()
    {
        if (tStatus == TrainStoppingStatus.approachingRange)
        {
            tStatus = TrainStoppingStatus.withinRange;
            rangeOvershot = false;
            Hub.textController.DistToStationGreen(true);
        }

        // An exact test works because ApplySpeeds clamps the speed to 0.
        if (tStatus != TrainStoppingStatus.withinRange || trainController.current_speed != 0) return;

        tStatus = TrainStoppingStatus.stopped;
        brokenSignal = null;
        Hub.messageSystem.messageDequeue(MessageIds.StationMissed);
        stationStopController.stoppingDistance = StationDistance;
        StartRoutine(stationStopController.StationChangeActivities(false));
    }

    void MissStation()
    {
        // Going back one state lets a train that returns reopen the window without new approach
        // messages, but leaving it again unstopped is charged again.
        tStatus = TrainStoppingStatus.approachingRange;
        rangeOvershot = true;
        Hub.textController.DistToStationGreen(false);
        Hub.scoreController.CalculatePenalty(PenaltyType.StationMissed);
    }
}
