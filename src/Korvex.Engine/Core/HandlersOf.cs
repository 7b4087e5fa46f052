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
        _calling++;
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
            _calling--;
        }
    }

    // while a call walks the array, a change works on a copy so the walk sees the handlers it began with
    private void Own(int need)
    {
        if (_calling == 0 && need <= _items.Length) return;
        var copy = new Action<T>?[Math.Max(need, _items.Length * (need > _items.Length ? 2 : 1))];
        Array.Copy(_items, copy, _count);
        _items = copy;
    }
}
