/*
 * Adds up frame time toward a jump interval and tries one jump when it is reached, after which the
 * timer and the jump count start over together. Entering the state restarts the timer and, with
 * the random option, draws a new interval that holds for that visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Jumps every few seconds, but only while the body stands upright (not while rotated onto a wall).</summary>
public class AIActionJumpEveryXSeconds : AIActionJumpCustom
{
    public float _timeToJump = 2f;
    public bool _isRandom;
    public float _timer;
    public float _timeToJumpMin = 1f;
    public float _timeToJumpMax = 3f;
    public UIEvent? _actionOnJumpUp;

    public override void Initialization()
    {
        base.Initialization();
        _timer = 0f;
    }

    public override void OnEnterState()
    {
        if (_isRandom) _timeToJump = EngineRandom.Range(_timeToJumpMin, _timeToJumpMax);
        _timer = 0f;
    }

    public override void PerformAction()
    {
        _timer += Time.deltaTime;
        // The timer keeps growing while the body is rotated, so an overdue jump comes on the first
        // pass at angle 0.
        if (_timer < _timeToJump || AngleUtilities.Angle360(transform.eulerZ) != 0f) return;
        Jump();
        // Restarts even if the jump was refused, so the next try waits a full interval.
        _timer = 0f;
        _numberOfJumps = 0;
    }

    protected override void Jump()
    {
        if (_numberOfJumps >= NumberOfJumps || _characterJump is null || !_characterJump.JumpStart()) return;
        _numberOfJumps++;
        baseSpine?.SetAnimationMovement(baseSpine.animEnemyJumpStart, false, null, EnemyBaseSpine.TrackBody);
        _actionOnJumpUp?.Invoke();
    }
}
