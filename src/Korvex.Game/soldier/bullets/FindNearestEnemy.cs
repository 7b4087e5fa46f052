using System.Numerics;
using Korvex.Engine.Physics;
namespace Korvex.Game.Soldier.Bullets;

/// <summary>The nearest enemy whose line from a point crosses no enemy collider, else the nearest other one (homing bullets' target choice).</summary>
public static class FindNearestEnemy
{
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
            var clear = distance < 1e-5f || Physics2D.Raycast(origin, to / distance, distance, LayerContainer.layerEnemy.layerMask).collider is null;
            if (clear)
            {
                if (!clearFound || distance < bestDistance) { best = enemy; bestDistance = distance; }
                clearFound = true;
            }
            else if (!clearFound && distance < bestDistance) { best = enemy; bestDistance = distance; }
        }
        return best;
    }
}
