namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The one seam between bullets and the health they damage: the critical roll, then whole hit points
/// (fractions truncated toward zero).
/// </summary>
public static class BulletHits
{
    public static long RollDamage(in BulletPower power)
    {
        var damage = power.damage;
        if (power.criticalRatio > 0f && power.criticalRatio > RandomWrapper.Range(0f, 1f)) damage *= power.criticalDamageRatio;
        return (long)damage;
    }

    public static void HitEnemy(EnemyHealth health, in BulletPower power) => health.Damage(RollDamage(power));

    /// <summary>The soldier takes no critical roll.</summary>
    public static void HitCharacter(CharacterHealth health, in BulletPower power) => health.Damage((long)power.damage);
}
