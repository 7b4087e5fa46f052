/*
 * Puts the kill effect on the bullets and links each component to the player's gun and buff
 * tracker. The duration is set once through a static call, but the damage bonus is set per
 * component, so Upgrade has to walk the bullets.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Killing instinct: every kill multiplies the gun's damage by 1 + a for b seconds; stacks multiply.</summary>
public sealed class PerkDeathEffectTerminatorKillingInstinct : HitEffectPerk<DeathEffectTerminatorKillingInstinct>
{
    protected override PerkType Type => PerkType.DeathEffectTerminatorKillingInstinct;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        DeathEffectTerminatorKillingInstinct.SetTime(values.b);
        var jox = currentPlayer.GetComponent<PlayerJox>();
        var buffs = currentPlayer.GetComponent<PerkBuffTracking>();
        foreach (var c in Add(listBullets))
        {
            c.playerJox = jox;
            c.perkBuffTracking = buffs;
            c.SetDamageBonus(values.a);
        }
    }

    /// <summary>
    /// Only the bonus moves to a1; the duration and the player links stay as Apply left them.
    /// </summary>
    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var bonus = UpgradeValues.a1;
        foreach (var c in Existing(listBullets)) c.SetDamageBonus(bonus);
    }
}
