namespace Orvanel.Core.Track;

// What the registry knows about platforms: where a train can start, and whether a station can take one more.
public sealed partial class TrackManager
{
    const int PointsPerPlatform = 2;

    public bool checkIfAllPlatformsInitialized() => platforms.Count > 0 && platforms.TrueForAll(point => point.IsPossible);

    public void calculateTargetsForAllPlatforms()
    {
        foreach (var point in platforms) point.calculatePossibleTargets();
    }

    /// <summary>A random unoccupied platform point of a station from which the destination can be reached.</summary>
    public TrackItem? getStation(int station_id, int destination, PlatformType platform_type)
    {
        var candidates = PointsOf(station_id)
            .Where(point => point.Occupant == null && point.Accepts(platform_type) && point.Reaches(destination))
            .ToList();
        if (candidates.Count > 0) return candidates[Rng.Range(0, candidates.Count)].Item;

        Log.Info("No Route");
        return null;
    }

    /// <summary>The point of a given platform from which a train leaves for the destination.</summary>
    public TrackItem? getStation(int station_id, int destination, int platform_id) =>
        PointsOf(station_id).FirstOrDefault(point => point.platform_id == platform_id && point.Reaches(destination))?.Item;

    /// <summary>The traffic trains that stand at a station or are bound for it.</summary>
    public List<TrainController> getAllTrainsInStation(int station)
    {
        var atPlatforms = platforms
            .Where(point => point.station_id == station)
            .Select(point => point.Item.getSubscribedItem(0)?.getTrainController() ?? point.Occupant)
            .OfType<TrainController>();
        var bound = train_list.Where(train =>
            train.target_station == station && TimetableOf(train)?.stationState > StationState.no_deadlock);
        return [.. atPlatforms.Concat(bound).Distinct().Where(train => TimetableOf(train) != null)];
    }

    /// <summary>
    /// Whether a new traffic train, whose target is still the station it starts from, may be sent to its first stop.
    /// It may take the last free platform only where that cannot lock two stations against each other.
    /// </summary>
    public bool checkDeadLock(TrainController train, int target_station)
    {
        var trains = getAllTrainsInStation(target_station);
        int platformCount = platforms.Count(point => point.station_id == target_station) / PointsPerPlatform;
        if (train.isLog)
            Log.Info($"no of platforms:{platformCount}  train direction:{train.mapDirection} target station:{target_station}");

        int free = platformCount - trains.Count;
        bool isSafe = free > 1 || (free == 1 && MayTakeLastPlatform(train, target_station, trains));
        if (!isSafe && train.isLog) Log.Info("deadlocked");
        return isSafe;
    }

    static bool MayTakeLastPlatform(TrainController train, int station, List<TrainController> others)
    {
        if (MainController.routeInfo.checkIfEndStation(station)) return true;

        var arrival = MainController.routeInfo.getMapDirection(train.target_station, station).reach_Direction;
        return others.Exists(other => DirectionAt(station, other) != arrival);
    }

    static Direction DirectionAt(int station, TrainController train)
    {
        var progress = TimetableOf(train)!.stationState;
        bool isLeaving = progress == StationState.target_assigned
            || (progress >= StationState.path_found && train.target_station != station);
        return isLeaving ? train.mapDirection.leave_Direction : train.mapDirection.reach_Direction;
    }

    /// <summary>How many platforms a station has, and how many are neither reserved nor occupied.</summary>
    public StationStatusData getStationData(int station_id)
    {
        var points = PointsOf(station_id).ToList();
        var freePoints = points.Where(point => point.Item.subscribed.Count == 0 && point.Occupant == null).ToList();
        var status = new StationStatusData
        {
            total_platforms = points.Count,
            available_platforms = freePoints.Count - freePoints.DistinctBy(point => point.platform_id).Count(),
        };
        status.half();
        return status;
    }

    public List<int> getPlatformIDs(int stationID) => [.. PointsOf(stationID).Select(point => point.platform_id)];

    IEnumerable<PlatformController> PointsOf(int station) => AllItems()
        .Where(item => item.trackItemType == TrackItemType.station)
        .Select(item => item.Platform)
        .Where(point => point.station_id == station);

    static AITrainAssistant? TimetableOf(TrainController train) => train.Object.TryGet<AITrainAssistant>();
}
