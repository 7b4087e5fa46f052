using System.Text.Json.Serialization;

namespace Korvex.Game.Net;

/// <summary>A client message: emitted under its event name with its public fields as the JSON payload.</summary>
public abstract class CSMessage
{
    protected CSMessage(string eventName) => EventName = eventName;

    [JsonIgnore]
    public string EventName { get; }
}
