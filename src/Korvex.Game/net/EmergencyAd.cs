namespace Korvex.Game.Net;

/// <summary>The emergency supplies inside the snapshot group "supplyData": the slots and the refill stamp.</summary>
public sealed class EmergencyAd
{
    public List<EmergencyAdItem>? ads;
    public long lastAccess;
}
