/*
 * Attaches the growing effect to the bullets with a fixed ratio and their present scale, then
 * applies the main gun's part of the perk.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Flame shot: bullets grow to three times their size in flight (four after the upgrade).</summary>
public sealed class PerkShotUpgradeFiremanFlameShot : ShotUpgradePerk
{
    public const float SCALE_RATIO = 3.0f;
    public const float SCALE_RATIO_UPGRADE = 4.0f;

    protected override PerkType Type => PerkType.ShotUpgradeEngineerFlameShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        ShotActLog.Arm(Type);
        foreach (var c in BulletUtilities.AddComponentToBullet<ShotUpgradeFiremanFlameShot>(listBullets))
        {
            c.SetScaleRatio(SCALE_RATIO);
            // Records each bullet's own size as the base. Upgrade leaves it alone, so a scale of
            // 0.5 grows to 1.5, then to 2 once upgraded.
            c.SetStartScale(c.transform.localScale);
        }
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        // The null check passes over entries without the component.
        foreach (var c in BulletUtilities.GetComponentInBullet<ShotUpgradeFiremanFlameShot>(listBullets)) c?.SetScaleRatio(SCALE_RATIO_UPGRADE);
        MainGunUpgrade(Gun(currentPlayer));
    }
}
