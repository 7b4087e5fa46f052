namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Police Dog: on a full charge a dog hunts at a of the gun's damage per second for b seconds.</summary>
public sealed class PerkUltilitySWATPoliceDog : UtilityPerk<UltilitySWATPoliceDog>
{
    protected override PerkType Type => PerkType.UltilitySWATPoliceDog;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.Dps = v.a;
        ability.Duration = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.Dps = v.a1;
        ability.Duration = v.b1;
    }
}
