using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev13.2" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSClaimAdEmergency : CSMessageUpdateData
{
    public JsonElement? items;
    public ResourceServer? resource;

    public CSClaimAdEmergency(JsonElement? items, ResourceServer? resource) : base("ev13.2")
    {
        this.items = items;
        this.resource = resource;
    }
}
