namespace Korvex.Engine.Tiles;

/// <summary>A box of cells: <see cref="position"/> is the minimum corner, the maximum is exclusive.</summary>
public readonly record struct BoundsInt(Vector3Int position, Vector3Int size)
{
    public int xMin => position.x;
    public int yMin => position.y;
    public int zMin => position.z;
    public int xMax => position.x + size.x;
    public int yMax => position.y + size.y;
    public int zMax => position.z + size.z;
    public Vector3Int min => position;
    public Vector3Int max => position + size;

    public bool Contains(Vector3Int p) => p.x >= xMin && p.x < xMax && p.y >= yMin && p.y < yMax;
}
