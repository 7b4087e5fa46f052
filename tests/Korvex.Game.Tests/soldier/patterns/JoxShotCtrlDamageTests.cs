/*
 * Checks how a controller turns damage and fire rate settings into the power of its patterns and
 * the waits of its list. Damage per second depends on the bullets and the waits of one pass
 * through the list, so lists lacking either are refused. The tests build a list from pairs of
 * bullet count and wait, call one of the controller's operations, and read the result back from
 * the entries. Apart from the finish of a sequence, which is raised by hand, no shooting is needed
 * and no frames are run.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class JoxShotCtrlDamageTests
{
    public JoxShotCtrlDamageTests() => PatternScene.Build();

    /// <summary>
    /// Gives each entry a pattern of its own; tests about a shared pattern build their list
    /// themselves.
    /// </summary>
    private static JoxShotCtrl Linear(params (int bullets, float wait)[] entries) =>
        PatternScene.Controller((ctrl, go) =>
        {
            for (var i = 0; i < entries.Length; i++)
            {
                var shot = PatternScene.Pattern<JoxLinearShot>(go, "P" + i);
                shot.m_bulletNum = entries[i].bullets;
                ctrl.m_shotList.Add(PatternScene.Entry(shot, entries[i].wait));
            }
        });

    private static BulletPower Power(JoxShotCtrl ctrl, int entry = 0) => ctrl.m_shotList[entry].m_shotObj!.m_bulletPower;

    [Fact]
    public void Power_spreads_the_dps_over_one_loop_and_writes_the_full_crit_factor()
    {
        var ctrl = Linear((1, 0.1f), (2, 0.2f));
        // One pass takes 0.1 + 0.2 = 0.3 s and fires 3 bullets, so 1000 * 0.3 / 3 = 100 each. The
        // critical bonus 0.5 is stored as the full factor 1 + 0.5 = 1.5.
        ctrl.SetPower(new AttackStat(1000, 0.25f, 0.5f));
        var p = Power(ctrl, 1);
        Assert.Equal(100f, p.damage, 3);
        Assert.Equal(0.25f, p.criticalRatio);
        Assert.Equal(1.5f, p.criticalDamageRatio);
        // three bullets of 100 every 0.3 s, a quarter of them one and a half times stronger
        Assert.Equal(1000f * (1 + 0.25f * 1.5f), ctrl.GetDPS(), 1);
    }

    [Fact]
    public void Dps_and_damage_per_hit_come_from_the_list_timing()
    {
        var ctrl = Linear((4, 0.5f), (1, 0.5f));
        // Five bullets in a pass of 1 s share 50 a second, which is 10 each.
        ctrl.SetDPS(50f);
        Assert.Equal(10f, Power(ctrl).damage, 3);
        ctrl.SetDamagePerHit(50f);
        Assert.Equal(10f, Power(ctrl, 1).damage, 3);
    }

    [Fact]
    public void A_pattern_listed_twice_is_scaled_once()
    {
        var ctrl = PatternScene.Controller((c, go) =>
        {
            var shared = PatternScene.Pattern<JoxLinearShot>(go, "Shared");
            shared.m_bulletPower = new BulletPower(10f);
            c.m_shotList.Add(PatternScene.Entry(shared, 0.1f));
            c.m_shotList.Add(PatternScene.Entry(shared, 0.1f));
        });
        // Both entries lead to the same power, so scaling by entry would give 40 instead of 20.
        ctrl.UpdateDamage(2f);
        Assert.Equal(20f, Power(ctrl).damage);
    }

    [Fact]
    public void A_controllers_first_weakening_allocates_nothing()
    {
        // an enemy's first weakening hit comes mid-fight
        var ctrl = PatternScene.Controller((c, go) =>
        {
            var shared = PatternScene.Pattern<JoxLinearShot>(go, "Shared");
            shared.m_bulletPower = new BulletPower(10f);
            c.m_shotList.Add(PatternScene.Entry(shared, 0.1f));
            // Another pattern stands between the two uses of the shared one, so finding the repeat
            // takes more than a look at the previous entry, and it has to be done without
            // allocating.
            c.m_shotList.Add(PatternScene.Entry(PatternScene.Pattern<JoxLinearShot>(go, "Other"), 0.1f));
            c.m_shotList.Add(PatternScene.Entry(shared, 0.1f));
        });
        var before = GC.GetAllocatedBytesForCurrentThread();
        ctrl.UpdateDamage(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Halved once, from 10 to 5, though the pattern is listed twice.
        Assert.Equal(5f, Power(ctrl).damage);
    }

    [Fact]
    public void Lists_without_bullets_or_waits_refuse_the_damage_operations_clearly()
    {
        var noBullets = Linear((0, 0.5f));
        Assert.Contains("no bullet", Assert.Throws<InvalidOperationException>(() => noBullets.SetDPS(10f)).Message);
        Assert.Throws<InvalidOperationException>(() => noBullets.SetPower(new AttackStat(10, 0, 0)));
        Assert.Throws<InvalidOperationException>(() => noBullets.SetDamagePerHit(10f));
        var noWaits = Linear((3, 0f));
        Assert.Contains("no positive wait", Assert.Throws<InvalidOperationException>(() => noWaits.GetDPS()).Message);
        // The refused calls wrote nothing.
        Assert.Equal(0f, Power(noBullets).damage);
        // Validation reports the same problems as a message instead of throwing, and returns null
        // for a usable list.
        Assert.Contains("no bullet", noBullets.ValidateList());
        Assert.Contains("no positive wait", noWaits.ValidateList());
        Assert.Null(Linear((1, 0.1f)).ValidateList());
    }

    [Fact]
    public void Damage_for_the_next_shot_stacks_and_is_undone_when_the_sequence_finishes()
    {
        var ctrl = Linear((2, 1f));
        ctrl.SetDamage(5f);
        ctrl.UpdateDamageForNextShot(2f);
        ctrl.UpdateDamageForNextShot(2f);
        Assert.Equal(20f, Power(ctrl).damage);
        // One finish undoes both bonuses, 20 / (2 * 2) = 5. The second finish below finds no bonus
        // left and must not divide again.
        ctrl.m_shotList[0].m_shotObj!.FinishedShot();
        Assert.Equal(5f, Power(ctrl).damage, 4);
        ctrl.m_shotList[0].m_shotObj!.FinishedShot();
        Assert.Equal(5f, Power(ctrl).damage, 4);
    }

    [Fact]
    public void A_zero_bonus_for_the_next_shot_is_refused()
    {
        var ctrl = Linear((2, 1f));
        ctrl.SetDamage(5f);
        // A factor of 0 could not be undone, as no division brings 5 back from 0. The refusal
        // comes before the damage is touched.
        Assert.Throws<ArgumentOutOfRangeException>(() => ctrl.UpdateDamageForNextShot(0f));
        Assert.Equal(5f, Power(ctrl).damage);
    }

    /// <summary>
    /// The multiplier starts at 1 and each ratio adds its distance from 1; the wait is the first
    /// wait divided by it. Ratios 2 and 0.5 give 1 + 1 - 0.5 = 1.5 and a wait of 0.5 / 1.5. Ratios
    /// 0.3, 0.3 and 1.7 pass through -0.4 and end at 0.3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.2f }, 0.41667f)]
    [InlineData(new[] { 1.2f, 0.8f }, 0.5f)]
    [InlineData(new[] { 0.5f, 0.5f, 1.5f, 1.5f }, 0.5f)]        // through exactly 0 and back
    [InlineData(new[] { 0.3f, 0.3f, 1.7f, 1.7f }, 0.5f)]        // below 0: the excess is kept, so the inverse cancels
    [InlineData(new[] { 0.3f, 0.3f, 1.7f }, 0.5f / 0.3f)]
    [InlineData(new[] { 2f, 0.5f }, 0.5f / 1.5f)]
    public void Fire_rate_changes_add_to_the_multiplier_and_their_inverses_cancel(float[] ratios, float wait)
    {
        var ctrl = Linear((1, 0.5f));
        foreach (var r in ratios) ctrl.UpdateFirerate(r);
        Assert.Equal(wait, ctrl.m_shotList[0].m_afterDelay, 4);
    }

    [Fact]
    public void A_multiplier_at_or_below_zero_stops_the_entry_and_logs_it()
    {
        var logs = new List<string>();
        Debug.LogReceived += (_, m) => logs.Add(m);
        var ctrl = Linear((1, 0.5f));
        // Brings the multiplier to exactly 0, where a division would have no usable result, so a
        // fixed stopped wait is written instead.
        ctrl.UpdateFirerate(0f);
        Assert.Equal(JoxShotCtrl.STOPPED_DELAY, ctrl.m_shotList[0].m_afterDelay);
        Assert.Contains("StopShot", logs);
        // The multiplier goes on down to -0.5, so the entry stays stopped.
        ctrl.UpdateFirerate(0.5f);
        Assert.Equal(JoxShotCtrl.STOPPED_DELAY, ctrl.m_shotList[0].m_afterDelay);
    }

    [Fact]
    public void A_copy_takes_the_source_fire_rate_with_its_multiplier()
    {
        var source = Linear((1, 0.5f));
        source.UpdateFirerate(0.2f); // multiplier 0.2
        source.UpdateFirerate(0.1f); // −0.7: stopped
        var copy = Linear((1, 0.5f));
        copy.InitFirerate(source);
        Assert.Equal(JoxShotCtrl.STOPPED_DELAY, copy.m_shotList[0].m_afterDelay);
        // The copy must have taken over -0.7 and not just the stopped wait: adding 0.9 gives 0.2,
        // and adding 0.8 gives 1, which restores 0.5.
        copy.UpdateFirerate(1.9f);
        copy.UpdateFirerate(1.8f);
        Assert.Equal(0.5f, copy.m_shotList[0].m_afterDelay, 4);
    }
}
