/*
 * Pins down the lifetime rules of two singleton bases through empty nested subclasses. With
 * SceneSingleton the newest component wins and goes away with its scene; with PersistentSingleton
 * the first one wins and outlives scene loads. Reading Instance creates an object when there is
 * none, so absence is checked through HasInstance. The constructor resets static state before each
 * test, since registrations would otherwise carry over.
 */
namespace Korvex.Game.Tests.Core.Singletons;

[Collection("Engine")]
public class KitSingletonTests
{
    private sealed class LevelManager : SceneSingleton<LevelManager>
    {
    }

    private sealed class GameService : PersistentSingleton<GameService>
    {
    }

    public KitSingletonTests() => StaticReset.ResetAll();

    [Fact]
    public void Scene_singleton_Instance_creates_an_object_when_the_scene_has_none()
    {
        // Must come before the first read of Instance, which would itself create the object.
        Assert.False(LevelManager.HasInstance);
        var created = LevelManager.Instance;
        Assert.NotNull(created);
        Assert.True(LevelManager.HasInstance);
        Assert.Same(created, LevelManager.Instance);
        Assert.Single(EngineObject.FindObjectsByType<LevelManager>());
    }

    [Fact]
    public void Scene_singleton_registers_at_creation_and_a_newer_one_replaces_the_older()
    {
        var older = new GameObject("a").AddComponent<LevelManager>();
        Assert.True(LevelManager.HasInstance);
        var newer = new GameObject("b").AddComponent<LevelManager>();
        Assert.Same(newer, LevelManager.Instance);

        // The older component's teardown must not clear the registration that the newer one has
        // taken over.
        EngineObject.Destroy(older.gameObject);
        HeadlessHost.Step();
        Assert.Same(newer, LevelManager.Instance);

        EngineObject.Destroy(newer.gameObject);
        HeadlessHost.Step();
        Assert.False(LevelManager.HasInstance);
    }

    [Fact]
    public void Scene_singleton_dies_with_its_scene()
    {
        SceneManager.RegisterBuilder("Level", _ => new GameObject("lm").AddComponent<LevelManager>());
        // Menu builds nothing, so an instance still registered after the load could only be the
        // one from Level.
        SceneManager.RegisterBuilder("Menu", _ => { });
        SceneManager.LoadScene("Level");
        Assert.True(LevelManager.HasInstance);

        SceneManager.LoadScene("Menu");

        Assert.False(LevelManager.HasInstance);
    }

    [Fact]
    public void Persistent_singleton_survives_scene_loads_and_a_later_copy_destroys_its_own_object()
    {
        GameService? copy = null;
        SceneManager.RegisterBuilder("Menu", _ => copy = new GameObject("service").AddComponent<GameService>());
        SceneManager.LoadScene("Menu");
        // The builder overwrites copy on each load, so the first component is saved before Menu is
        // loaded again.
        var first = copy!;
        Assert.Same(first, GameService.Instance);

        SceneManager.LoadScene("Menu");
        var second = copy!;
        HeadlessHost.Step();

        // Engine objects convert to bool by whether they are still alive, so second is false
        // although the reference itself is not null.
        Assert.True(first);
        Assert.False(second);
        Assert.False(second.gameObject);
        Assert.Same(first, GameService.Instance);
        Assert.True(first.gameObject.Scene!.IsPersistent);
    }

    [Fact]
    public void Persistent_singleton_leaves_its_parent_when_so_configured()
    {
        var holder = new GameObject("holder");
        var child = new GameObject("service");
        // Switched off before the component is added, so its start-up waits for SetActive(true),
        // when the parent is already in place.
        child.SetActive(false);
        child.transform.SetParent(holder.transform);
        child.AddComponent<GameService>();

        child.SetActive(true);

        Assert.Null(child.transform.parent);
        Assert.True(child.Scene!.IsPersistent);
    }

    [Fact]
    public void Persistent_singleton_Instance_creates_a_persistent_object_when_none_exists()
    {
        var service = GameService.Instance;
        Assert.True(service.gameObject.Scene!.IsPersistent);
        SceneManager.RegisterBuilder("Menu", _ => { });
        SceneManager.LoadScene("Menu");
        Assert.Same(service, GameService.Instance);
        Assert.True(service);
    }
}
