/*
 * Adds up the damage of each hit and, at a set share of maximum health, makes the soldier immune
 * and shows a shield. OnHit does the counting and starts ShieldRoutine, which hides the shield
 * after the wait and clears the count. EndWave cuts this short at a wave clear. The flag _isActive
 * is true from the raising of the shield until one of the two resets it.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Invulnerable Shield: once the damage gathered reaches a share of the maximum hit points, the soldier is
/// immune for <see cref="TimeActive"/> seconds behind a visible shield; then the gathering starts again.
/// </summary>
public class UltilityTerminatorInvulnerableShield : Behaviour
{
    private float _hpRatioLostToActive = 0.2f;
    private float _timeActive = 2f;
    private PlayerHealth? _playerHealth;
    private GameObject? _shield;
    private long _hpLost;
    private float _ratioHpLost;
    private bool _isActive;
    private Coroutine? _routine;
    private WaitForSeconds _timeActiveInSec = new(2f);
    private bool _logged;

    public float HpRatioLostTOActive { get => _hpRatioLostToActive; set => _hpRatioLostToActive = value; }

    public float TimeActive
    {
        get => _timeActive;
        // The immunity uses the number and the shield uses the wait, so both must change together
        // for them to end at the same time.
        set { _timeActive = value; _timeActiveInSec = new WaitForSeconds(value); }
    }

    public bool IsActive => _isActive;
    public long HpLost => _hpLost;
    public GameObject? Shield => _shield;

    protected override void Awake()
    {
        _playerHealth = GetComponent<PlayerHealth>();
        if (_playerHealth is not null) _playerHealth.OnHit += OnHit;
        InGameEvent.OnWaveEnemiesCleared += EndWave;
        _shield = PerkItemContainer.Instance?.GetInvulnerableShield(transform.position);
        // With no shield object the immunity still works, only unseen.
        if (_shield is null) return;
        // Parented to the soldier so that the shield moves with him.
        _shield.transform.SetParent((_playerHealth?.transform ?? transform), true);
        _shield.transform.position = transform.position;
        _shield.SetActive(false);
    }

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= EndWave;

    public void OnHit()
    {
        // A hit that leaves no health neither counts nor raises the shield.
        if (_playerHealth is not { } health || health.CurrentHealth <= 0) return;
        _hpLost += health.LastDamage;
        // The cast comes before the division, which would otherwise drop the fraction. Of 200
        // maximum, a hit of 30 gives 0.15 and a further 15 gives 0.225, which passes the default
        // 0.2.
        _ratioHpLost = health.MaximumHealth == 0 ? 0f : (float)_hpLost / health.MaximumHealth;
        if (_ratioHpLost < _hpRatioLostToActive) return;
        _isActive = true;
        health.InvulnerabilityInAboutTime(_timeActive);
        // The count isn't cleared until the shield falls, so another hit reported meanwhile passes
        // the test again and restarts the time.
        if (_routine is not null) StopCoroutine(_routine);
        _routine = isActiveAndEnabled ? StartCoroutine(ShieldRoutine()) : null;
        UtilityActLog.First(ref _logged, PerkType.UltilityTerminatorInvulnerableShield, $"shield raised for {_timeActive:0.##} s");
    }

    private IEnumerator ShieldRoutine()
    {
        _shield?.SetActive(true);
        yield return _timeActiveInSec;
        _shield?.SetActive(false);
        _isActive = false;
        // Damage counted while the shield was up is dropped too, so the next shield has to be
        // earned from zero.
        _hpLost = 0;
        _ratioHpLost = 0f;
        _routine = null;
    }

    public void EndWave()
    {
        _playerHealth?.DisablePostDamageImmune();
        if (_routine is not null) StopCoroutine(_routine);
        _routine = null;
        _shield?.SetActive(false);
        // Damage gathered without reaching the threshold is kept and carries over into the next
        // wave.
        if (!_isActive) return;
        _isActive = false;
        _hpLost = 0;
        _ratioHpLost = 0f;
    }
}
