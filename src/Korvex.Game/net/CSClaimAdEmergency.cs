/*
 * Pairs the emergency ad items with the resources, so a claim and the new balance share one
 * sequence number.
 */
namespace Korvex.Game.Net;

/// <summary>"ev13.2" (stamped).</summary>
public sealed class CSClaimAdEmergency : CSMessageUpdateData
{
    public List<EmergencyAdItem>? items;
    public ResourceServer? resource;

    public CSClaimAdEmergency(List<EmergencyAdItem>? items, ResourceServer? resource) : base("ev13.2")
    {
        this.items = items;
        this.resource = resource;
    }
}
