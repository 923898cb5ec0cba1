/*
 * Checks how the route graph is walked, over the shipped line and over a small junction built by
 * hand. The first two tests look stations up by id and compare the ways, directions and timetable
 * rows that come back. The junction test adds its own nodes to the shared graph in
 * MainController.routeInfo and links them through their next and previous lists. Ways turns a list
 * of routes into strings of station ids so that they can be compared at a glance.
 */
namespace Orvanel.Tests.Core;

public sealed class RouteGraphTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    static Routeinfo Graph => MainController.routeInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_line_is_walked_both_ways_and_traffic_keeps_to_the_route_of_the_run()
    {
        Assert.Equal([4, 5, 6], Catalogue.GetInBetweenCityClassId(4, 6));
        Assert.Equal([3, 2, 1], Catalogue.GetInBetweenCityClassId(3, 1));

        // The walks below depend on this route, so it has to be set before them. The trimmed ways
        // leave out the station they start from: from 7 forward the result is 8 9, and from 5
        // backward nothing is left.
        Game.gameData.route_id = 1;
        Assert.Equal(["8 9"], Ways(Graph.getAllPossibleRoutesTrimmed(Station(7), true)));
        Assert.Empty(Graph.getAllPossibleRoutesTrimmed(Station(5), false));
        Assert.Equal(["7 6 5"], Ways(Graph.getAllPossibleRoutesDest(Station(7), false, Station(5))));

        Assert.Equal([1, 5, 6, 9, 10, 12], Enumerable.Range(1, 12).Where(Graph.checkIfEndStation));
        Assert.Equal(new MapDirection(Direction.forward, Direction.forward), Graph.getMapDirection(2, 3));
        Assert.Equal(new MapDirection(Direction.backward, Direction.backward), Graph.getMapDirection(2, 4));
    }

    [Fact]
    public void The_timetable_carries_passed_stations_over_and_survives_turning_round()
    {
        var stations = Game.gameData.StationList = [Station(1), Station(2), Station(3), Station(4), Station(3)];
        // Station 2 alone gets false here, and it is the one without a row below: five stations
        // give four rows, and the hops 1 to 2 and 2 to 3 are summed in the row of station 3.
        foreach (var station in stations) station.isSkipped = station != Station(2);
        float[] hops = [.. Enumerable.Range(1, 3).Select(id => Station(id).next_cities[0].timer)];

        Catalogue.TraverseTimeTravelCity();

        Assert.Equal([0, hops[0] + hops[1], hops[2], hops[2]], Game.gameData.timerData.Select(row => row.timerData));
        // All four hops count here, the passed station included, and 2300 stands twice because the
        // list goes from 3 to 4 and back.
        Assert.Equal(2400 + 2600 + 2300 + 2300, Catalogue.TraverseTimeTravelCity(stations));
    }

    [Fact]
    public void A_junction_turns_the_walk_round_on_a_branch_of_the_route_it_came_by()
    {
        CityClass x = Node(21), y = Node(22), beforeY = Node(23), z = Node(24), afterZ = Node(25),
            junction = Node(CityClass.JunctionId);
        // The junction gives x and y route 1 and z route 2. Coming from x, the walk reaches y on
        // the same route and goes on through y's previous list, to 23; at z it keeps going
        // forward, to 25.
        junction.route_id = [1, 1, 2];
        junction.next_cities = To(x, y, z);
        x.next_cities = y.next_cities = z.previous_cities = To(junction);
        y.previous_cities = To(beforeY);
        z.next_cities = To(afterZ);

        Assert.Equal(["21 22 23", "21 24 25"], Ways(Graph.getAllPossibleRoutes(x, true)));
        Assert.Equal([(y, 0), (z, 1)], Catalogue.GetNextCities(x).Select(city => (city, city.direction)));
        Assert.Equal(new MapDirection(Direction.forward, Direction.backward), Graph.getMapDirection(21, 22));

        // Linking 25 back to 24 makes a loop with no end station. The walk must still finish, and
        // the looping way is left out of the result.
        afterZ.next_cities = To(z);
        Assert.Equal(["21 22 23"], Ways(Graph.getAllPossibleRoutes(x, true)));

        static List<CityConnectionData> To(params CityClass[] nodes) =>
            [.. nodes.Select(node => new CityConnectionData { Cities = node })];

        static CityClass Node(int id)
        {
            // The ids 21 to 25 stay clear of the shipped stations 1 to 12, and a node must be in
            // Graph.cities to belong to the graph under test.
            var node = new SceneObject($"{id}").Add(new CityClass { stationid = id });
            Graph.cities.Add(node.Object);
            return node;
        }
    }

    static CityClass Station(int id) => Catalogue.GetCityClassFromID(id)!;

    static IEnumerable<string> Ways(List<RouteInfoMenu> ways) =>
        ways.Select(way => string.Join(' ', way.cities.Select(city => city.stationid)));
}
