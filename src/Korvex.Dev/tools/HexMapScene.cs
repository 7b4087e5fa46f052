/*
 * Builds a scene that shows what GenMap lays out. Build paints the cells of Field onto a hexagonal
 * tile map, hands that map to a GenMap, and hands the generator and the nodes of ZoneNodes to a
 * HexMapView. The view's Lay then runs the generator and draws its results as coloured dots, once
 * from Start and again whenever N is pressed. The view needs gen and path before Start runs, since
 * Lay does nothing without a generator.
 */
namespace Korvex.Dev.Tools;

/// <summary>
/// Development view of the hex map generator: a painted hex field, eight nodes of a zone (three completed)
/// laid out and joined by the generator, completed stretches in blue. The saved map is shown when there is
/// one; N lays out a new one.
/// </summary>
public static class HexMapScene
{
    public const string SceneName = "HexMap";
    public const string HelpTerm = "Dev/hex_map_help";
    public const string CellSprite = "ui/joystick_knob";

    public static void Build(Scene scene)
    {
        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(0, 0, -10);
        var cam = cameraGo.AddComponent<Camera>();
        cam.orthographicSize = 7.5f;
        cam.backgroundColor = new Color(0.12f, 0.16f, 0.2f);

        var gridGo = new GameObject("HexGrid");
        var grid = gridGo.AddComponent<Grid>();
        grid.cellLayout = Grid.CellLayout.Hexagon;
        // A hexagon 1 wide with its corner at the top is 2 / sqrt(3) = 1.1547 high;
        // GenMap.CornerWorld derives its corners from the width alone, so the two sizes must keep
        // this ratio.
        grid.cellSize = new Vector3(1f, 1.1547f, 1f);
        var mapGo = new GameObject("Tilemap");
        mapGo.transform.SetParent(gridGo.transform, false);
        var tileMap = mapGo.AddComponent<Tilemap>();
        var tile = new Tile("hex", CellSprite, TileColliderType.None);
        foreach (var cell in Field()) tileMap.SetTile(cell, tile);

        var gen = gridGo.AddComponent<GenMap>();
        gen.tileMap = tileMap;
        var view = gridGo.AddComponent<HexMapView>();
        view.gen = gen;
        view.path = ZoneNodes();
        view.help = new GameObject("Help").AddComponent<ScreenText>();
        view.help.position = new Vector2(16, 16);
        view.help.fontSize = 20;
        view.help.sortingLayerName = "UI";
        view.help.text = Localization.Get(HelpTerm);
    }

    /// <summary>A field nine cells wide and fifteen rows high with a notch in its sides.</summary>
    public static IEnumerable<Vector3Int> Field()
    {
        // Only x = -4 and 4 are left out, on rows -7, -2, 2 and 7. Columns -1 to 1 stay whole
        // because GenMap places nodes there: eight nodes over a height of 14 take every second
        // row, -7, -5 up to 7.
        for (var y = -7; y <= 7; y++)
            for (var x = -4; x <= 4; x++)
                if (!(Math.Abs(x) == 4 && Math.Abs(y) % 5 == 2)) yield return new Vector3Int(x, y, 0);
    }

    public static List<LevelNode> ZoneNodes() => Enumerable.Range(0, 8).Select(i => new LevelNode(
        i == 7 ? LevelNode.TYPE_BOSS : LevelNode.TYPE_NORMAL, 10 + 5 * i, LevelLengthType.Level10)
        { status = i < 3 ? (int)NodeStatus.Completed : i == 3 ? (int)NodeStatus.UnLocked : (int)NodeStatus.Lock }).ToList();
}

/// <summary>Draws the generated map: pale cells, the nodes by status, and the path points.</summary>
public sealed class HexMapView : Behaviour
{
    public GenMap? gen;
    public List<LevelNode> path = new();
    public ScreenText? help;
    private readonly List<GameObject> _drawn = new();

    private static readonly Color CellColor = new(0.55f, 0.6f, 0.66f, 0.45f);
    private static readonly Color Blue = new(0.3f, 0.6f, 1f);
    private static readonly Color White = new(0.95f, 0.95f, 0.95f);

    protected override void Start() => Lay(false);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.N)) Lay(true);
    }

    /// <summary>
    /// With newMap false the generator may return a saved map, whose nodes are other objects than
    /// those in path. Positions and statuses are therefore read back from gen, after GenMapPath has
    /// run.
    /// </summary>
    public void Lay(bool newMap)
    {
        if (gen is null) return;
        gen.GenMapPath(path, newMap);
        foreach (var go in _drawn) Destroy(go);
        _drawn.Clear();
        if (gen.tileMap is { } map)
            foreach (var cell in HexMapScene.Field()) Dot(map.CellToWorld(cell), 0.9f, CellColor, 0);
        foreach (var p in gen.GetListPointWhite()) Dot(p, 0.16f, White, 1);
        foreach (var p in gen.GetListPoinBlue()) Dot(p, 0.16f, Blue, 1);
        // Nodes get order 2, above path points at 1 and cells at 0, so a node's dot covers path
        // points beneath it.
        foreach (var (node, at) in gen.GetListLevelNodePosition())
            Dot(at, node.type == LevelNode.TYPE_BOSS ? 0.8f : 0.6f, (NodeStatus)node.status switch
            {
                NodeStatus.Completed => Blue,
                NodeStatus.UnLocked => new Color(1f, 0.8f, 0.25f),
                _ => new Color(0.45f, 0.45f, 0.5f),
            }, 2);
    }

    private void Dot(Vector3 at, float size, Color color, int order)
    {
        var go = new GameObject("Dot");
        go.transform.position = at;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = HexMapScene.CellSprite;
        sprite.size = new Vector2(size, size);
        sprite.color = color;
        sprite.sortingOrder = order;
        // Recorded so that the next Lay can destroy it; otherwise old dots would pile up under the
        // new map.
        _drawn.Add(go);
    }
}
