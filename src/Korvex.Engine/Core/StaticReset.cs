namespace Korvex.Engine.Core;

/// <summary>
/// One entry point that puts every static of the process back to its start state.
/// Owners of static state register a reset action once (from a static constructor or
/// on first use); tests call <see cref="ResetAll"/> between cases.
/// </summary>
public static class StaticReset
{
    private static readonly List<Action> Actions = new();
    private static readonly List<Action> Teardowns = new();

    /// <summary>
    /// A step that runs before every reset, while the other statics still hold their values
    /// (the engine destroys the objects of the scenes here, through their OnDestroy).
    /// </summary>
    public static void RegisterTeardown(Action teardown)
    {
        lock (Actions)
        {
            if (!Teardowns.Contains(teardown)) Teardowns.Add(teardown);
        }
    }

    public static void Register(Action reset)
    {
        lock (Actions)
        {
            if (!Actions.Contains(reset)) Actions.Add(reset);
        }
    }

    public static void ResetAll()
    {
        Action[] teardowns, resets;
        lock (Actions)
        {
            teardowns = Teardowns.ToArray();
            resets = Actions.ToArray();
        }
        // a failing teardown must not leave the statics half reset: every reset runs, then the fault is raised
        Exception? fault = null;
        foreach (var teardown in teardowns)
        {
            try { teardown(); }
            catch (Exception e) { fault ??= e; }
        }
        foreach (var reset in resets) reset();
        if (fault is not null) throw new InvalidOperationException("An object failed while being destroyed by the reset: " + fault.Message, fault);
    }
}
