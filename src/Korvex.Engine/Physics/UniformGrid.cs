namespace Korvex.Engine.Physics;

/// <summary>
/// The broadphase: colliders bucketed by the square cells their boxes cover, rebuilt from scratch
/// each time (cheaper than tracking moves for thousands of bullets). Open-addressed cell table and
/// linked entry arrays; it grows to the largest world seen and then allocates nothing.
/// </summary>
internal sealed class UniformGrid
{
    private const int MaxCellsPerCollider = 256;

    private float _cellSize = 2f;
    private float _inv = 0.5f;
    private int[] _keyX = new int[1024];
    private int[] _keyY = new int[1024];
    private int[] _head = new int[1024];
    private int[] _stamp = new int[1024];
    private int _mask = 1023;
    private int _buildStamp;
    private int[] _next = new int[1024];
    private Collider2D[] _entries = new Collider2D[1024];
    private int[] _bits = new int[1024];
    private int _count;

    /// <summary>Colliders too big to bucket; every query tests them.</summary>
    public readonly List<Collider2D> Oversized = new();

    /// <summary>The box around every bucketed collider of the last build; empty (min &gt; max) when none.</summary>
    public float MinX, MinY, MaxX, MaxY;

    public float CellSize
    {
        get => _cellSize;
        set { _cellSize = value > 0.01f ? value : 0.01f; _inv = 1f / _cellSize; }
    }

    public int Cell(float v) => (int)MathF.Floor(v * _inv);

    public void Build(List<Collider2D> colliders)
    {
        var cells = 0;
        foreach (var c in colliders)
        {
            if (c is GridCollider2D) continue;
            var n = (Cell(c.maxX) - Cell(c.minX) + 1) * (Cell(c.maxY) - Cell(c.minY) + 1);
            if (n > 0 && n <= MaxCellsPerCollider) cells += n;
        }
        EnsureTable(cells * 2);
        if (_entries.Length < cells)
        {
            var size = _entries.Length;
            while (size < cells) size *= 2;
            _entries = new Collider2D[size];
            _next = new int[size];
            _bits = new int[size];
        }
        _buildStamp++;
        _count = 0;
        Oversized.Clear();
        MinX = MinY = float.MaxValue;
        MaxX = MaxY = float.MinValue;
        foreach (var c in colliders)
        {
            if (c is GridCollider2D) continue;
            if (c.minX < MinX) MinX = c.minX;
            if (c.minY < MinY) MinY = c.minY;
            if (c.maxX > MaxX) MaxX = c.maxX;
            if (c.maxY > MaxY) MaxY = c.maxY;
            int x0 = Cell(c.minX), x1 = Cell(c.maxX), y0 = Cell(c.minY), y1 = Cell(c.maxY);
            var n = (x1 - x0 + 1) * (y1 - y0 + 1);
            if (n <= 0 || n > MaxCellsPerCollider) { Oversized.Add(c); continue; }
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    var slot = FindOrAdd(x, y);
                    _entries[_count] = c;
                    _bits[_count] = 1 << c.stepLayer;
                    _next[_count] = _head[slot];
                    _head[slot] = _count;
                    _count++;
                }
        }
    }

    /// <summary>Index of the first entry in the cell, -1 when empty; follow with <see cref="Next"/>.</summary>
    public int First(int x, int y)
    {
        var i = Hash(x, y);
        while (true)
        {
            if (_stamp[i] != _buildStamp) return -1;
            if (_keyX[i] == x && _keyY[i] == y) return _head[i];
            i = (i + 1) & _mask;
        }
    }

    public int Next(int entry) => _next[entry];

    public Collider2D At(int entry) => _entries[entry];

    /// <summary>The layer bit of the entry's collider as of the last build: a mask test that does not touch the collider.</summary>
    public int LayerBit(int entry) => _bits[entry];

    /// <summary>Drops references to colliders (after a reset) without shrinking.</summary>
    public void Clear()
    {
        Array.Clear(_entries);
        _count = 0;
        _buildStamp++;
        Oversized.Clear();
        MinX = MinY = float.MaxValue;
        MaxX = MaxY = float.MinValue;
    }

    private int FindOrAdd(int x, int y)
    {
        var i = Hash(x, y);
        while (true)
        {
            if (_stamp[i] != _buildStamp)
            {
                _stamp[i] = _buildStamp;
                _keyX[i] = x;
                _keyY[i] = y;
                _head[i] = -1;
                return i;
            }
            if (_keyX[i] == x && _keyY[i] == y) return i;
            i = (i + 1) & _mask;
        }
    }

    private int Hash(int x, int y) => (int)(((uint)x * 73856093u) ^ ((uint)y * 19349663u)) & _mask;

    private void EnsureTable(int needed)
    {
        if (_keyX.Length >= needed) return;
        var size = _keyX.Length;
        while (size < needed) size *= 2;
        _keyX = new int[size];
        _keyY = new int[size];
        _head = new int[size];
        _stamp = new int[size];
        _mask = size - 1;
        _buildStamp = 0;
    }
}
