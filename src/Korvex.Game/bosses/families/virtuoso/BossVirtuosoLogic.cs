/*
 * Runs the boss's side of the fight: brain states call its public methods, which play spine
 * animations and restart kept routines for the timed parts. Spawn records the look points' rest
 * positions before the base spawn, then starts the routine that holds the hit box on the head. The
 * door methods do not set immunity themselves; it follows the spine's door events, hooked up in
 * Create. The laser methods work on the beams, targets and routines declared here. DieSequence
 * stops the attacks and hands LeaveWreck to the shared miniboss death.
 */
namespace Korvex.Game.Bosses.Families.Virtuoso;

/// <summary>
/// Virtuoso: a fortress boss fought at its head. Its doors open in two stages (while one is closed it is
/// immune and its head hit box is off); it fires a mouth gun, smashes the ground with its hands, lighting
/// flame carpets, and sweeps two floor lasers behind warning beams. Each phase has a brain of its own,
/// switched by "Boss/ChangeBrain" from the wiring's health thresholds. It dies into a greyed wreck.
/// </summary>
public partial class BossVirtuosoLogic : BaseGroundBossLogic
{
    public BossVirtuosoSpine? _spine;
    public BoxCollider2D? _boxColliderHead;
    public Transform? _headPoint;
    /// <summary>
    /// Points moved toward the player while looking; each is paired by index with its rest position
    /// in the next array, a world position retaken at every spawn.
    /// </summary>
    public Transform[] _pointPlayers = [];
    public Vector3[] _defaultStartPointsLookPlayer = [];
    /// <summary>
    /// Share of the remaining distance covered per second, before clamping: at 0.02 s a frame, 5
    /// gives 0.1 of the way and 20 gives 0.4.
    /// </summary>
    public float _speedAim = 5f;
    public float _speedDefault = 20f;
    public float _distanceMax = 2f;
    public BossLOCODeadBody? _deadBody;
    public Transform? _explodePoint;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxChangePhase, _fxHitExplosion;
    public float _timeExplode = 1.5f;
    public JoxShotCtrl? _joxMouth;
    public Transform? _handLeft, _handRight;
    public FlameRaycast[] _flamesLeftHand = [], _flamesRightHand = [];
    public Transform[] _fxLasers = [];
    /// <summary>
    /// Paired by index across the three arrays: 0 is the left side, 1 the right. The laser code
    /// checks each length, so a shorter array only loses its own part.
    /// </summary>
    public Transform[] _warningLasers = [], _lasers = [], _targetLasers = [];
    public Vector3 _localPosLaserLeft = new(-10f, -5f, 0f);
    public Vector3 _localPosLaserRight = new(10f, -5f, 0f);
    /// <summary>
    /// The inner sweep points lie half the beam gap to each side of this: with beams 6 apart and
    /// the default centre, at X -3 and 3.
    /// </summary>
    public Vector3 _localPosLaserCenter = new(0f, -5f, 0f);
    /// <summary>
    /// Seconds one sweep lasts; at zero or below the target jumps to its end on the next aim step.
    /// </summary>
    public float _durationMoveEachSide = 7f;
    public GameObject? _soundJox, _soundLaser, _soundGrenade, _soundChangePhase;

    /// <summary>
    /// Mouth timing runs from the order: the gun starts at 2 s and stops at 2 + 4 = 6 s.
    /// </summary>
    public const float TimeShootAfterOpenMouth = 2f, TimeShootOpenMouth = 4f, TimeDelayToHit = 0.8f;
    /// <summary>
    /// The second value times both the beam and the pause, so a full burst cycle lasts 0.75 + 0.75
    /// + 0.75 = 2.25 s.
    /// </summary>
    public const float TimeReactiveWarning = 0.75f, TimeReactive = 0.75f;

    /// <summary>
    /// One wait for each routine, since the mouth, hand and laser runs can overlap and each needs
    /// its own remaining time.
    /// </summary>
    private readonly GameTimeWait _waitMouth = new(), _waitHit = new(), _waitLaser = new();
    private Coroutine? _IEHeadBox;
    // the brain's moves, made once and run again and again
    private readonly KeptRoutine _look, _lookBack, _laserAim;
    private readonly MouthRun _mouth;
    private readonly HandRun _hand;
    private readonly LaserBurstRun _laserBurst;
    private bool _created;

    // the death's wreck, made with the boss: a method group makes a delegate at each death
    private readonly Action _leaveWreck;

    /// <summary>
    /// The routines are built here because field initializers cannot refer to the instance's own
    /// methods or to this.
    /// </summary>
    public BossVirtuosoLogic()
    {
        _leaveWreck = LeaveWreck;
        _look = new EveryFrame(LookAtPlayerStep);
        _lookBack = new EveryFrame(LookBackStep);
        _laserAim = new EveryFrame(LaserAimStep);
        _mouth = new MouthRun(this);
        _hand = new HandRun(this);
        _laserBurst = new LaserBurstRun(this);
    }

    /// <summary>The impacts the hand attacks have landed (a restarted smash lands once).</summary>
    public int Impacts { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        Create();
    }

    /// <summary>
    /// Called from both Awake and Spawn, so whichever comes first does the setup. The flag keeps
    /// the door handlers from being subscribed twice.
    /// </summary>
    private void Create()
    {
        if (_created) return;
        _created = true;
        _spine ??= GetComponent<BossVirtuosoSpine>();
        // The true argument takes in inactive children as well. A wired hand replaces the
        // inspector's flame list; without a hand that list stays.
        if (_handLeft != null) _flamesLeftHand = _handLeft.GetComponentsInChildren<FlameRaycast>(true);
        if (_handRight != null) _flamesRightHand = _handRight.GetComponentsInChildren<FlameRaycast>(true);
        if (_spine != null)
        {
            // Closing is reported as soon as it starts and opening only when its animation
            // completes, so the boss stays immune while the door is still opening.
            _spine.OnDoorClosed += ActiveImmune;
            _spine.OnDoorOpenned += DeactiveImmune;
        }
    }

    public override void Spawn()
    {
        Create();
        // before the base spawn: its brain's first state may start the look routine
        if (_defaultStartPointsLookPlayer.Length != _pointPlayers.Length) _defaultStartPointsLookPlayer = new Vector3[_pointPlayers.Length];
        for (var i = 0; i < _pointPlayers.Length; i++) _defaultStartPointsLookPlayer[i] = _pointPlayers[i].position;
        base.Spawn();
        // A boss that died during the base spawn gets no head box routine.
        if (DiedAtSpawn) return;
        Restart(ref _IEHeadBox, HeadBoxFollowHeadPoint());
    }

    /// <summary>
    /// Each frame converts the head point's world position into the boss's local space, which is
    /// what the box offset is set in, so the box follows the animated head. Ends once the boss is
    /// inactive.
    /// </summary>
    private IEnumerator HeadBoxFollowHeadPoint()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_boxColliderHead != null && _headPoint != null)
            {
                var local = transform.InverseTransformPoint(_headPoint.position);
                _boxColliderHead.offset = new Vector2(local.X, local.Y);
            }
            yield return null;
        }
    }

    /// <summary>
    /// Looking and looking back write the same points, so the opposite routine is stopped first;
    /// running together they would pull the points two ways.
    /// </summary>
    public void ActiveLookAtPlayer()
    {
        _spine?.PlayAnimAim();
        StopCoroutine(_lookBack);
        Rerun(_look);
    }

    public void DeactiveLookAtPlayer()
    {
        StopCoroutine(_look);
        Rerun(_lookBack);
    }

    /// <summary>
    /// One frame of looking: each point eases toward a goal _distanceMax away from its rest
    /// position, in the player's direction. Returning true keeps the routine going; without a
    /// player or head point it idles and tries again next frame.
    /// </summary>
    private bool LookAtPlayerStep()
    {
        if (!gameObject.activeInHierarchy) return false;
        var core = PlayerLocator.CurrentPlayerCore;
        if (core != null && _headPoint != null)
        {
            var d = core.position - _headPoint.position;
            // A player almost exactly on the head point gives no usable direction; zero makes the
            // rest position the goal and avoids dividing by a zero length.
            var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.Zero;
            var t = Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
            for (var i = 0; i < _pointPlayers.Length && i < _defaultStartPointsLookPlayer.Length; i++)
            {
                // Measured from the rest position and not from the current one, so the points
                // cannot drift further out frame after frame.
                var goal = _defaultStartPointsLookPlayer[i] + dir * _distanceMax;
                _pointPlayers[i].position = Vector3.Lerp(_pointPlayers[i].position, goal, t);
            }
        }
        return true;
    }

    /// <summary>
    /// Keeps running after the points are back at rest, until looking starts again or the boss goes
    /// inactive.
    /// </summary>
    private bool LookBackStep()
    {
        if (!gameObject.activeInHierarchy) return false;
        var t = Math.Clamp(Time.deltaTime * _speedDefault, 0f, 1f);
        for (var i = 0; i < _pointPlayers.Length && i < _defaultStartPointsLookPlayer.Length; i++)
            _pointPlayers[i].position = Vector3.Lerp(_pointPlayers[i].position, _defaultStartPointsLookPlayer[i], t);
        return true;
    }

    /// <summary>
    /// Switches off the head box and the health together; DeactiveImmune must undo both, or the
    /// head would be hittable without taking damage, or the reverse.
    /// </summary>
    public void ActiveImmune()
    {
        if (_boxColliderHead != null) _boxColliderHead.enabled = false;
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
    }

    public void DeactiveImmune()
    {
        if (_boxColliderHead != null) _boxColliderHead.enabled = true;
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
    }

    public bool Immune => enemyHealth is { Invulnerable: true };

    public void OpenMouthAndShootPhase1() => Mouth(false);
    public void OpenMouthAndShootPhase2() => Mouth(true);

    /// <summary>
    /// The door choice is stored before the restart, because the run reads it in its first step. A
    /// new order during a run starts the timing over.
    /// </summary>
    private void Mouth(bool fullDoor)
    {
        _mouth.fullDoor = fullDoor;
        Rerun(_mouth);
    }

    // opens, fires its mouth gun a while, stops it
    private sealed class MouthRun(BossVirtuosoLogic boss) : KeptRoutine
    {
        public bool fullDoor;

        protected override bool Step()
        {
            var jox = boss._joxMouth;
            switch (step)
            {
                case 0:
                    if (fullDoor) boss._spine?.PlayAnimOpenMouthFullDoor();
                    else boss._spine?.PlayAnimOpenMouthHalfDoor();
                    return Next(1, boss._waitMouth.For(TimeShootAfterOpenMouth));
                case 1:
                    // Without a mouth gun the steps still run, so the animation and timing stay
                    // the same and nothing is fired.
                    if (jox != null)
                    {
                        jox.gameObject.SetActive(true);
                        jox.StartShotRoutine();
                        boss.PlaySoundShootJox();
                    }
                    return Next(2, boss._waitMouth.For(TimeShootOpenMouth));
                default:
                    if (jox != null)
                    {
                        jox.StopShotRoutine();
                        jox.gameObject.SetActive(false);
                    }
                    return false;
            }
        }
    }

    /// <summary>
    /// The run is stopped first: a close within 2 s of opening would otherwise be followed by the
    /// step that switches the gun on.
    /// </summary>
    public void CloseMouthPhase1()
    {
        StopCoroutine(_mouth);
        _joxMouth?.gameObject.SetActive(false);
        _spine?.PlayAnimCloseMouthHalfDoor();
    }

    public void CloseMouthPhase2()
    {
        // Stopping the run also skips its last step, so the gun has to be stopped and hidden here.
        StopCoroutine(_mouth);
        if (_joxMouth != null)
        {
            _joxMouth.StopShotRoutine();
            _joxMouth.gameObject.SetActive(false);
        }
        _spine?.PlayAnimCloseMouthFullDoor();
    }

    public void AttackLeftHand()
    {
        _spine?.PlayAnimLeftHandSmash();
        HandAttack(0);
    }

    public void AttackRightHand()
    {
        _spine?.PlayAnimRightHandSmash();
        HandAttack(1);
    }

    public void AttackBothHands()
    {
        _spine?.PlayAnimBothHandSmash();
        HandAttack(2);
    }

    /// <summary>
    /// 0 is left, 1 right, 2 both. All three share one run, so an order within 0.8 s of the last
    /// replaces it and the earlier smash never lands.
    /// </summary>
    private void HandAttack(int index)
    {
        _hand.index = index;
        Rerun(_hand);
    }

    // the smash lands after its delay
    private sealed class HandRun(BossVirtuosoLogic boss) : KeptRoutine
    {
        public int index;

        protected override bool Step()
        {
            if (step == 0) return Next(1, boss._waitHit.For(TimeDelayToHit));
            boss.Land(index);
            return false;
        }
    }

    /// <summary>
    /// Each side is tested by excluding the other hand: index 0 passes only the left tests, 1 only
    /// the right, and 2 both. Values outside 0 to 2 do nothing and are not counted in Impacts.
    /// </summary>
    private void Land(int index)
    {
        if (index is < 0 or > 2) return;
        Impacts++;
        CameraController()?.Shake(new Vector3(0.6f, 0.2f, 5f));
        // An unwired hand puts its effect at the boss's own position.
        if (index != 1) BossDeath.Fx(_fxHitExplosion, (_handLeft ?? transform).position);
        if (index != 0) BossDeath.Fx(_fxHitExplosion, (_handRight ?? transform).position);
        PlaySoundShootGrenade();
        if (index != 1) foreach (var f in _flamesLeftHand) f.ActiveFlame();
        if (index != 0) foreach (var f in _flamesRightHand) f.ActiveFlame();
    }

    /// <summary>
    /// Takes the game manager's camera when there is one and otherwise searches the scene.
    /// </summary>
    private static KorvexCameraController? CameraController() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();

    public void OpenDoorPhase1()
    {
        _spine?.PlayAnimOpenHalf();
        PlaySoundChangePhase();
    }

    public void OpenDoorPhase2()
    {
        _spine?.PlayAnimOpenDoorFull();
        PlaySoundChangePhase();
    }

    /// <summary>
    /// Immunity comes through the spine: its closing call raises the door-closed event before
    /// returning, so with a spine wired the boss is already immune when this ends.
    /// </summary>
    public void CloseDoorPhase1()
    {
        StopCoroutine(_mouth);
        _joxMouth?.gameObject.SetActive(false);
        _spine?.PlayAnimCloseDoorHalf();
    }

    public void CloseDoorPhase2()
    {
        StopCoroutine(_mouth);
        _joxMouth?.StopShotRoutine();
        _spine?.PlayAnimCloseDoorFull();
    }

    /// <summary>Stops the hand attack and switches to that phase's brain; past the first, with the phase-change effect.</summary>
    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain)
    {
        // Done before the controller check, so a smash still in its delay is dropped even when
        // there is no brain to switch.
        StopCoroutine(_hand);
        if (brainController == null) return;
        brainController.ChangePhase(indexBrain);
        if (indexBrain != 0) BossDeath.Fx(_fxChangePhase, (_explodePoint ?? transform).position);
    }

    public void PlaySoundShootJox() => PlayNamed(_soundJox);
    public void PlaySoundShootLaser() => PlayNamed(_soundLaser);
    public void PlaySoundShootGrenade() => PlayNamed(_soundGrenade);
    public void PlaySoundChangePhase() => PlayNamed(_soundChangePhase);

    /// <summary>
    /// The object only supplies the sound's name; an unwired sound is skipped.
    /// </summary>
    private static void PlayNamed(GameObject? sound)
    {
        if (sound != null) AudioManager.PlaySound(sound.name);
    }

    /// <summary>
    /// The beams are hidden by hand because stopping the routines would leave them as they were
    /// shown.
    /// </summary>
    public override void DieSequence()
    {
        DeactiveWarningLasers();
        DeactiveLasers();
        DeactiveLookAtPlayer();
        StopAllCoroutines();
        _IEHeadBox = null;
        _joxMouth?.StopShotRoutine();
        // Comes after StopAllCoroutines, so nothing the death starts on the boss is stopped along
        // with the attacks.
        MinibossDeath.Begin(this, _fxStartExplosion, _fxBigExplosion, _explodePoint, _timeExplode, _leaveWreck);
    }

    /// <summary>
    /// Passed to the miniboss death as a callback; without a wired dead body no wreck is left.
    /// </summary>
    private void LeaveWreck()
    {
        if (_deadBody == null) return;
        // Parented beside the boss and not under it, so the wreck does not vanish with the boss's
        // object. It is then activated in case its template is inactive.
        var wreck = Instantiate(_deadBody.gameObject, transform.position, 0f, transform.parent);
        wreck.SetActive(true);
    }
}
