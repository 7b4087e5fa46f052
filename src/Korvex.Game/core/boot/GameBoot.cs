using Korvex.Engine.Hosting;

namespace Korvex.Game.Core.Boot;

/// <summary>Sets the engine up for the game from the command line and loads the first scene.</summary>
public static class GameBoot
{
    private static IDevTools? devTools;

    static GameBoot() => StaticReset.Register(() => devTools = null);

    public static void Configure(HostOptions host, GameOptions game, IDevTools? dev = null)
    {
        if (host.DataDirectory is { } dir) AppPaths.DataDirectory = dir;
        if (host.Seed is { } seed) EngineRandom.Seed(seed);
        NetSettings.Configure(game.ServerUrl);
        Application.isDevelopment = game.Dev;
        TestTransport.Configure(game.Dev);
        Localization.DevelopmentMode = game.Dev;
        SceneFiles.Install();
        devTools = dev;
        GameScenes.RegisterAll(dev);
        PropTemplates.Register();
        WireProfile();
        SceneManager.sceneLoaded += (scene, mode) => Debug.Log($"Scene loaded: {scene.name} ({mode})");
    }

    /// <summary>The log of the run, in the data folder.</summary>
    public static string LogPath => Path.Combine(AppPaths.DataDirectory, "logs", "korvex.log");

    /// <summary>Starts this run's log (replacing the last run's) once the command line has been taken.</summary>
    public static void OpenLog() => Debug.OpenLogFile(LogPath);

    /// <summary>A fatal report must land in the log it names, even from before the log was opened; false when it cannot be written.</summary>
    public static bool EnsureLog()
    {
        if (Debug.IsLogFileOpen) return true;
        try
        {
            OpenLog();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Points the profile, shop and analytics seams at their owners in the game.</summary>
    public static void WireProfile()
    {
        GameServices.Profile = new GameProfile();
        GameServices.Shop = RosterShop.Instance;
        GameServices.Analytics = VoranAnalytics.Instance;
    }

    /// <summary>
    /// Checks the command-line values that need the game's own data, before anything starts: the scene
    /// named by --scene, then the test drivers' values. Throws <see cref="ArgumentException"/>.
    /// </summary>
    public static void CheckCommandLine(GameOptions options)
    {
        if (options.Dev && options.StartScene is { } named && !SceneManager.CanLoad(named))
            throw new ArgumentException($"--scene: there is no scene \"{named}\"");
        devTools?.CheckCommandLine();
    }

    /// <summary>
    /// For the headless host, which has no window opening to cover its start: starts on worker threads what
    /// the start-up waits for and no game code takes part in, so the first frames find it done instead of
    /// doing it on the game thread: the design tables' read, the language tables' read, a read of the art
    /// catalogues, a run of the save store's libraries on a throwaway database, and, once the tables are read, the loading of the game's
    /// types (the first look-up over them all takes tens of milliseconds in the start-up's first frame;
    /// loaded beside the tables' read it slowed that read, which the command line's check waits for).
    /// Call it before <see cref="Configure"/>.
    /// </summary>
    public static void ReadAhead()
    {
        // the command line's set-up only registers scenes and templates, so it reads no table the worker is filling
        var tables = ReadTablesAhead();
        Localization.ReadAhead();
        ArtCatalogues.ReadAhead();
        Task.Run(EncryptedSaveStore.WarmUp);
        tables.ContinueWith(_ => typeof(GameBoot).Assembly.GetTypes(), TaskScheduler.Default);
    }

    /// <summary>
    /// Starts reading the design tables on worker threads, for a host that has a start-up wait to cover
    /// (the window opening, or the headless start's own set-up): the start-up scene's load then finds them read, or waits for the rest.
    /// A bad table is not reported here: that load reads it again on the game thread and fails there.
    /// </summary>
    public static Task ReadTablesAhead() => Task.Run(() =>
    {
        try { DesignSheets.LoadContentAhead(); }
        catch (Exception) { }
    });

    /// <summary>The clean end of a run: preferences written, the save store backed up, checkpointed and closed.</summary>
    public static void CloseStores()
    {
        Preferences.Save();
        SaveStore.CloseCleanly();
    }

    /// <summary>After a failed run: the store is checkpointed and closed, but no backup is taken of it.</summary>
    public static void CloseStoresAfterFailure()
    {
        try { SaveStore.Close(); }
        catch (Exception e) { Debug.LogWarning($"save store: could not close: {e.Message}"); }
    }

    /// <summary>Loads the start-up scene (or, with --dev, the scene named by --scene).</summary>
    public static void Start(GameOptions options)
    {
        // the general sound groups live for the whole process, whatever scene comes first
        EngineObject.DontDestroyOnLoad(GameSoundLibrary.CreateGeneralSounds().gameObject);
        GameServices.Texts = LocalizationTexts.Instance;
        // a development start passes through the start-up scene as a player's start does (the session is
        // opened, with --server too), which then hands over to it instead of the tutorial or the menu
        devTools?.BeginDrivers();
        // the test levels stand on "BaseInGame" and its soldier table: they start as the test menu opens them
        if (options.Dev && options.StartScene is SceneNames.BlankLevel or SceneNames.BossTest && LoadingDataController.developmentStart is null)
        {
            var testLevel = options.StartScene;
            LoadingDataController.developmentStart = () =>
            {
                if (testLevel == SceneNames.BossTest) SceneController.instance.LoadBossTest();
                else SceneController.instance.LoadBlankLevel();
            };
        }
        var first = options.Dev && options.StartScene is { } named && LoadingDataController.developmentStart is null ? named : SceneNames.Startup;
        if (!SceneManager.CanLoad(first)) throw new ArgumentException($"There is no scene \"{first}\"");
        // a development start skips the start-up scene, whose loader fills the design tables
        if (first != SceneNames.Startup) DesignSheets.LoadContent();
        SceneManager.LoadScene(first);
    }
}
