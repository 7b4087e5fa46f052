namespace Korvex.Engine.Tiles;

/// <summary>
/// A tile asset. Cells hold references to tiles, so a tile's identity is the instance: maps that
/// use the same tile set share the same tile objects.
/// </summary>
public class TileBase
{
    public string name = "";
    /// <summary>Sprite address drawn in the cell; a missing picture draws a placeholder.</summary>
    public string? sprite;
    public Color color = Color.white;
    public TileColliderType colliderType = TileColliderType.Grid;
    /// <summary>Custom properties of the tile as authored.</summary>
    public IReadOnlyDictionary<string, string> properties = EmptyProperties;

    private static readonly IReadOnlyDictionary<string, string> EmptyProperties = new Dictionary<string, string>();

    public override string ToString() => $"Tile {name}";
}
