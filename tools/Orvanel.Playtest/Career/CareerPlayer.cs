/*
 * Plays a career through the game's own pages: a run draws a scenario at random, drives it to its
 * end, goes through the debriefing and then buys and downloads permits in the shop. Profile,
 * permits and shop are looked up in the game's static controllers at each use. Whatever leaves the
 * career stuck or loses possessions throws a PlaytestException.
 */
namespace Orvanel.Playtest;

/// <summary>A new player who drives one career scenario after another and buys whatever comes within reach.</summary>
public sealed class CareerPlayer(HeadlessGame game, int seed)
{
    /// <summary>
    /// Scenarios and pauses draw from this one sequence, so an added or dropped call changes the
    /// rest of a seed's career.
    /// </summary>
    readonly Random whim = new(seed);

    public int Completed { get; private set; }

    public int PermitsOwned => Permits.permits.Count(permit => permit.IsPurchased);

    static PermitController Permits => MainController.permitController;

    static PlayerData Profile => MainController.playerdata;

    static PermitScreenController Shop => (PermitScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.permit];

    /// <summary>A scenario, its debriefing and a visit to the shop. Returns a line about it.</summary>
    public string PlayOneRun()
    {
        game.OpenCareerMap();
        var index = whim.Next(game.Scenarios.Count);
        var stations = game.Scenarios[index].stationIDs;
        // FindAll makes its list now; a lazy Where would run only after the shopping and leave no
        // new permits to report.
        var ownedBefore = Permits.permits.FindAll(permit => permit.IsPurchased);
        var train = Consist(game.Scenarios[index]);
        game.BeginScenario(index);
        // A car without a LoadPoint gives null, and null > 0 is false, so it counts as not loaded.
        var loaded = Game.player.Get<TrainData>().TrainPattern.Count(car => car.Object.FindChild("LoadPoint")?.ChildCount > 0);

        var run = game.DriveToEnd();
        // Any other end lets the career go on, though only Completed raises the count.
        if (run.EndReason == HeadlessGame.Unfinished) throw new PlaytestException(game.Whereabouts());
        if (run.EndReason == MessageIds.Completed) Completed++;
        var offers = ReadDebriefing();
        GoShopping();

        var bought = Permits.permits.Where(permit => permit.IsPurchased).Except(ownedBefore).Select(permit => permit.name);
        return $"{stations[0]} to {stations[^1]}, {train}, {loaded} loaded, end {run.EndReason}, penalty {run.Penalty}, "
            + $"{offers} offers; "
            + $"level {Profile.driverLevel}, {Profile.availableCredits} credits, {Profile.availableGems} gems, "
            + $"{PermitsOwned} permits: {string.Join(", ", bought)}";
    }

    /// <summary>The scenario's train, as its confirmation page tells it.</summary>
    static string Consist(SimulationData scenario)
    {
        var catalogue = MainController.allAssetManager;
        var engine = catalogue.GetAssetFromID(scenario.trainID)!.Get<EngineClass>().nameValue;
        if (scenario.isonlyEngine) return $"{engine} alone";
        var cars = catalogue.GetAssetFromID(scenario.coachID)!.Get<CoachClass>().nameValue;
        var load = scenario.payloadId == 0 ? "" : $" of {Permits.GetPermit(catalogue.GetAssetFromID(scenario.payloadId)!.PermitId)!.name}";
        return $"{engine} with {scenario.number_of_cars} {cars}{load}";
    }

    /// <summary>Kills the game and starts it again the next day. Nothing that was earned or bought may be missing.</summary>
    public void Relaunch()
    {
        var before = Possessions();
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.RunUntil(() => game.CanTap("Career"));
        if (Possessions() != before) throw new PlaytestException($"A relaunch turned \"{before}\" into \"{Possessions()}\".");
    }

    /// <summary>
    /// Permit ids come in list order, so a changed order alone would also make two texts differ.
    /// </summary>
    static string Possessions() =>
        $"level {Profile.driverLevel}, {Profile.playerXp} XP, {Profile.availableCredits} credits, {Profile.availableGems} gems, "
        + $"permits {string.Join(' ', Permits.permits.Where(permit => permit.IsPurchased).Select(permit => permit.permitId))}";

    static bool IsWithinReach(Permit permit) =>
        !permit.IsPurchased && Permits.CanAfford(permit) && permit.dependency.TrueForAll(needed => needed.IsPurchased);

    /// <summary>Returns the number of permits that were on offer.</summary>
    int ReadDebriefing()
    {
        game.RunUntil(() => game.CanTap("Next"));
        game.RunFor(whim.Next(3));
        game.TurnDebriefingPage();
        game.RunFor(whim.Next(3));

        var offers = game.CanTap("Next") ? game.Offers.debriefingButton : [];
        if (offers.Count > 0) game.TurnDebriefingPage();
        // Where is lazy, so each card is checked just before its tap, and one that an earlier tap
        // disabled is passed over.
        foreach (var card in offers.Where(card => card.button.Interactable)) game.Tap(card.button);
        game.LeaveDebriefing();
        game.OpenCareerMap();
        return offers.Count;
    }

    void GoShopping()
    {
        game.Tap("CareerPermits");
        // Reach is worked out anew after each purchase, which may meet another permit's
        // dependency. With permits for levels 2 and 5 in reach, the one for 2 goes first. Each
        // pass buys its permit or throws, so the loop can't hang on one.
        while (Permits.permits.Where(IsWithinReach).MinBy(permit => permit.minimumDriverLevel) is { } wanted)
        {
            Choose(wanted);
            game.Tap(Shop.psController.unlock.button);
            if (!wanted.IsPurchased) throw new PlaytestException($"The shop would not sell {wanted.name}.");
        }

        // The throw below keeps a permit whose bundle stays unavailable from being tried forever.
        while (Permits.GetPurchase_NotDownloadPermitsByPermit(Permits.permits).FirstOrDefault() is { } missing)
        {
            Choose(missing);
            game.Tap(Shop.psController.next.button);
            game.RunUntil(() => !PermitScreenController.IsDownloading);
            if (!missing.getAssetsBundleAvailablility()) throw new PlaytestException($"{missing.name} did not download.");
        }
    }

    /// <summary>
    /// Needs exactly one button for the permit once its category is tapped: Single throws
    /// InvalidOperationException on none or several, which the career command does not catch.
    /// </summary>
    void Choose(Permit permit)
    {
        game.Tap(Shop.permitCategories[(int)permit.permitCategory]);
        game.TapInList(Shop.permitButtons.Single(cell => cell.permit == permit).button);
    }
}
