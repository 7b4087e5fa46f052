using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>Target choice of the soldier's gun: the nearest counted enemy within range.</summary>
public static class SoldierAim
{
    public const float RANGE = 14f;

    public static Vector3? NearestEnemy(Vector3 from) => NearestEnemyCore(from)?.position;

    /// <summary>The core point of the nearest enemy within range, or null.</summary>
    public static Transform? NearestEnemyCore(Vector3 from)
    {
        if (!Level.HasInstance) return null;
        var enemy = Level.Instance.GetEnemyNearly(from);
        if (enemy is null) return null;
        var core = enemy.EnemyCore();
        return Vector3.Distance(from, core.position) <= RANGE ? core : null;
    }
}
