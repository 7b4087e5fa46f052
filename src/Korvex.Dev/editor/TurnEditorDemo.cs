namespace Korvex.Dev.Testing;

/// <summary>
/// The development scene "TurnEditorDemo": opens the blank level and has <see cref="TurnEditorDriver"/> place
/// a few enemies and an obstacle with the pointer and start the level.
/// </summary>
public static class TurnEditorDemo
{
    public const string SceneName = "TurnEditorDemo";

    public static void Build(Scene scene)
    {
        var driver = new GameObject(nameof(TurnEditorDriver));
        EngineObject.DontDestroyOnLoad(driver);
        driver.AddComponent<TurnEditorDriver>();
    }
}

/// <summary>
/// Drives the turn editor by pointer input only, as a designer would: the enemies panel, three enemies
/// dragged into the level, an obstacle from its panel, a picture ("placed") with the enemies panel open, then Start; it writes
/// how many of the placed enemies the started level spawned.
/// </summary>
public sealed class TurnEditorDriver : Behaviour
{
    /// <summary>Enemies and where they go, from the soldier's spawn point.</summary>
    public static readonly (string enemy, Vector2 offset)[] Enemies = [("Rifleman", new(6f, 0.5f)), ("Gunner", new(9f, 0.5f)), ("Grenadier", new(12f, 0.5f))];
    public const string Obstacle = "Block2x1";
    public static readonly Vector2 ObstacleOffset = new(4f, 0.5f);
    public const int TimeoutFrames = 60 * 20;
    public const int OfferWaitFrames = 60 * 6;

    private readonly ScriptedInputSource _input = new();
    private IInputSource? _previous;
    private IEnumerator<bool>? _script;
    private int _frames;

    protected override void Awake()
    {
        _previous = Input.Source;
        Input.Source = _input;
    }

    protected override void Start()
    {
        SceneController.instance.LoadBlankLevel();
        _script = Script().GetEnumerator();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Input.Source, _input) && _previous is not null) Input.Source = _previous;
    }

    protected override void Update()
    {
        if (_script is null) return;
        if (++_frames > TimeoutFrames) throw new DriverFailure("Turn editor driver: the blank level's editor did not finish within 20 s");
        if (_script.MoveNext()) return;
        _script = null;
    }

    private static UITestEnemiesTurn? Editor => FindFirstObjectByType<UITestEnemiesTurn>();

    private IEnumerable<bool> Script()
    {
        while (Editor is not { CurrentWave: not null } || !ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.CurrentPlayer is null) yield return true;
        // the start wave's supply offers a perk soon after the soldier lands: taken first, as a player would
        var waitedOffer = 0;
        while (UIInGameSelectPerkSlot.Current is not { IsOpen: true } && waitedOffer++ < OfferWaitFrames) yield return true;
        foreach (var s in TakeOffer()) yield return s;
        // the camera settles on the soldier
        foreach (var s in Wait(30)) yield return s;
        var editor = Editor!;
        var origin = Level.Instance.spawnPosition;
        foreach (var s in Click(editor._bgButtonEnemies!)) yield return s;
        foreach (var (enemy, offset) in Enemies)
        {
            var item = editor._panel!.GetComponentsInChildren<UITestEnemiesTurnItem>().First(i => i._prefabEnemy?.name == enemy);
            foreach (var s in Drag(item, origin + new Vector3(offset, 0))) yield return s;
        }
        foreach (var s in Click(editor._bgButtonObstacles!)) yield return s;
        var obstacle = editor._panelObstacles!.GetComponentsInChildren<UITestEnemiesTurnObstacleItem>().First(i => i._prefabObstacle?.name == Obstacle);
        foreach (var s in Drag(obstacle, origin + new Vector3(ObstacleOffset, 0))) yield return s;
        // the enemies panel open again for the picture, the palette beside what was placed
        foreach (var s in Click(editor._bgButtonEnemies!)) yield return s;
        var turns = editor.CurrentWave!.GetComponentsInChildren<Turn>().Length;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "turn editor: placed {0} enemies and {1} obstacle", turns,
            FindObjectsByType<GameObjectInGrid>().Count(g => g.gameObject.name.StartsWith(UITestEnemiesTurnObstacleItem.VisualDecorPrefix, StringComparison.Ordinal))));
        foreach (var s in Wait(10)) yield return s;
        Korvex.Engine.Hosting.ScreenshotRequests.Capture("placed");
        foreach (var s in Wait(5)) yield return s;
        foreach (var s in Click(editor.transform.Find("ButtonStart")!)) yield return s;
        var waited = 0;
        while (Level.Instance.ListEnemies.Count < turns && waited++ < 60 * 5) yield return true;
        var names = Level.Instance.ListEnemies.Select(e => e.gameObject.name.Replace("(Clone)", "", StringComparison.Ordinal));
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "turn editor: the started level spawned {0} of {1} placed enemies: {2}",
            Level.Instance.ListEnemies.Count, turns, string.Join(", ", names)));
    }

    /// <summary>The open perk popup's first card that can be taken, clicked once its reels stop; nothing when none is open.</summary>
    private IEnumerable<bool> TakeOffer()
    {
        if (UIInGameSelectPerkSlot.Current is not { IsOpen: true } popup) yield break;
        while (!popup.AllDone) yield return true;
        var card = popup.items.Find(i => i.isActiveAndEnabled && i.CanSelect)
            ?? throw new DriverFailure("Turn editor driver: the perk popup shows no card that can be taken");
        foreach (var s in Click(card.button!)) yield return s;
        while (popup.IsOpen || Time.timeScale != 1f) yield return true;
    }

    private static IEnumerable<bool> Wait(int frames)
    {
        for (var i = 0; i < frames; i++) yield return true;
    }

    private IEnumerable<bool> Click(Component target)
    {
        _input.MovePointer(UIScreen.ToScreen(target.transform.position));
        yield return true;
        _input.PointerDown();
        yield return true;
        yield return true;
        _input.PointerUp();
        // the release reaches the interface in the next frame's input
        yield return true;
        yield return true;
    }

    /// <summary>Pressed on the item, moved to the point in the level in steps, released there.</summary>
    private IEnumerable<bool> Drag(Component item, Vector3 world)
    {
        var from = UIScreen.ToScreen(item.transform.position);
        _input.MovePointer(from);
        yield return true;
        _input.PointerDown();
        yield return true;
        const int steps = 12;
        for (var i = 1; i <= steps; i++)
        {
            var to = Camera.main!.WorldToView(world);
            _input.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            yield return true;
        }
        _input.PointerUp();
        // the release reaches the interface in the next frame's input
        yield return true;
        yield return true;
    }
}
