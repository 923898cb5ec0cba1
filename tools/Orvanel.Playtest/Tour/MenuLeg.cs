/*
 * Walks the menus in one game, from the language picker on, and hands a name to a callback at each
 * page. Visit makes the callback a picture, while another caller of Walk can do something else
 * with the names. WalkPages does the round that both languages share, and must start and end where
 * "Drive" can be tapped.
 */
namespace Orvanel.Playtest;

/// <summary>The walk through the menu pages, first as a new player in English and then as a seasoned one in Indonesian.</summary>
public static class MenuLeg
{
    /// <summary>
    /// These name the pages in the order "Next" goes through them. The names are not checked
    /// against the screen, so a page added or moved there must be changed here too.
    /// </summary>
    static readonly string[] DriveSteps = ["locomotive", "coaches", "origin", "destination", "weather", "hour"];

    public static void Visit(Tour tour) => Walk(tour.Setup, name => tour.Shoot($"menus-{name}"));

    /// <summary>Stops on every page and hands its name to <paramref name="look"/>.</summary>
    public static void Walk(GameSetup setup, Action<string> look)
    {
        using var game = HeadlessGame.Launch(setup);
        game.RunUntil(() => game.CanTap("English"));
        look("language-picker");
        game.Tap("Confirm");
        game.RunUntil(() => game.CanTap("Drive"));
        game.RunFor(0.1f);
        WalkPages(game, name => look($"en-{name}"));

        // Buttons are tapped by the same English names after the language changes.
        game.Tap("Settings", "Language", "Bahasa Indonesia", "Confirm", "Back");
        game.Own(permit => permit.minimumDriverLevel <= 20);
        WalkPages(game, name => look($"id-{name}"));

        game.Tap("Drive", "Class D2", "Next", "Flat Wagons");
        game.Step(2);
        look("id-payloads");
        game.TapThroughDrivePages();
        game.Tap("Double heading");
        look("id-goods-train");
        game.Tap("Begin");
        game.RunFor(0.35f);
        look("id-loading");
    }

    static void WalkPages(HeadlessGame game, Action<string> look)
    {
        game.Step();
        game.RunUntil(() => Toast.Message == null);
        look("main");
        // Back on the main page brings up the question about quitting, which the "No" below
        // answers.
        game.Back();
        look("quit");

        game.Tap("No", "Settings");
        foreach (var tab in (string[])["Gameplay", "Graphics", "Language", "Account"])
        {
            game.Tap(tab);
            look($"settings-{tab.ToLowerInvariant()}");
        }

        game.Tap("Back", "Permit shop");
        // Enum names double as button labels, so a new category is visited without a change here,
        // provided its button goes by that name.
        foreach (var category in Enum.GetNames<PermitCategory>())
        {
            game.Tap(category);
            look($"shop-{category.ToLowerInvariant()}");
        }

        game.Tap("Back", "Drive");
        foreach (var step in DriveSteps)
        {
            // Looks before tapping, so the sixth "Next" leads on to the confirmation.
            look($"drive-{step}");
            game.Tap("Next");
        }
        look("drive-confirm");
        while (!game.CanTap("Drive")) game.Tap("Back");
    }
}
