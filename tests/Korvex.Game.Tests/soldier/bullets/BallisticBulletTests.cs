/*
 * Checks the maths and the flight of bullets that follow a curve: bodies thrown at a target,
 * rockets that fall slowly, and projectiles moved along a computed arc. The throw is tested twice,
 * as numbers on an inactive object and then as a real flight through physics. The target has to be
 * set before a thrower is launched or activated, because apex, gravity and speed all follow from
 * it. Flight times are turned into frames at 60 a second.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public class BallisticBulletTests : IDisposable
{
    public BallisticBulletTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The object is switched off before ThrowToTarget is added, so nothing launches until a test
    /// has set the target. A test then either calls the steps itself or activates the object.
    /// </summary>
    private static ThrowToTarget Thrower(Vector3 at)
    {
        var go = new GameObject("Bomb");
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody2D>();
        go.SetActive(false);
        var throwTo = go.AddComponent<ThrowToTarget>();
        throwTo.rigibody2d = body;
        return throwTo;
    }

    /// <summary>
    /// Gravity is divided by the straight-line distance, not the horizontal one: for (4, 2) that is
    /// √20 = 4.472, and for (4, -3) it is 5.
    /// </summary>
    [Theory]
    // target height → apex
    [InlineData(4f, 2f, -28f, 3f, -28f / 4.472136f, float.NaN, float.NaN, float.NaN)]
    [InlineData(4f, 0.3f, -28f, 1f, -28f / 4.011234f, float.NaN, float.NaN, float.NaN)]
    [InlineData(4f, -3f, -28f, 0.1f, -28f / 5f, float.NaN, float.NaN, float.NaN)]
    // gravity over distance
    [InlineData(7f, 0f, -28f, 1f, -4f, float.NaN, float.NaN, float.NaN)]
    [InlineData(14f, 0f, -28f, 1f, -2f, float.NaN, float.NaN, float.NaN)]
    // time and speed: (0,0) → (4,0), apex 1, launch gravity −4
    [InlineData(4f, 0f, -16f, 1f, -4f, 1.41421f, 2.82843f, 2.82843f)]
    public void A_throw_picks_its_apex_gravity_time_and_speed_from_the_target(float tx, float ty, float gravity, float apex, float launchGravity, float time, float vx, float vy)
    {
        var t = Thrower(Vector3.Zero);
        t.gravity = gravity;
        t.TargetPosition = new Vector3(tx, ty, 0);
        // Called by hand because the object is inactive: first the apex is chosen, then the launch
        // uses it.
        t.CheckPositionDisplacement();
        t.Launch();
        Assert.Equal(apex, t.h, 4);
        Assert.Equal(launchGravity, t.GravityOfLaunch, 3);
        var data = t.CalculateLaunchData();
        // Rows with NaN pin only the apex and the gravity.
        if (float.IsNaN(time)) return;
        // With gravity 4 and apex 1, the rise takes √(2 × 1 / 4) = 0.7071 and the fall as long,
        // 1.41421 in all. The speed up is √(2 × 4 × 1) = 2.82843, and the speed across is 4 /
        // 1.41421, the same number.
        Assert.Equal(time, data.timeToTarget, 4);
        Assert.Equal(vx, data.initialVelocity.X, 4);
        Assert.Equal(vy, data.initialVelocity.Y, 4);
        Assert.Equal(new Vector2(vx, vy).X, t.rigibody2d!.velocity.X, 4);
        // The body falls under world gravity of 9.81, so a scale of 4 / 9.81 gives it the launch
        // gravity of 4.
        Assert.Equal(4f / 9.81f, t.rigibody2d.gravityScale, 4);
    }

    [Fact]
    public void A_thrown_body_lands_on_its_target()
    {
        var t = Thrower(Vector3.Zero);
        t.TargetPosition = new Vector3(4, 1, 0);
        t.gameObject.SetActive(true);
        var data = t.CalculateLaunchData();
        PatternScene.Frames((int)MathF.Round(data.timeToTarget * 60f));
        // The flight is rounded to whole frames and physics moves in steps, so the body is only
        // near the target at the end; 0.25 allows for both.
        Assert.InRange(Vector3.Distance(t.transform.position, new Vector3(4, 1, 0)), 0f, 0.25f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(10f)]
    [InlineData(25f)]
    public void A_rocket_falls_at_one_unit_per_second_squared_at_any_distance(float distance)
    {
        var core = new GameObject("Core");
        core.transform.position = new Vector3(-distance, 0, 0);
        GameServices.Players = new StandInPlayers(() => core, () => core.transform);
        var template = BulletScene.Template<BulletEnemy>("Rocket", LayerContainer.layerEnemyBullet.layerInt);
        template.AddComponent<Rigidbody2D>();
        template.AddComponent<BulletRocketGravity>()._velocity = new Vector3(-5, 0, 0);
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, speed: 0f);
        var body = bullet.GetComponent<Rigidbody2D>()!;
        // The scale times world gravity must come to 1 in every row: unlike the throw above,
        // distance has no part in it.
        Assert.Equal(1f, body.gravityScale * 9.81f, 3);
        Assert.Equal(new Vector2(-5, 0), body.velocity);
        // Thirty frames are half a second, and ½ × 1 × 0.5² = 0.125.
        PatternScene.Frames(30);
        // a quarter second of a fall at 1 unit/s²: down by 0.125, the nose along the path
        Assert.Equal(-0.125f, bullet.transform.position.Y, 1);
        Assert.InRange(bullet.transform.up.X, -1f, -0.9f);
    }

    [Theory]
    [InlineData(0f, 10f, 2f)]
    [InlineData(0f, -10f, 3f)]
    public void An_arc_rises_its_height_above_the_line_at_the_middle_and_ends_on_the_target(float x0, float x1, float height)
    {
        var start = new Vector3(x0, 0, 0);
        var target = new Vector3(x1, 4, 0);
        // The straight line from height 0 to height 4 is at 2 in the middle, and the arc adds its
        // full height there: 4 for the first row, 5 for the second, which runs to the left.
        Assert.Equal(2f + height, ArcingProjectiles.ArcY(start, target, (x0 + x1) / 2f, height), 4);
        Assert.Equal(4f, ArcingProjectiles.ArcY(start, target, x1, height), 4);
        Assert.Equal(0f, ArcingProjectiles.ArcY(start, target, x0, height), 4);
    }

    /// <summary>
    /// With tx 0 there is no horizontal span, so progress along the arc cannot be measured by x
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0f, -5f)]
    [InlineData(6f, 0f)]
    public void An_arcing_projectile_reaches_its_target_even_straight_above_or_below(float tx, float ty)
    {
        var player = new GameObject("Player");
        player.transform.position = new Vector3(tx, ty, 0);
        GameServices.Players = new StandInPlayers(() => player, () => player.transform);
        var go = new GameObject("Arc");
        go.SetActive(false);
        var arc = go.AddComponent<ArcingProjectiles>();
        arc.speed = 10f;
        go.SetActive(true);
        // At speed 10 the 5 or 6 units are covered well within these two seconds, so the
        // projectile must also stay on the target once there.
        PatternScene.Frames(120);
        Assert.InRange(Vector3.Distance(new Vector3(tx, ty, 0), go.transform.position), 0f, 0.0001f);
    }
}
