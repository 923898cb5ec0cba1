using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.RollingStock;

/// <summary>Painting on canvases that are measured in metres, and may be mirrored.</summary>
static class MetricCanvas
{
    /// <summary>Letters are shaped at this size and scaled, because a font a third of a unit high loses its outlines.</summary>
    const float FontSize = 100;

    public static void Fill(this SKCanvas canvas, Color color, float left, float top, float width, float height)
    {
        using var brush = Painting.Fill(color);
        canvas.DrawRect(left, top, width, height, brush);
    }

    /// <summary>Letters capitals of a height about a point, upright whichever way the canvas's y runs.</summary>
    public static void Letter(
        this SKCanvas canvas, string text, Color color, Vector2 centre, float height, bool seenFromBehind = false)
    {
        var scale = height / (FontSize * Fonts.Display.CapHeight);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(seenFromBehind ? -scale : scale, scale * MathF.Sign(canvas.TotalMatrix.ScaleY));
        canvas.Write(text, Fonts.Display, FontSize, color, 0, 0);
    }
}
