using System.Numerics;

namespace Korvex.Engine.Rendering;

/// <summary>The frame's drawing as data: the desktop host turns it into draw calls, tests read it.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];
    private int _count;
    private int[] _order = new int[256];
    private long[] _keys = new long[256];

    public int Count => _count;

    public ReadOnlySpan<DrawCommand> Items => new(_items, 0, _count);

    public ref DrawCommand this[int index] => ref _items[index];

    public void Clear() => _count = 0;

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
        var sorted = true;
        for (var i = 0; i < _count; i++)
        {
            _order[i] = i;
            if (i > 0 && _items[i].sortKey < _items[i - 1].sortKey) sorted = false;
        }
        if (sorted) return new ReadOnlySpan<int>(_order, 0, _count);
        // the key carries the index in its low half: an unstable n log n sort of unique keys is stable
        if (_keys.Length < _count) _keys = new long[_items.Length];
        for (var i = 0; i < _count; i++) _keys[i] = ((long)_items[i].sortKey << 32) | (uint)i;
        var keys = _keys.AsSpan(0, _count);
        keys.Sort();
        for (var i = 0; i < _count; i++) _order[i] = (int)(keys[i] & 0xFFFFFFFF);
        return new ReadOnlySpan<int>(_order, 0, _count);
    }

    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i].kind == DrawKind.Text && _items[i].text is { } t) yield return t;
    }
}
