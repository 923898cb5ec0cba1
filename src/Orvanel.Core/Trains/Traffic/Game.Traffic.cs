/*
 * Fills the route with computer-driven trains at the start of a run. SpawnEnemy walks the spawn
 * stations and waits for each SpawnTrafficTrain to finish before the next begins. An attempt sets
 * up a temporary crew object, finds a platform from its first stop, loads the vehicles, and has
 * BuildTrafficTrain copy the crew's components onto the finished head. The attempts share
 * returned_point, uniqueID and the loaded models, so they must not overlap.
 */
namespace Orvanel.Core.Trains;

// Placing the traffic: one train or none at each of the route's spawn stations.
public sealed partial class Game
{
    const int TrafficCars = 8;

    /// <summary>The frames that the in-run controllers need to get ready.</summary>
    const int FramesBeforeTraffic = 5;
    const int IdsPerStation = 100;

    public IEnumerator SpawnEnemy()
    {
        var stock = new TrafficStock();
        AITrains.Clear();
        for (int frame = 0; frame < FramesBeforeTraffic; frame++) yield return null;

        if (MainController.optionData.RailTraffic && !stock.IsEmpty)
        {
            for (int i = 0; i < AI_Stations.Count; i++)
            {
                // The upper bound of Rng.Range is exclusive, as the list draws rely on, so the
                // roll is 0 or 1 and only a 1 tries a train.
                if (Rng.Range(0, 2) == 1) yield return SpawnTrafficTrain(i, stock.DrawLocomotive(), stock.DrawCarSet());
            }
        }
        yield return null;
        yield return null;

        // Reached with traffic switched off or no stock as well, so the flag does not mean that
        // any train was placed.
        isInitialised = true;
        TrackChangeTechController.trackManager.refreshAllTrains();
        yield return null;
        Memory.Reclaim();
    }

    /// <summary>One attempt at the spawn station with the given index. A train that is refused is not replaced.</summary>
    public IEnumerator SpawnTrafficTrain(int stationIndex, AssetBundleClass locomotive, AssetBundleClass carSet)
    {
        string name = DrawTrainName();
        var train = new SceneObject(name + row++, GameScene);

        // The driver and the timetable are set up before the train exists, since its first stop decides where it stands.
        var crew = new SceneObject($"trainAI {uniqueID}{train.Name}");
        AddDriver(crew, name, locomotive, Rng.Range(10, 100) * stationIndex * IdsPerStation);
        var timetable = crew.Add<AITrainAssistant>();
        timetable.spawnStation = timetable.currentStation = timetable.comingFromId = AI_Stations[stationIndex].stationid;
        timetable.firstTime = true;
        yield return null;

        // Must come before the platform search, which looks up the first of the stops assigned
        // here.
        timetable.AssignTypeAndStops(deadEnd: false);
        var platform = FindSpawnPlatform(timetable);
        if (platform != null) yield return LoadStock(locomotive.id, carSet.id);

        // HasStock is read only after the load above has ended. Without a platform or stock the
        // empty train object is removed here; a train refused later is removed by
        // BuildTrafficTrain.
        if (platform != null && HasStock) yield return BuildTrafficTrain(train, crew, platform);
        else train.Destroy();
        // The crew only carried the setup: by now its driver and timetable have been copied to the
        // head, or the attempt has failed.
        crew.Destroy();
    }

    string DrawTrainName()
    {
        // A drawn name leaves the list, so it cannot come up again before a refill. Refilling as
        // soon as the list is empty keeps an entry ready for the next draw.
        uniqueID = Rng.Range(0, alltrainName.Count);
        string name = alltrainName[uniqueID];
        alltrainName.RemoveAt(uniqueID);
        if (alltrainName.Count == 0) RefillTrainNames();
        return name;
    }

    static void AddDriver(SceneObject crew, string name, AssetBundleClass locomotive, int id)
    {
        var driver = crew.Add<AITrainManager>();
        driver.trainId = driver.engineID = locomotive.id;
        driver.trainRealName = locomotive.Object.Get<EngineClass>().nameValue ?? "";
        driver.trainName = name;
        driver.no_of_compartments = TrafficCars;
        driver.id = id;
    }

    static TrackItem? FindSpawnPlatform(AITrainAssistant timetable)
    {
        // Null both when the timetable has no stops and when the registry finds no passenger
        // platform towards the first one.
        var platform = timetable.stopInfos is [var firstStop, ..]
            ? TrackChangeTechController.trackManager.getStation(timetable.spawnStation, firstStop.stopId, PlatformType.passenger)
            : null;
        if (platform == null) Log.Info("Not spawned due to getstation=null");
        return platform;
    }

    IEnumerator BuildTrafficTrain(SceneObject train, SceneObject crew, TrackItem platform)
    {
        trainManager.EnginePointReturnEvent += OnPointReturned;
        StartRoutine(trainManager.marovTrainGeneratingOnepoint(
            platform, TrafficCars, train, engine_model!, coach_model!, engine_power!, null, false, false));
        while (returned_point == null) yield return null;

        // Taken and cleared at once, or the next train's wait would end immediately on this head.
        var head = returned_point;
        returned_point = null;
        yield return null;

        head.Name = crew.Name;
        yield return null;

        var driver = CommonFunctions.CopyComponent(crew.Get<AITrainManager>(), head);
        var timetable = CommonFunctions.CopyComponent(crew.Get<AITrainAssistant>(), head);
        var controller = head.Get<TrainController>();
        // A first stop exists here, since without one no platform would have been found.
        int firstStop = timetable.stopInfos[0].stopId;
        // The deadlock check runs with the train still targeted at its spawn station; the first
        // stop becomes the target only once the check passes.
        controller.target_station = timetable.spawnStation;
        if (!TrackChangeTechController.trackManager.checkDeadLock(controller, firstStop))
        {
            Withdraw(controller);
            train.Destroy();
            yield break;
        }

        controller.target_station = firstStop;
        controller.mapDirection = MainController.routeInfo.getMapDirection(timetable.spawnStation, firstStop);
        controller.platformType = PlatformType.passenger;
        driver.currentStationItem = platform;
        timetable.Init();
        StartRoutine(driver.Init());
        AITrains.Add(head);
        NumberVehicles(train, keepsLeadNumber: false);
    }

    /// <summary>
    /// Takes the head, each car and the train itself out of the registry, so that it holds no entry
    /// for a train about to be destroyed.
    /// </summary>
    static void Withdraw(TrainController train)
    {
        var registry = TrackChangeTechController.trackManager;
        registry.removeTrackItem(train.Item);
        for (var car = train.FirstCar; car != null; car = car.NextCar) registry.removeTrackItem(car.Item);
        registry.train_list.Remove(train);
    }
}
