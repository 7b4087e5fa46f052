/*
 * Attaches the slow to the bullets and sets its strength and duration on each component, so new
 * numbers have to be written bullet by bullet.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Paralysing bullet: hits slow enemies by a for b seconds.</summary>
public sealed class PerkHitEffectHunterParalyzingBullet : HitEffectPerk<HitEffectHunterParalyzingBullet>
{
    protected override PerkType Type => PerkType.HitEffectHunterParalyzingBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        foreach (var c in Add(listBullets))
        {
            c.SetActionSlowRatioDecrease(values.a);
            c.SetTime(values.b);
        }
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = UpgradeValues;
        // Walks the effects already attached and replaces both numbers; changing only one would
        // mix the two levels.
        foreach (var c in Existing(listBullets))
        {
            c.SetActionSlowRatioDecrease(values.a1);
            c.SetTime(values.b1);
        }
    }
}
