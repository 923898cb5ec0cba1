/*
 * Paints two small flags of 60 by 40 by layering strokes and rectangles, each later one over the
 * earlier.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>The flags that stand for the game's languages.</summary>
public static class Flags
{
    const float Width = 60;
    const float Height = 40;
    const string Saltire = "M0 0 60 40M60 0 0 40";
    const string Cross = "M30 0V40M0 20H60";

    /// <summary>In the order of the language list.</summary>
    public static Picture[] ByLanguage() => [Sketch.Paint(Width, Height, 3, British), Sketch.Paint(Width, Height, 3, Indonesian)];

    static void British(Sketch sketch)
    {
        sketch.Rect(0x1B3A7A, 0, 0, Width, Height);
        // Each white stroke goes under a narrower red one and shows 2.5 on either side: (8 - 3) /
        // 2 for the saltire, (13 - 8) / 2 for the cross, which lies over it.
        sketch.Stroke(White, 8, Saltire);
        sketch.Stroke(Red, 3, Saltire);
        sketch.Stroke(White, 13, Cross);
        sketch.Stroke(Red, 8, Cross);
    }

    static void Indonesian(Sketch sketch)
    {
        sketch.Rect(White, 0, 0, Width, Height);
        sketch.Rect(Red, 0, 0, Width, Height / 2);
    }
}
