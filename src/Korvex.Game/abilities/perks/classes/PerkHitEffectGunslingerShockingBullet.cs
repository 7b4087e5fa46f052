/*
 * Attaches the stun effect to the bullets and sets its chance and stun time through static
 * setters, not per component.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Shocking bullet: a hit stuns a normal enemy for b seconds with chance a.</summary>
public sealed class PerkHitEffectGunslingerShockingBullet : HitEffectPerk<HitEffectGunslingerShockingBullet>
{
    protected override PerkType Type => PerkType.HitEffectGunslingerShockingBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        Add(listBullets);
        var values = Values;
        HitEffectGunslingerShockingBullet.SetStunRatio(values.a);
        HitEffectGunslingerShockingBullet.SetTimeStun(values.b);
        EnemyStun.KeepMarks();
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        // Only the chance moves to a1; the stun time stays at Apply's b, and no bullet needs a
        // visit.
        HitEffectGunslingerShockingBullet.SetStunRatio(UpgradeValues.a1);
    }
}
