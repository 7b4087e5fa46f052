/*
 * Adds the knockback component to the listed bullets and sets its force, which comes from
 * PerkDataStatic and not from the perk's own values; those supply just the main-gun raise.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Knockback shot: hits push enemies back by the share of health they took; harder after the upgrade.</summary>
public sealed class PerkShotUpgradeSwatKnockbackShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeSwatKnockbackShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        var bonus = PerkDataStatic.Instance.knockbackBonus;
        foreach (var c in BulletUtilities.AddComponentToBullet<ShotUpgradeSwatKnockbackShot>(listBullets)) c.SetForceBonus(bonus);
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var bonus = PerkDataStatic.Instance.knockbackBonusnUpgrade;
        // Replaces the force on components the first pick added; a null entry, from a bullet
        // without one, is skipped.
        foreach (var c in BulletUtilities.GetComponentInBullet<ShotUpgradeSwatKnockbackShot>(listBullets)) c?.SetForceBonus(bonus);
        MainGunUpgrade(Gun(currentPlayer));
    }
}
