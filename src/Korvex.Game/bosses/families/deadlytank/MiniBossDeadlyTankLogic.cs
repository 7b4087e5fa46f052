/*
 * Moves a boss over a grid of points while its gun aims and fires. Spawn lays the grid, sets both
 * movers on the start cell and plays the intro, whose callback IntroEnd starts walking, aiming and
 * shooting. From then on a mover's done step returns through OnDoneStep to CheckToRandomMove,
 * which now and then picks a mover afresh. StartMover carries the cell across and tells the
 * rotator which mover to follow, so mover changes should go through it. DieSequence stops all of
 * this before the death effects begin.
 */
namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>
/// The deadly tank: a gun carriage that crawls a grid of points laid over the arena, now toward the
/// soldier, now at random (it swaps mover on every fourth done step), turning toward its next point
/// while its gun slowly swings onto the soldier and fires. The grid is laid out anew at every spawn.
/// </summary>
public class MiniBossDeadlyTankLogic : BaseGroundBossLogic
{
    /// <summary>The grid's centre and start cell: where the grid stands in the arena.</summary>
    public Vector3 _centerGridPos = new(22f, 7f, 0f);
    public int _defaultColumn = 3;
    public int _defaultRow = 1;
    public GridPos? _gridPos;
    public MoveToTargetInGridPos? _moveToTargetInGridPos;
    public MoveRandomInGridPos? _moveRandomInGridPos;
    public RotateToTargetInGridPos? _rotateToTargetInGridPos;
    public MiniBossDeadlyTankSpine? _spine;
    public GameObject? _soundMove, _soundJox;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public int _count;
    public int _numToRandom = 3;
    public Transform? _gun;
    public JoxShotCtrl[] _gun1s = [];
    public float _delayFirstTime = 1f;
    public float _aimDuration = 10f;

    private Coroutine? _coroutineAim;
    private Transform? _gridParent;

    /// <summary>The mover walking now: the one started last.</summary>
    public MoveInGridPos? ActiveMover { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossDeadlyTankSpine>();
        // Remembered before Spawn detaches the grid, so OnWaveDestroyed can hang it back.
        if (_gridPos != null) _gridParent = _gridPos.transform.parent;
        _moveToTargetInGridPos?.OnDoneStep.AddListener(OnDoneStep);
        _moveRandomInGridPos?.OnDoneStep.AddListener(OnDoneStep);
        InGameEvent.OnWaveDestroyed += OnWaveDestroyed;
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling a destroyed tank.
        InGameEvent.OnWaveDestroyed -= OnWaveDestroyed;
        base.OnDestroy();
    }

    private void OnDoneStep() => CheckToRandomMove(true);

    [EnemyAction("Boss/SetCenterGrid")]
    public void SetupGrid(Vector3 position, int column, int row)
    {
        // Only stored here: the values take effect at the next Spawn, which lays the grid and
        // places the movers.
        _centerGridPos = position;
        _defaultColumn = column;
        _defaultRow = row;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        PlaySound(_soundMove);
        if (_gridPos != null)
        {
            // Detached so that the grid and its markers do not ride along with a moving parent.
            // The position must be set before SetupGrid, which computes its points from it.
            _gridPos.transform.SetParent(null, true);
            _gridPos.transform.position = _centerGridPos;
            _gridPos.SetupGrid();
        }
        // Needs the grid laid out first, since the mover reads the cell's point and a cell outside
        // the grid throws. The order is row, column, the reverse of this class's SetupGrid.
        _moveToTargetInGridPos?.SetDefaultPosition(_defaultRow, _defaultColumn);
        _moveRandomInGridPos?.SetDefaultPosition(_defaultRow, _defaultColumn);
        _count = 0;
        var spine = _spine;
        CallDelayActionAtStart(spine?.animEnemyIdle ?? "", spine?._animOpen ?? "Appear", spine?._animIdle ?? "Idle", IntroEnd, EnemyBaseSpine.TrackBody, false, 0.8f);
    }

    private void IntroEnd()
    {
        ActiveMove();
        ActiveAim();
        ShootGun1();
    }

    public void ActiveMove()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        // Both movers need a target, the random one too: a walk ends when its target is null or
        // inactive.
        if (_moveToTargetInGridPos != null) _moveToTargetInGridPos.Target = core;
        if (_moveRandomInGridPos != null) _moveRandomInGridPos.Target = core;
        StartMover(_moveRandomInGridPos);
    }

    /// <summary>Counts calls; every fourth stops both movers and starts one of them at even chance.</summary>
    public void CheckToRandomMove(bool isDone)
    {
        _count++;
        // With 3, calls one to three return here and the fourth resets the count and picks a
        // mover.
        if (_count <= _numToRandom) return;
        _count = 0;
        // This runs inside the walking mover's done step. If the other mover takes over, the old
        // walk finds itself cleared and ends before choosing another point, so its cell still
        // names the point just reached.
        _moveToTargetInGridPos?.StopMove();
        _moveRandomInGridPos?.StopMove();
        if (RandomWrapper.Range(0, 2) == 0) StartMover(_moveToTargetInGridPos);
        else StartMover(_moveRandomInGridPos);
    }

    private void StartMover(MoveInGridPos? mover)
    {
        if (mover == null) return;
        // the mover taking over walks on from the cell the other one reached
        if (ActiveMover != null && ActiveMover != mover) mover.UpdateCurrent(ActiveMover.CurrentRow, ActiveMover.CurrentColumn);
        // Set only after the handover above, which needs the previous mover.
        ActiveMover = mover;
        mover.StartMove();
        if (mover == _moveToTargetInGridPos) _rotateToTargetInGridPos?.StartRotateFollowMoveToTarget();
        else _rotateToTargetInGridPos?.StartRotateFollowRandom();
        PlaySound(_soundMove);
    }

    public void ActiveAim()
    {
        StopAim();
        _coroutineAim = StartCoroutine(AimGun());
    }

    public void StopAim()
    {
        if (_coroutineAim != null) StopCoroutine(_coroutineAim);
        _coroutineAim = null;
    }

    public void ShootGun1()
    {
        // The guns get the first delay, while the sound and the shoot animation play once, at this
        // call.
        foreach (var gun in _gun1s) gun?.StartShotRoutine(_delayFirstTime);
        PlaySound(_soundJox);
        _spine?.PlayAnimShoot();
    }

    public void StopShootGun1()
    {
        foreach (var gun in _gun1s) gun?.StopShotRoutine();
    }

    private IEnumerator AimGun()
    {
        if (_gun == null) yield break;
        var t = 0f;
        while (gameObject.activeInHierarchy)
        {
            var core = PlayerLocator.CurrentPlayerCore;
            if (core != null)
            {
                // Measured from the tank's own position, not from the gun's.
                var to = core.position - transform.position;
                var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RotateToTargetInGridPos.UpAngle(new Vector2(to.X, to.Y)) * MathF.PI / 180f);
                // The share of the remaining turn grows with time: with 10 s it is a tenth per
                // frame after 1 s and all of it from 10 s on, when the gun stays locked on the
                // soldier.
                _gun.rotation = Quaternion.Slerp(_gun.rotation, goal, MathF.Min(1f, t / _aimDuration));
            }
            // Grows without a player too, so a gun that finds one late swings faster.
            t += Time.deltaTime;
            yield return null;
        }
    }

    public override void DieSequence()
    {
        _moveToTargetInGridPos?.StopMove();
        _moveRandomInGridPos?.StopMove();
        _rotateToTargetInGridPos?.StopRotate();
        StopAim();
        StopShootGun1();
        // Comes before the death steps, as a later call would also end routines they run on the
        // tank.
        StopAllCoroutines();
        MinibossDeath.BeginAtCore(this, _fxStartExplosion, _fxBigExplosion, _timeExplode);
    }

    private void OnWaveDestroyed(GameObject wave)
    {
        // Answers any destroyed wave; a grid already under its remembered parent is left alone,
        // and a moved one keeps its world position.
        if (_gridPos != null && _gridPos.transform.parent != _gridParent) _gridPos.transform.SetParent(_gridParent ?? transform, true);
    }

    private static void PlaySound(GameObject? named)
    {
        // The object serves only as a carrier of the sound's name; null stays silent.
        if (named != null) AudioManager.PlaySound(named.name);
    }
}
