namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The one seam between bullets and the health they damage: the health takes the bullet's record
/// (an enemy's rolls the critical hit, the soldier's its dodge and block).
/// </summary>
public static class BulletHits
{
    public static void HitEnemy(EnemyHealth health, in BulletPower power) => health.HitBullet(power);

    public static void HitCharacter(CharacterHealth health, in BulletPower power) => health.HitBullet(power);
}
