/*
 * Checks that the soldier's armour bar and healing effect follow PlayerHealth. Each test gets a
 * new scene and perk pool, takes a soldier with 1000 health from the template, and changes health
 * or armour through PlayerHealth; the bar and the pool's count then show the result. Dispose
 * resets the static state, so nothing carries over to the next test.
 */
namespace Korvex.Game.Tests.Soldier;

/// <summary>The soldier template's armour bar and healing effect.</summary>
[Collection("Engine")]
public sealed class ArmorBarAndHealingTests : IDisposable
{
    private readonly SpawnPool _perks;

    public ArmorBarAndHealingTests()
    {
        BulletScene.Build();
        // The healing effect is spawned from this pool, so it must exist under this name before a
        // heal.
        _perks = new GameObject(PerkItemContainer.POOL_PERK).AddComponent<SpawnPool>();
        _perks.poolName = PerkItemContainer.POOL_PERK;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static (PlayerHealth health, ArmorBarPlayer bar) Soldier()
    {
        var go = Templates.Instantiate("soldiers/Soldier", new Vector3(3f, 0f, 0f));
        var health = go.GetComponent<PlayerHealth>()!;
        health.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        HeadlessHost.Step();
        return (health, go.GetComponent<ArmorBarPlayer>()!);
    }

    [Fact]
    public void The_armour_bar_is_hidden_until_armour_is_set_then_follows_it_and_hides_when_it_is_spent()
    {
        var (health, bar) = Soldier();
        var fill = bar._armorFill!;
        var full = fill.size.X;
        var left = fill.transform.position.X - full * 0.5f;
        Assert.False(bar._progressBar!.activeSelf);

        health.SetArmor(200, 200);
        Assert.True(bar._progressBar.activeSelf);
        Assert.Equal(1f, bar.FillAmount);

        // Of the 200 armour 50 goes, so the bar reads 150 / 200 = 0.75 and health stays at 1000.
        health.Damage(50L); // the armour takes it first
        Assert.Equal(150, health.CurrentArmor);
        Assert.Equal(1000, health.CurrentHealth);
        Assert.Equal(0.75f, bar.FillAmount, 3);
        Assert.Equal(full * 0.75f, fill.size.X, 3);
        // At 0.75 the width loses a quarter, so the centre must move left by an eighth of the full
        // width to keep the left end still.
        Assert.Equal(left, fill.transform.position.X - fill.size.X * 0.5f, 3); // it empties toward its left end

        health.SetArmor(40, 200);
        Assert.Equal(0.2f, bar.FillAmount, 3);
        health.SetArmor(0, 0);
        Assert.False(bar._progressBar.activeSelf);
    }

    [Fact]
    public void A_heal_shows_the_healing_effect_on_the_soldier_once_and_it_goes_back_to_its_pool()
    {
        var (health, _) = Soldier();
        health.Damage(500L);
        health.HealByPercentOfMaxHP(0.1f);
        Assert.Equal(1, _perks.SpawnedCount);
        var fx = health.GetComponentsInChildren<Korvex.Engine.Effects.ParticleSystem>().Single(p => p.name.StartsWith("FxHealing"));
        Assert.True(fx.transform.IsChildOf(health.transform));
        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        Assert.Equal(0, _perks.SpawnedCount);
    }

    [Fact]
    public void A_heal_on_the_dead_soldier_raises_nothing_and_shows_no_effect()
    {
        var (health, _) = Soldier();
        // Five times the full health; the count stops at 0 rather than going below.
        health.Damage(5000L);
        Assert.Equal(0, health.CurrentHealth);
        var healed = 0L;
        health.OnHeal += a => healed += a;
        health.HealByPercentOfMaxHP(0.03f); // a heal routine still ticking after the death
        health.HealByAmountHP(400);
        Assert.Equal(0, health.CurrentHealth);
        Assert.Equal(0, healed);
        Assert.Equal(0, _perks.SpawnedCount);
        health.Revive();
        health.Damage(500L);
        health.HealByAmountHP(100);
        // Revive restores full health and lets heals work again: 1000 - 500 + 100 = 600, which is
        // 400 below full.
        Assert.Equal(health.InitialHealth - 400, health.CurrentHealth);
    }
}
