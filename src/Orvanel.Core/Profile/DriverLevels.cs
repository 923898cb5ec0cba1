namespace Orvanel.Core.Profile;

/// <summary>How much experience a driver level takes.</summary>
public static class DriverLevels
{
    public const int DefaultBaseValue = 200;
    const float RangeShare = 0.75f;

    /// <summary>The experience that fills a level. It takes one point more to rise.</summary>
    public static int Range(int level, int baseValue = DefaultBaseValue) => (int)(baseValue * level * RangeShare);
}
