namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class BulletsInFlightTests
{
    public BulletsInFlightTests() => PatternScene.Build();

    // (bullets a volley, gap between them, auto-release seconds or 0, speed, the list's waits with the
    // pattern's places in it, loops) and the most out at once over a reach of 32 units
    public static TheoryData<string, int, float, float, float, float[], int[], bool, int> Guns => new()
    {
        // 0.8 s of life, a volley each 0.6 s: the one out and the next
        { "shotgun", 5, 0f, 0.8f, 15f, [0.6f], [0], true, 10 },
        // 1.45 s and the longest frame (0.1 s) over a start each 0.15 s: ten whole rounds and the one under way
        { "quick", 1, 0f, 1.45f, 20f, [0.15f], [0], true, 11 },
        // the burst's own 0.2 s counts with its life: 1.6 s over 0.5 s
        { "burst", 3, 0.1f, 1.3f, 20f, [0.5f], [0], true, 12 },
        // listed twice in a round of 0.5 s: two starts a round
        { "twice", 1, 0f, 1.5f, 20f, [0.2f, 0.3f], [0, 1], true, 8 },
        // then two blanks: one volley each 1.8 s outlives none
        { "backup", 5, 0f, 0.8f, 15f, [0.6f, 0.6f, 0.6f], [0], true, 5 },
        // no release: 32 units at 16 a second live 2 s, over a start each 0.45 s
        { "until hit", 1, 0f, 0f, 16f, [0.45f], [0], true, 5 },
        // a list that does not loop fires each place once a start
        { "once", 3, 0.1f, 1.5f, 20f, [0.2f, 0.2f], [0, 1], false, 6 },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_most_out_at_once_is_a_volley_for_each_start_within_a_bullets_life(string kind, int volley, float gap,
        float release, float speed, float[] waits, int[] places, bool loop, int expected)
    {
        JoxPlayerBaseShoot? shot = null;
        var ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<JoxPlayerBaseShoot>(go, kind);
            (shot.m_bulletNum, shot.m_betweenDelay, shot.m_bulletSpeed) = (volley, gap, speed);
            (shot.m_useAutoRelease, shot.m_autoReleaseTime) = (release > 0f, release > 0f ? release : 10f);
            for (var i = 0; i < waits.Length; i++) c.m_shotList.Add(PatternScene.Entry(places.Contains(i) ? shot : null, waits[i]));
        }, loop);
        Assert.Equal(expected, BulletsInFlight.Of(ctrl, shot!, 32f));
    }

    // a raise counted ahead counts as the same raise on every entry's multiplier does once it comes, from a rate
    // already raised, lowered or stopped
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1f, 0.75f)]
    [InlineData(1.3f, 0.45f)]
    [InlineData(0.6f, 1.4f)]
    [InlineData(-0.5f, 0.75f)]
    public void A_raise_counted_ahead_counts_the_bullets_and_rate_the_raise_brings(float multiplier, float raise)
    {
        JoxPlayerBaseShoot? shot = null;
        var ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<JoxPlayerBaseShoot>(go, "raised");
            (shot.m_bulletNum, shot.m_bulletSpeed, shot.m_useAutoRelease, shot.m_autoReleaseTime) = (3, 20f, true, 1.5f);
            c.m_shotList.Add(PatternScene.Entry(shot, 0.15f));
            c.m_shotList.Add(PatternScene.Entry(null, 0.1f));
        }, true);
        ctrl.UpdateFirerate(multiplier);
        var (ahead, perSecondAhead) = (BulletsInFlight.Of(ctrl, shot!, 32f, raise), BulletsInFlight.PerSecond(ctrl, shot!, raise));
        ctrl.UpdateFirerate(1f + raise);
        Assert.Equal(BulletsInFlight.Of(ctrl, shot!, 32f), ahead);
        Assert.Equal(BulletsInFlight.PerSecond(ctrl, shot!), perSecondAhead, 3);
    }

    [Fact]
    public void A_scatter_lives_at_its_slowest_speed_and_a_slowing_bullet_at_its_floor()
    {
        var go = new GameObject("Shots");
        var scatter = go.AddComponent<JoxPlayerRandomShot>();
        (scatter.m_bulletSpeed, scatter.m_randomSpeedMin, scatter.m_randomSpeedMax) = (18f, 8f, 16f);
        Assert.Equal(4f, BulletsInFlight.LifeOf(scatter, 32f));
        var slowing = go.AddComponent<JoxLinearShot>();
        (slowing.m_bulletSpeed, slowing.m_accelerationSpeed, slowing.m_useMinSpeed, slowing.m_minSpeed) = (16f, -4f, true, 2f);
        Assert.Equal(16f, BulletsInFlight.LifeOf(slowing, 32f));
        // one that slows to a stop never leaves: its controller counts one volley a start
        slowing.m_useMinSpeed = false;
        Assert.Equal(float.PositiveInfinity, BulletsInFlight.LifeOf(slowing, 32f));
    }
}
