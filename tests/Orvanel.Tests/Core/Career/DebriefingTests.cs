/*
 * Plays runs in a headless game and checks what the debriefing after them tells, pays and offers.
 * The driven tests compare the told sentence with the run itself, while most reward tests call
 * EarnInScenario, which fixes XP and credits by hand, and then end the run through End or
 * CutRunShort. xUnit makes a new instance for each test, so each has its own game, started at the
 * main menu and disposed of at the end. Results are read from statics such as Player and from the
 * texts on screen, and tests of saving relaunch the game to see what reached the disk.
 */
using System.Globalization;

namespace Orvanel.Tests.Core;

public sealed class DebriefingTests : IDisposable
{
    readonly HeadlessGame game;
    /// <summary>
    /// The game is given a lambda that reads this field, not its value, so a test can fill or free
    /// the disk in the middle of a run.
    /// </summary>
    bool isDiskFull;

    public DebriefingTests() => game = HeadlessGame.AtMainMenu(Setups.WithFullDisk(() => isDiskFull));

    static PlayerDetails Rewards => MainController.playerDetails;

    /// <summary>
    /// Level, credits and gems as the debriefing shows them, in that order. They may lag behind the
    /// values in Player while the reward is held back.
    /// </summary>
    string Counters =>
        $"{game.Debriefing.driverLevel.Value} {game.Debriefing.totalCredits.Value} {game.Debriefing.gemLevel.Value}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_driven_scenario_is_told_paid_by_its_distance_and_replaced()
    {
        game.OpenCareerMap();
        // Three stations make two stops, as the start is not one, and 23.6 hours is 23:36, since
        // 0.6 of an hour is 36 minutes.
        var scenario = game.Scenarios[0];
        (scenario.stationIDs, scenario.time_Data) = ([1, 2, 3], 23.6f);
        game.TapInList(game.CareerMap.simulationButtons[1].simulationB);
        game.BeginScenario(0);
        var run = game.DriveToEnd();
        game.RunFor(3);

        var sentence = game.Texts.Single(text => text.Contains("started from"));
        Assert.StartsWith("Class E4 started from Harrow Quay at 23:36 and arrived at Marram Sands. The duration", sentence);
        var minutes = int.Parse(sentence.Split(' ').SkipWhile(word => word != "was").ElementAt(1));
        // A game minute lasts five seconds, and the help tips hold the clock up a little.
        Assert.InRange(minutes, 0.85f * run.PlaySeconds / 5, run.PlaySeconds / 5);
        Assert.EndsWith("Stops made: 2 of 2.", sentence);
        // Each score loses its fraction before the sum is taken: 10.6 and 10.6 count as 20, not
        // 21.
        Assert.Contains($"{(int)run.Accuracy + (int)run.Timeliness - (int)run.Penalty + (int)run.Comfort}", game.Texts);

        Assert.InRange(Player.milesDriven, 4800, 5100);
        // The penalty weighs 0.7 in this mean, and a point of it is worth 1.5 XP per kilometre.
        // Despite its name, milesDriven is divided by 1000 as metres are: a mean of 80 over 5000
        // gives 1.5 * 80 * 5 + 10 = 610.
        var perKilometre = (run.Accuracy + run.Timeliness + run.Comfort - 0.7f * run.Penalty) / 3;
        Assert.Equal(1.5f * perKilometre * Player.milesDriven / 1000 + 10, Rewards.finalXp, 1f);

        game.TurnDebriefingPage();
        game.TurnDebriefingPage();
        game.LeaveDebriefing();
        Assert.Equal(ScreenNames.mainmenu, MenuController.ui_manager._currentScreenNames);
        game.OpenCareerMap();
        // Scenario 1 was driven, so number 4, the next in line, takes its place at the front.
        Assert.Equal([4, 2, 3], game.Scenarios.Select(next => next.no_of_Level));
        Assert.Equal((1, 2), (Player.simulationCompleted, Player.stationStopped));

        // The next run of the launch tells only its own stops.
        game.Begin(new Journey(From: 3, To: 4));
        game.DriveToEnd();
        game.RunFor(3);
        Assert.EndsWith("Stops made: 1 of 1.", game.Texts.Single(text => text.Contains("started from")));
    }

    /// <summary>Eight steps of the clock are 4.8 minutes: the clock shows 11:56, and so must the journey's end.</summary>
    [Theory]
    [InlineData(0, "Class E4 started from Harrow Quay at 11:52 and failed to reach Marram Sands. The duration of travel was 4 ",
        "The run was ended because the train ran into the buffer stop at the end of the track too fast.")]
    [InlineData(1, "Kelas E4 berangkat dari Harrow Quay pukul 11:52 dan gagal mencapai Marram Sands. Lama perjalanan 4 ",
        "Perjalanan dihentikan karena kereta menabrak sepur badug di ujung rel terlalu kencang.")]
    public void The_journey_is_told_from_the_minute_it_began_to_the_minute_shown_and_why_it_ended_in_either_language(
        int language, string opening, string why)
    {
        MainController.optionData.language = language;
        LocalizationManager.instance.LoadChosenLanguage();
        game.Begin(new Journey(From: 1, To: 3) { Hour = 11 + 52 / 60f });
        // 11:52 is 11.867 hours. Seven steps of 0.01 hour reach 11.937, so the eighth is the first
        // past 11.94, at 11.947 or 11:56.8. Clock and duration both drop the fraction, which gives
        // 56 and 4.
        game.RunUntil(() => Game.gameData.time > 11.94f);
        var clock = game.Hub.textController[TextTypes.time].value;
        Assert.Equal("11 56", clock.Value);
        game.CutRunShort(MessageIds.BufferCrashEnd);
        game.RunFor(1);

        Assert.Equal("11 56", clock.Value);
        // Eight characters, "Class E4" or "Kelas E4", are enough to find the sentence, so a wrong
        // ending fails with the real text in the message.
        Assert.StartsWith(opening, game.Texts.Single(text => text.StartsWith(opening[..8], StringComparison.Ordinal)));
        Assert.True(game.Shows(why));
    }

    [Fact]
    public void The_journey_lasts_until_the_train_stands_at_its_last_platform_however_long_the_doors_then_take()
    {
        game.Begin(new Journey { Hour = 10 });
        game.DriveUntil(() => game.Dashboard.ToStation < 15, pace: 0.4f);
        game.DragThrottleTo(-1);
        game.RunUntil(() => StationStopController.stationStoppedCount == 1);
        // Read as soon as the stop is counted. The five seconds that follow are a whole game
        // minute with the doors shut, so an end taken from the doors would come out later than
        // this.
        var arrival = game.Hub.textController[TextTypes.time].value.Value;
        game.RunFor(5);
        game.OpenDoors();
        game.RunUntil(() => game.Debriefing.Exists(), seconds: 30);
        game.RunFor(1);

        var sentence = game.Texts.Single(text => text.StartsWith("Class E4", StringComparison.Ordinal));
        var minutes = int.Parse(sentence.Split("was ")[1].Split(' ')[0], CultureInfo.InvariantCulture);
        Assert.StartsWith("Class E4 started from Harrow Quay at 10:00 and arrived at Alderwick.", sentence);
        // The told minutes added to 10:00 must give the clock's own text: 7 minutes would be "10
        // 07".
        Assert.Equal(arrival, $"{TimeSpan.FromHours(10).Add(TimeSpan.FromMinutes(minutes)):hh\\ mm}");
    }

    [Theory]
    [InlineData("during the end message")]
    [InlineData("on the first page")]
    [InlineData("as the rewards appear")]
    [InlineData("after the meter")]
    [InlineData("back in the menus")]
    public void The_reward_is_paid_once_whenever_the_game_is_killed(string moment)
    {
        (string Moment, Action Reach)[] way =
        [
            ("during the end message", () => game.RunFor(0.1f)),
            ("on the first page", () => game.RunUntil(() => game.CanTap("Next"))),
            ("as the rewards appear", game.TurnDebriefingPage),
            ("after the meter", () => game.RunFor(5)),
            ("back in the menus", () => { game.TurnDebriefingPage(); game.LeaveDebriefing(); }),
        ];
        EarnInScenario(xp: 402);
        game.Hub.endController.End(MessageIds.Completed);
        // The steps build on one another, so all up to the chosen moment are taken: "as the
        // rewards appear" has index 2 and runs three. A name missing from the array would give -1
        // + 1 = 0 and run none, so the names must match the inline data.
        foreach (var step in way[..(Array.FindIndex(way, step => step.Moment == moment) + 1)]) step.Reach();
        game.RelaunchToMainMenu();

        // 99 + 402 is 501 XP. Level 1 takes 150 and level 2 takes 300, which leaves 51 at level 3.
        Assert.Equal(new DriverStanding(Level: 3, Xp: 51, Credits: 90 + 50, Gems: 3 + 3), DriverStanding.Now);
        Assert.Equal(1, Player.simulationCompleted);
    }

    /// <summary>
    /// With 99 XP in hand, 51 more make exactly 150, which fills the meter without raising the
    /// level, while 81 make 180 and leave 30 of 300 at level 2. The gems fit one for a completed
    /// trip and one for each level gained, so the failed trip that rises two levels has 2.
    /// </summary>
    [Theory]
    [InlineData(MessageIds.Completed, 51, "150 / 150 XP", 1, 40, 50, 1)]
    [InlineData(MessageIds.Completed, 81, "30 / 300 XP", 2, 40, 50, 2)]
    [InlineData(MessageIds.SkippedStation, 402, "51 / 450 XP", 3, 0, 10, 2)]
    public void The_counters_hold_the_reward_back_until_the_second_page_plays_it_out(
        int end, int xp, string meter, int level, int forFinishing, int credits, int gems)
    {
        EarnInScenario(xp);
        game.CutRunShort(end);
        game.RunFor(3);
        Assert.True(game.Shows(end == MessageIds.Completed ? "TRIP COMPLETED" : "TRIP FAILED"));
        Assert.Equal("1 90 3", Counters);

        game.Tap("Next");
        // The tap alone must not move the counters. They take the reward while the page plays,
        // within the next five seconds.
        Assert.Equal("1 90 3", Counters);
        game.RunFor(5);
        var page = (DebriefingStage2)game.Debriefing.currentSubScreen;
        Assert.Equal((meter, $"{credits}", $"{gems}"), (page.progressValue.Value, page.totalCoins.Value, page.totalgem.Value));

        // A trip not finished earns nothing for finishing, and each credit shows in one row only.
        Assert.Equal(("10", $"{forFinishing}", "0"), (page.objectiveCoins.Value, page.finishCoins.Value, page.permitCoins.Value));
        Assert.Equal($"{level} {90 + credits} {3 + gems}", Counters);
        Assert.Equal($"{Player.driverLevel} {Player.availableCredits} {Player.availableGems}", Counters);
    }

    [Fact]
    public void A_disk_that_refuses_the_payment_delays_it_until_the_next_save()
    {
        EarnInScenario(xp: 402);
        isDiskFull = true;
        game.Hub.endController.End(MessageIds.Completed);
        // The disk has to stay full until the payment has been tried. No save is asked for by name
        // after that, so one of the steps before the relaunch has to write it.
        game.RunFor(0.5f);
        isDiskFull = false;

        game.RunUntil(() => game.CanTap("Next"));
        game.TurnDebriefingPage();
        game.TurnDebriefingPage();
        game.RelaunchToMainMenu();
        Assert.Equal((3, 140), (Player.driverLevel, Player.availableCredits));
    }

    [Fact]
    public void On_a_full_disk_a_career_run_goes_on_is_told_once_and_is_written_by_the_next_save()
    {
        var notices = 0;
        string? shown = null;
        game.Stepped += () =>
        {
            // A toast stays up for many steps, so a notice is counted when the message changes to
            // it, not at every step that shows it.
            if (Toast.Message == shown) return;
            shown = Toast.Message;
            if (shown == LocalizationManager.Get("MS_SaveFailed")) notices++;
        };
        isDiskFull = true;

        EarnInScenario(xp: 402);
        game.CutRunShort(MessageIds.Completed);
        game.RunUntil(() => game.CanTap("Next"));
        game.TurnDebriefingPage();
        game.RunFor(5);
        game.TurnDebriefingPage();
        game.LeaveDebriefing();

        var earned = new DriverStanding(Level: 3, Xp: 51, Credits: 90 + 50, Gems: 3 + 3);
        Assert.Equal(earned, DriverStanding.Now);
        game.OpenCareerMap();
        Assert.True(HeadlessGame.IsReachable(game.CareerMap.simulationButtons[0].simulationB.Object));
        Assert.Equal(1, notices);

        isDiskFull = false;
        // A change of zero leaves the balance alone and serves to make the game save, now that the
        // disk accepts it.
        MainController.playerDetails.CreditCountChanged(0, iscredits: true);
        game.RelaunchToMainMenu();
        Assert.Equal(earned, DriverStanding.Now);
        Assert.Equal(1, Player.simulationCompleted);
    }

    [Fact]
    public void Offers_are_a_station_a_stop_limit_and_then_what_is_affordable_of_each_category()
    {
        EarnInScenario(xp: 402);
        game.CutRunShort(MessageIds.Completed);
        game.TurnDebriefingPage();
        game.TurnDebriefingPage();
        // The station and the stop limit take two of the six places, and the categories fill the rest as far as they go.
        Assert.Equal([304, 401, 202, 142], game.Offers.unusedPermit);

        // Buttons stand in the order of unusedPermit, so the first is the station, 304, which
        // costs 3 gems.
        var station = game.Offers.debriefingButton[0];
        var gems = Player.availableGems;
        game.Tap(station.button);
        Assert.Equal($"{gems - 3}", game.Debriefing.gemLevel.Value);
        Assert.True(MainController.permitController.Owns(304));
        Assert.False(HeadlessGame.IsReachable(station.button.Object));
    }

    [Fact]
    public void A_single_offer_opens_no_page_even_when_the_reward_would_pay_for_more()
    {
        EarnInScenario(xp: 402);
        // The reward of 50 would bring these 49 credits to 99, and still the station is the sole
        // offer.
        Player.availableCredits = 49;
        game.CutRunShort(MessageIds.Completed);
        game.TurnDebriefingPage();

        Assert.Equal([304], game.Offers.unusedPermit);
        Assert.False(game.CanTap("Next"));
        Assert.True(game.CanTap("Main Menu"));
    }

    /// <summary>Begins a scenario with 99 XP in hand, and has it earn 10 credits for objectives and 40 for finishing.</summary>
    void EarnInScenario(int xp)
    {
        // Objectives go before the scenario begins, while the figures are set afterwards, on the
        // data of the run just started. The 5 spare metres put the XP a quarter above a whole
        // number, 8045 / 20 = 402.25, so that rounding cannot lose a point. The caller still has
        // to end the run.
        game.OpenCareerMap();
        game.Scenarios[0].activeAgendas.Clear();
        game.BeginScenario(0);
        var run = Game.gameData;
        (Player.playerXp, run.agendaCompletedCount, run.taskCompletedCount) = (99, 2, 10);
        run.usedPermitGameplay.Clear();

        // With no stop scored and no jolt, a metre is worth a twentieth of a point.
        Rewards.totalDistance = xp * 20 + 5;
    }
}
