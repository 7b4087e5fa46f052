namespace Korvex.Game.Abilities;

/// <summary>The gold resource perk: raises the run's gold counter by its power value.</summary>
public static class PerkResourceGold
{
    public static void Apply() => ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.GOLD, PerkResourceValue.Get(PerkType.ResourceGold));
}
