/*
 * Checks how EnemyHealth turns a hit into lost health, and what it reports about it: the last
 * damage, the size of the hit number and the skill energy a boss gives. Each test builds a bare
 * enemy through the Enemy helper and hits it by Damage or HitBullet. The events are static, so
 * state is reset before and after each test to drop the handlers added here.
 */
using System.Reflection;
namespace Korvex.Game.Tests.Enemies;

[Collection("Engine")]
public sealed class EnemyHealthTests : IDisposable
{
    public EnemyHealthTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The field is private and found by its name as text, so renaming it breaks these tests when
    /// they run, not when they compile. The lifecycle tests use this helper too.
    /// </summary>
    internal static void MakeBoss(Enemy enemy) =>
        typeof(Enemy).GetField("_isBoss", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(enemy, true);

    private static (BaseEnemyLogic logic, EnemyHealth health) Enemy(long health, bool boss = false)
    {
        var go = new GameObject("Enemy");
        var logic = go.AddComponent<BaseEnemyLogic>();
        if (boss) MakeBoss(logic);
        var h = go.AddComponent<EnemyHealth>();
        h.SetAllHealth(health);
        return (logic, h);
    }

    /// <summary>
    /// With a bonus of 0.5, a hit of 101 becomes 151.5 and takes 151 from 1000, leaving 849. A
    /// bonus of -0.3 counts as none, so the full 101 is taken.
    /// </summary>
    [Theory]
    [InlineData(0f, 100L, 900L)]
    [InlineData(0.5f, 101L, 849L)]   // 151.5 truncated
    [InlineData(-0.3f, 101L, 899L)]
    public void Damage_taken_bonus_raises_damage_and_never_lowers_it(float bonus, long damage, long left)
    {
        var (_, h) = Enemy(1000);
        h.damageTakenBonus = bonus;
        h.Damage(damage);
        Assert.Equal(left, h.CurrentHealth);
    }

    /// <summary>
    /// The enemy starts at the long maximum, so even a capped hit leaves 0 and no overflow. The
    /// second figure is a power of two, which a float holds exactly; NaN takes nothing.
    /// </summary>
    [Theory]
    [InlineData(151.9f, 151L)]
    [InlineData(2199023255552f, 2_199_023_255_552L)]
    [InlineData(1e30f, long.MaxValue)]
    [InlineData(float.PositiveInfinity, long.MaxValue)]
    [InlineData(float.NaN, 0L)]
    public void A_hit_is_its_figure_in_whole_points_and_one_past_the_long_range_is_the_long_maximum(float damage, long taken)
    {
        var (_, h) = Enemy(long.MaxValue);
        h.HitBullet(new BulletPower(damage));
        Assert.Equal(taken, h.LastDamage);
        Assert.Equal(long.MaxValue - taken, h.CurrentHealth);
    }

    [Fact]
    public void A_certain_critical_multiplies_the_bullet_and_a_bullet_without_chance_does_not()
    {
        var (_, h) = Enemy(1000);
        h.HitBullet(new BulletPower(100f, 1f, 2f));
        Assert.Equal(200, h.LastDamage);
        h.HitBullet(new BulletPower(100f, 0f, 2f));
        Assert.Equal(100, h.LastDamage);
    }

    /// <summary>
    /// Of 1000 health, a hit of 150 is 15% and gives size 2. A boss gets size 3 for only 3%, so
    /// bosses follow a scale of their own.
    /// </summary>
    [Theory]
    [InlineData(150L, false, 2f)]
    [InlineData(250L, false, 3f)]
    [InlineData(450L, false, 4f)]
    [InlineData(700L, false, 6f)]
    [InlineData(1000L, false, 8f)]
    [InlineData(30L, true, 3f)]
    public void Hit_number_size_follows_the_share_of_health_the_hit_took(long damage, bool boss, float size)
    {
        var (logic, h) = Enemy(1000, boss);
        var sizes = new List<(long, float)>();
        InGameEvent.OnHitTextEnemyHit += (_, n, _, s) => sizes.Add((n, s));
        Korvex.Engine.Hosting.HeadlessHost.Step(); // first run: the hit handler
        h.Damage(damage);
        Assert.Equal((damage, size), Assert.Single(sizes));
    }

    [Fact]
    public void Boss_damage_charges_early_energy_for_the_first_thirty_percent_then_late_energy()
    {
        var (_, h) = Enemy(10000, boss: true);
        var energy = new List<float>();
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss += energy.Add;
        h.Damage(1000L);
        h.Damage(1500L);
        h.Damage(1000L);
        // The first two hits take 10% and 15% at 5 energy per percent, giving 50 and 75. The third
        // runs from 25% to 35% lost and is charged wholly at the late rate, about 7.143.
        Assert.Equal([50f, 75f, MathF.Round(50f * 1000 / 7000, 3)], energy.Select(e => MathF.Round(e, 3)));
    }

    [Fact]
    public void Boss_without_health_gives_no_energy_and_does_not_divide_by_zero()
    {
        var (_, h) = Enemy(0, boss: true);
        var energy = new List<float>();
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss += energy.Add;
        h.Damage(100L);
        Assert.Empty(energy);
    }
}
