namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big Health stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseHealth : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseHealth);
        var health = Need<PlayerHealth>(currentPlayer);
        health.IncreaseHealth(v.a);
        health.UpdateHealthBar(false);
        Boost(currentPlayer, c => c.GetFxBoostHealth(currentPlayer.transform.position));
    }
}
