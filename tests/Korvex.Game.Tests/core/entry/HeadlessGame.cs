namespace Korvex.Game.Tests.Core.Entry;

/// <summary>One process of the game for a test: fresh statics, the design tables and the scenes, on a data folder of its own.</summary>
internal static class HeadlessGame
{
    public static string NewDataDirectory(string name) => Path.Combine(Path.GetTempPath(), $"korvex-{name}-" + Guid.NewGuid().ToString("N"));

    /// <param name="dev">the development tools, for a start as with --dev</param>
    public static void Boot(string dataDir, IDevTools? dev = null)
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = dataDir;
        DesignSheets.LoadContent();
        Application.isDevelopment = dev is not null;
        GameScenes.RegisterAll(dev);
    }

    /// <summary>The game controller, and ads that end at once.</summary>
    public static void AddControllerWithInstantAds()
    {
        new GameObject("GameController").AddComponent<GameController>();
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>().adSeconds = 0f;
    }

    public static void ShutDown(string dataDir)
    {
        StaticReset.ResetAll();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
