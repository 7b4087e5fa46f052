/*
 * Attaches the bleeding effect to the bullets and sets its duration and health share statically,
 * so Upgrade replaces the share without walking the bullets.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Bleeding bullet: hits make enemies lose a of their current health a second for b seconds.</summary>
public sealed class PerkHitEffectSwatBleedingBullet : HitEffectPerk<HitEffectSwatBleedingBullet>
{
    protected override PerkType Type => PerkType.HitEffectSwatBleedingBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        Add(listBullets);
        var values = Values;
        // Whole seconds only: a b of 4.7 becomes 4.
        HitEffectSwatBleedingBullet.SetTime((int)values.b);
        HitEffectSwatBleedingBullet.SetHealthLostPerSec(values.a);
        if (currentPlayer.GetComponent<PlayerJox>() is { } gun) HitEffectSwatBleedingBullet.Follow(gun);
        ShotActLog.MakeAhead(Type, HitEffectSwatBleedingBullet.ActLine());
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        HitEffectSwatBleedingBullet.SetHealthLostPerSec(UpgradeValues.a1);
        // Comes after the setter, so the line is asked for with a1 already in place.
        ShotActLog.MakeAhead(Type, HitEffectSwatBleedingBullet.ActLine());
    }
}
