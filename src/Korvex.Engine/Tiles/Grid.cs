using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Engine.Tiles;

/// <summary>The layout of a set of tile maps (its children): square cells of <see cref="cellSize"/> world units.</summary>
public sealed class Grid : Behaviour
{
    public Vector3 cellSize = Vector3.One;

    public Vector3Int WorldToCell(Vector3 world)
    {
        var l = transform.InverseTransformPoint(world);
        return LocalToCell(l);
    }

    public Vector3Int LocalToCell(Vector3 local) =>
        new((int)MathF.Floor(local.X / cellSize.X), (int)MathF.Floor(local.Y / cellSize.Y), 0);

    /// <summary>World position of the cell's lower-left corner.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => transform.TransformPoint(CellToLocal(cell));

    public Vector3 CellToLocal(Vector3Int cell) => new(cell.x * cellSize.X, cell.y * cellSize.Y, 0);

    public Vector3 GetCellCenterWorld(Vector3Int cell) => transform.TransformPoint(GetCellCenterLocal(cell));

    public Vector3 GetCellCenterLocal(Vector3Int cell) => new((cell.x + 0.5f) * cellSize.X, (cell.y + 0.5f) * cellSize.Y, 0);
}
