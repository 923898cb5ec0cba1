namespace Orvanel.Runtime.Packages;

/// <summary>
/// An open content package: a zip of descriptions, with a manifest that names its asset and the kind of builder.
/// </summary>
public sealed class Package
{
    public const string Extension = ".assetBundles";
    public const string ManifestName = "package.json";

    /// <summary>Far above any real package, and what a download may bring at the most.</summary>
    public const int LargestFile = 32 << 20;

    static Dictionary<string, Func<PackageFiles, SceneObject>> builders = null!;
    static Dictionary<string, Package> openPackages = null!;

    readonly PackageFiles files;
    readonly string kind;
    SceneObject? asset;

    Package(PackageFiles files, string kind)
    {
        this.files = files;
        this.kind = kind;
    }

    public string AssetName => files.AssetName;

    /// <summary>The kind of builder that its manifest names.</summary>
    public string Kind => kind;

    public bool IsOpen { get; private set; } = true;

    static void ResetStatics()
    {
        builders = [];
        openPackages = [];
    }

    /// <summary>A builder turns descriptions into a template, and throws when they break one of its rules.</summary>
    public static void RegisterBuilder(string kind, Func<PackageFiles, SceneObject> builder) => builders[kind] = builder;

    public static bool IsOpenAlready(string assetName) => openPackages.ContainsKey(assetName);

    /// <summary>Null when the bytes are no package, or when that package is open already.</summary>
    public static Package? Open(byte[] bytes) =>
        Inspect(bytes) is { } package && openPackages.TryAdd(package.AssetName, package) ? package : null;

    /// <summary>Opens a package beside any open one of its name, as checking a fresh download needs.</summary>
    public static Package? Inspect(byte[] bytes)
    {
        try
        {
            var texts = PackageFiles.Unzip(bytes);
            var manifest = new PackageFiles("the package", texts).Read<Manifest>(ManifestName);
            if (manifest.Name is null || manifest.Kind is null || !builders.ContainsKey(manifest.Kind))
                throw new InvalidDataException("Its manifest names no asset of a known kind.");
            return new Package(new PackageFiles(manifest.Name, texts), manifest.Kind);
        }
        catch (Exception failure)
        {
            Log.Warning($"A package cannot be opened: {failure.Message}");
            return null;
        }
    }

    /// <summary>Null as well when the file is missing or unreadable.</summary>
    public static Package? OpenFile(string path)
    {
        try
        {
            return Open(ReadPackageFile(path));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be opened: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Only a file of a package's size is read: a pipe or a device in its place, or a link to one, would hang the game or
    /// read for ever, and both tell their size as 0.
    /// </summary>
    static byte[] ReadPackageFile(string path)
    {
        var file = new FileInfo(path);
        var target = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (!target.Exists || target.Length is <= 0 or > LargestFile)
            throw new IOException($"It is not a package file of 1 to {LargestFile} bytes.");
        return File.ReadAllBytes(target.FullName);
    }

    /// <summary>
    /// The template of that name, built on first use; null when the package has none or its builder refuses it.
    /// </summary>
    public SceneObject? LoadAsset(string name)
    {
        if (!IsOpen || name != AssetName) return null;
        try
        {
            return asset ??= TemplateLibrary.Build(() => builders[kind](files));
        }
        catch (Exception failure)
        {
            Log.Warning($"The package {AssetName} is refused: {failure.Message}");
            return null;
        }
    }

    /// <summary>Closes the package. Copies made of its template are not affected.</summary>
    public void Release(bool withLoadedObjects)
    {
        if (!IsOpen) return;
        IsOpen = false;
        if (openPackages.GetValueOrDefault(AssetName) == this) openPackages.Remove(AssetName);
        if (withLoadedObjects) asset?.Destroy();
        asset = null;
    }

    sealed record Manifest(string? Name, string? Kind);
}
