namespace Orvanel.Runtime.Ui;

/// <summary>Where and in what colour something is painted. The box is in pixels, of which Scale go to a canvas unit.</summary>
readonly record struct Brush(Box Box, float Scale, Color Color, float Opacity, bool OnDarkPlate)
{
    public uint Rgba => Shades.Pack(Color, Opacity);

    /// <summary>The colour for letters and icons.</summary>
    public uint Ink => Shades.Pack(Shades.Legible(Color, OnDarkPlate), Opacity);
}
