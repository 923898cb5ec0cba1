/*
 * Checks a description that has been read and words the first rule it breaks, which
 * StockDescription.Read throws as an error. FirstBroken chains the rules for the body and the
 * paint with those for the kind of stock. The chain is lazy, so a check runs when nothing before
 * it has failed, and later checks lean on that: put a new rule after those it depends on. Some of
 * the constants also serve as the number limits that Read applies while parsing.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>What a description must keep to for its vehicle to fit the line and work with the game.</summary>
static class StockRules
{
    public const float LongestLocomotive = 19;
    public const float LongestCar = 23;
    public const int SlowestTopSpeed = 20;
    public const int FastestTopSpeed = 400;

    /// <summary>In units that gain a hundredth of a km/h each second.</summary>
    public const int LeastPower = 50;
    public const int MostPower = 2000;

    public const int MostKindsOfCar = 8;

    /// <summary>In metres: from a small wagon's wheel to a big steam locomotive's driving wheel.</summary>
    public const float SmallestWheelRadius = 0.2f;
    public const float LargestWheelRadius = 1.2f;

    /// <summary>
    /// Measured from the centre line, so a hull may be 2.9 m wide in all.
    /// </summary>
    const float GaugeHalfWidth = 1.45f;
    const float GaugeHeight = 4.3f;
    const int MostRepeats = 64;
    const float LowestHertz = 10;
    const int MostFigures = 6;

    /// <summary>
    /// Returns null when no rule is broken. The iterators stop at their first yield, since
    /// FirstOrDefault asks for no more.
    /// </summary>
    public static string? FirstBroken(StockDescription stock) =>
        OfBody(stock).Concat(OfPaint(stock)).Concat(stock.Kind switch
        {
            StockKind.Locomotive => OfLocomotive(stock),
            StockKind.CarSet => OfCarSet(stock),
            _ => [],
        }).FirstOrDefault();

    static IEnumerable<string> OfBody(StockDescription stock)
    {
        var body = stock.Body;
        // Payloads share the bound of cars: a length of 21 is refused for a locomotive but passes
        // for a car set or a payload.
        var longest = stock.Kind == StockKind.Locomotive ? LongestLocomotive : LongestCar;
        if (body.Length <= 0 || body.Length > longest)
            yield return $"the length must be above 0 and at most {longest}, or the longest train overruns the platforms.";
        // A missing Bogies fails the pattern as well, so a vehicle cannot leave them out, whereas
        // a payload may.
        if (stock.Kind != StockKind.Payload
            && (body.Hulls.Length == 0 || body.Bogies is not { Axles: >= 1 and <= 3, WheelRadius: > 0 }))
            yield return "a vehicle needs a hull, and bogies of one to three axles.";
        if (body.Fittings.Any(fitting => fitting.Points.Length < fitting.PointsNeeded || fitting.Repeat > MostRepeats))
            yield return $"a fitting needs its points and may be repeated at most {MostRepeats} times.";
        // BodyShapes.Lamps uses this index on Hulls unchecked. A payload without hulls therefore
        // cannot have lamps.
        if (body.Lamps.Any(lamp => lamp.Hull < 0 || lamp.Hull >= body.Hulls.Length))
            yield return "a lamp must sit on one of the hulls.";

        foreach (var hull in body.Hulls)
        {
            // Heights must rise strictly, because Hull.RowAt takes the first row at or above a
            // height and interpolates from the one below it. Two rows at the same height are
            // refused.
            if (hull.Rows.Length < 2 || hull.Rows.Zip(hull.Rows.Skip(1)).Any(pair => pair.First.Y >= pair.Second.Y))
                yield return "a hull needs two or more rows, from the bottom up.";
            // With a length of 18 a hull must lie between z = -9 and z = 9.
            if (hull.From >= hull.To || hull.From < -body.Length / 2 || hull.To > body.Length / 2)
                yield return "a hull must run from its nose at -z to its tail at +z, within the vehicle's length.";
            if (hull.Rows.Any(row => row.HalfWidth > GaugeHalfWidth || row.Y > GaugeHeight))
                yield return "a hull must keep within the loading gauge, or it strikes the platforms.";
            // End falls back to the front when no rear is given, so one panel can serve both ends.
            // AddGlass later indexes Panels by these names.
            if (!body.Panels.ContainsKey(hull.Front.Panel) || !body.Panels.ContainsKey(hull.End(isFront: false).Panel))
                yield return "each end of a hull must name one of the panels.";
        }
    }

    static IEnumerable<string> OfPaint(StockDescription stock)
    {
        var body = stock.Body;
        Mark[] marks =
        [
            .. body.Bands, .. body.Side, .. body.Panels.Values.SelectMany(panel => panel),
            .. stock.Cars.SelectMany(car => car.Side),
        ];
        if (body.Panels.Count > Livery.PanelCount) yield return $"a livery holds at most {Livery.PanelCount} panels.";
        // The repeat count is tested first, so a mark repeated too often is refused without
        // building its copies. A box or a band gives four corners; a polygon of two points, or a
        // mark with no outline, fails.
        if (marks.Any(mark => mark.Repeat > MostRepeats || mark.Copies().Any(outline => outline.Length < 3)))
            yield return $"a mark needs an outline and may be repeated at most {MostRepeats} times.";

        var palette = new Palette(stock.Palette);
        string?[] paints =
        [
            .. marks.Select(mark => mark.Paint), .. body.Fittings.Select(fitting => fitting.Paint),
            .. stock.Cars.Select(car => car.Upholstery), body.Bogies?.Paint, stock.Cab?.Walls, stock.Cab?.Desk,
        ];
        // OfType drops the nulls left by absent bogies or an absent cab. Paints that a description
        // omits fall back to names that Palette keeps in stock.
        foreach (var paint in paints.OfType<string>().Where(paint => !palette.Has(paint)))
            yield return $"the paint \"{paint}\" must be a colour of the palette.";

        // One vehicle wears one number, however many times it is lettered; the line draws another with as many figures.
        var numbers = marks.Where(mark => mark.Numbered).Select(mark => NumberPlates.Split(mark.Text).Figures).Distinct().ToList();
        // Equal figures have been merged by Distinct, so a second entry means that two marks
        // disagree. A description without numbered marks has an empty list and passes.
        if (numbers.Count > 1 || numbers.Any(figures => figures.Length is 0 or > MostFigures))
            yield return $"numbered marks must end in the same number, of one to {MostFigures} figures.";
    }

    static IEnumerable<string> OfLocomotive(StockDescription stock)
    {
        // The else branch can read Power freely, because a null Power or an empty curve is caught
        // here.
        if (stock.Power is not { TopSpeed: > 0, MaxPower: > 0, Curve.Length: > 0 })
            yield return "a locomotive needs a top speed, power and a power curve.";
        else if (stock.Power.Curve.Any(point => point.Y <= 0))
            yield return "the power curve must leave the locomotive some power at every speed, or it never gets going.";
        if (stock.Power is not { Voice: { Hertz: >= LowestHertz, HornLow: > 0, HornHigh: > 0 } })
            yield return $"a locomotive needs a voice of at least {LowestHertz} hertz, and two horn notes.";
        if (stock.Cab is not { Eye.Z: < 0 }) yield return "a locomotive needs a cab at its nose, which is towards -z.";
        if (stock.Body.Lamps.Length == 0) yield return "a locomotive needs a headlamp.";
    }

    static IEnumerable<string> OfCarSet(StockDescription stock)
    {
        if (stock.Cars.Length == 0 || stock.Cars.Any(car => car.Share < 1))
            yield return "a car set needs at least one kind of car, each with a share.";

        // Freight cars skip these checks, so a set made up of them needs neither doors nor
        // windows.
        foreach (var car in stock.Cars.Where(car => car.Layout != CarLayout.Freight))
        {
            if (stock.Body.Doors is null || !stock.Body.Panels.ContainsKey(Livery.DoorPanel))
                yield return "a coach needs doors, and a door panel to paint them from.";
            // The plan is built for each kind of car, since each brings its own side marks. It is
            // reached only once doors and a door panel are known to exist, as the yield above ends
            // the search.
            if (new VehiclePlan(stock, car).Bays.Length < CoachFurniture.FewestBays)
                yield return $"a coach needs {CoachFurniture.FewestBays} windows for the views of the Passenger category.";
        }
    }
}
