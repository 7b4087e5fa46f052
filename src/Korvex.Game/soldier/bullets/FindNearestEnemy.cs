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
    }

    private static Candidate[] _candidates = new Candidate[256];

    public static BaseEnemy? GetNearestEnemy(Vector3 centerPoint, List<BaseEnemy> enemies)
    {
        var origin = new Vector2(centerPoint.X, centerPoint.Y);
        var n = 0;
        foreach (var enemy in enemies)
        {
            if (enemy == null || enemy.GetEnemyCurrentState() == EnemyState.Invisible || !enemy.isCountInTurn) continue;
            var core = enemy.EnemyCore().position;
            var to = new Vector2(core.X, core.Y) - origin;
            if (n == _candidates.Length) Array.Resize(ref _candidates, n * 2);
            _candidates[n++] = new Candidate { Enemy = enemy, To = to, Distance = to.Length() };
        }
        // nearest first, one at a time: the nearest is nearly always clear, so a burst of bullets that lost
        // their target casts a line or two each, not one for every enemy of the wave
        var c = _candidates;
        BaseEnemy? found = null;
        for (var i = 0; i < n && found is null; i++)
        {
            var nearest = i;
            for (var j = i + 1; j < n; j++)
                if (c[j].Distance < c[nearest].Distance) nearest = j;
            // the rest keep their list order, so a tie still goes to the first listed
            if (nearest != i)
            {
                var picked = c[nearest];
                Array.Copy(c, i, c, i + 1, nearest - i);
                c[i] = picked;
            }
            var d = c[i].Distance;
            if (d < 1e-5f || !BlockedByAnother(c[i].Enemy, origin, c[i].To / d, d)) found = c[i].Enemy;
        }
        if (found is null && n > 0 && c[0].Distance < FarthestBlocked) found = c[0].Enemy;
        Array.Clear(c, 0, n);
        return found;
    }

    private static bool BlockedByAnother(BaseEnemy enemy, Vector2 origin, Vector2 direction, float distance)
    {
        // the nearest hit alone first: the walk stops there, and another enemy's box is the answer; the enemy's
        // own box nearest needs the line's other hits
        var first = Physics2D.Raycast(origin, direction, distance, LayerContainer.layerEnemy.layerMask);
        if (first.collider is null) return false;
        if (first.collider.GetComponentInParent<BaseEnemy>() != enemy) return true;
        var n = Physics2D.RaycastNonAlloc(origin, direction, Hits, distance, LayerContainer.layerEnemy.layerMask);
        for (var i = 0; i < n; i++)
            if (Hits[i].collider is { } c && c.GetComponentInParent<BaseEnemy>() != enemy) return true;
        return false;
    }
}
