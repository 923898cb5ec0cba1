using System.Globalization;
using System.Text.Json;

namespace Orvanel.Runtime.Device;

/// <summary>Small values kept by key. Each change is on disk before the call returns, as nothing is saved on closing.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than the game's few keys ever take.</summary>
    const int MostBytes = 1 << 20;

    static Dictionary<string, string> values = null!;

    /// <summary>Set when the file is there but could not be opened: it may be whole, so it is never written over.</summary>
    static bool isHeld;

    /// <summary>Set when the file could not be read at launch: where it is kept now, or null when it is held in its place.</summary>
    static (string Path, string? KeptAs)? trouble;

    static string FilePath => Path.Combine(Folders.Data, FileName);

    /// <summary>Whether the last write failed, so that a change made since is kept only until the game closes.</summary>
    public static bool IsUnsaved { get; private set; }

    /// <summary>What went wrong with the file at launch, once, for the menu to tell the player.</summary>
    public static (string Path, string? KeptAs)? TakeTrouble()
    {
        var taken = trouble;
        trouble = null;
        return taken;
    }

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
        isHeld = false;
        IsUnsaved = false;
        trouble = null;
        if (!File.Exists(FilePath)) return;
        try
        {
            using var document = JsonDocument.Parse(RegularFile.Read(FilePath, MostBytes));
            values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (FileNotFoundException)
        {
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            isHeld = true;
            trouble = (FilePath, null);
            Log.Warning($"The preferences could not be opened, and are left as they are for this launch: {failure.Message}");
        }
        catch (Exception failure)
        {
            var keptAs = AtomicFile.SetAside(FilePath, failure);
            isHeld = keptAs is null;
            trouble = (FilePath, keptAs);
        }
    }

    static void Save()
    {
        if (isHeld) return;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
            IsUnsaved = false;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            IsUnsaved = true;
            // The value still holds for this launch and goes out with the next write that succeeds.
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }
}
