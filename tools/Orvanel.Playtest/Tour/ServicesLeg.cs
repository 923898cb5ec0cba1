/*
 * Shows the game's online side: first with the tour's plain setup, where there is no advert and a
 * download fails, then against a local server with every link and advert unit set. One visit
 * covers the community page, leaderboards and adverts. The other downloads all content, publishes
 * a newer release on the same server and relaunches to see it offered. Both get their configured
 * game from Launch, and downloads are reached through OpenDownloads.
 */
namespace Orvanel.Playtest;

/// <summary>The outside services, with every setting filled in and the maker's server on loopback.</summary>
static class ServicesLeg
{
    const string Page = "https://example.org";

    public static void Visit(Tour tour)
    {
        // The block ends this game before the one with a server is launched.
        using (var plain = HeadlessGame.AtMainMenu(tour.Setup))
        {
            plain.RunFor(seconds: 3);
            plain.Tap("Community");
            tour.Shoot("services-community-as-shipped");
            MainController.adObject.ShowRewardsAds();
            plain.Step();
            tour.Shoot("services-no-ad");
            plain.Tap("Close message");
            plain.Back();

            // With no content server, the content beside the program is all there is, and a file of it has gone.
            var gone = MainController.allAssetManager.Entries.First(entry => !entry.IsBuiltIn);
            // The entry has to be owned but lack its package, or there would be nothing for
            // DownloadAll to fetch. With its link altered as well, the fetch finds no file and
            // ends in the not-available toast.
            plain.OwnWithoutPackages(gone.id);
            gone.server_link += ".gone";
            OpenDownloads(plain);
            plain.Tap("DownloadAll");
            // The toast is compared with the translated text, so the wait holds in whichever
            // language the tour runs.
            plain.RunUntil(() => Toast.Message == LocalizationManager.Translate(DownloadInstance.NotAvailable));
            tour.Shoot("services-not-available");
        }

        using var server = new MakerServer();
        // The answer is in place before the launch, so that it is there when the game asks. Fields
        // are parted by bars, and a name from its value by a colon.
        server.Answer("GameDetailFetch.php", "ID:1|NAME:Orvanel|VersionNumber:1.1|ExpectedReleaseDate:June 2030|Credits:0"
            + "|Feature:A branch line to the lighthouse, and a railcar to work it.");
        using var game = Launch(tour, server);
        // The reply arrives in its own time, so the wait is for the feature's details to be filled
        // rather than for a number of seconds.
        game.AwaitServer(() => SceneObject.FindComponent<ComingSoonFeature>()!.details.Length > 0);
        game.RunFor(seconds: 3);

        // Both boards are given a score before the pages that show them are opened.
        MainController.gameService.LoadLeaderBoard("MilesDriven", 48200);
        MainController.gameService.LoadLeaderBoard("SimulationCompleted", 9);
        game.Tap("Community");
        tour.Shoot("services-community");
        game.Tap("Leaderboards");
        tour.Shoot("services-leaderboards");
        game.Back();
        game.Back();

        MainController.adObject.bannerShow();
        game.Step();
        tour.Shoot("services-banner");
        MainController.adObject.bannerHide();
        MainController.adObject.ShowInterstitial();
        game.Step();
        tour.Shoot("services-interstitial");
        // The interstitial is closed before the rewarded advert is asked for, so that the two do
        // not overlap.
        game.Tap("Close ad");
        MainController.adObject.ShowRewardsAds();
        game.RunFor(seconds: 2);
        tour.Shoot("services-rewarded");
    }

    /// <summary>Downloads everything, and then meets a later release of the content.</summary>
    public static void VisitUpdate(Tour tour)
    {
        using var server = new MakerServer();
        using var release = new ContentRelease();
        using var game = Launch(tour, server);
        // Owning every entry while holding no package gives DownloadAll the whole content to
        // fetch.
        game.OwnWithoutPackages(MainController.allAssetManager.Entries.Select(entry => entry.id));
        game.RunFor(seconds: 3);
        OpenDownloads(game);
        tour.Shoot("update-downloads");
        game.Tap("DownloadAll");
        tour.Shoot("update-downloading");
        // The close button can be tapped only once the downloads are over, which makes it the sign
        // to go on.
        game.AwaitServer(() => game.CanTap("Close Downloads"));
        tour.Shoot("update-downloaded");

        release.WithNewLocomotives().PublishOn(server);
        // The clock moves on three days with the relaunch, and the wait ends when the game has
        // counted at least one update. The second relaunch then starts with that update already
        // known.
        game.RelaunchToMainMenu(after: TimeSpan.FromDays(3));
        game.AwaitServer(() => MenuInstantiator.UpdateCount > 0);
        game.RelaunchToMainMenu();
        game.Tap("Drive");
        game.RunFor(seconds: 1);
        tour.Shoot("update-locomotives");
        game.Back();
        OpenDownloads(game);
        tour.Shoot("update-offered");
    }

    static void OpenDownloads(HeadlessGame game)
    {
        game.Tap("Settings");
        // The tab is tapped as an object, found by its enum value, so this does not depend on the
        // words on it.
        game.Tap(MenuController.ui_manager.optionsScreenController.tabs[(int)OptionsSubScreenNames.Store]);
        game.Tap("DownloadMissing");
    }

    /// <summary>
    /// Starts from the server's own settings, which lead the game to it, and fills in the rest. The
    /// caller owns the returned game and must dispose of it before the server.
    /// </summary>
    static HeadlessGame Launch(Tour tour, MakerServer server)
    {
        var settings = server.Settings with
        {
            SupportAddress = "support@example.org",
            AdUnits = new() { Banner = "house", Interstitial = "house", RewardedVideo = "house" },
            Links = new()
            {
                Social = Page,
                MoreGames = Page,
                Store = Page,
                EarlyAccess = Page,
                SiblingSocial = Page,
                SiblingStore = Page,
                SecondSiblingStore = Page,
            },
        };
        return HeadlessGame.AtMainMenu(tour.Setup with { Platform = platform => platform with { Settings = settings } });
    }
}
