using System.Globalization;

namespace Orvanel.Core.Persistence;

/// <summary>The names of the save files.</summary>
public enum SaveGameEnum { PlayerData = 0, PermitData = 1, CareerData = 2, OptionData = 4, DriverData = 5 }

/// <summary>
/// A save file that did not give back its record. <see cref="KeptAs"/> is where it was set aside; when it is null the file is
/// still in its place, untouched, and nothing is saved over it until the next launch. <see cref="IsFolder"/>: a folder
/// stands where the file belongs, so nothing can be saved there.
/// </summary>
public sealed record SaveTrouble(string FileName, string Path, string? KeptAs, bool IsFolder = false)
{
    /// <summary>Nothing could be written, in a folder that may be read-only or on a full disk; the game tries again.</summary>
    public bool IsUnwritten { get; init; }
}

/// <summary>Save files: one record to a file in the player's data folder.</summary>
public static class SaveTextFile
{
    /// <summary>Far more than any record takes. A bigger file is not one that the game wrote.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>Files that are there but could not be opened or set aside: they may hold a whole career.</summary>
    static HashSet<string> held = null!;

    /// <summary>Records whose last write failed, by file name. Every save tries them again.</summary>
    static Dictionary<string, SerializationVeltmark> unwritten = null!;

    static List<SaveTrouble> troubles = null!;

    /// <summary>A failed save is told once, until saving works again.</summary>
    static bool isFailureTold;

    static void ResetStatics()
    {
        held = [];
        unwritten = [];
        troubles = [];
        isFailureTold = false;
    }

    /// <summary>The name under which the preferences file is told among the saves.</summary>
    public const string PreferencesName = "Preferences";

    public static string PathOf(string fileName) => Path.Combine(Folders.Data, fileName + ".dat");

    /// <summary>
    /// Writes the record, and any whose write failed before. False when this one could not be written: the player has
    /// been told, the previous save is still whole, and the record goes out with the next save that works.
    /// </summary>
    public static bool SaveData(string fileName, SerializationVeltmark data)
    {
        if (held.Contains(fileName)) return false;
        unwritten[fileName] = data;
        WriteUnwritten();
        return !unwritten.ContainsKey(fileName);
    }

    /// <summary>
    /// Null when there is no file, or when it does not hold a record that belongs in it and that the game can play with;
    /// the player then hears of it at the next menu page. Null too while the record in memory is newer than the file.
    /// </summary>
    public static SerializationVeltmark? LoadData(string fileName)
    {
        if (unwritten.ContainsKey(fileName))
        {
            // What the player did since would be thrown away by reading the older file.
            WriteUnwritten();
            return null;
        }
        var path = PathOf(fileName);
        if (held.Contains(fileName)) return null;
        if (Directory.Exists(path))
        {
            // Not a missing file: every save would fail on it, and the player has to move it away before any can work.
            Log.Warning($"{Path.GetFileName(path)} is a folder, where the file belongs, so nothing can be saved there.");
            Hold(fileName, path, isFolder: true);
            return null;
        }
        if (!File.Exists(path)) return null;

        byte[] bytes;
        try
        {
            bytes = RegularFile.Read(path, MostBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be opened, and nothing is saved over it: {failure.Message}");
            Hold(fileName, path);
            return null;
        }
        catch (InvalidDataException refusal)
        {
            SetAside(fileName, path, refusal);
            return null;
        }

        try
        {
            var record = RecordCodec.Read(bytes);
            if (!Belongs(record, fileName)) throw new InvalidDataException($"It holds a {record.GetType().Name}.");
            if (record.FieldOutOfRange() is { } field) throw new InvalidDataException($"Its {field} does not hold.");
            return record;
        }
        catch (Exception damage)
        {
            SetAside(fileName, path, damage);
            return null;
        }
    }

    /// <summary>The save files that did not give back their records since the last call.</summary>
    public static IReadOnlyList<SaveTrouble> TakeTroubles()
    {
        // The preferences are read before anything else, and hold the language, so they are told first.
        if (Preferences.TakeTrouble() is { } preferences)
            troubles.Insert(0, new SaveTrouble(PreferencesName, preferences.Path, preferences.KeptAs));

        // A write that failed before the texts were loaded had no words to be told in, and a read-only folder may fail
        // nothing but the preferences until the first run: the player hears of it at the first page.
        if (!isFailureTold && (unwritten.Count > 0 || Preferences.IsUnsaved))
        {
            isFailureTold = true;
            troubles.Add(new SaveTrouble("", Folders.Data, KeptAs: null) { IsUnwritten = true });
        }
        if (troubles.Count == 0) return [];
        var taken = troubles.ToArray();
        troubles.Clear();
        return taken;
    }

    public static void RemovedData(string fileName) => File.Delete(PathOf(fileName));

    static void WriteUnwritten()
    {
        foreach (var (name, record) in unwritten.ToArray())
        {
            try
            {
                AtomicFile.Write(PathOf(name), RecordCodec.Write(record));
                unwritten.Remove(name);
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                Log.Warning($"{name}.dat could not be saved; it will be at the next save: {failure.Message}");
                // Before the first menu page there may be no words to tell it in, and behind the loading screen nobody
                // would read it: the next page or the next failure tells it.
                if (isFailureTold || !UIManager.isFirst) continue;
                if (LocalizationManager.instance is not { isReady: true } texts || !texts.Exists()) continue;
                if (MainController.dynamicLoad is { } loading && loading.Exists() && loading.IsShowing) continue;
                isFailureTold = true;
                var path = PathOf(name);
                Toast.Show(
                    Directory.Exists(path)
                        ? string.Format(CultureInfo.InvariantCulture, LocalizationManager.Get("MS_SaveFailedFolder"), path)
                        : LocalizationManager.Get("MS_SaveFailed"),
                    seconds: 8);
            }
        }
        if (unwritten.Count == 0 && !Preferences.IsUnsaved) isFailureTold = false;
    }

    static void SetAside(string fileName, string path, Exception damage)
    {
        var keptAs = AtomicFile.SetAside(path, damage);
        if (keptAs is null) Hold(fileName, path);
        else troubles.Add(new SaveTrouble(fileName, path, keptAs));
    }

    static void Hold(string fileName, string path, bool isFolder = false)
    {
        held.Add(fileName);
        // The balances and the permits bought with them are saved together or not at all: a permit file left alone would
        // have the free permits granted again and counted in the profile, and a profile left alone would let permits be had
        // for credits that are never taken.
        if (IsProgress(fileName)) held.UnionWith(ProgressFiles);
        troubles.Add(new SaveTrouble(fileName, path, KeptAs: null, isFolder));
    }

    /// <summary>Whether the file is one of the two that hold what the player has earned and bought.</summary>
    public static bool IsProgress(string fileName) => ProgressFiles.Contains(fileName);

    static readonly string[] ProgressFiles = [nameof(SaveGameEnum.PlayerData), nameof(SaveGameEnum.PermitData)];

    static bool Belongs(SerializationVeltmark record, string fileName) => fileName switch
    {
        nameof(SaveGameEnum.PlayerData) => record is PlayerData,
        nameof(SaveGameEnum.PermitData) => record is StoredPermitData,
        nameof(SaveGameEnum.OptionData) => record is OptionsData,
        nameof(SaveGameEnum.DriverData) => record is DriverData,
        _ => true,
    };
}
