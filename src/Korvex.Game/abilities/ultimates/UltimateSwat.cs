/*
 * Cycles a shield and invulnerability on a timer for as long as a wave lasts. Start fetches the
 * shield, hangs it hidden on the player and subscribes to the wave and death events. PlayerReady
 * starts CountDown afresh, and ClearEnemies stops it and lowers the shield. The turning of bullets
 * happens in ShieldSwatUltimate, not here.
 */
namespace Korvex.Game.Abilities.Ultimates;

/// <summary>SWAT ultimate: after timeRequired seconds of a wave, a reflecting shield and invulnerability for time seconds, again and again.</summary>
public class UltimateSwat : Ultimate
{
    private float _timeRequired = 12f;
    private float _time = 3f;
    private GameObject? _shield;
    private PlayerHealth? _playerHealth;
    private Coroutine? _couroutineActiveShield;
    private bool _started;
    private bool _logged;

    public float timeRequired { get => _timeRequired; set => _timeRequired = value; }
    public float time { get => _time; set => _time = value; }
    public GameObject? Shield => _shield;
    /// <summary>
    /// True during the wait as well as while the shield is up, because the handle covers the whole
    /// loop.
    /// </summary>
    public bool IsCounting => _couroutineActiveShield is not null;

    protected override void Start()
    {
        // Keeps the event handlers subscribed once, matching the single removal in OnDestroy.
        if (_started) return;
        _started = true;
        _playerHealth = GetComponent<PlayerHealth>();
        if (PerkItemContainer.Instance?.GetShieldSwatUltimate() is { } shield)
        {
            _shield = shield.gameObject;
            _shield.transform.SetParent(transform, false);
            _shield.transform.localPosition = System.Numerics.Vector3.Zero;
            _shield.SetActive(false);
        }
        InGameEvent.OnWaveSetPlayerReady += PlayerReady;
        InGameEvent.OnWaveEnemiesCleared += ClearEnemies;
        InGameEvent.OnCharacterDie += ClearEnemies;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= PlayerReady;
        InGameEvent.OnWaveEnemiesCleared -= ClearEnemies;
        InGameEvent.OnCharacterDie -= ClearEnemies;
    }

    public void PlayerReady()
    {
        if (_couroutineActiveShield is not null) StopCoroutine(_couroutineActiveShield);
        _couroutineActiveShield = isActiveAndEnabled ? StartCoroutine(CountDown()) : null;
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            // The wait restarts after the shield drops, so the period is the sum of both times:
            // with 12 and 3, the shield rises at 12 s and 27 s. Both values are read anew each
            // round.
            yield return new WaitForSeconds(_timeRequired);
            _playerHealth?.InvulnerabilityInAboutTime(_time);
            _shield?.SetActive(true);
            if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateSwat, $"shield up for {_time:0.#} s");
            yield return new WaitForSeconds(_time);
            _shield?.SetActive(false);
        }
    }

    public void ClearEnemies()
    {
        if (_couroutineActiveShield is null) return;
        StopCoroutine(_couroutineActiveShield);
        // Clearing the handle makes a further call return early, for instance when a death follows
        // a cleared wave.
        _couroutineActiveShield = null;
        _shield?.SetActive(false);
    }
}
