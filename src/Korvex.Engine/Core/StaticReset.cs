namespace Korvex.Engine.Core;

/// <summary>
/// One entry point that puts every static of the process back to its start state.
/// Owners of static state register a reset action once (from a static constructor or
/// on first use); tests call <see cref="ResetAll"/> between cases.
/// </summary>
public static class StaticReset
{
    private static readonly List<Action> Actions = new();

    public static void Register(Action reset)
    {
        lock (Actions)
        {
            if (!Actions.Contains(reset)) Actions.Add(reset);
        }
    }

    public static void ResetAll()
    {
        Action[] copy;
        lock (Actions) copy = Actions.ToArray();
        foreach (var reset in copy) reset();
    }
}
