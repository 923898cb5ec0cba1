/*
 * Plays the main menu and its settings pages through a headless game and checks what the player
 * would see and what is kept. Each test starts its own game at the main menu, taps labels by their
 * shown text, and reads the outcome from the game object or from static state such as Quality and
 * MainController. That static state belongs to the running game, so it is read before the using
 * declaration ends the game with the test.
 */
namespace Orvanel.Tests.Core;

public sealed class MainMenuTests
{
    [Fact]
    public void One_back_key_acts_on_one_page_and_the_main_menu_asks_before_quitting()
    {
        using var game = HeadlessGame.AtMainMenu();
        foreach (var page in (string[])["Drive", "Permit shop", "Settings", "Community"])
        {
            game.Tap(page);
            game.Back();
            Assert.Equal(ScreenNames.mainmenu, game.Page);
            // If one Back reached both the page and the main menu behind it, the question about
            // quitting would already be open here.
            Assert.False(game.CanTap("Yes"));
        }

        game.Back();
        // While the question is open the menu beneath it takes no tap on Drive; No must then close
        // the question without quitting.
        Assert.False(game.CanTap("Drive"));
        game.Tap("No");
        Assert.False(game.HasQuit);

        game.Back();
        game.Tap("Yes");
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void The_cards_slide_out_one_at_a_time_and_a_page_change_puts_them_back()
    {
        using var game = HeadlessGame.AtMainMenu();
        var menu = MainController.mainMenuScreenController;
        SceneObject[] cards = [.. menu.VerticalScrollContent, .. menu.HorizontalScrollContent];

        // The first card is appended again to check that the turn wraps round: cards a and b would
        // be awaited as a, b, a.
        foreach (var card in cards.Append(cards[0]))
        {
            game.RunUntil(() => IsOut(card), seconds: 7);
            Assert.Single(cards, IsOut);
        }
        game.Tap("Settings", "Back");
        Assert.DoesNotContain(cards, IsOut);

        // A card counts as out as soon as it leaves its rest position, so the previous card must
        // be back at exactly zero before the next one moves.
        static bool IsOut(SceneObject card) => card.Transform.LocalPosition != Vector3.Zero;
    }

    [Fact]
    public void Settings_are_saved_at_once_and_applied_at_the_next_launch()
    {
        using var game = HeadlessGame.AtMainMenu();
        Assert.False(Quality.Shadows);
        game.Tap("Settings", "High", "Rail traffic", "Graphics", "Medium");
        Assert.False(ShadowSwitch().IsOn);
        game.Tap("Shadows");

        // The relaunch follows the last tap directly, with no Back or confirmation, so the values
        // below can come only from what the taps themselves saved.
        game.Relaunch();
        game.RunUntil(() => game.CanTap("Drive"));

        // The saved field still says whether shadows are switched off, as older files have it.
        var options = MainController.optionData;
        Assert.Equal((GamePlayDifficulty.High, true, false), (options.Difficulty, options.AutomaticBraking, options.RailTraffic));
        Assert.Equal((1, true, false), (Quality.Level, Quality.Shadows, options.graphicsData[1].graphicsToggle));
        game.Tap("Settings", "Graphics");
        Assert.True(ShadowSwitch().IsOn);

        static Toggle ShadowSwitch() => UiSystem.VisibleObjects().Select(shown => shown.TryGet<Toggle>()).Single(
            toggle => toggle?.Object.Name == "Shadows")!;

        // The setting is still on, yet a journey that begins at 20.5, half past eight in the
        // evening, must draw no shadows.
        game.Begin(new Journey(From: 1, To: 2) { Hour = 20.5f });
        Assert.False(Quality.Shadows);
    }

    [Theory]
    [InlineData("Medium", true)]
    [InlineData("Ultra", true)]
    [InlineData("Low", false)]
    public void The_shadow_switch_says_whether_the_chosen_level_draws_shadows(string level, bool drawsShadows)
    {
        using var game = HeadlessGame.AtMainMenu();
        // The level under test is tapped last, after the switch was used on High, so the hint has
        // to follow the new level.
        game.Tap("Settings", "Graphics", "High", "Shadows", level);

        Assert.Equal(drawsShadows, Quality.HasShadows(Quality.Level));
        Assert.Equal(drawsShadows, game.Shows(LocalizationManager.Get("QLN_SettingShadowsHint")));
        Assert.Equal(!drawsShadows, game.Shows(LocalizationManager.Get("QLN_SettingShadowsHintLow")));
    }

    [Theory]
    [InlineData(0, "Low", "unknown")]
    [InlineData(1023, "Low", "1023 MB")]
    [InlineData(2048, "High", "2048 MB")]
    public void The_highest_level_that_the_graphics_memory_reaches_is_recommended(int megabytes, string level, string size)
    {
        var device = new DeviceInfo { GraphicsMemoryMegabytes = megabytes };
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Platform = platform => platform with { Info = device } });
        game.Tap("Settings", "Graphics");

        Assert.Contains($"Recommended setting: {level}", game.Texts);
        Assert.Contains($"Device graphics memory: {size}", game.Texts);
    }

    [Fact]
    public void A_language_that_was_chosen_but_not_confirmed_takes_effect_on_the_main_menu()
    {
        using var game = HeadlessGame.AtMainMenu();
        game.Tap("Settings", "Language", "Bahasa Indonesia");
        Assert.True(game.Shows("Settings"));

        game.Tap("Back");
        game.RunUntil(() => game.Shows("Pengaturan"), seconds: 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void Every_page_has_all_its_words_in_both_languages_and_room_for_them(int width, int height)
    {
        const float SmallestShare = 0.7f;
        var faults = new List<string>();
        // The query runs inside the callback, where AddRange reads it to the end while the page is
        // still shown. Faults are gathered instead of asserted there, so one run lists them for
        // all the pages walked. A text scaled to 0.65 is reported, and one at exactly 0.7 passes.
        MenuLeg.Walk(new GameSetup { ScreenSize = (width, height) }, page => faults.AddRange(
            from shown in UiSystem.VisibleObjects()
            let text = shown.TryGet<Text>()
            where text != null && (text.Value.Contains(LocalizationManager.missingTextString, StringComparison.OrdinalIgnoreCase)
                || text.FittedScale() < SmallestShare)
            select $"{page}: \"{text.Value}\" in {shown.Path}"));

        Assert.Empty(faults);
    }
}
