namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// The burning effect riding on the soldier: its own damage zone hurts for the burn's duration, and every
/// burn goes at once when the soldier dies or the wave is cleared.
/// </summary>
public class FlameBurnPlayer : Behaviour, IReservesPoolCopies
{
    private bool _listening;
    private bool _isDeactived = true;
    private static readonly RoutinePool<Duration> Durations = new();
    private Duration? _duration;
    private DamageOverTime? _damageOverTime;

    public bool IsBurning => !_isDeactived;
    public DamageOverTime? Damage => _damageOverTime;

    protected override void Awake()
    {
        _damageOverTime = GetComponent<DamageOverTime>();
        Listen();
    }

    // a pool's copy listens, and keeps its duration's run, from when it is made: it wakes at its first burn, mid-fight
    public void ReservePoolCopies() => Listen();

    private void Listen()
    {
        if (_listening) return;
        _listening = true;
        _keptDuration.Hold(Durations, 1);
        InGameEvent.OnCharacterDie += _deactive;
        InGameEvent.OnWaveEnemiesCleared += _deactive;
    }

    private readonly Action _deactive;
    private HeldRuns _keptDuration;

    public FlameBurnPlayer() => _deactive = Deactive;

    public void GiveBackPoolCopies()
    {
        if (!_listening) return;
        _listening = false;
        _keptDuration.GiveBack(Durations);
        InGameEvent.OnCharacterDie -= _deactive;
        InGameEvent.OnWaveEnemiesCleared -= _deactive;
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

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
        if (_duration is not null) StopCoroutine(_duration);
        var run = Durations.Take();
        (run.burn, run.duration) = (this, duration);
        _duration = RunCoroutine(run) ? run : null;
    }

    // the burn's time, every frame; rearmed at every new burn, so its objects are kept
    private sealed class Duration : PooledRoutine
    {
        public FlameBurnPlayer? burn;
        public float duration;
        private float _timer;

        public override bool MoveNext()
        {
            var b = burn!;
            if (b._isDeactived || _timer > duration)
            {
                b._duration = null;
                b.Deactive();
                return false;
            }
            _timer += Time.deltaTime;
            return true;
        }

        protected override void Clear() => (burn, _timer) = (null, 0f);
    }

    public void Deactive()
    {
        if (_isDeactived) return;
        if (_duration is not null) StopCoroutine(_duration);
        _duration = null;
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
