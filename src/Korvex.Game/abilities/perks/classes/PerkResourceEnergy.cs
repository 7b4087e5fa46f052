namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Adds the chapter's energy amount to the run's pickup counter.</summary>
public sealed class PerkResourceEnergy : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.ResourceEnergy);
        ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.ENERGY, (int)v.a);
    }
}
