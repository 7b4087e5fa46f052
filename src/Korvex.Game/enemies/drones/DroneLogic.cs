namespace Korvex.Game.Enemies.Drones;

/// <summary>
/// The roaming gunner drone: random Bezier flights around where it is, bursts of its gun, short lock-on
/// dashes toward the soldier and a push back when it touches a wall, a ceiling or comes near the ground.
/// Designer actions switch it to hovering in place (idle, optionally ending in roaming) or for good (patrol).
/// </summary>
public partial class DroneLogic : BaseEnemyLogic
{
    // its blast's copy, made with the drone
    private Transform? _keptExplosion;

    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        DroneDeath.KeepBlast(_dieExplosion, ref _keptExplosion);
    }

    public override void GiveBackPoolCopies()
    {
        DroneDeath.GiveBackBlast(ref _keptExplosion);
        base.GiveBackPoolCopies();
    }

    protected override void OnDestroy()
    {
        DroneDeath.GiveBackBlast(ref _keptExplosion);
        base.OnDestroy();
    }

    private static readonly WaitForEndOfFrame EndOfFrame = new();
    public const float MaxDash = 2f;
    public const float PushDistance = 0.5f;
    public const float PushDuration = 0.5f;

    public EnemyAim? enemyAim;
    public JoxShotCtrl? joxShotCtrl;
    public Vector2 areaRandom = new(2f, 2f);
    public float durationRandomMin = 2f;
    public float durationRandomMax = 2.5f;
    public Ease easeRandom = TweenRunner.DefaultEase;
    public float durationLockOnMin = 2f;
    public float durationLockOnMax = 2.5f;
    public float rangeMoveUpDown = 0.5f;
    public float timeMoveUpDown = 2f;
    public Character? _character;
    public bool ChangeDirectionOnObstacle = true;
    public Coroutine? _IEDelayAtStart;
    public Tween? _goUpDown;
    public bool _idleState;
    public ParticleSystem? _dieExplosion;

    private readonly Vector3[] _path = new Vector3[3];

    // the dash's aim start, made with the drone: made at its first dash, it was garbage mid-fight
    public DroneLogic() => _startAim = StartAim;

    private void StartAim() => enemyAim?.StartAim(true);

    protected override void Awake()
    {
        base.Awake();
        _character = GetComponentInParent<Character>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _idleState = false;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        TweenRunner.Kill(transform);
        if (!_idleState) StartRoaming();
    }

    /// <summary>The base enemy's spawn alone, for a drone that starts roaming its own way.</summary>
    protected void SpawnAsEnemy() => base.Spawn();

    protected DropableObject? Controller => _character?.Controller;

    // the roam and the obstacle watch start at every spawn of a pooled drone: kept with it, started again
    // without a new iterator or handle
    private Roam? _roamRun;
    private ObstacleWatch? _obstacleRun;

    /// <summary>Whether the roam was started and not stopped since (by an obstacle, a patrol or the death).</summary>
    public bool Roaming { get; private set; }

    protected void StartRoaming()
    {
        if (!gameObject.activeInHierarchy) return;
        StartRoamRoutine();
        if (ChangeDirectionOnObstacle)
        {
            _obstacleRun ??= new ObstacleWatch(this);
            StopCoroutine(_obstacleRun);
            _obstacleRun.Restart();
            RunCoroutine(_obstacleRun);
        }
    }

    protected void StartRoamRoutine()
    {
        _roamRun ??= new Roam(this);
        StopCoroutine(_roamRun);
        _roamRun.Restart();
        Roaming = RunCoroutine(_roamRun);
    }

    private void StopRoam()
    {
        if (_roamRun is not null) StopCoroutine(_roamRun);
        Roaming = false;
    }

    // one wait object for every yield of the roam: its time is read when it is yielded
    private readonly WaitForSeconds _wait = new(0f);
    private readonly Action _startAim;

    private WaitForSeconds Wait(float seconds)
    {
        _wait.seconds = seconds;
        return _wait;
    }

    protected virtual void OnDashEnded() => enemyAim?.StopAim(true);

    /// <summary>How long one burst of the gun lasts.</summary>
    protected virtual float BurstTime() => EngineRandom.Range(0.4f, 0.8f);

    /// <summary>Where a lock-on dash ends: toward the soldier by at most <see cref="MaxDash"/> units.</summary>
    public Vector3 DashTarget()
    {
        var player = EnemyTargets.PlayerCore();
        if (player is null) return transform.position;
        var delta = player.position - EnemyCore().position;
        var length = delta.Length();
        if (length > MaxDash) delta *= MaxDash / length;
        return transform.position + delta;
    }

    // the roam's moves and the push off an obstacle run on kept objects: a drone moves every second or two
    private readonly MoveObject.PointMove _dash = new(), _push = new();
    private readonly MoveObject.PathMove _roam = new();

    internal IEnumerator LockOnDash() =>
        _dash.Arm(transform, DashTarget(), EngineRandom.Range(durationLockOnMin, durationLockOnMax), Controller,
            Ease.InOutSine, _startAim, null, 0, 0, false);

    private IEnumerator MoveRandomly(Vector3 from)
    {
        for (var i = 0; i < _path.Length; i++)
            _path[i] = new Vector3(EngineRandom.Range(from.X - areaRandom.X, from.X + areaRandom.X),
                EngineRandom.Range(from.Y - areaRandom.Y, from.Y + areaRandom.Y), from.Z);
        return _roam.Arm(transform, EngineRandom.Range(durationRandomMin, durationRandomMax), _path, Controller,
            easeRandom, null, null, 0);
    }

    [EnemyAction("StartingIdleState")]
    public void StartingIdleState(float timeChangeState) => StartIdle(EngineRandom.Range(0.5f, 1.5f), timeChangeState);

    protected void StartIdle(float firstDelay, float timeChangeState)
    {
        _idleState = true;
        if (_IEDelayAtStart is not null) StopCoroutine(_IEDelayAtStart);
        if (gameObject.activeInHierarchy) _IEDelayAtStart = StartCoroutine(IdleRoutine(firstDelay, timeChangeState));
    }

    protected virtual bool StaysIdle(float timeChangeState) => timeChangeState == 0f;

    private IEnumerator IdleRoutine(float firstDelay, float timeChangeState)
    {
        yield return Wait(firstDelay);
        StartIdleBurst();
        if (StaysIdle(timeChangeState)) yield break;
        yield return Wait(MathF.Max(0f, timeChangeState));
        _idleState = false;
        EndIdleBurst();
        StartRoaming();
    }

    protected virtual void StartIdleBurst()
    {
        joxShotCtrl?.StartShotRoutine(0f);
        StartBob();
    }

    protected virtual void EndIdleBurst()
    {
        joxShotCtrl?.StopShotRoutine();
        _goUpDown?.Kill();
        _goUpDown = null;
    }

    /// <summary>The idle bob: to the absolute world height <see cref="rangeMoveUpDown"/> and back, without end.</summary>
    protected void StartBob()
    {
        _goUpDown?.Kill();
        _goUpDown = transform.MoveYTo(rangeMoveUpDown, timeMoveUpDown).WithEase(Ease.InOutSine).WithLoops(-1, LoopType.Yoyo).WithTarget(transform);
    }

    [EnemyAction("StartingPatrolState")]
    public void StartingPatrolState(float timeChangeState)
    {
        if (timeChangeState == 0f || !gameObject.activeInHierarchy) return;
        StartCoroutine(PatrolAfter(timeChangeState));
    }

    private IEnumerator PatrolAfter(float delay)
    {
        yield return Wait(delay);
        StopRoutines();
        TweenRunner.Kill(transform);
        joxShotCtrl?.StartShotRoutine(0f);
        StartBob();
    }

    private void StopRoutines()
    {
        StopRoam();
        if (_IEDelayAtStart is not null) StopCoroutine(_IEDelayAtStart);
        if (_obstacleRun is not null) StopCoroutine(_obstacleRun);
        _IEDelayAtStart = null;
    }

    public virtual void ChangeDirection()
    {
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IEDelayAtStart = null;
        Roaming = false;
        joxShotCtrl?.StopShotRoutine();
        DroneDeath.Explode(this, _dieExplosion);
    }
}
