namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit, raises the character's movement-state change without changing the state (the animation companion listens).</summary>
public class AIActionCallChangetMovementState : AIAction
{
    public Character? _character;
    public bool _isActive;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isActive = false;
    }

    public override void PerformAction()
    {
        if (_isActive || _character is null) return;
        _isActive = true;
        _character.MovementState.RaiseChange();
    }
}
