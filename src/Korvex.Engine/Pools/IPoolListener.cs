namespace Korvex.Engine.Pools;

/// <summary>Components told when their object leaves or returns to a pool.</summary>
public interface IPoolListener
{
    void OnSpawned(SpawnPool pool);
    void OnDespawned(SpawnPool pool);
}
