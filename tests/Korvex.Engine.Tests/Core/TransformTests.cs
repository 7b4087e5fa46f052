/*
 * Pins down how transforms behave in a hierarchy: the range angles read back in, world placement
 * through parents, reparenting, sibling order, and world positions read again after a change. Each
 * test builds its own small tree. AssertNear absorbs rounding where the expected numbers are
 * worked out by hand, while the last test compares exactly because both sides come from the
 * engine.
 */
namespace Korvex.Engine.Tests.Core;

public class TransformTests : EngineTestBase
{
    /// <summary>
    /// The range includes 0 but not 360: -10 reads as 350, and both 360 and 720 read as 0.
    /// Comparing to three decimals still tells 359.99997 from a value wrapped to 0.
    /// </summary>
    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-10f, 350f)]
    [InlineData(720f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(359.99997f, 359.99997f)] // the last float short of a turn stays as it is
    [InlineData(123.456f, 123.456f)]
    public void Rotation_reads_back_in_0_to_360(float set, float expected)
    {
        var t = new GameObject("t").transform;
        t.eulerZ = set;
        Assert.Equal(expected, t.eulerZ, 3);
    }

    [Fact]
    public void World_points_follow_parent_position_rotation_and_scale_and_convert_back()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerZ = 90;
        parent.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 0, 0);
        // The parent applies scale, then rotation, then position: (1, 0, 0) becomes (2, 0, 0),
        // turns by 90 degrees to (0, 2, 0) and moves to (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.position);
        AssertNear(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.position));
        Assert.Equal(90f, child.eulerZ, 3);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_when_asked()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(5, 5, 0);
        parent.eulerZ = 45;
        var child = new GameObject("c").transform;
        child.position = new Vector3(1, 2, 0);
        // To stay at (1, 2) the child gets new local values: its offset (-4, -3) from the parent,
        // turned back by 45 degrees, is about (-4.95, 0.71).
        child.SetParent(parent, worldPositionStays: true);
        AssertNear(new Vector3(1, 2, 0), child.position);
        Assert.Equal(0f, child.eulerZ, 3);
        // Without keeping the world placement the local values stay as they are, so with no parent
        // about (-4.95, 0.71) becomes the world position.
        child.SetParent(null, worldPositionStays: false);
        Assert.NotEqual(child.position, new Vector3(1, 2, 0));
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_index_can_move_them()
    {
        var root = new GameObject("r").transform;
        var names = new[] { "a", "b", "c" };
        foreach (var n in names) new GameObject(n).transform.SetParent(root);
        root.Find("c")!.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], root.Children.Select(c => c.gameObject.name));
        Assert.Equal(2, root.Find("b")!.GetSiblingIndex());
        // Putting the root under its own child would close the hierarchy into a loop, so SetParent
        // refuses with an exception.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root.Find("a")));
    }

    [Theory]
    [InlineData("a", false)]
    [InlineData("b", false)]
    [InlineData("c", false)]
    [InlineData("a", true)]
    [InlineData("b", true)]
    [InlineData("c", true)]
    public void A_child_leaving_from_any_place_leaves_the_others_in_order(string leaving, bool destroyed)
    {
        var root = new GameObject("r").transform;
        foreach (var n in new[] { "a", "b", "c" }) new GameObject(n).transform.SetParent(root);
        var child = root.Find(leaving)!;
        // The immediate form is used because the order is checked straight away, with no frame run
        // in between.
        if (destroyed) EngineObject.DestroyImmediate(child.gameObject);
        else child.SetParent(null);
        Assert.Equal(new[] { "a", "b", "c" }.Where(n => n != leaving), root.Children.Select(c => c.gameObject.name));
        // Two children are left, so the last must report 1. When "a" leaves, "b" and "c" have to
        // go from 1 and 2 to 0 and 1.
        Assert.Equal(1, root.Find(root.Children[^1].gameObject.name)!.GetSiblingIndex());
        // A detached child becomes a root of its scene and joins at the end of that list.
        if (!destroyed) Assert.Equal(child.gameObject.scene!.rootTransforms.Count - 1, child.GetSiblingIndex());
    }

    /// <summary>
    /// Each value stands for one way of writing to the chain, with turning done through three
    /// different calls. NothingChanged is the control, where the second read must equal the first.
    /// </summary>
    public enum ChainChange { RootMoved, RootTurned, MiddleScaled, MiddleReparented, LeafMoved, RootTurnedBySetter, MiddleTurnedByRotate, NothingChanged }

    [Theory]
    [InlineData(ChainChange.RootMoved)]
    [InlineData(ChainChange.RootTurned)]
    [InlineData(ChainChange.MiddleScaled)]
    [InlineData(ChainChange.MiddleReparented)]
    [InlineData(ChainChange.LeafMoved)]
    [InlineData(ChainChange.RootTurnedBySetter)]
    [InlineData(ChainChange.MiddleTurnedByRotate)]
    [InlineData(ChainChange.NothingChanged)]
    public void A_world_position_read_again_follows_any_change_up_the_parents(ChainChange change)
    {
        var root = new GameObject("root").transform;
        root.position = new Vector3(2, 1, 0);
        root.localEulerZ = 20;
        var other = new GameObject("other").transform;
        other.position = new Vector3(-7, 3, 0);
        other.localEulerZ = -65;
        var mid = new GameObject("mid").transform;
        mid.SetParent(root, false);
        mid.localPosition = new Vector3(1, 0.5f, 0);
        var leaf = new GameObject("leaf").transform;
        leaf.SetParent(mid, false);
        leaf.localPosition = new Vector3(0.25f, 2, 0.5f);
        // This first read has to come before the change: were a world position kept from it, a
        // change that failed to discard it would show up as a stale second read.
        var before = leaf.position;

        switch (change)
        {
            case ChainChange.RootMoved: root.position = new Vector3(4, -3, 0); break;
            case ChainChange.RootTurned: root.localEulerZ = 110; break;
            case ChainChange.MiddleScaled: mid.localScale = new Vector3(-1.5f, 2, 1); break;
            case ChainChange.MiddleReparented: mid.SetParent(other, false); break;
            case ChainChange.LeafMoved: leaf.localPosition = new Vector3(-1, 0, 0.5f); break;
            // The root's own position is passed back in, so only the angle changes, from 20 to
            // 200.
            case ChainChange.RootTurnedBySetter: root.SetPositionAndRotation(root.position, 200); break;
            case ChainChange.MiddleTurnedByRotate: mid.Rotate(33); break;
        }

        // worked out afresh, to the bit, as the parents now stand
        var expected = leaf.parent!.TransformPoint(leaf.localPosition);
        Assert.Equal(expected, leaf.position);
        // Guards the test itself: each change must really move the leaf, or a stale position would
        // pass unnoticed.
        Assert.Equal(change == ChainChange.NothingChanged, before == expected);
    }

    /// <summary>
    /// The limit is an absolute distance, which suits the coordinates of about 10 or less used
    /// here, where neighbouring floats are about 1e-6 apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
