namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Healing Drone: on a full charge, heals a of the maximum hit points over b seconds.</summary>
public sealed class PerkUltilityEngineerHealingDrone : UtilityPerk<UltilityEngineerHealingDrone>
{
    protected override PerkType Type => PerkType.UltilityEngineerHealingDrone;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.HpRatioHeal = v.a;
        ability.Duration = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.HpRatioHeal = v.a1;
        ability.Duration = v.b1;
    }
}
