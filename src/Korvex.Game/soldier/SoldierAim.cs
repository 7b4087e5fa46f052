namespace Korvex.Game.Soldier;

/// <summary>
/// Target choice of the soldier's gun: the nearest enemy within range that a bullet can reach without
/// meeting a platform, else the nearest enemy within range at all.
/// </summary>
public static class SoldierAim
{
    public const float RANGE = 14f;

    public static Vector3? NearestEnemy(Vector3 from) => NearestEnemyCore(from)?.position;

    /// <summary>The core point of the chosen enemy, or null.</summary>
    public static Transform? NearestEnemyCore(Vector3 from)
    {
        if (!Level.HasInstance) return null;
        var enemies = Level.Instance.ListEnemies;
        Transform? clear = null, any = null;
        float clearD = float.MaxValue, anyD = float.MaxValue;
        for (var i = 0; i < enemies.Count; i++)
        {
            var e = enemies[i];
            if (e == null || !e.gameObject.activeInHierarchy || e.enemyHealth is not { } eh || !eh.IsAlive()) continue;
            // the gun's own rule: hidden enemies and those outside their turn's count are never aimed at
            if (!e.isCountInTurn || e.GetEnemyCurrentState() == EnemyState.Invisible) continue;
            var at = e.EnemyCore().position;
            var d = Vector3.Distance(from, at);
            if (d > RANGE) continue;
            if (d < anyD) { anyD = d; any = e.EnemyCore(); }
            if (d < clearD && InClearSight(from, at)) { clearD = d; clear = e.EnemyCore(); }
        }
        return clear ?? any;
    }

    /// <summary>Half the width a bullet sweeps: its box, turned along any heading, reaches this far from its path.</summary>
    public const float BULLET_RADIUS = 0.22f;

    /// <summary>A bullet's sweep from one point to the other meets no platform.</summary>
    public static bool InClearSight(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        var length = d.Length();
        if (length < 1e-4f) return true;
        return Physics2D.CircleCast(new Vector2(from.X, from.Y), BULLET_RADIUS, d / length, length, LayerContainer.layerPlatform.layerMask).collider is null;
    }
}
