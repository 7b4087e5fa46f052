namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the level raises its end while the state is current; a level that ended before the state began does not count.</summary>
public class AIDecisionEndLevel : AIDecision
{
    private bool _isEnded;
    private Level? _level;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isEnded = false;
        Unsubscribe();
        if (!Level.HasInstance) return;
        _level = Level.Instance;
        _level.OnEnded += OnEnded;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_level is not null) _level.OnEnded -= OnEnded;
        _level = null;
    }

    public void OnEnded() => _isEnded = true;

    public override bool Decide() => _isEnded;
}
