namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// A flame carpet of equal flames from "OthersPool", laid along the ground from this point; it goes out
/// by itself <see cref="_delayToDespawn"/> seconds after it was lit.
/// </summary>
public class FlameMovingPoint : Behaviour
{
    // kept waits, re-armed per run: a flame line lays dozens of flames a wave
    private readonly WaitForSeconds _spawnWait = new(0f), _despawnWait = new(0f);
    private const int MaxPasses = 20;

    public LineRenderer? _line;
    public Transform? _flame;
    public float _timeSpawnFlame = 0.03f;
    public float _delayToDespawn = 5f;
    public float _distanceRayDown = 0.5f;
    public float _distanceRaySide = 0.1f;
    public float _distanceMax = 1f;
    public bool _isLeft;
    public bool _isUsingCoroutine;
    public LayerMask _layerMask = 256;
    public Vector3 _offset = new(0f, 0.3f, 0f);
    public float _distanceReachedLength = 0.2f;

    private float _distanceLeft;
    private int _indexInLine;
    private Vector3 _nextPos;
    // the two runs, kept and stopped by themselves: a carpet is lit again and again mid-fight, and new
    // iterators and handles were garbage there
    private readonly SpawnRun _spawnRun;
    private readonly DespawnRun _despawnRun;
    // a carpet's points are its start and one a pass: room for the longest, so a carpet lit mid-fight grows neither
    private readonly List<Vector3> _points = new(MaxPasses + 1);
    private readonly List<Transform> _instances = new(MaxPasses + 1);

    public FlameMovingPoint() => (_spawnRun, _despawnRun) = (new SpawnRun(this), new DespawnRun(this));

    /// <summary>The flames of this point's longest carpet: its start and one a pass, at most one carpet at a time.</summary>
    public int LongestCarpet => _distanceRaySide > 0f && _distanceMax > 0f
        ? Math.Min(MaxPasses, (int)MathF.Ceiling(_distanceMax / _distanceRaySide)) + 1
        : _distanceMax > 0f ? MaxPasses + 1 : 1;

    public IReadOnlyList<Vector3> Points => _points;
    public IReadOnlyList<Transform> Instances => _instances;

    // the carpet's flames are children of this point's parent: their room there is made with the point
    protected override void Awake() => transform.parent?.EnsureChildCapacity(transform.parent.childCount + MaxPasses + 1);

    public void ActiveFlame()
    {
        if (!FlameLevel.IsPlaying) return;
        Despawn();
        DrawLineRenderer();
        // a spawning routine still running would go on over the new points and double the flames
        StopCoroutine(_spawnRun);
        if (_isUsingCoroutine) RunCoroutine(_spawnRun.Again());
        else
            foreach (var p in _points) SpawnFlame(p);
        StopCoroutine(_despawnRun);
        RunCoroutine(_despawnRun.Again());
    }

    public void Despawn()
    {
        foreach (var t in _instances)
            if (t) PoolWrapper.Despawn(InGameConst.POOL_OTHERS, t);
        _points.Clear();
        _instances.Clear();
    }

    public void DrawLineRenderer()
    {
        _distanceLeft = FlameCarpet.Lay(transform.position + _offset, _isLeft, _distanceMax, _distanceRayDown, _distanceRaySide, _layerMask, MaxPasses, _points);
        _indexInLine = 0;
        FlameCarpet.Draw(_line, _points);
    }

    public bool IsReachedNextPos() => Vector3.Distance(transform.position, _nextPos) <= _distanceReachedLength;

    public void SetupNextPos()
    {
        var count = _line?.positionCount ?? 0;
        if (_indexInLine >= count || _line is null) return;
        _nextPos = _line.GetPosition(_indexInLine);
        _indexInLine++;
    }

    // the flames one by one, a wait between two
    private sealed class SpawnRun(FlameMovingPoint point) : IEnumerator
    {
        private int _next;

        public object? Current { get; private set; }

        public SpawnRun Again()
        {
            (_next, Current) = (0, null);
            return this;
        }

        public bool MoveNext()
        {
            if (_next >= point._points.Count) return false;
            if (_next == 0) point._spawnWait.Again(point._timeSpawnFlame);
            point.SpawnFlame(point._points[_next++]);
            Current = point._spawnWait;
            return true;
        }

        public void Reset() => Again();
    }

    private sealed class DespawnRun(FlameMovingPoint point) : IEnumerator
    {
        private bool _waited;

        public object? Current { get; private set; }

        public DespawnRun Again()
        {
            (_waited, Current) = (false, null);
            return this;
        }

        public bool MoveNext()
        {
            if (_waited)
            {
                Current = null;
                point.Despawn();
                return false;
            }
            _waited = true;
            Current = point._despawnWait.Again(point._delayToDespawn);
            return true;
        }

        public void Reset() => Again();
    }

    private void SpawnFlame(Vector3 at)
    {
        if (_flame is null) return;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _flame, at, Quaternion.Identity, transform.parent);
        if (spawned is not null) _instances.Add(spawned);
    }
}
