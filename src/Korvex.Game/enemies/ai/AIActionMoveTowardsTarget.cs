namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// Walks (or flies) the character sideways toward the brain's target until it is within
/// <see cref="MinimumDistance"/>. A walker stops at a wall and at the edge of its floor, unless
/// <see cref="StepOffEdges"/> lets it walk off the edge.
/// </summary>
public class AIActionMoveTowardsTarget : AIAction
{
    public float MinimumDistance = 3f;
    public float Speed = 2.5f;
    public bool CheckGround = true;
    /// <summary>Set by the owner's own rules: the edge of its floor no longer stops the walk (a wall still does).</summary>
    public bool StepOffEdges;
    public LayerMask WallMask = LayerMask.GetMask("Platforms");
    public LayerMask GroundMask = LayerMask.GetMask("Platforms", "OneWayPlatforms");

    private Character? _character;

    public override void Initialization() => _character = _brain?.Owner?.GetComponent<Character>();

    public override void PerformAction()
    {
        var owner = _brain?.Owner;
        var target = _brain?.Target;
        if (owner is null || target is null) { Stop(); return; }
        var body = owner.transform;
        var dx = target.position.X - body.position.X;
        if (MathF.Abs(dx) <= MinimumDistance) { Stop(); return; }
        var direction = MathF.Sign(dx);
        _character?.Face(direction > 0);
        var step = direction * Speed * Time.deltaTime;
        if (CheckGround && Blocked(body.position, direction, MathF.Abs(step))) { Stop(); return; }
        body.position += new Vector3(step, 0f, 0f);
        if (_character is not null && _character.MovementState.CurrentState != CharacterStates.MovementStates.Flying)
            _character.MovementState.ChangeState(CharacterStates.MovementStates.Walking);
    }

    // A wall just ahead, or no floor under the next step (the body's point stands under a unit above its floor).
    private bool Blocked(Vector3 feet, float direction, float step)
    {
        var origin = new Vector2(feet.X, feet.Y);
        if (Physics2D.Raycast(origin, new Vector2(direction, 0f), 0.4f + step, WallMask)) return true;
        if (StepOffEdges) return false;
        var ahead = new Vector2(feet.X + direction * (0.4f + step), feet.Y);
        return !Physics2D.Raycast(ahead, -Vector2.UnitY, 1.5f, GroundMask);
    }

    private void Stop()
    {
        if (_character is not null && _character.MovementState.CurrentState == CharacterStates.MovementStates.Walking)
            _character.MovementState.ChangeState(CharacterStates.MovementStates.Idle);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Stop();
    }
}
