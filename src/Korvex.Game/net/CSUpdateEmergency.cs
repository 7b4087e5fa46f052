/*
 * Sends the emergency ad items with a time and no resources; CSClaimAdEmergency reports those.
 */
namespace Korvex.Game.Net;

/// <summary>"ev13.1" (stamped).</summary>
public sealed class CSUpdateEmergency : CSMessageUpdateData
{
    public List<EmergencyAdItem>? items;
    public long time;

    public CSUpdateEmergency(List<EmergencyAdItem>? items, long time) : base("ev13.1")
    {
        this.items = items;
        this.time = time;
    }
}
