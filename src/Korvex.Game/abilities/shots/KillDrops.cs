namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// The copies a kill leaves behind (a death perk's dynamite and its blast, a snack, a flame), kept made in
/// "PerkPool" for every enemy made: each enemy dies at most once in a drop's short life, so a wave whose whole
/// crowd falls at once finds its drops made. A perk claims its drops per enemy when it is taken; an enemy made
/// later claims them for itself when it is made, before the fight.
/// </summary>
public static class KillDrops
{
    private static readonly List<(Transform template, int perEnemy)> Claims = new();
    // the pool the claims were made in: a new run's pool starts with none
    private static SpawnPool? _pool;
    private static int _enemies;
    // trackers holding a record per enemy, told the enemies made so far whenever one is made
    private static readonly List<Action<int>> Rooms = new();

    static KillDrops() => StaticReset.Register(() =>
    {
        Claims.Clear();
        Rooms.Clear();
        _pool = null;
        _enemies = 0;
    });

    /// <summary>
    /// Tells <paramref name="room"/> the enemies made, now and at each enemy made after: a tracker keeping a
    /// record per enemy makes room for them all while they are made, not at a new peak mid-fight.
    /// </summary>
    public static void KeepRoom(Action<int> room)
    {
        if (!Rooms.Contains(room)) Rooms.Add(room);
        room(_enemies);
    }

    public static void StopRoom(Action<int> room) => Rooms.Remove(room);

    /// <summary>Room in <paramref name="records"/> for <paramref name="count"/>, doubling: enemies are made one at a time.</summary>
    public static void Fit<TKey, TValue>(Dictionary<TKey, TValue> records, int count) where TKey : notnull
    {
        var capacity = records.EnsureCapacity(0);
        if (capacity < count) records.EnsureCapacity(Math.Max(count, 2 * capacity));
    }

    /// <summary>Keeps <paramref name="perEnemy"/> copies of the template made for every enemy, from now on.</summary>
    public static void Claim(Component? template, int perEnemy)
    {
        if (template is null || perEnemy <= 0 || !Current(out var pool)) return;
        var t = template.transform;
        var i = Claims.FindIndex(c => ReferenceEquals(c.template, t));
        var had = i >= 0 ? Claims[i].perEnemy : 0;
        if (perEnemy <= had) return;
        if (i >= 0) Claims[i] = (t, perEnemy);
        else Claims.Add((t, perEnemy));
        pool.KeepMade(t, (perEnemy - had) * _enemies);
    }

    /// <summary>An enemy was made: what the claims keep for it is made with it.</summary>
    public static void EnemyMade()
    {
        _enemies++;
        foreach (var room in Rooms) room(_enemies);
        if (Claims.Count == 0 || !Current(out var pool)) return;
        foreach (var (template, perEnemy) in Claims) pool.KeepMade(template, perEnemy);
    }

    /// <summary>An enemy was destroyed: the copies made for it stay, later enemies claim none for it.</summary>
    public static void EnemyGone() => _enemies = Math.Max(0, _enemies - 1);

    public static int Enemies => _enemies;

    private static bool Current(out SpawnPool pool)
    {
        if (!PoolManager.TryGet(PerkItemContainer.POOL_PERK, out pool!)) return false;
        if (!ReferenceEquals(pool, _pool))
        {
            Claims.Clear();
            _pool = pool;
        }
        return true;
    }
}
