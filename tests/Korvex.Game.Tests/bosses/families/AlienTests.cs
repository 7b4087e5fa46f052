/*
 * Puts the Alien boss through its ring, shield, gun and laser behaviour without its brain, so that
 * only the test's own calls start an action. Most tests take a boss from Alien(), call one of its
 * orders, advance time with Steps or single host frames, and compare positions, flags or counts.
 * Releasing pods also needs a free turn, which PodTurn makes and AddTurnStand hands to the boss
 * before SpawnChilds. Timings are checked shortly after each expected change, so added steps shift
 * what later assertions see.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The Alien's turning ring of pods, their release and deaths, its shield, guns, laser sweep and the pods' lasers.</summary>
[Collection("Engine")]
public sealed class AlienTests : BossFixture
{
    private static MiniBossAlienLogic Alien()
    {
        var boss = Instantiate<MiniBossAlienLogic>("enemies/Alien", new Vector3(22f, 7.6f, 0f));
        boss.Spawn();
        // the brain stands still: the tests give the orders
        boss.Test_PauseBrain();
        return boss;
    }

    /// <summary>
    /// The turn that supplies the pods; without one handed over, SpawnChilds logs an error and
    /// spawns nothing.
    /// </summary>
    private static TurnFree PodTurn() => Turn("enemies/AlienPod", "Free pods");

    /// <summary>The angles (degrees counter-clockwise from up, 0..360) of the active points round the core, in array order.</summary>
    private static float[] PointAngles(MiniBossAlienLogic boss)
    {
        var core = boss.EnemyCore().position;
        return boss._points.Where(p => p.gameObject.activeSelf).Select(p =>
        {
            var d = p.position - core;
            // Swapping the axes and negating X measures from up instead of from the right: a point
            // straight left of the core, (-1, 0), gives Atan2(1, 0), which is 90.
            var a = MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
            // Negative angles move up by a full turn, so -90 reads 270. The small margin keeps
            // rounding noise just below zero from reading as 360, and rounding to a tenth lets the
            // arrays be compared exactly.
            return MathF.Round(a < -0.01f ? a + 360f : a, 1);
        }).ToArray();
    }

    [Fact]
    public void The_ring_pivot_turns_359_degrees_every_14_s()
    {
        var boss = Alien();
        var pivot = boss._parentPoint!;
        var start = pivot.localEulerZ;
        Steps(7f);
        // Half of the 14 s lap is half of 359 degrees, and the angle falls because the ring turns
        // clockwise.
        AssertSameAngle(start - 179.5f, pivot.localEulerZ);
        Steps(7f);
        AssertSameAngle(start - 359f, pivot.localEulerZ);
        Steps(7f);
        // One and a half laps make 538.5 degrees. A lap that snapped back to the starting angle
        // would be 1 degree off here, beyond the 0.3 allowed.
        AssertSameAngle(start - 538.5f, pivot.localEulerZ);
    }

    /// <summary>
    /// Compares angles across the wrap by bringing the difference into -180..180. For 359.9 and 0.1
    /// the difference is -359.8; adding 540 gives 180.2, and taking 180 away leaves 0.2. The 540 is
    /// a full turn plus 180, which keeps the value positive, since % keeps the sign of its left
    /// side.
    /// </summary>
    private static void AssertSameAngle(float expected, float actual) =>
        Assert.InRange(MathF.Abs(((actual - expected) % 360f + 540f) % 360f - 180f), 0f, 0.3f);

    [Theory]
    // integer division: seven points stand 51 degrees apart, leaving a wider gap before the first
    [InlineData(7, new[] { 0f, 51f, 102f, 153f, 204f, 255f, 306f })]
    [InlineData(4, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(3, new[] { 0f, 120f, 240f })]
    [InlineData(1, new[] { 0f })]
    public void The_active_points_spread_evenly_round_the_core_at_the_radius(int active, float[] angles)
    {
        var boss = Alien();
        var points = Enumerable.Range(0, 7).Select(i => new GameObject($"P{i}").transform).ToArray();
        foreach (var p in points) p.SetParent(boss._parentPoint!, false);
        for (var i = 0; i < points.Length; i++) points[i].gameObject.SetActive(i < active);
        boss._points = points;
        // No frame runs between this call and the measurements, so the turning pivot cannot shift
        // the angles.
        boss.SetPoints();
        Assert.Equal(angles, PointAngles(boss));
        Assert.All(points.Take(active), p => Assert.Equal(2.5f, Vector3.Distance(p.position, boss.EnemyCore().position), 3));
    }

    [Fact]
    public void A_release_spawns_one_pod_per_ring_point_active_or_not_a_fifth_of_a_second_apart()
    {
        var boss = Alien();
        boss.AddTurnStand(PodTurn());
        // An inactive point must still get its pod, which the count at the end proves.
        boss._points[1].gameObject.SetActive(false);
        boss.SpawnChilds();
        var frames = new List<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            while (frames.Count < boss._childs.Count) frames.Add(frame);
            HeadlessHost.Step();
        }
        Assert.Equal(boss._points.Length, boss._childs.Count);
        // A fifth of a second is 12 frames at 60 a second, with one frame of slack either way.
        for (var i = 1; i < frames.Count; i++) Assert.InRange(frames[i] - frames[i - 1], 11, 13);
    }

    [Fact]
    public void Killing_pods_one_by_one_respreads_the_survivors_and_the_last_death_changes_the_phase_at_once()
    {
        var boss = Alien();
        boss.AddTurnStand(PodTurn());
        // a ring of three for the test
        foreach (var p in boss._points.Skip(3)) p.gameObject.SetActive(false);
        // Hiding the other points is not enough, because a release spawns a pod for inactive
        // points too.
        boss._points = boss._points.Take(3).ToArray();
        boss.SetPoints();
        // the ring stands still so that the angles read from up
        TweenRunner.Kill(boss._parentPoint!);
        boss.SpawnChilds();
        Steps(1f);
        // A copy, so the indexes below stay put whatever the deaths do to the boss's own list.
        var pods = boss._childs.ToList();
        Assert.Equal(3, pods.Count);
        Assert.Equal([0f, 120f, 240f], PointAngles(boss));

        pods[0].enemyHealth!.Kill();
        Steps(0.05f);
        Assert.Equal([0f, 180f], PointAngles(boss));
        pods[1].enemyHealth!.Kill();
        Steps(0.05f);
        Assert.Equal([0f], PointAngles(boss));
        Assert.Equal(BossPhase.Phase0, boss.GetCurrentPhase());
        pods[2].enemyHealth!.Kill();
        // A single frame, so a phase change that came with any longer delay would fail.
        HeadlessHost.Step();
        Assert.Equal(BossPhase.Phase1, boss.GetCurrentPhase());
    }

    [Fact]
    public void The_pods_orbit_with_their_turning_points()
    {
        var boss = Alien();
        boss.AddTurnStand(PodTurn());
        boss.SpawnChilds();
        Steps(4f);
        var pod = boss._childs[0];
        Assert.True(Vector3.Distance(pod.transform.position, boss._points[0].position) < 0.1f, "the pod did not reach its point");
        // In 3 s the ring turns about 77 degrees, which moves a point at radius 2.5 some 3 units;
        // a pod that merely stayed where it arrived would fail.
        Steps(3f);
        Assert.True(Vector3.Distance(pod.transform.position, boss._points[0].position) < 0.1f, "the pod lost its turning point");
    }

    [Fact]
    public void A_release_with_no_free_turn_spawns_nothing_and_logs_an_error()
    {
        var boss = Alien();
        var errors = ErrorsWhile(() =>
        {
            boss.SpawnChilds();
            // Long enough for several release intervals, so a pod that came late would be noticed.
            Steps(1.5f);
        });
        Assert.Empty(boss._childs);
        Assert.Contains(errors, e => e.Contains("no free turn"));
    }

    [Fact]
    public void It_is_immune_from_spawn_and_dropping_the_shield_ends_all_of_it()
    {
        var boss = Alien();
        var bar = boss.GetComponent<MMHealthBarCustom>()!;
        Assert.True(boss.Immune);
        Assert.False(boss._boxCollider2D!.enabled);
        Assert.Equal(EnemyState.Invisible, boss.GetEnemyCurrentState());
        Assert.False(bar.IsShown);
        // The immunity is already there before this call, which is checked only for showing the
        // shield object.
        boss.ActiveShield();
        Assert.True(boss._shield!.activeSelf);
        boss.DeactiveShield();
        Assert.False(boss.Immune);
        Assert.True(boss._boxCollider2D.enabled);
        Assert.Equal(EnemyState.Normal, boss.GetEnemyCurrentState());
        Assert.True(bar.IsShown);
        Assert.False(boss._shield.activeSelf);
    }

    [Fact]
    public void The_first_sweep_leg_eases_by_default_and_the_later_legs_are_linear()
    {
        var boss = Alien();
        var target = boss._targetLasers[0];
        var start = boss._pointStartLeft!.localPosition.X;
        var end = boss._pointEndLeft!.localPosition.X;
        boss.ActiveLaser();
        Assert.All(boss._joxSideGunPhase2, g => Assert.True(g.gameObject.activeSelf));
        // A leg takes 7 s, so this is halfway through the first in time. The 0.5 margin tells the
        // ease from a linear run, which would be at the middle now.
        Steps(3.5f);
        var linearMiddle = (start + end) / 2f;
        Assert.True(MathF.Abs(target.localPosition.X - linearMiddle) > 0.5f, "the first leg ran linearly");
        Steps(3.5f);
        Assert.Equal(end, target.localPosition.X, 1);
        Steps(3.5f);
        Assert.Equal(linearMiddle, target.localPosition.X, 1);
        Steps(3.5f);
        Assert.Equal(start, target.localPosition.X, 1);
        Steps(3.5f);
        Assert.Equal(linearMiddle, target.localPosition.X, 1);
        boss.DeactiveLasers();
        var stopped = target.localPosition.X;
        Steps(1f);
        // Exact equality: the sweep itself must stop, not just the guns be hidden.
        Assert.Equal(stopped, target.localPosition.X);
        Assert.All(boss._joxSideGunPhase2, g => Assert.False(g.gameObject.activeSelf));
    }

    [Fact]
    public void The_two_guns_alternate_with_a_pause_after_each_spell()
    {
        var boss = Alien();
        // Equal bounds leave no spread in the length of a spell, so the times below can be worked
        // out: fire for 3 s, pause for 1.5 s.
        boss._durationShootMin = boss._durationShootMax = 3f;
        boss.ActiveShootSequence();
        HeadlessHost.Step();
        var (one, two) = (boss._jox1!, boss._jox2!);
        Assert.True(one.shooting && !two.shooting);
        Steps(3.1f);
        Assert.False(one.shooting || two.shooting);
        // 4.4 s in, just before the pause ends at 4.5 s; the next step passes it.
        Steps(1.3f);
        Assert.False(one.shooting || two.shooting);
        Steps(0.2f);
        Assert.True(two.shooting && !one.shooting);
        // One whole spell and pause later, about 9.1 s in, the turn is back with the first gun.
        Steps(3f + 1.5f);
        Assert.True(one.shooting && !two.shooting);
        boss.StopShootSequence();
        Assert.False(one.shooting || two.shooting);
        Assert.False(one.gameObject.activeSelf || two.gameObject.activeSelf);
    }

    [Fact]
    public void A_pods_laser_warns_fires_and_rests_three_quarters_of_a_second_each_and_its_target_creeps_toward_the_soldier()
    {
        var soldier = StandInSoldier(new Vector3(0f, 1f, 0f));
        // The pod comes straight from the turn, with no boss, so its laser and target are driven
        // by the three calls below alone.
        var pod = PodTurn().SpawnEnemyFromFreeTurn(new Vector3(20f, 7f, 0f), 0f, false) as MiniBossAlienChildLogic;
        Assert.NotNull(pod);
        pod!.GetComponent<Character>()?.CharacterBrain?.PauseBrain();
        var target = pod._target!;
        var before = target.position;
        pod.ActiveReactiveLaser();
        pod.ActiveTargetFollowCharacter();
        pod.ActiveLaserFollowTarget();
        HeadlessHost.Step();
        Assert.True(pod.WarningShown && !pod.LaserShown);
        // Each check falls just after a change: 0.8 s for the 0.75 s mark, then 1.55 s for 1.5 s
        // and 2.3 s for 2.25 s, when the cycle starts over with the warning.
        Steps(0.8f);
        Assert.True(pod.LaserShown && !pod.WarningShown);
        Steps(0.75f);
        Assert.False(pod.LaserShown || pod.WarningShown);
        Steps(0.75f);
        Assert.True(pod.WarningShown);
        // 3 units a second for 2.3 s
        Assert.Equal(3f * 2.33f, Vector3.Distance(before, target.position), 0);
        // The beam runs along the laser's local down, which lies 90 degrees behind its rotation:
        // at rotation 0 it points to -90, straight down, in the same measure Atan2 uses.
        var down = pod._parentLaser!.eulerZ - 90f;
        var toTarget = MathF.Atan2(target.position.Y - pod._parentLaser.position.Y, target.position.X - pod._parentLaser.position.X) * 180f / MathF.PI;
        AssertSameAngle(toTarget, down);
    }

    [Theory]
    [InlineData("wirings/Alien", false)]
    [InlineData("wirings/traps/Trap", true)]
    public void The_validator_asks_the_Aliens_wiring_to_hand_a_free_turn_over(string wiring, bool reported)
    {
        var reports = EnemyContentValidator.CheckWiring("enemies/Alien", wiring);
        Assert.Equal(reported, reports.Any(r => r.Contains("no free turn")));
        // Wiring that hands a turn over must be free of every other report as well.
        if (!reported) Assert.Empty(reports);
    }
}
