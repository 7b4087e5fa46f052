namespace Korvex.Engine.Physics;

/// <summary>
/// Where each contact pair of one physics step stands in that step's list, by the pair's key. Open
/// addressing over slots stamped with the filling they belong to, so emptying it between steps costs
/// nothing. Pairs only come in between two clears before any is taken out of the step's list (the
/// list marks those), so a key keeps its slot until the next clear and no slot is ever vacated.
/// </summary>
internal sealed class PairIndex
{
    private struct Slot
    {
        public long key;
        public int stamp;
        public int at;
    }

    private Slot[] _slots;
    private int _mask;
    private int _shift;
    private int _count;
    private int _stamp = 1; // fresh slots hold 0: empty

    /// <summary>Room for <paramref name="pairs"/> keys before it grows (it keeps half its slots free).</summary>
    public PairIndex(int pairs)
    {
        var size = 16;
        while (size < 2 * pairs) size *= 2;
        _slots = new Slot[size];
        Sized();
    }

    public int Count => _count;

    /// <summary>Room for <paramref name="pairs"/> keys, the ones in kept in their places.</summary>
    public void MakeRoom(int pairs)
    {
        var size = _slots.Length;
        while (size < 2 * pairs) size *= 2;
        if (size > _slots.Length) Rehash(size);
    }

    public void Clear()
    {
        _count = 0;
        if (++_stamp != int.MaxValue) return;
        Array.Clear(_slots);
        _stamp = 1;
    }

    /// <summary>The place given with the key, or -1 when it is not in.</summary>
    public int Find(long key)
    {
        var slots = _slots;
        for (var i = Home(key); ; i = (i + 1) & _mask)
        {
            ref readonly var s = ref slots[i];
            if (s.stamp != _stamp) return -1;
            if (s.key == key) return s.at;
        }
    }

    /// <summary>Asks for the key's home slot ahead of a <see cref="Find"/>.</summary>
    public void Ask(long key) => Korvex.Engine.Core.Prefetch.Line(ref _slots[Home(key)]);

    /// <summary>Puts the key in with its place; false (and nothing changed) when it is in already.</summary>
    public bool TryAdd(long key, int at)
    {
        if (2 * (_count + 1) > _slots.Length) Grow();
        var slots = _slots;
        for (var i = Home(key); ; i = (i + 1) & _mask)
        {
            ref var s = ref slots[i];
            if (s.stamp != _stamp)
            {
                s.key = key;
                s.stamp = _stamp;
                s.at = at;
                _count++;
                return true;
            }
            if (s.key == key) return false;
        }
    }

    // keys spread by their high bits: ids of neighbours differ in the low ones
    private int Home(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> _shift);

    private void Sized()
    {
        _mask = _slots.Length - 1;
        _shift = 64 - System.Numerics.BitOperations.Log2((uint)_slots.Length);
    }

    private void Grow() => Rehash(_slots.Length * 2);

    private void Rehash(int size)
    {
        var old = _slots;
        var stamp = _stamp;
        _slots = new Slot[size];
        Sized();
        _stamp = 1;
        _count = 0;
        foreach (var s in old)
            if (s.stamp == stamp) TryAdd(s.key, s.at);
    }
}
