using System.Text.Json;
using System.Text.Json.Serialization;
using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>A queued log: the POST body, and the form kept in the store while the game is stopped.</summary>
public class DataWrapper
{
    public static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(60);

    [JsonPropertyName("MessageType")] public string MessageType { get; set; } = "";
    [JsonPropertyName("URL")] public string URL { get; set; } = "";
    [JsonPropertyName("data")] public string Data { get; set; } = "";
    [JsonIgnore] public int failCount;

    public DataWrapper()
    {
    }

    public DataWrapper(string messageType, string url, string data)
    {
        MessageType = messageType;
        URL = url;
        Data = data;
    }

    /// <summary>Session and retention logs are retried until they go; the others get two attempts.</summary>
    [JsonIgnore] public bool MayRetry => MessageType is "DwhRetentionLog" or "DwhSessionLog" || failCount < 2;

    /// <summary>The address is on the analytics host set now (a kept request may name an older one).</summary>
    [JsonIgnore] public bool ForCurrentHost => SdkSettings.AnalyticsHost is { } host && URL.StartsWith(host + "/", StringComparison.Ordinal);

    /// <summary>Posts the wrapper on this thread; true on a success status.</summary>
    public virtual bool Send()
    {
        if (!ForCurrentHost) return false;
        var request = new HttpRequest
        {
            URL = URL,
            RequestType = HttpMethod.Post,
            JsonBody = JsonSerializer.Serialize(this),
            Timeout = SendTimeout,
        };
        request.Invoke();
        return request.Done;
    }
}
