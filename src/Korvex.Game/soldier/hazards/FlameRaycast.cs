namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// A flame carpet of sized elements creeping along the ground from a point; the elements become children
/// of the carpet's damage zone, large at the start and shrinking toward the far end.
/// </summary>
public class FlameRaycast : Behaviour, IReservesPoolCopies
{
    // a kept wait, re-armed per run
    private readonly WaitForSeconds _spawnWait = new(0f);
    private const int MaxPasses = 100;

    public LineRenderer? _line;
    public FlameRaycastElement? _flameElement;
    public float _defaultScaleMaxFlameElement = 5f;
    public float _defaultScaleMinFlameElement = 0.5f;
    public float _defaultDurationFlameElement = 3f;
    public bool _isUsingCoroutine;
    public float _timeBetweenEachFlame = 0.2f;
    public float _distanceRayDown = 0.5f;
    public float _distanceRaySide = 0.1f;
    public float _distanceMax = 1f;
    public bool _isLeft;
    public LayerMask _layerMask = 256;
    public DamageOverTime? _damageOverTime;
    public Vector3 _offset = new(0f, 0.3f, 0f);

    private float _distanceLeft;
    private Coroutine? _coroutineSpawn;
    private readonly List<Vector3> _points = new();
    private readonly List<FlameRaycastElement> _instances = new();

    public IReadOnlyList<Vector3> Points => _points;
    public IReadOnlyList<FlameRaycastElement> Instances => _instances;

    /// <summary>The elements of the longest carpet: its start and one a pass.</summary>
    public int LongestCarpet => _distanceRaySide > 0f && _distanceMax > 0f
        ? Math.Min(MaxPasses, (int)MathF.Ceiling(_distanceMax / _distanceRaySide)) + 1
        : _distanceMax > 0f ? MaxPasses + 1 : 1;

    /// <summary>
    /// The elements kept for the carpet: the longest one twice, as a carpet laid again within its burn (a
    /// boss landing twice in three seconds) leaves the last one burning beside the new one.
    /// </summary>
    public int KeptElements => 2 * LongestCarpet;

    private Transform? _keptElements;

    private int _keptRuns;

    // made in a pool (a fire enemy a boss raises): the longest carpet's elements, its line's points and the
    // scheduler's side of its elements' burn-outs are made with it, not in the frame the carpet is first laid
    public void ReservePoolCopies()
    {
        var count = LongestCarpet;
        _points.EnsureCapacity(count);
        _instances.EnsureCapacity(count);
        _line?.EnsureCapacity(count);
        var parent = _damageOverTime is not null ? _damageOverTime.transform : transform;
        parent.EnsureChildCapacity(parent.childCount + count);
        PoolWrapper.Keep(InGameConst.POOL_OTHERS, _flameElement, KeptElements, ref _keptElements);
        if (_keptRuns > 0) return;
        _keptRuns = count;
        Runtime.Routines.Reserve(count);
    }

    public void GiveBackPoolCopies()
    {
        PoolWrapper.GiveBack(InGameConst.POOL_OTHERS, KeptElements, ref _keptElements);
        if (_keptRuns > 0) Runtime.Routines.Release(_keptRuns);
        _keptRuns = 0;
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    public void ActiveFlameAtPos(Vector3 position)
    {
        transform.position = position;
        ActiveFlame();
    }

    public void ActiveFlame()
    {
        Despawn();
        DrawLineRenderer(_isLeft);
        StopCoroutine(_coroutineSpawn);
        _coroutineSpawn = null;
        if (_isUsingCoroutine) _coroutineSpawn = StartCoroutine(SpawnOneByOne());
        else
            for (var i = 0; i < _points.Count; i++)
            {
                var scale = FlameCarpet.Scale(_defaultScaleMinFlameElement, _defaultScaleMaxFlameElement, i, _points.Count);
                SpawnElement(_points[i], scale == 0f ? 1f : scale);
            }
    }

    /// <summary>Detaches the current elements (they burn out on their own) and forgets the carpet.</summary>
    public void Despawn()
    {
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool))
            foreach (var e in _instances)
                if (e) e.transform.SetParent(pool.transform, true);
        _points.Clear();
        _instances.Clear();
    }

    public void DrawLineRenderer(bool isLeft)
    {
        _distanceLeft = FlameCarpet.Lay(transform.position + _offset, isLeft, _distanceMax, _distanceRayDown, _distanceRaySide, _layerMask, MaxPasses, _points);
        FlameCarpet.Draw(_line, _points);
    }

    private IEnumerator SpawnOneByOne()
    {
        var wait = _spawnWait.Again(_timeBetweenEachFlame);
        for (var i = 0; i < _points.Count; i++)
        {
            SpawnElement(_points[i], FlameCarpet.Scale(_defaultScaleMinFlameElement, _defaultScaleMaxFlameElement, i, _points.Count));
            yield return wait;
        }
        _coroutineSpawn = null;
    }

    private void SpawnElement(Vector3 at, float scale)
    {
        if (_flameElement is null) return;
        var parent = _damageOverTime is not null ? _damageOverTime.transform : transform;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _flameElement.transform, at, Quaternion.Identity, parent);
        if (spawned?.GetComponent<FlameRaycastElement>() is not { } element) return;
        element.Flame = this;
        element.Duration = _defaultDurationFlameElement;
        element.transform.localScale = new Vector3(scale, scale, 1f);
        element.WaitToDespawn();
        _instances.Add(element);
    }
}
