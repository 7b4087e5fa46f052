namespace Korvex.Game.Soldier;

/// <summary>What a shot carries: damage, and the chance and multiplier of a critical hit.</summary>
public struct BulletPower
{
    public float damage;
    public float criticalRatio;
    public float criticalDamageRatio;

    public BulletPower(float damage, float criticalRatio, float criticalDamageRatio)
    {
        this.damage = damage;
        this.criticalRatio = criticalRatio;
        this.criticalDamageRatio = criticalDamageRatio;
    }
}
