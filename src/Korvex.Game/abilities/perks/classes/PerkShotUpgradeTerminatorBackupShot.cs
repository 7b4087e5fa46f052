namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Backup guns: periodic copies of the gun at b of its damage; a second group on the upgrade.</summary>
public sealed class PerkShotUpgradeTerminatorBackupShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeTerminatorBackupShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.damageRatioOnBackupShot = Values.b;
        jox.ShotUpgradeTerminatorBackupShot();
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
        jox.ShotUpgradeTerminatorBackupShotUpgrade();
    }
}
