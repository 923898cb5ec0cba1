namespace Orvanel.Templates;

/// <summary>The railway's own colours as 0xRRGGBB, shared by the interface, the illustrations and the vehicles.</summary>
public static class HouseColors
{
    public const uint Ink = 0x14202B;
    public const uint Paper = 0xF7F4EC;
    public const uint Teal = 0x155E75;
    public const uint Amber = 0xF5B700;
    public const uint Red = 0xC62F2F;
    public const uint Green = 0x2E8B57;
    public const uint Slate = 0x4A5560;
}
