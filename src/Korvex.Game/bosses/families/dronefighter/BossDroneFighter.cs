namespace Korvex.Game.Bosses.Families.DroneFighter;

/// <summary>
/// The red drone: lands at its arena point, then in phase 1 flies short random curves and fires a turning
/// laser gun, locked on the soldier two or three times, then in one sweep. The wiring closes phase 1 and
/// opens phase 2, where it releases small kamikaze drones from its free turn, vanishes, reappears and fires
/// bullet patterns under a growing warning. Its death clears the wave, then its phase-2 death animation plays.
/// </summary>
public class BossDroneFighter : BaseGroundBossLogic
{
    /// <summary>The arena's landing point (world units).</summary>
    public Vector3 _posToMoveAtStart = Vector3.Zero;
    public Transform? laserGun;
    public int _timesShootLockOnP1 = 3;
    public float _timeDelayAtStart = 2f;
    public float _laserWarning = 1f, _laserDuration = 1.5f, _waitStopRotate = 0.6f;
    public float _angleSweepLeft = 120f, _angleSweepRight = 240f, _timeSweepLaser = 3f;
    public float _timeInvisP2 = 5f, _timeMoveDroneP2 = 2f;
    public int _maxDroneSpawn = 15;
    public Vector2 areaRandom = new(2f, 2f);
    public float durationRandomMin = 1.5f, durationRandomMax = 2f;
    public Ease easeRandom = Ease.InOutSine;
    public JoxShotCtrl? _joxP1, _joxP2, _joxBornBulletP2;
    public List<Transform> laserWarningComponents = new();
    public Transform? _explosion, _fxAppear;
    public GameObject? _laserWarningObj, _laserObj, _decorObj;
    public TurnFree? _turnFree;
    public List<Vector3> _listPosDrone = new();
    public List<Enemy> _listDrone = new();

    /// <summary>Live small drones over every boss of this kind (reset when one spawns and by the static reset).</summary>
    public static int CountDrone;

    public string _sound_attack_fireball = "Sound_Boss_RedDrone_Attack_fireball";
    public string _sound_attack_firework = "Sound_Boss_RedDrone_Attack_Firework";
    public string _sound_attack_laserCharge = "Sound_Boss_RedDrone_Charge";
    public string _sound_attack_laserShoot = "Sound_Boss_RedDrone_Attack_Laser";
    public string _sound_die = "Sound_Boss_RedDrone_Die";
    public string _sound_phase2 = "Sound_Boss_RedDrone_Phase2";
    public string _sound_invis = "Sound_Boss_RedDrone_Skill_Bienmat";
    public string _sound_spawnDrones = "Sound_Boss_RedDrone_Skill_De";
    public string _sound_appear = "Sound_Boss_RedDrone_Skill_Hienlen";

    private MiniBossDroneFighter2Spine? _bossSpine;
    private CharacterFly? _characterFly;
    private Collider2D? _collider;
    private Coroutine? _IELoopActionP1, _IELoopActionP2, _IELoopRotateLaser;
    private Tween? _rotateTween;
    private Tweener<float>? _gunTurn;
    private readonly MoveObject.PathMove _randomMove = new();
    private readonly GameTimeWait _wait = new(), _laserWait = new();
    private readonly Vector3[] _randomPoints = new Vector3[3];
    private readonly Vector3[] _slots = new Vector3[3];
    private int _lockOnLeft;

    static BossDroneFighter() => StaticReset.Register(() => CountDrone = 0);

    /// <summary>The lock-on shots left before the next sweep.</summary>
    public int LockOnLeft => _lockOnLeft;
    /// <summary>Sweeps fired since spawn; lock-on shots fired since spawn.</summary>
    public int Sweeps { get; private set; }
    public int LockOns { get; private set; }
    /// <summary>True once the intro (and the last wave's extra wait) is over and phase 1 has begun.</summary>
    public bool Fighting { get; private set; }
    public bool LaserOn => _laserObj != null && _laserObj.activeSelf;
    public bool WarningOn => _laserWarningObj != null && _laserWarningObj.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        _bossSpine = GetComponent<MiniBossDroneFighter2Spine>();
        _characterFly = GetComponent<CharacterFly>();
        _collider = GetComponent<Collider2D>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        // drones that left an earlier fight without dying would block the releases of this one
        CountDrone = 0;
        _listDrone.Clear();
        Fighting = false;
        Sweeps = LockOns = 0;
        StopMovement();
        if (laserGun != null) GunTurn();
        if (_collider is not null) _collider.enabled = false;
        var landing = _bossSpine?.GetAnimDurationFromBaseSpine(_bossSpine.animLanding) ?? 0f;
        transform.MoveTo(_posToMoveAtStart, landing).WithEase(Ease.OutSine).WithDelay(0.8f);
        CallDelayActionAtStart(_bossSpine?.animCloseIdle ?? "CloseIdle", _bossSpine?.animLanding ?? "Landing", "Idle",
            () => StartCoroutine(AfterIntro()), 8, true, 0.8f);
    }

    /// <summary>Hands over the free turn the small drones come from.</summary>
    [EnemyAction("Boss/GetTurnFree")]
    public void GetTurnFree(TurnFree turnFree)
    {
        if (turnFree != null) _turnFree = turnFree;
    }

    private IEnumerator AfterIntro()
    {
        if (KorvexChapManager.Instance is { } sequencer && sequencer.IsWaveBoss()) yield return _wait.For(_timeDelayAtStart);
        SetActive(_decorObj, true);
        if (_collider is not null) _collider.enabled = true;
        Fighting = true;
        Restart(ref _IELoopActionP1, LoopActionP1());
    }

    private void StopMovement()
    {
        enemyController?.GravityActive(false);
        StopAllCoroutines();
        _IELoopActionP1 = _IELoopActionP2 = _IELoopRotateLaser = null;
        TweenRunner.Kill(transform);
    }

    /// <summary>The lock-on shots before a sweep: 2 or 3 with the default of 3, never below 1 or above 6.</summary>
    public int DrawLockOnCount() => Math.Clamp(EngineRandom.Range(_timesShootLockOnP1 - 1, _timesShootLockOnP1 + 1), 1, 6);

    // phase 1's moves and shots run inline in its one routine, on a kept path move and a kept gun turn: a
    // routine for each move and shot, and a new turn for each, were garbage mid-fight
    private IEnumerator LoopActionP1()
    {
        yield return null;
        var home = transform.position;
        _joxP1?.StartShotRoutine(0f);
        _lockOnLeft = DrawLockOnCount();
        while (true)
        {
            yield return MoveRandomly(home);
            float timeShoot;
            var sweep = _lockOnLeft <= 0;
            if (!sweep)
            {
                _lockOnLeft--;
                // the lock-on: the gun turns to the soldier, stops, then fires
                LockOns++;
                if (laserGun != null && PlayerLocator.CurrentPlayerCore is { } core)
                    StartRotateLaserPlayer(AngleUtilities.Angle360Clockwise(laserGun.position, core.position), 0.1f, Ease.Linear);
                yield return _wait.For(_waitStopRotate);
                StopRotateLaser();
                timeShoot = _laserDuration;
            }
            else
            {
                // the sweep: from the far side to the soldier's side while it fires
                Sweeps++;
                var player = PlayerLocator.CurrentPlayerCore?.position ?? EnemyCore().position;
                var (from, to) = SweepAngles(player);
                if (laserGun != null)
                {
                    StopRotateLaser();
                    laserGun.eulerZ = from;
                    _rotateTween = GunTurn().WithEase(Ease.Linear).WithDelay(1f).ReplayTo(to, _timeSweepLaser);
                }
                timeShoot = _timeSweepLaser;
            }
            StartWarningLaser();
            AudioManager.PlaySound(_sound_attack_laserCharge);
            yield return _laserWait.For(_laserWarning);
            StartShootLaser();
            AudioManager.PlaySound(_sound_attack_laserShoot);
            yield return _laserWait.For(timeShoot);
            TurnOffLaser();
            if (sweep) _lockOnLeft = DrawLockOnCount();
        }
    }

    private IEnumerator MoveRandomly(Vector3 home)
    {
        for (var i = 0; i < 3; i++)
            _randomPoints[i] = new Vector3(home.X + EngineRandom.Range(-areaRandom.X, areaRandom.X), home.Y + EngineRandom.Range(-areaRandom.Y, areaRandom.Y), home.Z);
        var duration = EngineRandom.Range(durationRandomMin, durationRandomMax);
        return _randomMove.Arm(transform, duration, _randomPoints, enemyController, easeRandom, null, null, 0);
    }

    /// <summary>The sweep's start and end angles: from the far side to the soldier's side.</summary>
    public (float from, float to) SweepAngles(Vector3 playerCore) =>
        playerCore.X < EnemyCore().position.X ? (_angleSweepRight, _angleSweepLeft) : (_angleSweepLeft, _angleSweepRight);

    // the gun's one turn, made at the spawn (the gun is wired after the body is made) and replayed
    private Tweener<float> GunTurn() => _gunTurn ??= laserGun!.RotateTo(0f, 0f).Kept();

    public void StartWarningLaser()
    {
        SetActive(laserGun?.gameObject, true);
        SetActive(_laserWarningObj, true);
        SetActive(_laserObj, false);
    }

    public void StartShootLaser()
    {
        SetActive(_laserWarningObj, false);
        SetActive(_laserObj, true);
    }

    private void TurnOffLaser()
    {
        SetActive(_laserWarningObj, false);
        SetActive(_laserObj, false);
        SetActive(laserGun?.gameObject, false);
        AudioManager.StopGroup(_sound_attack_laserShoot);
    }

    /// <summary>Turns the gun to the angle; a turn under way is replaced.</summary>
    public void StartRotateLaserPlayer(float angle, float duration, Ease ease)
    {
        if (laserGun == null) return;
        _rotateTween?.Kill();
        _rotateTween = GunTurn().WithEase(ease).WithDelay(0f).ReplayTo(angle, duration);
    }

    public void StopRotateLaser()
    {
        Stop(ref _IELoopRotateLaser);
        _rotateTween?.Kill();
        _rotateTween = null;
        if (laserGun != null) TweenRunner.Kill(laserGun);
    }

    public void TurnBossInvisible() => ChangeEnemyState(EnemyState.Invisible);

    public void TurnBossVisible() => ChangeEnemyState(EnemyState.Normal);

    public void PlaySoundAttackFirework() => AudioManager.PlaySound(_sound_attack_firework);

    public void PlaySoundAttackFireball() => AudioManager.PlaySound(_sound_attack_fireball);

    public void PlaySoundLaunchRocket() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    /// <summary>Phase 1's end: quiet and unhittable until phase 2 opens.</summary>
    [EnemyAction("Boss/ActionEndP1")]
    public void ActionEndP1()
    {
        SetInvulnerable(true);
        StopMovement();
        StopShots();
        TurnOffLaser();
        SetActive(_decorObj, false);
        BossDeath.Fx(_explosion, EnemyCore().position);
    }

    [EnemyAction("Boss/ActivePhase2")]
    public void ActivePhase2(float delay) => this.Delay(delay, OpenPhase2);

    private void OpenPhase2()
    {
        if (isDying) return;
        AudioManager.PlaySound(_sound_phase2);
        StartCoroutine(WaitOpenThenPhase2());
        _bossSpine?.ChangeSpineP2();
    }

    private IEnumerator WaitOpenThenPhase2()
    {
        var open = _bossSpine?.GetTimeSpineP2() ?? 0f;
        if (open > 0f) yield return new WaitForSeconds(open);
        ChangePhase(0f, BossPhase.Phase2);
        SetInvulnerable(false);
        Restart(ref _IELoopActionP2, LoopActionP2());
    }

    private IEnumerator LoopActionP2()
    {
        // the change itself runs on the next frame (a zero delay); the loop starts with the phase stored
        yield return null;
        var home = transform.position;
        while (true)
        {
            StartFreeTurn();
            AudioManager.PlaySound(_sound_spawnDrones);
            yield return _wait.For(1f);
            // vanish, drift, reappear
            if (_collider is not null) _collider.enabled = false;
            SetInvulnerable(true);
            _bossSpine?.SetAnimationMovement(_bossSpine.animP2Invi, false, null, 8);
            TurnBossInvisible();
            StopShots();
            AudioManager.PlaySound(_sound_invis);
            var p = transform.position;
            var to = new Vector3(p.X + EngineRandom.Range(-4f, 4f), p.Y + EngineRandom.Range(-1f, 1f), p.Z);
            if (_characterFly is not null)
                yield return MoveObject.CoroutineFlyToPoint(transform, to, _timeInvisP2, enemyController, _characterFly, GetComponent<Character>(), Ease.Linear, null, null, 0, 0, false);
            else yield return transform.MoveTo(to, _timeInvisP2);
            if (_collider is not null) _collider.enabled = true;
            SetInvulnerable(false);
            _bossSpine?.SetAnimationMovement(_bossSpine.animP2Appear, false, null, 8);
            TurnBossVisible();
            AudioManager.PlaySound(_sound_appear);
            yield return _wait.For(1f);
            _joxP2?.StartShotRoutine(0f);
            yield return MoveRandomly(home);
            yield return ShootWarningBornBulletP2(_laserWarning);
            yield return _wait.For(2f);
        }
    }

    private IEnumerator ShootWarningBornBulletP2(float timeWarning)
    {
        foreach (var part in laserWarningComponents) part.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        if (laserGun != null) laserGun.eulerZ = 180f;
        SetActive(laserGun?.gameObject, true);
        SetActive(_laserWarningObj, true);
        SetActive(_laserObj, false);
        foreach (var part in laserWarningComponents) part.ScaleTo(1f, timeWarning).WithEase(Ease.OutSine);
        yield return _laserWait.For(timeWarning);
        SetActive(_laserWarningObj, false);
        _joxBornBulletP2?.StartShotRoutine(0f);
        yield return _laserWait.For(0.5f);
        SetActive(laserGun?.gameObject, false);
    }

    /// <summary>Three drones at the core, each flown to its slot; releases past the cap are skipped.</summary>
    public void StartFreeTurn()
    {
        var p = transform.position;
        _slots[0] = new Vector3(p.X - 1.5f, p.Y + 0.5f, p.Z);
        _slots[1] = new Vector3(p.X + 1.5f, p.Y + 0.5f, p.Z);
        _slots[2] = new Vector3(p.X, p.Y + 1.5f, p.Z);
        for (var i = 0; i < 3; i++) SpawnDrone(EnemyCore().position);
        for (var i = 0; i < _listDrone.Count && i < _slots.Length; i++)
        {
            var drone = _listDrone[i];
            if (drone == null) continue;
            // the slot flight replaces the drone's own appearance flight
            TweenRunner.Kill(drone.transform);
            drone.transform.MoveTo(_slots[i], _timeMoveDroneP2).WithEase(Ease.OutSine);
        }
        _listDrone.Clear();
    }

    private void SpawnDrone(Vector3 at)
    {
        if (CountDrone >= _maxDroneSpawn) return;
        if (_turnFree == null)
        {
            Debug.LogError($"{name}: a drone release has no free turn (\"Boss/GetTurnFree\" handed none over); nothing is released");
            return;
        }
        BossDeath.Fx(_fxAppear, at);
        var drone = _turnFree.SpawnEnemyFromFreeTurn(at, transform.eulerZ, false);
        if (drone == null) return;
        _listDrone.Add(drone);
        CountDrone++;
    }

    private void StopShots()
    {
        _joxP1?.StopShotRoutine();
        _joxP2?.StopShotRoutine();
        _joxBornBulletP2?.StopShotRoutine();
    }

    private void SetInvulnerable(bool on)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = on;
    }

    public override void DieSequence()
    {
        StopMovement();
        StopShots();
        TurnOffLaser();
        SetActive(_decorObj, false);
        // the small drones go first, each through its own death (which counts it out)
        BossDeath.ClearOthers(this);
        BossDeath.Fx(_explosion, EnemyCore().position);
        AudioManager.PlaySound(_sound_die);
        BossDeath.SlowMotion();
        _bossSpine?.ClearAnimTracks(0f);
        if (_bossSpine is not null) _bossSpine.SetAnimationMovement(_bossSpine.animP2Die, false, null, 0);
        FreezeCustom(true);
        StartCoroutine(DieLater());
    }

    private IEnumerator DieLater()
    {
        yield return new WaitForSeconds(1.5f);
        Die();
    }

    public override void Die()
    {
        Fighting = false;
        TurnOffLaser();
        ChangeEnemyState(EnemyState.Normal);
        base.Die();
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
