/*
 * Compares the target's x with this object's own and passes the result to Character.Face: true
 * when the target is to the right, false when it is to the left or level.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Turns the character toward the brain's target, at every pass or once a visit.</summary>
public class AIActionFaceTarget : AIAction
{
    public bool _isOnlyOneTime;
    private Character? _character;
    private bool _isRunOnlyOneTime;

    public override void Initialization()
    {
        base.Initialization();
        _character = GetComponent<Character>() ?? GetComponentInParent<Character>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isRunOnlyOneTime = false;
    }

    public override void PerformAction()
    {
        if (_isRunOnlyOneTime) return;
        // The single turn is used up before the target is checked, so a first pass without a
        // target counts as well.
        if (_isOnlyOneTime) _isRunOnlyOneTime = true;
        if (_brain?.Target is not { } target || _character is null) return;
        _character.Face(target.position.X > transform.position.X);
    }
}
