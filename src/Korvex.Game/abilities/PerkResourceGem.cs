namespace Korvex.Game.Abilities;

/// <summary>The gem resource perk: raises the run's gem counter by its power value.</summary>
public static class PerkResourceGem
{
    public static void Apply() => ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.GEM, PerkResourceValue.Get(PerkType.ResourceGem));
}
