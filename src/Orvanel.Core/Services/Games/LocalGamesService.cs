/*
 * Keeps the account and the scores as Preferences entries: the presence of one key means signed
 * in, and each board has a score and a date under its id. Signing out removes only the account
 * key, so the scores remain.
 */
using System.Globalization;

namespace Orvanel.Core.Services;

/// <summary>A games service on this machine alone: the account and the best scores stay in the player's data folder.</summary>
public sealed class LocalGamesService : IGamesService
{
    const string AccountKey = "localAccount";
    const string ScoreKey = "localScore";
    const string DateKey = "localScoreDate";

    public bool IsSignedIn => Preferences.HasKey(AccountKey);
    public bool IsAvailable => true;

    /// <summary>Null for a board that has had no score yet.</summary>
    public static (int Score, string Date)? Best(string boardId) =>
        Preferences.HasKey(ScoreKey + boardId)
            ? (Preferences.GetInt(ScoreKey + boardId), Preferences.GetString(DateKey + boardId))
            : null;

    public void MakeAvailable(Action<bool> done) => done(true);

    public void SignIn(Action<bool> done)
    {
        Preferences.SetInt(AccountKey, 1);
        done(true);
    }

    public void SignOut() => Preferences.DeleteKey(AccountKey);

    public void SubmitScore(string boardId, int score)
    {
        // With no best yet the comparison with null is false, so the first score is stored. A best
        // of 120 turns away another 120 and keeps its earlier date; 121 replaces both.
        if (!IsSignedIn || Best(boardId)?.Score >= score) return;
        Preferences.SetInt(ScoreKey + boardId, score);
        Preferences.SetString(DateKey + boardId, Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    public void SubmitScoreImmediately(string boardId, int score, Action<string?> done)
    {
        SubmitScore(boardId, score);
        done(IsSignedIn ? null : "Nobody is signed in.");
    }

    public void ShowAllLeaderboards() => ServiceScreens.Current.leaderboards.Show();
}
