namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Compression: every third hit on an enemy bursts; a = blast share of the hits' average damage, b = each burst bullet's share.</summary>
public sealed class PerkHitEffectBrawlerCompressionBullet : HitEffectPerk<HitEffectBrawlerCompressionBullet>
{
    protected override PerkType Type => PerkType.HitEffectBrawlerCompressionBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, Values.a, Values.b);

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, UpgradeValues.a1, UpgradeValues.b1);

    private void Set(GameObject player, List<JoxBullet> bullets, float a, float b)
    {
        var tracking = Tracker<CompressionBulletTracking>(player);
        tracking.SetRatioExplodeDamage(a);
        tracking.SetRatioBulletDamage(b);
        foreach (var bullet in GetOrAdd(bullets)) bullet.Tracking = tracking;
    }
}
