/*
 * Drives a linear pattern through a controller one engine frame at a time and checks when its
 * bullets leave, when its events come and what the bullets carry. xUnit makes a new instance for
 * each test, so the constructor rebuilds the scene and the template first. The tests then set up
 * the pattern, start the controller's routine and step frames, since firing happens in the frames
 * and not in the start call. The shared "Engine" collection keeps these tests from running beside
 * others that use the same static instances.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class JoxLinearShotTests
{
    private readonly GameObject _template;

    public JoxLinearShotTests()
    {
        PatternScene.Build();
        _template = PatternScene.BulletTemplate();
    }

    private JoxLinearShot Linear(int bullets, float gap, out JoxShotCtrl ctrl)
    {
        JoxLinearShot? shot = null;
        ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<JoxLinearShot>(go, "Linear");
            shot.m_bulletPrefab = _template;
            shot.m_bulletNum = bullets;
            shot.m_betweenDelay = gap;
            shot.m_bulletSpeed = 4f;
            c.m_shotList.Add(PatternScene.Entry(shot, 5f));
        });
        return shot!;
    }

    [Fact]
    public void Ten_bullets_a_tenth_apart_then_the_finished_events()
    {
        var shot = Linear(10, 0.1f, out var ctrl);
        // Ten bullets have nine gaps between them, so 9 * 0.1 = 0.9 s.
        Assert.Equal(0.9f, shot.GetTimeToCompleteShotSequence(), 4);
        var fired = new List<int>();
        var finishedAt = -1;
        var frame = 0;
        shot.m_shotFiredCallbackEvents.AddListener(() => fired.Add(frame));
        shot.m_shotFinishedCallbackEvents.AddListener(() => finishedAt = frame);
        ctrl.StartShotRoutine(0f);
        // The listeners capture this same loop variable, so they record the frame being run.
        // Eighty frames are about 1.33 s, enough for the 0.9 s sequence.
        for (frame = 1; frame <= 80; frame++) PatternScene.Frames(1);
        Assert.Equal(10, fired.Count);
        // about six frames apart at 60 a second
        Assert.All(fired.Zip(fired.Skip(1)), p => Assert.InRange(p.Second - p.First, 6, 7));
        Assert.Equal(fired[^1], finishedAt);
        Assert.Equal(10, JoxObjectPool.instance!.CountLive());
    }

    [Fact]
    public void A_zero_gap_fires_the_whole_sequence_in_one_frame()
    {
        var shot = Linear(5, 0f, out var ctrl);
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(2);
        Assert.Equal(5, JoxObjectPool.instance!.CountLive());
        // The pattern is done here although the controller's 5 s wait is still running.
        Assert.False(shot.shooting);
    }

    [Fact]
    public void No_bullet_template_ends_the_sequence_at_once()
    {
        var shot = Linear(5, 0.1f, out var ctrl);
        shot.m_bulletPrefab = null;
        var finished = 0;
        shot.m_shotFinishedCallbackEvents.AddListener(() => finished++);
        ctrl.StartShotRoutine(0f);
        // Four gaps of 0.1 s would need about 24 frames, so a finish within three shows the gaps
        // are not waited out.
        PatternScene.Frames(3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Bullets_carry_a_copy_of_the_pattern_power_and_the_pattern_motion()
    {
        var shot = Linear(1, 0f, out var ctrl);
        shot.m_bulletPower = new BulletPower(7f, 0.1f, 2f);
        shot.m_accelerationSpeed = 1f;
        shot.m_angle = 90f;
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(2);
        var b = JoxObjectPool.instance!.GetActiveBulletsList(_template)![0];
        Assert.Equal(7f, b.damageInit);
        Assert.Equal(2f, b.bulletPower.criticalDamageRatio);
        Assert.Equal(1f, b.m_accelSpeed);
        // Changed after firing: the bullet keeps 7, so it does not share the pattern's power.
        shot.m_bulletPower.damage = 1f;
        Assert.Equal(7f, b.bulletPower.damage);
        // Headings turn counter-clockwise from straight up, so 90 degrees flies towards negative
        // x.
        Assert.True(b.transform.position.X < 0f);
    }
}
