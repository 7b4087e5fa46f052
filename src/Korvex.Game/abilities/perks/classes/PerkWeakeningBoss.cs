namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Puts (or reuses) the boss-weakening component on the player with the share a.</summary>
public sealed class PerkWeakeningBoss : Perk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.WeakeningBoss);
        var weakening = currentPlayer.GetComponent<WeakeningBoss>() ?? currentPlayer.AddComponent<WeakeningBoss>();
        weakening.RatioHpLost = v.a;
    }
}
