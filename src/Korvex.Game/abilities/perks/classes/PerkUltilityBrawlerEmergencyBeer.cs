namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Emergency Beer: after losing a of the maximum hit points, b healed a second or fire rate +c, for d seconds.</summary>
public sealed class PerkUltilityBrawlerEmergencyBeer : UtilityPerk<UltilityBrawlerEmergencyBeer>
{
    protected override PerkType Type => PerkType.UltilityBrawlerEmergencyBeer;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.HpRatioLostToActive = v.a;
        ability.HpHealPerSec = v.b;
        ability.FirerateIncrease = v.c;
        ability.Duration = v.d;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.HpRatioLostToActive = v.a1;
        ability.HpHealPerSec = v.b1;
        ability.FirerateIncrease = v.c1;
        ability.Duration = v.d1;
    }
}
