namespace Korvex.Game.Data.Items;

/// <summary>Attack figures of a soldier or an item; added up into the soldier's in-level stats.</summary>
public struct AttackStat
{
    public long dps;
    public float critRate;
    public float critMul;
    public float firerateBonus;

    public AttackStat(float dps, float critRate, float critMul)
    {
        this.dps = (long)dps;
        this.critRate = critRate;
        this.critMul = critMul;
        firerateBonus = 0;
    }

    public void AddAttackStat(AttackStat other)
    {
        dps += other.dps;
        critRate += other.critRate;
        critMul += other.critMul;
        firerateBonus += other.firerateBonus;
    }

    public override readonly string ToString() => $"dps {dps}, crit {critRate} x{critMul}, firerate +{firerateBonus}";
}
