namespace Korvex.Game.Enemies;

/// <summary>
/// Reads the enemy design table. Enemy ids are 1 to N, N being the run of rows from key 1 upward at
/// level 1; the row of enemy id at level L has the key id + N × (L − 1).
/// </summary>
public static class EnemyDataWrapper
{
    public static List<int> enemyIds;
    private static Dictionary<int, EnemyDataSheet>? _scanned;

    static EnemyDataWrapper()
    {
        enemyIds = new List<int>();
        StaticReset.Register(() =>
        {
            enemyIds = new List<int>();
            _scanned = null;
        });
    }

    /// <summary>The level-1 enemy ids, scanned once per loaded table.</summary>
    public static List<int> GetEnemyIDs()
    {
        var rows = EnemyDataSheet.GetDictionary();
        // A reloaded table (tests, the content tool) is scanned again.
        if (ReferenceEquals(rows, _scanned)) return enemyIds;
        _scanned = rows;
        enemyIds = new List<int>();
        for (var id = 1; rows.Count >= id && rows.TryGetValue(id, out var row) && row.level == 1f; id++) enemyIds.Add(id);
        return enemyIds;
    }

    /// <summary>The table key of that enemy at that level.</summary>
    public static int KeyOf(int id, int level) => id + GetEnemyIDs().Count * (level - 1);

    // each takes the list of the enemy's last life to refill: a spawn then allocates none
    public static List<long>? GetEnemyHPs(int id, int level, List<long>? reuse = null) => Values(id, level, r => r.hp, reuse);
    public static List<long>? GetEnemyDmgHits(int id, int level, List<long>? reuse = null) => Values(id, level, r => r.dmgHit, reuse);
    public static List<long>? GetEnemyDmgShots(int id, int level, List<long>? reuse = null) => Values(id, level, r => r.dmgShot, reuse);
    public static List<long>? GetEnemyDmgStays(int id, int level, List<long>? reuse = null) => Values(id, level, r => r.dmgStay, reuse);

    public static long GetEnemyHPs(int id, int indexHp, int level) => Value(id, indexHp, level, r => r.hp);
    public static long GetEnemyDmgHit(int id, int indexCrash, int level) => Value(id, indexCrash, level, r => r.dmgHit);
    public static long GetEnemyDmgShots(int id, int indexDmg, int level) => Value(id, indexDmg, level, r => r.dmgShot);

    /// <summary>No list for an id beyond the table's ids; a missing row is an error naming id and level.</summary>
    private static List<long>? Values(int id, int level, Func<EnemyDataSheet, EncryptedLong[]> field, List<long>? reuse)
    {
        if (id > GetEnemyIDs().Count) return null;
        var values = field(Row(id, level));
        var list = reuse ?? new List<long>(values?.Length ?? 0);
        list.Clear();
        if (values is not null)
            foreach (var v in values) list.Add(v);
        return list;
    }

    private static long Value(int id, int index, int level, Func<EnemyDataSheet, EncryptedLong[]> field)
    {
        if (id > GetEnemyIDs().Count) return -1;
        var values = field(Row(id, level));
        if (values is null || index < 0 || index >= values.Length)
            throw new EnemyPowerException(id, level, $"entry {index} is outside its {values?.Length ?? 0} values");
        return values[index];
    }

    private static EnemyDataSheet Row(int id, int level)
    {
        var key = KeyOf(id, level);
        if (id < 1 || !EnemyDataSheet.GetDictionary().TryGetValue(key, out var row))
            throw new EnemyPowerException(id, level, $"no row (key {key})");
        return row;
    }
}
