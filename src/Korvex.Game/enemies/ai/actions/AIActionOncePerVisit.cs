namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>An action that acts once at its first update after each entry into its state.</summary>
public abstract class AIActionOncePerVisit : AIAction
{
    private bool _isChecked;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChecked = false;
    }

    public sealed override void PerformAction()
    {
        if (_isChecked) return;
        _isChecked = true;
        PerformOnce();
    }

    protected abstract void PerformOnce();
}
