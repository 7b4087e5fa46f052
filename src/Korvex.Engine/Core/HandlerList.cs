namespace Korvex.Engine.Core;

/// <summary>
/// The list under <see cref="Handlers"/> and <see cref="Handlers{T}"/>: handlers in the order they were added,
/// joined and left in place. A change made while a call walks the list works on a copy, so the walk sees the
/// handlers it began with; the array a walk left behind is kept for the next such change, as a handler leaving
/// itself in every hit would otherwise make a new array each time.
/// </summary>
public abstract class HandlerList<TDelegate> where TDelegate : Delegate
{
    private TDelegate?[] _items;
    private int _count;
    private int _calling;
    private TDelegate?[]? _walked;
    private TDelegate?[]? _spare;

    protected HandlerList(int room) => _items = new TDelegate?[Math.Max(1, room)];

    public int Count => _count;

    public void Add(TDelegate? handler)
    {
        if (handler is null) return;
        Own(_count + 1);
        _items[_count++] = handler;
    }

    /// <summary>Removes the last handler equal to this one, as removing from a delegate does.</summary>
    public void Remove(TDelegate? handler)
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

    /// <summary>Starts a call: the handlers to walk, up to <paramref name="count"/>; end it with <see cref="EndCall"/>.</summary>
    protected TDelegate?[] BeginCall(out int count)
    {
        var items = _items;
        count = _count;
        if (_calling++ == 0) _walked = items;
        return items;
    }

    protected void EndCall()
    {
        if (--_calling != 0) return;
        if (_walked is { } left && !ReferenceEquals(left, _items))
        {
            Array.Clear(left);
            _spare = left;
        }
        _walked = null;
    }

    private void Own(int need)
    {
        var walkedNow = _calling > 1 || (_calling == 1 && ReferenceEquals(_items, _walked));
        if (!walkedNow && need <= _items.Length) return;
        var size = Math.Max(need, _items.Length * (need > _items.Length ? 2 : 1));
        TDelegate?[] copy;
        if (_calling <= 1 && _spare is { } spare && spare.Length >= size && !ReferenceEquals(spare, _walked))
        {
            copy = spare;
            _spare = null;
        }
        else copy = new TDelegate?[size];
        Array.Copy(_items, copy, _count);
        _items = copy;
    }
}
