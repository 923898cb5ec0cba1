namespace Orvanel.Core.Services;

/// <summary>What the game needs of a service that keeps an account and leaderboards.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }
    bool IsAvailable { get; }

    /// <summary>Offers to install or update the service, and says whether it is then available.</summary>
    void MakeAvailable(Action<bool> done);

    void SignIn(Action<bool> done);
    void SignOut();

    /// <summary>Hands a score in, to be delivered whenever the service can.</summary>
    void SubmitScore(string boardId, int score);

    /// <summary>Delivers a score now; <paramref name="done"/> gets the reason if that fails, else null.</summary>
    void SubmitScoreImmediately(string boardId, int score, Action<string?> done);

    void ShowAllLeaderboards();
}
