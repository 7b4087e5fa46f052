namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The nearest enemy whose line from a point crosses no other enemy's collider, else the nearest other
/// one (homing bullets' target choice). The enemy's own hit box always lies on its line, so it does not
/// block it.
/// </summary>
public static class FindNearestEnemy
{
    private static readonly RaycastHit2D[] Hits = new RaycastHit2D[16];

    public static BaseEnemy? GetNearestEnemy(Vector3 centerPoint, List<BaseEnemy> enemies)
    {
        BaseEnemy? best = null;
        var bestDistance = 99999f;
        var clearFound = false;
        var origin = new Vector2(centerPoint.X, centerPoint.Y);
        foreach (var enemy in enemies)
        {
            if (enemy == null || enemy.GetEnemyCurrentState() == EnemyState.Invisible || !enemy.isCountInTurn) continue;
            var core = enemy.EnemyCore().position;
            var to = new Vector2(core.X, core.Y) - origin;
            var distance = to.Length();
            var clear = distance < 1e-5f || !BlockedByAnother(enemy, origin, to / distance, distance);
            if (clear)
            {
                if (!clearFound || distance < bestDistance) { best = enemy; bestDistance = distance; }
                clearFound = true;
            }
            else if (!clearFound && distance < bestDistance) { best = enemy; bestDistance = distance; }
        }
        return best;
    }

    private static bool BlockedByAnother(BaseEnemy enemy, Vector2 origin, Vector2 direction, float distance)
    {
        var n = Physics2D.RaycastNonAlloc(origin, direction, Hits, distance, LayerContainer.layerEnemy.layerMask);
        for (var i = 0; i < n; i++)
            if (Hits[i].collider is { } c && c.GetComponentInParent<BaseEnemy>() != enemy) return true;
        return false;
    }
}
