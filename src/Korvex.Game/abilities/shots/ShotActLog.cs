namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// One log line the first time a shot upgrade or hit effect acts after its pick. Its components sit on
/// every pooled bullet, so the once-a-run mark is kept per perk type; a first pick arms it again.
/// </summary>
public static class ShotActLog
{
    private static readonly HashSet<PerkType> Armed = new();
    // lines made at the pick: the first act mostly comes mid-fight, and its line, made there, was garbage
    private static readonly Dictionary<PerkType, (string what, string line)> Ahead = new();

    static ShotActLog() => StaticReset.Register(() =>
    {
        Armed.Clear();
        Ahead.Clear();
    });

    public static void Arm(PerkType type) => Armed.Add(type);

    /// <summary>
    /// Makes the type's line ahead from its values as picked; an act whose text still reads the same logs it,
    /// one whose values moved since makes its own.
    /// </summary>
    public static void MakeAhead(PerkType type, ActText what)
    {
        var text = new string(ActText.Written);
        Ahead[type] = (text, UtilityActLog.Line(type, text));
    }

    /// <summary>Callers build the line only while <see cref="IsArmed"/>, so later hits allocate nothing.</summary>
    public static void Acted(PerkType type, ActText what)
    {
        if (!Armed.Remove(type)) return;
        var line = Ahead.TryGetValue(type, out var ahead) && ActText.Written.SequenceEqual(ahead.what)
            ? ahead.line
            : UtilityActLog.Line(type, new string(ActText.Written));
        var logged = false;
        UtilityActLog.FirstLine(ref logged, type, line);
    }

    /// <summary>Whether the type's first act is still to be logged.</summary>
    public static bool IsArmed(PerkType type) => Armed.Contains(type);
}
