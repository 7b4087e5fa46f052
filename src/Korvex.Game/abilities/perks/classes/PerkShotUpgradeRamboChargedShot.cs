/*
 * Slows the gun and gives it the charged volley on the first pick, then extends both on the
 * second, alongside the shared main-gun damage raise.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Charged volleys: a slower gun whose every controller fires a delayed second volley.</summary>
public sealed class PerkShotUpgradeRamboChargedShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeBrawlerChargedShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        jox.DecreaseFirerate(Values.b, false);
        MainGunApply(jox);
        jox.ShotUpgradeRamboChargedShot();
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
        // Passes just the step beyond the first pick's b: with b 0.3 and b1 0.5 it hands over 0.2.
        jox.DecreaseFirerate(UpgradeValues.b1 - Values.b, false);
        jox.ShotUpgradeRamboChargedShotUpgrade();
    }
}
