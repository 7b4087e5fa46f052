namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// Walking: the horizontal input times the movement speed and its multipliers becomes the
/// controller's horizontal force; on the ground the state is Walking or Idle, off it Falling.
/// </summary>
public class CharacterHorizontalMovement : CharacterAbility
{
    /// <summary>The normal walking speed, what <see cref="ResetHorizontalSpeed"/> goes back to.</summary>
    public float WalkSpeed = 6f;
    public float MovementSpeedMultiplier = 1f;
    public float PushSpeedMultiplier = 1f;

    /// <summary>The share of a knock-back's push that fades each second (it slides about speed / this far).</summary>
    public float KnockbackDamping = 10f;

    private float _horizontalMovement;
    private float _knockback;

    public float MovementSpeed { get; set; }
    public float HorizontalMovement => _horizontalMovement;

    /// <summary>Raised the frame the character lands.</summary>
    public event Action? OnTouchTheGround;

    protected override void Initialization()
    {
        base.Initialization();
        MovementSpeed = WalkSpeed;
    }

    public void ResetHorizontalSpeed() => MovementSpeed = WalkSpeed;

    public void SetHorizontalMove(float value) => _horizontalMovement = value;

    /// <summary>A push that rides on top of the walk and fades, so the next frame's walk does not cancel it.</summary>
    public void Knockback(float speedX) => _knockback = speedX;

    protected override void HandleInput()
    {
        var x = _inputManager.PrimaryMovement.X;
        _horizontalMovement = MathF.Abs(x) > _inputManager.HorizontalThreshold ? x : 0f;
    }

    public override void ProcessAbility()
    {
        if (!AbilityAuthorized || _movement.CurrentState == MovementStates.Gripping)
        {
            if (_condition.CurrentState != CharacterConditions.Normal) _controller.SetHorizontalForce(0f);
            return;
        }
        var state = _movement.CurrentState;
        if (_controller.State.IsGrounded && state is MovementStates.Idle or MovementStates.Walking or MovementStates.Falling)
            _movement.ChangeState(_horizontalMovement != 0f ? MovementStates.Walking : MovementStates.Idle);
        else if (!_controller.State.IsGrounded && state is MovementStates.Idle or MovementStates.Walking)
            _movement.ChangeState(MovementStates.Falling);
        _controller.SetHorizontalForce(_horizontalMovement * MovementSpeed * MovementSpeedMultiplier * PushSpeedMultiplier + _knockback);
        _knockback *= 1f - MathF.Min(1f, KnockbackDamping * Korvex.Engine.Core.Time.deltaTime);
        if (MathF.Abs(_knockback) < 0.05f) _knockback = 0f;
    }

    public override void LateProcessAbility()
    {
        if (_controller.State.JustGotGrounded) OnTouchTheGround?.Invoke();
    }

    public override void ResetAbility()
    {
        _horizontalMovement = 0f;
        _knockback = 0f;
    }
}
