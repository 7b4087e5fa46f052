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
    public Vector3 _positionForce, _positionActive;
    public float _speedLaunch = 12f;
    public Ease _easeLaunch = Ease.Linear;
    public float _durationUp = 2f, _speedUp = 3f;
    /// <summary>The climb stops at this world height (set to the arena by the template).</summary>
    public float _positionYMax = 2f;
    public float _distanceThroughPlayer = 2.5f;

    private readonly Vector3[] _dive = new Vector3[3];
    // its moves, one at a time, made once: the ship orders a dive every few seconds
    private readonly ActiveRun _moveActive;
    private readonly DiveRun _diveRun;
    private KeptRoutine? _move;

    public BossStarShipChildLogic()
    {
        _moveActive = new ActiveRun(this);
        _diveRun = new DiveRun(this);
    }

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

    public void StartMoveActive() => Restart(_moveActive);

    public void StartMoveCurveToTarget() => Restart(_diveRun);

    public void StopMove()
    {
        if (_move != null) StopCoroutine(_move);
        _move = null;
    }

    private void Restart(KeptRoutine routine)
    {
        StopMove();
        _move = routine;
        RunCoroutine(routine.Begin());
    }

    // out to its force post, then its active post
    private sealed class ActiveRun(BossStarShipChildLogic craft) : KeptRoutine
    {
        private readonly MoveObject.PointMove _leg = new();

        protected override bool Step()
        {
            var t = craft.transform;
            switch (step)
            {
                case 0:
                    return Seconds(1, craft._delay);
                case 1:
                    return Next(2, _leg.Arm(t, craft._positionForce, 1f, craft.enemyController, Ease.Linear, null, null, 0, 0, false));
                case 2:
                    return Next(3, _leg.Arm(t, craft._positionActive, 1f, craft.enemyController, Ease.Linear, null, null, 0, 0, false));
                default:
                    craft._spine?.ActiveLayer();
                    return false;
            }
        }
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

    // the dive on its curve, then the climb back for a while or to the top
    private sealed class DiveRun(BossStarShipChildLogic craft) : KeptRoutine
    {
        private readonly MoveObject.PathMove _curve = new();
        private float _t;

        protected override bool Step()
        {
            var fly = craft._characterFly;
            var transform = craft.transform;
            if (step == 0)
            {
                if (craft._soundDash != null) AudioManager.PlaySound(craft._soundDash.name);
                if (fly is not null) fly.FlySpeed = craft._speedLaunch;
                var core = EnemyTargets.PlayerCore() is { } c ? c.position : transform.position;
                var points = craft.DivePoints(core);
                var duration = (Vector3.Distance(points[0], points[1]) + Vector3.Distance(points[1], points[2])) / craft._speedLaunch;
                return Next(1, _curve.Arm(transform, duration, points, craft.enemyController, craft._easeLaunch, null, null, 0));
            }
            if (step == 1)
            {
                if (fly is not null) fly.FlySpeed = craft._speedUp;
                _t = 0f;
            }
            else _t += Time.deltaTime;
            if (_t < craft._durationUp && transform.position.Y < craft._positionYMax)
            {
                if (fly is not null)
                {
                    var state = craft.enemyController?.State;
                    if (state is { IsCollidingAbove: true })
                    {
                        fly.SetHorizontalMove(state.IsCollidingLeft ? -1f : 1f);
                        fly.SetVerticalMove(0f);
                    }
                    else
                    {
                        fly.SetHorizontalMove(0f);
                        fly.SetVerticalMove(1f);
                    }
                }
                else transform.position += new Vector3(0f, craft._speedUp * Time.deltaTime, 0f);
                return Next(2);
            }
            fly?.SetHorizontalMove(0f);
            fly?.SetVerticalMove(0f);
            return false;
        }
    }

    public override void DieSequence()
    {
        StopMove();
        _boss?.CheckToChangePhase2();
        if (_fxExplode != null) PoolWrapper.Spawn(InGameConst.POOL_FX, _fxExplode, EnemyCore().position, Quaternion.Identity);
        Die();
    }
}
