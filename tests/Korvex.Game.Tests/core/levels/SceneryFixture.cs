namespace Korvex.Game.Tests.Core.Levels;

/// <summary>A fresh engine on a data folder of its own, the scenery pools, and waves built in code.</summary>
[Collection("Engine")]
public abstract class SceneryFixture : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "korvex-scenery-" + Guid.NewGuid().ToString("N"));
    protected readonly SpawnPool TilemapObjects;
    protected readonly SpawnPool Backgrounds;

    protected SceneryFixture()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = _dataDir;
        TilemapObjects = Pool(InGameConst.POOL_TILEMAP_OBJECTS);
        Backgrounds = Pool(InGameConst.POOL_BACKGROUNDS);
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }

    private static SpawnPool Pool(string name)
    {
        var pool = new GameObject(name).AddComponent<SpawnPool>();
        pool.poolName = name;
        return pool;
    }

    /// <summary>The chapter being played (0-based) in the campaign record; null leaves no record.</summary>
    protected static void Playing(SceneState state, int? chapter)
    {
        SceneController.instance.SetSceneState(state);
        ChapterDataController.instance.chapterProgess = chapter is { } c ? new ChapterProgress { currentChapterPlaying = c } : null;
    }

    /// <summary>A component on an object that is switched on only once it is set up, as the scene setup does.</summary>
    protected static T Enabled<T>(Action<T> setup) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        var c = go.AddComponent<T>();
        setup(c);
        go.SetActive(true);
        return c;
    }

    /// <summary>A wave root with a grid of a "Platforms" and a "OneWayPlatforms" map and an empty decor holder.</summary>
    protected static GameObject Wave(out Tilemap platforms, out Tilemap oneWay, out ThemeDecor decor)
    {
        var wave = new GameObject("Wave");
        wave.AddComponent<WorldLevelManager>().enabled = false; // the test raises the load itself
        var grid = new GameObject("Grid");
        grid.transform.SetParent(wave.transform, false);
        grid.AddComponent<Grid>();
        platforms = Map(grid.transform, "Platforms");
        oneWay = Map(grid.transform, "OneWayPlatforms");
        var decorGo = new GameObject("Decor");
        decorGo.transform.SetParent(wave.transform, false);
        decor = decorGo.AddComponent<ThemeDecor>();
        return wave;
    }

    private static Tilemap Map(Transform grid, string name)
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(name) };
        go.transform.SetParent(grid, false);
        return go.AddComponent<Tilemap>();
    }

    protected static SpriteRenderer Sprite(Transform parent, string name, string sprite)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = Vector3.Zero;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        return r;
    }
}
