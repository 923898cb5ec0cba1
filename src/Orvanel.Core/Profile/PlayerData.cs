namespace Orvanel.Core.Profile;

/// <summary>The player's profile. Loading replaces the record, so reach it only through <see cref="MainController"/>.</summary>
public sealed class PlayerData : SerializationVeltmark
{
    /// <summary>Stands for a favourite until the first run has been started.</summary>
    public const string NoFavourite = "Nil";

    public List<Train> train = [];
    public List<City> city = [];

    /// <summary>The credit totals of recent well-paid runs, oldest first. Prices follow them.</summary>
    public List<float> creditsData = [];
    public string trainName = NoFavourite;
    public string cityName = NoFavourite;
    public int availableCredits = 100;
    public int availableGems = 3;
    public int driverLevel = 1;
    public int designationValue;
    public int simulationCompleted;
    public int stationStopped;

    /// <summary>In km/h.</summary>
    public int topSpeed;

    /// <summary>In seconds.</summary>
    public int totalPlayableTime;
    public TimeCalculation currentStreak = new();
    public TimeCalculation longestStreak = new();
    public int currentStreakDays;
    public int longestStreakDays;
    public int permitCompleted;
    public int flawsLessTrips;

    /// <summary>In metres.</summary>
    public int milesDriven;
    public string playerName = "Loco Pilot";

    /// <summary>The experience gathered within the current level.</summary>
    public int playerXp;
    public int playerRankforLeaderBoard;
    public int playerRankforAchievement;
    public TimeCalculation menuTimer = new();

    /// <summary>Saves the profile in use, whichever record this is called on.</summary>
    public void SerializedPlayerData() => SaveTextFile.SaveData(nameof(SaveGameEnum.PlayerData), MainController.playerdata);

    /// <summary>Replaces the profile in use by the saved one, if there is one.</summary>
    public void DeSerializedPlayerData()
    {
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.PlayerData)) is PlayerData saved) MainController.playerdata = saved;
    }
}
