namespace Korvex.Game.Bosses.Families.Arachnophilia;

/// <summary>
/// Arachnophilia's giant spider, and its small spiders (the same class, not marked as a boss). The giant
/// throws small spiders from its free turns in a fan from left to right, at most 12 live; it marks its
/// target before a throw. The wave is won only through a designated turn found ended, then its death.
/// </summary>
public class BossArachnophiliaSpiderLogic : ArachnophiliaBossLogic
{
    public List<TurnFree> _turnChilds = new();
    public int _numberChilds = 3;
    public const int MaxNumberSpiders = 12;
    /// <summary>Live small spiders over every spider (reset when a giant spawns and by the static reset).</summary>
    public static int CountSpiders;
    public Transform? _targetIndicator;
    public float _forceMinY = 4f, _forceMaxY = 5f, _forceMinX = -3f, _forceMaxX = 3f;
    public bool _isDead;
    public string _sound_die = "Sound_Boss_Spider_Die";
    public string _sound_spawn = "Sound_Boss_Spider_De";

    private AIBrainController? _aiBrainController;
    private bool _counted;
    // marks overlap (one lives 3.33 s): their runs come from a pool, two kept made with the giant
    private static readonly RoutinePool<MarkRun> Marks = new();
    private HeldRuns _keptMarks;

    protected override void Awake()
    {
        base.Awake();
        if (!isBoss) return;
        _keptMarks.Hold(Marks, 2);
        // a throw forces at most the cap's spiders: their room is made with the giant, not at its first throw
        LastForces.EnsureCapacity(MaxNumberSpiders);
    }

    protected override void OnDestroy()
    {
        _keptMarks.GiveBack(Marks);
        base.OnDestroy();
    }

    static BossArachnophiliaSpiderLogic() => StaticReset.Register(() => CountSpiders = 0);

    /// <summary>The force of the last throw of each child in this call (for the fan's check).</summary>
    public readonly List<Vector2> LastForces = new();

    protected override void FirstRun()
    {
        base.FirstRun();
        _aiBrainController = brainController ?? GetComponentInChildren<AIBrainController>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _isDead = false;
        _isVictoryAfterDie = false;
        if (isBoss) CountSpiders = 0;
        // a small spider counts from its throw; the giant never counts itself
        _counted = false;
    }

    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        KeepChildrenMade(turnFree, MaxNumberSpiders);
    }

    /// <summary>Throws <see cref="_numberChilds"/> small spiders in a fan, left to right; those past the cap are skipped.</summary>
    [EnemyAction("Boss/SpawnChild")]
    public void SpawnChilds()
    {
        LastForces.Clear();
        if (_isDead || _turnChilds.Count == 0 || _numberChilds <= 0) return;
        var slice = (_forceMaxX - _forceMinX) / _numberChilds;
        for (var i = 0; i < _numberChilds; i++)
        {
            var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
            if (CountSpiders >= MaxNumberSpiders) continue;
            if (turn == null || turn.SpawnEnemyFromFreeTurn(EnemyCore().position, 0f, false) is not { } child) continue;
            AudioManager.PlaySound(_sound_spawn);
            CountSpiders++;
            if (child is BossArachnophiliaSpiderLogic spider) spider._counted = true;
            var x = EngineRandom.Range(_forceMinX + slice * i, _forceMinX + slice * (i + 1));
            var y = EngineRandom.Range(_forceMinY, _forceMaxY);
            var force = new Vector2(x, y);
            LastForces.Add(force);
            if (child is BaseEnemy { enemyController: { } controller }) controller.AddForce(force);
            child.GetComponent<Character>()?.Face(x >= 0f);
        }
    }

    [EnemyAction("Boss/ChangePhaseSniper")]
    public void ChangePhaseSniper(Turn turnSniper, int phase) => ArachnophiliaTurns.ChangePhase(turnSniper, phase);

    [EnemyAction("Boss/ChangePhaseSpiderChild")]
    public void ChangePhaseSpiderChild(int phase)
    {
        foreach (var turn in _turnChilds) ArachnophiliaTurns.ChangePhase(turn, phase);
    }

    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain) => _aiBrainController?.ChangePhase(indexBrain);

    [EnemyAction("Boss/ChildNumberPerSpawn")]
    public void ChildNumberPerSpawn(int numberSpawn) => _numberChilds = numberSpawn;

    [EnemyAction("Boss/SpawnTargetIndicator")]
    public void SpawnTargetIndicator(float delay)
    {
        var run = Marks.Take();
        (run.spider, run.delay) = (this, delay);
        RunCoroutine(run);
    }

    private Transform? ShowMark()
    {
        if (_targetIndicator == null) return null;
        var mark = PoolWrapper.Spawn(InGameConst.POOL_FX, _targetIndicator, transform.position + new Vector3(0f, 0.5f, 0f), Quaternion.Identity, transform);
        if (mark == null) return null;
        if (mark.GetComponentInChildren<SkeletonAnimation>() is { AnimationState: { } state, SkeletonData: { } data })
        {
            if (data.HasAnimation("animation")) state.SetAnimation(0, "animation", false);
            if (data.HasAnimation("idle")) state.AddAnimation(0, "idle", true, 0f);
        }
        return mark;
    }

    // after its delay the mark shows over the spider for 3.33 s
    private sealed class MarkRun : PooledRoutine
    {
        public BossArachnophiliaSpiderLogic? spider;
        public float delay;
        private readonly WaitForSeconds _wait = new(0f);
        private Transform? _mark;
        private int _step;

        public override bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    if (delay > 0f)
                    {
                        Current = _wait.Again(delay);
                        return true;
                    }
                    goto case 1;
                case 1:
                    _step = 2;
                    _mark = spider!.ShowMark();
                    if (_mark == null) return false;
                    Current = _wait.Again(3.33f);
                    return true;
                default:
                    if (_mark != null && _mark.gameObject.activeInHierarchy) PoolWrapper.Despawn(InGameConst.POOL_FX, _mark);
                    return false;
            }
        }

        protected override void Clear() => (spider, _mark, _step, delay) = (null, null, 0, 0f);
    }

    [EnemyAction("Boss/ClearAllExceptBoss")]
    public void ClearAllExceptBoss()
    {
        BossDeath.SlowMotion();
        BossDeath.ClearOthers(this);
    }

    public override void DieSequence()
    {
        _isDead = true;
        if (_counted && CountSpiders > 0) CountSpiders--;
        _counted = false;
        OnDead?.Invoke();
        AudioManager.PlaySound(_sound_die);
        base.DieSequence();
    }

    public override void Die()
    {
        base.Die();
        if (_isVictoryAfterDie && KorvexChapManager.Instance is { } sequencer) sequencer.Victory();
    }
}

/// <summary>The sniper's companion: the enemy companion as it stands.</summary>
public class BossArachnophiliaSniperSpine : EnemyBaseSpine
{
}

/// <summary>The spiders' companion: the enemy companion as it stands.</summary>
public class BossArachnophiliaSpiderSpine : EnemyBaseSpine
{
}
