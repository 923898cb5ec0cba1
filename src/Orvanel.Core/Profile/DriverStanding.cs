namespace Orvanel.Core.Profile;

/// <summary>The driver's level, experience and balances at one moment.</summary>
public readonly record struct DriverStanding(int Level, int Xp, int Credits, int Gems)
{
    public static DriverStanding Now => Of(MainController.playerdata);

    static DriverStanding Of(PlayerData player) =>
        new(player.driverLevel, player.playerXp, player.availableCredits, player.availableGems);
}
