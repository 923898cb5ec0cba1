namespace Orvanel.Core.Persistence;

/// <summary>A distance along the line as the player reads it: in miles when his speeds are shown in miles per hour.</summary>
public static class LineDistance
{
    const float MetresPerKilometre = 1000;

    /// <summary>Fills the text of one key with kilometres, or of the other with miles.</summary>
    public static string Shown(float metres, string kilometresKey, string milesKey)
    {
        var kilometres = metres / MetresPerKilometre;
        return MainController.optionData.UsesMiles
            ? LocalizationManager.Format(milesKey, kilometres * PlayerTrainManager.MilesPerKilometre)
            : LocalizationManager.Format(kilometresKey, kilometres);
    }
}
