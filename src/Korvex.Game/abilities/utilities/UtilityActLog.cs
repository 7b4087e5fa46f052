using Korvex.Engine.Core;
namespace Korvex.Game.Abilities.Utilities;

/// <summary>One log line the first time a utility perk acts in a run (its component lives one run).</summary>
public static class UtilityActLog
{
    public static void First(ref bool logged, PerkType type, string what)
    {
        if (logged) return;
        logged = true;
        Debug.Log($"perk act: {type} ({(int)type}) {what}");
    }
}
