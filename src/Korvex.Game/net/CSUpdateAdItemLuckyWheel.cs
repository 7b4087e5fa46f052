using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev14.4" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateAdItemLuckyWheel : CSMessageUpdateData
{
    public JsonElement? luckyAdTicketItem;

    public CSUpdateAdItemLuckyWheel(JsonElement? luckyAdTicketItem) : base("ev14.4")
    {
        this.luckyAdTicketItem = luckyAdTicketItem;
    }
}
