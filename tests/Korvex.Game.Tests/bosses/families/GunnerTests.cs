using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Game.Tests.Soldier.Bullets;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The shielded gunner's shield stages, its break, its immunity window and its lob point.</summary>
[Collection("Engine")]
public sealed class GunnerTests : IDisposable
{
    public GunnerTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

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
        shield.OnShieldBreak += () => breaks.Add("break");
        return (shield, health, spine, breaks);
    }

    private static void Hit(EnemyHealth health, long to)
    {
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
        Assert.Equal(7f, point.X);
        Assert.Equal(height, point.Y, 3);
    }
}
