namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Hold Position: defence a per stack, a stack every b seconds standing still, each lasting c seconds.</summary>
public sealed class PerkUltilityTerminatorHoldPosition : UtilityPerk<UltilityTerminatorHoldPosition>
{
    protected override PerkType Type => PerkType.UltilityTerminatorHoldPosition;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.DefenseRatio = v.a;
        ability.TimeStanding = v.b;
        ability.TimeLast = v.c;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.DefenseRatio = v.a1;
        ability.TimeStanding = v.b1;
        ability.TimeLast = v.c1;
    }
}
