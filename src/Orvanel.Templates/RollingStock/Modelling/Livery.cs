using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.RollingStock;

/// <summary>
/// The one picture that paints a vehicle: its two sides above a row of end panels, with the windows cut out. Unpainted parts
/// take their colour from a white corner, so a whole body is one draw.
/// </summary>
sealed class Livery
{
    public const int PanelCount = 5;
    public const string DoorPanel = "door";
    const int Width = 2048;
    const int Height = 1536;
    const int SideHeight = 512;
    const int PanelWidth = 400;
    const float PanelHalfWidth = 1.6f;
    const float Lowest = 0.2f;
    const float Highest = 4.4f;

    public static readonly Vector2 Unpainted = new(0.99f, 0.95f);

    readonly VehiclePlan plan;
    readonly List<string> panels;

    public Livery(VehiclePlan plan)
    {
        this.plan = plan;
        panels = [.. plan.Body.Panels.Keys];

        // A line full of traffic wears a dozen liveries, and only a locomotive has lettering fine enough to need every pixel.
        var detail = plan.Car is null ? 1 : plan.IsCoach ? 0.75f : 0.5f;
        Picture = Painting.Picture((int)(Width * detail), (int)(Height * detail), canvas =>
        {
            canvas.Scale(detail);
            Paint(canvas);
        });
    }

    public Picture Picture { get; }

    public Vector2 OnSide(bool isRight, float z, float y) => Locate(SideSheet(isRight), plan.HalfLength, z, y);

    public Vector2 OnPanel(string name, float x, float y) => Locate(PanelSheet(name), PanelHalfWidth, x, y);

    static SKRect SideSheet(bool isRight) => SKRect.Create(0, isRight ? SideHeight : 0, Width, SideHeight);

    SKRect PanelSheet(string name) => SKRect.Create(panels.IndexOf(name) * PanelWidth, 2 * SideHeight, PanelWidth, SideHeight);

    static Vector2 Locate(SKRect sheet, float halfWidth, float across, float y)
    {
        var point = Placing(sheet, halfWidth).MapPoint(across, y);
        return new(point.X / Width, point.Y / Height);
    }

    /// <summary>From metres, y up, to a sheet's pixels.</summary>
    static SKMatrix Placing(SKRect sheet, float halfWidth)
    {
        var perMetre = sheet.Height / (Highest - Lowest);
        return SKMatrix.CreateScaleTranslation(sheet.Width / (2 * halfWidth),
            -perMetre, sheet.MidX, sheet.Top + Highest * perMetre);
    }

    void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        var doorways = plan.Doorways.Select(box => new Mark { Kind = MarkKind.Opening, Box = box });
        foreach (var isRight in new[] { false, true })
            PaintSheet(canvas, SideSheet(isRight), plan.HalfLength, [.. plan.SideMarks, .. doorways], seenFromBehind: isRight);
        foreach (var (name, marks) in plan.Body.Panels)
            PaintSheet(canvas, PanelSheet(name), PanelHalfWidth, marks, seenFromBehind: false);
    }

    void PaintSheet(SKCanvas canvas, SKRect sheet, float halfWidth, Mark[] marks, bool seenFromBehind)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(sheet);
        canvas.Concat(Placing(sheet, halfWidth));
        var painter = new MarkPainter(canvas, plan.Palette, seenFromBehind);
        foreach (var mark in plan.Body.Bands.Concat(marks).Where(mark => !mark.Numbered)) painter.Paint(mark);
        painter.Weather();
    }
}
