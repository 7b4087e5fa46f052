namespace Korvex.Game.Tests;

/// <summary>
/// The suites judge a call by the bytes the thread's allocation counter moves over it. With background
/// collections, one under way beside the call counts the unused rest of the thread's allocation area as
/// allocated: a call that makes nothing read up to 8 KB here in every run. The test projects run without
/// them (tests/Directory.Build.props).
/// </summary>
[Collection("Engine")]
public sealed class AllocationCountTests
{
    private const int Tries = 12;

    [Fact]
    public void A_call_that_makes_nothing_counts_nothing_while_a_full_collection_runs_and_another_thread_allocates()
    {
        // a long chain of live objects, so that a background collection would still be marking when the call starts
        object? live = null;
        for (var i = 0; i < 2_000_000; i++) live = new object?[] { live };
        var read = new List<long>(Tries);
        for (var i = 0; i < Tries; i++)
        {
            var other = new Thread(static () =>
            {
                var made = new List<byte[]>(8000);
                for (var j = 0; j < 8000; j++) made.Add(new byte[1000]);
            });
            SetOffFullCollection();
            var before = GC.GetAllocatedBytesForCurrentThread();
            other.Start();
            other.Join();
            read.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        GC.KeepAlive(live);
        Assert.All(read, bytes => Assert.Equal(0, bytes));
    }

    // a full collection asked for without blocking may still finish at once: ask again until one is under way
    private static void SetOffFullCollection()
    {
        for (var tries = 0; tries < 10; tries++)
        {
            var finished = GC.CollectionCount(2) + 1;
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            if (GC.CollectionCount(2) < finished) return;
        }
    }
}
