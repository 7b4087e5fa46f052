/*
 * Compares its own x with the target x each pass and feeds the walk ability 1, -1 or 0.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Walks toward an x position and stands still within <see cref="_minimumDistance"/> of it.</summary>
public class AIActionMoveHorizontalToPosition : AIAction
{
    public float _xPositionTarget;
    public float _minimumDistance = 0.1f;
    private EnemyHorizontalMovement? _characterHorizontalMovement;

    public override void Initialization()
    {
        base.Initialization();
        _characterHorizontalMovement = GetComponentInParent<Character>()?.GetComponent<EnemyHorizontalMovement>();
    }

    public override void PerformAction()
    {
        if (_characterHorizontalMovement is null) return;
        var x = transform.position.X;
        // With target 5 and distance 0.1, x 4 gives 1, x 6 gives -1 and x 4.95 gives 0; a gap
        // equal to the distance still walks.
        _characterHorizontalMovement.SetHorizontalMove(MathF.Abs(x - _xPositionTarget) < _minimumDistance ? 0f : x < _xPositionTarget ? 1f : -1f);
    }
}
