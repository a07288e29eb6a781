/*
 * Turns a JSON string into a Colour through Colour.TryParse, and throws a JsonException on refused
 * text, which AssetFiles.ReadJson rethrows with the file and line; writing is unsupported.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zalvo.Engine.Assets;

/// <summary>Reads a colour of a data file.</summary>
internal sealed class ColourConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Colour.TryParse(reader.GetString(), out var colour) ? colour : throw new JsonException("A colour is \"#RRGGBB\" or \"#RRGGBBAA\".");

    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) => throw new NotSupportedException();
}
