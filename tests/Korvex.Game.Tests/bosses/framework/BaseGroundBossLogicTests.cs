/*
 * Exercises a ground boss's health thresholds, phase and brain changes, intro, and death routines
 * on a bare object with no level around it. Boss() builds the object and steps the engine once;
 * after that, time moves when the test itself calls HeadlessHost.Step or RunFor, so a scheduled
 * action cannot run between two plain calls. Several tests halve Time.timeScale, which makes game
 * time and frame counts differ and shows which of the two a delay follows. The allocation tests
 * run a path once to warm it up, then compare the thread's allocated bytes around a second run.
 */
namespace Korvex.Game.Tests.Bosses.Framework;

public sealed class BaseGroundBossLogicTests : FreshEngineTest
{
    /// <summary>
    /// Full health is set before the first step, so the boss's first frame already sees the hp that
    /// later ratios are worked out from.
    /// </summary>
    private static (BaseGroundBossLogic boss, EnemyHealth health) Boss(long hp = 1000)
    {
        var go = new GameObject("Boss");
        var health = go.AddComponent<EnemyHealth>();
        var boss = go.AddComponent<BaseGroundBossLogic>();
        health.SetAllHealth(hp);
        HeadlessHost.Step();
        return (boss, health);
    }

    /// <summary>
    /// The threshold is a share of full health, not points: 0.75 on a 1000 hp boss is reached at
    /// 750.
    /// </summary>
    private static void Unit(BaseGroundBossLogic boss, float threshold, Action action) =>
        boss.eventCheckHP.events.Add(new EnemyEventUnit<float> { param = threshold, action = () => action() });

    /// <summary>
    /// The span is game time, so at half speed it takes twice as many steps, and at time scale zero
    /// the loop would not end. The small margin stops float rounding from adding one frame too
    /// many.
    /// </summary>
    private static void RunFor(float seconds)
    {
        var end = Time.time + seconds;
        while (Time.time < end - 1e-4f) HeadlessHost.Step();
    }

    [Fact]
    public void One_hit_past_three_thresholds_fires_all_in_list_order_and_none_again()
    {
        var (boss, health) = Boss();
        var fired = new List<string>();
        Unit(boss, 0.7f, () => fired.Add("0.7"));
        Unit(boss, 0.5f, () => fired.Add("0.5"));
        Unit(boss, 0.3f, () => fired.Add("0.3"));

        // 800 of 1000 is left, a ratio of 0.8, which is still above the highest threshold.
        health.Damage(200L);
        Assert.Empty(fired);
        // This takes the ratio from 0.8 to 0.2 in one hit, crossing 0.7, 0.5 and 0.3 together.
        health.Damage(600L);
        Assert.Equal(["0.7", "0.5", "0.3"], fired);

        // At 0.1 the ratio is still under the three thresholds, so a count of 3 proves that a unit
        // which has fired stays spent.
        health.Damage(100L);
        Assert.Equal(3, fired.Count);
    }

    [Fact]
    public void A_threshold_at_exactly_the_ratio_reached_fires()
    {
        var (boss, health) = Boss();
        var fired = 0;
        Unit(boss, 0.75f, () => fired++);
        // A cut of 0.25 takes 250 of 1000 and lands exactly on 0.75, so the threshold comparison
        // has to include equality.
        boss.DecreaseBossHP(0.25f);
        Assert.Equal(1, fired);
        Assert.Equal(750, health.CurrentHealth);
    }

    [Fact]
    public void ChangePhase_at_once_runs_before_returning_a_negative_delay_never_and_a_delay_in_game_time()
    {
        var (boss, _) = Boss();
        var runs = 0;
        boss.phase3 = () => runs++;

        // The negative delay must drop the whole request: neither the action nor the stored phase
        // may change.
        boss.ChangePhase(-1f, BossPhase.Phase3);
        RunFor(0.5f);
        Assert.Equal(0, runs);
        Assert.Equal(BossPhase.Phase0, boss.GetCurrentPhase());

        // No step follows this call, so the action and the phase must both be in place when it
        // returns.
        boss.ChangePhase(0f, BossPhase.Phase3);
        Assert.Equal(1, runs);
        Assert.Equal(BossPhase.Phase3, boss.GetCurrentPhase());

        boss.phase2 = () => runs += 10;
        Time.timeScale = 0.5f;
        boss.ChangePhase(1.5f, BossPhase.Phase2);
        // At half speed 1.5 s of game time needs 3 real seconds, about 180 frames. These 174 steps
        // stop short of it, and the 12 below pass it, taking runs from 1 to 11.
        for (var i = 0; i < 60 * 2.9; i++) HeadlessHost.Step();
        Assert.Equal(1, runs);
        for (var i = 0; i < 12; i++) HeadlessHost.Step();
        Assert.Equal(11, runs);
        Time.timeScale = 1f;
    }

    // the brain changes it is asked for, with the frame each came in
    private sealed class BrainLog : AIBrainController
    {
        public readonly List<(int phase, int frame)> changes = new();
        public override void ChangePhase(int phase) => changes.Add((phase, Time.frameCount));
    }

    /// <summary>
    /// A frames value of -1 means that no change may come; otherwise it is the distance in frames
    /// from the call. The inactive rows show that a request made on a disabled boss is dropped,
    /// even with no delay.
    /// </summary>
    [Theory]
    [InlineData(-1f, true, -1)]
    [InlineData(0f, true, 0)]
    [InlineData(0f, false, -1)]
    // half speed: 1.5 s of game time end in the 180th frame from the one it was asked in
    [InlineData(1.5f, true, 179)]
    [InlineData(1.5f, false, -1)]
    public void ChangeAIBrain_changes_the_brain_after_the_delay_in_game_time(float delay, bool active, int frames)
    {
        var (boss, _) = Boss();
        var brains = boss.gameObject.AddComponent<BrainLog>();
        boss.brainController = brains;
        Time.timeScale = 0.5f;
        boss.gameObject.SetActive(active);
        var start = Time.frameCount;
        boss.ChangeAIBrain(2, delay);
        // Waking the boss before any step gives a request that was merely held back the chance to
        // show up within the 200 frames, which outlast the 180 that the longest delay needs.
        boss.gameObject.SetActive(true);
        for (var i = 0; i < 200; i++) HeadlessHost.Step();
        Time.timeScale = 1f;
        Assert.Equal(frames < 0 ? [] : new[] { (2, start + frames) }, brains.changes);
    }

    [Theory]
    // the shared routines' pauses, in game time, before Die
    [InlineData(true, new[] { 0.7f, 0.4f, 0.45f })]
    [InlineData(false, new[] { 1.5f })]
    public void A_death_routine_pauses_on_the_boss_kept_wait_and_its_steps_make_nothing(bool template, float[] pauses)
    {
        var (boss, _) = Boss();
        IEnumerator Death() => template
            ? BossDeath.Template(boss, null, null, null)
            : MinibossDeath.Run(boss, new MinibossDeathSteps { Sound = null, FinalSound = null, Shake = false });
        // a first death plays its sound and its release once; a pooled boss's next life dies again
        for (var warm = Death(); warm.MoveNext();) { }
        // Stepping the routine by hand skips the real waiting, so the test sees the wait objects
        // themselves and not their effect.
        var run = Death();
        var waited = new List<float>();
        for (var i = 0; i < pauses.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(run.MoveNext());
            // The index is paired with the byte count so that a failure tells which pause
            // allocated.
            Assert.Equal((i, 0L), (i, GC.GetAllocatedBytesForCurrentThread() - before));
            // The seconds are copied out before the next MoveNext, so a wait object that is set
            // again for the next pause cannot change what was recorded.
            waited.Add(Assert.IsType<Korvex.Engine.Routines.WaitForSeconds>(run.Current).seconds);
        }
        Assert.False(run.MoveNext());
        Assert.Equal(pauses, waited.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plain_miniboss_death_makes_nothing_from_its_start_to_its_wreck(bool atCore)
    {
        var (boss, _) = Boss();
        var wrecks = 0;
        // Creating the delegate here, outside the measured span, keeps its own allocation out of
        // the count.
        Action wreck = () => wrecks++;
        void Begin()
        {
            if (atCore) MinibossDeath.BeginAtCore(boss, null, null, 0.2f, wreck);
            else MinibossDeath.Begin(boss, null, null, null, 0.2f, wreck);
        }
        void DieOut()
        {
            Begin();
            // The loop ends when the death switches the boss off; the cap of 60 frames turns a
            // death that never finishes into a failed assert instead of a hang.
            for (var i = 0; i < 60 && boss.gameObject.activeSelf; i++) HeadlessHost.Step();
        }
        // a first death plays its sounds and its release once; a pooled boss's next life dies again
        DieOut();
        // The same boss object is woken for its second life, so whatever the first death created
        // on it is still there to be reused.
        boss.gameObject.SetActive(true);
        HeadlessHost.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DieOut();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((2, 0L), (wrecks, bytes));
    }

    [Fact]
    public void A_delayed_brain_change_makes_nothing_once_one_has_run()
    {
        // health thresholds change the brain mid-fight
        var (boss, _) = Boss();
        var brains = boss.gameObject.AddComponent<BrainLog>();
        boss.brainController = brains;
        // This first change is the warm-up. It also makes the log's list allocate room for several
        // entries, so logging the second change does not grow it.
        boss.ChangeAIBrain(1, 0.2f);
        RunFor(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        boss.ChangeAIBrain(3, 0.2f);
        RunFor(0.5f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The LINQ query allocates, so it has to come after the byte count is taken.
        Assert.Equal([1, 3], brains.changes.Select(c => c.phase));
        Assert.Equal(0L, bytes);
    }

    [Fact]
    public void A_phase_above_ten_is_stored_and_runs_nothing()
    {
        var (boss, _) = Boss();
        boss.ChangePhase(0f, (BossPhase)11);
        Assert.Equal((BossPhase)11, boss.GetCurrentPhase());
    }

    [Fact]
    public void Intro_runs_its_action_after_the_warning_in_game_time()
    {
        var (boss, _) = Boss();
        var done = false;
        // The 0.8 s warning lasts about 96 frames at half speed: 90 steps are too few, and 102 are
        // enough.
        boss.CallDelayActionAtStart("Wait", "Open", "Idle", () => done = true, 8, true, 0.8f);
        Time.timeScale = 0.5f;
        for (var i = 0; i < 90; i++) HeadlessHost.Step();
        Assert.False(done);
        for (var i = 0; i < 12; i++) HeadlessHost.Step();
        Assert.True(done);
        Time.timeScale = 1f;
    }

    [Fact]
    public void A_health_cut_to_zero_kills_the_boss_through_its_death_path()
    {
        var (boss, health) = Boss();
        var deaths = 0;
        health.OnDeath += () => deaths++;
        // One and a half times full health is asked for, yet health must stop at zero and not go
        // negative.
        boss.DecreaseBossHP(1.5f);
        Assert.Equal(0, health.CurrentHealth);
        Assert.Equal(1, deaths);
        Assert.True(boss.isDying);
        // Cutting a boss that is already dead must not raise OnDeath again.
        boss.DecreaseBossHP(0.5f);
        Assert.Equal(1, deaths);
    }
}
