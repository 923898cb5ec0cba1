/*
 * Checks what a player's profile keeps: credits and their history, streaks, favourites, the career
 * page and what survives a relaunch. The tests work on static state such as Player, Game and
 * MainController, which the game in the field sets up. xUnit creates the class anew for each test,
 * so each begins at the main menu with its own game and disposes of it at the end.
 */
using System.Text.RegularExpressions;

namespace Orvanel.Tests.Core;

public sealed class ProfileTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    static PlayerDetails Rules => MainController.playerDetails;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MessageIds.Completed, 0, 57)]
    [InlineData(MessageIds.SkippedStation, 0, 13)]
    [InlineData(MessageIds.Completed, 1, 3)]
    public void Only_a_completed_career_run_earns_for_its_stops_and_only_a_well_paid_one_enters_the_history(
        int end, int mode, int credits)
    {
        SetUpRun();
        Rules.CreditsSystem(end, mode);

        Assert.Equal(credits, Rules.finalCredits);
        // Only earnings of 50 or more enter the history, so of these cases just the 57 is
        // recorded.
        Assert.Equal(credits >= 50 ? [credits] : [], Player.creditsData);
    }

    [Theory]
    [InlineData(57, 5)]
    [InlineData(58, 6)]
    public void A_full_history_loses_its_oldest_run_unless_every_entry_is_higher(float lowest, int entriesLeft)
    {
        // This set-up earns 57. A lowest entry of 57 is not higher, so the oldest entry, the first
        // 90, goes and [57, 90, 90, 90, 90] stays. With 58 every entry is higher and all six
        // remain.
        SetUpRun();
        Player.creditsData = [90, lowest, 90, 90, 90, 90];
        Rules.CreditsSystem(MessageIds.Completed, 0);

        Assert.Equal(new[] { 90, lowest, 90, 90, 90, 90 }.TakeLast(entriesLeft), Player.creditsData);
    }

    [Fact]
    public void A_streak_forgives_one_missed_day_and_the_longest_is_the_best_reached()
    {
        (int DaysLater, int Current, int Longest)[] visits = [(0, 1, 1), (0, 1, 1), (1, 2, 2), (2, 4, 4), (3, 1, 4), (1, 2, 4)];
        // The days add up from visit to visit. A second visit on the same day changes nothing, two
        // days later raises the streak from 2 to 4 because the missed day counts as well, and
        // three days later starts it again at 1 while the longest stays 4.
        foreach (var (daysLater, current, longest) in visits)
        {
            Clock.Set(Clock.Now.AddDays(daysLater).AddMinutes(1));
            MainController.playerHistory.CurrentStreak();
            Assert.Equal((current, longest), (Player.currentStreakDays, Player.longestStreakDays));
        }
    }

    [Fact]
    public void The_favourites_are_the_most_used_and_the_later_of_equals()
    {
        // Station 2 appears twice and wins. The two trains are used once each, so the later one,
        // 11, is the favourite.
        MainController.playerHistory.MostUsedStation([2, 3, 2, 1]);
        MainController.playerHistory.MostUsedTrain(12);
        MainController.playerHistory.MostUsedTrain(11);

        Assert.Equal(("Alderwick", "Class D2"), (Player.cityName, Player.trainName));
    }

    [Theory]
    [InlineData(25 * 3600, 7, "25 hours", "7 days")]
    [InlineData(3600, 1, "1 hour", "1 day")]
    public void The_profile_page_counts_whole_hours_in_words_that_agree_and_shows_the_rank_of_the_level(
        int seconds, int longestStreak, string hours, string days)
    {
        game.OpenCareerMap();
        (Player.totalPlayableTime, Player.milesDriven, Player.driverLevel) = (seconds, 12999, 5);
        (Player.longestStreakDays, Player.topSpeed) = (longestStreak, 115);
        MainController.optionData.gamePlayData[(int)GamePlayEnumData.Speed_Unit].gamePlayToggle = false;
        game.Tap("CareerProfile");

        // Strips the markup tags, so that only the words themselves are compared.
        var words = game.Texts.Select(text => Regex.Replace(text, "<.*?>", ""));
        var permits = $"19/{MainController.permitController.permits.Count}";
        // The page may show other texts too. The distance of 12999 appears as "13 km", so it is
        // held in metres and rounded.
        Assert.Superset(
            new HashSet<string> { hours, days, "13 km", "115 km/h", "JUNIOR DRIVER", permits, "None yet" }, words.ToHashSet());
    }

    [Fact]
    public void A_profile_started_afresh_beside_the_permit_file_counts_the_permits_that_the_file_holds()
    {
        // Buys a permit and then deletes only the player's file, so the relaunch meets a permit
        // file without a profile beside it.
        PermitController.currentPermitID = 202;
        MainController.permitController.ChangeState(PermitState.purchased);
        File.Delete(SaveTextFile.PathOf("PlayerData"));

        game.RelaunchToMainMenu();
        game.OpenCareerMap();
        game.Tap("CareerProfile");

        // The free permits of a new game, and the one bought.
        Assert.Contains($"20/{MainController.permitController.permits.Count}", game.Texts);
    }

    [Fact]
    public void Time_in_the_menus_and_a_run_given_up_before_its_first_stop_outlast_the_launch()
    {
        game.RunFor(30);
        game.Tap("Drive");
        game.RunFor(1);
        game.Back();
        game.RunUntil(() => game.CanTap("Drive"));
        game.RelaunchToMainMenu();
        // The 30 s in the menu and the 1 s after Drive make at least 31 s; the waits for the
        // screens account for the rest.
        Assert.InRange(Player.totalPlayableTime, 31, 40);

        game.Begin(new Journey());
        game.DriveUntil(() => Player.milesDriven > 300);
        // Read before the run is given up, to be compared with what the relaunch loads from the
        // saved profile.
        var (topSpeed, distance) = (Player.topSpeed, Player.milesDriven);
        game.Tap("Pause");
        game.Tap("Exit");
        game.RunUntil(() => game.CanTap("Drive"));
        game.RelaunchToMainMenu();

        Assert.True(topSpeed > 20);
        Assert.Equal((topSpeed, distance), (Player.topSpeed, Player.milesDriven));
    }

    /// <summary>
    /// Sets the static results of a run that CreditsSystem turns into credits; with a completed
    /// career run they come to 57. It needs a game to exist already, which the field ensures.
    /// </summary>
    static void SetUpRun()
    {
        (Game.gameData.taskCompletedCount, Game.gameData.agendaCompletedCount) = (3, 2);
        Game.gameData.usedPermitGameplay = [201];
        StationStopController.stationStoppedCount = 4;
    }
}
