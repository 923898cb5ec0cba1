/*
 * Turns the distances to the next platform, signal and switch into the train's AIState.
 * CheckForTrackItems drives each pass: it refreshes the stored distances, then handles switches,
 * signals and, on a complete route, the target station. The order counts, because the signal check
 * may rely on a distance refreshed in the same pass, and each check reads the state that the one
 * before it left.
 */
namespace Orvanel.Core.Trains;

// The driver's look-out: what lies ahead on the route decides the driving state.
public sealed partial class AITrainManager
{
    const int ItemKinds = TrainController.WatchedKinds;
    const int SignalSlot = (int)TrackItemType.Signal;
    /// <summary>
    /// Lies far beyond the sight ranges, so a forgotten item reads as out of reach.
    /// </summary>
    const float UnknownDistance = 15000;
    const float SwitchSightRange = 100;
    const float SignalSightRange = 200;
    const float StationSightRange = 350;
    const float StationStopRange = 50;

    // For the platform and the signal ahead, by kind: the way there is measured along the route once on each spline and
    // counted down by the head's movement in between.
    public TrackItem?[] stored_track_item = new TrackItem?[ItemKinds];
    /// <summary>
    /// Belongs with stored_distance: both are taken at the same measurement, and the movement since
    /// then is the difference from this position.
    /// </summary>
    public float[] stored_train_pos = new float[ItemKinds];
    public Spline?[] stored_train_track = new Spline?[ItemKinds];
    public float[] dist_to_trackitem = new float[ItemKinds];
    public float[] stored_distance = new float[ItemKinds];
    /// <summary>
    /// True while the stored measurement still holds for the spline the train is on.
    /// </summary>
    public bool[] isSameTrack = new bool[ItemKinds];

    public TrackItem? getNextIteminPath(TrackItemType kind) => Finder.NextOnRoute(kind);

    public float getDistanceToItem(TrackItem? item) => Finder.getDistanceToTrackChangeItem(item);

    void CheckForTrackItems()
    {
        Head.track_position = trainController.current_position;
        getDistanceToItems();
        if (state != AIState.station_stop) SlowSpeeds();
        CheckForsignal(checkOutofPath: true);

        // A red signal in range has already set signalStop above, which keeps the train from
        // looking for its station in this pass.
        if (Finder.completion_state == PathCompletionState.full_path && state is AIState.run or AIState.approachingStation)
        {
            checkForStation();
            CheckForsignal(checkOutofPath: false);
        }
    }

    void getDistanceToItems()
    {
        if (Finder.selected_path is not { } route) return;
        UpdateDistance(TrackItemType.station, route);
        UpdateDistance(TrackItemType.Signal, route);
    }

    void UpdateDistance(TrackItemType kind, PathType route)
    {
        int slot = (int)kind;
        // Positions on different splines cannot be compared, so a change of spline discards the
        // measurement and the next line takes a new one.
        if (stored_train_track[slot] != trainController.current_track) Forget(kind);
        if (!isSameTrack[slot] && !Measure(kind)) return;

        float moved = Math.Abs(stored_train_pos[slot] - trainController.current_position);
        // Measured at position 100 with 400 to go, a forward train now at 130 has 400 - 30 = 370
        // left.
        if (route.path.Count > 0) dist_to_trackitem[slot] = stored_distance[slot] + (trainController.isReverse ? moved : -moved);
        else if (!trainController.isReverse) dist_to_trackitem[slot] = stored_distance[slot] + moved;

        // Below zero the train has passed the item; forgetting it makes the next pass measure to
        // the one that follows.
        if (dist_to_trackitem[slot] < 0) Forget(kind);
    }

    bool Measure(TrackItemType kind)
    {
        int slot = (int)kind;
        if ((stored_track_item[slot] = getNextIteminPath(kind)) is not { } item) return false;

        stored_distance[slot] = Math.Abs(getDistanceToItem(item));
        stored_train_pos[slot] = trainController.current_position;
        stored_train_track[slot] = trainController.current_track;
        return isSameTrack[slot] = true;
    }

    void Forget(TrackItemType kind)
    {
        stored_track_item[(int)kind] = null;
        isSameTrack[(int)kind] = false;
        dist_to_trackitem[(int)kind] = UnknownDistance;
    }

    /// <summary>
    /// Steps the state from run to approchingTrackchanger, on to inTrackchanger once the train is
    /// on a connecting spline, and back to run when no diverging switch is near. The approach ends
    /// here only on that spline, not by distance.
    /// </summary>
    void SlowSpeeds()
    {
        if (state == AIState.approchingTrackchanger)
        {
            if (trainController.checkIfConnectingSpline()) state = AIState.inTrackchanger;
        }
        else if (IsNearDivergingSwitch())
        {
            if (state == AIState.run) state = AIState.approchingTrackchanger;
        }
        else if (state == AIState.inTrackchanger)
        {
            state = AIState.run;
        }
    }

    /// <summary>
    /// The absolute difference counts points behind the train as well as ahead: at 450 with points
    /// at 400, the gap of 50 is still near.
    /// </summary>
    bool IsNearDivergingSwitch() =>
        trainController.track_item[(int)TrackItemType.trackchange] is { } points
        && Math.Abs(trainController.current_position - points.track_position) < SwitchSightRange
        && points.Connector.switchTracks;

    /// <summary>With <paramref name="checkOutofPath"/>, the last signal seen still counts when the route holds no more.</summary>
    void CheckForsignal(bool checkOutofPath)
    {
        if (Finder.selected_path == null)
        {
            // Without a route the train is held, whatever state it was in.
            state = AIState.station_stop;
            return;
        }

        var onRoute = Finder.getNextSignalItem();
        var signal = onRoute ?? (checkOutofPath ? stored_track_item[SignalSlot] : null);
        if (signal?.Signal.state == SignalState.Red)
        {
            // A signal on the route is measured afresh; one remembered from before is no longer on
            // it, so its counted-down distance serves instead.
            float distance = onRoute != null ? getDistanceToItem(onRoute) : dist_to_trackitem[SignalSlot];
            if (distance < SignalSightRange && state != AIState.station_stop) state = AIState.signalStop;
        }
        else if (state == AIState.signalStop && (checkOutofPath || onRoute == null))
        {
            // Reached only when the signal considered is not red or there is none. A red one
            // beyond SignalSightRange leaves signalStop in force.
            ChangeState(AIState.run);
        }
    }

    void checkForStation()
    {
        if (Finder.getNextStationItem() is not { trackItemType: TrackItemType.station } point) return;

        float distance = getDistanceToItem(point);
        if (distance is 0 or >= StationSightRange) return;
        if (point.Platform.direction != trainController.direction) return;
        // Platforms of stations that the train merely runs through are passed over here.
        if (point.Platform.station_id != trainController.target_station) return;

        if (state != AIState.approachingStation) ChangeState(AIState.approachingStation);
        // Stopping takes both conditions: at a distance of 40 but still moving at StandstillSpeed
        // or more, the train stays in approachingStation.
        if (speed >= StandstillSpeed || distance >= StationStopRange) return;

        speed = 0;
        // Leaving approachingStation closes the gate in CheckForTrackItems, so later passes do not
        // start the rerouting again during this stop.
        ChangeState(AIState.station_stop);
        StartRoutine(ReRouteNew());
    }
}
