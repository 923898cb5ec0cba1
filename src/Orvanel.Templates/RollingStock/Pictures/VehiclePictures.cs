using System.Globalization;

namespace Orvanel.Templates.RollingStock;

/// <summary>Side views of the real models for the menus, drawn without a graphics card when first shown.</summary>
public static class VehiclePictures
{
    const float PixelsPerMetre = 52;

    /// <summary>Every picture reaches from the rail to above the wire, so that vehicles set side by side form a train.</summary>
    const float HeightShown = 5.7f;

    static Dictionary<string, Picture>? pictures;

    sealed record Outline(string? Carrier, Extent Body);

    sealed record Extent(float Length);

    /// <summary>
    /// The vehicle with its nose to the left, or a payload on its wagon. It is made from the descriptions that ship with the
    /// catalogue, so the shop can show what has not been downloaded.
    /// </summary>
    public static Picture Side(string assetName)
    {
        pictures ??= [];
        if (!pictures.TryGetValue(assetName, out var picture)) pictures[assetName] = picture = Draw(Shipped(assetName));
        return picture;
    }

    static PackageFiles Shipped(string assetName) =>
        PackageFiles.FromFile(Path.Combine(Folders.Shipped, "vehicles", assetName + ".json"));

    static Picture Draw(PackageFiles files)
    {
        // Every launch asks for every picture, so until one is shown only its size is looked up.
        var outline = files.Read<Outline>(StockDescription.FileName);
        var vehicle = outline.Carrier is { } carrier ? Shipped(carrier) : files;
        var length = vehicle.Read<Outline>(StockDescription.FileName).Body.Length;
        var (width, height) = ((int)(length * PixelsPerMetre), (int)(HeightShown * PixelsPerMetre));
        return new Picture(width, height, () =>
        {
            var view = new SideView(width, height, PixelsPerMetre);
            foreach (var layer in new[] { vehicle, files }.Distinct().Select(StockDescription.Read))
                DrawLayer(view, new VehiclePlan(layer, layer.Cars.FirstOrDefault()));
            return view.Develop();
        });
    }

    static void DrawLayer(SideView view, VehiclePlan plan)
    {
        view.Draw(Shape.Of(shape => BodyShapes.AddAtRest(shape, plan)), plan.Body.Hulls.Length > 0 ? plan.Livery.Picture : null);
        foreach (var (mark, panel) in NumberPlates.Of(plan))
        {
            var (_, figures) = NumberPlates.Split(mark.Text);
            var lettering = NumberPlates.Letterer(mark, plan.Palette, figures.Length)(int.Parse(figures, CultureInfo.InvariantCulture));
            view.Draw(Shape.Of(shape => NumberPlates.AddLayer(shape, plan, mark, panel)), lettering);
        }

        if (plan.IsCoach) view.Draw(Shape.Of(shape => new CoachFurniture(plan, shape, isDetailed: false).Add()));
        if (plan.Windows.Length == 0) return;

        // Door windows have no glass of their own, and the page would show through them.
        view.Draw(Shape.Of(shape =>
        {
            foreach (var doorway in plan.Doorways)
                shape.Block(Finish.Hex(0x4E6878), new(0, doorway.Bottom, doorway.Left), new(0.1f, doorway.Top, doorway.Right));
        }));
        view.Draw(Shape.Of(shape => BodyShapes.AddGlass(shape, plan)));
    }
}
