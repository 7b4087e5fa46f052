namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Pushing: every b-th hit on an enemy deals a times the average of its hits and pushes it back.</summary>
public sealed class PerkHitEffectSWATPushingBullet : HitEffectPerk<HitEffectSWATPushingBullet>
{
    protected override PerkType Type => PerkType.HitEffectSWATPushingBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, Values.a, Values.b);

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Set(currentPlayer, listBullets, UpgradeValues.a1, UpgradeValues.b1);

    private void Set(GameObject player, List<JoxBullet> bullets, float a, float b)
    {
        var tracking = Tracker<PushingBulletTracking>(player);
        tracking.SetRatioIncreaseDamage(a);
        tracking.SetHitToActive((int)b);
        foreach (var bullet in GetOrAdd(bullets)) bullet.Tracking = tracking;
        ShotActLog.MakeAhead(Type, tracking.ActLine());
    }
}
