namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big Firerate stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseFirerate : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseFirerate);
        var jox = Need<PlayerJox>(currentPlayer);
        jox.IncreaseFirerateRatioInStatPerk(v.a);
        Boost(currentPlayer, c => c.GetFxBoostFirerate(currentPlayer.transform.position));
    }
}
