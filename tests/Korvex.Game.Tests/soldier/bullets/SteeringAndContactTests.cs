/*
 * Exercises bullet steering and contacts by building a bullet template, adding and setting its
 * parts, firing it through BulletScene and stepping frames by hand. The parts are set before the
 * shot, so the fired bullet starts with them. After the frames, the tests read rotation, position,
 * scale, health or active state. The expected distances rest on a frame of 1/60 s, and a bullet
 * with eulerZ 270 flies along +X. The scene lives in static engine state, so it is built before
 * each test and reset after it.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public class SteeringAndContactTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this constructor and Dispose
    /// bracket every single test, and the shared collection keeps the engine's users from running
    /// in parallel.
    /// </summary>
    public SteeringAndContactTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void Homing_with_no_enemy_loses_its_target_in_its_first_frame_and_flies_straight()
    {
        // The level exists but lists no enemy, so the search has somewhere to look and finds
        // nothing.
        new GameObject("Level").AddComponent<Level>();
        var template = BulletScene.Template<BulletPlayer>("Homing", LayerContainer.layerPlayerBullet.layerInt);
        template.AddComponent<BulletHoming>()._homingAtEnable = true;
        var (bullet, _) = BulletScene.Fire<BulletPlayer>(template, speed: 2f);
        var homing = bullet.GetComponent<BulletHoming>()!;
        var lost = 0;
        homing.OnLostTarget.AddListener(() => lost++);
        Assert.True(homing.IsHoming);
        PatternScene.Frames(1);
        Assert.Equal(1, lost);
        Assert.False(homing.IsHoming);
        // Ten more frames without a target must not report the loss again: the event marks the
        // change, not the state.
        PatternScene.Frames(10);
        Assert.Equal(1, lost);
        Assert.Equal(0f, bullet.transform.eulerZ);
    }

    [Fact]
    public void A_homing_bullet_turns_toward_its_enemy_and_looks_again_when_the_enemy_goes()
    {
        var level = new GameObject("Level").AddComponent<Level>();
        var (enemy, _, _) = BulletScene.Enemy();
        enemy.transform.position = new Vector3(5, 0, 0);
        level.ListEnemies.Add(enemy);
        var template = BulletScene.Template<BulletPlayer>("Homing", LayerContainer.layerPlayerBullet.layerInt);
        var part = template.AddComponent<BulletHoming>();
        part._homingAtEnable = true;
        part.speedRotation = 1000f;
        var (bullet, _) = BulletScene.Fire<BulletPlayer>(template, speed: 0f);
        var homing = bullet.GetComponent<BulletHoming>()!;
        var lost = 0;
        homing.OnLostTarget.AddListener(() => lost++);
        PatternScene.Frames(1);
        // a rate that covers the turn in one frame faces the target at once
        Assert.Equal(270f, bullet.transform.eulerZ, 2);
        // The enemy is switched off and also taken off the level's list, so the old target is gone
        // and the new search has no candidate to pick.
        enemy.gameObject.SetActive(false);
        level.ListEnemies.Clear();
        PatternScene.Frames(2);
        Assert.Equal(1, lost);
        Assert.Null(homing.Target);
    }

    private static (BaseEnemyLogic, EnemyHealth, Collider2D) EnemyAt(float x)
    {
        // Health starts at 1000, so one hit of 10 damage leaves 990 and a double hit would show as
        // 980. The box reaches 0.25 to either side of x and 1 up and down, across the bullet's
        // path at height 0.
        var e = BulletScene.Enemy(1000);
        e.enemy.transform.position = new Vector3(x, 0, 0);
        ((BoxCollider2D)e.box).size = new Vector2(0.5f, 2f);
        return e;
    }

    [Fact]
    public void A_sweep_across_two_enemies_and_a_wall_hits_each_once_and_stops_at_the_wall()
    {
        var (_, h1, _) = EnemyAt(2);
        var (_, h2, _) = EnemyAt(4);
        var wall = BulletScene.Wall();
        wall.transform.position = new Vector3(6, 0, 0);
        ((BoxCollider2D)wall).size = new Vector2(1, 4);
        var (_, h3, _) = EnemyAt(8);
        // The colliders were moved through their transforms; this hands the new places to the
        // physics world before the sweep queries it.
        Physics2D.SyncTransforms();
        var template = BulletScene.Template<BulletPlayerMoveContinous>("Sweeper", LayerContainer.layerPlayerBullet.layerInt);
        template.GetComponent<BoxCollider2D>()!.size = new Vector2(0.1f, 0.1f);
        // one movement step of 10 units: from 0 past both enemies, the wall and the third enemy
        var (bullet, _) = BulletScene.Fire<BulletPlayerMoveContinous>(template, damage: 10f, speed: 600f);
        bullet.transform.eulerZ = 270f;
        var sweeper = bullet.GetComponent<BulletPlayerMoveContinous>()!;
        // a piercing shot: enemy hits keep it; a callback keeps it at the wall too, to see where the sweep stopped
        sweeper.onAfterHitEnemy += _ => sweeper.isReleaseOnHit = false;
        // Stays true for the whole test, so the wall callback sets isReleaseOnHit to false and the
        // bullet remains active with a position to read.
        var keepAtWall = true;
        sweeper.onHitWall += (_, _) => sweeper.isReleaseOnHit = !keepAtWall;
        PatternScene.Frames(1);
        Assert.Equal(990, h1.CurrentHealth);
        Assert.Equal(990, h2.CurrentHealth);
        Assert.Equal(1000, h3.CurrentHealth);
        // The wall's near face is at 6 - 1/2 = 5.5. The bullet's own half width of 0.05 is not
        // taken off, which would give 5.45.
        Assert.Equal(5.5f, bullet.transform.position.X, 3);
    }

    [Fact]
    public void A_sweep_with_no_wall_hits_every_enemy_crossed_and_goes_on_from_where_its_step_ended()
    {
        var (_, h1, _) = EnemyAt(2);
        var (_, h2, _) = EnemyAt(4);
        Physics2D.SyncTransforms();
        var template = BulletScene.Template<BulletPlayerMoveContinous>("Sweeper", LayerContainer.layerPlayerBullet.layerInt);
        template.GetComponent<BoxCollider2D>()!.size = new Vector2(0.1f, 0.1f);
        var (bullet, part) = BulletScene.Fire<BulletPlayerMoveContinous>(template, damage: 10f, speed: 360f);
        // Cleared before the first hit and again after each one, so no enemy contact can release
        // the bullet.
        part.isReleaseOnHit = false;
        bullet.GetComponent<BulletPlayerMoveContinous>()!.onAfterHitEnemy += _ => part.isReleaseOnHit = false;
        bullet.transform.eulerZ = 270f;
        PatternScene.Frames(1);
        Assert.Equal(990, h1.CurrentHealth);
        Assert.Equal(990, h2.CurrentHealth);
        Assert.True(bullet.gameObject.activeSelf);
        // 360 units a second over 1/60 s is 6 units: the hits at 2 and 4 neither shorten the step
        // nor leave the bullet at a contact point.
        Assert.Equal(6f, bullet.transform.position.X, 3);
    }

    [Fact]
    public void A_piercing_enemy_bullet_flies_on_through_the_soldier_and_dies_at_the_first_wall()
    {
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        var health = soldier.AddComponent<PlayerHealth>();
        health.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        var box = soldier.AddComponent<BoxCollider2D>();
        var template = BulletScene.Template<BulletEnemy>("Pierce", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<BulletEnemyPiercing>();
        var (bullet, enemyBullet) = BulletScene.Fire<BulletEnemy>(template, damage: 10f, speed: 0f);
        PatternScene.Frames(1);
        // The contact is handed straight to the handler and the bullet has speed 0, so the result
        // depends on the order of the two calls and not on physics finding an overlap.
        enemyBullet.OnTriggerEnter2D(box);
        Assert.True(health.CurrentHealth < 1000);
        Assert.True(bullet.gameObject.activeSelf);
        enemyBullet.OnTriggerEnter2D(BulletScene.Wall());
        Assert.False(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void A_scaled_bullet_grows_to_its_first_scale_stays_and_comes_back_from_the_pool_at_template_size()
    {
        var template = BulletScene.Template<BulletEnemy>("Grower", LayerContainer.layerEnemyBullet.layerInt);
        var scale = template.AddComponent<BulletScaleControl>();
        scale._firstScale = 2f;
        scale._timeFinishFirstScale = 0.5f;
        var (bullet, enemyBullet) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        // The growth takes 0.5 s, which is 30 frames; the 31st leaves room for rounding in the
        // summed time. The next 30 frames show that the size then holds.
        PatternScene.Frames(31);
        Assert.Equal(new Vector3(2, 2, 2), bullet.transform.localScale);
        PatternScene.Frames(30);
        Assert.Equal(new Vector3(2, 2, 2), bullet.transform.localScale);
        // Release must undo the growth, or the next shot taken from the pool would start at double
        // size.
        enemyBullet.ReleaseBullet();
        Assert.Equal(Vector3.One, bullet.transform.localScale);
    }

    [Fact]
    public void A_drift_never_moves_a_bullet_more_than_a_unit_in_one_frame()
    {
        var template = BulletScene.Template<BulletEnemy>("Drifter", LayerContainer.layerEnemyBullet.layerInt);
        var drift = template.AddComponent<BulletEnemyFlyUp>();
        // Equal minimum and maximum leave nothing to a random pick, and equal up and down speeds
        // make the first direction irrelevant. Unlimited, 400 units a second would move the bullet
        // about 6.67 units in a frame.
        drift._moveSpeedMin = drift._moveSpeedMax = drift._moveSpeedDownMin = drift._moveSpeedDownMax = 400f;
        drift._moveDurationMin = drift._moveDurationMax = drift._moveDownDurationMin = drift._moveDownDurationMax = 0.5f;
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        var before = bullet.transform.position.Y;
        PatternScene.Frames(1);
        // The bullet's own speed is 0, so the whole change in Y comes from the drift, cut from
        // 6.67 to 1; the absolute value accepts either direction.
        Assert.Equal(1f, MathF.Abs(bullet.transform.position.Y - before), 4);
    }
}
