/*
 * Runs the bounded patrol first and then its own flip timer, so a flip steers from the next pass
 * on. The interval is drawn only on entry and repeats during the visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A bounded patrol that also turns around after a random time, drawn at each entry.</summary>
public class AIActionPatrolWithinBoundsRandomFlip : AIActionPatrolWithinBounds
{
    public float _minTimeRandomFlip = 2f;
    public float _maxTimeRandomFlip = 5f;
    public float _timeToFlip;
    public float _timerToFlip;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _timeToFlip = EngineRandom.Range(_minTimeRandomFlip, _maxTimeRandomFlip);
        _timerToFlip = 0f;
    }

    public override void PerformAction()
    {
        base.PerformAction();
        _timerToFlip += Time.deltaTime;
        if (_timerToFlip < _timeToFlip) return;
        Flip();
        _timerToFlip = 0f;
    }

    /// <summary>
    /// Points against the character's facing instead of negating the direction, so repeated calls
    /// before the character turns give the same result.
    /// </summary>
    public void Flip() => _direction = _character is null || _character.IsFacingRight ? -Vector2.UnitX : Vector2.UnitX;
}
