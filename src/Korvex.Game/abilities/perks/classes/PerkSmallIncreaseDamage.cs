namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small Damage stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseDamage : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseDamage);
        var jox = Need<PlayerJox>(currentPlayer);
        jox.IncreaseDamageInStatPerk(v.a);
        Boost(currentPlayer, c => c.GetFxBoostDamage(currentPlayer.transform.position));
    }
}
