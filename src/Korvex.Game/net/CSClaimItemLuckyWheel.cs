/*
 * Sends the wheel's item states with the ticket count; the list is held by reference, not copied.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.3" (stamped).</summary>
public sealed class CSClaimItemLuckyWheel : CSMessageUpdateData
{
    public List<int>? itemStates;
    public int numTicket;

    public CSClaimItemLuckyWheel(List<int>? itemStates, int numTicket) : base("ev14.3")
    {
        this.itemStates = itemStates;
        this.numTicket = numTicket;
    }
}
