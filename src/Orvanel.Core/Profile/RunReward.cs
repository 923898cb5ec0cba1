namespace Orvanel.Core.Profile;

/// <summary>The receipt of what a run has been paid, from which the debriefing plays the payment back.</summary>
/// <param name="Before">Where the driver stood before the payment.</param>
/// <param name="FinishGems">The gem for a completed career run; each level gained brings one more.</param>
public sealed record RunReward(DriverStanding Before, int Credits, int Xp, int FinishGems)
{
    public DriverStanding After
    {
        get
        {
            var (level, xp) = (Before.Level, Before.Xp + Xp);
            while (xp > DriverLevels.Range(level)) xp -= DriverLevels.Range(level++);
            return new DriverStanding(level, xp, Before.Credits + Credits, Before.Gems + FinishGems + level - Before.Level);
        }
    }
}
