namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Glides the aim toward one of its points; each visit of the state takes the next point.</summary>
public class AIActionMoveAimToPoint : AIAction
{
    public Transform? _aim;
    public Transform[] _points = [];
    public float _speed = 10f;
    public int _index;

    public override void PerformAction()
    {
        if (_aim is null || _points.Length == 0 || _index >= _points.Length || _points[_index] is not { } point) return;
        _aim.position = Vector3.Lerp(_aim.position, point.position, Math.Clamp(_speed * Time.deltaTime, 0f, 1f));
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _index++;
        if (_index >= _points.Length) _index = 0;
    }
}
