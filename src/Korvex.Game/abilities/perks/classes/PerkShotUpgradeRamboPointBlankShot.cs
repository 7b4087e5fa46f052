namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Point-blank shot: hits within a third of the screen deal b more.</summary>
public sealed class PerkShotUpgradeRamboPointBlankShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeBrawlerPointBlankShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotUpgradeRamboPointBlankShot.SetDamageBonusOnEnemyUpClose(Values.b);
        ShotActLog.Arm(Type);
        // the shot reads its bullet's own mover: on the spares too, or each adds one as it first wakes mid-fight
        BulletUtilities.GetOrAddComponentInBullet<BulletMovement>(listBullets);
        BulletUtilities.AddComponentToBullet<ShotUpgradeRamboPointBlankShot>(listBullets);
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        MainGunUpgrade(Gun(currentPlayer));
    }
}
