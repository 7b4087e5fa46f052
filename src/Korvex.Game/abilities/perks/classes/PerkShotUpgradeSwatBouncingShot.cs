/*
 * Puts the bounce component on the listed bullets and sets their damage loss through one static
 * ratio, not bullet by bullet.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Bouncing shot: bullets bounce off walls, losing b of their first damage at each.</summary>
public sealed class PerkShotUpgradeSwatBouncingShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeSwatBouncingShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        BulletUtilities.AddComponentToBullet<ShotUpgradeSwatBouncingShot>(listBullets);
        ShotUpgradeSwatBouncingShot.SetDamageRatioDecreaseOnHit(Values.b);
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        // The second pick raises main-gun damage alone; the loss per bounce stays at the first
        // pick's b.
        MainGunUpgrade(Gun(currentPlayer));
    }
}
