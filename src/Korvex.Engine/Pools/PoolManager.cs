/*
 * Maps exact, case-sensitive names to pools: each SpawnPool registers itself in Awake and
 * unregisters in OnDestroy.
 */
namespace Korvex.Engine.Pools;

/// <summary>The pools of the loaded scenes by name.</summary>
public static class PoolManager
{
    private static readonly Dictionary<string, SpawnPool> Pools = new(StringComparer.Ordinal);

    static PoolManager() => StaticReset.Register(Pools.Clear);

    /// <summary>
    /// An entry whose pool tests false counts as not found, even though its key is still there.
    /// </summary>
    public static bool TryGet(string name, out SpawnPool pool) => Pools.TryGetValue(name, out pool!) && pool;

    public static bool Exists(string name) => TryGet(name, out _);

    public static IEnumerable<string> Names => Pools.Keys;

    internal static void Register(SpawnPool pool)
    {
        if (Pools.TryGetValue(pool.poolName, out var existing) && existing && !ReferenceEquals(existing, pool))
            Debug.LogWarning($"Pool \"{pool.poolName}\" exists twice; the newer one is used");
        Pools[pool.poolName] = pool;
    }

    internal static void Unregister(SpawnPool pool)
    {
        // After a newer pool has taken the name, destroying the older one must not remove the
        // newer one's entry.
        if (Pools.TryGetValue(pool.poolName, out var existing) && ReferenceEquals(existing, pool)) Pools.Remove(pool.poolName);
    }
}
