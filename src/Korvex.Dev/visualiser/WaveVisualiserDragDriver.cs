namespace Korvex.Dev.Visualiser;

/// <summary>
/// Test driver of the visualiser, by pointer input only: drags the first enemy placeholder onto solid
/// ground (the drop must be refused), then high into open air, where the shot shows it floating (it must stay and move its spawn position), then
/// presses E to export. A step that does not hold ends the run with an error naming it.
/// </summary>
public sealed class WaveVisualiserDragDriver : Behaviour
{
    public WaveVisualiserControls? controls;
    private readonly ScriptedInputSource _input = new();
    private static readonly Vector3[] FreeOffsets = { new(0, 6, 0), new(-3, 6, 0), new(3, 6, 0), new(0, 4, 0), new(-4, 3, 0), new(4, 3, 0) };

    protected override void Start()
    {
        Input.Source = _input;
        StartCoroutine(Drive());
    }

    private IEnumerator Drive()
    {
        for (var i = 0; i < 10; i++) yield return null;
        var editor = controls?.editor ?? throw Fail("the wave did not open");
        // one the pointer picks at its own place (not under another placeholder)
        var placeholder = editor.parent!.GetComponentsInChildren<VisualObject>()
            .FirstOrDefault(v => v.currentTurn is not null && controls!.PlaceholderAt(v.transform.position) == v)
            ?? throw Fail("the wave has no enemy placeholder the pointer can pick");
        var turn = placeholder.currentTurn!;
        var start = placeholder.transform.position;

        var solid = SolidCell() ?? throw Fail("the wave has no solid ground to drop onto");
        yield return Drag(start, solid);
        if (Vector3.Distance(placeholder.transform.position, start) > 1e-3f || Vector3.Distance(turn.spawnPos[placeholder.indexInTurn].position, start) > 1e-3f)
            throw Fail($"the drop of {placeholder.name} onto the ground at {Show(solid)} was not refused (it stands at {Show(placeholder.transform.position)})");
        Debug.Log($"{WaveVisualiserScene.LogPrefix}drop of {placeholder.name} into level geometry refused, back at {Show(start)}");

        foreach (var offset in FreeOffsets)
        {
            var target = start + offset;
            yield return Drag(start, target);
            if (Vector3.Distance(placeholder.transform.position, start) < 1e-3f) continue;
            var written = turn.spawnPos[placeholder.indexInTurn].position;
            if (Vector3.Distance(written, placeholder.transform.position) > 1e-3f)
                throw Fail($"{placeholder.name} moved to {Show(placeholder.transform.position)} but its turn's spawn position is {Show(written)}");
            Debug.Log($"{WaveVisualiserScene.LogPrefix}dragged {placeholder.name} from {Show(start)} to {Show(written)}; its turn's spawn position moved");
            _input.Tap(Key.E, 2);
            for (var i = 0; i < 3; i++) yield return null;
            if (controls!.lastExport is not { } path || !File.Exists(path)) throw Fail("E wrote no export");
            yield break;
        }
        throw Fail($"every drop of {placeholder.name} into open air was refused");
    }

    // down on the placeholder, a few moves, up at the target: the redraw after the release decides
    private IEnumerator Drag(Vector3 from, Vector3 to)
    {
        var cam = controls!.cameraView!;
        _input.MovePointer(cam.WorldToView(from));
        yield return null;
        _input.PointerDown();
        yield return null;
        for (var i = 1; i <= 8; i++)
        {
            _input.MovePointer(cam.WorldToView(Vector3.Lerp(from, to, i / 8f)));
            yield return null;
        }
        _input.PointerUp();
        for (var i = 0; i < 3; i++) yield return null;
    }

    // the first cell of a colliding tile layer whose cell above is open, nearest the map's middle
    private static Vector3? SolidCell()
    {
        foreach (var layer in FindObjectsByType<TilemapCollider2D>())
        {
            var map = layer.GetComponent<Tilemap>();
            if (map is null) continue;
            var b = map.cellBounds;
            var mid = b.xMin + b.size.x / 2;
            for (var dx = 0; dx < b.size.x; dx++)
                foreach (var x in new[] { mid + dx, mid - dx })
                    for (var y = b.yMax - 1; y >= b.yMin; y--)
                        if (map.HasTile(new Vector3Int(x, y, 0)))
                            return map.CellToWorld(new Vector3Int(x, y, 0)) + new Vector3(0.5f, 0.5f, 0);
        }
        return null;
    }

    private static string Show(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##}, {v.Y:0.##})");

    private static DriverFailure Fail(string why) => new($"Wave visualiser driver: {why}");
}
