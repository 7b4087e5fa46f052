namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Focus: each hit on the aimed enemy adds a to the damage it takes, up to b.</summary>
public sealed class PerkHitEffectFiremanFocusBullet : HitEffectPerk<HitEffectFiremanFocusBullet>
{
    protected override PerkType Type => PerkType.HitEffectEngineerFocusBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var tracking = Tracker<FocusBulletTracking>(currentPlayer);
        foreach (var bullet in Add(listBullets)) bullet.focusBulletTracking = tracking;
        tracking.SetDamagePerHit(Values.a);
        tracking.SetMaxDamage(Values.b);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var tracking = Tracker<FocusBulletTracking>(currentPlayer);
        tracking.SetDamagePerHit(UpgradeValues.a1);
        tracking.SetMaxDamage(UpgradeValues.b1);
    }
}
