namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Last Stand: once per life a fatal hit leaves a of the maximum hit points.</summary>
public sealed class PerkUltilityRamboLastStand : UtilityPerk<UltilityRamboLastStand>
{
    protected override PerkType Type => PerkType.UltilityBrawlerLastStand;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.healthLeftRatio = v.a;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Find(currentPlayer).healthLeftRatio = UpgradeValues.a1;
}
