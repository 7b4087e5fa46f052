namespace Korvex.Game.Bosses.Families.GarmaKillma;

/// <summary>
/// GarmaKillma: a fortress in three phases, one brain each. Phase 1: only the first-row doors can be hit
/// while the middle pattern sprays toward the soldier's side; phase 2: the second-row doors fight, each fall
/// moving the survivors to their next shot set; phase 3: the core opens and alternates a lightning pattern
/// with eight beams on a holder that turns 22.5 degrees after each shot. It leaves a wreck.
/// </summary>
public partial class BossGarmaKillmaLogic : BaseGroundBossLogic
{
    public JoxShotCtrl? _joxLightning;
    public JoxShotCtrl? _jox1M;
    public List<BaseEnemy> _listDoorsP1 = new();
    public List<BossGarmaKillmaDoor> _listDoorsP2 = new();
    public AIBrain? _brainP1;
    public Transform[] _posSpawnFocusP1 = [], _posSpawnFocusP2 = [], _posSpawnFocusP3 = [];
    public Transform? _laserTrans;
    public GameObject? _warningLaser, _laser;
    public float _timeWarningLaser = 0.7f;
    public float _timeShootLaser = 1.5f;
    public float _timeFireJoxP3 = 2.3f;
    public float _timeWaitAfterLaserP3 = 1f;
    public Transform? _dieExplosion;
    public Transform? _focusPoint;
    public Transform? doorExplosion;
    public GameObject? _deadBody;
    public BossGarmaKillmaSpine? _bossSpine;
    public Action? OnDoorP2Death;
    public Action? OnBossSpawn;
    public string _sound_attack_P1 = "Sound_Boss_Garmakilma_Attack_2ndRow";
    public string _sound_attack_P1_bomb = "Sound_Boss_Garmakilma_Attack_2ndRow_DropBomb";
    public string _sound_attack_P3 = "Sound_Boss_Garmakilma_Attack_1stRow";
    public string _sound_attack_P2 = "Sound_Boss_Garmakilma_Attack_3rdstRow";
    public string _sound_attack_laserCharge = "Sound_Boss_Garmakilma_Attack_Laser_charge";
    public string _sound_attack_laserShoot = "Sound_Boss_Garmakilma_Attack_Laser_shot";
    public string _sound_close = "Sound_Boss_Garmakilma_Close";
    public string _sound_die = "Sound_Boss_Garmakilma_Die";
    public string _sound_transform = "Sound_Boss_Garmakilma_Transform";

    public const float FocusTime = 2.3f;
    public const float LaserStep = 22.5f;

    private Action? _introDone, _changeJoxDoorsP2;
    private readonly List<Transform> _focusMarks = new();
    // the phase loops and the focus marks' runs, made once: a phase's marks may still stand when the next
    // phase raises its own, so there is a run for each of the three
    private readonly KeptRoutine _loopAttackP1, _loopAttackP3;
    private readonly FocusRun[] _focusRuns;

    public BossGarmaKillmaLogic()
    {
        _loopAttackP1 = new LoopAttackP1Run(this);
        _loopAttackP3 = new LoopAttackP3Run(this);
        _focusRuns = [new FocusRun(this), new FocusRun(this), new FocusRun(this)];
    }

    public int BrainPhase => brainController?.CurrentPhase ?? 0;

    protected override void FirstRun()
    {
        base.FirstRun();
        _introDone = IntroDone;
        _changeJoxDoorsP2 = ChangeJoxDoorsP2;
        // the marks of the phase with the most, kept made in the effects pool: a phase's first marks were made in its frame
        PoolWrapper.Keep(InGameConst.POOL_FX, _focusPoint, MostFocusMarks, ref _keptMarks);
        foreach (var run in _focusRuns) run.MakeRoom(MostFocusMarks);
        _focusMarks.EnsureCapacity(_focusRuns.Length * MostFocusMarks);
        KeepRunsMade(_focusRuns.Length + 1);
    }

    private Transform? _keptMarks;

    private int MostFocusMarks => Math.Max(_posSpawnFocusP1.Length, Math.Max(_posSpawnFocusP2.Length, _posSpawnFocusP3.Length));

    protected override void OnDestroy()
    {
        PoolWrapper.GiveBack(InGameConst.POOL_FX, MostFocusMarks, ref _keptMarks);
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChangeEnemyState(EnemyState.Invisible);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        OnBossSpawn?.Invoke();
        _bossSpine = GetComponent<BossGarmaKillmaSpine>();
        if (GetComponent<Collider2D>() is { } collider) collider.enabled = false;
        OnDoorP2Death -= _changeJoxDoorsP2;
        OnDoorP2Death += _changeJoxDoorsP2;
        _brainP1?.PauseBrain();
        if (_laserTrans != null) _laserTrans.localEulerZ = 0f;
        AudioManager.PlaySound(_sound_close);
        AudioManager.PlaySound(_sound_transform);
        var spine = _bossSpine;
        CallDelayActionAtStart(spine?.animBossCloseIdle ?? "CloseIdle", spine?.animBossOpen ?? "Open", "Idle", _introDone, 0, false, 0.8f);
    }

    private void IntroDone()
    {
        if (isDying) return;
        _brainP1?.ResumeBrain();
        brainController?.ChangePhase(0);
        SpawnFocusPoint(_posSpawnFocusP1);
        Rerun(_loopAttackP1);
    }

    /// <summary>Collider as asked; the core is always a target once the template touches it.</summary>
    public void EnableCollider(bool enable)
    {
        if (GetComponent<Collider2D>() is { } collider) collider.enabled = enable;
        ChangeEnemyState(EnemyState.Normal);
    }

    public void PlaySoundAttack(int index)
    {
        var sound = index switch { 0 => _sound_attack_P1, 1 => _sound_attack_P1_bomb, 2 => _sound_attack_P2, 3 => _sound_attack_P3, _ => null };
        if (sound != null) AudioManager.PlaySound(sound);
    }

    public void SpawnFocusPoint(Transform[] positions)
    {
        if (_focusPoint == null || positions.Length == 0) return;
        var run = FreeFocusRun();
        run.positions = positions;
        RunCoroutine(run.Begin());
    }

    // a run whose marks are gone; one more when all three stand (a caller beyond the three phases)
    private FocusRun FreeFocusRun()
    {
        foreach (var run in _focusRuns)
            if (!run.Standing) return run;
        return new FocusRun(this);
    }

    private Transform? SpawnMark(Transform at)
    {
        if (PoolWrapper.Spawn(InGameConst.POOL_FX, _focusPoint!, at.position, Quaternion.Identity) is not { } mark) return null;
        if (mark.GetComponentInChildren<SkeletonAnimation>(true) is { SkeletonData: { } data } skeleton && data.HasAnimation("animation"))
            skeleton.AnimationState?.SetAnimation(0, "animation", false);
        _focusMarks.Add(mark);
        return mark;
    }

    private void DespawnMark(Transform mark)
    {
        _focusMarks.Remove(mark);
        PoolWrapper.Despawn(InGameConst.POOL_FX, mark);
    }

    /// <summary>On every door's fall: a completed first row opens the second (once), a completed second row the core.</summary>
    public void CheckChangePhase()
    {
        if (AllDown(_listDoorsP1) && BrainPhase == 0)
        {
            StopCoroutine(_loopAttackP1);
            brainController?.ChangePhase(1);
            SpawnFocusPoint(_posSpawnFocusP2);
            return;
        }
        if (AllDown(_listDoorsP2) && BrainPhase == 1)
        {
            brainController?.ChangePhase(2);
            AudioManager.PlaySound(_sound_transform);
            if (GetComponent<MMHealthBarCustom>() is { } bar)
            {
                bar.AlwaysVisible = true;
                bar.ShowProgressBar(true);
            }
            SpawnFocusPoint(_posSpawnFocusP3);
        }
    }

    private static bool AllDown<T>(List<T> doors) where T : BaseEnemy
    {
        foreach (var door in doors)
            if (door != null && door.enemyHealth is { } health && health.CurrentHealth > 0) return false;
        return true;
    }

    private void ChangeJoxDoorsP2()
    {
        foreach (var door in _listDoorsP2) door?.ChangePhaseShootJox();
    }

    public void StartLoopAttackP3() => Rerun(_loopAttackP3);

    public void StopLoopAttackP3()
    {
        StopCoroutine(_loopAttackP3);
        ShowLaser(false, false);
        if (_laserTrans != null) _laserTrans.localEulerZ = 0f;
        _joxLightning?.StopShotRoutine();
    }

    private void ShowLaser(bool warning, bool laser)
    {
        if (_warningLaser != null) _warningLaser.SetActive(warning);
        if (_laser != null) _laser.SetActive(laser);
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        foreach (var mark in _focusMarks) PoolWrapper.Despawn(InGameConst.POOL_FX, mark);
        _focusMarks.Clear();
        foreach (var run in _focusRuns) run.Forget();
        _joxLightning?.StopShotRoutine();
        _jox1M?.StopShotRoutine();
        ShowLaser(false, false);
        AudioManager.StopGroup(_sound_attack_laserShoot);
        FreezeCustom(true);
        _bossSpine?.Skeleton?.AnimationState?.SetEmptyAnimations(0f);
        BossDeath.Fx(_dieExplosion, EnemyCore().position + new Vector3(0f, -5f, 0f));
        var camera = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();
        camera?.Shake(new Vector3(0.4f, 0.7f, 0.4f / 0.7f));
        BossDeath.SlowMotion();
        // a copy under the boss's parent: the pooled fortress keeps its own hidden wreck for its next life
        if (_deadBody != null) Instantiate(_deadBody, _deadBody.transform.position, 0f, transform.parent).SetActive(true);
        AudioManager.PlaySound(_sound_die);
        Die();
    }
}
