/*
 * Plays the part of an ad network with one banner object and the card shared through
 * ServiceScreens. A request only records whether its unit is non-empty, and the answer is raised a
 * frame later through Answer. Showing an interstitial or a video uses up its flag, so each needs a
 * new request before the next show. The events that end an ad come from the card's closing
 * callback.
 */
namespace Orvanel.Core.Services;

/// <summary>An ad client without a network: it shows the game's own card for every kind of ad that has a unit set.</summary>
public sealed class HouseAdClient : Component, IAdClient
{
    public SceneObject banner = null!;

    bool hasBanner;
    bool hasInterstitial;
    bool hasVideo;

    public event Action? Initialized;
    public event Action? BannerLoaded;
    public event Action? BannerFailed;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialFailed;
    public event Action? InterstitialDismissed;
    public event Action? RewardedVideoLoaded;
    public event Action? RewardedVideoFailedToLoad;
    public event Action? RewardedVideoFailedToPlay;
    public event Action? RewardedVideoClosed;
    public event Action? RewardReceived;

    public bool IsInitialized { get; private set; }

    static HouseAdCard Card => ServiceScreens.Current.adCard;

    /// <summary>
    /// IsInitialized turns true inside the delayed answer, so it is still false when this call
    /// returns.
    /// </summary>
    public void Initialize() => Answer(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void CreateBanner(string unit) => Answer(() =>
    {
        hasBanner = unit.Length > 0;
        (hasBanner ? BannerLoaded : BannerFailed)?.Invoke();
    });

    /// <summary>There is only one house banner, so there is never a newer one to load.</summary>
    public void RefreshBanner(string unit) { }

    public void ShowBanner(string unit, bool isShown) => banner.SetActive(isShown && hasBanner);

    public void DestroyBanner(string unit)
    {
        hasBanner = false;
        banner.SetActive(false);
    }

    public void RequestInterstitial(string unit) => Answer(() =>
    {
        hasInterstitial = unit.Length > 0;
        (hasInterstitial ? InterstitialLoaded : InterstitialFailed)?.Invoke();
    });

    public void ShowInterstitial(string unit)
    {
        // The card holds a single closing callback, so showing it again while it is open would
        // lose the first ad's answer. No event is raised for a show that is turned down here.
        if (!hasInterstitial || Card.IsShowing) return;
        hasInterstitial = false;
        Card.Show(isTimed: false, _ => InterstitialDismissed?.Invoke());
    }

    public void RequestRewardedVideo(string unit) => Answer(() =>
    {
        hasVideo = unit.Length > 0;
        (hasVideo ? RewardedVideoLoaded : RewardedVideoFailedToLoad)?.Invoke();
    });

    public bool HasRewardedVideo(string unit) => hasVideo;

    public void ShowRewardedVideo(string unit)
    {
        if (!hasVideo || Card.IsShowing)
        {
            // Delayed like the other answers, so the caller's own code finishes before the failure
            // reaches it.
            Answer(() => RewardedVideoFailedToPlay?.Invoke());
            return;
        }
        hasVideo = false;
        Card.Show(isTimed: true, wasWatched =>
        {
            // The reward comes before the closing event. Closing a 5-second card after 3 seconds
            // leaves 2 remaining, so only RewardedVideoClosed is raised.
            if (wasWatched) RewardReceived?.Invoke();
            RewardedVideoClosed?.Invoke();
        });
    }

    void Answer(Action answer) => StartRoutine(NextFrame(answer));

    static IEnumerator NextFrame(Action answer)
    {
        // Waits one frame, which keeps the answer out of the call that asked for it.
        yield return null;
        answer();
    }
}
