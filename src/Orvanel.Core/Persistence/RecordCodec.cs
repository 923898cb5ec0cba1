using System.Runtime.Serialization;
using System.Xml;

namespace Orvanel.Core.Persistence;

/// <summary>Turns records into a self-describing binary graph and back. A file can name only the types listed here.</summary>
static class RecordCodec
{
    static readonly DataContractSerializer Serializer = new(typeof(SerializationVeltmark), new DataContractSerializerSettings
    {
        PreserveObjectReferences = true,
        MaxItemsInObjectGraph = 100_000,
        KnownTypes =
            [typeof(PlayerData), typeof(StoredPermitData), typeof(OptionsData), typeof(DriverData), typeof(TimeCalculation)],
    });

    public static byte[] Write(SerializationVeltmark record)
    {
        var bytes = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes)) Serializer.WriteObject(writer, record);
        return bytes.ToArray();
    }

    /// <summary>Throws when the bytes are anything but one whole record.</summary>
    public static SerializationVeltmark Read(byte[] bytes)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, new XmlDictionaryReaderQuotas());
        return Serializer.ReadObject(reader) as SerializationVeltmark ?? throw new SerializationException("It holds no record.");
    }
}
