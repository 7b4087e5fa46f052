namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Heals the share a of the maximum health.</summary>
public sealed class PerkHealingAds : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.HealingAds);
        Need<PlayerHealth>(currentPlayer).HealByPercentOfMaxHP(v.a);
    }
}
