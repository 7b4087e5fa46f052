/*
 * Checks the gunner at two levels. `Shield` wires a bare shield, health and spine together by
 * hand, and `Hit` sets the health and raises the hit event, so that skin steps and the break can
 * be tested on exact values. `Boss` loads the whole template with its brains off to show the same
 * events reaching the skins, the aim target and the bare body. The immunity window, the lob point
 * and the bomb are each tested apart from these.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The shielded gunner's shield stages, its break, its immunity window, its lob point and its bomb.</summary>
[Collection("Engine")]
public sealed class GunnerTests : BossFixture
{
    private static MiniBossGunnerLogic Boss()
    {
        var boss = Instantiate<MiniBossGunnerLogic>("enemies/MiniBossGunner", new Vector3(20f, 3f, 0f));
        HeadlessHost.Step();
        // Each brain is switched off, so only the test's own hits change the boss.
        foreach (var brain in boss.brainController!.Brains) brain.BrainActive = false;
        return boss;
    }

    /// <summary>
    /// The health and spine are assigned before `Subscribe`, which ties the shield to its health's
    /// events. With a maximum of 100, the health values in the tests read as percentages. The list
    /// gains one entry for each break event.
    /// </summary>
    private static (MiniBossGunnerShield shield, EnemyHealth health, MiniBossGunnerSpine spine, List<string> breaks) Shield()
    {
        var go = new GameObject("Gunner");
        var spine = go.AddComponent<MiniBossGunnerSpine>();
        var health = new GameObject("Shield").AddComponent<EnemyHealth>();
        health.MaximumHealth = 100;
        health.CurrentHealth = 100;
        var shield = go.AddComponent<MiniBossGunnerShield>();
        shield.shieldHealth = health;
        shield._miniBossGunnerSpine = spine;
        shield.Subscribe();
        var breaks = new List<string>();
        shield.OnShieldBreak.AddListener(() => breaks.Add("break"));
        return (shield, health, spine, breaks);
    }

    private static void Hit(EnemyHealth health, long to)
    {
        // The health is written before the event is raised, because the listeners read the new
        // value. No damage calculation takes part.
        health.CurrentHealth = to;
        health.OnHit?.Invoke();
    }

    [Theory]
    [InlineData(new long[] { 50 }, new[] { 1 })]
    [InlineData(new long[] { 20 }, new[] { 2 })]
    [InlineData(new long[] { 30 }, new[] { 2 })]
    [InlineData(new long[] { 60, 50, 30, 10 }, new[] { 1, 2 })]
    [InlineData(new long[] { 0 }, new int[0])]
    public void The_shield_skin_steps_once_per_band_and_a_deep_hit_skips_a_band(long[] hits, int[] skins)
    {
        var (_, health, spine, _) = Shield();
        foreach (var h in hits) Hit(health, h);
        Assert.Equal(skins, spine.SkinsTaken);
    }

    [Fact]
    public void The_break_event_fires_once_even_when_later_hits_land_at_zero_or_it_is_deactivated()
    {
        var (shield, health, _, breaks) = Shield();
        Hit(health, 30);
        Hit(health, 0);
        // The second hit at zero and the deactivation are both further chances to raise the event;
        // the list must still hold one entry.
        Hit(health, 0);
        shield.DeactiveShield();
        Assert.Single(breaks);
    }

    [Fact]
    public void Two_immunity_calls_two_seconds_apart_end_it_three_seconds_after_the_first()
    {
        var gunner = new GameObject("Gunner");
        gunner.AddComponent<EnemyHealth>();
        var logic = gunner.AddComponent<MiniBossGunnerLogic>();
        HeadlessHost.Step();
        var health = gunner.GetComponent<EnemyHealth>()!;
        logic.StartCoroutineImmune();
        // 120 frames are two seconds. The second call comes while the first window runs and must
        // not extend it: at frame 175 the gunner is still immune, at 185, just past three seconds,
        // no longer. A restarted window would last until frame 300.
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        Assert.True(health.Invulnerable);
        logic.StartCoroutineImmune();
        for (var i = 0; i < 55; i++) HeadlessHost.Step();
        Assert.True(health.Invulnerable);
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.False(health.Invulnerable);
    }

    [Theory]
    [InlineData(3f, 4f)]
    [InlineData(1.5f, 2.5f)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(0f, 1.5f)]
    [InlineData(-3f, 1.5f)]
    public void The_lob_point_is_one_above_a_soldier_over_the_gun_else_one_and_a_half(float above, float height)
    {
        var gun = new Vector3(10f, 0f, 0f);
        var point = MiniBossGunnerLogic.LobPoint(gun, new Vector3(4f, above, 0f));
        // Halfway between gun and soldier: (10 + 4) / 2 = 7. The height is the soldier's plus one,
        // as 3 gives 4, but doesn't go under 1.5 for a soldier level with the gun or below it.
        Assert.Equal(7f, point.X);
        Assert.Equal(height, point.Y, 3);
    }

    [Fact]
    public void In_the_template_a_first_hit_to_three_tenths_shows_the_cracked_skin_and_the_break_bares_the_body()
    {
        var boss = Boss();
        var spine = boss._spine!;
        var shield = boss._shield!;
        var health = shield.shieldHealth!;
        // the first life wears the basic mix, which holds the whole shield's parts
        Assert.Contains(spine.ShieldSkinName, new[] { "mixBasic", "shieldFull" });
        Hit(health, (long)(health.MaximumHealth * 0.3));
        Assert.Equal("shieldBreak1", spine.ShieldSkinName);
        // The stage number and the skin's name don't match: stage 2 wears "shieldBreak1". Starting
        // from the first 2, no 1 may follow, so the skipped stage isn't made up for later.
        Assert.DoesNotContain(1, spine.SkinsTaken.Skip(spine.SkinsTaken.IndexOf(2)));
        Assert.False(boss._isSwitched);
        // The break is handled inside the hit: the switch, the last skin and the disabled shield
        // are all checked before any time passes. Only the shield's spine stays visible until its
        // animation has ended.
        Hit(health, 0);
        Assert.True(boss._isSwitched);
        Assert.Equal("shieldBreak3", spine.ShieldSkinName);
        // the broken shield stops no more bullets; the break animation ends on the bare body
        Assert.False(shield.gameObject.activeSelf);
        Steps(1f);
        Assert.False(spine.spineAnimationEnemyBaseShield!.gameObject.activeSelf);
        Assert.True(spine.Skeleton!.gameObject.activeSelf);
        // the aim target moves to the bare body, never the boss itself
        Assert.Equal(new Vector3(20f, 3f, 0f).X, boss.transform.position.X, 3);
        Assert.Equal(boss._colliderPositionPhase2, boss.aimTarget!.localPosition);
    }

    [Fact]
    public void The_mixed_skins_hold_the_rigs_stage_parts()
    {
        var spine = Boss()._spine!;
        Assert.True(spine.mixSkinBasic.Count > 0);
        Assert.True(spine.mixSkinShieldBreak3.Count > 0);
        // Stage 0 is the whole shield and is shown with the mixed skin, not with a skin of the
        // rig.
        spine.ChangeSkin(0);
        Assert.Equal("mixBasic", spine.ShieldSkinName);
    }

    [Fact]
    public void A_bomb_turned_against_enemies_flies_back_to_its_own_launch_point_nose_along_its_path()
    {
        var core = new GameObject("Core");
        core.transform.position = new Vector3(-6, 0, 0);
        GameServices.Players = new StandInPlayers(() => core, () => core.transform);
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(Templates.Get("enemies/bullets/MiniBossGunnerBomb"), speed: 6f);
        // Moved after firing but before the first frames, so the flight and the start point read
        // below belong to this place.
        bullet.transform.position = new Vector3(0, 1, 0);
        var bomb = bullet.GetComponent<MiniBossGunnerBombBullet>()!;
        PatternScene.Frames(2);
        Assert.Equal(core.transform.position, bomb.TargetPosition);
        var start = bomb.StartPoint;
        PatternScene.Frames(10);
        // the visual's up axis points back along the path
        var before = bullet.transform.position;
        // physics runs on its own fixed step: wait for the frame it moves on
        for (var i = 0; i < 4 && bullet.transform.position == before; i++) PatternScene.Frames(1);
        // Direction from the new position to the old one, so it points backwards. A dot product
        // above 0.99 allows the visual about 8 degrees of error.
        var back = Vector3.Normalize(before - bullet.transform.position);
        var up = Vector3.Transform(Vector3.UnitY, bomb._bullet!.rotation);
        Assert.True(Vector3.Dot(back, up) > 0.99f, $"up {up} against back {back}");
        // Raises the event by hand in place of whatever turns the bomb in play. From here the
        // target is the launch point and no longer the soldier's core.
        bullet.GetComponent<BulletEnemy>()!.onChangeTargetToEnemy!.Invoke();
        Assert.Equal(start, bomb.TargetPosition);
        var closest = float.MaxValue;
        // Stops early if the bomb is taken out of play, so a bomb that ends on arrival still
        // leaves its closest distance behind.
        for (var i = 0; i < 180 && bullet.gameObject.activeSelf; i++)
        {
            PatternScene.Frames(1);
            closest = MathF.Min(closest, Vector3.Distance(bullet.transform.position, start));
        }
        Assert.InRange(closest, 0f, 0.3f);
    }
}
