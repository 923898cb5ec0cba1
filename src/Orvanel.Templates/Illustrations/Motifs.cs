/*
 * Draws the scenery shapes of the illustrations as extension methods on Sketch. Apart from Block
 * and Arches, which work in the caller's units, a motif calls At to move the origin to its point
 * and scale by size over 100. Its outline is then written with the ground at y = 0, upwards as
 * negative y, and 100 as the full size. Disposing the result of At on return puts the canvas back,
 * so motifs can be nested, as Works does with Cloud. Later shapes cover earlier ones, so the order
 * of calls is part of each drawing.
 */
using static Orvanel.Templates.HouseColors;

namespace Orvanel.Templates.Illustrations;

/// <summary>The small things that the map and the permit pictures are made of. Each stands on the point it is given.</summary>
public static class Motifs
{
    public const uint Brick = 0xB5654A;
    public const uint Stone = 0xD9CDB4;
    public const uint Pine = 0x35654A;
    public const uint Lamplight = 0xFFE3A3;
    public const uint Leaf = 0x5C8F4F;
    public const uint Water = 0x6FB1C9;
    public const uint Sand = 0xEBD9A4;
    public const uint White = 0xFFFFFF;

    /// <summary>
    /// Black at about 15 percent, as 0x26 is 38 of 255. The top byte must not become 0, because
    /// Sketch reads that as fully opaque.
    /// </summary>
    const uint Shade = 0x26000000;

    public static void Fir(this Sketch sketch, float x, float y, float height, uint color = Pine)
    {
        using var _ = sketch.At(x, y, height / 100);
        sketch.Rect(Sketch.Mix(color, Ink, 0.5f), -4, -16, 8, 16);
        sketch.Fill(color, "M0-100 20-62H11L28-36H17L34-12H-34L-17-36H-28L-11-62H-20Z");
        // This repeats the right half of the outline above, closed along the middle, so the two
        // strings must change together.
        sketch.Fill(Shade, "M0-100 20-62H11L28-36H17L34-12H0Z");
    }

    public static void Tree(this Sketch sketch, float x, float y, float height, uint color = Leaf)
    {
        using var _ = sketch.At(x, y, height / 100);
        sketch.Rect(Sketch.Mix(color, Ink, 0.6f), -5, -30, 10, 30);
        sketch.Circle(Sketch.Mix(color, Ink, 0.16f), 0, -60, 40);
        sketch.Circle(color, -6, -65, 33);
    }

    /// <summary>A peak lit from the left; the snow line is a share of its height from the top.</summary>
    public static void Mountain(this Sketch sketch, float x, float y, float height, uint color, bool hasSnow)
    {
        // The outline is 184 wide for 100 of height, so a peak of 236 spreads over about 434. Its
        // curved foot dips a little below y, which callers hide under ground or water.
        using var _ = sketch.At(x, y, height / 100);
        sketch.Fill(color, "M-92 0-48-52-36-46 0-100 30-58 42-64 92 0Q0 12-92 0Z");
        if (hasSnow) sketch.Fill(0xFAFBFC, "M0-100 26-64 14-68 6-56-6-68-15-59-24-64Z");
        // The shadow comes after the snow so that it darkens both rock and snow on the right.
        sketch.Fill(0x2E14304B, "M0-100 30-58 42-64 92 0Q50 6 8 6L20-24 2-48 9-72Z");
    }

    /// <summary>
    /// Height follows from the width: the chimney tops out at 1.02 times the width, and the eaves
    /// span 1.16 times, so houses set closer than that overlap.
    /// </summary>
    public static void House(this Sketch sketch, float x, float y, float width, uint wall = Paper, uint roof = Brick)
    {
        using var _ = sketch.At(x, y, width / 100);
        sketch.Rect(wall, -50, -56, 100, 56);
        sketch.Rect(Shade, 18, -56, 32, 56);
        // The chimney reaches down to -78 and the ridge lies at -90, so the roof, painted next,
        // hides its foot.
        sketch.Rect(Sketch.Mix(roof, Ink, 0.3f), 18, -102, 12, 24);
        sketch.Fill(roof, "M-58-54-38-90H38L58-54Z");
        sketch.Rect(Slate, -38, -42, 16, 18);
        sketch.Rect(Slate, -10, -42, 16, 42);
        sketch.Rect(Slate, 26, -42, 16, 18);
    }

    /// <summary>
    /// The point given is the middle of the tower, not of the building. The nave runs half the
    /// height to the right, so a church of 200 at x = 226 ends at 326.
    /// </summary>
    public static void Church(this Sketch sketch, float x, float y, float height)
    {
        using var _ = sketch.At(x, y, height / 100);
        sketch.Rect(Stone, 0, -24, 46, 24);
        sketch.Fill(Slate, "M0-38H40L50-23H0Z");
        sketch.Rect(Stone, -12, -58, 24, 58);
        sketch.Rect(Shade, 3, -58, 9, 58);
        sketch.Fill(Slate, "M0-100 14-57H-14Z");
        sketch.Circle(Paper, -1, -47, 5);
        for (var window = 0; window < 3; window++) sketch.Rect(Slate, 17 + window * 9, -18, 4, 11, 2);
    }

    /// <summary>
    /// The width must be above zero, because the step between window rows is derived from it and
    /// the loop would otherwise not advance.
    /// </summary>
    public static void Block(this Sketch sketch, float x, float y, float width, float height, uint wall)
    {
        sketch.Rect(wall, x - width / 2, y - height, width, height);
        var pitch = width / 4;
        // Rows start 0.6 pitch below the roof and stop while a full pitch is left, so a window
        // ends at least 0.4 pitch above the foot. A block of 58 by 150 has a pitch of 14.5 and
        // gets 8 rows.
        for (var top = y - height + pitch * 0.6f; top < y - pitch; top += pitch * 1.1f)
        {
            for (var column = -1; column <= 1; column++)
            {
                // Taking off 0.27, half of the 0.54 window width, centres each window on its
                // column.
                sketch.Rect(0x99FFFFFF, x + pitch * (column - 0.27f), top, pitch * 0.54f, pitch * 0.6f);
            }
        }
        sketch.Rect(Shade, x + width * 0.36f, y - height, width * 0.14f, height);
    }

    public static void Works(this Sketch sketch, float x, float y, float width)
    {
        using var _ = sketch.At(x, y, width / 100);
        // Each pair is the left edge and height of a chimney. They are painted before the hall so
        // that its wall hides their feet.
        foreach (var (left, height) in new[] { (20f, 92f), (36f, 74f) })
        {
            sketch.Cloud(left + 22, -height - 2, 36, 0xB3FFFFFF);
            sketch.Rect(Slate, left, -height, 9, height);
            sketch.Rect(Red, left, -height + 6, 9, 7);
        }
        sketch.Fill(Brick, "M-50 0V-28L-26-44V-28L-2-44V-28L22-44V-28H50V0Z");
        for (var window = 0; window < 6; window++) sketch.Rect(Lamplight, -43 + window * 15, -20, 10, 9);
    }

    public static void Pithead(this Sketch sketch, float x, float y, float height)
    {
        using var _ = sketch.At(x, y, height / 100);
        sketch.Stroke(Ink, 3.5f, "M-14 0V-78H14V0M14-78 50 0M-14-52H26M-14-26H38M-14 0 14-26-14-52 14-78");
        // The wheel is two half-circle arcs, since a single SVG arc that ends where it starts
        // draws nothing. Its centre at -85 and radius of 15 bring the top to -100.
        sketch.Stroke(Red, 3.5f, "M-15-85a15 15 0 1 0 30 0a15 15 0 1 0-30 0M-15-85H15M0-100V-70");
    }

    public static void Lighthouse(this Sketch sketch, float x, float y, float height)
    {
        using var _ = sketch.At(x, y, height / 100);
        sketch.Fill(Paper, "M-14 0-8-74H8L14 0Z");
        // The red bands follow the taper of the tower. At -17 the half width is 14 - 6 * 17 / 74,
        // about 12.6, so a new tower outline needs new band corners.
        sketch.Fill(Red, "M-12.6-17-11.3-34H11.3L12.6-17ZM-10-50-8.8-64H8.8L10-50ZM-10-88 0-100 10-88Z");
        sketch.Rect(Amber, -6, -88, 12, 13);
        sketch.Rect(Ink, -12, -77, 24, 4);
    }

    public static void Boat(this Sketch sketch, float x, float y, float length)
    {
        using var _ = sketch.At(x, y, length / 100);
        sketch.Fill(White, "M2-110 44-26H2ZM-4-92V-26H-38Z");
        sketch.Fill(Red, "M-50-20H50L34 0H-38Z");
    }

    public static void Cloud(this Sketch sketch, float x, float y, float width, uint color = White)
    {
        using var _ = sketch.At(x, y, width / 100);
        sketch.Fill(color, "M-36 0A14 14 0 0 1-33-28A22 22 0 0 1 8-36A16 16 0 0 1 33-26A13 13 0 0 1 38 0Z");
    }

    public static void Ripple(this Sketch sketch, float x, float y, float width)
    {
        using var _ = sketch.At(x, y, width / 100);
        sketch.Stroke(0x80FFFFFF, 7, "M-50 0Q-37 14-25 0Q-12 14 0 0Q12 14 25 0Q37 14 50 0");
    }

    /// <summary>A row of arches whose deck lies at <paramref name="y"/>.</summary>
    public static void Arches(this Sketch sketch, float x, float y, int count, float span, float height, uint color = Stone)
    {
        // Two piers and the opening add up to one span: for a span of 100, 11 + 78 + 11. Here x is
        // the left end of the row, not its middle.
        var pier = span * 0.11f;
        var radius = span / 2 - pier;
        for (var arch = 0; arch < count; arch++)
        {
            // The straight side of an opening below its curve, which leaves 1.6 piers of wall
            // above the crown. A span of 100 and height of 84 give 84 - 39 - 17.6 = 27.4. The
            // height must be at least about 0.57 of the span to keep this from going negative.
            var drop = height - radius - pier * 1.6f;
            // The extra 0.5 makes neighbouring arches overlap, so no hairline shows between them.
            sketch.Fill(color, $"M{x + arch * span} {y}h{span + 0.5f}v{height}h{-pier - 0.5f}v{-drop}"
                + $"a{radius} {radius} 0 0 0 {-2 * radius} 0v{drop}h{-pier}Z");
        }
        sketch.Rect(Sketch.Mix(color, Ink, 0.25f), x - 2, y - 3, count * span + 4, 5);
    }
}
