using System.Globalization;
using System.Text.Json;

namespace Orvanel.Runtime.Packages;

/// <summary>
/// The ranges within which the game can play with the numbers, lists and texts of a description. A package may come from
/// anywhere, and one number out of range is enough for a run that never ends, or a build that fills the memory.
/// </summary>
public sealed class Ranges
{
    /// <summary>Every number of a field that <see cref="NumbersOf"/> does not name.</summary>
    public (double Least, double Most) Numbers { get; init; } = (-100, 100);

    /// <summary>Objects whose members are free names, such as a palette, count as lists too.</summary>
    public int LongestList { get; init; } = 256;

    public int LongestText { get; init; } = 256;

    /// <summary>By the name of the field, in any letter case; it holds for the numbers of lists under it as well.</summary>
    public Dictionary<string, (double Least, double Most)> NumbersOf { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, int> ListsOf { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">Names the first field, by its path, that is out of range.</exception>
    public void Check(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        Check(document.RootElement, "", "");
    }

    void Check(JsonElement element, string path, string field)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Number:
                var (least, most) = NumbersOf.GetValueOrDefault(field, Numbers);
                var value = element.GetDouble();
                if (!(value >= least && value <= most))
                    Refuse($"{path} is {value.ToString(CultureInfo.InvariantCulture)}; it must lie between {least} and {most}");
                break;
            case JsonValueKind.String when element.GetString()!.Length > LongestText:
                Refuse($"{path} is longer than {LongestText} letters");
                break;
            case JsonValueKind.Array:
                CheckCount(element.GetArrayLength(), path, field);
                var index = 0;
                foreach (var item in element.EnumerateArray()) Check(item, $"{path}[{index++}]", field);
                break;
            case JsonValueKind.Object:
                CheckCount(element.EnumerateObject().Count(), path, field);
                foreach (var member in element.EnumerateObject())
                    Check(member.Value, path.Length == 0 ? member.Name : $"{path}.{member.Name}", member.Name);
                break;
        }
    }

    void CheckCount(int count, string path, string field)
    {
        var most = ListsOf.GetValueOrDefault(field, LongestList);
        if (count > most) Refuse($"{(path.Length == 0 ? "the file" : path)} has {count} entries; at most {most} are allowed");
    }

    static void Refuse(string fault) => throw new InvalidDataException(fault + ".");
}
