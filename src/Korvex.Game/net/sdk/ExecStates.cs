namespace Korvex.Game.Net.Sdk;

public static class ExecStates
{
    /// <summary>A start may begin when none has run or the last one failed.</summary>
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
