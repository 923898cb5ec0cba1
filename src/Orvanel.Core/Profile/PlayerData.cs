namespace Orvanel.Core.Profile;

/// <summary>The player's profile. Loading replaces the record, so reach it only through <see cref="MainController"/>.</summary>
public sealed class PlayerData : SerializationVeltmark
{
    /// <summary>Stands for a favourite until the first run has been started.</summary>
    public const string NoFavourite = "Nil";

    /// <summary>A level beyond what years of play reach; its experience range is still far from wrapping.</summary>
    public const int MostLevel = 10_000;

    /// <summary>The credit history keeps the last six well-paid runs.</summary>
    public const int HistoryLength = 6;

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

    /// <summary>
    /// The credits paid for a career run that has not yet started. Written with the balance it was taken from, so that a run
    /// lost to a crash while it loads is given back at the next launch, and cleared once the run starts.
    /// </summary>
    public int unstartedRunCharge;

    /// <summary>Saves the profile in use, whichever record this is called on. False when it could not be written.</summary>
    public bool SerializedPlayerData() => SaveTextFile.SaveData(nameof(SaveGameEnum.PlayerData), MainController.playerdata);

    /// <summary>Replaces the profile in use by the saved one, if there is one.</summary>
    public void DeSerializedPlayerData()
    {
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.PlayerData)) is PlayerData saved) MainController.playerdata = saved;
    }

    public override string? FieldOutOfRange() => new FieldCheck()
        .That(FieldCheck.IsList(train, entry => FieldCheck.IsCount(entry.count)))
        .That(FieldCheck.IsList(city, entry => FieldCheck.IsCount(entry.count)))
        .That(FieldCheck.IsList(creditsData, credits => credits is >= 0 and <= FieldCheck.MostCount, HistoryLength))
        .That(FieldCheck.IsName(trainName))
        .That(FieldCheck.IsName(cityName))
        .That(FieldCheck.IsName(playerName))
        .That(FieldCheck.IsCount(availableCredits))
        .That(FieldCheck.IsCount(availableGems))
        .That(driverLevel is >= 1 and <= MostLevel)
        .That(designationValue is >= -1 and <= MostLevel)
        .That(FieldCheck.IsCount(playerXp))
        .That(FieldCheck.IsCount(simulationCompleted))
        .That(FieldCheck.IsCount(stationStopped))
        .That(FieldCheck.IsCount(topSpeed))
        .That(FieldCheck.IsCount(totalPlayableTime))
        .That(FieldCheck.IsCount(currentStreakDays))
        .That(FieldCheck.IsCount(longestStreakDays))
        .That(FieldCheck.IsCount(permitCompleted))
        .That(FieldCheck.IsCount(flawsLessTrips))
        .That(FieldCheck.IsCount(milesDriven))
        .That(FieldCheck.IsCount(unstartedRunCharge))
        .That(currentStreak is not null)
        .That(longestStreak is not null)
        .That(menuTimer is not null)
        .Fault;
}
