namespace Korvex.Engine.Tiles;

/// <summary>An integer cell position; z is carried but grids use the xy plane only.</summary>
public readonly record struct Vector3Int(int x, int y, int z = 0)
{
    public static readonly Vector3Int zero = new(0, 0, 0);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static implicit operator Vector3(Vector3Int v) => new(v.x, v.y, v.z);

    public override string ToString() => $"({x}, {y}, {z})";
}
