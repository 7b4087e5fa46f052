/*
 * Checks bullets that explode or guard their explosion: a rocket, a grenade, a stun blast, a shell
 * that starts inside a wall and a bomb on a fuse. Most tests add the exploding component to a
 * template and fire it through BulletScene. They then pass contacts by hand where a hit decides,
 * or step frames at 60 a second where time or movement does. Blast supplies an effect with a
 * DamageOnHit, whose damage shows what the explosion was given.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public class ExplosiveBulletTests : IDisposable
{
    public ExplosiveBulletTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static ParticleSystem Blast()
    {
        var fx = BulletScene.Effect("Blast");
        fx.gameObject.AddComponent<DamageOnHit>();
        return fx;
    }

    [Fact]
    public void A_rocket_fired_at_100_whose_perk_doubles_the_hit_explodes_for_100()
    {
        var template = BulletScene.Template<BulletPlayer>("Rocket", LayerContainer.layerPlayerBullet.layerInt);
        template.AddComponent<BulletPlayerExplode>()._fxExplode = Blast();
        var (enemy, health, box) = BulletScene.Enemy(1000);
        var (bullet, player) = BulletScene.Fire<BulletPlayer>(template, damage: 100f);
        // The doubling counts for the direct hit alone: the enemy drops from 1000 to 800, while
        // the explosion gets the fired 100 and not 200. No frame is stepped, so the blast has no
        // physics contact that could add to the loss.
        player.onBeforeHitEnemy += _ => player.SetDamage(player.damage * 2f);
        var explode = bullet.GetComponent<BulletPlayerExplode>()!;
        player.OnTriggerEnter2D(box);
        Assert.Equal(800, health.CurrentHealth);
        Assert.Equal(100f, explode.LastExplosion!.GetComponent<DamageOnHit>()!.damage);
        Assert.False(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void A_grenade_that_passes_through_enemies_hits_each_and_explodes_at_the_first_platform()
    {
        var template = BulletScene.Template<BulletPlayer>("Grenade", LayerContainer.layerPlayerBullet.layerInt);
        var ex = template.AddComponent<BulletPlayerExplode>();
        // With this off, an enemy contact deals its 10 damage (1000 to 990) but neither explodes
        // nor releases the grenade, so it can go on to the second enemy and then the wall.
        ex._isHitEnemy = false;
        ex._fxExplode = Blast();
        var (_, h1, b1) = BulletScene.Enemy(1000);
        var (_, h2, b2) = BulletScene.Enemy(1000);
        var (bullet, player) = BulletScene.Fire<BulletPlayer>(template, damage: 10f);
        player.OnTriggerEnter2D(b1);
        player.OnTriggerEnter2D(b2);
        Assert.True(bullet.gameObject.activeSelf);
        Assert.Equal(990, h1.CurrentHealth);
        Assert.Equal(990, h2.CurrentHealth);
        Assert.Null(bullet.GetComponent<BulletPlayerExplode>()!.LastExplosion);
        player.OnTriggerEnter2D(BulletScene.Wall());
        Assert.False(bullet.gameObject.activeSelf);
        Assert.NotNull(bullet.GetComponent<BulletPlayerExplode>()!.LastExplosion);
    }

    [Fact]
    public void A_stun_blast_stuns_the_living_and_spares_the_dead()
    {
        var blast = new GameObject("StunBlast").AddComponent<BulletPlayerExplosionStun>();
        var (alive, _, aliveBox) = BulletScene.Enemy(100);
        var (dead, deadHealth, deadBox) = BulletScene.Enemy(100);
        // Setting the health to 0 gives a dead enemy whose box can still be touched.
        deadHealth.SetAllHealth(0);
        blast.OnTriggerEnter2D(aliveBox);
        blast.OnTriggerEnter2D(deadBox);
        Assert.True(alive.GetComponent<CharacterStun>()!.IsStunned);
        // every enemy carries its stun from its making: the dead one stands unstunned
        Assert.False(dead.GetComponent<CharacterStun>()!.IsStunned);
        // 125 frames are just over two seconds, by which time the stun must have run out.
        PatternScene.Frames(125);
        Assert.False(alive.GetComponent<CharacterStun>()!.IsStunned);
    }

    [Fact]
    public void A_wall_guarded_shell_is_harmless_until_its_box_is_clear_then_arms_once()
    {
        // The wall covers y from -0.5 to 0.5 and the shell's half height is 0.15, so a shell fired
        // from the origin is clear once its centre passes 0.65. At speed 3 it climbs 0.05 a frame:
        // 0.1 after 2 frames, still inside, and about 1.6 after 32, well clear.
        var wall = BulletScene.Wall();
        wall.GetComponent<BoxCollider2D>()!.size = new Vector2(1, 1);
        var template = BulletScene.Template<BulletPlayer>("Shell", LayerContainer.layerPlayerBullet.layerInt);
        template.GetComponent<BoxCollider2D>()!.size = new Vector2(0.3f, 0.3f);
        // The guard is given the platform layer alone, the one the wall is on.
        template.AddComponent<BulletPlayerExplodeHitByRaycast>()._layerMask = new LayerMask(LayerContainer.layerPlatform.layerMask);
        var (bullet, _) = BulletScene.Fire<BulletPlayer>(template, speed: 3f);
        var guard = bullet.GetComponent<BulletPlayerExplodeHitByRaycast>()!;
        var armed = 0;
        // The listener counts calls, so arming again on the later clear frames would show as more
        // than 1.
        guard.OnActive.AddListener(() => armed++);
        PatternScene.Frames(2);
        Assert.False(bullet.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(guard.IsActive);
        PatternScene.Frames(30);
        Assert.True(bullet.transform.position.Y > 0.65f);
        Assert.True(bullet.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(1, armed);
        Assert.True(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void An_enemy_bomb_on_a_fuse_explodes_between_two_and_four_seconds_with_its_fired_damage()
    {
        var template = BulletScene.Template<BulletEnemy>("Bomb", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<BulletEnemyExplodeByTime>()._fxExplode = Blast();
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, damage: 30f, speed: 0f);
        // 119 frames are 1.98 seconds, just short of the shortest fuse. The 122 after them make
        // 241, or 4.02 seconds, just past the longest, so the test holds for whatever fuse the
        // bomb gets in that range.
        PatternScene.Frames(119);
        Assert.True(bullet.gameObject.activeSelf);
        PatternScene.Frames(122);
        Assert.False(bullet.gameObject.activeSelf);
        // The blast on the template is inactive, so the single active zone is the one the bomb set
        // off.
        var zone = Assert.Single(EngineObject.FindObjectsByType<DamageOnHit>(), d => d.gameObject.activeInHierarchy);
        Assert.Equal(30f, zone.damage);
    }
}
