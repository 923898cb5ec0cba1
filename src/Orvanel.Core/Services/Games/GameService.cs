namespace Orvanel.Core.Services;

public enum LeaderBoardType
{
    simulationCompleted = 0,
    milesDriven = 1,
    permitCompleted = 2,
    totalTime = 3,
    longestStreaks = 4,
    FlawLessTrip = 5,
}

/// <summary>Publishes the player's lifetime figures on the games service's leaderboards.</summary>
public sealed class GameService : Component
{
    /// <summary>The names of the leaderboards, indexed by <see cref="LeaderBoardType"/>.</summary>
    public static readonly string[] leaderboardIDs =
        ["SimulationCompleted", "MilesDriven", "PermitCompleted", "TotalTime", "LongestStreaks", "FlawLessTrip"];

    /// <summary>The id under which the service knows a leaderboard.</summary>
    public static string RegisteredId(string leaderboard) =>
        MakerSettings.Current.LeaderboardIds.GetValueOrDefault(leaderboard, leaderboard);

    /// <summary>Opens the screen of all leaderboards, whichever one is named.</summary>
    public void ShowLeaderBoard(string? id = null) => GooglePlayService.client.ShowAllLeaderboards();

    public void LoadLeaderBoard(string leaderboard, int score)
    {
        var board = RegisteredId(leaderboard);
        GooglePlayService.client.SubmitScore(board, score);
        GooglePlayService.client.SubmitScoreImmediately(board, score, error =>
        {
            if (error is not null) Log.Warning($"Failed to Submit Score Immediate {error}");
        });
    }
}
