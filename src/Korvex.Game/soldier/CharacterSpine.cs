/*
 * Turns the soldier's movement, aim and condition state into skeleton tracks. Start joins the
 * skeleton's and the movement state's events, and from then on Update turns the soldier, raises
 * AimEvent when a target appears and lets UpdateBodyAnimation choose the clip. Those choices go
 * through SetAnimationMovement, which compares names with currentAnimation so that a clip asked
 * for on each frame is not restarted; aim, shot and skill clips bypass that check. Death runs from
 * PlayDie through the skeleton's Complete event to CompleteAnimation and WaitAfterDie, which
 * raises the revive check. Alongside this, KeepShellsFor holds a claim on pooled shell effects
 * that OnDestroy gives back.
 */
namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's skeletal animation, driven by its platformer character: it faces the aim target (or
/// its motion), picks the body animation on track 0 (idle, run, run backwards, airborne), the landing
/// on track 3, the aim pose on 1, shots on 2 and skills on 4, and after the death animation waits a
/// moment and asks the run whether a revive is offered.
/// </summary>
public class CharacterSpine : Behaviour
{
    /// <summary>
    /// Spine applies tracks in rising order, so a higher number poses over a lower one: a shot
    /// shows over the aim pose, and both over the body's run or idle.
    /// </summary>
    public const int TRACK_BODY = 0, TRACK_AIM = 1, TRACK_SHOOT = 2, TRACK_LANDING = 3;
    private const float DeathWait = 0.2f;

    public SkeletonAnimation? spineAnimationCharacter;
    public string animCharIdle = "", animCharRun = "", animCharRunBack = "", animCharJumpStart = "", animCharJumpOnTop = "";
    public string animCharJumpStop = "", animCharAim = "", animCharShoot = "", animCharDie = "", animCharShootLeft = "", animCharShootRight = "";
    public string eventFootstep = "Run1";
    /// <summary>
    /// Dead band for turning by motion: at a horizontal speed within plus or minus 0.01 the soldier
    /// keeps his last facing.
    /// </summary>
    public float speedXFlucRate = 0.01f;
    public Transform? bodyCore;
    public Transform? bulletShellPoint;
    public ParticleSystem? fxBulletShell;
    public Transform? joxGunPoint;
    /// <summary>Where the aim target comes from; the nearest enemy in range by default.</summary>
    public Func<Transform?>? aimTargetSource;

    private SkeletonAnimation? _skeletonAnimation;
    private PlatformerCharacter? _character;
    private PlatformerBody? _controller;
    private PlayerHealth? _playerHealth;
    private Coroutine? _afterDie;
    private readonly WaitForSeconds _waitToEnd = new(DeathWait);
    private bool _isAim;
    private bool _isLockAnim;
    /// <summary>
    /// Right holds the scale the model had at Start, left the same scale with X negated: an X of 1
    /// gives 1 and -1. Both are zero until Start has read them, so Turn relies on that having
    /// happened.
    /// </summary>
    private Vector3 _scaleFlipLeft, _scaleFlipRight;
    private bool _started;
    /// <summary>
    /// Name of the last clip SetAnimationMovement started, on whichever track; ClearAnimTracks
    /// empties it so that the same clip can start again.
    /// </summary>
    public string currentAnimation = "";
    public int _trackIdSkill = 4;

    public event Action? AimEvent;
    public event Action<TrackEntry, AnimationEvent>? OnAnimEvent;
    public event Action<TrackEntry>? OnComplete;

    public Transform JoxGunPoint => joxGunPoint ?? transform;
    public bool IsLockAnim { get => _isLockAnim; set => _isLockAnim = value; }
    public bool IsAim => _isAim;
    public SkeletonAnimation? SkeletonAnimation => _skeletonAnimation;
    private AnimationState? State => _skeletonAnimation?.AnimationState;

    protected override void Awake()
    {
        _character = GetComponent<PlatformerCharacter>();
        var model = _character?.CharacterModel ?? gameObject;
        // A skeleton found under the character's model wins over the assigned one, which serves
        // only as the fallback.
        _skeletonAnimation = model.GetComponentInChildren<SkeletonAnimation>() ?? spineAnimationCharacter;
        spineAnimationCharacter ??= _skeletonAnimation;
        _controller = GetComponent<PlatformerBody>();
        _playerHealth = GetComponent<PlayerHealth>();
    }

    /// <summary>
    /// Clearing the flag makes the next Update that finds a target raise AimEvent again, so the aim
    /// pose is replayed after a re-enable.
    /// </summary>
    protected override void OnEnable() => _isAim = false;

    protected override void Start()
    {
        if (_skeletonAnimation is not null)
        {
            // The scale must be read before the first turn below, which writes to the same
            // transform.
            _scaleFlipRight = _skeletonAnimation.transform.localScale;
            _scaleFlipLeft = _scaleFlipRight with { X = -_scaleFlipRight.X };
        }
        AimEvent += PlayAim;
        if (_character is not null) _character.MovementState.OnStateChange += CheckFxStateChange;
        if (State is { } state)
        {
            state.Event += HandleEvent;
            state.Complete += CompleteAnimation;
        }
        _started = true;
        TurnCharacterFacingRight(true);
        PlayAim();
    }

    protected override void OnDestroy()
    {
        // The shell claim is released ahead of the _started check because KeepShellsFor can be
        // called on a soldier whose Start has not run.
        if (_keptShellsOf is not null) PoolWrapper.ReleaseKept(InGameConst.POOL_FX, _keptShellsOf, _keptShells);
        _keptShellsOf = null;
        // Start makes the subscriptions, so without it there is nothing to detach.
        if (!_started) return;
        AimEvent -= PlayAim;
        if (_character is not null) _character.MovementState.OnStateChange -= CheckFxStateChange;
        if (State is { } state)
        {
            state.Event -= HandleEvent;
            state.Complete -= CompleteAnimation;
        }
    }

    public virtual Transform PlayerCore() => bodyCore ?? transform;

    /// <summary>The aim target this frame: the auto-aim's, or the nearest enemy in range.</summary>
    public Transform? AimTarget() => aimTargetSource is not null ? aimTargetSource() : SoldierAim.NearestEnemyCore(PlayerCore().position);

    protected override void Update()
    {
        // The lock freezes facing, aim and the body clip together; tracks already playing go on,
        // and direct calls such as PlayShoot still work.
        if (_isLockAnim || _character is null || _controller is null) return;
        if (_character.ConditionState.CurrentState == CharacterConditions.Dead) return;
        // When aimTargetSource is set its answer is final: a null from it means no target, with no
        // fallback to the nearest enemy.
        var target = AimTarget();
        if (target is not null)
        {
            var left = target.position.X < transform.position.X;
            TurnCharacterFacingRight(!left);
            if (bulletShellPoint is not null) bulletShellPoint.localScale = left ? new Vector3(1, 1, 0) : new Vector3(-1, 1, 0);
            // Raised only on the change from no target to a target; raising it each frame would
            // restart the aim clip and hold it at its beginning.
            if (!_isAim) AimEvent?.Invoke();
            _isAim = true;
        }
        else
        {
            var vx = _controller.Speed.X;
            if (vx < -speedXFlucRate) TurnCharacterFacingRight(false);
            else if (vx > speedXFlucRate) TurnCharacterFacingRight(true);
            _isAim = false;
        }
        UpdateBodyAnimation();
    }

    private void UpdateBodyAnimation()
    {
        var c = _character!;
        var body = _controller!;
        var state = c.MovementState.CurrentState;
        var v = body.Speed;
        if (state is MovementStates.Walking or MovementStates.Pushing)
        {
            // Running backwards is movement against the facing, which a target can impose: facing
            // right at X speed -3 plays animCharRunBack. Between -0.1 and 0.1 neither case holds
            // and the current clip stays.
            var forward = c.IsFacingRight ? v.X >= 0.1f : v.X <= -0.1f;
            var backward = c.IsFacingRight ? v.X <= -0.1f : v.X >= 0.1f;
            if (forward) SetAnimationMovement(animCharRun, true, TRACK_BODY);
            else if (backward) SetAnimationMovement(animCharRunBack, true, TRACK_BODY);
        }
        if (!body.State.IsGrounded && state is not (MovementStates.Idle or MovementStates.WallClinging or MovementStates.LadderClimbing))
        {
            // Only the descent picks a clip here. Within 0.2 of the ground the landing plays on
            // its own track, with an empty animation queued to free that track afterwards; higher
            // up the airborne clip takes the body track.
            if (v.Y <= 0f)
            {
                if (body.DistanceToTheGround <= 0.2f) SetAnimationMovement(animCharJumpStop, false, TRACK_LANDING, true);
                else SetAnimationMovement(animCharJumpOnTop, false, TRACK_BODY);
            }
        }
        // Ends a jump once the body is grounded and still moving down; requiring a negative Y
        // speed keeps the take-off frame, grounded but rising, from ending it. The clip for the
        // new state is chosen on the next Update.
        if (body.State.IsGrounded && state == MovementStates.Jumping && v.Y < 0f)
        {
            c.MovementState.ChangeState(v.X != 0f ? MovementStates.Walking : MovementStates.Idle);
            return;
        }
        if (c.MovementState.CurrentState == MovementStates.Idle) SetAnimationMovement(animCharIdle, true, TRACK_BODY);
    }

    /// <summary>Starts an animation unless it is the last one started (on any track).</summary>
    public void SetAnimationMovement(string name, bool isLoop, int track, bool isAddEmpty = false, bool isDefaultMix = true)
    {
        // The comparison spans tracks: after a landing clip on track 3, idle counts as new and
        // starts again on track 0.
        if (name == currentAnimation || State is not { } state) return;
        // An absent clip returns before currentAnimation changes, so the record still names what
        // was really started.
        if (!state.Data.HasAnimation(name)) return;
        var entry = state.SetAnimation(track, name, isLoop);
        if (isAddEmpty) state.AddEmptyAnimation(track, 0f, 0f);
        if (isDefaultMix)
        {
            // A zero mix cuts straight to the new clip instead of blending from the old one.
            entry.MixDuration = 0f;
            entry.AttachmentThreshold = 0f;
        }
        currentAnimation = name;
    }

    public void TurnCharacterFacingRight(bool isFaceRight)
    {
        // The flag on the character is set along with the art because UpdateBodyAnimation reads it
        // to tell forward from backward.
        if (_character is not null) _character.IsFacingRight = isFaceRight;
        Turn(isFaceRight);
    }

    /// <summary>The skeleton's art faces left: facing right mirrors it.</summary>
    public void Turn(bool facingLeft)
    {
        // Callers pass true for facing right, whatever the parameter's name suggests; true selects
        // the mirrored scale.
        if (_skeletonAnimation is null) return;
        _skeletonAnimation.transform.localScale = facingLeft ? _scaleFlipLeft : _scaleFlipRight;
    }

    public void PlayAim()
    {
        if (State is not { } state || !state.Data.HasAnimation(animCharAim)) return;
        var entry = state.SetAnimation(TRACK_AIM, animCharAim, false);
        entry.MixDuration = 0f;
        entry.AttachmentThreshold = 0f;
    }

    public void PlayShoot() => Shoot(animCharShoot);
    public void PlayShootLeft() => Shoot(animCharShootLeft);
    public void PlayShootRight() => Shoot(animCharShootRight);

    private void Shoot(string anim)
    {
        if (_character is not null && _character.ConditionState.CurrentState == CharacterConditions.Dead) return;
        if (State is { } state && state.Data.HasAnimation(anim))
        {
            var entry = state.SetAnimation(TRACK_SHOOT, anim, false);
            entry.MixDuration = 0f;
            entry.AttachmentThreshold = 1f;
            // The empty animation starts 0.1 seconds into the shot and blends it out over 0.5, so
            // the pose is gone about 0.6 seconds after firing. A further shot replaces the track
            // and its queue, restarting that count.
            var empty = state.AddEmptyAnimation(TRACK_SHOOT, 0.5f, 0.1f);
            empty.AttachmentThreshold = 1f;
        }
        // Shell ejection does not depend on the shot clip: a skeleton without it still drops
        // shells.
        if (fxBulletShell is null || bulletShellPoint is null) return;
        var shell = PoolWrapper.SpawnParticle(fxBulletShell, bulletShellPoint.position, Quaternion.Identity);
        if (shell is not null && PoolManager.TryGet(InGameConst.POOL_FX, out var pool)) shell.transform.SetParent(pool.transform, true);
    }

    // shells a volley ejects, kept made for the most that can fall at once: a gun sped up past the shells
    // standing made one mid-fight (a decoy copy firing beside the soldier, a fire-rate aura)
    private Transform? _keptShellsOf;
    /// <summary>
    /// Count claimed for _keptShellsOf; the two change together, since releasing a claim passes
    /// both back to the pool.
    /// </summary>
    private int _keptShells;

    /// <summary>
    /// Keeps made the shells that can fall at once when the gun fires <paramref name="volleysPerSecond"/>: each
    /// falls for the effect's life, and goes back to the pool a frame after it ends. Claims only grow.
    /// </summary>
    public void KeepShellsFor(float volleysPerSecond)
    {
        // The negated comparison also turns away NaN, which a plain test for zero or less would
        // let through.
        if (fxBulletShell is null || bulletShellPoint is null || !(volleysPerSecond > 0f)) return;
        var life = fxBulletShell.startDelay + Math.Max(fxBulletShell.duration, fxBulletShell.startLifetime);
        // At 4 volleys a second and a life of 1.5 seconds, 6 shells overlap and 7 are kept, the
        // extra one covering the frame before a shell returns. The cap is applied before the
        // extra, so a claim tops out at 65.
        var most = (int)MathF.Ceiling(Math.Min(volleysPerSecond * life, MostShells)) + 1;
        if (most <= _keptShells) return;
        // A changed effect gives up the old claim first; resetting the count to zero makes the
        // request below cover the full number, not just the difference.
        if (_keptShellsOf is not null && !ReferenceEquals(_keptShellsOf, fxBulletShell.transform))
        {
            PoolWrapper.ReleaseKept(InGameConst.POOL_FX, _keptShellsOf, _keptShells);
            (_keptShellsOf, _keptShells) = (null, 0);
        }
        // Asks only for the shells beyond those already claimed. On refusal the fields are left
        // alone, so a later call can try again.
        if (!PoolWrapper.KeepMade(InGameConst.POOL_FX, fxBulletShell.transform, most - _keptShells)) return;
        (_keptShellsOf, _keptShells) = (fxBulletShell.transform, most);
    }

    // a gun firing every frame for a long-lived shell: past this many, the claim stops growing
    private const float MostShells = 64f;

    public void PlayAnimIdle() => SetAnimationMovement(animCharIdle, true, TRACK_BODY, false, true);

    public void PlayDie()
    {
        // Clearing first removes aim, shot and skill poses that would lie over the death clip, and
        // empties currentAnimation so the clip is not skipped as already started. The revive check
        // follows from this clip completing, so animCharDie must name one the skeleton has.
        ClearAnimTracks();
        SetAnimationMovement(animCharDie, false, TRACK_BODY);
    }

    /// <summary>The health's death step calls this name.</summary>
    public void PlayDeath() => PlayDie();

    /// <summary>Empties every track; the body then plays nothing, so the next movement or death animation is set afresh.</summary>
    public void ClearAnimTracks()
    {
        State?.SetEmptyAnimations(0f);
        currentAnimation = "";
    }

    public void PlayAnimSkill(string anim, bool isLoop)
    {
        if (State is { } state && state.Data.HasAnimation(anim)) state.SetAnimation(_trackIdSkill, anim, isLoop);
    }

    public void AddAnimSkill(string anim, bool isLoop, float delay)
    {
        if (State is { } state && state.Data.HasAnimation(anim)) state.AddAnimation(_trackIdSkill, anim, isLoop, delay);
    }

    public void StopAnimSkill() => State?.SetEmptyAnimation(_trackIdSkill, 0f);

    public void CheckFxStateChange()
    {
        // Walking off cuts the landing clip short, as its higher track would otherwise cover the
        // run.
        if (_character?.MovementState.CurrentState == MovementStates.Walking) State?.SetEmptyAnimation(TRACK_LANDING, 0f);
    }

    public void HandleEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Data.Name == eventFootstep) AudioManager.PlaySound("sound_character_footstep", 1f);
        OnAnimEvent?.Invoke(trackEntry, e);
    }

    public void CompleteAnimation(TrackEntry trackEntry)
    {
        if (trackEntry.Animation.Name == animCharDie && !string.IsNullOrEmpty(animCharDie))
        {
            // The Dead condition stops Update from choosing further clips and Shoot from firing
            // over the finished death pose.
            _character?.ConditionState.ChangeState(CharacterConditions.Dead);
            _character?.Reset();
            _controller?.SetForce(Vector2.Zero);
            // Dropping a wait still pending leaves one revive check if the death clip completes
            // twice within the wait.
            StopCoroutine(_afterDie);
            _afterDie = StartCoroutine(WaitAfterDie());
        }
        OnComplete?.Invoke(trackEntry);
    }

    public IEnumerator WaitAfterDie()
    {
        yield return _waitToEnd;
        _afterDie = null;
        InGameEvent.OnCharacterCheckToRevive?.Invoke();
    }
}
