/*
 * Registers the builders for three kinds of package, and templates for the shipped catalogue,
 * vehicles and routes. Register reads the shipped engine, coach and route catalogues at once to
 * learn which entries are built in. The templates are only lambdas, which read their own files
 * when they are run.
 */
using Orvanel.Templates.RollingStock;
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Catalogue;

/// <summary>The built-in catalogue and content, and the builders that turn downloaded packages into templates.</summary>
public static class CatalogueTemplates
{
    public static void Register()
    {
        Package.RegisterBuilder("info", InfoBuilder.Build);
        Package.RegisterBuilder("vehicle", RollingStockBuilder.Build);
        Package.RegisterBuilder("route", RouteBuilder.Build);

        TemplateLibrary.Register(MenuInstantiator.GameInfoEntryPath, InfoBuilder.GameInfoEntry);
        TemplateLibrary.Register(MenuInstantiator.GameInfoPath, () => InfoBuilder.Build(ShippedInfo(InfoBuilder.GameInfoName)));
        foreach (var type in AllAssetManager.InfoTypes)
            TemplateLibrary.Register(MenuInstantiator.InfoPath(type), () =>
                InfoBuilder.Build(ShippedInfo(InfoBuilder.InfoName(type))));

        // Engines and coaches share one folder and one path scheme, so an asset name used in both
        // would mean the same file and the same template path.
        foreach (var asset in BuiltInAssets(AssetBundleType.engine).Concat(BuiltInAssets(AssetBundleType.coach)))
            TemplateLibrary.Register(InfoBuilder.BuiltInPath(asset),
                () => RollingStockBuilder.Build(
                    PackageFiles.FromFile(Path.Combine(Folders.Shipped, "vehicles", asset + ".json"))));
        foreach (var asset in BuiltInAssets(AssetBundleType.route))
            TemplateLibrary.Register(InfoBuilder.BuiltInPath(asset),
                () => RouteBuilder.Build(PackageFiles.FromFolder(Path.Combine(Folders.Shipped, "routes", asset))));
    }

    /// <summary>
    /// On disk the file is named after its catalogue, such as engineinfo.json, but Read asks for
    /// info.json, so that name is passed along.
    /// </summary>
    static PackageFiles ShippedInfo(string name) =>
        PackageFiles.FromFile(Path.Combine(Folders.Shipped, "catalogue", name + ".json"), InfoBuilder.FileName);

    static IEnumerable<string> BuiltInAssets(AssetBundleType type) =>
        InfoBuilder.Read<InfoDescription<EntryDescription>>(ShippedInfo(InfoBuilder.InfoName(type))).Entries
            .Where(entry => entry.BuiltIn).Select(entry => entry.Asset);
}
