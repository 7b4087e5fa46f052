/*
 * Ties a wheel spin's ticket count to the resources in one update, so both share a sequence
 * number.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.6" (stamped).</summary>
public sealed class CSSpinLuckyWheel : CSMessageUpdateData
{
    public int numTicket;
    public ResourceServer? resource;

    public CSSpinLuckyWheel(int numTicket, ResourceServer? resource) : base("ev14.6")
    {
        this.numTicket = numTicket;
        this.resource = resource;
    }
}
