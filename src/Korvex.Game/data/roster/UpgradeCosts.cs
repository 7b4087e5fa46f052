namespace Korvex.Game.Data.Roster;

/// <summary>
/// Affordability, missing resources and payment over a cost's cells. Each table lists its cells in the
/// one fixed order the owners test, report and pay them in; gold comes from the wallet, the rest from
/// the material store that holds the kind.
/// </summary>
public static class UpgradeCosts
{
    /// <summary>How many of <paramref name="levels"/> more levels fit from <paramref name="level"/> without passing <paramref name="max"/>.</summary>
    public static int LevelsUpTo(int max, int level, int levels) => level + levels > max ? max - level : levels;

    public static bool CanPay(ReadOnlySpan<CostCell> cells)
    {
        var rc = ResourceController.instance;
        foreach (var c in cells)
            if (rc.GetCurrentValue(c.kind) < c.amount) return false;
        return true;
    }

    /// <summary>Clears <paramref name="missing"/> and lists every kind held below its cell, in cell order.</summary>
    public static List<RESOURCE_TYPE> Missing(ReadOnlySpan<CostCell> cells, List<RESOURCE_TYPE> missing)
    {
        var rc = ResourceController.instance;
        missing.Clear();
        foreach (var c in cells)
            if (rc.GetCurrentValue(c.kind) < c.amount) missing.Add(c.kind);
        return missing;
    }

    /// <summary>Subtracts every cell; checks nothing (callers test first) and saves nothing.</summary>
    public static void Pay(ReadOnlySpan<CostCell> cells)
    {
        var rc = ResourceController.instance;
        foreach (var c in cells) rc.MinusResource(c.kind, c.amount);
    }
}
