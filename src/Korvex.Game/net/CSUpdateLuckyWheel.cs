/*
 * Sends the wheel's item states, ticket count, ad-ticket record and two times in one stamped
 * update.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.1" (stamped).</summary>
public sealed class CSUpdateLuckyWheel : CSMessageUpdateData
{
    public long sessionTime;
    public List<int>? itemStates;
    public long time;
    public int numTicket;
    public LuckyAdTicketItem? luckyAdTicketItem;

    /// <summary>
    /// sessionTime and time are both longs, so swapping them compiles; the session time goes first.
    /// </summary>
    public CSUpdateLuckyWheel(long sessionTime, List<int>? itemStates, long time, int numTicket, LuckyAdTicketItem? luckyAdTicketItem) : base("ev14.1")
    {
        this.sessionTime = sessionTime;
        this.itemStates = itemStates;
        this.time = time;
        this.numTicket = numTicket;
        this.luckyAdTicketItem = luckyAdTicketItem;
    }
}
