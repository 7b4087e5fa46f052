namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Piercing shot: bullets fly through enemies, losing b of their first damage at each.</summary>
public sealed class PerkShotUpgradeHunterPiercingShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeHunterPiercingShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        BulletUtilities.AddComponentToBullet<ShotUpgradeHunterPiercingShot>(listBullets);
        ShotUpgradeHunterPiercingShot.SetDamageRatioDecreaseOnHit(Values.b);
        var gun = Gun(currentPlayer);
        MainGunApply(gun);
        ShotUpgradeHunterPiercingShot.MakeAhead(gun);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var gun = Gun(currentPlayer);
        MainGunUpgrade(gun);
        // the raise moves the damage a pierce leaves
        ShotUpgradeHunterPiercingShot.MakeAhead(gun);
    }
}
