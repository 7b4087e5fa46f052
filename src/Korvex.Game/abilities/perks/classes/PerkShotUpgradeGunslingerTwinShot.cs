namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Twin barrels: a parallel stream at b of the main damage, a third on the upgrade.</summary>
public sealed class PerkShotUpgradeGunslingerTwinShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeGunslingerTwinShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.ShotUpgradeGunslingerTwinShot(Values.b);
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
        jox.ShotUpgradeGunslingerTwinShotUpgrade(Values.b);
    }
}
