/*
 * OnEnterState turns the target's position into a unit direction, and every pass sends it
 * unchanged. There is no arrival check: the flight goes on past the target until OnExitState
 * zeroes the inputs.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A straight flight in the direction of the target as it stood at entry.</summary>
public class AIActionFlyTowardTargetDirection : AIAction
{
    public Vector3 _targetPoint;
    public Vector3 _direct;
    protected CharacterFly? _characterFly;

    public override void Initialization() => _characterFly = GetComponentInParent<Character>()?.GetComponent<CharacterFly>();

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Without a target its own position is used, so the difference is zero and the body gets
        // zero inputs.
        _targetPoint = _brain?.Target?.position ?? transform.position;
        var d = _targetPoint - transform.position;
        _direct = d == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(d);
    }

    public override void PerformAction() => Fly();

    protected virtual void Fly()
    {
        _characterFly?.SetHorizontalMove(_direct.X);
        _characterFly?.SetVerticalMove(_direct.Y);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _characterFly?.SetHorizontalMove(0f);
        _characterFly?.SetVerticalMove(0f);
    }
}
