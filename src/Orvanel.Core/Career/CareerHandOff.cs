namespace Orvanel.Core.Career;

/// <summary>Turns a scenario into the set-up of a run, and finds what must be downloaded before it can start.</summary>
public static class CareerHandOff
{
    static AllAssetManager Catalogue => MainController.allAssetManager;

    public static void Write(SimulationData scenario)
    {
        var run = Game.gameData;
        var weather = Catalogue.GetAssetFromID(scenario.weather)!;
        Game.gamemode = GameMode.career_mode;
        run.engine_id = scenario.trainID;
        run.coach_id = scenario.coachID;
        // The scenario's own train, not what the last Drive set-up left behind.
        run.payloadId = scenario.payloadId;
        run.number_of_cars = scenario.number_of_cars;
        // A copy, since a run cuts its list short at a junction and a failed scenario must stay playable.
        run.stationid = [.. scenario.stationIDs];
        run.starting_station = scenario.stationIDs[0];
        run.ending_station = scenario.stationIDs[^1];
        run.number_of_stations = scenario.stationIDs.Count - 1;
        run.route_id = scenario.routeID;
        run.permitid = scenario.permitId;
        run.time = scenario.time_Data;
        run.timeId = Catalogue.GetAssetFromID(scenario.time)!.PermitId;
        run.weather = weather.Object.Get<ConditionClass>().conditionId;
        run.weatherId = weather.PermitId;
        run.is_OnlyEngine = scenario.isonlyEngine;
        run.is_DoubleEngine = scenario.isdoubleEngine;
        run.activeAgendas = scenario.activeAgendas;
    }

    /// <summary>The permit in whose place in the shop a missing package is to be had; 0 when all are present.</summary>
    public static int PermitToDownload(SimulationData scenario)
    {
        foreach (var vehicle in new[] { scenario.trainID, scenario.coachID, scenario.payloadId }.Where(id => id != 0))
        {
            if (!Permit.IsContentPresent(vehicle)) return Catalogue.GetAssetFromID(vehicle)!.PermitId;
        }

        // A station's permit lists the route that leads to it.
        return scenario.stationIDs
            .Select(id => MainController.permitController.GetPermit(Catalogue.GetCityClassFromID(id)!.permitId)!)
            .LastOrDefault(permit => !permit.getAssetsBundleAvailablility())?.permitId ?? 0;
    }
}
