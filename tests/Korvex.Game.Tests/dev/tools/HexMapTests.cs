/*
 * Tests three development tools: GenMap, which places level nodes on a painted hex tilemap and
 * joins consecutive ones along hexagon edges; UIController, a tile painter; and GenCode, which
 * writes accessor text. Map tests paint a field with Generator and Field, then call GenMapPath
 * with true to make and save a map or false to load the saved one. Results are read from
 * dicLevelNode, which gives each node's cell, and listPointPath, which gives the node that owns
 * each path point. Tests that skip GenMapPath must call LoadCell and then SetPointAndNode to build
 * the corner graph themselves.
 */
using Korvex.Dev.Tools;
namespace Korvex.Game.Tests.Dev.Tools;

/// <summary>The hex map generator on painted fields, with a seeded random source and the real save store.</summary>
[Collection("Engine")]
public sealed class HexMapTests : ProfileFixture
{
    private readonly List<string> _errors = new();

    public HexMapTests()
    {
        Listen();
        // A fixed seed makes the random rows, columns and paths repeat from run to run, so a
        // failure can be reproduced.
        EngineRandom.UseSource(new Random(7));
    }

    private void Listen() => Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) _errors.Add(text); };

    private static GenMap Generator(IEnumerable<Vector3Int> cells)
    {
        var gridGo = new GameObject("Grid");
        var grid = gridGo.AddComponent<Grid>();
        grid.cellLayout = Grid.CellLayout.Hexagon;
        // A height of 1.1547, which is 2 divided by the square root of 3, makes hexagons of width
        // 1 regular; the distance limits used in the path tests depend on this size.
        grid.cellSize = new Vector3(1f, 1.1547f, 1f);
        var mapGo = new GameObject("Map");
        mapGo.transform.SetParent(gridGo.transform, false);
        var map = mapGo.AddComponent<Tilemap>();
        var tile = new Tile("hex");
        foreach (var c in cells) map.SetTile(c, tile);
        var gen = gridGo.AddComponent<GenMap>();
        gen.tileMap = map;
        return gen;
    }

    /// <summary>
    /// Both bounds are included and the columns are centred on 0: Field(3, -7, 0) yields 7 columns
    /// by 8 rows, 56 cells.
    /// </summary>
    private static IEnumerable<Vector3Int> Field(int halfWidth, int minY, int maxY)
    {
        for (var y = minY; y <= maxY; y++)
            for (var x = -halfWidth; x <= halfWidth; x++) yield return new Vector3Int(x, y, 0);
    }

    /// <summary>
    /// The first nodes, as many as completed says, get status 2 and the rest 0; status 2 is what
    /// makes a stretch count as blue.
    /// </summary>
    private static List<LevelNode> Nodes(int n, int completed = 0) =>
        Enumerable.Range(0, n).Select(i => new LevelNode(LevelNode.TYPE_NORMAL, i, LevelLengthType.Level10) { status = i < completed ? 2 : 0 }).ToList();

    [Theory]
    // field rows, nodes: each node's row is minY + (D div a) x i plus the extra rows drawn so far, at most D mod a in all
    [InlineData(-7, 0, 4)]
    [InlineData(-7, 7, 8)]
    [InlineData(0, 0, 2)] // one row: both nodes in it
    [InlineData(-3, 9, 5)]
    public void Nodes_land_in_their_row_bands_near_the_middle_column(int minY, int maxY, int n)
    {
        var gen = Generator(Field(3, minY, maxY));
        var path = Nodes(n);
        gen.GenMapPath(path, true);

        // The number of gaps between nodes. It is also the divisor below, so n must be at least 2.
        var a = n - 1;
        var d = maxY - minY;
        var previousExtra = 0;
        for (var i = 0; i < n; i++)
        {
            var cell = gen.dicLevelNode[path[i]];
            // For rows -7 to 0 and 4 nodes, d is 7 and a is 3, so the base rows are -7, -5, -3 and
            // -1 with one spare row. The extra may rise from 0 to 1 at any node and never falls
            // back. In the other cases d mod a is 0, so the rows are exact.
            var extra = cell.y - (minY + d / a * i);
            Assert.InRange(extra, previousExtra, Math.Min(previousExtra + 1, d % a));
            Assert.InRange(cell.x, -1, 1);
            previousExtra = extra;
        }
        Assert.Empty(_errors);
    }

    [Fact]
    public void Paths_run_along_edges_from_each_node_and_keep_off_other_nodes_cells()
    {
        var gen = Generator(Field(4, -7, 7));
        var path = Nodes(8, completed: 3);
        gen.GenMapPath(path, true);
        // Indexed below with positions from path, so this relies on dicLevelNode listing its nodes
        // in path order.
        var cells = gen.dicLevelNode.Values.ToList();
        var map = gen.tileMap!;
        // points on an edge that touches a node's hexagon lie within 0.66 of its centre, the others beyond 0.9
        const float offTheNode = 0.8f;

        Assert.NotEmpty(gen.listPointPath);
        foreach (var (point, owner) in gen.listPointPath)
        {
            var i = path.IndexOf(owner);
            var next = i + 1;
            Assert.InRange(next, 1, path.Count - 1); // the last node starts no stretch
            // The stretch's two end nodes are exempt, since it starts and finishes on their
            // corners.
            foreach (var other in cells.Where(c => c != cells[i] && c != cells[next]))
                Assert.True(Vector3.Distance(point, map.CellToWorld(other)) > offTheNode, $"a point of stretch {i} touches the node at {other}");
        }
        // completed nodes' stretches are the blue ones
        Assert.Equal(gen.listPointPath.Count(e => e.Value.status == 2), gen.GetListPoinBlue().Count);
        Assert.Equal(gen.listPointPath.Count - gen.GetListPoinBlue().Count, gen.GetListPointWhite().Count);
    }

    [Fact]
    public void Every_corner_lies_where_its_neighbours_same_corners_do()
    {
        var gen = Generator(Field(3, -3, 4));
        gen.LoadCell();
        gen.SetPointAndNode();
        var shared = 0;
        foreach (var point in gen.dicPoint.Values)
            foreach (var same in point.listSamePoint)
            {
                Assert.True(Vector3.Distance(gen.CornerWorld(point.position), gen.CornerWorld(same.position)) < 1e-4f, $"{point.position} ~ {same.position}");
                shared++;
            }
        // Empty listSamePoint lists would pass the loop unchecked. This demands more than one
        // counterpart per corner on average.
        Assert.True(shared > gen.dicPoint.Count);
    }

    [Fact]
    public void A_node_standing_between_two_others_is_walked_around()
    {
        var gen = Generator(Field(4, -4, 4));
        gen.LoadCell();
        gen.SetPointAndNode();
        // All three lie in column 0, with c halfway between, so a straight route from a to b would
        // run along c's edges.
        var (a, c, b) = (new Vector3Int(0, -3, 0), new Vector3Int(0, 0, 0), new Vector3Int(0, 3, 0));
        var nodes = Nodes(3);
        gen.dicLevelNode[nodes[0]] = a;
        gen.dicLevelNode[nodes[1]] = c;
        gen.dicLevelNode[nodes[2]] = b;
        // The call names only a and b; the node at c is known to the search solely through its
        // dicLevelNode entry.
        gen.BFS(gen.dicNode[a], gen.dicNode[b]);

        // Needed because the check on all points would pass on an empty path.
        Assert.NotEmpty(gen.listPointPath);
        var centre = gen.tileMap!.CellToWorld(c);
        Assert.All(gen.listPointPath.Keys, p => Assert.True(Vector3.Distance(p, centre) > 0.8f, $"the path touches the node between at {p}"));
    }

    [Fact]
    public void A_later_path_never_starts_from_or_steps_through_corners_an_earlier_one_used()
    {
        var gen = Generator(Field(3, -4, 4));
        gen.GenMapPath(Nodes(3), true);
        var used = gen.visitedPoint.ToHashSet();
        // Equal counts mean no corner was entered twice, so the two stretches share none.
        Assert.Equal(used.Count, gen.visitedPoint.Count);
        // a node whose six corners are all used gets no path to the next one
        var begin = gen.dicNode[new Vector3Int(3, 4, 0)];
        var end = gen.dicNode[new Vector3Int(-3, -4, 0)];
        foreach (var p in begin.listPoint) gen.visitedPoint.Add(p.position);
        var before = gen.listPointPath.Count;
        gen.BFS(begin, end);
        // A search that cannot start must add no points and must return without throwing.
        Assert.Equal(before, gen.listPointPath.Count);
    }

    [Fact]
    public void Each_candidate_cell_of_a_row_is_chosen_about_equally_often()
    {
        const int runs = 300;
        var counts = new Dictionary<int, int> { [-1] = 0, [0] = 0, [1] = 0 };
        // One generator serves all the runs, so each call with true must replace the previous
        // result. With 2 nodes on rows 0 to 6 no row is spare, and the first node is in row 0 each
        // time.
        var gen = Generator(Field(3, 0, 6));
        for (var r = 0; r < runs; r++)
        {
            var path = Nodes(2);
            gen.GenMapPath(path, true);
            // A column outside -1 to 1 has no entry here and would throw. Each of the three is
            // expected about 100 times and may vary between 60 and 140.
            counts[gen.dicLevelNode[path[0]].x]++;
        }
        foreach (var (x, count) in counts) Assert.InRange(count, runs / 3 - 40, runs / 3 + 40);
    }

    [Fact]
    public void A_saved_map_comes_back_with_one_node_object_behind_its_points_and_a_new_map_replaces_it()
    {
        var gen = Generator(Field(3, -5, 5));
        var path = Nodes(4, completed: 1);
        gen.GenMapPath(path, true);
        var cells = path.Select(n => gen.dicLevelNode[n]).ToList();
        var points = gen.listPointPath.Keys.ToList();
        // Kept to show at the end that generating did build a corner graph, so that its absence
        // after loading says something.
        var graph = gen.dicPoint.Count;
        Restart();

        var again = Generator(Field(3, -5, 5));
        // These fresh nodes all have status 0, so the 2 found on the first node below can only
        // come from the save.
        again.GenMapPath(Nodes(4), false);
        Assert.Equal(cells, again.dicLevelNode.Values.ToList());
        Assert.Equal(points, again.listPointPath.Keys.ToList());
        Assert.Equal([2, 0, 0, 0], again.dicLevelNode.Keys.Select(n => n.status).ToList());
        // a point's node is the very object in the node list, so its status reads through
        Assert.All(again.listPointPath.Values, owner => Assert.Contains(again.dicLevelNode.Keys, k => ReferenceEquals(k, owner)));
        Assert.Empty(again.dicPoint); // loading leaves the corner graph alone
        Assert.NotEqual(0, graph);
    }

    [Fact]
    public void A_row_without_a_middle_cell_is_logged_and_keeps_the_saved_map()
    {
        // Three nodes on rows -4 to 4 leave no spare row: 8 div 2 is 4, so they must take rows -4,
        // 0 and 4, and the middle one cannot avoid row 0.
        var gen = Generator(Field(3, -4, 4));
        var path = Nodes(3);
        gen.GenMapPath(path, true);
        var saved = path.Select(n => gen.dicLevelNode[n]).ToList();
        Restart();

        // the middle row of this field has cells only far to the right
        Listen();
        // Row 0 keeps only columns 2 and 3, so none of the candidate columns -1 to 1 is left
        // there.
        var holed = Field(3, -4, 4).Where(c => c.y != 0 || c.x > 1);
        var broken = Generator(holed);
        broken.GenMapPath(Nodes(3), true);
        Assert.Contains(_errors, e => e.Contains("row 0", StringComparison.Ordinal));
        Restart();
        var kept = Generator(Field(3, -4, 4));
        kept.GenMapPath(Nodes(3), false);
        // Loading after another restart gives the first map's cells, which shows that the failed
        // generation did not overwrite the save.
        Assert.Equal(saved, kept.dicLevelNode.Values.ToList());
    }
}

/// <summary>The editor helpers: the tile painter and the accessor text generator.</summary>
[Collection("Engine")]
public sealed class EditorUtilitiesTests : IDisposable
{
    public EditorUtilitiesTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_painter_paints_a_dragged_cell_once_and_erases_only_its_own_cells()
    {
        var grid = new GameObject("Grid").AddComponent<Grid>();
        var mapGo = new GameObject("Map");
        mapGo.transform.SetParent(grid.transform, false);
        var map = mapGo.AddComponent<Tilemap>();
        var theirs = new Tile("theirs");
        // Set directly on the map, so the painter has no record of this cell in listCells.
        map.SetTile(new Vector3Int(5, 5, 0), theirs);
        var painter = new GameObject("Painter").AddComponent<UIController>();
        painter.tileMap = map;
        painter.tile = new Tile("mine");

        painter.PaintAt(new Vector3(0.5f, 0.5f, 0)); // None: nothing
        Assert.False(map.HasTile(Vector3Int.zero));
        painter.OnButtonDraw();
        painter.PaintAt(new Vector3(0.2f, 0.3f, 0));
        painter.PaintAt(new Vector3(0.7f, 0.6f, 0));
        // Both points fall in cell (0, 0), so dragging within a cell must add it to the list only
        // once.
        Assert.Equal([Vector3Int.zero], painter.listCells);
        Assert.Same(painter.tile, map.GetTile(Vector3Int.zero));

        painter.OnButtonErase();
        painter.PaintAt(new Vector3(5.5f, 5.5f, 0));
        // Erasing goes by the painter's own list, so a tile it did not paint stays even when
        // pointed at.
        Assert.Same(theirs, map.GetTile(new Vector3Int(5, 5, 0)));
        painter.PaintAt(new Vector3(0.5f, 0.5f, 0));
        Assert.False(map.HasTile(Vector3Int.zero));
        Assert.Empty(painter.listCells);

        painter.OnButtonSave();
        painter.PaintAt(new Vector3(0.5f, 0.5f, 0));
        Assert.False(map.HasTile(Vector3Int.zero));
    }

    /// <summary>
    /// The first letter is upper-cased and the rest kept: ductTape gives MinusDuctTape. Letters
    /// outside ASCII count too, so élan gives Élan.
    /// </summary>
    [Theory]
    [InlineData("gem", "AddGem", "gem += value;")]
    [InlineData("ductTape", "MinusDuctTape", "ductTape = Math.Max(0, ductTape - value);")]
    [InlineData("_gold", "Set_gold", "_gold = value;")] // no letter to capitalise: the name stays as it is
    [InlineData("élan", "CanMinusÉlan", "élan >= value")]
    public void Generated_accessors_name_the_capitalised_field(string name, string method, string body)
    {
        var text = GenCode.Gen(name);
        // Only the CanMinus form returns bool. The prefix must be matched in full, as
        // MinusDuctTape is void.
        Assert.Contains($"    public {(method.StartsWith("CanMinus") ? "bool" : "void")} {method}(long value)", text);
        Assert.Contains(body, text);
    }

    [Fact]
    public void The_generated_gem_operations_floor_at_zero()
    {
        var code = new GameObject("Code").AddComponent<GenCode>();
        code.AddGem(10);
        Assert.True(code.CanMinusGem(10));
        Assert.False(code.CanMinusGem(11));
        // Taking 25 from 10 would give -15, which is held at 0. The checks above show that
        // spending exactly the balance is allowed and one more is not.
        code.MinusGem(25);
        Assert.Equal(0, code.gem);
        code.SetGem(7);
        Assert.Equal(7, code.gem);
    }
}
