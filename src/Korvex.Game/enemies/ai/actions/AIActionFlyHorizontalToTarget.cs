/*
 * Steers by the target's present x at every pass, so it follows a target that moves. Leaving the
 * state zeroes both inputs, which would otherwise outlast the visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Flies level toward the target's x and holds within <see cref="MinimumDistance"/> of it.</summary>
public class AIActionFlyHorizontalToTarget : AIAction
{
    public float MinimumDistance = 1f;
    public CharacterFly? _characterFly;
    public int _numberOfJumps;

    public override void Initialization() => _characterFly = GetComponentInParent<Character>()?.GetComponent<CharacterFly>();

    public override void PerformAction() => Fly();

    protected virtual void Fly()
    {
        if (_brain?.Target is not { } target || _characterFly is null) return;
        var x = transform.position.X;
        var input = x < target.position.X ? 1f : -1f;
        // The dead zone stops the body from flipping left and right over the target. With a target
        // at x 5 and a distance of 1, x 3 gives input 1 and x 4.5 gives 0.
        if (MathF.Abs(x - target.position.X) < MinimumDistance) input = 0f;
        _characterFly.SetHorizontalMove(input);
        _characterFly.SetVerticalMove(0f);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _characterFly?.SetHorizontalMove(0f);
        _characterFly?.SetVerticalMove(0f);
    }
}
