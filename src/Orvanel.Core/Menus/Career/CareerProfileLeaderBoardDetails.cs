namespace Orvanel.Core.Menus;

public enum LeaderBoardEnum
{
    SimulationCompleted = 0, PermitsCollected = 1, MilesDriven = 2, CurrentSteak = 3, LongestStreak = 4, TimeSpent = 5,
    TopSpeed = 6, StationStopped = 7, FlawlessTrips = 8, FavoriteCity = 9, FavoriteTrain = 10, FavoritePermit = 11,
}

/// <summary>One statistic of the driver profile.</summary>
public sealed class CareerProfileLeaderBoardDetails
{
    /// <summary>Only a statistic that has a leaderboard can be pressed.</summary>
    public Button? leaderBoardButton;
    public string leaderBoardId = "";
    public Text Value = null!;
}
