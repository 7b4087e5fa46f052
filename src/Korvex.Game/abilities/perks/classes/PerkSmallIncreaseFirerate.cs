namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small Firerate stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseFirerate : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseFirerate);
        var jox = Need<PlayerJox>(currentPlayer);
        jox.IncreaseFirerateRatioInStatPerk(v.a);
        Boost(currentPlayer, c => c.GetFxBoostFirerate(currentPlayer.transform.position));
    }
}
