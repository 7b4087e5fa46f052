using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev13.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateEmergency : CSMessageUpdateData
{
    public JsonElement? items;
    public long time;

    public CSUpdateEmergency(JsonElement? items, long time) : base("ev13.1")
    {
        this.items = items;
        this.time = time;
    }
}
