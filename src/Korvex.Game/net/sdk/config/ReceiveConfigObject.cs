using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>One received remote value; <see cref="AbTesting"/> marks a value of the running test.</summary>
public sealed class ReceiveConfigObject
{
    [JsonPropertyName("name")] public string? Name { get; set; }
    [JsonPropertyName("value")] public JsonElement Value { get; set; }
    [JsonPropertyName("abTesting")] public bool AbTesting { get; set; }
}
