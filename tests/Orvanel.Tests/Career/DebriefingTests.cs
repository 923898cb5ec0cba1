/*
 * Checks what follows the end of a career scenario: the told summary, the reward, the permits on
 * offer and the scenario that takes the old one's place. Each test gets its own headless game at
 * the main menu, which Dispose closes. One test drives a whole run, while the others use
 * EndScenario to cut a run short with a chosen reason. Player and Rewards read the game's static
 * hubs afresh, so they also hold after a relaunch.
 */
namespace Orvanel.Tests.Career;

public sealed class DebriefingTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    static PlayerData Player => MainController.playerdata;

    static PlayerDetails Rewards => MainController.playerDetails;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_driven_scenario_is_told_paid_by_its_distance_and_replaced()
    {
        game.OpenCareerMap();
        // Three stations make two stops, since the first is the start. The hour 23.6 is told in
        // the sentence as the whole hour, 23:00.
        var scenario = game.Scenarios[0];
        (scenario.stationIDs, scenario.time_Data) = ([1, 2, 3], 23.6f);
        game.TapInList(game.CareerMap.simulationButtons[1].simulationB);
        game.BeginScenario(0);
        var run = game.DriveToEnd();
        game.RunFor(3);

        var sentence = game.Texts.Single(text => text.Contains("started from"));
        Assert.StartsWith("Class E4 started from Harrow Quay at 23:00 and arrived at Marram Sands.", sentence);
        // The number follows the word "was". For a run of 300 played seconds the check below
        // accepts 51 to 60 minutes.
        var minutes = int.Parse(sentence.Split(' ').SkipWhile(word => word != "was").ElementAt(1));
        // A game minute lasts five seconds, and the help tips hold the clock up a little.
        Assert.InRange(minutes, 0.85f * run.PlaySeconds / 5, run.PlaySeconds / 5);
        Assert.EndsWith("The train made 2 out of the total 2 stops.", sentence);
        // Each score loses its fraction before the sum: 90.6 + 80.6 counts as 170, not 171.
        Assert.Contains($"{(int)run.Accuracy + (int)run.Timeliness - (int)run.Penalty + (int)run.Comfort}", game.Texts);

        Assert.InRange(Player.milesDriven, 4800, 5100);
        // The penalty weighs only 0.7 here, unlike in the total above. With three scores of 90, no
        // penalty and a milesDriven of 5000, which the formula divides by 1000, the reward is 1.5
        // * 90 * 5 + 10 = 685.
        var perKilometre = (run.Accuracy + run.Timeliness + run.Comfort - 0.7f * run.Penalty) / 3;
        Assert.Equal(1.5f * perKilometre * Player.milesDriven / 1000 + 10, Rewards.finalXp, 1f);

        game.TurnDebriefingPage();
        game.TurnDebriefingPage();
        game.LeaveDebriefing();
        Assert.Equal([4, 2, 3], game.Scenarios.Select(next => next.no_of_Level));
        Assert.Equal((1, 2), (Player.simulationCompleted, Player.stationStopped));
    }

    /// <summary>
    /// Level 1 takes 150 points and level 2 takes 300, and a level is left only when its figure is
    /// exceeded: 100 + 50 stays at level 1, while 100 + 400 passes both and leaves 50. A completed
    /// trip brings one gem and each level gained another, so the skipped station at level 3 brings
    /// 2 instead of 3.
    /// </summary>
    [Theory]
    [InlineData(MessageIds.Completed, 50, 0, 1, 150, 1)]
    [InlineData(MessageIds.Completed, 80, 0, 2, 30, 2)]
    [InlineData(MessageIds.Completed, 400, 10, 3, 50, 3)]
    [InlineData(MessageIds.SkippedStation, 400, 1.5f, 3, 50, 2)]
    public void The_reward_is_paid_once_however_soon_the_player_leaves(
        int end, int xp, float secondsStayed, int level, int xpLeft, int gems)
    {
        EndScenario(end);
        Assert.True(game.Shows(end == MessageIds.Completed ? "TRIP COMPLETED" : "TRIP FAILED"));
        // Set after the end, to replace the run's own results, and before "Next" is tapped.
        Player.playerXp = 100;
        (Rewards.finalXp, Rewards.finalCredits, Rewards.objectiveCredits) = (xp, 57, 10);
        game.Tap("Next");
        game.RunFor(secondsStayed);
        game.RelaunchToMainMenu();

        Assert.Equal((level, xpLeft), (Player.driverLevel, Player.playerXp));
        // The scenario's price of 10 comes off the 100 credits, and 57 + 10 are paid out. The
        // values are read after a relaunch, so they must have been saved.
        Assert.Equal((100 - 10 + 67, 3 + gems), (Player.availableCredits, Player.availableGems));
    }

    [Fact]
    public void Offers_are_a_station_a_stop_limit_and_then_what_is_affordable_of_each_category()
    {
        EndScenario(MessageIds.Completed);
        game.TurnDebriefingPage();
        game.TurnDebriefingPage();
        Assert.Equal([304, 401, 202], game.Offers.unusedPermit);

        var station = game.Offers.debriefingButton[0];
        var gems = Player.availableGems;
        game.Tap(station.button);
        // The station is paid for in gems, 3 of them.
        Assert.Equal($"{gems - 3}", game.Debriefing.gemLevel.Value);
        Assert.True(MainController.permitController.Owns(304));
        Assert.False(HeadlessGame.IsReachable(station.button.Object));
    }

    [Fact]
    public void A_single_offer_opens_no_page_even_when_the_reward_would_pay_for_more()
    {
        // The 49 credits in hand decide what is offered, not the 500 of the reward.
        EndScenario(MessageIds.Completed);
        (Player.availableCredits, Rewards.finalCredits) = (49, 500);
        game.TurnDebriefingPage();

        Assert.Equal([304], game.Offers.unusedPermit);
        Assert.False(game.CanTap("Next"));
        Assert.True(game.CanTap("Main Menu"));
    }

    /// <summary>
    /// Returns once the debriefing's first page can be left; tests that set rewards by hand rely on
    /// that page still being open.
    /// </summary>
    void EndScenario(int reason)
    {
        game.OpenCareerMap();
        game.BeginScenario(0);
        game.CutRunShort(reason);
        game.RunUntil(() => game.CanTap("Next"));
    }
}
