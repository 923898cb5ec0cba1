/*
 * Brings up the panels of a run and photographs them, mostly with one fresh game per case, so that
 * locks, language and progress do not leak from one into the next. Cases that need a certain
 * permit, language or number of completed runs set it in the journey's Prepare callback; the rest
 * is reached by driving until a condition holds. Visit plays the main set, and VisitReadouts is a
 * second entry for the readouts in both units and languages. Picture names carry the language or
 * unit where a case is repeated.
 */
namespace Orvanel.Playtest;

/// <summary>Every panel of the in-run screen, as a run brings it up.</summary>
static class PanelLeg
{
    /// <summary>
    /// These three are permit numbers, handed to Journey.Lock so that the items start out locked.
    /// </summary>
    const int CabLight = 202;
    const int Wipers = 205;
    const int InstrumentLight = 214;

    public static void Visit(Tour tour)
    {
        CareerRun(tour);
        Prompts(tour, language: 0, "en");
        Prompts(tour, language: 1, "id");
        // Pairs each language with one unit, which covers both units in two passes. The four
        // combinations are left to VisitReadouts.
        foreach (var (language, name, miles) in (ReadOnlySpan<(int, string, bool)>)[(0, "en", true), (1, "id", false)])
        {
            DoorTime(tour, language, name, miles);
            CardsOfAStateThatEnds(tour, language, name, miles);
        }
        Tips(tour);
        SwitchTip(tour);
        ReverserTip(tour);
        HighDifficulty(tour);
        WaitingView(tour);
        RunThroughStop(tour, language: null, "en");
        RunThroughStop(tour, language: "Bahasa Indonesia", "id");
    }

    /// <summary>A run that fails at the points beyond a stop it ran past: the reason on the screen, and in the debriefing.</summary>
    static void RunThroughStop(Tour tour, string? language, string name)
    {
        using var game = HeadlessGame.AtMainMenu(tour.Setup);
        if (language is not null) game.Tap("Settings", "Language", language, "Confirm", "Back");
        // A null language stands for English here and also selects miles.
        game.Begin(new Journey { Cars = 0, Miles = language is null });
        game.DriveUntil(() => game.Dashboard.ToStation < 100 && PlayerTrainManager.speed < 25);
        // The setting follows the engine: it rises with the drag at speed 25, the speed the wait
        // above ends below, plus a small surplus, and falls with max_power. With a drag of 0.01
        // and a max_power of 100 it is (0.25 + 0.065) * 100 / 100 = 0.315.
        game.DragThrottleTo((25 * PlayerTrainManager.Drag + 0.065f) * 100 / game.Driver.powerCalculator!.max_power);
        // The end is noted first and the debriefing appears later, so the reason on the run's own
        // screen has to be caught between the two waits.
        game.RunUntil(() => game.Hub.endController.endGame is not null, seconds: 120);
        game.RunFor(1.5f);
        tour.Shoot($"run-{name}-ended-skipped-stop");
        game.RunUntil(() => game.Debriefing.Exists(), seconds: 10);
        game.RunFor(3);
        tour.Shoot($"{name}-debriefing-skipped-stop");
    }

    /// <summary>The readouts in each unit and language, as a board is passed and once the next limit is in sight.</summary>
    public static void VisitReadouts(Tour tour)
    {
        foreach (var language in (string?[])[null, "Bahasa Indonesia"])
        {
            foreach (var miles in (bool[])[true, false])
            {
                // Two languages by two units make four games, each driven from the start.
                using var game = HeadlessGame.AtMainMenu(tour.Setup);
                if (language is not null) game.Tap("Settings", "Language", language, "Confirm", "Back");
                game.Begin(new Journey(1, 3) { Miles = miles, Passes = [2] });
                var name = $"run-readouts-{(miles ? "mph" : "kmh")}-{(language is null ? "en" : "id")}";
                var finder = game.Driver.trainController.pathFinder;
                game.GetReadyToLeave();
                game.DriveUntil(() => PlayerTrainManager.speed > 60);

                // The board has to be fetched while it is still ahead. The wait below ends when
                // this same item drops out of the path, which is the moment it is passed.
                var board = finder.getNextSpeedLimitItem();
                game.DriveUntil(() => !finder.checkIfinPath(board!));
                // The condition never holds, so this simply drives on for a fifth of a second.
                game.TryDriveUntil(() => false, seconds: 0.2f);
                tour.Shoot($"{name}-board-passed");
                game.DriveUntil(() => game.Dashboard is { ToSignal: not null, ToNextLimit: not null });
                tour.Shoot(name);

                // The station on the way, with the signal beyond its platform already clear.
                var platform = finder.selected_path!.path.Find(item => item.trackItemType == TrackItemType.station)!;
                // The lower bound matters: once the platform is behind, its distance is no longer
                // above 0 and the moment is missed.
                game.DriveUntil(() => finder.getDistanceToTrackChangeItem(platform) is > 0 and < 250);
                tour.Shoot($"{name}-passing");
            }
        }
    }

    static void CareerRun(Tour tour)
    {
        // The steps below rely on this Prepare: it locks the wipers and the cab light, whose taps
        // then bring up the two prompts.
        var journey = new Journey(1, 3) { ManualBrake = true, Prepare = PrepareCareerRun };
        using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
        game.RunFor(1);
        tour.Shoot("run-doors-closed");
        game.GetReadyToLeave();
        game.RunFor(1);
        tour.Shoot("run-ready-to-leave");

        game.TapCabItem("Wipers");
        tour.Shoot("run-prompt-locked");
        game.TapCabItem("CabLight");
        tour.Shoot("run-prompt-buy");
        game.Tap("Buy permit");
        tour.Shoot("run-purchase");
        game.Tap("Buy");
        tour.Shoot("run-purchase-done");
        game.Tap("Resume");
        game.Tap("Objectives");
        tour.Shoot("run-objectives");
        game.Tap("Objectives");

        game.Tap("Camera");
        game.Tap("Camera");
        game.DriveUntil(() => game.Dashboard is { Speed: > 60, ToSignal: not null, ToNextLimit: not null });
        tour.Shoot("run-readouts");
        game.Tap("Pause");
        tour.Shoot("run-pause");
        game.Tap("Resume");

        // Caught on the way in, before DriveToNextStop takes the train to its stand.
        game.DriveUntil(() => game.Dashboard.ToStation < 25);
        tour.Shoot("run-stopping-range");
        game.DriveToNextStop();
        game.OpenDoors();
        game.RunFor(1.5f);
        tour.Shoot("run-messages-and-door-bars");
        game.RunUntil(() => game.Doors.DoorTaskHandled);
        tour.Shoot("run-boarding-done");
    }

    /// <summary>
    /// The offer of a view at a stop before the doors are open, which holds the six seconds for the doors, and an item whose
    /// permit waits for another.
    /// </summary>
    static void Prompts(Tour tour, int language, string name)
    {
        var journey = new Journey
        {
            Prepare = () =>
            {
                // The locks, level and credits are set before the run starts, as the prompts that
                // follow depend on them.
                Journey.Lock(CabLight, InstrumentLight, CameraViews.PermitId(CameraPermitType.Platform));
                (MainController.playerdata.driverLevel, MainController.playerdata.availableCredits) = (20, 1000);
                MainController.optionData.language = language;
                LocalizationManager.instance.LoadChosenLanguage();
            },
        };
        using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
        game.RunFor(1);
        game.ChooseView(CameraPermitType.Platform);
        tour.Shoot($"run-{name}-prompt-view");
        game.Tap("Buy permit");
        // Ten seconds is longer than the six allowed for the doors, so the picture shows whether
        // the open purchase page really holds that time.
        game.RunFor(10);
        tour.Shoot($"run-{name}-purchase-at-stop");
        game.Tap("Resume");
        game.GetReadyToLeave();
        game.TapCabItem("Dials");
        tour.Shoot($"run-{name}-prompt-waits");
    }

    /// <summary>
    /// Sets the language in the options and loads it while the run is prepared, since a game that
    /// starts at a station does not pass through the settings page.
    /// </summary>
    static Journey InLanguage(int language, bool miles) => new(1, 3)
    {
        Miles = miles,
        Prepare = () =>
        {
            MainController.optionData.language = language;
            LocalizationManager.instance.LoadChosenLanguage();
        },
    };

    /// <summary>The band under the door button runs down with the time left to open the doors, and stands still in a pause.</summary>
    static void DoorTime(Tour tour, int language, string name, bool miles)
    {
        using var game = HeadlessGame.AtFirstStation(InLanguage(language, miles), tour.Setup);
        game.RunFor(1);
        tour.Shoot($"run-{name}-doors-5s-left");
        game.Tap("Pause");
        // The pause outlasts the 5 seconds left. Were the time to run on, it would be up before
        // the resume; as it stands still, 6 - 1 - 2 leaves 3 seconds at the next picture.
        game.RunFor(7);
        game.Tap("Resume");
        game.RunFor(2);
        tour.Shoot($"run-{name}-doors-3s-left-after-a-pause");
        // With 3 seconds left, a limit of 4 gives the card one second to spare.
        game.RunUntil(() => game.Cards.Count > 0, seconds: 4);
        game.RunFor(0.5f);
        tour.Shoot($"run-{name}-doors-too-late");
        game.Tap("Doors");
        game.RunFor(0.5f);
        tour.Shoot($"run-{name}-doors-opening");
    }

    /// <summary>Cards at the moments their news stops being true: back behind a red, back in the platform, over the limit.</summary>
    static void CardsOfAStateThatEnds(Tour tour, int language, string name, bool miles)
    {
        // The braces end this game before the second one below starts.
        using (var game = HeadlessGame.AtFirstStation(InLanguage(language, miles), tour.Setup))
        {
            var head = game.Driver.trainController;
            game.GetReadyToLeave();
            game.DriveUntil(() => game.Dashboard.ToStation < 100 && PlayerTrainManager.speed < 25);
            game.DragThrottleTo(0.3f);
            game.RunUntil(() => game.Driver.IsPastBrokenSignal, seconds: 60);
            // Read as soon as the signal counts as passed, to measure the way back from the place
            // where the train stops.
            var atSignal = head.current_position;
            game.DragThrottleTo(-1);
            game.RunUntil(() => game.Driver.state == PlayerState.stopping);
            tour.Shoot($"run-{name}-cards-past-stop-and-red");

            var stoppedAt = head.current_position;
            // Switches the direction, so that the light throttle below takes the train back the
            // way it came.
            game.Tap(game.Hub.cabController.fwd_rev_CabObj_btn);
            game.DragThrottleTo(0.15f);
            // Waits until the train has backed 5 further than the signal lies from where it
            // stopped. With the signal at 100 and the stop at 130 it must move more than 35, to
            // below 95. Absolute distances make this hold whichever way positions count.
            game.RunUntil(() => Math.Abs(head.current_position - stoppedAt) > Math.Abs(atSignal - stoppedAt) + 5, seconds: 120);
            tour.Shoot($"run-{name}-cards-behind-the-red");
            game.RunUntil(() => game.Driver.tStatus == PlayerTrainManager.TrainStoppingStatus.withinRange, seconds: 120);
            game.RunFor(0.5f);
            tour.Shoot($"run-{name}-cards-back-at-the-platform");
        }

        using (var game = HeadlessGame.AtFirstStation(InLanguage(language, miles), tour.Setup))
        {
            game.GetReadyToLeave();
            // A green passed over the limit once earned praise beside the charge.
            var greenPassedOverLimit = false;
            // Latched with |=, because the two facts need only coincide at the instant of
            // crossing, and a later signal must not clear them. It is attached before the drive
            // starts, so the first signal counts too.
            game.Driver.trainController.trainSignalCrossed += signal =>
                greenPassedOverLimit |= game.Driver.overspeeding && signal.Signal.state == SignalState.Green;
            game.DriveUntil(() => greenPassedOverLimit, pace: 1.3f);
            // Half a second more at the same pace, so that the train does not slow down before the
            // picture.
            game.TryDriveUntil(() => false, seconds: 0.5f, pace: 1.3f);
            tour.Shoot($"run-{name}-cards-overspeeding");

            // The pointer rests on the headlight while the strip slides away under it.
            var headlight = game.Hub.cabController.Item(CabObject.itemCategory.headLight).cabButton.Object;
            InputQueue.Move(HeadlessGame.CentreOf(headlight));
            game.RunFor(0.5f);
            tour.Shoot($"run-{name}-cab-item-named");
            game.RunFor(8);
            tour.Shoot($"run-{name}-cab-strip-away");
        }
    }

    static void PrepareCareerRun()
    {
        Journey.SetObjectives((1, 2), (6, 60), (8, 110), (9, 0));
        // CareerRun taps the items behind the first two of these, so removing either lock here
        // would take away a prompt it waits to shoot.
        Journey.Lock(CabLight, Wipers,
            CameraViews.PermitId(CameraPermitType.Cabin), CameraViews.PermitId(CameraPermitType.Wheel));
    }

    /// <summary>The tips belong to a player's first three runs.</summary>
    static void Tips(Tour tour)
    {
        for (var runs = 0; runs < 3; runs++)
        {
            // The lambda reads the loop variable itself, which the passes share, so Prepare has to
            // run before the next pass raises it.
            var journey = new Journey { Tips = true, Prepare = () => PrepareForTips(runs) };
            using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
            var help = game.Hub.helpController;
            while (true)
            {
                // The flag reads the other way round from its name: false means a tip is waiting
                // to be shown or is up. If it is still true after this wait, the run has ended and
                // there are no more tips to take.
                game.DriveUntil(() => !help.helpDisplayed || game.Hub.endController.endGame is not null);
                if (help.helpDisplayed) break;
                ShootTip(tour, game);
                // Waits for the tip to go away, or the next pass would shoot the same one again.
                game.DriveUntil(() => help.helpDisplayed || !help.textContent.IsActive);
            }
        }
    }

    static void ShootTip(Tour tour, HeadlessGame game)
    {
        var help = game.Hub.helpController;
        // The flag can change before the text is on the screen, so the picture waits for the text.
        game.RunUntil(() => help.textContent.IsActive);
        // The name comes from the tip's heading: "Slow Down" would give `run-tip-slow-down`. Two
        // tips with one heading would share a name.
        tour.Shoot($"run-tip-{help.header.Value.ToLowerInvariant().Replace(' ', '-')}");
    }

    static void PrepareForTips(int completedRuns)
    {
        // The count of completed runs decides which tips come up, so 0, 1 and 2 stand for the
        // first, second and third run.
        MainController.playerdata.simulationCompleted = completedRuns;
        Journey.SetObjectives((7, 1));
    }

    /// <summary>Only a train that starts from a loop is sure to take a switch, and the platform is drawn by lot.</summary>
    static void SwitchTip(Tour tour)
    {
        const int Seeds = 20;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var journey = new Journey { Tips = true, Prepare = () => PrepareForTips(completedRuns: 2) };
            // `with` makes a copy, so the seeds tried here do not change the tour's own setup.
            using var game = HeadlessGame.AtFirstStation(journey, tour.Setup with { Seed = seed });
            var shown = game.Hub.helpController.HelpCalled;
            // A train that passes 30 without the tip is taken not to have started from a loop, and
            // the next seed is tried. The array is fetched once, so it must be the one the
            // controller goes on writing to.
            game.DriveUntil(() => shown[(int)HelpType.Switch] || game.Dashboard.Speed > 30);
            if (!shown[(int)HelpType.Switch]) continue;
            ShootTip(tour, game);
            return;
        }
        // Reached after 20 seeds without the tip, so that a missing picture is reported as a
        // failure and not passed over.
        throw new PlaytestException("No train ever started from a loop.");
    }

    static void ReverserTip(Tour tour)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Tips = true }, tour.Setup);
        // Rolls over the mark on a light throttle and then stops, since the tip is awaited once
        // the overshot train can use its reverser.
        game.DriveUntil(() => game.Dashboard is { ToStation: < 3, Speed: > 0 });
        game.DragThrottleTo(0.1f);
        game.RunUntil(() => game.Driver.rangeOvershot);
        game.DragThrottleTo(0);
        game.RunUntil(() => game.CanTap("Reverser"));
        ShootTip(tour, game);
    }

    static void HighDifficulty(Tour tour)
    {
        using var game = HeadlessGame.AtFirstStation(
            new Journey { Difficulty = GamePlayDifficulty.High, Miles = true, Hour = 22 }.AsGoods(), tour.Setup);
        game.DriveUntil(() => game.Dashboard.Speed > 30);
        tour.Shoot("run-high-difficulty");
    }

    static void WaitingView(Tour tour)
    {
        using var game = HeadlessGame.AtWaitingView(tour.Setup);
        game.RunFor(1);
        tour.Shoot("run-waiting-view");
    }
}
