namespace Korvex.Game.Abilities.Utilities;

/// <summary>One log line the first time a utility perk acts in a run (its component lives one run).</summary>
public static class UtilityActLog
{
    /// <summary>Raised with the perk type after its first act's line (test drivers watch it).</summary>
    public static Action<PerkType>? onFirstAct;

    static UtilityActLog() => StaticReset.Register(() => onFirstAct = null);

    public static void First(ref bool logged, PerkType type, string what)
    {
        if (logged) return;
        logged = true;
        Debug.Log($"perk act: {type} ({(int)type}) {what}");
        onFirstAct?.Invoke(type);
    }
}
