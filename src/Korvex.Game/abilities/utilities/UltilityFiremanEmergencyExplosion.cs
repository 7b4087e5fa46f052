/*
 * Start finds or adds the HealthTracking, subscribes to its hits and hides a countdown text under
 * the soldier. Each hit leads to OnHealthChange, which measures the loss over the window and
 * starts Explode when it is large enough. Explode holds _canActive false until the blast is over,
 * so hits meanwhile start no second countdown.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Emergency Explosion: losing a share of the maximum hit points within a few seconds starts a three-second
/// countdown over the soldier, then an explosion around him at a share of the gun's damage per second.
/// </summary>
public class UltilityFiremanEmergencyExplosion : Behaviour
{
    public const int TIME_TO_EPLO = 3;

    private int _timeTracking = 5;
    private float _currentTimeTracking;
    private float _hpRatioLostRequired = 0.15f;
    private float _damageRatio = 0.3f;
    private bool _canActive = true;
    private HealthTracking? _healthTracking;
    private PlayerJox? _playerJox;
    public Transform? playerCore;
    private Transform? _emergencyCountDown;
    private WorldText? _txtCountDown;
    public string _sound_perkActive = nameof(AudioOthers.Sound_Others_Perk_EmergencyExplosion);
    private static readonly WaitForSeconds OneSecond = new(1f);
    private bool _logged;

    public int timeTracking
    {
        get => _timeTracking;
        set
        {
            _timeTracking = value;
            // No tracker exists before Start, which passes the value on itself. KeepFor keeps the
            // longest look asked for, so a smaller value does not shorten the history.
            _healthTracking?.KeepFor(value);
        }
    }
    public float hpRatioLostRequired { get => _hpRatioLostRequired; set => _hpRatioLostRequired = value; }
    public float damageRatio { get => _damageRatio; set => _damageRatio = value; }
    public bool CanActive => _canActive;
    public Transform? CountDown => _emergencyCountDown;

    protected override void Start()
    {
        playerCore = GetComponent<CharacterSpine>()?.PlayerCore() ?? transform;
        _playerJox = GetComponent<PlayerJox>();
        _healthTracking = GetComponent<HealthTracking>() ?? gameObject.AddComponent<HealthTracking>();
        _healthTracking.KeepFor(_timeTracking);
        _healthTracking.onHit += OnHealthChange;
        _emergencyCountDown = PerkItemContainer.Instance?.GetExplsionEmergencyCoolDown();
        if (_emergencyCountDown is not null)
        {
            _emergencyCountDown.SetParent(transform, false);
            _emergencyCountDown.localPosition = default;
            _txtCountDown = _emergencyCountDown.GetComponentInChildren<WorldText>(true);
            _emergencyCountDown.gameObject.SetActive(false);
        }
        _canActive = true;
    }

    /// <summary>
    /// The later of the last trigger and the window's start: after a trigger at 100 s with a 5 s
    /// window, a hit at 103 looks back to 100, one at 107 to 102.
    /// </summary>
    public float GetTimeTracking() => MathF.Max(_currentTimeTracking, Time.time - _timeTracking);

    public void OnHealthChange()
    {
        if (!_canActive || _healthTracking is null) return;
        var r = _healthTracking.GetCurrentHpRatioChangeCompareMaxHp(GetTimeTracking());
        // A loss makes r negative: falling from 100 to 80 of 100 gives -0.2, and 0.15 < 0.2
        // passes.
        if (!(_hpRatioLostRequired < -r)) return;
        // The tracker has just sampled this hit at the same time, so the next measure starts from
        // the health left after it and the same loss is not counted twice.
        _currentTimeTracking = Time.time;
        if (isActiveAndEnabled) StartCoroutine(Explode());
    }

    private IEnumerator Explode()
    {
        // Set before the first yield, so another hit in this frame already finds it false.
        _canActive = false;
        _emergencyCountDown?.gameObject.SetActive(true);
        for (var count = TIME_TO_EPLO; count > 0; count--)
        {
            ShowCount(count);
            yield return OneSecond;
        }
        ShowCount(0);
        var at = (playerCore ?? transform).position;
        if (PerkItemContainer.Instance?.GetExplosionEmergency(at) is { } explosion && _playerJox is not null)
            explosion.damage = (long)(_damageRatio * _playerJox.GetDPS());
        AudioManager.PlaySound(_sound_perkActive, 1f);
        UtilityActLog.First(ref _logged, PerkType.UltilityEngineerEmergencyExplosion, "exploded after the countdown");
        // Leaves the 0 showing for one more frame before the text hides and hits count again.
        yield return null;
        _emergencyCountDown?.gameObject.SetActive(false);
        _canActive = true;
    }

    private void ShowCount(int count)
    {
        if (_txtCountDown is not null) _txtCountDown.text = count.ToString(CultureInfo.InvariantCulture);
    }
}
