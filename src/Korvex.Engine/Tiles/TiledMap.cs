namespace Korvex.Engine.Tiles;

/// <summary>A level or wave map read from Tiled's JSON map format; one world unit per tile.</summary>
public sealed class TiledMap
{
    public string source = "";
    public int width;
    public int height;
    public int tileWidth;
    public int tileHeight;
    public List<TiledLayer> layers = new();
    public Dictionary<string, string> properties = new(StringComparer.Ordinal);

    public TiledLayer? Layer(string name) => layers.Find(l => l.name == name);

    public IEnumerable<TiledObject> Objects(string? type = null)
    {
        foreach (var l in layers)
            if (l.kind == TiledLayerKind.Objects)
                foreach (var o in l.objects)
                    if (type is null || o.type == type) yield return o;
    }
}
