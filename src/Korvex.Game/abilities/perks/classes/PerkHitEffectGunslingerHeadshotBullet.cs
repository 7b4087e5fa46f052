/*
 * Gives each bullet its headshot chance, sets the health shares statically, then passes the gun
 * the same chance with the longest lock time found on the bullets. Apply and Upgrade run the same
 * steps, but Upgrade works on components already attached.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Headshot bullet: with chance a a hit adds b of the enemy's current health to its damage (c on bosses).</summary>
public sealed class PerkHitEffectGunslingerHeadshotBullet : HitEffectPerk<HitEffectGunslingerHeadshotBullet>
{
    protected override PerkType Type => PerkType.HitEffectGunslingerHeadshotBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        var values = Values;
        var lockTime = 0f;
        foreach (var c in BulletUtilities.GetOrAddComponentInBullet<HitEffectGunslingerHeadshotBullet>(listBullets))
        {
            // Both chance fields start equal; setting one alone would leave the other at its
            // earlier value.
            c.ChanceHeadshot = c.TempChanceHeadshot = values.a;
            // Keeps the largest TimeToReactive: 0.2 and 0.5 give 0.5, and no components leave 0.
            lockTime = MathF.Max(lockTime, c.TimeToReactive);
        }
        HitEffectGunslingerHeadshotBullet.SetDamageRatioCurrentHealth(values.b);
        HitEffectGunslingerHeadshotBullet.SetDamageRatioCurrentHealthBoss(values.c);
        // Has to follow the loop, which finishes lockTime; a player without a PlayerJox skips this
        // call only.
        if (currentPlayer.GetComponent<PlayerJox>() is { } gun) HitEffectGunslingerHeadshotBullet.Follow(gun, values.a, lockTime);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = UpgradeValues;
        var lockTime = 0f;
        foreach (var c in Existing(listBullets))
        {
            c.ChanceHeadshot = c.TempChanceHeadshot = values.a1;
            lockTime = MathF.Max(lockTime, c.TimeToReactive);
        }
        HitEffectGunslingerHeadshotBullet.SetDamageRatioCurrentHealth(values.b1);
        HitEffectGunslingerHeadshotBullet.SetDamageRatioCurrentHealthBoss(values.c1);
        if (currentPlayer.GetComponent<PlayerJox>() is { } gun) HitEffectGunslingerHeadshotBullet.Follow(gun, values.a1, lockTime);
    }
}
