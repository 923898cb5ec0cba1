using System.Globalization;
using System.Text.Json;

namespace Orvanel.Runtime.Device;

/// <summary>Small values kept by key. Each change is on disk before the call returns, as nothing is saved on closing.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, string> values = null!;

    static string FilePath => Path.Combine(Folders.Data, FileName);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        Save();
    }

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    internal static void Load()
    {
        values = [];
        if (!File.Exists(FilePath)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception failure)
        {
            AtomicFile.SetAside(FilePath, failure);
        }
    }

    static void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            // The value still holds for this launch and goes out with the next write that succeeds.
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }
}
