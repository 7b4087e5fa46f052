namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True while a collider of <see cref="TargetLayer"/> touches the trigger on this object; other layers change nothing.</summary>
public class AIDecisionCollideTarget : AIDecision, ITriggerHandler2D
{
    public LayerMask TargetLayer = LayerMask.GetMask("Player");
    private bool _isEnter;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isEnter = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (TargetLayer.Contains(other.gameObject.layer)) _isEnter = true;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (TargetLayer.Contains(other.gameObject.layer)) _isEnter = false;
    }

    public override bool Decide() => _isEnter;
}
