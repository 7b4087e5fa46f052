namespace Korvex.Engine.Tiles;

/// <summary>The ordinary tile: one sprite, one colour, a whole-cell collider or none.</summary>
public class Tile : TileBase
{
    public Tile()
    {
    }

    public Tile(string name, string? sprite = null, TileColliderType colliderType = TileColliderType.Grid)
    {
        this.name = name;
        this.sprite = sprite;
        this.colliderType = colliderType;
    }
}
