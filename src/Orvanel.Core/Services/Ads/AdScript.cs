/*
 * Stands between the game and an IAdClient, keeping ads requested and turning the client's events
 * into state that the show methods consult. Start subscribes and then initializes the client; once
 * that is answered, OnInitialized asks for a video, an interstitial and a banner. Loaded and
 * failed events set bannerads and isnterads, while a video's readiness is asked of the client
 * itself. A dismissed interstitial or a closed video leads to the next request. Requests and shows
 * run through Guarded, which turns an exception into a crash mail.
 */
namespace Orvanel.Core.Services;

/// <summary>Keeps a banner, an interstitial and a rewarded video requested, and shows them when the game asks.</summary>
public sealed class AdScript : Component
{
    const string OfflineNotice = "No internet connection. Make sure Wi-Fi or mobile data is turned on, then try again";
    const string NoVideoNotice = "Ad not available.Please Try again later";

    /// <summary>The entry of <see cref="moreGames"/> that this program uses.</summary>
    public const int platform = 1;

    /// <summary>Set until the one ad object has been made.</summary>
    public static bool adscriptInit;

    public IAdClient client = null!;

    /// <summary>An interstitial is loaded.</summary>
    public bool isnterads;

    /// <summary>A banner is loaded.</summary>
    public bool bannerads;

    /// <summary>The player has watched a rewarded video to its end.</summary>
    public event Action? RewardEarned;

    /// <summary>The maker's developer page, by platform.</summary>
    public static string[] moreGames => ["", MakerSettings.Current.Links.MoreGames, ""];

    public string bannerAdUnit => MakerSettings.Current.AdUnits.Banner;
    public string interstitialAdUnit => MakerSettings.Current.AdUnits.Interstitial;
    public string rewardedVideoAdUnit => MakerSettings.Current.AdUnits.RewardedVideo;
    public bool HasRewardedVideo => client.HasRewardedVideo(rewardedVideoAdUnit);

    static void ResetStatics() => adscriptInit = true;

    protected override void Start()
    {
        // Subscribing comes first so that the answer to Initialize finds OnInitialized attached;
        // that handler makes the first requests.
        CallBack();
        Initialize();
    }

    /// <summary>
    /// Meant to run once per client: a second call would attach each handler twice, and one watched
    /// video would raise RewardEarned twice.
    /// </summary>
    public void CallBack()
    {
        client.Initialized += OnInitialized;
        client.BannerLoaded += OnBannerLoaded;
        client.BannerFailed += OnBannerFailed;
        client.InterstitialLoaded += OnInterstitialLoaded;
        client.InterstitialFailed += OnInterstitialFailed;
        client.InterstitialDismissed += OnInterstitialDismissed;
        client.RewardedVideoFailedToPlay += LoadRewardsAds;
        client.RewardedVideoClosed += LoadRewardsAds;
        client.RewardReceived += HandleRewardBasedVideoRewarded;
    }

    /// <summary>
    /// Mirrors CallBack handler by handler. One left attached would keep this component reachable
    /// through the client and still run after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        client.Initialized -= OnInitialized;
        client.BannerLoaded -= OnBannerLoaded;
        client.BannerFailed -= OnBannerFailed;
        client.InterstitialLoaded -= OnInterstitialLoaded;
        client.InterstitialFailed -= OnInterstitialFailed;
        client.InterstitialDismissed -= OnInterstitialDismissed;
        client.RewardedVideoFailedToPlay -= LoadRewardsAds;
        client.RewardedVideoClosed -= LoadRewardsAds;
        client.RewardReceived -= HandleRewardBasedVideoRewarded;
    }

    public void Initialize() => client.Initialize();

    public void RequestBanner() => WithClient(() => client.CreateBanner(bannerAdUnit));

    public void RefreshBanner() => client.RefreshBanner(bannerAdUnit);

    public void DestroyBanner() => client.DestroyBanner(bannerAdUnit);

    /// <summary>
    /// With no banner loaded this only requests one. OnBannerLoaded hides it on arrival, so a later
    /// call is what shows it.
    /// </summary>
    public void bannerShow() => WithClient(() =>
    {
        if (bannerads) client.ShowBanner(bannerAdUnit, true);
        else RequestBanner();
    });

    public void bannerHide() => Guarded(() =>
    {
        if (!client.IsInitialized || !Network.IsReachable) return;
        RefreshBanner();
        client.ShowBanner(bannerAdUnit, false);
    });

    public void RequestInterstitial() => WithClient(() =>
    {
        if (!isnterads) client.RequestInterstitial(interstitialAdUnit);
    });

    public void ShowInterstitial() => Guarded(() =>
    {
        if (isnterads && Network.IsReachable) client.ShowInterstitial(interstitialAdUnit);
    });

    public void LoadRewardsAds() => WithClient(() =>
    {
        if (!HasRewardedVideo) client.RequestRewardedVideo(rewardedVideoAdUnit);
    });

    public void ShowRewardsAds() => Guarded(() =>
    {
        if (!Network.IsReachable) MainController.googlePlayService.MessageToast(OfflineNotice);
        else if (HasRewardedVideo) client.ShowRewardedVideo(rewardedVideoAdUnit);
        else
        {
            // The video requested here does not play when it arrives: the player gets the notice
            // now and has to ask again.
            LoadRewardsAds();
            MainController.googlePlayService.MessageToast(NoVideoNotice);
        }
    });

    public void HandleRewardBasedVideoRewarded()
    {
        // The next video is requested before the listeners run, so a listener that throws cannot
        // prevent it.
        LoadRewardsAds();
        RewardEarned?.Invoke();
    }

    void OnInitialized()
    {
        // The event alone does not count as success: a client that still reports itself not ready
        // is started again, and the requests wait for the next Initialized.
        if (!client.IsInitialized)
        {
            Initialize();
            return;
        }
        LoadRewardsAds();
        RequestInterstitial();
        RequestBanner();
    }

    void OnBannerLoaded()
    {
        bannerads = true;
        bannerHide();
    }

    void OnBannerFailed() => bannerads = false;

    void OnInterstitialLoaded() => isnterads = true;

    void OnInterstitialFailed() => isnterads = false;

    void OnInterstitialDismissed()
    {
        // Must be cleared before the request, because RequestInterstitial does nothing while
        // isnterads is set.
        isnterads = false;
        RequestInterstitial();
    }

    /// <summary>
    /// Offline nothing is requested. A client that is not ready is started instead, and then requests everything.
    /// </summary>
    void WithClient(Action request) => Guarded(() =>
    {
        // The request is dropped, not queued, so something has to ask again once the network is
        // back.
        if (!Network.IsReachable) return;
        if (client.IsInitialized) request();
        else Initialize();
    });

    /// <summary>A failing ad must never stop the page that asked for it.</summary>
    static void Guarded(Action call)
    {
        // Covers only what is thrown before call returns; a client's later answer runs outside
        // this try.
        try
        {
            call();
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }
}
