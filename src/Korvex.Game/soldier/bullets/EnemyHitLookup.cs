namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The shield or enemy a bullet's contact reached, found as the engine's component search finds them (the
/// first live one, the hit object first, then its parents), but with the types named here: the engine's
/// generic search pays a cast-cache lookup for each component of every object it passes, and a crowd under
/// 2,000 bullets takes a hundred hits a frame.
/// </summary>
public static class EnemyHitLookup
{
    public static EnemyShield? Shield(GameObject hit)
    {
        var components = hit.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is EnemyShield shield && !shield.IsDestroyed) return shield;
        return null;
    }

    public static BaseEnemy? Enemy(Transform hit)
    {
        for (var t = hit; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is BaseEnemy enemy && !enemy.IsDestroyed) return enemy;
        }
        return null;
    }
}
