/*
 * Posts an error text to the analytics host, or does nothing when no host is set.
 */
using System.Text.Json;
using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>An error report: one POST, no queue, no retry.</summary>
public sealed class DwhExceptionLog
{
    public string message;

    public DwhExceptionLog(object data) => message = data?.ToString() ?? "";

    public void Send()
    {
        if (SdkSettings.AnalyticsHost is not { } host) return;
        new HttpRequest
        {
            // The shared options include fields; without them message, being a field, would be
            // missing from the body.
            URL = host + "/exception-log",
            RequestType = HttpMethod.Post,
            JsonBody = JsonSerializer.Serialize(this, DwhMessage.Json),
            Timeout = TimeSpan.FromSeconds(5),
        }.Schedule();
    }
}
