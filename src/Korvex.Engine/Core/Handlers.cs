namespace Korvex.Engine.Core;

/// <summary>
/// Handlers called in the order they were added, as a multicast <see cref="Action"/> calls them, but added
/// and removed in place: joining a second handler to a delegate makes a new one, and pooled objects join
/// theirs when a spare first wakes mid-fight. <c>+=</c> and <c>-=</c> keep working on a field or property
/// of this type; a handler added or removed while the list is being called takes effect from the next call.
/// </summary>
public sealed class Handlers
{
    private Action?[] _items;
    private int _count;
    private int _calling;

    public Handlers(int room = 4) => _items = new Action?[Math.Max(1, room)];

    public int Count => _count;

    public static Handlers operator +(Handlers list, Action? handler)
    {
        list.Add(handler);
        return list;
    }

    public static Handlers operator -(Handlers list, Action? handler)
    {
        list.Remove(handler);
        return list;
    }

    public void Add(Action? handler)
    {
        if (handler is null) return;
        Own(_count + 1);
        _items[_count++] = handler;
    }

    /// <summary>Removes the last handler equal to this one, as removing from a delegate does.</summary>
    public void Remove(Action? handler)
    {
        if (handler is null) return;
        for (var i = _count - 1; i >= 0; i--)
        {
            if (!Equals(_items[i], handler)) continue;
            Own(_count);
            Array.Copy(_items, i + 1, _items, i, _count - i - 1);
            _items[--_count] = null;
            return;
        }
    }

    public void Clear()
    {
        Own(0);
        Array.Clear(_items, 0, _count);
        _count = 0;
    }

    public void Invoke()
    {
        var items = _items;
        var count = _count;
        _calling++;
        try
        {
            for (var i = 0; i < count; i++) items[i]!();
        }
        finally
        {
            _calling--;
        }
    }

    // while a call walks the array, a change works on a copy so the walk sees the handlers it began with
    private void Own(int need)
    {
        if (_calling == 0 && need <= _items.Length) return;
        var copy = new Action?[Math.Max(need, _items.Length * (need > _items.Length ? 2 : 1))];
        Array.Copy(_items, copy, _count);
        _items = copy;
    }
}
