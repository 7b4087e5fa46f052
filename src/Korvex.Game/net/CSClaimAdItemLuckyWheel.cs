/*
 * Sends the lucky wheel's ad-ticket record and the ticket count in one update, so the two can't
 * drift apart.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.5" (stamped).</summary>
public sealed class CSClaimAdItemLuckyWheel : CSMessageUpdateData
{
    public LuckyAdTicketItem? luckyAdTicketItem;
    public int numTicket;

    public CSClaimAdItemLuckyWheel(LuckyAdTicketItem? luckyAdTicketItem, int numTicket) : base("ev14.5")
    {
        this.luckyAdTicketItem = luckyAdTicketItem;
        this.numTicket = numTicket;
    }
}
