using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Pools;
using Korvex.Engine.Routines;

namespace Korvex.Game.Core.Effects;

/// <summary>A trail left in the world by its target: once the target is gone, the trail lingers a moment and goes back to its pool (or is destroyed).</summary>
public class TrailFollow : Behaviour
{
    public GameObject? target;
    public float _timeDeactiveWhenTargetDeactived;
    public bool _isChecked;

    protected override void OnEnable() => _isChecked = false;

    protected override void LateUpdate()
    {
        if (_isChecked || (target != null && target.activeInHierarchy)) return;
        _isChecked = true;
        StartCoroutine(CoroutineDeSpawn());
    }

    private IEnumerator CoroutineDeSpawn()
    {
        yield return new WaitForSeconds(_timeDeactiveWhenTargetDeactived);
        // a pooled trail goes back for the next flight; any other is destroyed
        if (PoolManager.TryGet(InGameConst.POOL_FX, out var pool) && pool.IsSpawned(transform)) pool.Despawn(transform);
        else Destroy(gameObject);
    }
}
