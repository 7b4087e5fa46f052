/*
 * Checks how much skill energy a hit on a boss raises, by hitting a 10000-health boss and catching
 * the value sent through a static event. The statics are reset before and after each case, so no
 * handler or state carries over.
 */
namespace Korvex.Game.Tests.Abilities.Skills;

[Collection("Engine")]
public sealed class BossEnergyTests : IDisposable
{
    public BossEnergyTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>The boss share: below 30 % lost, 150 for the first 30 %; after, 50 for the other 70 %.</summary>
    [Theory]
    [InlineData(0.96f, 0.95f, 150f / 30f)]
    [InlineData(0.51f, 0.50f, 50f / 70f)]
    [InlineData(0.02f, 0.01f, 50f / 70f)]
    public void A_hit_of_one_percent_of_a_boss_gives_energy_by_the_health_left(float before, float after, float expected)
    {
        var boss = new GameObject("Boss");
        Korvex.Game.Tests.Enemies.EnemyHealthTests.MakeBoss(boss.AddComponent<BaseEnemyLogic>());
        var health = boss.AddComponent<EnemyHealth>();
        health.SetAllHealth(10000);
        health.Damage((long)MathF.Round((1f - before) * 10000));
        var gains = new List<float>();
        // Subscribed after the first hit, which only brings the boss down to the starting share,
        // so the list holds just the gain of the one-percent hit (100 of 10000).
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss += gains.Add;
        health.Damage((long)MathF.Round((before - after) * 10000));
        Assert.Equal(expected, Assert.Single(gains), 2);
    }
}
