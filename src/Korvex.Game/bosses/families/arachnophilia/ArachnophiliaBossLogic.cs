namespace Korvex.Game.Bosses.Families.Arachnophilia;

/// <summary>
/// What the wave's two bosses (the sniper and the giant spider) share: the wave is won only through a
/// designated turn found ended, then the boss's death; a turn found ended may also clear the others.
/// </summary>
public abstract class ArachnophiliaBossLogic : BaseGroundBossLogic
{
    [EnemyEventCustom("Boss/OnDead")] public EnemyEvent? OnDead;
    [EnemyEventCustom("Boss/OnClearAllEnemies")] public EnemyEvent? OnClearAllEnemies;

    public bool _isVictoryAfterDie;

    [EnemyAction("Boss/CheckTurnToClearEnemies")]
    public void CheckTurnToClearEnemies(Turn turn)
    {
        if (turn != null && turn.state == Turn.State.Ended) OnClearAllEnemies?.Invoke();
    }

    [EnemyAction("Boss/CheckTurnToVictory")]
    public void CheckTurnToVictory(Turn turn)
    {
        if (ArachnophiliaTurns.EndedInLastWave(turn)) _isVictoryAfterDie = true;
    }
}
