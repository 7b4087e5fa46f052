namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public sealed class EnemyHitLookupTests : IDisposable
{
    public EnemyHitLookupTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static GameObject PlayerTemplate() =>
        BulletScene.Template<BulletPlayer>("PlayerBullet", LayerContainer.layerPlayerBullet.layerInt);

    /// <summary>
    /// Where a bullet's contact lands: the hit box on the enemy itself, on a child of it, on a shield child
    /// (its own health takes the hit), under an enemy that carries a second enemy part above it, or on
    /// nothing of an enemy.
    /// </summary>
    [Theory]
    [InlineData("enemy", "enemy")]
    [InlineData("child", "enemy")]
    [InlineData("grandchild", "enemy")]
    [InlineData("shield", "shield")]
    [InlineData("inner enemy", "inner")]
    [InlineData("loose", "")]
    public void A_bullet_hits_the_part_the_engine_search_finds(string layout, string damaged)
    {
        var (enemy, health, box) = BulletScene.Enemy();
        var healths = new Dictionary<string, EnemyHealth> { ["enemy"] = health };
        var hit = box;
        GameObject Child(GameObject parent, string name)
        {
            var go = new GameObject(name) { layer = LayerContainer.layerEnemy.layerInt };
            go.transform.SetParent(parent.transform, false);
            return go;
        }
        // a child with a health of its own, which a hit on it may take
        GameObject Hurtable(GameObject parent, string name)
        {
            var go = Child(parent, name);
            healths[name] = go.AddComponent<EnemyHealth>();
            healths[name].SetAllHealth(1000);
            return go;
        }
        switch (layout)
        {
            case "child": hit = Child(enemy.gameObject, "Box").AddComponent<BoxCollider2D>(); break;
            case "grandchild": hit = Child(Child(enemy.gameObject, "Body"), "Box").AddComponent<BoxCollider2D>(); break;
            case "shield":
                var shield = Hurtable(enemy.gameObject, "shield");
                shield.AddComponent<EnemyShield>();
                hit = shield.AddComponent<BoxCollider2D>();
                break;
            case "inner enemy":
                var inner = Hurtable(enemy.gameObject, "inner");
                inner.AddComponent<BaseEnemyLogic>();
                hit = inner.AddComponent<BoxCollider2D>();
                break;
            case "loose": hit = new GameObject("Loose") { layer = LayerContainer.layerEnemy.layerInt }.AddComponent<BoxCollider2D>(); break;
        }
        // the lookup finds what the engine's own search finds
        Assert.Same(hit.GetComponent<EnemyShield>(), EnemyHitLookup.Shield(hit.gameObject));
        Assert.Same(hit.GetComponentInParent<BaseEnemy>(), EnemyHitLookup.Enemy(hit.transform));

        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(), damage: 50f);
        part.OnTriggerEnter2D(hit);
        foreach (var (name, h) in healths)
            Assert.True(name == damaged ? h.CurrentHealth < 1000 : h.CurrentHealth == 1000, $"{name} at {h.CurrentHealth}");
        Assert.Equal(damaged == "", bullet.IsLive);
    }
}
