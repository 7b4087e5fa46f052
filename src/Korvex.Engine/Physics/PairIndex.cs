namespace Korvex.Engine.Physics;

/// <summary>
/// Where each contact pair of one physics step stands in that step's list, by the pair's key. Open
/// addressing over slots stamped with the filling they belong to, so emptying it between steps costs
/// nothing. Pairs only come in between two clears before any is taken out of the step's list (the
/// list marks those), so a key keeps its place until the next clear and no slot is ever vacated.
/// A filling spreads its keys over only as many slots as the last one needed (at most half full),
/// widening as more come: the few hundred pairs of a step sit in a few lines, not scattered over the
/// room kept for a wave's peak (a lookup of each was a miss).
/// </summary>
internal sealed class PairIndex
{
    private struct Slot
    {
        public long key;
        public int stamp;
        public int at;
    }

    private const int FewestUsed = 64;

    private Slot[] _slots;
    // the keys and places put in since the clear, in order: a widening puts them in again
    private long[] _keys;
    private int[] _ats;
    private int _used; // slots in use this filling: a power of two, at most all of them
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
        _keys = new long[size / 2];
        _ats = new int[size / 2];
        Use(Math.Min(FewestUsed, size));
    }

    public int Count => _count;

    /// <summary>The slots a filling spreads its keys over now (for the tests).</summary>
    internal int Used => _used;

    /// <summary>Room for <paramref name="pairs"/> keys, the ones in kept in their places.</summary>
    public void MakeRoom(int pairs)
    {
        var size = _slots.Length;
        while (size < 2 * pairs) size *= 2;
        if (size > _slots.Length) Rehash(size);
    }

    /// <summary>Empties it; the next filling starts on as many slots as this one needed (an empty one: as many as before).</summary>
    public void Clear()
    {
        if (_count > 0)
        {
            var used = Math.Min(FewestUsed, _slots.Length);
            while (used < 2 * _count && used < _slots.Length) used *= 2;
            _count = 0;
            Use(used);
        }
        NextStamp();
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
        if (2 * (_count + 1) > _used)
        {
            if (_used < _slots.Length) Widen();
            else Rehash(_slots.Length * 2);
        }
        var slots = _slots;
        for (var i = Home(key); ; i = (i + 1) & _mask)
        {
            ref var s = ref slots[i];
            if (s.stamp != _stamp)
            {
                s.key = key;
                s.stamp = _stamp;
                s.at = at;
                _keys[_count] = key;
                _ats[_count] = at;
                _count++;
                return true;
            }
            if (s.key == key) return false;
        }
    }

    // keys spread by their high bits: ids of neighbours differ in the low ones
    private int Home(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> _shift);

    private void Use(int used)
    {
        _used = used;
        _mask = used - 1;
        _shift = 64 - System.Numerics.BitOperations.Log2((uint)used);
    }

    private void NextStamp()
    {
        if (++_stamp != int.MaxValue) return;
        Array.Clear(_slots);
        _stamp = 1;
    }

    // twice the slots, within the room: the keys so far go in again under a fresh stamp
    private void Widen()
    {
        Use(_used * 2);
        PutBack();
    }

    private void Rehash(int size)
    {
        var keys = _keys;
        var ats = _ats;
        _slots = new Slot[size];
        _keys = new long[size / 2];
        _ats = new int[size / 2];
        Array.Copy(keys, _keys, _count);
        Array.Copy(ats, _ats, _count);
        _stamp = 1;
        var used = Math.Max(_used, Math.Min(FewestUsed, size));
        while (used < 2 * (_count + 1) && used < size) used *= 2;
        Use(used);
        PutBack(fresh: true);
    }

    private void PutBack(bool fresh = false)
    {
        if (!fresh) NextStamp();
        var n = _count;
        _count = 0;
        for (var k = 0; k < n; k++) TryAdd(_keys[k], _ats[k]);
    }
}
