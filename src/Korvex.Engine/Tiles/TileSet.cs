namespace Korvex.Engine.Tiles;

/// <summary>A tile set read from a .tsj file: one tile object per tile id, shared by every map that uses it.</summary>
public sealed class TileSet
{
    public string name = "";
    public string source = "";
    public int tileCount;
    public readonly Dictionary<int, TileBase> tiles = new();

    public TileBase? this[int id] => tiles.TryGetValue(id, out var t) ? t : null;

    /// <summary>The tile whose name (its "name" property, class or id) matches.</summary>
    public TileBase? Find(string tileName)
    {
        foreach (var t in tiles.Values)
            if (t.name == tileName) return t;
        return null;
    }
}
