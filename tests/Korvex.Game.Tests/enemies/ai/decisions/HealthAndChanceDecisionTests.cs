/*
 * Checks that the health decisions answer from the EnemyHealth on the same enemy, and that the
 * random decision answers from the number drawn for its visit. Tests call Decide and the
 * life-cycle methods by hand, so the order of those calls is what is under test: a true answer
 * uses up a mark, and only a spawn or a new visit gives it back. The constructor resets the static
 * state first, because it is shared between tests.
 */
namespace Korvex.Game.Tests.Enemies.Ai.Decisions;

[Collection("Engine")]
public class HealthAndChanceDecisionTests
{
    public HealthAndChanceDecisionTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    private static (EnemyHealth health, AIDecisionHealthPercent decision) Watched(ComparisonModes mode, float ratio)
    {
        var (character, _, decision) = AiFixtures.Enemy<AIDecisionHealthPercent>(System.Numerics.Vector3.Zero);
        var health = character.gameObject.AddComponent<EnemyHealth>();
        health.SetAllHealth(1000);
        decision.TrueIfHealthIs = mode;
        decision.healthRatio = ratio;
        decision.Initialization();
        return (health, decision);
    }

    [Fact]
    public void Health_percent_fires_once_per_life_at_the_threshold_and_again_after_a_spawn()
    {
        // Half of 1000 is 500, and the strict comparison refuses that exact value; 499 is the
        // first to fire. At 100 the condition still holds, but the mark from the first answer
        // blocks it.
        var (health, decision) = Watched(ComparisonModes.StrictlyLowerThan, 0.5f);
        health.SetCurrentHp(500);
        Assert.False(decision.Decide());
        health.SetCurrentHp(499);
        Assert.True(decision.Decide());
        health.SetCurrentHp(100);
        Assert.False(decision.Decide());
        decision.Initialization(); // a brain reset alone keeps the mark
        Assert.False(decision.Decide());

        decision.OnEnemySpawn();
        health.SetAllHealth(1000);
        Assert.False(decision.Decide());
        health.SetCurrentHp(499);
        Assert.True(decision.Decide());
    }

    [Fact]
    public void A_spawn_clears_the_marks_of_every_health_decision_of_the_enemy()
    {
        // Full health gives a ratio of exactly 1, and the expected true shows that this mode
        // accepts equality.
        var (health, decision) = Watched(ComparisonModes.GreatherThan, 1f);
        Assert.True(decision.Decide());
        Assert.False(decision.Decide());
        // The decision is not told of the spawn directly; the reset has to reach it from the logic
        // component on the character's object.
        EnemyCompanions.ResetAtSpawn(decision.GetComponentInParent<Character>()!.gameObject.AddComponent<BaseEnemyLogic>());
        Assert.True(decision.Decide());
    }

    [Fact]
    public void The_plain_health_decision_never_changes_the_health_it_watches()
    {
        var (character, _, decision) = AiFixtures.Enemy<AIDecisionHealthCustom>(System.Numerics.Vector3.Zero);
        var health = character.gameObject.AddComponent<EnemyHealth>();
        health.SetAllHealth(300);
        decision.Initialization();
        for (var i = 0; i < 60 * 8; i++) Korvex.Engine.Hosting.HeadlessHost.Step();
        Assert.Equal(300, health.CurrentHealth);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void Random_odds_answer_by_the_drawn_number_once_per_visit(int drawn, bool answer)
    {
        // The script hands out the drawn number first and 0 next, so the second visit must answer
        // true whatever the first did. With the default odds, 5 passes and 6 fails.
        EngineRandom.UseSource(new ScriptedRandom(drawn, 0));
        var (_, _, odds) = AiFixtures.Enemy<AIDecisionRandomInState>(System.Numerics.Vector3.Zero);
        odds.OnEnterState();

        Assert.Equal(answer, odds.Decide());
        Assert.False(odds.Decide());
        odds.OnEnterState();
        Assert.True(odds.Decide()); // the next draw is 0
    }
}
