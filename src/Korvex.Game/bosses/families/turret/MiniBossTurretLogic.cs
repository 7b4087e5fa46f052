/*
 * Holds the turret's settings and the entry points that its wiring and phase routines call. The
 * ActiveMovingPhase actions put a new phase routine in the shared _phase handle, while facing,
 * aiming, sweeping and the flame are separate loops with their own start and stop methods. Awake
 * prepares the companions and tweens, and Spawn hides the decorations and starts the collider's
 * follow loop. DieSequence halts coroutines and tweens before handing over to the shared miniboss
 * death, which is given LeaveWreck as its callback.
 */
namespace Korvex.Game.Bosses.Families.Turret;

/// <summary>
/// The turret miniboss: a gun platform whose root slides along a rail and whose body piece slides up and
/// down under it, fighting in three phases started by its wiring. The rail's stops are world positions of
/// the arena (fields, set in the template to this arena's places).
/// </summary>
public partial class MiniBossTurretLogic : BaseGroundBossLogic
{
    public MiniBossTurretSpine? _spine;
    public Transform? _centerBoss;
    public BoxCollider2D? _boxCollider2D;
    public Transform[] _aims = [];
    public float _speedAim = 30f;
    public GameObject? _fxChangePhase;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public Transform? _explodePoint;
    public float _timeExplode = 1.5f;
    public MiniBossTurretDeadBody? _deadBody;
    /// <summary>
    /// Overwritten by LeaveWreck with the places at death, so values set beforehand have no effect
    /// on the wreck.
    /// </summary>
    public Vector3 _deadBodyPos, _centerBodyPos;
    public GameObject[] _fxDecors = [];
    public float _upPositionYPhase1 = 1f;
    /// <summary>The low end of phase 1's bob, the mirror of its default height.</summary>
    public float _downPositionYPhase1 = -1f;
    /// <summary>
    /// A distance added to the root's current x, not a stop on the rail like the phase 2 and phase
    /// 3 positions.
    /// </summary>
    public float _leftPosXPhase1 = 0.1f;
    public float _durationMovePosYActivePhase1 = 1f;
    public float _durationLeftRightMinPhase1 = 0.1f, _durationLeftRightMaxPhase1 = 0.1f;
    public float _durationUpDownMinPhase1 = 0.2f, _durationUpDownMaxPhase1 = 0.5f;
    public JoxShotCtrl[] _jox1 = [];
    /// <summary>
    /// A distance the body drops and rises again, whereas phases 1 and 3 use their Y fields as
    /// heights to go to.
    /// </summary>
    public float _upPositionYPhase2 = 2f;
    public float _leftPosXPhase2 = -2f, _rightPosXPhase2 = 3f;
    public float _durationLeftRightMinPhase2 = 2f, _durationLeftRightMaxPhase2 = 4f;
    public float _durationUpDownMinPhase2 = 1f, _durationUpDownMaxPhase2 = 2f;
    public JoxShotCtrl[] _jox2 = [];
    /// <summary>
    /// Volleys fired at each rail stop of phase 2, not in the whole phase.
    /// </summary>
    public int _numShot = 3;
    public float _centerPosX = 1.5f;
    public float _durationMoveToCenter = 5f;
    public float _durationMovingFastPhase3 = 10f;
    public float _leftPosX = -5f, _rightPosX = 8f;
    public float _durationLeftRightMinPhase3 = 1f, _durationLeftRightMaxPhase3 = 2f;
    public float _upPositionY = 2f, _downPositionY = -2f;
    public float _durationUpDownMinPhase3 = 0.5f, _durationUpDownMaxPhase3 = 1f;
    public JoxShotCtrl[] _jox3 = [];
    public GameObject? _flameBottom;
    public float _duratioActiveFlame = 0.3f;
    public float _waitTimeMin = 1f, _waitTimeMax = 2f;
    public float _posXDefault = 9f, _posYDefault;
    public float _durationMovePosDefault = 1f;

    /// <summary>
    /// _phase is shared by the three phases so that starting one can replace another; _collider
    /// runs beside them from Spawn on.
    /// </summary>
    private Coroutine? _phase, _collider;
    // the loops its phases start and stop again and again, made once
    private readonly KeptRoutine _face, _aim, _leftRight, _upDown, _flame, _volleys;

    // the death's wreck, made with the boss: a method group makes a delegate at each death
    private readonly Action _leaveWreck;

    public MiniBossTurretLogic()
    {
        _leaveWreck = LeaveWreck;
        // The loops keep only a reference to the boss and read its fields as they step, so
        // settings applied after construction still count.
        _face = new FaceRun(this);
        _aim = new AimRun(this);
        _leftRight = new SweepRun(this, body: false);
        _upDown = new SweepRun(this, body: true);
        _flame = new FlameRun(this);
        _volleys = new VolleysRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossTurretSpine>();
        _boxCollider2D ??= GetComponent<BoxCollider2D>();
        // Needs _centerBoss assigned already, since the body's tween is made for it here.
        MakeMoves();
    }

    public override void Spawn()
    {
        base.Spawn();
        // A boss already dead at spawn gets no follow loop.
        if (DiedAtSpawn) return;
        foreach (var fx in _fxDecors) fx?.SetActive(false);
        Restart(ref _collider, ColliderFollows());
    }

    [EnemyAction("Boss/ActiveMovingPhase1")]
    public void ActiveMovingPhase1(float delay) => Restart(ref _phase, Phase1(delay));

    [EnemyAction("Boss/ActiveMovingPhase2")]
    public void ActiveMovingPhase2(float delay) => Restart(ref _phase, Phase2(delay));

    [EnemyAction("Boss/ActiveMovingPhase3")]
    public void ActiveMovingPhase3(float delay) => Restart(ref _phase, Phase3(delay));

    /// <summary>
    /// Starting phase 2 doesn't silence phase 1's guns; this action does.
    /// </summary>
    [EnemyAction("Boss/DeactivePhase1")]
    public void DeactivePhase1() => StopGuns(_jox1);

    [EnemyAction("Boss/DeactivePhase2")]
    public void DeactivePhase2() => StopGuns(_jox2);

    [EnemyAction("Boss/DeactivePhase3")]
    public void DeactivePhase3()
    {
        // The routine goes first, so it can't start the guns again after they are stopped.
        Stop(ref _phase);
        StopGuns(_jox3);
        _flameBottom?.SetActive(false);
    }

    [EnemyAction("Boss/ActiveAim")]
    public void ActiveAim() => Rerun(_aim);

    [EnemyAction("Boss/StopActiveAim")]
    public void StopActiveAim() => StopCoroutine(_aim);

    public void ActiveFaceCharacter() => Rerun(_face);

    public void StopActiveFaceCharacter() => StopCoroutine(_face);

    public void ActiveMoveLeftRight() => Rerun(_leftRight);

    public void StopMoveLeftRight() => StopCoroutine(_leftRight);

    public void ActiveMoveRandomUpdown() => Rerun(_upDown);

    public void StopMoveRandomUpDown() => StopCoroutine(_upDown);

    public void ActiveFlame() => Rerun(_flame);

    public void StopActiveFlame() => StopCoroutine(_flame);

    /// <summary>
    /// Compares positions and ignores how the boss is currently turned. With no soldier, or one at
    /// exactly the same x, it returns false, which counts as facing right.
    /// </summary>
    public bool IsFacingLeft()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        return core != null && core.position.X < transform.position.X;
    }

    /// <summary>Shows the decoration of that phase only; an index past them hides them all.</summary>
    public void ActiveFx(int index)
    {
        for (var i = 0; i < _fxDecors.Length; i++) _fxDecors[i]?.SetActive(i == index);
    }

    [EnemyAction("Boss/BackToDefault")]
    public void BackToDefault()
    {
        // Ends any leg in flight before both moves start. They then run side by side, and the
        // method returns without waiting for them.
        KillTweens();
        _spine?.PlayAnimIdle();
        MoveRootX(_posXDefault, _durationMovePosDefault);
        if (_centerBoss != null) MoveBodyY(_posYDefault, _durationMovePosDefault);
    }

    public override void DieSequence()
    {
        StopGuns(_jox3);
        KillTweens();
        StopAllCoroutines();
        // StopAllCoroutines leaves these handles pointing at stopped routines, so they are
        // cleared.
        _phase = _collider = null;
        // Comes last, so that no coroutine it may start on this boss is caught by the stop above.
        MinibossDeath.Begin(this, _fxStartExplosion, _fxBigExplosion, _explodePoint, _timeExplode, _leaveWreck);
    }

    private void LeaveWreck()
    {
        if (_deadBody == null) return;
        _deadBodyPos = transform.position;
        // Without a body piece the root's position is used for both.
        _centerBodyPos = _centerBoss != null ? _centerBoss.position : _deadBodyPos;
        var wreck = Instantiate(_deadBody.gameObject, _deadBodyPos, 0f, transform.parent);
        var facingRight = GetComponent<Character>()?.IsFacingRight ?? false;
        // A wreck facing left keeps its scale, and one facing right is mirrored. A boss without a
        // Character counts as facing left.
        wreck.transform.localScale = new Vector3(facingRight ? -1f : 1f, 1f, 1f);
        wreck.SetActive(true);
        // Called after the mirroring, because flipping the root would otherwise carry the body
        // piece to the other side of it.
        wreck.GetComponent<MiniBossTurretDeadBody>()?.Spawn(_deadBodyPos, _centerBodyPos);
    }

    private void KillTweens()
    {
        // Kills by target, so it ends the tweens of the root and the body whichever method started
        // them.
        TweenRunner.Kill(transform);
        if (_centerBoss != null) TweenRunner.Kill(_centerBoss);
    }

    private static void StopGuns(JoxShotCtrl[] guns)
    {
        // Empty slots in the array are skipped, as in StartGuns.
        foreach (var gun in guns) gun?.StopShotRoutine();
    }

    private static void StartGuns(JoxShotCtrl[] guns)
    {
        foreach (var gun in guns) gun?.StartShotRoutine(0f);
    }

    private void SetInvulnerable(bool on)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = on;
    }
}
