namespace Korvex.Dev.Visualiser;

/// <summary>
/// Development scene of the wave visualiser: a wave map opened through the game's loader, its geometry
/// drawn, its soldier start and spawn positions as placeholders the pointer drags; E exports the edited
/// wave as a map file into the data folder.
/// </summary>
public static class WaveVisualiserScene
{
    public const string SceneName = "WaveVisualiser";
    public const string DefaultWave = "Chap1/p00_01";
    public const string HelpTerm = "Dev/wave_visualiser_help";
    public const string TitleTerm = "Dev/wave_visualiser_title";
    public const string ErrorTerm = "Dev/wave_visualiser_error";
    public const string ExportedTerm = "Dev/wave_visualiser_exported";
    public const string MenuTerm = "Dev/wave_visualiser_open";
    public const string LogPrefix = "wave visualiser: ";

    /// <summary>The wave map ("SCENE/FILE" under content/levels/waves) the next load opens.</summary>
    public static string WaveName { get; set; } = DefaultWave;

    /// <summary>When set, the next load runs the drag driver (a pointer drag, then an export).</summary>
    public static bool DragDriver { get; set; }

    static WaveVisualiserScene() => StaticReset.Register(() =>
    {
        WaveName = DefaultWave;
        DragDriver = false;
    });

    public static void Build(Scene scene)
    {
        var cameraGo = new GameObject("Main Camera");
        var cam = cameraGo.AddComponent<Camera>();
        cam.backgroundColor = new Color(0.16f, 0.18f, 0.22f);
        var controls = new GameObject("WaveVisualiser").AddComponent<WaveVisualiserControls>();
        controls.cameraView = cam;
        controls.help = Text("Help", new Vector2(16, 12), 17);
        controls.help.text = Localization.Get(HelpTerm);
        controls.title = Text("Title", new Vector2(16, 38), 22);
        controls.status = Text("Status", new Vector2(16, 662), 18);

        VisualisedWave wave;
        try { wave = VisualisedWave.Open(WaveName); }
        catch (TiledFormatException e)
        {
            controls.status.text = Localization.Fill(Localization.Get(ErrorTerm), e.Message);
            controls.status.color = new Color(1f, 0.45f, 0.4f);
            Debug.LogError(LogPrefix + e.Message);
            return;
        }
        controls.title.text = Localization.Fill(Localization.Get(TitleTerm), wave.name);
        wave.root.AddComponent<VisualWavePrefabMode>();
        // the geometry is drawn and collides; the wave itself stays a template the placeholders edit
        if (wave.root.transform.Find("Grid") is { } grid) EngineObject.Instantiate(grid.gameObject);
        var editor = new GameObject(nameof(VisualEditor)).AddComponent<VisualEditor>();
        editor.VisualizePrefabMode(wave.root);
        controls.editor = editor;
        controls.wave = wave;

        // the whole map in view, and the spawn positions outside it (a boss comes in from above), with a margin
        var map = wave.map;
        var min = Vector2.Zero;
        var max = new Vector2(map.width, map.height);
        foreach (var placeholder in editor.parent!.GetComponentsInChildren<VisualObject>())
        {
            var at = placeholder.transform.position;
            min = Vector2.Min(min, new Vector2(at.X - 1.5f, at.Y - 1.5f));
            max = Vector2.Max(max, new Vector2(at.X + 1.5f, at.Y + 1.5f));
        }
        var size = max - min;
        cam.orthographicSize = MathF.Max(size.Y / 2f, size.X / 2f / cam.aspect) + 0.75f;
        cameraGo.transform.position = new Vector3((min + max) / 2f, -10);
        if (DragDriver) controls.gameObject.AddComponent<WaveVisualiserDragDriver>().controls = controls;
    }

    private static ScreenText Text(string name, Vector2 at, float size)
    {
        var text = new GameObject(name).AddComponent<ScreenText>();
        text.position = at;
        text.fontSize = size;
        text.sortingLayerName = "UI";
        return text;
    }
}
