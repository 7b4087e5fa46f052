namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// A flying miniboss that drifts without end along cubic curves through three points drawn in a box,
/// releases its children from the free turns its wiring hands over, and dies with the shared miniboss
/// explosions, leaving no wreck. The families keep their own box centre and drift timings.
/// </summary>
public abstract class DriftingMinibossLogic : BaseGroundBossLogic
{
    public GameObject? _soundJox;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public List<TurnFree> _turnChilds = new();
    public Vector2 _areaRandom = new(2f, 2f);
    public float _durationRandomMin, _durationRandomMax;
    public Ease _easeRandom;

    protected Coroutine? _coroutineSpawnChilds, _coroutineMove;
    private readonly Vector3[] _driftPoints = new Vector3[3];

    /// <summary>The middle of the drift box in world units (the arena's; the drift never follows the boss).</summary>
    protected abstract Vector2 DriftCenter { get; }

    /// <summary>Releases the children; a boss already dying releases none.</summary>
    public void SpawnChilds()
    {
        if (isDying) return;
        Restart(ref _coroutineSpawnChilds, SpawnChildsRoutine());
    }

    public void StopSpawnChilds() => Stop(ref _coroutineSpawnChilds);

    /// <summary>The release, one child after another; it clears <see cref="_coroutineSpawnChilds"/> when done.</summary>
    protected abstract IEnumerator SpawnChildsRoutine();

    public void MoveRandom() => Restart(ref _coroutineMove, Drift());

    public void StopMoveRandom() => Stop(ref _coroutineMove);

    /// <summary>Three points drawn in the drift box, in world units.</summary>
    public Vector3[] DrawDriftPoints()
    {
        var center = DriftCenter;
        for (var i = 0; i < 3; i++)
            _driftPoints[i] = new Vector3(center.X + EngineRandom.Range(-_areaRandom.X, _areaRandom.X),
                center.Y + EngineRandom.Range(-_areaRandom.Y, _areaRandom.Y), 0f);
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

    protected void PlayJoxSound()
    {
        if (_soundJox != null) AudioManager.PlaySound(_soundJox.name);
    }

    /// <summary>Freezes the boss and runs the shared explosions round its core, the first one attached to it.</summary>
    protected void StartDeathExplosions()
    {
        MinibossDeath.BeginAtCore(this, _fxStartExplosion, _fxBigExplosion, _timeExplode);
    }
}
