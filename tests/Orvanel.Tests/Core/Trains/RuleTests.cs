/*
 * Drives badly on purpose and checks the penalty points, the cards, the ending and the debriefing
 * that follow. Tests bring the train into trouble with the shared helpers: RunThroughPlatform
 * carries it past a stop, HoldSpeed keeps it near a limit and Halt brings it to a stand. Where the
 * run must end, AssertRunEnds takes over; it has to be called while the run is still going or its
 * last card is still to come, because it watches each step until the next scene. Other tests check
 * that a mistake can be put right, and finish with DriveToEnd.
 */
using System.Globalization;

namespace Orvanel.Tests.Core;

/// <summary>Bad driving, and what it costs.</summary>
public sealed class RuleTests
{
    static readonly Journey ToTheTerminus = new(From: 2, To: 1) { Cars = 0 };

    /// <summary>
    /// Signed distance to the stopping mark: it falls to 0 on the way in and is negative beyond, so
    /// -55 means 55 past it.
    /// </summary>
    static float ToMark(HeadlessGame game) => game.Driver.dist_to_trackitem[(int)TrackItemType.station];

    /// <summary>
    /// Waits for the run to end, and holds that it ended so, with its reason the only card on the screen for long enough to
    /// be read before the next scene; then that the debriefing says why, and that its journey ends at the clock last shown.
    /// </summary>
    /// <returns>The clock as it was last shown in the run.</returns>
    static string AssertRunEnds(HeadlessGame game, int reason, int scene, float penalty, string told, string? why = null)
    {
        var readout = game.Hub.textController[TextTypes.time];
        // Shared with Watch: the steps on which the expected card stood alone, the other cards
        // seen since then, and the clock last shown.
        var (alone, others, clock) = (0, new List<string>(), readout.value.Value);
        game.Stepped += Watch;
        game.RunUntil(() => SceneDirector.Current == scene, seconds: 120);
        game.Stepped -= Watch;

        Assert.Equal((reason, penalty), (MainController.endResult, game.PenaltyPoints));
        Assert.Empty(others);
        // Steps are turned into seconds here. A completed run may move on after 0.9 s, any other
        // ending must leave its card up for 3 s, and neither may take longer than 6.
        Assert.InRange(alone / (float)Time.StepsPerSecond, reason == MessageIds.Completed ? 0.9f : 3, 6);
        if (scene != DynamicLoad.DebriefingScene) return clock;

        game.RunFor(1);
        var journey = game.Debriefing.SubMenuScreens[0] is DebriefingStage1 page ? page : null;
        // With no reason given, the text must be empty and its object hidden as well.
        Assert.Equal(why ?? "", journey!.endReason.Value);
        Assert.Equal(why is not null, journey.endReason.Object.IsActive);
        var sentence = journey.journeyInfo.Value;
        // Takes the five characters after " at " as the start and the number after "was " as the
        // minutes.
        var start = TimeSpan.Parse(sentence.Split(" at ")[1][..5], CultureInfo.InvariantCulture);
        var minutes = int.Parse(sentence.Split("was ")[1].Split(' ')[0], CultureInfo.InvariantCulture);
        // The hh of a TimeSpan leaves out whole days, so a journey over midnight works too: 23:50
        // and 25 minutes give "00 15", spaced as the clock shows it.
        Assert.Equal(clock, $"{start.Add(TimeSpan.FromMinutes(minutes)):hh\\ mm}");
        return clock;

        void Watch()
        {
            if (SceneDirector.Current != DynamicLoad.GameplayScene || !game.Hub.Exists()) return;
            if (game.Hub.endController.EndGameState == EndGameState.Running)
            {
                // Keeps the last value that was visible, so a readout hidden before the end does
                // not change the clock.
                if (readout.container.IsActive) clock = readout.value.Value;
                return;
            }
            var up = game.Hub.messageSystem.activeCards;
            // A step counts only if this is the sole active card, it bears the expected words and
            // nothing covers it.
            if (up is [var only] && only.messageText.Value == told && HeadlessGame.IsUncovered(only.Object)) alone++;
            // Cards from before the ending card first stood alone are allowed; from then on any
            // other is an error.
            if (alone > 0) others.AddRange(game.Cards.Where(card => card != told));
        }
    }

    static void Halt(HeadlessGame game)
    {
        game.DragThrottleTo(-1);
        game.RunUntil(() => game.Driver.state == PlayerState.stopping);
    }

    /// <summary>Holds about this speed from the platform on, as if there were no stop to make.</summary>
    static void RunThroughPlatform(HeadlessGame game, float speed, Func<bool> until)
    {
        game.DriveUntil(() => game.Dashboard.ToStation < 100 && Speed < speed);
        // The setting at which pull about balances the drag at this speed, with 0.065 added, as a
        // share of the locomotive's power. The lever is then left alone, so no stop is made.
        game.DragThrottleTo((speed * PlayerTrainManager.Drag + 0.065f) * 100 / game.Driver.powerCalculator!.max_power);
        game.RunUntil(until, seconds: 120);
    }

    [Fact]
    public void Each_excursion_above_the_limit_costs_one_penalty()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();

        for (var excursion = 1; excursion <= 2; excursion++)
        {
            game.DragThrottleTo(1);
            game.RunUntil(() => game.Driver.overspeeding);
            // Two seconds above the limit still cost just 10. Dropping below it afterwards makes
            // the next round a new excursion, which brings the total to 20.
            game.RunFor(2);
            Assert.Equal(10 * excursion, game.PenaltyPoints);
            game.DriveUntil(() => !game.Driver.overspeeding);
        }
    }

    const float SettlingSeconds = 8;

    /// <summary>Works the throttle, as a driver does, to hold a speed in km/h; gives the least and most after settling.</summary>
    static (float Least, float Most) HoldSpeed(HeadlessGame game, float speed, float seconds)
    {
        // Starting values that any sample replaces. They come back unchanged if seconds does not
        // exceed SettlingSeconds; 30 seconds leave 88 samples that count.
        var (least, most) = (float.MaxValue, 0f);
        var steady = (speed * PlayerTrainManager.Drag + 0.065f) * 100 / game.Driver.powerCalculator!.max_power;
        var settled = 0f;
        for (var time = 0f; time < seconds; time += 0.25f)
        {
            var error = speed - Speed;
            // Adds up the error, so that a lasting shortfall is worked off where the steady
            // setting is not quite right. Being 1 km/h slow adds 0.03 at once and a further 0.002
            // each quarter second.
            settled += error * 0.002f;
            // The lower bound keeps the throttle from closing, so excess speed is lost to drag
            // alone.
            game.DragThrottleTo(Math.Clamp(steady + settled + error * 0.03f, 0.01f, 1));
            game.RunFor(0.25f);
            if (time < SettlingSeconds) continue;

            (least, most) = (Math.Min(least, Speed), Math.Max(most, Speed));
        }
        return (least, most);
    }

    /// <summary>The figures that the driver compares: his speed's and the board's, each as the readouts round them.</summary>
    [Theory]
    [InlineData(true, 100, 100.3f, 62, 62, false)]
    [InlineData(true, 80, 80, 50, 50, false)]
    [InlineData(true, 80, 79.5f, 49, 50, false)]
    [InlineData(true, 80, 81.3f, 51, 50, true)]
    [InlineData(true, 50, 51, 32, 31, true)]
    [InlineData(false, 80, 80.4f, 80, 80, false)]
    [InlineData(false, 80, 80.6f, 81, 80, true)]
    public void A_speed_reads_above_the_limit_only_when_its_figure_is_above_the_boards(bool miles, int board, float speed,
        int shownSpeed, int shownLimit, bool isAbove)
    {
        // In miles a board of 80 is 49.7 and reads 50. A speed of 81.3 is 50.5 and reads 51, which
        // is above; 100.3 reads 62, just as a board of 100 does, and is not.
        var unit = miles ? PlayerTrainManager.MilesPerKilometre : 1;
        var (speedFigure, limitFigure) = (PlayerTrainManager.InShownUnit(speed, unit), PlayerTrainManager.InShownUnit(board, unit));

        Assert.Equal((shownSpeed, shownLimit, isAbove), (speedFigure, limitFigure, speedFigure > limitFigure));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_speed_at_or_under_a_board_reads_above_it(bool miles)
    {
        var unit = miles ? PlayerTrainManager.MilesPerKilometre : 1;
        for (var board = 5; board <= 200; board += 5)
        {
            var limit = PlayerTrainManager.InShownUnit(board, unit);
            // Holds only while speed and board are rounded alike. Were the board's 49.7 cut down
            // to 49, a train running exactly at 80 would read 50 and seem too fast.
            for (var speed = 0f; speed <= board; speed += 0.01f)
                Assert.True(PlayerTrainManager.InShownUnit(speed, unit) <= limit, $"{speed} under a board of {board}");
        }
    }

    /// <summary>
    /// Held just at a board of 80 km/h, which reads 50 in miles per hour, and then above it: red, card and charge come
    /// exactly when the speed's figure is above the limit's, in either unit.
    /// </summary>
    [Theory]
    [InlineData(true, 80, 79.5f, 80.45f, 0)]
    [InlineData(false, 80, 79.5f, 80.45f, 0)]
    [InlineData(true, 82.2f, 81.4f, 83, 10)]
    [InlineData(false, 82.2f, 81.4f, 83, 10)]
    public void Red_card_and_charge_come_exactly_when_the_speed_reads_above_the_limit(bool miles, float held, float least,
        float most, float penalty)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3) { Miles = miles, Passes = [2], ManualBrake = true });
        game.GetReadyToLeave();
        game.DriveUntil(() => game.Driver.limitInForce == 80 && Speed > 75);
        // Brake off for good, so that HoldSpeed governs the speed with the throttle alone.
        game.DragBrakeTo(0);
        var readouts = game.Hub.textController;
        int Figure(TextTypes slot) => int.Parse(readouts[slot].value.Value, CultureInfo.InvariantCulture);
        var cards = game.Hub.messageSystem;
        var (disagreements, stepsWithCard) = (0, 0);
        game.Stepped += () =>
        {
            var isAbove = Figure(TextTypes.trainSpeed) > Figure(TextTypes.speedLimit);
            var isRed = readouts[TextTypes.trainSpeed].value.Color == readouts.gameUIred;
            var isCardUp = cards.activeCards.Exists(card => card.message == cards.kind[MessageIds.Overspeeding]);
            // The colour and the overspeeding state must match the figures on each step. The card
            // is held to less: it must not be up without an excess, but may come a little after
            // one begins.
            if (isAbove != isRed || isAbove != game.Driver.overspeeding || (isCardUp && !isAbove)) disagreements++;
            if (isCardUp) stepsWithCard++;
        };

        var speeds = HoldSpeed(game, held, seconds: 30);

        Assert.Equal(80, game.Driver.limitInForce);
        Assert.Equal(miles ? 50 : 80, Figure(TextTypes.speedLimit));
        // Each range lies wholly on one side of the change of figure, in both units: 80.45 still
        // reads 80 or 50, while 81.4 already reads 81 or 51.
        Assert.InRange(speeds.Least, least, most);
        Assert.InRange(speeds.Most, least, most);
        Assert.Equal((penalty, 0, penalty > 0), (game.PenaltyPoints, disagreements, stepsWithCard > 0));

        // Half a minute above the limit, the card is still up beside the red figure.
        Assert.Equal(penalty > 0, cards.activeCards.Exists(card => card.message == cards.kind[MessageIds.Overspeeding]));
    }

    [Fact]
    public void Passing_a_red_signal_costs_twice_and_ends_the_run_at_the_next_switch()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        var signal = game.Driver.trainController.pathFinder.getNextSignalItem()!.Signal;
        // Forced back to red after each step, so the signal cannot clear before the train reaches
        // it.
        game.Stepped += () => signal.changeSignalState(SignalState.Red, "");

        game.DragThrottleTo(0.15f);
        game.RunUntil(() => game.Driver.playerPathStatus == PlayerPathStatus.signal_missed);

        // Passing the signal costs the first 50; the switch beyond it brings the total to the 100
        // asserted below.
        Assert.Equal(50, game.PenaltyPoints);
        AssertRunEnds(game, MessageIds.WanderedOffPath, DynamicLoad.DebriefingScene, penalty: 100,
            "Wandered off path: End of Simulation",
            "The run was ended because the train passed a red signal and went on over the switch beyond it.");
    }

    [Fact]
    public void Running_through_the_station_and_the_red_beyond_it_costs_both_and_ends_the_run_at_the_next_switch()
    {
        // Above the lowest difficulty too, a driver is told why his run is over.
        using var game = HeadlessGame.AtFirstStation(new Journey { Cars = 0, Difficulty = GamePlayDifficulty.Medium });

        RunThroughPlatform(game, 25, until: () => game.Driver.rangeOvershot);

        AssertRunEnds(game, MessageIds.SkippedStation, DynamicLoad.DebriefingScene, penalty: 100,
            "Skipped station: End of Simulation",
            "The run was ended because the train ran past its stop at Alderwick "
            + "and went over the switch beyond it without setting back.");
    }

    [Fact]
    public void A_locomotive_that_overruns_its_platform_keeps_it_and_can_set_back_and_go_on()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3) { Cars = 0 });
        RunThroughPlatform(game, 15, until: () => ToMark(game) < -55);
        Halt(game);
        var platform = Game.target_station;

        // A train given this platform would wait for the player to leave it, and the player for that train to arrive.
        Assert.Equal([game.Driver.trainController.Item], platform.subscribed);

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.15f);
        // Backs up until the mark lies ahead again, so that the stop can then be made in the
        // ordinary way.
        game.RunUntil(() => ToMark(game) > 5);
        Halt(game);

        Assert.Equal(MessageIds.Completed, game.DriveToEnd().EndReason);
        Assert.Empty(platform.subscribed);
    }

    [Fact]
    public void Doors_opened_short_of_the_platform_can_be_opened_again_after_drawing_up()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.DriveUntil(() => game.Dashboard.ToStation < 70, pace: 0.4f);
        Halt(game);
        // Moves the train to just outside the stopping window. With 60 to go and a range of 5 it
        // advances 54.99 and stands at 5.01, where opening the doors does not yet count as the
        // stop.
        game.Driver.trainController.mysplinewalkerdistance.Position += ToMark(game) - game.Driver.stoppingRange - 0.01f;
        game.TapCabItem("CabDoors");
        game.RunUntil(() => game.Doors.MainDoorState == DoorState.open);

        // The train draws into the stopping window and stands while its doors are still closing by themselves.
        game.DragThrottleTo(0.5f);
        game.RunUntil(() => ToMark(game) < game.Driver.stoppingRange);
        Halt(game);
        Assert.Equal(1, StationStopController.stationStoppedCount);
        game.RunFor(3);

        Assert.Equal(MessageIds.Completed, game.DriveToEnd().EndReason);
    }

    [Fact]
    public void A_buffer_stop_hit_at_speed_ends_the_run()
    {
        using var game = HeadlessGame.AtFirstStation(ToTheTerminus);

        RunThroughPlatform(game, 25, until: () => Speed == 0);

        // The gentle touch in the next test costs 50, so hitting the buffer at this speed is what
        // adds the other 20.
        AssertRunEnds(game, MessageIds.BufferCrashEnd, DynamicLoad.DebriefingScene, penalty: 50 + 20,
            "Crashed into buffer: End of Simulation",
            "The run was ended because the train ran into the buffer stop at the end of the track too fast.");
    }

    [Fact]
    public void A_buffer_stop_touched_gently_holds_the_train_which_can_set_back_and_finish()
    {
        using var game = HeadlessGame.AtFirstStation(ToTheTerminus);
        RunThroughPlatform(game, 15, until: () => Speed == 0);
        var head = game.Driver.trainController;
        game.Step();
        var atBuffer = head.current_position;

        game.DragThrottleTo(0.3f);
        game.RunFor(3);
        Assert.Equal(atBuffer, head.current_position);

        // Throwing the reverser there and back does not open the way either.
        game.DragThrottleTo(-1);
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        // Two taps leave the reverser as it was, so the throttle presses the train against the
        // buffer again.
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.3f);
        game.RunFor(3);
        Assert.Equal((atBuffer, 0), (head.current_position, Speed));

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.RunUntil(() => game.Dashboard.ToStation < 25);
        Halt(game);
        game.RunUntil(() => game.Driver.stationStopController.state == TrainStoppage.LastStation);
        // Read as soon as the train counts as standing at its last station, before the doors are
        // done, to be compared with the clock that the debriefing confirms.
        var arrival = game.Hub.textController[TextTypes.time].value.Value;

        // The journey lasts until the train stands at its last platform, however long the doors then take.
        var end = AssertRunEnds(game, MessageIds.Completed, DynamicLoad.DebriefingScene, penalty: 50, "Simulation completed");
        Assert.Equal(arrival, end);
        Assert.False(head.isReverse);
    }

    [Fact]
    public void Setting_back_the_last_car_is_stopped_by_the_buffer_behind_it()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);

        game.DragThrottleTo(0.07f);
        // Waits for movement first; the train stands at this point, so waiting for a speed of 0
        // alone would end at once.
        game.RunUntil(() => Speed > 0);
        game.RunUntil(() => Speed == 0, seconds: 240);

        var head = game.Driver.trainController;
        var buffer = TrackChangeTechController.trackManager.TrackOf(head.current_track)!.track_items[0];
        // The rear of the train is its head's position less its length, and must lie within 2 of
        // the first item on the track.
        Assert.Equal(buffer.track_position, head.current_position - game.Driver.train_length, 2f);
    }

    [Fact]
    public void Points_that_the_locomotive_backs_off_stay_reserved_for_its_way_on()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Cars = 9 });
        game.GetReadyToLeave();
        var head = game.Driver.trainController;
        // The last switch end on the path short of 1000, which is the one the head crosses and
        // then backs off.
        var points = head.pathFinder.selected_path!.path.FindLast(item => item.IsSwitchEnd && item.track_position < 1000)!;
        game.DriveUntil(() => head.current_track == points.connected_track && head.current_position > points.track_position,
            pace: 0.3f);
        Halt(game);

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.1f);
        game.RunUntil(() => head.current_position < points.track_position - 10);
        Halt(game);

        Assert.Equal(head.Item, points.getSubscribedItem(0));
        // The points must also count as lying ahead again, at the plain difference of the two
        // positions.
        Assert.Equal(points.track_position - head.current_position, head.pathFinder.getDistanceToTrackChangeItem(points), 0.1f);
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        Assert.True(game.DriveToEnd().IsClean);
        Assert.Null(points.getSubscribedItem(0));
    }

    [Fact]
    public void A_driver_who_sets_back_behind_the_last_signal_is_not_told_to_wait_at_it()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Cars = 0 });
        game.GetReadyToLeave();
        var head = game.Driver.trainController;
        var signal = head.pathFinder.selected_path!.path.FindLast(item => item.trackItemType == TrackItemType.Signal)!;
        game.DriveUntil(() => game.Dashboard.ToStation < 500);
        // Creeps on until the signal has dropped out of the path, the state in which setting back
        // could bring it up again.
        game.DriveUntil(() => !head.pathFinder.checkIfinPath(signal), pace: 0.3f);
        Halt(game);

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.07f);
        game.RunUntil(() => head.current_position < signal.track_position - 3);
        Halt(game);
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.RunFor(1);

        // The signal behind which the train now stands is red, yet the dashboard shows no lamp for
        // it, so the driver is free to go on.
        Assert.Equal((SignalState.Red, null), (signal.Signal.state, game.Dashboard.Lamp));
        Assert.True(game.DriveToEnd().IsClean);
    }

    [Fact]
    public void Setting_back_over_a_switch_ends_the_run_without_a_debriefing()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(From: 2, To: 3));
        game.GetReadyToLeave();

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.11f);

        // This ending leads to the menu, so AssertRunEnds returns before it looks for a
        // debriefing, and no penalty is charged.
        AssertRunEnds(game, MessageIds.Quit, DynamicLoad.MenuScene, penalty: 0, "Wandered off path: End of Simulation");
    }
}
