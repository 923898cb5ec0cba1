/*
 * Checks the track network beneath route finding: the sorted lists of items on each track, the
 * queues at switches, the walks that find and measure ways, and the choice of a starting platform.
 * It also covers the signal model, the tool that places splines, and what a reversed track does to
 * direction and side. Most tests build a TestRailway and ask its items by name. Some then drive
 * trains over them, while the switch rule is tried with bare track items that need no train.
 */
using Orvanel.Templates.Routes;
using static Orvanel.Tests.Fixtures.TestRailway;

namespace Orvanel.Tests.Core;

public sealed class TrackNetworkTests
{
    [Fact]
    public void Items_stay_sorted_and_linked_while_a_train_runs_past_them()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("one", "b", 300, target: 2);
        railway.Search(train);
        railway.AfterFrame = () => Assert.All(railway.Registry.tracks, track =>
        {
            var items = track.track_items;
            // ElementAtOrDefault gives null for an index of -1 or one past the end, so the
            // outermost items are expected to have a null neighbour on that side.
            for (int i = 0; i < items.Count; i++)
                Assert.Equal([items.ElementAtOrDefault(i - 1), items.ElementAtOrDefault(i + 1)], items[i].adjacent_track_items);
        });

        railway.Drive(train, to: 1010);

        // Trimming the final 1 or 2 makes the two cars read alike, so their order does not matter.
        // The train started on "b", so finding it here also shows that it moved to the list of
        // track "a". At 1010 the head is past the signal at 1000 and both cars are still before
        // it.
        var line = railway.Registry.TrackOf(train.current_track)!.track_items.Select(item => item.Name.TrimEnd('1', '2'));
        Assert.Equal(["CP0018", "one car ", "one car ", "signal a 1000", "one", "board a 1200"], line.Skip(4).Take(6));
    }

    [Fact]
    public void The_first_train_in_a_switch_queue_sets_the_points_until_its_last_car_is_clear()
    {
        using var railway = new TestRailway();
        var points = Connection("b 420 to a");
        var straight = railway.AddTrain("straight", "a", 300, target: 2);
        var joining = railway.AddTrain("joining", "b", 300, target: 2);
        railway.Search(straight);
        railway.Search(joining);

        // The crossover meets track "a" at 490. Up to 2 short of two car lengths beyond it the
        // points stay straight; 2 past, the first train leaves the queue and they turn for the one
        // joining.
        railway.Drive(straight, to: 490 + 2 * CarLength - 2);
        Assert.False(points.switchTracks);
        railway.Drive(straight, to: 490 + 2 * CarLength + 2);
        Assert.True(points.switchTracks);

        // Sends the first train far ahead, and the second of waiting gives the signals time to
        // clear for the joining train.
        railway.Drive(straight, to: 2500);
        railway.RunFor(1);
        railway.Drive(joining, to: 490 + 2 * CarLength - 2);
        Assert.Equal(joining.Item, Assert.Single(points.subscription).train);
        railway.Drive(joining, to: 490 + 2 * CarLength + 2);
        // An empty queue leaves the points as they last lay, so they are still turned.
        Assert.Empty(points.subscription);
        Assert.True(points.switchTracks);
    }

    /// <summary>
    /// Only the first row may pass: both trains go straight, at different ends, with one train
    /// ahead. Each other row breaks one condition: the same end, a holder that diverges, a train
    /// that diverges, or a third place in the queue.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0, true)]
    [InlineData(false, false, 0, 0, false)]
    [InlineData(true, false, 1, 0, false)]
    [InlineData(false, true, 1, 0, false)]
    [InlineData(false, false, 1, 1, false)]
    public void The_second_train_may_pass_a_held_switch_only_straight_and_at_the_other_end(
        bool holderDiverges, bool diverges, int end, int trainsBetween, bool mayPass)
    {
        using var railway = new TestRailway();
        var points = Connection("b 420 to a");
        var ends = points.connectedTrackItems;
        static TrackItem Head(string name) => new SceneObject(name).Add(new TrackItem { Enabled = false });
        var train = Head("train");
        // The bound is inclusive, so there is one holder even when trainsBetween is 0. Those ahead
        // all take the first end.
        for (int i = 0; i <= trainsBetween; i++) points.SubscribeSwitch(Head($"earlier {i}"), holderDiverges, ends[0]);

        points.SubscribeSwitch(train, diverges, ends[end]);

        Assert.Equal(mayPass, points.compareWithFirstElement(train, ends[end]));
    }

    [Fact]
    public void Platforms_know_every_station_they_can_reach()
    {
        using var railway = new TestRailway();

        // Sorted here because only membership counts. The next check compares the order as well,
        // with the nearer station 2 before 1.
        Assert.Equal([2, 3], Item("platform 1.2 up").Platform.possible_targets_ids.Order());
        Assert.Equal([2, 1], Item("platform 3.1 down").Platform.possible_targets_ids);
        Assert.Equal(2, Item("platform 2.2 down").Platform.possible_targets.Count);
        // Track "c" ends at a buffer beyond this platform, so nothing can be reached in the up
        // direction.
        Assert.Empty(Item("platform 2.2 up").Platform.possible_targets_ids);
    }

    [Fact]
    public void The_walks_find_every_route_even_where_routes_rejoin_and_measure_the_way_to_a_train()
    {
        var layout = ThreeStations();
        // Lets track "c" rejoin "a" beyond station 2, which gives two ways from station 1 to
        // station 3.
        layout.Connections.Add(new("c", 2640, "a", 2690));
        using var railway = new TestRailway(layout);
        var (finder, start) = (Game.pathfinder, Item("platform 1.2 up"));
        var train = railway.AddTrain("train", "a", 1100, target: -1);
        // Reads finder.paths anew at each call, so it shows the result of the latest walk. By
        // station the way over "c" comes first, by platform it comes second; both walks must find
        // exactly two.
        IEnumerable<bool> ThroughLoop() => finder.paths.Select(route => route.path.Contains(Item("signal c 2200")));

        Assert.True(finder.FindIfPathExists(start, Direction.forward, 3));
        Assert.Equal([true, false], ThroughLoop());
        Assert.True(finder.FindIfPathExists(start, Direction.forward, Item("platform 3.1 up")));
        Assert.Equal([false, true], ThroughLoop());
        Assert.False(finder.FindIfPathExists(start, Direction.backward, 3));
        // The positions differ by 1820; the remaining 0.2 comes from the slant of the crossover,
        // which is longer than the distance it advances. On one track, 1100 - 380 gives exactly
        // 720.
        Assert.Equal(1820.2, finder.FindDistanceBetween(Item("signal c 2200"), Item("signal a 380")), 0.1);
        Assert.Equal(720, finder.FindDistanceBetween(Item("signal a 380"), train.Item), 0.1);
    }

    [Fact]
    public void A_train_starts_from_any_unoccupied_platform_of_its_kind_that_leads_to_its_destination()
    {
        using var railway = new TestRailway();
        // The platform is drawn at random, so 40 draws are reduced to the distinct names. That
        // makes missing one of two equally likely platforms practically impossible.
        string[] Draws(PlatformType kind) =>
            [.. Enumerable.Range(0, 40).Select(_ => railway.Registry.getStation(1, 3, kind)?.Name ?? "none").Distinct().Order()];
        Assert.Equal(["platform 1.1 up", "platform 1.2 up"], Draws(PlatformType.passenger));

        Item("platform 1.1 up").Platform.platformType = PlatformType.goods;
        railway.AddTrain("standing", "b", 200, target: 2);

        Assert.Equal(["platform 1.1 up"], Draws(PlatformType.goods));
        Assert.Equal(["none"], Draws(PlatformType.passenger));
        // Asking for a platform by its number returns it even though a train stands beside it,
        // unlike the draws above.
        Assert.Equal("platform 1.2 up", railway.Registry.getStation(1, 3, platform_id: 2)?.Name);
        var status = railway.Registry.getStationData(1);
        Assert.Equal((2, 1), (status.total_platforms, status.available_platforms));
    }

    [Fact]
    public void A_signal_model_follows_each_change_with_its_lamps_at_once_and_its_arm_three_degrees_a_frame()
    {
        using var railway = new TestRailway();
        var signal = Item("signal a 380").Signal;
        SceneObject[] lamps = [new("red"), new("yellow"), new("green")];
        var model = new ChangingSignal { signalitem = signal.Object, signal = lamps, signalObj = new("arm") };
        new SceneObject("model").Add(model);
        Game.inputController = new SceneObject("hub").Add(new InputController { Enabled = false });
        railway.RunFor(3);

        // Assigning the property leaves the signal red. The change has to go through
        // changeSignalState, which also moves the model.
        signal.state = SignalState.Yellow;
        Assert.Equal(SignalState.Red, signal.state);
        signal.changeSignalState(SignalState.Green, "");
        Assert.Equal([false, false, true], lamps.Select(lamp => lamp.ActiveSelf));
        // Runs 20 frames, and 20 times 3 degrees is 60. The small deduction keeps rounding from
        // adding another frame.
        railway.RunFor(20f / Time.StepsPerSecond - 0.001f);
        Assert.Equal(60, model.angle);

        model.changeSignal(SignalState.Yellow);
        railway.RunFor(1);
        Assert.Equal(45, model.angle);
        // An arm lowered by 45 degrees points its right axis down by sin 45, about 0.707.
        Assert.Equal(-MathF.Sqrt(0.5f), model.signalObj.Transform.Right.Y, 0.001);
    }

    [Fact]
    public void The_placement_tool_lays_a_parallel_track_and_a_ramp()
    {
        using var railway = new TestRailway();
        var (source, result) = (new SceneObject("source").Add<Spline>(), new SceneObject("result").Add<Spline>());
        for (int i = 0; i < 10; i++)
        {
            source.AddControlPoint(new Vector3(0, 0, i * 10));
            result.AddControlPoint(new Vector3(i, 0, 0));
        }
        var rider = new SceneObject("rider").Add(new SplineController { Spline = source });
        var tool = rider.Object.Add(new SplineItemPlacement
        {
            sourceSpline = source,
            resultSpline = result,
            temp = rider,
            maxHeight = 10,
            startPoint = 2,
            endPoint = 6,
        });

        tool.setObjects();
        tool.setHeight();

        // Height is set aside here and checked on its own below: 0 up to point 2, one more for
        // each of points 3 to 5, and maxHeight from point 6 on.
        Assert.All(result.ControlPoints, (point, i) => Assert.Equal(new Vector3(5, 0, i * 10), point.Position with { Y = 0 }));
        Assert.Equal([0, 0, 0, 1, 2, 3, 10, 10, 10, 10], result.ControlPoints.Select(point => point.Position.Y));
    }

    [Fact]
    public void On_a_reversed_track_boards_buffers_and_platforms_keep_their_meaning()
    {
        var layout = ThreeStations(reverseC: true);
        layout.Track("c").Boards.Add(new BoardDescription(2150, Below: 100, Above: 40));
        using var railway = new TestRailway(layout);

        // The pair follows the track's own direction. On a reversed track the side above 2150
        // comes first, so 40 stands before 100.
        Assert.Equal([40, 100], Item("board c 2150").Get<SpeedLimitController>().speedlimit);
        Assert.Equal([40, SpeedLimitController.BufferStop], Item("buffer c 2700").Get<SpeedLimitController>().speedlimit);
        Assert.Equal(Direction.backward, Item("platform 2.2 up").Platform.direction);
        Assert.Equal(PlatFormPosition.right, Item("platform 2.2 down").Platform.platformPosition);
    }
}
