namespace Orvanel.Core.Services;

/// <summary>The local games service's screen: the best score of each leaderboard and the day it was set.</summary>
public sealed class LeaderboardScreen : Overlay
{
    /// <summary>Indexed by <see cref="LeaderBoardType"/>, as are the dates.</summary>
    public List<Text> scores = [];

    public List<Text> dates = [];

    public void Show()
    {
        foreach (var board in Enum.GetValues<LeaderBoardType>())
        {
            var best = LocalGamesService.Best(GameService.RegisteredId(GameService.leaderboardIDs[(int)board]));
            scores[(int)board].Value = best is { } entry ? Format(board, entry.Score) : "-";
            dates[(int)board].Value = best?.Date ?? LocalizationManager.Get("QLN_NoScoreYet");
        }
        Open();
    }

    /// <summary>The distance board reads like the career map's distances, in the player's unit.</summary>
    static string Format(LeaderBoardType board, int score) => board == LeaderBoardType.milesDriven
        ? LineDistance.Shown(score, "QLN_ScenarioDistance", "QLN_ScenarioDistanceMiles")
        : $"{score}";
}
