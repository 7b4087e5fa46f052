namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Emergency Explosion: losing b of the maximum hit points within c seconds sets off a blast at a of the gun's damage per second; a second pick changes nothing.</summary>
public sealed class PerkUltilityFiremanEmergencyExplosion : UtilityPerk<UltilityFiremanEmergencyExplosion>
{
    protected override PerkType Type => PerkType.UltilityEngineerEmergencyExplosion;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.damageRatio = v.a;
        ability.hpRatioLostRequired = v.b;
        ability.timeTracking = (int)v.c;
    }
}
