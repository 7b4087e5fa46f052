namespace Korvex.Game.Bosses.Families.Thunderous;

/// <summary>
/// Thunderous: a hovering boss that drops in and shakes without end, throws a chained hook at the spot the
/// soldier stands on, rolls bombs, and later raises three turrets from a free turn that fire in an order
/// chosen by the soldier's height. Its phases are closed by its wiring; its death is the big bosses' routine.
/// </summary>
public class BossThunderousLogic : BaseGroundBossLogic
{
    public const float HookRayLength = 100f;

    public Transform? _hookAim;
    public float _goDownDistance = 7f, _timeGoDown = 2.5f;
    public Transform? _hookOriginalPointCheck;
    public float _hookFlySpeed = 5f;
    public EdgeCollider2D? _chainCollider;
    /// <summary>Draws the chain along its collider (optional).</summary>
    public LineRenderer? _chainLine;
    public BoxCollider2D? _hookCollider;
    public Transform? _chainConnectPoint;
    public float _eachTurretDelayTime = 1.5f;
    public BossThunderousSpine? _bossSpine;
    public JoxShotCtrl? _joxBombRoll;
    public EnemyShaking? _enemyShaking;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen, _midExplosion, _warningPoint, _hookImpact;
    public GameObject? _hookDecor;
    /// <summary>The turrets' spots (world), set to the arena by the template, and the soldier heights that pick their order.</summary>
    public Vector3[] _turretSpots = [new(-9f, -1.22f, 0f), new(5.2f, -3.22f, 0f), new(-9f, -5.22f, 0f)];
    public float _turretOrderHighY = -1f, _turretOrderLowY = -3f;
    public string sound_attack_hook = "Sound_Boss_Thunderous_Attack_Hook";
    public string sound_attack_dropbomb = "Sound_Boss_Thunderous_Attack_DropBomb";

    public Vector2 _hookAimOriginalPos;
    public float _hookAimOriginalZ;
    public readonly List<TurnFree> _listTurnTurrets = new();
    public readonly List<BossThunderousTurretLogic> _listTurrets = new();
    public readonly List<Vector3> _listPosTurret = new();

    private Coroutine? _IEWarning;
    // the hook's flight, its hold and the chain's follow, made once: the brain throws the hook again and again
    private readonly HookFlightRun _hookFlight;
    private readonly HoldRootRun _keepRoot;
    private readonly KeptRoutine _connectChain;
    private bool _hookFlying;
    // the turrets' volley, made once: the brain orders one every few seconds
    private readonly FireTurretsRun _fireTurrets;
    private readonly GameTimeWait _turretWait = new();
    private readonly List<Transform> _warnings = new();
    // made with the boss: static ones were made at the first volley, mid-fight
    private readonly int[] OrderHigh = [0, 1, 2], OrderMiddle = [2, 1, 0], OrderLow = [1, 0, 2];
    // its death, made once: an iterator and its handle were made in the frame of the killing hit
    private readonly DeathRun _death;

    public BossThunderousLogic()
    {
        _death = new DeathRun(this);
        _fireTurrets = new FireTurretsRun(this);
        _hookFlight = new HookFlightRun(this);
        _keepRoot = new HoldRootRun(this);
        _connectChain = new EveryFrame(ConnectEdgeColliderStep);
    }

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossThunderousSpine>();
        _enemyShaking ??= GetComponent<EnemyShaking>();
        if (_hookAim != null)
        {
            var p = _hookAim.localPosition;
            _hookAimOriginalPos = new Vector2(p.X, p.Y);
            _hookAimOriginalZ = _hookAim.eulerZ;
        }
        if (_bossSpine != null) _bossSpine.OnRetractHookDone = ResetHookAim;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(false);
        // the hook rests at its pose, its box and chain off
        ResetHookAim();
        StopConnectEdgeCollider();
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    public void GoDownAtStart()
    {
        var y = transform.position.Y - _goDownDistance;
        transform.MoveYTo(y, _timeGoDown).WithEase(Ease.OutBack).WhenComplete(() => _enemyShaking?.LoopShake(transform, true));
    }

    /// <summary>Throws the hook at the platform point behind the soldier; a ray that hits nothing in reach throws nothing.</summary>
    public void ShootHookToPlayerPos()
    {
        if (PlayerLocator.CurrentPlayerCore is not { } core) return;
        var from3 = (_hookOriginalPointCheck ?? transform).position;
        var from = new Vector2(from3.X, from3.Y);
        var d = new Vector2(core.position.X, core.position.Y) - from;
        if (d.LengthSquared() < 1e-8f) return;
        var hit = Physics2D.Raycast(from, Vector2.Normalize(d), HookRayLength, LayerContainer.layerPlatformAndPushables.layerMask);
        if (hit) StartMoveHookToTarget(new Vector3(hit.point.X, hit.point.Y, 0f));
    }

    public bool HookFlying => _hookFlying;

    public void StartMoveHookToTarget(Vector3 target)
    {
        StopMoveHook();
        if (_hookCollider != null) _hookCollider.enabled = true;
        AudioManager.PlaySound(sound_attack_hook);
        _hookFlight.target = target;
        _hookFlying = RunCoroutine(_hookFlight.Begin());
    }

    // the flight has no end of its own: a brain state stops it
    private sealed class HookFlightRun(BossThunderousLogic boss) : KeptRoutine
    {
        public Vector3 target;
        private Vector3 _direction;

        protected override bool Step()
        {
            if (boss._hookAim is not { } hook) return false;
            if (step == 0)
            {
                var d = target - hook.position;
                _direction = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.Zero;
                AngleUtilities.LookAt(hook, target);
            }
            if (!hook.gameObject.activeInHierarchy) return false;
            hook.position += _direction * boss._hookFlySpeed * Time.deltaTime;
            return Next(1);
        }
    }

    public void StartKeepRootPos()
    {
        StopMoveHook();
        StopKeepRootPos();
        RunCoroutine(_keepRoot.Begin());
    }

    // the hook held where it stuck
    private sealed class HoldRootRun(BossThunderousLogic boss) : KeptRoutine
    {
        private Vector3 _root;

        protected override bool Step()
        {
            if (boss._hookAim is not { } hook) return false;
            if (step == 0) _root = hook.position;
            if (!boss.gameObject.activeInHierarchy) return false;
            hook.position = _root;
            return Next(1);
        }
    }

    public void StopMoveHook()
    {
        StopCoroutine(_hookFlight);
        _hookFlying = false;
    }

    public void StopKeepRootPos() => StopCoroutine(_keepRoot);

    public void ResetHookAim()
    {
        StopMoveHook();
        if (_hookCollider != null) _hookCollider.enabled = false;
        if (_hookAim == null) return;
        _hookAim.localPosition = new Vector3(_hookAimOriginalPos, 0f);
        _hookAim.eulerZ = _hookAimOriginalZ;
    }

    public void CloseGunHook()
    {
        StopKeepRootPos();
        if (_bossSpine is not null) _bossSpine.PlayRetractHook();
        else ResetHookAim();
    }

    public void StartConnectEdgeCollider()
    {
        if (_chainCollider != null) _chainCollider.enabled = true;
        Rerun(_connectChain);
    }

    private bool ConnectEdgeColliderStep()
    {
        if (!gameObject.activeInHierarchy) return false;
        if (_chainCollider != null && _chainConnectPoint != null && _chainCollider.points.Length > 1)
        {
            // the connect point rides on the hook head: its place in the chain's own frame
            var p = _chainCollider.transform.InverseTransformPoint(_chainConnectPoint.position);
            _chainCollider.points[1] = new Vector2(p.X, p.Y + 0.1f);
            DrawChain(_chainCollider.points[1]);
        }
        return true;
    }

    public void StopConnectEdgeCollider()
    {
        StopCoroutine(_connectChain);
        if (_chainCollider == null) return;
        _chainCollider.enabled = false;
        if (_chainCollider.points.Length > 1) _chainCollider.points[1] = Vector2.Zero;
        DrawChain(Vector2.Zero);
    }

    private void DrawChain(Vector2 end)
    {
        if (_chainLine == null) return;
        _chainLine.positionCount = 2;
        _chainLine.SetPosition(0, Vector3.Zero);
        _chainLine.SetPosition(1, new Vector3(end, 0f));
    }

    public void EnableHookDecor(bool enable)
    {
        if (_hookDecor != null) _hookDecor.SetActive(enable);
    }

    public void SpawnHookImpact()
    {
        var at = (_hookCollider != null ? _hookCollider.transform : _hookAim ?? transform).position;
        BossDeath.Fx(_hookImpact, at);
    }

    public void PlaySoundAttackDropBomb() => AudioManager.PlaySound(sound_attack_dropbomb);

    private void NewPhaseEffect()
    {
        EnableHealthInvulnerability(true);
        BossDeath.Fx(_midExplosion, EnemyCore().position);
        var camera = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();
        camera?.Shake(new Vector3(0.4f, 0.7f, 0.4f));
    }

    [EnemyAction("ClosePhase1")]
    public void ClosePhase1()
    {
        NewPhaseEffect();
        var brain = brainController?.Brains.FirstOrDefault();
        if (brain?.CurrentState?.StateName == "ShootHookIdle") CloseGunHook();
    }

    [EnemyAction("ClosePhase2")]
    public void ClosePhase2()
    {
        NewPhaseEffect();
        _joxBombRoll?.StopShotRoutine();
    }

    /// <summary>Takes the free turn (a later call without one reuses the first) and raises three turrets at the spots.</summary>
    [EnemyAction("AddFreeTurnAndSpawnTurrets")]
    public void AddFreeTurnAndSpawnTurrets(TurnFree turnFree)
    {
        if (turnFree != null) _listTurnTurrets.Add(turnFree);
        foreach (var spot in _turretSpots) _listPosTurret.Add(spot);
        if (_listTurnTurrets.Count == 0)
        {
            Debug.LogError($"\"{name}\": no free turn to raise its turrets from");
            return;
        }
        var turn = _listTurnTurrets[0];
        for (var i = 0; i < 3 && i < _listPosTurret.Count; i++)
        {
            if (turn.SpawnEnemyFromFreeTurn(_listPosTurret[i], 0f, false) is not BossThunderousTurretLogic turret) continue;
            // right, left, right
            turret.GetComponent<Character>()?.Face(i != 1);
            var col = turret.GetComponent<Collider2D>();
            if (col != null) col.enabled = false;
            _listTurrets.Add(turret);
        }
    }

    public void OpenAllTurrets()
    {
        Stop(ref _IEWarning);
        _IEWarning = StartCoroutine(Warnings());
        foreach (var turret in _listTurrets)
            if (turret != null && turret.gameObject.activeInHierarchy) turret.CallAnimOpen(null);
    }

    private IEnumerator Warnings()
    {
        ReturnWarnings();
        if (_warningPoint != null)
            foreach (var spot in _listPosTurret)
                if (PoolWrapper.Spawn(InGameConst.POOL_FX, _warningPoint, spot + new Vector3(0f, 0.7f, 0f), Quaternion.Identity) is { } mark) _warnings.Add(mark);
        yield return new WaitForSeconds(2.5f);
        ReturnWarnings();
        _IEWarning = null;
    }

    private void ReturnWarnings()
    {
        foreach (var mark in _warnings) PoolWrapper.Despawn(InGameConst.POOL_FX, mark);
        _warnings.Clear();
    }

    /// <summary>The turrets' firing order for a soldier at that height.</summary>
    public int[] TurretOrder(float playerY) =>
        playerY >= _turretOrderHighY ? OrderHigh : playerY > _turretOrderLowY ? OrderMiddle : OrderLow;

    public void CheckAndFireTurrets()
    {
        if (PlayerLocator.CurrentPlayerCore is not { } core) return;
        _fireTurrets.order = TurretOrder(core.position.Y);
        Rerun(_fireTurrets);
    }

    // the turrets in that order, a delay between two
    private sealed class FireTurretsRun(BossThunderousLogic boss) : KeptRoutine
    {
        public int[] order = [];

        protected override bool Step()
        {
            // step i fires turret order[i]
            for (var i = step; i < order.Length; i++)
            {
                if (i > step) return Next(i, boss._turretWait.For(boss._eachTurretDelayTime));
                var list = boss._listTurrets;
                if (order[i] < list.Count && list[order[i]] is { } turret && turret.gameObject.activeInHierarchy) turret.ResumeBrainToShoot();
            }
            return false;
        }
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IEWarning = null;
        _hookFlying = false;
        ReturnWarnings();
        _joxBombRoll?.StopShotRoutine();
        FreezeCustom(true);
        _enemyShaking?.StopShake(transform);
        RunCoroutine(_death.Begin());
    }

    // the big bosses' routine, its lists of turrets cleared before Die
    private sealed class DeathRun(BossThunderousLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    BossDeath.SlowMotion();
                    BossDeath.ClearOthers(boss);
                    AudioManager.PlaySound(BossSounds.ExplosionDie);
                    BossDeath.Fx(boss._fxStartExplosion, boss.EnemyCore().position);
                    return Seconds(1, 0.7f);
                case 1:
                    BossDeath.Fx(boss._fxBigExplosion, boss.EnemyCore().position);
                    return Seconds(2, 0.4f);
                case 2:
                    BossDeath.Fx(boss._fxFlashScreen, boss.EnemyCore().position);
                    return Seconds(3, 0.45f);
                default:
                    BossDeath.ShakeCamera();
                    boss._listTurnTurrets.Clear();
                    boss._listTurrets.Clear();
                    boss._listPosTurret.Clear();
                    boss.Die();
                    return false;
            }
        }
    }
}
