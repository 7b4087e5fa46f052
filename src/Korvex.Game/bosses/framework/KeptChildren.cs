namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// Copies of a boss's children claimed made in the enemy pool from the moment its wiring hands their turn
/// over: a child's first life otherwise makes its whole object (tens of kilobytes) in the frame the boss
/// sends it. One claim per template for the boss's whole lifetime, however often the turn is handed over.
/// </summary>
public sealed class KeptChildren
{
    private readonly List<(Transform template, int count)> _claims = new(2);

    /// <summary>Keeps <paramref name="count"/> copies of the turn's enemy made (asleep until they first spawn).</summary>
    public void Keep(TurnFree? turn, int count)
    {
        if (turn == null || turn.enemy is not { } enemy || count <= 0) return;
        turn.MakeRoomFor(count);
        var template = enemy.transform;
        foreach (var (t, _) in _claims)
            if (ReferenceEquals(t, template)) return;
        if (!PoolWrapper.KeepMade(InGameConst.POOL_ENEMIES, template, count)) return;
        _claims.Add((template, count));
        Korvex.Game.Hud.IndicatorController.Current?.KeepSpareArrows(count);
    }

    public void GiveBack()
    {
        foreach (var (template, count) in _claims) PoolWrapper.ReleaseKept(InGameConst.POOL_ENEMIES, template, count);
        _claims.Clear();
    }
}
