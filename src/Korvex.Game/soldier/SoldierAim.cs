using System.Numerics;
namespace Korvex.Game.Soldier;

/// <summary>Target choice of the soldier's gun: the nearest counted enemy within range.</summary>
public static class SoldierAim
{
    public const float RANGE = 14f;

    public static Vector3? NearestEnemy(Vector3 from)
    {
        if (!Level.HasInstance) return null;
        var enemy = Level.Instance.GetEnemyNearly(from);
        if (enemy is null) return null;
        var at = enemy.EnemyCore().position;
        return Vector3.Distance(from, at) <= RANGE ? at : null;
    }
}
