namespace Korvex.Game.Soldier;

/// <summary>What a shot carries: damage, and the chance and multiplier of a critical hit.</summary>
public struct BulletPower
{
    public long damage;
    public float critRatio;
    public float critDamageRatio;

    public BulletPower(long damage, float critRatio, float critDamageRatio)
    {
        this.damage = damage;
        this.critRatio = critRatio;
        this.critDamageRatio = critDamageRatio;
    }
}
