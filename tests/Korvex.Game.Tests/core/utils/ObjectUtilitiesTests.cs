/*
 * Checks three helpers against live game objects: centring one transform on another, clearing a
 * transform's children, and fetching or adding a component. Object destruction is deferred, so
 * that test has to step the headless host before it looks at the result. Static engine state is
 * shared, which is why the class sits in the "Engine" collection and resets that state first.
 */
namespace Korvex.Game.Tests.Core.Utils;

[Collection("Engine")]
public class ObjectUtilitiesTests
{
    private sealed class Marker : Behaviour
    {
    }

    /// <summary>
    /// xUnit builds a new instance for each test, so this reset runs before each one.
    /// </summary>
    public ObjectUtilitiesTests() => StaticReset.ResetAll();

    [Fact]
    public void SetDefaultCenter_puts_the_object_at_the_targets_origin_unrotated_and_unscaled()
    {
        var target = new GameObject("target");
        target.transform.position = new Vector3(5, 6, 0);
        target.transform.eulerZ = 30;
        target.transform.localScale = new Vector3(2, 2, 2);
        var item = new GameObject("item");
        item.transform.position = new Vector3(-3, 1, 0);
        item.transform.eulerZ = 80;
        item.transform.localScale = new Vector3(4, 4, 4);

        item.transform.SetDefaultCenter(target.transform);

        Assert.Same(target.transform, item.transform.parent);
        Assert.Equal(Vector3.Zero, item.transform.localPosition);
        Assert.Equal(0f, item.transform.localEulerZ);
        Assert.Equal(Vector3.One, item.transform.localScale);
    }

    [Fact]
    public void DestroyAllChilds_removes_every_child_at_the_end_of_the_frame()
    {
        var parent = new GameObject("parent");
        for (var i = 0; i < 3; i++) new GameObject($"child{i}").transform.SetParent(parent.transform);

        // The children still count until a frame has run, so code that refills the parent in the
        // same frame sees old and new together.
        parent.transform.DestroyAllChilds();
        Assert.Equal(3, parent.transform.childCount);
        HeadlessHost.Step();

        Assert.Equal(0, parent.transform.childCount);
        Assert.True(parent);
    }

    [Fact]
    public void GetComponentOrAdd_returns_the_existing_component_or_adds_one()
    {
        var go = new GameObject("holder");
        var added = GameobjectUtilities.GetComponentOrAdd<Marker>(go);
        var again = GameobjectUtilities.GetComponentOrAdd<Marker>(go);

        Assert.Same(added, again);
        Assert.Single(go.GetComponents<Marker>());
    }
}
