namespace Korvex.Game.Bosses.Families.DroneMommy;

/// <summary>
/// DroneMommy: a hovering mother ship that jumps up and sinks down, fires rockets and releases child drones
/// from its free turn spread over each jump; in its second phase it shoots for a fixed time and releases
/// more drones a jump. Its children die with it.
/// </summary>
public class BossDroneMommyLogic : BaseGroundBossLogic
{
    public BossDroneMommySpine? _bossSpine;
    public JoxShotCtrl? _joxRocket;
    public int _maxDroneCount = 12;
    public int _droneSpawnPerMovement = 2;
    public int _droneSpawnPerMovementP2 = 3;
    public float _jumpHeight = 5f;
    public float _jumpUpTime = 2f;
    public float _jumpDownTime = 3f;
    public AIDecisionTimeInState? _timeInStateShoot;
    public float _P2TimeShoot = 2.65f;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public ParticleSystem? _jumpFx;
    public TurnFree? _turnChild;
    public int _countDrones;
    public BossDroneMommyChildLogic? _child;
    public string _sound_spawn = "Sound_Boss_DroneMommy_Skill_De";
    public string _sound_jump = "Sound_Boss_DroneMommy_Jump";

    private Tween? _tweenJumpMovement;
    private Tweener<float>? _rise, _sink;
    private KeptRoutine? _IEJump;
    private readonly JumpUpRun _jumpUp;
    private readonly JumpDownRun _jumpDown;
    private readonly SpawnChildrenRun _spawnChildren;
    private readonly GameTimeWait _jumpWait = new(), _spawnWait = new();
    private readonly Action<BossDroneMommyChildLogic> _onChildDead;

    public BossDroneMommyLogic()
    {
        _onChildDead = OnChildDead;
        _jumpUp = new JumpUpRun(this);
        _jumpDown = new JumpDownRun(this);
        _spawnChildren = new SpawnChildrenRun(this);
    }

    public Tween? JumpTween => _tweenJumpMovement;

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossDroneMommySpine>();
        _rise = transform.MoveYTo(0f, 0f).WithEase(Ease.OutSine).Kept();
        _sink = transform.MoveYTo(0f, 0f).WithEase(Ease.InQuad).Kept();
    }

    [EnemyAction("Boss/AddFreeTurn")]
    public void AddFreeTurn(TurnFree turnFree)
    {
        if (turnFree != null) _turnChild = turnFree;
        // the count may pass the cap by one before the next spawn is refused
        KeepChildrenMade(turnFree, _maxDroneCount + 1);
    }

    [EnemyAction("Boss/ChangesP2")]
    public void ChangesP2()
    {
        if (_timeInStateShoot != null) _timeInStateShoot.AfterTimeMin = _timeInStateShoot.AfterTimeMax = _P2TimeShoot;
        _droneSpawnPerMovement = _droneSpawnPerMovementP2;
    }

    public void StartJumpUpIdle() => StartJump(_jumpUp);

    public void StartJumpDown() => StartJump(_jumpDown);

    // one jump at a time: a new one stops the one going on
    private void StartJump(KeptRoutine jump)
    {
        if (_IEJump != null) StopCoroutine(_IEJump);
        _IEJump = jump;
        RunCoroutine(jump.Begin());
    }

    private sealed class JumpUpRun(BossDroneMommyLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss._bossSpine?.PlayAnimJumpToIdle();
                    return Next(1, boss._jumpWait.For(0.7f));
                default:
                    boss.MoveBy(boss._rise, boss._jumpHeight, boss._jumpUpTime);
                    AudioManager.PlaySound(boss._sound_jump);
                    boss._IEJump = null;
                    return false;
            }
        }
    }

    private sealed class JumpDownRun(BossDroneMommyLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss.MoveBy(boss._sink, -boss._jumpHeight, boss._jumpDownTime);
                    return Next(1, boss._jumpWait.For(boss._jumpDownTime - 0.51f));
                case 1:
                    boss._bossSpine?.PlayAnimJumpStop();
                    return Next(2, boss._jumpWait.For(0.4f));
                default:
                    if (boss._jumpFx != null)
                    {
                        boss._jumpFx.gameObject.SetActive(true);
                        boss._jumpFx.Play();
                    }
                    boss._IEJump = null;
                    return false;
            }
        }
    }

    // the old tween is killed first, so two jumps never pull the boss at once; each way keeps its own tween
    private void MoveBy(Tweener<float>? kept, float dy, float duration)
    {
        _tweenJumpMovement?.Kill();
        _tweenJumpMovement = kept?.ReplayTo(transform.position.Y + dy, duration);
    }

    public void SpawnChildJumpUp() => StartSpawnChildren(_droneSpawnPerMovement, _jumpUpTime);

    public void SpawnChildJumpDown() => StartSpawnChildren(_droneSpawnPerMovement, _jumpDownTime);

    private void StartSpawnChildren(int n, float over)
    {
        _spawnChildren.n = n;
        _spawnChildren.over = over;
        Rerun(_spawnChildren);
    }

    private sealed class SpawnChildrenRun(BossDroneMommyLogic boss) : KeptRoutine
    {
        public int n;
        public float over;

        protected override bool Step()
        {
            // step i spawns the i-th child, then waits its share of the jump
            if (step >= n) return false;
            boss.SpawnChildFromFreeTurn();
            return Next(step + 1, boss._spawnWait.For(over / n));
        }
    }

    /// <summary>One child at the spawn point; refused only above the cap, so a thirteenth still comes.</summary>
    public void SpawnChildFromFreeTurn()
    {
        if (_turnChild == null || _countDrones > _maxDroneCount) return;
        var at = _bossSpine?.droneSpawnPoint is { } point ? point.position : EnemyCore().position;
        if (_turnChild.SpawnEnemyFromFreeTurn(at, 0f, false) is not BossDroneMommyChildLogic child) return;
        _child = child;
        AudioManager.PlaySound(_sound_spawn);
        _countDrones++;
        child.OnDead -= _onChildDead;
        child.OnDead += _onChildDead;
    }

    private void OnChildDead(BossDroneMommyChildLogic child)
    {
        _countDrones--;
        child.OnDead -= _onChildDead;
    }

    public void StopShootJox() => _joxRocket?.StopShotRoutine();

    public void PlayAudioJoxRocketAttack() => AudioManager.PlaySound("Sound_Enemy_launch_rocket");

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IEJump = null;
        _tweenJumpMovement?.Kill();
        _tweenJumpMovement = null;
        FreezeCustom(true);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
