namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Spread barrels: two streams turned off the aim line at b of the main damage, two wider on the upgrade.</summary>
public sealed class PerkShotUpgradeSwatSpreadShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeSwatSpreadShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.ShotUpgradeSwatSpreadShot(Values.b);
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
        jox.ShotUpgradeSwatSpreadShotUpgrade(Values.b);
    }
}
