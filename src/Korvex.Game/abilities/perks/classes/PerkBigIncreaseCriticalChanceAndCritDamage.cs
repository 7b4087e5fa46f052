/*
 * Each pick reads the first-pick values afresh and passes a to the critical rate and b to the
 * critical damage of PlayerJox, then requests the boost effect at the player's position; the
 * bullets are not touched.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big CriticalChanceAndCritDamage stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseCriticalChanceAndCritDamage : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseCriticalChanceAndCritDamage);
        var jox = Need<PlayerJox>(currentPlayer);
        jox.UpdateCriticalRate(v.a, false);
        jox.UpdateCriticalDamage(v.b, false);
        Boost(currentPlayer, c => c.GetFxBoosCritical(currentPlayer.transform.position));
    }
}
