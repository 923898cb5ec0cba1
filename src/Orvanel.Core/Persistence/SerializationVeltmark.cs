namespace Orvanel.Core.Persistence;

/// <summary>
/// The base of every persisted record. A record is saved by its public fields and needs a parameterless constructor.
/// </summary>
public class SerializationVeltmark
{
    /// <summary>The Base64 text that <see cref="Serialize"/> made last, or that <see cref="DeSerialize()"/> is to read.</summary>
    public string? serializedString;

    public string Serialize(SerializationVeltmark obj) => serializedString = Convert.ToBase64String(RecordCodec.Write(obj));

    public SerializationVeltmark DeSerialize(string data) => RecordCodec.Read(Convert.FromBase64String(data));

    public SerializationVeltmark DeSerialize() => DeSerialize(serializedString ?? "");
}
