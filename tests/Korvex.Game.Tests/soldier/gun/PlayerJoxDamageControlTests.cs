/*
 * Checks how timed damage multipliers reach a soldier's gun and leave it again. The tests build a
 * gun with two shot entries at 10 damage, take the effect holder from the gun's getter, add
 * effects to it and read the outcome back through GetJoxPower. An effect ends either because Run
 * steps the engine past its duration or because the soldier is switched off.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

public sealed class PlayerJoxDamageControlTests : FreshEngineTest
{
    private static GunScene Gun()
    {
        var g = new GunScene([0.3f, 0.3f]);
        g.main.SetDamage(10f);
        return g;
    }

    [Fact]
    public void The_getter_adds_one_holder_to_the_soldier_and_keeps_it()
    {
        var g = Gun();
        var holder = g.jox.playerJoxDamageControlByTime;
        Assert.Same(g.soldier, holder.gameObject);
        Assert.Same(holder, g.jox.playerJoxDamageControlByTime);
        Assert.Single(g.soldier.GetComponents<PlayerJoxDamageControlByTime>());
    }

    [Fact]
    public void Stacked_ratios_multiply_the_gun_damage_and_each_end_divides_only_its_own_out()
    {
        var g = Gun();
        var backup = g.AddBackup();
        backup.listJoxShotCtrls[0].SetDamage(4f);
        var dpsUpdates = 0;
        g.jox.onUpdateDPS = _ => dpsUpdates++;
        var holder = g.jox.playerJoxDamageControlByTime;
        var killType = PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct;

        // The ratios compound: 10 × 1.5 × 2 = 30 on the main entries and 4 × 3 = 12 on the
        // backup's, which GetJoxPower lists after them.
        holder.AddEffect(killType, null, 1f, 1.5f, -1f, isStack: true, maxStack: -1);
        holder.AddEffect(killType, null, 3f, 2f, -1f, isStack: true, maxStack: -1);
        Assert.Equal([30f, 30f, 12f, 12f], g.jox.GetJoxPower());
        Assert.Equal(0, dpsUpdates);

        // The one-second effect is over and has divided out its own 1.5 (30 / 1.5 = 20); the
        // three-second one still doubles until the next run passes its end.
        Run(1.5f);
        Assert.Equal([20f, 20f, 8f, 8f], g.jox.GetJoxPower());
        Run(2f);
        Assert.Equal([10f, 10f, 4f, 4f], g.jox.GetJoxPower());
        Assert.Empty(holder.Effects);
        Assert.Equal(0, dpsUpdates);
    }

    [Fact]
    public void Disabling_the_soldier_restores_the_gun_damage_and_refuses_nothing_after()
    {
        var g = Gun();
        var holder = g.jox.playerJoxDamageControlByTime;
        holder.AddEffect(PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct, null, 5f, 1.25f, 2f, isStack: true);
        holder.AddEffect(PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct, null, 5f, 1.25f, 2f, isStack: true);
        // Two effects of one type stack here: 10 × 1.25 × 1.25 = 15.625.
        Assert.Equal(15.625f, g.jox.GetJoxPower()[0], 4);

        // No time is stepped, so it is the deactivation, not the 5 s running out, that brings the
        // damage back to 10.
        g.soldier.SetActive(false);
        Assert.Equal([10f, 10f], g.jox.GetJoxPower());
        g.soldier.SetActive(true);
        holder.AddEffect(PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct, null, 5f, 2f, 2f);
        Assert.Equal([20f, 20f], g.jox.GetJoxPower());
    }
}
