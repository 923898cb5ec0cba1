/*
 * Plays the career twice, in the starting language and in Indonesian, taking a picture at each
 * page. Each walk uses one game for two runs: a new player drives the first scenario to its end
 * and pages through the debriefing, then the same player is given everything and has the longest
 * scenario cut short. The second half builds on the state the first leaves behind, so the order of
 * steps matters.
 */
namespace Orvanel.Playtest;

/// <summary>The career pages and the debriefing, for a new player and for one who owns the whole line.</summary>
public static class CareerLeg
{
    const int VeteranLevel = 36;
    const int VeteranCredits = 500;

    public static void Visit(Tour tour)
    {
        Walk(tour, language: null, "");
        // The prefix keeps the two walks' pictures apart: `career-map` and `id-career-map`.
        Walk(tour, language: "Bahasa Indonesia", "id-");
    }

    static void Walk(Tour tour, string? language, string prefix)
    {
        using var game = HeadlessGame.AtMainMenu(tour.Setup);
        if (language is not null) game.Tap("Settings", "Language", language, "Confirm", "Back");
        game.OpenCareerMap();
        ShootAfter(3, "career-map");
        game.ConfirmScenario(0);
        tour.Shoot(prefix + "career-confirmation");
        game.Tap("Begin");
        game.RunUntil(() => game.IsInRun);
        game.DriveToEnd();

        ShootAfter(3, "debriefing-scores");
        game.TurnDebriefingPage();
        ShootAfter(3, "debriefing-rewards");
        game.TurnDebriefingPage();
        game.Tap(game.Offers.debriefingButton[0].button);
        ShootAfter(0.1f, "debriefing-offers");
        game.LeaveDebriefing();
        game.OpenCareerMap();
        game.Tap("CareerProfile");
        ShootAfter(0.1f, "career-profile");

        game.OwnEverything();
        MainController.playerdata.driverLevel = VeteranLevel;
        MainController.playerDetails.CreditCountChanged(VeteranCredits, iscredits: true);
        // Emptied before the map is reopened. The search for the longest scenario must come after
        // that, since MaxBy throws if the list is still empty.
        game.Scenarios.Clear();
        game.Tap("CareerPermits");
        game.OpenCareerMap();
        // The index serves both the map's button and ConfirmScenario, so the two lists must run in
        // the same order. Of equally long scenarios the first is taken.
        var longest = game.Scenarios.Index().MaxBy(entry => entry.Item.stationIDs.Count).Index;
        game.TapInList(game.CareerMap.simulationButtons[longest].simulationB);
        ShootAfter(3, "career-map-veteran");
        game.ConfirmScenario(longest);
        tour.Shoot(prefix + "career-confirmation-veteran");
        game.Tap("Begin");
        game.RunUntil(() => game.IsInRun);
        game.CutRunShort(MessageIds.SkippedStation);
        ShootAfter(3, "debriefing-failed");

        void ShootAfter(float seconds, string name)
        {
            game.RunFor(seconds);
            tour.Shoot(prefix + name);
        }
    }
}
