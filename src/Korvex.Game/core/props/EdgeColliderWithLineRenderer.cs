namespace Korvex.Game.Core.Props;

/// <summary>Keeps an edge collider on the points of a line drawn on the same object; collapses it when switched off.</summary>
public class EdgeColliderWithLineRenderer : Behaviour
{
    public LineRenderer? _lineRenderer;
    public EdgeCollider2D? _edgeCollider2D;

    private Vector2[]? _colliderPoints;
    // the points were given to the collider: until then a reset leaves the collider's own points
    private bool _built;

    public IReadOnlyList<Vector2>? ColliderPoints => _colliderPoints;

    protected override void Awake()
    {
        _lineRenderer ??= GetComponent<LineRenderer>();
        _edgeCollider2D ??= GetComponent<EdgeCollider2D>();
    }

    /// <summary>
    /// Makes the points for the line's count now (a pooled copy, when made): its first build mid-fight made them there.
    /// </summary>
    public void ReservePoints()
    {
        _lineRenderer ??= GetComponent<LineRenderer>();
        if (_lineRenderer is null || _lineRenderer.positionCount == 0 || _colliderPoints?.Length == _lineRenderer.positionCount) return;
        _colliderPoints = new Vector2[_lineRenderer.positionCount];
    }

    public void UpdateEdgeCollider()
    {
        if (_lineRenderer is null || _edgeCollider2D is null) return;
        // the points are kept from one call to the next: pooled lines rebuild theirs at every shot
        var points = _colliderPoints is { } kept && kept.Length == _lineRenderer.positionCount ? kept : new Vector2[_lineRenderer.positionCount];
        for (var i = 0; i < points.Length; i++)
        {
            // a line drawn in the object's own space already holds local points
            var point = _lineRenderer.GetPosition(i);
            var local = _lineRenderer.useWorldSpace ? transform.InverseTransformPoint(point) : point;
            points[i] = new Vector2(local.X, local.Y);
        }
        _colliderPoints = points;
        _built = true;
        _edgeCollider2D.points = points;
    }

    protected override void OnDisable() => ResetEdgeCollider();

    public void ResetEdgeCollider()
    {
        if (!_built || _colliderPoints is null || _edgeCollider2D is null) return;
        for (var i = 0; i < _colliderPoints.Length; i++) _colliderPoints[i] = Vector2.Zero;
        _edgeCollider2D.points = _colliderPoints;
    }
}
