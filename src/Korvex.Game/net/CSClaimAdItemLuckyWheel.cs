using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev14.5" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSClaimAdItemLuckyWheel : CSMessageUpdateData
{
    public JsonElement? luckyAdTicketItem;
    public int numTicket;

    public CSClaimAdItemLuckyWheel(JsonElement? luckyAdTicketItem, int numTicket) : base("ev14.5")
    {
        this.luckyAdTicketItem = luckyAdTicketItem;
        this.numTicket = numTicket;
    }
}
