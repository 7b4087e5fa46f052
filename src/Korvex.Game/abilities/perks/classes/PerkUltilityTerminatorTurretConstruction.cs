namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Turret Construction: a turret at a of the gun's damage per second, b seconds to build, standing c seconds; the second pick makes it bigger with its second pattern.</summary>
public sealed class PerkUltilityTerminatorTurretConstruction : UtilityPerk<UltilityTerminatorTurretConstruction>
{
    protected override PerkType Type => PerkType.UltilityTerminatorTurretConstruction;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.timeCountDown = v.b;
        ability.timeActive = v.c;
        ability.InitTurretData(Gun(currentPlayer), v.a);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.timeCountDown = v.b1;
        ability.timeActive = v.c1;
        ability.ScaleupTurret();
        ability.UpgradeTurretPower(Gun(currentPlayer), v.a1);
    }
}
