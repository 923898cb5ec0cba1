using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.Illustrations;

/// <summary>Flat shapes for illustrations, with y downwards. A colour is 0xRRGGBB, or 0xAARRGGBB if see-through.</summary>
public sealed class Sketch
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKCanvas canvas;

    Sketch(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A picture that is drawn when it is first shown, with <paramref name="scale"/> pixels to a unit.</summary>
    public static Picture Paint(float width, float height, float scale, Action<Sketch> draw, bool mipmaps = true)
    {
        var (columns, rows) = ((int)(width * scale), (int)(height * scale));
        return new Picture(columns, rows, () => Painting.Pixels(columns, rows, Draw)) { Mipmaps = mipmaps };

        void Draw(SKCanvas canvas)
        {
            canvas.Scale(scale);
            draw(new Sketch(canvas));
        }
    }

    /// <summary>A colour between two others.</summary>
    public static uint Mix(uint from, uint to, float share)
    {
        var mixed = Color.Lerp(Color.Hex(from), Color.Hex(to), share);
        return (uint)(mixed.R * 255) << 16 | (uint)(mixed.G * 255) << 8 | (uint)(mixed.B * 255);
    }

    public void Rect(uint color, float x, float y, float width, float height, float radius = 0)
    {
        using var paint = Filled(color);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>A rectangle whose colours blend from top to bottom.</summary>
    public void Gradient(uint top, uint bottom, float x, float y, float width, float height)
    {
        using var blend =
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [Sk(top), Sk(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawRect(x, y, width, height, paint);
    }

    public void Circle(uint color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    public void Oval(uint color, float x, float y, float radiusX, float radiusY)
    {
        using var paint = Filled(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Light that fades away from a point.</summary>
    public void Glow(uint color, float x, float y, float radius)
    {
        SKColor[] colors = [Sk(color), Sk(color).WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Line(uint color, float thickness, float x1, float y1, float x2, float y2)
    {
        using var paint = Stroked(color, thickness);
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    /// <summary>Fills an outline given as SVG path data.</summary>
    public void Fill(uint color, string outline)
    {
        using var paint = Filled(color);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws along SVG path data, in dashes of the given length if there is one.</summary>
    public void Stroke(uint color, float thickness, string outline, float dash = 0)
    {
        using var paint = Stroked(color, thickness);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        using var path = SKPath.ParseSvgPathData(outline);
        paint.PathEffect = dashes;
        paint.StrokeCap = dash > 0 ? SKStrokeCap.Butt : SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a picture standing on the middle of its lower edge, in one flat colour if one is given.</summary>
    public void Stamp(Picture picture, float x, float bottom, float width, uint? tint = null)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(Sk(color), SKBlendMode.SrcIn) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        var place = new SKRect(x - width / 2, bottom - width * picture.Height / picture.Width, x + width / 2, bottom);
        canvas.DrawImage(image, place, Smooth, paint);
    }

    /// <summary>Keeps all further drawing within a rectangle with round corners.</summary>
    public void RoundCorners(float width, float height, float radius)
    {
        using var frame = new SKRoundRect(new SKRect(0, 0, width, height), radius);
        canvas.ClipRoundRect(frame, antialias: true);
    }

    /// <summary>Moves the origin, and turns and scales about it, until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    static SKColor Sk(uint color) => new(color >> 24 == 0 ? color | 0xFF000000 : color);

    static SKPaint Filled(uint color) => new() { Color = Sk(color), IsAntialias = true };

    static SKPaint Stroked(uint color, float thickness) => new()
    {
        Color = Sk(color),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
