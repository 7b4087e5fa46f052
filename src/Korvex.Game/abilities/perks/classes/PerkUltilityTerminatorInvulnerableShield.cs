/*
 * Copies the immunity time and the health-loss threshold onto a player ability, which does the
 * watching and shielding.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Invulnerable Shield: a seconds of immunity once b of the maximum hit points is lost.</summary>
public sealed class PerkUltilityTerminatorInvulnerableShield : UtilityPerk<UltilityTerminatorInvulnerableShield>
{
    protected override PerkType Type => PerkType.UltilityTerminatorInvulnerableShield;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.TimeActive = v.a;
        ability.HpRatioLostTOActive = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        // The upgrade figures replace both earlier ones, so a1 is the full immunity time and not
        // an extra: 2 seconds followed by 3 gives 3.
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.TimeActive = v.a1;
        ability.HpRatioLostTOActive = v.b1;
    }
}
