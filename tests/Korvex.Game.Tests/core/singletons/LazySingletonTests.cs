/*
 * Checks a singleton that finds and caches a component but does not create one. Reading Instance
 * searches and fills the cache, while HaveInstance only reports the cache, so the order of the two
 * calls matters in these tests. The cache empties when the cached component's scene unloads and
 * survives the destruction of another component.
 */
namespace Korvex.Game.Tests.Core.Singletons;

[Collection("Engine")]
public class LazySingletonTests
{
    private sealed class ChapManager : LazySingleton<ChapManager>
    {
    }

    public LazySingletonTests() => StaticReset.ResetAll();

    [Fact]
    public void Instance_is_null_and_nothing_is_created_when_no_component_exists()
    {
        // Read first, so that the next two checks also show that a failed search leaves no cache
        // and no new object.
        Assert.Null(ChapManager.Instance);
        Assert.False(ChapManager.HaveInstance());
        Assert.Empty(EngineObject.FindObjectsByType<ChapManager>());
    }

    [Fact]
    public void HaveInstance_does_not_search_and_Instance_finds_and_caches()
    {
        var manager = new GameObject("chap").AddComponent<ChapManager>();
        // False although the component exists: adding it does not register it.
        Assert.False(ChapManager.HaveInstance());

        Assert.Same(manager, ChapManager.Instance);
        Assert.True(ChapManager.HaveInstance());
    }

    [Fact]
    public void Inactive_components_are_not_found()
    {
        var go = new GameObject("chap");
        go.AddComponent<ChapManager>();
        go.SetActive(false);
        Assert.Null(ChapManager.Instance);
    }

    [Fact]
    public void After_its_scene_unloads_Instance_finds_the_one_of_the_next_scene()
    {
        ChapManager? first = null, second = null;
        SceneManager.RegisterBuilder("LevelA", _ => first = new GameObject("chap").AddComponent<ChapManager>());
        SceneManager.RegisterBuilder("LevelB", _ => second = new GameObject("chap").AddComponent<ChapManager>());

        SceneManager.LoadScene("LevelA");
        Assert.Same(first, ChapManager.Instance);

        SceneManager.LoadScene("LevelB");
        // Asked before Instance, which would search and fill the cache with the second component.
        Assert.False(ChapManager.HaveInstance());
        Assert.Same(second, ChapManager.Instance);
    }

    [Fact]
    public void Destroying_another_component_keeps_the_cache()
    {
        var cached = new GameObject("a").AddComponent<ChapManager>();
        var other = new GameObject("b").AddComponent<ChapManager>();
        // Fixes the cache on the first component before the other one is destroyed.
        Assert.Same(cached, ChapManager.Instance);

        EngineObject.Destroy(other.gameObject);
        HeadlessHost.Step();

        Assert.True(ChapManager.HaveInstance());
        Assert.Same(cached, ChapManager.Instance);
    }
}
