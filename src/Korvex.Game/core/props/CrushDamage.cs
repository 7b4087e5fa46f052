namespace Korvex.Game.Core.Props;

/// <summary>Kills a crushed object through whichever health component it carries.</summary>
public static class CrushDamage
{
    /// <summary>
    /// Damages the object's health (the soldier's or an enemy's) by its full health; false when it has none. With <paramref name="force"/>
    /// the invulnerability flags go first: all four, or only invulnerable and immune when <paramref name="allFlags"/> is false.
    /// </summary>
    public static bool Crush(GameObject target, bool force, bool allFlags)
    {
        if (target.GetComponent<ICharacterHealth>() is { } health)
        {
            if (force)
            {
                health.Invulnerable = false;
                health.ImmuneToDamage = false;
                if (allFlags)
                {
                    health.TemporarilyInvulnerable = false;
                    health.PostDamageInvulnerable = false;
                }
            }
            health.Damage(health.InitialHealth);
            return true;
        }
        return false;
    }
}
