/*
 * Checks the career pages from the choice of a scenario to the start of its run: the remembered
 * selection, distances, missing packages, the timetable, the train and its load, and payment by
 * credits or video. Tests usually open the career map, overwrite fields of a scenario or of the
 * player, and then confirm or tap as a player would. The results are read from the pages and from
 * Game.gameData, which carries the chosen scenario into the run. Where a value must outlast the
 * process, the test relaunches and looks again.
 */
namespace Orvanel.Tests.Core;

public sealed class CareerPageTests
{
    static readonly GameSetup WithVideos = Setups.With(new() { AdUnits = new() { RewardedVideo = "house" } });

    [Fact]
    public void The_selection_is_remembered_and_one_beyond_the_list_falls_back_to_the_first()
    {
        using var game = HeadlessGame.AtMainMenu();
        // The index lies beyond the list and must be stored before the map opens, which is when it
        // is read.
        Preferences.SetInt("SetSenario", 6);
        game.OpenCareerMap();
        Assert.Same(game.Scenarios[0], game.Career.currentScenario);

        game.ConfirmScenario(2);
        game.Back();
        game.RunFor(2);
        Assert.Same(game.Scenarios[2], game.Career.currentScenario);
        // Dots count from 0 and station ids from 1, so station 3 lights the ring of dot 2. Only
        // the chosen scenario's stations may be lit.
        Assert.Equal(
            game.Scenarios[2].stationIDs.Order(),
            game.CareerMap.mapPositions.Index().Where(dot => dot.Item.ring.Object.IsActive).Select(dot => dot.Index + 1));

        // The back key asks the question, and asking again leaves it for the player to answer.
        game.Back();
        game.Back();
        game.Tap("Yes");
        Assert.True(game.CanTap("Career"));
    }

    /// <summary>
    /// Both units start from the same lengths: 5 km is 3.1 miles and 2.6 km is 1.6. Language 1
    /// writes a decimal comma, and a whole number shows no decimals in either language.
    /// </summary>
    [Theory]
    [InlineData(0, true, "3.1 mi", "1.6 mi")]
    [InlineData(0, false, "5 km", "2.6 km")]
    [InlineData(1, true, "3,1 mil", "1,6 mil")]
    [InlineData(1, false, "5 km", "2,6 km")]
    public void A_scenario_is_as_long_as_the_player_measures_and_his_language_writes_it(
        int language, bool miles, string threeStations, string twoStations)
    {
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Language = language });
        MainController.optionData.gamePlayData[(int)GamePlayEnumData.Speed_Unit].gamePlayToggle = miles;
        game.OpenCareerMap();
        (game.Scenarios[0].stationIDs, game.Scenarios[1].stationIDs) = ([1, 2, 3], [2, 3]);
        // The stations were changed after the map had drawn its buttons; going to the profile and
        // back has the distances written again.
        game.Tap("CareerProfile", "CareerMap");

        Assert.Equal([threeStations, twoStations], game.CareerMap.simulationButtons.Take(2).Select(button => button.distance.Value));
    }

    /// <summary>
    /// Each case deletes one package that the scenario needs and names the permit whose page must
    /// then open.
    /// </summary>
    [Theory]
    [InlineData(ClassF7, 113)]
    [InlineData(HopperWagons, 124)]
    [InlineData(PassRoute, 307)]
    [InlineData(Coal, 134)]
    public void A_scenario_whose_package_was_deleted_leads_to_its_download(int package, int permit)
    {
        using var game = HeadlessGame.AtMainMenu();
        // With every permit owned, the deleted package is the only thing that stands in the way.
        game.OwnEverything();
        game.OpenCareerMap();
        var scenario = game.Scenarios[1];
        (scenario.trainID, scenario.coachID, scenario.payloadId, scenario.stationIDs) =
            (ClassF7, HopperWagons, Coal, [4, 5, 6, 7]);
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
        // A station left over from elsewhere, which confirming the scenario must clear away and
        // not add to.
        Game.gameData.StationList = [Catalogue.GetCityClassFromID(9)!];
        game.ConfirmScenario(1);

        var rows = Game.gameData.timerData;
        // With a dwell of 30 and a travel time of 15, the first stop comes 15 + 2 * 30 / 3 = 35
        // minutes after the start. The sum is divided by 60 below, because time_Data and
        // arrivalData are in hours.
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
        // Copies the values now, since the rows themselves change when a stop is switched off.
        var arrivals = Game.gameData.timerData.ConvertAll(row => row.arrivalData);

        page.stopRoutesButton[1].selection.IsOn = false;
        // The page reads the switch in this call, so the switch has to be set first.
        page.RouteToggleSelection(1, Game.gameData.StationList[1]);
        Assert.Equal((2, "---"), (Game.gameData.timerData.Count, page.stopRoutesButton[1].arrivalTime.Value));
        // The timetable closes up while the page keeps its three rows, so the page's row 2 now
        // shows the timetable's row 1.
        Assert.Equal(TimeData.Format(Game.gameData.timerData[1].arrivalData), page.stopRoutesButton[2].arrivalTime.Value);

        page.stopRoutesButton[1].selection.IsOn = true;
        page.RouteToggleSelection(1, Game.gameData.StationList[1]);
        // The times match to the last digit only if the stop comes back with the dwell it had
        // before.
        Assert.Equal(arrivals, Game.gameData.timerData.Select(row => row.arrivalData));
    }

    [Fact]
    public void A_goods_scenario_brings_a_load_that_fits_its_wagons_and_a_length_of_its_own_also_after_a_relaunch()
    {
        using var game = HeadlessGame.AtMainMenu();
        // What the last Drive run leaves behind: logs, which no hopper takes, on nine cars.
        game.Begin(new Journey().AsGoods() with { Cars = 9 });
        game.Hub.endController.End(MessageIds.Quit);
        game.RunUntil(() => game.CanTap("Career"));
        DriveGoodsScenario(game);

        // The second pass starts from saved data, so the load and the length must be right without
        // anything left in memory.
        game.RelaunchToMainMenu();
        DriveGoodsScenario(game);
    }

    /// <summary>Checks every scenario's train, and begins the first, which hauls goods behind a goods locomotive.</summary>
    static void DriveGoodsScenario(HeadlessGame game)
    {
        game.OwnEverything();
        Player.driverLevel = 40;
        // The least used, so that the first scenario has them: a goods locomotive and hoppers, which take only coal.
        foreach (var permit in MainController.permitController.getPermitsByCategory(PermitCategory.Loco))
            permit.novelty = permit.permitId is 112 or 124 ? 0 : 1;
        game.OpenCareerMap();
        foreach (var scenario in game.Scenarios)
        {
            // Wagons without an EngineClass, or with no kinds listed, take no load, and the
            // scenario is then no goods train even behind a goods locomotive.
            var kinds = Entry(scenario.coachID).TryGet<EngineClass>()?.payloadPermitType ?? [];
            var isGoodsTrain = Entry(scenario.trainID).Get<EngineClass>().jobType == JobType.Goods && kinds.Length > 0;
            // A payloadId of 0 means that the scenario carries nothing.
            Assert.Equal(isGoodsTrain, scenario.payloadId != 0);
            if (isGoodsTrain) Assert.Contains(Entry(scenario.payloadId).Get<PayLoadClass>().payloadpermitId, kinds);
        }
        // At least two lengths must differ, which rules out one number of cars copied to every
        // scenario, such as the 9 of the last run.
        Assert.InRange(game.Scenarios.Select(scenario => scenario.number_of_cars).Distinct().Count(), 2, 7);

        var (load, cars) = (game.Scenarios[0].payloadId, game.Scenarios[0].number_of_cars);
        Assert.Equal((ClassD2, HopperWagons, Coal), (game.Scenarios[0].trainID, game.Scenarios[0].coachID, load));
        game.ConfirmScenario(0);
        Assert.True(game.Shows($"{cars} Cars"));
        Assert.True(game.Shows(LocalizationManager.Get(MainController.permitController.GetPermit(Entry(load).PermitId)!.name)));

        game.Tap("Begin");
        game.RunUntil(() => game.IsInRun);
        // Only wagons that can be loaded have a "LoadPoint", so the locomotive drops out. A load
        // hangs below that point as a child, and each car must have one.
        var wagons = Game.player.Get<TrainData>().TrainPattern.Where(car => car.Object.FindChild("LoadPoint") is not null);
        Assert.Equal(cars, wagons.Count(wagon => wagon.Object.FindChild("LoadPoint")!.ChildCount > 0));
        Assert.Equal(load, Game.gameData.payloadId);
    }

    /// <summary>
    /// The price is 10. With 100 credits 90 are left; with 4 the run still begins, all 4 are taken,
    /// and creditsPaid records 4 and not 10.
    /// </summary>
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
        Assert.Equal(credits - left, Game.gameData.creditsPaid);
    }

    [Fact]
    public void A_price_paid_for_a_run_that_a_crash_kept_from_starting_is_given_back_once_and_never_for_a_started_run()
    {
        using var game = HeadlessGame.AtMainMenu();
        (string Moment, Action Before, bool IsGivenBack)[] kills =
        [
            ("as Begin is pressed", () => { }, true),
            ("while the route loads", () => game.RunFor(1), true),
            ("while the scenery loads", () => game.RunUntil(() => Game.inputController.Exists()), true),
            ("once the run has started", () => game.RunUntil(() => game.IsInRun), false),
        ];
        foreach (var (moment, before, isGivenBack) in kills)
        {
            Player.availableCredits = 100;
            // Saved, because the relaunch reads the credits from storage and would otherwise find
            // those of the case before.
            Player.SerializedPlayerData();
            game.OpenCareerMap();
            game.ConfirmScenario(0);
            game.Tap("Begin");
            // Taken at once after the tap, before anything later can move the credits.
            var paid = 100 - Player.availableCredits;
            before();

            // The first launch gives the price back; the second shows that it is not given back
            // again.
            foreach (var launch in (int[])[1, 2])
            {
                game.RelaunchToMainMenu();
                // The moment and the launch stand on both sides only so that a failure names its
                // case.
                Assert.Equal((moment, launch, isGivenBack ? 100 : 100 - paid), (moment, launch, Player.availableCredits));
            }
            // Had Begin cost nothing, 100 credits would be right in every case and the test would
            // prove nothing.
            Assert.True(paid > 0);
        }
    }

    /// <summary>
    /// One second is too short, and a second beyond WatchSeconds sees the video to its end.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(HouseAdCard.WatchSeconds + 1, true)]
    public void A_video_starts_the_run_only_when_it_is_watched_to_its_end_and_pays_for_it(float seconds, bool starts)
    {
        using var game = HeadlessGame.AtMainMenu(WithVideos);
        game.OpenCareerMap();
        // Less than the price of 10, which is when the page offers a video instead.
        Player.availableCredits = 4;
        game.ConfirmScenario(0);
        Assert.True(game.Shows("WATCH AD TO PLAY"));

        game.Tap("Begin");
        game.RunFor(seconds);
        game.Tap(ServiceScreens.Current.adCard.close);

        // The video pays in place of the credits: the player keeps what he has.
        Assert.Equal((starts, 4), (MainController.dynamicLoad.IsShowing, Player.availableCredits));
        if (starts) Assert.Equal(0, Game.gameData.creditsPaid);
        // A use of the engine is counted only when the run starts, so a video closed early leaves
        // the sum at 0.
        Assert.Equal(starts ? 1 : 0, Player.train.Sum(engine => engine.count));
    }
}
