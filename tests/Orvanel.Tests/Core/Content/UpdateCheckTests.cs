/*
 * Runs the game against a local server that publishes a content release, and checks when an update
 * is fetched, stored and put to use. The constructor starts the game with the server's settings
 * and waits for the first check, so a test begins with one request already made. A test then
 * publishes a release and moves the clock with LaunchAndCheck, which stores the new info files.
 * They take effect at the next launch or the next entry to the menus, and several tests look at
 * the catalogue on both sides of that moment.
 */
using System.Text.Json.Nodes;
using Orvanel.Packer;
using static Orvanel.Tests.Fixtures.Packages;

namespace Orvanel.Tests.Core;

public sealed class UpdateCheckTests : IDisposable
{
    /// <summary>
    /// An id that the shipped catalogue lacks, so finding it proves that the new catalogue is in
    /// use.
    /// </summary>
    const int ClassF9 = 99;

    static readonly TimeSpan TwoDays = TimeSpan.FromDays(2);

    readonly MakerServer server = new();
    readonly ContentRelease release = new();
    readonly HeadlessGame game;

    public UpdateCheckTests()
    {
        // The server has to exist by now, because its settings are what lead the game to it.
        game = HeadlessGame.AtMainMenu(Setups.With(server.Settings));
        AwaitCheck();
    }

    public void Dispose()
    {
        server.Dispose();
        release.Dispose();
        game.Dispose();
    }

    [Fact]
    public void An_update_adds_renews_and_retires_locomotives_by_the_next_launch()
    {
        game.OwnWithoutPackages(ClassF7, ClassX1);
        Install(game, ClassF7, ClassX1);
        release.WithNewLocomotives().PublishOn(server);

        LaunchAndCheck(TwoDays);
        Assert.Null(Catalogue.GetAssetFromID(ClassF9));
        // The release changes the locomotives and leaves the coaches as they were, so the coach
        // list must not be fetched.
        Assert.DoesNotContain(server.Requests, request => request.Contains("coachinfo"));

        game.RelaunchToMainMenu();
        Assert.Equal(3, Preferences.GetInt("updateCount"));
        // A renewed package stays on the device, marked as updatable, until the player downloads
        // it; a retired one is deleted at the launch.
        Assert.True(IsStored(ClassF7) && Entry(ClassF7).IsUpdatable);
        Assert.False(IsStored(ClassX1));

        ServiceScreens.Current.downloads.ShowMissing();
        game.Tap("DownloadAll");
        game.AwaitServer(() => IsStored(ClassF9));
        Assert.False(Entry(ClassF7).IsUpdatable);
        game.Back();
        game.Tap("Drive");
        Assert.True(game.Shows("Class F9"));
    }

    [Fact]
    public void The_new_catalogue_is_put_in_place_only_as_the_menus_are_entered_again_and_can_be_played_at_once()
    {
        // The 9 minutes are a mark that can be followed into the game: they come back below as the
        // travel time in the second timetable row.
        release.WithNewLocomotives()
            .Renew(AssetBundleType.route, info => info["stations"]![1]!["minutes"] = 9)
            .PublishOn(server);
        LaunchAndCheck(TwoDays);
        game.Tap("Drive");
        game.RunFor(seconds: 1);
        Assert.Null(Catalogue.GetAssetFromID(ClassF9));

        // Entering the menu scene again, without a relaunch, is enough to switch catalogues. Until
        // then the open Drive screens keep working on the old one.
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
        game.RunFor(seconds: 1);

        Assert.NotNull(Catalogue.GetAssetFromID(ClassF9));
        game.Tap("Drive");
        game.TapThroughDrivePages();
        Assert.Equal(9, Game.gameData.timerData[1].timerData);
        game.Tap("Begin");
        game.RunUntil(() => game.IsInRun);
    }

    [Fact]
    public void An_update_that_is_only_half_stored_still_retires_the_old_packages()
    {
        Install(game, ClassF7, ClassX1);
        release.WithNewLocomotives().PublishOn(server);
        // A folder standing where the game info file belongs makes that one write fail, while the
        // other files can be stored. File.Exists is false for a folder, so AwaitCheck ends here
        // because the check has ended.
        var obstacle = Directory.CreateDirectory(MainController.GameInfoAssetBundle.FilePath!);
        LaunchAndCheck(TwoDays);
        // The folder must go before the next launch, or the second check would fail at the same
        // file.
        obstacle.Delete();

        LaunchAndCheck(TwoDays);

        Assert.Equal((true, false), (Entry(ClassF7).IsUpdatable, IsStored(ClassX1)));
    }

    [Fact]
    public void The_server_is_asked_only_every_two_days()
    {
        // The shifts add up. At 47 hours the check made at the start is still fresh, a clock set
        // back by 200 hours must not set off another, and 47 - 200 + 202 = 49 hours is past the
        // two days.
        foreach (var (hours, checks) in (ReadOnlySpan<(int, int)>)[(47, 1), (-200, 1), (202, 2)])
        {
            LaunchAndCheck(TimeSpan.FromHours(hours));
            Assert.Equal(checks, server.Requests.Count(request => request.Contains("gameinfo")));
        }

        // A stored time that can't be read counts as no time at all, so the server is asked at
        // once, without the clock moving.
        Preferences.SetString("stored_time", "not a time");
        LaunchAndCheck(TimeSpan.Zero);
        Assert.Equal(3, server.Requests.Count(request => request.Contains("gameinfo")));
    }

    /// <summary>
    /// Each case spoils one field in the third element of one list, while the rest of the release
    /// stays good.
    /// </summary>
    [Theory]
    [InlineData(AssetBundleType.coach, "entries", "localLink", "\"../../\"")]
    [InlineData(AssetBundleType.coach, "entries", "id", "13")]
    [InlineData(AssetBundleType.coach, "entries", "permit", "9999")]
    [InlineData(AssetBundleType.coach, "entries", "builtIn", "true")]
    [InlineData(AssetBundleType.coach, "entries", "name", "null")]
    [InlineData(AssetBundleType.route, "stations", "routes", "[7]")]
    public void One_bad_info_package_drops_the_whole_update(AssetBundleType type, string list, string field, string value)
    {
        release.WithNewLocomotives()
            .Renew(type, info => info[list]![2]![field] = JsonNode.Parse(value))
            .PublishOn(server);

        LaunchAndCheck(TwoDays);

        // Shows that the bad package was really fetched; otherwise the empty store below could
        // just mean that no check took place.
        Assert.Contains(server.Requests, request => request.Contains($"{type}info"));
        Assert.False(Directory.Exists(PackageStore.Folder));
        Assert.Null(Toast.Message);
    }

    [Fact]
    public void A_damaged_info_package_falls_back_to_the_built_in_one_and_is_fetched_again()
    {
        release.WithNewLocomotives().PublishOn(server);
        LaunchAndCheck(TwoDays);
        // The damage is done after the check has stored the file and before the launch that would
        // read it, so the launch falls back to the shipped catalogue.
        File.WriteAllText(PackageStore.PathOf("info/", "engineinfo")!, "damaged");

        game.RelaunchToMainMenu();
        Assert.Null(Catalogue.GetAssetFromID(ClassF9));

        LaunchAndCheck(TwoDays);
        game.RelaunchToMainMenu();
        // This ending marks an info package read from the store, as opposed to the built-in one.
        Assert.EndsWith("local_version", MainController.engineInfo.Name);
    }

    [Fact]
    public void A_stored_catalogue_that_breaks_the_rules_is_deleted_and_the_shipped_one_used()
    {
        // The first case depends on this permit: entry 2 of the shipped list may not vanish while
        // the player owns it. The indexes in the cases follow the order of the shipped file.
        game.OwnWithoutPackages(ClassF7);
        (string Case, Action<JsonArray> Change)[] tamperings =
        [
            ("an owned locomotive is left out", entries => entries.RemoveAt(2)),
            ("a package lies outside its folder", entries => entries[3]!["localLink"] = "../../"),
            ("two entries share an id", entries => entries[1]!["id"] = (int)entries[0]!["id"]!),
        ];
        var stored = PackageStore.PathOf("info/", "engineinfo")!;
        foreach (var (@case, change) in tamperings)
        {
            var info = JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Shipped, "catalogue/engineinfo.json")))!;
            change(info["entries"]!.AsArray());
            Directory.CreateDirectory(Path.GetDirectoryName(stored)!);
            File.WriteAllBytes(stored, MirrorPacker.Zip("engineinfo", "info", [("info.json", info.ToJsonString())]));
            // Only lines from this launch may count, as each case logs the same sentence.
            var logged = game.LogLines.Count;

            game.RelaunchToMainMenu();

            Assert.False(File.Exists(stored), @case);
            Assert.DoesNotContain("local_version", MainController.engineInfo.Name);
            Assert.Equal("Class F7", Entry(ClassF7).Name);
            Assert.Contains(game.LogLines[logged..], line => line.StartsWith("The stored catalogue is deleted"));
        }
    }

    void LaunchAndCheck(TimeSpan later)
    {
        game.RelaunchToMainMenu(later);
        AwaitCheck();
    }

    /// <summary>Until the check has ended, or has stored its files and waits for a moment to use them.</summary>
    void AwaitCheck()
    {
        // A null downloadAssets also ends the wait below, so one step runs first to let the check
        // get under way.
        game.Step();
        game.AwaitServer(() => MenuInstantiator.mainController.Get<MenuInstantiator>().downloadAssets is null
            || File.Exists(MainController.GameInfoAssetBundle.FilePath));
    }
}
