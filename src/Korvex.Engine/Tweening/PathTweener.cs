namespace Korvex.Engine.Tweening;

/// <summary>
/// Moves along a Catmull-Rom curve from the start position through the way points, at an even speed along
/// the curve: each segment is sampled <c>resolution</c> times to measure its length. Nothing is allocated
/// per frame; the lengths are measured once when the tween starts.
/// </summary>
public sealed class PathTweener : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _points;
    private readonly int _resolution;
    private readonly float[] _lengths;
    private float _total;

    public PathTweener(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> wayPoints, float duration, int resolution = 10)
        : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        ArgumentNullException.ThrowIfNull(wayPoints);
        if (wayPoints.Count == 0) throw new ArgumentException("a path needs at least one way point", nameof(wayPoints));
        _points = new Vector3[wayPoints.Count + 1];
        for (var i = 0; i < wayPoints.Count; i++) _points[i + 1] = wayPoints[i];
        _resolution = Math.Max(1, resolution);
        _lengths = new float[wayPoints.Count * _resolution];
    }

    public int SegmentCount => _points.Length - 1;

    /// <summary>Plays again from wherever the value is through new way points, as many as before (see <see cref="Tween.Replay"/>).</summary>
    public PathTweener ReplayThrough(IReadOnlyList<Vector3> wayPoints, float duration)
    {
        ArgumentNullException.ThrowIfNull(wayPoints);
        if (wayPoints.Count != SegmentCount)
            throw new ArgumentException($"a kept path has {SegmentCount} way points, not {wayPoints.Count}", nameof(wayPoints));
        for (var i = 0; i < wayPoints.Count; i++) _points[i + 1] = wayPoints[i];
        this.duration = Math.Max(0f, duration);
        Replay();
        return this;
    }

    protected override void Startup()
    {
        _points[0] = _getter();
        _total = 0f;
        var prev = _points[0];
        for (var i = 0; i < _lengths.Length; i++)
        {
            var p = PointAt(i / _resolution, (i % _resolution + 1) / (float)_resolution);
            _total += Vector3.Distance(prev, p);
            _lengths[i] = _total;
            prev = p;
        }
    }

    protected override void Apply(float eased, int loopIndex)
    {
        if (eased <= 0f) { _setter(_points[0]); return; }
        if (eased >= 1f) { _setter(_points[^1]); return; }
        if (_total <= 0f) { _setter(_points[^1]); return; }
        var target = eased * _total;
        var i = 0;
        while (i < _lengths.Length - 1 && _lengths[i] < target) i++;
        var before = i == 0 ? 0f : _lengths[i - 1];
        var step = _lengths[i] - before;
        var frac = step > 0f ? (target - before) / step : 1f;
        var segment = i / _resolution;
        var u = (i % _resolution + frac) / _resolution;
        _setter(PointAt(segment, u));
    }

    /// <summary>The point at fraction u of segment s (from point s to s + 1); the ends repeat their neighbour.</summary>
    public Vector3 PointAt(int s, float u)
    {
        var p1 = _points[s];
        var p2 = _points[s + 1];
        var p0 = s > 0 ? _points[s - 1] : p1 + (p1 - p2);
        var p3 = s + 2 < _points.Length ? _points[s + 2] : p2 + (p2 - p1);
        return CatmullRom(p0, p1, p2, p3, u);
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
