namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Holds the walk input at a fixed value (-1, 0 or 1) while its state lasts.</summary>
public class AIActionMoveHorizontalLeftRight : AIAction
{
    public int _valueLeftRight;
    public EnemyHorizontalMovement? _characterHorizontalMovement;

    public override void Initialization() =>
        _characterHorizontalMovement = GetComponentInParent<Character>()?.GetComponent<EnemyHorizontalMovement>();

    public override void PerformAction() => _characterHorizontalMovement?.SetHorizontalMove(_valueLeftRight);
}
