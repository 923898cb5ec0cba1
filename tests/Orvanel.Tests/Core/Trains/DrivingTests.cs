/*
 * Drives the player's train through the whole game without a display and checks levers, brakes and
 * cab readouts. Tests start at the first station, use pointer drags and taps as a player would,
 * and advance the game until a condition holds or a time has passed. Expected values come from the
 * driver, the route finder or the drag itself, and are compared with what the levers count and the
 * screen shows. Speed is read afresh at each use, so a value needed later is stored before the
 * game moves on.
 */
namespace Orvanel.Tests.Core;

public sealed class DrivingTests
{
    /// <summary>
    /// Hands back a running game that the caller has to dispose. The speed is a lower limit, so
    /// tests measure from the speed actually reached.
    /// </summary>
    static HeadlessGame UnderWay(float speed, Journey? journey = null)
    {
        var game = HeadlessGame.AtFirstStation(journey);
        game.DriveUntil(() => Speed > speed);
        return game;
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0.04f)]
    public void With_the_throttle_closed_a_train_loses_its_drag_and_its_brake(bool manualBrake, float braking)
    {
        using var game = UnderWay(30, new Journey { ManualBrake = manualBrake });
        // Asking for less than nothing pulls the lever firmly against its lower end. The 2 given
        // to the brake below does the same at the upper one.
        game.DragThrottleTo(-1);
        game.Step();
        var before = Speed;

        game.RunFor(1);
        // Drag takes 2% of the mean speed each second, and the brake a fixed amount on top. From
        // 30 with automatic braking, v = 30 - (30 + v) / 2 * 0.02 - 4 gives about 25.4; with the
        // manual brake left off it gives about 29.4.
        Assert.Equal(before - (before + Speed) / 2 * 0.02f - braking, Speed, 0.01f);

        if (manualBrake) game.DragBrakeTo(2);
        // At 4 a second, a speed of 30 is gone in under 7.5 seconds, so 10 are enough.
        game.RunFor(10);
        Assert.Equal(0, Speed);
    }

    [Fact]
    public void A_lever_follows_the_drag_from_where_it_was_left_and_stops_at_its_ends()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        float DragBy(float counts)
        {
            // The grip moves with the lever, so its centre is looked up before each drag. The
            // distance in pixels is worked back from the lever factor, so that one count asked for
            // is one count moved.
            var grip = HeadlessGame.CentreOf(game.Levers.accCollider);
            game.Drag(grip, grip + new Vector2(0, counts * Screen.Width / game.Levers.accLeverFactor));
            return MathF.Round(game.Levers.accCounter);
        }

        // 50 + 80 stops at 100, and the next -10 gives 90: what was pulled beyond an end is not
        // remembered. In the same way 90 - 150 stops at 0, and 10 more gives 10.
        Assert.Equal([30, 50, 100, 90, 0, 10], [DragBy(30), DragBy(20), DragBy(80), DragBy(-10), DragBy(-150), DragBy(10)]);

        // This drag starts away from the grip, so it must not move the lever.
        game.Drag(new Vector2(900, 500), new Vector2(900, 800));
        Assert.Equal(10, game.Levers.accCounter, 0.5f);
    }

    [Fact]
    public void A_grip_lights_under_a_free_pointer_darkens_in_hand_and_is_plain_once_let_go_beside_it()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        var grip = game.Levers.accelerator.FindChild("Grip")!;
        Color Shade()
        {
            // The colour follows the pointer through the game's own updates, so two frames are run
            // before it is read.
            game.Step(2);
            return grip.Get<Image>().Color;
        }

        InputQueue.Move(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));
        var plain = Shade();
        var centre = HeadlessGame.CentreOf(grip);
        InputQueue.Move(centre);
        var lit = Shade();
        Assert.True(lit.R > plain.R, "the grip under the pointer lights");

        // The handle follows only the upward part of a drag, so the pointer ends beside it.
        InputQueue.Press(centre);
        InputQueue.Move(centre + new Vector2(-Screen.Width / 4f, 20));
        Assert.True(Shade().R < plain.R, "the grip in hand darkens");
        InputQueue.Release(centre + new Vector2(-Screen.Width / 4f, 20));
        // The pointer was let go beside the grip, so the shade goes back to plain and not to lit.
        Assert.Equal(plain, Shade());

        InputQueue.Move(HeadlessGame.CentreOf(grip));
        Assert.Equal(lit, Shade());
    }

    /// <summary>
    /// The two sizes differ in shape as well, 16:9 and 4:3, so a scale that fitted only one layout
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Each_mark_of_a_lever_is_where_its_grip_stands_at_that_value_and_taking_the_grip_there_sets_it(
        int width, int height)
    {
        using var game = HeadlessGame.AtFirstStation(
            new Journey { ManualBrake = true }, new GameSetup { ScreenSize = (width, height) });
        game.GetReadyToLeave();
        var levers = game.Levers;
        foreach (var (arm, value) in new (SceneObject, Func<float>)[]
            { (levers.accelerator, () => levers.accCounter), (levers.brake, () => levers.brakeCounter) })
        {
            var (grip, pivot) = (arm.FindChild("Grip")!, HeadlessGame.CentreOf(arm.Parent!));
            var scale = arm.Parent!.Parent!.FindChild("Scale")!;
            for (var mark = 0; mark <= 100; mark += 10)
            {
                // Along the grip's own path, level with the mark.
                var tick = HeadlessGame.CentreOf(scale.FindChild($"Mark {mark}")!.Children[0]) - pivot;
                var reach = (HeadlessGame.CentreOf(grip) - pivot).Length();
                var start = HeadlessGame.CentreOf(grip);
                // Mark and grip lie at different distances from the pivot, so the mark's height is
                // scaled to the grip's radius. A mark 100 up on a radius of 200 becomes 75 up for
                // a grip at 150.
                game.Drag(start, start with { Y = pivot.Y + tick.Y * reach / tick.Length() });
                game.Step();

                Assert.Equal(mark, value(), 3f);
                var held = HeadlessGame.CentreOf(grip) - pivot;
                // Compares the angles seen from the pivot, which do not depend on the radius. The
                // tolerance of 0.06 radians is about 3.4 degrees.
                Assert.Equal(MathF.Atan2(tick.Y, tick.X), MathF.Atan2(held.Y, held.X), 0.06f);
            }

            // Pulls the lever down by a full screen height, back to its lower end, before the
            // other one is tried.
            game.Drag(HeadlessGame.CentreOf(grip), HeadlessGame.CentreOf(grip) - new Vector2(0, height));
        }
    }

    [Fact]
    public void Past_the_stop_mark_the_count_goes_on_and_the_station_readout_says_that_the_mark_is_behind()
    {
        using var game = HeadlessGame.AtFirstStation();
        var tag = game.Hub.textController[TextTypes.upcomingStation].Object.FindChild("bg")!;
        string Says() => tag.FindChild("Label")!.Get<Text>().Value;
        var (ahead, behind) = (LocalizationManager.Get("HUD_NextStop"), LocalizationManager.Get("HUD_PastMark"));
        // If both texts were the same, the checks below could not tell ahead from behind.
        Assert.NotEqual(ahead, behind);

        game.DriveUntil(() => game.Dashboard is { ToStation: < 3, Speed: > 0 });
        Assert.Equal(ahead, Says());
        // A little throttle lets the train creep past the mark, until the driver reports that it
        // has gone beyond the range for stopping.
        game.DragThrottleTo(0.1f);
        game.RunUntil(() => game.Driver.rangeOvershot);
        game.DragThrottleTo(0);
        game.RunUntil(() => Speed == 0);
        game.RunFor(1);

        Assert.Equal((behind, true), (Says(), tag.IsActive));
        Assert.True(tag.Parent!.Tree().Find(part => part.Name == "Behind") is { IsActive: true });
        // The distance is negative once the mark is passed, and the readout gives its size: -12.3
        // shows as 12.
        Assert.Equal(MathF.Round(-game.Driver.dist_to_trackitem[(int)TrackItemType.station]), game.Dashboard.ToStation);
        Assert.True(game.Dashboard.ToStation > game.Driver.stoppingRange);

        // Backing up to it, the mark is still behind the cab until the cab is back over it.
        var station = () => game.Driver.dist_to_trackitem[(int)TrackItemType.station];
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.3f);
        // The train is already moving back here but has not reached the mark, so reversing alone
        // must not change the text.
        game.RunUntil(() => Speed > 5);
        Assert.Equal(behind, Says());
        game.RunUntil(() => station() > 2);
        Assert.Equal(ahead, Says());
    }

    [Fact]
    public void The_emergency_brake_throws_both_levers_but_only_above_walking_pace()
    {
        using var game = UnderWay(5, new Journey { ManualBrake = true });
        game.Levers.EmergencyBrakeBtnFunc();
        // Just above 5 the button does nothing and the throttle stays open. Above 20 it closes the
        // throttle and puts the brake at 100, which has to stop the train within 6 seconds.
        Assert.NotEqual(0, game.Levers.accCounter);

        game.DriveUntil(() => Speed > 20);
        game.Levers.EmergencyBrakeBtnFunc();
        game.RunFor(6);

        Assert.Equal((0, 100, 0), (game.Levers.accCounter, game.Levers.brakeCounter, Speed));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.6214f)]
    public void The_readouts_give_speeds_in_the_chosen_unit_and_distances_in_metres(bool miles, float speedFactor)
    {
        using var game = UnderWay(10, new Journey { Miles = miles });
        var head = game.Driver.trainController;
        var board = head.pathFinder.getNextSpeedLimitItem()!;
        var limits = board.Get<SpeedLimitController>().speedlimit;
        float Shown(TextTypes slot) => int.Parse(game.Hub.textController[slot].value.Value);

        // The readout holds whole numbers, so it may be off by half a unit; the extra 0.01 allows
        // for inexact arithmetic.
        Assert.Equal(Speed * speedFactor, Shown(TextTypes.trainSpeed), 0.51f);
        // The first value of the board is the limit on the near side, in force now, and the second
        // is the one beyond it. Both go through the game's own conversion, so they are compared
        // exactly.
        Assert.Equal(PlayerTrainManager.InShownUnit(limits[0], speedFactor), Shown(TextTypes.speedLimit));
        Assert.Equal(PlayerTrainManager.InShownUnit(limits[1], speedFactor), Shown(TextTypes.upcomingLimitValue));
        Assert.Equal(board.track_position - head.current_position, Shown(TextTypes.upcomingLimit), 0.51f);
        var distance = game.Hub.textController[TextTypes.upcomingLimit].value.Object;
        Assert.True(distance.Parent!.FindChild("Metres")!.Get<Text>().Enabled);
        // The signal readout counts to a point 3 metres short of the signal, and the cast drops
        // the fraction: 80.7 shows as 77.
        Assert.Equal((int)head.pathFinder.getDistanceToSignal() - 3, Shown(TextTypes.upcomingSignal));
        Assert.Equal(head.pathFinder.getDistanceToStation(), Shown(TextTypes.upcomingStation), 0.51f);
    }

    [Fact]
    public void The_station_readout_shows_its_metres_only_while_it_has_a_distance_to_give()
    {
        // Passing stations, the route is found in halves, and beyond the first half the distance to the stop is unknown.
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 5) { Passes = [2, 3, 4] });
        var station = game.Hub.textController[TextTypes.upcomingStation];
        // "TBD" appears when no distance is known. A unit beside it would make no sense, so its
        // object must be off, and come back with the first number.
        game.DriveUntil(() => game.Dashboard.IsShown && station.value.Value == "TBD", seconds: 600);
        Assert.False(station.unit.Object.ActiveSelf);

        game.DriveUntil(() => game.Dashboard.ToStation is not null);
        Assert.True(station.unit.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_limit_in_force_stays_on_the_screen_as_a_board_is_passed(bool miles)
    {
        using var game = UnderWay(10, new Journey { Miles = miles });
        var readouts = game.Hub.textController;
        var board = game.Driver.trainController.pathFinder.getNextSpeedLimitItem()!;
        int hiddenSteps = 0, redSteps = 0;
        // Counts in each step of the game, so a readout that vanished for a single frame would be
        // noticed.
        game.Stepped += () =>
        {
            if (!readouts[TextTypes.speedLimit].container.ActiveSelf) hiddenSteps++;
            if (readouts[TextTypes.speedLimit].value.Color == readouts.gameUIred) redSteps++;
        };

        game.DriveUntil(() => !game.Driver.trainController.pathFinder.checkIfinPath(board));
        // The condition is never met, so this simply drives on for 3 seconds, to take in what the
        // readout does after the board is passed.
        game.TryDriveUntil(() => false, seconds: 3);

        Assert.Equal(0, hiddenSteps);
        // The red has to appear and to end again: fewer than 40 steps is too short, and more than
        // 56 means it stayed on.
        Assert.InRange(redSteps, 40, 56);
    }

    [Fact]
    public void Setting_back_adds_to_the_distance_ahead_without_a_jump()
    {
        using var game = UnderWay(15);
        game.DragThrottleTo(-1);
        // The distance is noted only in the stopping state, so the change to reverse is compared
        // within one approach to the station.
        game.RunUntil(() => game.Driver.state == PlayerState.stopping);
        var (distance, position) = (game.Dashboard.ToStation!.Value, game.Driver.trainController.current_position);

        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.5f);
        game.RunUntil(() => game.Driver.trainController.current_position < position - 5);

        // Five metres back must add five to the distance. Both readings are whole numbers, so
        // together they can be off by about one.
        Assert.Equal(distance + 5, game.Dashboard.ToStation!.Value, 1.1f);
        Assert.Null(game.Dashboard.Lamp);
    }
}
