/*
 * Checks the player's own bullet patterns and the component that counts their starts. The arc
 * tests ask a bare random shot for its ranges, while the volley, lock-on and tracking tests work
 * on a GunScene, whose gun, aim and bullet they drive by hand. The engine keeps its managers,
 * pools and log hooks in statics, so the tests share one collection and Dispose resets that state
 * after each case.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public sealed class PlayerPatternTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so the reset also runs
    /// when a case fails.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Builds a shot with no controller or bullet template, which is enough for ArcOf. The angle is
    /// the middle of the arc: 180 with a range of 90 covers 135 to 225.
    /// </summary>
    private static JoxPlayerRandomShot Random(int bullets, float range, float angle = 180f)
    {
        var go = new GameObject("Random");
        var shot = go.AddComponent<JoxPlayerRandomShot>();
        (shot.m_bulletNum, shot.m_randomRangeSize, shot.m_angle) = (bullets, range, angle);
        return shot;
    }

    [Fact]
    public void Eight_bullets_over_a_full_turn_fall_two_to_each_quarter()
    {
        StaticReset.ResetAll();
        var shot = Random(8, 360f);
        var quarters = Enumerable.Range(0, 8).Select(n => shot.ArcOf(n)).ToList();
        // The order in which bullet numbers map to quarters is left open; what counts is that each
        // 90° quarter is dealt two of the eight.
        for (var k = 0; k < 4; k++)
            Assert.Equal(2, quarters.Count(q => q == (90f * k, 90f * (k + 1))));
    }

    /// <summary>
    /// Each arc is cut into four equal parts. A range of 90 about 180 starts at 135 in steps of
    /// 22.5, so number 1 gets 157.5 to 180; a range of 120 starts at 120 in steps of 30, so number
    /// 2 gets 180 to 210.
    /// </summary>
    [Theory]
    [InlineData(2, 90f, 0, 135f, 157.5f)]
    [InlineData(2, 90f, 1, 157.5f, 180f)]
    [InlineData(6, 90f, 4, 135f, 157.5f)]   // past the fourth quarter the count wraps into the arc
    [InlineData(6, 90f, 5, 157.5f, 180f)]
    [InlineData(3, 120f, 2, 180f, 210f)]
    public void Bullet_numbers_stay_inside_arcs_under_a_full_turn(int bullets, float range, int number, float low, float high)
    {
        StaticReset.ResetAll();
        var (l, h) = Random(bullets, range).ArcOf(number);
        Assert.Equal(low, l, 3);
        Assert.Equal(high, h, 3);
    }

    [Fact]
    public void A_random_volley_of_six_over_ninety_degrees_lands_inside_the_arc()
    {
        var g = new GunScene([0.5f]);
        var shot = Random(6, 90f);
        shot.transform.SetParent(g.main.transform, false);
        (shot.m_bulletPrefab, shot.m_randomDelayMin, shot.m_randomDelayMax) = (g.bullet, 0f, 0f);
        // The controller fires what its entry points to, so the random shot must replace the
        // entry's pattern before the routine starts.
        g.main.m_shotList[0].m_shotObj = shot;
        g.main.StartShotRoutine();
        PatternScene.Frames(2);
        var bullets = JoxObjectPool.instance!.GetActiveBulletsList(g.bullet)!;
        Assert.Equal(6, bullets.Count);
        // The arc is 180 ± 45; the small margin absorbs float rounding in the transform's
        // rotation.
        Assert.All(bullets, b => Assert.InRange(b.transform.eulerZ, 135f - 0.01f, 225f + 0.01f));
    }

    [Fact]
    public void ChangeAngle_turns_the_base_shoot_and_its_sequence_time_follows_the_gap()
    {
        var shot = new GameObject("Base").AddComponent<JoxPlayerBaseShoot>();
        shot.m_angle = 180f;
        shot.ChangeAngle(25f);
        Assert.Equal(205f, shot.m_angle);
        (shot.m_bulletNum, shot.m_betweenDelay) = (4, 0.1f);
        // Four bullets have three gaps between them, so the time is 3 × 0.1, not 4 × 0.1.
        Assert.Equal(0.3f, shot.GetTimeToCompleteShotSequence(), 5);
    }

    [Fact]
    public void A_lock_on_shot_aims_at_the_target_and_keeps_its_angle_without_one()
    {
        var g = new GunScene([0.5f]);
        var shot = new GameObject("LockOn").AddComponent<JoxLinearLockOnEnemyShot>();
        shot.autoAim = g.aim;
        var target = new GameObject("Target");
        // Straight below the shot is 180°, as angles run from 0 at the top.
        target.transform.position = new Vector3(0f, -5f, 0f);
        g.aim.Target = target.transform;
        shot.AimTarget();
        Assert.Equal(180f, shot.m_angle, 3);
        // With no target AimTarget must leave the last angle alone rather than fall back to some
        // other one.
        g.aim.Target = null;
        shot.AimTarget();
        Assert.Equal(180f, shot.m_angle, 3);
        Assert.True(shot.lockOnShot);
    }

    [Fact]
    public void A_follow_transform_shot_without_count_warns_and_stays_idle()
    {
        StaticReset.ResetAll();
        var warnings = new List<string>();
        // Subscribed before Shot, because the warning is logged during that call.
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        var shot = new GameObject("Follow").AddComponent<JoxLinearShotAngleFollowTransform>();
        shot.m_bulletNum = 0;
        shot.Shot();
        Assert.False(shot.shooting);
        Assert.Contains("Cannot shot because BulletNum or BulletSpeed is not set.", warnings);
    }

    [Fact]
    public void Shot_tracking_counts_starts_and_a_rebuild_drops_the_old_records_listeners()
    {
        var g = new GunScene([0.1f, 0.1f]);
        var tracking = g.soldier.AddComponent<PlayerJoxTracking>();
        var first = tracking.GetJoxshotTracking(g.main.m_shotList[0].m_shotObj!)!;
        // The count starts at -1, so the first start makes it 0 and it reads as the index of the
        // latest shot.
        Assert.Equal(-1, first.numShot);
        g.main.m_shotList[0].onStartShot!.Invoke();
        Assert.Equal(0, first.numShot);

        g.AddChargedLevel(); // the gun tells the tracking, which rebuilds
        var rebuilt = tracking.GetJoxshotTracking(g.main.m_shotList[0].m_shotObj!)!;
        // The old record is kept in a local so that its count can be checked after the rebuild has
        // replaced it.
        Assert.NotSame(first, rebuilt);
        Assert.Equal(4, tracking.listJoxShotTracking.Count);
        g.main.m_shotList[0].onStartShot!.Invoke();
        Assert.Equal(0, rebuilt.numShot);
        // Had its listener stayed on the entry, this second start would have made it 1.
        Assert.Equal(0, first.numShot); // no longer listening

        var backup = g.AddBackup();
        // Patterns of a backup get no record, so the lookup answers null.
        Assert.Null(tracking.GetJoxshotTracking(backup.listJoxShotCtrls[0].m_shotList[0].m_shotObj!));
    }
}
