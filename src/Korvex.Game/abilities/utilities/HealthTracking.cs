namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// The soldier's hit points over the current wave: one sample per hit and per heal, restarted when the
/// wave is cleared, so a perk can ask how much was lost since a moment.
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
    private void Sample() => _listHealthChange.Add(new HealthTrackingByTime(Time.time, Math.Max(0L, _health?.CurrentHealth ?? 0L)));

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
