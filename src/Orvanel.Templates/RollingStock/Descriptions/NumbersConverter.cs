using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanel.Templates.RollingStock;

/// <summary>Reads a point, a box or a slice from a short array of numbers.</summary>
sealed class NumbersConverter<T>(int count, Func<float[], T> make) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? make(numbers)
            : throw new JsonException($"Expected {count} numbers.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Descriptions are only read.");
}
