namespace Orvanel.Core.Trains;

// Choosing the stops: every station from where the train stands to the end of the run's route, then back again.
public sealed partial class AITrainAssistant
{
    static Routeinfo Network => MainController.routeInfo;

    /// <summary>
    /// With <paramref name="deadEnd"/>, prepares the stops that follow the present ones instead of replacing them.
    /// </summary>
    public void AssignTypeAndStops(bool deadEnd)
    {
        if (!deadEnd)
        {
            stopInfos_projected = null;
            aiTrainType = AITrainType.local;
        }
        AssignStops(deadEnd);
    }

    /// <summary>Makes sure, at a platform, that the next stop is one on the run's route.</summary>
    public void RefillStops()
    {
        if (stopInfos.Count == 0 && stopInfos_projected != null)
        {
            stopInfos.AddRange(stopInfos_projected);
            stopInfos_projected = null;
        }
        else if (stopInfos.Count == 0 || stopInfos[0].skipIfNoPlayer)
        {
            AssignTypeAndStops(deadEnd: false);
        }
        stationState = StationState.no_deadlock;
    }

    public void AssignStops(bool deadEnd)
    {
        int root = firstTime ? spawnStation : deadEnd && stopInfos.Count > 0 ? stopInfos[0].stopId : currentStation;
        bool onward = firstTime ? Rng.Range(0, 2) == 1 : trainController.mapDirection.leave_Direction == Direction.backward;

        var cities = SelectLocalCities(root, onward);
        if (aiTrainType == AITrainType.crossRoute && cities.Count > 0) cities.AddRange(CitiesBeyond(cities[^1]));
        AssignStopCriteria(RemoveNonLocalCities(cities), deadEnd);
        firstTime = false;
    }

    /// <summary>
    /// The cities of a random line from the root within the run's route; the other way if there is none that way.
    /// </summary>
    static List<CityClass> SelectLocalCities(int root, bool direction) =>
        RandomLineFrom(root, direction) ?? RandomLineFrom(root, !direction) ?? [];

    static List<CityClass>? RandomLineFrom(int root, bool direction)
    {
        if (MainController.allAssetManager.GetCityClassFromID(root) is not { } city) return null;

        var routes = CommonFunctions.Randomize(Network.getAllPossibleRoutesTrimmed(city, direction).ToList());
        return routes.Find(route => route.cities.Count > 0)?.cities.ToList();
    }

    /// <summary>Carries a cross-route train on from a city, away from where it came from.</summary>
    List<CityClass> CitiesBeyond(CityClass last)
    {
        var routes = RoutesFrom(last, onward: true);
        if (routes.Exists(route => Passes(route, comingFromId))) routes = RoutesFrom(last, onward: false);
        return TryChooseRouteWithEndingStation(routes) ?? [];
    }

    static List<List<CityClass>> RoutesFrom(CityClass city, bool onward) =>
        [.. Network.getAllPossibleRoutes(city, onward).Select(route => route.cities.Skip(1).ToList())];

    static bool Passes(List<CityClass> route, int station) => route.Exists(city => city.stationid == station);

    static List<CityClass>? TryChooseRouteWithEndingStation(List<List<CityClass>> routes)
    {
        if (routes.Count == 0) return null;
        return routes.Find(route => Passes(route, Game.gameData.ending_station)) ?? routes[Rng.Range(0, routes.Count)];
    }

    /// <summary>Cuts the list before the first city whose track is not on the device, unless that would leave nothing.</summary>
    static List<CityClass> RemoveNonLocalCities(List<CityClass> cities)
    {
        int cut = cities.FindIndex(city => city.route_id.Count > 0 && !city.route_id.Exists(IsRouteOnDevice));
        return cut > 0 ? cities[..cut] : cities;
    }

    static bool IsRouteOnDevice(int route) => TrafficStock.IsOnDevice(Network.routeClass[route].Object.Get<AssetBundleClass>());

    void AssignStopCriteria(List<CityClass> cities, bool deadEnd)
    {
        var stops = UpdateSkipIfNoPlayer([.. cities.Select(city => new StopInfo { stopId = city.stationid })]);
        foreach (var stop in stops) stop.expressSkip = !stop.skipIfNoPlayer && aiTrainType == AITrainType.express;

        if (deadEnd) stopInfos_projected = stops;
        else stopInfos = stops;
    }

    public List<StopInfo> UpdateSkipIfNoPlayer(List<StopInfo> stops)
    {
        foreach (var stop in stops)
        {
            var city = MainController.allAssetManager.GetCityClassFromID(stop.stopId);
            stop.skipIfNoPlayer = city == null || !city.route_id.Contains(Game.gameData.route_id);
        }
        return stops;
    }
}
