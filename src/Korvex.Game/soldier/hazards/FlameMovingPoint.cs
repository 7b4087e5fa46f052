using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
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
    private Coroutine? _coroutineSpawnFlame;
    private Coroutine? _coroutineDelayToDespawn;
    private readonly List<Vector3> _points = new();
    private readonly List<Transform> _instances = new();

    public IReadOnlyList<Vector3> Points => _points;
    public IReadOnlyList<Transform> Instances => _instances;

    public void ActiveFlame()
    {
        if (!FlameLevel.IsPlaying) return;
        Despawn();
        DrawLineRenderer();
        // a spawning routine still running would go on over the new points and double the flames
        StopCoroutine(_coroutineSpawnFlame);
        _coroutineSpawnFlame = null;
        if (_isUsingCoroutine) _coroutineSpawnFlame = StartCoroutine(SpawnOneByOne());
        else
            foreach (var p in _points) SpawnFlame(p);
        StopCoroutine(_coroutineDelayToDespawn);
        _coroutineDelayToDespawn = StartCoroutine(DelayToDespawn());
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

    private IEnumerator SpawnOneByOne()
    {
        var wait = _spawnWait.Again(_timeSpawnFlame);
        for (var i = 0; i < _points.Count; i++)
        {
            SpawnFlame(_points[i]);
            yield return wait;
        }
        _coroutineSpawnFlame = null;
    }

    private IEnumerator DelayToDespawn()
    {
        yield return _despawnWait.Again(_delayToDespawn);
        _coroutineDelayToDespawn = null;
        Despawn();
    }

    private void SpawnFlame(Vector3 at)
    {
        if (_flame is null) return;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _flame, at, Quaternion.Identity, transform.parent);
        if (spawned is not null) _instances.Add(spawned);
    }
}
