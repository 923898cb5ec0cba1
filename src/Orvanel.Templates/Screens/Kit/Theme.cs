namespace Orvanel.Templates.Screens;

/// <summary>The colours and measures of the interface, on the 1920 by 1080 canvas. Spacing goes in steps of 8.</summary>
public static class Theme
{
    public const float CornerRadius = 16;
    public const float ShadowReach = 10;

    /// <summary>A corner radius that makes any plate's ends fully round.</summary>
    public const float Round = 1000;

    public const float ButtonHeight = 80;
    public const float SideBarWidth = 304;
    public const float HeaderHeight = 144;
    public const float BottomBarHeight = 120;
    public const float PageMargin = 48;
    public const float PageBottomMargin = 40;

    public static readonly Color Ink = Color.Hex(HouseColors.Ink);
    public static readonly Color Paper = Color.Hex(HouseColors.Paper);
    public static readonly Color Page = Color.Hex(0xE9E4D8);
    public static readonly Color Chosen = Color.Hex(HouseColors.Teal);

    /// <summary>For the one main action of a page.</summary>
    public static readonly Color Accent = Color.Hex(HouseColors.Amber);

    public static readonly Color Grey = Color.Hex(HouseColors.Slate);
    public static readonly Color DustyPink = Color.Hex(0xE8B4A8);
    public static readonly Color Good = Color.Hex(HouseColors.Green);
    public static readonly Color Bad = Color.Hex(HouseColors.Red);
    public static readonly Color Gem = Color.Hex(0x4CC3E0);

    /// <summary>Rules, and the empty part of bars and rings.</summary>
    public static readonly Color Line = Color.Hex(0xD9D3C3);

    /// <summary>The good colour, and quiet words, for use on ink.</summary>
    public static readonly Color LightGood = Color.Hex(0x7BDC9B), Mist = Color.Hex(0xA9B4BE);

    public static readonly Color Scrim = Ink.WithAlpha(0.7f);
}
