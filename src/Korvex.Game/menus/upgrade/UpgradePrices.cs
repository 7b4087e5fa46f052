namespace Korvex.Game.Menus.Upgrade;

/// <summary>A cost's amounts in the order a price box shows its kinds, and the player's stock of each.</summary>
public static class UpgradePrices
{
    public static long[] Amounts(CostCell[] cells, RESOURCE_TYPE[] types) =>
        types.Select(t => (long)cells.Where(c => c.kind == t).Sum(c => c.amount)).ToArray();

    /// <summary>Gold from the wallet, every other kind from its own store.</summary>
    public static long[] Stocks(RESOURCE_TYPE[] types) =>
        types.Select(t => Math.Max(0, ResourceController.instance.GetCurrentValue(t))).ToArray();
}
