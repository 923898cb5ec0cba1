namespace Orvanel.Core.Services;

/// <summary>What the game needs of an ad network. Every request is answered by an event, never from inside the call.</summary>
public interface IAdClient
{
    event Action? Initialized;
    event Action? BannerLoaded;
    event Action? BannerFailed;
    event Action? InterstitialLoaded;
    event Action? InterstitialFailed;
    event Action? InterstitialDismissed;
    event Action? RewardedVideoLoaded;
    event Action? RewardedVideoFailedToLoad;
    event Action? RewardedVideoFailedToPlay;
    event Action? RewardedVideoClosed;
    event Action? RewardReceived;

    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Loads a banner for the bottom centre of the screen.</summary>
    void CreateBanner(string unit);

    void RefreshBanner(string unit);
    void ShowBanner(string unit, bool isShown);
    void DestroyBanner(string unit);
    void RequestInterstitial(string unit);
    void ShowInterstitial(string unit);
    void RequestRewardedVideo(string unit);
    bool HasRewardedVideo(string unit);
    void ShowRewardedVideo(string unit);
}
