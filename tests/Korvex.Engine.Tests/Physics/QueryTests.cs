/*
 * Checks the static Physics2D queries (rays, casts and overlaps) against distances worked out by
 * hand from simple shapes. Each test places colliders with Make and queries at once, with no
 * simulation step between, so a query must itself see what was made, switched off or reconfigured
 * in the same frame. Physics state is static and shared between tests: the constructor calls the
 * reset before each one, since xUnit builds a new instance per test, and the "Engine" collection
 * keeps classes that share it from running in parallel.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

[Collection("Engine")]
public class QueryTests
{
    public QueryTests() => StaticReset.ResetAll();

    /// <summary>
    /// The expected distance is 5 less the half-width of the shape as Make leaves it: 0.5 for box,
    /// circle and polygon, 0.25 for the narrower capsule, and 0 for the edge, which is given two
    /// points that form a vertical line at x = 5.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("circle", 4.5f)]
    [InlineData("capsule", 4.75f)]
    [InlineData("polygon", 4.5f)]
    [InlineData("edge", 5f)]
    public void Ray_from_the_left_stops_at_the_near_face_of_each_shape(string shape, float expected)
    {
        var at = new Vector2(5, 0);
        Collider2D c = shape switch
        {
            "box" => Make<BoxCollider2D>("target", at),
            "circle" => Make<CircleCollider2D>("target", at),
            "capsule" => Make<CapsuleCollider2D>("target", at),
            "polygon" => Make<PolygonCollider2D>("target", at),
            _ => Make<EdgeCollider2D>("target", at, setup: e => e.points = [new(0, -1), new(0, 1)]),
        };

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);

        Assert.True(hit);
        Assert.Same(c, hit.collider);
        Assert.Equal(expected, hit.distance, 3);
        Assert.Equal(new Vector2(expected, 0), hit.point);
        Assert.Equal(-1f, hit.normal.X, 3);
    }

    [Fact]
    public void Ray_hits_a_turned_box_on_its_corner()
    {
        Make<BoxCollider2D>("diamond", new Vector2(5, 0)).transform.eulerZ = 45;

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);

        // Turned 45 degrees, the unit box points a corner at the ray. Its half-diagonal is
        // sqrt(0.5), about 0.707, so the hit comes at about 4.293 instead of 4.5.
        Assert.Equal(5f - MathF.Sqrt(0.5f), hit.distance, 3);
    }

    [Fact]
    public void Ray_respects_mask_distance_and_the_ignored_collider()
    {
        var near = Make<BoxCollider2D>("near", new Vector2(3, 0), layer: 8);
        var far = Make<BoxCollider2D>("far", new Vector2(6, 0), layer: 11);

        Assert.Same(near, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).collider);
        Assert.Same(far, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, 1 << 11).collider);
        Assert.Same(far, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, Physics2D.AllLayers, near).collider);
        // The near box begins at x = 2.5, so a ray of length 2 ends short of it; a ray of length 0
        // outside every collider hits nothing either.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 2f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 0f));
    }

    [Fact]
    public void Ray_that_starts_inside_a_collider_hits_it_at_distance_zero()
    {
        var box = Make<BoxCollider2D>("box", Vector2.Zero);

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitY, 5f);

        Assert.Same(box, hit.collider);
        Assert.Equal(0f, hit.distance);
    }

    [Fact]
    public void Ray_into_a_buffer_lists_hits_nearest_first_and_stops_when_full()
    {
        // Made farthest first, so the nearest-first order asserted below can't come from the order
        // of creation.
        for (var i = 5; i >= 1; i--) Make<BoxCollider2D>("b" + i, new Vector2(i * 3, 0));
        var buffer = new RaycastHit2D[3];

        var n = Physics2D.RaycastNonAlloc(Vector2.Zero, Vector2.UnitX, buffer, 100f);

        Assert.Equal(3, n);
        Assert.Equal(["b1", "b2", "b3"], buffer.Select(h => h.collider!.gameObject.name));
        Assert.Equal(5, Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 100f).Length);
    }

    [Fact]
    public void Long_ray_across_many_broadphase_cells_finds_a_far_collider()
    {
        var far = Make<CircleCollider2D>("far", new Vector2(300, 200));
        Make<CircleCollider2D>("elsewhere", new Vector2(-50, 80));

        // The direction is not of unit length and the target lies at 100 times it, about 360 units
        // away, so this also relies on the default distance reaching that far.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(3, 2));

        Assert.Same(far, hit.collider);
    }

    [Fact]
    public void Linecast_stops_at_its_end()
    {
        Make<BoxCollider2D>("wall", new Vector2(5, 0));

        // The wall's near face is at x = 4.5: an end at 4 falls short, an end at 5 lies inside.
        Assert.False(Physics2D.Linecast(Vector2.Zero, new Vector2(4, 0)));
        Assert.True(Physics2D.Linecast(Vector2.Zero, new Vector2(5, 0)));
    }

    [Fact]
    public void Overlaps_find_what_is_under_a_point_box_and_circle()
    {
        var box = Make<BoxCollider2D>("box", new Vector2(0, 0), setup: b => b.size = new Vector2(2, 2));
        var circle = Make<CircleCollider2D>("circle", new Vector2(5, 0));
        var buffer = new Collider2D[4];

        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0.9f, 0.9f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.1f, 0)));
        // The target circle begins at x = 4.5. A query circle of radius 0.75 reaches 4.55 from
        // 3.8, but only 4.35 from 3.6.
        Assert.Same(circle, Physics2D.OverlapCircle(new Vector2(3.8f, 0), 0.75f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(3.6f, 0), 0.75f));
        // A width of 4.2 around 2.5 spans 0.4 to 4.6, which meets the box ending at 1 and the
        // circle starting at 4.5; the width of 2.5 below spans 1.25 to 3.75, in the gap between
        // them.
        Assert.Equal(2, Physics2D.OverlapBoxNonAlloc(new Vector2(2.5f, 0), new Vector2(4.2f, 1), 0, buffer));
        Assert.Null(Physics2D.OverlapBox(new Vector2(2.5f, 0), new Vector2(2.5f, 0.5f), 0));
        // turned 90 degrees the long box reaches both
        Assert.Equal(0, Physics2D.OverlapBoxNonAlloc(new Vector2(2.5f, 0), new Vector2(1, 2.5f), 0, buffer));
        Assert.Equal(2, Physics2D.OverlapBoxNonAlloc(new Vector2(2.5f, 0), new Vector2(1, 4.2f), 90, buffer));
    }

    [Fact]
    public void Triggers_can_be_left_out_of_queries()
    {
        Make<BoxCollider2D>("zone", Vector2.Zero, setup: b => b.isTrigger = true);

        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        Physics2D.queriesHitTriggers = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Circle_cast_stops_where_the_circle_first_touches()
    {
        Make<BoxCollider2D>("wall", new Vector2(5, 0));

        var hit = Physics2D.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10f);

        // The distance is how far the centre travels: the wall's face at 4.5 less the radius of
        // 0.5. The centroid is that centre, while the point lies on the wall.
        Assert.Equal(4f, hit.distance, 3);
        Assert.Equal(new Vector2(4, 0), hit.centroid);
        Assert.Equal(4.5f, hit.point.X, 3);
    }

    [Fact]
    public void Box_cast_stops_where_the_box_first_touches_and_distance_zero_is_an_overlap_test()
    {
        Make<BoxCollider2D>("wall", new Vector2(5, 0));

        var hit = Physics2D.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 10f);
        Assert.Equal(4f, hit.distance, 2);
        Assert.Equal(-1f, hit.normal.X, 2);

        // With no travel only the starting place counts: from 3 the box reaches 3.5 and misses the
        // face at 4.5, from 4.2 it reaches 4.7 and overlaps.
        Assert.False(Physics2D.BoxCast(new Vector2(3, 0), Vector2.One, 0, Vector2.UnitX, 0f));
        Assert.True(Physics2D.BoxCast(new Vector2(4.2f, 0), Vector2.One, 0, Vector2.UnitX, 0f));
    }

    [Fact]
    public void Collider_switched_off_is_no_longer_found()
    {
        var box = Make<BoxCollider2D>("box", Vector2.Zero);
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));

        box.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        // Enabled again first, so that the last assertion depends on the inactive object alone.
        box.enabled = true;
        box.gameObject.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }
}
