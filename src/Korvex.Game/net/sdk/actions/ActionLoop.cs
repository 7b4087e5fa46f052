namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>
/// Once a second of game time, hands every ready action to the thread pool and puts the others back.
/// It stalls while the time scale is 0, as the SDK expects.
/// </summary>
public static class ActionLoop
{
    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly Action<IVAction> RunAction = static a => a.Invoke();

    // the main thread's one pass at a time reuses this list, so a pass allocates nothing of its own
    private static List<IVAction>? _pass;

    static ActionLoop() => Korvex.Engine.Core.StaticReset.Register(() => _pass = null);

    public static IEnumerator Run()
    {
        while (VoranMain.ApplicationRunning)
        {
            Pass();
            yield return OneSecond;
        }
    }

    public static void Pass()
    {
        // nothing queued is the common case: no list is made for it
        if (VAction.ActionQueue.Count == 0) return;
        var pass = _pass ??= new List<IVAction>();
        VAction.ActionQueue.DrainInto(pass);
        foreach (var action in pass)
        {
            if (!action.CanInvoke()) VAction.ActionQueue.Enqueue(action);
            // the main thread carries no ambient state the actions read: nothing to flow with them
            else if (action is IThreadPoolWorkItem item) ThreadPool.UnsafeQueueUserWorkItem(item, preferLocal: false);
            else ThreadPool.QueueUserWorkItem(RunAction, action, preferLocal: false);
        }
        pass.Clear();
    }
}
