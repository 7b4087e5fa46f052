using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Engine.Tests.Core;

public class TransformTests : EngineTestBase
{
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
        child.SetParent(parent, worldPositionStays: true);
        AssertNear(new Vector3(1, 2, 0), child.position);
        Assert.Equal(0f, child.eulerZ, 3);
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
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root.Find("a")));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
