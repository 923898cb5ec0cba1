/*
 * Drives the workshop scene, where packages are downloaded from a version list, against a local
 * server. InWorkshop starts a game with that server's settings, opens the scene and hands back its
 * AssetsManager, whose status, flags and events the tests watch. One test goes through the normal
 * round of download, reload and delete; the other two serve a list or a package that must be
 * refused.
 */
using Orvanel.Templates.Workshop;

namespace Orvanel.Tests.Core;

public sealed class VersionListTests
{
    const string ListFile = "AssetVersions.txt";

    [Fact]
    public void The_workshop_downloads_reloads_and_deletes_a_package_once_it_has_the_list()
    {
        using var server = new MakerServer();
        using var game = InWorkshop(server, out var manager);
        // The button can't be tapped until the list has been read, which is what the wait below
        // relies on.
        Assert.False(game.CanTap("Asset 0from web"));
        game.Tap("Read the version list");
        game.AwaitServer(() => game.CanTap("Asset 0from web"));
        Assert.Contains(manager.online_asset_bundles, entry => entry is { label: "class_f7", version: 1 });

        game.Tap("Asset 0from web");
        game.AwaitServer(() => manager.flag);
        // With the web download before them, these taps explain the three log lines: the web load
        // and the first local load succeed, and the local load after the deletion finds nothing.
        foreach (var button in (string[])["Asset 0from local", "Delete Asset 0", "Asset 0from local"]) game.Tap(button);
        game.Step(2);

        Assert.Equal(["download success", "download success", "Does not exist"],
            game.LogLines.Where(line => line.StartsWith("download") || line == "Does not exist"));
    }

    [Fact]
    public void A_list_that_defines_entities_is_refused()
    {
        using var server = new MakerServer();
        // The XML is well formed and its entity would expand to a plain label, so the definition
        // itself is the reason for the refusal.
        server.Answer(ListFile,
            """<!DOCTYPE a [<!ENTITY e "x">]><ArrayOfAssetType><AssetType><label>&e;</label></AssetType></ArrayOfAssetType>""");
        using var game = InWorkshop(server, out var manager);

        game.Tap("Read the version list");
        game.AwaitServer(() => manager.status.Contains("Serialized"));

        Assert.False(manager.isInitialized);
    }

    [Fact]
    public void A_package_whose_label_leads_outside_is_not_stored_and_fails_once()
    {
        using var server = new MakerServer();
        using var game = InWorkshop(server, out var manager);
        var vehicle = File.ReadAllText(Path.Combine(Folders.Shipped, "vehicles/class_f7.json"));
        // The package carries the same odd name as the label set below, so a mismatch between the
        // two can't be what stops it. The label is changed in memory only, and the server still
        // answers under the old file name.
        server.Answer("class_f7.assetBundles", Packer.MirrorPacker.Zip("../escape", "vehicle", [("vehicle.json", vehicle)]));
        manager.asset_bundles_temp[0].label = "../escape";
        // Collects every result the event reports, so that a failure announced twice would show as
        // two entries.
        var results = new List<bool>();
        manager.downloadResultEvent += result => results.Add(result.success);

        var load = manager.StartRoutine(manager.LoadAsset(0));
        game.AwaitServer(() => load.IsDone);

        Assert.Contains("Couldn't save file", manager.status);
        Assert.Equal([false], results);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "escape*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The caller disposes the game. The scene is opened and stepped before the search, since the
    /// manager is a component of that scene.
    /// </summary>
    static HeadlessGame InWorkshop(MakerServer server, out AssetsManager manager)
    {
        var game = HeadlessGame.AtMainMenu(Setups.With(server.Settings));
        WorkshopScene.OpenAfterStartUp();
        game.Step(3);
        manager = SceneObject.FindComponent<AssetsManager>()!;
        return game;
    }
}
