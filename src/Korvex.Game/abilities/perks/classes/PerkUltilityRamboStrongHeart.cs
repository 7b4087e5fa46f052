namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Strong Heart: heals a of the maximum hit points at every cleared wave.</summary>
public sealed class PerkUltilityRamboStrongHeart : UtilityPerk<UltilityRamboStrongHeart>
{
    protected override PerkType Type => PerkType.UltilityBrawlerStrongHeart;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.ratioHeal = v.a;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Find(currentPlayer).ratioHeal = UpgradeValues.a1;
}
