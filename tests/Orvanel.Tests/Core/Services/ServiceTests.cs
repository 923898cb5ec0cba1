/*
 * Tests what the game does with services outside it: support and crash mails, web links, the
 * announcement feed, leaderboards, sign-in and ads. Each test launches a headless game at the main
 * menu with the settings it needs, then acts through the screens or calls the service directly.
 * Results are read from the links opened, the log, the screen or the service's own state. No mail
 * leaves the game, as a mail is just another link it opens.
 */
namespace Orvanel.Tests.Core;

public sealed class ServiceTests
{
    const string Feed = "GameDetailFetch.php";

    /// <summary>
    /// Looked up at each use, so it gives the object that is current then and not one kept from
    /// before.
    /// </summary>
    static AdScript Ads => MainController.adObject;
    static HouseAdCard AdCard => ServiceScreens.Current.adCard;

    [Fact]
    public void One_fault_opens_one_mail_that_carries_its_text_unchanged()
    {
        // The text holds characters that would break a mail link if they went in unescaped: an
        // ampersand, a line break, a percent sign and a plus.
        const string Fault = "Points & signals\nfailed at 100 %+";
        using var game = HeadlessGame.AtMainMenu(Setups.With(new() { SupportAddress = "help@example.org" }));
        game.ExpectError("failed");

        FeatureManager.SendEmail(Fault);
        FeatureManager.SendEmail(Fault);
        // A fault of another kind, reported by another route, must not open a second mail either.
        FeatureManager.handleException("a loop failed");

        // Splitting at the ampersand yields the subject and the whole body only because the one in
        // the fault is escaped.
        var link = Assert.Single(game.OpenedLinks).Split('&');
        Assert.Equal("mailto:help@example.org?subject=Exception%20in%20Orvanel", link[0]);
        Assert.Contains($"Exception: {Fault}\n", Uri.UnescapeDataString(link[1]));
        Assert.Single(game.LogLines, line => line.Contains(Fault));
    }

    [Fact]
    public void Every_figure_of_the_crash_mail_says_what_it_is()
    {
        using var game = HeadlessGame.AtMainMenu(Setups.With(new() { SupportAddress = "help@example.org" }));
        game.ExpectError("failed");
        (Player.availableCredits, Player.availableGems) = (4321, 17);

        FeatureManager.SendEmail("The points failed");

        var body = Uri.UnescapeDataString(Assert.Single(game.OpenedLinks).Split("&body=")[1]);
        Assert.Contains("\nScreen Resolution: ", body);
        Assert.Contains("\n\nCredits : 4321\n\nGems : 17", body);
        // A line with a digit but no colon would be a bare number that the reader of the mail
        // could not place.
        Assert.All(body.Split('\n').Where(line => line.Any(char.IsDigit)), line => Assert.Contains(":", line));
    }

    [Theory]
    [InlineData(FeatureManager.IssueMail, "Reporting%20Issue%20in%20Orvanel")]
    [InlineData(FeatureManager.SuggestionMail, "Suggestions%20for%20Orvanel")]
    [InlineData(0, "Reporting%20Issue%20in%20Orvanel")]
    [InlineData(7, "Reporting%20Issue%20in%20Orvanel")]
    public void A_support_mail_of_any_kind_says_what_it_is_about_and_where_it_comes_from(int kind, string subject)
    {
        using var game = HeadlessGame.AtMainMenu(Setups.With(new() { SupportAddress = "help@example.org" }));

        // 0 and 7 are neither of the two named kinds, and both fall back to the subject for
        // reporting an issue.
        FeatureManager.SendEmail(kind);

        var link = Assert.Single(game.OpenedLinks).Split('&');
        Assert.Equal($"mailto:help@example.org?subject={subject}", link[0]);
        Assert.StartsWith("body=Game%20Version%3A%20", link[1]);
    }

    [Fact]
    public void The_community_page_offers_only_links_that_are_set_and_safe()
    {
        // The social link is a web address, while the store link points to a local file and must
        // not be offered. No support address is given either, which leaves ReportIssue without a
        // target.
        using var game = HeadlessGame.AtMainMenu(
            Setups.With(new() { Links = new() { Social = "https://example.org/us", Store = "file:///bin/sh" } }));
        game.Tap("Community");

        game.Tap("FollowUs");

        Assert.Equal(["https://example.org/us"], game.OpenedLinks);
        Assert.False(game.CanTap("RateGame") || game.CanTap("MoreGames") || game.CanTap("ReportIssue"));
    }

    [Theory]
    [InlineData("Feature:Branch lines|ID:1|NAME:Orvanel|VersionNumber:1.1|ExpectedReleaseDate:June|Credits:5;ID:2", true)]
    [InlineData("<html>NAME:Orvanel|Feature:Branch lines</html>", false)]
    public void The_community_page_shows_a_well_formed_announcement(string reply, bool isShown)
    {
        using var server = new MakerServer();
        // The answer is in place before the game launches, so the game cannot ask for the feed too
        // early.
        server.Answer(Feed, reply);
        using var game = HeadlessGame.AtMainMenu(Setups.With(server.Settings));
        // Waits for the details to be filled in both cases. The malformed reply is therefore
        // judged after it has arrived, not while the page is still empty.
        game.AwaitServer(() => SceneObject.FindComponent<ComingSoonFeature>()!.details.Length > 0);

        game.Tap("Community");

        Assert.Equal((isShown, isShown), (game.Shows("Branch lines"), game.Shows("Orvanel 1.1")));
    }

    [Fact]
    public void Leaderboards_keep_the_best_score_across_launches_and_need_an_account()
    {
        using var game = HeadlessGame.AtMainMenu();
        // Scores are entered only once the sign-in is through, since the leaderboards need an
        // account.
        game.RunUntil(GooglePlayService.isSignedIn);
        MainController.gameService.LoadLeaderBoard("MilesDriven", 12500);
        // The lower score comes second and must not replace the first. 12500 metres are about 7.8
        // miles, the figure expected after the relaunch.
        MainController.gameService.LoadLeaderBoard("MilesDriven", 300);

        game.RelaunchToMainMenu();
        game.Tap("Community");
        game.Tap("Leaderboards");
        Assert.True(game.Shows("7.8 mi"));

        game.Back();
        MainController.googlePlayService.SignedOut();
        game.Tap("Leaderboards");
        Assert.False(ServiceScreens.Current.leaderboards.IsShowing);
        Assert.Equal("Please sign in to your account", Toast.Message);
    }

    [Fact]
    public void The_account_and_the_profile_show_whether_the_player_is_signed_in_as_soon_as_he_is()
    {
        // The platform reads this variable through the lambda, so setting it later brings the
        // network up in the running game.
        var online = false;
        using var game = HeadlessGame.AtMainMenu(new GameSetup
        {
            Platform = platform => platform with { IsNetworkReachable = () => online },
        });
        game.Tap("Settings", "Account");
        Assert.False(game.Shows("Signed in"));

        online = true;
        game.Tap("SignIn");
        game.RunFor(0.1f);
        Assert.True(game.Shows("Signed in"));
        Assert.False(game.CanTap("SignIn"));
        Assert.True(game.Shows("Your records are entered on the leaderboards."));

        game.Tap("Back");
        // The profile is a second screen with its own sign-in button and must agree with the
        // account page.
        game.OpenCareerMap();
        game.Tap("CareerProfile");
        Assert.True(game.Shows("Signed in"));
        Assert.False(game.CanTap("ProfileSignIn"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("house", true)]
    public void A_loading_tip_speaks_of_ads_only_where_there_are_ads(string rewardedVideo, bool hasAdTip)
    {
        var settings = new MakerSettings { AdUnits = new() { RewardedVideo = rewardedVideo } };
        using var game = HeadlessGame.AtMainMenu(Setups.With(settings));
        var tips = DynamicLoad.TipsThatHold();

        Assert.Equal(hasAdTip, tips.Any(tip => tip.Contains("watch an ad", StringComparison.Ordinal)));
        // Exactly one phrase speaks of ads, so the list is one shorter without them and no other
        // tip is lost.
        Assert.Equal(DynamicLoad.loadingPhrases.Length - (hasAdTip ? 0 : 1), tips.Length);
    }

    [Fact]
    public void The_shipped_settings_show_no_ads()
    {
        using var game = HeadlessGame.AtMainMenu();
        game.RunFor(seconds: 1);

        Ads.ShowInterstitial();
        Ads.ShowRewardsAds();

        Assert.False(AdCard.IsShowing);
        Assert.True(game.Shows("Ad not available"));
        // The notice is up when asked for and gone 2.1 seconds later.
        game.RunFor(seconds: 2.1f);
        Assert.False(game.Shows("Ad not available"));
    }

    [Fact]
    public void Ads_are_requested_again_after_each_showing_and_only_a_whole_video_counts()
    {
        // With all three units set, each kind of ad can be requested. The second before the first
        // showing gives the requests time to be filled.
        using var game = HeadlessGame.AtMainMenu(
            Setups.With(new() { AdUnits = new() { Banner = "b", Interstitial = "i", RewardedVideo = "r" } }));
        var rewards = 0;
        Ads.RewardEarned += () => rewards++;
        game.RunFor(seconds: 1);
        Assert.True(Ads.bannerads);
        Assert.Null(SceneObject.Find("Banner"));

        // Each row holds the ad to show, the seconds it is watched and the total of rewards so
        // far. Showing each kind twice proves that a new ad was requested after the first. The
        // video closed after 4 seconds earns nothing, the one closed after 6 earns the single
        // reward.
        foreach (var (show, seconds, expectedRewards) in (ReadOnlySpan<(Action, float, int)>)
            [(Ads.ShowInterstitial, 6, 0), (Ads.ShowInterstitial, 0, 0), (Ads.ShowRewardsAds, 4, 0), (Ads.ShowRewardsAds, 6, 1)])
        {
            show();
            game.RunFor(seconds);
            game.Tap("Close ad");
            game.Step(2);
            Assert.Equal(expectedRewards, rewards);
        }
    }
}
