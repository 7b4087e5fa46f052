/*
 * Builds in code the objects that bullet tests bring together: inactive templates, bullets fired
 * from them, walls and enemies. Build comes first, because Fire takes its bullet from
 * JoxObjectPool.instance and hit effects go to the pool named POOL_FX. The colliders from Wall and
 * Enemy are then passed to a bullet part's OnTriggerEnter2D or left for physics steps to meet.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

/// <summary>The pattern package with an effect pool, bullets of either kind, and the things they meet.</summary>
public static class BulletScene
{
    public static SpawnPool Build()
    {
        PatternScene.Build();
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>();
        fx.poolName = InGameConst.POOL_FX;
        return fx;
    }

    public static ParticleSystem Effect(string name)
    {
        var go = new GameObject(name);
        var p = go.AddComponent<ParticleSystem>();
        // Left inactive so that a search for active effects finds spawned copies and not this
        // template.
        go.SetActive(false);
        return p;
    }

    public static GameObject Template<T>(string name, int layer) where T : BulletBase, new()
    {
        var go = new GameObject(name) { layer = layer };
        go.AddComponent<JoxBullet>();
        go.AddComponent<T>();
        go.AddComponent<BoxCollider2D>().isTrigger = true;
        go.SetActive(false);
        return go;
    }

    public static (JoxBullet bullet, T part) Fire<T>(GameObject template, float damage = 10f, float speed = 1f) where T : BulletBase
    {
        var bullet = JoxObjectPool.instance!.GetBullet(template, Vector3.Zero)!;
        // With these arguments the bullet flies straight up the y axis at the given speed, which
        // tests rely on when they work out positions.
        bullet.Shot(null, speed, 0f, 0f, 0f, false, null, 0f, false, 0f, 0f, false, false, 0f, 0f, false, 0f,
            JoxUtil.AXIS.X_AND_Y, false, false, 0f, false, 0f, new BulletPower(damage));
        return (bullet, bullet.GetComponent<T>()!);
    }

    public static Collider2D Wall(string name = "Wall")
    {
        var go = new GameObject(name) { layer = LayerContainer.layerPlatform.layerInt };
        return go.AddComponent<BoxCollider2D>();
    }

    public static (BaseEnemyLogic enemy, EnemyHealth health, Collider2D box) Enemy(long health = 1000)
    {
        var go = new GameObject("Enemy") { layer = LayerContainer.layerEnemy.layerInt };
        var h = go.AddComponent<EnemyHealth>();
        var logic = go.AddComponent<BaseEnemyLogic>();
        h.SetAllHealth(health);
        return (logic, h, go.AddComponent<BoxCollider2D>());
    }
}
