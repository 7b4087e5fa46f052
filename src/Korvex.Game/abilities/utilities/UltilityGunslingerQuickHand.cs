/*
 * Boosts the soldier's fire rate when a wave starts and takes the boost off when a timer ends or
 * the wave is cleared. The flag _isIncreased pairs each rise with one fall, so whichever of
 * EndLater and Endwave comes first removes the boost and the other finds nothing to do.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>Quick Hand: each wave starts with a fire-rate boost for <see cref="Duration"/> seconds or until the wave is cleared.</summary>
public class UltilityGunslingerQuickHand : Behaviour
{
    private float _ratioFirerate;
    private float _duration;
    private PlayerJox? _playerJox;
    private bool _isIncreased;
    private Coroutine? _end;
    private WaitForSeconds _wait = new(0f);
    private bool _logged;

    public float RatioFirerate { get => _ratioFirerate; set => _ratioFirerate = value; }
    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            // Built here and not in EndLater, so waves with the same duration share one wait
            // object.
            _wait = new WaitForSeconds(value);
        }
    }
    public bool IsIncreased => _isIncreased;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        InGameEvent.OnWaveSetPlayerReady += IncreaseFirerate;
        InGameEvent.OnWaveEnemiesCleared += Endwave;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= IncreaseFirerate;
        InGameEvent.OnWaveEnemiesCleared -= Endwave;
    }

    public void IncreaseFirerate()
    {
        // a boost still on (no clear came between two starts) is not stacked
        if (_isIncreased) DecreaseFirerate();
        _playerJox?.IncreaseFirerate(_ratioFirerate, false);
        _isIncreased = true;
        UtilityActLog.First(ref _logged, PerkType.UltilityGunslingerQuickHand, $"fire rate +{_ratioFirerate:0.##} for {_duration:0.##} s from the wave start");
        // A timer left from an earlier start would otherwise end the new boost too soon.
        if (_end is not null) StopCoroutine(_end);
        // An inactive component starts no timer, so its boost then stays on until the wave clear.
        if (isActiveAndEnabled) _end = StartCoroutine(EndLater());
    }

    private IEnumerator EndLater()
    {
        yield return _wait;
        DecreaseFirerate();
    }

    public void DecreaseFirerate()
    {
        if (!_isIncreased) return;
        _isIncreased = false;
        // Takes off the ratio as it stands now, so RatioFirerate has to be the same as when the
        // boost was added.
        _playerJox?.DecreaseFirerate(_ratioFirerate, false);
    }

    public void Endwave()
    {
        if (_end is not null) StopCoroutine(_end);
        _end = null;
        DecreaseFirerate();
    }
}
