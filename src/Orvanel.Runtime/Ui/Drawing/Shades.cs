namespace Orvanel.Runtime.Ui;

/// <summary>The colour changes that the interface makes by itself.</summary>
static class Shades
{
    const float FaintestHighlight = 0.12f;

    static readonly Color Light = Color.Hex(0xF7F4EC);

    public static bool IsDarkPlate(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B < 0.48f;

    /// <summary>Dark ink turns light on a dark plate; signal colours such as red and green keep their meaning.</summary>
    public static Color Legible(Color ink, bool onDarkPlate) =>
        onDarkPlate && MathF.Max(ink.R, MathF.Max(ink.G, ink.B)) < 0.5f ? Light with { A = ink.A } : ink;

    public static Color Hovered(Color plate) => plate.A < FaintestHighlight
        ? Light with { A = FaintestHighlight }
        : Mix(plate, Color.White, IsDarkPlate(plate) ? 0.14f : plate.B > 0.8f ? 0.9f : 0.25f);

    public static Color Pressed(Color plate) => plate.A < FaintestHighlight
        ? Light with { A = 2 * FaintestHighlight }
        : Mix(plate, Color.Black, 0.16f);

    public static uint Pack(Color color, float opacity) => color.WithAlpha(color.A * opacity).Packed;

    static Color Mix(Color color, Color towards, float share) => Color.Lerp(color, towards.WithAlpha(color.A), share);
}
