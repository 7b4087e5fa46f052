namespace Korvex.Engine.Core;

/// <summary>
/// <see cref="Handlers"/> for handlers that take one argument: called in the order they were added, as a
/// multicast <see cref="Action{T}"/> calls them, but joined in place, so a pooled object waking mid-fight
/// makes no new delegate when it joins its handler.
/// </summary>
public sealed class Handlers<T>
{
    private Action<T>?[] _items;
    private int _count;
    private int _calling;
    // the array the outermost call walks, and the one a walk left behind, kept for the next change mid-call:
    // a handler leaving itself in every hit made a new array each time
    private Action<T>?[]? _walked;
    private Action<T>?[]? _spare;

    public Handlers(int room = 4) => _items = new Action<T>?[Math.Max(1, room)];

    public int Count => _count;

    public static Handlers<T> operator +(Handlers<T> list, Action<T>? handler)
    {
        list.Add(handler);
        return list;
    }

    public static Handlers<T> operator -(Handlers<T> list, Action<T>? handler)
    {
        list.Remove(handler);
        return list;
    }

    public void Add(Action<T>? handler)
    {
        if (handler is null) return;
        Own(_count + 1);
        _items[_count++] = handler;
    }

    /// <summary>Removes the last handler equal to this one, as removing from a delegate does.</summary>
    public void Remove(Action<T>? handler)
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

    public void Invoke(T argument)
    {
        var items = _items;
        var count = _count;
        if (_calling++ == 0) _walked = items;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (!AllocationTrace.Enabled)
                {
                    items[i]!(argument);
                    continue;
                }
                var began = AllocationTrace.Begin();
                items[i]!(argument);
                AllocationTrace.End("Handler", items[i]!.Target?.GetType() ?? typeof(Handlers<T>), began);
            }
        }
        finally
        {
            if (--_calling == 0)
            {
                if (_walked is { } left && !ReferenceEquals(left, _items))
                {
                    Array.Clear(left);
                    _spare = left;
                }
                _walked = null;
            }
        }
    }

    // while a call walks the array, a change works on a copy so the walk sees the handlers it began with
    private void Own(int need)
    {
        var walkedNow = _calling > 1 || (_calling == 1 && ReferenceEquals(_items, _walked));
        if (!walkedNow && need <= _items.Length) return;
        var size = Math.Max(need, _items.Length * (need > _items.Length ? 2 : 1));
        Action<T>?[] copy;
        if (_calling <= 1 && _spare is { } spare && spare.Length >= size && !ReferenceEquals(spare, _walked))
        {
            copy = spare;
            _spare = null;
        }
        else copy = new Action<T>?[size];
        Array.Copy(_items, copy, _count);
        _items = copy;
    }
}
