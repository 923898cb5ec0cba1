/*
 * Runs the game headless and checks how computer-driven trains are placed, stop, obey signals,
 * sound, share platforms and get their numbers. Tests that need one moving train begin with
 * WithTrainAt, advance the game with RunUntil, RunFor or Step, and then read the driver's state.
 * Trains, catalogue and track registry are reached through static members, so a HeadlessGame is
 * created before they are read and stays in scope until the last assertion. Rules such as
 * checkDeadLock and AssignTypeAndStops are called directly, with no train in motion.
 */
using Orvanel.Playtest.Soak;

namespace Orvanel.Tests.Core;

public sealed class TrafficTests
{
    /// <summary>
    /// Builds a new list on every read, so it shows the trains present at that moment and not those
    /// of an earlier read.
    /// </summary>
    static List<AITrainManager> Traffic => Game.AITrains.ConvertAll(head => head.Get<AITrainManager>());

    /// <summary>Read from the catalogue, so that a locomotive added to it is counted too.</summary>
    static IEnumerable<AssetBundleClass> PassengerLocomotives => MainController.engineInfo.engineClass
        .Where(locomotive => locomotive.jobType != JobType.Goods).Select(locomotive => locomotive.Get<AssetBundleClass>());

    /// <summary>A run with the player at station 1 and exactly one traffic train at the given station.</summary>
    static HeadlessGame WithTrainAt(int station, out AITrainManager driver, Journey? journey = null)
    {
        var game = HeadlessGame.AtFirstStation(journey);
        var run = SceneObject.FindComponent<Game>()!;
        // Stations count from 1 here, but the spawn routine takes an index from 0: station 5 is
        // passed as 4. The train joins the list while the game runs, hence the wait before
        // Traffic[0] is read.
        run.StartRoutine(run.SpawnTrafficTrain(station - 1, Entry(ClassE4), Entry(RegionalCoaches)));
        game.RunUntil(() => Game.AITrains.Count == 1);
        TrackChangeTechController.trackManager.refreshAllTrains();
        driver = Traffic[0];
        return game;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Traffic_runs_only_with_the_option_on_and_a_passenger_locomotive_owned(bool isOn, bool ownsOnlyGoods)
    {
        // Each station gets its train by the toss of a coin, so a single run may have none.
        var hasTraffic = Enumerable.Range(1, 6).Any(seed => OpensWithTraffic(seed, isOn, ownsOnlyGoods));

        // Only the first row expects traffic, and there Any stops at the first seed that has some.
        // For the other two rows all six seeds must open without a single train.
        Assert.Equal(isOn && !ownsOnlyGoods, hasTraffic);
    }

    /// <summary>
    /// Besides answering whether traffic appeared, this checks the trains it finds. With none, the
    /// checks pass on an empty list and the answer is false, so an unlucky seed does not fail the
    /// test.
    /// </summary>
    static bool OpensWithTraffic(int seed, bool isOn, bool ownsOnlyGoods)
    {
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Seed = seed });
        game.OwnEverything();
        if (ownsOnlyGoods)
        {
            // Everything is owned by now, so taking back the permits of the passenger locomotives
            // leaves the goods ones. This is done before the scene opens and traffic is chosen.
            foreach (var locomotive in PassengerLocomotives)
                MainController.permitController.GetPermit(locomotive.PermitId)!.state = PermitState.dependent;
        }
        new Journey { Traffic = isOn }.AsGoods().HandOver();
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => game.IsInRun && Game.isInitialised);

        Assert.Equal(Traffic.Count, Traffic.DistinctBy(driver => driver.trainName).Count());
        Assert.All(Traffic, driver =>
        {
            Assert.Contains(driver.engineID, PassengerLocomotives.Select(locomotive => locomotive.id));
            Assert.Equal(9, driver.Get<TrainData>().TrainPattern.Count);
        });
        return Traffic.Count > 0;
    }

    [Fact]
    public void A_traffic_train_stops_at_every_station_and_changes_ends_when_its_stops_run_out()
    {
        using var game = WithTrainAt(5, out var driver);
        Assert.Equal([4, 3, 2, 1], driver.aiTrainAssistant.stopInfos.Select(stop => stop.stopId));
        // Leaves only the stop at 4. The train calls there, runs out of stops and turns back to 5,
        // turns again at that end of the line, and then calls at 4 and 3. That gives 4, 5, 4, 3,
        // with the last leg running backward.
        driver.aiTrainAssistant.stopInfos.RemoveRange(1, 3);
        var stops = new List<int>();
        driver.stateChangedEvent += state =>
        {
            // The event reports other state changes too. Only arrivals count, and the distance is
            // checked at the moment of stopping, because it changes once the train leaves.
            if (state != AIState.station_stop) return;
            stops.Add(driver.trainController.target_station);
            Assert.InRange(driver.trainController.pathFinder.getDistanceToStation(), 5, 15);
        };

        game.RunUntil(() => stops.Count == 4, seconds: 800);

        Assert.Equal([4, 5, 4, 3], stops);
        Assert.Equal(Direction.backward, driver.trainController.direction);
    }

    [Fact]
    public void A_traffic_train_stops_short_of_a_red_signal_and_goes_on_when_it_clears()
    {
        using var game = WithTrainAt(5, out var driver);
        var finder = driver.trainController.pathFinder;
        var player = Game.player.Get<TrackItem>();
        // Kept as an array so that the very signals held against the train are the ones released
        // later.
        TrackItem[] held = [.. SceneObject.Find("signal")!.AllInChildren<TrackItem>().Where(item => item.Name.EndsWith("9100"))];
        foreach (var signal in held) signal.subscribe(player, null);
        // The train must first be at speed. It starts from rest, so waiting for speed 0 straight
        // away could succeed before it had moved.
        game.RunUntil(() => driver.speed > 99, seconds: 120);

        game.RunUntil(() => driver.speed == 0, seconds: 120);
        Assert.Equal(AIState.signalStop, driver.state);
        Assert.InRange(finder.getDistanceToSignal(), 15, 30);

        foreach (var signal in held) signal.removeSubscription(player, null);
        game.RunUntil(() => driver.state == AIState.run, seconds: 7);
    }

    [Fact]
    public void A_traffic_trains_brakes_are_heard_when_it_brakes_and_not_when_the_player_does()
    {
        using var game = WithTrainAt(5, out var driver, new Journey { ManualBrake = true });
        game.GetReadyToLeave();
        // The player's brake stays applied for the whole run. If it fed the traffic train's brake
        // sound, that sound would be heard while the train gains speed, and loudestPulling would
        // rise above 0.
        game.DragBrakeTo(1);
        var brakes = driver.soundManager!.brake_sound;
        float lastSpeed = driver.speed, loudestPulling = 0, loudestBraking = 0;
        game.Stepped += () =>
        {
            // Keeps the camera over the traffic train, so that it is heard.
            Camera.Main!.Transform.Position = driver.Transform.Position + new Vector3(0, 20, 0);
            if (driver.speed > lastSpeed) loudestPulling = Math.Max(loudestPulling, brakes.Volume);
            // Only a loss of more than 0.02 in one step counts as braking. A loss of 0.01 falls
            // into neither maximum, so slight slowing is not mistaken for braking.
            if (driver.speed < lastSpeed - 0.02f) loudestBraking = Math.Max(loudestBraking, brakes.Volume);
            lastSpeed = driver.speed;
        };
        TrackChangeTechController.trackManager.checkProximityImmediate();
        game.RunUntil(() => driver.speed > 60, seconds: 120);
        game.RunUntil(() => driver.speed == 0, seconds: 300);

        Assert.True(driver.soundManager.Object.IsActive);
        Assert.Equal(0, loudestPulling);
        Assert.InRange(loudestBraking, 0.05f, 0.25f);
    }

    [Fact]
    public void A_traffic_train_is_seen_and_heard_only_near_the_camera()
    {
        using var game = WithTrainAt(5, out var driver);
        var body = driver.Get<TrainData>().TrainPattern[0];
        game.RunFor(3);
        // Away from the camera the vehicle is parked at 1000 on all three axes, not along the
        // track, and the sound object is inactive.
        Assert.Equal(new Vector3(1000), body.Transform.Position);
        Assert.False(driver.soundManager!.Object.IsActive);

        // A height of 340 still counts as near. The proximity check and one step then bring the
        // vehicle back to within 5 to 10 of its driver.
        Camera.Main!.Transform.Position = driver.Transform.Position + new Vector3(0, 340, 0);
        TrackChangeTechController.trackManager.checkProximityImmediate();
        game.Step();

        Assert.InRange(Vector3.Distance(body.Transform.Position, driver.Transform.Position), 5, 10);
        Assert.True(driver.soundManager.Object.IsActive);
    }

    /// <summary>
    /// At station 3, two forward trains leave room to spare, while a third leaves a last platform
    /// that is refused with the flow and allowed against it. A fourth leaves nothing, whatever the
    /// direction. Station 5 ends the line, so three forward trains do not block it.
    /// </summary>
    [Theory]
    [InlineData(3, 2, Direction.forward, true)]
    [InlineData(3, 3, Direction.forward, false)]
    [InlineData(3, 3, Direction.backward, true)]
    [InlineData(3, 4, Direction.backward, false)]
    [InlineData(5, 3, Direction.forward, true)]
    public void A_new_train_may_take_the_last_platform_only_at_a_line_end_or_against_the_flow(
        int station, int trainsBound, Direction theirDirection, bool isSafe)
    {
        using var game = HeadlessGame.AtFirstStation();
        var registry = TrackChangeTechController.trackManager;
        for (int i = 0; i < trainsBound; i++)
        {
            // The controllers are disabled, so these trains stay as set up. Target, direction and
            // cruising state are filled in before AddTrain, and the registry judges the station by
            // them.
            var bound = new SceneObject($"bound {i}").Add(new TrainController { Enabled = false, target_station = station });
            bound.mapDirection.reach_Direction = theirDirection;
            bound.Object.Add<AITrainAssistant>().stationState = StationState.cruising;
            registry.AddTrain(bound);
        }

        Assert.Equal(isSafe, registry.checkDeadLock(new TrainController { target_station = station - 1 }, station));
    }

    [Fact]
    public void Stops_lead_across_a_junction_node_to_the_end_of_the_route()
    {
        using var game = HeadlessGame.AtMainMenu();
        var catalogue = MainController.allAssetManager;
        var (before, after) = (catalogue.GetCityClassFromID(3)!, catalogue.GetCityClassFromID(4)!);
        var junction = new SceneObject("junction").Add(new CityClass { stationid = -1, route_id = [0, 1] });
        junction.next_cities = [new() { Cities = before }, new() { Cities = after }];
        // Puts the junction between stations 3 and 4. It links to both, so the walk must go on to
        // 4 and not back to 3, and its own id of -1 must not appear among the stops.
        before.next_cities[0].Cities = junction;
        Game.gameData.route_id = 0;
        var timetable = new AITrainAssistant { currentStation = 1, trainController = new TrainController() };

        timetable.AssignTypeAndStops(deadEnd: false);

        Assert.Equal([2, 3, 4, 5], timetable.stopInfos.Select(stop => stop.stopId));
    }

    [Fact]
    public void A_motion_step_allocates_nothing()
    {
        using var game = WithTrainAt(5, out var driver);
        game.RunUntil(() => driver.speed > 99, seconds: 120);
        var head = driver.trainController;
        bool IsFar(TrackItem? item) => item == null || Math.Abs(item.track_position - head.current_position) > 100;
        // Waits for a stretch where every track item is absent or more than 100 away, so that the
        // steps measured are plain motion and not the handling of a signal or station.
        game.RunUntil(() => head.track_item.All(IsFar));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Even steps are active and odd ones are not, so both paths run 100 times. The counter
        // covers this thread alone, and a single allocated byte would make the totals differ.
        for (int step = 0; step < 200; step++) head.MyUpdate(active: step % 2 == 0);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_short_soak_is_clean_and_its_seed_repeats_it_position_for_position()
    {
        // The first two runs share seed 1 and must end with equal digests; the third has seed 2
        // and must differ. One run must also have held more than one train, or a clean result
        // would say little.
        SoakRun[] runs = Array.ConvertAll([1, 1, 2], seed => SoakRun.Play(seed, seconds: 400));

        Assert.All(runs, run => Assert.Empty(run.Incidents));
        Assert.Contains(runs, run => run.MostTrains > 1);
        Assert.Equal(runs[0].Digest, runs[1].Digest);
        Assert.NotEqual(runs[0].Digest, runs[2].Digest);
    }

    [Fact]
    public void Every_vehicle_on_the_line_wears_a_number_of_its_own_and_the_players_keeps_the_one_it_came_with()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { DoubleHeaded = true });
        var run = SceneObject.FindComponent<Game>()!;
        var isPlaced = false;
        IEnumerator PlaceOneOfTheSameClassAtEachStation()
        {
            // Yielding each spawn makes the next one wait for it. The flag is set after the last,
            // since the number of trains placed is not known beforehand.
            for (var station = 0; station < Game.AI_Stations.Count; station++)
                yield return run.SpawnTrafficTrain(station, Entry(ClassE4), Entry(RegionalCoaches));
            isPlaced = true;
        }

        run.StartRoutine(PlaceOneOfTheSameClassAtEachStation());
        game.RunUntil(() => isPlaced);

        var players = Game.player.Parent!.AllInChildren<RunningNumber>();
        var onTheLine = HeadlessGame.AllInScene<RunningNumber>().ToList();
        Assert.True(Game.AITrains.Count >= 3, $"only {Game.AITrains.Count} traffic trains were placed");
        // Each traffic train adds one number to those of the player's train. A vehicle without a
        // number, or with two, would upset this sum.
        Assert.Equal(players.Length + Game.AITrains.Count, onTheLine.Count);
        Assert.Equal("E4 021", players[0].Shown);
        Assert.Equal(onTheLine.Count, onTheLine.DistinctBy(vehicle => vehicle.Shown).Count());
        Assert.All(onTheLine, vehicle => Assert.Matches(@"^E4 \d{3}$", vehicle.Shown));

        // Each wears its own lettering, not the lettering of the class.
        Assert.Equal(onTheLine.Count, onTheLine.Select(vehicle => vehicle.plates[0].Material.Texture).Distinct().Count());
    }
}
