namespace Korvex.Game.Tests.Hud;

/// <summary>The hit numbers' pool and their manager, listening to the hit events.</summary>
public static class HitNumberScene
{
    public static SpawnPool Build()
    {
        var pool = new GameObject(InGameConst.POOL_HITDAMAGE).AddComponent<SpawnPool>();
        pool.poolName = InGameConst.POOL_HITDAMAGE;
        new GameObject("JumpNumberHitManager").AddComponent<JumpNumberHitManager>();
        return pool;
    }
}
