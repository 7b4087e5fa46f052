namespace Korvex.Game.Data.Items;

/// <summary>Defence figures of a soldier or an item; added up into the soldier's in-level stats.</summary>
public struct DefensiveStat
{
    public long health;
    public float blockChance;
    public float blockDamage;

    public DefensiveStat(float health, float blockChance, float blockDamage)
    {
        this.health = (long)health;
        this.blockChance = blockChance;
        this.blockDamage = blockDamage;
    }

    public void AddDefensiveStat(DefensiveStat other)
    {
        health += other.health;
        blockChance += other.blockChance;
        blockDamage += other.blockDamage;
    }

    public override readonly string ToString() => $"health {health}, block {blockChance} / {blockDamage}";
}
