using System.Runtime;
namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>
/// Bytes one call allocates on the calling thread. A collection under way beside the call (a background one
/// set off by the arrangement's own allocations, or by another thread's) retires the thread's allocation area
/// part used, and the runtime then counts the unused rest as the thread's: a call that makes nothing read up to
/// 8 KB on a loaded machine, where the call is stopped long enough for it. So the collection is finished first
/// and none starts until the call is done.
/// </summary>
public static class CallBytes
{
    // far more than a call of these tests makes, and than the other threads make in its time
    private const long Room = 16 << 20;

    public static long Of(Action call)
    {
        if (!GC.TryStartNoGCRegion(Room)) throw new InvalidOperationException("no room to count a call's bytes without a collection");
        long bytes;
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            call();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            // a collection that ran anyway ended the region
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
            else bytes = -1;
        }
        if (bytes < 0) throw new InvalidOperationException("a collection ran during the call: its bytes are not the call's alone");
        return bytes;
    }
}
