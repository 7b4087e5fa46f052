using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev14.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateLuckyWheel : CSMessageUpdateData
{
    public long sessionTime;
    public List<int>? itemStates;
    public long time;
    public int numTicket;
    public JsonElement? luckyAdTicketItem;

    public CSUpdateLuckyWheel(long sessionTime, List<int>? itemStates, long time, int numTicket, JsonElement? luckyAdTicketItem) : base("ev14.1")
    {
        this.sessionTime = sessionTime;
        this.itemStates = itemStates;
        this.time = time;
        this.numTicket = numTicket;
        this.luckyAdTicketItem = luckyAdTicketItem;
    }
}
