using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.RollingStock;

/// <summary>The driver's three dials: power, speed and brake.</summary>
sealed class InstrumentPanel(int topSpeed)
{
    const int PixelsPerMetre = 1600;
    const float Sweep = 120;
    const int SpeedStep = 20;
    const int MostInSmallSteps = 160;
    const float Miles = PlayerTrainManager.MilesPerKilometre;

    public static readonly Vector2 HalfSize = new(0.32f, 0.11f);

    static readonly Color Figures = Color.Hex(HouseColors.Paper);

    /// <summary>The faces by the word printed under the speed, shared by every cab built from this one.</summary>
    readonly Dictionary<string, Picture> printed = [];

    /// <summary>A dial's needle reads 0 to <paramref name="Full"/>; its figures count to <paramref name="Marked"/>.</summary>
    sealed record Dial(CabGauge.Reading Reading, float X, float Radius,
        float Full, float Marked, int Step, string Unit, uint Arc, float ArcFrom);

    /// <summary>The speedometer's range in km/h: a whole number of steps, the last of them beyond the top speed.</summary>
    int FullSpeed => (topSpeed / SpeedStep + 1) * SpeedStep;

    /// <summary>The speed's unit is printed as the readouts write it, in the language in use.</summary>
    Dial[] Dials(bool inMiles) =>
    [
        new(CabGauge.Reading.Brake, -0.212f, 0.08f, 1, 5, 1, "bar", HouseColors.Red, 0.8f),
        new(CabGauge.Reading.Speed, 0, 0.102f, FullSpeed, inMiles ? FullSpeed * Miles : FullSpeed,
            inMiles && FullSpeed <= MostInSmallSteps ? SpeedStep / 2 : SpeedStep,
            SpeedUnit(inMiles), HouseColors.Red, topSpeed / (float)FullSpeed),
        new(CabGauge.Reading.Power, 0.212f, 0.08f, 1, 100, 20, "% kW", HouseColors.Green, 0),
    ];

    /// <summary>
    /// Under a mount whose +z points away from the driver. Returns the face, which the instrument light brightens.
    /// </summary>
    public MeshRenderer Build(SceneObject mount, Material needles)
    {
        foreach (var dial in Dials(inMiles: false))
        {
            var needle = Parts.Drawn("needle", mount, needles, shape => AddNeedle(shape, dial.Radius), new(dial.X, 0, -0.004f));
            var scale = new LerpData { minimumAngle = Sweep, maximumAngle = -Sweep, maximumValue = dial.Full };
            needle.Object.Add(new CabGauge { reading = dial.Reading, scale = scale });
        }

        var faces = new Material { Texture = Faces(inMiles: false), Indoors = true };
        return Parts.Drawn("faces", mount, faces, shape =>
        {
            foreach (var dial in Dials(inMiles: false)) AddFace(shape, dial);
        });
    }

    public SpeedUnitPrint UnitPrint(Material faces) =>
        new() { material = faces, inKilometres = faces.Texture!, inMiles = Faces(inMiles: true), printedIn = Faces };

    /// <summary>A cab built before any language is loaded, as in the workshop, is printed in the words of the file's keys.</summary>
    static string SpeedUnit(bool inMiles)
    {
        var unit = inMiles ? "mph" : "km/h";
        return LocalizationManager.instance.Exists() ? LocalizationManager.Translate(unit) : unit;
    }

    /// <summary>Only the round of a dial is drawn, so that the console around it stays dark when it is lit.</summary>
    static void AddFace(Shape shape, Dial dial)
    {
        const int Sides = 40;
        for (var side = 0; side < Sides; side++) shape.Triangle(At(new(dial.X, 0)), OnRim(side), OnRim(side + 1));

        Corner OnRim(int side)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            return At(new Vector2(dial.X, 0) + new Vector2(cos, sin) * (dial.Radius + 0.003f));
        }

        static Corner At(Vector2 point) => new(new(point, 0), -Vector3.UnitZ, new Finish(Color.White),
            new Vector2(0.5f) + point / HalfSize * new Vector2(0.5f, -0.5f));
    }

    static void AddNeedle(Shape shape, float radius)
    {
        var needle = Finish.Hex(0xFFA21F) with { Glow = 0.6f };
        shape.Face(needle, -Vector3.UnitZ, new(-0.0035f, -0.015f, 0), new(-0.001f, radius * 0.86f, 0),
            new(0.001f, radius * 0.86f, 0), new(0.0035f, -0.015f, 0));
        shape.Disc(Finish.Iron, new(0, 0, -0.002f), -Vector3.UnitZ, 0.009f, 10);
    }

    /// <summary>Painted once for each unit word: a language chosen later gets its own faces at the next run.</summary>
    Picture Faces(bool inMiles)
    {
        var unit = SpeedUnit(inMiles);
        if (printed.TryGetValue(unit, out var faces)) return faces;

        var size = HalfSize * 2 * PixelsPerMetre;
        return printed[unit] = Painting.Picture(
            Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y), canvas => Paint(canvas, Dials(inMiles)));
    }

    static void Paint(SKCanvas canvas, Dial[] dials)
    {
        canvas.Clear(new SKColor(0x24, 0x28, 0x2D));
        foreach (var dial in dials)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((HalfSize.X + dial.X) * PixelsPerMetre, HalfSize.Y * PixelsPerMetre);
            canvas.Scale(dial.Radius * PixelsPerMetre / 100);
            PaintDial(canvas, dial);
        }
    }

    /// <summary>On a canvas where the dial's radius is 100.</summary>
    static void PaintDial(SKCanvas canvas, Dial dial)
    {
        using var face = Painting.Fill(DeskPrint.Recess);
        using var bezel = Painting.Stroke(DeskPrint.Metal, 4);
        using var arc = Painting.Stroke(Color.Hex(dial.Arc), 8);
        arc.StrokeCap = SKStrokeCap.Butt;
        using var tick = Painting.Stroke(Figures, 3);
        canvas.DrawCircle(0, 0, 100, face);
        canvas.DrawCircle(0, 0, 100, bezel);
        canvas.DrawArc(new SKRect(-89, -89, 89, 89), -90 - Sweep + 2 * Sweep * dial.ArcFrom,
            2 * Sweep * (1 - dial.ArcFrom), false, arc);
        canvas.Letter(dial.Unit, Figures * 0.8f, new(0, 60), 16);

        var ticks = 2 * dial.Marked / dial.Step;

        // A scale in miles ends between two ticks, and may just fall short of a round figure that is worth printing.
        for (var i = 0; i <= ticks + 0.2f; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(-Sweep, Sweep, i / ticks) * Maths.DegToRad);
            var inner = i % 2 == 0 ? 79 : 86;
            canvas.DrawLine(sin * inner, -cos * inner, sin * 93, -cos * 93, tick);
            if (i % 2 == 0)
                canvas.Letter($"{i / 2 * dial.Step}", Figures, new Vector2(sin, -cos) * 61, ticks > 16 ? 12 : 17);
        }
    }
}
