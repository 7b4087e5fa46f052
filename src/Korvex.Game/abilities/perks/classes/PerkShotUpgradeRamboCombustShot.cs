/*
 * Hands the gun its combust shot count, switches the combust barrels on through the gun's own
 * methods, and adds the shared main-gun damage raise.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Combust barrels: sideways and backwards streams every few volleys.</summary>
public sealed class PerkShotUpgradeRamboCombustShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeBrawlerCombustShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        // The cast drops any fraction, so 3.9 gives 3; the count is set before the call that turns
        // the barrels on.
        jox.NumShotBeforeCombust = (int)Values.b;
        jox.ShotUpgradeBrawlerCombustShot();
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.NumShotBeforeCombustUpgrade = (int)UpgradeValues.b1;
        jox.ShotUpgradeBrawlerCombustShotUpgrade();
        MainGunUpgrade(jox);
    }
}
