using Korvex.Engine.Core;
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Combust barrels: sideways and backwards streams every few volleys.</summary>
public sealed class PerkShotUpgradeRamboCombustShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeBrawlerCombustShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.numShotBeforeCombust = (int)Values.b;
        jox.ShotUpgradeBrawlerCombustShot();
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.numShotBeforeCombustUpgrade = (int)UpgradeValues.b1;
        jox.ShotUpgradeBrawlerCombustShotUpgrade();
        MainGunUpgrade(jox);
    }
}
