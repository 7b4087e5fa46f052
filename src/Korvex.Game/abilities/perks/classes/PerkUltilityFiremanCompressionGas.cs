namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Compression Gas: gun damage +a for the first b seconds of every wave.</summary>
public sealed class PerkUltilityFiremanCompressionGas : UtilityPerk<UltilityFiremanCompressionGas>
{
    protected override PerkType Type => PerkType.UltilityEngineerCompressionGas;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.damageBonus = v.a;
        ability.timeActive = v.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Find(currentPlayer).damageBonus = UpgradeValues.a1;
}
