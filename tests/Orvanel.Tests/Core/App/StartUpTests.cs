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
}
