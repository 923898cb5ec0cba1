/*
 * Paints the signs of a route into one texture, so that one material serves them, and adds the
 * flat faces that show them to a mesh. The constructor gives each sign a key and a run of
 * 128-pixel cells, then paints the sheet twice in the same layout, once per speed unit, so either
 * picture fits the same texture coordinates. Afterwards the public drawing methods look their sign
 * up by key, and a key that the constructor did not add makes the lookup throw.
 */
using System.Globalization;
using Orvanel.Templates.Routes;
using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.Scenery;

/// <summary>
/// Every lettered sign of a route on one picture: speed boards, stop marks, platform numbers and station names.
/// </summary>
public sealed class SignSheet
{
    /// <summary>
    /// Also the number of cells that a name takes, so it must be a whole number that divides
    /// Across: at 3, the third name would start at cell 6 and run over the end of the row.
    /// </summary>
    public const float NameAspect = 4;

    const int Cell = 128, Across = 8;
    const float Legible = 0.55f;

    static readonly Color NameBlue = Color.Hex(0x155E75), Ink = Color.Hex(0x14202B);

    readonly Dictionary<string, (SKRect Area, Painter Paint)> signs = [];
    readonly Picture inKilometres, inMiles;
    readonly Vector2 size;
    int cellsUsed;

    public SignSheet(TrackPlan plan, IEnumerable<StationStyle> stations)
    {
        foreach (var station in stations)
        {
            Add($"name {station.Id}", (int)NameAspect, Plate(station.Name, NameBlue, Palette.White, 76));
        }

        Add("stop", 1, Plate("STOP", Palette.Yellow, Ink, 58));
        foreach (var number in plan.Platforms.Select(platform => platform.PlatformId))
        {
            Add($"platform {number}", 1, Plate(Digits(number), NameBlue, Palette.White, 104));
        }

        foreach (var limit in plan.Boards.SelectMany(board => new[] { board.LimitBelow, board.LimitAbove }))
        {
            Add($"limit {limit}", 1, Roundel(limit));
        }

        // Rounds up to whole rows: 11 cells give (11 + 7) / 8 = 2, a sheet of 1024 by 256 pixels.
        // It must follow the last Add and precede Sheet, which reads it.
        size = new Vector2(Across, (cellsUsed + Across - 1) / Across) * Cell;
        (inKilometres, inMiles) = (Sheet(speedFactor: 1), Sheet(PlayerTrainManager.MilesPerKilometre));
        Material = new Material { Texture = inKilometres };
    }

    delegate void Painter(SKCanvas canvas, SKRect area, float speedFactor);

    public Material Material { get; }

    public SpeedUnitPrint UnitPrint() => new() { material = Material, inKilometres = inKilometres, inMiles = inMiles };

    /// <summary>These draw a sign that faces −z.</summary>
    public void Name(Sculptor s, int stationId, Vector3 centre, float height) =>
        Draw(s, $"name {stationId}", centre, height, NameAspect, 4);

    public void Stop(Sculptor s, Vector3 centre, float height) => Draw(s, "stop", centre, height, 1, 4);

    public void PlatformNumber(Sculptor s, int number, Vector3 centre, float height) =>
        Draw(s, $"platform {number}", centre, height, 1, 4);

    public void Limit(Sculptor s, int limit, Vector3 centre, float height) => Draw(s, $"limit {limit}", centre, height, 1, 16);

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static Painter Plate(string text, Color plate, Color letters, float textSize) => (canvas, area, _) =>
    {
        using var fill = Painting.Fill(plate);
        using var border = Painting.Stroke(letters, 4);
        canvas.DrawRect(area, fill);
        canvas.DrawRoundRect(SKRect.Inflate(area, -8, -8), 8, 8, border);
        Letter(canvas, area, text.ToUpperInvariant(), letters, textSize);
    };

    /// <summary>
    /// The figure is worked out while painting, so one painter serves both sheets under a single
    /// key, the limit as planned.
    /// </summary>
    static Painter Roundel(int limit) => (canvas, area, speedFactor) =>
    {
        var figure = PlayerTrainManager.InShownUnit(limit, speedFactor);
        using var ring = Painting.Fill(Palette.Red);
        using var face = Painting.Fill(Color.White);
        // Red fills the whole square; the round edge comes from the 16-cornered face that Limit
        // asks for.
        canvas.DrawRect(area, ring);
        canvas.DrawCircle(area.MidX, area.MidY, Cell * 0.39f, face);
        Letter(canvas, area, Digits(figure), Ink, figure < 100 ? 82 : 66);
    };

    static void Letter(SKCanvas canvas, SKRect area, string text, Color color, float textSize)
    {
        using var font = Fonts.Display.At(textSize);
        // Shrinks long text to leave 14 pixels at each side, but never enlarges: a name 605 wide
        // at size 76 gets 76 * 484 / 605 = 60.8.
        var fitting = textSize * MathF.Min(1, (area.Width - 28) / font.MeasureText(text));
        canvas.Write(text, Fonts.Display, fitting, color, area.MidX, area.MidY);
    }

    Picture Sheet(float speedFactor) => Painting.Picture((int)size.X, (int)size.Y, canvas =>
    {
        canvas.Clear(Palette.White.ToSkia());
        foreach (var (area, paint) in signs.Values) paint(canvas, area, speedFactor);
    });

    /// <summary>Wide signs are added first, so none runs over the end of a row.</summary>
    void Add(string key, int cells, Painter paint)
    {
        // A repeated key takes no cells and keeps its first painter. After three names 12 cells
        // are used, so the stop mark lands at column 4 of row 1, pixel (512, 128).
        if (signs.TryAdd(key, (SKRect.Create(cellsUsed % Across * Cell, cellsUsed / Across * Cell, cells * Cell, Cell), paint)))
        {
            cellsUsed += cells;
        }
    }

    void Draw(Sculptor s, string key, Vector3 centre, float height, float aspect, int corners)
    {
        // Stays 2 pixels inside the cells, so that texture filtering does not pull in the
        // neighbouring sign.
        var area = SKRect.Inflate(signs[key].Area, -2, -2);
        var first = s.Pen.VertexCount;
        using var _ = s.Finish(glow: Legible);
        for (var i = 0; i < corners; i++)
        {
            // The half step puts four corners on the diagonals, where the root of 2 stretches them
            // to ±0.5; 16 corners lie on a circle of radius 0.5.
            var rim = Sculptor.Round(i + 0.5f, corners) * (corners == 4 ? MathF.Sqrt(2) : 1) / 2;
            var uv = new Vector2(area.MidX + rim.X * area.Width, area.MidY - rim.Y * area.Height) / size;
            s.Pen.AddVertex(centre + new Vector3(rim.X * aspect, rim.Y, 0) * height, -Vector3.UnitZ, uv, Color.White);
            // A fan around the first corner, possible from the third corner on.
            if (i >= 2) s.Pen.Triangle(first, first + i - 1, first + i);
        }
    }
}
