namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>On leaving its state after a hit from behind, turns the character toward the shot and sends its patrol that way.</summary>
public class AIActionFlipDirection : AIAction
{
    public Character? character;
    public AIActionPatrol? _actionPatrol;
    public AIDecisionGotShotFromBack? _decisionGotShot;
    public bool _callOnce;

    protected override void Awake()
    {
        base.Awake();
        character ??= GetComponentInParent<Character>();
        _actionPatrol = character?.GetComponentInChildren<AIActionPatrol>(true);
        _decisionGotShot = character?.GetComponentInChildren<AIDecisionGotShotFromBack>(true);
    }

    public override void OnEnterState() => _callOnce = false;

    public override void OnExitState()
    {
        if (_callOnce || character is null) return;
        _callOnce = true;
        character.Face(_decisionGotShot is not null && _decisionGotShot.isLeft);
        _actionPatrol?.Initialization();
    }

    public override void PerformAction()
    {
    }
}
