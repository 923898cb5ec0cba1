/*
 * Checks how signals guard a reserved route, in simulated railways built afresh for each test. A
 * test places trains by track and position, lets Search reserve a route, then compares the aspects
 * of the signals with a list written in running order. Where movement matters, Drive runs a train
 * to a position, and the signals it has passed must have gone back to red. The other tests cover
 * what holds a route back and what gives it up: a standing train, an oncoming one, a crossing out
 * of turn, a cancelled route and a skipped train.
 */
using static Orvanel.Core.Track.SignalState;
using static Orvanel.Tests.Fixtures.TestRailway;

namespace Orvanel.Tests.Core;

public sealed class InterlockingTests
{
    /// <summary>
    /// Ordered by position on track "a", so an array in a test reads as a forward-running train
    /// meets the signals.
    /// </summary>
    static SignalState[] LineAspects => Aspects("a", 380, 1000, 1500, 2000, 2200);

    [Fact]
    public void A_clear_route_shows_green_up_to_a_last_yellow_and_falls_back_to_red_behind_the_train()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "a", 300, target: 2);
        var passed = new List<string>();
        train.pathFinder.trackItemCrossedInPath += item => passed.Add(item.Name);

        railway.Search(train);
        Assert.Equal([Green, Green, Green, Green, Yellow], LineAspects);

        // At 1010 the head is just past the signals at 380 and 1000. Those two turn red, while the
        // three ahead keep the aspects the search gave them.
        railway.Drive(train, to: 1010);
        Assert.Equal([Red, Red, Green, Green, Yellow], LineAspects);
        Assert.Equal(["platform 1.1 up", "signal a 380", "CP0018", "signal a 1000"], passed);
    }

    /// <summary>
    /// At 1300 the signal at 1000 shows red and the one before it yellow. With the head only 100
    /// past the signal at 1000, or 45 past the one at 2000, that signal does not yet cover the
    /// train, so the red moves one signal further back: to 380 for 1100, and to 1500 for 2045.
    /// </summary>
    [Theory]
    [InlineData(1300, new[] { Yellow, Red, Red, Red, Red })]
    [InlineData(1100, new[] { Red, Red, Red, Red, Red })]
    [InlineData(2045, new[] { Green, Yellow, Red, Red, Red })]
    public void A_train_standing_on_the_route_is_protected_by_a_red_and_a_yellow(float standingAt, SignalState[] aspects)
    {
        using var railway = new TestRailway();
        var standing = railway.AddTrain("standing", "a", standingAt, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);

        railway.Search(train);

        Assert.Equal(aspects, LineAspects);
        Assert.Equal(standing, train.pathFinder.dependantTrain);
    }

    /// <summary>
    /// The final yellow of a clear route, at 2200, is noted. With a train at 2045 the yellow at
    /// 1000 only warns of the red at 1500, so it leaves no note, and just the green at 380 names
    /// the train. LastOrDefault turns an empty list into the null of the rows.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "train:signal a 380", "train:signal a 1000", "train:signal a 1500", "train:signal a 2000",
        "train:signal a 2200" })]
    [InlineData(true, new[] { "train", null, null, null, null })]
    public void A_logging_signal_notes_who_cleared_it_but_nobody_for_an_aspect_that_holds_a_train_back(bool isBlocked,
        string?[] lastNoted)
    {
        using var railway = new TestRailway();
        if (isBlocked) railway.AddTrain("standing", "a", 2045, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);
        var signals = new[] { 380, 1000, 1500, 2000, 2200 }.Select(at => Item($"signal a {at}").Signal).ToList();
        signals.ForEach(signal => signal.isLog = true);

        railway.Search(train);

        Assert.Equal(lastNoted, signals.Select(signal => signal.trains.LastOrDefault()));
    }

    [Fact]
    public void An_oncoming_train_waits_at_its_platform_until_the_first_has_left_the_single_line()
    {
        using var railway = new TestRailway();
        var up = railway.AddTrain("up", "a", 300, target: 2);
        var down = railway.AddTrain("down", "c", 2350, target: 1, Direction.backward);
        railway.Search(up);
        railway.Search(down);

        railway.AfterFrame = () => Assert.Equal([Red], Aspects("c", 2200));
        // Two short of the point where the second car clears 2050, so the single line is still
        // held. The check after each frame would catch a green shown too early at any moment of
        // the run.
        railway.Drive(up, to: 2050 + 2 * CarLength - 2);
        Assert.Equal(up, down.pathFinder.dependantTrain);

        // The per-frame check has to go first, because the next drive is meant to turn this signal
        // green.
        railway.AfterFrame = null;
        railway.Drive(up, to: 2560);
        Assert.Equal([Green], Aspects("c", 2200));
        Assert.Null(down.pathFinder.dependantTrain);
    }

    [Fact]
    public void A_train_standing_beside_the_far_end_of_a_crossover_holds_the_signal_at_red()
    {
        using var railway = new TestRailway();
        // Facing backward, its cars reach from 430 towards 490, where the crossover from "b" joins
        // track "a". It is not on the other train's own track, yet it stands too near the joint.
        var fouling = railway.AddTrain("fouling", "a", 430, target: -1, Direction.backward);
        var train = railway.AddTrain("train", "b", 300, target: 2);

        railway.Search(train);

        Assert.Equal([Red], Aspects("b", 380));
        Assert.Equal(fouling, train.pathFinder.dependantTrain);
    }

    [Fact]
    public void Passing_a_signal_out_of_turn_is_logged_and_releases_it_all_the_same()
    {
        using var railway = new TestRailway();
        var first = railway.AddTrain("first", "a", 300, target: 2);
        var second = railway.AddTrain("second", "b", 300, target: 2);
        railway.Search(first);
        railway.Search(second);

        // Both trains queue at this signal, "first" in front. Calling the handler directly reports
        // a crossing by the second one. Its entry must go, the rightful holder's entry and green
        // must stay, and exactly two errors must follow, in this order.
        second.pathFinder.track_item_crossed(Item("signal a 1000"), second.Item, false);

        Assert.Equal([first.Item], Item("signal a 1000").subscribed);
        Assert.Equal(Green, Item("signal a 1000").Signal.state);
        Assert.Collection(railway.TakeErrors(),
            error => Assert.Contains("not the first to subscribe", error),
            error => Assert.Contains("not the first item in the list", error));
    }

    [Fact]
    public void Giving_up_a_route_frees_every_queue_and_sets_its_signals_red()
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "b", 300, target: 2);
        railway.Search(train);

        railway.Registry.unsubscribeAll(train);

        // Items of all tracks are gathered, so a subscription left on the crossover's other track
        // or at the platform would show up too.
        var items = railway.Registry.tracks.SelectMany(track => track.track_items).ToList();
        Assert.All(items, item => Assert.Equal(0, item.getSubscribedNumber()));
        Assert.Equal([Red, Red, Red, Red, Red], LineAspects);
        Assert.Equal(PathCompletionState.no_path, train.pathFinder.completion_state);
    }

    [Fact]
    public void A_skipped_train_is_put_down_before_its_platform_with_its_cars_behind_it()
    {
        using var railway = new TestRailway(ThreeStations(reverseC: true));
        // Occupies the straight platform, which forces the route onto the reversed track "c".
        // There the train runs backward while its distance along the layout still grows, so its
        // cars stand at lower distances, 5 apart.
        railway.AddTrain("standing", "a", 2400, target: -1);
        var train = railway.AddTrain("train", "a", 300, target: 2);
        var driver = train.Object.Add(new AITrainManager { Enabled = false });
        train.Object.Add<AITrainAssistant>();
        railway.Search(train);

        railway.Registry.SkipTrackItemForSingleTrain(train);

        Component[] vehicles = [train, train.FirstCar!, train.FirstCar!.NextCar!];
        Assert.Equal([2302, 2297, 2292], vehicles.Select(vehicle => MathF.Round(DistanceOf(vehicle))));
        Assert.Equal((AIState.run, Direction.backward), (driver.state, train.FirstCar.direction));
        Assert.Equal("platform 2.2 up", Assert.Single(train.pathFinder.selected_path!.path).Name);
        Assert.Equal([Red, Red, Red, Red, Red], LineAspects);
    }
}
