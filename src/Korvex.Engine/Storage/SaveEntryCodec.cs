using System.Text.Json;

namespace Korvex.Engine.Storage;

/// <summary>How a value becomes bytes: JSON with public fields, so a stored entry stays readable and inspectable.</summary>
internal static class SaveEntryCodec
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static byte[] Encode<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T? Decode<T>(byte[] bytes) => JsonSerializer.Deserialize<T>(bytes, Options);
}
