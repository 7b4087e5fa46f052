/*
 * Watches recent health loss and throws a smoke cloud when it is steep enough. Each hit reported
 * by HealthTracking runs OnHealthChange, which compares health now with health one tracking window
 * ago and may start ThrowSmoke. That coroutine shows the cloud, hides it and waits out the
 * cool-down, holding _isReadySmokeBomb false throughout so that runs don't overlap. One cloud
 * object is made in Awake and reused.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Smoke Bomb: losing more than <see cref="hpRatioLostRequired"/> of the hit points held
/// <see cref="timeHealthTracking"/> seconds ago throws a smoke cloud at the soldier's feet for
/// <see cref="timeSmoke"/> seconds; inside it he dodges more. A cool-down of 10 s follows each cloud.
/// </summary>
public class UltilitySwatSmokeBomb : Behaviour
{
    private const float _countdown = 10f;

    private float _timeHealthTracking = 5f;
    private float _timeSmoke = 5f;
    private float _hpRatioLostRequired = 0.25f;
    private float _dodgeChanceBonus = 0.5f;
    private Vector2 _smokeScale = Vector2.One;
    private HealthTracking? _healthTracking;
    private bool _isReadySmokeBomb;
    private SmokeBomb? _smokeBomb;
    private bool _logged;

    public float timeHealthTracking
    {
        get => _timeHealthTracking;
        set
        {
            _timeHealthTracking = value;
            // Keeps the tracker's window in step with the one OnHealthChange looks back over.
            _healthTracking?.KeepFor(value);
        }
    }
    public float timeSmoke { get => _timeSmoke; set => _timeSmoke = value; }
    public float hpRatioLostRequired { get => _hpRatioLostRequired; set => _hpRatioLostRequired = value; }
    /// <summary>
    /// Sets only the field; UpdateSmokeDodgeRatio must be called to pass a new value to a cloud
    /// already made.
    /// </summary>
    public float dodgeChangeBonus { get => _dodgeChanceBonus; set => _dodgeChanceBonus = value; }
    public Vector2 smokeScale { get => _smokeScale; set => _smokeScale = value; }
    public bool IsReadySmokeBomb => _isReadySmokeBomb;
    public SmokeBomb? Cloud => _smokeBomb;

    protected override void Awake()
    {
        InitSmokeBomb();
        _isReadySmokeBomb = true;
        _healthTracking = GetComponent<HealthTracking>() ?? gameObject.AddComponent<HealthTracking>();
        // A window set before Awake found no tracker to tell, so it is handed over here.
        _healthTracking.KeepFor(_timeHealthTracking);
        _healthTracking.onHit += OnHealthChange;
    }

    public void InitSmokeBomb()
    {
        _smokeBomb = PerkItemContainer.Instance?.GetSmokeBomb();
        // Without a cloud the perk still goes through its throw and cool-down, only with nothing
        // to show.
        if (_smokeBomb is null) return;
        _smokeBomb.dodgeChangeBonusRatio = _dodgeChanceBonus;
        _smokeBomb.gameObject.SetActive(false);
    }

    public void UpdateSmokeDodgeRatio()
    {
        if (_smokeBomb is not null) _smokeBomb.dodgeChangeBonusRatio = _dodgeChanceBonus;
    }

    public void OnHealthChange()
    {
        if (!_isReadySmokeBomb || _healthTracking is null) return;
        var r = _healthTracking.GetCurrentHpRatioChangeCompareHpAtTime(Time.time - _timeHealthTracking);
        // The change is negative for a loss, hence the minus sign. With 0.25 required, a change of
        // -0.3 throws the smoke, while exactly -0.25 does not.
        if (_hpRatioLostRequired < -r && isActiveAndEnabled) StartCoroutine(ThrowSmoke());
    }

    private IEnumerator ThrowSmoke()
    {
        // Lowered before the first wait, so further hits can't start a second throw.
        _isReadySmokeBomb = false;
        if (_smokeBomb is not null)
        {
            _smokeBomb.transform.position = transform.position;
            _smokeBomb.transform.localScale = new Vector3(_smokeScale.X, _smokeScale.Y, 0f);
            _smokeBomb.gameObject.SetActive(true);
        }
        UtilityActLog.First(ref _logged, PerkType.UltilitySwatSmokeBomb, $"smoke cloud for {_timeSmoke:0.##} s, dodge +{_dodgeChanceBonus:0.##} inside");
        yield return new WaitForSeconds(_timeSmoke);
        _smokeBomb?.gameObject.SetActive(false);
        yield return new WaitForSeconds(_countdown);
        // With the default 5 s of smoke and the 10 s cool-down, the perk is ready again 15 s after
        // the throw.
        _isReadySmokeBomb = true;
    }
}
