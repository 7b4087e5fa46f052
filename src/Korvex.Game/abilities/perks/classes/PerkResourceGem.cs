namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Adds the chapter's gem amount to the run's pickup counter.</summary>
public sealed class PerkResourceGem : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.ResourceGem);
        ResourceDropManager.Instance.IncreaseResource(RESOURCE_TYPE.GEM, (int)v.a);
    }
}
