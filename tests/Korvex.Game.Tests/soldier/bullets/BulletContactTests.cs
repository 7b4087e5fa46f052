/*
 * Checks what a bullet's contact does by calling OnTriggerEnter2D by hand on a fired bullet part,
 * so no physics step decides the outcome. The constructor builds a scene for each test, which then
 * takes a template, fires it through BulletScene.Fire and hands the part its colliders.
 * SpawnedCount of the shared effect pool tells whether a hit showed an effect, and IsLive tells
 * whether the bullet was released. Where a test steps a frame between contacts, that step is part
 * of the rule under test.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the scene lives
/// in static state such as JoxObjectPool.instance.
/// </summary>
[Collection("Engine")]
public sealed class BulletContactTests : IDisposable
{
    private readonly SpawnPool _fx;

    public BulletContactTests() => _fx = BulletScene.Build();

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so the
    /// static state is reset between tests and no live bullet or effect count leaks into the next.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The out parameters are the effect templates themselves, so a test can still change one after
    /// firing, as the scale test does.
    /// </summary>
    private GameObject PlayerTemplate(out Korvex.Engine.Effects.ParticleSystem ground, out Korvex.Engine.Effects.ParticleSystem hit)
    {
        var t = BulletScene.Template<BulletPlayer>("PlayerBullet", LayerContainer.layerPlayerBullet.layerInt);
        var b = t.GetComponent<BulletPlayer>()!;
        b._fxHitGround = ground = BulletScene.Effect("FxGround");
        b._fxHitEnemy = hit = BulletScene.Effect("FxEnemy");
        return t;
    }

    [Fact]
    public void Two_platform_colliders_in_one_frame_give_one_effect_one_wall_hit_and_one_release()
    {
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(out _, out _));
        var walls = 0;
        // The callback runs before the release is decided, so clearing isReleaseOnHit here keeps
        // the bullet alive through contact A. Contact B in the same frame is then ignored, which
        // keeps the count at 1.
        part.onHitWall += (_, _) => { walls++; part.isReleaseOnHit = false; };
        part.OnTriggerEnter2D(BulletScene.Wall("A"));
        part.OnTriggerEnter2D(BulletScene.Wall("B"));
        Assert.Equal(1, walls);
        Assert.Equal(1, _fx.SpawnedCount);
        Assert.True(bullet.IsLive); // the callback kept it for that contact only

        // Without this frame C would be ignored as B was, since a bullet handles one wall a frame.
        PatternScene.Frames(1);
        // Plain assignment drops the earlier handler, so nothing clears isReleaseOnHit any more. C
        // raises the count to 2 and releases the bullet, and D changes nothing.
        part.onHitWall = (_, _) => walls++;
        part.OnTriggerEnter2D(BulletScene.Wall("C"));
        part.OnTriggerEnter2D(BulletScene.Wall("D"));
        Assert.Equal(2, walls);
        Assert.False(bullet.IsLive);
        Assert.Equal(0, JoxObjectPool.instance!.CountLive());
    }

    [Fact]
    public void A_player_bullet_hits_an_invulnerable_enemy_with_its_callbacks_effect_and_release()
    {
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(out _, out _), damage: 50f);
        var (_, health, box) = BulletScene.Enemy();
        // Invulnerability blocks only the loss of health here: it stays at 1000 although the hit
        // is raised to 500, while both callbacks, the effect and the release still happen.
        health.Invulnerable = true;
        var calls = new List<string>();
        part.onBeforeHitEnemy += _ => { calls.Add("before"); part.SetDamage(500f); };
        part.onAfterHitEnemy += _ => calls.Add($"after {part.damage}");
        part.OnTriggerEnter2D(box);
        Assert.Equal(["before", "after 50"], calls); // the per-hit change is undone before the after-hit callbacks
        Assert.Equal(1000, health.CurrentHealth);
        Assert.Equal(1, _fx.SpawnedCount);
        Assert.False(bullet.IsLive);
    }

    [Fact]
    public void An_invulnerable_enemy_lets_a_turned_enemy_bullet_pass_and_a_vulnerable_one_takes_it()
    {
        var template = BulletScene.Template<BulletEnemy>("EnemyBullet", LayerContainer.layerEnemyBullet.layerInt);
        template.GetComponent<BulletEnemy>()!._fxHitPlayer = BulletScene.Effect("FxPlayer");
        var (bullet, part) = BulletScene.Fire<BulletEnemy>(template, damage: 40f);
        PatternScene.Frames(1);
        part.ChangeTarGetToEnemy();
        Assert.Equal(LayerContainer.layerPlayerBullet.layerInt, bullet.gameObject.layer);
        var (_, health, box) = BulletScene.Enemy();
        health.Invulnerable = true;
        // A turned enemy bullet differs from a player bullet: an invulnerable enemy neither
        // releases it nor shows an effect. The same box can therefore be struck again below, where
        // 1000 - 40 leaves 960.
        part.OnTriggerEnter2D(box);
        Assert.True(bullet.IsLive);
        Assert.Equal(0, _fx.SpawnedCount);
        health.Invulnerable = false;
        part.OnTriggerEnter2D(box);
        Assert.False(bullet.IsLive);
        Assert.Equal(960, health.CurrentHealth);
        Assert.Equal(1, _fx.SpawnedCount);

        // back from the pool it aims at the soldier again
        var (again, turned) = BulletScene.Fire<BulletEnemy>(template);
        // Being the same instance proves that the layer and target checked next were reset on
        // reuse, and are not the defaults of a new object.
        Assert.Same(part, turned);
        Assert.False(turned.IsChangeLayer);
        Assert.Equal(LayerContainer.layerPlayer.layerInt, turned.TargetLayer);
        Assert.Equal(LayerContainer.layerEnemyBullet.layerInt, again.gameObject.layer);
    }

    [Fact]
    public void Dead_and_ignored_enemies_and_other_layers_leave_a_player_bullet_flying()
    {
        // One bullet takes the three contacts in turn, so each must leave it live for the next to
        // mean anything.
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(out _, out _));
        var (_, dead, deadBox) = BulletScene.Enemy(1);
        // 5 damage against 1 health kills the enemy before the bullet reaches its box.
        dead.Damage(5L);
        part.OnTriggerEnter2D(deadBox);
        var (ignored, _, ignoredBox) = BulletScene.Enemy();
        // The list holds the enemy's game object, not the collider that is passed to the contact.
        part.ignoreGameobjects.Add(ignored.gameObject);
        part.OnTriggerEnter2D(ignoredBox);
        var push = new GameObject("Crate") { layer = LayerContainer.layerPushables.layerInt }.AddComponent<BoxCollider2D>();
        part.OnTriggerEnter2D(push);
        Assert.True(bullet.IsLive);
        Assert.Equal(0, _fx.SpawnedCount);
    }

    /// <summary>
    /// An effect authored at scale 2 shows at 2 × 0.5 = 1 for a bullet at half width, and stays at
    /// 2 × 1 = 2 for one at double width.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    public void Hit_effects_shrink_with_a_shrunken_bullet_and_never_grow(float bulletScale, float effectScale)
    {
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(out var ground, out _));
        ground.transform.localScale = new Vector3(2f, 2f, 1f);
        bullet.transform.localScale = new Vector3(bulletScale, 1f, 1f);
        part.OnTriggerEnter2D(BulletScene.Wall());
        // The effect templates are inactive, so the filter leaves just the copy that the hit
        // spawned.
        var fx = Assert.Single(EngineObject.FindObjectsByType<Korvex.Engine.Effects.ParticleSystem>(), p => p.gameObject.activeInHierarchy);
        Assert.Equal(2f * effectScale, fx.transform.localScale.X, 4);
    }

    [Fact]
    public void Default_damage_scaling_truncates_and_distance_bands_are_strict()
    {
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(PlayerTemplate(out _, out _), damage: 10.7f);
        // A factor of 1 leaves only the truncation to see: 10.7 becomes 10, where rounding would
        // give 11.
        part.UpdateDamageDefault(1f);
        part.ResetDamageToDefault();
        Assert.Equal(10f, part.damage);

        var move = bullet.gameObject.AddComponent<BulletMovement>();
        // At 6.5 the bullet is already outside the near band. At 13 it is not yet in the far one,
        // but at 13.01 it is, so loosening that comparison to include 13 would fail here.
        bullet.transform.position = new Vector3(6.5f, 0f, 0f);
        Assert.False(move.IsDistanceLessThanAThirdOfTheScreen());
        bullet.transform.position = new Vector3(0f, 13f, 0f);
        Assert.False(move.IsDistanceGreaterThanTwoThirdOfTheScreen());
        bullet.transform.position = new Vector3(0f, 13.01f, 0f);
        Assert.True(move.IsDistanceGreaterThanTwoThirdOfTheScreen());
    }

    [Fact]
    public void Damage_set_without_a_pattern_bullet_is_refused_with_its_error()
    {
        var logs = new List<string>();
        Debug.LogReceived += (_, text) => logs.Add(text);
        // The part is added to a bare object with no JoxBullet, so SetDamage finds no pattern
        // bullet to work on.
        var part = new GameObject("Loose").AddComponent<BulletPlayer>();
        part.SetDamage(5f);
        // Contains on a list compares whole entries, so the logged text must match exactly, double
        // space included.
        Assert.Contains("_joxBullet.bulletPower  NULL", logs);
    }
}
