namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Shared steps of the stat, resource and healing perks: the player component they change and the boost effect that follows the player.</summary>
public abstract class StatPerk : Perk
{
    protected T Need<T>(GameObject player) where T : Component =>
        player.GetComponent<T>() ?? throw new InvalidOperationException($"{GetType().Name}: the player has no {typeof(T).Name}");

    protected static void Boost(GameObject player, Func<PerkItemContainer, Transform?> spawn)
    {
        if (PerkItemContainer.Instance is not { } container || spawn(container) is not { } fx) return;
        fx.SetParent(player.transform, true);
    }
}
