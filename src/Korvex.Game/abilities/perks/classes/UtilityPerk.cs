namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>
/// What the utility perks share: the first pick adds the ability component to the player and sets its
/// values from a to e; the second finds it again and replaces some of them.
/// </summary>
public abstract class UtilityPerk<T> : Perk where T : Behaviour, new()
{
    protected abstract PerkType Type { get; }

    protected PerkPowerApply Values => PerkDataController.instance.GetPerkPowerApply(Type);

    protected PerkPowerUpgrade UpgradeValues => PerkDataController.instance.GetPerkPowerUpgrade(Type);

    /// <summary>A new ability component (its creation step has run; values are set after it).</summary>
    protected static T Add(GameObject player) => player.AddComponent<T>();

    protected T Find(GameObject player) =>
        player.GetComponent<T>() ?? throw new InvalidOperationException($"{GetType().Name}: the upgrade finds no {typeof(T).Name} on the player (no first pick)");

    protected static PlayerJox Gun(GameObject player) =>
        player.GetComponent<PlayerJox>() ?? throw new InvalidOperationException("The player has no gun (PlayerJox)");
}
