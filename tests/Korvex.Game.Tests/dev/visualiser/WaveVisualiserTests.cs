/*
 * Builds a small Tiled map as JSON text, loads it as a wave and checks what the visualiser makes
 * of it: the placeholder tree, the write-back of edits, the export and the errors for bad input.
 * Most editing tests go through Open, which puts geometry, editor, controls and camera into a
 * headless scene, then move things by a scripted pointer or by setting a transform and stepping a
 * frame. TurnOf reaches the wave's data and Placeholder its visible counterpart, so a test can
 * compare both after an edit. The last scene tests load the visualiser scene by name or through
 * the development menu instead. Everything runs on static engine state, which the fixture owns for
 * the length of a test.
 */
using System.Text.Json.Nodes;
using Korvex.Dev.Visualiser;
namespace Korvex.Game.Tests.Dev.Visualiser;

/// <summary>
/// The wave visualiser on a small wave map: 20 × 10 cells, ground in the two bottom rows and a block at
/// cells (10..11, 2..3); the soldier starts at (2, 3); a spawn turn of three marines, a decor turn of one
/// turned by 30°, and a second spawn part of one.
/// </summary>
[Collection("Engine")]
public sealed class WaveVisualiserTests : IDisposable
{
    /// <summary>
    /// The slash matters: the export test expects it to turn into an underscore, giving
    /// Test_visualiser.tmj.
    /// </summary>
    private const string Name = "Test/visualiser";
    private const string ContentPath = "levels/waves/Test/visualiser.tmj";
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// fixture, and Dispose ends it before the next case starts.
    /// </summary>
    private readonly InGameFixture _fixture = new(new DevToolsProvider());

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The order is the spawn index that Placeholder and spawnPos use: index 1 is the guard at (7,
    /// 4). The test with a guard inside the block finds the third one by its map text, so changing
    /// (9, 6) means changing that search too.
    /// </summary>
    private static readonly Vector2[] GuardSpawns = { new(5, 4), new(7, 4), new(9, 6) };

    public static string MapText()
    {
        var data = new int[20 * 10];
        for (var row = 0; row < 10; row++)
            for (var col = 0; col < 20; col++)
            {
                // The world's y grows upwards, so the first row of data is y 9 and the last is y
                // 0. A cell at y fills y to y + 1, which makes the ground reach up to 2 and the
                // block fill x 10 to 12 and y 2 to 4.
                var y = 9 - row; // Tiled counts rows from the top
                if (y <= 1 || (y is 2 or 3 && col is 10 or 11)) data[row * 20 + col] = 1;
            }
        static JsonObject Point(Vector2 world, JsonArray? props = null)
        {
            // World units become pixels at 32 a cell, with y flipped against the map's height of
            // 10: (5, 4) is written as x 160, y 192. Keep x and y next to each other in this
            // order, since a test replaces that pair as text.
            var o = new JsonObject { ["id"] = 1, ["name"] = "", ["point"] = true, ["x"] = world.X * 32, ["y"] = (10 - world.Y) * 32 };
            if (props is not null) o["properties"] = props;
            return o;
        }
        // Only strings and floats are told apart here; the bool property of the tile layer is
        // therefore written out by hand below.
        static JsonObject Prop(string name, object value) => new() { ["name"] = name, ["type"] = value is string ? "string" : "float", ["value"] = JsonValue.Create(value) };
        // The layer name is the part and the turn joined by a slash, and the error for a missing
        // enemy template quotes it whole. Each turn uses the same enemy, so placeholders differ
        // only by turn and index.
        static JsonObject Turn(string name, string part, string partName, params JsonObject[] points) => new()
        {
            ["type"] = "objectgroup", ["name"] = name,
            ["properties"] = new JsonArray(Prop("part", part), Prop("partName", partName), Prop("enemy", "enemies/Marine3")),
            ["objects"] = new JsonArray(points),
        };
        var map = new JsonObject
        {
            ["type"] = "map", ["orientation"] = "orthogonal", ["infinite"] = false,
            ["width"] = 20, ["height"] = 10, ["tilewidth"] = 32, ["tileheight"] = 32,
            ["properties"] = new JsonArray(Prop("list", "WavePower0")),
            ["tilesets"] = new JsonArray(new JsonObject { ["firstgid"] = 1, ["name"] = "ground", ["tilecount"] = 1, ["tiles"] = new JsonArray() }),
            ["layers"] = new JsonArray(
                new JsonObject
                {
                    ["type"] = "tilelayer", ["name"] = "Platforms", ["width"] = 20, ["height"] = 10,
                    ["data"] = new JsonArray(data.Select(v => (JsonNode)v).ToArray()),
                    ["properties"] = new JsonArray(new JsonObject { ["name"] = "collider", ["type"] = "bool", ["value"] = true }),
                },
                new JsonObject
                {
                    ["type"] = "objectgroup", ["name"] = "Markers",
                    ["objects"] = new JsonArray(new JsonObject { ["id"] = 1, ["name"] = "spawn", ["type"] = "spawn", ["point"] = true, ["x"] = 64, ["y"] = 224 }),
                },
                Turn("WaveSpawn_1/Guards", "WaveSpawn", "WaveSpawn_1", GuardSpawns.Select(p => Point(p)).ToArray()),
                Turn("WaveDecor_1/Decor", "WaveDecor", "WaveDecor_1", Point(new Vector2(14, 4), new JsonArray(Prop("rotateAngle", 30.0)))),
                Turn("WaveSpawn_2/Late", "WaveSpawn", "WaveSpawn_2", Point(new Vector2(16, 5)))),
        };
        // The text is built anew on each call, so a test may alter its copy by Replace without
        // touching another's.
        return map.ToJsonString();
    }

    private sealed record Setup(VisualisedWave wave, VisualEditor editor, WaveVisualiserControls controls, ScriptedInputSource input);

    /// <summary>The scene's pieces by hand: the geometry, the editor on the wave template, the handles and a camera.</summary>
    private static Setup Open(string? text = null)
    {
        var wave = VisualisedWave.FromText(Name, ContentPath, text ?? MapText());
        // The Grid is instantiated into the scene because the drop checks need its colliders
        // there; without it a drag into the block or the ground would meet nothing.
        EngineObject.Instantiate(wave.root.transform.Find("Grid")!.gameObject);
        var editor = new GameObject(nameof(VisualEditor)).AddComponent<VisualEditor>();
        editor.VisualizePrefabMode(wave.root);
        var cameraGo = new GameObject("Main Camera");
        // The camera looks at the middle of the 20 × 10 map, and Drag turns world points into
        // pointer positions through it.
        cameraGo.transform.position = new Vector3(10, 5, -10);
        var cam = cameraGo.AddComponent<Camera>();
        cam.orthographicSize = 6;
        var controls = new GameObject("Controls").AddComponent<WaveVisualiserControls>();
        controls.cameraView = cam;
        controls.editor = editor;
        controls.wave = wave;
        var input = new ScriptedInputSource();
        Input.Source = input;
        // The new components get their first frame here, before a test presses the pointer or
        // changes a transform.
        HeadlessHost.Step();
        return new Setup(wave, editor, controls, input);
    }

    /// <summary>
    /// Inactive turns are included, so a part that is switched off can still be looked up. The
    /// index counts the turns within the part, not spawn positions.
    /// </summary>
    private static Turn TurnOf(VisualisedWave wave, string part, int index = 0) =>
        wave.level.transform.Find(part)!.GetComponentsInChildren<Turn>(true)[index];

    /// <summary>
    /// Matches by the turn object and the spawn index, and Single throws unless exactly one
    /// placeholder fits. Look it up again after a redraw, because that destroys the old
    /// placeholders.
    /// </summary>
    private static VisualObject Placeholder(Setup s, string part, int index) =>
        s.editor.parent!.GetComponentsInChildren<VisualObject>().Single(v => v.currentTurn == TurnOf(s.wave, part) && v.indexInTurn == index);

    /// <summary>
    /// Plays a whole gesture with a frame after each change, so that hover, press, movement and
    /// release are seen apart. The start must lie on the thing to be dragged, though not
    /// necessarily on its pivot.
    /// </summary>
    private static void Drag(Setup s, Vector3 from, Vector3 to)
    {
        var cam = s.controls.cameraView!;
        s.input.MovePointer(cam.WorldToView(from));
        HeadlessHost.Step();
        s.input.PointerDown();
        HeadlessHost.Step();
        for (var i = 1; i <= 4; i++)
        {
            // The way is cut into quarters: from (7, 4) to (8, 7) the pointer passes (7.25, 4.75),
            // (7.5, 5.5) and (7.75, 6.25). Dividing by 4f keeps the fractions, and the last step
            // lands on the target itself.
            s.input.MovePointer(cam.WorldToView(Vector3.Lerp(from, to, i / 4f)));
            HeadlessHost.Step();
        }
        s.input.PointerUp();
        HeadlessHost.Step();
        // A second frame passes after the release before the caller reads the placeholder and the
        // turn's data.
        HeadlessHost.Step();
    }

    /// <summary>
    /// Compares by distance with a tolerance of a thousandth, since dragged positions go through
    /// the camera and back in floats.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_tree_holds_the_soldier_start_and_a_placeholder_per_spawn_position_of_each_active_turn()
    {
        var wave = VisualisedWave.FromText(Name, ContentPath, MapText());
        // The part is switched off before the tree is drawn. Its wave node still appears in the
        // list further down, but without turns, so the wave order stays that of the map.
        wave.level.transform.Find("WaveSpawn_2")!.gameObject.SetActive(false);
        var editor = new GameObject(nameof(VisualEditor)).AddComponent<VisualEditor>();
        editor.VisualizePrefabMode(wave.root);

        var player = editor.player!.GetComponent<VisualObject>()!;
        Assert.True(player.isPlayer);
        Assert.Equal(1, editor.player.layer);
        Assert.Same(editor.parent!.transform, editor.player.transform.parent);
        Near(new Vector3(2, 3, 0), editor.player.transform.position);
        Assert.Equal("Soldier1", editor.player.name);

        var waves = editor.visualLevelManager!.visualWaves;
        Assert.Equal(["WaveSpawn_1", "WaveDecor_1", "WaveSpawn_2"], waves.Select(w => w.gameObject.name));
        Assert.Empty(waves[2].visualTurns); // its part is switched off
        var guards = waves[0].visualTurns.Single();
        Assert.Equal(["Marine3 - 0", "Marine3 - 1", "Marine3 - 2"], guards.enemies.Select(e => e.name));
        // Same, not Equal: the editor hands out the very list the visual turn holds, not a copy.
        Assert.Same(guards.enemies, editor.GetListEnemiesVisual(TurnOf(wave, "WaveSpawn_1")));
        // a spawn turn's portal stands at each position, named after its enemy
        var portals = Enumerable.Range(0, guards.transform.childCount).Select(guards.transform.GetChild).Where(c => c.GetComponent<VisualObject>() is null).Select(c => c.gameObject.name);
        Assert.Equal(["Marine3 - 0 - Portal - 0", "Marine3 - 1 - Portal - 1", "Marine3 - 2 - Portal - 2"], portals);
        var decor = Assert.Single(waves[1].visualTurns.Single().enemies);
        Assert.Equal(30f, decor.transform.eulerAngles.Z, 3);

        // a redraw replaces the tree whole
        var first = editor.parent;
        editor.VisualizePrefabMode(wave.root);
        // A destroyed engine object tests as false although the C# reference is still set, so this
        // shows that the old parent is gone and not merely replaced in the field.
        Assert.False(first);
        Assert.Single(editor.GetComponentsInChildren<VisualLevelManager>());

        // the list rebuild finds the same placeholders from the objects
        guards.enemies.Clear();
        editor.UpdateBackInTurn();
        Assert.Equal(3, editor.GetListEnemiesVisual(TurnOf(wave, "WaveSpawn_1"))!.Count);
    }

    /// <summary>
    /// Two ways to ask for a redraw are covered, a direct call on a turn of the template and a
    /// scene object being switched off. Both are recognised by the old parent being destroyed.
    /// </summary>
    [Fact]
    public void A_turn_asking_for_a_redraw_rebuilds_the_open_visualisers_tree()
    {
        var s = Open();
        var before = s.editor.parent;
        TurnOf(s.wave, "WaveSpawn_1").Visualize();
        Assert.False(before);
        // Six is the soldier, three guards, one decor marine and one late marine. Portals carry no
        // VisualObject and are not counted.
        Assert.Equal(6, s.editor.parent!.GetComponentsInChildren<VisualObject>().Length);

        // a turn object carrying TurnVisualize asks when it is switched off
        var live = new GameObject("Turn");
        live.AddComponent<Turn>();
        live.AddComponent<TurnVisualize>();
        HeadlessHost.Step();
        // The parent is read again because the first redraw replaced it; the older reference is
        // already destroyed and would pass the check below without any second redraw.
        before = s.editor.parent;
        live.SetActive(false);
        Assert.False(before);
    }

    [Fact]
    public void A_redraw_with_no_level_in_the_scene_leaves_an_empty_parent()
    {
        var editor = new GameObject(nameof(VisualEditor)).AddComponent<VisualEditor>();
        // Unlike VisualizePrefabMode, this call is given no root, and the scene holds no level to
        // draw. The parent is created all the same, so code that walks its children meets an empty
        // node and not null.
        editor.Visualize();
        Assert.NotNull(editor.parent);
        Assert.Equal(0, editor.parent!.transform.childCount);
        Assert.Null(editor.player);
    }

    /// <summary>
    /// The drags build on each other: each starts where the one before should have left the marine,
    /// so a wrong result early on makes the later grabs miss.
    /// </summary>
    [Fact]
    public void A_pointer_drag_moves_a_turns_spawn_position_and_a_drop_inside_level_geometry_goes_back()
    {
        var s = Open();
        var turn = TurnOf(s.wave, "WaveSpawn_1");
        var marine = Placeholder(s, "WaveSpawn_1", 1);
        var portal = marine.portal!;

        // into the block: refused, the placeholder and the data stay at the last free position
        Drag(s, new Vector3(7, 4, 0), new Vector3(10.5f, 3f, 0));
        Near(new Vector3(7, 4, 0), marine.transform.position);
        Near(new Vector3(7, 4, 0), turn.spawnPos[1].position);

        // into open air: kept and written back, the portal follows
        Drag(s, new Vector3(7, 4, 0), new Vector3(8, 7, 0));
        Near(new Vector3(8, 7, 0), marine.transform.position);
        Near(new Vector3(8, 7, 0), turn.spawnPos[1].position);
        Near(new Vector3(8, 7, 0), portal.transform.position);
        // The neighbour is checked as well, because a write-back with a wrong index would move
        // another guard's position.
        Near(new Vector3(5, 4, 0), turn.spawnPos[0].position);

        // into the ground from there: back to (8, 7), not to where the wave started
        Drag(s, new Vector3(8, 7, 0), new Vector3(3f, 1f, 0));
        Near(new Vector3(8, 7, 0), marine.transform.position);
        Near(new Vector3(8, 7, 0), turn.spawnPos[1].position);

        // the soldier's start moves the level's spawn position
        Drag(s, new Vector3(2, 3.5f, 0), new Vector3(3, 5.5f, 0));
        Near(new Vector3(3, 5, 0), s.wave.level.spawnPosition);
    }

    [Fact]
    public void A_turned_placeholder_writes_its_angle_back_and_one_on_another_enemy_is_refused()
    {
        var s = Open();
        var decor = Placeholder(s, "WaveDecor_1", 0);
        var decorTurn = TurnOf(s.wave, "WaveDecor_1");
        Assert.Same(decorTurn, decor.currentTurn);
        // The angle is set on the transform without any pointer, and one frame is enough for it to
        // reach the turn's data.
        decor.transform.eulerAngles = new Vector3(0, 0, 45);
        HeadlessHost.Step();
        Assert.Equal(45f, decorTurn.spawnPos[0].rotateAngle, 3);

        // enemies' layer blocks too: a guard dropped onto the decor marine goes back
        var guard = Placeholder(s, "WaveSpawn_1", 0);
        Drag(s, new Vector3(5, 4, 0), new Vector3(14, 4, 0));
        Near(new Vector3(5, 4, 0), guard.transform.position);
        // and onto another guard, whose portal stands there too and is no geometry of its own
        Drag(s, new Vector3(5, 4, 0), new Vector3(7, 4.2f, 0));
        Near(new Vector3(5, 4, 0), guard.transform.position);
        Near(new Vector3(5, 4, 0), TurnOf(s.wave, "WaveSpawn_1").spawnPos[0].position);
    }

    [Fact]
    public void A_placeholder_that_starts_inside_geometry_stays_and_keeps_the_waves_position()
    {
        // the third guard authored inside the block: a redraw must not send it, or the data, to the origin
        var text = MapText().Replace($"\"x\":{9 * 32},\"y\":{4 * 32}", $"\"x\":{10.5 * 32},\"y\":{7 * 32}");
        var s = Open(text);
        var turn = TurnOf(s.wave, "WaveSpawn_1");
        // Also proves that the text replacement took hold; had it found nothing, the guard would
        // still be at (9, 6).
        Near(new Vector3(10.5f, 3, 0), turn.spawnPos[2].position);
        HeadlessHost.Step();
        Near(new Vector3(10.5f, 3, 0), Placeholder(s, "WaveSpawn_1", 2).transform.position);
        Near(new Vector3(10.5f, 3, 0), turn.spawnPos[2].position);
    }

    [Fact]
    public void A_write_back_past_the_end_of_a_cut_spawn_list_changes_nothing()
    {
        var s = Open();
        var turn = TurnOf(s.wave, "WaveSpawn_1");
        var last = Placeholder(s, "WaveSpawn_1", 2);
        // The placeholder keeps index 2 while the list now ends at index 1, so the move below asks
        // for a write past the end. It must neither throw, nor add an entry, nor fall back on the
        // last one.
        turn.spawnPos.RemoveAt(2);
        last.transform.position = new Vector3(6, 8, 0);
        HeadlessHost.Step();
        Assert.Equal(2, turn.spawnPos.Count);
        Near(new Vector3(7, 4, 0), turn.spawnPos[1].position);
    }

    [Theory]
    // a ray right through a small box at x 0.5, then a blocking wall at x 0.9; the first listed-layer hit decides
    [InlineData(null, 0, false)]               // the wall alone is out of the box's reach
    [InlineData("Crate", 0, false)]            // layer 0 not named "OneWayPlatforms": no overlap, the wall behind is not looked at
    [InlineData("OneWayPlatforms", 0, true)]
    [InlineData("Crate", 8, true)]
    [InlineData("Crate", 5, true)]             // an unlisted layer is passed over: the wall decides
    public void The_first_hit_on_a_blocking_layer_decides_the_overlap(string? first, int firstLayer, bool overlaps)
    {
        var placeholder = new GameObject("Marine") { layer = 11 };
        var box = placeholder.AddComponent<BoxCollider2D>();
        // The box reaches 1 to each side of the origin. A wall at 1.5 is therefore out of reach,
        // while those at 0.5 and 0.9 are within it.
        box.size = new Vector2(2f, 0.2f);
        var visual = placeholder.AddComponent<VisualObject>();
        Wall(first is null ? "Far" : "Wall", 8, first is null ? 1.5f : 0.9f);
        if (first is not null) Wall(first, firstLayer, 0.5f);
        // No frame runs in this test, so the positions just set must be handed to the physics
        // world before the ray is cast.
        Physics2D.SyncTransforms();
        Assert.Equal(overlaps, visual.IsOverlapByRaycast(box));
        box.enabled = false;
        // A disabled box overlaps nothing, whatever the walls gave a moment ago.
        Assert.False(visual.IsOverlapByRaycast(box));
    }

    /// <summary>
    /// The walls are only 0.05 wide, so the one at 0.5 ends well before the one at 0.9 begins and
    /// the order of hits is certain.
    /// </summary>
    private static void Wall(string name, int layer, float x)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, 0, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.05f, 0.05f);
    }

    /// <summary>
    /// Edits of all three kinds are made first, a spawn position, the soldier's start and an angle,
    /// and the file is then judged by loading it rather than by its text.
    /// </summary>
    [Fact]
    public void The_export_goes_to_the_data_folder_and_reads_back_through_the_loader_with_the_edits()
    {
        var s = Open();
        Drag(s, new Vector3(7, 4, 0), new Vector3(8, 7, 0));
        Drag(s, new Vector3(2, 3.5f, 0), new Vector3(3, 5.5f, 0));
        var decor = Placeholder(s, "WaveDecor_1", 0);
        decor.transform.eulerAngles = new Vector3(0, 0, 300);
        HeadlessHost.Step();

        var path = WaveMapExport.Write(s.wave, AppPaths.DataDirectory);
        Assert.Equal(Path.Combine(AppPaths.DataDirectory, "WaveVisualiser", "Test_visualiser.tmj"), path);
        // The export must not write to the wave's own place in the content folder.
        Assert.False(File.Exists(AppPaths.Content(ContentPath)));

        var back = VisualisedWave.FromText(Name, ContentPath, File.ReadAllText(path));
        Near(new Vector3(3, 5, 0), back.level.spawnPosition);
        var guards = TurnOf(back, "WaveSpawn_1").spawnPos.Select(p => p.position).ToList();
        Assert.Equal(3, guards.Count);
        Near(new Vector3(5, 4, 0), guards[0]);
        Near(new Vector3(8, 7, 0), guards[1]);
        Near(new Vector3(9, 6, 0), guards[2]);
        // The angle comes back as 300, not as the equal turn of -60.
        Assert.Equal(300f, TurnOf(back, "WaveDecor_1").spawnPos[0].rotateAngle, 3);
        Near(new Vector3(16, 5, 0), TurnOf(back, "WaveSpawn_2").spawnPos[0].position);
        Assert.Equal("WavePower0", back.map.properties["list"]);

        // an unedited wave exports to the same map it was read from
        var fresh = VisualisedWave.FromText(Name, ContentPath, MapText());
        // DeepEquals compares the JSON by structure, so spacing and the order of properties do not
        // matter, but a lost or added property does.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(MapText()), JsonNode.Parse(WaveMapExport.Apply(fresh))));
    }

    /// <summary>
    /// Slashes, backslashes and blanks between words become underscores, and the leading dots and
    /// slashes leave nothing behind. A name with nothing left falls back to "wave", so there is
    /// still a file to write.
    /// </summary>
    [Theory]
    [InlineData("Chap1/p00_01", "Chap1_p00_01.tmj")]
    [InlineData("../../etc/passwd", "etc_passwd.tmj")]
    [InlineData("a b\\c", "a_b_c.tmj")]
    [InlineData("///", "wave.tmj")]
    [InlineData("", "wave.tmj")]
    public void The_export_file_name_is_made_safe_from_the_waves_name(string name, string expected) =>
        Assert.Equal(expected, WaveMapExport.SafeFileName(name));

    [Fact]
    public void A_very_long_wave_name_is_cut_to_a_file_name_of_its_own()
    {
        var name = WaveMapExport.SafeFileName(new string('a', 300));
        // 300 letters are cut to 64, and the extension comes on top: 68 characters in all.
        Assert.Equal(64 + ".tmj".Length, name.Length);
    }

    /// <summary>
    /// The first name is well formed and fails only at the missing file, so its message gives the
    /// path. The other two are refused as names: one climbs out of the folder, the other has no
    /// slash.
    /// </summary>
    [Theory]
    [InlineData("Chap1/no_such_wave", "Wave map \"levels/waves/Chap1/no_such_wave.tmj\" does not exist")]
    [InlineData("../secrets", "is not a wave map name")]
    [InlineData("Chap1", "is not a wave map name")]
    public void A_missing_wave_map_or_a_bad_name_is_a_clear_error(string name, string expected)
    {
        var e = Assert.Throws<TiledFormatException>(() => VisualisedWave.Open(name));
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The cases fail at successive stages: text that does not parse, JSON whose root is an array,
    /// and a map object with a width of 0. Each must surface as the same exception type with the
    /// file's name in it.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "is not valid JSON")]
    [InlineData("[1, 2]", "is malformed")]
    [InlineData("{\"type\":\"map\",\"width\":0,\"height\":10,\"tilewidth\":32,\"tileheight\":32}", "must be positive")]
    public void A_malformed_wave_map_is_a_clear_error_naming_it(string text, string expected)
    {
        var e = Assert.Throws<TiledFormatException>(() => VisualisedWave.FromText(Name, ContentPath, text));
        Assert.Contains(expected, e.Message);
        Assert.Contains("visualiser.tmj", e.Message);
    }

    [Fact]
    public void A_turn_naming_a_missing_enemy_template_is_a_clear_error_naming_its_layer()
    {
        // Replace changes the enemy in each turn of the map, and the error names the first of
        // these layers.
        var text = MapText().Replace("enemies/Marine3", "enemies/NoSuchEnemy");
        var e = Assert.Throws<TiledFormatException>(() => VisualisedWave.FromText(Name, ContentPath, text));
        Assert.Contains("layer \"WaveSpawn_1/Guards\"", e.Message);
        Assert.Contains("\"enemies/NoSuchEnemy\" does not exist", e.Message);
    }

    [Fact]
    public void The_scene_shows_the_error_of_a_wave_it_cannot_open_and_builds_no_editor()
    {
        var errors = new List<string>();
        // The handler is attached before the scene loads, so an error logged during loading is
        // caught too.
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        // The scene takes its wave from this static, so it has to be set before LoadScene.
        WaveVisualiserScene.WaveName = "Chap1/no_such_wave";
        SceneManager.LoadScene(WaveVisualiserScene.SceneName);
        HeadlessHost.Step();
        var status = EngineObject.FindObjectsByType<ScreenText>().Single(t => t.gameObject.name == "Status");
        Assert.Contains("does not exist", status.text);
        Assert.StartsWith("The wave map could not be used", status.text);
        Assert.Contains(errors, e => e.StartsWith(WaveVisualiserScene.LogPrefix, StringComparison.Ordinal));
        Assert.Null(EngineObject.FindFirstObjectByType<VisualEditor>());
    }

    [Fact]
    public void The_real_scene_opens_a_content_wave_with_a_placeholder_per_spawn_position()
    {
        WaveVisualiserScene.WaveName = WaveVisualiserScene.DefaultWave;
        SceneManager.LoadScene(WaveVisualiserScene.SceneName);
        HeadlessHost.Step();
        var editor = EngineObject.FindFirstObjectByType<VisualEditor>()!;
        var level = editor.levelManager!;
        var positions = level.GetComponentsInChildren<Turn>(true).Where(t => t is TurnSpawn or TurnDecor).Sum(t => t.spawnPos.Count);
        // One is added for the soldier. The sum includes turns in inactive parts, which the tree
        // leaves out, so the two agree only while the default wave has no such part with
        // positions.
        Assert.Equal(positions + 1, editor.parent!.GetComponentsInChildren<VisualObject>().Length);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "Wave {0}", WaveVisualiserScene.DefaultWave),
            EngineObject.FindObjectsByType<ScreenText>().Single(t => t.gameObject.name == "Title").text);

        // its export names the original's tile sets as it did, so it reads back in the original's place
        var controls = EngineObject.FindFirstObjectByType<WaveVisualiserControls>()!;
        controls.Export();
        // The export is read under the original's content path and not its own, so anything the
        // map refers to relative to its place must still resolve.
        var back = VisualisedWave.FromText(controls.wave!.name, controls.wave.contentPath, File.ReadAllText(controls.lastExport!));
        Assert.Equal(controls.wave.map.layers.Count, back.map.layers.Count);
    }

    [Fact]
    public void The_development_menu_opens_the_visualiser()
    {
        DevMenu.Build();
        var menu = EngineObject.FindFirstObjectByType<PlaceholderButtonList>()!;
        var index = menu.Labels.ToList().IndexOf("Wave visualiser");
        Assert.True(index >= 0);
        // View y grows downwards here, so the centre plus half the height is the button's lower
        // edge.
        Assert.True(menu.CenterOf(index).Y + menu.buttonSize.Y / 2 <= 720, "the button lies below the view");
        Assert.True(menu.Press("Wave visualiser"));
        // The scene is awaited by a condition rather than a fixed step, as pressing the button
        // does not promise it within the same frame.
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<VisualEditor>() is not null, "the visualiser scene", 60 * 5);
    }
}
