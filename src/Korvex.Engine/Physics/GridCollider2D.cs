namespace Korvex.Engine.Physics;

/// <summary>
/// A collider made of the solid cells of a grid (the tile collider). The world never puts it in the
/// broadphase: shapes are tested against the cells they cover and rays walk the grid cell by cell.
/// The grid is axis-aligned: its object may be moved, not turned.
/// Contacts and queries read a packed copy of the solid cells (one bit a cell, rows of 64-bit words),
/// rebuilt only when the cells change: a ray crosses empty cells in a few instructions each.
/// </summary>
public abstract class GridCollider2D : Collider2D
{
    /// <summary>World position of the lower-left corner of cell (0, 0).</summary>
    internal abstract Vector2 GridOrigin { get; }

    internal abstract Vector2 GridCellSize { get; }

    /// <summary>The range of cells that may be solid, max exclusive; empty when xMax &lt;= xMin.</summary>
    internal abstract void SolidRange(out int xMin, out int yMin, out int xMax, out int yMax);

    internal abstract bool IsSolid(int x, int y);

    // the grid's placement as of the last sync; queries walk cells with these
    internal Vector2 syncedOrigin;
    // moves whenever the placement or the packed cells do: what is worked out from them holds while it stands
    internal int cellsVersion;
    internal Vector2 syncedCellSize = Vector2.One;
    internal int syncedX0, syncedY0, syncedX1, syncedY1;

    // the packed solid cells over the synced range: row-major, bit x - syncedX0 of row y - syncedY0
    internal ulong[] solidBits = [];
    internal int solidStride; // words per row
    private bool _solidBuilt;
    private int _solidX0, _solidY0, _solidX1, _solidY1;

    /// <summary>True when the cells changed since the last sync (tiles set or cleared mid-frame).</summary>
    internal virtual bool CellsChanged => false;

    internal void RefreshIfChanged()
    {
        if (CellsChanged) UpdateShape();
    }

    internal override void ComputeShape() => UpdateShape(cellsChanged: true);

    /// <summary>Refreshes the placement; the packed cells are rebuilt when they changed or the range moved.</summary>
    internal void UpdateShape(bool cellsChanged)
    {
        EnsureVerts(1);
        chain = false;
        axisAligned = true;
        shapeRadius = 0;
        SolidRange(out var x0, out var y0, out var x1, out var y1);
        var o = GridOrigin;
        var s = GridCellSize;
        if (o != syncedOrigin || s != syncedCellSize || x0 != syncedX0 || y0 != syncedY0 || x1 != syncedX1 || y1 != syncedY1) cellsVersion++;
        syncedOrigin = o;
        syncedCellSize = s;
        syncedX0 = x0; syncedY0 = y0; syncedX1 = x1; syncedY1 = y1;
        if (cellsChanged || !_solidBuilt || x0 != _solidX0 || y0 != _solidY0 || x1 != _solidX1 || y1 != _solidY1) PackSolidCells();
        if (x1 <= x0 || y1 <= y0) { minX = maxX = o.X; minY = maxY = o.Y; verts[0] = o; return; }
        minX = o.X + x0 * s.X;
        minY = o.Y + y0 * s.Y;
        maxX = o.X + x1 * s.X;
        maxY = o.Y + y1 * s.Y;
        verts[0] = new Vector2((minX + maxX) * 0.5f, (minY + maxY) * 0.5f);
    }

    private void PackSolidCells()
    {
        cellsVersion++;
        int x0 = syncedX0, y0 = syncedY0, x1 = syncedX1, y1 = syncedY1;
        _solidX0 = x0; _solidY0 = y0; _solidX1 = x1; _solidY1 = y1;
        _solidBuilt = true;
        if (x1 <= x0 || y1 <= y0) { solidStride = 0; return; }
        var stride = (x1 - x0 + 63) >> 6;
        var words = stride * (y1 - y0);
        if (solidBits.Length < words) solidBits = new ulong[words];
        else Array.Clear(solidBits, 0, words);
        solidStride = stride;
        for (var y = y0; y < y1; y++)
        {
            var row = (y - y0) * stride;
            for (var x = x0; x < x1; x++)
                if (IsSolid(x, y)) solidBits[row + ((x - x0) >> 6)] |= 1UL << ((x - x0) & 63);
        }
    }

    /// <summary>Whether the cell was solid at the last sync; cells outside the synced range are empty.</summary>
    internal bool SolidCell(int x, int y)
    {
        var lx = x - syncedX0;
        var ly = y - syncedY0;
        if ((uint)lx >= (uint)(syncedX1 - syncedX0) || (uint)ly >= (uint)(syncedY1 - syncedY0)) return false;
        return (solidBits[ly * solidStride + (lx >> 6)] & (1UL << (lx & 63))) != 0;
    }

    internal void CellsIn(float wx0, float wy0, float wx1, float wy1, out int x0, out int y0, out int x1, out int y1)
    {
        int sx0 = syncedX0, sy0 = syncedY0, sx1 = syncedX1, sy1 = syncedY1;
        var o = syncedOrigin;
        var s = syncedCellSize;
        x0 = Math.Max(sx0, (int)MathF.Floor((wx0 - o.X) / s.X));
        y0 = Math.Max(sy0, (int)MathF.Floor((wy0 - o.Y) / s.Y));
        x1 = Math.Min(sx1, (int)MathF.Floor((wx1 - o.X) / s.X) + 1);
        y1 = Math.Min(sy1, (int)MathF.Floor((wy1 - o.Y) / s.Y) + 1);
    }

    internal void CellBox(int x, int y, out Vector2 min, out Vector2 max)
    {
        var o = syncedOrigin;
        var s = syncedCellSize;
        min = new Vector2(o.X + x * s.X, o.Y + y * s.Y);
        max = min + s;
    }

    internal bool SolidAt(Vector2 p)
    {
        var o = syncedOrigin;
        var s = syncedCellSize;
        return IsSolid((int)MathF.Floor((p.X - o.X) / s.X), (int)MathF.Floor((p.Y - o.Y) / s.Y));
    }
}
