namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>
/// Flexible Body: b seconds into each wave the dodge ratio rises by a for the next c hits. The second pick
/// reads a1 as the hits a series lasts, and never lowers them: a whole-number dodge ratio would only
/// switch dodging fully on or off.
/// </summary>
public sealed class PerkUltilityHunterFlexibleBody : UtilityPerk<UltilityHunterFlexibleBody>
{
    protected override PerkType Type => PerkType.UltilityHunterFlexibleBody;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.dodgeRatio = v.a;
        ability.timeRequired = (int)v.b;
        ability.numHit = (int)v.c;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ability = Find(currentPlayer);
        ability.numHit = Math.Max(ability.numHit, (int)UpgradeValues.a1);
    }
}
