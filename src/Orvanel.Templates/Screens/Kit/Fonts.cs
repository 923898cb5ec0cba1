namespace Orvanel.Templates.Screens;

/// <summary>The game's three fonts.</summary>
public static class Fonts
{
    /// <summary>An icon fills the em square, which reaches this far above the baseline.</summary>
    const float IconAscent = 0.9375f;

    /// <summary>For headings and numbers, in capitals.</summary>
    public static readonly Typeface Display = new(PathOf("BarlowCondensed-SemiBold.ttf"));

    /// <summary>For sentences.</summary>
    public static readonly Typeface Body = new(PathOf("Inter-Medium.ttf"));

    public static readonly Typeface Symbols = new(PathOf("Phosphor-Fill.ttf"), IconAscent);

    internal static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "data", "fonts", file);
}
