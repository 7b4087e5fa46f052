/*
 * Ends a dash on arrival or on a collision. Decide polls the fly action and the controller at
 * every pass, and OnEnterState forgets the contact history of the last visit.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>The end of a dash: arrived, or (when set) touching something after having been free since the entry.</summary>
public class AIDecisionFinishActionFlyTowardTargetLastPosition : AIDecision
{
    public bool _isStopWhenHitCollided;
    public AIActionFlyTowardTargetLastPosition? _actionFlyTowardTargetLastPosition;
    public DropableObject? _controller;
    public bool _isChangedToNotCollided;

    public override void Initialization()
    {
        _controller = GetComponentInParent<Character>()?.Controller;
        _actionFlyTowardTargetLastPosition = _brain?.GetComponentInChildren<AIActionFlyTowardTargetLastPosition>(true);
    }

    public override void OnEnterState() => _isChangedToNotCollided = false;

    public override bool Decide()
    {
        var colliding = _controller is not null && _controller.State.HasCollisions;
        // A body that starts the dash touching the ground must first be seen free: touching, free,
        // touching gives false, false, true if the stop is enabled and it has not arrived.
        if (_controller is not null && !colliding) _isChangedToNotCollided = true;
        if (_actionFlyTowardTargetLastPosition is not null && _actionFlyTowardTargetLastPosition.Arrived) return true;
        return _isStopWhenHitCollided && colliding && _isChangedToNotCollided;
    }
}
