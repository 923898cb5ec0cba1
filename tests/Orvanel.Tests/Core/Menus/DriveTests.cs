/*
 * Plays through the Drive screens by tapping cards and buttons by name, then checks the page
 * reached, the label of the Next button and the choices in Game.gameData. The pages run from
 * locomotive through coaches, origin, destination, weather and hour to a confirmation with the
 * formation and timetable. A locked or missing choice turns Next into Buy or Get, which leads to
 * the shop, and several tests check where the player lands on the way back. Each test starts a
 * fresh game at the main menu, and the properties look the screen up anew at every use.
 */
namespace Orvanel.Tests.Core;

public sealed class DriveTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    static DriveScreenController Frame => (DriveScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.drive];
    static DriveSubScreenNames Step => Frame.driveSubScreenNames;
    /// <summary>
    /// The label is the only sign of what the button will do: tests tap it as "Next" even while it
    /// reads "Buy" or "Get".
    /// </summary>
    static string NextLabel => MenuController.ui_manager.nextB.Object.GetInChildren<Text>()!.Value;
    static GameData Setup => Game.gameData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_choices_reach_the_run_free_of_charge_and_a_back_key_behind_the_loading_screen_undoes_nothing()
    {
        // Opens enough of the catalogue for every card tapped below, with no purchase, so the
        // credits can be compared at the end.
        game.Own(permit => permit.minimumDriverLevel <= 12);
        var credits = Player.availableCredits;
        game.Tap("Drive", "Class D2", "Next", "Flat Wagons");
        game.Step();
        game.Tap("ShippingContainer", "Next", "High Skarrow", "Next", "Tillow Bridge", "Next", "Rain", "Next");
        PickHour(18.5f);
        game.Tap("Next", "More cars", "More cars", "More cars", "Begin");
        // Begin has already brought up the loading screen, so this key press must not reach the
        // page behind it and undo a choice.
        game.Back();

        Assert.Equal((12, 22, 32, 9), (Setup.engine_id, Setup.coach_id, Setup.payloadId, Setup.number_of_cars));
        // The list runs from origin to destination with both ends in it, so four ids go with a
        // number_of_stations of 3.
        Assert.Equal([7, 6, 5, 4], Setup.stationid);
        Assert.Equal((1, 3, (int)Weather.Rain, 18.5f), (Setup.route_id, Setup.number_of_stations, Setup.weather, Setup.time));
        Assert.Equal((GameMode.custom_mode, credits), (Game.gamemode, Player.availableCredits));

        var (origin, second) = (Setup.timerData[0], Setup.timerData[1]);
        // Two thirds of the origin's waiting time pass before the train sets off, then the travel
        // minutes, all turned into hours. With a waiting time of 3 and 6 minutes of travel that is
        // 18.5 + 8 / 60, about 18.633.
        Assert.Equal(18.5f + (2 * origin.WaitingTime / 3 + second.timerData) / 60, second.arrivalData, precision: 3);
    }

    [Fact]
    public void The_timetable_of_the_whole_line_shows_every_time_to_the_minute()
    {
        game.OwnEverything();
        game.Tap("Drive", "Next", "Next", "Harrow Quay", "Next", "Orvanel Central");
        game.TapThroughDrivePages();
        var cards = ((DriveConfirmationController)Frame.currentSubScreen).stopRoutesButton;

        Assert.Equal(cards.Count, Setup.timerData.Count);
        var clock = new TimeOnly(8, 0);
        // The last card is left out, as no departure is checked at the terminus. The printed
        // departure lies one third of the waiting time after the arrival, and another third is
        // added before the next leg.
        foreach (var (card, row) in cards.SkipLast(1).Zip(Setup.timerData))
        {
            clock = clock.AddMinutes(row.timerData + row.WaitingTime / 3);
            // Hour and Minute drop the seconds, so 8:10:45 is expected as 08:10 and not rounded
            // up.
            Assert.Equal($"{clock.Hour:D2}:{clock.Minute:D2}", card.depatureTime.Value);
            clock = clock.AddMinutes(row.WaitingTime / 3);
        }
    }

    /// <summary>
    /// Stations further down the line come first. From Marram Sands, station 3, that puts Tillow
    /// Bridge, station 4, before Alderwick, which lies the other way. At level 0 a single
    /// destination is listed, at level 1 two.
    /// </summary>
    [Theory]
    [InlineData(0, "Alderwick", "Marram Sands")]
    [InlineData(1, "Alderwick", "Marram Sands,Tillow Bridge")]
    [InlineData(1, "Marram Sands", "Tillow Bridge,Alderwick")]
    public void Destinations_run_down_the_line_first_as_far_as_stations_and_stops_are_owned(
        int level, string origin, string listed)
    {
        game.Own(permit => permit.minimumDriverLevel <= level);
        game.Tap("Drive", "Next", "Next", origin, "Next");

        Assert.Equal(listed.Split(','), ((DriveRouteController)Frame.currentSubScreen).routesButton.Select(card => card.Name));
    }

    [Fact]
    public void Choices_outlast_a_relaunch_and_a_position_beyond_its_list_falls_back_to_the_first()
    {
        game.Tap("Drive", "Next", "Next", "Marram Sands");
        // The saved engine choice is a position in a list, not an id. No tap could produce one
        // beyond the end, so it is written directly and the next tap follows before the relaunch.
        MainController.driverData.engineSelection.driveEngineId = 40;
        game.Tap("Next");

        game.Relaunch();
        game.RunUntil(() => game.CanTap("Drive"));
        game.Tap("Drive", "Next", "Next");

        // The engine falls back to the first in the list, id 11, while the origin chosen before
        // the relaunch is kept.
        Assert.Equal((11, 3), (Setup.engine_id, Setup.starting_station));
    }

    [Fact]
    public void A_locked_locomotive_leads_to_the_shop_and_back_and_no_tab_gets_round_it()
    {
        // The tabs are used first with an owned locomotive, to show that they do work, before the
        // locked one is chosen and they must not.
        game.Tap("Drive", "Coaches tab", "Origin tab", "Back", "Back", "Class D2");
        Assert.Equal("Buy", NextLabel);
        Assert.False(game.CanTap("Coaches tab") || game.CanTap("Origin tab"));

        (Player.driverLevel, Player.availableGems) = (50, 50);
        // Next reads Buy here and opens the shop at the locked locomotive. After the unlock, Back
        // must return to the same page with that locomotive still chosen.
        game.Tap("Next", "Unlock", "Back");
        Assert.Equal((DriveSubScreenNames.train, 12, "Next"), (Step, Setup.engine_id, NextLabel));
    }

    [Fact]
    public void Next_stays_buy_while_either_the_weather_or_the_hour_is_locked()
    {
        game.Tap("Drive", "Next", "Next", "Next", "Next", "Next");
        PickHour(22);
        // Going back to clear weather removes one lock, but the hour of 22 is still locked. Next
        // must stay Buy, and the time stays at -1 while no allowed hour is set.
        game.Tap("Snow", "Clear");
        Assert.Equal(("Buy", -1f), (NextLabel, Setup.time));

        PickHour(9);
        Assert.Equal("Next", NextLabel);

        // Now the hour is allowed and the snow is not, so Next leads to the shop; coming back
        // without buying leaves the lock in place.
        game.Tap("Snow", "Next", "Back");
        Assert.Equal((DriveSubScreenNames.weather, "Buy"), (Step, NextLabel));
    }

    [Fact]
    public void Deleting_the_chosen_coaches_in_the_shop_leads_back_to_their_page()
    {
        game.Own(permit => permit.name == "Express Coaches");
        // Snow is not owned, and is chosen just so that the last Next opens the shop.
        game.Tap("Drive", "Next", "Express Coaches", "Next", "Next", "Next", "Snow", "Next");
        game.Tap("Loco", "Express Coaches", "Package", "Back");

        // The permit is still owned and only the package is gone, hence Get and not Buy.
        Assert.Equal((DriveSubScreenNames.coach, "Get"), (Step, NextLabel));
    }

    [Fact]
    public void A_route_deleted_in_the_shop_no_longer_offers_the_stations_beyond_it()
    {
        // Every station and stop limit is owned, so a missing route package is the one thing that
        // can take destinations away; weather stays locked to give a way into the shop.
        game.Own(permit => permit is LocationPermit or DrivingPermit { type: DrivingPermitType.StopLimit });
        game.Tap("Drive", "Next", "Next", "Tillow Bridge", "Next", "Brackenfold", "Next", "Snow", "Next", "Location");
        var shop = (PermitScreenController)MenuController.ui_manager.currentScreen!;
        // The card has to be brought into view first, or the tap could not hit it.
        CardList.Reveal(shop.permitButtons.Single(cell => cell.Name == "Corrin Vale"));
        game.Tap("Corrin Vale", "Package", "Back");

        // The shop may lead back to the weather page or to an earlier one, and either way one tap
        // reaches the destinations.
        game.Tap(Step == DriveSubScreenNames.weather ? "Back" : "Next");
        Assert.Equal((true, false), (game.CanTap("Brackenfold"), game.CanTap("Cinderby")));
    }

    [Fact]
    public void The_hour_slider_lets_go_when_the_back_key_leaves_its_page()
    {
        game.Tap("Drive", "Next", "Next", "Next", "Next", "Next");
        // The track is measured while its page is open, because after Back the current page may no
        // longer be the one with the slider.
        var track = ((DriveConditionController)Frame.currentSubScreen).timeSlider.Get<UiRect>().ScreenRect;
        // The press is not released before Back. A slider that still held on would follow the move
        // to the end of its track and change the hour.
        InputQueue.Press(track.Centre);
        game.Back();
        InputQueue.Move(track.Max);
        game.RunFor(0.1f);

        Assert.Equal((DriveSubScreenNames.weather, "Next"), (Step, NextLabel));
    }

    [Fact]
    public void The_heading_options_change_the_consist_and_are_off_at_every_opening()
    {
        game.Own(permit => permit.permitId is 212 or 213);
        game.Tap("Drive");
        game.TapThroughDrivePages();
        var page = (DriveConfirmationController)Frame.currentSubScreen;

        game.Tap("Fewer cars", "Fewer cars", "Double heading");
        // Two locomotives and three cars. With Lone locomotive tapped as well, the cars go and the
        // two locomotives remain, so adding cars is blocked too.
        Assert.Equal(2 + 3, page.formationCards.Count);
        game.Tap("Lone locomotive");
        Assert.Equal(2, page.formationCards.Count);
        Assert.False(game.CanTap("More cars"));

        game.Tap("Back", "Next");
        // Leaving the page and opening it again clears both options but keeps the three cars.
        Assert.Equal((false, false, 3), (Setup.is_OnlyEngine, Setup.is_DoubleEngine, Setup.number_of_cars));
    }

    [Fact]
    public void A_career_run_in_between_leaves_the_next_Drive_set_up_the_players_own_car_count()
    {
        game.Tap("Drive");
        game.TapThroughDrivePages();
        game.Tap("More cars", "More cars", "Begin");
        game.RunUntil(() => game.IsInRun);
        game.Hub.endController.End(MessageIds.Quit);

        game.OpenCareerMap();
        // A scenario with another car count than 6 is needed, or a count left over from the career
        // run could not be told from the player's own.
        game.BeginScenario(game.Scenarios.FindIndex(scenario => scenario.number_of_cars != 6));
        // Read before the run ends, because career and Drive share the same Setup.
        var careerCars = Setup.number_of_cars;
        game.Hub.endController.End(MessageIds.Quit);
        game.RunUntil(() => game.CanTap("CareerMap"));
        game.Tap("Back", "Yes", "Drive");
        game.TapThroughDrivePages();

        var page = (DriveConfirmationController)Frame.currentSubScreen;
        Assert.NotEqual(6, careerCars);
        // The player's count must be back in the data, in the number shown and in the formation,
        // which is one locomotive and six cars.
        Assert.Equal((6, "6", 1 + 6), (Setup.number_of_cars, page.No_of_Coach.Value, page.formationCards.Count));
    }

    void PickHour(float hour)
    {
        // The hour is taken as a share of slider.Max along the width of the track, which presumes
        // a scale that starts at 0: half of Max lands in the middle.
        var slider = ((DriveConditionController)Frame.currentSubScreen).timeSlider;
        var track = slider.Get<UiRect>().ScreenRect;
        game.TapAt(new Vector2(track.Min.X + track.Width * hour / slider.Max, track.Centre.Y));
    }
}
