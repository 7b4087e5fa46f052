/*
 * Runs the fight as separate strands on one object: a kept tween for the flight, coroutines for
 * guns and laser, and kept routines for the child craft and the change of phase. Spawn locks the
 * ship against damage and starts the flight; ChangeBG unlocks it and sets the guns sweeping.
 * AddTurnStand has to come before SpawnChilds, which needs its turns and posts. A craft's death
 * comes back through CheckToChangePhase2, which ends the sending and brings phase 2 once no sent
 * craft is left alive. DieSequence stops the shooting and the routines before it starts the death
 * sequence.
 */
namespace Korvex.Game.Bosses.Families.StarShip;

/// <summary>
/// The StarShip, chapter 9's boss: glides in untouchable, sends child craft diving through the soldier's
/// spot, turns vulnerable when its background changes, sweeps two small guns and fires a bottom laser.
/// Its brain and its wave's event table call every operation; it leaves the bottom gun's wreck as it flies off.
/// </summary>
public class BossStarShipLogic : BaseGroundBossLogic
{
    public MMHealthBarCustom? _hpBar;
    public BossStarShipSpine? _spine;
    public BoxCollider2D? _boxCollider2D;

    public Transform[] _flameTriggers = [];
    public GameObject? _soundEngine, _soundJox, _soundJoxChangeMap, _soundLaser;
    public ParticleSystem? _fxBigExplosion, _fxFlash;
    public GameObject? _fxSmallExplodes;
    public BossStarShipDeadBody? deadGun;
    public Transform? _bottomGun;

    public float _delayToDropBody = 1f, _delayToExplode = 5f, _delayToEnd = 2f;

    public Vector3 _postionStartPhase1 = new(3.5f, -1.5f, 0f);
    public float _durationStartPhase1 = 3f;
    public Vector3 _postionDuringPhase1 = new(3.5f, 2f, 0f);
    public float _durationDuringPhase1 = 2f, _delayDuringPhase1 = 1f;
    public Vector3 _postionIdle = new(3.5f, 2.5f, 0f);
    public float _durationMovingIdle = 3f;

    public List<TurnFree> _turnChilds = new();
    /// <summary>
    /// Craft stay listed after they die, until ClearChilds, so readers have to check that an entry
    /// is non-null and still active.
    /// </summary>
    public List<BossStarShipChildLogic> _childs = new();
    /// <summary>
    /// Matched to the children by index, as positions in the world, whereas _positionStands holds
    /// offsets from the ship's core.
    /// </summary>
    public List<Vector3> _childActivePos = new();
    public Vector3[] _positionStands = [new(-4.5f, -1.85f, 0f), new(4.5f, -1.85f, 0f), new(0f, 0.65f, 0f)];

    public float _timeEachSpawn = 0.5f;
    public int _numChild = 3;
    public float _timeDelayToStart = 2.5f, _timeEachActiveChilds = 1f, _timeEachActive = 2f, _delayPhase2 = 1.5f;

    public JoxShotCtrl? _joxChangeBG;
    [EnemyEventCustom("OnChangeBG")] public EnemyEvent? OnChangeBG;
    public Transform[] _smallGuns = [];
    public JoxShotCtrl[] _joxPhase1 = [], _joxPhase2 = [];
    public Coroutine? _coroutineAim;

    public LaserRaycast? _warning, _laser;
    public float _delayWarning = 2f, _durationLaser = 0.25f, _timeEachShot = 4f;
    public float _angleRotate = 100f;
    public Coroutine? _coroutineLaser, _coroutineGunLeft, _coroutineGunRight;

    public const string SoundChangeBG = "Sound_Others_Explosion_bossphase2";
    public const float AimDuration = 10f;

    // read when yielded: the laser's and the children's routines yield it with their own times
    private readonly WaitForSeconds _wait = new(0f);
    /// <summary>
    /// The flight now under way, first the entry and later the climb at death; it is killed before
    /// another takes over the transform.
    /// </summary>
    private Tween? _flight;
    private Tweener<Vector3>? _entry;
    /// <summary>
    /// 0 while flying in, 1 while moving across, 2 during the idle sway.
    /// </summary>
    private int _entryLeg;
    /// <summary>
    /// Set at each spawn and cleared once LaserCycle has hooked the warning to the spine's shoot
    /// event.
    /// </summary>
    private bool _laserFirstEntry = true;
    /// <summary>
    /// Tells HideBarAfterSetUp that ChangeBG has already run, so that its late lock doesn't undo
    /// the unlocking.
    /// </summary>
    private bool _backgroundChanged;
    private readonly SendRun _sendRun;
    private readonly Phase2Run _phase2Run;
    private bool _sendingChilds;

    public BossStarShipLogic()
    {
        _sendRun = new SendRun(this);
        _phase2Run = new Phase2Run(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _hpBar ??= GetComponent<MMHealthBarCustom>();
        _spine ??= GetComponent<BossStarShipSpine>();
        _boxCollider2D ??= GetComponent<BoxCollider2D>();
        // Target and time are placeholders here, as each leg gives its own to ReplayTo; completion
        // calls NextEntryLeg, which chains the legs.
        _entry = transform.MoveTo(Vector3.Zero, 0f).WhenComplete(NextEntryLeg).Kept();
        KeepRunsMade(2);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        PlaySound(_soundEngine);
        if (_bottomGun != null) _bottomGun.gameObject.SetActive(true);
        _backgroundChanged = false;
        Untouchable();
        // Once detached, the flames no longer move with the ship. ShootLaser places and shows
        // them, and Die attaches them again.
        foreach (var flame in _flameTriggers)
        {
            if (flame == null) continue;
            flame.SetParent(null);
            flame.gameObject.SetActive(false);
        }
        _laserFirstEntry = true;
        StartEntryFlight();
        StartCoroutine(HideBarAfterSetUp());
    }

    /// <summary>
    /// Closes the collider as well as the health, and ChangeBG opens both again. A lock added here
    /// needs its release there.
    /// </summary>
    private void Untouchable()
    {
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        ChangeEnemyState(EnemyState.Invisible);
        ShowHealthBar(false);
    }

    // the health set-up that follows the spawn enables damage and shows the bar: until the background
    // changes the ship stays untouchable
    private IEnumerator HideBarAfterSetUp()
    {
        yield return null;
        if (!_backgroundChanged) Untouchable();
    }

    private void ShowHealthBar(bool show)
    {
        if (_hpBar is null) return;
        _hpBar.AlwaysVisible = show;
        if (_hpBar._progressBar != null) _hpBar._progressBar.SetActive(show);
    }

    private void StartEntryFlight()
    {
        _flight?.Kill();
        _entryLeg = 0;
        // The kept tween still carries the settings of its last leg, so ease, delay and loops are
        // all set again; without WithLoops(1) a respawned ship would keep the endless loop of the
        // sway and never reach its second leg.
        _flight = _entry!.WithEase(Ease.OutQuad).WithDelay(0f).WithLoops(1).ReplayTo(_postionStartPhase1, _durationStartPhase1);
    }

    // the entry's legs on one kept move: in, across after a pause, then the idle sway for good
    private void NextEntryLeg()
    {
        if (_entry is null) return;
        // Settings not named here carry over: this leg keeps the single loop, and the sway keeps
        // the linear ease. By default the ship waits 1 s, rises from Y -1.5 to 2 in 2 s, then
        // sways between 2 and 2.5, 3 s each way. The endless sway never completes, so the count
        // stops at 2.
        if (++_entryLeg == 1) _entry.WithEase(Ease.Linear).WithDelay(_delayDuringPhase1).ReplayTo(_postionDuringPhase1, _durationDuringPhase1);
        else if (_entryLeg == 2) _entry.WithDelay(0f).WithLoops(-1, LoopType.Yoyo).ReplayTo(_postionIdle, _durationMovingIdle);
    }

    /// <summary>
    /// Turns add up over several calls, while the posts are replaced by those of the latest call.
    /// Null posts become an empty list, which makes SendRun refuse to send anything unless
    /// _numChild is zero or less.
    /// </summary>
    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree, Vector3[] childActivePos)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        // any turn may send every child of a round
        KeepChildrenMade(turnFree, _numChild);
        _childs.EnsureCapacity(_numChild);
        _childActivePos = childActivePos is null ? new List<Vector3>() : new List<Vector3>(childActivePos);
    }

    [EnemyAction("Boss/SetActiveGO")]
    public void SetActiveGO(GameObject go, bool enabled)
    {
        if (go != null) go.SetActive(enabled);
    }

    public void StartShootPhase1() { foreach (var j in _joxPhase1) j?.StartShotRoutine(0f); }

    public void StopShootPhase1() { foreach (var j in _joxPhase1) j?.StopShotRoutine(); }

    public void StartShootPhase2() { foreach (var j in _joxPhase2) j?.StartShotRoutine(0f); }

    public void StopShootPhase2() { foreach (var j in _joxPhase2) j?.StopShotRoutine(); }

    public void StartShootChangeBG() => _joxChangeBG?.StartShotRoutine(0f);

    public void ChangeBG()
    {
        // Set before the event is raised, so listeners and the delayed lock already see the
        // change.
        _backgroundChanged = true;
        OnChangeBG?.Invoke();
        if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
        ChangeEnemyState(EnemyState.Normal);
        ShowHealthBar(true);
        // Aim and Sweep both write the guns' angles, so aiming has to end before the sweep starts.
        StopAim();
        // Starts each gun at one end of its arc. With 100 the first stands at 80° and sweeps up to
        // about 280° in 2 s, and the second goes from 280° down to 80°, mirrored about 180°,
        // straight down.
        if (_smallGuns.Length > 0 && _smallGuns[0] != null) _smallGuns[0].eulerZ = 180f - _angleRotate;
        if (_smallGuns.Length > 1 && _smallGuns[1] != null) _smallGuns[1].eulerZ = 180f + _angleRotate;
        LoopRotateGunLeftRight();
    }

    /// <summary>
    /// Needs both locks open; a ship without health or without a collider counts as not vulnerable.
    /// </summary>
    public bool IsVulnerable => enemyHealth is not null && !enemyHealth.Invulnerable && _boxCollider2D is { enabled: true };

    // ---- small guns

    public void LoopRotateGunLeftRight()
    {
        // Two sweeps left running on one gun would add up their turns.
        StopLoopRotateGunLeftRight();
        if (_smallGuns.Length > 0 && _smallGuns[0] != null) _coroutineGunLeft = StartCoroutine(Sweep(_smallGuns[0], -_angleRotate, 0f, 1f, 1f));
        if (_smallGuns.Length > 1 && _smallGuns[1] != null) _coroutineGunRight = StartCoroutine(Sweep(_smallGuns[1], _angleRotate, 0f, 1f, 1f));
    }

    public void StopLoopRotateGunLeftRight()
    {
        Stop(ref _coroutineGunLeft);
        Stop(ref _coroutineGunRight);
    }

    /// <summary>Turns at −speed °/s; the direction reverses only when a down period ends (up + down per way).</summary>
    public static IEnumerator Sweep(Transform gun, float speed, float firstDelay, float upDuration, float downDuration)
    {
        var rate = -speed;
        var up = true;
        var timer = 0f;
        var duration = upDuration;
        if (firstDelay > 0f) yield return new WaitForSeconds(firstDelay);
        while (gun.gameObject.activeInHierarchy)
        {
            // With both periods at 1 s, the first expiry only switches to the down period, and the
            // second flips the rate. The gun thus turns one way for 2 s, which at 100°/s is 200°,
            // before it comes back.
            if (timer >= duration)
            {
                timer = 0f;
                if (up) duration = downDuration;
                else
                {
                    rate = -rate;
                    duration = upDuration;
                }
                up = !up;
            }
            gun.localEulerZ += rate * Time.deltaTime;
            timer += Time.deltaTime;
            yield return null;
        }
    }

    public void ActiveAim() => Restart(ref _coroutineAim, Aim());

    public void StopAim() => Stop(ref _coroutineAim);

    private IEnumerator Aim()
    {
        var timer = 0f;
        while (gameObject.activeInHierarchy)
        {
            var target = AngleToPlayer();
            // The share grows with time but applies to the angle the gun has now, so the gap
            // closes faster and faster: 5 s in, half of what is left goes each frame, and from 10
            // s on the guns point straight at the target angle.
            foreach (var gun in _smallGuns)
                if (gun != null) gun.eulerZ = LerpAngle(gun.eulerZ, target, Math.Clamp(timer / AimDuration, 0f, 1f));
            timer += Time.deltaTime;
            yield return null;
        }
        // Reached when the ship is no longer active; the handle is dropped because its routine is
        // over.
        _coroutineAim = null;
    }

    /// <summary>The z angle that points a gun's up axis from the boss to the soldier's core.</summary>
    private float AngleToPlayer()
    {
        // 180° points straight down. It also serves when soldier and ship are almost at the same
        // spot, where the direction means nothing. A soldier right below gives -90 - 90 = -180°,
        // the same heading.
        if (EnemyTargets.PlayerCore() is not { } core) return 180f;
        var d = core.position - transform.position;
        return d.LengthSquared() > 1e-6f ? MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f : 180f;
    }

    private static float LerpAngle(float from, float to, float t)
    {
        // Takes the shorter way round. From 350° to 10° the remainder is -340, plus 540 is 200,
        // minus 180 is +20, so half way is 360°. Adding 540 keeps the second remainder positive,
        // as % keeps the sign in C#.
        var delta = ((to - from) % 360f + 540f) % 360f - 180f;
        return from + delta * t;
    }

    // ---- bottom laser

    public void StartShootLaser() => ShootLaser();

    public void ShootLaser()
    {
        // A second call starts the cycle over instead of running two cycles on the same warning
        // and laser.
        Stop(ref _coroutineLaser);
        _coroutineLaser = StartCoroutine(LaserCycle());
        foreach (var flame in _flameTriggers)
        {
            if (flame == null) continue;
            // Puts the flames where the ship is at the time of the call; being detached, they stay
            // there while it sways on.
            flame.position = transform.position;
            flame.gameObject.SetActive(true);
        }
    }

    public void StopShootLaser()
    {
        // Ending the cycle alone would leave the warning or laser showing if it stopped in
        // mid-shot, so both are switched off by hand.
        Stop(ref _coroutineLaser);
        _warning?.StopShoot();
        _laser?.StopShoot();
    }

    public bool WarningShown => _warning?._laser is { } w && w.gameObject.activeSelf;
    public bool LaserShown => _laser?._laser is { } l && l.gameObject.activeSelf;

    private IEnumerator LaserCycle()
    {
        // Hooked once per spawn, before the first clip can raise the event. Without a spine the
        // warning is not started, but the laser still fires on time.
        if (_laserFirstEntry && _spine is not null)
        {
            _spine.OnShoot = () => _warning?.StartShoot();
            _laserFirstEntry = false;
        }
        while (gameObject.activeInHierarchy)
        {
            // the warning shows when the bottom gun's shoot event fires during this wait
            _spine?.PlayAnimBottomGunStartShoot();
            yield return _wait.Again(_delayWarning);
            // The warning goes off as the laser comes on. By default one round lasts 2 + 0.25 + 4
            // = 6.25 s.
            _warning?.StopShoot();
            _laser?.StartShoot();
            PlaySound(_soundLaser);
            yield return _wait.Again(_durationLaser);
            _spine?.PlayAnimBottomGunStopShoot();
            _laser?.StopShoot();
            yield return _wait.Again(_timeEachShot);
        }
        _coroutineLaser = null;
    }

    // ---- child craft

    public void SpawnChilds()
    {
        // Raised before the run starts, so that a run which ends at its first step for want of
        // turns or posts leaves it false.
        _sendingChilds = true;
        Rerun(_sendRun);
    }

    public void StopSpawnChilds()
    {
        StopCoroutine(_sendRun);
        // A stopped routine doesn't get to Ended, so the flag is lowered here. Craft already out
        // stay in the fight.
        _sendingChilds = false;
    }

    /// <summary>True while the children's run goes on (sending them out, then ordering their dives).</summary>
    public bool SendingChilds => _sendingChilds;

    // the children out one after another, then a dive ordered from each living one in turn, for good:
    // kept, as the run starts in the fight
    private sealed class SendRun(BossStarShipLogic ship) : KeptRoutine
    {
        private int _i;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    if (ship._turnChilds.Count == 0 || ship._childActivePos.Count < ship._numChild)
                    {
                        // the wave's event table must hand a turn and the posts over first ("Boss/AddTurn")
                        Debug.LogError($"\"{ship.name}\": child craft need a free turn and {ship._numChild} posts (\"Boss/AddTurn\" handed {ship._turnChilds.Count} turns, {ship._childActivePos.Count} posts); none are sent");
                        return Ended();
                    }
                    _i = 0;
                    goto case 1;
                case 1:
                    // With three children 0.5 s apart they leave at 0, 0.5 and 1 s. The step comes
                    // round once more at 1.5 s, finds none left and waits 2.5 s, so the first dive
                    // is ordered at about 4 s.
                    if (_i < ship._numChild)
                    {
                        var core = ship.EnemyCore().position;
                        // Stands wrap round when there are more children than stands: with three
                        // stands, child 3 takes stand 0 again. Posts don't wrap, which is why step
                        // 0 demands one for each child.
                        ship.SpawnChild(core, core + ship._positionStands[_i % ship._positionStands.Length], ship._childActivePos[_i]);
                        _i++;
                        return Seconds(1, ship._timeEachSpawn);
                    }
                    return Seconds(2, ship._timeDelayToStart);
                case 2:
                    if (!ship.gameObject.activeInHierarchy) return Ended();
                    _i = 0;
                    goto default;
                default:
                    // Dead craft are passed over without a wait. With three alive, dives come 2 s
                    // apart and the next round starts 2 + 1 = 3 s after the last one.
                    while (_i < ship._childs.Count)
                    {
                        var child = ship._childs[_i++];
                        if (child == null || !child.gameObject.activeInHierarchy) continue;
                        child.StartMoveCurveToTarget();
                        return Seconds(3, ship._timeEachActive);
                    }
                    // Also reached when no craft is alive; the pause then keeps the run from
                    // spinning while it looks again each second.
                    return Seconds(2, ship._timeEachActiveChilds);
            }
        }

        private bool Ended()
        {
            ship._sendingChilds = false;
            return false;
        }
    }

    private void SpawnChild(Vector3 at, Vector3 force, Vector3 active)
    {
        // The list must not be empty here; step 0 of SendRun checks that before the first child
        // goes out.
        var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
        // A turn that yields no child craft is passed over: nothing joins _childs, and SendRun
        // still goes on to the next index.
        if (turn == null || turn.SpawnEnemyFromFreeTurn(at, 0f, false) is not BossStarShipChildLogic child) return;
        child.SetBoss(this);
        // Both posts are set before StartMoveActive, whose run flies to them after the craft's own
        // delay.
        child.PositionForce = force;
        child.PositionActive = active;
        child.StartMoveActive();
        _childs.Add(child);
    }

    public void ClearChilds()
    {
        // Calls Die directly, not DieSequence, so these craft neither explode nor report to
        // CheckToChangePhase2. The health test leaves out those already dead.
        foreach (var child in _childs)
            if (child != null && child.enemyHealth is { CurrentHealth: > 0 }) child.Die();
        _childs.Clear();
        // With the turns gone, AddTurnStand has to be called again before SpawnChilds can send
        // more.
        _turnChilds.Clear();
    }

    /// <summary>Called by a dying child: the last living one dying in phase 1 brings phase 2 after <c>_delayPhase2</c>.</summary>
    public void CheckToChangePhase2()
    {
        // The craft that reports its death is still active, as it calls this before its own Die;
        // only its health, at zero by then, keeps it from counting as living.
        foreach (var child in _childs)
            if (child != null && child.gameObject.activeInHierarchy && child.enemyHealth is { CurrentHealth: > 0 }) return;
        if (_currentPhase != BossPhase.Phase1) return;
        Rerun(_phase2Run);
    }

    // _delayPhase2 after the last child's death: the children's run stops and phase 2 comes; kept, as it
    // starts in the fight
    private sealed class Phase2Run(BossStarShipLogic ship) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) return Seconds(1, ship._delayPhase2);
            // The sending stops first, so no dive is ordered once phase 2 begins.
            ship.StopSpawnChilds();
            ship.ChangePhase(0f, BossPhase.Phase2);
            return false;
        }
    }

    // ---- sounds

    public void PlaySoundShoot() => PlaySound(_soundJox);

    public void PlaySoundShootBulletChangeBG() => PlaySound(_soundJoxChangeMap);

    public void PlaySoundChangeBG() => AudioManager.PlaySound(SoundChangeBG);

    public void TriggerDie()
    {
    }

    /// <summary>
    /// The object only lends its name, which is the key of the sound; null plays nothing.
    /// </summary>
    private static void PlaySound(GameObject? named)
    {
        if (named != null) AudioManager.PlaySound(named.name);
    }

    // ---- death

    public override void DieSequence()
    {
        StopShootPhase1();
        StopShootPhase2();
        StopShootLaser();
        // Has to come before Dying is started, which it would otherwise stop too. The handles and
        // the flag below are reset by hand, because routines cut off here don't reach the lines
        // that clear them.
        StopAllCoroutines();
        _coroutineAim = _coroutineLaser = _coroutineGunLeft = _coroutineGunRight = null;
        _sendingChilds = false;
        FreezeCustom(true);
        StartCoroutine(Dying());
    }

    /// <summary>1 s to drop the wreck, 5 s flying off, 2 s after the blast: 8 s of game time to <c>Die</c>.</summary>
    private IEnumerator Dying()
    {
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        BossDeath.SlowMotion();
        if (_fxSmallExplodes != null) _fxSmallExplodes.SetActive(true);
        // Read before the gun is hidden, so that the blast and the wreck appear where it hung;
        // without a gun they appear at the ship.
        var gunAt = _bottomGun != null ? _bottomGun.position : transform.position;
        SpawnFx(_fxBigExplosion, gunAt);
        DropWreck(gunAt);
        if (_bottomGun != null) _bottomGun.gameObject.SetActive(false);
        yield return DeathPause(_delayToDropBody);

        // The idle sway loops for good and would pull against the climb, so the transform's tweens
        // are ended first.
        _flight?.Kill();
        TweenRunner.Kill(transform);
        // The 1 s delay and 4 s climb add up to the default 5 s of _delayToExplode, so the blast
        // comes as the ship reaches the top.
        _flight = transform.MoveYTo(transform.position.Y + 10f, 4f).WithEase(Ease.InQuart).WithDelay(1f);
        yield return DeathPause(_delayToExplode);

        // The same effect object that played at the gun, now moved to the ship.
        SpawnFx(_fxBigExplosion, transform.position);
        SpawnFx(_fxFlash, transform.position);
        BossDeath.ShakeCamera();
        AudioManager.PlaySound(BossSounds.DroneExplosion);
        yield return DeathPause(_delayToEnd);
        Die();
    }

    public GameObject? Wreck { get; private set; }

    private void DropWreck(Vector3 at)
    {
        if (deadGun == null) return;
        // Placed under the ship's parent, not the ship, so that the wreck stays behind when the
        // ship climbs away.
        Wreck = Instantiate(deadGun.gameObject, at, 0f, transform.parent);
        Wreck.SetActive(true);
    }

    // an effect of the boss's own: played in place, parented to it
    private void SpawnFx(ParticleSystem? fx, Vector3 at)
    {
        if (fx == null) return;
        fx.transform.position = at;
        fx.gameObject.SetActive(true);
        fx.Play();
    }

    public override void Die()
    {
        // Undoes the detaching done in Spawn, so the flames belong to the ship again before the
        // base class finishes the death.
        foreach (var flame in _flameTriggers)
            if (flame != null) flame.SetParent(transform);
        base.Die();
    }
}
