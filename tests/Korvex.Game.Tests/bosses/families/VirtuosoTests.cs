/*
 * Runs the Virtuoso boss over a floor with its brain paused, and checks its attacks by the time
 * that passes between an order and its visible effect. Spawned builds the arena and must come
 * first in a test; Steps then moves time forward in seconds. Most checks look just before and just
 * after a due moment, so a delay that changes in either direction fails. Orders are also repeated,
 * closed or cut off by a brain change, to show that pending work is dropped.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Virtuoso's doors, laser cycle, mouth volley, hand smashes, look points and brain changes.</summary>
[Collection("Engine")]
public sealed class VirtuosoTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private GameObject? _soldier;

    public VirtuosoTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private BossVirtuosoLogic Spawned()
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(0f, 5f, 0f), new Vector3(80f, 40f, 10f));
        var floor = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        floor.transform.position = new Vector3(0f, -0.5f, 0);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(60f, 1f);
        var boss = Korvex.Engine.Assets.Templates.Instantiate("enemies/Virtuoso", new Vector3(0f, 0f, 0f)).GetComponent<BossVirtuosoLogic>()!;
        var soldier = _soldier = BossFixture.StandInSoldier(new Vector3(-12f, 1f, 0f));
        boss.Spawn();
        // the brain stands still: the tests give the orders
        boss.Test_PauseBrain();
        return boss;
    }

    private static void Steps(float seconds)
    {
        // Rounds before the cast, because a quotient that comes out slightly under a whole number
        // would otherwise lose a frame.
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) HeadlessHost.Step();
    }

    [Fact]
    public void The_laser_cycle_takes_2_25_s_warning_beam_and_pause()
    {
        var boss = Spawned();
        boss.ActiveLaserAct1();
        var beamOn = new List<float>();
        var warningOn = new List<float>();
        // Read after the order and before the first step. A light counts as coming on only when it
        // changes from off to on during the steps below.
        bool beam = boss._lasers[0].gameObject.activeSelf, warning = boss._warningLasers[0].gameObject.activeSelf;
        for (var f = 1; f <= 60 * 8; f++)
        {
            HeadlessHost.Step();
            var b = boss._lasers[0].gameObject.activeSelf;
            var w = boss._warningLasers[0].gameObject.activeSelf;
            Assert.Equal(b, boss._lasers[1].gameObject.activeSelf);
            if (b && !beam) beamOn.Add(f * Frame);
            if (w && !warning) warningOn.Add(f * Frame);
            (beam, warning) = (b, w);
        }
        // Eight seconds hold about three and a half cycles of 2.25 s, so three starts are
        // expected, and the interval loop below has something to compare.
        Assert.True(beamOn.Count >= 3, $"the beams came on {beamOn.Count} times in 8 s");
        for (var k = 1; k < beamOn.Count; k++) Assert.InRange(beamOn[k] - beamOn[k - 1], 2.25f - 2 * Frame, 2.25f + 2 * Frame);
        for (var k = 1; k < warningOn.Count; k++) Assert.InRange(warningOn[k] - warningOn[k - 1], 2.25f - 2 * Frame, 2.25f + 2 * Frame);
        // a beam is on 0.75 s after each warning comes on
        Assert.InRange(beamOn[0] - warningOn[0], 0.75f - 2 * Frame, 0.75f + 2 * Frame);
    }

    [Fact]
    public void The_mouth_volley_fires_from_2_s_and_stops_by_itself_6_s_after_it_starts()
    {
        var boss = Spawned();
        var mouth = boss._joxMouth!;
        boss.OpenMouthAndShootPhase1();
        // The looks come at 1.9, 2.1, 5.9 and 6.1 s, a tenth of a second either side of the start
        // at 2 s and the end at 6 s.
        Steps(1.9f);
        Assert.False(mouth.gameObject.activeSelf);
        Steps(0.2f);
        Assert.True(mouth.gameObject.activeSelf && mouth.shooting);
        Steps(3.8f);
        Assert.True(mouth.shooting);
        Steps(0.2f);
        Assert.False(mouth.shooting);
        Assert.False(mouth.gameObject.activeSelf);
    }

    [Fact]
    public void CloseDoorPhase2_leaves_the_mouth_gun_visible_but_stopped()
    {
        var boss = Spawned();
        boss.OpenMouthAndShootPhase2();
        Steps(2.5f);
        boss.CloseDoorPhase2();
        // Closing leaves the gun object active and stops only its fire, whereas a volley that runs
        // out also switches the object off.
        Assert.True(boss._joxMouth!.gameObject.activeSelf);
        Assert.False(boss._joxMouth.shooting);
        // Waits until 7.5 s after the opening order, so a delayed start that had survived the
        // closing would show.
        Steps(5f);
        Assert.False(boss._joxMouth.shooting);
    }

    [Fact]
    public void A_second_smash_within_0_8_s_lands_once_and_lights_only_that_hands_carpets()
    {
        var boss = Spawned();
        boss.AttackLeftHand();
        Steps(0.5f);
        Assert.Equal(0, boss.Impacts);
        boss.AttackLeftHand();
        Steps(0.5f);
        // At 1.0 s the first smash would have landed at 0.8 s, so zero impacts mean that the
        // second order replaced it. The new one is due 0.8 s after its own start, at 1.3 s, and is
        // checked at 1.4 s.
        Assert.Equal(0, boss.Impacts);
        Steps(0.4f);
        Assert.Equal(1, boss.Impacts);
        Steps(1f);
        Assert.Equal(1, boss.Impacts);
        // Needed because Assert.All passes on an empty collection, which would hide a hand that
        // has no carpets.
        Assert.NotEmpty(boss._flamesLeftHand);
        Assert.All(boss._flamesLeftHand, f => Assert.NotEmpty(f.Points));
        Assert.All(boss._flamesRightHand, f => Assert.Empty(f.Points));
        boss.AttackBothHands();
        Steps(1f);
        // Both hands together add one impact, not two, taking the count from 1 to 2.
        Assert.Equal(2, boss.Impacts);
        Assert.All(boss._flamesRightHand, f => Assert.NotEmpty(f.Points));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_door_keeps_it_immune_until_an_open_animation_completes(bool fullDoor)
    {
        var boss = Spawned();
        var head = boss._boxColliderHead!;
        boss.CloseDoorPhase1();
        Assert.True(boss.Immune);
        Assert.False(head.enabled);
        // Two seconds of waiting show that the immunity does not run out by itself and needs an
        // opening order.
        Steps(2f);
        Assert.True(boss.Immune);
        if (fullDoor) boss.OpenDoorPhase2(); else boss.OpenDoorPhase1();
        // the opening animations last 0.6 s
        Steps(0.4f);
        Assert.True(boss.Immune);
        Steps(0.4f);
        Assert.False(boss.Immune);
        Assert.True(head.enabled);
    }

    [Fact]
    public void With_the_soldier_right_above_the_head_every_look_point_settles_its_distance_above_its_start()
    {
        var boss = Spawned();
        boss._distanceMax = 2f;
        // Copied before the look begins, since the points move afterwards and both checks measure
        // from these positions.
        var starts = boss._pointPlayers.Select(p => p.position).ToArray();
        // Placed 10 units straight above the head, so the direction has no sideways part. The
        // points should rise by the maximum distance of 2, not by the full 10, and keep their x.
        _soldier!.transform.position = boss._headPoint!.position + new Vector3(0f, 10f, 0f);
        boss.ActiveLookAtPlayer();
        Steps(3f);
        for (var i = 0; i < starts.Length; i++)
        {
            var p = boss._pointPlayers[i].position;
            Assert.Equal(starts[i].X, p.X, 3);
            Assert.Equal(starts[i].Y + 2f, p.Y, 3);
        }
        // Once looking is switched off, the points have one second to return to their starting
        // heights.
        boss.DeactiveLookAtPlayer();
        Steps(1f);
        for (var i = 0; i < starts.Length; i++) Assert.Equal(starts[i].Y, boss._pointPlayers[i].position.Y, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ChangeBrain_switches_the_brain_and_stops_a_pending_smash(int brain)
    {
        var boss = Spawned();
        boss.AttackRightHand();
        // The smash is 0.3 s into its 0.8 s delay when the brain changes. The further second
        // passes the moment it was due, so an impact would show that it was not stopped.
        Steps(0.3f);
        boss.ChangeBrain(brain);
        Assert.Equal(brain, boss.brainController!.CurrentPhase);
        Steps(1f);
        Assert.Equal(0, boss.Impacts);
    }
}
