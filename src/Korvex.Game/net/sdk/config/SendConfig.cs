/*
 * Builds the remote-config request from the player's current state, posts it and parses the
 * answer. VConfigInit.UpdateFromWeb calls FromCurrent, then Connect, and treats an exception from
 * either as a failed fetch. The running test's name and values go back to the gateway as
 * VoranConfig last held them. Connect blocks its thread for the whole exchange, so it belongs on a
 * pool thread.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>The remote-config request: the player's progress and device, and the running test's values.</summary>
public sealed class SendConfig
{
    /// <summary>
    /// Appended to the gateway as it stands, so the gateway is expected without a slash at its end.
    /// </summary>
    public const string Path = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    /// <summary>
    /// Lets a reply spelled "Configs" or "CONFIGS" still fill the property named "configs".
    /// </summary>
    private static readonly JsonSerializerOptions ReplyOptions = new() { PropertyNameCaseInsensitive = true };

    [JsonPropertyName("NumberOfVideo")] public int NumberOfVideo { get; set; }
    [JsonPropertyName("Level")] public int Level { get; set; }
    /// <summary>
    /// Whole seconds: FromCurrent divides the milliseconds by 1000 and drops the rest, so 1,999
    /// gives 1.
    /// </summary>
    [JsonPropertyName("createdDate")] public long CreatedDate { get; set; }
    [JsonPropertyName("runningABTesting")] public string RunningAbTesting { get; set; } = "";
    [JsonPropertyName("properties")] public List<NameValue> Properties { get; set; } = new();
    [JsonPropertyName("abTestingConfigs")] public List<ConfigObject> AbTestingConfigs { get; set; } = new();

    /// <summary>The request from the current values.</summary>
    public static SendConfig FromCurrent()
    {
        // Read once into locals, so the number fields and their text twins in Properties agree
        // even if a count changes meanwhile.
        var videos = PlayerParams.InterstitialAdCount + PlayerParams.RewardAdCount;
        var level = PlayerParams.MaxPassedLevel;
        return new SendConfig
        {
            NumberOfVideo = videos,
            Level = level,
            CreatedDate = VDeviceInfo.FirstLogInMillis / 1000,
            RunningAbTesting = VoranConfig.RunningAbTesting,
            Properties =
            [
                new("deviceName", VDeviceInfo.DeviceName),
                new("numberOfVideos", videos.ToString(CultureInfo.InvariantCulture)),
                new("platform", VDeviceInfo.Platform),
                new("appversion", VDeviceInfo.AppVersion),
                new("level", level.ToString(CultureInfo.InvariantCulture)),
            ],
            AbTestingConfigs = VoranConfig.TestingConfigs.ToList(),
        };
    }

    /// <summary>Posts the request to the gateway and parses the reply; throws on any failure.</summary>
    public ReceiveConfig Connect(string gateway)
    {
        // No Timeout is set, so the 100 s default of HttpRequest bounds the wait.
        var request = new HttpRequest
        {
            URL = gateway + Path,
            RequestType = HttpMethod.Post,
            JsonBody = JsonSerializer.Serialize(this),
            Headers = { ["Game-Id"] = VDeviceInfo.GameId },
        };
        // HttpRequest keeps its failure instead of throwing, so a null body is turned into an
        // exception here, with the kept message.
        var body = request.InvokeAndGet() ?? throw new VSdkException("remote config: no reply (" + (request.Exception?.Message ?? "empty") + ")");
        // An empty body makes Deserialize throw by itself; the check after it catches a body that
        // is the JSON word null.
        var reply = JsonSerializer.Deserialize<ReceiveConfig>(body, ReplyOptions) ?? throw new VSdkException("remote config: the reply is empty");
        // A reply with "configs": null overwrites the property's initial list, and UpdateFromWeb
        // goes on to loop over and count it.
        reply.Configs ??= new();
        return reply;
    }
}

/// <summary>One {"name", "value"} text pair of the request's properties.</summary>
public sealed record NameValue([property: JsonPropertyName("name")] string Name, [property: JsonPropertyName("value")] string Value);
