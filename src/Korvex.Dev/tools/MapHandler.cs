using System.Text.Json.Serialization;
namespace Korvex.Dev.Tools;

/// <summary>
/// The saved form of a generated map. A record cannot key on objects, so it is stored as lists: the nodes
/// with their cells, the rewards with theirs, and the path points naming their node by its place in the
/// node list, which keeps one node object behind all of its points when the map is read back.
/// </summary>
public sealed class MapHandler
{
    private static MapHandler? _instance;

    static MapHandler() => StaticReset.Register(() => _instance = null);

    public static MapHandler Instance => _instance ??= new MapHandler();

    [JsonIgnore] public Dictionary<LevelNode, Vector3Int> dicLevelNode = new();
    [JsonIgnore] public Dictionary<LevelReward, Vector3Int> dicLevelReward = new();
    [JsonIgnore] public Dictionary<Vector3, LevelNode> dicPointPath = new();

    public List<SavedNode> nodes = new();
    public List<SavedReward> rewards = new();
    public List<SavedPoint> points = new();

    public sealed class SavedNode { public LevelNode node = new(); public int x, y; }
    public sealed class SavedReward { public LevelReward reward = new(); public int x, y; }
    public sealed class SavedPoint { public float x, y, z; public int node; }

    public Dictionary<LevelNode, Vector3Int> GetLevelNodes() => dicLevelNode;
    public Dictionary<LevelReward, Vector3Int> GetLevelRewards() => dicLevelReward;
    public Dictionary<Vector3, LevelNode> GetPointPaths() => dicPointPath;

    public void SetLevelNodes(Dictionary<LevelNode, Vector3Int> value) { dicLevelNode = value; SaveMap(); }
    public void SetLevelRewards(Dictionary<LevelReward, Vector3Int> value) { dicLevelReward = value; SaveMap(); }
    public void SetPointPaths(Dictionary<Vector3, LevelNode> value) { dicPointPath = value; SaveMap(); }

    public void SaveMap()
    {
        nodes = dicLevelNode.Select(e => new SavedNode { node = e.Key, x = e.Value.x, y = e.Value.y }).ToList();
        rewards = dicLevelReward.Select(e => new SavedReward { reward = e.Key, x = e.Value.x, y = e.Value.y }).ToList();
        var index = new Dictionary<LevelNode, int>();
        for (var i = 0; i < nodes.Count; i++) index[nodes[i].node] = i;
        points = dicPointPath.Select(e => new SavedPoint { x = e.Key.X, y = e.Key.Y, z = e.Key.Z, node = index.GetValueOrDefault(e.Value, -1) }).ToList();
        SaveLoadHandler.Save(GameDataConst.KEY_GEN_MAP, this);
    }

    /// <summary>The saved map, which becomes the instance; a point naming no saved node is dropped with a warning.</summary>
    public static MapHandler Load()
    {
        var saved = SaveLoadHandler.Load<MapHandler>(GameDataConst.KEY_GEN_MAP) ?? new MapHandler();
        saved.nodes ??= new();
        saved.rewards ??= new();
        saved.points ??= new();
        saved.dicLevelNode = saved.nodes.ToDictionary(n => n.node, n => new Vector3Int(n.x, n.y, 0));
        saved.dicLevelReward = saved.rewards.ToDictionary(r => r.reward, r => new Vector3Int(r.x, r.y, 0));
        saved.dicPointPath = new Dictionary<Vector3, LevelNode>();
        var dropped = 0;
        foreach (var p in saved.points)
        {
            if (p.node < 0 || p.node >= saved.nodes.Count) { dropped++; continue; }
            saved.dicPointPath[new Vector3(p.x, p.y, p.z)] = saved.nodes[p.node].node;
        }
        if (dropped > 0) Debug.LogWarning($"hex map: {dropped} saved path point(s) name no saved node and were dropped");
        _instance = saved;
        return saved;
    }
}
