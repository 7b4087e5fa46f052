namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Life steal: a hit heals a of the soldier's maximum health, at most b times the maximum in a wave.</summary>
public sealed class PerkHitEffectTerminatorLifeStealBullet : HitEffectPerk<HitEffectTerminatorLifeStealBullet>
{
    protected override PerkType Type => PerkType.HitEffectTerminatorLifeStealBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, Values.a, Values.b);

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, UpgradeValues.a1, UpgradeValues.b1);

    private void Set(GameObject player, List<JoxBullet> bullets, float a, float b)
    {
        var tracking = Tracker<LifeStealBulletTracking>(player);
        tracking.SetRatioHpRegen(a);
        tracking.SetMaxHpRatioInTime(b);
        foreach (var bullet in GetOrAdd(bullets)) bullet.lifeStealBulletTracking = tracking;
    }
}
