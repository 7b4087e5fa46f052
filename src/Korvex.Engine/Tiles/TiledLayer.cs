namespace Korvex.Engine.Tiles;

public enum TiledLayerKind { Tiles, Objects }

/// <summary>A tile layer (cells bottom row first) or an object layer of a map.</summary>
public sealed class TiledLayer
{
    public TiledLayerKind kind;
    public string name = "";
    public bool visible = true;
    public int width;
    public int height;
    /// <summary>Tiles row by row from the bottom row (y = 0) up; null where the cell is empty.</summary>
    public TileBase?[] tiles = Array.Empty<TileBase?>();
    public List<TiledObject> objects = new();
    public Dictionary<string, string> properties = new(StringComparer.Ordinal);

    public string? Property(string key) => properties.TryGetValue(key, out var v) ? v : null;

    public bool PropertyBool(string key, bool fallback) =>
        properties.TryGetValue(key, out var v) && bool.TryParse(v, out var b) ? b : fallback;
}
