/*
 * Takes a GarmaKillma fortress through its fight by killing doors row by row and watching
 * `BrainPhase` go from 0 to 2, where the core opens. `OpenFortress` gives each test a boss past
 * its intro, `Kill` fells a door and lets the change settle, and `SetShooting` tells which set of
 * patterns a door is firing. Other tests call single operations directly: the focus marks, whose
 * count `MarksAt` reads from the shared effects pool, and the core laser, which is followed along
 * its timeline.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>GarmaKillma's rows of doors, its phase changes, its middle pattern's aim and its turning eight-beam laser.</summary>
[Collection("Engine")]
public sealed class GarmaKillmaTests : BossFixture
{
    /// <summary>A spawned fortress past its intro: the first row open and fighting.</summary>
    private static BossGarmaKillmaLogic OpenFortress(Action<BossGarmaKillmaLogic>? beforeSpawn = null)
    {
        // `beforeSpawn` runs after the boss's first frame but before `Spawn`, so a test can change
        // the door lists before the fight begins.
        var boss = Instantiate<BossGarmaKillmaLogic>("enemies/GarmaKillma", new Vector3(33f, 5.5f, 0f));
        HeadlessHost.Step();
        beforeSpawn?.Invoke(boss);
        boss.Spawn();
        Steps(2f);
        Assert.Equal(0, boss.BrainPhase);
        return boss;
    }

    private static void Kill(BaseEnemy door)
    {
        door.enemyHealth!.Kill();
        // The doors' deaths are followed by a phase check on the boss; the short wait lets its
        // results show before the next assertion or kill.
        Steps(0.1f);
    }

    /// <summary>
    /// Gives the index of the first set with a pattern shooting, or -1 when the door is silent.
    /// Sets are tried in order, so if the first and second both fired the answer would be 0.
    /// </summary>
    private static int SetShooting(BossGarmaKillmaDoor door) =>
        door.jox.Any(j => j.shooting) ? 0 : door.joxP2.Any(j => j.shooting) ? 1 : door.joxP3.Any(j => j.shooting) ? 2 : -1;

    // the gun aims at the core: aimed at the fortress's foot, under its hit box, the soldier's bullets passed
    // below the opened core and the wave never ended
    [Fact]
    public void The_core_the_soldier_aims_at_lies_inside_the_hit_box_it_opens()
    {
        var boss = OpenFortress();
        foreach (var door in boss._listDoorsP1) Kill(door);
        foreach (var door in boss._listDoorsP2) Kill(door);
        Steps(1f);
        Assert.Equal(2, boss.BrainPhase);
        var box = boss.GetComponent<Collider2D>()!;
        // The box is checked to be enabled first, since the bounds only matter for a collider that
        // can be hit.
        Assert.True(box.enabled);
        var core = boss.EnemyCore().position;
        Assert.InRange(core.X, box.bounds.min.X, box.bounds.max.X);
        Assert.InRange(core.Y, box.bounds.min.Y, box.bounds.max.Y);
    }

    [Fact]
    public void With_three_second_row_doors_the_survivors_shoot_their_second_set_after_the_first_fall_and_their_third_after_the_second()
    {
        var boss = OpenFortress();
        var row = boss._listDoorsP2;
        Assert.Equal(3, row.Count);
        foreach (var door in boss._listDoorsP1) Kill(door);
        Assert.Equal(1, boss.BrainPhase);
        Assert.All(row, d => Assert.Equal(0, SetShooting(d)));

        // The row keeps its fallen doors, so indexes stay valid: `row[0]` is now silent and
        // `Skip(1)` still yields both survivors.
        Kill(row[0]);
        Assert.Equal(-1, SetShooting(row[0]));
        Assert.Equal([1, 1], row.Skip(1).Select(d => d.CurrentJoxPhase));
        Assert.Equal([1, 1], row.Skip(1).Select(SetShooting));

        Kill(row[1]);
        // Two doors down puts the last one on index 2, its third set. The phase stays 1 because
        // one door of the row still stands.
        Assert.Equal(2, row[2].CurrentJoxPhase);
        Assert.Equal(2, SetShooting(row[2]));
        Assert.Equal(-1, SetShooting(row[1]));
        Assert.Equal(1, boss.BrainPhase);
    }

    [Fact]
    public void Once_the_first_row_is_down_later_door_falls_never_repeat_its_change_and_the_last_second_row_door_opens_the_core()
    {
        var boss = OpenFortress();
        foreach (var door in boss._listDoorsP1) Kill(door);
        Assert.Equal(1, boss.BrainPhase);
        var row = boss._listDoorsP2;
        Kill(row[0]);
        Steps(0.5f);
        // a repeated change would re-enter brain 1 and restart every survivor's first set
        Assert.Equal(1, boss.BrainPhase);
        // The survivors have moved on to their second set by now, so a first set firing again
        // would betray a second entry into brain 1.
        Assert.All(row.Skip(1), d => Assert.DoesNotContain(d.jox, j => j.shooting));
        Kill(row[1]);
        Kill(row[2]);
        Assert.Equal(2, boss.BrainPhase);
        // Opening the core means both a normal state and an enabled collider; either one missing
        // would leave it unhittable.
        Assert.Equal(EnemyState.Normal, boss.GetEnemyCurrentState());
        Assert.True(boss.GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void With_an_empty_second_row_the_first_row_falling_moves_to_brain_1_only_and_the_validator_reports_the_template()
    {
        // Only this instance's list is cleared. The template keeps its doors, which is why the
        // last check can still expect no problems from it.
        var boss = OpenFortress(b => b._listDoorsP2.Clear());
        foreach (var door in boss._listDoorsP1) Kill(door);
        Assert.Equal(1, boss.BrainPhase);
        // One check moves the fight on by one phase at most. With no second-row door left to fall,
        // the next check has to be called by hand, and it goes from 1 to 2.
        boss.CheckChangePhase();
        Assert.Equal(2, boss.BrainPhase);

        Assert.Contains(BrainTemplateChecks.Check(boss.gameObject), p => p.Contains("second-row doors"));
        Assert.Empty(BrainTemplateChecks.Check(Korvex.Engine.Assets.Templates.Get("enemies/GarmaKillma")));
    }

    [Theory]
    [InlineData(10f, 70f, 89f)]
    [InlineData(-10f, -89f, -70f)]
    public void The_middle_pattern_turns_toward_the_soldiers_side_by_70_to_89_degrees_each_frame(float side, float min, float max)
    {
        var boss = OpenFortress();
        // The soldier is placed relative to the pattern itself, ten units to one side, so the sign
        // of `side` alone decides the expected direction.
        var soldier = StandInSoldier(boss._jox1M!.transform.position + new Vector3(side, 0f, 0f));
        var seen = new HashSet<float>();
        for (var i = 0; i < 30; i++)
        {
            HeadlessHost.Step();
            var z = boss._jox1M.transform.localEulerZ;
            // Angles past the half turn are brought to the negative side: 280 becomes 280 - 360 =
            // -80, which falls in the left-hand range.
            var signed = z > 180f ? z - 360f : z;
            Assert.InRange(signed, min, max);
            // Rounded to whole degrees, so tiny float differences can't pass for a new draw.
            seen.Add(MathF.Round(signed));
        }
        Assert.True(seen.Count > 1, "the angle is drawn again every frame");
    }

    // the focus marks standing at those points (spawned marks sit under the effects pool)
    private static int MarksAt(Transform[] points)
    {
        Assert.True(PoolManager.TryGet(InGameConst.POOL_FX, out var fx));
        // Counts marks, not points: two marks on one point count twice. Inactive children are
        // skipped because the pool keeps returned marks under the same parent.
        return Enumerable.Range(0, fx.transform.childCount).Select(fx.transform.GetChild)
            .Count(c => c.gameObject.activeSelf && points.Any(p => Vector3.Distance(c.position, p.position) < 1e-3f));
    }

    // the next phase's marks come while the last phase's still stand: each set leaves 2.3 s after its own raise
    [Fact]
    public void Each_phases_focus_marks_leave_the_focus_time_after_their_own_raise_when_two_phases_overlap()
    {
        var boss = OpenFortress();
        // Lets any marks raised during the opening run out, so that the counts below start from
        // zero.
        Steps(BossGarmaKillmaLogic.FocusTime);
        var (first, second) = (boss._posSpawnFocusP1, boss._posSpawnFocusP2);
        Assert.NotEmpty(first);
        Assert.NotEmpty(second);
        Assert.Equal(0, MarksAt(first));
        boss.SpawnFocusPoint(first);
        Steps(1f);
        boss.SpawnFocusPoint(second);
        Assert.Equal(first.Length, MarksAt(first));
        Assert.Equal(second.Length, MarksAt(second));
        // Brings the first set to 2.4 s of age and the second to 1.4 s, so with a focus time of
        // 2.3 s only the first may be gone. One more second ends the second set too.
        Steps(BossGarmaKillmaLogic.FocusTime - 1f + 0.1f);
        Assert.Equal(0, MarksAt(first));
        Assert.Equal(second.Length, MarksAt(second));
        Steps(1f);
        Assert.Equal(0, MarksAt(second));
    }

    // a death gives every standing mark back at once; marks raised after still leave on their own
    [Fact]
    public void A_death_gives_back_every_standing_focus_mark_and_marks_raised_after_still_leave_on_time()
    {
        var boss = OpenFortress();
        var points = boss._posSpawnFocusP3;
        Assert.NotEmpty(points);
        boss.SpawnFocusPoint(boss._posSpawnFocusP2);
        boss.SpawnFocusPoint(points);
        boss.DieSequence();
        // No step is taken after the death: the marks must be back in the pool when `DieSequence`
        // returns.
        Assert.Equal(0, MarksAt(boss._posSpawnFocusP2) + MarksAt(points));
        // Four raises on the same points stand together, hence four marks a point. All of them
        // must still leave on their own after the death.
        for (var i = 0; i < 4; i++) boss.SpawnFocusPoint(points);
        Assert.Equal(4 * points.Length, MarksAt(points));
        Steps(BossGarmaKillmaLogic.FocusTime + 0.1f);
        Assert.Equal(0, MarksAt(points));
    }

    [Fact]
    public void The_core_laser_warns_then_fires_then_its_eight_beams_turn_by_22_5_degrees_and_a_stop_resets_them()
    {
        var boss = OpenFortress();
        // The laser is off at this time, so inactive children have to be included in the search.
        Assert.Equal(8, boss._laser!.GetComponentsInChildren<DamageOverTime>(true).Length);
        boss.StartLoopAttackP3();
        // The checks fall at 2.4 s (warning), 3.1 s (beams), 4.7 s (beams off, one turn made) and
        // 10.2 s (second turn, 2 x 22.5 = 45).
        Steps(2.4f);
        Assert.True(boss._warningLaser!.activeSelf);
        Assert.False(boss._laser.activeSelf);
        Steps(0.7f);
        Assert.False(boss._warningLaser.activeSelf);
        Assert.True(boss._laser.activeSelf);
        Steps(1.6f);
        Assert.False(boss._laser.activeSelf);
        // The float third argument is a tolerance, here two degrees either way, and not a number
        // of decimals.
        Assert.Equal(22.5f, boss._laserTrans!.localEulerZ, 2f);
        Steps(5.5f);
        Assert.Equal(45f, boss._laserTrans.localEulerZ, 2f);
        boss.StopLoopAttackP3();
        Assert.Equal(0f, boss._laserTrans.localEulerZ, 3f);
        Assert.False(boss._laser.activeSelf || boss._warningLaser.activeSelf);
    }
}
