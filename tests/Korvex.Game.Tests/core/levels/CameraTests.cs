/*
 * Checks how the camera controller turns screen shape and level bounds into zoom and clamp range,
 * and how it follows, shakes and answers view queries. MakeCamera sets the static aspect and the
 * level bounds before it adds the controller; the tests then step the headless host and read
 * positions. The expected numbers rest on a reference view 11 units high and at least 19.5556
 * wide, which is 11 × 16/9. Clamping uses this reference view even where the screen shows more.
 */
namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class CameraTests
{
    /// <summary>
    /// The aspect and the level manager are static, so values from one test would otherwise reach
    /// the next.
    /// </summary>
    public CameraTests() => StaticReset.ResetAll();

    /// <summary>
    /// Aspect and bounds come first so that they are in place whenever the controller reads them.
    /// With a target, the camera jumps straight to its clamped place without smoothing.
    /// </summary>
    private static KorvexCameraController MakeCamera(float aspect, Vector3 boundsCentre = default, Vector3 boundsSize = default, Transform? target = null)
    {
        KorvexCameraController.ScreenAspect = aspect;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(boundsCentre, boundsSize);
        var go = new GameObject("Camera");
        go.transform.position = new Vector3(0, 0, -10);
        go.AddComponent<Camera>();
        var c = go.AddComponent<KorvexCameraController>();
        if (target is not null) { c.SetTarget(target); c.TeleportCameraToTarget(); }
        return c;
    }

    /// <summary>
    /// At 16:9 a half height of 5.5 gives a width of 19.5556. A 4:3 screen keeps that width and
    /// zooms out: 19.5556 / (4/3) / 2 = 7.3333. A wider screen keeps the height and sees more at
    /// the sides: 11 × 19.5/9 = 23.8333.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 5.5f, 19.5556f)]
    [InlineData(4f / 3f, 7.3333f, 19.5556f)]
    [InlineData(19.5f / 9f, 5.5f, 23.8333f)]
    public void Screen_shape_sets_the_zoom_and_the_reference_view(float aspect, float ortho, float viewWidth)
    {
        var c = MakeCamera(aspect);

        Assert.Equal(ortho, Camera.main!.orthographicSize, 3);
        Assert.Equal(viewWidth, c.CameraWidth, 3);
        Assert.Equal(11f, c.CameraHeight);
    }

    /// <summary>
    /// The bounds run from 0 to 30 and 0 to 20. Taking half the reference view off each side gives
    /// 9.7778 to 20.2222 and 5.5 to 14.5, the same for both shapes.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 9.7778f, 20.2222f, 5.5f, 14.5f)]
    [InlineData(4f / 3f, 9.7778f, 20.2222f, 5.5f, 14.5f)]
    public void Clamp_range_keeps_the_view_inside_30_by_20_bounds(float aspect, float xMin, float xMax, float yMin, float yMax)
    {
        var c = MakeCamera(aspect, new Vector3(15, 10, 0), new Vector3(30, 20, 0));
        c.GetLevelBounds();

        var r = c.ClampRange;
        Assert.Equal(xMin, r.xMin, 3);
        Assert.Equal(xMax, r.xMax, 3);
        Assert.Equal(yMin, r.yMin, 3);
        Assert.Equal(yMax, r.yMax, 3);
    }

    [Fact]
    public void Narrow_and_low_bounds_pin_the_camera_to_their_centre()
    {
        var target = new GameObject("target").transform;
        target.position = new Vector3(100, -50, 0);
        // Bounds of 12 by 8 are smaller than the view on both axes, so no range is left and the
        // distant target has no say.
        var c = MakeCamera(16f / 9f, new Vector3(6, 4, 0), new Vector3(12, 8, 0), target);

        Assert.Equal(new Vector3(6, 4, -10), c.transform.position);
    }

    [Fact]
    public void On_a_4_by_3_window_the_vertical_range_follows_the_reference_height()
    {
        // The bounds run from y -0.5 to 12.5, which gives a range of 5 to 7. Half of 14.67 on each
        // side would leave no range at all.
        var c = MakeCamera(4f / 3f, new Vector3(15, 6, 0), new Vector3(30, 13, 0));
        c.GetLevelBounds();

        // the visible 14.67 units are taller than the bounds, yet the range is set from the 11-unit view
        Assert.Equal(-0.5f + 5.5f, c.ClampRange.yMin, 3);
        Assert.Equal(12.5f - 5.5f, c.ClampRange.yMax, 3);
    }

    [Fact]
    public void Follow_closes_in_on_the_target_without_overshoot_and_stays_clamped()
    {
        var target = new GameObject("target").transform;
        target.position = new Vector3(12, 8, 0);
        var c = MakeCamera(16f / 9f, new Vector3(15, 10, 0), new Vector3(30, 20, 0), target);
        c.StartFollowing();
        // Both 12 and 18 lie inside the clamp range, so this part tests the smoothing alone.
        target.position = new Vector3(18, 8, 0);

        var xs = new List<float>();
        for (var i = 0; i < 90; i++) { HeadlessHost.Step(); xs.Add(c.transform.position.X); }

        // Compares each frame with the next: the camera may stand still but not move back, apart
        // from rounding.
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.True(p.Second >= p.First - 1e-4f));
        Assert.All(xs, x => Assert.True(x <= 18.0001f));
        Assert.Equal(18f, xs[^1], 2);
        Assert.Equal(-10f, c.transform.position.Z);

        // A target beyond the top right corner must leave the camera at the corner of the clamp
        // range.
        target.position = new Vector3(40, 30, 0);
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        Assert.Equal(20.2222f, c.transform.position.X, 2);
        Assert.Equal(14.5f, c.transform.position.Y, 2);
    }

    [Fact]
    public void Shake_lasts_duration_over_decay_and_shrinks()
    {
        var target = new GameObject("target").transform;
        target.position = new Vector3(15, 10, 0);
        // The target sits at the centre of the bounds, so clamping can't cut the shake short.
        var c = MakeCamera(16f / 9f, new Vector3(15, 10, 0), new Vector3(30, 20, 0), target);
        c.CameraSpeed = 0.0001f; // smoothing lands on the target each frame, so what remains is the shake
        c.StartFollowing();
        HeadlessHost.Step();
        // The parts are strength, duration and decay: offsets of up to 0.5, lasting 1 / 2 = 0.5 s.
        c.Shake(new Vector3(0.5f, 1f, 2f));

        var offsets = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            HeadlessHost.Step();
            offsets.Add(Vector2.Distance(new Vector2(c.transform.position.X, c.transform.position.Y), new Vector2(15, 10)));
        }

        // Without this check, a shake that did nothing would pass the upper limits below.
        Assert.Contains(offsets.Take(25), o => o > 0.01f);
        Assert.All(offsets, o => Assert.True(o <= 0.51f));
        Assert.All(offsets.Skip(31), o => Assert.True(o < 1e-3f)); // over after 0.5 s (30 frames)
        Assert.True(offsets.Take(10).Max() > offsets.Skip(20).Take(10).Max()); // and it fades
    }

    [Fact]
    public void A_shake_moves_only_the_drawn_camera_the_follow_and_the_view_of_play_stand_as_without_it()
    {
        var target = new GameObject("target").transform;
        target.position = new Vector3(12, 8, 0);
        var steady = MakeCamera(16f / 9f, new Vector3(15, 10, 0), new Vector3(30, 20, 0), target);
        // Two cameras with the same bounds and target, only one of them shaken, so any difference
        // between them comes from the shake.
        var shaken = MakeCamera(16f / 9f, new Vector3(15, 10, 0), new Vector3(30, 20, 0), target);
        steady.StartFollowing();
        shaken.StartFollowing();
        shaken.Shake(new Vector3(0.6f, 1f, 0.6f));

        var drawnApart = 0;
        for (var i = 0; i < 90; i++)
        {
            // Over 90 frames the target goes from x = 12 to 21, past the right limit of 20.2222.
            target.position += new Vector3(0.1f, 0.02f, 0);
            HeadlessHost.Step();
            if (Vector3.Distance(shaken.transform.position, steady.transform.position) > 0.01f) drawnApart++;
            Assert.Equal(steady.transform.position, shaken.SteadyPosition);
            Assert.Equal((steady.GetLeftBottom(), steady.GetRightTop()), (shaken.GetLeftBottom(), shaken.GetRightTop()));
        }
        // The shake lasts 1 / 0.6 s, about 100 frames, which is longer than the loop. Some offsets
        // may fall under 0.01, so only 30 frames have to differ.
        Assert.InRange(drawnApart, 30, 90);
    }

    /// <summary>
    /// With a margin of 1, a point 0.9 outside the left edge still counts as in view and one 1.1
    /// outside does not.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, true)]
    [InlineData(-1.1f, false)]
    public void View_query_accepts_a_margin(float outsideLeft, bool inside)
    {
        var c = MakeCamera(16f / 9f);
        c.transform.position = new Vector3(0, 0, -10);
        var left = c.GetLeftBottom().X;

        Assert.Equal(inside, c.IsInsideViewPoint(new Vector3(left + outsideLeft, 0, 0), 1f));
        // A point exactly on the edge is inside, here the top left corner, since the half height
        // is 5.5.
        Assert.True(c.IsInsideViewPoint(new Vector3(left, 5.5f, 0)));
        Assert.False(c.IsInsideViewPoint(new Vector3(left - 0.01f, 0, 0)));
    }
}
