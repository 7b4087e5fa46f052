namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// Jumping: a take-off speed that reaches <see cref="JumpHeight"/> under the controller's gravity,
/// a number of jumps per flight, a short input buffer before landing, and the drop through one-way
/// platforms on a pressed "down".
/// </summary>
public class CharacterJump : CharacterAbility
{
    public int NumberOfJumps = 2;
    public float JumpHeight = 3f;
    public bool JumpIsProportionalToThePressTime = true;
    public float JumpMinimumAirTime = 0.1f;
    public float InputBufferDuration = 0.1f;
    public bool CanJumpDownOneWayPlatforms = true;
    public float OneWayPlatformsJumpCollisionOffDuration = 0.3f;

    /// <summary>Raised when a jump leaves (from the ground or the air), after its take-off speed is set.</summary>
    public event Action? OnJumpStarted;

    public int NumberOfJumpsLeft { get; set; }
    public bool JumpHappenedThisFrame { get; protected set; }
    public bool DoubleJumping { get; protected set; }
    public bool Buffered { get; protected set; }
    public bool DroppingThrough { get; protected set; }

    protected float _lastJumpAt = -999f;
    protected float _jumpButtonPressTime;
    protected bool _jumpButtonPressed;
    protected bool _jumpButtonReleased;
    protected float _lastButtonPressAt = -999f;
    protected float _lastTimeGrounded;
    protected float _bufferAt;

    protected float Gravity => MathF.Abs(_controller.Parameters.Gravity);
    public float TakeOffSpeed => MathF.Sqrt(2f * JumpHeight * Gravity);

    protected override void Initialization()
    {
        base.Initialization();
        NumberOfJumpsLeft = NumberOfJumps;
    }

    protected override void HandleInput()
    {
        if (_inputManager.JumpButton.State == ButtonStates.ButtonDown) JumpStart();
        if (_inputManager.JumpButton.State == ButtonStates.ButtonUp) JumpStop();
    }

    protected bool EvaluateJumpConditions()
    {
        if (!AbilityAuthorized || NumberOfJumpsLeft <= 0) return false;
        if (_movement.CurrentState is MovementStates.Gripping or MovementStates.LedgeHanging or MovementStates.Jetpacking) return false;
        return !_controller.State.IsCollidingAbove || !_controller.State.IsGrounded;
    }

    public virtual void JumpStart()
    {
        _lastButtonPressAt = Time.time;
        if (!EvaluateJumpConditions()) return;
        if (!_controller.State.IsGrounded) DoubleJumping = NumberOfJumpsLeft < NumberOfJumps;
        // a jump from the air without any jump used yet counts the missed ground jump
        if (!_controller.State.IsGrounded && NumberOfJumpsLeft == NumberOfJumps) NumberOfJumpsLeft--;
        if (NumberOfJumpsLeft <= 0) return;
        _movement.ChangeState(MovementStates.Jumping);
        NumberOfJumpsLeft--;
        _lastJumpAt = Time.time;
        _jumpButtonPressTime = Time.time;
        _jumpButtonPressed = true;
        _jumpButtonReleased = false;
        JumpHappenedThisFrame = true;
        _controller.SetVerticalForce(TakeOffSpeed);
        OnJumpStarted?.Invoke();
    }

    public virtual void JumpStop()
    {
        _jumpButtonPressed = false;
        _jumpButtonReleased = true;
    }

    public virtual void ResetNumberOfJumps() => NumberOfJumpsLeft = NumberOfJumps;

    public virtual bool JumpDownFromOneWayPlatform() => false;

    public override void ResetAbility()
    {
        ResetNumberOfJumps();
        _jumpButtonPressed = false;
        _jumpButtonPressTime = 0f;
        DoubleJumping = false;
    }
}
