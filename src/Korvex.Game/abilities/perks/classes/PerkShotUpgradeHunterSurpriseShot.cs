/*
 * Attaches the full-health bonus effect to the bullets, sets its ratio once through a static
 * setter and then applies the main gun's part.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Surprise shot: hits on unhurt enemies deal b more.</summary>
public sealed class PerkShotUpgradeHunterSurpriseShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeHunterSurpriseShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        BulletUtilities.AddComponentToBullet<ShotUpgradeHunterSurpriseShot>(listBullets);
        ShotUpgradeHunterSurpriseShot.SetDamageRatioBonusOnEnemyFullHp(Values.b);
        MainGunApply(Gun(currentPlayer));
    }

    /// <summary>
    /// Raises the gun's part only; the bonus stays at the b that Apply set.
    /// </summary>
    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        MainGunUpgrade(Gun(currentPlayer));
    }
}
