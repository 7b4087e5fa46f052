namespace Korvex.Engine.Tiles;

/// <summary>
/// The layout of a set of tile maps (its children): square cells of <see cref="cellSize"/> world units, or
/// hexagons in rows <see cref="cellSize"/>.Y × 0.75 apart, odd rows shifted half a cell to the right.
/// </summary>
public sealed class Grid : Behaviour
{
    public enum CellLayout { Rectangle, Hexagon }

    public Vector3 cellSize = Vector3.One;
    public CellLayout cellLayout = CellLayout.Rectangle;

    public Vector3Int WorldToCell(Vector3 world)
    {
        var l = transform.InverseTransformPoint(world);
        return LocalToCell(l);
    }

    public Vector3Int LocalToCell(Vector3 local) =>
        cellLayout == CellLayout.Hexagon ? NearestHex(local)
            : new((int)MathF.Floor(local.X / cellSize.X), (int)MathF.Floor(local.Y / cellSize.Y), 0);

    /// <summary>World position of the cell's lower-left corner; a hexagon's is its centre.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => transform.TransformPoint(CellToLocal(cell));

    public Vector3 CellToLocal(Vector3Int cell) =>
        cellLayout == CellLayout.Hexagon ? HexCentre(cell) : new(cell.x * cellSize.X, cell.y * cellSize.Y, 0);

    public Vector3 GetCellCenterWorld(Vector3Int cell) => transform.TransformPoint(GetCellCenterLocal(cell));

    public Vector3 GetCellCenterLocal(Vector3Int cell) =>
        cellLayout == CellLayout.Hexagon ? HexCentre(cell) : new((cell.x + 0.5f) * cellSize.X, (cell.y + 0.5f) * cellSize.Y, 0);

    private Vector3 HexCentre(Vector3Int cell) =>
        new((cell.x + ((cell.y & 1) != 0 ? 0.5f : 0f)) * cellSize.X, cell.y * cellSize.Y * 0.75f, 0);

    // the nearest centre among the row guess and the rows beside it: a point near a row's edge can lie in the next row's cell
    private Vector3Int NearestHex(Vector3 local)
    {
        var row = (int)MathF.Round(local.Y / (cellSize.Y * 0.75f));
        var best = Vector3Int.zero;
        var bestDistance = float.MaxValue;
        for (var y = row - 1; y <= row + 1; y++)
        {
            var x = (int)MathF.Round(local.X / cellSize.X - ((y & 1) != 0 ? 0.5f : 0f));
            var cell = new Vector3Int(x, y, 0);
            var d = Vector2.DistanceSquared(new Vector2(local.X, local.Y), new Vector2(HexCentre(cell).X, HexCentre(cell).Y));
            if (d < bestDistance) (best, bestDistance) = (cell, d);
        }
        return best;
    }
}
