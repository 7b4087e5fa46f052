/*
 * Checks that switching colliders and bodies on or off, or putting a collider under a body, takes
 * effect without a refresh of the whole world being asked for. Each test builds a small scene with
 * the fixture's Make and Body, changes it, then looks at the result through queries, a contact log
 * or a collider's link to its body. Physics state is static, so the constructor resets it; xUnit
 * makes a new instance for each test case, which keeps the cases apart.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>Colliders and bodies switched on and off between refreshes of the world.</summary>
[Collection("Engine")]
public class RegistryTests
{
    public RegistryTests() => StaticReset.ResetAll();

    [Theory]
    [InlineData(false)] // cells dense over the world
    [InlineData(true)]  // a world spread far apart: hashed cells
    public void Colliders_switched_on_and_off_between_refreshes_are_found_and_gone_at_once(bool spread)
    {
        // corners of the populated cells: x and y from -5 to 5
        Make<BoxCollider2D>("corner", new Vector2(-5, -5));
        Make<BoxCollider2D>("corner", new Vector2(5, 5));
        if (spread) Make<BoxCollider2D>("far", new Vector2(9000, 7000));
        Physics2D.OverlapPoint(new Vector2(0, -5)); // the world refreshed this frame
        // Read after the query above has had its refresh, so an equal count at the end shows that
        // the later queries saw each change without another one.
        var syncs = PhysicsProfile.Count(PhysicsProfile.Part.Sync);
        PhysicsProfile.Enabled = true;

        var late = Make<CircleCollider2D>("late", new Vector2(1.5f, 0), setup: c => c.radius = 0.3f);
        Assert.Same(late, Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
        // The ray runs from y 3 down to y -2 and so crosses the circle, whose top is at y 0.3.
        Assert.Same(late, Physics2D.Raycast(new Vector2(1.5f, 3), -Vector2.UnitY, 5f).collider);

        late.gameObject.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
        Assert.Null(Physics2D.Raycast(new Vector2(1.5f, 3), -Vector2.UnitY, 5f).collider);
        Assert.Null(Physics2D.CircleCast(new Vector2(1.5f, 3), 0.1f, -Vector2.UnitY, 5f).collider);

        // back on in the same frame, somewhere else: found only where it now is
        late.transform.position = new Vector3(-2f, 0, 0);
        late.gameObject.SetActive(true);
        Assert.Same(late, Physics2D.OverlapPoint(new Vector2(-2f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
        Assert.Equal(syncs, PhysicsProfile.Count(PhysicsProfile.Part.Sync)); // no refresh of the whole world for any of it
    }

    [Fact]
    public void A_volley_switched_on_in_one_frame_meets_its_target_in_the_next_step()
    {
        var target = Make<BoxCollider2D>("target", new Vector2(5, 0), setup: c => c.size = new Vector2(1, 4));
        var log = target.gameObject.AddComponent<ContactRecorder>().log;
        Steps(1);
        var bullets = new List<CircleCollider2D>();
        // Bullet centres run from y -1.5 to 1.45, inside the target's -2 to 2, so all 60 overlap
        // it at their first step.
        for (var i = 0; i < 60; i++)
        {
            var b = Make<CircleCollider2D>("bullet", new Vector2(5, -1.5f + i * 0.05f), setup: c => { c.radius = 0.1f; c.isTrigger = true; });
            Body(b, RigidbodyType2D.Kinematic);
            bullets.Add(b);
        }
        Steps(1);
        Assert.Equal(60, log.Count(e => e == "enter:bullet"));

        // No step follows, so the exits have to be delivered by the switching off itself.
        foreach (var b in bullets) b.gameObject.SetActive(false);
        Assert.Equal(60, log.Count(e => e == "exit:bullet"));
    }

    [Fact]
    public void A_collider_moves_with_the_body_it_is_put_under_and_stands_still_once_the_body_goes()
    {
        var mover = new GameObject("mover");
        var body = mover.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(10, 0);
        var box = Make<BoxCollider2D>("box", new Vector2(0, 0));
        Assert.Null(box.attachedRigidbody);

        box.transform.SetParent(mover.transform, true);
        Assert.Same(body, box.attachedRigidbody);
        Steps(1);
        // At speed 10 one step of more than 0.01 seconds carries the box past 0.1.
        Assert.True(box.bounds.center.X > 0.1f);

        body.enabled = false;
        Destroy(body);
        // Taken once the body is gone, so the two steps below must add no movement to it.
        var at = box.bounds.center.X;
        Steps(2);
        Assert.Null(box.attachedRigidbody);
        Assert.Equal(at, box.bounds.center.X, 4);
    }

    [Fact]
    public void A_body_switched_off_leaves_the_colliders_of_other_bodies_resolved()
    {
        var a = Make<BoxCollider2D>("a", new Vector2(0, 0));
        var bodyA = Body(a, RigidbodyType2D.Kinematic);
        var b = Make<BoxCollider2D>("b", new Vector2(3, 0));
        var bodyB = Body(b, RigidbodyType2D.Kinematic);
        // Both links are looked up before the switch-off, so the flags below tell whose link was
        // dropped by it.
        Assert.Same(bodyA, a.attachedRigidbody);
        Assert.Same(bodyB, b.attachedRigidbody);

        bodyA.gameObject.SetActive(false);
        Assert.True(b.bodyResolved);
        Assert.False(a.bodyResolved);
    }

    private static void Destroy(EngineObject o) => EngineObject.DestroyImmediate(o);
}
