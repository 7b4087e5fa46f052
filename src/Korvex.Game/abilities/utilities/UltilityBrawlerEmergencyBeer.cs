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
    // its runs and its first-act lines, made with it and as its values are set: the beer comes out mid-fight,
    // where a routine, its handle and its wait, and the line, were made each time
    private readonly FirerateRun _firerateRun;
    private readonly HealRun _healRun;
    private string? _firerateLine, _healLine;

    public UltilityBrawlerEmergencyBeer()
    {
        _firerateRun = new FirerateRun(this);
        _healRun = new HealRun(this);
    }

    public float HpRatioLostToActive { get => _hpRatioLostToActive; set => _hpRatioLostToActive = value; }
    public float HpHealPerSec { get => _hpHealPerSec; set { _hpHealPerSec = value; MakeLines(); } }
    public float FirerateIncrease { get => _firerateIncrease; set { _firerateIncrease = value; MakeLines(); } }
    public float Duration { get => _duration; set { _duration = value; MakeLines(); } }
    public bool IsActive => _isActive;
    public long HpLost => _hpLost;

    private void MakeLines()
    {
        if (!_loggedFirerate) _firerateLine = FirerateLine();
        if (!_loggedHeal) _healLine = HealLine();
    }

    private string FirerateLine() => UtilityActLog.Line(PerkType.UltilityBrawlerEmergencyBeer, $"fire rate +{_firerateIncrease:P0} for {_duration:0.##} s");
    private string HealLine() => UtilityActLog.Line(PerkType.UltilityBrawlerEmergencyBeer, $"healing {_hpHealPerSec:P0} a second for {_duration:0.##} s");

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
        if (isActiveAndEnabled) RunCoroutine(_firerateRun.Begin());
        UtilityActLog.FirstLine(ref _loggedFirerate, PerkType.UltilityBrawlerEmergencyBeer, _firerateLine ?? FirerateLine());
    }

    // the boost's time, then the bonus as it stands taken off
    private sealed class FirerateRun(UltilityBrawlerEmergencyBeer beer) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) return Seconds(1, beer._duration);
            beer._playerJox?.DecreaseFirerate(beer._firerateIncrease, false);
            beer.Reset();
            return false;
        }
    }

    public void ActiveHeal()
    {
        if (isActiveAndEnabled) RunCoroutine(_healRun.Begin());
        UtilityActLog.FirstLine(ref _loggedHeal, PerkType.UltilityBrawlerEmergencyBeer, _healLine ?? HealLine());
    }

    // a heal a second while the timer is within the duration
    private sealed class HealRun(UltilityBrawlerEmergencyBeer beer) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    beer._timer = 0f;
                    goto case 1;
                case 1:
                    if (beer._timer <= beer._duration) return Next(2, beer._sec);
                    beer.Reset();
                    return false;
                default:
                    beer._playerHealth?.HealByPercentOfMaxHP(beer._hpHealPerSec);
                    beer._timer += 1f;
                    goto case 1;
            }
        }
    }

    private void Reset()
    {
        _isActive = false;
        _hpLost = 0;
        _ratioHpLost = 0f;
    }
}
