/*
 * Adds a blast component to the listed bullets, with damage from the perk's values and size from
 * scale fields on the gun.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Explosive shot: a blast at each bullet's first contact, at b of its damage; a larger blast on the upgrade.</summary>
public sealed class PerkShotUpgradeTerminatorExplosiveShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeTerminatorExplosiveShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        ShotActLog.Arm(Type);
        // Values looks the figures up again at each read, so one copy serves the whole loop.
        var values = Values;
        foreach (var c in BulletUtilities.AddComponentToBullet<ShotUpgradeTerminatorExplosiveShot>(listBullets))
        {
            c.SetDamageRatio(values.b);
            c.SetScaleExplosive(2f * jox.explosiveShotScale);
        }
        MainGunApply(jox);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        // Just the size changes here: a scale of 1.5 sets 3, and the damage ratio stays at b. Null
        // entries are skipped.
        foreach (var c in BulletUtilities.GetComponentInBullet<ShotUpgradeTerminatorExplosiveShot>(listBullets))
            c?.SetScaleExplosive(2f * jox.explosiveShotScaleUpgrade);
        MainGunUpgrade(jox);
    }
}
