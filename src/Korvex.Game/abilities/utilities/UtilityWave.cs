namespace Korvex.Game.Abilities.Utilities;

/// <summary>The wave facts the standing-still utilities ask.</summary>
public static class UtilityWave
{
    public static bool IsFighting => Level.HasInstance && Level.Instance.state == Level.State.Fighting;

    /// <summary>The wave is fighting and has enemies listed.</summary>
    public static bool IsFightingWithEnemies => IsFighting && Level.Instance.ListEnemies.Count > 0;
}
