/*
 * Turns the laser action's finish event into an answer that Decide can poll. Initialization
 * subscribes, the event sets the flag, and OnEnterState clears it.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the brain's laser action has fired in this visit.</summary>
public class AIDecisionLaserShootFinished : AIDecision
{
    public AIActionShootLaser? _AIActionShootLaser;
    public bool _isFinished;
    private AIActionShootLaser? _subscribed;

    public override void Initialization()
    {
        _AIActionShootLaser = _brain?.GetComponentInChildren<AIActionShootLaser>(true);
        // Initialization may run again, and this check keeps the same action from being subscribed
        // twice.
        if (_AIActionShootLaser is null || ReferenceEquals(_subscribed, _AIActionShootLaser)) return;
        _AIActionShootLaser.OnFinishLaserShoot += () => _isFinished = true;
        _subscribed = _AIActionShootLaser;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isFinished = false;
    }

    public override bool Decide() => _isFinished;
}
