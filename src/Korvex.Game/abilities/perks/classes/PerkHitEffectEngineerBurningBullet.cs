namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Burning: a = share of the health between fire thresholds, b = the same on bosses, c = flame seconds, d = flame share of the gun's damage per second.</summary>
public sealed class PerkHitEffectEngineerBurningBullet : HitEffectPerk<HitEffectEngineerBurningBullet>
{
    protected override PerkType Type => PerkType.HitEffectEngineerBurningBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, Values.a, Values.b, Values.c, Values.d);

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = UpgradeValues;
        Set(currentPlayer, listBullets, u.a1, u.b1, u.c1, u.d1);
    }

    private void Set(GameObject player, List<JoxBullet> bullets, float a, float b, float c, float d)
    {
        var tracking = Tracker<BurningBulletTracking>(player);
        tracking.SetRatioToActive(a);
        tracking.SetRatioToActiveBoss(b);
        tracking.SetDurationFlame(c);
        tracking.SetDpsRatio(d);
        foreach (var bullet in GetOrAdd(bullets)) bullet.Tracking = tracking;
        // a flame on every burning enemy, and one still going out on an enemy that died and came back
        KillDrops.Claim(PerkItemContainer.Instance?.burningBulletFlame, 2);
    }
}
