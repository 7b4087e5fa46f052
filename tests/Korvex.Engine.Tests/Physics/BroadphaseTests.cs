using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

[Collection("Engine")]
public class BroadphaseTests
{
    public BroadphaseTests() => StaticReset.ResetAll();

    [Fact]
    public void Masked_ray_passes_a_cell_crowded_with_other_layers_to_the_collider_it_wants()
    {
        for (var i = 0; i < 20; i++) Make<CircleCollider2D>("bullet", new Vector2(1f + i * 0.05f, 0), layer: 9, setup: c => c.radius = 0.1f);
        var target = Make<BoxCollider2D>("target", new Vector2(1.5f, 0), layer: 8);

        var hit = Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX, 10f, 1 << 8);

        Assert.Same(target, hit.collider);
        Assert.Equal(4f, hit.distance, 4);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 0), 1 << 10));
    }

    [Fact]
    public void Colliders_are_found_after_the_world_spreads_far_apart_and_gathers_again()
    {
        var near = Make<CircleCollider2D>("near", new Vector2(2, 0), setup: c => c.radius = 0.5f);
        var mover = Make<CircleCollider2D>("mover", new Vector2(4, 0), setup: c => c.radius = 0.5f);
        var body = Body(mover, RigidbodyType2D.Kinematic);
        Steps(1);
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(4, 0)));

        body.position = new Vector2(5000, 3000); // a spread-out world: the cells are hashed
        Steps(1);
        Assert.Same(near, Physics2D.OverlapPoint(new Vector2(2, 0)));
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(5000, 3000)));
        Assert.Same(mover, Physics2D.Raycast(new Vector2(4990, 3000), Vector2.UnitX, 20f).collider);

        body.position = new Vector2(3, 0);
        Steps(1);
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(3.4f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5000, 3000)));
    }
}
