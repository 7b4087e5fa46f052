namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Flexible Body: <see cref="timeRequired"/> seconds into each wave (and after each series) the soldier's
/// dodge ratio rises by <see cref="dodgeRatio"/> for the next <see cref="numHit"/> hits; a wave clear
/// ends whichever phase runs. Hits of a series cut short carry over into the next.
/// </summary>
public class UltilityHunterFlexibleBody : Behaviour
{
    private float _timeRequired = 10f;
    private float _dodgeRatio = 1f;
    private int _numHit = 1;
    private int _currentNumHit;
    private PlayerHealth? _health;
    private bool _isActive;
    private Coroutine? _wait;
    private bool _logged;

    public float timeRequired { get => _timeRequired; set => _timeRequired = value; }
    public float dodgeRatio { get => _dodgeRatio; set => _dodgeRatio = value; }
    public int numHit { get => _numHit; set => _numHit = value; }
    public int CurrentNumHit => _currentNumHit;
    public bool IsActive => _isActive;

    protected override void Start()
    {
        _health = GetComponent<PlayerHealth>();
        InGameEvent.OnWaveSetPlayerReady += StartActive;
        InGameEvent.OnWaveEnemiesCleared += StopActive;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= StartActive;
        InGameEvent.OnWaveEnemiesCleared -= StopActive;
    }

    public void StartActive()
    {
        if (isActiveAndEnabled) _wait = StartCoroutine(WaitToActive());
    }

    private IEnumerator WaitToActive()
    {
        yield return new WaitForSeconds(_timeRequired);
        IncreaseDodgeChance();
    }

    public void IncreaseDodgeChance()
    {
        _isActive = true;
        _health?.IncreaseDodgeRatio(_dodgeRatio);
        if (_health is not null) _health.onTriggerDamage += DecreaseDodgeChance;
        UtilityActLog.First(ref _logged, PerkType.UltilityHunterFlexibleBody, $"dodge ratio +{_dodgeRatio:0.##} for {_numHit} hits");
    }

    public void DecreaseDodgeChance()
    {
        _currentNumHit++;
        if (_currentNumHit != _numHit) return;
        _currentNumHit = 0;
        _health?.DecreaseDodgeRatio(_dodgeRatio);
        if (_health is not null) _health.onTriggerDamage -= DecreaseDodgeChance;
        _isActive = false;
        if (isActiveAndEnabled) _wait = StartCoroutine(WaitToActive());
    }

    public void StopActive()
    {
        if (_wait is null) return;
        if (_isActive)
        {
            _isActive = false;
            _health?.DecreaseDodgeRatio(_dodgeRatio);
            if (_health is not null) _health.onTriggerDamage -= DecreaseDodgeChance;
        }
        StopCoroutine(_wait);
    }
}
