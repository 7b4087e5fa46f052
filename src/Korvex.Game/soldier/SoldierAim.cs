using System.Numerics;
using Korvex.Engine.Physics;
namespace Korvex.Game.Soldier;

/// <summary>
/// Target choice of the soldier's gun: the nearest enemy within range that a bullet can reach without
/// meeting a platform, else the nearest enemy within range at all.
/// </summary>
public static class SoldierAim
{
    public const float RANGE = 14f;

    public static Vector3? NearestEnemy(Vector3 from)
    {
        if (!Level.HasInstance) return null;
        var enemies = Level.Instance.ListEnemies;
        Vector3? clear = null, any = null;
        float clearD = float.MaxValue, anyD = float.MaxValue;
        for (var i = 0; i < enemies.Count; i++)
        {
            var e = enemies[i];
            if (e == null || !e.gameObject.activeInHierarchy || e.enemyHealth is not { IsAlive: true }) continue;
            var at = e.EnemyCore().position;
            var d = Vector3.Distance(from, at);
            if (d > RANGE) continue;
            if (d < anyD) { anyD = d; any = at; }
            if (d < clearD && InClearSight(from, at)) { clearD = d; clear = at; }
        }
        return clear ?? any;
    }

    public static bool InClearSight(Vector3 from, Vector3 to) =>
        Physics2D.Linecast(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), LayerContainer.layerPlatform.layerMask).collider is null;
}
