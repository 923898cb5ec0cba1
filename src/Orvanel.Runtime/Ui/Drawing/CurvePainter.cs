/*
 * Turns arcs and round-cornered pictures into triangles on a draw list. PaintArc builds its shape
 * from one or three calls to PaintBand, while PaintRounded walks once round the outline of a box.
 * Both soften an edge by pairing a vertex of full colour with one about a pixel further out that
 * has the same colour but no alpha. Angles are in degrees, clockwise from the top, with y pointing
 * up.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Paints the curved shapes that the atlas cannot hold, as triangles with an edge that fades over one pixel.</summary>
static class CurvePainter
{
    const float DegreesPerSegment = 5;
    const int CornerSegments = 6;
    const uint WithoutAlpha = 0x00FFFFFF;

    /// <summary>A sector of a disc or a picture, or with an outline a stretch of a ring with round ends.</summary>
    public static void PaintArc(UiDrawList list, Image image, Brush brush)
    {
        var radius = MathF.Min(brush.Box.Width, brush.Box.Height) / 2;
        // Without an outline the thickness is the whole radius, which leaves an inner radius of 0
        // and so a filled sector.
        var thickness = image.Outline > 0 ? MathF.Min(image.Outline * brush.Scale, radius) : radius;
        var sweep = image.FillSweep * Maths.Clamp01(image.FillAmount);
        var centre = brush.Box.Centre;
        PaintBand(list, image.Picture, brush, centre, radius - thickness, radius, image.FillStart, sweep);
        // A full ring has no ends to round off.
        if (image.Outline <= 0 || MathF.Abs(sweep) >= 360) return;

        var halfTurn = MathF.CopySign(180, sweep);
        var end = image.FillStart + sweep;
        var middle = radius - thickness / 2;
        // Each cap is a half disc on the middle of the ring's stroke. This one turns against the
        // sweep and the next one with it, so both bulge away from the arc and do not cover it
        // twice.
        PaintBand(
            list, image.Picture, brush, centre + Heading(image.FillStart) * middle, 0, thickness / 2, image.FillStart, -halfTurn);
        PaintBand(list, image.Picture, brush, centre + Heading(end) * middle, 0, thickness / 2, end, halfTurn);
    }

    public static void PaintRounded(UiDrawList list, Picture picture, Box uv, float radius, Brush brush)
    {
        var box = brush.Box;
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        var core = box.Grow(-radius);
        // Clockwise from the top right, to match the headings: corner 0 covers 0 to 90 degrees,
        // corner 1 covers 90 to 180.
        ReadOnlySpan<Vector2> centres = [core.Max, new(core.Max.X, core.Min.Y), core.Min, new(core.Min.X, core.Max.Y)];
        var middle = Mapped(box.Centre, box, uv, brush.Rgba);
        UiVertex lastInner = default, lastOuter = default;
        // Seven headings a corner, 15 degrees apart, make 28 steps. The step from one corner's
        // last heading to the next corner's first draws the straight side, and the extra step at
        // 28 returns to the start to close the outline.
        for (var i = 0; i <= 4 * (CornerSegments + 1); i++)
        {
            var (corner, segment) = Math.DivRem(i, CornerSegments + 1);
            var heading = Heading(90 * (corner + (float)segment / CornerSegments));
            var inner = Mapped(centres[corner % 4] + heading * (radius - 0.5f), box, uv, brush.Rgba);
            // Only the position moves outwards; the picture coordinate stays that of the inner
            // vertex, so the fading edge does not sample past the given part of the picture.
            var outer = inner with { Position = inner.Position + heading, Rgba = brush.Rgba & WithoutAlpha };
            if (i > 0)
            {
                list.AddTriangle(picture, middle, inner, lastInner);
                list.AddQuad(picture, lastInner, inner, outer, lastOuter);
            }
            (lastInner, lastOuter) = (inner, outer);
        }
    }

    static void PaintBand(
        UiDrawList list, Picture? picture, Brush brush, Vector2 centre, float inner, float outer, float start, float sweep)
    {
        // Without a picture both corners are the atlas's solid spot, so every vertex samples that
        // one place.
        var uv = picture != null ? new Box(Vector2.Zero, Vector2.One) : new Box(list.Atlas.Solid, list.Atlas.Solid);
        var clear = brush.Rgba & WithoutAlpha;
        var hole = inner > 0.5f;
        // A ring from 20 to 30 gets radii 19.5, 20.5, 29.5 and 30.5: fade in, solid, fade out.
        // Without a hole the first strip is skipped and the solid one starts at the centre.
        ReadOnlySpan<float> radii = [hole ? inner - 0.5f : 0, hole ? inner + 0.5f : 0, outer - 0.5f, outer + 0.5f];
        ReadOnlySpan<uint> colors = [clear, brush.Rgba, brush.Rgba, clear];
        var segments = (int)MathF.Ceiling(MathF.Abs(sweep) / (hole ? DegreesPerSegment : 2 * DegreesPerSegment));
        for (var i = 0; i < segments; i++)
        {
            var from = Heading(start + sweep * i / segments);
            var to = Heading(start + sweep * (i + 1) / segments);
            for (var ring = hole ? 0 : 1; ring < 3; ring++)
            {
                list.AddQuad(
                    picture ?? list.Atlas.Picture,
                    Mapped(centre + from * radii[ring], brush.Box, uv, colors[ring]),
                    Mapped(centre + to * radii[ring], brush.Box, uv, colors[ring]),
                    Mapped(centre + to * radii[ring + 1], brush.Box, uv, colors[ring + 1]),
                    Mapped(centre + from * radii[ring + 1], brush.Box, uv, colors[ring + 1]));
            }
        }
    }

    static UiVertex Mapped(Vector2 point, Box box, Box uv, uint rgba)
    {
        // Picture coordinates run downwards while the screen's y runs up, hence the flip. Callers
        // pass the whole shape's box, so an arc shows its own portion of the picture.
        var share = (point - box.Min) / box.Size;
        return new UiVertex(point, uv.Min + uv.Size * new Vector2(share.X, 1 - share.Y), rgba);
    }

    static Vector2 Heading(float degreesFromTop)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesFromTop));
        return new Vector2(sin, cos);
    }
}
