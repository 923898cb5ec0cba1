/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. The byte
 * and hex readers end in FromBytes, which divides by 255, while Packed goes back through Byte.
 * Parts are not clamped when made or multiplied, so they can pass 1 until they are packed.
 */
using System.Globalization;

namespace Orvanel.Runtime.Graphics;

/// <summary>A colour as it appears on screen (sRGB), each part from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Yellow => new(1, 0.92f, 0.02f);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Darkens or brightens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The inverse of Packed, so red is taken from the lowest byte, whereas Hex takes it from the
    /// highest of its three.
    /// </summary>
    public static Color Unpack(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The length is checked after the # is trimmed, so the # is optional. On failure the
        // colour stays all zeros.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var value)) return false;
        // With eight digits alpha is the lowest byte: "#FF800080" gives 0xFF8000 for the colour
        // and 0x80 / 255, about 0.5, for alpha.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Clamping keeps a brightened part from spilling into its neighbour's bits in Packed. Adding a
    /// half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
