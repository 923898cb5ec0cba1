/*
 * Draws a dusk landscape with SkiaSharp and sets widgets in front of it. Paint works from back to
 * front, so the order of its calls decides what covers what, ending with a dark ridge before the
 * viaduct's feet. Ridge, Viaduct and Train share one set of canvas coordinates, in which y grows
 * downwards and the wheels stand on Deck. Behind wraps the picture in a group that holds the
 * caller's widgets.
 */
using SkiaSharp;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>A train on a viaduct at dusk: the picture behind the language picker and the loading screen.</summary>
public static class DuskScene
{
    const int Width = 1920, Height = 1080;
    const float Deck = 716;
    const float ArchSpan = 120;

    static readonly Picture View = Painting.Picture(Width, Height, Paint);

    /// <summary>Fills the screen with the picture and lays widgets over it.</summary>
    public static SceneObject Behind(params IEnumerable<SceneEntity?> widgets) =>
        Group(Tile(View, radius: 0).Stretched()).Holding(widgets).Stretched().OnGround(Theme.Ink);

    static void Paint(SKCanvas canvas)
    {
        using var sky = Painting.Gradient(0, 700, Theme.Ink, Color.Hex(0x1B3A50), Color.Hex(0x35697C), Color.Hex(0xE9B872));
        canvas.DrawPaint(sky);
        using var sun = Painting.Fill(Color.Hex(0xFFE2A0));
        canvas.DrawCircle(1500, 615, 64, sun);

        Ridge(canvas, level: 640, height: 70, phase: 0.4f, Color.Hex(0x6C8790));
        Ridge(canvas, level: 700, height: 55, phase: 2.1f, Color.Hex(0x44687A));
        Ridge(canvas, level: 800, height: 45, phase: 4.4f, Color.Hex(0x2C4C60));
        Viaduct(canvas);
        Train(canvas, nose: 1640);
        Ridge(canvas, level: 850, height: 30, phase: 1.2f, Theme.Ink);
    }

    static void Ridge(SKCanvas canvas, float level, float height, float phase, Color color)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, Height);
        for (var x = 0; x <= Width; x += 8)
        {
            // The three waves add up to at most 1.57 either way, so a height of 70 moves the
            // outline by up to 70 × 1.57 × 0.7, about 77 pixels, from its level.
            var rise = MathF.Sin(x / 260f + phase) + 0.45f * MathF.Sin(x / 97f + 3 * phase) + 0.12f * MathF.Sin(x / 37f + phase);
            outline.LineTo(x, level - height * rise * 0.7f);
        }
        outline.LineTo(Width, Height);
        using var path = outline.Detach();
        using var paint = Painting.Fill(color);
        canvas.DrawPath(path, paint);
    }

    static void Viaduct(SKCanvas canvas)
    {
        using var stone = Painting.Fill(Color.Hex(0x1A2C3A));
        canvas.Save();
        // The arches are cut out of the clip first, so that one rectangle of stone leaves them
        // open, with piers of 24 pixels between. Without Save and Restore the front ridge would be
        // cut as well.
        for (var x = 0f; x < Width; x += ArchSpan)
        {
            // The radius, 120 / 2 - 12 = 48, is half the arch's width of 96, which makes the top a
            // half circle.
            using var arch = new SKRoundRect(new SKRect(x + 12, Deck + 26, x + ArchSpan - 12, Height), ArchSpan / 2 - 12);
            canvas.ClipRoundRect(arch, SKClipOperation.Difference, antialias: true);
        }
        canvas.DrawRect(0, Deck, Width, Height - Deck, stone);
        canvas.Restore();
    }

    static void Train(SKCanvas canvas, float nose)
    {
        const float CarLength = 150, Roof = Deck - 38;
        using var body = Painting.Fill(Theme.Ink);
        using var light = Painting.Fill(Theme.Accent);
        using var arm = Painting.Stroke(Theme.Ink, 2.5f);
        for (var car = 0; car < 5; car++)
        {
            // Cars trail to the left: with the nose at 1640, car 0 ends there and car 4 begins at
            // 890. The 4 pixels added to the left edge below leave the gap between cars.
            var left = nose - (car + 1) * CarLength;
            using var shape = new SKRoundRect();
            shape.SetRectRadii(
                new SKRect(left + 4, Roof, left + CarLength, Deck - 6),
                [new(7, 7), car == 0 ? new(34, 26) : new(7, 7), default, default]);
            canvas.DrawRoundRect(shape, body);
            foreach (var axle in (float[])[22, 36, CarLength - 32, CarLength - 18])
                canvas.DrawCircle(left + axle, Deck - 5, 5, body);
            // The front car gets window 6 alone, close to its rounded nose, and the others get all
            // seven.
            for (var window = car == 0 ? 6 : 0; window < 7; window++)
                canvas.DrawRoundRect(left + 15 + window * 18, Roof + 9, 13, 9, 2, 2, light);
        }
        canvas.DrawLine(nose - 110, Roof, nose - 124, Roof - 9, arm);
        canvas.DrawLine(nose - 124, Roof - 9, nose - 104, Roof - 18, arm);
        canvas.DrawCircle(nose - 3, Deck - 14, 3, light);
    }
}
