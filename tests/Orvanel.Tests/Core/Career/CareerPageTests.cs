namespace Orvanel.Tests.Core;

public sealed class CareerPageTests
{
    static readonly GameSetup WithVideos = Setups.With(new() { AdUnits = new() { RewardedVideo = "house" } });

    [Fact]
    public void The_selection_is_remembered_and_one_beyond_the_list_falls_back_to_the_first()
    {
        using var game = HeadlessGame.AtMainMenu();
        Preferences.SetInt("SetSenario", 6);
        game.OpenCareerMap();
        Assert.Same(game.Scenarios[0], game.Career.currentScenario);

        game.ConfirmScenario(2);
        game.Back();
        game.RunFor(2);
        Assert.Same(game.Scenarios[2], game.Career.currentScenario);
        Assert.Equal(
            game.Scenarios[2].stationIDs.Order(),
            game.CareerMap.mapPositions.Index().Where(dot => dot.Item.ring.Object.IsActive).Select(dot => dot.Index + 1));

        // The back key asks the question, and asking again leaves it for the player to answer.
        game.Back();
        game.Back();
        game.Tap("Yes");
        Assert.True(game.CanTap("Career"));
    }

    [Theory]
    [InlineData(ClassF7, 113)]
    [InlineData(ExpressCoaches, 123)]
    [InlineData(PassRoute, 307)]
    public void A_scenario_whose_package_was_deleted_leads_to_its_download(int package, int permit)
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OwnEverything();
        game.OpenCareerMap();
        var scenario = game.Scenarios[1];
        (scenario.trainID, scenario.coachID, scenario.stationIDs) = (ClassF7, ExpressCoaches, [4, 5, 6, 7]);
        Catalogue.deleteIndividualAssets(Entry(package));

        game.Tap(game.CareerMap.simulationButtons[1].simulationB);
        Assert.True(game.Shows("DOWNLOAD"));
        game.Tap("Next");
        Assert.Equal((ScreenNames.permit, permit),
            (MenuController.ui_manager._currentScreenNames, PermitController.currentPermitID));
    }

    [Fact]
    public void The_timetable_holds_only_this_scenario_and_counts_a_dwell_twice()
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OpenCareerMap();
        Game.gameData.StationList = [Catalogue.GetCityClassFromID(9)!];
        game.ConfirmScenario(1);

        var rows = Game.gameData.timerData;
        var minutesToFirstStop = rows[1].timerData + 2 * rows[0].WaitingTime / 3;
        Assert.Equal(game.Scenarios[1].stationIDs, Game.gameData.StationList.Select(station => station.stationid));
        Assert.Equal(game.Scenarios[1].time_Data + minutesToFirstStop / 60, rows[1].arrivalData, 0.001f);
    }

    [Fact]
    public void A_stop_that_is_switched_off_leaves_the_timetable_and_returns_with_its_dwell()
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OpenCareerMap();
        game.Scenarios[1].stationIDs = [1, 2, 3];
        game.ConfirmScenario(1);
        var page = (CareerConfirmationScreenController)game.Career.currentSubScreen;
        var arrivals = Game.gameData.timerData.ConvertAll(row => row.arrivalData);

        page.stopRoutesButton[1].selection.IsOn = false;
        page.RouteToggleSelection(1, Game.gameData.StationList[1]);
        Assert.Equal((2, "---"), (Game.gameData.timerData.Count, page.stopRoutesButton[1].arrivalTime.Value));
        Assert.Equal(TimeData.Format(Game.gameData.timerData[1].arrivalData), page.stopRoutesButton[2].arrivalTime.Value);

        page.stopRoutesButton[1].selection.IsOn = true;
        page.RouteToggleSelection(1, Game.gameData.StationList[1]);
        Assert.Equal(arrivals, Game.gameData.timerData.Select(row => row.arrivalData));
    }

    [Theory]
    [InlineData(100, 90)]
    [InlineData(4, 0)]
    public void Begin_charges_the_price_or_what_there_is_of_it(int credits, int left)
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OpenCareerMap();
        Player.availableCredits = credits;
        game.ConfirmScenario(0);
        game.Tap("Begin");

        Assert.Equal((left, true), (Player.availableCredits, MainController.dynamicLoad.IsShowing));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(HouseAdCard.WatchSeconds + 1, true)]
    public void A_video_starts_the_run_only_when_it_is_watched_to_its_end(float seconds, bool starts)
    {
        using var game = HeadlessGame.AtMainMenu(WithVideos);
        game.OpenCareerMap();
        Player.availableCredits = 4;
        game.ConfirmScenario(0);
        Assert.True(game.Shows("WATCH AD TO PLAY"));

        game.Tap("Begin");
        game.RunFor(seconds);
        game.Tap(ServiceScreens.Current.adCard.close);

        Assert.Equal((starts, starts ? 0 : 4), (MainController.dynamicLoad.IsShowing, Player.availableCredits));
        Assert.Equal(starts ? 1 : 0, Player.train.Sum(engine => engine.count));
    }
}
