using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Pools;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// The burning effect riding on the soldier: its own damage zone hurts for the burn's duration, and every
/// burn goes at once when the soldier dies or the wave is cleared.
/// </summary>
public class FlameBurnPlayer : Behaviour
{
    private bool _isDeactived = true;
    private Coroutine? _coroutineDuration;
    private DamageOverTime? _damageOverTime;

    public bool IsBurning => !_isDeactived;
    public DamageOverTime? Damage => _damageOverTime;

    protected override void Awake()
    {
        _damageOverTime = GetComponent<DamageOverTime>();
        InGameEvent.OnCharacterDie += Deactive;
        InGameEvent.OnWaveEnemiesCleared += Deactive;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnCharacterDie -= Deactive;
        InGameEvent.OnWaveEnemiesCleared -= Deactive;
    }

    protected override void OnEnable() => _isDeactived = false;

    /// <summary>Burns for that long from now; a running duration is replaced, not left to end the burn early.</summary>
    public void Active(float duration)
    {
        if (!FlameLevel.IsPlaying)
        {
            Debug.LogWarning("Active When End Level");
            Deactive();
            return;
        }
        StopCoroutine(_coroutineDuration);
        _coroutineDuration = StartCoroutine(Duration(duration));
    }

    private IEnumerator Duration(float duration)
    {
        var timer = 0f;
        while (true)
        {
            if (_isDeactived || timer > duration)
            {
                _coroutineDuration = null;
                Deactive();
                yield break;
            }
            timer += Time.deltaTime;
            yield return null;
        }
    }

    public void Deactive()
    {
        if (_isDeactived) return;
        StopCoroutine(_coroutineDuration);
        _coroutineDuration = null;
        _isDeactived = true;
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool))
        {
            transform.SetParent(pool.transform, true);
            PoolWrapper.Despawn(InGameConst.POOL_OTHERS, transform);
        }
        else gameObject.SetActive(false);
    }

    public void SetDamage(long damage)
    {
        if (_damageOverTime is not null) _damageOverTime.damage = damage;
    }
}
