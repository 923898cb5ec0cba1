/*
 * Chooses how an image is drawn and sends the result to a draw list, directly or through the
 * curve, plate and text painters. Paint is the only way in and takes the first route that matches,
 * so the order of its tests matters. Boxes have y pointing up while picture coordinates run down,
 * which is why the vertical picture coordinates are flipped wherever a part of a picture is cut
 * out.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Paints an image as a plate, an icon or a picture.</summary>
static class ImagePainter
{
    static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    public static void Paint(UiDrawList list, Image image, Brush brush)
    {
        if (brush.Color.A <= 0 || brush.Box.IsEmpty || (image.Fill != FillMethod.None && image.FillAmount <= 0)) return;

        // Round fill comes first because PaintArc copes with or without a picture. The glyph test
        // must precede the slices and the plain picture, or a marked picture would be drawn as a
        // bitmap.
        if (image.Fill == FillMethod.Round) CurvePainter.PaintArc(list, image, brush);
        else if (image.Picture == null) PaintPlate(list, image, brush);
        else if (GlyphPictures.Find(image.Picture) is { } glyph) PaintIcon(list, glyph, brush);
        else if (image.Slices != default) PaintSliced(list, image.Picture, image.Slices, brush);
        else PaintPicture(list, image, image.Picture, brush);
    }

    static Vector2 FilledShare(Image image) => image.Fill switch
    {
        FillMethod.Horizontal => new Vector2(Maths.Clamp01(image.FillAmount), 1),
        FillMethod.Vertical => new Vector2(1, Maths.Clamp01(image.FillAmount)),
        _ => Vector2.One,
    };

    static void PaintPlate(UiDrawList list, Image image, Brush brush)
    {
        var box = Part(brush.Box, FilledShare(image), image.FillsFromEnd, image.FillsFromEnd);
        // Rounded after the fill has been cut, so a partly filled plate also ends on a whole
        // pixel.
        box = new Box(Vector2.Round(box.Min), Vector2.Round(box.Max));
        var radius = image.CornerRadius * brush.Scale;
        if (image.Shadow > 0)
            PlatePainter.PaintShadow(list, box, radius, image.Shadow * brush.Scale, brush.Opacity * brush.Color.A);
        PlatePainter.Paint(list, box, radius, image.Outline * brush.Scale, brush.Rgba);
    }

    static void PaintIcon(UiDrawList list, GlyphPictures.Glyph glyph, Brush brush)
    {
        var size = MathF.Min(brush.Box.Width, brush.Box.Height);
        var topLeft = brush.Box.Centre + new Vector2(-size, size) / 2;
        // The pen sits on the baseline, a cap height below the top: with a size of 40 and a cap
        // height of 0.7 that is 28 pixels down.
        var pen = Vector2.Round(topLeft - new Vector2(0, glyph.Font.CapHeight * size));
        // A glyph's own colour replaces the tint but keeps the tint's alpha, so the icon still
        // fades with its image.
        if (glyph.Color is { } own) brush = brush with { Color = own.WithAlpha(brush.Color.A) };
        TextPainter.PaintGlyph(list, list.Atlas.Glyph(glyph.Font, glyph.Letter, size, 0), pen, brush.Ink);
    }

    static void PaintPicture(UiDrawList list, Image image, Picture picture, Brush brush)
    {
        var box = brush.Box;
        var uv = Whole;
        // For a 200 by 100 box and a 100 by 100 picture the ratio is (2, 1). Contain shrinks the
        // box by (0.5, 1) to a centred square; Cover keeps the box and shows the middle half of
        // the picture's height.
        var ratio = box.Size / new Vector2(picture.Width, picture.Height);
        if (image.Fit == ImageFit.Contain) box = Scaled(box, new Vector2(MathF.Min(ratio.X, ratio.Y)) / ratio);
        else if (image.Fit == ImageFit.Cover) uv = Scaled(uv, ratio / MathF.Max(ratio.X, ratio.Y));

        var share = FilledShare(image);
        box = Part(box, share, image.FillsFromEnd, image.FillsFromEnd);
        // The vertical end is the opposite of the box's: filling 0.3 from the bottom keeps the
        // lowest 0.3 of the box and picture rows 0.7 to 1.
        uv = Part(uv, share, image.FillsFromEnd, !image.FillsFromEnd);
        if (image.CornerRadius > 0)
            CurvePainter.PaintRounded(list, picture, uv, image.CornerRadius * brush.Scale, brush with { Box = box });
        else list.AddQuad(picture, box, uv, brush.Rgba);
    }

    /// <summary>
    /// The cut-away share becomes the offset when the far end is kept: a width of 100 with share
    /// 0.3 starts at 70.
    /// </summary>
    static Box Part(Box box, Vector2 share, bool atMaxX, bool atMaxY) =>
        Box.At(box.Min + box.Size * (Vector2.One - share) * new Vector2(atMaxX ? 1 : 0, atMaxY ? 1 : 0), box.Size * share);

    static Box Scaled(Box box, Vector2 share) => Box.At(box.Centre - box.Size * share / 2, box.Size * share);

    static void PaintSliced(UiDrawList list, Picture picture, Insets slices, Brush brush)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var low = new Vector2(slices.Left, slices.Bottom);
        var high = new Vector2(slices.Right, slices.Top);
        var box = brush.Box;
        // Borders take their size from the slices and the scale alone, so only the middle row and
        // column stretch with the box.
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * brush.Scale, box.Max - high * brush.Scale, box.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var slice = new Box(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
            // Row 0 is the bottom one. With a bottom slice of 10 in a picture 30 high, it samples
            // from 0.667 to 1.
            var uv = new Box(new(cuts[column].X, 1 - cuts[row + 1].Y), new(cuts[column + 1].X, 1 - cuts[row].Y));
            list.AddQuad(picture, slice, uv, brush.Rgba);
        }
    }
}
