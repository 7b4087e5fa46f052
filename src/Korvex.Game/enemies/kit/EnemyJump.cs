namespace Korvex.Game.Enemies.Kit;

/// <summary>The jump ability: a jump from the ground to <see cref="JumpHeight"/>, and a drop through a one-way platform.</summary>
public class EnemyJump : Behaviour
{
    public float JumpHeight = 3f;
    public float DropThroughDuration = 0.3f;

    private Character? _character;

    protected override void Awake() => _character = GetComponent<Character>() ?? GetComponentInParent<Character>();

    /// <summary>Starts a jump when standing; false when it cannot jump now.</summary>
    public bool JumpStart()
    {
        var controller = _character?.Controller;
        if (_character is null || controller is null || !controller.State.IsGrounded) return false;
        if (_character.ConditionState.CurrentState != CharacterStates.CharacterConditions.Normal) return false;
        var gravity = MathF.Abs(controller.Parameters.Gravity);
        controller.SetVerticalForce(MathF.Sqrt(2f * JumpHeight * gravity));
        _character.MovementState.ChangeState(CharacterStates.MovementStates.Jumping);
        return true;
    }

    /// <summary>Drops through the one-way platform under the body; nothing happens on solid ground.</summary>
    public void JumpDown()
    {
        var controller = _character?.Controller;
        if (controller is null || !controller.State.IsGrounded || controller.StandingOn is null) return;
        if ((controller.OneWayPlatformMask & (1 << controller.StandingOn.layer)) == 0) return;
        StartCoroutine(controller.DisableCollisionsWithOneWayPlatforms(DropThroughDuration));
        _character!.MovementState.ChangeState(CharacterStates.MovementStates.Falling);
    }

    protected override void Update()
    {
        // back to rest once a jump or a drop has landed
        if (_character?.Controller is { } c && c.State.JustGotGrounded &&
            _character.MovementState.CurrentState is CharacterStates.MovementStates.Jumping or CharacterStates.MovementStates.Falling)
            _character.MovementState.ChangeState(CharacterStates.MovementStates.Idle);
    }
}
