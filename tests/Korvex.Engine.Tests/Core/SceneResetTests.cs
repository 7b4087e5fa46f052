/*
 * Checks how scene builders are registered and replaced, and that StaticReset.ResetAll tears
 * objects down through their lifecycle methods. The static Hub event stands for global state that
 * behaviours hook into: it is null again only when each subscriber has taken its handler off.
 */
namespace Korvex.Engine.Tests.Core;

public class SceneResetTests : EngineTestBase
{
    private static event Action? Hub;

    /// <summary>
    /// Takes its handler off in OnDisable, while OnDestroy only logs, so an empty Hub after a reset
    /// shows that teardown ran OnDisable as well.
    /// </summary>
    private sealed class Subscriber : Behaviour
    {
        public int calls;
        private void OnHub() => calls++;
        protected internal override void OnEnable() => Hub += OnHub;
        protected internal override void OnDisable() => Hub -= OnHub;
        protected internal override void OnDestroy() => Recorder.Log.Add($"{gameObject.name}.OnDestroy");
    }

    private sealed class Throws : Behaviour
    {
        protected internal override void OnDestroy() => throw new InvalidOperationException("broken teardown");
    }

    public SceneResetTests() => Recorder.Log.Clear();

    [Fact]
    public void Registering_a_scene_name_twice_fails_naming_it_and_keeps_the_first_builder()
    {
        var built = "";
        SceneManager.RegisterBuilder("Level", _ => built = "first");

        var error = Assert.Throws<InvalidOperationException>(() => SceneManager.RegisterBuilder("Level", _ => built = "second"));

        Assert.Contains("\"Level\"", error.Message);
        // Loading runs the builder, which shows that the refused registration left the first one
        // in place.
        SceneManager.LoadScene("Level");
        Assert.Equal("first", built);
    }

    [Fact]
    public void Replacing_a_builder_needs_the_name_to_be_registered()
    {
        Assert.Throws<InvalidOperationException>(() => SceneManager.ReplaceBuilder("Nowhere", _ => { }));
        var built = "";
        SceneManager.RegisterBuilder("Level", _ => built = "first");
        SceneManager.ReplaceBuilder("Level", _ => built = "stand-in");
        SceneManager.LoadScene("Level");
        Assert.Equal("stand-in", built);
    }

    [Fact]
    public void Reset_destroys_scene_and_persistent_objects_through_OnDestroy_so_their_handlers_come_off()
    {
        var inScene = new GameObject("scene").AddComponent<Subscriber>();
        var child = new GameObject("child").AddComponent<Subscriber>();
        child.transform.SetParent(inScene.transform, false);
        var kept = new GameObject("kept").AddComponent<Subscriber>();
        // Puts this object outside the scene, so the reset has to reach both kinds.
        EngineObject.DontDestroyOnLoad(kept);
        Frames(1);
        Hub?.Invoke();
        Assert.Equal(1, inScene.calls);

        StaticReset.ResetAll();

        Assert.Null(Hub);
        // A child goes before its parent, and persistent objects after those of the scene.
        Assert.Equal(new[] { "child.OnDestroy", "scene.OnDestroy", "kept.OnDestroy" }, Recorder.Log);
        // The locals still hold references, so this relies on the engine's == treating destroyed
        // objects as null.
        Assert.True(inScene == null && kept == null);
    }

    [Fact]
    public void A_failing_OnDestroy_still_resets_everything_and_is_reported()
    {
        // Created before "other", so that one object fails while another still has a handler to
        // take off.
        new GameObject("bad").AddComponent<Throws>();
        var other = new GameObject("other").AddComponent<Subscriber>();

        var error = Assert.Throws<InvalidOperationException>(StaticReset.ResetAll);

        Assert.Contains("broken teardown", error.Message);
        Assert.Null(Hub);
        Assert.Equal(0, SceneManager.GetActiveScene().rootCount);
        // Must not throw again: the failing object is gone after the first reset, although its
        // OnDestroy threw.
        StaticReset.ResetAll();
    }
}
