/*
 * Checks how trains move along track on a small TestRailway, without a whole game around them, and
 * how the cars of a set are shared out. The movement tests place a train at a known distance, move
 * or turn it, and compare where its head and cars end up. PointsOf gives those points from the
 * head backwards, an order on which both the spacing and the turning checks rely.
 */
namespace Orvanel.Tests.Core;

public sealed class MotionTests
{
    static List<Component> PointsOf(TrainController train)
    {
        List<Component> points = [train];
        for (var car = train.FirstCar; car is not null; car = car.NextCar) points.Add(car);
        return points;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void Cars_follow_the_head_over_a_connection_and_keep_their_distance(bool farTrackRunsBackwards, bool nearCamera)
    {
        using var railway = new TestRailway(TestRailway.ThreeStations(farTrackRunsBackwards));
        var train = railway.AddTrain("train", "a", 2030, target: 2, cars: 3);
        // The train is taken off the registry's list because the test moves it itself in
        // AfterFrame, where it can choose nearCamera.
        railway.Registry.train_list.Clear();
        ConnectionAhead(railway, train).switchTracks = true;
        var points = PointsOf(train);
        var wasOnConnection = false;

        railway.AfterFrame = () =>
        {
            // Set afresh every frame, because the direction may flip on the far track: 20 going
            // forward, -20 going backward.
            train.current_speed = 20 * train.direction.Sign();
            train.MyUpdate(nearCamera);
            wasOnConnection |= train.checkIfConnectingSpline();
            foreach (var (ahead, behind) in points.Zip(points.Skip(1)))
                Assert.InRange(Vector3.Distance(ahead.Transform.Position, behind.Transform.Position), 19, 21);
        };
        // Three cars at about 20 apart reach some 60 behind the head, so the last one must be over
        // the connection too by the time the asserts run.
        railway.RunUntil(() => TestRailway.DistanceOf(train) > 2190);

        Assert.True(wasOnConnection);
        Assert.Equal(farTrackRunsBackwards ? Direction.backward : Direction.forward, train.direction);
        var farTrack = SceneObject.Find("c")!.Get<TrackType>();
        Assert.All(points, point => Assert.Contains(point.Get<TrackItem>(), farTrack.track_items));
    }

    static ConnectingTrack ConnectionAhead(TestRailway railway, TrainController train) =>
        railway.Registry.getNextItem(train.current_track, train.current_position, train.direction)!.Connector;

    [Fact]
    public void A_head_that_halts_exactly_on_the_last_signal_still_reports_passing_it()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "a", 3190, target: 3);
        var signal = TestRailway.Item("signal a 3200");
        var passed = new List<TrackItem>();
        train.trainSignalCrossed += passed.Add;
        railway.RunFor(0.1f);

        train.mysplinewalkerdistance.Position = signal.track_position;
        railway.RunFor(0.1f);
        // Standing exactly on the signal is not yet passing it. The report must come when the head
        // moves on, and only once.
        Assert.Empty(passed);
        railway.Drive(train, to: 3210);

        Assert.Equal([signal], passed);
    }

    [Fact]
    public void Turning_a_train_round_keeps_its_stretch_of_track_and_the_order_of_its_cars()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "a", 200, target: 2, cars: 3);
        var points = PointsOf(train);
        // Makes the last gap 25 instead of 20, so the layout tells the cars' order. Turned, it is
        // 135, 155, 175, 200, with the wide gap still at the tail; merely mirroring the positions
        // would give 135, 160, 180, 200.
        points[^1].Get<SplineController>().Position -= 5;
        var builder = new SceneObject("builder").Add<TrainManager>();
        float[] Layout() => [.. points.Select(point => MathF.Round(TestRailway.DistanceOf(point)))];

        builder.SwappingTrainOnepoint(train.Item);
        Assert.Equal([135, 155, 175, 200], Layout());
        Assert.All(points, point => Assert.Equal(Direction.backward, point.Get<TrackItem>().getDirection()));

        builder.SwappingTrainOnepoint(train.Item);
        Assert.Equal([200, 180, 160, 135], Layout());
    }

    /// <summary>
    /// The counts in each row add up to the cars asked for. They are not plain rounding: 80 and 20
    /// percent of 8 are 6.4 and 1.6, yet give 7 and 1, while 5 percent of 3 is 0.15 and still gets
    /// a car.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 20 }, 8, new[] { 7, 1 })]
    [InlineData(new[] { 1, 50, 50 }, 4, new[] { 1, 2, 1 })]
    [InlineData(new[] { 1, 1, 1, 1 }, 3, new[] { 0, 1, 1, 1 })]
    [InlineData(new[] { 95, 5 }, 3, new[] { 2, 1 })]
    public void Cars_are_shared_out_by_the_percentages_of_their_set(int[] percentages, int cars, int[] expected) =>
        Assert.Equal(expected, CarMix.Counts(percentages, cars));
}
