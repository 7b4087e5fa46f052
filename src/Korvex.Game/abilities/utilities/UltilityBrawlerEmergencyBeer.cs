namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Emergency Beer: once the damage gathered reaches a share of the maximum hit points, at even odds a heal
/// every second for the duration or a fire-rate boost for it; then the gathering starts from 0.
/// </summary>
public class UltilityBrawlerEmergencyBeer : Behaviour
{
    private float _hpRatioLostToActive;
    private float _hpHealPerSec;
    private float _firerateIncrease;
    private float _duration;
    private long _hpLost;
    private float _ratioHpLost;
    private bool _isActive;
    private float _timer;
    private readonly WaitForSeconds _sec = new(1f);
    private PlayerHealth? _playerHealth;
    private PlayerJox? _playerJox;
    private bool _loggedHeal, _loggedFirerate;

    public float HpRatioLostToActive { get => _hpRatioLostToActive; set => _hpRatioLostToActive = value; }
    public float HpHealPerSec { get => _hpHealPerSec; set => _hpHealPerSec = value; }
    public float FirerateIncrease { get => _firerateIncrease; set => _firerateIncrease = value; }
    public float Duration { get => _duration; set => _duration = value; }
    public bool IsActive => _isActive;
    public long HpLost => _hpLost;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        _playerHealth = GetComponent<PlayerHealth>();
        if (_playerHealth is not null) _playerHealth.OnHit += OnHit;
    }

    public void OnHit()
    {
        if (_playerHealth is not { } health || health.CurrentHealth <= 0) return;
        _hpLost += health.LastDamage;
        _ratioHpLost = health.MaximumHealth == 0 ? 0f : (float)_hpLost / health.MaximumHealth;
        if (_ratioHpLost < _hpRatioLostToActive || _isActive) return;
        _isActive = true;
        if (RandomWrapper.Range(0, 100) >= 50) ActiveFirerate();
        else ActiveHeal();
    }

    public void ActiveFirerate()
    {
        _playerJox?.IncreaseFirerate(_firerateIncrease, false);
        if (isActiveAndEnabled) StartCoroutine(FirerateRoutine());
        UtilityActLog.First(ref _loggedFirerate, PerkType.UltilityBrawlerEmergencyBeer, $"fire rate +{_firerateIncrease:P0} for {_duration:0.##} s");
    }

    private IEnumerator FirerateRoutine()
    {
        yield return new WaitForSeconds(_duration);
        _playerJox?.DecreaseFirerate(_firerateIncrease, false);
        Reset();
    }

    public void ActiveHeal()
    {
        if (isActiveAndEnabled) StartCoroutine(HealRoutine());
        UtilityActLog.First(ref _loggedHeal, PerkType.UltilityBrawlerEmergencyBeer, $"healing {_hpHealPerSec:P0} a second for {_duration:0.##} s");
    }

    private IEnumerator HealRoutine()
    {
        _timer = 0f;
        while (_timer <= _duration)
        {
            yield return _sec;
            _playerHealth?.HealByPercentOfMaxHP(_hpHealPerSec);
            _timer += 1f;
        }
        Reset();
    }

    private void Reset()
    {
        _isActive = false;
        _hpLost = 0;
        _ratioHpLost = 0f;
    }
}
