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
    private Coroutine? _IEJump, _IESpawnChildren;
    private readonly GameTimeWait _jumpWait = new(), _spawnWait = new();
    private readonly Action<BossDroneMommyChildLogic> _onChildDead;

    public BossDroneMommyLogic()
    {
        _onChildDead = OnChildDead;
    }

    public Tween? JumpTween => _tweenJumpMovement;

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossDroneMommySpine>();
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

    public void StartJumpUpIdle() => Restart(ref _IEJump, JumpUp());

    public void StartJumpDown() => Restart(ref _IEJump, JumpDown());

    private IEnumerator JumpUp()
    {
        _bossSpine?.PlayAnimJumpToIdle();
        yield return _jumpWait.For(0.7f);
        MoveBy(_jumpHeight, _jumpUpTime, Ease.OutSine);
        AudioManager.PlaySound(_sound_jump);
        _IEJump = null;
    }

    private IEnumerator JumpDown()
    {
        MoveBy(-_jumpHeight, _jumpDownTime, Ease.InQuad);
        yield return _jumpWait.For(_jumpDownTime - 0.51f);
        _bossSpine?.PlayAnimJumpStop();
        yield return _jumpWait.For(0.4f);
        if (_jumpFx != null)
        {
            _jumpFx.gameObject.SetActive(true);
            _jumpFx.Play();
        }
        _IEJump = null;
    }

    // the old tween is killed first, so two jumps never pull the boss at once
    private void MoveBy(float dy, float duration, Ease ease)
    {
        _tweenJumpMovement?.Kill();
        _tweenJumpMovement = transform.MoveYTo(transform.position.Y + dy, duration).WithEase(ease);
    }

    public void SpawnChildJumpUp() => Restart(ref _IESpawnChildren, SpawnChildren(_droneSpawnPerMovement, _jumpUpTime));

    public void SpawnChildJumpDown() => Restart(ref _IESpawnChildren, SpawnChildren(_droneSpawnPerMovement, _jumpDownTime));

    private IEnumerator SpawnChildren(int n, float over)
    {
        for (var i = 0; i < n; i++)
        {
            SpawnChildFromFreeTurn();
            yield return _spawnWait.For(over / n);
        }
        _IESpawnChildren = null;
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
        _IEJump = _IESpawnChildren = null;
        _tweenJumpMovement?.Kill();
        _tweenJumpMovement = null;
        FreezeCustom(true);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
