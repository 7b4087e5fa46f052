using System.Text.Json.Serialization;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>The gateway's reply, stored as it came under "VORAN_CONFIG".</summary>
public sealed class ReceiveConfig
{
    [JsonPropertyName("runningABTesting")] public string? RunningAbTesting { get; set; }
    [JsonPropertyName("configs")] public List<ReceiveConfigObject> Configs { get; set; } = new();
}
