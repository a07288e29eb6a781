using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zalvo.Engine.Assets;

/// <summary>Reads a value that a data file gives as an array of so many numbers.</summary>
internal sealed class NumbersConverter<T>(int count, Func<float[], T> make) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? make(numbers)
            : throw new JsonException($"Expected an array of {count} numbers.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}
