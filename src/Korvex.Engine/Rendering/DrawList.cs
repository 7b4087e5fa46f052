namespace Korvex.Engine.Rendering;

/// <summary>The frame's drawing as data: the desktop host turns it into draw calls, tests read it.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];
    private int _count;
    private int[] _order = new int[256];
    private long[] _keys = new long[256];
    private int[] _sortKeys = new int[256];

    public int Count => _count;

    public ReadOnlySpan<DrawCommand> Items => new(_items, 0, _count);

    public ref DrawCommand this[int index] => ref _items[index];

    public void Clear() => _count = 0;

    /// <summary>Room for <paramref name="commands"/> commands, grown now rather than by the frame that first needs it.</summary>
    public void Reserve(int commands)
    {
        if (commands <= _items.Length) return;
        var size = _items.Length;
        while (size < commands) size *= 2;
        Array.Resize(ref _items, size);
    }

    public void Add(in DrawCommand cmd)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count++] = cmd;
    }

    /// <summary>
    /// A new, cleared command at the end of the list, to be filled in place: the busiest renderers
    /// write straight into the list instead of building a command and copying it in.
    /// </summary>
    public ref DrawCommand Next()
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var cmd = ref _items[_count++];
        cmd = default;
        return ref cmd;
    }

    public void Rect(DrawSpace space, Vector2 center, Vector2 size, Color color, int sortKey = 0, float rotation = 0) =>
        Add(new DrawCommand { kind = DrawKind.Rect, space = space, position = center, size = size, pivot = new Vector2(0.5f), color = color, sortKey = sortKey, rotation = rotation });

    public void Text(DrawSpace space, Vector2 position, string text, float fontSize, Color color, TextAlign align = TextAlign.Left, int sortKey = 0) =>
        Add(new DrawCommand { kind = DrawKind.Text, space = space, position = position, text = text, fontSize = fontSize, color = color, align = align, sortKey = sortKey });

    public void Line(DrawSpace space, Vector2 from, Vector2 to, float thickness, Color color, int sortKey = 0) =>
        Add(new DrawCommand { kind = DrawKind.Line, space = space, position = from, end = to, thickness = thickness, color = color, sortKey = sortKey });

    /// <summary>
    /// Indices of the commands in drawing order: by sort key, and in the order they were added where
    /// keys are equal (so equal keys never swap from one frame to the next). Allocation-free once warmed.
    /// </summary>
    public ReadOnlySpan<int> SortedOrder()
    {
        if (_order.Length < _count) _order = new int[_items.Length];
        // the keys read once out of the wide commands, into a row of their own
        if (_sortKeys.Length < _count) _sortKeys = new int[_items.Length];
        var sorted = true;
        for (var i = 0; i < _count; i++)
        {
            _order[i] = i;
            var key = _sortKeys[i] = _items[i].sortKey;
            if (i > 0 && key < _sortKeys[i - 1]) sorted = false;
        }
        if (sorted) return new ReadOnlySpan<int>(_order, 0, _count);
        if (CountingOrder()) return new ReadOnlySpan<int>(_order, 0, _count);
        // the key carries the index in its low half: an unstable n log n sort of unique keys is stable
        if (_keys.Length < _count) _keys = new long[_items.Length];
        for (var i = 0; i < _count; i++) _keys[i] = ((long)_sortKeys[i] << 32) | (uint)i;
        var keys = _keys.AsSpan(0, _count);
        keys.Sort();
        for (var i = 0; i < _count; i++) _order[i] = (int)(keys[i] & 0xFFFFFFFF);
        return new ReadOnlySpan<int>(_order, 0, _count);
    }

    // A frame's keys are a few dozen layers and orders over thousands of commands: counted per key and
    // laid out key by key in insertion order, they need no comparison sort. More keys than this sort.
    private const int MaxCountedKeys = 64;
    private readonly int[] _countedKeys = new int[MaxCountedKeys];
    private readonly int[] _keyStart = new int[MaxCountedKeys];
    private int[] _keyOf = new int[256];
    // key to its place among the counted keys, open-addressed (twice the keys it holds at most): the
    // key changes from one command to the next thousands of times a frame
    private const int KeyTableSize = 2 * MaxCountedKeys;
    private readonly int[] _tableKeys = new int[KeyTableSize];
    private readonly int[] _tableSlots = new int[KeyTableSize]; // place + 1; 0 is empty

    private static int KeyHome(int key) => (int)(((uint)key * 0x9E3779B1u) >> 25); // 0..127

    private int KeyEntry(int key)
    {
        var h = KeyHome(key);
        while (_tableSlots[h] != 0 && _tableKeys[h] != key) h = (h + 1) & (KeyTableSize - 1);
        return h;
    }

    private bool CountingOrder()
    {
        // the distinct keys, ascending (commands come in runs of one key: most skip the look-up)
        Array.Clear(_tableSlots);
        var keys = 0;
        var last = 0;
        for (var i = 0; i < _count; i++)
        {
            var key = _sortKeys[i];
            if (i > 0 && key == last) continue;
            last = key;
            var entry = KeyEntry(key);
            if (_tableSlots[entry] != 0) continue;
            if (keys == MaxCountedKeys) return false;
            _tableKeys[entry] = key;
            _tableSlots[entry] = 1;
            var at = ~Array.BinarySearch(_countedKeys, 0, keys, key);
            Array.Copy(_countedKeys, at, _countedKeys, at + 1, keys - at);
            _countedKeys[at] = key;
            keys++;
        }
        for (var k = 0; k < keys; k++) _tableSlots[KeyEntry(_countedKeys[k])] = k + 1;
        if (_keyOf.Length < _count) _keyOf = new int[_items.Length];
        Array.Clear(_keyStart, 0, keys);
        var slot = 0;
        for (var i = 0; i < _count; i++)
        {
            var key = _sortKeys[i];
            if (i == 0 || key != last) slot = _tableSlots[KeyEntry(key)] - 1;
            last = key;
            _keyOf[i] = slot;
            _keyStart[slot]++;
        }
        var start = 0;
        for (var k = 0; k < keys; k++)
        {
            var n = _keyStart[k];
            _keyStart[k] = start;
            start += n;
        }
        for (var i = 0; i < _count; i++) _order[_keyStart[_keyOf[i]]++] = i;
        return true;
    }

    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i].kind == DrawKind.Text && _items[i].text is { } t) yield return t;
    }
}
