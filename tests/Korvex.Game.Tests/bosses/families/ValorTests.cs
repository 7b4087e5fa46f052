/*
 * Tests Valor's attacks and two of its bullet behaviours, using BossFixture for making objects and
 * for stepping by seconds. Boss tests take a fresh Valor, start a sweep, blink or volley, and then
 * look at beams, hinges and warnings, often after closing the phase halfway. Emitter tests shorten
 * the emitter list first and then run the setup method, because the spacing depends on the count.
 * Bullet tests add the behaviour to a template, fire it through BulletScene, and follow the fired
 * bullet through a hit or a return to the pool.
 */
using System.Collections;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Valor's blinking phase-2 beams and its phase closers, its emitter rows, and its zig-zag and mine-dropping bullets.</summary>
[Collection("Engine")]
public sealed class ValorTests : BossFixture
{
    private static BossValorLogic Valor() =>
        Instantiate<BossValorLogic>("enemies/Valor", new Vector3(20f, 8.6f, 0f));

    /// <summary>
    /// Turns the engine's 0 to 360 angle into a signed one: 270 becomes -90, which is the left
    /// hinge's rest angle.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private static IEnumerator Then(IEnumerator routine, Action after)
    {
        yield return routine;
        after();
    }

    [Fact]
    public void The_phase_2_blink_lasts_4_165_s_and_ends_with_the_beams_off_and_the_warnings_shown()
    {
        var valor = Valor();
        HeadlessHost.Step();
        var start = Time.time;
        // Stays at -1 if the routine never finishes, which makes the duration check fail.
        var end = -1f;
        var beamOnAt = new List<bool>();
        valor.StartCoroutine(Then(valor.TurnLaserOnOff(), () => end = Time.time));
        // the beams flip at each 0.833 s wait: sample the middle of every slot
        for (var slot = 0; slot < 5; slot++)
        {
            // The samples fall at about 0.4, 1.23, 2.07, 2.9 and 3.73 s, while the flips come at
            // multiples of 0.833 s. Each sample is thus some 0.4 s away from a flip, and a frame
            // of drift does no harm.
            Steps(slot == 0 ? 0.4f : 0.833f);
            beamOnAt.Add(valor._laserP2L!.activeSelf);
        }
        Steps(1f);
        // Five waits of 0.833 s make 4.165 s. The range leaves about one frame on either side,
        // since waits end on whole frames.
        Assert.InRange(end - start, 4.15f, 4.19f);
        Assert.False(valor._laserP2L!.activeSelf);
        Assert.False(valor._laserP2R!.activeSelf);
        Assert.True(valor._laserWarningP2L!.activeSelf);
        Assert.True(valor._laserWarningP2R!.activeSelf);
        // the first slot keeps whatever the sweep put on; then off, on, off, on
        Assert.Equal([false, true, false, true], beamOnAt.Skip(1));
    }

    [Fact]
    public void ClosePhase2_mid_sweep_leaves_the_hinges_at_their_rest_angles_and_the_beams_hidden()
    {
        var valor = Valor();
        valor.StartSweepLaserOnOff();
        Steps(3f);
        // 2.2 s into the 6 s turn toward 5 degrees: well past the rest angle, turning the short way
        Assert.InRange(Signed(valor._laserRotateP2L!.localEulerZ), -80f, 0f);
        Assert.InRange(Signed(valor._laserRotateP2R!.localEulerZ), 0f, 80f);
        valor.ClosePhase2();
        Steps(1f);
        Assert.Equal(-90f, Signed(valor._laserRotateP2L.localEulerZ), 3f);
        Assert.Equal(90f, Signed(valor._laserRotateP2R!.localEulerZ), 3f);
        // Closing hides the warnings too, unlike the end of the blink, which leaves them shown.
        Assert.All(new[] { valor._laserP2L, valor._laserP2R, valor._laserWarningP2L, valor._laserWarningP2R }, b => Assert.False(b!.activeSelf));
        Assert.True(valor.enemyHealth!.Invulnerable);
        // Shows that the protection set by closing can be lifted again and does not stick.
        valor.EnableHealth(true);
        Assert.False(valor.enemyHealth.Invulnerable);
    }

    [Fact]
    public void ClosePhase1_stops_the_sweep_and_hides_the_beams_and_the_volley_warnings()
    {
        var valor = Valor();
        valor.StartMoveShootLaserP1();
        valor.ShootJoxTopP1();
        Steps(1f);
        Assert.All(valor._joxWarnings, w => Assert.True(w.activeSelf));
        Steps(1.2f);
        Assert.True(valor._laserP1L!.activeSelf);
        // A second volley is ordered just before closing, with no step between, so closing must
        // also cancel warnings that have only begun.
        valor.ShootJoxTopP1();
        valor.ClosePhase1();
        // Taken directly after closing and compared exactly two seconds later, so any part of the
        // sweep still running would show as movement.
        var at = valor.transform.position;
        Steps(2f);
        Assert.Equal(at, valor.transform.position);
        Assert.All(new[] { valor._laserP1L, valor._laserP1R, valor._laserWarningP1L, valor._laserWarningP1R }, b => Assert.False(b!.activeSelf));
        Assert.All(valor._joxWarnings, w => Assert.False(w.activeSelf));
    }

    // emitters, the layout of the row (left end, span, height), expected x (before the ±0.5 jitter)
    [Theory]
    [InlineData(5, -8f, 24, 9f, new[] { -8f, -4f, 0f, 4f, 8f })]
    [InlineData(8, 3.5f, 33, 13.2f, new[] { 3.5f, 7.5f, 11.5f, 15.5f, 19.5f, 23.5f, 27.5f, 31.5f })]
    public void The_top_emitters_spread_by_the_integer_share_of_the_span(int count, float left, int span, float height, float[] xs)
    {
        var valor = Valor();
        // Must come before the setup call, because the share of the span is worked out from the
        // number of emitters left in the list.
        valor._listLinearShotTopP1 = valor._listLinearShotTopP1.Take(count).ToList();
        (valor._topEmittersLeft, valor._topEmittersSpan, valor._topEmittersHeight) = (left, span, height);
        // The share is an integer division: 24 / 5 gives 4, not 4.8, so the five emitters end at x
        // 8. With 33 / 8 it is again 4, and the last of eight stands at 3.5 + 7 * 4 = 31.5.
        valor.SetUpJoxTopP1();
        for (var i = 0; i < count; i++)
        {
            var p = valor._listLinearShotTopP1[i].transform.position;
            Assert.InRange(p.X, xs[i] - 0.5f, xs[i] + 0.5f);
            Assert.Equal(height, p.Y, 4f);
        }
    }

    [Fact]
    public void Five_side_emitters_put_two_on_the_left_firing_235_and_three_on_the_right_firing_125()
    {
        var valor = Valor();
        valor._listLinearShotTopP3 = valor._listLinearShotTopP3.Take(5).ToList();
        valor.SetUpJoxTopP3();
        var shots = valor._listLinearShotTopP3;
        // Half of five, rounded down, gives two on the left; the remaining three go to the right.
        Assert.Equal([235f, 235f, 125f, 125f, 125f], shots.Select(s => s.m_angle));
        var xs = new[] { valor._sideRocketsLeftX, valor._sideRocketsLeftX, valor._sideRocketsRightX, valor._sideRocketsRightX, valor._sideRocketsRightX };
        for (var i = 0; i < 5; i++) Assert.Equal(xs[i], shots[i].transform.position.X, 3f);
        // The step divides the span by the whole count of five, not by the count on one side.
        // Heights restart at the bottom for each side, so index 1 is one step up on the left and
        // index 4 is two steps up on the right.
        var step = valor._sideRocketsSpan / 5f;
        Assert.Equal(valor._sideRocketsBottom + step, shots[1].transform.position.Y, 4f);
        Assert.Equal(valor._sideRocketsBottom + 2 * step, shots[4].transform.position.Y, 4f);
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.6f, true)]
    public void A_zig_zag_bullet_turns_once_after_its_time_and_comes_back_from_the_pool_unturned(float flight, bool turned)
    {
        var template = BulletScene.Template<BulletEnemy>("ZigZag", LayerContainer.layerEnemyBullet.layerInt);
        // Added to the template before firing, so that the bullet fired from it carries the
        // behaviour.
        var zig = template.AddComponent<BulletZigZagBossValor>();
        (zig._timeTurnRotation, zig._isTurnToLeft) = (1.5f, true);
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template);
        // The turn is due at 1.5 s, so 1.0 s is before it and 1.6 s is just after.
        Steps(flight);
        var angle = bullet.transform.localEulerZ;
        if (turned)
        {
            Assert.InRange(angle, 60f, 80f);
            // once only
            Steps(2f);
            // Two more seconds are longer than another 1.5 s wait, so a repeated turn would change
            // the angle.
            Assert.Equal(angle, bullet.transform.localEulerZ);
        }
        else Assert.Equal(0f, angle);
        // Switching the object off is the return to the pool here, and the angle must be back to
        // zero at once, without a step.
        bullet.gameObject.SetActive(false);
        Assert.Equal(0f, bullet.transform.localEulerZ);
        // back out of the pool it waits its whole time again
        bullet.gameObject.SetActive(true);
        // If the timer carried over, the bullet that first flew 1.0 s would reach 2.0 s here and
        // have turned already.
        Steps(1f);
        Assert.Equal(0f, bullet.transform.localEulerZ);
        Steps(0.6f);
        Assert.InRange(bullet.transform.localEulerZ, 60f, 80f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mine_bomb_is_released_on_the_wall_and_leaves_a_mine_only_with_a_free_turn(bool withTurn)
    {
        var template = BulletScene.Template<BulletEnemy>("Bomb", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<BulletFallSpawnMineBossValor>();
        var mine = GameObject.CreatePrototype("Mine");
        mine.AddComponent<EnemyHealth>();
        var turn = new GameObject("Free Mine").AddComponent<TurnFree>();
        turn.enemy = mine.AddComponent<BaseEnemyLogic>();
        var (bullet, part) = BulletScene.Fire<BulletEnemy>(template);
        var bomb = bullet.GetComponent<BulletFallSpawnMineBossValor>()!;
        // Set on the fired bullet's own component and not on the template. In the other case the
        // turn exists but is not attached, so it has to stay empty.
        if (withTurn) bomb.childTurn = turn;
        bullet.transform.position = new Vector3(6f, 2.2f, 0f);
        // With the part's own release on hit turned off, the bullet going inactive below comes
        // from the bomb behaviour.
        part.isReleaseOnHit = false;
        // The trigger is called by hand, so the hit happens at the position just set and the mine
        // can be compared with it exactly.
        part.OnTriggerEnter2D(BulletScene.Wall());
        Assert.False(bullet.gameObject.activeSelf);
        if (!withTurn)
        {
            Assert.Empty(turn.Enemies);
            return;
        }
        var left = Assert.Single(turn.Enemies);
        Assert.Equal(new Vector3(6f, 2.2f, 0f), left.transform.position);
    }
}
