/*
 * Checks what bullets do when they touch a wall: bounce a set number of times, shrink and lose
 * damage, or turn straight back, until they are released to the pool. The tests fire at speed 0,
 * place the bullet by hand and call OnTriggerEnter2D themselves, so each contact happens exactly
 * when wanted. Frames run between contacts, because a turn may come later than the contact and a
 * contact in the frame of the shot is treated differently. An inactive bullet object means it was
 * released.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public class BouncingBulletTests : IDisposable
{
    public BouncingBulletTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static Collider2D WallAt(Vector3 at, Vector2 size)
    {
        var wall = BulletScene.Wall();
        wall.transform.position = at;
        ((BoxCollider2D)wall).size = size;
        return wall;
    }

    [Fact]
    public void An_enemy_bullet_with_two_bounces_is_released_at_its_third_platform_contact()
    {
        var wall = WallAt(new Vector3(0, 3, 0), new Vector2(10, 1));
        var template = BulletScene.Template<BulletEnemy>("Bouncer", LayerContainer.layerEnemyBullet.layerInt);
        // Set on the template, so the fired copy starts with two bounces left.
        template.AddComponent<BulletEnemyBouncing>()._currentBouncingNumRemain = 2;
        var (bullet, enemyBullet) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        PatternScene.Frames(1);
        var bounce = bullet.GetComponent<BulletEnemyBouncing>()!;
        for (var contact = 1; contact <= 2; contact++)
        {
            // The wall's lower face is at y 2.5, so the bullet sits 0.1 below it and heads up,
            // where a ray along its heading meets the wall.
            bullet.transform.position = new Vector3(0, 2.4f, 0);
            bullet.transform.eulerZ = 0f;
            enemyBullet.OnTriggerEnter2D(wall);
            Assert.True(bullet.gameObject.activeSelf);
            // the bullet passes the wall point, then turns back down
            bullet.Speed = 3f;
            // Twelve frames at speed 3 carry it 0.6 units, enough to pass the wall point 0.1 ahead
            // and make the turn.
            PatternScene.Frames(12);
            Assert.True(bullet.transform.up.Y < -0.99f, $"bounce {contact}");
            // Stopped again, so that it stays where the next round puts it.
            bullet.Speed = 0f;
            PatternScene.Frames(1);
        }
        // Both bounces are spent but the bullet is still alive; only the next contact releases it.
        Assert.Equal(0, bounce.BouncesLeft);
        bullet.transform.position = new Vector3(0, 2.4f, 0);
        PatternScene.Frames(1);
        enemyBullet.OnTriggerEnter2D(wall);
        Assert.False(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void A_grazing_contact_whose_ray_misses_leaves_the_bouncing_bullet_flying_unturned()
    {
        // The wall stands off to the side at x 5 while the bullet heads up, so the ray finds no
        // surface to bounce from although the contact is reported.
        var wall = WallAt(new Vector3(5, 0, 0), new Vector2(1, 1));
        var template = BulletScene.Template<BulletEnemy>("Bouncer", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<BulletEnemyBouncing>();
        var (bullet, enemyBullet) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        PatternScene.Frames(1);
        enemyBullet.OnTriggerEnter2D(wall);
        PatternScene.Frames(3);
        Assert.True(bullet.gameObject.activeSelf);
        Assert.Equal(0f, bullet.transform.eulerZ);
    }

    [Fact]
    public void A_fragment_halves_and_loses_a_quarter_of_its_first_damage_a_bounce_dying_below_one()
    {
        var wall = WallAt(new Vector3(0, 3, 0), new Vector2(10, 1));
        var template = BulletScene.Template<BulletPlayer>("Fragment", LayerContainer.layerPlayerBullet.layerInt);
        template.AddComponent<FragmentShotClone>();
        var (bullet, player) = BulletScene.Fire<BulletPlayer>(template, damage: 10f, speed: 0f);
        // born in a wall: no bounce, no loss, no release
        player.OnTriggerEnter2D(wall);
        Assert.True(bullet.gameObject.activeSelf);
        Assert.Equal(10f, player.damage);
        Assert.Equal(0.5f, bullet.transform.localScale.X);
        // The loss is a fixed 2.5, a quarter of the first 10, and not a quarter of what is left,
        // which would give 7.5, 5.625 and so on.
        var expected = new[] { 7.5f, 5f, 2.5f, 0f };
        for (var i = 0; i < expected.Length; i++)
        {
            // A frame has to pass before a contact counts: the one above came in the frame of the
            // shot and was taken as being born in the wall.
            PatternScene.Frames(1);
            bullet.transform.position = new Vector3(0, 2.4f, 0);
            bullet.transform.eulerZ = 0f;
            player.OnTriggerEnter2D(wall);
            Assert.Equal(expected[i], player.damage, 4);
            // The default damage must fall in step with the current one.
            Assert.Equal(expected[i], player.DefaultDamage, 4);
            if (i < expected.Length - 1)
            {
                Assert.True(bullet.gameObject.activeSelf);
                // It starts at half size and halves with each bounce: 0.25, 0.125, 0.0625.
                Assert.Equal(0.5f / MathF.Pow(2, i + 1), bullet.transform.localScale.X, 5);
                Assert.True(bullet.transform.up.Y < -0.99f);
            }
        }
        Assert.False(bullet.gameObject.activeSelf);
        // The release puts the scale back to 1, so the next shot from the pool does not start out
        // shrunken.
        Assert.Equal(1f, bullet.transform.localScale.X);
    }

    [Fact]
    public void A_turn_back_bullet_reverses_twice_and_each_shot_counts_afresh()
    {
        var wall = BulletScene.Wall();
        var template = BulletScene.Template<BulletEnemy>("Boomerang", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<BulletBounceChangeAngle>();
        var (bullet, enemyBullet) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        // This bullet only turns by 180 degrees on contact, so the wall needs no placing; a frame
        // is still run before each contact.
        PatternScene.Frames(1);
        enemyBullet.OnTriggerEnter2D(wall);
        Assert.Equal(180f, bullet.transform.eulerZ, 3);
        PatternScene.Frames(1);
        enemyBullet.OnTriggerEnter2D(wall);
        Assert.Equal(0f, bullet.transform.eulerZ, 3);
        PatternScene.Frames(1);
        // Two turns bring it back to 0 degrees, and the third contact releases it.
        enemyBullet.OnTriggerEnter2D(wall);
        Assert.False(bullet.gameObject.activeSelf);
        var (again, _) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        // The pool hands back the same object, so a count left over from the last shot would cost
        // this one its turns; it must be 0 again.
        Assert.Same(bullet, again);
        Assert.Equal(0, again.GetComponent<BulletBounceChangeAngle>()!.Bounces);
    }
}
