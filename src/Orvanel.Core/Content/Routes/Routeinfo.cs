namespace Orvanel.Core.Content;

/// <summary>The route graph, with the walks that traffic trains and the deadlock check make over it.</summary>
public sealed class Routeinfo : Component
{
    /// <summary>The route of a junction whose branches are laid against the running direction.</summary>
    const int ReversingRoute = 1;

    /// <summary>The objects of every station and junction node.</summary>
    public List<SceneObject> cities = [];

    /// <summary>Indexed by route id.</summary>
    public RouteClass[] routeClass = [];

    /// <summary>What the last all-routes walk found. The next walk refills it, so a caller that keeps it must copy it.</summary>
    public List<RouteInfoMenu> Route_List = [];

    /// <summary>The station and the route that the debug keys walk from.</summary>
    public int cityID = 1, routeID = 1;

    public IEnumerable<CityClass> Nodes => cities.Select(node => node.Get<CityClass>());

    public CityClass? FindCity(int stationId)
    {
        foreach (var node in cities)
            if (node.Get<CityClass>() is var city && city.stationid == stationId) return city;
        return null;
    }

    /// <summary>Every way from root to an end of the line.</summary>
    public List<RouteInfoMenu> getAllPossibleRoutes(CityClass root, bool direction)
    {
        Route_List.Clear();
        TraverseTravelCity(root, direction, new RouteInfoMenu());
        return Route_List;
    }

    /// <summary>Every way on from root, without root itself and only as far as the run's route goes.</summary>
    public List<RouteInfoMenu> getAllPossibleRoutesTrimmed(CityClass root, bool direction)
    {
        foreach (var way in getAllPossibleRoutes(root, direction)) way.cities = [.. way.cities.Skip(1).TakeWhile(IsOnRunRoute)];
        Route_List.RemoveAll(way => way.cities.Count == 0);
        return Route_List;
    }

    public List<RouteInfoMenu> getAllPossibleRoutesDest(CityClass root, bool direction, CityClass dest)
    {
        Route_List.Clear();
        TraverseTravelCityDest(root, direction, dest, new RouteInfoMenu());
        return Route_List;
    }

    void TraverseTravelCity(CityClass root, bool direction, RouteInfoMenu way)
    {
        if (!way.TryAppend(root)) return;
        if (root.Neighbour(direction) is null) Route_List.Add(way);
        foreach (var (next, forward) in RouteSteps.From(root, direction))
            TraverseTravelCity(next, forward, new RouteInfoMenu(way));
    }

    void TraverseTravelCityDest(CityClass root, bool direction, CityClass dest, RouteInfoMenu way)
    {
        if (!way.TryAppend(root)) return;
        if (root == dest)
        {
            Route_List.Add(way);
            return;
        }
        foreach (var (next, forward) in RouteSteps.From(root, direction, IsForwardToDest))
            TraverseTravelCityDest(next, forward, dest, new RouteInfoMenu(way));
    }

    static bool IsForwardToDest(int arrivalRoute, int branchRoute) => (arrivalRoute == 0) ^ (branchRoute != arrivalRoute);

    static bool IsOnRunRoute(CityClass city) => city.route_id.Count == 0 || city.route_id.Contains(Game.gameData.route_id);

    /// <summary>The stations next to one on the given side, each with the directions of the hop to it.</summary>
    public List<CityAndDirectionStruct> getAdjacentCities(CityClass _city, Direction _direction)
    {
        var adjacent = new List<CityAndDirectionStruct>();
        foreach (var leave in (ReadOnlySpan<Direction>)[Direction.forward, Direction.backward])
        {
            var forward = leave == Direction.forward;
            if (_city.Neighbour(forward) is not { } node) continue;
            if (!node.IsJunctionNode)
            {
                if (leave == _direction) adjacent.Add(new(node, new MapDirection(leave, leave)));
                continue;
            }
            foreach (var (index, branch) in node.Connections(forward).Index())
            {
                var (side, reach) = node.route_id[index] == ReversingRoute
                    ? (Direction.forward, Direction.backward)
                    : (Direction.backward, Direction.forward);
                if (side == _direction) adjacent.Add(new(branch.Cities, new MapDirection(leave, reach)));
            }
        }
        return adjacent;
    }

    /// <summary>Backward at both ends when the stations are not next to each other.</summary>
    public MapDirection getMapDirection(int _current_station, int _next_station)
    {
        if (FindCity(_current_station) is { } city)
            foreach (var hop in getAdjacentCities(city, Direction.forward).Concat(getAdjacentCities(city, Direction.backward)))
                if (hop.city.stationid == _next_station) return hop.direction;
        return new MapDirection(Direction.backward, Direction.backward);
    }

    /// <summary>Whether the line, or the station's own route, ends here on either side.</summary>
    public bool checkIfEndStation(int _station_id) =>
        FindCity(_station_id) is { } city && (EndsAt(city, forward: true) || EndsAt(city, forward: false));

    static bool EndsAt(CityClass city, bool forward) =>
        city.Neighbour(forward) is not { } next || (!next.IsJunctionNode && next.route_id[0] != city.route_id[0]);

    protected override void Update()
    {
        if (Keys.WentDown(Key.D)) Log.Info($"{getMapDirection(7, 13)}\n{getMapDirection(13, 14)}");
        if (Keys.WentDown(Key.Q)) Log.Info($"map direction: {getMapDirection(7, 15)}");
        if (Keys.WentDown(Key.Up)) LogTrimmedRoutes(forward: true);
        if (Keys.WentDown(Key.Down)) LogTrimmedRoutes(forward: false);
        if (Keys.WentDown(Key.G)) LogRoutes(getAllPossibleRoutes(FindCity(1)!, true));
        if (Keys.WentDown(Key.H)) LogRoutes(getAllPossibleRoutes(FindCity(1)!, false));
    }

    void LogTrimmedRoutes(bool forward)
    {
        Game.gameData.route_id = routeID;
        LogRoutes(getAllPossibleRoutesTrimmed(FindCity(cityID)!, forward));
    }

    static void LogRoutes(List<RouteInfoMenu> ways)
    {
        foreach (var way in ways) Log.Info(string.Join(" - ", way.cities.Select(city => city.Name)));
    }

    public readonly record struct CityAndDirectionStruct(CityClass city, MapDirection direction);
}
