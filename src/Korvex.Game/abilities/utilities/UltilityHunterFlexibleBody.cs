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
    // the wait to the next series, kept and run again each time, and the hit handler, made with the
    // component: an iterator, a handle, a wait and a handler a series were garbage mid-fight
    private readonly NextSeries _wait;
    private readonly Action _onHit;
    private bool _waitStarted, _waitRunning;
    // a series asked for while the kept wait still runs waits on its own, as it always did; a stop
    // stops the last one asked for
    private Coroutine? _extraWait;
    private bool _latestIsExtra;
    private bool _logged;
    // the first act's line, made at the start (and again if a figure in it changes)
    private string? _actLine;

    public UltilityHunterFlexibleBody()
    {
        _wait = new NextSeries(this);
        _onHit = DecreaseDodgeChance;
    }

    private sealed class NextSeries(UltilityHunterFlexibleBody owner) : WaitThen
    {
        protected override void Act()
        {
            owner._waitRunning = false;
            owner.IncreaseDodgeChance();
        }
    }

    public float timeRequired { get => _timeRequired; set => _timeRequired = value; }
    public float dodgeRatio { get => _dodgeRatio; set { _dodgeRatio = value; _actLine = null; } }
    public int numHit { get => _numHit; set { _numHit = value; _actLine = null; } }
    public int CurrentNumHit => _currentNumHit;
    public bool IsActive => _isActive;

    protected override void Start()
    {
        _health = GetComponent<PlayerHealth>();
        _ = ActLine;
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
        if (isActiveAndEnabled) WaitForNextSeries();
    }

    private void WaitForNextSeries()
    {
        _waitStarted = true;
        if (_waitRunning)
        {
            _extraWait = StartCoroutine(WaitToActive());
            _latestIsExtra = true;
            return;
        }
        _waitRunning = true;
        _latestIsExtra = false;
        _wait.Restart(_timeRequired);
        RunCoroutine(_wait);
    }

    private IEnumerator WaitToActive()
    {
        yield return new WaitForSeconds(_timeRequired);
        IncreaseDodgeChance();
    }

    private string ActLine => _actLine ??= UtilityActLog.Line(PerkType.UltilityHunterFlexibleBody, $"dodge ratio +{_dodgeRatio:0.##} for {_numHit} hits");

    public void IncreaseDodgeChance()
    {
        _isActive = true;
        _health?.IncreaseDodgeRatio(_dodgeRatio);
        if (_health is not null) _health.onTriggerDamage += _onHit;
        if (!_logged) UtilityActLog.FirstLine(ref _logged, PerkType.UltilityHunterFlexibleBody, ActLine);
    }

    public void DecreaseDodgeChance()
    {
        _currentNumHit++;
        if (_currentNumHit != _numHit) return;
        _currentNumHit = 0;
        _health?.DecreaseDodgeRatio(_dodgeRatio);
        if (_health is not null) _health.onTriggerDamage -= _onHit;
        _isActive = false;
        if (isActiveAndEnabled) WaitForNextSeries();
    }

    public void StopActive()
    {
        if (!_waitStarted) return;
        if (_isActive)
        {
            _isActive = false;
            _health?.DecreaseDodgeRatio(_dodgeRatio);
            if (_health is not null) _health.onTriggerDamage -= _onHit;
        }
        if (_latestIsExtra) StopCoroutine(_extraWait);
        else
        {
            StopCoroutine(_wait);
            _waitRunning = false;
        }
    }
}
