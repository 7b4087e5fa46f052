/*
 * Drives a pooled bomb with two runs that OnEnable begins together and that work on the bomb's own
 * fields: FuseRun waits out the fuse and then releases the bomb, while RollRun picks a side and
 * moves it leg by leg. A contact with the soldier, in OnTriggerEnter2D, is the other way out and
 * deals the damage first. Both endings go through CheckingAndReleaseBullet, and OnDisable stops
 * the runs, so a reused copy begins a new fuse and a new roll.
 */
namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>A bomb that rolls along the ground toward the soldier and explodes after a random fuse, or at once when it meets him.</summary>
public class BombRollBullet : BulletBase, ITriggerHandler2D, IReservesPoolCopies
{
    public Action<GameObject>? onBeforeHitPlayer;
    public Action<GameObject>? onAfterHitPlayer;
    public Action<GameObject>? onHitWall;
    public ParticleSystem? _fxHitPlayer;
    /// <summary>
    /// -1 means not looked up yet: a contact that comes before Start fills it in.
    /// </summary>
    protected int _targetLayer = -1;
    protected Transform? _player;
    public float _timeExplodeMin = 3f;
    public float _timeExplodeMax = 5f;
    public float _speedRoll = 2f;
    public SpinRotate? _spriteRotate;
    protected CharacterHorizontalMovement? _characterHorizontalMovement;
    private bool _rollLeft;
    // its fuse and its roll, made once: a boss throws bombs all fight long
    private readonly FuseRun _fuse;
    private readonly RollRun _roll;
    private bool _runsKept;

    public BombRollBullet()
    {
        _fuse = new FuseRun(this);
        _roll = new RollRun(this);
    }

    // the scheduler's side of its two runs, made with the pool's copy
    public void ReservePoolCopies()
    {
        // The flag pairs each Reserve(2) with one Release(2): a repeated call reserves nothing
        // more, and GiveBackPoolCopies, which OnDestroy calls as well, releases only what is still
        // held.
        if (_runsKept) return;
        _runsKept = true;
        Runtime.Routines.Reserve(2);
    }

    public void GiveBackPoolCopies()
    {
        if (_runsKept) Runtime.Routines.Release(2);
        _runsKept = false;
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public bool RollsLeft => _rollLeft;

    protected override void Awake()
    {
        base.Awake();
        _player = PlayerLocator.CurrentPlayer?.transform;
        _characterHorizontalMovement = GetComponent<CharacterHorizontalMovement>();
    }

    protected override void Start() => _targetLayer = LayerContainer.layerPlayer.layerInt;

    protected override void OnEnable()
    {
        base.OnEnable();
        _player ??= PlayerLocator.CurrentPlayer?.transform;
        // With no soldier, or one at the same x, it rolls left. This is a first reading; RollRun
        // takes it again after its wait.
        _rollLeft = _player is null || transform.position.X >= _player.position.X;
        RunCoroutine(_fuse.Begin());
        RunCoroutine(_roll.Begin());
    }

    protected override void OnDisable()
    {
        StopAllCoroutines();
        _spriteRotate?.StopSpinning();
        _characterHorizontalMovement?.SetHorizontalMove(0f);
    }

    // explodes after a random fuse
    private sealed class FuseRun(BombRollBullet bomb) : KeptRoutine
    {
        protected override bool Step()
        {
            // Step 0 only asks for the wait; the next call comes with step 1, passes this line,
            // explodes and ends the run by returning false.
            if (step == 0) return Seconds(1, RandomWrapper.Range(bomb._timeExplodeMin, bomb._timeExplodeMax));
            bomb.SpawnFx(bomb._fxHitPlayer);
            bomb.CheckingAndReleaseBullet();
            return false;
        }
    }

    // after 0.4 s, rolls toward the soldier's side of it, 10 units a leg, a frame between legs
    private sealed class RollRun(BombRollBullet bomb) : KeptRoutine
    {
        private readonly MoveObject.PointMove _leg = new();
        private DropableObject? _drop;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    return Seconds(1, 0.4f);
                case 1:
                    // a pooled bomb is enabled before its pattern places it: the side is read where it stands now
                    bomb._player ??= PlayerLocator.CurrentPlayer?.transform;
                    bomb._rollLeft = bomb._player is null || bomb.transform.position.X >= bomb._player.position.X;
                    _drop = bomb.GetComponent<DropableObject>();
                    goto case 2;
                case 2:
                    // Asked before each leg, so the run of a bomb gone inactive ends here.
                    if (!bomb.gameObject.activeInHierarchy) return false;
                    if (bomb._spriteRotate is { } spin)
                    {
                        spin.timePerRound = 1f;
                        spin.StartSpinning(spin.rotateObject ?? spin.transform, !bomb._rollLeft);
                    }
                    var p = bomb.transform.position;
                    // A leg lasts its length over the speed: 10 / 2 is 5 seconds by default, so
                    // even the longest default fuse, 5 seconds from enabling, runs out before a
                    // leg begun at 0.4 seconds does. From x = 3, rolling left, the goal is x = -7.
                    var to = new Vector3(p.X + (bomb._rollLeft ? -10f : 10f), p.Y, 0f);
                    return Next(3, _leg.Arm(bomb.transform, to, 10f / bomb._speedRoll, _drop, Ease.Linear, null, null, 0, 0, true));
                default:
                    // The next leg starts from where the bomb now stands, but the side is not read
                    // again: a bomb that has passed the soldier keeps going.
                    return Next(2);
            }
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!gameObject.activeInHierarchy) return;
        if (_targetLayer < 0) _targetLayer = LayerContainer.layerPlayer.layerInt;
        if (other.gameObject.layer != _targetLayer) return;
        // The effect shows before the health is looked for: a collider on the soldier's layer with
        // no CharacterHealth on it or above it leaves the bomb rolling and its fuse burning.
        SpawnFx(_fxHitPlayer);
        var health = other.GetComponentInParent<CharacterHealth>();
        if (health == null) return;
        onBeforeHitPlayer?.Invoke(other.gameObject);
        BulletHits.HitCharacter(health, _bulletPower);
        onAfterHitPlayer?.Invoke(other.gameObject);
        // Last, so the damage and both callbacks come while the bomb is still out.
        CheckingAndReleaseBullet();
    }
}
