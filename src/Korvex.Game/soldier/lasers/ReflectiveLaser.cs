namespace Korvex.Game.Soldier.Lasers;

/// <summary>A beam that mirrors off every surface it meets, one line per segment, each with an edge collider kept on it.</summary>
public class ReflectiveLaser : Behaviour
{
    public LayerMask _layerMask;
    public LineRenderer[] _lines = [];
    protected Vector2[] _positions = [];
    public EdgeColliderWithLineRenderer[] _edgeColliders = [];
    protected RaycastHit2D _raycastHit2D;
    public float _defaultLength = 1000f;
    public float _almostHitPoint = 0.9999f;
    protected Vector2 _currentPosition;

    public IReadOnlyList<Vector2> Positions => _positions;

    protected override void OnEnable()
    {
        foreach (var line in _lines) line.positionCount = 0;
        _positions = new Vector2[_lines.Length + 1];
    }

    protected virtual Vector2 NextDirection(Vector2 direction, RaycastHit2D hit) => Vector2.Reflect(direction, hit.normal);

    protected override void LateUpdate() => Trace();

    /// <summary>Casts the beam's segments from the object's position along its facing.</summary>
    public void Trace()
    {
        _currentPosition = LaserRay.Flat(transform.position);
        for (var i = 0; i < _positions.Length; i++) _positions[i] = _currentPosition;
        var direction = LaserRay.Facing(transform);
        for (var j = 1; j < _positions.Length; j++)
        {
            _raycastHit2D = LaserRay.Cast(_currentPosition, direction, _defaultLength, _layerMask);
            if (!_raycastHit2D)
            {
                // a beam into the open runs its full length; the segments left collapse onto its end
                var end = _currentPosition + Vector2.Normalize(direction) * _defaultLength;
                for (var rest = j; rest < _positions.Length; rest++) _positions[rest] = end;
                break;
            }
            _positions[j] = _raycastHit2D.point;
            var p = _positions[j - 1];
            // just short of the surface, so the next ray does not start inside it
            _currentPosition = p + (_raycastHit2D.point - p) * _almostHitPoint;
            direction = NextDirection(Vector2.Normalize(direction), _raycastHit2D);
            OnSegmentHit(j, direction);
        }
        for (var k = 0; k < _lines.Length; k++)
        {
            var line = _lines[k];
            if (line.positionCount != 2) line.positionCount = 2;
            line.SetPosition(0, new Vector3(_positions[k], 0f));
            line.SetPosition(1, new Vector3(_positions[k + 1], 0f));
        }
        foreach (var edge in _edgeColliders) edge.UpdateEdgeCollider();
    }

    protected virtual void OnSegmentHit(int index, Vector2 newDirection) { }
}
