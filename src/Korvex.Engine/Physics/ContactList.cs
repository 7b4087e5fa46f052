namespace Korvex.Engine.Physics;

/// <summary>
/// A collider's contacts in the order they began, as a chain through links every collider shares. Each
/// contact is one pair of the step that found it, listed on both sides, and a report holds at most the
/// last step's pairs and this one's: the links have room for four per pair a step has room for, and grow
/// with that room (<see cref="MakeRoom"/>). A crowd meeting one collider takes no room of its own.
/// </summary>
internal sealed class ContactList : IReadOnlyList<Collider2D>
{
    private static Collider2D?[] _item = [];
    private static int[] _next = [], _prev = [];
    // beside each link, the same contact's link on the partner's list (-1 once either went some other
    // way), and where the step that began the contact listed its pair (the report's number high, the
    // place low): a switch-off ends a contact without walking the partner's list or looking the pair up
    private static int[] _mirror = [];
    private static long[] _began = [];
    private static int _free = -1;

    private int _head = -1, _tail = -1, _count;

    /// <summary>Links for the contacts of this many pairs a step, and the last step's as many.</summary>
    internal static void MakeRoom(int pairs)
    {
        var room = 4 * pairs;
        var had = _item.Length;
        if (room <= had) return;
        Array.Resize(ref _item, room);
        Array.Resize(ref _next, room);
        Array.Resize(ref _prev, room);
        Array.Resize(ref _mirror, room);
        Array.Resize(ref _began, room);
        for (var i = room - 1; i >= had; i--) { _next[i] = _free; _free = i; }
    }

    /// <summary>The links held, free ones aside.</summary>
    internal static int Room => _item.Length;

    public int Count => _count;

    public Collider2D this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
            var n = _head;
            for (var i = 0; i < index; i++) n = _next[n];
            return _item[n]!;
        }
    }

    internal Collider2D First => _item[_head]!;

    /// <summary>The contact of a and b begins: each lists the other, both links knowing the other and the pair.</summary>
    internal static void Begin(Collider2D a, Collider2D b, long began)
    {
        var na = a.touching.Link(b);
        var nb = b.touching.Link(a);
        _mirror[na] = nb;
        _mirror[nb] = na;
        _began[na] = began;
        _began[nb] = began;
    }

    /// <summary>
    /// Takes the first contact off the list: its link on the partner's list (-1 when not known) and where
    /// its pair was listed as it began (-1 when not known) come out.
    /// </summary>
    internal Collider2D TakeFirst(out int mirror, out long began)
    {
        var n = _head;
        var c = _item[n]!;
        mirror = _mirror[n];
        began = _began[n];
        Unlink(n);
        return c;
    }

    /// <summary>Takes off the link a <see cref="TakeFirst"/> on the partner's list gave: it is on this list.</summary>
    internal void TakeMirror(int n) => Unlink(n);

    private int Link(Collider2D c)
    {
        // the bound holds; more links than it allows would still be kept
        if (_free < 0) MakeRoom(_item.Length / 2 + 1);
        var n = _free;
        _free = _next[n];
        _item[n] = c;
        _prev[n] = _tail;
        _next[n] = -1;
        if (_tail >= 0) _next[_tail] = n;
        else _head = n;
        _tail = n;
        _count++;
        return n;
    }

    /// <summary>The first entry that is c itself goes.</summary>
    internal bool RemoveSame(Collider2D c)
    {
        for (var n = _head; n >= 0; n = _next[n])
            if (ReferenceEquals(_item[n], c)) { Unlink(n); return true; }
        return false;
    }

    /// <summary>As <c>List.Remove</c>: the first entry equal to c goes (a destroyed one equals any destroyed entry).</summary>
    internal bool Remove(Collider2D c)
    {
        for (var n = _head; n >= 0; n = _next[n])
            if (Equals(_item[n], c)) { Unlink(n); return true; }
        return false;
    }

    internal bool Contains(Collider2D c)
    {
        for (var n = _head; n >= 0; n = _next[n])
            if (Equals(_item[n], c)) return true;
        return false;
    }

    internal void Clear()
    {
        while (_head >= 0) Unlink(_head);
    }

    private void Unlink(int n)
    {
        var p = _prev[n];
        var x = _next[n];
        if (p >= 0) _next[p] = x;
        else _head = x;
        if (x >= 0) _prev[x] = p;
        else _tail = p;
        _item[n] = null; // lets go of the collider
        // the contact gone from one side some other way, the other side's link no longer mirrors a live one
        var m = _mirror[n];
        if (m >= 0) { _mirror[m] = -1; _mirror[n] = -1; }
        _next[n] = _free;
        _free = n;
        _count--;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Collider2D> IEnumerable<Collider2D>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<Collider2D>
    {
        private readonly ContactList _list;
        private int _at;
        private bool _started;

        internal Enumerator(ContactList list) { _list = list; _at = -1; _started = false; }

        public readonly Collider2D Current => _item[_at]!;

        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_started && _at < 0) return false;
            _at = _started ? _next[_at] : _list._head;
            _started = true;
            return _at >= 0;
        }

        public void Reset() { _at = -1; _started = false; }

        public readonly void Dispose() { }
    }
}
