namespace Orvanel.Core.Persistence;

/// <summary>The names of the save files.</summary>
public enum SaveGameEnum { PlayerData = 0, PermitData = 1, CareerData = 2, OptionData = 4, DriverData = 5 }

/// <summary>Save files: one record to a file in the player's data folder.</summary>
public static class SaveTextFile
{
    public static string PathOf(string fileName) => Path.Combine(Folders.Data, fileName + ".dat");

    /// <summary>Throws when the file cannot be written; the previous save is then still whole.</summary>
    public static void SaveData(string fileName, SerializationVeltmark data) =>
        AtomicFile.Write(PathOf(fileName), RecordCodec.Write(data));

    /// <summary>Null when there is no file, or when it does not hold the record that belongs in it.</summary>
    public static SerializationVeltmark? LoadData(string fileName)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path)) return null;
        try
        {
            var record = RecordCodec.Read(File.ReadAllBytes(path));
            return Belongs(record, fileName) ? record : throw new InvalidDataException($"It holds a {record.GetType().Name}.");
        }
        catch (Exception failure)
        {
            AtomicFile.SetAside(path, failure);
            return null;
        }
    }

    public static void RemovedData(string fileName) => File.Delete(PathOf(fileName));

    static bool Belongs(SerializationVeltmark record, string fileName) => fileName switch
    {
        nameof(SaveGameEnum.PlayerData) => record is PlayerData,
        nameof(SaveGameEnum.PermitData) => record is StoredPermitData,
        nameof(SaveGameEnum.OptionData) => record is OptionsData,
        nameof(SaveGameEnum.DriverData) => record is DriverData,
        _ => true,
    };
}
