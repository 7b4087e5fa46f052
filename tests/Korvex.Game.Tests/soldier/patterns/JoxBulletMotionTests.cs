/*
 * Fires single bullets, advances whole frames and compares position, heading, speed and lifetime
 * with values worked out at 60 frames a second. Most tests launch with PatternScene.Fire, whose
 * optional callback sets the motion fields before the flight. The frame-order test needs a bullet
 * born inside a controller's step, so it uses DirectShot, and the freeze test runs a counting
 * controller beside a bullet.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

/// <summary>A pattern that shoots one bullet inside <see cref="Shot"/>, so it flies from the controller's step.</summary>
public sealed class DirectShot : JoxBaseShot
{
    /// <summary>
    /// Null until the controller first calls Shot; afterwards the newest bullet, kept so a test can
    /// follow it.
    /// </summary>
    public JoxBullet? last;

    public override void Shot()
    {
        last = GetBullet(transform.position);
        ShotBullet(last, m_bulletSpeed, 0f);
    }
}

[Collection("Engine")]
public class JoxBulletMotionTests
{
    private const float Dt = 1f / 60f;
    private readonly GameObject _template;

    public JoxBulletMotionTests()
    {
        PatternScene.Build();
        _template = PatternScene.BulletTemplate();
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(270f, 1f, 0f)]
    public void A_bullet_flies_along_its_heading_with_zero_up_and_angles_counter_clockwise(float angle, float dx, float dy)
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, angle);
        // Sixty frames make one second, so speed 6 covers 6 units: an angle of 90 ends at (-6, 0).
        PatternScene.Frames(60);
        Assert.Equal(6f * dx, b.transform.position.X, 2);
        Assert.Equal(6f * dy, b.transform.position.Y, 2);
    }

    [Theory]
    [InlineData(0f, 90f, -1f, 0f)]
    [InlineData(90f, 180f, 0f, -1f)]
    [InlineData(270f, 0f, 0f, 1f)]
    public void A_bullet_turned_in_flight_flies_along_its_new_heading(float angle, float turnedTo, float dx, float dy)
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, angle);
        PatternScene.Frames(30);
        var half = b.transform.position;
        // Only the transform is turned, so the bullet must take its direction from there as it
        // flies and not from the angle it was shot with. The remaining half second then adds 3
        // units along the new heading.
        b.transform.eulerZ = turnedTo;
        PatternScene.Frames(30);
        Assert.Equal(half.X + 3f * dx, b.transform.position.X, 2);
        Assert.Equal(half.Y + 3f * dy, b.transform.position.Y, 2);
    }

    [Theory]
    [InlineData(2f, -1f, false, 0f, true, 0.5f, 0.5f)]   // slows to the minimum and stays there
    [InlineData(2f, 3f, true, 5f, false, 0f, 5f)]        // speeds up to the maximum
    [InlineData(2f, -1f, false, 0f, false, 0f, -1f)]      // no clamp: keeps slowing through zero
    public void Acceleration_changes_the_speed_within_its_clamps(float speed, float accel, bool useMax, float max, bool useMin, float min, float after3s)
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, speed, 0f, x =>
        {
            x.m_accelSpeed = accel;
            (x.m_useMaxSpeed, x.m_maxSpeed, x.m_useMinSpeed, x.m_minSpeed) = (useMax, max, useMin, min);
        });
        // Three seconds: 2 - 3 = -1 without a clamp, while the minimum of 0.5 is reached after 1.5
        // s. Speeding up would give 2 + 9 = 11, but the maximum holds it at 5 from the first
        // second on.
        PatternScene.Frames(180);
        Assert.Equal(after3s, b.Speed, 2);
    }

    [Fact]
    public void A_paused_bullet_stands_still_in_its_window_and_goes_on_with_its_speed()
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, 0f, x => (x.m_pauseAndResume, x.m_pauseTime, x.m_resumeTime) = (true, 0.2f, 0.5f));
        // The pause runs from 0.2 to 0.5 s, frames 12 to 30. Frames 14 and 29 both fall inside it,
        // and frame 39 leaves about nine moving frames of 0.1 units, well over the 0.5 asked for.
        PatternScene.Frames(14);
        var atPause = b.transform.position.Y;
        PatternScene.Frames(15);
        Assert.Equal(atPause, b.transform.position.Y, 4);
        PatternScene.Frames(10);
        Assert.True(b.transform.position.Y > atPause + 0.5f);
        Assert.Equal(6f, b.Speed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_bullet_with_a_lifetime_is_released_after_it(bool autoRelease, bool liveAfter)
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 1f, 0f, x => (x.m_useAutoRelease, x.m_autoReleaseTime) = (autoRelease, 10f));
        // Ten seconds are 600 frames. Checking at 599 and 601 leaves a frame on each side for
        // rounding in the summed time.
        PatternScene.Frames(599);
        Assert.True(b.IsLive);
        PatternScene.Frames(2);
        Assert.Equal(liveAfter, b.IsLive);
        Assert.Equal(liveAfter, b.isActive);
    }

    [Theory]
    [InlineData(5f, 90f, 1.5f)]     // target to the left: turns counter-clockwise
    [InlineData(-5f, 270f, -1.5f)]  // to the right: clockwise, the shorter way
    public void A_homing_bullet_turns_toward_its_target_by_at_most_its_rate(float targetX, float _, float turnPerFrame)
    {
        var target = new GameObject("Target");
        // The sign is flipped, so a targetX of 5 puts the target at x = -5, on the soldier's left
        // when facing up.
        target.transform.position = new Vector3(-targetX, 0, 0);
        var b = PatternScene.Fire(_template, Vector3.Zero, 1f, 0f, x => (x.m_homing, x.m_homingTarget, x.m_homingAngleSpeed) = (true, target.transform, 90f));
        PatternScene.Frames(1);
        // 90 degrees a second is 1.5 a frame. A clockwise turn is normalised before comparing
        // because eulerZ reads from 0 to 360, so -1.5 becomes 358.5.
        Assert.Equal(JoxUtil.GetNormalizedAngle(turnPerFrame), b.transform.eulerZ, 3);
        PatternScene.Frames(119);
        // After two seconds at speed 1, a bullet that flew straight up would be about 5.4 units
        // away, so a distance under 5 shows that it steered toward the target.
        Assert.True(Vector3.Distance(b.transform.position, target.transform.position) < 5f);
    }

    [Fact]
    public void A_homing_bullet_without_a_target_keeps_its_heading_and_moves()
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, 30f, x => (x.m_homing, x.m_homingAngleSpeed) = (true, 90f));
        PatternScene.Frames(10);
        Assert.Equal(30f, b.transform.eulerZ, 3);
        Assert.True(b.transform.position.Length() > 0.9f);
    }

    [Fact]
    public void A_sine_wave_swings_the_heading_about_its_angle()
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 3f, 0f, x => (x.m_sinWave, x.m_sinWaveSpeed, x.m_sinWaveRangeSize) = (true, 5f, 60f));
        var headings = new List<float>();
        // The phase grows by 0.05 radians a frame, so a full swing takes about 126 frames and 240
        // frames reach both extremes. A range of 60 means 30 degrees to each side.
        for (var i = 0; i < 240; i++)
        {
            PatternScene.Frames(1);
            var h = b.transform.eulerZ;
            // Headings left of zero up to 180 stay as they are; those past it become negative, so
            // 350 counts as -10 and the minimum can be compared.
            headings.Add(h > 180f ? h - 360f : h);
        }
        // frame k sets the heading from the k − 1 frames counted before it
        Assert.Equal(30f * MathF.Sin(5f * 9f / 100f), headings[9], 2);
        Assert.InRange(headings.Max(), 29f, 30.01f);
        Assert.InRange(headings.Min(), -30.01f, -29f);
    }

    [Fact]
    public void Plain_turning_turns_the_heading_at_its_rate()
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 1f, 0f, x => x.m_accelTurn = 45f);
        PatternScene.Frames(60);
        Assert.Equal(45f, b.transform.eulerZ, 1);
    }

    [Fact]
    public void A_bullet_already_in_flight_is_not_shot_again()
    {
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, 0f);
        // The second call asks for speed 1 and angle 90, so either value would show if the call
        // took effect.
        b.Shot(null, 1f, 90f, 0f, 0f, false, null, 0f, false, 0f, 0f, false, false, 0f, 0f, false, 0f,
            JoxUtil.AXIS.X_AND_Y, false, false, 0f, false, 0f, new BulletPower(1f));
        Assert.Equal(6f, b.Speed);
        Assert.Equal(0f, b.transform.eulerZ);
    }

    [Fact]
    public void Bullets_move_before_controllers_fire_so_a_new_bullet_first_moves_next_frame()
    {
        DirectShot? shot = null;
        var ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<DirectShot>(go, "Direct");
            shot.m_bulletPrefab = _template;
            shot.m_bulletSpeed = 6f;
            c.m_shotList.Add(PatternScene.Entry(shot, 1f));
        });
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(1);
        var bullet = shot!.last!;
        Assert.True(bullet.IsShooting);
        // The controller fired in this frame after the bullets had moved, so the new one is live
        // but still at its start. The next frame carries it 6 / 60 = 0.1 units.
        Assert.Equal(Vector3.Zero, bullet.transform.position);
        PatternScene.Frames(1);
        Assert.Equal(6f * Dt, bullet.transform.position.Y, 4);
    }

    [Fact]
    public void Time_scale_zero_and_a_paused_timer_freeze_bullets_and_controllers()
    {
        var ctrl = PatternScene.Counting([0.1f], loop: true);
        var b = PatternScene.Fire(_template, Vector3.Zero, 6f, 0f, x => (x.m_useAutoRelease, x.m_autoReleaseTime) = (true, 0.05f));
        ctrl.StartShotRoutine(0.05f);
        // The bullet's release and the controller's start are both due at 0.05 s, about three
        // frames, so 30 frames would show any time leaking through.
        Time.timeScale = 0f;
        PatternScene.Frames(30);
        Assert.Equal(Vector3.Zero, b.transform.position);
        Assert.True(b.IsLive);
        Assert.Empty(CountingShot.Fired);
        // Time runs again before the timer is paused, so the second freeze can come only from the
        // timer.
        Time.timeScale = 1f;
        JoxTimer.instance!.Pause();
        PatternScene.Frames(30);
        Assert.Equal(Vector3.Zero, b.transform.position);
        Assert.Empty(CountingShot.Fired);
        JoxTimer.instance!.Resume();
        // Ten frames are about 0.17 s, enough for both 0.05 s waits to finish, which shows they
        // were held and not cancelled.
        PatternScene.Frames(10);
        Assert.False(b.IsLive);
        Assert.NotEmpty(CountingShot.Fired);
    }
}
