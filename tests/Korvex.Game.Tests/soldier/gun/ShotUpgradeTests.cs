/*
 * Checks what the shot upgrades do to the shape of a gun: which controllers they add, at which
 * angle, height and damage, and in which group. The tests apply upgrades to a fresh GunScene and
 * inspect the main list, the charged levels, the backups and the combust copies. Second stages
 * build on their first stage, so the order of calls matters and a premature one has to leave the
 * gun as it was.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class ShotUpgradeTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Reads the angle from a controller's first entry. The cast throws if that entry is a blank,
    /// so use it on controllers that open with a real shot.
    /// </summary>
    private static float Angle(JoxShotCtrl c) => ((JoxPlayerBaseShoot)c.m_shotList[0].m_shotObj!).m_angle;

    [Fact]
    public void Spread_adds_copies_at_plus_and_minus_25_degrees_and_its_upgrade_at_50()
    {
        var g = new GunScene([0.3f]);
        g.main.SetDamage(10f);
        // The argument is the copies' share of the damage: 10 × 0.5 = 5 on both side shots, while
        // the main shot keeps its 10.
        g.jox.ShotUpgradeSwatSpreadShot(0.5f);
        var main = g.jox.JoxMain.listJoxShotCtrls;
        Assert.Equal(3, main.Count);
        Assert.Equal([0f, 25f, -25f], main.Select(Angle));
        Assert.Equal([10f, 5f, 5f], main.Select(c => c.m_shotList[0].m_shotObj!.m_bulletPower.damage));
        g.jox.ShotUpgradeSwatSpreadShotUpgrade(0.5f);
        // New copies are appended, so the first stage keeps its places and the main shot stays at
        // index 0.
        Assert.Equal([0f, 25f, -25f, 50f, -50f], main.Select(Angle));
        Assert.Equal(["SpreadShot", "SpreadShot", "SpreadShotUpgrade", "SpreadShotUpgrade"], main.Skip(1).Select(c => c.gameObject.name));
    }

    [Fact]
    public void Second_stages_before_their_first_are_refused_with_an_error_and_change_nothing()
    {
        var g = new GunScene([0.3f]);
        var errors = new List<string>();
        // A refusal is reported through the log and not thrown, so the test gathers error texts
        // and then checks that lists and flags are unchanged.
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        g.jox.ShotUpgradeGunslingerTwinShotUpgrade(0.5f);
        g.jox.ShotUpgradeRamboChargedShotUpgrade();
        g.jox.ShotUpgradeTerminatorBackupShotUpgrade();
        g.jox.ShotUpgradeBrawlerCombustShotUpgrade();
        Assert.Equal(4, errors.Count(e => e.Contains("refused")));
        Assert.Single(g.jox.JoxMain.listJoxShotCtrls);
        Assert.Empty(g.jox.JoxMain.listJoxShotCtrlsDelay);
        Assert.Empty(g.jox.JoxBackups);
        Assert.False(g.jox._hasChargedShot || g.jox._hasBackupShot || g.jox._hasCombustShot);
    }

    [Fact]
    public void Twin_then_charged_and_charged_then_twin_give_the_same_shape()
    {
        // Either order must end with two main controllers and one charged level of two, at
        // matching heights.
        foreach (var twinFirst in new[] { true, false })
        {
            var g = new GunScene([0.3f]);
            var start = g.main.transform.localPosition.Y;
            if (twinFirst) { g.jox.ShotUpgradeGunslingerTwinShot(1f); g.jox.ShotUpgradeRamboChargedShot(); }
            else { g.jox.ShotUpgradeRamboChargedShot(); g.jox.ShotUpgradeGunslingerTwinShot(1f); }
            Assert.Equal(2, g.jox.JoxMain.listJoxShotCtrls.Count);
            var charged = Assert.Single(g.jox.JoxMain.listJoxShotCtrlsDelay);
            Assert.Equal(2, charged.Count);
            Assert.Equal(g.jox.JoxMain.listJoxShotCtrls.Select(c => c.transform.localPosition.Y), charged.Select(c => c.transform.localPosition.Y));
            // Twin shot moves the pair 0.1 to either side of the height the single gun had. The
            // read heights are rounded to four places to drop float noise.
            Assert.Equal(new[] { start - 0.1f, start + 0.1f }, g.jox.JoxMain.listJoxShotCtrls.Select(c => c.transform.localPosition.Y).Select(y => MathF.Round(y, 4)));
            // Disposal comes only after the whole test, so the statics are reset here for the
            // second order to start from a new scene.
            StaticReset.ResetAll();
        }
    }

    [Fact]
    public void A_backup_copy_fires_one_cycle_in_three_for_half_damage()
    {
        var g = new GunScene([0.3f]);
        g.main.SetDamage(10f);
        g.jox.ShotUpgradeTerminatorBackupShot();
        var backup = Assert.Single(Assert.Single(g.jox.JoxBackups).listJoxShotCtrls);
        // One real shot followed by two blanks makes the copy fire in one cycle out of three. The
        // main gun keeping its 10 damage shows that the copy scales a shot object of its own.
        Assert.Equal(3, backup.m_shotList.Count);
        Assert.IsType<JoxPlayerBaseShoot>(backup.m_shotList[0].m_shotObj);
        Assert.All(backup.m_shotList.Skip(1), e => Assert.IsType<JoxShotBlank>(e.m_shotObj));
        Assert.Equal(5f, backup.m_shotList[0].m_shotObj!.m_bulletPower.damage);
        Assert.Equal(10f, g.main.m_shotList[0].m_shotObj!.m_bulletPower.damage);
    }

    [Fact]
    public void Combust_copies_turn_about_the_core_and_their_upgrade_drops_a_blank()
    {
        var g = new GunScene([0.3f]);
        g.jox.ShotUpgradeBrawlerCombustShot();
        Assert.Equal(3, g.jox.JoxCombusts.Count);
        // Adding 360 before the remainder turns a negative difference into its positive equal, so
        // -90 reads as 270.
        Assert.Equal([90f, 180f, 270f], g.jox.JoxCombusts.Select(c => MathF.Round(c.listJoxShotCtrls[0].transform.eulerZ - g.main.transform.eulerZ + 360f) % 360f));
        Assert.All(g.jox.JoxCombusts, c => Assert.Equal(4, c.listJoxShotCtrls[0].m_shotList.Count));
        g.jox.ShotUpgradeBrawlerCombustShotUpgrade();
        // With four entries cut to three, a copy comes round to its shot sooner.
        Assert.All(g.jox.JoxCombusts, c => Assert.Equal(3, c.listJoxShotCtrls[0].m_shotList.Count));
    }
}
