namespace Orvanel.Core.Career;

// Chooses the journey of a scenario among the owned stations.
public sealed partial class CareerLevelGeneration
{
    const int DestinationStep = 0;
    const int StartStep = 1;

    /// <summary>A station counts for more as the end of a journey than as a stop on the way.</summary>
    const int TerminusWeight = 3;

    public CityClass? fromObject;
    public CityClass? toObject;

    /// <summary>The owned stations at which no scenario starts yet.</summary>
    public List<CityClass> fromRoutes = [];

    /// <summary>The possible destinations from <see cref="fromObject"/>.</summary>
    public List<CityClass> toRoutes = [];

    /// <summary>The stations of the journey chosen last.</summary>
    public List<int> stationid = [];

    /// <summary>The number of owned stations.</summary>
    public int possibiltyRoute;
    public int inBetweenStop;

    static AllAssetManager Catalogue => MainController.allAssetManager;

    /// <summary>Prepares a pass and returns the number of owned stations.</summary>
    public int CheckaVailability()
    {
        GetStationCount();
        PossibilityRoute(isNewLevelGeneration: false);
        return possibiltyRoute;
    }

    public void GetStationCount() => inBetweenStop = Permits.StopLimit();

    /// <summary>Marks the owned stations and lists the free starts: in line order, or the least used first.</summary>
    public void PossibilityRoute(bool isNewLevelGeneration)
    {
        var owned = Permits.GetAvailablePermitsByCategory(PermitCategory.Location).ConvertAll(p => ((LocationPermit)p).cityId);
        var scenarios = MainController.simulationData.simulations;
        possibiltyRoute = 0;
        fromRoutes.Clear();
        foreach (var city in MainController.routeInfo.cities.Select(node => node.Get<CityClass>()))
        {
            city.isAvailable = city.isPermit = !IsJunctionNode(city) && owned.Contains(city.stationid);
            if (!city.isPermit) continue;
            possibiltyRoute++;
            if (!scenarios.Exists(scenario => scenario.stationIDs[0] == city.stationid)) fromRoutes.Add(city);
        }

        if (isNewLevelGeneration) RouteOrderData(PercentageOfUsage(RemoveUnwantedData(PermitsOf(fromRoutes))), fromRoutes);
    }

    /// <summary>Uses up the first free start and returns a journey from it, or no stations when it leads nowhere.</summary>
    public List<int> RouteSelectionAutoMatic()
    {
        FromRoutesListAdded();
        return stationid;
    }

    public void FromRoutesListAdded() => RouteSelection(0, StartStep);

    /// <summary>Takes a start (type 1) and draws a destination for it, or takes a destination (type 0).</summary>
    public void RouteSelection(int index, int type)
    {
        if (type == StartStep) TakeStart(fromRoutes[index]);
        else TakeDestination(toRoutes[index]);
        if (fromObject is not null && toObject is not null) IsSelect();
    }

    /// <summary>Gathers destinations depth first, forward before backward, as far as the stop limit allows.</summary>
    public void Traverse(CityClass city)
    {
        foreach (var neighbour in city.next_cities.Concat(city.previous_cities).Select(connection => connection.Cities))
        {
            if (!neighbour.isPermit || !neighbour.isAvailable || toRoutes.Contains(neighbour)) continue;
            if (toRoutes.Count > inBetweenStop) return;
            toRoutes.Add(neighbour);
            Traverse(neighbour);
        }
    }

    public void IsSelect()
    {
        var cities = Catalogue.CityList_Route.FirstOrDefault()?.cities ?? [];
        stationid = [.. cities.Where(city => !IsJunctionNode(city)).Select(city => city.stationid)];
        RouteSelectionPermit(stationid);
    }

    /// <summary>Moves the free starts that lie on a journey back in the order, and the others forward.</summary>
    public void RouteSelectionPermit(List<int> stations)
    {
        foreach (var permit in PermitsOf(fromRoutes))
        {
            var hasRecovered = false;
            for (var k = 0; k < stations.Count; k++)
            {
                if (Catalogue.GetCityClassFromID(stations[k])?.permitId == permit.permitId)
                {
                    CountUse(permit, k == 0 || k == stations.Count - 1 ? TerminusWeight : 1);
                }
                else if (!hasRecovered)
                {
                    Recover(permit);
                    hasRecovered = true;
                }
            }
            Permits.storedPermitData.UpdateNovelty(permit.permitId);
        }
    }

    /// <summary>The first route that the first two stations share; 0 when they share none.</summary>
    public int FetchRouteIdFromFromRoute(List<int> stations) =>
        Catalogue.GetCityClassFromID(stations[0])!.route_id
            .Intersect(Catalogue.GetCityClassFromID(stations[1])!.route_id)
            .FirstOrDefault();

    /// <summary>Puts the cities into the order of their permits.</summary>
    public List<CityClass> RouteOrderData(List<Permit> permits, List<CityClass> cities)
    {
        for (var i = 0; i < permits.Count; i++)
        {
            for (var j = 0; j < cities.Count; j++)
            {
                if (cities[j].permitId == permits[i].permitId) (cities[i], cities[j]) = (cities[j], cities[i]);
            }
        }
        return cities;
    }

    static bool IsJunctionNode(CityClass city) => city.stationid == -1;

    static List<Permit> PermitsOf(List<CityClass> cities) =>
        [.. cities.Select(city => Permits.GetPermit(city.permitId)).OfType<Permit>()];

    void TakeStart(CityClass start)
    {
        fromObject = start;
        toObject = null;
        stationid = [];
        toRoutes.Clear();
        Traverse(start);
        toRoutes.Remove(start);
        fromRoutes.Remove(start);
        if (toRoutes.Count == 0) return;

        // Two draws, the second from the first upward, favour the farther destinations.
        RouteSelection(Rng.Range(Rng.Range(0, toRoutes.Count), toRoutes.Count), DestinationStep);
    }

    void TakeDestination(CityClass destination)
    {
        toObject = destination;
        if (fromObject is not null) Catalogue.ToandFrom(fromObject.stationid, destination.stationid);
    }
}
