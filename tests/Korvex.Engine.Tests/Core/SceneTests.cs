/*
 * Checks scene loading, at once and over frames, and the searches for live components by type.
 * Loading tests register builders that create Recorder objects, then read the active scene, the
 * scene count and the log to see what was created or destroyed. Search tests use small marker
 * types and compare results after objects are added, moved, disabled or destroyed. They search at
 * chosen moments on purpose, since a type's first search affects how its components are tracked
 * from then on.
 */
namespace Korvex.Engine.Tests.Core;

public class SceneTests : EngineTestBase
{
    public SceneTests() => Recorder.Log.Clear();

    /// <summary>
    /// The objects are created when the scene is loaded, not here, so their log entries appear only
    /// after a load.
    /// </summary>
    private static void Register(string name, params string[] objects) =>
        SceneManager.RegisterBuilder(name, _ =>
        {
            foreach (var o in objects) new GameObject(o).AddComponent<Recorder>();
        });

    [Fact]
    public void A_single_load_replaces_the_scenes_but_persistent_objects_survive()
    {
        Register("A", "a");
        Register("B", "b");
        SceneManager.LoadScene("A");
        var keeper = new GameObject("keeper").AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(keeper);
        var a = EngineObject.FindFirstObjectByType<Recorder>();
        SceneManager.LoadScene("B");
        // The search may have returned either recorder: the one from A must now compare equal to
        // null, while the keeper must still be alive.
        Assert.True(a == null || a == keeper);
        Assert.False(keeper == null);
        Assert.Equal("B", SceneManager.GetActiveScene().name);
        Assert.Contains("a.OnDestroy", Recorder.Log);
        Assert.DoesNotContain("keeper.OnDestroy", Recorder.Log);
    }

    [Fact]
    public void An_async_load_completes_over_frames_and_reports_progress_and_additive_keeps_the_rest()
    {
        Register("Base", "base");
        Register("Level", "level");
        var op = SceneManager.LoadSceneAsync("Base");
        // The load only starts here; no frame has run, so nothing can have finished.
        Assert.False(op.isDone);
        var seen = new List<float>();
        var completed = 0;
        op.completed += _ => completed++;
        // Progress is read before each frame, so the values come from the unfinished load. The
        // bound of five makes a load that never ends fail the assertion below instead of hanging
        // the test.
        for (var i = 0; i < 5 && !op.isDone; i++)
        {
            seen.Add(op.progress);
            Frames(1);
        }
        Assert.True(op.isDone);
        // The handler was added after the call returned and still ran, once.
        Assert.Equal(1, completed);
        Assert.Equal(1f, op.progress);
        Assert.All(seen, p => Assert.InRange(p, 0f, 1f));
        var add = SceneManager.LoadSceneAsync("Level", LoadSceneMode.Additive);
        Frames(3);
        Assert.True(add.isDone);
        // The single load left "Base" as the only scene, and the additive one put "Level" beside
        // it.
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.Contains("base.Awake", Recorder.Log);
        Assert.DoesNotContain("base.OnDestroy", Recorder.Log);
    }

    [Fact]
    public void Loads_are_served_in_order()
    {
        Register("A", "a");
        Register("B", "b");
        var first = SceneManager.LoadSceneAsync("A");
        var second = SceneManager.LoadSceneAsync("B");
        HeadlessHostRunUntil(() => first.isDone);
        // Both loads were requested before any frame ran, so this shows that the second is not
        // finished together with the first.
        Assert.False(second.isDone);
        HeadlessHostRunUntil(() => second.isDone);
        Assert.Equal("B", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_unknown_scene_name_is_an_error_naming_it()
    {
        // The error comes from the call itself, so no frame is needed to see it.
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    [Fact]
    public void Find_first_skips_inactive_objects_and_disabled_behaviours()
    {
        var off = new GameObject("off").AddComponent<Recorder>();
        // Two separate reasons to be skipped: here the object is inactive, below the object is
        // active but its behaviour is disabled.
        off.gameObject.SetActive(false);
        var disabled = new GameObject("disabled").AddComponent<Recorder>();
        disabled.enabled = false;
        Assert.Null(EngineObject.FindFirstObjectByType<Recorder>());
        var on = new GameObject("on").AddComponent<Recorder>();
        Assert.Same(on, EngineObject.FindFirstObjectByType<Recorder>());
    }

    // searches skip the walk when no component of the kind is alive: they must still find every live one
    [Fact]
    public void Searches_find_what_is_alive_through_adds_destroys_kinds_searched_late_and_resets()
    {
        // Searching the class and the interface while none exists makes both known early, so the
        // components added below must be counted as they arrive.
        Assert.Null(EngineObject.FindFirstObjectByType<Marker>());
        Assert.Empty(EngineObject.FindObjectsByType<IMarked>());
        var first = new GameObject("first").AddComponent<Marker>();
        Assert.Same(first, EngineObject.FindFirstObjectByType<Marker>());
        Assert.Same(first, EngineObject.FindFirstObjectByType<IMarked>());
        var derived = new GameObject("derived").AddComponent<DerivedMarker>();
        // a kind searched for the first time counts the components already there
        Assert.Same(derived, EngineObject.FindFirstObjectByType<DerivedMarker>());
        // A derived component counts for its base type as well as for its own.
        Assert.Equal([first, derived], EngineObject.FindObjectsByType<Marker>());

        // Removes the component alone; further down the whole object is destroyed. Both ways must
        // count the component out, under each type it was found by.
        EngineObject.DestroyImmediate(first);
        Assert.Same(derived, EngineObject.FindFirstObjectByType<IMarked>());
        EngineObject.DestroyImmediate(derived.gameObject);
        Assert.Null(EngineObject.FindFirstObjectByType<Marker>());
        Assert.Empty(EngineObject.FindObjectsByType<IMarked>());
        Assert.NotEmpty(EngineObject.FindObjectsByType<Transform>()); // transforms are not counted, always searched

        var before = new GameObject("before").AddComponent<Marker>();
        StaticReset.ResetAll();
        var after = new GameObject("after").AddComponent<Marker>();
        // If this lowered the count, it would fall from 1 to 0 and the search below would skip the
        // walk and miss "after".
        EngineObject.DestroyImmediate(before); // from before the reset: counts nothing out
        Assert.Same(after, EngineObject.FindFirstObjectByType<Marker>());
    }

    // a kind with few alive is searched through its members, not a walk: the same components in the walk's
    // order (scenes, then depth first, an object's components before its children's), whatever moved where
    [Fact]
    public void Searches_of_a_few_components_find_them_in_hierarchy_order_as_they_move()
    {
        Assert.Empty(EngineObject.FindObjectsByType<Marker>()); // searched while none is alive: members kept from now
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        // Added before the root's own marker on purpose: order of creation would put it first,
        // hierarchy order puts it after both root components.
        var onChild = child.AddComponent<Marker>();
        var onRoot = root.AddComponent<Marker>();
        var second = root.AddComponent<DerivedMarker>();
        var later = new GameObject("later").AddComponent<Marker>();
        var kept = new GameObject("kept").AddComponent<Marker>();
        EngineObject.DontDestroyOnLoad(kept);
        // Root's two components come first, then its child's, then the next root object; the
        // persistent object is last.
        Assert.Equal([onRoot, second, onChild, later, kept], EngineObject.FindObjectsByType<Marker>());

        later.transform.SetParent(root.transform);
        // As first child, "later" now comes before "child", though it was created and attached
        // after it.
        later.transform.SetAsFirstSibling();
        second.enabled = false; // a disabled behaviour is listed, never the first found
        Assert.Equal([onRoot, second, later, onChild, kept], EngineObject.FindObjectsByType<Marker>());
        onRoot.enabled = false;
        // Both components on the root are disabled now, so the first enabled one is on its first
        // child.
        Assert.Same(later, EngineObject.FindFirstObjectByType<Marker>());

        child.SetActive(false);
        EngineObject.DestroyImmediate(onRoot);
        // The inactive child's marker and the destroyed one drop out, while the disabled one is
        // still listed.
        Assert.Equal([second, later, kept], EngineObject.FindObjectsByType<Marker>());
        // Switching off the root also hides "later", whose own object was never switched off.
        root.SetActive(false);
        Assert.Same(kept, EngineObject.FindFirstObjectByType<Marker>());
        Assert.Equal([kept], EngineObject.FindObjectsByType<Marker>());
    }

    /// <summary>
    /// Lets a search go by interface: Marker and DerivedMarker are both found as IMarked.
    /// </summary>
    private interface IMarked;

    private class Marker : Behaviour, IMarked;

    private sealed class DerivedMarker : Marker;

    /// <summary>
    /// Steps the host until the condition holds and fails the test if the limit is reached first.
    /// </summary>
    private static void HeadlessHostRunUntil(Func<bool> condition) =>
        Assert.True(Korvex.Engine.Hosting.HeadlessHost.RunUntil(condition, 10));
}
