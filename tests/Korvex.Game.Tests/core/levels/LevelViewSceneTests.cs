namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class LevelViewSceneTests : IDisposable
{
    // The theme manager reads the campaign record, so the view runs on a data folder of its own.
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "korvex-levelview-" + Guid.NewGuid().ToString("N"));

    public LevelViewSceneTests()
    {
        StaticReset.ResetAll();
        AppPaths.DataDirectory = _dataDir;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "content", "levels"))) dir = dir.Parent;
        if (dir is not null) AppPaths.ContentDirectory = Path.Combine(dir.FullName, "content");
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Test_level_loads_with_bounds_one_way_colliders_and_a_following_camera(int chapter)
    {
        LevelViewScene.Chapter = chapter;
        SceneManager.RegisterBuilder(LevelViewScene.SceneName, LevelViewScene.Build);
        SceneManager.LoadScene(LevelViewScene.SceneName);
        for (var i = 0; i < 5; i++) HeadlessHost.Step();

        var b = KorvexLevelManager.Instance.LevelBounds;
        Assert.Equal(0.5f, b.min.X, 3);
        Assert.Equal(40f - 1.7f, b.max.X, 3);
        Assert.Equal(0.8f, b.min.Y, 3);
        Assert.Equal(14f - 3f, b.max.Y, 3);
        Assert.Contains(EngineObject.FindObjectsByType<BoxCollider2D>(), c => c.gameObject.layer == LayerMask.NameToLayer("OneWayPlatforms"));
        var cam = EngineObject.FindFirstObjectByType<KorvexCameraController>()!;
        Assert.True(cam.FollowsPlayer);
        Assert.True(cam.transform.position.X >= b.min.X);
        Assert.StartsWith($"tiles/chapter{chapter}/", EngineObject.FindFirstObjectByType<Tilemap>()!.GetTile(new Vector3Int(5, 0))!.sprite);
    }

    [Fact]
    public void Every_chapter_has_a_test_level_and_a_wave_with_spawn_and_gate_markers()
    {
        for (var ch = 1; ch <= 10; ch++)
            foreach (var path in new[] { $"levels/test_chapter{ch}.tmj", $"levels/waves/chapter{ch}_wave01.tmj" })
            {
                var map = TiledReader.LoadMap(path);
                Assert.NotNull(map.Layer("Platforms"));
                Assert.NotNull(map.Layer("OneWayPlatforms"));
                Assert.Single(map.Objects("spawn"));
                Assert.Single(map.Objects("gate"));
            }
    }
}
