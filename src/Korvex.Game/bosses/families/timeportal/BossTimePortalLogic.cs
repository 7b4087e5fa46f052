/*
 * Runs the portal fight as separate coroutines started by enemy actions: gun sweeps, walking
 * spawns, standing spawns, the laser loop and, in the tutorial, the laser's aim. Each start stops
 * its earlier run first, so a repeated call restarts the work instead of doubling it. AddTurnWalk
 * and AddTurnStand fill the lists that the spawn loops draw from, and the loops spawn nothing
 * while those are empty. Die stops spawning, guns and laser, kills the enemies the turns hold and
 * leaves the rest to DeathRoutine, which calls the base death only after its delays.
 */
namespace Korvex.Game.Bosses.Families.TimePortal;

/// <summary>
/// The TimePortal: a stationary portal building with two sweeping side guns, a bottom gun, a laser and a
/// gate sending walking enemies (up to a cap) and one standing enemy at a time from its free turns. While
/// the level tutorial is not finished its laser hits once and it cannot be hurt. Its death takes every
/// enemy of its turns along and leaves its ruin.
/// </summary>
public class BossTimePortalLogic : BaseGroundBossLogic
{
    // bindable for designers; the boss itself never raises it
    [EnemyEventCustom("Boss/OnBossDead")] public EnemyEvent? OnBossDead;

    public BossTimePortalSpine? _spine;
    public Transform? _deadBody, _transformSpawn;
    public JoxShotCtrl?[] _gunsPhase1 = [], _gunsPhase2 = [];
    public Transform? _gunLeft, _gunRight;
    public GameObject? _warningLaser, _laser;
    public Transform? _gunLaser;
    public GameObject? _warningLaserOneHit, _warningZoneLaserOneHit, _laserOneHit;
    public GameObject? _fxSmallExplodes;
    public Transform? _fxFlash, _fxDie, _fxDecorPhase1, _fxDecorPhase2;
    public List<TurnFree> _turnEnemiesWalk = new(), _turnEnemiesStand = new();
    /// <summary>
    /// The last standing enemy spawned at the gate; SpawnEnemyStand sends no other while this one
    /// is active.
    /// </summary>
    public Enemy? _enemyInGate;
    public float _delayToExplode = 4f, _delayToDie = 0.3f, _delayToEnd = 2f, _durationLaserOneHit = 1f;
    public Vector3 _defaultWarningZoneScale = Vector3.One;
    /// <summary>
    /// Despite the name this is no shield strength: it caps the enemies that all walking turns hold
    /// together, and AddTurnWalk passes it on as the count to keep made.
    /// </summary>
    public int _maxEnemyShield = 8;
    /// <summary>What the tutorial's beam deals: more than any soldier's health, so one hit ends the soldier.</summary>
    public const float OneHitDamage = 1e9f;
    public string _sound_attack_canon = "Sound_Boss_TimePortal_Attack_Canon";
    public string _sound_attack_dropbomb = "Sound_Boss_TimePortal_Attack_DropBomb";
    public string _sound_attack_laserCharge = "Sound_Boss_TimePortal_Attack_Laser_charge";
    public string _sound_attack_laserShoot = "Sound_Boss_TimePortal_Attack_Laser_shot";
    public string _sound_attack_laserCharge_2 = "Sound_Boss_TimePortal_Attack_Laser_charge_2";
    public string _sound_attack_laserShoot_2 = "Sound_Boss_TimePortal_Attack_Laser_shot_2";
    public string _sound_chargePhase2 = "Sound_Boss_TimePortal_ChargePhase2";
    public string _sound_die = "Sound_Boss_TimePortal_Die";

    private Coroutine? _coroutineSpawnEnemyWalk, _coroutineSpawnEnemyStand, _coroutineShootLaser, _coroutineGunLeft, _coroutineGunRight, _coroutineLockOn;
    private bool _isDead;
    private bool _hitBound;
    private Tween? _zoneTween;
    /// <summary>
    /// One wait per routine, given a new duration at each yield. Walk spawning and the laser run
    /// side by side, so they must not share one.
    /// </summary>
    private readonly GameTimeWait _walkWait = new(), _laserWait = new(), _deathWait = new();

    public bool IsDead => _isDead;
    /// <summary>Whether the running laser is the tutorial's one-hit variant.</summary>
    public bool OneHitLaser { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<BossTimePortalSpine>();
    }

    protected override void FirstRun()
    {
        base.FirstRun();
        // The flag keeps the handler subscribed once even if this method runs again; a second
        // subscription would start the hit clip twice for each hit.
        if (!_hitBound && enemyHealth is not null && _spine is not null)
        {
            enemyHealth.OnHit += _spine.PlayAnimBeHit;
            _hitBound = true;
        }
        // Taken before any shot, because ShrinkWarningZone flattens the zone's Y scale to 0 and
        // needs the full size back for the next warning.
        if (_warningZoneLaserOneHit != null) _defaultWarningZoneScale = _warningZoneLaserOneHit.transform.localScale;
    }

    public override void Spawn()
    {
        base.Spawn();
        // Die returns at once while this is set, so a portal spawned again could not die without
        // the reset.
        _isDead = false;
        OneHitLaser = false;
    }

    [EnemyAction("Boss/LoopRotateGunLeftRight")]
    public void LoopRotateGunLeftRight(float delayFirstTimeLeft, float delayFirstTimeRight, float durationRotateUp, float durationRotateDown, float speedAngle)
    {
        // Both old sweeps end first; otherwise two coroutines would turn the same gun and their
        // speeds would add up.
        StopGunSweeps();
        if (_gunLeft != null) _coroutineGunLeft = StartCoroutine(SweepGun(_gunLeft, delayFirstTimeLeft, durationRotateUp, durationRotateDown, speedAngle));
        if (_gunRight != null) _coroutineGunRight = StartCoroutine(SweepGun(_gunRight, delayFirstTimeRight, durationRotateUp, durationRotateDown, speedAngle));
    }

    /// <summary>
    /// Turns one gun back and forth at constant speed, reversing only after an up leg and a down
    /// leg have both passed. With up 2, down 3 and speed 10 it turns at -10 degrees a second for 5
    /// seconds, then at +10 for 5 seconds, and so on. The sweep ends once the gun is inactive.
    /// </summary>
    private IEnumerator SweepGun(Transform gun, float delay, float up, float down, float speed)
    {
        var rate = -speed;
        var goingUp = true;
        var timer = 0f;
        var current = up;
        yield return new WaitForSeconds(delay);
        while (gun.gameObject.activeInHierarchy)
        {
            if (timer >= current)
            {
                timer = 0f;
                // up to down keeps the turning direction; down to up turns it round
                if (goingUp) current = down;
                else
                {
                    rate = -rate;
                    current = up;
                }
                goingUp = !goingUp;
            }
            gun.Rotate(rate * Time.deltaTime);
            timer += Time.deltaTime;
            yield return null;
        }
    }

    private void StopGunSweeps()
    {
        Stop(ref _coroutineGunLeft);
        Stop(ref _coroutineGunRight);
    }

    [EnemyAction("Boss/ActiveDecorPhase")]
    public void ActiveDecorPhase(int phase)
    {
        if (_fxDecorPhase1 != null) _fxDecorPhase1.gameObject.SetActive(false);
        if (_fxDecorPhase2 != null) _fxDecorPhase2.gameObject.SetActive(false);
        // Phase 0 picks the first decor and any other number the second; both were switched off
        // above, so at most one is left showing.
        var decor = phase == 0 ? _fxDecorPhase1 : _fxDecorPhase2;
        if (decor != null) decor.gameObject.SetActive(true);
    }

    [EnemyAction("Boss/ActiveGunPhase")]
    public void ActiveGunPhase(float delay, int phase)
    {
        // Guns of both phases stop before the new set starts, so a phase change never leaves the
        // old pattern firing. A phase other than 0 or 1 selects no guns and therefore only stops
        // them.
        StopAllGuns();
        var guns = phase switch { 0 => _gunsPhase1, 1 => _gunsPhase2, _ => [] };
        // The delay counts for phase 0 only; the phase 1 guns start with a delay of zero whatever
        // the caller passes.
        foreach (var gun in guns) gun?.StartShotRoutine(phase == 0 ? delay : 0f);
    }

    private void StopAllGuns()
    {
        foreach (var gun in _gunsPhase1) gun?.StopShotRoutine();
        foreach (var gun in _gunsPhase2) gun?.StopShotRoutine();
    }

    [EnemyAction("Boss/ActiveGameObject")]
    public void ActiveGameObject(GameObject go, bool enabled)
    {
        if (go != null) go.SetActive(enabled);
    }

    [EnemyAction("Boss/AddTurnWalk")]
    public void AddTurnWalk(TurnFree turnFree)
    {
        if (turnFree != null) _turnEnemiesWalk.Add(turnFree);
        KeepChildrenMade(turnFree, _maxEnemyShield);
    }

    [EnemyAction("Boss/AddTurnStand")]
    public void AddTurnStand(TurnFree turnFree)
    {
        if (turnFree != null) _turnEnemiesStand.Add(turnFree);
        KeepChildrenMade(turnFree, 1);
    }

    [EnemyAction("Boss/StartSpawnEnemyWalk")]
    public void StartSpawnEnemyWalk(float timeEachSpawn) => Restart(ref _coroutineSpawnEnemyWalk, SpawnEnemyWalk(timeEachSpawn));

    /// <summary>Enemies held by every walking turn together (the cap's count).</summary>
    public int WalkingEnemies()
    {
        var total = 0;
        foreach (var turn in _turnEnemiesWalk) total += turn.Enemies.Count;
        return total;
    }

    /// <summary>
    /// Tries one spawn per interval, after waiting it out first. A try that fails, for want of a
    /// turn or because the cap is reached, costs a whole interval: with a cap of 8 and turns
    /// holding 5 and 3, nothing comes until a later try finds fewer than 8.
    /// </summary>
    private IEnumerator SpawnEnemyWalk(float each)
    {
        while (gameObject.activeInHierarchy)
        {
            yield return _walkWait.For(each);
            if (_turnEnemiesWalk.Count == 0) continue;
            var turn = _turnEnemiesWalk[EngineRandom.Range(0, _turnEnemiesWalk.Count)];
            if (_isDead || WalkingEnemies() >= _maxEnemyShield) continue;
            SpawnAtGate(turn);
        }
        _coroutineSpawnEnemyWalk = null;
    }

    [EnemyAction("Boss/StartSpawnEnemyStand")]
    public void StartSpawnEnemyStand(float timeSpawnAfterOneDie, float walkLeftDuration) =>
        Restart(ref _coroutineSpawnEnemyStand, SpawnEnemyStand(timeSpawnAfterOneDie));

    /// <summary>
    /// Refills the gate once it has stood empty for the given time. With 3 seconds, the first enemy
    /// comes about 3 seconds after the start, and each later one about 3 seconds after its
    /// predecessor has gone.
    /// </summary>
    private IEnumerator SpawnEnemyStand(float after)
    {
        var timer = 0f;
        while (gameObject.activeInHierarchy)
        {
            // An inactive enemy counts as gone just like a null one, so a reference to an enemy
            // that was only switched off does not block the gate.
            var empty = _enemyInGate == null || !_enemyInGate.gameObject.activeInHierarchy;
            if (empty && timer >= after)
            {
                if (_turnEnemiesStand.Count > 0)
                {
                    var turn = _turnEnemiesStand[EngineRandom.Range(0, _turnEnemiesStand.Count)];
                    if (!_isDead) _enemyInGate = SpawnAtGate(turn);
                }
                // Reset even if nothing was spawned, so a failed try waits the full time again
                // instead of repeating every frame.
                timer = 0f;
            }
            // the timer runs only while the gate is empty
            else if (empty) timer += Time.deltaTime;
            yield return null;
        }
        _coroutineSpawnEnemyStand = null;
    }

    private Enemy? SpawnAtGate(TurnFree turn)
    {
        // Without a spawn point the enemy appears at the portal's own core.
        var at = _transformSpawn != null ? _transformSpawn.position : EnemyCore().position;
        return turn.SpawnEnemyFromFreeTurn(at, transform.eulerZ, false);
    }

    /// <summary>Whether the level tutorial is finished: past phase 0, or allowed into the next phase.</summary>
    public static bool TutorialFinished()
    {
        var record = TutorialDataController.instance.tutorial;
        return record.phase > 0 || record.canActivePhase;
    }

    [EnemyAction("Boss/StartShootLaser")]
    public void StartShootLaser(float delayFirstTime, float durationWarning, float durationLaser, float delayEachTime)
    {
        Stop(ref _coroutineShootLaser);
        // The tutorial state is read once per call, so a running loop keeps its variant until this
        // method is called again.
        if (TutorialFinished())
        {
            OneHitLaser = false;
            _coroutineShootLaser = StartCoroutine(ShootLaser(_warningLaser, _laser, delayFirstTime, durationWarning, durationLaser, delayEachTime, false));
            return;
        }
        OneHitLaser = true;
        // the template holds the table's figure; the tutorial's beam is armed to end the soldier at one hit
        if (_laserOneHit != null && _laserOneHit.GetComponent<DamageOverTime>() is { } hurt) hurt.damage = OneHitDamage;
        // The tutorial beam lasts _durationLaserOneHit; the durationLaser argument has no effect
        // in this branch.
        _coroutineShootLaser = StartCoroutine(ShootLaser(_warningLaserOneHit, _laserOneHit, delayFirstTime, durationWarning, _durationLaserOneHit, delayEachTime, true));
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        Restart(ref _coroutineLockOn, LockOn());
    }

    /// <summary>
    /// Waits once for the first delay, then repeats warning, beam and pause. With 1, 2 and 3
    /// seconds for these, a beam starts about every 6 seconds.
    /// </summary>
    private IEnumerator ShootLaser(GameObject? warning, GameObject? beam, float first, float warningTime, float beamTime, float each, bool tutorial)
    {
        yield return _laserWait.For(first);
        while (gameObject.activeInHierarchy)
        {
            if (tutorial) ShrinkWarningZone(warningTime);
            Show(warning, true);
            AudioManager.PlaySound(tutorial ? _sound_attack_laserCharge_2 : _sound_attack_laserCharge);
            yield return _laserWait.For(warningTime);
            Show(warning, false);
            Show(beam, true);
            AudioManager.PlaySound(tutorial ? _sound_attack_laserShoot_2 : _sound_attack_laserShoot);
            yield return _laserWait.For(beamTime);
            Show(warning, false);
            Show(beam, false);
            yield return _laserWait.For(each);
        }
        _coroutineShootLaser = null;
    }

    // out of the routine: the zone its tween holds was captured at every loop, tutorial or not
    private void ShrinkWarningZone(float warningTime)
    {
        if (_warningZoneLaserOneHit is not { } zone) return;
        zone.SetActive(true);
        zone.transform.localScale = _defaultWarningZoneScale;
        // An unfinished shrink is killed before the next begins, or two tweens would write the
        // same scale. The full scale must already be restored by now, since the new tween starts
        // from the current Y and would otherwise have nothing to shrink.
        _zoneTween?.Kill();
        _zoneTween = TweenRunner.To(() => zone.transform.localScale.Y, y => zone.transform.localScale = zone.transform.localScale with { Y = y }, 0f, warningTime)
            .WithTarget(zone.transform).WhenComplete(() => zone.SetActive(false));
    }

    private IEnumerator LockOn()
    {
        var bar = GetComponent<MMHealthBarCustom>();
        while (gameObject.activeInHierarchy)
        {
            if (_gunLaser != null && EnemyTargets.PlayerCore() is { } core)
            {
                var d = core.position - _gunLaser.position;
                // Atan2 measures from the X axis, while the gun points along Y at angle zero,
                // hence the 90 degrees taken off: a target straight to the right gives 0 - 90 =
                // -90. At zero distance there is no direction, and the gun keeps its last angle.
                if (d.LengthSquared() > 0f) _gunLaser.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
            }
            // Repeated every frame, so the bar is hidden again if anything shows it while the
            // portal cannot be hurt.
            if (bar?._progressBar is { } progress) progress.SetActive(false);
            yield return null;
        }
        _coroutineLockOn = null;
    }

    [EnemyAction("Boss/StopShootLaser")]
    public void StopShootLaser()
    {
        // The routine may be cut off in the middle of a warning or beam and then cannot hide it
        // itself, so the objects of both variants are switched off here.
        Stop(ref _coroutineShootLaser);
        Show(_warningLaser, false);
        Show(_laser, false);
        Show(_warningLaserOneHit, false);
        Show(_laserOneHit, false);
    }

    [EnemyAction("Boss/ActiveFx")]
    public void ActiveFx(Transform effect)
    {
        // Parented beside the portal and not under it, so the effect does not move or switch off
        // with the portal's object.
        if (effect != null) PoolWrapper.Spawn(InGameConst.POOL_FX, effect, EnemyCore().position, Quaternion.Identity, transform.parent);
    }

    [EnemyAction("Boss/PlaySoundChangePhase")]
    public void PlaySoundChangePhase() => AudioManager.PlaySound(_sound_chargePhase2);

    public void PlaySoundAttackCanon() => AudioManager.PlaySound(_sound_attack_canon);

    public void PlaySoundAttackDropBomb() => AudioManager.PlaySound(_sound_attack_dropbomb);

    public override void DieSequence()
    {
        FreezeCustom(true);
        Die();
    }

    /// <summary>Runs once: spawning stops, every enemy of its turns dies with its explosion, then the ruin.</summary>
    public override void Die()
    {
        if (_isDead) return;
        // Set before anything else, so that a second call during the clean-up returns at once. The
        // spawn loops end before the turns are cleared, or a new enemy could arrive behind the
        // clearing.
        _isDead = true;
        Stop(ref _coroutineSpawnEnemyStand);
        Stop(ref _coroutineSpawnEnemyWalk);
        StopAllGuns();
        StopGunSweeps();
        ClearTurns(_turnEnemiesWalk);
        ClearTurns(_turnEnemiesStand);
        StopShootLaser();
        StartCoroutine(DeathRoutine());
    }

    private static void ClearTurns(List<TurnFree> turns)
    {
        foreach (var turn in turns)
        {
            var held = turn.Enemies;
            // Walks backwards because a death may take the enemy out of this list. The index is
            // checked again in case one death removes several: if 3 are held and the first death
            // leaves 1, index 1 is skipped and index 0 is still handled.
            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (i >= held.Count || held[i] is not { } enemy) continue;
                // The explosion is placed before the enemy dies, while its position still holds;
                // an enemy without one simply dies.
                if (enemy.GetComponent<EnemyBaseSpine>() is { DieExplosion: { } boom } spine)
                    PoolWrapper.SpawnParticle(boom, spine.bodyExpodePoint != null ? spine.bodyExpodePoint.position : enemy.transform.position, Quaternion.Identity);
                enemy.Die();
            }
        }
    }

    /// <summary>
    /// With the default delays the death clips start at 4 seconds, the ruin and the base death
    /// follow at 4.3, and the gate event at 6.3.
    /// </summary>
    private IEnumerator DeathRoutine()
    {
        if (_fxSmallExplodes != null) _fxSmallExplodes.SetActive(true);
        AudioManager.PlaySound(_sound_die);
        yield return _deathWait.For(_delayToExplode);
        BossDeath.ShakeCamera();
        _spine?.PlayAnimDie();
        BossDeath.Fx(_fxDie, transform.position);
        BossDeath.Fx(_fxFlash, transform.position);
        yield return _deathWait.For(_delayToDie);
        if (_deadBody != null)
        {
            _deadBody.gameObject.SetActive(true);
            // The ruin leaves the portal's hierarchy before the base death, so it stays in the
            // scene when the portal's object goes.
            _deadBody.SetParent(transform.parent);
        }
        // This has to be the base method: the override would return at once, as _isDead is already
        // set.
        base.Die();
        // a pooled portal ends here with its object; one no pool spawned raises the gate event
        yield return _deathWait.For(_delayToEnd);
        InGameEvent.OnGateEntered?.Invoke();
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
