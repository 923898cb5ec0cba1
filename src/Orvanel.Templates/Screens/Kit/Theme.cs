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

    public static readonly Color Ink = Color.Hex(0x14202B);
    public static readonly Color Paper = Color.Hex(0xF7F4EC);
    public static readonly Color Page = Color.Hex(0xE9E4D8);
    public static readonly Color Chosen = Color.Hex(0x155E75);

    /// <summary>For the one main action of a page.</summary>
    public static readonly Color Accent = Color.Hex(0xF5B700);

    public static readonly Color Grey = Color.Hex(0x4A5560);
    public static readonly Color DustyPink = Color.Hex(0xE8B4A8);
    public static readonly Color Good = Color.Hex(0x2E8B57);
    public static readonly Color Bad = Color.Hex(0xC62F2F);
    public static readonly Color Gem = Color.Hex(0x4CC3E0);

    /// <summary>Rules, and the empty part of bars and rings.</summary>
    public static readonly Color Line = Color.Hex(0xD9D3C3);

    /// <summary>The good colour, and quiet words, for use on ink.</summary>
    public static readonly Color LightGood = Color.Hex(0x7BDC9B), Mist = Color.Hex(0xA9B4BE);

    public static readonly Color Scrim = Ink.WithAlpha(0.7f);
}
