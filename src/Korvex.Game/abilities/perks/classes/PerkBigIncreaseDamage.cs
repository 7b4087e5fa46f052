namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big Damage stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseDamage : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseDamage);
        var jox = Need<PlayerJox>(currentPlayer);
        jox.IncreaseDamageInStatPerk(v.a);
        Boost(currentPlayer, c => c.GetFxBoostDamage(currentPlayer.transform.position));
    }
}
