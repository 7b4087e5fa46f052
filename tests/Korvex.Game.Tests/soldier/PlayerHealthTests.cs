/*
 * Pins down how a hit on the player turns into lost armour and health, which events it raises, and
 * how the immunity after a hit holds off the next one. Soldier builds a player with known
 * defensive stats; the tests then hit it through HitBullet, Damage or a touching enemy and step
 * the headless host to let game time pass. Event handlers are static, so the state is reset both
 * before and after each test. Thirty steps make the half second of immunity.
 */
namespace Korvex.Game.Tests.Soldier;

[Collection("Engine")]
public sealed class PlayerHealthTests : IDisposable
{
    public PlayerHealthTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The Player layer and the box let an enemy's trigger find the soldier in the touch test. With
    /// the default block of 0, a hit is not reduced before armour and health.
    /// </summary>
    private static PlayerHealth Soldier(long health = 1000, float block = 0f, float blockDamage = 0f)
    {
        var go = new GameObject("Soldier") { layer = LayerMask.NameToLayer("Player") };
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 1.2f);
        var h = go.AddComponent<PlayerHealth>();
        h.InitDefensiveStat(new DefensiveStat(health, block, blockDamage));
        return h;
    }

    // Dodge and block ratios of 0 or 1 make the rolls certain.
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 0L, 100f, 0L, 0L)]       // dodged: nothing taken
    [InlineData(0f, 0f, 0f, 0f, 0L, 100f, 100L, 0L)]     // taken whole
    [InlineData(0f, 1f, 0.5f, 0f, 0L, 100f, 50L, 0L)]    // blocked: half
    [InlineData(0f, 0f, 0f, 0.2f, 30L, 100f, 50L, 0L)]   // 80 after defence, 30 of it to armour
    [InlineData(0f, 0f, 0f, 0.2f, 100L, 100f, 0L, 20L)]  // armour takes all 80
    [InlineData(0f, 1f, 0.5f, 0.2f, 10L, 100f, 30L, 0L)] // block 50 → defence 40 → armour 10 → health 30
    [InlineData(0f, 0f, 0f, 1.5f, 30L, 100f, 0L, 30L)]   // defence above 1: no damage, armour not grown
    [InlineData(0f, 0f, 0f, 0f, 0L, 0.9f, 0L, 0L)]       // truncates to 0
    public void Enemy_bullet_goes_dodge_then_block_then_defence_then_armour_then_health(
        float dodge, float block, float blockDamage, float defence, long armour, float damage, long healthLost, long armourLeft)
    {
        var h = Soldier(1000, block, blockDamage);
        h.SetDodgeRatio(dodge);
        h.SetDefense(defence);
        h.SetArmor(armour, 100);
        int dodged = 0, triggered = 0;
        h.onDodge += () => dodged++;
        h.onTriggerDamage += () => triggered++;

        h.HitBullet(new BulletPower(damage, 0f, 1f));

        Assert.Equal(1000 - healthLost, h.CurrentHealth);
        Assert.Equal(armourLeft, h.CurrentArmor);
        // A sure dodge raises onDodge once. onTriggerDamage is raised once in every row, even when
        // the hit is dodged or comes to 0.
        Assert.Equal(dodge >= 1f ? 1 : 0, dodged);
        Assert.Equal(1, triggered);
    }

    [Fact]
    public void A_hit_gives_half_a_second_of_immunity_that_wears_armour_but_not_health()
    {
        var h = Soldier();
        var texts = new List<long>();
        var energy = new List<float>();
        InGameEvent.OnHitTextPlayerHit += (_, n, _, _) => texts.Add(n);
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp += energy.Add;

        h.Damage(100L);
        Assert.Equal(900, h.CurrentHealth);
        Assert.True(h.ImmuneToDamage);
        Assert.Equal([100L], texts);
        // The energy is 750 times the share of full health lost: 100 of 1000 gives 75.
        Assert.Equal(750f * 100 / 1000, Assert.Single(energy), 3);

        // Armour given during the immunity still takes the hit: 30 of the 50 goes, 20 is left, and
        // health stays at 900.
        h.SetArmor(50, 100);
        HeadlessHost.Step();
        h.Damage(30L);
        Assert.Equal((900L, 20L), (h.CurrentHealth, h.CurrentArmor));

        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.False(h.ImmuneToDamage);
        h.Damage(100L);
        // The immunity is over, so the hit of 100 uses up the last 20 armour and takes the other
        // 80 from health: 900 to 820.
        Assert.Equal((820L, 0L), (h.CurrentHealth, h.CurrentArmor));
        // Three hits but two texts: the one that only wore armour shows none.
        Assert.Equal(2, texts.Count);
    }

    [Fact]
    public void The_immunity_after_a_hit_ends_on_the_frame_its_game_time_runs_out_and_hits_make_no_garbage()
    {
        var h = Soldier(1000);
        HeadlessHost.Step();
        h.Damage(10L); // between frames: the coming frame is the first of the half second
        // Checking after 29 steps and again after the 30th pins the end to a single frame, neither
        // early nor late.
        for (var i = 0; i < 29; i++) HeadlessHost.Step();
        Assert.True(h.ImmuneToDamage);
        HeadlessHost.Step();
        Assert.False(h.ImmuneToDamage);

        // a hit every half second, warm: the immunity and its end cost no allocation
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The hit above has already run this path once, so first-use costs stay out of the count.
        // Each round waits all 30 steps, or the next hit would fall within the immunity and cost
        // no health.
        for (var n = 0; n < 5; n++)
        {
            h.Damage(10L);
            for (var i = 0; i < 30; i++) HeadlessHost.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(h.ImmuneToDamage);
        // Six hits of 10 landed: one before the count and five in the loop.
        Assert.Equal(1000 - 60, h.CurrentHealth);
    }

    [Fact]
    public void A_killing_hit_raises_the_death_without_a_hit_text()
    {
        var h = Soldier(100);
        int died = 0, texts = 0;
        InGameEvent.OnCharacterDie += () => died++;
        InGameEvent.OnHitTextPlayerHit += (_, _, _, _) => texts++;

        // The hit is larger than the health left, which must stop at 0 and not reach -150.
        h.Damage(250L);

        Assert.Equal((0L, 1, 0), (h.CurrentHealth, died, texts));
        // A hit on a soldier already dead must not raise the death again.
        h.Damage(10L);
        Assert.Equal(1, died);
    }

    [Fact]
    public void Touching_an_enemy_costs_its_touch_damage_once_per_immunity()
    {
        var h = Soldier();
        // Enemy and soldier both stand at the origin, so they overlap from the start and never
        // part.
        var enemy = new GameObject("Enemy") { layer = LayerMask.NameToLayer("Enemies") };
        enemy.AddComponent<BoxCollider2D>().isTrigger = true;
        enemy.AddComponent<DamageOnTouch>().DamageCaused = 70;

        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.Equal(930, h.CurrentHealth);

        // That makes 40 steps in all, past one immunity but short of a second. The lasting contact
        // must hurt again without a new entry: 930 - 70 = 860.
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.Equal(860, h.CurrentHealth);
    }
}
