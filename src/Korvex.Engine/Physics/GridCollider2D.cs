using System.Numerics;

namespace Korvex.Engine.Physics;

/// <summary>
/// A collider made of the solid cells of a grid (the tile collider). The world never puts it in the
/// broadphase: shapes are tested against the cells they cover and rays walk the grid cell by cell.
/// The grid is axis-aligned: its object may be moved, not turned.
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
    internal Vector2 syncedCellSize = Vector2.One;
    internal int syncedX0, syncedY0, syncedX1, syncedY1;

    /// <summary>True when the cells changed since the last sync (tiles set or cleared mid-frame).</summary>
    internal virtual bool CellsChanged => false;

    internal void RefreshIfChanged()
    {
        if (CellsChanged) UpdateShape();
    }

    internal override void UpdateShape()
    {
        EnsureVerts(1);
        chain = false;
        axisAligned = true;
        shapeRadius = 0;
        SolidRange(out var x0, out var y0, out var x1, out var y1);
        var o = GridOrigin;
        var s = GridCellSize;
        syncedOrigin = o;
        syncedCellSize = s;
        syncedX0 = x0; syncedY0 = y0; syncedX1 = x1; syncedY1 = y1;
        if (x1 <= x0 || y1 <= y0) { minX = maxX = o.X; minY = maxY = o.Y; verts[0] = o; return; }
        minX = o.X + x0 * s.X;
        minY = o.Y + y0 * s.Y;
        maxX = o.X + x1 * s.X;
        maxY = o.Y + y1 * s.Y;
        verts[0] = new Vector2((minX + maxX) * 0.5f, (minY + maxY) * 0.5f);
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
