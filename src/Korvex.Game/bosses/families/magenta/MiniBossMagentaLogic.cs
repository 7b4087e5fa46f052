using System.Collections;
using System.Numerics;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.Tweening;
namespace Korvex.Game.Bosses.Families.Magenta;

/// <summary>
/// Magenta, the drone carrier: a flying miniboss that drifts along random curves, releases laser drones
/// from its left and right sides to the posts its wiring hands over with their free turn, and makes them
/// fire all at once or one after another. Its death removes every drone it released; it leaves no wreck.
/// </summary>
public class MiniBossMagentaLogic : BaseGroundBossLogic
{
    public GameObject? _soundJox;
    public MiniBossMagentaSpine? _spine;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public List<TurnFree> _turnChilds = new();
    public List<MiniBossMagentaChildLogic> _childs = new();
    public Vector3[] _childPos = [];
    public Vector3 _leftLocalPos = new(-1f, 0.3f, 0f), _rightLocalPos = new(1f, 0.3f, 0f);
    public float _delayFirstTimeActive = 2f;
    public float _timeEachSpawn = 0.25f;
    public float _timeEachShot = 0.5f;
    public float _timeShotAll = 2f;
    public float _timeShotEachOne = 5f;
    public Vector2 _areaRandom = new(2f, 2f);
    /// <summary>The middle of the drift box in world units (the arena's; the drift never follows the boss).</summary>
    public Vector2 _areaCenter = Vector2.Zero;
    public float _durationRandomMin = 1.5f, _durationRandomMax = 2f;
    public Ease _easeRandom = Ease.OutCubic;

    private Coroutine? _coroutineSpawnChilds, _coroutineActiveChilds, _coroutineChildsShoot, _coroutineMove;
    private readonly GameTimeWait _spawnWait = new(), _activeWait = new(), _shotWait = new();
    private readonly Vector3[] _driftPoints = new Vector3[3];

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossMagentaSpine>();
    }

    /// <summary>Hands over a free turn the drones are taken from, and the drones' posts (one drone a post).</summary>
    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree, Vector3[] childPos)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        _childPos = childPos ?? [];
    }

    /// <summary>The framework's delayed change; at once the drone sound, and the big explosion above phase 0.</summary>
    public override void ChangePhase(float delay, BossPhase phase)
    {
        base.ChangePhase(delay, phase);
        if ((int)phase > 0) BossDeath.Fx(_fxBigExplosion, EnemyCore().position);
        AudioManager.PlaySound(BossSounds.DroneExplosion);
    }

    /// <summary>The release point of drone i of n: the left side for the first half (integer halving), else the right.</summary>
    public static bool ReleasedLeft(int i, int n) => i < n / 2;

    /// <summary>Releases a drone for every post; a carrier already dying releases none.</summary>
    public void SpawnChilds()
    {
        if (isDying) return;
        Restart(ref _coroutineSpawnChilds, SpawnChildsRoutine());
    }

    public void StopSpawnChilds() => Stop(ref _coroutineSpawnChilds);

    private IEnumerator SpawnChildsRoutine()
    {
        var posts = _childPos;
        if (_turnChilds.Count == 0)
        {
            // the wiring must hand a turn over first ("Boss/AddTurn"); without one there is nothing to release
            if (posts.Length > 0) Debug.LogError($"{name}: a release of {posts.Length} drones has no free turn (\"Boss/AddTurn\" handed none over); nothing is released");
            _coroutineSpawnChilds = null;
            yield break;
        }
        for (var i = 0; i < posts.Length; i++)
        {
            var from = EnemyCore().position + (ReleasedLeft(i, posts.Length) ? _leftLocalPos : _rightLocalPos);
            var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
            if (turn != null && turn.SpawnEnemyFromFreeTurn(from, 0f, false) is MiniBossMagentaChildLogic child)
            {
                child.StartMove(posts[i].X, posts[i].Y);
                _childs.Add(child);
            }
            yield return _spawnWait.For(_timeEachSpawn);
        }
        _coroutineSpawnChilds = null;
    }

    public void ActiveChilds() => Restart(ref _coroutineActiveChilds, ActiveChildsRoutine());

    private IEnumerator ActiveChildsRoutine()
    {
        yield return _activeWait.For(_delayFirstTimeActive);
        while (gameObject.activeInHierarchy)
        {
            if (EngineRandom.Range(0, 2) == 0)
            {
                AllChildsShootLaserOneByOne();
                yield return _activeWait.For(_timeShotEachOne);
            }
            else
            {
                AllChildsShootLaser();
                yield return _activeWait.For(_timeShotAll);
            }
        }
        _coroutineActiveChilds = null;
    }

    public void AllChildsShootLaser() => Restart(ref _coroutineChildsShoot, ShootAll());

    public void AllChildsShootLaserOneByOne() => Restart(ref _coroutineChildsShoot, ShootOneByOne());

    private IEnumerator ShootAll()
    {
        foreach (var child in _childs)
            if (child != null && child.gameObject.activeInHierarchy) child.Shoot();
        yield return null;
        _coroutineChildsShoot = null;
    }

    private IEnumerator ShootOneByOne()
    {
        for (var i = 0; i < _childs.Count; i++)
        {
            var child = _childs[i];
            if (child != null && child.gameObject.activeInHierarchy) child.Shoot();
            yield return _shotWait.For(_timeEachShot);
        }
        _coroutineChildsShoot = null;
    }

    public void MoveRandom() => Restart(ref _coroutineMove, Drift());

    public void StopMoveRandom() => Stop(ref _coroutineMove);

    /// <summary>Three points drawn in the drift box, in world units.</summary>
    public Vector3[] DrawDriftPoints()
    {
        for (var i = 0; i < 3; i++)
            _driftPoints[i] = new Vector3(_areaCenter.X + EngineRandom.Range(-_areaRandom.X, _areaRandom.X),
                _areaCenter.Y + EngineRandom.Range(-_areaRandom.Y, _areaRandom.Y), 0f);
        return _driftPoints;
    }

    private IEnumerator Drift()
    {
        while (gameObject.activeInHierarchy)
        {
            var points = DrawDriftPoints();
            var duration = EngineRandom.Range(_durationRandomMin, _durationRandomMax);
            yield return MoveObject.CoroutineMovePathCubicBezier(transform, duration, points, enemyController, _easeRandom, null, null, 0, 0);
        }
        _coroutineMove = null;
    }

    public void PlayShootJox()
    {
        if (_soundJox != null) AudioManager.PlaySound(_soundJox.name);
    }

    public override void DieSequence()
    {
        StopSpawnChilds();
        Stop(ref _coroutineChildsShoot);
        Stop(ref _coroutineActiveChilds);
        // the drones go with their carrier, at once and without their own death
        foreach (var child in _childs)
            if (child != null && child.gameObject.activeInHierarchy && child.enemyHealth is { } health && health.CurrentHealth > 0) child.Die();
        _childs.Clear();
        _turnChilds.Clear();
        FreezeCustom(true);
        StartCoroutine(MinibossDeath.Run(this, new MinibossDeathSteps
        {
            Start = _fxStartExplosion,
            Big = _fxBigExplosion,
            Point = () => EnemyCore().position,
            AttachStartTo = transform,
            TimeExplode = _timeExplode,
        }));
    }

    public override void Die()
    {
        Stop(ref _coroutineMove);
        base.Die();
    }

    private void Restart(ref Coroutine? handle, IEnumerator routine)
    {
        if (handle != null) StopCoroutine(handle);
        handle = StartCoroutine(routine);
    }

    private void Stop(ref Coroutine? handle)
    {
        if (handle != null) StopCoroutine(handle);
        handle = null;
    }
}
