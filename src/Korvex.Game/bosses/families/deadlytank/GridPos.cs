namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>
/// A rectangular grid of points around this object, with a marker at each point. The horizontal step is
/// <c>_cellHeight</c> and the vertical step <c>_cellWidth</c>; odd counts centre the grid on the object.
/// A set-up first clears the rows and markers of an earlier one, so a reused grid lays itself out anew.
/// </summary>
public class GridPos : Behaviour
{
    [Serializable]
    public class Row
    {
        public List<Vector3> points = new();
    }

    public float _rows = 9f;
    public float _columns = 9f;
    public float _cellHeight = 2f;
    public float _cellWidth = 2f;
    public GameObject? _pointPrefab;
    public List<Row> _grid = new();

    private readonly List<GameObject> _markers = new();

    public List<Row> Grid => _grid;

    public float MaxRow() => _rows;

    public float MaxColumn() => _columns;

    /// <summary>The stored point; a cell outside the grid is an error naming the cell.</summary>
    public Vector3 GetPoint(int row, int column)
    {
        if (row < 0 || row >= _grid.Count || column < 0 || column >= _grid[row].points.Count)
            throw new ArgumentOutOfRangeException(nameof(row), $"grid {name} has no cell ({row}, {column}): {_grid.Count} rows");
        return _grid[row].points[column];
    }

    public void SetupGrid()
    {
        ClearGrid();
        var rowsEven = _rows % 2f == 1f ? _rows - 1f : _rows;
        var columnsEven = _columns % 2f == 1f ? _columns - 1f : _columns;
        var origin = transform.position;
        for (var r = 0; r < _rows; r++)
        {
            var row = new Row();
            for (var c = 0; c < _columns; c++)
            {
                var point = new Vector3(origin.X + (c - columnsEven / 2f) * _cellHeight, origin.Y + (r - rowsEven / 2f) * _cellWidth, origin.Z);
                row.points.Add(point);
                if (_pointPrefab == null) continue;
                var marker = EngineObject.Instantiate(_pointPrefab, point, 0f, transform);
                marker.SetActive(true);
                _markers.Add(marker);
            }
            _grid.Add(row);
        }
    }

    /// <summary>Destroys every child of the grid object, last first, and empties the rows.</summary>
    public void DeleteGrid()
    {
        for (var i = transform.childCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(transform.GetChild(i).gameObject);
        _markers.Clear();
        _grid.Clear();
    }

    // an earlier set-up's markers only (the grid object may carry other children)
    private void ClearGrid()
    {
        for (var i = _markers.Count - 1; i >= 0; i--)
            if (_markers[i] != null) EngineObject.DestroyImmediate(_markers[i]);
        _markers.Clear();
        _grid.Clear();
    }
}
