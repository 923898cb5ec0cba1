/*
 * Paints rounded plates onto a bitmap and returns its bytes as a Picture; the calls run from back
 * to front, so a later plate covers an earlier one.
 */
using SkiaSharp;
using static Orvanel.Templates.HouseColors;

namespace Orvanel.Templates;

/// <summary>The program's icon: the front of a locomotive.</summary>
public static class AppIcon
{
    /// <summary>
    /// The plates are placed in pixels of a 128 square, so changing this alone would not scale the
    /// drawing.
    /// </summary>
    const int Size = 128;

    public static Picture Paint()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Plate(Teal, 0, 0, 128, 128, 26);
        Plate(Ink, 38, 96, 12, 18, 3);
        Plate(Ink, 78, 96, 12, 18, 3);
        Plate(Paper, 28, 18, 72, 84, 16);
        Plate(Ink, 37, 30, 54, 28, 7);
        Plate(Amber, 28, 66, 72, 9, 0);
        // A radius of 6 on a side of 12 makes these two plates circles.
        Plate(Ink, 38, 81, 12, 12, 6);
        Plate(Ink, 78, 81, 12, 12, 6);
        return new Picture(Size, Size, bitmap.Bytes);

        void Plate(uint rgb, float x, float y, float width, float height, float radius)
        {
            using var paint = new SKPaint { Color = new SKColor(0xFF000000 | rgb), IsAntialias = true };
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }
}
