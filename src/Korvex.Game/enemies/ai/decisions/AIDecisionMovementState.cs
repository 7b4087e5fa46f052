namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True while the character's movement state is the one named.</summary>
public class AIDecisionMovementState : AIDecision
{
    public Character? _character;
    public CharacterStates.MovementStates _movementState = CharacterStates.MovementStates.Idle;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override bool Decide() => _character is not null && _character.MovementState.CurrentState == _movementState;
}
