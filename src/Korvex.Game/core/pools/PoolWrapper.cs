using Transform = Korvex.Engine.Core.Transform;

namespace Korvex.Game.Core.Pools;

/// <summary>
/// The game's one front to the pools, addressed by pool name. A missing pool is not an error:
/// spawns give null and despawns do nothing, so callers that need the object test the result.
/// </summary>
public static class PoolWrapper
{
    public static Transform? Spawn(string poolName, Transform template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (!PoolManager.TryGet(poolName, out var pool)) return null;
        return pool.Spawn(template, position, Transform.AngleOf(rotation), parent);
    }

    /// <summary>Returns the instance to the named pool when that pool spawned it; anything else is left where it is.</summary>
    public static void Despawn(string poolName, Transform instance, bool setParentToPool = true)
    {
        if (!PoolManager.TryGet(poolName, out var pool) || !pool.IsSpawned(instance)) return;
        pool.Despawn(instance, setParentToPool);
    }

    /// <summary>Keeps that many more copies of the template made in the named pool (<see cref="SpawnPool.KeepMade"/>); false without the pool.</summary>
    public static bool KeepMade(string poolName, Transform template, int count)
    {
        if (!PoolManager.TryGet(poolName, out var pool)) return false;
        pool.KeepMade(template, count);
        return true;
    }

    public static void ReleaseKept(string poolName, Transform template, int count)
    {
        if (PoolManager.TryGet(poolName, out var pool)) pool.Release(template, count);
    }

    /// <summary>
    /// Claims that many copies of the template once, for an owner made ahead of the fight that spawns it
    /// mid-fight; <paramref name="kept"/> holds what was claimed, for <see cref="GiveBack"/>.
    /// </summary>
    public static void Keep(string poolName, Korvex.Engine.Core.Component? template, int count, ref Transform? kept)
    {
        if (kept is not null || template is null) return;
        if (KeepMade(poolName, template.transform, count)) kept = template.transform;
    }

    /// <summary>Gives back a claim <see cref="Keep"/> made; the copies stay made.</summary>
    public static void GiveBack(string poolName, int count, ref Transform? kept)
    {
        if (kept is not null) ReleaseKept(poolName, kept, count);
        kept = null;
    }

    /// <summary>Spawns a particle effect from "FxPool"; it plays at once and returns itself when it has finished.</summary>
    public static ParticleSystem? SpawnParticle(ParticleSystem template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SpawnParticle(InGameConst.POOL_FX, template, position, rotation, parent);

    public static ParticleSystem? SpawnParticle(string poolName, ParticleSystem template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var spawned = Spawn(poolName, template.transform, position, rotation, parent);
        if (spawned is null) return null;
        var particle = spawned.GetComponent<ParticleSystem>();
        if (particle is null) return null;
        particle.returnToPoolWhenDone = true;
        if (!particle.isPlaying) particle.Play();
        return particle;
    }
}
