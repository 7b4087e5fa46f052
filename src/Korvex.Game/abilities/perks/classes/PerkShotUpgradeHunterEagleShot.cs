namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Eagle shot: hits after two thirds of the screen deal b more.</summary>
public sealed class PerkShotUpgradeHunterEagleShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeHunterEagleShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        // the shot reads its bullet's own mover: on the spares too, or each adds one as it first wakes mid-fight
        BulletUtilities.GetOrAddComponentInBullet<BulletMovement>(listBullets);
        BulletUtilities.AddComponentToBullet<ShotUpgradeHunterEagleShot>(listBullets);
        ShotUpgradeHunterEagleShot.SetDamageBonusOnDistanceEnemy(Values.b);
        ShotActLog.MakeAhead(Type, ShotUpgradeHunterEagleShot.ActLine());
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        MainGunUpgrade(Gun(currentPlayer));
    }
}
