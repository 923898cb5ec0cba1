using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Orvanel.Packer;

/// <summary>
/// Packs the downloadable content of a data folder into mirror/, laid out as the content server is, and writes
/// data/catalogue/ beside it with each package's link and real size.
/// </summary>
public sealed class MirrorPacker(string dataFolder, string outputFolder)
{
    const string ServerFolder = "mirror/AssetBundles/Dravenhold";
    const string VersionListFile = "mirror/OnlineAssets/OnlineAssetProject/Android/AssetVersions.txt";
    const double BytesPerMegabyte = 1 << 20;

    /// <summary>With one date for every entry, the same content always packs to the same bytes.</summary>
    static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly HashSet<string> written = [];

    /// <summary>The same packages as the workshop's XML pipeline lists them.</summary>
    readonly XElement versionList = new("ArrayOfAssetType");

    public void Pack()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(dataFolder, "catalogue"), "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var info = JsonNode.Parse(File.ReadAllText(file), documentOptions: Lenient)!;
            foreach (var entry in info["entries"]?.AsArray() ?? [])
                if ((bool?)entry!["builtIn"] != true) PackEntry(entry, type: name.Replace("info", ""));

            var text = info.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
            Write($"data/catalogue/{name}.json", Encoding.UTF8.GetBytes(text));
            Write($"{ServerFolder}/info/{name}.assetBundles", Zip(name, "info", [("info.json", text)]));
        }
        Write(VersionListFile, Encoding.UTF8.GetBytes(versionList.ToString()));

        DeleteStaleFiles("mirror");
        DeleteStaleFiles("data/catalogue");
    }

    /// <summary>Only in the packer's own folders: the output folder may hold anything else besides.</summary>
    void DeleteStaleFiles(string relativePath)
    {
        var folder = Path.GetFullPath(Path.Combine(outputFolder, relativePath));
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(written)) File.Delete(stale);
    }

    void PackEntry(JsonNode entry, string type)
    {
        var asset = (string)entry["asset"]!;
        var package = type == "route" ? Zip(asset, "route", RouteFiles(asset)) : Zip(asset, "vehicle", VehicleFiles(asset));
        var link = $"{type}/{asset}.assetBundles";
        Write($"{ServerFolder}/{link}", package);
        entry["serverLink"] = link;
        versionList.Add(new XElement("AssetType",
            new XElement("link", link), new XElement("version", (int?)entry["version"] ?? 1), new XElement("label", asset)));

        // Rounded up, as the shop shows two decimals and no download weighs nothing.
        entry["megabytes"] = Math.Ceiling(package.Length / BytesPerMegabyte * 100) / 100;
    }

    IEnumerable<(string, string)> RouteFiles(string asset) =>
        Directory.GetFiles(Path.Combine(dataFolder, "routes", asset), "*.json").Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file)));

    IEnumerable<(string, string)> VehicleFiles(string asset) =>
        [("vehicle.json", File.ReadAllText(Path.Combine(dataFolder, "vehicles", asset + ".json")))];

    /// <summary>A package: the descriptions, and a manifest that names the asset and the kind of builder it needs.</summary>
    public static byte[] Zip(string asset, string kind, IEnumerable<(string Name, string Text)> files)
    {
        var manifest = new JsonObject { ["name"] = asset, ["kind"] = kind }.ToJsonString();
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files.Prepend(("package.json", manifest)))
            {
                var entry = archive.CreateEntry(name, CompressionLevel.SmallestSize);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>A file that has not changed keeps its date, so the build does not copy it again.</summary>
    void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(outputFolder, relativePath));
        written.Add(path);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
