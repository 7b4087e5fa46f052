namespace Korvex.Game.Abilities.Utilities;

/// <summary>The soldier's healing effect for the utility perks, where the health component shows none of its own.</summary>
public static class PlayerHealthFx
{
    /// <summary>The perk store's healing effect at the soldier's body; an instance method of the same name takes precedence.</summary>
    public static void ActiveFxHealing(this PlayerHealth health)
    {
        if (PerkItemContainer.Instance is not { } store) return;
        var at = health.GetComponent<CharacterSpine>()?.PlayerCore().position ?? health.transform.position;
        store.GetFxHealing(at);
    }
}
