/*
 * Builds a wolf from bare components and runs it on the fixture's clock. Every test goes through
 * Wolf, which fixes the engine's random source, configures a prototype and returns the parts of an
 * instantiated copy. The tests then call the wolf's methods, let game time pass with Seconds, and
 * read the movement, brain, patrol or decision that the call should have changed. The random
 * source is engine-wide, so it must be in place before the copy is made.
 */
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The wolf: its walk speed drawn once per object, its gait, and its timed brain pause and bounds.</summary>
public sealed class WolfTests : RunFixture
{
    private sealed class FixedRandom(double value) : Random
    {
        /// <summary>
        /// Next and NextBytes are not overridden, so draws through them would not give this value.
        /// </summary>
        public override double NextDouble() => value;
    }

    /// <summary>
    /// With the speed range at 2 to 4, a draw d gives a walk speed of 2 + 2d. The range is set on
    /// the prototype, so it is known when the copy draws.
    /// </summary>
    private static (WolfLogic wolf, Wolfver2SpineControl spine, AIBrain brain, AIActionPatrolWithinBounds patrol) Wolf(float drawn01)
    {
        EngineRandom.UseSource(new FixedRandom(drawn01));
        var go = GameObject.CreatePrototype("Wolf");
        go.AddComponent<Character>();
        go.AddComponent<EnemyHorizontalMovement>();
        var spine = go.AddComponent<Wolfver2SpineControl>();
        var logic = go.AddComponent<WolfLogic>();
        logic.spdMin = 2f;
        logic.spdMax = 4f;
        var brainGo = GameObject.CreatePrototype("Brain");
        brainGo.transform.SetParent(go.transform, false);
        var brain = brainGo.AddComponent<AIBrain>();
        var patrol = brainGo.AddComponent<AIActionPatrolWithinBounds>();
        var walk = brainGo.AddComponent<AIDecisionTimeInState>();
        // SetTimeWalkPatrol finds its decision by this label.
        walk.Label = "Time_Walk_Patrol";
        var wolf = EngineObject.Instantiate(go).GetComponent<WolfLogic>()!;
        return (wolf, wolf.GetComponent<Wolfver2SpineControl>()!, wolf.GetComponentInChildren<AIBrain>()!, wolf.GetComponentInChildren<AIActionPatrolWithinBounds>()!);
    }

    [Theory]
    [InlineData(0.75, 3.5f, "Run")]  // 2 + 0.75 x 2
    [InlineData(0.25, 2.5f, "Walk")] // 2 + 0.25 x 2
    public void A_wolf_draws_its_walk_speed_once_and_runs_above_three(double drawn01, float speed, string gait)
    {
        var (wolf, spine, _, _) = Wolf((float)drawn01);
        var walk = wolf.GetComponent<EnemyHorizontalMovement>()!;
        Assert.Equal(speed, walk.WalkSpeed, 3);
        Assert.Equal(gait, spine.GaitAnimation());
        // a later life from the pool keeps the drawn speed
        EngineRandom.UseSource(new FixedRandom(0.0));
        // Off and on again is the pool's reuse in short. A fresh draw of 0.0 would give 2, which
        // matches neither row.
        wolf.gameObject.SetActive(false);
        wolf.gameObject.SetActive(true);
        Assert.Equal(speed, walk.WalkSpeed, 3);
    }

    [Fact]
    public void Pausing_twice_restarts_the_pause_and_the_brain_resumes_only_after_the_second()
    {
        AiFixtures.Soldier(new Vector3(-10f, 0f, 0f));
        var (wolf, _, brain, _) = Wolf(0.5f);
        wolf.PauseBrainInXSeconds(1f);
        Assert.True(brain.IsPaused);
        // The first pause would run from 0 to 1 s, the second runs from 0.5 to 1.5 s.
        Seconds(0.5f);
        wolf.PauseBrainInXSeconds(1f);
        Seconds(0.75f); // 1.25 s after the first call: the first pause would have ended
        Assert.True(brain.IsPaused);
        // Now 1.6 s in, just past the end of the second pause.
        Seconds(0.35f);
        Assert.False(brain.IsPaused);
    }

    [Fact]
    public void A_bound_change_for_good_outlives_an_earlier_timed_one()
    {
        var (wolf, _, _, patrol) = Wolf(0.5f);
        wolf.ChangeBoundInXSeconds(1f, 1f, 2f);
        Assert.Equal(1f, patrol.LeftBound);
        Seconds(1f);
        // A negative time sets the bounds with no return. The earlier change was due to end at 2
        // s, and the check comes at 3 s.
        wolf.ChangeBoundInXSeconds(5f, 5f, -1f);
        Seconds(2f);
        Assert.Equal(5f, patrol.LeftBound);
        Assert.Equal(5f, patrol.RightBound);
        // a timed change falls back to the default extent
        wolf.ChangeBoundInXSeconds(2f, 3f, 0.5f);
        Seconds(0.6f);
        Assert.Equal(wolf._defaultBound, patrol.RightBound);
    }

    [Fact]
    public void The_walking_patrol_time_goes_to_its_labelled_decision_only()
    {
        var (wolf, _, _, _) = Wolf(0.5f);
        var decision = wolf.GetComponentInChildren<AIDecisionTimeInState>()!;
        wolf.SetTimeWalkPatrol(4f, 6f);
        Assert.Equal((4f, 6f), (decision.AfterTimeMin, decision.AfterTimeMax));
        decision.Label = "Other";
        // With the label gone no decision matches, so the earlier 4 and 6 must remain.
        wolf.SetTimeWalkPatrol(1f, 1f);
        Assert.Equal((4f, 6f), (decision.AfterTimeMin, decision.AfterTimeMax));
    }
}
