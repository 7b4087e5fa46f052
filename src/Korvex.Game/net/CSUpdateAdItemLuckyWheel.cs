/*
 * Sends the ad-ticket record alone; CSClaimAdItemLuckyWheel sends the same kind of record along
 * with the ticket count.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.4" (stamped).</summary>
public sealed class CSUpdateAdItemLuckyWheel : CSMessageUpdateData
{
    public LuckyAdTicketItem? luckyAdTicketItem;

    public CSUpdateAdItemLuckyWheel(LuckyAdTicketItem? luckyAdTicketItem) : base("ev14.4")
    {
        this.luckyAdTicketItem = luckyAdTicketItem;
    }
}
