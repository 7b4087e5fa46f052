namespace Korvex.Game.Core.Effects;

/// <summary>A trail left in the world by its target: once the target is gone, the trail lingers a moment and goes back to its pool (or is destroyed).</summary>
public class TrailFollow : Behaviour
{
    public GameObject? target;
    public float _timeDeactiveWhenTargetDeactived;
    public bool _isChecked;

    // when the lingering trail goes back (game time; negative while its target flies): a clock, not a
    // routine, as a routine per trail was most of what a frame of a heavy wave allocated for its effects
    private double _despawnAt = -1;

    protected override void OnEnable()
    {
        _isChecked = false;
        _despawnAt = -1;
    }

    protected override void LateUpdate()
    {
        if (_despawnAt >= 0)
        {
            if (Time.timeAsDouble + 5e-7 < _despawnAt) return; // the routines' own tolerance
            _despawnAt = -1;
            DeSpawn();
            return;
        }
        if (_isChecked || (target != null && target.activeInHierarchy)) return;
        _isChecked = true;
        _despawnAt = Time.timeAsDouble + _timeDeactiveWhenTargetDeactived;
    }

    private void DeSpawn()
    {
        // a pooled trail goes back for the next flight; any other is destroyed
        if (PoolManager.TryGet(InGameConst.POOL_FX, out var pool) && pool.IsSpawned(transform)) pool.Despawn(transform);
        else Destroy(gameObject);
    }
}
