/*
 * Runs two separate jobs over the registry's trains. A routine begun in Start compares traffic
 * trains with the main camera every two seconds and flips a driver's sound state when it no longer
 * fits the distance. A skip drops the train's reservations, then puts the head down near the end
 * of its route and strings the cars out behind it. Head and cars both move through Relocate, which
 * keeps the sorted track lists in step with their positions.
 */
namespace Orvanel.Core.Track;

// What the registry does to traffic trains: it silences and hides the distant ones, and can lift one to its destination.
public sealed partial class TrackManager
{
    const float NearDistance = 350;
    const float ProximityInterval = 2;
    const int MostEntriesTooNearToSkip = 5;
    const float SkipLead = 2;
    const float SkipCarSpacing = 5;

    IEnumerator checkProximity()
    {
        while (true)
        {
            yield return Wait.Seconds(ProximityInterval);
            checkProximityImmediate();
        }
    }

    public void checkProximityImmediate()
    {
        if (Camera.Main is not { } camera) return;

        foreach (var train in train_list)
        {
            if (train.isPlayer || train.Object.TryGet<AITrainManager>() is not { } driver) continue;

            float distance = Vector3.Distance(train.Transform.Position, camera.Transform.Position);
            // Calls the driver only on a change of state; at exactly 350 neither test holds and
            // the state stays.
            if (driver.soundActive ? distance > NearDistance : distance < NearDistance)
                driver.soundActiveFunc(!driver.soundActive);
        }
    }

    /// <summary>Takes a traffic train off the track and puts it down just before the platform it is bound for.</summary>
    public void SkipTrackItemForSingleTrain(TrainController train)
    {
        if (train.checkIfConnectingSpline()) return;
        // A train without a route fails this pattern too, so six entries are the least that allow
        // a skip.
        if (train.pathFinder.selected_path?.path is not { Count: > MostEntriesTooNearToSkip } route)
        {
            if (train.isLog) Log.Info("too near to skip");
            return;
        }

        // Landing is measured from the entry before the platform: at 100 the head goes to 102
        // running forward, 98 backward.
        var landing = route[^2];
        var direction = route[^1].Platform.direction;
        train.pathFinder.skipPathCalled();
        unsubscribeAllButLast(train);

        PutHeadDown(train, landing.connected_track, landing.track_position + SkipLead * direction.Sign(), direction);
        // Needs the head down first, as it reads the head's new position: from 102 forward, cars
        // land at 97, 92, 87.
        SetCompartmentPosition(train.connected_items[1], train.current_position, train.current_track, direction);

        train.Object.Get<AITrainManager>().state = AIState.run;
        train.Object.Get<AITrainAssistant>().stationState = StationState.cruising;
        train.FlushNextTrackItems();
        train.MyUpdate(true);
    }

    void PutHeadDown(TrainController train, Spline track, float position, Direction direction)
    {
        Relocate(train.Item, track, position);
        train.current_track = track;
        train.current_position = position;
        train.Object.Get<AITrainManager>().target_speed = (int)train.current_speed;
        if (train.direction != direction) train.changeDirection(true);
    }

    /// <summary>Lays a car and all those after it in a row behind a position.</summary>
    public void SetCompartmentPosition(TrackItem? item, float position, Spline track, Direction direction)
    {
        while (item != null)
        {
            var car = item.Object.Get<CompartmentController>();
            position -= SkipCarSpacing * direction.Sign();
            Relocate(item, track, position);
            car.current_track = track;
            if (car.direction != direction) car.changeDirection(true);
            item = car.connected_items[1];
        }
    }

    void Relocate(TrackItem vehicle, Spline track, float position)
    {
        // Removal comes first because it finds the list through the old connected_track; adding
        // comes last because it sorts by the new position.
        removeTrackItem(vehicle);
        var mover = vehicle.Object.Get<SplineController>();
        mover.Spline = vehicle.connected_track = track;
        mover.Position = vehicle.track_position = position;
        AddTrackItem(vehicle);
    }
}
