/*
 * Works on the gun alone and adds no component to the bullets: the common gun step first, then b
 * as extra fire rate and c as lost damage.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Pressing shot: a faster gun whose bullets hit softer.</summary>
public sealed class PerkShotUpgradeFiremanPressingShot : ShotUpgradePerk
{
    protected override PerkType Type => PerkType.ShotUpgradeEngineerPressingShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunApply(jox);
        jox.IncreaseFirerate(Values.b, false);
        jox.DecreaseDamage(Values.c, false);
    }

    /// <summary>
    /// Does not repeat b and c, which would change rate and damage a second time.
    /// </summary>
    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jox = Gun(currentPlayer);
        MainGunUpgrade(jox);
    }
}
