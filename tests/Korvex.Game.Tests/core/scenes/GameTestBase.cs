namespace Korvex.Game.Tests.Core.Scenes;

/// <summary>A fresh engine, a fresh data folder and the game's scenes, per test.</summary>
[Collection("Engine")]
public abstract class GameTestBase : IDisposable
{
    protected readonly string DataDir;

    protected GameTestBase()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        DataDir = Path.Combine(Path.GetTempPath(), "korvex-test-" + Guid.NewGuid().ToString("N"));
        AppPaths.DataDirectory = DataDir;
        GameScenes.RegisterAll();
        // the menu's home badges read the live features, which stand on their design tables
        DesignSheets.LoadContent();
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++) HeadlessHost.Step();
    }

    protected static void RunUntil(Func<bool> condition, int maxFrames = 600) =>
        Assert.True(HeadlessHost.RunUntil(condition, maxFrames), "condition not reached in time");

    protected static bool IsLoaded(string scene) => SceneManager.GetSceneByName(scene) is { isLoaded: true };

    public void Dispose()
    {
        StaticReset.ResetAll();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
