using System.Collections;
using Korvex.Engine.Routines;

namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>
/// Once a second of game time, hands every ready action to the thread pool and puts the others back.
/// It stalls while the time scale is 0, as the SDK expects.
/// </summary>
public static class ActionLoop
{
    private static readonly WaitForSeconds OneSecond = new(1f);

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
        foreach (var action in VAction.ActionQueue.Clear())
        {
            if (action.CanInvoke()) ThreadPool.QueueUserWorkItem(static a => a.Invoke(), action, preferLocal: false);
            else VAction.ActionQueue.Enqueue(action);
        }
    }
}
