namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The nearest enemy whose line from a point crosses no other enemy's collider, else the nearest other
/// one (homing bullets' target choice). The enemy's own hit box always lies on its line, so it does not
/// block it. Equal distances keep the list's order.
/// </summary>
public static class FindNearestEnemy
{
    // beyond it a blocked enemy is no target (a clear one still is)
    private const float FarthestBlocked = 99999f;

    private static readonly RaycastHit2D[] Hits = new RaycastHit2D[16];

    private struct Candidate
    {
        public BaseEnemy Enemy;
        public Vector2 To;
        public float Distance;
        public int Listed;
    }

    private static Candidate[] _candidates = new Candidate[256];
    private static long[] _order = new long[256];

    private static bool Clear(in Candidate c, Vector2 origin) =>
        c.Distance < 1e-5f || !BlockedByAnother(c.Enemy, c.Listed, origin, c.To / c.Distance, c.Distance);

    public static BaseEnemy? GetNearestEnemy(Vector3 centerPoint, List<BaseEnemy> enemies)
    {
        var origin = new Vector2(centerPoint.X, centerPoint.Y);
        var n = 0;
        var listed = -1;
        foreach (var enemy in enemies)
        {
            listed++;
            if (enemy == null || enemy.GetEnemyCurrentState() == EnemyState.Invisible || !enemy.isCountInTurn) continue;
            var core = enemy.EnemyCore().position;
            var to = new Vector2(core.X, core.Y) - origin;
            if (n == _candidates.Length) Array.Resize(ref _candidates, n * 2);
            _candidates[n++] = new Candidate { Enemy = enemy, To = to, Distance = to.Length(), Listed = listed };
        }
        // nearest first: the nearest is nearly always clear, so a burst of bullets that lost their target casts a
        // line or two each, not one for every enemy of the wave; in a crowd the rest follow in order of distance
        var c = _candidates;
        BaseEnemy? found = null;
        var nearest = 0;
        for (var j = 1; j < n; j++)
            if (c[j].Distance < c[nearest].Distance) nearest = j;
        if (n > 0 && Clear(c[nearest], origin)) found = c[nearest].Enemy;
        else if (n > 1)
        {
            // a distance's bits keep its order (never below zero): with the list index below them, equal
            // distances keep the list's order
            if (_order.Length < n) _order = new long[_candidates.Length];
            var m = 0;
            for (var j = 0; j < n; j++)
                if (j != nearest) _order[m++] = ((long)BitConverter.SingleToInt32Bits(c[j].Distance) << 32) | (uint)j;
            // taken from a heap, nearest first, to the first clear one: it mostly comes within a few, and
            // ordering them all was a fifth of a search (the keys differ, so the heap gives the sorted order)
            var order = _order;
            for (var i = m / 2 - 1; i >= 0; i--) SiftDown(order, i, m);
            var size = m;
            while (size > 0 && found is null)
            {
                var j = (int)(order[0] & 0xffffffff);
                order[0] = order[--size];
                SiftDown(order, 0, size);
                if (Clear(c[j], origin)) found = c[j].Enemy;
            }
        }
        if (found is null && n > 0 && c[nearest].Distance < FarthestBlocked) found = c[nearest].Enemy;
        Array.Clear(c, 0, n);
        Array.Clear(_blockers);
        Array.Clear(_blockerOwners);
        _blockerCount = 0;
        return found;
    }

    private static void SiftDown(long[] heap, int at, int size)
    {
        var x = heap[at];
        while (true)
        {
            var child = 2 * at + 1;
            if (child >= size) break;
            if (child + 1 < size && heap[child + 1] < heap[child]) child++;
            if (heap[child] >= x) break;
            heap[at] = heap[child];
            at = child;
        }
        heap[at] = x;
    }

    // boxes that blocked lines earlier in the search, the last one first: one standing in front of the crowd (or
    // around the bullet) blocks line after line, and a line through one well inside is blocked without a cast
    private const int Blockers = 4;
    private static readonly Collider2D?[] _blockers = new Collider2D?[Blockers];
    private static readonly BaseEnemy?[] _blockerOwners = new BaseEnemy?[Blockers];
    private static int _blockerCount;

    // the box that last blocked the line to the enemy at each place of the list, kept from search to search: one
    // the enemy stands inside (a crowd piled on one spot) or just before it blocks its line from anywhere, and a
    // burst of bullets that lost their target together asks from nearly one point. Only a hint: a sure hit decides
    private const int Hinted = 256;
    private static readonly Collider2D?[] _hints = new Collider2D?[Hinted];
    private static readonly BaseEnemy?[] _hinted = new BaseEnemy?[Hinted];

    static FindNearestEnemy() => StaticReset.Register(() =>
    {
        Array.Clear(_hints);
        Array.Clear(_hinted);
    });

    private static void Hint(int listed, BaseEnemy enemy, Collider2D blocker)
    {
        if ((uint)listed >= Hinted) return;
        _hints[listed] = blocker;
        _hinted[listed] = enemy;
    }

    private static bool BlockedByAnother(BaseEnemy enemy, int listed, Vector2 origin, Vector2 direction, float distance)
    {
        var mask = LayerContainer.layerEnemy.layerMask;
        // the owner asked for again: the box may have changed hands since it was kept
        if ((uint)listed < Hinted && ReferenceEquals(_hinted[listed], enemy) && _hints[listed] is { } hint
            && Physics2D.RaySurelyHits(hint, origin, direction, distance, mask) && EnemyHitLookup.Enemy(hint.transform) != enemy)
            return true;
        for (var i = 0; i < _blockerCount; i++)
            if (_blockerOwners[i] != enemy && Physics2D.RaySurelyHits(_blockers[i]!, origin, direction, distance, mask))
            {
                Hint(listed, enemy, _blockers[i]!);
                Remember(i, _blockers[i]!, _blockerOwners[i]);
                return true;
            }
        // the nearest hit alone first: the walk stops there, and another enemy's box is the answer; the enemy's
        // own box nearest needs the line's other hits
        var first = Physics2D.Raycast(origin, direction, distance, mask);
        if (first.collider is null) return false;
        var owner = EnemyHitLookup.Enemy(first.collider.transform);
        if (owner != enemy)
        {
            Hint(listed, enemy, first.collider);
            Remember(Math.Min(_blockerCount, Blockers - 1), first.collider, owner);
            return true;
        }
        // the enemy's own box first: the nearest hit past it decides, and only when that one is the enemy's too
        // do the line's other hits; a first hit stops the walk where every hit walks the whole line
        var next = Physics2D.Raycast(origin, direction, distance, mask, first.collider);
        if (next.collider is null) return false;
        if (EnemyHitLookup.Enemy(next.collider.transform) != enemy)
        {
            Hint(listed, enemy, next.collider);
            return true;
        }
        var n = Physics2D.RaycastNonAlloc(origin, direction, Hits, distance, mask);
        for (var i = 0; i < n; i++)
            if (Hits[i].collider is { } c && EnemyHitLookup.Enemy(c.transform) != enemy)
            {
                Hint(listed, enemy, c);
                return true;
            }
        return false;
    }

    // to the front, the ones before it moved down one (the one at <paramref name="at"/>, or the last, drops off)
    private static void Remember(int at, Collider2D blocker, BaseEnemy? owner)
    {
        if (at >= _blockerCount) _blockerCount = at + 1;
        for (var i = at; i > 0; i--)
        {
            _blockers[i] = _blockers[i - 1];
            _blockerOwners[i] = _blockerOwners[i - 1];
        }
        _blockers[0] = blocker;
        _blockerOwners[0] = owner;
    }
}
