/*
 * Runs a repeating charge coroutine that ends each round in a laser fired from the gun. Start
 * places the charge effect at the shot point and subscribes to hits and wave events. Active,
 * called on a hit or a ready wave, cancels the running charge through OnClearWave and begins
 * another; a cleared wave only cancels. coroutineActiveHeavyDamage keeps the one handle they
 * share.
 */
namespace Korvex.Game.Abilities.Ultimates;

/// <summary>Hunter ultimate: every `time` seconds without a hit the gun charges and fires a heavy laser; a hit restarts the charge.</summary>
public class UltimateHunter : Ultimate
{
    public const float CHARGE_LEAD = 0.5f;

    private float _time = 5f;
    private float _heavyDamageBonusRatio = 3f;
    private GameObject? _fx;
    public Coroutine? coroutineActiveHeavyDamage;
    private PlatformerCharacter? _character;
    private Transform? _gunParent;
    private bool _started;
    private bool _logged;

    public float time { get => _time; set => _time = value; }
    public float heavyDamageBonusRatio { get => _heavyDamageBonusRatio; set => _heavyDamageBonusRatio = value; }
    public int HeavyShots { get; private set; }

    protected override void Start()
    {
        // A second run would subscribe the handlers twice, and the single removal in OnDestroy
        // would leave one attached.
        if (_started) return;
        _started = true;
        _gunParent = GetComponent<CharacterJoxShoot>()?.GunParent;
        _character = GetComponent<PlatformerCharacter>();
        _fx = PerkItemContainer.Instance?.GetFxHunterUltimate();
        if (_fx is not null)
        {
            _fx.transform.SetParent(_jox?.joxParent ?? transform, true);
            _fx.transform.position = (_jox?.shotPoint ?? transform).position;
            _fx.SetActive(false);
        }
        if (_health is not null) _health.OnHit += Active;
        InGameEvent.OnWaveSetPlayerReady += Active;
        InGameEvent.OnWaveEnemiesCleared += OnClearWave;
    }

    protected override void OnDestroy()
    {
        if (_health is not null) _health.OnHit -= Active;
        InGameEvent.OnWaveSetPlayerReady -= Active;
        InGameEvent.OnWaveEnemiesCleared -= OnClearWave;
    }

    public void Active()
    {
        // Stopping first keeps a single loop alive and hides an effect left on mid-charge.
        OnClearWave();
        if (isActiveAndEnabled) coroutineActiveHeavyDamage = StartCoroutine(Charge());
    }

    private IEnumerator Charge()
    {
        yield return new WaitForSeconds(CHARGE_LEAD);
        while (true)
        {
            _fx?.SetActive(true);
            // The lead is taken out of the period: with time 5 the effect shows at 0.5 s, the shot
            // comes at 5 s, and the next at 10 s. Keep time above CHARGE_LEAD, or no charging wait
            // remains.
            yield return new WaitForSeconds(_time - CHARGE_LEAD);
            HeavyShot();
            _fx?.SetActive(false);
            yield return new WaitForSeconds(CHARGE_LEAD);
        }
    }

    private void HeavyShot()
    {
        HeavyShots++;
        var point = (_jox?.shotPoint ?? transform).position;
        // Uses the gun's damage per second at the moment of firing: ratio 3 at 50 gives 150.
        var damage = _heavyDamageBonusRatio * (_jox?.GetDPS() ?? 0f);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateHunter, $"heavy laser of {damage:0}");
        if (PerkItemContainer.Instance?.GetFxHunterUltimateLaser(point) is not { } laser) return;
        laser.damage = damage;
        laser.GetComponent<AutoDespawn>()?.StartWaitToDespawn();
        if (_gunParent is not null) laser.transform.rotation = _gunParent.rotation;
        // The coalescing binds before the conditional, so a missing character counts as facing
        // right and gets the mirrored scale.
        laser.transform.localScale = _character?.IsFacingRight ?? true ? new Vector3(-1f, 1f, 1f) : Vector3.One;
    }

    public void OnClearWave()
    {
        if (coroutineActiveHeavyDamage is not null) StopCoroutine(coroutineActiveHeavyDamage);
        coroutineActiveHeavyDamage = null;
        _fx?.SetActive(false);
    }
}
