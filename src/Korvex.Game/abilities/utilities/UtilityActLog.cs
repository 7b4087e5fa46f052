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
        FirstLine(ref logged, type, Line(type, what));
    }

    /// <summary>The whole line, for a perk that makes it ahead so its first act mid-fight makes no garbage.</summary>
    public static string Line(PerkType type, string what) => $"perk act: {type} ({(int)type}) {what}";

    /// <summary>As <see cref="First"/>, with the line made by <see cref="Line"/>.</summary>
    public static void FirstLine(ref bool logged, PerkType type, string line)
    {
        if (logged) return;
        logged = true;
        Debug.Log(line);
        onFirstAct?.Invoke(type);
    }

    /// <summary>As <see cref="FirstLine"/>, for a line written from its characters: its figures came with the act, and no string is made for it.</summary>
    public static void FirstLineChars(ref bool logged, PerkType type, ReadOnlySpan<char> line)
    {
        if (logged) return;
        logged = true;
        Debug.LogChars(line);
        onFirstAct?.Invoke(type);
    }
}
