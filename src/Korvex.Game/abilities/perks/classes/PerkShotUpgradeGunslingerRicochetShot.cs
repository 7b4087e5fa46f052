namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Ricochet shot: a hit sends a bullet at b of the damage to the nearest other enemy; to the two nearest after the upgrade.</summary>
public sealed class PerkShotUpgradeGunslingerRicochetShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeGunslingerRicochetShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        var ratio = Values.b;
        foreach (var c in BulletUtilities.AddComponentToBullet<ShotUpgradeGunslingerRicochetShot>(listBullets))
        {
            c.SetDamageRatio(ratio);
            c.SetNumEnemyBounce(1);
        }
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        foreach (var c in BulletUtilities.GetComponentInBullet<ShotUpgradeGunslingerRicochetShot>(listBullets)) c?.SetNumEnemyBounce(2);
        MainGunUpgrade(Gun(currentPlayer));
    }
}
