namespace Korvex.Game.Tests.Soldier.Bullets;

/// <summary>The soldier's bullet template striking a wall, with its hit effect preloaded as a run preloads it.</summary>
[Collection("Engine")]
public sealed class HitEffectBudgetTests : IDisposable
{
    private readonly SpawnPool _fx;
    private readonly ParticleSystem _effect;

    public HitEffectBudgetTests()
    {
        _fx = BulletScene.Build();
        _effect = Templates.Get("soldiers/Bullet").GetComponent<BulletPlayer>()!._fxHitGround!;
        _fx.SetPreloadList([new PrefabPool { prefab = _effect.transform, preloadAmount = 3 }]);
    }

    public void Dispose() => StaticReset.ResetAll();

    private static void HitWall()
    {
        var (_, part) = BulletScene.Fire<BulletPlayer>(Templates.Get("soldiers/Bullet"));
        part.OnTriggerEnter2D(BulletScene.Wall());
    }

    [Fact]
    public void Each_hit_shows_one_preloaded_effect_and_hits_past_the_budget_show_none_until_one_is_back()
    {
        var copies = _fx.transform.childCount;
        for (var i = 0; i < 5; i++)
        {
            HitWall();
            HeadlessHost.Step(); // a bullet handles one wall a frame, and the pool hands the same one out again
            Assert.Equal(Math.Min(i + 1, 3), _fx.SpawnedCount);
        }
        Assert.Equal(copies, _fx.transform.childCount); // no copy made mid-fight
        for (var i = 0; i < 60; i++) HeadlessHost.Step(); // they play out and go back
        Assert.Equal(0, _fx.SpawnedCount);
        HitWall();
        Assert.Equal(1, _fx.SpawnedCount);
    }
}
