namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Emergency Beer: once the damage gathered reaches a share of the maximum hit points, at even odds a heal
/// every second for the duration or a fire-rate boost for it; then the gathering starts from 0.
/// </summary>
public partial class UltilityBrawlerEmergencyBeer : Behaviour, IFirerateRaiser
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
    // the boost's end and the heal run, kept and run again at each act, with room for their run and their
    // first-act lines made at the pick: an iterator, a handle, a wait and a line were made at the first hit
    // that set it off mid-fight
    private readonly FirerateEnd _firerateEnd;
    private readonly HealRun _healRun;
    private bool _firerateEndRunning, _healRunRunning;
    private HeldRoom _room;
    private string? _firerateLine, _healLine;
    // boosts standing: none, and the gun counts its bullets with the boost still to come, so its first boost
    // mid-fight finds them made (they were made in that frame)
    private int _boosts;

    public UltilityBrawlerEmergencyBeer()
    {
        _firerateEnd = new FirerateEnd(this);
        _healRun = new HealRun(this);
    }

    public float HpRatioLostToActive { get => _hpRatioLostToActive; set => _hpRatioLostToActive = value; }
    public float HpHealPerSec { get => _hpHealPerSec; set { _hpHealPerSec = value; MakeLines(); } }
    public float FirerateIncrease { get => _firerateIncrease; set { _firerateIncrease = value; MakeLines(); _playerJox?.CountRaise(this); } }
    public float Duration { get => _duration; set { _duration = value; MakeLines(); } }
    public bool IsActive => _isActive;
    public long HpLost => _hpLost;

    public float RaiseLeft => _boosts > 0 ? 0f : MathF.Max(0f, _firerateIncrease);

    // a boost's end and the next boost, set off by a hit in the frame it ends
    public int ChangesAtOnce => 2;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        _playerHealth = GetComponent<PlayerHealth>();
        if (_playerHealth is not null) _playerHealth.OnHit += OnHit;
        // one act runs at a time
        _room.Hold(1);
        MakeLines();
        _playerJox?.CountRaise(this);
    }

    protected override void OnDisable()
    {
        // the object's routines stopped with it
        _firerateEndRunning = _healRunRunning = false;
    }

    protected override void OnDestroy()
    {
        _playerJox?.StopCountingRaise(this);
        _room.GiveBack();
    }

    private void MakeLines()
    {
        if (!_loggedFirerate) _firerateLine = UtilityActLog.Line(PerkType.UltilityBrawlerEmergencyBeer, $"fire rate +{_firerateIncrease:P0} for {_duration:0.##} s");
        if (!_loggedHeal) _healLine = UtilityActLog.Line(PerkType.UltilityBrawlerEmergencyBeer, $"healing {_hpHealPerSec:P0} a second for {_duration:0.##} s");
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
        _boosts++;
        _playerJox?.IncreaseFirerate(_firerateIncrease, false);
        if (isActiveAndEnabled) StartFirerateEnd();
        if (!_loggedFirerate) UtilityActLog.FirstLine(ref _loggedFirerate, PerkType.UltilityBrawlerEmergencyBeer, _firerateLine!);
    }

    // a boost asked for while the kept end still runs ends on its own, as it always did
    private void StartFirerateEnd()
    {
        if (_firerateEndRunning)
        {
            StartCoroutine(FirerateRoutine());
            return;
        }
        _firerateEndRunning = true;
        _firerateEnd.Restart(_duration);
        RunCoroutine(_firerateEnd);
    }

    private sealed class FirerateEnd(UltilityBrawlerEmergencyBeer owner) : WaitThen
    {
        protected override void Act()
        {
            owner._firerateEndRunning = false;
            owner.EndFirerate();
        }
    }

    private IEnumerator FirerateRoutine()
    {
        yield return new WaitForSeconds(_duration);
        EndFirerate();
    }

    private void EndFirerate()
    {
        _boosts--;
        _playerJox?.DecreaseFirerate(_firerateIncrease, false);
        Reset();
    }

    public void ActiveHeal()
    {
        if (isActiveAndEnabled) StartHealRun();
        if (!_loggedHeal) UtilityActLog.FirstLine(ref _loggedHeal, PerkType.UltilityBrawlerEmergencyBeer, _healLine!);
    }

    private void StartHealRun()
    {
        if (_healRunRunning)
        {
            StartCoroutine(HealRoutine());
            return;
        }
        _healRunRunning = true;
        RunCoroutine(_healRun.Begin());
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
