/*
 * Rigid bodies are stepped through the physics world and checked for where they end up. Make
 * places a collider, Body gives it a rigid body of the wanted type, and Steps advances the
 * simulation by a number of fixed steps. The tests cover falling and bouncing, kinematic movement,
 * colliders on child objects, and the room in the world's list of bodies.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

[Collection("Engine")]
public class BodyTests
{
    /// <summary>
    /// The physics world is static, so bodies and colliders of an earlier test would still take
    /// part without this.
    /// </summary>
    public BodyTests() => StaticReset.ResetAll();

    [Fact]
    public void Dynamic_box_falls_lands_on_the_floor_and_reports_the_hit()
    {
        Make<BoxCollider2D>("floor", Vector2.Zero, setup: b => b.size = new Vector2(10, 1));
        var box = Make<BoxCollider2D>("box", new Vector2(0, 3));
        var body = Body(box, RigidbodyType2D.Dynamic);
        var log = box.gameObject.AddComponent<ContactRecorder>();

        Steps(150);

        // The floor's top is at 0.5 and the box reaches 0.5 below its centre, so it rests at 1.
        // The next check allows it to sink in by no more than 0.01.
        Assert.Equal(1f, body.position.Y, 1);
        Assert.True(body.position.Y >= 0.99f);
        Assert.Equal(0f, body.velocity.Y, 1);
        // The list has exactly one entry, so lying on the floor for the remaining steps must not
        // report the hit again.
        Assert.Equal(["hit:floor"], log.log);
    }

    // a pool's spares are made switched off, more of them than the world has room for yet: the first time they
    // all come into the world mid-fight, its list was sized when they were made
    [Fact]
    public void Bodies_made_switched_off_come_into_the_world_for_the_first_time_without_growing_it()
    {
        var spares = PhysicsWorld.Bodies.Capacity + 100;
        var bodies = new Rigidbody2D[spares];
        for (var i = 0; i < spares; i++)
        {
            var go = new GameObject("spare" + i);
            // The object is off while the body is added, and the body is disabled before the
            // object comes back on. At no point are both on, so the body does not enter the world
            // during the setup.
            go.SetActive(false);
            bodies[i] = go.AddComponent<Rigidbody2D>();
            bodies[i].enabled = false;
            go.SetActive(true);
        }
        Steps(1);

        // The room is read before the bodies are enabled; an equal capacity afterwards shows that
        // the list did not have to grow in between.
        var room = PhysicsWorld.Bodies.Capacity;
        foreach (var body in bodies) body.enabled = true;

        Assert.Equal((spares, room), (PhysicsWorld.Bodies.Count, PhysicsWorld.Bodies.Capacity));
    }

    [Fact]
    public void Bouncy_ball_comes_back_up()
    {
        Make<BoxCollider2D>("floor", Vector2.Zero, setup: b => b.size = new Vector2(10, 1));
        var ball = Make<CircleCollider2D>("ball", new Vector2(0, 3));
        var body = Body(ball, RigidbodyType2D.Dynamic);
        body.bounciness = 0.8f;

        var rose = false;
        for (var i = 0; i < 100 && !rose; i++)
        {
            Steps(1);
            // The ball starts at rest at height 3 and falls, so an upward speed below height 2 can
            // only come from the bounce. The loop stops there, or gives up after 100 steps.
            rose = body.velocity.Y > 1f && body.position.Y < 2f;
        }
        Assert.True(rose);
    }

    [Fact]
    public void Kinematic_body_moves_by_its_velocity_and_is_not_pushed()
    {
        Make<BoxCollider2D>("wall", new Vector2(2, 0));
        var box = Make<BoxCollider2D>("mover", Vector2.Zero);
        var body = Body(box, RigidbodyType2D.Kinematic, new Vector2(5, 0));

        Steps(50);

        // 50 steps of 0.02 s at speed 5 make 5 units, straight through the wall at 2. Y stays
        // exactly 0 because gravity does not act on a kinematic body.
        Assert.Equal(5f, body.position.X, 2);
        Assert.Equal(0f, body.position.Y);
    }

    [Fact]
    public void Move_position_lands_at_the_next_step()
    {
        var box = Make<BoxCollider2D>("mover", Vector2.Zero);
        var body = Body(box, RigidbodyType2D.Kinematic);

        body.MovePosition(new Vector2(3, 4));
        // Until the step runs the position is still the old one; MovePosition only sets the
        // target.
        Assert.Equal(Vector2.Zero, body.position);
        Steps(1);
        Assert.Equal(new Vector2(3, 4), body.position);
    }

    [Fact]
    public void Collider_on_a_child_moves_with_the_body_of_its_parent()
    {
        var parent = new GameObject("parent");
        var body = parent.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        var c = child.AddComponent<CircleCollider2D>();

        // The collider has no body on its own object, so it must take the one of its parent.
        Assert.Same(body, c.attachedRigidbody);
        body.velocity = new Vector2(1, 0);
        Steps(50);
        // One second at speed 1 carries the parent to 1, and a query there must find the child's
        // collider though only the parent has a body.
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(1, 0)));
    }
}
