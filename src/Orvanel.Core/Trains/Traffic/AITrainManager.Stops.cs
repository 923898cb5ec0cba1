/*
 * Runs a train's stay at a platform as a coroutine spread over several frames. ReRouteNew reports
 * the arrival, pauses, and holds the train until the registry yields a departure point towards the
 * next stop. HeadFor then turns the timetable and the controller to that stop, and the old route
 * is dropped before all trains are refreshed.
 */
namespace Orvanel.Core.Trains;

// What the driver does at a platform: take the next stop, change ends if need be, and ask for a route.
public sealed partial class AITrainManager
{
    const float PauseAtStop = 1;
    const float PlatformRetryInterval = 1;

    public IEnumerator ReRouteNew()
    {
        var registry = TrackChangeTechController.trackManager;
        var timetable = aiTrainAssistant;
        var arrival = Finder.getNextStationItem()!;
        timetable.ArriveAt(arrival);
        yield return null;
        yield return Wait.Seconds(PauseAtStop);

        timetable.RefillStops();
        // With no stop left the routine ends here, before target or route is touched.
        if (timetable.stopInfos is not [var nextStop, ..]) yield break;

        // Read before HeadFor overwrites target_station with the next stop.
        int here = trainController.target_station;
        TrackItem? departure;
        while ((departure = registry.getStation(here, nextStop.stopId, arrival.Platform.platform_id)) == null)
            yield return Wait.Seconds(PlatformRetryInterval);

        HeadFor(nextStop.stopId);
        Forget(TrackItemType.station);
        Forget(TrackItemType.Signal);
        currentStationItem = departure;
        if (Finder.selected_path != null) registry.unsubscribeAll(trainController);
        trainController.FlushNextTrackItems();
        yield return null;

        registry.refreshAllTrains();
    }

    void HeadFor(int station)
    {
        var timetable = aiTrainAssistant;
        timetable.comingFromId = trainController.target_station;
        timetable.stationState = StationState.target_assigned;
        timetable.stopsStopped++;
        trainController.target_station = station;

        var leg = MainController.routeInfo.getMapDirection(timetable.currentStation, station);
        // mapDirection still describes the leg just finished, so it must be compared before it is
        // replaced below.
        if (trainController.mapDirection.reach_Direction != leg.leave_Direction && !trainController.isReverse)
            Game.trainManager.SwappingTrainOnepoint(Head);
        trainController.mapDirection = leg;
    }
}
