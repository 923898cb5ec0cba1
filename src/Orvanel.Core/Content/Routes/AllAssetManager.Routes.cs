namespace Orvanel.Core.Content;

// Station lookups, the walk from an origin to a destination, and the journey's timetable.
public sealed partial class AllAssetManager
{
    /// <summary>What the last origin-to-destination walks found.</summary>
    public List<RouteInfoMenu> CityList_Route = [];

    Routeinfo Graph => Info(AssetBundleType.route).Get<Routeinfo>();

    public CityClass? GetCityClassFromID(int id) => Graph.FindCity(id);

    public List<CityClass> GetCityClassesFromRouteId(int route_id, bool isSpawn) =>
    [
        .. Graph.Nodes
            .Where(city => !city.IsJunctionNode && city.route_id.Contains(route_id) && (city.isAISpawn || !isSpawn))
            .Distinct(),
    ];

    /// <summary>
    /// Adds every way from root to dest to <see cref="CityList_Route"/>, and marks each station it meets as a stop.
    /// </summary>
    public void TraverseTravelCity(CityClass root, CityClass dest, bool _direction, RouteInfoMenu _Route)
    {
        if (!_Route.TryAppend(root)) return;
        root.isSkipped = true;
        if (root == dest) CityList_Route.Add(_Route);
        foreach (var (next, forward) in RouteSteps.From(root, _direction))
            TraverseTravelCity(next, dest, forward, new RouteInfoMenu(_Route));
    }

    /// <summary>Looks for a way forward, and backward only if there is none.</summary>
    public void ToandFrom(int fromId, int toId)
    {
        CityList_Route.Clear();
        if (GetCityClassFromID(fromId) is not { } from || GetCityClassFromID(toId) is not { } to) return;
        TraverseTravelCity(from, to, true, new RouteInfoMenu());
        if (CityList_Route.Count == 0) TraverseTravelCity(from, to, false, new RouteInfoMenu());
    }

    /// <summary>The stations from one to the other, both included; none when they are not connected.</summary>
    public List<CityClass> GetInBetweenCityClass(int from, int to)
    {
        ToandFrom(from, to);
        return CityList_Route is [var first, ..] ? [.. first.cities] : [];
    }

    public List<int> GetInBetweenCityClassId(int from, int to) =>
        GetInBetweenCityClass(from, to).ConvertAll(city => city.stationid);

    public List<CityClass> GetNextCities(CityClass currentCity) => RouteSteps.Neighbours(currentCity, forward: true);

    public List<CityClass> GetPreviousCities(CityClass currentCity) => RouteSteps.Neighbours(currentCity, forward: false);

    /// <summary>Rebuilds the run's timetable: a row for the origin, and one for each stop with the time since the last.</summary>
    public void TraverseTimeTravelCity()
    {
        var rows = Game.gameData.timerData;
        rows.Clear();
        rows.Add(new TimerData());

        var sinceLastStop = 0f;
        foreach (var (hop, station) in Hops(Game.gameData.StationList))
        {
            sinceLastStop += hop.timer;
            if (!station.isSkipped) continue;
            rows.Add(new TimerData { timerData = sinceLastStop });
            sinceLastStop = 0;
        }
    }

    /// <summary>The length of a journey through these stations.</summary>
    public float TraverseTimeTravelCity(List<CityClass> tempcities) => Hops(tempcities).Sum(leg => leg.Hop.distance);

    /// <summary>A journey may turn round, so each hop is looked for in both directions.</summary>
    static IEnumerable<(CityConnectionData Hop, CityClass Station)> Hops(List<CityClass> stations)
    {
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
        {
            var hop = from.next_cities.Concat(from.previous_cities).FirstOrDefault(edge => edge.Cities.stationid == to.stationid);
            if (hop is not null) yield return (hop, to);
        }
    }
}
