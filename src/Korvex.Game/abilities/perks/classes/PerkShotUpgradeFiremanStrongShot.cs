namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Strong shot: every b-th volley deals c times the damage on its first hit and grows.</summary>
public sealed class PerkShotUpgradeFiremanStrongShot : ShotUpgradePerk
{
    public static float strongShotScale = 5f;
    public static float strongShotScaleUpgrade = 8f;

    protected override PerkType Type => PerkType.ShotUpgradeEngineerStrongShot;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var tracking = currentPlayer.GetComponent<PlayerJoxTracking>() ?? currentPlayer.AddComponent<PlayerJoxTracking>();
        ShotActLog.Arm(Type);
        foreach (var c in BulletUtilities.AddComponentToBullet<ShotUpgradeFiremanStrongShot>(listBullets))
        {
            c.playerJoxTracking = tracking;
            c.SetScaleRatio(strongShotScale);
            c.SetStartScale(c.transform.localScale);
        }
        var values = Values;
        // the table refuses a b below 1; a count of 0 here would divide by zero at every volley
        ShotUpgradeFiremanStrongShot.SetActiveEachNumShot((int)values.b);
        ShotUpgradeFiremanStrongShot.SetDamageRatioChange(values.c);
        MainGunApply(Gun(currentPlayer));
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        foreach (var c in BulletUtilities.GetComponentInBullet<ShotUpgradeFiremanStrongShot>(listBullets)) c?.SetScaleRatio(strongShotScaleUpgrade);
        MainGunUpgrade(Gun(currentPlayer));
    }
}
