using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanel.Runtime.Packages;

/// <summary>The named JSON texts that describe one asset, whether they were shipped in data/ or came in a package.</summary>
public sealed class PackageFiles(string assetName, IReadOnlyDictionary<string, string> texts)
{
    /// <summary>A small zip can unpack to gigabytes; no real description comes near this.</summary>
    public const int LargestUnpackedSize = 16 << 20;

    /// <summary>Fields and properties in any letter case, enums by name, comments allowed.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string AssetName { get; } = assetName;

    /// <summary>Every JSON file of a folder; the asset is named after the folder.</summary>
    public static PackageFiles FromFolder(string folder) =>
        new(Path.GetFileName(folder),
            Directory.GetFiles(folder, "*.json").ToDictionary(file => Path.GetFileName(file), File.ReadAllText));

    /// <summary>An asset of one file, named after that file, which builders know as <paramref name="knownAs"/>.</summary>
    public static PackageFiles FromFile(string path, string knownAs = "vehicle.json") =>
        new(Path.GetFileNameWithoutExtension(path), new Dictionary<string, string> { [knownAs] = File.ReadAllText(path) });

    public bool Has(string name) => texts.ContainsKey(name);

    public string Text(string name) =>
        texts.GetValueOrDefault(name) ?? throw new InvalidDataException($"{AssetName} has no {name}.");

    /// <summary>Refuses, naming the field, a file whose numbers, lists or texts lie outside <paramref name="ranges"/>.</summary>
    public T Read<T>(string name, JsonSerializerOptions? options = null, Ranges? ranges = null)
    {
        var text = Text(name);
        try
        {
            ranges?.Check(text);
            return JsonSerializer.Deserialize<T>(text, options ?? JsonOptions) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{name} of {AssetName} cannot be read: {failure.Message}", failure);
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"{name} of {AssetName}: {failure.Message}", failure);
        }
    }

    /// <summary>Unpacks in memory, so an entry's name never becomes a path.</summary>
    internal static Dictionary<string, string> Unzip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var texts = new Dictionary<string, string>();
        long room = LargestUnpackedSize;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || entry.Length > room) throw new InvalidDataException("The package unpacks to too much.");
            room -= entry.Length;

            // Reading no more than the entry declares keeps the bound even when the declaration lies.
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            texts[entry.FullName] = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        }
        return texts;
    }
}
