namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// One log line the first time a shot upgrade or hit effect acts after its pick. Its components sit on
/// every pooled bullet, so the once-a-run mark is kept per perk type; a first pick arms it again.
/// </summary>
public static class ShotActLog
{
    private static readonly HashSet<PerkType> Armed = new();

    static ShotActLog() => StaticReset.Register(Armed.Clear);

    public static void Arm(PerkType type) => Armed.Add(type);

    /// <summary>Callers build the line only while <see cref="IsArmed"/>, so later hits allocate nothing.</summary>
    public static void Acted(PerkType type, string what)
    {
        if (!Armed.Remove(type)) return;
        var logged = false;
        UtilityActLog.First(ref logged, type, what);
    }

    /// <summary>Whether the type's first act is still to be logged.</summary>
    public static bool IsArmed(PerkType type) => Armed.Contains(type);
}
