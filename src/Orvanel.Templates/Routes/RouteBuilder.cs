using Orvanel.Templates.Scenery;

namespace Orvanel.Templates.Routes;

/// <summary>Turns a route's descriptions into its template: the track that every run needs, and the scenery around it.</summary>
public static class RouteBuilder
{
    /// <exception cref="InvalidDataException">A description is unreadable or breaks the <see cref="TrackRules"/>.</exception>
    public static SceneObject Build(PackageFiles files) => TemplateLibrary.Build(() =>
    {
        var alignment = Alignment.Read(files);
        var layout = TrackDescription.Read(files, alignment);
        TrackRules.Check(layout);

        var route = new SceneObject(files.AssetName);
        var assets = route.Add<StationAssets>();
        assets.common = new SceneObject("common", route);
        var track = new TrackBuilder(layout, alignment, assets.common);
        if (files.Has(SceneryDescription.FileName)) Dress(assets, track, new RouteScenery(files, alignment, layout.ToPlan()));
        else foreach (var station in track.Stations.Values) station.Add<StationAngles>();
        return route;
    });

    static void Dress(StationAssets assets, TrackBuilder track, RouteScenery scenery)
    {
        scenery.AddLineside(assets.common);
        foreach (var (place, item) in track.Signals) scenery.AddSignalModel(assets.common, place, item);
        foreach (var (id, platformItems) in track.Stations) scenery.AddStationCameras(platformItems, id);
        assets._stationDetails = scenery.BuildStationGroups(assets.Object);
    }
}
