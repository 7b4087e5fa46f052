namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// The base of every boss and miniboss: wired phase events switched after a delay, health-ratio
/// thresholds tested on every hit, a delayed brain change, the intro (waiting, then opening animation,
/// then the first action), a health cut, and the victory rule: the death of the single boss of the
/// node's last wave wins the run.
/// </summary>
public partial class BaseGroundBossLogic : BaseEnemyLogic
{
    public AIBrainController? brainController;

    [EnemyEventCustom("Boss/Phase0")] public EnemyEvent? phase0;
    [EnemyEventCustom("Boss/Phase1")] public EnemyEvent? phase1;
    [EnemyEventCustom("Boss/Phase2")] public EnemyEvent? phase2;
    [EnemyEventCustom("Boss/Phase3")] public EnemyEvent? phase3;
    [EnemyEventCustom("Boss/Phase4")] public EnemyEvent? phase4;
    [EnemyEventCustom("Boss/Phase5")] public EnemyEvent? phase5;
    [EnemyEventCustom("Boss/Phase6")] public EnemyEvent? phase6;
    [EnemyEventCustom("Boss/Phase7")] public EnemyEvent? phase7;
    [EnemyEventCustom("Boss/Phase8")] public EnemyEvent? phase8;
    [EnemyEventCustom("Boss/Phase9")] public EnemyEvent? phase9;
    [EnemyEventCustom("Boss/Phase10")] public EnemyEvent? phase10;

    // not reset at spawn: the phase stays until the next change
    protected BossPhase _currentPhase = BossPhase.Phase0;

    [EnemyEventCustom("Boss/Check HP ratio", "Ratio HP")] public EnemyEvent<float> eventCheckHP;

    // children kept made in the enemy pool (KeepChildrenMade), given back with the boss
    private KeptChildren? _keptChildren;

    /// <summary>Keeps <paramref name="count"/> copies of the turn's enemy made ahead of the boss sending them (see <see cref="KeptChildren"/>).</summary>
    protected void KeepChildrenMade(TurnFree? turn, int count) => (_keptChildren ??= new KeptChildren()).Keep(turn, count);

    // routines the fight keeps and runs without a handle: the scheduler's objects for them are made with
    // the boss, given back with it
    private int _keptRuns;

    /// <summary>Makes the scheduler's side of <paramref name="count"/> kept routines that may run at once.</summary>
    protected void KeepRunsMade(int count)
    {
        Runtime.Routines.Reserve(count);
        _keptRuns += count;
    }

    // a death's pauses, and the list of the boss alone that its death spares, made with the boss: each death
    // made them in its frames
    private readonly WaitForSeconds _deathPause = new(0f);
    internal List<Enemy> SparedAtDeath { get; }

    /// <summary>A pause of the death routine: one kept wait, as a boss dies once a life.</summary>
    protected internal WaitForSeconds DeathPause(float seconds) => _deathPause.Again(seconds);

    // the shared miniboss death's steps and run, made with the boss and set again at each death
    internal MinibossDeathSteps DeathSteps { get; } = new();
    internal MinibossDeathRun MinibossDeathKept { get; }

    // a phase or brain change waits out its delay mid-fight (a health threshold's, the wave's): its runs come
    // from a pool, two of each kept made with a boss
    private static readonly RoutinePool<ChangeRun> ChangeRuns = new();
    private HeldRuns _keptChangeRuns;

    protected override void Awake()
    {
        base.Awake();
        if (!isBoss) return;
        _keptChangeRuns.Hold(ChangeRuns, 4);
        // and the scheduler's side of its death run
        KeepRunsMade(1);
    }

    protected override void OnDestroy()
    {
        _keptChangeRuns.GiveBack(ChangeRuns);
        _keptChildren?.GiveBack();
        if (_keptRuns > 0) Runtime.Routines.Release(_keptRuns);
        _keptRuns = 0;
        base.OnDestroy();
    }

    public BaseGroundBossLogic()
    {
        SparedAtDeath = [this];
        MinibossDeathKept = new MinibossDeathRun(this);
        eventCheckHP = new EnemyEvent<float>();
        pushBackForce = new(12f, 3f);
        JumpForce = new(2f, 10f);
    }

    public BossPhase GetCurrentPhase() => _currentPhase;

    protected override void FirstRun()
    {
        base.FirstRun();
        brainController ??= GetComponentInChildren<AIBrainController>(true);
    }

    // every hit tests the health thresholds, after the hit's number
    protected override void AfterHit()
    {
        if (enemyHealth is null) return;
        var current = (float)enemyHealth.CurrentHealth;
        var max = (float)enemyHealth.MaximumHealth;
        EventCheckHP(current / max);
    }

    /// <summary>Fires every threshold at or above the ratio, in list order; each fires once per spawn.</summary>
    public void EventCheckHP(float value)
    {
        if (eventCheckHP is null) return;
        // by index, without a copy (this runs on every hit); an action that empties the list ends the loop
        var units = eventCheckHP.events;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.param < value) continue;
            unit.param = -1f;
            unit.Invoke();
        }
    }

    /// <summary>After that many seconds of game time stores the phase and runs its event; a negative delay does nothing.</summary>
    [EnemyAction("Boss/ChangePhase")]
    public virtual void ChangePhase(float delay, BossPhase phase)
    {
        if (delay < 0f || this == null || !gameObject.activeInHierarchy) return;
        if (delay == 0f)
        {
            PhaseStep(phase);
            return;
        }
        RunChange(delay, brain: false, (int)phase);
    }

    private void RunChange(float delay, bool brain, int value)
    {
        var run = ChangeRuns.Take();
        (run.boss, run.brain, run.value, run.delay) = (this, brain, value, delay);
        RunCoroutine(run);
    }

    // one wait of game time, then the phase or the brain; dies with the boss's object as the wait it replaces did
    private sealed class ChangeRun : PooledRoutine
    {
        public BaseGroundBossLogic? boss;
        public bool brain;
        public int value;
        public float delay;
        private readonly WaitForSeconds _wait = new(0f);
        private bool _waited;

        public override bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = _wait.Again(delay);
                return true;
            }
            var b = boss!;
            if (brain) b.brainController?.ChangePhase(value);
            else b.PhaseStep((BossPhase)value);
            return false;
        }

        protected override void Clear() => (boss, _waited, delay) = (null, false, 0f);
    }

    private void PhaseStep(BossPhase phase)
    {
        _currentPhase = phase;
        PhaseEvent(phase)?.Invoke();
    }

    private EnemyEvent? PhaseEvent(BossPhase phase) => (int)phase switch
    {
        0 => phase0, 1 => phase1, 2 => phase2, 3 => phase3, 4 => phase4, 5 => phase5,
        6 => phase6, 7 => phase7, 8 => phase8, 9 => phase9, 10 => phase10, _ => null,
    };

    /// <summary>After that many seconds of game time makes that brain the active one.</summary>
    [EnemyAction("Boss/ChangeAIBrain")]
    public virtual void ChangeAIBrain(int brainIndex, float delay)
    {
        if (delay < 0f || this == null || !gameObject.activeInHierarchy) return;
        if (delay == 0f) brainController?.ChangePhase(brainIndex);
        else RunChange(delay, brain: true, brainIndex);
    }

    /// <summary>The intro: the waiting animation for the warning time, the opening animation, then the action.</summary>
    public virtual void CallDelayActionAtStart(string animWaiting, string animOpen, string animOpenIdle, Action? actionAfterDelay,
        int track, bool emptyTrackAfter, float timeWarning)
    {
        if (_intro is null)
        {
            _intro = new IntroRun(this);
            KeepRunsMade(1);
        }
        _intro.Set(animWaiting, animOpen, animOpenIdle, actionAfterDelay, track, emptyTrackAfter, timeWarning);
        Rerun(_intro);
    }

    // made at the first intro and run again at each life's: its end comes mid-fight
    private IntroRun? _intro;

    /// <summary>
    /// Removes a share of the maximum health as a hit would. At 0 or below the health is clamped to 0 and
    /// the boss dies through its health's death path: left at 0 alive, no later hit could reach it.
    /// </summary>
    [EnemyAction("Boss/DecreaseBossHP")]
    public void DecreaseBossHP(float ratio)
    {
        if (enemyHealth is null || enemyHealth.IsDeath()) return;
        var cut = (long)((float)enemyHealth.MaximumHealth * ratio);
        enemyHealth.CurrentHealth -= cut;
        enemyHealth.OnHit?.Invoke();
        enemyHealth.UpdateHealthBar(true);
        if (enemyHealth.CurrentHealth <= 0 && !isDying) enemyHealth.Kill();
    }

    public void Test_PauseBrain() => GetComponent<Character>()?.CharacterBrain?.PauseBrain();

    public void Test_ResumeBrain() => GetComponent<Character>()?.CharacterBrain?.ResumeBrain();

    public override void Die()
    {
        base.Die();
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null && sequencer.IsLastWave() && isBoss && !isMultipleBoss) sequencer.Victory();
    }
}
