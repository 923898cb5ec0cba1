/*
 * Breaks the text into lines at the width that fits the room, then walks a pen along each line in
 * window pixels. The pen keeps its fractions from letter to letter; only PaintLetter snaps it, so
 * rounding errors don't add up along a line.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Paints text from letters rasterised at their real size, each on whole pixels so that none is blurred.</summary>
static class TextPainter
{
    /// <summary>Below this pixel size letters come in several shifts, since whole-pixel spacing would look uneven.</summary>
    const float SmallText = 32;
    const int Shifts = 3;

    public static void Paint(UiDrawList list, Text text, Vector2 room, Brush brush)
    {
        var block = text.Block;
        if (text.Font is not { } font || block.Letters.Count == 0) return;

        var fit = block.Fit(room);
        // Lines break before scaling: a fit of 0.5 in a room of 200 breaks them at 400.
        var width = room.X / fit;
        var scale = brush.Scale * fit;
        var top = brush.Box.Max.Y - (brush.Box.Height - block.HeightAt(width) * scale) * text.VerticalAlign.Lead();
        // Centres capitals in the line: a pitch of 24 and capitals 14 high put the baseline 19
        // below the top.
        var baseline = top - (block.LinePitch + font.CapHeight * text.Size) / 2 * scale;
        for (var start = 0; start < block.Letters.Count; baseline -= block.LinePitch * scale)
        {
            var line = block.LineFrom(start, width);
            var pen = brush.Box.Min.X + (brush.Box.Width - line.Width * scale) * text.Align.Lead();
            for (var i = start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var rgba = letter.Color is { } own ? Shades.Pack(own, brush.Opacity * brush.Color.A) : brush.Ink;
                PaintLetter(list, font, letter.Value, letter.Size * scale, new Vector2(pen, MathF.Round(baseline)), rgba);
                pen += letter.Advance * scale;
            }
            // Next must lie beyond start, or the loop would not end.
            start = line.Next;
        }
    }

    public static void PaintGlyph(UiDrawList list, UiAtlas.Entry glyph, Vector2 pen, uint rgba) =>
        list.AddQuad(list.Atlas.Picture, Box.At(pen + glyph.Bearing - new Vector2(0, glyph.Size.Y), glyph.Size), glyph.Uv, rgba);

    static void PaintLetter(UiDrawList list, IFont font, char letter, float size, Vector2 pen, uint rgba)
    {
        if (letter == ' ') return;
        var shifts = size < SmallText ? Shifts : 1;
        // Small text at 10.4 gives 31 steps, so pixel 10 and a shift of 1/3. Floor keeps the shift
        // from going negative left of zero.
        var steps = (int)MathF.Round(pen.X * shifts);
        var pixel = (int)MathF.Floor((float)steps / shifts);
        var glyph = list.Atlas.Glyph(font, letter, MathF.Round(size * 2) / 2, (float)(steps - pixel * shifts) / shifts);
        PaintGlyph(list, glyph, pen with { X = pixel }, rgba);
    }
}
