/*
 * Fires the stock bullet patterns in a headless scene and checks the angles, speeds, timing, aim
 * and memory use of their volleys. Each case gets a new StockScene, whose Make sets up a pattern
 * under a controller and whose Run also fires it and steps frames until it ends. A recorder on the
 * scene's bullet template notes each shot, and the pattern's fired event closes the volley, so the
 * tests read finished volleys from the recorder's static lists. Those statics are why the class
 * shares the Engine collection and resets after each case.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class StockPatternKindTests : IDisposable
{
    /// <summary>
    /// Made anew for each case; its constructor builds the managers and empties the recorder, so no
    /// volley carries over.
    /// </summary>
    private readonly StockScene _scene = new();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Each row gives a label, a function that runs the pattern, the angles of each volley in
    /// firing order, and the finished events expected. Fans start near the centre and alternate
    /// sides: five ways about 90 give 90, 100, 80, 110, 70, and an even fan is shifted by half a
    /// gap. Angles are compared as fired, without wrapping, so 450 and -5 are right. Functions are
    /// stored because the scene does not exist until the case runs.
    /// </summary>
    public static TheoryData<string, Func<StockScene, JoxBaseShot>, float[][], int> Volleys() => new()
    {
        // 10 bullets in fans of 4 about 180, 10° apart: two full fans and a last fan of two
        { "nway", s => s.Run<JoxNwayShot>(p => { p.m_bulletNum = 10; p.m_wayNum = 4; p.m_betweenAngle = 10; }),
            [[175, 185, 165, 195], [175, 185, 165, 195], [175, 185]], 1 },
        { "nway odd", s => s.Run<JoxNwayShot>(p => { p.m_bulletNum = 5; p.m_wayNum = 5; p.m_centerAngle = 90; }),
            [[90, 100, 80, 110, 70]], 1 },
        { "circle of one", s => s.Run<JoxCircleShot>(p => { p.m_bulletNum = 1; p._angleOffset = 30; }), [[30]], 1 },
        { "circle of four", s => s.Run<JoxCircleShot>(p => p.m_bulletNum = 4), [[0, 90, 180, 270]], 1 },
        { "spiral multi", s => s.Run<JoxSpiralMultiShot>(p => { p.m_bulletNum = 8; p.m_spiralWayNum = 4; }),
            [[180, 270, 360, 450], [185, 275, 365, 455]], 1 },
        // the second arm already counts one fan more
        { "spiral multi nway", s => s.Run<JoxSpiralMultiNwayShot>(p => { p.m_bulletNum = 2; p.m_spiralWayNum = 2; p.m_wayNum = 1; p.m_startAngle = 0; }),
            [[0, 185]], 1 },
        { "spiral", s => s.Run<JoxSpiralShot>(p => { p.m_bulletNum = 3; p.m_startAngle = 10; p.m_shiftAngle = 5; p.m_betweenDelay = 0.05f; }),
            [[10], [15], [20]], 1 },
        { "spiral nway", s => s.Run<JoxSpiralNwayShot>(p => { p.m_bulletNum = 4; p.m_wayNum = 2; p.m_startAngle = 0; p.m_shiftAngle = 5; p.m_betweenAngle = 10; }),
            [[-5, 5], [0, 10]], 1 },
        { "overtake", s => s.Run<JoxOverTakeNwayShot>(p => { p.m_bulletNum = 2; p.m_wayNum = 1; p.m_shiftAngle = 10; }),
            [[180], [190]], 1 },
        { "hole circle", s => s.Run<JoxHoleCircleShot>(p => { p.m_bulletNum = 4; p.m_holeCenterAngle = 90; p.m_holeSize = 20; }),
            [[0, 180, 270]], 1 },
    };

    [Theory]
    [MemberData(nameof(Volleys))]
    public void Stock_kinds_fire_their_volleys_at_the_angles_of_their_geometry(string kind, Func<StockScene, JoxBaseShot> run, float[][] expected, int finished)
    {
        var shot = run(_scene);
        // Run gives up after its frame limit, so this tells a pattern that ended from one that was
        // cut off.
        Assert.False(shot.shooting, kind);
        // Checked before the loop, so a missing volley fails here and an extra one cannot slip by.
        Assert.Equal(expected.Length, ShotRecorder.Volleys.Count);
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], ShotRecorder.Angles(i).Select(a => MathF.Round(a, 3)).ToArray());
        Assert.Equal(expected.Length, _scene.Fired);
        Assert.Equal(finished, _scene.Finished);
    }

    /// <summary>
    /// Thirty-six bullets stand 10° apart and the hole reaches 10° to each side, bounds included.
    /// About 180 it removes 170, 180 and 190, leaving 33. About 0 it spans -10 to 10, and 350 is
    /// not matched to -10, so two go and 34 stay. A centre of -10 becomes 350, whose hole ends at
    /// 360 and so keeps 0.
    /// </summary>
    [Theory]
    [InlineData(180f, 33, new[] { 170f, 180f, 190f }, new float[0])]
    [InlineData(0f, 34, new[] { 0f, 10f }, new[] { 350f })]
    [InlineData(-10f, 34, new[] { 340f, 350f }, new[] { 0f })]
    public void A_hole_circle_leaves_out_its_gap_bounds_included_without_wrapping(float center, int count, float[] skipped, float[] kept)
    {
        var shot = _scene.Run<JoxHoleCircleShot>(p => { p.m_bulletNum = 36; p.m_holeCenterAngle = center; p.m_holeSize = 20; });
        var angles = ShotRecorder.Angles(0).Select(a => MathF.Round(a, 3)).ToList();
        Assert.Equal(count, angles.Count);
        Assert.All(skipped, a => Assert.DoesNotContain(a, angles));
        Assert.All(kept, a => Assert.Contains(a, angles));
        // The pattern writes the normalized centre back to its own field, so -10 reads as 350
        // afterwards.
        Assert.Equal(JoxUtil.GetNormalizedAngle(center), shot.m_holeCenterAngle);
    }

    /// <summary>
    /// Twenty-four bullets in rows of eight make three rows. Speeds go 1, then 0.5; a third step
    /// would reach 0, so that row keeps 0.5.
    /// </summary>
    [Fact]
    public void A_spread_fires_its_rows_slower_each_but_never_at_zero_or_below()
    {
        _scene.Run<JoxSpreadNwayShot>(p => { p.m_bulletNum = 24; p.m_wayNum = 8; p.m_bulletSpeed = 1f; p.m_diffSpeed = 0.5f; });
        // All rows belong to one volley, so they are cut apart by count; Single throws if a row
        // mixes speeds.
        var speeds = ShotRecorder.Volleys[0].Select(v => v.speed).Chunk(8).Select(row => row.Distinct().Single()).ToArray();
        Assert.Equal([1f, 0.5f, 0.5f], speeds);
    }

    /// <summary>
    /// Each star is a bullet and columns lie 3° apart about 180. The last line ".*." fires first,
    /// at 180, then "*.*" at 177 and 183. In the second case the comment line gives no row, so "**"
    /// is the sole volley, at 178.5 and 181.5; null stands for no second volley.
    /// </summary>
    [Theory]
    [InlineData("*.*\n.*.", new[] { 180f }, new[] { 177f, 183f })]
    [InlineData("#comment\r\n**", new[] { 178.5f, 181.5f }, null)]
    public void A_picture_is_painted_from_its_last_line_one_row_a_step(string picture, float[] first, float[]? second)
    {
        _scene.Run<JoxPaintShot>(p => p.m_paintDataText = new TextAsset("test", picture));
        Assert.Equal(first, ShotRecorder.Angles(0).ToArray());
        if (second is null) Assert.Single(ShotRecorder.Volleys);
        else Assert.Equal(second, ShotRecorder.Angles(1).ToArray());
    }

    /// <summary>
    /// With no row left to paint, Shot must return with the pattern idle instead of waiting on an
    /// empty sequence.
    /// </summary>
    [Fact]
    public void A_picture_of_only_comments_never_starts()
    {
        var shot = _scene.Make<JoxPaintShot>(p => p.m_paintDataText = new TextAsset("test", "# nothing\n# here"));
        shot.Shot();
        Assert.False(shot.shooting);
    }

    /// <summary>
    /// The number is the bullet count of the whole sequence; for the picture it is its stars, 2 + 1
    /// + 3 = 6.
    /// </summary>
    public static TheoryData<string, Func<StockScene, JoxBaseShot>, int> ZeroGaps() => new()
    {
        { "nway", s => s.Make<JoxNwayShot>(p => { p.m_bulletNum = 10; p.m_wayNum = 3; p.m_nextLineDelay = 0; }), 10 },
        { "spiral", s => s.Make<JoxSpiralShot>(p => { p.m_bulletNum = 6; p.m_betweenDelay = 0; }), 6 },
        { "homing", s => s.Make<JoxHomingShot>(p => { p.m_bulletNum = 5; p.m_betweenDelay = 0; p.m_lockOn.m_setTargetFromTag = false; }), 5 },
        { "random", s => s.Make<JoxRandomShot>(p => { p.m_bulletNum = 7; p.m_randomDelayMin = 0; p.m_randomDelayMax = 0; }), 7 },
        { "spiral multi nway", s => s.Make<JoxSpiralMultiNwayShot>(p => { p.m_bulletNum = 12; p.m_nextLineDelay = 0; }), 12 },
        { "paint", s => s.Make<JoxPaintShot>(p => { p.m_paintDataText = new TextAsset("t", "**\n*\n***"); p.m_nextLineDelay = 0; }), 6 },
    };

    [Theory]
    [MemberData(nameof(ZeroGaps))]
    public void A_zero_gap_fires_the_whole_sequence_in_the_first_frame_in_which_time_passes(string kind, Func<StockScene, JoxBaseShot> make, int bullets)
    {
        var shot = make(_scene);
        // Paused before the start, so the two frames that follow pass no time and must fire
        // nothing, even with a gap of zero.
        JoxTimer.instance!.Pause();
        shot.Shot();
        PatternScene.Frames(2);
        Assert.Equal(0, JoxObjectPool.instance!.CountLive());
        JoxTimer.instance.Resume();
        // A single frame with time in it has to release the entire sequence, not one step of it.
        PatternScene.Frames(1);
        Assert.Equal(bullets, JoxObjectPool.instance.CountLive());
        Assert.False(shot.shooting, kind);
    }

    /// <summary>
    /// Gaps of zero or below let a pattern take many steps in one frame, which is where a loop
    /// waiting for bullets could spin forever.
    /// </summary>
    public static TheoryData<string, Func<StockScene, JoxBaseShot>> DryPools() => new()
    {
        { "nway", s => s.Make<JoxNwayShot>(p => p.m_nextLineDelay = -1) },
        { "overtake", s => s.Make<JoxOverTakeNwayShot>(p => p.m_nextLineDelay = 0) },
        { "spiral multi", s => s.Make<JoxSpiralMultiShot>(p => p.m_betweenDelay = 0) },
        { "spiral multi nway", s => s.Make<JoxSpiralMultiNwayShot>(p => p.m_nextLineDelay = -1) },
        { "random spiral multi", s => s.Make<JoxRandomSpiralMultiShot>(p => { p.m_randomDelayMin = 0; p.m_randomDelayMax = 0; }) },
        { "random", s => s.Make<JoxRandomShot>(p => { p.m_randomDelayMin = -1; p.m_randomDelayMax = -1; }) },
    };

    [Theory]
    [MemberData(nameof(DryPools))]
    public void A_pool_that_gives_no_bullet_never_hangs_a_frame_and_fires_once_bullets_come(string kind, Func<StockScene, JoxBaseShot> make)
    {
        var shot = make(_scene);
        var template = shot.m_bulletPrefab;
        // Without a template the pool has nothing to hand out. The template is kept aside so that
        // it can be put back later.
        shot.m_bulletPrefab = null;
        shot.Shot();
        PatternScene.Frames(3);
        // Reaching this line shows that the frames returned; the pattern must also still be
        // waiting, not have given up.
        Assert.True(shot.shooting, kind);
        shot.m_bulletPrefab = template;
        PatternScene.Frames(30);
        Assert.False(shot.shooting, kind);
        // The full count arrives, so attempts that got no bullet were not counted as fired.
        Assert.Equal(shot.m_bulletNum, JoxObjectPool.instance!.CountLive());
    }

    /// <summary>
    /// None of the counts divides by four, so some bullets are left over after an even deal to the
    /// quarters. The arc is 90 ± 40, from 50 to 130.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(3)]
    [InlineData(10)]
    public void Random_bullets_dealt_to_quarters_stay_inside_the_arc_for_any_count(int n)
    {
        var shot = _scene.Make<JoxRandomShot>(p => { p.m_bulletNum = n; p.m_randomCenterAngle = 90; p.m_randomRangeSize = 80; });
        for (var i = 0; i < n; i++)
        {
            var (low, high) = shot.ArcOf(i);
            Assert.InRange(low, 50f, 130f);
            Assert.InRange(high, 50f, 130f);
        }
        // ArcOf gives the bounds of the draw; firing then checks that the drawn angles keep to
        // them too.
        shot.Shot();
        PatternScene.Frames(60);
        Assert.All(ShotRecorder.Volleys.SelectMany(v => v), b => Assert.InRange(b.angle, 50f, 130f));
    }

    [Theory]
    [InlineData("random spiral")]
    [InlineData("random spiral multi")]
    public void Scattered_streams_wait_their_drawn_gap_between_volleys(string kind)
    {
        // Equal bounds make the random gap exactly 0.5, so the timing is fixed. The multi-arm kind
        // needs more bullets because each volley spends several.
        JoxBaseShot shot = kind == "random spiral"
            ? _scene.Make<JoxRandomSpiralShot>(p => { p.m_bulletNum = 3; p.m_randomDelayMin = p.m_randomDelayMax = 0.5f; })
            : _scene.Make<JoxRandomSpiralMultiShot>(p => { p.m_bulletNum = 12; p.m_randomDelayMin = p.m_randomDelayMax = 0.5f; });
        shot.Shot();
        PatternScene.Frames(15);
        // The first volley leaves at once, and 15 frames are shorter than the gap.
        Assert.Single(ShotRecorder.Volleys);
        PatternScene.Frames(30);
        // After 45 frames one gap has passed but not two.
        Assert.Equal(2, ShotRecorder.Volleys.Count);
    }

    /// <summary>
    /// Ten bullets have nine gaps: 9 × 0.2 = 1.8 for the spiral, and 9 × 0.1 = 0.9 for the homing
    /// shot with its default gap. Fans and circles report 0.
    /// </summary>
    [Fact]
    public void Sequence_times_count_the_gaps_between_bullets_and_fans_take_none()
    {
        Assert.Equal(1.8f, _scene.Make<JoxSpiralShot>(p => { p.m_bulletNum = 10; p.m_betweenDelay = 0.2f; }).GetTimeToCompleteShotSequence(), 4);
        Assert.Equal(0.9f, _scene.Make<JoxHomingShot>(p => p.m_bulletNum = 10).GetTimeToCompleteShotSequence(), 4);
        Assert.Equal(0f, _scene.Make<JoxNwayShot>().GetTimeToCompleteShotSequence());
        Assert.Equal(0f, _scene.Make<JoxCircleShot>().GetTimeToCompleteShotSequence());
    }

    [Fact]
    public void A_linear_lock_on_turns_at_the_start_and_re_aims_plainly_while_aiming()
    {
        // The target is found by its tag, so it must stand in the scene before the shot starts.
        StockScene.Target(new Vector3(0, -5, 0));
        var shot = _scene.Make<JoxLinearLockOnShot>(p => { p.m_lockOn.m_targetTagName = "Target"; p.angleTurnFromLockOn = 15; p.m_aiming = true; p.m_bulletNum = 3; p.m_betweenDelay = 0.5f; });
        shot.Shot();
        // Straight down is 180, and the turn of 15 is added at the start.
        Assert.Equal(195f, shot.m_angle, 3);
        PatternScene.Frames(1);
        // Re-aiming each frame sets the plain direction to the target, so the 15 is gone after one
        // frame.
        Assert.Equal(180f, shot.m_angle, 3);
    }

    [Fact]
    public void A_lock_on_fan_centres_on_its_target_follows_it_and_forgets_it_at_the_end()
    {
        var target = StockScene.Target(new Vector3(-5, 0, 0));
        // Six bullets in fans of three make two volleys, and the 0.2 gap leaves time to move the
        // target between them.
        var shot = _scene.Make<JoxNwayLockOnShot>(p => { p.m_lockOn.m_targetTagName = "Target"; p.m_aiming = true; p.m_bulletNum = 6; p.m_wayNum = 3; p.m_nextLineDelay = 0.2f; });
        shot.Shot();
        Assert.Equal(90f, shot.m_centerAngle, 3);
        PatternScene.Frames(1);
        Assert.Equal([90f, 100f, 80f], ShotRecorder.Angles(0).Select(a => MathF.Round(a, 3)).ToArray());
        // Moved from the left (90) to below (180), so the second fan shows whether the centre
        // follows.
        target.transform.position = new Vector3(0, -5, 0);
        PatternScene.Frames(20);
        Assert.Equal([180f, 190f, 170f], ShotRecorder.Angles(1).Select(a => MathF.Round(a, 3)).ToArray());
        // The target found by tag is dropped when the sequence ends, so a later start does not
        // hold on to an old one.
        Assert.Null(shot.m_lockOn.m_targetTransform);
    }

    [Fact]
    public void A_lock_on_without_a_target_keeps_its_last_aim()
    {
        var shot = _scene.Make<JoxSpreadNwayLockOnShot>(p => { p.m_lockOn.m_targetTagName = "Nobody"; p.m_centerAngle = 33; });
        shot.Shot();
        Assert.Equal(33f, shot.m_centerAngle);
        // The flag tells the kind of pattern and does not depend on a target being found.
        Assert.True(shot.lockOnShot);
    }

    [Fact]
    public void A_homing_stream_aims_each_bullet_at_the_target_and_homes_on_it()
    {
        var target = StockScene.Target(new Vector3(5, 0, 0));
        var shot = _scene.Run<JoxHomingShot>(p => { p.m_lockOn.m_targetTagName = "Target"; p.m_bulletNum = 2; p.m_betweenDelay = 0.05f; });
        // A target to the right is 270, as angles grow counter-clockwise from the top. Single also
        // checks that each volley holds one bullet.
        Assert.Equal([270f, 270f], ShotRecorder.Volleys.Select(v => MathF.Round(v.Single().angle, 3)).ToArray());
        var bullets = JoxObjectPool.instance!.GetActiveBulletsList(_scene.Template)!;
        // The bullets keep their own reference to the target, while the pattern forgets its own at
        // the end.
        Assert.All(bullets, b => Assert.True(b.m_homing && b.m_homingTarget == target.transform));
        Assert.Null(shot.m_lockOn.m_targetTransform);
    }
    /// <summary>
    /// These functions take the controller's object instead of a StockScene, because the allocation
    /// test builds its own controller without the recorder or the event listeners.
    /// </summary>
    public static TheoryData<string, Func<GameObject, JoxStepShot>> Fans() => new()
    {
        { "nway", go => PatternScene.Pattern<JoxNwayShot>(go, "nway") },
        { "lock-on nway", go => PatternScene.Pattern<JoxNwayLockOnShot>(go, "lock-on nway") },
        { "sine wave nway", go => PatternScene.Pattern<JoxSinWaveBulletNwayShot>(go, "sine wave nway") },
        { "waving nway", go => PatternScene.Pattern<JoxWavingNwayShot>(go, "waving nway") },
        { "overtake", go => PatternScene.Pattern<JoxOverTakeNwayShot>(go, "overtake") },
        { "spiral nway", go => PatternScene.Pattern<JoxSpiralNwayShot>(go, "spiral nway") },
    };

    // enemies fire these fans all through a fight
    [Theory]
    [MemberData(nameof(Fans))]
    public void A_volley_of_fans_allocates_nothing_once_its_bullets_are_made(string kind, Func<GameObject, JoxStepShot> add)
    {
        var plain = PatternScene.BulletTemplate("Plain"); // no recorder: it notes every shot
        JoxStepShot shot = null!;
        // The setup runs while the controller's object is still inactive, so the pattern has its
        // template and count before anything wakes.
        var ctrl = PatternScene.Controller((_, go) =>
        {
            shot = add(go);
            shot.m_bulletPrefab = plain;
            shot.m_bulletNum = 12;
        });
        shot.SetShotCtrl(ctrl);
        long bytes = 0;
        for (var volley = 0; volley < 2; volley++) // the first makes the bullets
        {
            // Returns the first volley's bullets to the pool, so the second can reuse them instead
            // of making new ones.
            JoxObjectPool.instance!.ReleaseAllBullet(false);
            shot.Shot();
            // Read after Shot, so the cost of starting is left out and just the frames are
            // measured. The counter is per thread, so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120 && shot.shooting; i++) PatternScene.Frames(1);
            // Overwritten by each volley, so the second one, fired with bullets already made, is
            // what the test judges.
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.False(shot.shooting, kind);
        // Twelve live bullets show that the measured volley really fired, since zero bytes would
        // prove nothing if it had not.
        Assert.Equal(12, JoxObjectPool.instance!.CountLive());
        Assert.True(bytes == 0, $"{kind}: {bytes} bytes");
    }
}
