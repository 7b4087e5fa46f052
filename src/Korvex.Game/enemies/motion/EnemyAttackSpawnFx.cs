/*
 * Spawns a pooled effect as a child of whatever enters the trigger on the target layer, and hands
 * it back after a delay.
 */
namespace Korvex.Game.Enemies.Motion;

/// <summary>A hit effect on the soldier when this attack trigger touches him, returned to its pool after a while.</summary>
public class EnemyAttackSpawnFx : Behaviour, ITriggerHandler2D
{
    public GameObject? _fxAttackHit;
    public int _targetLayer = -1;

    protected override void Start()
    {
        // A negative layer means none was set, and the player's layer is used; a layer set
        // beforehand is kept.
        if (_targetLayer < 0) _targetLayer = LayerContainer.layerPlayer.layerInt;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer == _targetLayer) SpawnAndDespawnFx(_fxAttackHit, other.transform, 1f);
    }

    public void SpawnAndDespawnFx(GameObject? effect, Transform parent, float timeDestroy)
    {
        if (effect is null || !gameObject.activeInHierarchy) return;
        var copy = PoolWrapper.Spawn(InGameConst.POOL_FX, effect.transform, parent.position, Quaternion.Identity, parent);
        if (copy is null) return;
        TweenRunner.DelayedCall(timeDestroy, () =>
        {
            // The pool may be gone or the copy already returned when the delay ends, so both are
            // checked before the despawn.
            if (PoolManager.TryGet(InGameConst.POOL_FX, out var pool) && pool.IsSpawned(copy)) pool.Despawn(copy, true);
        }, realTime: true);
    }
}
