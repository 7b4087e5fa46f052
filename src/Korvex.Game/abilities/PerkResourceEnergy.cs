namespace Korvex.Game.Abilities;

/// <summary>The energy resource perk: raises the run's energy counter by its power value.</summary>
public static class PerkResourceEnergy
{
    public static void Apply() => ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.ENERGY, PerkResourceValue.Get(PerkType.ResourceEnergy));
}
