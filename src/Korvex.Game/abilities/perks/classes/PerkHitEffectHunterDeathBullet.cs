namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Death bullet: chance a to kill outright below b of the health, a second try below c; d is the boss threshold.</summary>
public sealed class PerkHitEffectHunterDeathBullet : HitEffectPerk<HitEffectHunterDeathBullet>
{
    protected override PerkType Type => PerkType.HitEffectHunterDeathBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, Values.a, Values.b, Values.c, Values.d);

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = UpgradeValues;
        Set(currentPlayer, listBullets, u.a1, u.b1, u.c1, u.d1);
    }

    private void Set(GameObject player, List<JoxBullet> bullets, float a, float b, float c, float d)
    {
        var tracking = Tracker<DeathBulletTracking>(player);
        tracking.SetChance(a);
        tracking.SetRatioActiveFirst(b);
        tracking.SetRatioActiveSecond(c);
        tracking.SetRatioActiveBoss(d);
        foreach (var bullet in GetOrAdd(bullets)) bullet.Tracking = tracking;
    }
}
