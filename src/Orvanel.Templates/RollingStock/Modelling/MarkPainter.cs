/*
 * Paints a vehicle's marks, one call to Paint for each, on a canvas scaled to metres with y
 * upwards, so an area's Top is greater than its Bottom. Each copy of a mark becomes an outline, an
 * extent and a path, which go to the method for its kind. Order matters: later marks cover earlier
 * ones, and a fill painted over a cut opening would close it. Weather belongs after the marks,
 * since it tints whatever paint is there and leaves the openings clear.
 */
using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.RollingStock;

/// <summary>Paints the marks of a description on a canvas that is measured in metres.</summary>
sealed class MarkPainter(SKCanvas canvas, Palette palette, bool seenFromBehind)
{
    const float SeamWidth = 0.018f;
    const float GasketWidth = 0.07f;
    const float SlatPitch = 0.075f;
    const float RibPitch = 0.26f;
    const float ChevronPitch = 0.44f;

    static readonly Color Shadow = Color.Black.WithAlpha(0.42f);
    static readonly Color Highlight = Color.White.WithAlpha(0.14f);

    public void Paint(Mark mark)
    {
        var color = palette[mark.Paint].Color;
        foreach (var outline in mark.Copies())
        {
            var area = Mark.Extent(outline);
            using var path = PathOf(outline, area, mark);
            switch (mark.Kind)
            {
                case MarkKind.Fill: Fill(path, color); break;
                case MarkKind.Outline: Stroke(path, color.WithAlpha(0.6f), SeamWidth); break;
                case MarkKind.Text: Letter(mark.Text, color, area); break;
                case MarkKind.Badge: Badge(area, color); break;
                case MarkKind.Grille: Grille(path, area, color); break;
                case MarkKind.Ribs: Ribs(area); break;
                case MarkKind.Chevrons: Chevrons(path, area, color); break;
                case MarkKind.Pane: Pane(path, area, color); break;
                // Windows and openings come here, and so would any kind without a case above: it
                // would be cut out as a hole.
                default: Cut(path, color, mark.Kind == MarkKind.Window ? GasketWidth : 2 * SeamWidth); break;
            }
        }
    }

    /// <summary>Brake dust darkens a body towards the rails, which also seats it on its wheels.</summary>
    public void Weather()
    {
        // The tint is full up to y = 0.6 and gone by 1.9, with alpha 32 halfway at 1.25.
        using var dust = SKShader.CreateLinearGradient(new(0, 0.6f), new(0, 1.9f),
            [new SKColor(48, 40, 32, 64), new SKColor(48, 40, 32, 0)], SKShaderTileMode.Clamp);
        // SrcATop keeps the alpha already on the canvas, so cut windows stay transparent.
        // DrawPaint fills the whole clip, so the caller must have clipped to its sheet.
        using var brush = new SKPaint { Shader = dust, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(brush);
    }

    /// <summary>
    /// The caller owns the returned path and disposes of it.
    /// </summary>
    static SKPath PathOf(Vector2[] outline, Area area, Mark mark)
    {
        using var path = new SKPathBuilder();
        if (mark.Points.Length == 0)
        {
            // With y upwards, Bottom is the smaller value and takes the rectangle's top place.
            path.AddRoundRect(new SKRect(area.Left, area.Bottom, area.Right, area.Top), mark.Radius, mark.Radius);
            return path.Detach();
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var enter = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], mark.Radius);
            if (i == 0) path.MoveTo(enter);
            else path.LineTo(enter);
            // Each corner is the control point of a curve between a point on the edge before it
            // and one on the edge after. The remainders wrap the first and last corners round to
            // each other.
            path.QuadTo(new(corner.X, corner.Y), Towards(corner, outline[(i + 1) % outline.Length], mark.Radius));
        }

        path.Close();
        return path.Detach();
    }

    static SKPoint Towards(Vector2 corner, Vector2 neighbour, float radius)
    {
        // Stops at the middle of the edge so that two roundings never overlap: on an edge of 0.4,
        // a radius of 0.3 is held to 0.2. A radius of 0 stays on the corner and leaves it sharp.
        var point = Vector2.Lerp(corner, neighbour, MathF.Min(0.5f, radius / Vector2.Distance(corner, neighbour)));
        return new(point.X, point.Y);
    }

    void Fill(SKPath path, Color color)
    {
        using var brush = Painting.Fill(color);
        canvas.DrawPath(path, brush);
    }

    void Stroke(SKPath path, Color color, float width)
    {
        using var pen = Painting.Stroke(color, width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// The only mark that depends on seenFromBehind. The area's height sets the size of the
    /// letters.
    /// </summary>
    void Letter(string text, Color color, Area area) =>
        canvas.Letter(text, color, new(area.Middle, (area.Bottom + area.Top) / 2), area.Top - area.Bottom, seenFromBehind);

    /// <summary>Three rails running into the distance, each shorter than the one above.</summary>
    void Badge(Area area, Color color)
    {
        var (width, pitch) = (area.Right - area.Left, (area.Top - area.Bottom) / 3);
        using var pen = Painting.Stroke(color, pitch * 0.62f);
        for (var rail = 0; rail < 3; rail++)
        {
            // The half lengths are 0.5, 0.33 and 0.16 of the width, from the top down.
            var (y, reach) = (area.Top - (rail + 0.5f) * pitch, width * (0.5f - rail * 0.17f));
            canvas.DrawLine(area.Middle - reach, y, area.Middle + reach, y, pen);
        }
    }

    void Grille(SKPath path, Area area, Color color)
    {
        Fill(path, color);
        // The clip trims the last slat, and is lifted before the outline is stroked, or the outer
        // half of that line would be lost.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(path, antialias: true);
            for (var y = area.Bottom; y < area.Top; y += SlatPitch)
                canvas.Fill(Shadow, area.Left, y, area.Right - area.Left, SlatPitch / 2);
        }

        Stroke(path, color * 0.55f, 1.5f * SeamWidth);
    }

    void Ribs(Area area)
    {
        // Ribs follow the extent, not the path, and tint the paint beneath. The test leaves out a
        // rib whose highlight would start beyond the right edge: a width of 1 m gets four.
        for (var x = area.Left; x + RibPitch / 2 < area.Right; x += RibPitch)
        {
            canvas.Fill(Shadow.WithAlpha(0.24f), x, area.Bottom, RibPitch / 5, area.Top - area.Bottom);
            canvas.Fill(Highlight, x + RibPitch / 2, area.Bottom, RibPitch / 7, area.Top - area.Bottom);
        }
    }

    void Chevrons(SKPath path, Area area, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var pen = Painting.Stroke(color, ChevronPitch * 0.35f);
        pen.StrokeCap = SKStrokeCap.Square;
        canvas.ClipPath(path, antialias: true);
        var reach = (area.Right - area.Left) / 2;
        // The arms fall at 45 degrees from the middle, so a chevron whose point is above the area
        // can still cross it. The loop therefore runs on past the top by the arms' reach and one
        // pitch for their thickness.
        for (var y = area.Bottom; y < area.Top + reach + ChevronPitch; y += ChevronPitch)
        {
            canvas.DrawLine(area.Middle, y, area.Left, y - reach, pen);
            canvas.DrawLine(area.Middle, y, area.Right, y - reach, pen);
        }
    }

    void Pane(SKPath path, Area area, Color frame)
    {
        Stroke(path, frame, GasketWidth);
        using var sky = SKShader.CreateLinearGradient(new(0, area.Bottom), new(0, area.Top),
            [new SKColor(0x22, 0x30, 0x3C), new SKColor(0x5A, 0x74, 0x86)], SKShaderTileMode.Clamp);
        using var glass = new SKPaint { IsAntialias = true, Shader = sky };
        // The glass covers the inner half of the gasket, leaving 0.035 visible. Unlike Cut, this
        // leaves the pane opaque.
        canvas.DrawPath(path, glass);
    }

    void Cut(SKPath path, Color frame, float frameWidth)
    {
        // Framed first, then cleared, so only the outer half of the stroke is left: 0.035 round a
        // window and 0.018 round other openings.
        Stroke(path, frame, frameWidth);
        using var knife = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawPath(path, knife);
    }
}
