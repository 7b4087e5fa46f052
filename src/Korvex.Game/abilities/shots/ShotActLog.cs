namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// One log line the first time a shot upgrade or hit effect acts after its pick. Its components sit on
/// every pooled bullet, so the once-a-run mark is kept per perk type; a first pick arms it again.
/// </summary>
public static class ShotActLog
{
    private static readonly HashSet<PerkType> Armed = new();
    // lines made at the pick: the first act mostly comes mid-fight, and its line, made there, was garbage
    // each ends with its act's text; a type whose text reads one of a few ways keeps a line for each
    private static readonly Dictionary<PerkType, List<(string line, int at)>> Ahead = new();
    // a line whose figures come with the act (a hit's damage) is written from its characters: its opening
    // made at the pick, the act's text after it, in one kept buffer
    private static readonly Dictionary<PerkType, string> Openings = new();
    private static char[] _line = new char[320];

    static ShotActLog() => StaticReset.Register(() =>
    {
        Armed.Clear();
        Ahead.Clear();
        Openings.Clear();
    });

    public static void Arm(PerkType type)
    {
        Armed.Add(type);
        if (!Openings.ContainsKey(type)) Openings[type] = UtilityActLog.Line(type, "");
    }

    /// <summary>
    /// Makes the type's line ahead from its values as picked; an act whose text still reads the same logs it,
    /// one whose values moved since makes its own.
    /// </summary>
    public static void MakeAhead(PerkType type, ActText what)
    {
        if (!Ahead.TryGetValue(type, out var lines)) Ahead[type] = lines = new List<(string, int)>(1);
        lines.Clear();
        lines.Add(Made(type));
    }

    /// <summary>One more line made ahead after <see cref="MakeAhead"/>, for an act whose text reads one of a few ways.</summary>
    public static void AlsoAhead(PerkType type, ActText what)
    {
        if (!Ahead.TryGetValue(type, out var lines)) Ahead[type] = lines = new List<(string, int)>(1);
        lines.Add(Made(type));
    }

    /// <summary>Callers build the line only while <see cref="IsArmed"/>, so later hits allocate nothing.</summary>
    public static void Acted(PerkType type, ActText what)
    {
        if (!Armed.Remove(type)) return;
        var logged = false;
        if (LineAhead(type) is { } line) UtilityActLog.FirstLine(ref logged, type, line);
        else UtilityActLog.FirstLineChars(ref logged, type, Written(type));
    }

    private static ReadOnlySpan<char> Written(PerkType type)
    {
        var opening = Openings.TryGetValue(type, out var made) ? made : UtilityActLog.Line(type, "");
        var length = opening.Length + ActText.Written.Length;
        if (_line.Length < length) _line = new char[Math.Max(2 * _line.Length, length)];
        opening.CopyTo(_line);
        ActText.Written.CopyTo(_line.AsSpan(opening.Length));
        return _line.AsSpan(0, length);
    }

    private static (string line, int at) Made(PerkType type)
    {
        var line = UtilityActLog.Line(type, new string(ActText.Written));
        return (line, line.Length - ActText.Written.Length);
    }

    private static string? LineAhead(PerkType type)
    {
        if (!Ahead.TryGetValue(type, out var lines)) return null;
        foreach (var (line, at) in lines)
            if (line.AsSpan(at).SequenceEqual(ActText.Written)) return line;
        return null;
    }

    /// <summary>Whether the type's first act is still to be logged.</summary>
    public static bool IsArmed(PerkType type) => Armed.Contains(type);
}
