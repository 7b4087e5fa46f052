namespace Korvex.Game.Enemies.Ai;

/// <summary>A wait: the state holds the character still until one of its transitions leaves it.</summary>
public class AIActionDoNothing : AIAction
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        var character = _brain?.Owner?.GetComponent<Character>();
        if (character is not null && character.MovementState.CurrentState != CharacterStates.MovementStates.Flying)
            character.MovementState.ChangeState(CharacterStates.MovementStates.Idle);
    }

    public sealed override void PerformAction()
    {
    }

    internal sealed override bool PassDoesNothing => true;
}
