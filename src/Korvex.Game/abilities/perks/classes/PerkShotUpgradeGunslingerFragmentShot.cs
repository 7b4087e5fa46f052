/*
 * Attaches the fragment effect to the bullets, readies the fragment bullet and stores its numbers
 * in static state, so Upgrade swaps them without touching the bullets.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Fragment shot: every contact splits off a fragment at b of the damage that loses c at each wall.</summary>
public sealed class PerkShotUpgradeGunslingerFragmentShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeGunslingerFragmentShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        BulletUtilities.AddComponentToBullet<ShotUpgradeGunslingerFragmentShot>(listBullets);
        ShotUpgradeGunslingerFragmentShot.InitFragmentBullet();
        var values = Values;
        ShotUpgradeGunslingerFragmentShot.SetDamageRatio(values.b);
        // The wall loss sits on the fragment's own type while the damage share sits on the shot's,
        // so a change of level has to write to both, as Upgrade does with b1 and c1.
        FragmentShotClone.damageRatioDecreaseWhenHitWall = values.c;
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = UpgradeValues;
        ShotUpgradeGunslingerFragmentShot.SetDamageRatio(values.b1);
        FragmentShotClone.damageRatioDecreaseWhenHitWall = values.c1;
        MainGunUpgrade(Gun(currentPlayer));
    }
}
