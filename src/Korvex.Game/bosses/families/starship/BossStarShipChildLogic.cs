namespace Korvex.Game.Bosses.Families.StarShip;

/// <summary>
/// A StarShip child craft: flies out to its force post, then its active post; on the ship's order it dives
/// on a curve through the soldier's spot to a point past him and climbs back. Its death tells the ship.
/// </summary>
public class BossStarShipChildLogic : BaseEnemyLogic
{
    public CharacterFly? _characterFly;
    public BossStarShipChildSpine? _spine;
    public Transform? _fxExplode;
    public GameObject? _soundDash;
    public BossStarShipLogic? _boss;
    public float _delay = 0.5f;
    public Coroutine? _coroutineMove;
    public Vector3 _positionForce, _positionActive;
    public float _speedLaunch = 12f;
    public Ease _easeLaunch = Ease.Linear;
    public float _durationUp = 2f, _speedUp = 3f;
    /// <summary>The climb stops at this world height (set to the arena by the template).</summary>
    public float _positionYMax = 2f;
    public float _distanceThroughPlayer = 2.5f;

    private readonly Vector3[] _dive = new Vector3[3];

    public Vector3 PositionForce { get => _positionForce; set => _positionForce = value; }
    public Vector3 PositionActive { get => _positionActive; set => _positionActive = value; }

    protected override void Awake()
    {
        base.Awake();
        _characterFly ??= GetComponent<CharacterFly>();
        _spine ??= GetComponent<BossStarShipChildSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _spine?.PlayAnimIdle();
        _spine?.DefaultLayer();
    }

    public void SetBoss(BossStarShipLogic boss) => _boss = boss;

    public void StartMoveActive() => Restart(MoveActive());

    public void StartMoveCurveToTarget() => Restart(MoveCurveToTarget());

    public void StopMove()
    {
        if (_coroutineMove != null) StopCoroutine(_coroutineMove);
        _coroutineMove = null;
    }

    private void Restart(IEnumerator routine)
    {
        StopMove();
        _coroutineMove = StartCoroutine(routine);
    }

    private IEnumerator MoveActive()
    {
        yield return new WaitForSeconds(_delay);
        yield return MoveObject.CoroutineMoveToPoint(transform, _positionForce, 1f, enemyController, Ease.Linear, null, null, 0, 0, false);
        yield return MoveObject.CoroutineMoveToPoint(transform, _positionActive, 1f, enemyController, Ease.Linear, null, null, 0, 0, false);
        _spine?.ActiveLayer();
        _coroutineMove = null;
    }

    /// <summary>
    /// The dive's three points: here, past the soldier by <c>_distanceThroughPlayer</c> on the far side, and a
    /// corner below the higher end's level (1 unit lower than the corner of the two).
    /// </summary>
    public Vector3[] DivePoints(Vector3 playerCore)
    {
        var p0 = transform.position;
        var p2 = playerCore + new Vector3(p0.X > playerCore.X ? -_distanceThroughPlayer : _distanceThroughPlayer, 0f, 0f);
        var p1 = p2.Y < p0.Y ? new Vector3(p0.X, p2.Y, p0.Z) : new Vector3(p2.X, p0.Y, p0.Z);
        p1.Y -= 1f;
        (_dive[0], _dive[1], _dive[2]) = (p0, p1, p2);
        return _dive;
    }

    private IEnumerator MoveCurveToTarget()
    {
        if (_soundDash != null) AudioManager.PlaySound(_soundDash.name);
        if (_characterFly is not null) _characterFly.FlySpeed = _speedLaunch;
        var core = EnemyTargets.PlayerCore() is { } c ? c.position : transform.position;
        var points = DivePoints(core);
        var duration = (Vector3.Distance(points[0], points[1]) + Vector3.Distance(points[1], points[2])) / _speedLaunch;
        yield return MoveObject.CoroutineMovePathCubicBezier(transform, duration, points, enemyController, _easeLaunch, null, null, 0, 0);

        if (_characterFly is not null) _characterFly.FlySpeed = _speedUp;
        var t = 0f;
        while (t < _durationUp && transform.position.Y < _positionYMax)
        {
            if (_characterFly is not null)
            {
                var state = enemyController?.State;
                if (state is { IsCollidingAbove: true })
                {
                    _characterFly.SetHorizontalMove(state.IsCollidingLeft ? -1f : 1f);
                    _characterFly.SetVerticalMove(0f);
                }
                else
                {
                    _characterFly.SetHorizontalMove(0f);
                    _characterFly.SetVerticalMove(1f);
                }
            }
            else transform.position += new Vector3(0f, _speedUp * Time.deltaTime, 0f);
            t += Time.deltaTime;
            yield return null;
        }
        _characterFly?.SetHorizontalMove(0f);
        _characterFly?.SetVerticalMove(0f);
        _coroutineMove = null;
    }

    public override void DieSequence()
    {
        StopMove();
        _boss?.CheckToChangePhase2();
        if (_fxExplode != null) PoolWrapper.Spawn(InGameConst.POOL_FX, _fxExplode, EnemyCore().position, Quaternion.Identity);
        Die();
    }
}
