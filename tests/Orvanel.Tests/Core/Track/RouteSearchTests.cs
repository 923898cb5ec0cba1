/*
 * Checks which route a train is given, when it is refused one, and how searches behave when they
 * are repeated, cancelled or extended. Most tests put trains on the shared layout, call Search,
 * and read the chosen route from the train's pathFinder, with EndOf naming the platform it leads
 * to. Others start the search routines themselves and advance simulated time, to act while a
 * search is still in progress. Occupied platforms, queues at signals and reversed connections are
 * set up before the search, as it takes its choice from them.
 */
using Orvanel.Templates.Routes;
using static Orvanel.Tests.Fixtures.TestRailway;

namespace Orvanel.Tests.Core;

public sealed class RouteSearchTests
{
    /// <summary>
    /// A train without a route gives "nowhere" instead of null, so a refusal can stand in the same
    /// list as platform names.
    /// </summary>
    static string EndOf(TrainController train) => train.pathFinder.getNextStationItem()?.Name ?? "nowhere";

    [Fact]
    public void Trains_take_the_straight_route_then_the_diverging_one_and_wait_when_every_platform_is_taken()
    {
        using var railway = new TestRailway();
        var first = railway.AddTrain("first", "a", 300, target: 2);
        var second = railway.AddTrain("second", "b", 300, target: 2);
        var third = railway.AddTrain("third", "a", 3350, target: 2, Direction.backward);
        int announced = 0;
        first.pathFinder.pathFoundEvent += () => announced++;

        // "first" is searched for twice on purpose. It already holds a route the second time, so
        // the event must still have been raised only once.
        foreach (var train in new[] { first, first, second, third }) railway.Search(train);

        Assert.Equal(["platform 2.1 up", "platform 2.2 up", "nowhere"], [EndOf(first), EndOf(second), EndOf(third)]);
        Assert.Equal(1, announced);
        // Tells a train that has to wait for a platform from one with no way at all: routes were
        // found, but both platforms of station 2 are taken.
        Assert.True(third.pathFinder.isPossibilitiesFound);

        // The straight platform is held through its up side by "first". Once that route is given
        // up, "third" can have the same platform from the down side.
        railway.Registry.unsubscribeAll(first);
        railway.Search(third);
        Assert.Equal("platform 2.1 down", EndOf(third));
    }

    [Fact]
    public void A_platform_with_a_train_beside_it_or_of_another_kind_is_never_chosen()
    {
        using var railway = new TestRailway();
        // Stands beside platform 2.1, while platform 2.2 is turned into a goods platform below.
        // That rules out both for two different reasons, and blockingTrain names the train behind
        // the first.
        var standing = railway.AddTrain("standing", "a", 2400, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);
        Item("platform 2.2 up").Platform.platformType = PlatformType.goods;

        railway.Search(train);

        Assert.Equal("nowhere", EndOf(train));
        Assert.Equal(standing, train.pathFinder.blockingTrain);
    }

    [Fact]
    public void A_free_route_with_a_diverging_move_beats_a_straight_one_with_a_queue()
    {
        using var railway = new TestRailway();
        var other = railway.AddTrain("other", "b", 300, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);
        // Queues another train at a signal that only the straight route passes. The way over track
        // "c" leaves "a" at 2050, before this signal, so it has one track change but no queue.
        Item("signal a 2200").subscribe(other.Item, null);

        railway.Search(train);

        Assert.Equal("platform 2.2 up", EndOf(train));
        Assert.Equal(1, train.pathFinder.selected_path!.path_details!.track_changes);
    }

    [Fact]
    public void A_route_beyond_the_next_station_ends_there_and_is_extended_before_the_train_reaches_its_platform()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("through", "a", 300, target: 3);
        railway.Search(train);
        Game.isInitialised = true;
        // The target is station 3, yet the first search reserves only as far as station 2 and
        // marks the route as half done.
        Assert.Equal((PathCompletionState.half_path, "platform 2.1 up"), (train.pathFinder.completion_state, EndOf(train)));

        // Far short of the platform, which the train holds itself, the way on is reserved and the signal beyond it clears
        // as soon as little of the route is left, not at the next refresh: here once the board at 1200 is passed.
        railway.Drive(train, to: 1205);
        railway.RunFor(0.2f);
        var route = train.pathFinder.selected_path!.path;
        Assert.Equal((PathCompletionState.full_path, "platform 3.1 up"), (train.pathFinder.completion_state, EndOf(train)));
        // The platform ends the first half and begins the way on, so joining the two must not list
        // it twice.
        Assert.Single(route, item => item.Name == "platform 2.1 up");
        Assert.Equal([SignalState.Green, SignalState.Green, SignalState.Yellow], Aspects("a", 2200, 2630, 3200));

        // Items drop out of the route as they are passed. Beyond 2630 the first signal left is the
        // one at 3200.
        railway.Drive(train, to: 2700);
        Assert.Equal("signal a 3200", route.First(item => item.trackItemType == TrackItemType.Signal).Name);
    }

    [Fact]
    public void A_route_across_a_connection_that_swaps_direction_is_found_measured_and_run()
    {
        using var railway = new TestRailway(ThreeStations(reverseC: true));
        railway.AddTrain("standing", "a", 2400, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);
        var finder = train.pathFinder;
        railway.Search(train);

        // Compared after each frame, so the distance must stay right before, during and after the
        // change onto the reversed track. The stopping point lies at 2580 along the layout,
        // whichever way the track counts.
        railway.AfterFrame = () => Assert.Equal(2580 - DistanceOf(train), finder.getDistanceToStation(), 1.0);
        railway.Drive(train, to: 1900);
        // From 1900 the next signal is at 2000 and the points are at 2050, hence 100 and 150. No
        // speed board is left on the route, so that lookup gives null.
        Assert.Equal(100, finder.getDistanceToSignal(), 1.0);
        Assert.Equal(150, finder.getDistanceToTrackChangeItem(), 1.0);
        Assert.Null(finder.getNextSpeedLimitItem());
        railway.Drive(train, to: 2560);

        Assert.Equal(("c", Direction.backward), (train.current_track.Name, train.direction));
        Assert.Equal("platform 2.2 up", Assert.Single(finder.selected_path!.path).Name);
    }

    [Fact]
    public void Passing_an_item_cancels_a_search_and_the_next_one_starts_afresh()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "a", 300, target: 2);
        train.StartRoutine(train.pathFinder.findAllPaths());
        // Waits until the search is really in progress. Reporting the crossing sooner would find
        // nothing to cancel.
        railway.RunUntil(() => train.pathFinder.pathFinder_threads > 0);

        train.pathFinder.track_item_crossed(Item("platform 1.1 down"), train.Item, false);
        // Gives a search that had survived the time to finish and select a route, which the next
        // assertion would then catch.
        railway.RunFor(1);
        Assert.Null(train.pathFinder.selected_path);

        railway.Search(train);
        // One route to each platform of station 2. Results kept from the cancelled search would
        // raise the count.
        Assert.Equal(2, train.pathFinder.paths.Count);
    }

    [Fact]
    public void The_item_by_item_search_runs_through_the_stations_on_the_way()
    {
        using var railway = new TestRailway();
        var finder = railway.AddTrain("train", "b", 300, target: -1).pathFinder;

        // Calls the inner search directly, for station 3 although the train has no target. It only
        // collects routes in paths; none is selected, because that step is not run here.
        finder.StartRoutine(finder.FindPath(3, new PathType(), Item("signal b 380"), Direction.forward));
        railway.RunFor(1);

        Assert.Equal("platform 3.1 up", Assert.Single(finder.paths).path[^1].Name);
        Assert.Null(finder.selected_path);
    }

    [Fact]
    public void Searches_and_walks_end_on_a_layout_that_loops()
    {
        // The loop runs from 570 to 900 on "a", over to 970 on "b", back to 500 and onto "a"
        // again. Station 2 at 1500 lies beyond the points at 900, so a search meets the loop
        // before its goal.
        var layout = new TrackDescription
        {
            Tracks = [new("a", 0, 10, 2000) { Platforms = [Platform(1, 1, 50), Platform(2, 1, 1500)] }, new("b", 5, 10, 2000)],
            Connections = [new("b", 500, "a", 570), new("a", 900, "b", 970)],
        };

        // A train that leaves "a" at 900 runs back along "b" and rejoins "a" at 570, forward again.
        using var railway = new TestRailway(layout, template =>
        {
            foreach (var connection in template.AllInChildren<ConnectingTrack>())
                connection.directionCompatible = connection.Name[0] == 'a' ? [Direction.forward, Direction.forward] : [0, 0];
        });
        var train = railway.AddTrain("train", "a", 300, target: 2);

        railway.Search(train);

        Assert.Equal("platform 2.1 up", EndOf(train));
        // No station 7 exists, so nothing found can stop this walk early. It has to run out of
        // ways by itself and return false.
        Assert.False(Game.pathfinder.FindIfPathExists(train.Item, Direction.forward, 7));
    }

    [Fact]
    public void A_refresh_asked_for_during_a_pass_still_wakes_a_train_that_the_pass_had_left_behind()
    {
        using var railway = new TestRailway();
        // Without a target the first pass has nothing to find for this train. It is given one only
        // after that pass has moved on, so the route must come from the second request.
        var waiting = railway.AddTrain("waiting", "a", 300, target: -1);
        railway.AddTrain("other", "b", 300, target: -1);
        Game.isInitialised = true;
        railway.RunFor(5);
        railway.Registry.refreshAllTrains();
        railway.RunFor(0.3f);

        waiting.target_station = 2;
        railway.Registry.refreshAllTrains();

        // The wait is itself the check: a route has to be selected within 10 seconds.
        railway.RunUntil(() => waiting.pathFinder.selected_path != null, seconds: 10);
    }
}
