/*
 * Drives a companion from send-out to disable with three reusable routines. Active reserves
 * bullets, turns the animal the way its owner faces and begins StartRun, which jumps out, waits,
 * then launches StateRun for movement and AimRun for firing. StateRun first applies the roaming,
 * hopping and standing flags and then lets StateFrame choose the next state; ChangeState resets
 * those flags and the state timer. AimRun does not look at the state, so the animal can fire while
 * roaming. OnDisable returns the state to NotActive and stops the shot, and OnDestroy releases the
 * reserved bullets.
 */
namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// A companion animal (the SWAT police dog, Voran's dog): a small platformer character with its own
/// auto-aim and shot controller. Sent out, it hops the way the soldier faces, then roams with random
/// hops and drops; after at least <see cref="_timeRandomMove"/> seconds of roaming an enemy in sight makes
/// it stand and face it for up to <see cref="_timeStandShoot"/> seconds. It fires whenever its aim sees a
/// target. Its owner sets its damage and ends its life.
/// </summary>
public class AnimalAttack : Behaviour
{
    public enum State { NotActive = 0, RandomMove = 1, Stand = 2 }

    public Transform? _body;
    private PlatformerBody? _controller;
    private PlatformerCharacter? _character;
    private CharacterHorizontalMovement? _characterHorizontalMovement;
    private CharacterJump? _characterJump;
    public CheckAutoAimTarget? _checkAutoAimTarget;
    private State _currentState = State.NotActive;
    /// <summary>
    /// Seconds since the last state change; StateRun also zeroes it when it restarts, so a repeated
    /// send-out gives the current state its full time again.
    /// </summary>
    private float _timerInCurrentState;
    public float _timeWaitActive = 0.2f;
    public float _timeDelayJump = 0.05f;
    public float _firstJumpHeight = 1.5f;
    /// <summary>
    /// The normal jump height, read in Awake before JumpWhenSpawn overwrites the ability's value;
    /// Jump writes it back before each hop.
    /// </summary>
    private float _heightJumpCache;
    private readonly List<SpineMaterial[]> _materialHologram = new();
    public SkeletonAnimation? _skeletonAnimation;
    public Transform? _aim;
    public string _animAim = "Aim";
    private Vector3 _startAimLocalPos;
    public float _timeStandShoot = 3f;
    public float _timeRandomMove = 1f;
    public JoxShotCtrl? _joxShotCtrl;
    private bool _isShooting;
    public float _timeMoveRandomLeftRight = 0.5f;
    public float _minForJumpRandom = 1.5f;
    public float _maxForJumpRandom = 2.5f;
    private bool _roaming;
    private bool _hopping;
    private bool _standing;
    private int _direction = 1;
    private float _roamTimer;
    private float _hopWait;
    private bool _dressed;
    private readonly BulletReservation _bullets = new();

    public PlatformerCharacter? CharacterPlayer { get; set; }
    public State CurrentState => _currentState;
    public bool IsShooting => _isShooting;
    public float HorizontalMove => _characterHorizontalMovement?.HorizontalMovement ?? 0f;
    public IReadOnlyList<SpineMaterial[]> MaterialHologram => _materialHologram;
    public bool IsFacingRight => _character?.IsFacingRight ?? true;

    protected override void Awake()
    {
        _controller = GetComponentInParent<PlatformerBody>();
        _character = GetComponentInParent<PlatformerCharacter>();
        _characterHorizontalMovement = _character?.GetComponent<CharacterHorizontalMovement>();
        _characterJump = _character?.GetComponent<CharacterJump>();
        // An assigned sight wins; otherwise the animal's own object is searched before its
        // parents. This must be settled before the lock-on patterns below receive it.
        _checkAutoAimTarget ??= GetComponent<CheckAutoAimTarget>() ?? GetComponentInParent<CheckAutoAimTarget>();
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(true);
        _joxShotCtrl ??= GetComponentInChildren<JoxShotCtrl>(true);
        _body ??= transform;
        // the dog's lock-on pattern aims with the dog's own sight
        foreach (var pattern in GetComponentsInChildren<JoxLinearLockOnEnemyShot>(true)) pattern.autoAim = _checkAutoAimTarget;
        if (_characterJump is not null) _heightJumpCache = _characterJump.JumpHeight;
        if (_aim is not null) _startAimLocalPos = _aim.localPosition;
        // the dog walks on its own: no player input reaches its abilities
        if (_character is not null) _character.CharacterType = CharacterTypes.AI;
    }

    protected override void Start() => Dress();

    private void Dress()
    {
        if (_dressed) return;
        // Set before the work, so a second call cannot append another material pair per skeleton.
        _dressed = true;
        var store = PerkItemContainer.Instance;
        HologramMaterials.Apply(this, () =>
            [store?.GetMaterialHologramGlowSWAT() ?? HologramMaterials.Copy(null), store?.GetMaterialHologramSWAT() ?? HologramMaterials.Copy(null)], _materialHologram);
    }

    protected override void OnDestroy()
    {
        HologramMaterials.Destroy(_materialHologram);
        _bullets.Release();
    }

    protected override void OnDisable()
    {
        // Clears the movement flags and leaves NotActive behind, from which the next StateRun
        // enters RandomMove with a fresh timer.
        ChangeState(State.NotActive);
        StopShot();
    }

    public void SetDPS(float dps) => _joxShotCtrl?.SetDPS(dps);

    public void Active()
    {
        // sent out: the bullets it can have out at once are made now, not in the frames it fires
        _bullets.Keep(_joxShotCtrl);
        if (CharacterPlayer is { } owner && _character is not null) Face(owner.IsFacingRight);
        // The same StartRun object serves each send-out, so a run still in progress is stopped
        // before it is begun again. On a disabled component nothing is started.
        StopCoroutine(_start);
        if (isActiveAndEnabled) RunCoroutine(_start.Begin());
    }

    // the start, the aim and the states run on routines made with the animal: each send-out made them mid-fight
    private readonly StartRun _start;
    private readonly AimRun _aimRun;
    private readonly StateRun _stateRun;

    /// <summary>
    /// Built in the constructor because a C# field initializer cannot pass this to the routines.
    /// </summary>
    public AnimalAttack() => (_start, _aimRun, _stateRun) = (new StartRun(this), new AimRun(this), new StateRun(this));

    // the jump out after its delay, then the wait before it acts, kept off the walls every frame of both
    private sealed class StartRun(AnimalAttack a) : KeptRoutine
    {
        private float _t;

        protected override bool Step()
        {
            // Time starts at zero on the first step and grows by each later frame. With frames of
            // 0.02 s and the default delay of 0.05 s, _t runs 0, 0.02, 0.04, 0.06, so the jump
            // comes on the fourth step.
            if (step == 0) (_t, step) = (0f, 1);
            else _t += Time.deltaTime;
            if (step == 1)
            {
                if (_t < a._timeDelayJump) return KeepOff(1);
                a.JumpWhenSpawn();
                // The wait counts from the jump, not from the send-out. Control falls through, so
                // a zero _timeWaitActive would launch the state and aim routines in this same
                // step.
                _t = 0f;
            }
            if (_t < a._timeWaitActive) return KeepOff(2);
            a.StartCheckState();
            a.StartAim();
            a.JumpDown();
            return false;
        }

        private bool KeepOff(int next)
        {
            a.KeepOffWalls();
            return Next(next);
        }
    }

    /// <summary>
    /// Used by StartRun, before the state routine it launches takes over the walls through
    /// RoamFrame. Left contact wins if both sides touch, and without contact the current movement
    /// is left alone.
    /// </summary>
    private void KeepOffWalls()
    {
        if (_controller is null) return;
        if (_controller.State.IsCollidingLeft) Move(1);
        else if (_controller.State.IsCollidingRight) Move(-1);
    }

    public void JumpWhenSpawn()
    {
        // The ?? binds tighter than the conditional: the owner's facing, or the animal's own when
        // there is no owner, picks 1 or -1.
        Move(CharacterPlayer?.IsFacingRight ?? IsFacingRight ? 1 : -1);
        if (_characterJump is null) return;
        _characterJump.JumpHeight = _firstJumpHeight;
        _characterJump.JumpStart();
    }

    public void StartCheckState()
    {
        StopCoroutine(_stateRun);
        RunCoroutine(_stateRun.Begin());
    }

    public void StartAim()
    {
        PlayAnimShot();
        StopCoroutine(_aimRun);
        RunCoroutine(_aimRun.Begin());
    }

    public void PlayAnimShot()
    {
        // A missing skeleton, missing data or an unknown animation name skips the pose without
        // stopping StartAim from launching the aim routine.
        if (_skeletonAnimation is null || _skeletonAnimation.SkeletonData?.HasAnimation(_animAim) != true) return;
        _skeletonAnimation.AnimationState?.SetAnimation(2, _animAim, false);
    }

    /// <summary>
    /// The middle test rejects a target that is set but already destroyed. A true result also means
    /// Target is not null, which the ! operators in AimFrame and StandFrame rely on.
    /// </summary>
    private bool TargetInSight => _checkAutoAimTarget is { } aim && aim.Target is { } t && t && aim.GotEnemyInSight;

    private sealed class AimRun(AnimalAttack a) : KeptRoutine
    {
        protected override bool Step()
        {
            // Clearing the flag on the first step lets AimFrame start the shot again when a target
            // is already in sight.
            if (step == 0) a._isShooting = false;
            if (!a.gameObject.activeInHierarchy) return false;
            a.AimFrame();
            return Next(1);
        }
    }

    private void AimFrame()
    {
        if (TargetInSight)
        {
            if (_aim is not null) _aim.position = _checkAutoAimTarget!.Target!.position;
            // The flag makes StartShotRoutine run once per sighting instead of every frame;
            // StopShot clears it when sight is lost.
            if (!_isShooting && _joxShotCtrl is not null)
            {
                _joxShotCtrl.StartShotRoutine(0f);
                _isShooting = true;
            }
        }
        else
        {
            if (_aim is not null) _aim.localPosition = _startAimLocalPos;
            StopShot();
        }
    }

    private void StopShot()
    {
        if (!_isShooting) return;
        _joxShotCtrl?.StopShotRoutine();
        _isShooting = false;
    }

    // one routine drives the states and their roaming, hopping and standing, so no state change allocates
    private sealed class StateRun(AnimalAttack a) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) a._timerInCurrentState = 0f;
            else
            {
                var dt = Time.deltaTime;
                // The flags come from the previous step, and the timer is advanced before
                // StateFrame judges it. If StandFrame drops _standing over a lost target,
                // StateFrame goes back to RandomMove in this same step while the object is active.
                if (a._roaming) a.RoamFrame(dt);
                if (a._hopping) a.HopFrame(dt);
                if (a._standing) a.StandFrame();
                a._timerInCurrentState += dt;
            }
            if (!a.gameObject.activeInHierarchy) return false;
            a.StateFrame();
            return Next(1);
        }
    }

    /// <summary>
    /// With the default times and an enemy constantly in sight, the animal roams about 1 s, stands
    /// about 3 s, then roams again, because the time limit ends Stand even with a target. Losing
    /// sight ends Stand at once.
    /// </summary>
    private void StateFrame()
    {
        switch (_currentState)
        {
            case State.NotActive:
                ChangeState(State.RandomMove);
                break;
            case State.RandomMove:
                if (_timerInCurrentState >= _timeRandomMove && TargetInSight) ChangeState(State.Stand);
                break;
            case State.Stand:
                if (!TargetInSight || _timerInCurrentState >= _timeStandShoot) ChangeState(State.RandomMove);
                break;
        }
    }

    public void ChangeState(State state)
    {
        // Asking for the current state changes nothing, so its timer keeps running.
        if (state == _currentState) return;
        _currentState = state;
        _timerInCurrentState = 0f;
        StopRandomMove();
        StopStand();
        // On a disabled component the state is recorded and the old movement stopped, but no new
        // movement begins.
        if (!isActiveAndEnabled) return;
        if (state == State.RandomMove) StartMoveRandom();
        else if (state == State.Stand) StartStand();
    }

    public void StartMoveRandom()
    {
        StopRandomMove();
        _roaming = true;
        _direction = RandomWrapper.Range(0, 2) == 1 ? 1 : -1;
        _roamTimer = 0f;
        _hopping = true;
        _hopWait = NextHopWait();
    }

    public void StopRandomMove()
    {
        _roaming = false;
        _hopping = false;
    }

    // a new direction every half second at even odds; walls turn it at once
    private void RoamFrame(float dt)
    {
        if (_roamTimer >= _timeMoveRandomLeftRight)
        {
            _direction = RandomWrapper.Range(0, 2) == 1 ? 1 : -1;
            _roamTimer = 0f;
        }
        // Tested after the random choice so that a wall overrides it. The roam timer is not reset
        // here, so the next random choice may follow soon after the turn.
        if (_controller is not null && _controller.State.IsCollidingLeft) _direction = 1;
        else if (_controller is not null && _controller.State.IsCollidingRight) _direction = -1;
        Move(_direction);
        Face(_direction > 0);
        _roamTimer += dt;
    }

    // after a pause of 1.5 or 2.5 s a hop or a drop at even odds, then a new pause
    private void HopFrame(float dt)
    {
        _hopWait -= dt;
        if (_hopWait > 0f) return;
        if (RandomWrapper.Range(0, 2) == 1) JumpDown();
        else Jump();
        _hopWait = NextHopWait();
    }

    private float NextHopWait() => RandomWrapper.Range(0, 2) == 1 ? _maxForJumpRandom : _minForJumpRandom;

    public void Jump()
    {
        // A failed jump, including a missing ability, is logged instead of thrown, so HopFrame
        // still draws its next pause and the routine step completes.
        try
        {
            if (_characterJump is null) throw new InvalidOperationException("the dog has no jump ability");
            _characterJump.JumpHeight = _heightJumpCache;
            _characterJump.JumpStart();
        }
        catch (Exception e) { Debug.Log("AnimalAttack - Jump " + e.Message); }
    }

    public void JumpDown()
    {
        try
        {
            if (_characterJump is null) throw new InvalidOperationException("the dog has no jump ability");
            _characterJump.JumpDownFromOneWayPlatform();
        }
        catch (Exception e) { Debug.Log("AnimalAttack - JumpDown " + e.Message); }
    }

    public void StartStand()
    {
        Move(0);
        _standing = true;
    }

    public void StopStand() => _standing = false;

    private void StandFrame()
    {
        if (!TargetInSight)
        {
            _standing = false;
            return;
        }
        Move(0);
        // Compares world X, so an enemy exactly above or below gives false and the animal faces
        // left.
        Face(_checkAutoAimTarget!.Target!.position.X > (_body ?? transform).position.X);
    }

    private void Move(int value) => _characterHorizontalMovement?.SetHorizontalMove(value);

    private void Face(bool right)
    {
        // When the facing already matches, the model's scale is not touched either.
        if (_character is null || _character.IsFacingRight == right) return;
        _character.IsFacingRight = right;
        if (_character.CharacterModel is { } model)
        {
            // The absolute value makes the sign depend on the wanted side alone: an X of -0.8
            // becomes 0.8 for right and stays -0.8 for left.
            var s = model.transform.localScale;
            model.transform.localScale = new Vector3(right ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y, s.Z);
        }
    }
}
