namespace Korvex.Engine.Tiles;

/// <summary>What a map said about a marker object: its class, size and custom properties.</summary>
public sealed class TiledObjectData : Component
{
    public string type = "";
    public Vector2 size;
    public Dictionary<string, string> properties = new(StringComparer.Ordinal);
}
