using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zalvo.Engine.UI;

/// <summary>In data files a sprite is its name, such as "icons/coin".</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Sprite.Load(reader.GetString() ?? throw new JsonException("A picture's name is expected."));

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
