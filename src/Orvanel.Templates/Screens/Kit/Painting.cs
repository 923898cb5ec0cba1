using SkiaSharp;

namespace Orvanel.Templates.Screens;

/// <summary>Makes pictures with a 2D canvas. They are painted once, on a worker thread, when they are first shown.</summary>
public static class Painting
{
    /// <summary>The canvas starts clear, with y downwards. The painter must touch no scene object.</summary>
    public static Picture Picture(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Pixels(width, height, paint)) { Repeats = repeats };

    /// <summary>Paints at once, into bytes of red, green, blue and straight alpha.</summary>
    public static byte[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var painted = new SKBitmap(format);
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear();
            paint(canvas);
        }

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        using var source = painted.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }

    public static SKColor ToSkia(this Color color)
    {
        var packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill that passes evenly through the colours from the top to the bottom.</summary>
    public static SKPaint Gradient(float top, float bottom, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }

    /// <summary>Writes a line whose capitals are centred on a height.</summary>
    public static void Write(
        this SKCanvas canvas, string text, Typeface face, float size, Color color, float x, float middle,
        SKTextAlign align = SKTextAlign.Center)
    {
        using var font = face.At(size);
        using var paint = Fill(color);
        canvas.DrawText(text, x, middle + face.CapHeight * size / 2, align, font, paint);
    }

    /// <summary>Draws an icon, by its name in <see cref="Icons"/>, centred on a point.</summary>
    public static void DrawIcon(this SKCanvas canvas, string name, float x, float y, float size, Color color)
    {
        using var font = Fonts.Symbols.At(size);
        using var paint = Fill(color);
        var baseline = y + (Fonts.Symbols.CapHeight - 0.5f) * size;
        canvas.DrawText(Icons.LetterOf(name).ToString(), x - size / 2, baseline, SKTextAlign.Left, font, paint);
    }
}
