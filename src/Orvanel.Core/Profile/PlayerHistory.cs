namespace Orvanel.Core.Profile;

/// <summary>Keeps the statistics of the driver profile up to date as things happen.</summary>
public sealed class PlayerHistory
{
    /// <summary>The distance given to the last call of <see cref="MilesDriven"/>.</summary>
    public float previousValue;

    static PlayerData Player => MainController.playerdata;

    public void driverSpeed(float Speed)
    {
        if (Speed > Player.topSpeed) Player.topSpeed = (int)Speed;
        if (Speed > PlayerTrainManager.speedData) PlayerTrainManager.speedData = (int)Speed;
    }

    public void SimulationCompleted() => Player.simulationCompleted++;

    public void StationStopped()
    {
        Game.gameData.stationStopped++;
        Player.stationStopped++;
    }

    /// <summary>Counts today in the daily streak. One missed day is forgiven; two end the streak.</summary>
    public void CurrentStreak()
    {
        if (Player.currentStreak.getDifference().Days - Player.currentStreakDays > 1)
        {
            Player.currentStreak.StoreTime();
            Player.currentStreakDays = 0;
        }

        var days = Player.currentStreak.getDifference().Days;
        if (days < Player.currentStreakDays) return;
        Player.currentStreakDays = days + 1;
        LongestStreak();
    }

    public void LongestStreak() => Player.longestStreakDays = Math.Max(Player.longestStreakDays, Player.currentStreakDays);

    public int TotalPermit() => MainController.permitController.permits.Count;

    public void MostUsedTrain(int id)
    {
        var counts = Player.train;
        foreach (var engine in MainController.engineInfo.engineClass)
        {
            var engineId = engine.Object.Get<AssetBundleClass>().id;
            if (!counts.Exists(entry => entry.id == engineId)) counts.Add(new Train { id = engineId });
        }
        foreach (var entry in counts.Where(entry => entry.id == id)) entry.count++;

        var favourite = counts.OrderBy(entry => entry.count).Last();
        var record = MainController.allAssetManager.GetAssetFromID(favourite.id)?.Object.TryGet<EngineClass>();
        Player.trainName = record?.nameValue ?? Player.trainName;
    }

    public void MostUsedStation(List<int> ids)
    {
        var counts = Player.city;
        foreach (var node in MainController.routeInfo.cities)
        {
            var stationId = node.Get<CityClass>().stationid;
            if (!counts.Exists(entry => entry.id == stationId)) counts.Add(new City { id = stationId });
        }
        foreach (var entry in counts) entry.count += ids.Count(id => id == entry.id);

        var favourite = counts.OrderBy(entry => entry.count).Last();
        Player.cityName = MainController.allAssetManager.GetCityClassFromID(favourite.id)?.Object.Name ?? Player.cityName;
    }

    /// <summary>Takes the distance covered so far and adds what is new of it.</summary>
    public void MilesDriven(float value)
    {
        Player.milesDriven += (int)(value - previousValue);
        previousValue = value;
    }

    public void PermitCompleted()
    {
        Player.permitCompleted++;
        Player.SerializedPlayerData();
    }

    /// <summary>Counts the play time. It waits in game time, so a paused game counts nothing.</summary>
    public IEnumerator StartUp()
    {
        while (true)
        {
            Player.totalPlayableTime++;
            yield return Wait.Seconds(1);
        }
    }
}
