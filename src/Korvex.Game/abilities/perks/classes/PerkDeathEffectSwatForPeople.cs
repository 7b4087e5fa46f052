/*
 * Puts the kill effect on the bullets and hands each component the player's gun and buff tracker.
 * Duration and fire-rate ratio go through static setters instead, so Upgrade can change the ratio
 * without walking the bullets.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>For the people: every kill raises the fire rate by a for b whole seconds.</summary>
public sealed class PerkDeathEffectSwatForPeople : HitEffectPerk<DeathEffectSwatForPeople>
{
    protected override PerkType Type => PerkType.DeathEffectSwatForPeople;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        // The cast drops the fraction, so a b of 3.9 counts as 3 seconds.
        DeathEffectSwatForPeople.SetTime((int)values.b);
        DeathEffectSwatForPeople.SetFirerateBonusRatio(values.a);
        var jox = currentPlayer.GetComponent<PlayerJox>();
        var buffs = currentPlayer.GetComponent<PerkBuffTracking>();
        foreach (var c in Add(listBullets))
        {
            c.playerJox = jox;
            c.perkBuffTracking = buffs;
        }
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        DeathEffectSwatForPeople.SetFirerateBonusRatio(UpgradeValues.a1);
}
