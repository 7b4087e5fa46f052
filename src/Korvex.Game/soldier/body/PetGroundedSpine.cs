/*
 * Drives the companion's skeleton from two sides: Update polls the movement state and physics body
 * each frame, while a handler on the state machine reacts to changes. Walking and falling clips
 * come from the poll, the idle clip from the handler alone. Both go through SetAnimationMovement,
 * which remembers the last clip in currentAnimation. The poll also writes back to the state
 * machine, moving it to Falling, Walking or Idle.
 */
namespace Korvex.Game.Soldier.Body;

/// <summary>
/// The animation of a walking companion: run while walking, the fall pose when dropping from a
/// height, idle at rest; the jump ability plays its take-off.
/// </summary>
public class PetGroundedSpine : Behaviour
{
    public SkeletonAnimation? spineAnimationCharacter;
    public string animCharIdle = "", animCharRun = "", animCharWalk = "", animCharJumpStart = "", animCharJumpOnTop = "";
    public string eventFootstep = "Run1";

    protected SkeletonAnimation? _skeletonAnimation;
    protected PlatformerCharacter? _character;
    protected PlatformerBody? _controller;
    protected PetGroundedFollow? _petGroundedFollow;
    public string currentAnimation = "";
    /// <summary>
    /// Set once Start has subscribed, so an object destroyed before its Start does not touch the
    /// events.
    /// </summary>
    private bool _started;

    private AnimationState? State => _skeletonAnimation?.AnimationState;

    protected override void Awake()
    {
        _character = GetComponentInParent<PlatformerCharacter>();
        var model = _character?.CharacterModel ?? gameObject;
        _skeletonAnimation = model.GetComponentInChildren<SkeletonAnimation>() ?? spineAnimationCharacter;
        _controller = GetComponentInParent<PlatformerBody>();
        _petGroundedFollow = GetComponentInParent<PetGroundedFollow>();
    }

    protected override void Start()
    {
        if (_character is not null) _character.MovementState.OnStateChange += CheckFxStateChange;
        if (State is { } state) state.Event += HandleEvent;
        _started = true;
    }

    protected override void OnDestroy()
    {
        if (!_started) return;
        if (_character is not null) _character.MovementState.OnStateChange -= CheckFxStateChange;
        if (State is { } state) state.Event -= HandleEvent;
    }

    public void SetAnimationMovement(string name, bool isLoop, int track)
    {
        // The per-frame calls rely on this name check: without it the looping run clip would
        // restart every frame. A clip the skeleton lacks leaves currentAnimation unchanged.
        if (name == currentAnimation || State is not { } state || !state.Data.HasAnimation(name)) return;
        state.SetEmptyAnimation(3, 0f);
        state.SetAnimation(track, name, isLoop);
        currentAnimation = name;
    }

    protected override void Update() => UpdateAnim();

    public virtual void UpdateAnim()
    {
        if (_character is null || _controller is null) return;
        var state = _character.MovementState.CurrentState;
        if (state == MovementStates.Walking)
        {
            SetAnimationMovement(animCharRun, true, 0);
            return;
        }
        var v = _controller.Speed;
        if (!_controller.State.IsGrounded && state is not (MovementStates.Idle or MovementStates.WallClinging or MovementStates.LadderClimbing))
        {
            // At 0.2 units or less above the ground the current clip stays, so small steps and
            // bumps do not flash the fall pose.
            if (v.Y <= 0f && _controller.DistanceToTheGround > 0.2f)
            {
                SetAnimationMovement(animCharJumpOnTop, false, 0);
                _character.MovementState.ChangeState(MovementStates.Falling);
            }
            return;
        }
        // Landing needs downward speed: a grounded body still in Jumping with Y speed 0 or more is
        // left alone, which keeps the first frames of a take-off from being taken for a landing.
        if (_controller.State.IsGrounded && state == MovementStates.Jumping && v.Y < 0f)
            _character.MovementState.ChangeState(v.X != 0f ? MovementStates.Walking : MovementStates.Idle);
    }

    public virtual void CheckFxStateChange()
    {
        var state = _character?.MovementState.CurrentState;
        // Running and Walking only empty track 3 here; the run clip itself follows from
        // UpdateAnim.
        if (state == MovementStates.Idle) SetAnimationMovement(animCharIdle, true, 0);
        else if (state is MovementStates.Running or MovementStates.Walking) State?.SetEmptyAnimation(3, 0f);
    }

    public void HandleEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Data.Name == eventFootstep) AudioManager.PlaySound("sound_character_footstep", 1f);
    }
}
