namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Adds the chapter's gold amount to the run's pickup counter.</summary>
public sealed class PerkResourceGold : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.ResourceGold);
        ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.GOLD, (int)v.a);
    }
}
