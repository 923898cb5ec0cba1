using System.Globalization;
using Orvanel.Templates.Screens;

namespace Orvanel.Templates.RollingStock;

/// <summary>
/// The running number of a vehicle, lettered on its own thin layer over the paint, so that the line can give each vehicle
/// another number without painting its livery again.
/// </summary>
static class NumberPlates
{
    /// <summary>Off the skin, so that the lettering never sinks into it.</summary>
    const float Lift = 0.004f;

    const float PixelsPerMetre = 200;

    /// <summary>Beyond this, lettering a third of a metre high is a smudge of a few pixels.</summary>
    const float LegibleFrom = 90;

    /// <summary>Room round the letters, in their own height, so that none is cut at the edge of its area.</summary>
    const float Margin = 0.25f;

    /// <summary>The numbered marks of a vehicle: those on its sides, with no panel, and those on its ends' panels.</summary>
    public static IEnumerable<(Mark Mark, string? Panel)> Of(VehiclePlan plan) =>
        plan.SideMarks.Where(mark => mark.Numbered).Select(mark => (mark, (string?)null))
            .Concat(plan.Body.Panels.SelectMany(panel => panel.Value.Where(mark => mark.Numbered).Select(mark => (mark, (string?)panel.Key))));

    /// <summary>The lettering before the figures, and the figures: "E4 021" is "E4 " and "021".</summary>
    public static (string Series, string Figures) Split(string text)
    {
        var figures = text.Length - text.Reverse().TakeWhile(char.IsAsciiDigit).Count();
        return (text[..figures], text[figures..]);
    }

    public static void Add(VehiclePlan plan, VehicleBody body)
    {
        var marks = Of(plan).ToList();
        if (marks.Count == 0) return;

        var (series, figures) = Split(marks.MaxBy(mark => Split(mark.Mark.Text).Series.Length).Mark.Text);
        var number = new RunningNumber
        {
            series = series,
            number = int.Parse(figures, CultureInfo.InvariantCulture),
            figures = figures.Length,
        };
        var plates = new List<MeshRenderer>();
        var letterers = new List<Func<int, Picture>>();
        foreach (var (mark, panel) in marks)
        {
            var letterer = Letterer(mark, plan.Palette, figures.Length);
            var material = new Material { Blend = Blend.Transparent, Decal = true, Texture = letterer(number.number) };
            // The layer follows the same skin near and far, so it stays on until its figures are too small to read.
            var plate = Parts.Drawn("number", body.Frame, material, shape => AddLayer(shape, plan, mark, panel));
            plate.MaxDistance = LegibleFrom;
            plates.Add(plate);
            letterers.Add(letterer);
        }

        (number.plates, number.letterers) = ([.. plates], [.. letterers]);
        body.Model.Add(number);
    }

    /// <summary>The layer of one numbered mark, on every copy of it and every hull that it lies on.</summary>
    public static void AddLayer(Shape shape, VehiclePlan plan, Mark mark, string? panel)
    {
        foreach (var outline in mark.Copies())
        {
            var area = AreaOf(mark, Mark.Extent(outline));
            foreach (var hull in plan.Body.Hulls) new HullLoft(hull).AddOverlay(shape, area, panel, Finish.Paintwork, Lift);
        }

        shape.Shade(BodyShapes.ShadeUnderBody);
    }

    /// <summary>A picture of the mark's lettering with the given number, as the livery would have painted it.</summary>
    public static Func<int, Picture> Letterer(Mark mark, Palette palette, int figures)
    {
        var (series, _) = Split(mark.Text);
        var box = Mark.Extent(mark.Copies().First());
        var area = AreaOf(mark, box);
        var color = palette[mark.Paint].Color;
        var (width, height) = (area.Right - area.Left, area.Top - area.Bottom);
        var size = (PowerOfTwoNear(width * PixelsPerMetre), PowerOfTwoNear(height * PixelsPerMetre));
        return number => Painting.Picture(size.Item1, size.Item2, canvas =>
        {
            canvas.Scale(size.Item1 / width, size.Item2 / height);
            var text = series + number.ToString($"D{figures}", CultureInfo.InvariantCulture);
            canvas.Letter(text, color, new(width / 2, height / 2), box.Top - box.Bottom);
        });
    }

    /// <summary>
    /// A side of the lettering's picture, in pixels: the power of two above the size asked, or the one below where that would be
    /// more than half as large again. A software driver makes the smaller copies of a picture of any other size slowly the
    /// first time, and the main menu's train is numbered, so that would hold up the menu's first picture by well over a
    /// tenth of a second. The plate stretches the picture over its area whatever its size.
    /// </summary>
    static int PowerOfTwoNear(float pixels)
    {
        var asked = Math.Max(1, (int)pixels);
        var above = (int)BitOperations.RoundUpToPowerOf2((uint)asked);
        return above > asked * 3 / 2 ? above / 2 : above;
    }

    /// <summary>The mark's box, widened where its lettering runs over, with room all round.</summary>
    static Area AreaOf(Mark mark, Area box)
    {
        var tall = box.Top - box.Bottom;
        var lettered = mark.Text.Sum(letter => Fonts.Display.Advance(letter)) / Fonts.Display.CapHeight * tall;
        var halfWidth = Math.Max(box.Right - box.Left, lettered) / 2 + Margin * tall;
        return new(box.Middle - halfWidth, box.Bottom - Margin * tall, box.Middle + halfWidth, box.Top + Margin * tall);
    }
}
