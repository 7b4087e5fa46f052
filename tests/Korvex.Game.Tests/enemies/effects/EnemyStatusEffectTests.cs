/*
 * Checks the timed effects an enemy can carry: bleeding, poison, damage bonuses, slows, the
 * headshot lock and stuns. Each test adds an effect through its holder on the health or the logic,
 * steps the engine to a chosen moment with RunUntil, and reads the result from the enemy. Static
 * state is reset both before and after each test, so no effect or clock setting leaks into the
 * next one.
 */
namespace Korvex.Game.Tests.Enemies.Effects;

[Collection("Engine")]
public sealed class EnemyStatusEffectTests : IDisposable
{
    public EnemyStatusEffectTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static (BaseEnemyLogic logic, EnemyHealth health) Enemy(long hp, bool boss = false)
    {
        var go = new GameObject("Enemy");
        var logic = go.AddComponent<BaseEnemyLogic>();
        // The enemy is made a boss before its health component is added and filled.
        if (boss) EnemyHealthTests.MakeBoss(logic);
        var h = go.AddComponent<EnemyHealth>();
        h.SetAllHealth(hp);
        return (logic, h);
    }

    /// <summary>
    /// Steps until the clock reaches the given time. The small tolerance keeps float rounding from
    /// adding one step too many when the clock is already there.
    /// </summary>
    private static void RunUntil(float time)
    {
        while (Time.time < time - 1e-4f) HeadlessHost.Step();
    }

    /// <summary>
    /// Each tick takes 2 percent of the current health and drops the fraction of the damage: 1000
    /// loses 20, 980 loses 19 of 19.6, 961 loses 19 of 19.22. For a boss the second value scales
    /// that to 0.2 percent, so the losses are 2, 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(false, new long[] { 980, 961, 942 })]
    [InlineData(true, new long[] { 998, 997, 996 })]
    public void Bleeding_of_five_seconds_ticks_at_one_two_and_three_seconds_then_stops(bool boss, long[] after)
    {
        var (_, h) = Enemy(1000, boss);
        var start = Time.time;
        h.enemyBleeding.AddEffect(EnemyBleedingType.HitEffectSwatBleedingBullet, null, 5f, new[] { 0.02f, 0.1f }, 0f, isStack: true);

        var seen = new List<long>();
        for (var s = 1; s <= 3; s++)
        {
            // Health is read just before and just after each full second, which pins the tick to
            // that second and not merely to the order of ticks.
            RunUntil(start + s - 0.05f);
            Assert.Equal(s == 1 ? 1000 : after[s - 2], h.CurrentHealth);
            RunUntil(start + s + 0.05f);
            seen.Add(h.CurrentHealth);
        }
        Assert.Equal(after, seen);
        RunUntil(start + 7f);
        Assert.Equal(after[2], h.CurrentHealth);
        Assert.Empty(h.enemyBleeding.Effects);
    }

    [Fact]
    public void Poison_of_three_seconds_with_a_period_of_one_ticks_at_one_and_two_seconds()
    {
        var (_, h) = Enemy(1000);
        var start = Time.time;
        // The values give a tick every second for a flat 7, so 1000 falls to 993 and 986. The
        // third second is the end of the effect and brings no tick.
        h.enemyPoisoning.AddEffect(EnemyPoisoningType.SkillEngineerArgo, null, 3f, new[] { 1f, 7f, 0f }, 0f, isStack: true);
        RunUntil(start + 1.05f);
        Assert.Equal(993, h.CurrentHealth);
        RunUntil(start + 2.05f);
        Assert.Equal(986, h.CurrentHealth);
        RunUntil(start + 4f);
        Assert.Equal(986, h.CurrentHealth);
    }

    [Fact]
    public void Disabling_an_enemy_returns_its_damage_taken_bonus_and_slow_to_what_they_were()
    {
        var (logic, h) = Enemy(1000);
        var gun = new GameObject("Gun");
        h.damageTakenBonus = 0f;
        h.enmyDamageTakenControlByTime.AddEffect(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet, gun, 5f, 0.3f, 4f);
        h.enmyDamageTakenControlByHit.AddEffect(EnemyDamageTakenByHitType.DeathEffectHunterInstinct, gun, 3, 0.2f);
        var slow = logic.enemyTimeScaleControl;
        slow.AddEffect(EnemyTimeScaleType.HitEffectHunterParalyzingBullet, gun, 5f, 0.5f, 0f);
        slow.AddEffect(EnemyTimeScaleType.HitEffectHunterParalyzingBullet, new GameObject("Other"), 5f, 0.5f, 0f);
        // Damage bonuses add up, 0.3 and 0.2 to 0.5, while the slows from two sources multiply,
        // 0.5 by 0.5 to 0.25.
        Assert.Equal(0.5f, h.damageTakenBonus, 4);
        Assert.Equal(0.25f, slow.TimeScale, 4);

        // All the effects still have time or hits left, so it is the disabling that must take them
        // back, not their running out.
        logic.gameObject.SetActive(false);

        Assert.Equal(0f, h.damageTakenBonus, 4);
        Assert.Equal(1f, slow.TimeScale, 4);
    }

    [Fact]
    public void A_headshot_locks_further_headshots_for_its_time()
    {
        var (logic, _) = Enemy(1000);
        var start = Time.time;
        var lockOf = logic.enemyHeadshot;
        // The lock holds for one second, and the check comes a tenth later to be clear of the
        // boundary.
        lockOf.AddEffect(HeadshotType.Common, null, 1f, 0f, 1f);
        Assert.False(lockOf.CanHeadshot);
        RunUntil(start + 1.1f);
        Assert.True(lockOf.CanHeadshot);
    }

    [Fact]
    public void A_stun_stuns_the_kit_character_for_the_instance_time()
    {
        var (logic, _) = Enemy(1000);
        var start = Time.time;
        logic.enemyStun.AddEffect(StunType.Common, null, 0.5f, 0f, 0f);
        Assert.True(logic.characterStun.IsStunned);
        RunUntil(start + 0.6f);
        Assert.False(logic.characterStun.IsStunned);
    }

    // every holder made with its enemy is in the kind's claim: a crowd first stunned at once, by one source,
    // finds its count-downs, windows and instances made
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(40, 0f)]
    [InlineData(40, 0.5f)]
    public void A_crowd_of_new_enemies_stunned_at_once_allocates_nothing(int crowd, float immune)
    {
        var source = new GameObject("Shotgun");
        var warm = Enemy(1000).logic;
        // One full stun runs to its end before the count, so that costs paid only on first use
        // stay out of it.
        warm.enemyStun.AddEffect(StunType.Common, source, 0.1f, Array.Empty<float>(), immune);
        RunUntil(Time.time + 1f);
        var enemies = new BaseEnemyLogic[crowd];
        for (var i = 0; i < crowd; i++) enemies[i] = Enemy(1000).logic;
        HeadlessHost.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var e in enemies) e.enemyStun.AddEffect(StunType.Common, source, 0.2f, Array.Empty<float>(), immune);
        // One second covers the 0.2 second stun and the longest immunity of 0.5, so ending the
        // effects is measured as well as adding them.
        RunUntil(Time.time + 1f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.All(enemies, e => Assert.Empty(e.enemyStun.Effects));
        Assert.Equal(0, bytes);
    }
}
