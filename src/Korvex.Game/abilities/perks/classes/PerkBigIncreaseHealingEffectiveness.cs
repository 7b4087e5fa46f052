/*
 * Each pick reads the first-pick values afresh and passes a to PlayerHealth as the healing
 * increase, then requests the boost effect at the player's position; the bullets are not touched.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big HealingEffectiveness stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseHealingEffectiveness : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseHealingEffectiveness);
        var health = Need<PlayerHealth>(currentPlayer);
        health.IncreaseHealingEffect(v.a);
        Boost(currentPlayer, c => c.GetFxBoostHealingEffectiveness(currentPlayer.transform.position));
    }
}
