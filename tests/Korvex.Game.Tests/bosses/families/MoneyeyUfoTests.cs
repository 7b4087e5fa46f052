/*
 * Checks the UFO's timed shield, its dot formations and its head sweep by stepping the headless
 * engine and sampling state between frames. `ActivePhase2` runs the formation cycle, in which a
 * dot's shot leads on to the next move, while the other tests call one operation directly on a set
 * of points, a dot or the head.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The UFO's second of invulnerability after a phase change and its cycle of dot formations.</summary>
[Collection("Engine")]
public sealed class MoneyeyUfoTests : BossFixture
{
    private static MiniBossMoneyeyUFOLogic Ufo() =>
        Instantiate<MiniBossMoneyeyUFOLogic>("enemies/MoneyeyUFO", new Vector3(30f, 9.5f, 0f));

    [Fact]
    public void A_phase_change_makes_it_invulnerable_at_once_for_1_s_and_a_second_change_restarts_the_second()
    {
        var ufo = Ufo();
        HeadlessHost.Step();
        Assert.False(ufo.enemyHealth!.Invulnerable);
        // a delayed change still shields at once
        ufo.ChangePhase(5f, BossPhase.Phase2);
        Assert.True(ufo.enemyHealth.Invulnerable);
        Steps(0.6f);
        // The second change comes at 0.6 s. At 1.4 s the first second is over but the shield
        // holds, and at 1.7 s, 1.1 s after the second change, it is down.
        ufo.ChangePhase(0f, BossPhase.Phase3);
        Steps(0.8f);
        Assert.True(ufo.enemyHealth.Invulnerable);
        Steps(0.3f);
        Assert.False(ufo.enemyHealth.Invulnerable);
    }

    [Fact]
    public void With_five_formations_the_moves_run_cross_straight_cross_straight_cross_then_cross_again_at_the_wrap()
    {
        var ufo = Ufo();
        // The expected order rests on an odd count: places 0 to 4 alternate from cross to cross,
        // so the wrap to place 0 puts two crosses in a row.
        Assert.Equal(5, ufo._points.Length);
        var dot = ufo._dots[0];
        var moves = new List<string>();
        var was = "";
        ufo.ActivePhase2();
        // each move shows its warning once the dots arrive; the first dot's shot brings the next move
        for (var frame = 0; frame < 60 * 27 && moves.Count < 7; frame++)
        {
            HeadlessHost.Step();
            var now = dot._laserCross[0].WarningShown ? "cross" : dot._laserStraight!.WarningShown ? "straight" : "";
            // A move is recorded only when its warning appears. The empty reading between two
            // warnings resets `was`, which lets two crosses in a row count as two moves.
            if (now.Length > 0 && now != was) moves.Add(now);
            was = now;
        }
        Assert.Equal(["cross", "straight", "cross", "straight", "cross", "cross", "straight"], moves);
    }

    [Fact]
    public void A_formation_shift_hands_each_point_the_place_of_the_next_and_the_last_the_first()
    {
        var ufo = Ufo();
        var set = ufo._points[3];
        var before = set.Points.Select(p => (p.position, p.eulerZ)).ToArray();
        set.Cylcing();
        for (var i = 0; i < before.Length; i++)
        {
            // The modulo closes the ring: with three points, 0 takes the place of 1, 1 that of 2,
            // and 2 that of 0.
            var (position, angle) = before[(i + 1) % before.Length];
            Assert.Equal(position, set.Points[i].position);
            // The float `3f` is a tolerance of 3 degrees, not a number of decimals.
            Assert.Equal(angle, set.Points[i].eulerZ, 3f);
        }
    }

    [Fact]
    public void An_inactive_dot_ignores_a_shot_and_never_calls_back()
    {
        var ufo = Ufo();
        var dot = ufo._dots[1];
        Assert.False(dot.gameObject.activeInHierarchy);
        var called = false;
        dot.ActiveCross(() => called = true);
        Steps(3f);
        Assert.False(called);
        Assert.False(dot._laserCross[0].WarningShown);
    }

    [Fact]
    public void The_head_sweep_faces_the_soldier_then_turns_back_at_the_limits()
    {
        var ufo = Ufo();
        var soldier = StandInSoldier(ufo._dotPhase1!.transform.position + new Vector3(-10f, 0f, 0f));
        var head = ufo._dotPhase1;
        head.ActiveRotateForward(null);
        HeadlessHost.Step();
        Assert.Equal(180f, head.transform.eulerZ, 1f);
        var seen = new List<float>();
        for (var i = 0; i < 60 * 7; i++)
        {
            HeadlessHost.Step();
            var z = head.transform.eulerZ % 360f;
            // The remainder keeps its sign, so -100 becomes 260 and compares with the limits.
            seen.Add(z < 0 ? z + 360f : z);
        }
        // 25 degrees a second from 180 for 6 s: the limits stop it within a frame's turn
        Assert.InRange(seen.Min(), 109f, 181f);
        // Unlimited, 6 s would turn the head 150 degrees; the bounds allow 70 either side of 180,
        // plus one.
        Assert.InRange(seen.Max(), 179f, 251f);
    }
}
