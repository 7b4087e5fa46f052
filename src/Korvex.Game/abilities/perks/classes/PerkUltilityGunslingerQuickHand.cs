/*
 * Copies the perk's boost and duration onto a player ability, which does the work during the
 * waves.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Quick Hand: each wave starts with a fire-rate boost of a for b seconds.</summary>
public sealed class PerkUltilityGunslingerQuickHand : UtilityPerk<UltilityGunslingerQuickHand>
{
    protected override PerkType Type => PerkType.UltilityGunslingerQuickHand;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.RatioFirerate = v.a;
        ability.Duration = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        // Both figures are overwritten, not added to: a boost of 0.2 followed by an a1 of 0.3
        // leaves 0.3.
        ability.RatioFirerate = v.a1;
        ability.Duration = v.b1;
    }
}
