using System.Text.Json.Nodes;
using Orvanel.Packer;

namespace Orvanel.Playtest;

/// <summary>A later release of the content, made as the maker would make it: by editing a copy of data/ and packing it.</summary>
public sealed class ContentRelease : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvanel-release-").FullName;

    public ContentRelease()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var file in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Data, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    string Data => Path.Combine(folder, "data");

    /// <summary>Adds the Class F9 with a free permit, renews the Class F7 and ends support for the first Class X1.</summary>
    public ContentRelease WithNewLocomotives()
    {
        File.Copy(Path.Combine(Data, "vehicles/class_f7.json"), Path.Combine(Data, "vehicles/class_f9.json"));
        return Renew(AssetBundleType.engine, info =>
        {
            var entries = info["entries"]!.AsArray();
            entries[2]!["version"] = 2;
            entries[3]!["version"] = 2;
            entries[3]!["supportedVersion"] = 2;
            entries.Add(JsonNode.Parse("""
                { "id": 99, "name": "Class F9", "asset": "class_f9", "looksLike": "class_f7", "permit": 198,
                  "newPermit": { "level": 0, "gems": 0, "description": "The F7's passenger sister." },
                  "job": "Passenger", "traction": "electric", "topSpeed": 120 }
                """));
        });
    }

    /// <summary>Changes one type's info, and gives its package a new id and version.</summary>
    public ContentRelease Renew(AssetBundleType type, Action<JsonNode> change)
    {
        Edit($"{type}info", change);
        Edit("gameinfo_tamsk", gameInfo =>
        {
            var package = gameInfo["packages"]![(int)type]!;
            package["id"] = (int)package["id"]! + 1;
            package["version"] = (int)package["version"]! + 1;
        });
        return this;
    }

    public void PublishOn(MakerServer server)
    {
        var packed = Path.Combine(folder, "packed");
        new MirrorPacker(Data, packed).Pack();
        server.Mirror = Path.Combine(packed, "mirror");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void Edit(string name, Action<JsonNode> change)
    {
        var path = Path.Combine(Data, "catalogue", name + ".json");
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        change(json);
        File.WriteAllText(path, json.ToJsonString());
    }
}
