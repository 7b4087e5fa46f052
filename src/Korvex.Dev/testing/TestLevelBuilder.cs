namespace Korvex.Dev.Testing;

/// <summary>
/// The test levels' scene data with the development tools: the run driver over the scene's wave maps, the
/// test soldier, and the call that announces the first wave.
/// </summary>
public static class TestLevelBuilder
{
    /// <summary>The next test level gets the drag-and-drop panels; cleared when it is built.</summary>
    public static bool withDragAndDrop;

    static TestLevelBuilder() => StaticReset.Register(() => withDragAndDrop = false);

    /// <summary>The scene's wave maps in play order: start, fixed list, power lists, boss.</summary>
    public static List<WorldLevelManager> Waves(string scene)
    {
        var set = WaveLibrary.Get(scene);
        var maps = new List<GameObject>();
        if (set.waveStart is not null) maps.Add(set.waveStart);
        maps.AddRange(WaveLibrary.GetForceList(scene));
        maps.AddRange(set.power0);
        maps.AddRange(set.power25);
        maps.AddRange(set.power50);
        if (set.waveBoss is not null) maps.Add(set.waveBoss);
        return maps.Select(m => m.GetComponent<WorldLevelManager>()).OfType<WorldLevelManager>().ToList();
    }

    public static TestLevelPower Build(string scene, IEnumerable<WorldLevelManager>? waves = null)
    {
        var go = new GameObject(nameof(TestLevelPower));
        go.SetActive(false);
        var driver = go.AddComponent<TestLevelPower>();
        driver.listLevels = (waves ?? Waves(scene)).ToList();
        if (driver.listLevels.Count == 0) Debug.LogError($"Test level \"{scene}\" has no wave map");
        go.SetActive(true);
        new GameObject(nameof(SetupPlayerTest)).AddComponent<SetupPlayerTest>();
        new GameObject(nameof(TestLevelStart)).AddComponent<TestLevelStart>();
        if (withDragAndDrop) DragAndDropBuilder.Build();
        else if (scene == SceneNames.BlankLevel) TurnEditorBuilder.Build();
        withDragAndDrop = false;
        return driver;
    }
}

/// <summary>The drag-and-drop test scene: the blank level with the drag-and-drop panels.</summary>
public static class DragAndDropScene
{
    public const string SceneName = "DragAndDrop";

    public static void Build(Scene scene) => new GameObject(nameof(DragAndDropScene)).AddComponent<DragAndDropStart>();

    public static void Open()
    {
        TestLevelBuilder.withDragAndDrop = true;
        SceneController.instance.LoadBlankLevel();
    }
}

/// <summary>Opens the blank level with the panels once the scene has started.</summary>
public sealed class DragAndDropStart : Behaviour
{
    protected override void Start() => DragAndDropScene.Open();
}

/// <summary>Announces the test level's first wave once the soldier stands in it.</summary>
public sealed class TestLevelStart : Behaviour
{
    protected override void Start() => ObjectInGameManager.Instance.StartLoadWaveTest();
}
