namespace Orvanel.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void Only_the_first_launch_asks_for_the_language()
    {
        using var game = HeadlessGame.Launch();
        game.RunFor(seconds: 2);
        Assert.Null(MainController.allAssetManager);

        game.Tap(MenuInstantiator.language.Language[1]);
        game.ReachMainMenu();
        game.Relaunch();
        game.RunUntil(() => UIManager.isFirst, seconds: 1);

        Assert.Equal("Unduhan", LocalizationManager.Get("QLN_Downloads"));
        Assert.False(MainController.dynamicLoad.IsShowing);
    }

    [Fact]
    public void A_stored_language_that_does_not_exist_counts_as_the_first()
    {
        using var game = HeadlessGame.AtMainMenu();
        MainController.optionData.language = 7;
        MainController.optionData.SerializedOptionsData();

        game.RelaunchToMainMenu();

        Assert.Equal("Downloads", LocalizationManager.Get("QLN_Downloads"));
    }

    [Fact]
    public void An_older_catalogue_version_loses_its_routes_once_and_keeps_its_trains()
    {
        using var game = HeadlessGame.AtMainMenu();
        Packages.Install(game, PassRoute, ClassF7);
        Preferences.SetInt("gameversion", 0);

        game.Relaunch();
        game.RunUntil(() => Toast.Message?.Contains("incompatible") == true);
        game.ReachMainMenu();
        Assert.False(Packages.IsStored(PassRoute));
        Assert.True(Packages.IsStored(ClassF7));

        Packages.Install(game, PassRoute);
        game.RelaunchToMainMenu();
        Assert.True(Packages.IsStored(PassRoute));
    }

    [Theory]
    [InlineData(MenuInstantiator.GameInfoEntryPath)]
    [InlineData("Assets/AdObject")]
    public void A_failure_in_either_stage_of_start_up_sends_the_crash_mail_and_quits(string brokenTemplate)
    {
        using var game = HeadlessGame.Launch(Setups.With(new() { SupportAddress = "help@example.org" }));
        TemplateLibrary.Register(brokenTemplate, () => new SceneObject("Broken"));
        game.ExpectError("Broken");
        game.RunUntil(() => game.CanTap("Confirm"));
        game.Tap("Confirm");

        game.RunUntil(() => game.HasQuit, seconds: 5);
        Assert.Contains(game.OpenedLinks, link => link.StartsWith("mailto:") && link.Contains("Broken"));
    }

    [Fact]
    public void A_failed_save_does_not_leave_the_player_behind_the_loading_screen()
    {
        var isDiskFull = false;
        using var game = HeadlessGame.AtMainMenu(Setups.WithFullDisk(() => isDiskFull));
        game.ExpectError(Setups.DiskFull);
        isDiskFull = true;

        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunFor(seconds: 2);

        Assert.False(MainController.dynamicLoad.IsShowing);
        Assert.Equal(DynamicLoad.MenuScene, SceneDirector.Current);
    }
}
