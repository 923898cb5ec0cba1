/*
 * Loads a font through Skia and serves it as glyph measures and bitmaps, or as an SKFont to paint
 * with. The cap height and the advances are shares of the font size, so a caller multiplies them
 * by the size it draws at. At needs the face, so the constructor loads that before it measures.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvanel.Templates.Screens;

/// <summary>One of the shipped fonts, for the interface and for painting into pictures.</summary>
public sealed class Typeface : IFont
{
    const float MeasuringSize = 1000;

    readonly ConcurrentDictionary<char, float> advances = [];
    readonly SKTypeface face;

    public Typeface(string path, float? capHeight = null)
    {
        face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font of the game is missing.", path);
        using var font = At(MeasuringSize);
        CapHeight = capHeight ?? font.Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    /// <summary>The font at a pixel size, for the caller to paint with and dispose of.</summary>
    public SKFont At(float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    public float Advance(char letter) => advances.GetOrAdd(letter, static (key, self) => self.Measure(key), this);

    public GlyphBitmap Rasterise(char letter, float pixelSize, float shift)
    {
        using var font = At(pixelSize);
        var text = letter.ToString();
        font.MeasureText(text, out var ink);
        if (ink.IsEmpty) return default;

        // The bounds are measured without the shift, so this margin of one pixel has to hold it.
        // Ink from 0.4 to 9.2 across becomes -0.6 to 10.2, then a box from -1 to 11, which is 12
        // pixels wide.
        ink.Inflate(1, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        // Rows are exactly as long as the box is wide, so the bytes come out without padding.
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = Painting.Fill(Color.White);
        canvas.Clear();
        canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        return new GlyphBitmap(box.Width, box.Height, box.Left, -box.Top, bitmap.Bytes);
    }

    float Measure(char letter)
    {
        using var font = At(MeasuringSize);
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }
}
