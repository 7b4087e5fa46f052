namespace Korvex.Game.Soldier.Hazards;

/// <summary>The level states in which fire may be lit.</summary>
internal static class FlameLevel
{
    public static bool IsPlaying => Level.HasInstance && Level.Instance.state is Level.State.Started or Level.State.Fighting;

    public static bool IsFighting => Level.HasInstance && Level.Instance.state == Level.State.Fighting;
}
