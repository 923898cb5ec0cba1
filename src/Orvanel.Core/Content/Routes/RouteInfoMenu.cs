namespace Orvanel.Core.Content;

/// <summary>One way over the route graph: its stations in travel order.</summary>
public sealed class RouteInfoMenu
{
    public List<CityClass> cities = [];

    public RouteInfoMenu() { }

    public RouteInfoMenu(RouteInfoMenu other) => cities = [.. other.cities];

    /// <summary>Refuses a station that the way already holds, so that a loop in the graph cannot make a walk endless.</summary>
    public bool TryAppend(CityClass city)
    {
        if (cities.Contains(city)) return false;
        cities.Add(city);
        return true;
    }
}
