namespace Orvanel.Core.Menus;

/// <summary>The flags and rank titles of the driver profile.</summary>
public sealed class CareerProfileData
{
    /// <summary>The level at which each rank after the first begins.</summary>
    static readonly int[] PromotionLevels = [5, 15, 25, 45, 65, 90];

    /// <summary>One flag for each language.</summary>
    public Picture[] languageImage = [];

    /// <summary>The text keys of the seven rank titles, lowest first.</summary>
    public string[] Designation = [];
    public int baseValue = DriverLevels.DefaultBaseValue;

    public int getRange() => DriverLevels.Range(MainController.playerdata.driverLevel, baseValue);

    public string TitleAt(int level) => Designation[PromotionLevels.Count(promotion => level >= promotion)];
}
