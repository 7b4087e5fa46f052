namespace Korvex.Game.Net;

/// <summary>The commander supplies inside the snapshot's supply group.</summary>
public sealed class DailyGift
{
    public List<CommanderSupply>? commanderSupplies;
    public long lastUpdateTime;
}
