namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Heals the share a of the maximum health.</summary>
public sealed class PerkHealing : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.Healing);
        Need<PlayerHealth>(currentPlayer).HealByPercentOfMaxHP(v.a);
    }
}
