/*
 * Pins down the timing, damage and fire rate of a gun built from a main controller plus charged
 * and backup copies. The tests create a GunScene from a list of shot waits, change the gun through
 * its own calls and read delays, waits and bullet power off the controllers. Fire-rate changes
 * made while firing go through a queue, so those tests step frames or stop the gun before they
 * look. The engine keeps static state, which is why the class sits in the shared collection and
 * resets on disposal.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class PlayerJoxTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void Main_charged_and_backup_groups_start_with_the_stagger_of_the_main_wait()
    {
        var g = new GunScene([0.3f]);
        var charged = g.AddChargedLevel();
        var backup = g.AddBackup();
        var backupCharged = g.jox.InstanceNewJox(backup.listJoxShotCtrls[0], "BackupCharged", true);
        backup.listJoxShotCtrlsDelay.Add([backupCharged]);
        g.jox.StartShoot();

        // T = 0.3 / (1 × 2 + 5): main at 0, its charged copy at T, the backup at T + T/2, its charged copy at 2T + T/2
        Assert.Equal(0.3f / 7f, g.jox.TimeDelay, 5);
        Assert.Equal(JoxShotCtrl.UpdateStep.StartShot, g.main.Step);
        Assert.Equal(0.042857f, charged[0].DelayTimer, 4);
        Assert.Equal(0.064286f, backup.listJoxShotCtrls[0].DelayTimer, 4);
        Assert.Equal(0.107143f, backupCharged.DelayTimer, 4);
        // The controller with the longest delay, 2.5T, is the one remembered as last; fire-rate
        // changes queued during a cycle wait for it.
        Assert.Same(backupCharged, g.jox.lastJoxShot);
    }

    [Fact]
    public void Two_charged_levels_and_two_backups_share_the_step_over_nine()
    {
        var g = new GunScene([0.45f]);
        var c1 = g.AddChargedLevel();
        var c2 = g.AddChargedLevel();
        var b1 = g.AddBackup();
        var b2 = g.AddBackup();
        g.jox.StartShoot();
        // With two charged levels and two backups the divisor is 2 × 2 + 5 = 9, so T = 0.45 / 9 =
        // 0.05. The charged levels start at T and 2T, and the backups split the following step in
        // thirds: 2T + T/3 and 2T + 2T/3.
        Assert.Equal(0.05f, g.jox.TimeDelay, 5);
        Assert.Equal(0.05f, c1[0].DelayTimer, 4);
        Assert.Equal(0.10f, c2[0].DelayTimer, 4);
        Assert.Equal(0.10f + 0.05f / 3f, b1.listJoxShotCtrls[0].DelayTimer, 4);
        Assert.Equal(0.10f + 0.10f / 3f, b2.listJoxShotCtrls[0].DelayTimer, 4);
    }

    [Fact]
    public void A_next_shot_bonus_raises_a_three_entry_controller_once_not_to_the_third_power()
    {
        var g = new GunScene([0.1f, 0.1f, 0.1f]);
        g.main.SetDamage(10f);
        // Applying the factor once per entry to a shot the entries share would give 10 × 2 × 2 × 2
        // = 80 instead of 20.
        g.jox.UpdateDamageForNextShot(2f);
        Assert.All(g.jox.GetJoxPower(), d => Assert.Equal(20f, d));
    }

    [Fact]
    public void The_soldiers_fire_rate_bonus_reaches_the_gun_once_and_its_copies_inherit_it()
    {
        var g = new GunScene([0.3f]);
        var stats = g.soldier.GetComponent<PlayerStats>()!;
        var attack = new AttackStat(100, 0f, 0.5f) { firerateBonus = 0.5f };
        stats.SetupStat(attack, new DefensiveStat(100, 0f, 0f));
        // The bonus divides the wait: 0.3 / (1 + 0.5) = 0.2. Compounding on the second set-up
        // would show as 0.2 / 1.5 ≈ 0.133.
        Assert.Equal(0.2f, g.main.m_shotList[0].m_afterDelay, 5);
        stats.SetupStat(attack, new DefensiveStat(100, 0f, 0f)); // a second set-up does not compound
        Assert.Equal(0.2f, g.main.m_shotList[0].m_afterDelay, 5);
        // The copy is made from a main gun that already carries the bonus, so it must arrive at
        // 0.2 without having the bonus applied to it again.
        var copy = g.AddChargedLevel()[0];
        Assert.Equal(0.2f, copy.m_shotList[0].m_afterDelay, 5);

        // the same gun handed to a new soldier set-up starts from its authored wait
        g.jox.SetJoxShotMain(g.main);
        stats.SetupStat(attack, new DefensiveStat(100, 0f, 0f));
        Assert.Equal(0.2f, g.main.m_shotList[0].m_afterDelay, 5);
    }

    [Fact]
    public void The_crit_damage_of_the_table_becomes_the_crit_hits_whole_factor()
    {
        var g = new GunScene([0.5f]);
        // A dps of 100 at a wait of 0.5 s makes 50 damage a shot. The table's 150 percent is 0.5
        // above a normal hit, which the bullet stores as the whole factor 1.5.
        g.jox.SetPower(new AttackStat(100, 0.1f, EquipmentInf.CritMulOf(150)));
        var power = g.main.m_shotList[0].m_shotObj!.m_bulletPower;
        Assert.Equal(50f, power.damage, 3);
        Assert.Equal(1.5f, power.criticalDamageRatio, 5);
        Assert.Equal(0.1f, power.criticalRatio, 5);
    }

    [Fact]
    public void Fire_rate_changes_while_firing_wait_for_the_last_started_controller_and_stop_applies_the_rest()
    {
        var g = new GunScene([0.3f]);
        var dps = 0;
        g.jox.onUpdateDPS += _ => dps++;
        g.main.SetDamage(10f);
        g.jox.StartShoot();
        PatternScene.Frames(2);
        // The gun is in mid-cycle, so the change is queued and the wait stays at 0.3. The 30
        // frames that follow carry the last controller past its start, and the wait becomes 0.3 /
        // 1.5 = 0.2.
        g.jox.IncreaseFirerate(0.5f, true);
        Assert.Equal(0.3f, g.main.m_shotList[0].m_afterDelay, 5);
        Assert.Equal(1, g.jox.QueuedFirerateChanges);
        PatternScene.Frames(30);
        Assert.Equal(0.2f, g.main.m_shotList[0].m_afterDelay, 5);
        Assert.Equal(1, dps);

        // The two decreases add up against the earlier bonus: 0.5 - 0.25 - 0.25 = 0, which brings
        // the wait back to 0.3.
        g.jox.DecreaseFirerate(0.25f, false);
        g.jox.DecreaseFirerate(0.25f, false);
        // The wait is read inside the stop event, so the test also proves that the queue is
        // applied before listeners are told; -1 would mean that the event never came.
        var stoppedWith = -1f;
        g.jox.onStopShot += () => stoppedWith = g.main.m_shotList[0].m_afterDelay;
        g.jox.StopShoot();
        Assert.Equal(0.3f, stoppedWith, 5);
    }

    [Fact]
    public void Stat_perk_damage_adds_up_instead_of_compounding()
    {
        var g = new GunScene([0.5f]);
        g.main.SetDamage(100f);
        // Both perks count from the base: 100 × (1 + 0.1 + 0.1) = 120, where compounding would
        // give 121.
        g.jox.IncreaseDamageInStatPerk(0.1f);
        g.jox.IncreaseDamageInStatPerk(0.1f);
        Assert.Equal(120f, g.jox.GetJoxPower()[0], 3);
    }

    [Fact]
    public void Damage_changes_reach_every_group_and_starting_stopping_and_scaling_allocate_nothing()
    {
        var g = new GunScene([0.3f]);
        var charged = g.AddChargedLevel();
        var backup = g.AddBackup();
        var backupCharged = g.jox.InstanceNewJox(backup.listJoxShotCtrls[0], "BackupCharged", true);
        backup.listJoxShotCtrlsDelay.Add([backupCharged]);
        JoxShotCtrl[] all = [g.main, charged[0], backup.listJoxShotCtrls[0], backupCharged];
        foreach (var c in all) c.SetDamage(100f);
        g.jox.UpdateDamage(2f, false);
        Assert.All(all, c => Assert.Equal(200f, c.m_shotList[0].m_shotObj!.m_bulletPower.damage, 3));

        // One start and stop runs before the measurement, so that set-up work done on first use is
        // not counted against the loop.
        g.jox.StartShoot();
        g.jox.StopShoot();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // The factors 0.5 and 2 cancel exactly, so the damage does not drift over the ten
            // rounds.
            g.jox.UpdateDamage(0.5f, false); // a timed damage effect ending
            g.jox.UpdateDamage(2f, false);
            g.jox.StartShoot();
            g.jox.StopShoot();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(backupCharged, g.jox.lastJoxShot);
        Assert.All(all, c => Assert.False(c.shooting));
    }
}
