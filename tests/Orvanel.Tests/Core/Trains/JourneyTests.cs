/*
 * Plays whole runs in a headless game and checks how they are set up, how they end and what they
 * score. A test typically builds a Journey, opens a HeadlessGame with it, works the levers and
 * buttons, and then reads the game's static state, such as Game, Player and StationStopController.
 * Some of that state outlives a run, so a figure that adds up is compared with a reading taken
 * beforehand. Tests that must see what happens on the way subscribe to Stepped before they drive.
 * Those about setting up pass the journey in with HandOver and open the gameplay scene themselves.
 */
using Orvanel.Packer;

namespace Orvanel.Tests.Core;

public sealed class JourneyTests
{
    [Fact]
    public void Three_runs_in_one_launch_all_go_as_the_first_does()
    {
        using var game = HeadlessGame.AtMainMenu();
        Journey[] journeys =
        [
            new(1, 3) { Tips = true, Traffic = true },
            new Journey(3, 2) { ManualBrake = true, Traffic = true }.AsGoods(),
            new(10, 11) { Engine = ClassX1, Coach = ExpressCoaches, Cars = 9, DoubleHeaded = true, Miles = true },
        ];

        foreach (var journey in journeys)
        {
            // Player.stationStopped adds up from run to run, while stationStoppedCount starts
            // afresh, so only the first needs a reading from before the run. The journeys have 2,
            // 1 and 1 legs: the total grows by 4 over the loop, and the count ends at 2, then 1,
            // then 1.
            var stopsBefore = Player.stationStopped;
            game.Begin(journey);
            var run = game.DriveToEnd();

            var legs = Math.Abs(journey.To - journey.From);
            var distance = Catalogue.TraverseTimeTravelCity(Game.gameData.StationList);
            Assert.Equal((MessageIds.Completed, 0, 100), (run.EndReason, run.Penalty, run.Comfort));
            Assert.InRange(run.Accuracy, 90, 100);
            Assert.Equal(legs, StationStopController.stationStoppedCount);
            Assert.Equal(legs, Player.stationStopped - stopsBefore);
            Assert.Equal(distance, MainController.playerDetails.totalDistance, distance * 0.01f);
        }
    }

    [Theory]
    [InlineData(4, 6, 1, false)]
    [InlineData(6, 4, 0, true)]
    public void At_a_junction_the_run_goes_on_over_the_next_route_and_the_scenario_stays_whole(
        int from, int to, int secondRoute, bool goods)
    {
        // Half an hour before midnight, so a timetable that reaches past it must still yield a
        // timeliness in range.
        var journey = new Journey(from, to) { Hour = 23.5f };
        using var game = HeadlessGame.AtFirstStation(goods ? journey.AsGoods() : journey);
        // Read before driving, because route_id changes at station 5. The asserts below hold that
        // the journey keeps its three stops, its three times and the distance of both legs across
        // that change.
        var (stops, timetable) = (Game.gameData.stationid, Game.gameData.timerData);
        var distance = Catalogue.TraverseTimeTravelCity(Game.gameData.StationList);

        var run = game.DriveToEnd();

        Assert.True(run.IsClean);
        Assert.InRange(run.Accuracy, 90, 100);
        Assert.InRange(run.Timeliness, 12.5f, 100);
        Assert.Equal((secondRoute, 2), (Game.gameData.route_id, StationStopController.stationStoppedCount));
        Assert.Equal([from, 5, to], stops);
        Assert.Equal(3, timetable.Count);
        Assert.Equal(distance, MainController.playerDetails.totalDistance, distance * 0.01f);
    }

    [Fact]
    public void Leaving_a_run_at_a_junction_does_not_make_the_next_one_its_continuation()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(4, 6));
        // The run is left while isjunction is set. It is static, so it could still be set when the
        // next run begins and pass that off as the second half of this one, with its stops and
        // distance carried over.
        game.DriveUntil(() => StationStopController.isjunction);
        game.Tap("Pause");
        game.Tap("Exit");
        game.RunUntil(() => SceneDirector.Current == DynamicLoad.MenuScene && !MainController.dynamicLoad.IsShowing);

        game.Begin(new Journey());

        Assert.Equal((0, 0), (StationStopController.stationStoppedCount, MainController.playerDetails.totalDistance));
        Assert.Equal(DoorState.close, game.Doors.MainDoorState);
    }

    /// <summary>
    /// At a pace of 1 the least is 100, which narrows the range to exactly 100; at 0.85 anything
    /// from 12.5 up will do.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 12.5f)]
    [InlineData(1, 100)]
    public void The_timetable_lets_the_slowest_train_be_on_time_and_a_brisk_one_score_in_full(float pace, float least)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(6, 7).AsGoods());

        Assert.InRange(game.DriveToEnd(pace).Timeliness, least, 100);
    }

    [Fact]
    public void A_train_is_never_kept_waiting_for_a_signal_that_it_has_passed()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 2));
        game.GetReadyToLeave();
        var finder = game.Driver.trainController.pathFinder;
        var passed = finder.getNextSignalItem()!;
        // Two conditions, because the train must have passed the first signal and also be close to
        // the one after it, where being made to wait would be plausible.
        game.DriveUntil(() => finder.getNextSignalItem() != passed && game.Dashboard.ToSignal < 150);
        game.DragThrottleTo(-1);
        game.RunUntil(() => Speed == 0);

        // Names the train as the one it depends on itself, again after every step, so that nothing
        // in the run can clear it before the assert. The line below does the same at once, since
        // the signal function is called before the next step.
        game.Stepped += () => finder.dependantTrain = game.Driver.trainController;
        finder.dependantTrain = game.Driver.trainController;
        game.Hub.renderController.SignalRendercamConditionFunc(finder, passed);
        game.RunFor(3);

        // Shows that the case is the intended one: with the passed signal at any other state,
        // levers that are still active would prove nothing.
        Assert.Equal(SignalState.Red, passed.Signal.state);
        Assert.True(game.Levers.container.IsActive);
    }

    [Theory]
    [InlineData(1, 4, true)]
    [InlineData(12, 10, false)]
    public void A_train_that_passes_stations_finds_their_signals_clear_and_the_models_show_it(int from, int to, bool miles)
    {
        using var game = HeadlessGame.AtMainMenu();
        var reds = RedWatch.Attach(game);
        var models = 0;
        var lagging = 0;
        var yellows = new HashSet<TrackItem>();
        game.Stepped += () =>
        {
            if (!game.IsInRun) return;
            // The set holds signals rather than steps, so a lamp that stays Yellow for hundreds of
            // steps in front of one signal still counts once.
            if (game.Dashboard.Lamp == SignalState.Yellow) yellows.Add(game.Driver.trainController.pathFinder.getNextSignalItem()!);
            if (Time.Frame % 60 != 0) return;

            foreach (var model in HeadlessGame.AllInScene<ChangingSignal>())
            {
                models++;
                if (model.current_state != model.signalitem.Get<SignalController>().actualState) lagging++;
            }
        };
        game.Begin(new Journey(from, to) { Miles = miles }.WithPasses(through: true));

        Assert.True(game.DriveToEnd().IsClean);
        Assert.Equal(0, reds.RedsMet);
        // Only the signal before the last stop shows Yellow, for the red beyond its platform.
        Assert.Single(yellows);
        // Guards the next assert, which would also hold if no model had been looked at. Models are
        // sampled every 60th frame, so 50 models in the scene reach 1000 after 20 samples.
        Assert.InRange(models, 1000, int.MaxValue);
        Assert.Equal(0, lagging);
    }

    [Fact]
    public void Scenery_keeps_pace_with_the_train_and_is_plainer_at_night()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 4) { Cars = 0, Graphics = 3, Hour = 21 });
        // A local function, so each call reads the groups that are loaded at that moment: stations
        // 1 and 2 at the start, then 2, 3 and 4 once station 3 is next.
        int[] Groups() => [.. Game.loadRouteAsstes.routeObject.Select(group => group.id)];
        Assert.Equal([1, 2], Groups());
        Assert.Equal(1, LoadRouteAssets.timeindex);

        game.DriveUntil(() => Game.next_station_index == 3 && Speed > 20);

        Assert.Equal([2, 3, 4], Groups());
        Assert.DoesNotContain(SceneDirector.Roots, root => root.Name == "Harrow Quay");
    }

    [Theory]
    [InlineData(PassRoute, "missing")]
    [InlineData(PassRoute, "damaged")]
    [InlineData(ClassX1, "missing")]
    [InlineData(ClassX1, "a route")]
    [InlineData(ExpressCoaches, "damaged")]
    [InlineData(0, "missing")]
    public void A_career_run_that_cannot_be_set_up_returns_to_the_menu_with_its_charge(int spoiltContent, string file)
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OwnEverything();
        new Journey(6, 7) { Engine = ClassX1, Coach = ExpressCoaches }.HandOver();
        // An id without an asset gives no path. There is then no file to spoil, so the journey
        // itself is spoilt by clearing its route, and the check on the stored package at the end
        // is skipped.
        var path = Catalogue.GetAssetFromID(spoiltContent)?.FilePath;
        if (path is null) Game.gameData.route_id = 0;
        else if (file == "damaged") File.WriteAllText(path, "not a package");
        else if (file == "a route") File.WriteAllBytes(path, MirrorPacker.Zip("class_x1", "route", Packages.RouteFiles()));
        else File.Delete(path);
        (Game.gamemode, Game.gameData.PlayableCredits, Game.gameData.creditsPaid) = (GameMode.career_mode, 12, 10);
        // Read before the scene opens, as the refund comes while it loads. What returns is
        // creditsPaid: with 50 credits here the test expects 60, and the 12 in PlayableCredits
        // play no part.
        var credits = Player.availableCredits;
        game.ExpectError("The run cannot start");

        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => !MainController.dynamicLoad.IsShowing, seconds: 15);

        Assert.Equal(DynamicLoad.MenuScene, SceneDirector.Current);
        Assert.Equal(LocalizationManager.Get("MS_RunUnavailable"), Toast.Message);
        Assert.Equal(credits + 10, Player.availableCredits);

        // So that the next run is not abandoned too: the shop offers the package again.
        if (path is not null) Assert.False(Packages.IsStored(spoiltContent));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_loading_bar_fills_as_the_run_is_made_ready_and_is_full_only_as_it_opens(int graphics)
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OwnEverything();
        new Journey { Graphics = graphics }.HandOver();
        var loading = MainController.dynamicLoad;
        var bar = new List<float>();
        game.Stepped += () =>
        {
            if (!loading.IsShowing) return;
            // The text cuts the fill down to a whole percent. The added 0.001 keeps a fill whose
            // product comes out a hair under 57 from reading 56%.
            Assert.Equal($"{(int)(loading.progressBar.FillAmount * 100 + 0.001f)}%", loading.progressPercent.Value);
            bar.Add(loading.progressBar.FillAmount);
        };

        loading.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => game.IsInRun, seconds: 40);

        Assert.True(bar.Count > 8 * Time.StepsPerSecond, $"The loading screen was up for {bar.Count} steps");
        // Pairs each fill with the one after it, so the bar may stand still but never fall back.
        Assert.All(bar.Zip(bar.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        // At most a tenth of a second may show a full bar; a longer stay would mean that it filled
        // before the run was ready.
        Assert.InRange(bar.Count(fill => fill >= 0.995f), 0, Time.StepsPerSecond / 10);
        // The sample from half way through the wait must be well filled but not nearly full, which
        // rules out a bar that idles and then leaps, or one that races ahead and then stands.
        Assert.InRange(bar[bar.Count / 2], 0.4f, 0.9f);
    }

    [Fact]
    public void A_set_up_that_breaks_half_way_does_not_leave_the_loading_screen_up()
    {
        using var game = HeadlessGame.AtMainMenu();
        var journey = new Journey { Engine = ClassD2 };
        journey.HandOver();
        var locomotive = Entry(journey.Engine);
        // The files are sound here, unlike in the career test. The failure comes from the factory
        // registered for the locomotive, which throws once its template is built, when loading is
        // already under way.
        TemplateLibrary.Register(locomotive.local_link, () => throw new InvalidDataException("a spoilt description"));
        game.ExpectError("a spoilt description");
        game.ExpectError("The run cannot start");

        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => !MainController.dynamicLoad.IsShowing);

        Assert.Equal(DynamicLoad.MenuScene, SceneDirector.Current);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Wagons_carry_the_payload_if_it_is_on_the_device_and_otherwise_run_empty(bool isInstalled, int loads)
    {
        using var game = HeadlessGame.AtMainMenu();
        game.OwnEverything();
        new Journey().AsGoods().HandOver();
        if (!isInstalled) File.Delete(Entry(Logs).FilePath!);

        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => game.IsInRun);

        var vehicles = Game.player.Get<TrainData>().TrainPattern;
        Assert.Equal(8, vehicles.Count);
        // A vehicle without a LoadPoint compares null with 0, which is false, so it counts as
        // unloaded. That is how 8 vehicles give 7 loads at most.
        Assert.Equal(loads, vehicles.Count(vehicle => vehicle.Object.FindChild("LoadPoint")?.ChildCount > 0));
    }

    [Theory]
    [InlineData(ClassE4, true)]
    [InlineData(ClassF7, false)]
    public void The_camera_watches_the_pantograph_rise_only_on_a_passenger_locomotive(int engine, bool isFilmed)
    {
        var journey = new Journey { Graphics = 2 };
        if (engine == ClassF7) journey = journey.AsGoods();
        // The engine is set last, over whatever AsGoods has chosen.
        using var game = HeadlessGame.AtFirstStation(journey with { Engine = engine });
        var roof = Game.player.Get<TrainData>().TrainPattern[0].Get<PantographData>();
        var wasFilmed = false;
        // Or-ed in at every step, so a single step with the camera at the roof is enough, even if
        // it has moved away by the end.
        game.Stepped += () => wasFilmed |= game.Hub.cameraController.mainCamera.Object.Parent == roof.PantoCamera;

        game.DriveUntil(() => Speed > 15);

        Assert.Equal((PantoAnim.Moving.up, isFilmed), (roof.panto._moving, wasFilmed));
    }

    [Fact]
    public void Only_the_leading_locomotive_of_the_players_train_has_a_cab()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { DoubleHeaded = true });
        var run = SceneObject.FindComponent<Game>()!;
        run.StartRoutine(run.SpawnTrafficTrain(2, Entry(ClassE4), Entry(RegionalCoaches)));
        game.RunFor(1);
        var trains = TrackChangeTechController.trackManager.train_list;
        // Without a second train on the list the check below would say nothing about traffic.
        Assert.True(trains.Count > 1);

        var withCab = trains.SelectMany(train => train.Get<TrainData>().TrainPattern)
            .Where(vehicle => vehicle.Object.Children.Any(part => part.Name is "CabController" or "driverAngles"));

        // The list must hold exactly the first vehicle of the player's train, so a cab on the
        // second locomotive fails the test just as one on a traffic train does.
        Assert.Equal([Game.player.Get<TrainData>().TrainPattern[0]], withCab);
    }
}
