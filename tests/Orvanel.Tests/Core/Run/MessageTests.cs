/*
 * Tests the message cards and the task banner by putting a headless game into a situation and
 * comparing the words on screen. Messages come either from the test, through messageQueue and
 * messageDequeue, or from the driving itself. They pass through a queue to a limited number of
 * cards, so several tests look at the moment between the two. Where a wrong text might last only a
 * step, a Stepped handler gathers what it sees and the test judges the collection at the end.
 */
using static Orvanel.Core.Run.MessageIds;

namespace Orvanel.Tests.Core;

public sealed class MessageTests
{
    [Fact]
    public void Three_cards_show_at_a_time_and_the_next_takes_the_place_of_one_that_goes()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey().AsGoods());
        game.GetReadyToLeave();
        // The cards from getting ready must go first, because the assertions below compare the
        // whole list.
        game.RunUntil(() => game.Cards.Count == 0);
        // Five requests hold four different messages. The second WaitingForSignal adds no card,
        // and TrackSwitch has to wait because three cards are up already.
        foreach (var id in new[] { WaitingForSignal, HardAcceleration, WaitingForSignal, SharpBraking, TrackSwitch })
        {
            game.Hub.messageSystem.messageQueue(id);
            game.RunFor(0.2f);
        }
        Assert.Equal(["Waiting for signal to proceed", "Hard acceleration", "Sharp braking"], game.Cards);

        // The middle card goes: the other two keep their order and the waiting one joins at the
        // end.
        game.Hub.messageSystem.messageDequeue(HardAcceleration);
        game.RunFor(0.2f);
        Assert.Equal(["Waiting for signal to proceed", "Sharp braking", "Track switch ahead"], game.Cards);

        game.Tap("Pause");
        // Ten seconds would outlast the card if its time ran on in the pause. It has 0.2 s behind
        // it, is still up 2.5 s after the resume and is gone 0.5 s later, so only unpaused time
        // counts.
        game.RunFor(10);
        Assert.False(game.Shows("Track switch ahead"));
        game.Tap("Resume");
        game.RunFor(2.5f);
        Assert.True(game.Shows("Track switch ahead"));
        game.RunFor(0.5f);
        Assert.Equal(["Waiting for signal to proceed", "Sharp braking"], game.Cards);
    }

    [Fact]
    public void Open_the_doors_waiting_behind_other_cards_goes_when_the_doors_open()
    {
        using var game = HeadlessGame.AtFirstStation();
        var messages = game.Hub.messageSystem;
        // Three lasting messages fill the three places, which keeps OpenTheDoors in the queue when
        // the game asks for it.
        int[] lasting = [WaitingForSignal, WaitForGreen, Approaching];
        foreach (var id in lasting) messages.messageQueue(id);
        game.RunUntil(() => messages.queue.Contains(OpenTheDoors), seconds: 10);

        game.OpenDoors();
        // The places are freed only after the doors are open. A message still in the queue would
        // now get a card within the five seconds and fail the test.
        foreach (var id in lasting) messages.messageDequeue(id);
        game.RunFor(5);
        Assert.Empty(game.Cards);
    }

    [Fact]
    public void A_card_never_shows_without_its_words()
    {
        using var game = HeadlessGame.AtFirstStation();
        var messages = game.Hub.messageSystem;
        game.GetReadyToLeave();
        game.RunUntil(() => game.Cards.Count == 0);
        var blank = new List<string>();
        // Looks at the cards on each step, since an empty card might last for a single one and be
        // filled before the final check.
        game.Stepped += () =>
        {
            foreach (var card in messages.cardSmall.Concat(messages.cardLarge))
            {
                if (card.Object.IsActive && card.messageText.Value.Length == 0) blank.Add(card.message!.phrase);
            }
        };

        foreach (var id in new[] { GoodGoing, TrackSwitch, RouteClear }) messages.messageQueue(id);
        game.RunFor(1);
        Assert.Equal(["Good going", "Track switch ahead", "Your route is clear, you may now proceed"], game.Cards);
        Assert.Empty(blank);
    }

    [Fact]
    public void A_message_withdrawn_on_its_way_to_a_card_never_shows()
    {
        using var game = HeadlessGame.AtFirstStation();
        var messages = game.Hub.messageSystem;
        game.RunUntil(() => messages.queue.Contains(OpenTheDoors), seconds: 10);
        // One step takes the message out of the queue. Withdrawing it now tests the passage to the
        // card, where removing it from the queue alone would no longer help.
        game.Step();
        Assert.DoesNotContain(OpenTheDoors, messages.queue);

        messages.messageDequeue(OpenTheDoors);
        game.RunFor(1);
        Assert.DoesNotContain("Open the doors", game.Cards);
        // The card meant for the message must be given back too. If it stayed in use, later
        // messages would have one place fewer.
        Assert.All(messages.cardSmall, card => Assert.False(card.isused));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Open_the_doors_goes_the_moment_the_driver_opens_them(bool atFirstStation)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3));
        // At the first station the train already stands at the platform. For the other case it has
        // to be driven to the next one and braked to a stop.
        if (!atFirstStation)
        {
            game.GetReadyToLeave();
            game.DriveUntil(() => game.Dashboard.ToStation < 20);
            game.DragThrottleTo(-1);
            game.RunUntil(() => StationStopController.stationStoppedCount > 0);
        }
        // The wait ends as soon as the card is up, so the tap meets it while it shows and its
        // later absence is not mere expiry.
        game.RunUntil(() => game.Cards.Contains("Open the doors"), seconds: 7);

        game.Tap("Doors");
        Assert.Equal(DoorState.active, game.Doors.MainDoorState);
        Assert.DoesNotContain("Open the doors", game.Cards);
    }

    [Fact]
    public void Setting_back_through_a_red_and_into_the_platform_takes_down_each_card_once_it_is_no_longer_true()
    {
        // The train runs through its stop and the red beyond the platform, then backs behind the signal and into its window.
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3));
        var head = game.Driver.trainController;
        game.GetReadyToLeave();
        game.DriveUntil(() => game.Dashboard.ToStation < 100 && Speed < 25);
        // A light throttle instead of the brake carries the train through its stop and on past the
        // red.
        game.DragThrottleTo(0.3f);
        game.RunUntil(() => game.Cards.Contains("Red signal passed"), seconds: 60);
        // The head's position when the card appears serves as the mark for the signal on the way
        // back.
        var atSignal = head.current_position;
        game.DragThrottleTo(-1);
        game.RunUntil(() => game.Driver.state == PlayerState.stopping);
        Assert.Equal(["Station missed", "Red signal passed"], game.Cards);

        var stoppedAt = head.current_position;
        game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
        game.DragThrottleTo(0.15f);
        // The way back must exceed the distance from the signal to the stopping point by 5. With
        // the card at 100 and the stop at 140, that means more than 45. Absolute values make it
        // work whichever way positions count.
        game.RunUntil(() => Math.Abs(head.current_position - stoppedAt) > Math.Abs(atSignal - stoppedAt) + 5, seconds: 120);
        Assert.Equal(["Station missed"], game.Cards);

        game.RunUntil(() => game.Driver.tStatus == PlayerTrainManager.TrainStoppingStatus.withinRange, seconds: 120);
        game.Step();
        // The train is still moving, so it was reaching the stopping window that took down the
        // last card, not coming to rest.
        Assert.True(Speed > 0);
        Assert.Empty(game.Cards);
    }

    [Fact]
    public void Good_going_is_never_said_to_a_driver_who_is_over_the_limit()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3));
        var seen = new HashSet<string>();
        var both = new List<string>();
        game.Stepped += () =>
        {
            seen.UnionWith(game.Cards);
            if (game.Driver.overspeeding && game.Cards.Contains("Good going")) both.Add(string.Join(", ", game.Cards));
        };
        game.GetReadyToLeave();
        // A pace above 1 makes the driver break the limit on the way, which the test needs to see
        // both messages in one drive.
        game.DriveUntil(() => StationStopController.stationStoppedCount > 0, pace: 1.3f);

        // Both messages must have come up at some time. Without this, a drive that showed neither
        // would pass the check below.
        Assert.Superset(new HashSet<string> { "Good going", "Overspeeding" }, seen);
        Assert.Empty(both);
    }

    [Theory]
    [InlineData(GamePlayDifficulty.Low, true, true)]
    [InlineData(GamePlayDifficulty.Medium, false, true)]
    [InlineData(GamePlayDifficulty.High, false, false)]
    public void Difficulty_takes_away_first_the_messages_and_then_the_signal_readout(
        GamePlayDifficulty difficulty, bool showsMessages, bool showsSignal)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Difficulty = difficulty });
        game.GetReadyToLeave();
        game.Hub.messageSystem.messageQueue(WaitingForSignal);
        game.Hub.messageSystem.messageQueue(GoodGoing);
        game.RunFor(0.5f);

        // This card shows at all three difficulties, so the absence of the signal message at
        // Medium and High does not come from a message system that is off.
        Assert.Contains("Good going", game.Cards);
        Assert.Equal(showsMessages, game.Shows("Waiting for signal to proceed"));
        Assert.Equal(showsSignal, game.Dashboard.ToSignal is not null);
    }

    [Fact]
    public void The_banner_follows_the_timetable_and_a_goods_train_is_told_the_station_it_has_reached()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3).AsGoods());
        // Row 0 is the station where the run starts and row 1 the next stop. The expected texts
        // take their times from these rows rather than from fixed numbers.
        var rows = Game.gameData.timerData;
        game.RunUntil(() => game.Shows($"Leave current station Harrow Quay at {TimeData.Format(rows[0].depatureData)}"),
            seconds: 3);
        game.DriveUntil(() => game.Dashboard.Speed > 20);
        Assert.True(game.Shows($"Reach the next station Alderwick by {TimeData.Format(rows[1].arrivalData)}"));

        game.DriveToNextStop();
        game.RunUntil(() => game.Cards.Contains("Reached Alderwick"), seconds: 5);
        game.RunUntil(() => game.Shows($"Leave current station Alderwick at {TimeData.Format(rows[1].depatureData)}"),
            seconds: 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_names_the_task_at_hand_from_the_moment_it_changes(bool goods)
    {
        var journey = new Journey(1, 3);
        using var game = HeadlessGame.AtFirstStation(goods ? journey.AsGoods() : journey);
        var messages = game.Hub.messageSystem;
        var wrong = new List<string>();
        game.Stepped += () =>
        {
            // There is nothing to judge while the hub is gone or the banner is hidden.
            if (!game.Hub.Exists() || !messages.taskContainer.IsActive) return;
            var task = messages.taskCurrent.Value;
            var station = Catalogue.GetCityClassFromID(game.Driver.trainController.target_station)!.Name;
            // Above 1 km/h only the "Reach" text with a time is right. At or below that the train
            // may be waiting to leave or just coming to rest, so either task is accepted.
            var isRight = Speed > 1
                ? task.StartsWith($"Reach the next station {station} by ")
                : task.StartsWith("Leave current station ") || task.StartsWith($"Reach the next station {station}");
            if (!isRight) wrong.Add($"'{task}' at {Speed:0} km/h towards {station}");
        };

        Assert.Equal(Completed, game.DriveToEnd().EndReason);
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_train_still_standing_at_its_departure_time_is_told_to_leave_now()
    {
        using var game = HeadlessGame.AtFirstStation();
        var departure = Game.gameData.timerData[0].depatureData;
        game.RunUntil(() => game.Shows($"Leave current station Harrow Quay at {TimeData.Format(departure)}"), seconds: 3);

        // Both conditions are needed. Just past departure the clock can still read the same
        // formatted time, and a different reading alone would also be true before departure.
        game.RunUntil(() => TimeData.Format(Game.gameData.time) != TimeData.Format(departure) && Game.gameData.time > departure,
            seconds: 120);
        game.RunFor(1);
        Assert.True(game.Shows("Leave current station Harrow Quay now"));
    }

    [Fact]
    public void A_train_brought_to_rest_short_of_its_stop_is_not_told_to_wait_at_the_red_beyond_the_platform()
    {
        // The exit signal stays red until the train has stopped at the platform: waiting for it short of the platform would
        // be waiting for ever.
        using var game = HeadlessGame.AtFirstStation(new Journey { Traffic = false });
        game.GetReadyToLeave();
        game.DriveUntil(() => game.Dashboard is { ToStation: < 300, Lamp: SignalState.Red });
        game.DragThrottleTo(0);
        game.RunUntil(() => PlayerTrainManager.speed == 0);
        game.RunFor(1);

        Assert.Equal(SignalState.Red, game.Dashboard.Lamp);
        Assert.DoesNotContain("Wait for a green signal", game.Cards);
    }

    [Fact]
    public void A_driver_who_moves_off_from_a_red_before_the_waiting_view_opens_is_not_told_to_wait_once_it_clears()
    {
        // Behind the traffic train that left first, the driver stops well short of a red and then creeps on towards it.
        using var game = HeadlessGame.AtWaitingView();
        // The distance of more than 150 leaves room to stop and then creep on without reaching the
        // red.
        game.DriveUntil(() => game.Dashboard is { Lamp: SignalState.Red, ToSignal: > 150 }
            && game.Driver.playerPathStatus == PlayerPathStatus.in_path);
        game.DragThrottleTo(0);
        game.RunUntil(() => PlayerTrainManager.speed == 0);
        // The card has to come up first, or its absence at the end would prove nothing.
        game.RunUntil(() => game.Cards.Contains("Wait for a green signal"), seconds: 0.5f);
        game.DragThrottleTo(0.4f);

        game.RunUntil(() => game.Dashboard.Lamp != SignalState.Red);
        game.RunFor(0.5f);
        // These two checks confirm the case: the waiting view did not open and the train was still
        // moving when the signal cleared.
        Assert.False(game.Hub.renderController.isRenderCamActive);
        Assert.True(PlayerTrainManager.speed > 0);
        Assert.DoesNotContain("Wait for a green signal", game.Cards);
    }
}
