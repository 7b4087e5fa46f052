namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Clone Spawn: on a full charge a clone fights at a of the gun's damage per second for b seconds.</summary>
public sealed class PerkUltilityHunterCloneSpawn : UtilityPerk<UltilityHunterCloneSpawn>
{
    protected override PerkType Type => PerkType.UltilityHunterCloneSpawn;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.RatioDps = v.a;
        ability.Duration = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var ability = Find(currentPlayer);
        ability.RatioDps = v.a1;
        ability.Duration = v.b1;
    }
}
