namespace Korvex.Engine.Core;

/// <summary>
/// A registry in registration order where adding and removing cost the same however many it holds:
/// each member keeps its own slot index, a removal leaves a hole, and <see cref="Compact"/> closes the
/// holes once, outside iteration, keeping the order. Members added while a pass runs go to the end
/// (a pass that took <see cref="Count"/> first does not reach them); removed members read as null.
/// </summary>
public sealed class SlotList<T> where T : class
{
    private readonly Func<T, int> _getSlot;
    private readonly Action<T, int> _setSlot;
    // entries wrap the reference: stores into a struct array skip the covariant array check that a
    // T[] store pays, and the renderers' list is compacted every frame bullets come and go
    private struct Entry
    {
        public T? item;
    }

    private Entry[] _items;
    private int _count;
    private int _holes;

    /// <param name="getSlot">reads the member's slot in this list (-1 when not in it)</param>
    /// <param name="setSlot">stores it</param>
    public SlotList(Func<T, int> getSlot, Action<T, int> setSlot, int capacity = 64)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
        _items = new Entry[Math.Max(4, capacity)];
    }

    /// <summary>Slots in use, holes included.</summary>
    public int Count => _count;

    /// <summary>Members, holes not counted.</summary>
    public int LiveCount => _count - _holes;

    public bool HasHoles => _holes > 0;

    /// <summary>Slots it holds before it must grow.</summary>
    public int Capacity => _items.Length;

    /// <summary>The member in slot i, or null where one was removed.</summary>
    public T? this[int i] => _items[i].item;

    public bool Contains(T item)
    {
        var s = _getSlot(item);
        return s >= 0 && s < _count && ReferenceEquals(_items[s].item, item);
    }

    /// <summary>Adds at the end; false when already a member.</summary>
    public bool Add(T item)
    {
        if (Contains(item)) return false;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _setSlot(item, _count);
        _items[_count++].item = item;
        return true;
    }

    /// <summary>Leaves a hole in the member's slot; false when it was not a member.</summary>
    public bool Remove(T item)
    {
        if (!Contains(item)) return false;
        _items[_getSlot(item)].item = null;
        _setSlot(item, -1);
        _holes++;
        return true;
    }

    /// <summary>Closes the holes, keeping the order. Call only when no pass is running over the list.</summary>
    public void Compact()
    {
        if (_holes == 0) return;
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var item = _items[read].item;
            if (item is null) continue;
            if (write != read)
            {
                _items[write].item = item;
                _setSlot(item, write);
            }
            write++;
        }
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    /// <summary>Forgets every member (their slots go back to -1).</summary>
    public void Clear()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i].item is { } item) _setSlot(item, -1);
        Array.Clear(_items, 0, _count);
        _count = 0;
        _holes = 0;
    }
}
