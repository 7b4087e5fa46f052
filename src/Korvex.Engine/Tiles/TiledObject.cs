namespace Korvex.Engine.Tiles;

/// <summary>One object of an object layer, in world units (y up, the map's bottom-left cell corner at 0, 0).</summary>
public sealed class TiledObject
{
    public int id;
    public string name = "";
    /// <summary>Tiled's class (older files: type).</summary>
    public string type = "";
    /// <summary>Centre of the object (the point itself for point objects).</summary>
    public Vector2 position;
    public Vector2 size;
    public bool isPoint;
    public float rotation;
    public Dictionary<string, string> properties = new(StringComparer.Ordinal);

    public string? Property(string key) => properties.TryGetValue(key, out var v) ? v : null;

    public float PropertyFloat(string key, float fallback) =>
        properties.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;

    public bool PropertyBool(string key, bool fallback) =>
        properties.TryGetValue(key, out var v) && bool.TryParse(v, out var b) ? b : fallback;
}
