namespace Korvex.Dev.Tools;

/// <summary>
/// Lays a campaign-style map out on a hexagonal tile map: every level node on a painted cell, one row band
/// per node, and each node joined to the next by a path along the hexagons' edges that keeps off other
/// nodes' cells. The path is four points an edge, each tagged with the node its stretch starts at; the map
/// is saved under "Gen_Map" and reused until a new one is asked for.
/// </summary>
public sealed class GenMap : Behaviour
{
    public sealed class Node
    {
        public Vector3Int position;
        public readonly List<Point> listPoint = new(numberPointOfNode);
    }

    public sealed class Point
    {
        public Vector3Int position;
        public readonly List<Point> listSamePoint = new();
        public readonly List<Point> listNeighbor = new(2);
    }

    public Tilemap? tileMap;
    public Dictionary<Vector3Int, Node> dicNode = null!;
    public Dictionary<LevelNode, Vector3Int> dicLevelNode = null!;
    public Dictionary<LevelReward, Vector3Int> dicLevelReward = null!;
    public Dictionary<Vector3Int, Point> dicPoint = null!;
    public List<Vector3Int> visitedPoint = null!;
    public List<Vector3Int> listCells = null!;
    public Dictionary<Vector3, LevelNode> listPointPath = null!;
    public const int numberPoint = 4;
    public const int numberPointOfNode = 6;
    public const int numberNeighbor = 6;
    public int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
    public const int minTileMapX = -50, minTileMapY = -50, maxTileMapX = 50, maxTileMapY = 50;
    public List<int> arrayRandom = Enumerable.Range(0, 12).ToList();

    // where corner c of a cell reappears: entries 2c and 2c + 1 give (dx, dy, corner there), even rows then odd rows
    public static readonly Vector3Int[] samePointOfNeighbor0 =
    [
        new(-1, 1, 2), new(0, 1, 4), new(0, 1, 3), new(1, 0, 5), new(1, 0, 4), new(0, -1, 0),
        new(0, -1, 5), new(-1, -1, 1), new(-1, -1, 0), new(-1, 0, 2), new(-1, 0, 1), new(-1, 1, 3),
    ];
    public static readonly Vector3Int[] samePointOfNeighbor1 =
    [
        new(0, 1, 2), new(1, 1, 4), new(1, 1, 3), new(1, 0, 5), new(1, 0, 4), new(1, -1, 0),
        new(1, -1, 5), new(0, -1, 1), new(0, -1, 0), new(-1, 0, 2), new(-1, 0, 1), new(0, 1, 3),
    ];
    public static readonly Vector3Int[] bonusLevelRewardPos0 =
    [
        new(0, 2), new(1, 2), new(1, 1), new(2, 0), new(1, -1), new(1, -2),
        new(0, -2), new(-1, -2), new(-2, -1), new(-2, 0), new(-2, 1), new(-1, 2),
    ];
    public static readonly Vector3Int[] bonusLevelRewardPos1 =
    [
        new(0, 2), new(1, 2), new(2, 1), new(2, 0), new(2, -1), new(1, -2),
        new(0, -2), new(-1, -2), new(-1, -1), new(-2, 0), new(-1, 1), new(-1, 2),
    ];
    public static readonly Vector3Int[] neighborNode0 = [new(-1, 1), new(0, 1), new(1, 0), new(0, -1), new(-1, -1), new(-1, 0)];
    public static readonly Vector3Int[] neighborNode1 = [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, 0)];

    protected override void Awake() => Init();

    public void Init()
    {
        dicPoint = new Dictionary<Vector3Int, Point>();
        dicNode = new Dictionary<Vector3Int, Node>();
        dicLevelNode = new Dictionary<LevelNode, Vector3Int>();
        dicLevelReward = new Dictionary<LevelReward, Vector3Int>();
        visitedPoint = new List<Vector3Int>();
        listCells = new List<Vector3Int>();
        listPointPath = new Dictionary<Vector3, LevelNode>();
    }

    /// <summary>
    /// Builds the map for <paramref name="path"/>, or with <paramref name="newMap"/> false takes the saved one
    /// when there is one. A path that cannot be placed is logged and leaves the saved map as it was.
    /// </summary>
    public void GenMapPath(List<LevelNode>? path, bool newMap)
    {
        if (!newMap && SaveLoadHandler.Exist(GameDataConst.KEY_GEN_MAP))
        {
            var saved = MapHandler.Load();
            dicLevelNode = saved.dicLevelNode;
            dicLevelReward = saved.dicLevelReward;
            listPointPath = saved.dicPointPath;
            return;
        }
        dicPoint.Clear();
        dicNode.Clear();
        dicLevelNode.Clear();
        dicLevelReward.Clear();
        visitedPoint.Clear();
        listCells.Clear();
        listPointPath.Clear();
        LoadCell();
        SetPointAndNode();
        if (!DrawLevelNode(path)) return;
        CheckMap(path);
        var handler = MapHandler.Instance;
        handler.SetLevelNodes(dicLevelNode);
        handler.SetLevelRewards(dicLevelReward);
        handler.SetPointPaths(listPointPath);
    }

    public Dictionary<LevelNode, Vector3> GetListLevelNodePosition() =>
        dicLevelNode.ToDictionary(e => e.Key, e => CellWorld(e.Value));

    public Dictionary<LevelReward, Vector3> GetListLevelRewardPosition() =>
        dicLevelReward.ToDictionary(e => e.Key, e => CellWorld(e.Value));

    /// <summary>The path points of completed nodes' stretches.</summary>
    public List<Vector3> GetListPoinBlue() =>
        listPointPath.Where(e => e.Value.status == (int)NodeStatus.Completed).Select(e => e.Key).ToList();

    public List<Vector3> GetListPointWhite() =>
        listPointPath.Where(e => e.Value.status != (int)NodeStatus.Completed).Select(e => e.Key).ToList();

    /// <summary>The four points of the edge between two corners of one cell: an eighth, three, five and seven eighths along.</summary>
    public List<Vector3> getListPoint(Vector3Int begin, Vector3Int end)
    {
        var b = CornerWorld(begin);
        var e = CornerWorld(end);
        var step = Vector3.Distance(b, e) * 0.25f;
        var u = e == b ? Vector3.Zero : Vector3.Normalize(e - b);
        var list = new List<Vector3>(numberPoint);
        for (var i = 0; i < numberPoint; i++) list.Add(b + (i + 0.5f) * step * u);
        return list;
    }

    public void LoadCell()
    {
        if (tileMap is null) return;
        for (var x = minTileMapX; x < maxTileMapX; x++)
            for (var y = minTileMapY; y < maxTileMapY; y++)
                if (tileMap.HasTile(new Vector3Int(x, y, 0))) listCells.Add(new Vector3Int(x, y, 0));
    }

    public void SetPointAndNode()
    {
        foreach (var cell in listCells)
        {
            var node = new Node { position = cell };
            for (var c = 0; c < numberPointOfNode; c++)
            {
                var point = new Point { position = new Vector3Int(cell.x, cell.y, c) };
                node.listPoint.Add(point);
                dicPoint[point.position] = point;
            }
            dicNode[cell] = node;
        }
        foreach (var cell in listCells)
        {
            var node = dicNode[cell];
            for (var c = 0; c < numberPointOfNode; c++)
            {
                node.listPoint[c].listNeighbor.Add(node.listPoint[(c + 5) % 6]);
                node.listPoint[c].listNeighbor.Add(node.listPoint[(c + 1) % 6]);
            }
        }
        foreach (var cell in listCells)
        {
            var table = (cell.y & 1) != 0 ? samePointOfNeighbor1 : samePointOfNeighbor0;
            var node = dicNode[cell];
            for (var c = 0; c < numberPointOfNode; c++)
                for (var k = 2 * c; k <= 2 * c + 1; k++)
                {
                    var key = new Vector3Int(cell.x + table[k].x, cell.y + table[k].y, table[k].z);
                    if (dicPoint.TryGetValue(key, out var same)) node.listPoint[c].listSamePoint.Add(same);
                }
        }
    }

    /// <summary>Puts every node of the path on a cell and joins each to the next; false (logged) when one cannot be placed.</summary>
    public bool DrawLevelNode(List<LevelNode>? path)
    {
        if (path is null) return true;
        foreach (var cell in listCells)
        {
            minX = Math.Min(minX, cell.x);
            minY = Math.Min(minY, cell.y);
            maxX = Math.Max(maxX, cell.x);
            maxY = Math.Max(maxY, cell.y);
        }
        if (path.Count == 0) return true;
        if (path.Distinct(ReferenceEqualityComparer.Instance).Count() != path.Count)
            return Refuse("the path names one level node twice");
        if (path.Count == 1)
        {
            var midX = (maxX + minX) / 2;
            var midY = (maxY + minY) / 2;
            var candidates = listCells.Where(c => Math.Abs(c.y - midY) <= 1 && Math.Abs(c.x - midX) <= 1).ToList();
            if (candidates.Count == 0) return Refuse($"no painted cell within one of the middle ({midX}, {midY}) for the only node");
            var chosen = candidates[EngineRandom.Range(0, candidates.Count)];
            if (path[0] is { } only) dicLevelNode[only] = chosen;
            return true;
        }
        var a = path.Count - 1;
        var d = maxY - minY;
        var extra = 0;
        for (var i = 0; i < path.Count; i++)
        {
            var b = EngineRandom.Range(0, 2);
            if (b == 1 && extra < d % a) extra++;
            var row = minY + d / a * i + extra;
            var candidates = listCells.Where(c => c.y == row && c.x >= -1 && c.x <= 1).ToList();
            if (candidates.Count == 0) return Refuse($"row {row} has no painted cell with x from -1 to 1 for node {i}");
            dicLevelNode[path[i]] = candidates[EngineRandom.Range(0, candidates.Count)];
        }
        for (var i = 0; i < path.Count - 1; i++)
            BFS(dicNode[dicLevelNode[path[i]]], dicNode[dicLevelNode[path[i + 1]]]);
        return true;
    }

    private static bool Refuse(string why)
    {
        Debug.LogError($"hex map: {why}; the saved map is kept");
        return false;
    }

    /// <summary>Rewards are not placed on these maps.</summary>
    public void DrawLevelReward(List<LevelNode>? path)
    {
    }

    /// <summary>Joins two cells by a breadth-first search over corners; draws nothing when no way is free.</summary>
    public void BFS(Node begin, Node end)
    {
        var parent = new Dictionary<Vector3Int, Vector3Int>();
        var queue = new Queue<Vector3Int>();
        foreach (var p in Shuffled(begin.listPoint))
        {
            if (visitedPoint.Contains(p.position)) continue;
            parent[p.position] = p.position;
            queue.Enqueue(p.position);
        }
        while (queue.Count > 0)
        {
            var k = queue.Dequeue();
            if (SameCell(k, end.position))
            {
                Reconstruct(k, parent, begin.position);
                return;
            }
            var point = dicPoint[k];
            if (point.listSamePoint.Any(s => Blocks(s.position, begin.position, end.position))) continue;
            foreach (var s in Shuffled(point.listSamePoint))
            {
                if (parent.ContainsKey(s.position)) continue;
                parent[s.position] = k;
                queue.Enqueue(s.position);
            }
            foreach (var n in Shuffled(point.listNeighbor))
            {
                if (parent.ContainsKey(n.position) || visitedPoint.Contains(n.position)) continue;
                parent[n.position] = k;
                queue.Enqueue(n.position);
            }
        }
    }

    /// <summary>Whether a free way leads from one cell to the other, hopping only through corners of free cells or the end cell.</summary>
    public bool check(Node begin, Node end)
    {
        var seen = new HashSet<Vector3Int>();
        var queue = new Queue<Vector3Int>();
        foreach (var p in begin.listPoint)
            if (seen.Add(p.position)) queue.Enqueue(p.position);
        while (queue.Count > 0)
        {
            var k = queue.Dequeue();
            if (SameCell(k, end.position)) return true;
            var point = dicPoint[k];
            foreach (var s in point.listSamePoint)
            {
                var cell = new Vector3Int(s.position.x, s.position.y, 0);
                if ((!HoldsNodeOrReward(cell) || cell == end.position) && seen.Add(s.position)) queue.Enqueue(s.position);
            }
            foreach (var n in point.listNeighbor)
                if (seen.Add(n.position)) queue.Enqueue(n.position);
        }
        return false;
    }

    /// <summary>Generates again when the map holds nodes the path lacks, or any reward.</summary>
    public void CheckMap(List<LevelNode>? path)
    {
        if ((path?.Count ?? 0) < dicLevelNode.Count || dicLevelReward.Count > 0) GenMapPath(path, true);
    }

    private void Reconstruct(Vector3Int k, Dictionary<Vector3Int, Vector3Int> parent, Vector3Int beginCell)
    {
        var owner = dicLevelNode.First(e => e.Value == beginCell).Key;
        MarkVisited(k);
        var c = k;
        var q = parent[k];
        while (c != q)
        {
            // a step between two keys of one physical corner draws nothing
            if (c.x == q.x && c.y == q.y)
                foreach (var p in getListPoint(c, q)) listPointPath[p] = owner;
            if (!visitedPoint.Contains(q)) MarkVisited(q);
            c = q;
            q = parent[q];
        }
    }

    private void MarkVisited(Vector3Int key)
    {
        if (!visitedPoint.Contains(key)) visitedPoint.Add(key);
        foreach (var s in dicPoint[key].listSamePoint)
            if (!visitedPoint.Contains(s.position)) visitedPoint.Add(s.position);
    }

    private bool Blocks(Vector3Int key, Vector3Int beginCell, Vector3Int endCell)
    {
        var cell = new Vector3Int(key.x, key.y, 0);
        return cell != beginCell && cell != endCell && HoldsNodeOrReward(cell);
    }

    private bool HoldsNodeOrReward(Vector3Int cell) => dicLevelNode.ContainsValue(cell) || dicLevelReward.ContainsValue(cell);

    private static bool SameCell(Vector3Int key, Vector3Int cell) => key.x == cell.x && key.y == cell.y;

    // each index ordered by a fresh uniform number
    private static List<Point> Shuffled(List<Point> points) =>
        points.Select(p => (p, r: EngineRandom.value)).OrderBy(e => e.r).Select(e => e.p).ToList();

    private Vector3 CellWorld(Vector3Int cell) => tileMap?.CellToWorld(new Vector3Int(cell.x, cell.y, 0)) ?? new Vector3(cell.x, cell.y, 0);

    /// <summary>
    /// Corner k of a cell, for a hexagon as wide as the distance between two cells of a row. The corners run
    /// clockwise from the top, as the same-corner tables have them: on this grid's rows along world x that is
    /// (h, r) in the table's own terms with its two axes swapped.
    /// </summary>
    public Vector3 CornerWorld(Vector3Int key)
    {
        var p = CellWorld(new Vector3Int(key.x, key.y, 0));
        var d = Vector3.Distance(CellWorld(Vector3Int.zero), CellWorld(new Vector3Int(1, 0, 0)));
        var h = d * 0.5f;
        var r = h / 0.8660254f;
        var (a, b) = key.z switch
        {
            0 => (r, 0f),
            1 => (r / 2, h),
            2 => (-r / 2, h),
            3 => (-r, 0f),
            4 => (-r / 2, -h),
            _ => (r / 2, -h),
        };
        return p + new Vector3(b, a, 0);
    }
}
