namespace Korvex.Game.Abilities.Skills;

/// <summary>How the flying companions (Dawn's bomber drone, the Lucky Hawk) pick their next enemy.</summary>
public static class CompanionTargets
{
    /// <summary>
    /// Shuffles <paramref name="enemies"/> in place, then the first one still in play other than
    /// <paramref name="current"/>: counted in the turn, visible and active; none when there is no other.
    /// </summary>
    public static BaseEnemy? PickRandom(List<BaseEnemy> enemies, BaseEnemy? current)
    {
        for (var i = enemies.Count - 1; i > 0; i--)
        {
            var j = RandomWrapper.Range(0, i + 1);
            (enemies[i], enemies[j]) = (enemies[j], enemies[i]);
        }
        foreach (var e in enemies)
            if (e is not null && e && e != current && e.isCountInTurn && e.GetEnemyCurrentState() != EnemyState.Invisible && e.gameObject.activeInHierarchy) return e;
        return null;
    }
}
