/*
 * Sets the damage reduction on each bullet's component, but the duration through a static setter,
 * so it is common to all of them. The second pick replaces only the reduction.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Painful death: a kill takes a off the shots of every enemy within 5 units for b seconds.</summary>
public sealed class PerkDeathEffectRamboPainfulDeath : HitEffectPerk<DeathEffectRamboPainfulDeath>
{
    protected override PerkType Type => PerkType.DeathEffectBrawlerPainfulDeath;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        DeathEffectRamboPainfulDeath.SetTime(values.b);
        foreach (var c in Add(listBullets)) c.SetDamageReduceRatio(values.a);
        Ahead(listBullets);
    }

    /// <summary>
    /// One component is enough, so the loop stops at the first. It runs after the ratio is set, so
    /// MakeAhead is called on an updated component.
    /// </summary>
    private static void Ahead(List<JoxBullet> bullets)
    {
        foreach (var c in Existing(bullets))
        {
            c.MakeAhead();
            return;
        }
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ratio = UpgradeValues.a1;
        foreach (var c in Existing(listBullets)) c.SetDamageReduceRatio(ratio);
        Ahead(listBullets);
    }
}
