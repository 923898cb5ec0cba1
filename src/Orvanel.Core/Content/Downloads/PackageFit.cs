namespace Orvanel.Core.Content;

/// <summary>
/// Whether a package holds what its catalogue entry promises. Names alone are not enough: a route or a car set stored under
/// a locomotive's name would count as installed, and every run with that locomotive would fail to set up.
/// </summary>
public static class PackageFit
{
    /// <summary>Null when the package fits the entry; otherwise what is wrong with it, for the log.</summary>
    public static string? Misfit(AssetBundleClass entry, Package package, SceneObject template)
    {
        var kind = KindFor(entry.assetType);
        if (package.Kind != kind) return $"it is a {package.Kind} package where a {kind} package belongs";
        return HoldsWhatIsPromised(entry.assetType, template) ? null : $"it holds no {entry.assetType}";
    }

    static string KindFor(AssetBundleType type) => type switch
    {
        AssetBundleType.none => "info",
        AssetBundleType.route => "route",
        _ => "vehicle",
    };

    /// <summary>What the run set-up and the start-up take out of each kind of template.</summary>
    static bool HoldsWhatIsPromised(AssetBundleType type, SceneObject template)
    {
        var isLocomotive = template.FindChild("EngineModel") is not null && template.FindChild("EnginePower") is not null;
        var isCarSet = template.FindChild("Coach")?.TryGet<TrainConfigurationData>() is not null;
        return type switch
        {
            AssetBundleType.engine => isLocomotive,
            AssetBundleType.coach => isCarSet,
            AssetBundleType.payLoad => template.TryGet<VehicleDetail>() is not null && !isLocomotive && !isCarSet,
            AssetBundleType.route => template.TryGet<StationAssets>() is not null,

            // The info builder builds only the info that the package's name asks for.
            AssetBundleType.none => true,
            _ => false,
        };
    }
}
