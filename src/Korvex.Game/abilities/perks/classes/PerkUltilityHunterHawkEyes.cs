namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Hawk Eyes: enemy bullets fly a slower for the rest of the level (each enemy is slowed once, when enabled).</summary>
public sealed class PerkUltilityHunterHawkEyes : Perk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        EnemyPower.bulletSpeedDecreaseRatio = PerkDataController.instance.GetPerkPowerApply(PerkType.UltilityHunterHawkEyes).a;

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        EnemyPower.bulletSpeedDecreaseRatio = PerkDataController.instance.GetPerkPowerUpgrade(PerkType.UltilityHunterHawkEyes).a1;
}
