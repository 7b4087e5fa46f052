/*
 * Attaches the damage-cutting effect to the bullets and sets only its ratio, per component; the
 * duration is not set from here.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Crumble bullet: hit enemies' shots deal a less for ten seconds.</summary>
public sealed class PerkHitEffectRamboCrumbleBullet : HitEffectPerk<HitEffectRamboCrumleBullet>
{
    /// <summary>
    /// The key is the Brawler member, though the class names say Rambo.
    /// </summary>
    protected override PerkType Type => PerkType.HitEffectBrawlerCrumbleBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ratio = Values.a;
        foreach (var c in Add(listBullets)) c.SetDamageReduceRatio(ratio);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ratio = UpgradeValues.a1;
        foreach (var c in Existing(listBullets)) c.SetDamageReduceRatio(ratio);
    }
}
