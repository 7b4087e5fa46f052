namespace Korvex.Game.Net;

/// <summary>The lucky wheel inside the snapshot group "supplyData".</summary>
public sealed class LuckyWheelData
{
    public LuckyAdTicketItem? luckyAd;
    public List<int>? states;
    public long lastUpdate;
    public int ticket;
    public long timeDailyOnline;
}
