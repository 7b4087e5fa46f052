/*
 * Takes the target point from the parent's DefaultState but flies there by a coroutine started at
 * entry, not by steering at every pass.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>The dash through the target as one eased flight whose duration follows from <see cref="_speed"/>. A speed of 0 or less flies nowhere (logged).</summary>
public class AIActionFlyToBrainTargetPositionEasing : AIActionFlyTowardTargetLastPosition
{
    public DropableObject? _controller;
    public float _speed = 5f;
    public Ease _ease = Ease.Linear;

    public override void Initialization()
    {
        base.Initialization();
        _controller = _character?.Controller;
    }

    public override void OnEnterState()
    {
        ActionInProgress = true;
        // Must come before the flight starts, as it sets the _targetPoint from which distance and
        // duration are worked out.
        DefaultState();
        FlyToTargetWithEasing();
    }

    public void FlyToTargetWithEasing()
    {
        if (_characterFly is null || !gameObject.activeInHierarchy) return;
        if (_speed <= 0f)
        {
            Debug.LogError($"\"{(_character != null ? _character.name : name)}\": AIActionFlyToBrainTargetPositionEasing \"{Label}\" has speed {_speed}; the flight ends at once");
            return;
        }
        // The distance includes the parent's offset: a target 9 away with offset 1 makes 10, which
        // at speed 5 takes 2 s.
        var duration = Vector3.Distance(OwnPosition, _targetPoint) / _speed;
        StartCoroutine(MoveObject.CoroutineFlyToPoint(_character != null ? _character.transform : transform, _targetPoint, duration, _controller, _characterFly, _character, _ease,
            null, null, 0, MoveObject.LoopRestart, false));
    }

    /// <summary>
    /// Left empty so that the parent's steering does not write fly inputs while the coroutine moves
    /// the body.
    /// </summary>
    public override void PerformAction()
    {
    }
}
