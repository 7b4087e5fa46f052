namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>
/// The main-gun rule every shot upgrade follows besides its own effect: the first pick raises the main
/// gun's damage by a, the second brings the total raise to a1.
/// </summary>
public abstract class ShotUpgradePerk : Perk
{
    protected abstract PerkType Type { get; }

    protected static PlayerJox Gun(GameObject player) =>
        player.GetComponent<PlayerJox>() ?? throw new InvalidOperationException("The player has no gun (PlayerJox)");

    protected PerkPowerApply Values => PerkDataController.instance.GetPerkPowerApply(Type);

    protected PerkPowerUpgrade UpgradeValues => PerkDataController.instance.GetPerkPowerUpgrade(Type);

    protected void MainGunApply(PlayerJox jox) => jox.IncreaseDamageInMainJox(Values.a);

    protected void MainGunUpgrade(PlayerJox jox) => jox.IncreaseDamageInMainJox((1f + UpgradeValues.a1) / (1f + Values.a) - 1f);
}
