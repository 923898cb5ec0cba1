/*
 * Builds the tree of scene objects for one vehicle description, choosing the branch by the kind of
 * stock. A locomotive gets its body, plates, power, sounds, panels, cab and gear; a car set gets
 * one model for each car under a shared object; any other kind is built as a load. A VehiclePlan
 * carries the description to the helpers, and the VehicleBody made from it comes first, because
 * the later steps attach to it. Interiors and views from outside are kept as separate objects.
 */
using Orvanel.Templates.Screens;
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.RollingStock;

/// <summary>Turns the description of a locomotive, a car set or a payload into its template.</summary>
public static class RollingStockBuilder
{
    public static SceneObject Build(PackageFiles files)
    {
        var stock = StockDescription.Read(files);
        var root = new SceneObject(files.AssetName);
        switch (stock.Kind)
        {
            case StockKind.Locomotive: AddLocomotive(root, new VehiclePlan(stock)); break;
            case StockKind.CarSet: AddCarSet(root, stock); break;
            default: VehicleBody.AddLoad(root, new VehiclePlan(stock)); break;
        }

        return root;
    }

    static void AddLocomotive(SceneObject root, VehiclePlan plan)
    {
        var body = new VehicleBody(plan, new SceneObject("EngineModel", root), CoachModel.Engine);
        var model = body.Model;
        NumberPlates.Add(plan, body);
        var power = new SceneObject("EnginePower", root);
        // A locomotive's description must state its power; without it the build fails at the next
        // use of rating.
        var rating = plan.Stock.Power!;
        power.Add(new EnginePowerCalculation
        {
            top_speed = rating.TopSpeed,
            max_power = rating.MaxPower,
            power_curve = new Curve([.. rating.Curve.Select(key => (key.X, key.Y))]),
        });
        VehicleSounds.AddToLocomotive(model, power, rating.Voice);

        model.Add<ExteriorSwitch>();
        model.Add(new ExteriorData { DataExterior = body.Glazing });
        LeverPanel.Build(model);
        // The cab and the gear both work on this panel, so it has to be built before them.
        var panel = CabPanel.Build(model);
        new CabBuilder(plan, body).Build(panel);
        LocomotiveGear.Add(plan, body, panel);
        ViewMarkers.AddToLocomotive(plan, body);
    }

    static void AddCarSet(SceneObject root, StockDescription stock)
    {
        var set = new SceneObject("Coach", root);
        // The shares are listed in the same order as the cars are added below, so share i belongs
        // to child i.
        set.Add(new TrainConfigurationData { percentage = [.. stock.Cars.Select(car => car.Share)] });
        foreach (var car in stock.Cars) AddCar(new SceneObject(car.Name, set), new VehiclePlan(stock, car));
    }

    /// <summary>
    /// Expects a plan made with a car, as its layout picks the coach model, and a layout other than
    /// saloon or restaurant counts as freight. Every car gets a hidden interior, but only a coach
    /// has it furnished; for the others DataExterior is null.
    /// </summary>
    static void AddCar(SceneObject model, VehiclePlan plan)
    {
        var body = new VehicleBody(plan, model, plan.Car!.Layout switch
        {
            CarLayout.Saloon => CoachModel.Passenger,
            CarLayout.Restaurant => CoachModel.Restaurant,
            _ => CoachModel.Freight,
        });
        NumberPlates.Add(plan, body);
        VehicleSounds.AddToCar(model);
        if (plan.Body.TakesLoad) Parts.Group("LoadPoint", model);

        var interior = Parts.Hidden("interior", model);
        model.Add(new InteriorData { interior = interior });
        model.Add(new ExteriorData { DataExterior = plan.IsCoach ? FurnishCoach(plan, body, interior) : null });
        ViewMarkers.AddToCar(plan, model, interior);
    }

    /// <summary>Returns the plain seats that stand in for the interior in views from outside.</summary>
    static SceneObject FurnishCoach(VehiclePlan plan, VehicleBody body, SceneObject interior)
    {
        // A coach's own lights are always on, so its inside is shaded once and shines out of the windows at night.
        var lit = new Material { Unlit = true, Indoors = true };
        // The lining and the plain seats hang from the body's frame, while the detailed furniture
        // goes under the interior, which starts hidden.
        Parts.Drawn("lining", body.Frame, lit, Lit(new CoachLining(plan).AddPlain));
        var furniture = Parts.Drawn("furniture", interior, lit, Lit(shape =>
        {
            new CoachLining(plan).AddTrim(shape);
            new CoachFurniture(plan, shape, isDetailed: true).Add();
            new CoachEnds(plan, shape).Add();
        }));
        furniture.MaxDistance = VehicleBody.FromWithin;
        var seats = Parts.Drawn("seats", body.Frame, lit, Lit(shape => new CoachFurniture(plan, shape, isDetailed: false).Add()));
        body.Detail.nearParts.Add(seats);
        return seats.Object;

        static Action<Shape> Lit(Action<Shape> model) => shape =>
        {
            // The shading has to follow the modelling, because Shade multiplies only the corners
            // already in the shape. The material is unlit, so the light stays in the colours
            // themselves.
            model(shape);
            shape.Shade(CoachLining.CeilingLight);
        };
    }
}
