namespace Orvanel.Playtest;

/// <summary>Follows the player's balances through every step and relaunch, and asks the cause of each change.</summary>
public sealed class Ledger
{
    readonly HashSet<int> owned = [];
    (int Credits, int Gems)? balance;
    int runsBegun;
    RunReward? lastReward;

    static PlayerData Player => MainController.playerdata;

    /// <summary>Until the menus have loaded the saved profile, the one in memory is a blank.</summary>
    static bool IsProfileLoaded => UIManager.isFirst;

    /// <summary>Makes the player better off, so that the dearer permits and their downloads come within reach.</summary>
    public void Gift(int levels, int credits, int gems)
    {
        if (!IsProfileLoaded || SceneDirector.Current != DynamicLoad.MenuScene) return;
        Player.driverLevel += levels;
        MainController.playerDetails.CreditCountChanged(credits, iscredits: true);
        MainController.playerDetails.CreditCountChanged(gems, iscredits: false);
        balance = (Player.availableCredits, Player.availableGems);
    }

    /// <summary>What is wrong with the last step's change of the balances, or null.</summary>
    public string? Audit()
    {
        if (!IsProfileLoaded) return null;

        var (before, now) = (balance, (Credits: Player.availableCredits, Gems: Player.availableGems));
        var beganCareerRun = MainController.gameplayed > runsBegun && Game.gamemode == GameMode.career_mode;
        runsBegun = MainController.gameplayed;
        var reward = TakeNewReward();
        balance = now;
        if (before == now) return null;

        var bought = MainController.permitController.permits.FindAll(permit => permit.IsPurchased && owned.Add(permit.permitId));
        if (before is not { } earlier) return null;

        var charge = beganCareerRun ? Math.Min(Game.gameData.PlayableCredits, earlier.Credits) : 0;
        var expected = (
            Credits: earlier.Credits - charge - Cost(bought, inGems: false), Gems: earlier.Gems - Cost(bought, inGems: true));
        if (reward is not null) expected = (reward.After.Credits, reward.After.Gems);
        return now == expected ? null : $"The balances went from {earlier} to {now} where {expected} was due.";
    }

    /// <summary>The payment for a run, in the step in which it is made.</summary>
    RunReward? TakeNewReward()
    {
        var latest = MainController.playerDetails.lastReward;
        return ReferenceEquals(latest, lastReward) ? null : lastReward = latest;
    }

    static int Cost(List<Permit> permits, bool inGems) =>
        permits.Where(permit => permit.IsPricedInGems == inGems).Sum(MainController.permitController.PriceOf);
}
