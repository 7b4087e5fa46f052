/*
 * Builds the prop gallery scene and the three chapter test levels, and checks that their props are
 * in place and that nothing logs an error. The constructor resets static state and then subscribes
 * to the engine log, so Collect gathers errors from the scene or map build onwards for the tests
 * to assert on.
 */
namespace Korvex.Game.Tests.Core.Props;

[Collection("Engine")]
public class PropGallerySceneTests : IDisposable
{
    private readonly List<string> _errors = new();

    public PropGallerySceneTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        Debug.LogReceived += Collect;
    }

    /// <summary>
    /// LogReceived is static, so without this the instance would stay referenced and go on
    /// collecting errors from later tests.
    /// </summary>
    public void Dispose() => Debug.LogReceived -= Collect;

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) _errors.Add(message);
    }

    [Fact]
    public void Prop_gallery_builds_and_its_walker_lands_then_is_thrown_by_the_spring()
    {
        var input = new ScriptedInputSource();
        // The instance is not kept because stepping goes through the static HeadlessHost.Step.
        _ = new HeadlessHost(input);
        SceneManager.RegisterBuilder(PropGalleryScene.SceneName, PropGalleryScene.Build);
        SceneManager.LoadScene(PropGalleryScene.SceneName);
        // One second at 60 steps a second, in which the walker has to reach the ground.
        for (var i = 0; i < 60; i++) HeadlessHost.Step();

        Assert.Empty(_errors);
        Assert.Single(EngineObject.FindObjectsByType<JumpingSpring>());
        Assert.Equal(2, EngineObject.FindObjectsByType<PushableBox>().Count);
        Assert.Single(EngineObject.FindObjectsByType<InvisibleWallPack>());
        Assert.Single(EngineObject.FindObjectsByType<FallTrigger>());
        var walker = EngineObject.FindObjectsByType<DropableObject>().Single(d => d.gameObject.name == "Walker");
        Assert.True(walker.State.IsCollidingBelow);

        // Moves the walker into the spring's reach. Falling only makes the vertical speed
        // negative, so more than 5 upwards has to come from a throw.
        walker.transform.position = new Vector3(7, 2.05f, 0);
        var thrown = HeadlessHost.RunUntil(() => walker.Speed.Y > 5f, 30);
        Assert.True(thrown);
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void Chapter_test_levels_place_their_props(int chapter, int props)
    {
        PropTemplates.Register();
        var map = TiledReader.LoadMap($"levels/test_chapter{chapter}.tmj");
        var root = TiledMapBuilder.Build(map, null, $"test_chapter{chapter}");

        // The builder gathers a map's props under one child named Props, and childCount counts its
        // direct children only.
        var placed = root.transform.Find("Props")!;
        Assert.Equal(props, placed.childCount);
        Assert.Empty(_errors);
        Assert.Single(map.Objects("spawn"));
    }
}
