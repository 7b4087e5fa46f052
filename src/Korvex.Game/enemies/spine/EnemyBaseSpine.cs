/*
 * Turns an enemy's movement, condition and facing changes into skeletal animation, and carries its
 * death through to the explosion and the callback. Awake finds the components and both facing
 * scales, then Start shows the present state and subscribes the handlers made in the constructor.
 * State changes reach UpdateAnimators, which sets or queues a clip through the movement methods;
 * these share currentAnimation to skip a clip already asked for. A dying enemy ignores those
 * updates, and RunAnimDie plays the death clip and leaves the rest to a pooled AfterAnimDie run.
 */
namespace Korvex.Game.Enemies.Spine;

/// <summary>
/// The skeletal companion of an enemy: plays its movement states on track 0, the aim overlay on track
/// 1, the shoot overlay on track 2 and landings on track 9, and runs the death animation that ends the
/// death sequence (with the death explosion when the enemy explodes).
/// </summary>
public class EnemyBaseSpine : Behaviour, IEnemyDeathExplosion, IReservesPoolCopies
{
    // a death starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    /// <summary>
    /// Pairs with the GiveBack in OnDestroy: the pool is static and outlives this enemy, so what is
    /// held for it must be returned.
    /// </summary>
    public void ReservePoolCopies() => _keptRun.Hold(AfterAnimDies, 1);

    protected override void OnDestroy()
    {
        _keptRun.GiveBack(AfterAnimDies);
        base.OnDestroy();
    }

    public enum DieType
    {
        Normal = 0,
        Explode = 1,
    }

    /// <summary>
    /// Spine applies higher tracks over lower ones, so aim, shoot and landing show on top of the
    /// body's clip without replacing it.
    /// </summary>
    public const int TrackBody = 0, TrackAim = 1, TrackShoot = 2, TrackLanding = 9;

    /// <summary>
    /// Awake fills this with the skeleton it found when none is assigned. Durations and the clip
    /// listing read from it, while playback goes through _skeletonAnimation.
    /// </summary>
    public SkeletonAnimation? spineAnimationEnemyBase;
    public string animEnemyDie = "Die";
    public string animEnemyIdle = "Idle";
    public string animEnemyRun = "Run";
    public string animEnemyJumpStart = "JumpStart";
    public string animEnemyJumpOnTop = "JumpOnTop";
    public string animEnemyJumpStop = "JumpStop";
    public string animEnemyAim = "Aim";
    public string animEnemyShoot = "Shoot";
    public string animEnemyAttack = "Attack";
    public DieType dieType;
    /// <summary>
    /// Guns placed beside the body rather than in the rig: authored for the left-facing pose, they move to
    /// the other side when the enemy turns, so its bullets leave from its front.
    /// </summary>
    public List<Transform?> gunsFollowFacing = new();
    // the guns stand on the right side once the enemy faced right: turning negates their X again, so a
    // pooled copy's first turn keeps no list of authored places (that list was made in its first wake, mid-fight)
    private bool _gunsOnRight;
    public Transform? bodyExpodePoint;
    public ParticleSystem? _dieExplosion;
    /// <summary>
    /// When set, death goes straight to the explosion and the callback, with no clip and no wait.
    /// </summary>
    public bool _skipAnimDie;

    protected BaseEnemyLogic? _enemyLogic;
    protected Character? _character;
    protected DropableObject? _controller;
    protected SkeletonAnimation? _skeletonAnimation;
    /// <summary>
    /// The name last set or queued by the movement methods, whatever its track. A landing on track
    /// 9 therefore replaces "Idle" here, and the next idle request is played instead of skipped.
    /// Aim, shoot and death clips do not change it.
    /// </summary>
    public string currentAnimation = "";
    protected Vector3 _localScaleLeft;
    protected Vector3 _localScaleRight;
    protected bool _isAimed;

    /// <summary>
    /// While true, movement and condition changes leave the animation alone, so a special clip is
    /// not replaced by them. The landing, falling, aim and shoot methods do not check it.
    /// </summary>
    public bool IsRunningSpecificAnim { get; set; }
    public ParticleSystem? DieExplosion => _dieExplosion;
    public SkeletonAnimation? Skeleton => _skeletonAnimation;

    ParticleSystem? IEnemyDeathExplosion.dieExplosion => _dieExplosion;
    Transform? IEnemyDeathExplosion.bodyExpodePoint => bodyExpodePoint;

    protected override void Awake()
    {
        _enemyLogic = GetComponent<BaseEnemyLogic>();
        _character = GetComponent<Character>();
        _controller = GetComponent<DropableObject>();
        var model = _character?.CharacterModel;
        _skeletonAnimation = model is not null ? model.GetComponent<SkeletonAnimation>() : null;
        // The character's own model comes first; the search through the children, inactive ones
        // included, is only the fallback.
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(true);
        if (spineAnimationEnemyBase is null) spineAnimationEnemyBase = _skeletonAnimation;
        if (_skeletonAnimation is not null)
        {
            _localScaleLeft = _skeletonAnimation.transform.localScale;
            // The rig is authored facing left, so facing right is the same scale mirrored in X:
            // (1, 1, 1) becomes (-1, 1, 1).
            _localScaleRight = _localScaleLeft with { X = -_localScaleLeft.X };
        }
    }

    /// <summary>
    /// A pooled copy keeps its fields between lives, so these flags are cleared each time it is
    /// enabled; otherwise PlayAim would do nothing in the next life.
    /// </summary>
    protected override void OnEnable()
    {
        IsRunningSpecificAnim = false;
        _isAimed = false;
    }

    // Once per pooled object: the subscriptions serve every later life.
    // the handlers, made with the copy: an enemy's first life starts mid-fight, and they were made then
    private readonly Action _onNearGround, _onFalling;
    private readonly Action<CharacterStates.MovementStates> _onMovement;
    private readonly Action<CharacterStates.CharacterConditions> _onCondition;
    private readonly Action<bool> _onFacing;

    public EnemyBaseSpine()
    {
        (_onNearGround, _onFalling) = (HandleNearGround, HandleFalling);
        _onMovement = _ => UpdateAnimators();
        _onCondition = UpdateAnimatorsByConditionState;
        _onFacing = right => Turn(!right);
    }

    protected override void Start()
    {
        // The events report later changes only, so the state already reached is shown here, and
        // the present facing is applied at the end for the same reason.
        UpdateAnimators();
        if (_enemyLogic is not null)
        {
            _enemyLogic.NearGroundEvent += _onNearGround;
            _enemyLogic.FallingEvent += _onFalling;
        }
        if (_character is null) return;
        _character.MovementState.OnStateChange += _onMovement;
        _character.ConditionState.OnStateChange += _onCondition;
        _character.OnFacingChanged += _onFacing;
        Turn(!_character.IsFacingRight);
    }

    private bool IsDying => _enemyLogic is not null && _enemyLogic.isDying;

    /// <summary>
    /// A missing skeleton or missing data counts as not having the clip, so code past this check
    /// can use _skeletonAnimation without testing it for null.
    /// </summary>
    private bool HasAnimation(string name) => _skeletonAnimation?.SkeletonData?.HasAnimation(name) == true;

    /// <summary>
    /// The callback is attached only when the clip really starts. If the name is already current or
    /// the skeleton lacks it, the callback does not run, so don't rely on it to move logic forward.
    /// On a looping clip, Spine raises Complete at the end of each loop.
    /// </summary>
    public void SetAnimationMovement(string name, bool isLoop, Action? actionOnCompletedAnim = null, int track = TrackBody, bool isAddEmpty = false)
    {
        if (SetMovement(name, isLoop, track, isAddEmpty) is { } entry && actionOnCompletedAnim is not null) OnComplete(entry, actionOnCompletedAnim);
    }

    /// <summary>As <see cref="SetAnimationMovement"/>, ending in a handler the caller made once: it wraps nothing.</summary>
    public void SetAnimationThen(string name, bool isLoop, Action<TrackEntry> whenComplete, int track = TrackBody, bool isAddEmpty = false)
    {
        if (SetMovement(name, isLoop, track, isAddEmpty) is { } entry) entry.Complete += whenComplete;
    }

    /// <summary>
    /// Returns null when nothing was started, which tells both callers there is no entry to attach
    /// a handler to.
    /// </summary>
    private TrackEntry? SetMovement(string name, bool isLoop, int track, bool isAddEmpty)
    {
        if (name == currentAnimation || !HasAnimation(name)) return null;
        var entry = _skeletonAnimation!.AnimationState!.SetAnimation(track, name, isLoop);
        // The queued empty animation releases the track once the clip ends, so the tracks below
        // show again.
        if (isAddEmpty) _skeletonAnimation.AnimationState.AddEmptyAnimation(track, 0f, 0f);
        currentAnimation = name;
        return entry;
    }

    /// <summary>
    /// Waits behind what the track is playing instead of cutting it off. The name becomes current
    /// at once, before the clip is seen, so repeated calls do not queue it twice.
    /// </summary>
    public void AddAnimationMovement(string name, bool isLoop, float delay, Action? actionOnCompletedAnim = null, int track = TrackBody, bool isAddEmpty = false)
    {
        if (name == currentAnimation || !HasAnimation(name)) return;
        var entry = _skeletonAnimation!.AnimationState!.AddAnimation(track, name, isLoop, delay);
        if (actionOnCompletedAnim is not null) OnComplete(entry, actionOnCompletedAnim);
        if (isAddEmpty) _skeletonAnimation.AnimationState.AddEmptyAnimation(track, 0f, 0f);
        currentAnimation = name;
    }

    // a lambda over the parameter in the callers would build its closure on every call, changed or not
    private static void OnComplete(TrackEntry entry, Action then) => entry.Complete += _ => then();

    public void AddEmptyAnimation(int track, float mixDuration, float delay) =>
        _skeletonAnimation?.AnimationState?.AddEmptyAnimation(track, mixDuration, delay);

    public void Turn(bool facingLeft)
    {
        if (_skeletonAnimation is not null) _skeletonAnimation.transform.localScale = facingLeft ? _localScaleLeft : _localScaleRight;
        // The guns already stand on the wanted side when these two differ. A gun at X = -0.5 goes
        // to 0.5 on the first turn right; a second turn right stops here, where negating again
        // would send it back to the left.
        if (_gunsOnRight != facingLeft) return;
        _gunsOnRight = !facingLeft;
        for (var i = 0; i < gunsFollowFacing.Count; i++)
            if (gunsFollowFacing[i] is { } gun) gun.localPosition = gun.localPosition with { X = -gun.localPosition.X };
    }

    public void ClearAnimTracks(float mixDuration) => _skeletonAnimation?.AnimationState?.SetEmptyAnimations(mixDuration);

    public void SetTimeScaleForSpine(float ratio)
    {
        // Multiplies the present scale, so calls add up: 0.5 followed by 2 returns to the starting
        // speed, while a ratio of 0 cannot be undone by a later one.
        if (_skeletonAnimation?.AnimationState is { } state) state.TimeScale *= ratio;
    }

    public bool IsEnemyJumpingPreviously() => _character?.MovementState.PreviousState is
        CharacterStates.MovementStates.Jumping or CharacterStates.MovementStates.DoubleJumping or CharacterStates.MovementStates.Falling;

    /// <summary>
    /// Gives 0 when there is no skeleton or no data, so a caller waiting on it does not wait.
    /// </summary>
    public float GetAnimDurationFromBaseSpine(string animName) => spineAnimationEnemyBase?.SkeletonData?.DurationOf(animName) ?? 0f;

    public void GenerateAllAnim()
    {
        var i = 0;
        foreach (var clip in spineAnimationEnemyBase?.SkeletonData?.Animations ?? []) Debug.Log($"i: {i++} - {clip.Name}");
    }

    /// <summary>
    /// States without a case here, and walking or running off the ground, keep whatever clip is
    /// playing.
    /// </summary>
    public virtual void UpdateAnimators()
    {
        if (IsDying || IsRunningSpecificAnim || _character is null) return;
        var grounded = _character.IsGrounded;
        switch (_character.MovementState.CurrentState)
        {
            case CharacterStates.MovementStates.Walking when grounded:
                // After a jump or fall the run is queued, so the clip in progress can finish; from
                // other states it cuts in directly. Idle follows the same rule.
                if (IsEnemyJumpingPreviously()) AddAnimationMovement(animEnemyRun, true, 0f);
                else SetAnimationMovement(animEnemyRun, true);
                break;
            case CharacterStates.MovementStates.Idle:
                if (IsEnemyJumpingPreviously()) AddAnimIdle();
                else RunAnimIdle();
                break;
            case CharacterStates.MovementStates.Running when grounded:
                SetAnimationMovement(animEnemyRun, true);
                break;
            case CharacterStates.MovementStates.Falling:
                SetAnimationMovement(animEnemyJumpOnTop, false);
                break;
        }
    }

    private void UpdateAnimatorsByConditionState(CharacterStates.CharacterConditions condition)
    {
        if (IsDying || IsRunningSpecificAnim || _character is null) return;
        if (condition == CharacterStates.CharacterConditions.Normal)
        {
            // Coming out of a stun, the movement state is put to Idle first, so the update below
            // does not pick a clip from the state held before the stun.
            if (_character.ConditionState.PreviousState == CharacterStates.CharacterConditions.Stunned)
                _character.MovementState.ChangeState(CharacterStates.MovementStates.Idle);
            UpdateAnimators();
        }
        else if (condition == CharacterStates.CharacterConditions.Stunned && _character.IsGrounded) RunAnimIdle();
    }

    /// <summary>The logic's landing event: the landing overlay, unless dying or stunned.</summary>
    public void HandleNearGround()
    {
        if (IsDying || IsStunned) return;
        // Played once on its own track and then released, so the body's clip carries on beneath
        // it.
        SetAnimationMovement(animEnemyJumpStop, false, null, TrackLanding, true);
    }

    /// <summary>The logic's falling event: the airborne pose, unless dying or stunned.</summary>
    public void HandleFalling()
    {
        if (IsDying || IsStunned) return;
        SetAnimationMovement(animEnemyJumpOnTop, false);
    }

    private bool IsStunned => _character?.ConditionState.CurrentState == CharacterStates.CharacterConditions.Stunned;

    public virtual void PlayAim()
    {
        if (_isAimed) return;
        // Set before the checks below, so a call that finds no animation state still counts, and
        // later calls do nothing until the object is enabled again.
        _isAimed = true;
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var health = _enemyLogic?.enemyHealth;
        // An enemy with no health left gets its aim overlay emptied, so it does not aim through
        // its death.
        if (health is not null && health.CurrentHealth <= 0) state.SetEmptyAnimation(TrackAim, 0f);
        else if (HasAnimation("Aim"))
        {
            var entry = state.SetAnimation(TrackAim, "Aim", false);
            // At a threshold of 1 the clip's attachment changes hold while it is mixed out, and a
            // zero mix makes it cut in at once.
            entry.AttachmentThreshold = 1f;
            entry.MixDuration = 0f;
        }
    }

    public virtual void PlayShoot()
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || !HasAnimation("Shoot")) return;
        // Each shot restarts the clip, unlike the aim. SetAnimation also drops what was queued on
        // the track, so the empty animation is queued again below to end the overlay.
        var entry = state.SetAnimation(TrackShoot, "Shoot", false);
        entry.AttachmentThreshold = 1f;
        entry.MixDuration = 0f;
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }

    public virtual void RunAnimIdle() => SetAnimationMovement("Idle", true);

    public virtual void AddAnimIdle() => AddAnimationMovement("Idle", true, 0f);

    /// <summary>Plays the death animation, then the explosion when the enemy explodes, then the callback.</summary>
    public virtual void RunAnimDie(string animDie, Action? actionAfterAnimDie)
    {
        if (HasAnimation(animDie) && !_skipAnimDie)
        {
            // Set directly instead of through SetAnimationMovement, so currentAnimation cannot
            // cause the death clip to be skipped.
            _skeletonAnimation!.AnimationState!.SetAnimation(TrackBody, animDie, false);
            var after = AfterAnimDies.Take();
            (after.spine, after.then) = (this, actionAfterAnimDie);
            // The run must be filled before RunCoroutine, since its first step hands this wait
            // over. A clip of 1.2 seconds puts the explosion and the callback 1.2 seconds later.
            after.wait.seconds = _skeletonAnimation.SkeletonData!.DurationOf(animDie);
            RunCoroutine(after);
            return;
        }
        Explode();
        actionAfterAnimDie?.Invoke();
    }

    private static readonly RoutinePool<AfterAnimDie> AfterAnimDies = new();

    // the explosion and the callback once the death animation has played; one run per death
    private sealed class AfterAnimDie : PooledRoutine
    {
        public EnemyBaseSpine? spine;
        public Action? then;
        public readonly WaitForSeconds wait = new(0f);
        /// <summary>
        /// Splits the run in two: the first MoveNext yields the wait, the second explodes and calls
        /// back.
        /// </summary>
        private bool _waited;

        public override bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = wait;
                return true;
            }
            // Both are copied before anything is called, so the callback is still at hand even if
            // Explode led to this run being cleared.
            var (s, t) = (spine!, then);
            s.Explode();
            t?.Invoke();
            return false;
        }

        /// <summary>
        /// Drops the references so a pooled run does not keep an enemy alive, and resets _waited,
        /// without which the next death would skip its wait.
        /// </summary>
        protected override void Clear() => (spine, then, _waited) = (null, null, false);
    }

    private void Explode()
    {
        if (dieType != DieType.Explode) return;
        // Logs and returns instead of throwing, so the callback that ends the death sequence still
        // runs.
        if (_dieExplosion is null)
        {
            Debug.LogError($"Enemy \"{name}\" explodes on death but has no death explosion");
            return;
        }
        // Falls back to the enemy's own position when no explosion point is assigned.
        var at = bodyExpodePoint is not null ? bodyExpodePoint.position : transform.position;
        PoolWrapper.SpawnParticle(_dieExplosion, at, Quaternion.Identity);
    }

    public virtual void ResetSpineToDefault()
    {
        RunAnimIdle();
        _skeletonAnimation?.Initialize(true);
        // Applies the character's present facing again; the guns move only if their side differs
        // from it.
        if (_character is not null) Turn(!_character.IsFacingRight);
    }
}
