using System.Collections.Concurrent;

namespace Korvex.Engine.Core;

/// <summary>
/// Work handed to the game thread by other threads (network and HTTP callbacks). Any thread may post;
/// the frame drains the queue first, so game state is only ever touched on the game thread.
/// </summary>
public static class MainThreadQueue
{
    private static ConcurrentQueue<Action> _queue = new();

    static MainThreadQueue() => StaticReset.Register(() => _queue = new ConcurrentQueue<Action>());

    public static void Post(Action work) => _queue.Enqueue(work);

    public static int Count => _queue.Count;

    /// <summary>Runs what was queued when the drain began; work posted meanwhile waits for the next frame.
    /// A failing item is logged and the rest still run.</summary>
    public static void Drain()
    {
        var queue = _queue;
        for (var n = queue.Count; n > 0 && queue.TryDequeue(out var work); n--)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Debug.LogError($"Main-thread work failed: {e}");
            }
        }
    }
}
