using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>One value of the running A/B test, sent back with the next fetch.</summary>
public sealed class ConfigObject
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";
    [JsonPropertyName("value")] public JsonElement Value { get; set; }

    public ConfigObject()
    {
    }

    public ConfigObject(string name, JsonElement value)
    {
        Name = name;
        Value = value;
    }
}
