/*
 * Runs the gunship as separate coroutines: an opening begun by Spawn, a chase begun by
 * ActiveFollowCharacter and a laser cycle begun by ShootLaser. The chase drives the flight input
 * and the companion's clips together, with _currentMoveState recording the heading so that a turn
 * starts only on a change. Turns and pauses fill ShootCredit, and once it is full the same routine
 * halts, fires one gun and counts again from zero. The laser has its own wait and handle, so it
 * can run during a volley. DieSequence ends them all, then hands over to DeathRun, which finishes
 * with Die.
 */
namespace Korvex.Game.Bosses.Families.Cabracan;

/// <summary>
/// The Cabracan gunship: opens invulnerable, chases the soldier sideways, stops to fire one of its three
/// guns picked at random after four turns or pauses, and runs a warned laser cycle on its brain's order.
/// Its death is two-step: the start explosion on its explode point, then the big one twice.
/// </summary>
public class MiniBossCabracanLogic : BaseGroundBossLogic
{
    public enum MoveState
    {
        Left = 0,
        Right = 1,
        Stand = 2,
    }

    public CharacterFly? _characterFly;
    public MiniBossCabracanSpine? _spine;
    public GameObject? _soundDash, _soundJox, _soundLaser;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public Transform? _explodePoint;
    public GameObject[] _fxDecors = [];
    public float _timeExplode = 1.5f, _timeDead = 0.8f;
    public MoveState _currentMoveState = MoveState.Stand;
    public float _timeOpen = 2.1f;
    public float _timeStartMove = 0.45f;
    public float _timeAnimShoot = 2.5f;
    public float _timeShoot1 = 2f, _timeShoot2 = 2f, _timeShoot3 = 2f;
    public float _timeAnimStopShoot = 1.1f;
    /// <summary>
    /// Each turn or pause is worth 0.5 credit, so the default is met at exactly 2. The credit moves
    /// only in those steps: a value of 1.2 would be met at 1.5, after three of them.
    /// </summary>
    public float _durationToShoot = 2f;
    public float _distanceReached = 2f;
    public JoxShotCtrl? _gunPhase1, _gunPhase2, _gunPhase3;
    public GameObject? _warningLasers, _lasers;
    public float _durationWarning = 0.75f, _durationLaser = 0.75f, _timeReactive = 2f;

    private Coroutine? _coroutineOpen, _coroutineFollowCharacter, _coroutineReactiveLaser;
    /// <summary>
    /// The chase and the laser cycle can be waiting at the same moment, so each has its own wait
    /// object. _openWait serves both the opening and the death, which do not overlap because
    /// DieSequence stops the opening before it begins the death.
    /// </summary>
    private readonly GameTimeWait _followWait = new(), _laserWait = new(), _openWait = new();
    // the laser cycle's waits, taken from the fields when it starts
    private float _durationWarningInSec, _durationLaserInSec, _timeReactiveInSec;

    /// <summary>The chase's shoot credit; the gun index of the last volley (-1 before any).</summary>
    public float ShootCredit { get; private set; }
    public int LastGun { get; private set; } = -1;

    public MiniBossCabracanLogic() => _death = new DeathRun(this);

    protected override void Awake()
    {
        base.Awake();
        _characterFly ??= GetComponent<CharacterFly>();
        _spine ??= GetComponent<MiniBossCabracanSpine>();
        KeepRunsMade(1);
        _explodePoint?.EnsureChildCapacity(_explodePoint.childCount + 1);
    }

    public override void Spawn()
    {
        base.Spawn();
        // A boss that died inside the base spawn must not go on to the opening, which would make
        // it invulnerable and light its decor effects.
        if (DiedAtSpawn) return;
        _currentMoveState = MoveState.Stand;
        Active();
        foreach (var fx in _fxDecors) if (fx != null) fx.SetActive(true);
    }

    public void Active()
    {
        Stop(ref _coroutineOpen);
        _coroutineOpen = StartCoroutine(Open());
    }

    private IEnumerator Open()
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        _spine?.PlayAnimOpen();
        yield return _openWait.For(_timeOpen);
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
        _coroutineOpen = null;
    }

    public void ActiveFollowCharacter()
    {
        _characterFly?.SetVerticalMove(0f);
        Stop(ref _coroutineFollowCharacter);
        _coroutineFollowCharacter = StartCoroutine(FollowCharacter());
    }

    /// <summary>
    /// Clears only the vertical input. The last horizontal input and a gun already firing stay as
    /// they are, because the code that would end them is in the stopped routine; DieSequence
    /// therefore deals with both itself.
    /// </summary>
    public void StopFollowCharacter()
    {
        _characterFly?.SetVerticalMove(0f);
        Stop(ref _coroutineFollowCharacter);
    }

    private IEnumerator FollowCharacter()
    {
        ShootCredit = 0f;
        while (gameObject.activeInHierarchy)
        {
            if (PlayerLocator.CurrentPlayerCore is { } core)
            {
                var bx = transform.position.X;
                var px = core.position.X;
                // With a reach of 2, a boss at 5 and a soldier at 2 are 3 apart, so it turns left;
                // at 3.9 the gap is 1.9 and it pauses. While it is already heading the right way
                // no branch runs: it keeps flying and earns no credit. Staying in reach earns 0.5
                // for each pause.
                if (MathF.Abs(px - bx) <= _distanceReached)
                {
                    _characterFly?.SetHorizontalMove(0f);
                    _currentMoveState = MoveState.Stand;
                    _spine?.PlayAnimIdle();
                    yield return _followWait.For(_timeStartMove);
                    ShootCredit += 0.5f;
                }
                else if (_currentMoveState != MoveState.Left && bx > px + _distanceReached)
                {
                    yield return StartMove(MoveState.Left);
                }
                else if (_currentMoveState != MoveState.Right && bx < px - _distanceReached)
                {
                    yield return StartMove(MoveState.Right);
                }
            }
            // Checked after the movement step, so the turn or pause that fills the credit leads
            // straight into the volley. Otherwise the pass ends by yielding a frame, without which
            // a pass that took no branch would spin forever.
            if (ShootCredit >= _durationToShoot)
            {
                // The volley zeroes the horizontal input, so the heading must go back to Stand
                // too. If it stayed Left with the soldier still to the left, the next pass would
                // see no change and never set the input again.
                _currentMoveState = MoveState.Stand;
                _spine?.PlayAnimShoot();
                _characterFly?.SetHorizontalMove(0f);
                yield return _followWait.For(_timeAnimShoot);
                LastGun = EngineRandom.Range(0, 3);
                var gun = LastGun switch { 0 => _gunPhase1, 1 => _gunPhase2, _ => _gunPhase3 };
                var time = LastGun switch { 0 => _timeShoot1, 1 => _timeShoot2, _ => _timeShoot3 };
                // A missing gun only skips the firing: the volley still takes its full time and
                // plays its closing clip, so the rhythm of the chase is unchanged.
                if (gun != null)
                {
                    gun.gameObject.SetActive(true);
                    gun.StartShotRoutine(0f);
                }
                yield return _followWait.For(time);
                StopGun(gun);
                _spine?.PlayAnimStopShoot();
                yield return _followWait.For(_timeAnimStopShoot);
                ShootCredit = 0f;
            }
            else yield return null;
        }
        _coroutineFollowCharacter = null;
    }

    /// <summary>
    /// Holds the boss still while the turn clip plays and sets the input to -1 or 1 only after the
    /// wait. The heading is stored before the wait, the credit added after it, so a turn cut short
    /// earns nothing. Expects Left or Right; Stand would be treated as Right.
    /// </summary>
    private IEnumerator StartMove(MoveState state)
    {
        PlayNamed(_soundDash);
        _characterFly?.SetHorizontalMove(0f);
        _currentMoveState = state;
        if (state == MoveState.Left) _spine?.PlayAnimStartMoveLeft();
        else _spine?.PlayAnimStartMoveRight();
        yield return _followWait.For(_timeStartMove);
        ShootCredit += 0.5f;
        _characterFly?.SetHorizontalMove(state == MoveState.Left ? -1f : 1f);
    }

    public void StopShootJox1() => StopGun(_gunPhase1);
    public void StopShootJox2() => StopGun(_gunPhase2);
    public void StopShootJox3() => StopGun(_gunPhase3);

    private static void StopGun(JoxShotCtrl? gun)
    {
        if (gun == null) return;
        gun.StopShotRoutine();
        gun.gameObject.SetActive(false);
    }

    /// <summary>
    /// Starts the laser cycle. It first waits the pause between lasers, not one frame: the routines' rule
    /// holds where the two descriptions of this boss differ.
    /// </summary>
    public void ShootLaser()
    {
        // The cycle reads these copies, so changing the public durations takes effect at the next
        // ShootLaser, not in a running cycle.
        _durationWarningInSec = _durationWarning;
        _durationLaserInSec = _durationLaser;
        _timeReactiveInSec = _timeReactive;
        Stop(ref _coroutineReactiveLaser);
        _coroutineReactiveLaser = StartCoroutine(ReactiveLaser());
    }

    public void StopShootLaser()
    {
        Stop(ref _coroutineReactiveLaser);
        // The routine may be stopped halfway through a warning or a beam, and would leave that
        // object switched on.
        ShowLaser(false, false);
    }

    public bool WarningShown => _warningLasers != null && _warningLasers.activeSelf;
    public bool LaserShown => _lasers != null && _lasers.activeSelf;

    private IEnumerator ReactiveLaser()
    {
        // With the default times the first warning shows at 2 s, the beam at 2.75 s, both are off
        // at 3.5 s and the next warning comes at 5.5 s, so a full cycle lasts 3.5 s.
        yield return _laserWait.For(_timeReactiveInSec);
        while (gameObject.activeInHierarchy)
        {
            ShowLaser(true, false);
            yield return _laserWait.For(_durationWarningInSec);
            ShowLaser(false, true);
            PlayNamed(_soundLaser);
            yield return _laserWait.For(_durationLaserInSec);
            ShowLaser(false, false);
            yield return _laserWait.For(_timeReactiveInSec);
        }
        _coroutineReactiveLaser = null;
    }

    private void ShowLaser(bool warning, bool laser)
    {
        if (_warningLasers != null) _warningLasers.SetActive(warning);
        if (_lasers != null) _lasers.SetActive(laser);
    }

    public void PlaySoundShootJox() => PlayNamed(_soundJox);

    private static void PlayNamed(GameObject? sound)
    {
        if (sound != null) AudioManager.PlaySound(sound.name);
    }

    public override void DieSequence()
    {
        TweenRunner.Kill(transform);
        foreach (var fx in _fxDecors) if (fx != null) fx.SetActive(false);
        StopFollowCharacter();
        _characterFly?.SetHorizontalMove(0f);
        StopShootJox1();
        StopShootJox2();
        StopShootJox3();
        StopShootLaser();
        // Catches the opening, which the calls above do not stop. It has to come before the death
        // is begun, so that the death is not among the routines it ends.
        StopAllCoroutines();
        _coroutineOpen = null;
        FreezeCustom(true);
        RunCoroutine(_death.Begin());
    }

    // made with the boss: a death made its routine, its handle and, attaching the start explosion, the
    // explode point's room for it
    private readonly DeathRun _death;

    /// <summary>
    /// Each Step does one stage, then names the next stage and the wait before it; returning false
    /// ends the run. By default the stages fall at 0, 1.5 and 2.3 s, and Die comes only in the last
    /// one, after the second big explosion.
    /// </summary>
    private sealed class DeathRun(MiniBossCabracanLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            var point = boss._explodePoint ?? boss.transform;
            switch (step)
            {
                case 0:
                    boss._spine?.PlayAnimDie();
                    BossDeath.SlowMotion();
                    if (boss._fxStartExplosion != null)
                        PoolWrapper.Spawn(InGameConst.POOL_FX, boss._fxStartExplosion, point.position, System.Numerics.Quaternion.Identity, boss._explodePoint);
                    AudioManager.PlaySound(BossSounds.ExplosionDie);
                    return Next(1, boss._openWait.For(boss._timeExplode));
                case 1:
                    BossDeath.Fx(boss._fxBigExplosion, point.position);
                    BossDeath.ShakeCamera();
                    return Next(2, boss._openWait.For(boss._timeDead));
                default:
                    BossDeath.Fx(boss._fxBigExplosion, point.position);
                    AudioManager.PlaySound(BossSounds.DroneExplosion);
                    boss.Die();
                    return false;
            }
        }
    }
}
