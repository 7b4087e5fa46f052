using Korvex.Engine.Core;
namespace Korvex.Game.Enemies;

/// <summary>
/// Reads the enemy design table. Enemy ids are 1 to N, N being the run of rows from key 1 upward at
/// level 1; the row of enemy id at level L has the key id + N × (L − 1).
/// </summary>
public static class EnemyDataWrapper
{
    private static Dictionary<int, EnemyDataSheet>? _counted;
    private static int _enemyCount;

    static EnemyDataWrapper() => StaticReset.Register(() => _counted = null);

    public static int EnemyCount
    {
        get
        {
            var rows = EnemyDataSheet.GetDictionary();
            if (!ReferenceEquals(rows, _counted))
            {
                _counted = rows;
                _enemyCount = 0;
                while (rows.TryGetValue(_enemyCount + 1, out var row) && row.level == 1f) _enemyCount++;
            }
            return _enemyCount;
        }
    }

    /// <summary>The row of that enemy at that level; a level below 1 reads level 1.</summary>
    public static EnemyDataSheet GetRow(int enemyId, int level) => EnemyDataSheet.Get(enemyId + EnemyCount * (Math.Max(1, level) - 1));

    /// <summary>The health of that enemy at that level, or null when the enemy has no table id or the table lacks the row.</summary>
    public static long? GetHealth(int enemyId, int level)
    {
        if (enemyId <= 0) return null;
        try
        {
            var row = GetRow(enemyId, level);
            return row.hp is { Length: > 0 } ? (long)row.hp[0] : null;
        }
        catch (DesignTableException e)
        {
            Debug.LogError($"Enemy {enemyId} at level {level}: {e.Message}; it keeps its template health");
            return null;
        }
    }
}
