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

    /// <summary>
    /// The first field of a record read from a file that holds what the game cannot play with (a missing list, a number
    /// that would wrap or poison every price), or null when all hold.
    /// </summary>
    public virtual string? FieldOutOfRange() => null;
}
