/*
 * Checks that different routes to the same world placement agree, on chains of a root, a mid and a
 * leaf. WorldAffine2D is held against TransformPoint, WorldZ and collider bounds against position,
 * TransformPoints against single calls, and SetPositionAndRotation against the separate setters.
 * The affine test allows for rounding, while the others compare exactly. Chain supplies the
 * hierarchy for the last two tests, and the first two build their own.
 */
namespace Korvex.Engine.Tests.Core;

/// <summary>
/// Engine state is static, so the shared collection keeps xUnit from running this class beside
/// others in it, and the constructor resets that state before each test case.
/// </summary>
[Collection("Engine")]
public class TransformAffineTests
{
    public TransformAffineTests() => StaticReset.ResetAll();

    [Theory]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(30f, 2f, 0.5f, -45f)]
    [InlineData(90f, -1f, 1f, 135f)]  // mirrored parent
    [InlineData(-170f, 1.5f, -2f, 10f)]
    public void The_one_walk_mapping_lands_points_where_TransformPoint_does(float parentAngle, float sx, float sy, float childAngle)
    {
        var root = new GameObject("root").transform;
        root.position = new Vector3(3, -2, 0);
        root.localEulerZ = parentAngle;
        root.localScale = new Vector3(sx, sy, 1);
        var mid = new GameObject("mid").transform;
        mid.SetParent(root, false);
        mid.localPosition = new Vector3(1, 2, 0);
        mid.localEulerZ = childAngle;
        var leaf = new GameObject("leaf").transform;
        leaf.SetParent(mid, false);
        leaf.localPosition = new Vector3(-0.5f, 0.25f, 0);
        leaf.localScale = new Vector3(0.8f, 1.2f, 1);

        leaf.WorldAffine2D(out var ax, out var ay, out var o, out var angle, out var scale);

        // The origin tests o alone and (1, 0) adds just ax, so a failing point hints at which part
        // of the mapping is off; the last two mix both axes.
        foreach (var p in new[] { Vector2.Zero, new Vector2(1, 0), new Vector2(0.3f, -0.7f), new Vector2(-2, 5) })
        {
            var expected = leaf.TransformPoint(new Vector3(p, 0));
            var got = o + ax * p.X + ay * p.Y;
            Assert.Equal(expected.X, got.X, 3);
            Assert.Equal(expected.Y, got.Y, 3);
        }
        // eulerZ reads back within 0 to 360, so the angle from the walk is wrapped into the same
        // range before the two are compared.
        Assert.Equal(leaf.eulerZ, Transform.Wrap360(angle), 3);
        Assert.Equal(leaf.lossyScale.X, scale.X, 4);
        Assert.Equal(leaf.lossyScale.Y, scale.Y, 4);
    }

    /// <summary>
    /// The order of the sum shows in the first row. From the leaf up, 1e8 - 1e8 + 0.3 gives 0.3;
    /// from the root down, 0.3 is lost when added to -1e8, as floats of that size are 8 apart.
    /// WorldZ and the bounds must therefore add in the same order as position does.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -1e8f, 1e8f)] // summed from the root down this would be 0
    [InlineData(0.1f, 0.2f, 0.7f)]
    [InlineData(-5f, 0f, 2.5f)]
    public void A_collider_s_bounds_take_the_z_of_the_position_to_the_last_bit(float rootZ, float midZ, float leafZ)
    {
        var root = new GameObject("root").transform;
        root.position = new Vector3(1, 2, rootZ);
        root.localEulerZ = 30;
        var mid = new GameObject("mid").transform;
        mid.SetParent(root, false);
        mid.localPosition = new Vector3(1, 0, midZ);
        var leaf = new GameObject("leaf").transform;
        leaf.SetParent(mid, false);
        leaf.localPosition = new Vector3(0.5f, 0.5f, leafZ);
        var box = leaf.gameObject.AddComponent<BoxCollider2D>();

        Assert.Equal(leaf.position.Z, leaf.WorldZ());
        Assert.Equal(leaf.position.Z, box.bounds.center.Z);
        Assert.Equal(root.position.Z, root.WorldZ());
    }

    /// <summary>
    /// Returns the leaf of a new three-level chain with uneven scale and a turn at each level.
    /// Calls share no objects, so two calls with the same arguments give twins that can be moved
    /// separately.
    /// </summary>
    private static Transform Chain(float rootAngle, float sx, float sy, float midAngle)
    {
        var root = new GameObject("root").transform;
        root.position = new Vector3(3, -2, 0.5f);
        root.localEulerZ = rootAngle;
        root.localScale = new Vector3(sx, sy, 1);
        var mid = new GameObject("mid").transform;
        mid.SetParent(root, false);
        mid.localPosition = new Vector3(1, 2, 0);
        mid.localEulerZ = midAngle;
        var leaf = new GameObject("leaf").transform;
        leaf.SetParent(mid, false);
        leaf.localPosition = new Vector3(-0.5f, 0.25f, 0.1f);
        leaf.localEulerZ = 17f;
        leaf.localScale = new Vector3(0.8f, 1.2f, 1);
        return leaf;
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(30f, 2f, 0.5f, -45f)]
    [InlineData(90f, -1f, 1f, 135f)]
    [InlineData(-170f, 1.5f, -2f, 10f)]
    public void Points_mapped_together_land_to_the_bit_where_each_lands_alone(float rootAngle, float sx, float sy, float midAngle)
    {
        var leaf = Chain(rootAngle, sx, sy, midAngle);
        Vector3[] local = [new(-0.35f, 0.6f, 0), new(0.35f, 0.6f, 0), new(-0.35f, -0.6f, 0), new(0.35f, -0.6f, 0), new(1e-3f, 7f, 2f)];
        // TransformPoints overwrites the array it is given, so the local points are kept apart for
        // the single calls. Vector3 is a struct, which makes the shallow clone enough.
        var together = (Vector3[])local.Clone();

        leaf.TransformPoints(together);

        for (var i = 0; i < local.Length; i++) Assert.Equal(leaf.TransformPoint(local[i]), together[i]);
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 0f, 33f)]
    [InlineData(30f, 2f, 0.5f, -45f, 200f)]
    [InlineData(-170f, 1.5f, -2f, 10f, -725.5f)]
    public void Setting_position_and_rotation_together_places_as_the_two_setters_and_moves_the_collider(
        float rootAngle, float sx, float sy, float midAngle, float worldAngle)
    {
        var leaf = Chain(rootAngle, sx, sy, midAngle);
        // The twin takes the two separate setters and has no collider, so the overlap queries can
        // find only the leaf's box.
        var twin = Chain(rootAngle, sx, sy, midAngle);
        var box = leaf.gameObject.AddComponent<BoxCollider2D>();
        // The box is small beside the distance to the target, so its old and new places do not
        // overlap and the final null check means something.
        box.size = new Vector2(0.2f, 0.2f);
        var from = new Vector2(leaf.position.X, leaf.position.Y);
        Assert.Same(box, Physics2D.OverlapPoint(from));
        var to = new Vector3(9f, -6f, 0.25f);

        // Some angles lie outside one turn: -725.5 is the same direction as 354.5. Both routes
        // must bring such an angle to the same local value, since localEulerZ is compared exactly.
        leaf.SetPositionAndRotation(to, worldAngle);
        twin.position = to;
        twin.eulerZ = worldAngle;

        Assert.Equal(twin.localPosition, leaf.localPosition);
        Assert.Equal(twin.localEulerZ, leaf.localEulerZ);
        Assert.Equal(twin.position, leaf.position);
        // the physics world sees the move: the box is found where it went, not where it was
        Korvex.Engine.Hosting.HeadlessHost.Step();
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(leaf.position.X, leaf.position.Y)));
        Assert.Null(Physics2D.OverlapPoint(from));
    }
}
