namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// The soldier's hit points over the current wave: one sample per hit and per heal, restarted when the
/// wave is cleared, so a perk can ask how much was lost since a moment. Once the perks asking have said how
/// far back they look (<see cref="KeepFor"/>), samples older than that go, but the one in force then.
/// </summary>
public sealed partial class HealthTracking : Behaviour
{
    private CharacterHealth? _health;
    private readonly List<HealthTrackingByTime> _listHealthChange = new();
    public Action? onHit;
    public Action? onHeal;

    public IReadOnlyList<HealthTrackingByTime> Samples => _listHealthChange;

    protected override void Start()
    {
        _health = GetComponent<CharacterHealth>();
        Restart();
        if (_health is not null)
        {
            _health.OnHit += OnHit;
            _health.OnHeal += OnHpChange;
        }
        InGameEvent.OnWaveEnemiesCleared += Restart;
    }

    private void Restart()
    {
        _listHealthChange.Clear();
        Sample();
    }

    // the hit notification comes before the health is floored at 0
    private void Sample()
    {
        var sample = new HealthTrackingByTime(Time.time, Math.Max(0L, _health?.CurrentHealth ?? 0L));
        // of samples at one time a look finds the newest: hits of one frame keep one (the first, the health
        // a look from before every sample finds, stays)
        if (_listHealthChange.Count > 1 && _listHealthChange[^1].time == sample.time) _listHealthChange[^1] = sample;
        else _listHealthChange.Add(sample);
        // a long wave's hits grew the list without end, kilobytes at a time mid-fight
        if (_lookBack is not { } back) return;
        var inForce = GetIndexOfListHealthChange(Time.time - back);
        if (inForce > 0) _listHealthChange.RemoveRange(0, inForce);
    }

    private float? _lookBack;

    /// <summary>A perk looks this many seconds back at most; the longest any asks is kept.</summary>
    public void KeepFor(float seconds)
    {
        _lookBack = Math.Max(_lookBack ?? 0f, seconds);
        // a sample a frame over the look, and the one in force before it
        var frames = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
        _listHealthChange.EnsureCapacity((int)MathF.Ceiling(_lookBack.Value * frames) + 2);
    }

    public void OnHit()
    {
        Sample();
        onHit?.Invoke();
    }

    public void OnHpChange(long hpChange)
    {
        Sample();
        onHeal?.Invoke();
    }

    public void Healing(long amount) => _health?.HealByAmountHP(amount);

    /// <summary>Newest to oldest, the first sample taken at or before <paramref name="time"/>; 0 when all are later.</summary>
    public int GetIndexOfListHealthChange(float time)
    {
        for (var i = _listHealthChange.Count - 1; i >= 0; i--)
            if (_listHealthChange[i].time <= time) return i;
        return 0;
    }

    public long GetHealthAtTime(float time) => _listHealthChange.Count == 0 ? 0L : _listHealthChange[GetIndexOfListHealthChange(time)].currentHp;

    /// <summary>Hit points now minus those at <paramref name="time"/> (negative for a loss); 0 for a time after the newest sample.</summary>
    public long GetCurrentHpChangeCompareHpAtTime(float time)
    {
        if (_listHealthChange.Count == 0 || time > _listHealthChange[^1].time) return 0L;
        return _listHealthChange[^1].currentHp - GetHealthAtTime(time);
    }

    public float GetCurrentHpRatioChangeCompareHpAtTime(float time)
    {
        var at = GetHealthAtTime(time);
        return at == 0 ? 0f : (float)GetCurrentHpChangeCompareHpAtTime(time) / at;
    }

    public float GetCurrentHpRatioChangeCompareMaxHp(float time)
    {
        var max = _health?.MaximumHealth ?? 0L;
        return max == 0 ? 0f : (float)GetCurrentHpChangeCompareHpAtTime(time) / max;
    }
}
