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

    protected Coroutine? _coroutineSpawnChilds;
    private readonly Vector3[] _driftPoints = new Vector3[3];
    // the drift and its curve, made once: the brain starts and stops it again and again
    private readonly DriftRun _drift;

    protected DriftingMinibossLogic() => _drift = new DriftRun(this);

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

    public void MoveRandom() => Rerun(_drift);

    public void StopMoveRandom() => StopCoroutine(_drift);

    /// <summary>Three points drawn in the drift box, in world units.</summary>
    public Vector3[] DrawDriftPoints()
    {
        var center = DriftCenter;
        for (var i = 0; i < 3; i++)
            _driftPoints[i] = new Vector3(center.X + EngineRandom.Range(-_areaRandom.X, _areaRandom.X),
                center.Y + EngineRandom.Range(-_areaRandom.Y, _areaRandom.Y), 0f);
        return _driftPoints;
    }

    // curve after curve while active
    private sealed class DriftRun(DriftingMinibossLogic boss) : KeptRoutine
    {
        private readonly MoveObject.PathMove _curve = new();

        protected override bool Step()
        {
            if (!boss.gameObject.activeInHierarchy) return false;
            var points = boss.DrawDriftPoints();
            var duration = EngineRandom.Range(boss._durationRandomMin, boss._durationRandomMax);
            return Next(0, _curve.Arm(boss.transform, duration, points, boss.enemyController, boss._easeRandom, null, null, 0));
        }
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
