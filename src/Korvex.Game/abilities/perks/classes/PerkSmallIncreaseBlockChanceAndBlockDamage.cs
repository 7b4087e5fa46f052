/*
 * Raises block chance by a and block damage by b on the player's health, which must exist or Need
 * throws before anything changes; the boost effect is optional and is skipped when there is no
 * container.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small BlockChanceAndBlockDamage stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseBlockChanceAndBlockDamage : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseBlockChanceAndBlockDamage);
        var health = Need<PlayerHealth>(currentPlayer);
        health.IncreaseBlockRatio(v.a);
        health.IncreaseBlockDamageRatio(v.b);
        Boost(currentPlayer, c => c.GetFxBoostBlockChance(currentPlayer.transform.position));
    }
}
