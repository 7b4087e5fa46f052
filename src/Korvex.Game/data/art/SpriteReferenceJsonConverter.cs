/*
 * Converts a sprite reference to and from one JSON string, its address, and refuses to build a
 * reference that has none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Data.Art;

/// <summary>A sprite reference written as its address alone.</summary>
internal sealed class SpriteReferenceJsonConverter : JsonConverter<AssetReferenceSprite>
{
    public override AssetReferenceSprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var address = reader.GetString();
        // GetString already throws on a number or an object, so this check only has to catch
        // missing or empty text.
        if (string.IsNullOrEmpty(address)) throw new JsonException("a sprite address is empty");
        return new AssetReferenceSprite(address);
    }

    public override void Write(Utf8JsonWriter writer, AssetReferenceSprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.address);
}
