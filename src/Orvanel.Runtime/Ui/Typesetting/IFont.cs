namespace Orvanel.Runtime.Ui;

/// <summary>A typeface. Measures are shares of the font size.</summary>
public interface IFont : ISharedAsset
{
    float CapHeight { get; }

    float Advance(char letter);

    /// <summary>Paints a letter whose pen stands <paramref name="shift"/> of a pixel right of a pixel's edge.</summary>
    GlyphBitmap Rasterise(char letter, float pixelSize, float shift);
}

/// <summary>A letter's coverage, top row first. Its top left corner lies Left to the right of the pen and Top above it.</summary>
public readonly record struct GlyphBitmap(int Width, int Height, int Left, int Top, byte[] Coverage);
