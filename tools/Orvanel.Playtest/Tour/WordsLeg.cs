namespace Orvanel.Playtest;

/// <summary>The words a new player reads first, in both languages: the profile, the account, the shadows, the readouts.</summary>
static class WordsLeg
{
    const int Indonesian = 1;

    public static void Visit(Tour tour)
    {
        foreach (var (language, prefix) in (ReadOnlySpan<(int, string)>)[(0, "en"), (Indonesian, "id")])
        {
            var setup = tour.Setup with { Language = language };
            Menus(tour, setup, $"words-{prefix}");
            Offline(tour, setup, $"words-{prefix}");
            Readouts(tour, setup, $"words-{prefix}");
            LoadingTip(tour, setup, $"words-{prefix}");
        }
    }

    static void Menus(Tour tour, GameSetup setup, string prefix)
    {
        using var game = HeadlessGame.AtMainMenu(setup);
        WaitForSignIn(game);
        game.Tap("Settings", "Account");
        tour.Shoot($"{prefix}-account-signed-in");
        game.Tap("Graphics");
        tour.Shoot($"{prefix}-graphics-shadows-off");
        game.Tap("Shadows");
        tour.Shoot($"{prefix}-graphics-shadows-on");
        game.Tap("Back");

        game.OpenCareerMap();
        game.Tap("CareerProfile");
        tour.Shoot($"{prefix}-profile-new-player");

        // One of each, where a unit that reads "1 days" would show.
        var player = MainController.playerdata;
        (player.currentStreakDays, player.longestStreakDays, player.totalPlayableTime) = (1, 7, 3600 + 1800);
        (player.milesDriven, player.topSpeed, player.cityName, player.trainName) = (7400, 115, "Alderwick", "Class E4");
        game.Tap("CareerMap");
        game.Tap("CareerProfile");
        tour.Shoot($"{prefix}-profile-one-day-in-miles");
        MainController.optionData.gamePlayData[(int)GamePlayEnumData.Speed_Unit].gamePlayToggle = false;
        game.Tap("CareerMap");
        game.Tap("CareerProfile");
        tour.Shoot($"{prefix}-profile-kilometres");
    }

    /// <summary>Without a connection the game cannot sign the player in at start, so the pages offer it.</summary>
    static void Offline(Tour tour, GameSetup setup, string prefix)
    {
        using var game = HeadlessGame.AtMainMenu(setup with
        {
            Platform = platform => (setup.Platform?.Invoke(platform) ?? platform) with { IsNetworkReachable = () => false },
        });
        game.Tap("Settings", "Account");
        tour.Shoot($"{prefix}-account-offline");
        game.Tap("Back");
        game.OpenCareerMap();
        game.Tap("CareerProfile");
        tour.Shoot($"{prefix}-profile-offline");
    }

    /// <summary>The game signs in by itself as the main menu first opens, and says so for a while.</summary>
    static void WaitForSignIn(HeadlessGame game)
    {
        game.RunUntil(() => GooglePlayService.isSignedIn());
        game.RunUntil(() => Toast.Message == null);
    }

    static void Readouts(Tour tour, GameSetup setup, string prefix)
    {
        foreach (var (miles, unit) in (ReadOnlySpan<(bool, string)>)[(true, "miles"), (false, "kilometres")])
        {
            using var game = HeadlessGame.AtFirstStation(new Journey { Miles = miles }, setup);
            game.DriveUntil(() => game.Dashboard is { Speed: > 40, ToStation: not null });
            tour.Shoot($"{prefix}-readouts-{unit}");
        }

        // Until the route to the next stop is found whole, the distance to it is not known.
        using var blocked = HeadlessGame.AtFirstStation(new Journey(1, 5) { Passes = [2, 3, 4], Traffic = true }, setup);
        var unknown = LocalizationManager.Translate("TBD");
        var station = blocked.Hub.textController[TextTypes.upcomingStation];
        if (blocked.TryDriveUntil(() => blocked.Dashboard.IsShown && station.value.Value == unknown, seconds: 600))
            tour.Shoot($"{prefix}-readouts-distance-unknown");
        else Console.WriteLine("The route to the next stop was always known.");
    }

    static void LoadingTip(Tour tour, GameSetup setup, string prefix)
    {
        using var game = HeadlessGame.AtMainMenu(setup);
        WaitForSignIn(game);
        game.Tap("Drive");
        game.TapThroughDrivePages();
        game.Tap("Begin");
        game.RunFor(0.35f);
        tour.Shoot($"{prefix}-loading-tip");
    }
}
