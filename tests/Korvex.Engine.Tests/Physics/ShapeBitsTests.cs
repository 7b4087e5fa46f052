using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The world shape a query or a step meets is, to the last bit, the box mapped through its parents one
/// level at a time as a pair of axes and an origin: rounding is part of where contacts and hits land, so
/// however the mapping is computed it must round exactly as that. Checked against that mapping written
/// out here, after each way a box's placement reaches a refresh.
/// </summary>
[Collection("Engine")]
public class ShapeBitsTests
{
    public ShapeBitsTests() => StaticReset.ResetAll();

    private static (float s, float c) SinCos(float degrees) => degrees == 0 ? (0f, 1f) : MathF.SinCos(degrees * MathF.PI / 180f);

    // the leaf's own level first, then each parent's: scale into its frame, turn, shift
    private static (Vector2 ax, Vector2 ay, Vector2 o, Vector2 scale) Mapping(Transform leaf)
    {
        var ax = new Vector2(leaf.localScale.X, 0);
        var ay = new Vector2(0, leaf.localScale.Y);
        var o = Vector2.Zero;
        var scale = Vector2.One;
        for (var t = leaf; t is not null; t = t.parent)
        {
            var (s, c) = SinCos(t.localEulerZ);
            var k = new Vector2(t.localScale.X, t.localScale.Y);
            if (!ReferenceEquals(t, leaf))
            {
                ax = new Vector2(ax.X * k.X, ax.Y * k.Y);
                ay = new Vector2(ay.X * k.X, ay.Y * k.Y);
                o = new Vector2(o.X * k.X, o.Y * k.Y);
            }
            ax = new Vector2(ax.X * c - ax.Y * s, ax.X * s + ax.Y * c);
            ay = new Vector2(ay.X * c - ay.Y * s, ay.X * s + ay.Y * c);
            o = new Vector2(o.X * c - o.Y * s + t.localPosition.X, o.X * s + o.Y * c + t.localPosition.Y);
            scale *= k;
        }
        return (ax, ay, o, scale);
    }

    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);

    private static void AssertShapeIs(BoxCollider2D box, Transform placedAs)
    {
        var (ax, ay, o, scale) = Mapping(placedAs);
        var h = box.size * 0.5f;
        float x0 = box.offset.X - h.X, x1 = box.offset.X + h.X, y0 = box.offset.Y - h.Y, y1 = box.offset.Y + h.Y;
        var v = new[] { o + ax * x0 + ay * y0, o + ax * x1 + ay * y0, o + ax * x1 + ay * y1, o + ax * x0 + ay * y1 };
        if (scale.X * scale.Y < 0) (v[1], v[3]) = (v[3], v[1]);
        Assert.Equal(4, box.vertCount);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(Bits(v[i].X), Bits(box.verts[i].X));
            Assert.Equal(Bits(v[i].Y), Bits(box.verts[i].Y));
        }
        var min = Vector2.Min(Vector2.Min(v[0], v[1]), Vector2.Min(v[2], v[3]));
        var max = Vector2.Max(Vector2.Max(v[0], v[1]), Vector2.Max(v[2], v[3]));
        var r = box.edgeRadius;
        Assert.Equal([Bits(min.X - r), Bits(min.Y - r), Bits(max.X + r), Bits(max.Y + r)], new[] { Bits(box.minX), Bits(box.minY), Bits(box.maxX), Bits(box.maxY) });
    }

    private static Transform Level(string name, Transform? parent, Vector3 position, float angle, Vector3 scale)
    {
        var t = new GameObject(name).transform;
        if (parent is not null) t.SetParent(parent, false);
        t.localPosition = position;
        t.localEulerZ = angle;
        t.localScale = scale;
        return t;
    }

    // root (turned, scaled unevenly, or mirrored) > arm > leaf with a box off its centre and rounded
    private static BoxCollider2D Chain(float rootAngle, Vector3 rootScale, float armAngle)
    {
        var root = Level("root", null, new Vector3(3.1f, -2.7f, 0), rootAngle, rootScale);
        var arm = Level("arm", root, new Vector3(1.3f, 0.7f, 0), armAngle, new Vector3(0.9f, 1.1f, 1));
        var leaf = Level("leaf", arm, new Vector3(-0.37f, 0.23f, 0), 17.3f, new Vector3(0.8f, 1.3f, 1));
        var box = leaf.gameObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.7f, 0.45f);
        box.offset = new Vector2(0.11f, -0.06f);
        box.edgeRadius = 0.03f;
        return box;
    }

    public static TheoryData<string, float, float, float, float> Moves => new()
    {
        { "leaf moved", 33.3f, 1.7f, 0.6f, 251.9f },
        { "leaf moved", 0f, 1f, 1f, 0f },
        { "leaf turned and scaled", 121.7f, -1.3f, 0.9f, 12.5f }, // mirrored root
        { "arm moved", 33.3f, 1.7f, 0.6f, 251.9f },
        { "root turned", 287.1f, 2.3f, -0.4f, 73.7f },
        { "root placed on zero", 180f, 1f, 1f, 90f },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_box_moved_by_its_transform_or_a_parent_s_is_met_by_queries_and_steps_as_the_axes_map_it(
        string move, float rootAngle, float sx, float sy, float armAngle)
    {
        var box = Chain(rootAngle, new Vector3(sx, sy, 1), armAngle);
        var leaf = box.transform;
        Steps(1);
        AssertShapeIs(box, leaf);

        switch (move)
        {
            case "leaf moved": leaf.localPosition = new Vector3(0.41f, -1.9f, 0); break;
            case "leaf turned and scaled": leaf.localEulerZ = 301.7f; leaf.localScale = new Vector3(-0.7f, 1.9f, 1); break;
            case "arm moved": leaf.parent!.localPosition = new Vector3(-2.3f, 0.17f, 0); leaf.parent.localEulerZ = 199.9f; break;
            case "root turned": leaf.root.localEulerZ = 11.1f; leaf.root.localScale = new Vector3(0.3f, 3.7f, 1); break;
            default: leaf.root.localPosition = new Vector3(-0f, -0f, 0); break;
        }

        // the query's refresh, then the next step's, each meet the box where the mapping puts it
        Physics2D.SyncAsQueries();
        AssertShapeIs(box, leaf);
        Assert.Same(box, Physics2D.OverlapPoint(Centre(box)));
        Steps(1);
        AssertShapeIs(box, leaf);
    }

    // zero scales of either sign keep the sign the axes' zero terms give them: a shape whose corners
    // sum to zero rounds to that sign
    [Theory]
    [InlineData(301.7f, -0f, 1f, 0f)]
    [InlineData(301.7f, 0f, -0f, 200.3f)]
    [InlineData(0f, -0f, -0f, 0f)]
    [InlineData(17.3f, 0.8f, 1.3f, 33.3f)]
    public void The_mapping_of_a_transform_comes_out_to_the_bits_of_the_axes_mapped_level_by_level(float angle, float sx, float sy, float parentAngle)
    {
        var root = Level("root", null, new Vector3(-0f, 0f, 0), parentAngle, new Vector3(1f, -0f, 1));
        var leaf = Level("leaf", root, new Vector3(-0f, -0f, 0), angle, new Vector3(sx, sy, 1));
        foreach (var t in new[] { leaf, root })
        {
            var (ax, ay, o, scale) = Mapping(t);
            t.WorldAffine2D(out var gotX, out var gotY, out var gotO, out _, out var gotScale);
            Assert.Equal(new[] { ax.X, ax.Y, ay.X, ay.Y, o.X, o.Y, scale.X, scale.Y }.Select(Bits), new[] { gotX.X, gotX.Y, gotY.X, gotY.Y, gotO.X, gotO.Y, gotScale.X, gotScale.Y }.Select(Bits));
        }
    }

    // the centre of the box's points: inside it however it is turned
    private static Vector2 Centre(BoxCollider2D box) => (box.verts[0] + box.verts[1] + box.verts[2] + box.verts[3]) / 4;

    [Theory]
    [InlineData(33.3f, 1.7f, 0.6f, 251.9f)]
    [InlineData(121.7f, -1.3f, 0.9f, 12.5f)]
    public void A_box_added_between_a_step_and_a_query_is_met_where_it_came_in_until_the_next_refresh(
        float rootAngle, float sx, float sy, float armAngle)
    {
        var standing = Chain(rootAngle, new Vector3(sx, sy, 1), armAngle);
        Steps(1);
        Physics2D.SyncAsQueries(); // this frame's shapes are taken

        var came = Level("came", standing.transform.parent, new Vector3(0.9f, -0.35f, 0), 0f, Vector3.One).gameObject.AddComponent<BoxCollider2D>();
        var where = Level("twin", standing.transform.parent, new Vector3(0.9f, -0.35f, 0), 0f, Vector3.One);
        var at = Centre(came);
        came.transform.localEulerZ = 64.9f; // turned after it came in, as a shot bullet is
        came.transform.localPosition = new Vector3(5f, 5f, 0);

        // the rest of the frame meets it as it came in
        Physics2D.SyncAsQueries();
        AssertShapeIs(came, where);
        Assert.Same(came, Physics2D.OverlapPoint(at));
        // the next frame's refresh takes the turn and the move
        Steps(1);
        AssertShapeIs(came, came.transform);
        Assert.Null(Physics2D.OverlapPoint(at));
        Assert.Same(came, Physics2D.OverlapPoint(Centre(came)));
    }
}
