namespace Korvex.Game.Soldier.Body;

/// <summary>The charge of one charging perk: energy gathered and whether its action is running.</summary>
[Serializable]
public sealed class PerkEnergy
{
    public PerkType perkType;
    public int energy;
    public bool isActive;

    public PerkEnergy(PerkType perkType) => this.perkType = perkType;
}
