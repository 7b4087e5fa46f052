namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>GreatMother's teleports and aimed laser; Teratoma's laser side, its warning stopped at once and its path moves.</summary>
[Collection("Engine")]
public sealed class GreatMotherTeratomaTests : BossFixture
{
    /// <summary>
    /// The soldier the bosses aim at. It exists before any boss does, and tests move it before
    /// starting an attack.
    /// </summary>
    private readonly Transform _soldier;

    public GreatMotherTeratomaTests() => _soldier = StandInSoldier(Vector3.Zero).transform;

    private static T Boss<T>(string template, Vector3 at) where T : BaseGroundBossLogic
    {
        var boss = Instantiate<T>(template, at);
        boss.Spawn();
        // One frame passes before the brain is switched off and the coroutines are stopped;
        // whatever `Spawn` set going would otherwise overlap the operation under test.
        HeadlessHost.Step();
        // the brain would move and fire on its own: the tests drive the operations
        boss.brainController?.gameObject.SetActive(false);
        boss.StopAllCoroutines();
        return boss;
    }

    [Fact]
    public void GreatMothers_teleports_land_in_three_right_and_two_below_to_one_above_its_start()
    {
        var boss = Boss<BossGreatMotherLogic>("enemies/GreatMother", new Vector3(25f, 8f, 0f));
        // The start point is recorded at spawn. The loop below depends on it, as it moves the boss
        // away before each teleport.
        Assert.Equal(new Vector3(25f, 8f, 0f), boss._originalPos);
        var (minX, maxX, minY, maxY) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (var i = 0; i < 400; i++)
        {
            // wherever it drifted to, the teleport centres on where it spawned
            boss.transform.position = new Vector3(40f, -3f, 0f);
            boss.TeleportNearStart();
            var p = boss.transform.position;
            // From the start (25, 8) the box runs 25 to 28 across and 8 - 2 = 6 to 8 + 1 = 9 up.
            Assert.InRange(p.X, 25f, 28f);
            Assert.InRange(p.Y, 6f, 9f);
            Assert.Equal(0f, p.Z);
            (minX, maxX, minY, maxY) = (MathF.Min(minX, p.X), MathF.Max(maxX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxY, p.Y));
        }
        // the draws reach across the whole box, not a corner of it
        Assert.True(maxX - minX > 2.5f && maxY - minY > 2.5f);
    }

    [Fact]
    public void GreatMother_is_hidden_and_untouchable_from_the_teleport_until_it_has_appeared()
    {
        var boss = Boss<BossGreatMotherLogic>("enemies/GreatMother", new Vector3(25f, 8f, 0f));
        // Switched on first, so the disabled collider below can only come from the teleport.
        boss.EnableCollider(true);
        boss.StartTeleNearStartPoint();
        Assert.False(boss._col!.enabled);
        Assert.Equal(EnemyState.Invisible, boss.GetEnemyCurrentState());
        Steps(1f);
        boss.AppearAfterTele();
        // Appearing takes time: the collider stays off when the call returns and comes back, with
        // the normal state, within the next second.
        Assert.False(boss._col.enabled);
        Steps(1f);
        Assert.True(boss._col.enabled);
        Assert.Equal(EnemyState.Normal, boss.GetEnemyCurrentState());
    }

    [Theory]
    [InlineData(-5f, 1f, 1f)]   // left of it: as drawn
    [InlineData(0f, -1f, 0f)]   // exactly at its x: flipped
    [InlineData(5f, -1f, 0f)]
    public void GreatMothers_laser_holder_flips_to_the_soldiers_side(float soldierDx, float scaleX, float scaleZ)
    {
        var boss = Boss<BossGreatMotherLogic>("enemies/GreatMother", new Vector3(25f, 8f, 0f));
        _soldier.position = new Vector3(boss.transform.position.X + soldierDx, 3f, 0f);
        // The side is decided by x alone. Level with the boss counts as the right side, so an
        // offset of 0 gives the same flipped scale as 5.
        boss.StartCheckLaserLR();
        Assert.Equal(new Vector3(scaleX, 1f, scaleZ), boss._laserTransRotate!.localScale);
    }

    [Fact]
    public void GreatMothers_laser_warns_for_0_7_s_then_fires_for_0_2_s_along_its_aim()
    {
        var boss = Boss<BossGreatMotherLogic>("enemies/GreatMother", new Vector3(25f, 8f, 0f));
        _soldier.position = new Vector3(20f, 3f, 0f);
        boss.StartShootLaserAtPlayer();
        Assert.True(boss._laserWarning!.activeSelf);
        Assert.False(boss._laser!.activeSelf);
        // the holder's up axis points at the soldier (down and to the left)
        var z = boss._laserTransRotate!.eulerZ * MathF.PI / 180f;
        // Rotating (0, 1) by z gives (-sin z, cos z); at 90 degrees that is (-1, 0), straight
        // left.
        var up = new Vector2(-MathF.Sin(z), MathF.Cos(z));
        var toSoldier = Vector2.Normalize(new Vector2(20f, 3f) - new Vector2(boss._laserTransRotate.position.X, boss._laserTransRotate.position.Y));
        // Both vectors have length one, so the dot product is the cosine of the angle between
        // them: above 0.999 is within about 2.6 degrees.
        Assert.True(Vector2.Dot(up, toSoldier) > 0.999f);
        // Looks at 0.75 s, just after the switch at 0.7, and then at 0.95 s, just after the end at
        // 0.9.
        Steps(0.75f);
        Assert.False(boss._laserWarning.activeSelf);
        Assert.True(boss._laser.activeSelf);
        Steps(0.2f);
        Assert.False(boss._laser.activeSelf);
        boss.StartShootLaserAtPlayer();
        // Stopped in the same frame as the start, so the warning must go at once and not at the
        // next step.
        boss.StopShootLaser();
        Assert.False(boss._laserWarning.activeSelf);
    }

    // the boss fires again and again all fight: a laser played again changes its beams at the same frames and makes nothing
    [Fact]
    public void GreatMothers_second_laser_changes_its_beams_at_the_same_frames_and_makes_nothing()
    {
        var boss = Boss<BossGreatMotherLogic>("enemies/GreatMother", new Vector3(25f, 8f, 0f));
        _soldier.position = new Vector3(20f, 3f, 0f);
        var (warning, laser) = (boss._laserWarning!, boss._laser!);
        long made = 0;
        // Fires once and lists the frame of each change in the two flags. `made` is reset on each
        // call, so after two shots it holds the bytes of the second only; the first may still
        // allocate while things are set up.
        List<(int frame, bool warning, bool laser)> Fire()
        {
            // Made before the counter is read, and with room for more entries than are expected,
            // so the test's own list stays out of the measured bytes.
            var changes = new List<(int, bool, bool)>(8);
            made = 0;
            var began = GC.GetAllocatedBytesForCurrentThread();
            boss.StartShootLaserAtPlayer();
            made += GC.GetAllocatedBytesForCurrentThread() - began;
            var seen = (warning.activeSelf, laser.activeSelf);
            changes.Add((0, seen.Item1, seen.Item2));
            // Seventy frames are about 1.17 s, which covers the 0.9 s of warning and laser.
            for (var frame = 1; frame <= 70; frame++)
            {
                began = GC.GetAllocatedBytesForCurrentThread();
                HeadlessHost.Step();
                made += GC.GetAllocatedBytesForCurrentThread() - began;
                if ((warning.activeSelf, laser.activeSelf) == seen) continue;
                seen = (warning.activeSelf, laser.activeSelf);
                changes.Add((frame, seen.Item1, seen.Item2));
            }
            return changes;
        }
        var first = Fire();
        Assert.Equal(3, first.Count); // warning, laser, both off
        Assert.Equal(first, Fire());
        Assert.Equal(0, made);
    }

    [Theory]
    [InlineData(0f, 0f, true)]   // exactly at its x: right
    [InlineData(1f, 0f, true)]
    [InlineData(-1f, 180f, false)]
    public void Teratoma_points_its_laser_at_the_soldiers_side_and_faces_it(float soldierDx, float angle, bool facingRight)
    {
        var boss = Boss<BossTeratomaLogic>("enemies/Teratoma", new Vector3(30f, 9.5f, 0f));
        _soldier.position = new Vector3(boss.transform.position.X + soldierDx, 3f, 0f);
        boss.PointLaserAtPlayer();
        // The sign is dropped because 180 and -180 degrees are the same direction. The 3 is a
        // number of decimals.
        Assert.Equal(angle, MathF.Abs(boss._laserWarning!.transform.localEulerZ), 3);
        Assert.Equal(angle, MathF.Abs(boss._laser!.transform.localEulerZ), 3);
        Assert.Equal(facingRight, boss.GetComponent<Character>()!.IsFacingRight);
    }

    [Fact]
    public void Teratoma_glides_to_the_soldiers_height_warns_and_fires_and_a_stop_during_the_warning_hides_it_at_once()
    {
        var boss = Boss<BossTeratomaLogic>("enemies/Teratoma", new Vector3(30f, 9.5f, 0f));
        _soldier.position = new Vector3(20f, 4f, 0f);
        boss.StartLoopShootLaser();
        Steps(1.55f);
        // The boss stops at the soldier's height less `LaserBelowCore`, not at the soldier's
        // height itself, compared to one decimal.
        Assert.Equal(4f - BossTeratomaLogic.LaserBelowCore, boss.transform.position.Y, 1);
        Assert.True(boss._laserWarning!.activeSelf);
        Assert.False(boss.LaserIsOn);
        // Counted from the start, the looks come at 2.3 s (firing), 2.95 s (off) and 4.55 s (the
        // second warning).
        Steps(0.75f);
        Assert.False(boss._laserWarning.activeSelf);
        Assert.True(boss.LaserIsOn);
        Steps(0.65f);
        Assert.False(boss.LaserIsOn);
        // the second laser's warning, then a stop
        Steps(1.6f);
        Assert.True(boss._laserWarning.activeSelf);
        boss.StopLoopShootLaser();
        Assert.False(boss._laserWarning.activeSelf);
        Assert.False(boss.LaserIsOn);
        // A second on, the laser that the warning announced would have fired if the stop had only
        // hidden the warning.
        Steps(1f);
        Assert.False(boss.LaserIsOn);
    }

    [Fact]
    public void Teratomas_crossing_passes_its_middle_point_and_ends_on_the_far_side()
    {
        var boss = Boss<BossTeratomaLogic>("enemies/Teratoma", new Vector3(36f, 9.5f, 0f));
        boss.MovePathRToL();
        var closest = float.MaxValue;
        for (var i = 0; i < 160; i++)
        {
            HeadlessHost.Step();
            // The position is sampled once a frame, so the closest sample may miss the point a
            // little; 0.3 allows for that. The end point has no such slack and must match exactly.
            closest = MathF.Min(closest, Vector3.Distance(boss.transform.position, boss._pathLeftMid));
        }
        Assert.True(closest < 0.3f, $"the path passed {closest} from its middle point");
        Assert.Equal(boss._pathLeftEnd, boss.transform.position);
    }
}
