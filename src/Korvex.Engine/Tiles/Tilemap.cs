/*
 * Stores tiles in one row-major array covering a rectangle of cells, and converts between cells,
 * local space and world space. Placing a tile first passes through Include, which enlarges the
 * rectangle by way of Resize, so the array index is computed only after the origin and width are
 * final. Reads outside the rectangle give null. Cell size and hexagonal layout come from the
 * parent Grid, looked up on each call; without one, cells are one unit square.
 */
namespace Korvex.Engine.Tiles;

/// <summary>
/// Tiles in the cells of its parent grid. Storage is one dense block over <see cref="cellBounds"/>,
/// which grows when a tile is set outside it and shrinks only on <see cref="CompressBounds"/>.
/// </summary>
public sealed class Tilemap : Behaviour
{
    /// <summary>
    /// Its length equals _w * _h, and cell (x, y) sits at (y - _y0) * _w + x - _x0. These fields
    /// must change together, or every index shifts.
    /// </summary>
    [SerializeField] private TileBase?[] _cells = Array.Empty<TileBase?>();
    [SerializeField] private int _x0, _y0, _w, _h;

    public Color color = Color.white;

    /// <summary>Bumped by every change and refresh; renderers and colliders compare it.</summary>
    public int version { get; private set; }

    public Grid? layoutGrid => GetComponentInParent<Grid>();

    /// <summary>
    /// The depth is 1 when the block holds cells and 0 when it is empty, so an empty map has no
    /// volume.
    /// </summary>
    public BoundsInt cellBounds => new(new Vector3Int(_x0, _y0, 0), new Vector3Int(_w, _h, _w > 0 && _h > 0 ? 1 : 0));

    public Vector3Int origin => new(_x0, _y0, 0);

    public Vector3Int size => cellBounds.size;

    public Vector3 cellSize => layoutGrid?.cellSize ?? Vector3.One;

    /// <summary>The cell bounds in the map's own space.</summary>
    public Bounds localBounds
    {
        get
        {
            var cs = cellSize;
            var b = new Bounds();
            b.SetMinMax(new Vector3(_x0 * cs.X, _y0 * cs.Y, 0), new Vector3((_x0 + _w) * cs.X, (_y0 + _h) * cs.Y, 0));
            return b;
        }
    }

    public TileBase? GetTile(Vector3Int cell) => GetTile(cell.x, cell.y);

    public T? GetTile<T>(Vector3Int cell) where T : TileBase => GetTile(cell.x, cell.y) as T;

    internal TileBase? GetTile(int x, int y)
    {
        var lx = x - _x0;
        var ly = y - _y0;
        // The unsigned cast turns a negative offset into a huge number, so one comparison checks
        // both ends of the range.
        if ((uint)lx >= (uint)_w || (uint)ly >= (uint)_h) return null;
        return _cells[ly * _w + lx];
    }

    public bool HasTile(Vector3Int cell) => GetTile(cell) is not null;

    public string? GetSprite(Vector3Int cell) => GetTile(cell)?.sprite;

    public void SetTile(Vector3Int cell, TileBase? tile)
    {
        if (tile is null)
        {
            var lx = cell.x - _x0;
            var ly = cell.y - _y0;
            // Clearing a cell outside the block leaves the bounds alone, as it is empty already.
            if ((uint)lx < (uint)_w && (uint)ly < (uint)_h) _cells[ly * _w + lx] = null;
            version++;
            return;
        }
        // Must come before the index below, because growing can change the origin, the width and
        // the array.
        Include(cell.x, cell.y);
        _cells[(cell.y - _y0) * _w + cell.x - _x0] = tile;
        version++;
    }

    /// <summary>Sets a whole block at once, row by row from the minimum corner (loaders use it).</summary>
    public void SetTilesBlock(BoundsInt area, TileBase?[] tiles)
    {
        if (tiles.Length < area.size.x * area.size.y) throw new ArgumentException("fewer tiles than cells in the block", nameof(tiles));
        if (area.size.x <= 0 || area.size.y <= 0) return;
        // Including two opposite corners makes the block cover the whole area, so the loop needs
        // no bounds checks. Null entries are copied too and erase tiles already there.
        Include(area.xMin, area.yMin);
        Include(area.xMax - 1, area.yMax - 1);
        for (var y = 0; y < area.size.y; y++)
            for (var x = 0; x < area.size.x; x++)
                _cells[(area.yMin + y - _y0) * _w + area.xMin + x - _x0] = tiles[y * area.size.x + x];
        version++;
    }

    public void ClearAllTiles()
    {
        _cells = Array.Empty<TileBase?>();
        _x0 = _y0 = _w = _h = 0;
        version++;
    }

    /// <summary>Shrinks the bounds to the cells that hold a tile.</summary>
    public void CompressBounds()
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (var y = 0; y < _h; y++)
            for (var x = 0; x < _w; x++)
            {
                if (_cells[y * _w + x] is null) continue;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        // The minimum never moved, so no cell holds a tile.
        if (minX == int.MaxValue) { ClearAllTiles(); return; }
        // The extremes are offsets in the old block: with _x0 at -2 and tiles at offsets 1 to 3,
        // the new origin is -1 and the width 3.
        Resize(_x0 + minX, _y0 + minY, maxX - minX + 1, maxY - minY + 1);
    }

    public void RefreshAllTiles() => version++;

    /// <summary>
    /// The cell is not used: the version covers the whole map.
    /// </summary>
    public void RefreshTile(Vector3Int cell) => version++;

    public int GetUsedTilesCount()
    {
        var n = 0;
        foreach (var t in _cells) if (t is not null) n++;
        return n;
    }

    /// <summary>World position of the cell's lower-left corner.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => transform.TransformPoint(CellToLocal(cell));

    public Vector3 CellToLocal(Vector3Int cell)
    {
        var grid = layoutGrid;
        if (grid is { cellLayout: Grid.CellLayout.Hexagon } hex) return hex.CellToLocal(cell);
        var cs = grid?.cellSize ?? Vector3.One;
        return new Vector3(cell.x * cs.X, cell.y * cs.Y, 0);
    }

    public Vector3Int WorldToCell(Vector3 world)
    {
        var l = transform.InverseTransformPoint(world);
        var grid = layoutGrid;
        if (grid is { cellLayout: Grid.CellLayout.Hexagon } hex) return hex.LocalToCell(l);
        var cs = grid?.cellSize ?? Vector3.One;
        // Floor rather than a plain cast, which rounds toward zero: with unit cells, -0.5 belongs
        // to cell -1, not 0.
        return new Vector3Int((int)MathF.Floor(l.X / cs.X), (int)MathF.Floor(l.Y / cs.Y), 0);
    }

    public Vector3 GetCellCenterLocal(Vector3Int cell)
    {
        var grid = layoutGrid;
        if (grid is { cellLayout: Grid.CellLayout.Hexagon } hex) return hex.GetCellCenterLocal(cell);
        var cs = grid?.cellSize ?? Vector3.One;
        return new Vector3((cell.x + 0.5f) * cs.X, (cell.y + 0.5f) * cs.Y, 0);
    }

    public Vector3 GetCellCenterWorld(Vector3Int cell) => transform.TransformPoint(GetCellCenterLocal(cell));

    private void Include(int x, int y)
    {
        // An empty block starts at the cell itself, so a first tile at (50, 50) allocates one cell
        // instead of everything from the origin.
        if (_w == 0 || _h == 0) { Resize(x, y, 1, 1); return; }
        if (x >= _x0 && x < _x0 + _w && y >= _y0 && y < _y0 + _h) return;
        var nx0 = Math.Min(_x0, x);
        var ny0 = Math.Min(_y0, y);
        // The upper edges are exclusive, hence the + 1: a block from 0 with width 4 that takes in
        // x = 6 grows to width 7.
        var nx1 = Math.Max(_x0 + _w, x + 1);
        var ny1 = Math.Max(_y0 + _h, y + 1);
        Resize(nx0, ny0, nx1 - nx0, ny1 - ny0);
    }

    /// <summary>
    /// Copies tiles by their map position into a new array and drops those outside the new
    /// rectangle. The fields are replaced last, since the loop still reads the old origin and
    /// width.
    /// </summary>
    private void Resize(int x0, int y0, int w, int h)
    {
        var cells = new TileBase?[w * h];
        for (var y = 0; y < _h; y++)
            for (var x = 0; x < _w; x++)
            {
                var t = _cells[y * _w + x];
                if (t is null) continue;
                var nx = _x0 + x - x0;
                var ny = _y0 + y - y0;
                if ((uint)nx < (uint)w && (uint)ny < (uint)h) cells[ny * w + nx] = t;
            }
        _cells = cells;
        _x0 = x0; _y0 = y0; _w = w; _h = h;
    }
}
