/*
 * Measures its destination afresh from the current position each pass, so the motion has no end
 * point.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Moves an object along a fixed direction at a speed.</summary>
public class AIActionMoveObjectDirect : AIAction
{
    public GameObject? _go;
    public Vector3 _direct;
    public float _speed;

    public override void PerformAction()
    {
        if (_go is null) return;
        var from = _go.transform.position;
        var to = from + _direct;
        var step = _speed * Time.deltaTime;
        var d = to - from;
        // The length of _direct caps the step: (3, 4, 0) with step 0.5 moves (0.3, 0.4, 0). A zero
        // direction skips Normalize, which would give NaN.
        _go.transform.position = d.Length() <= step || d == Vector3.Zero ? to : from + Vector3.Normalize(d) * step;
    }
}
