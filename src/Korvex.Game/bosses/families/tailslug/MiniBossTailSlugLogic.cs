namespace Korvex.Game.Bosses.Families.TailSlug;

/// <summary>
/// The tail slug: a ground miniboss that drives in through a wall (invulnerable until the wall closes behind
/// it), then races between two x limits while its turret gun tracks the soldier and its two gun sets fire;
/// it raises fire enemies from the free turns its wiring hands over. It leaves a wreck greyed a frame later.
/// </summary>
public partial class MiniBossTailSlugLogic : BaseGroundBossLogic
{
    public EnemyHorizontalMovement? _characterHorizontalMovement;
    public MiniBossTailSlugSpine? _spine;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public Transform? _explodePoint;
    public float _timeExplode = 1.5f;
    public MiniBossTailSlugDeadBody? _deadBody;
    public Vector3 _deadBodyPos;
    public List<TurnFree> _turnChilds = new();
    public EnemyFire? _enemyFire;
    [EnemyEventCustom("Boss/OnOpenWall")] public EnemyEvent? OnOpenWall;
    [EnemyEventCustom("Boss/OnCloseWall")] public EnemyEvent? OnCloseWall;
    public float _posXLeft = 8f, _posXRight = 30f;
    public float _timeMoveSpawnToDeactiveWall = 0.5f;
    public float _timeMoveSpawnToActiveWall = 5.5f;
    public Transform? _gun;
    public Transform[] _aims = [];
    public Vector3 _scaleLeft = new(1f, 1f, 1f), _scaleRight = new(-1f, 1f, 1f);
    public JoxShotCtrl[] _gun1s = [], _gun2s = [];
    public GameObject? _soundJox, _soundBounce, _soundJox2, _soundDash;

    private bool _forward = true;
    // its entry, its patrol and its gun's aim, made once: the brain orders them again and again mid-fight
    private readonly KeptRoutine _moveWhenSpawn, _move, _gunAim;

    // the death's wreck, made with the boss: a method group makes a delegate at each death
    private readonly Action _leaveWreck;

    public MiniBossTailSlugLogic()
    {
        _leaveWreck = LeaveWreck;
        _moveWhenSpawn = new MoveWhenSpawnRun(this);
        _move = new MoveRun(this);
        _gunAim = new GunAimRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _characterHorizontalMovement ??= GetComponent<EnemyHorizontalMovement>();
        _spine ??= GetComponent<MiniBossTailSlugSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
    }

    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        KeepChildrenMade(turnFree, 1);
    }

    /// <summary>Raises a fire enemy from a free turn at the turn's first spawn point and ends that turn; nothing without a turn.</summary>
    [EnemyAction("Boss/SpawnFlame")]
    public void SpawnFlame()
    {
        if (_turnChilds.Count == 0) return;
        var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
        var at = turn.spawnPos.Count > 0 ? turn.spawnPos[0].position : turn.transform.position;
        _enemyFire = turn.SpawnEnemyFromFreeTurn(at, 0f, false) as EnemyFire;
        turn.EndTurn();
    }

    [EnemyAction("Boss/ActiveFlame")]
    public void ActiveFlame() => _enemyFire?.ActiveFlame();

    [EnemyAction("Boss/SetActiveGO")]
    public void SetActiveGO(GameObject go, bool enabled)
    {
        if (go != null) go.SetActive(enabled);
    }

    [EnemyAction("Boss/ActiveAim")]
    public void ActiveAim()
    {
        _spine?.PlayAnimAim();
        Rerun(_gunAim);
    }

    [EnemyAction("Boss/StopActiveAim")]
    public void StopActiveAim() => StopCoroutine(_gunAim);

    // the entry and the patrol share one move: either starting stops the other
    public void StartMoveWhenSpawn()
    {
        StopMove();
        Rerun(_moveWhenSpawn);
    }

    public void StartMove()
    {
        StopMove();
        Rerun(_move);
    }

    public void StopMove()
    {
        StopCoroutine(_moveWhenSpawn);
        StopCoroutine(_move);
    }

    public float MoveInput => _characterHorizontalMovement?.HorizontalMovement ?? 0f;

    /// <summary>One gun of the first set, picked at random, fires 0.5 s later; the others stop.</summary>
    public void ShootGun1()
    {
        if (_gun1s.Length == 0) return;
        var pick = EngineRandom.Range(0, _gun1s.Length);
        StopShootGun1();
        _gun1s[pick].StartShotRoutine(0.5f);
    }

    public void ShootGun2()
    {
        foreach (var g in _gun2s) g.StartShotRoutine(0.5f);
    }

    public void StopShootGun1()
    {
        foreach (var g in _gun1s) g.StopShotRoutine();
    }

    public void StopShootGun2()
    {
        foreach (var g in _gun2s) g.StopShotRoutine();
    }

    public void PlaySoundShootJox() => PlayNamed(_soundJox);
    public void PlaySoundShootBounce() => PlayNamed(_soundBounce);
    public void PlaySoundShootJox2() => PlayNamed(_soundJox2);
    public void PlaySoundDash() => PlayNamed(_soundDash);

    private static void PlayNamed(GameObject? sound)
    {
        if (sound != null) AudioManager.PlaySound(sound.name);
    }

    public override void DieSequence()
    {
        StopActiveAim();
        StopShootGun1();
        StopShootGun2();
        TweenRunner.Kill(transform);
        StopAllCoroutines();
        _characterHorizontalMovement?.SetHorizontalMove(0f);
        MinibossDeath.Begin(this, _fxStartExplosion, _fxBigExplosion, _explodePoint, _timeExplode, _leaveWreck);
    }

    private void LeaveWreck()
    {
        if (_deadBody == null) return;
        var wreck = Instantiate(_deadBody.gameObject, transform.position, 0f, transform.parent);
        _deadBodyPos = transform.position;
        wreck.SetActive(true);
        wreck.GetComponent<MiniBossTailSlugDeadBody>()?.Spawn(_deadBodyPos);
    }
}
