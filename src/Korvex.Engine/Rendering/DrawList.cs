using System.Numerics;

namespace Korvex.Engine.Rendering;

/// <summary>The frame's drawing as data: the desktop host turns it into draw calls, tests read it.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];
    private int _count;
    private int[] _order = new int[256];

    public int Count => _count;

    public ReadOnlySpan<DrawCommand> Items => new(_items, 0, _count);

    public ref DrawCommand this[int index] => ref _items[index];

    public void Clear() => _count = 0;

    public void Add(in DrawCommand cmd)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count++] = cmd;
    }

    public void Rect(DrawSpace space, Vector2 center, Vector2 size, Color color, int sortKey = 0, float rotation = 0) =>
        Add(new DrawCommand { kind = DrawKind.Rect, space = space, position = center, size = size, pivot = new Vector2(0.5f), color = color, sortKey = sortKey, rotation = rotation });

    public void Text(DrawSpace space, Vector2 position, string text, float fontSize, Color color, TextAlign align = TextAlign.Left, int sortKey = 0) =>
        Add(new DrawCommand { kind = DrawKind.Text, space = space, position = position, text = text, fontSize = fontSize, color = color, align = align, sortKey = sortKey });

    public void Line(DrawSpace space, Vector2 from, Vector2 to, float thickness, Color color, int sortKey = 0) =>
        Add(new DrawCommand { kind = DrawKind.Line, space = space, position = from, end = to, thickness = thickness, color = color, sortKey = sortKey });

    /// <summary>Indices of the commands in drawing order (stable by sort key). Allocation-free once warmed.</summary>
    public ReadOnlySpan<int> SortedOrder()
    {
        if (_order.Length < _count) _order = new int[_items.Length];
        for (var i = 0; i < _count; i++) _order[i] = i;
        // insertion sort: lists are mostly in order already, and it is stable
        for (var i = 1; i < _count; i++)
        {
            var idx = _order[i];
            var key = _items[idx].sortKey;
            var j = i - 1;
            while (j >= 0 && _items[_order[j]].sortKey > key)
            {
                _order[j + 1] = _order[j];
                j--;
            }
            _order[j + 1] = idx;
        }
        return new ReadOnlySpan<int>(_order, 0, _count);
    }

    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i].kind == DrawKind.Text && _items[i].text is { } t) yield return t;
    }
}
