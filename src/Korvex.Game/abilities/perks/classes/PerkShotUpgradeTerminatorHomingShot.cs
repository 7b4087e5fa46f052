namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Homing shot: the gun's bullets turn toward enemies; faster on the upgrade.</summary>
public sealed class PerkShotUpgradeTerminatorHomingShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeTerminatorHomingShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.ShotUpgradeTerminatorHomingShot();
        MainGunApply(jox);
        // the gun's own homing has no hook of its own: the change acts from the pick on
        ShotActLog.Arm(Type);
        if (ShotActLog.IsArmed(Type)) ShotActLog.Acted(Type, $"the gun's bullets home in on enemies");
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
        jox.ShotUpgradeTerminatorHomingShotUpgrade();
    }
}
