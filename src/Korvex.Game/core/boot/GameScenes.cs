/*
 * Registers a builder for each of the start-up, menu and in-game base scenes; a builder makes the
 * scene's objects in code. RegisterAll also keeps the development aids in a static field, because
 * the menu's builder reads them later, when that scene is built. The three builders share
 * AddCamera, and the menu must call it before its backdrop, which is sized from that camera.
 * LevelSceneNames stands apart from the builders and only lists names.
 */
namespace Korvex.Game.Core.Boot;

/// <summary>The game's scenes, built in code until their content exists as data.</summary>
public static class GameScenes
{
    private static IDevTools? devTools;

    /// <summary>
    /// The aids are static, so a reset has to drop them or they would carry over into the next
    /// start.
    /// </summary>
    static GameScenes() => StaticReset.Register(() => devTools = null);

    /// <summary>
    /// With a null dev only the game's own scenes are registered and DevTools stays null.
    /// </summary>
    public static void RegisterAll(IDevTools? dev = null)
    {
        devTools = dev;
        SceneManager.RegisterBuilder(SceneNames.Startup, BuildStartup);
        SceneManager.RegisterBuilder(SceneNames.Menu, BuildMenu);
        SceneManager.RegisterBuilder(SceneNames.BaseInGame, BuildBaseInGame);
        RunScenes.RegisterAll();
        dev?.RegisterScenes();
    }

    /// <summary>The development aids of a --dev start, else none.</summary>
    public static IDevTools? DevTools => Application.isDevelopment ? devTools : null;

    /// <summary>
    /// Numbers run from 1 up to and including the count, so a count of 0 yields no name for that
    /// group. The invariant culture keeps the names the same on every system language.
    /// </summary>
    public static IEnumerable<string> LevelSceneNames()
    {
        for (var i = 1; i <= SceneNames.ChapterCount; i++) yield return string.Format(CultureInfo.InvariantCulture, SceneNames.ChapterFormat, i);
        for (var i = 1; i <= SceneNames.OperationCount; i++) yield return string.Format(CultureInfo.InvariantCulture, SceneNames.OperationFormat, i);
        yield return SceneNames.Chapter1Fixed;
        yield return SceneNames.TryNow;
        yield return SceneNames.BossTest;
        yield return SceneNames.BlankLevel;
    }

    // the window's camera: the node map's layer is drawn into its own texture only
    private static void AddCamera()
    {
        // The mask holds one bit per layer: for layer index 5, 1 << 5 is 32, and its complement
        // draws every layer except 5.
        new GameObject("Main Camera").AddComponent<Camera>().cullingMask = ~(1 << LayerTable.IndexOf(NodeLevelMap.LAYER));
    }

    private static void BuildStartup(Scene scene)
    {
        // first, so the design tables are filled before anything else is created
        new GameObject("DesignData").AddComponent<Deserialize>();
        AddCamera();
        new GameObject("GameController").AddComponent<GameController>();
        new GameObject("FramerateController").AddComponent<FramerateController>();
        new GameObject("DateTimeController").AddComponent<DateTimeController>();
        var net = new GameObject("NetMonobehavior").AddComponent<NetMonobehavior>();
        var loading = new GameObject("LoadingDataController").AddComponent<LoadingDataController>();
        loading._netMonobehavior = net;
        ConnectionNotices.BuildLoading(loading);
        var text = new GameObject("Loading").AddComponent<ScreenText>();
        text.text = "Loading…";
        text.position = new Vector2(DesignView.Width / 2f, DesignView.Height / 2f);
        text.align = TextAlign.Center;
    }

    private static void BuildMenu(Scene scene)
    {
        AddCamera();
        AddMenuBackdrop();
        new GameObject(nameof(SOMenuController)).AddComponent<SOMenuController>();
        // The extra menu step is passed only on a development start that was handed aids;
        // otherwise the menu gets null.
        MenuScene.Build(Application.isDevelopment && devTools is { } dev ? dev.BuildMenu : null);
        ConnectionNotices.BuildMenu();
    }

    /// <summary>The base camp behind the menu, filling the camera's view.</summary>
    private static void AddMenuBackdrop()
    {
        var backdrop = new GameObject("MenuBackdrop").AddComponent<SpriteRenderer>();
        backdrop.sprite = ScreenSprites.MenuBackdrop;
        // Orthographic size is half the view's height, so a size of 5 gives a backdrop 10 units
        // high, and about 17.8 wide if the design view is 16:9.
        var height = 2f * Camera.main!.orthographicSize;
        backdrop.size = new Vector2(height * DesignView.Width / DesignView.Height, height);
        backdrop.color = new Color(0.42f, 0.47f, 0.33f, 1f);
        backdrop.sortingLayerName = "Background";
    }

    private static void BuildBaseInGame(Scene scene)
    {
        AddCamera();
        var loadingCover = new GameObject("Loading");
        var text = loadingCover.AddComponent<ScreenText>();
        text.text = "Loading…";
        text.position = new Vector2(DesignView.Width / 2f, DesignView.Height - 60);
        text.align = TextAlign.Center;
        // The cover starts hidden; the loader made last receives it through _loading.
        loadingCover.SetActive(false);
        RunScenes.PopulateBaseInGame();
        ThemeManagerSetup.AddSceneryManagers();
        GameSoundLibrary.CreateGameSoundManager();
        new GameObject(nameof(SOInGameController)).AddComponent<SOInGameController>();
        var loader = new GameObject("LoadSceneAdditiveFromBaseInGame").AddComponent<LoadSceneAdditiveFromBaseInGame>();
        loader._loading = loadingCover;
    }
}
