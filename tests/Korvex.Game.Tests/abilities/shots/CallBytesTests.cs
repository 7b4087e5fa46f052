namespace Korvex.Game.Tests.Abilities.Shots;

// a region without collections is the whole process's: run alone
[Collection("Engine")]
public sealed class CallBytesTests
{
    // the bytes a call makes, and what the count reads for it
    public static TheoryData<int, long, long> Calls => new()
    {
        { 0, 0, 0 },
        { 1000, 1024, 1024 }, // an array's header and length with its bytes
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_call_counts_the_bytes_it_makes(int size, long least, long most)
    {
        Action call = size == 0 ? static () => { } : () => GC.KeepAlive(new byte[size]);
        Assert.InRange(CallBytes.Of(call), least, most);
    }

    // each set off beside a call: the naive count read up to 8 KB for a call that makes nothing in about a third of them
    private const int Tries = 24;

    [Fact]
    public void A_call_that_makes_nothing_counts_nothing_while_a_background_collection_runs_and_another_thread_allocates()
    {
        // enough live objects that the collection is still under way when the call starts
        var live = new List<byte[]>(200_000);
        for (var i = 0; i < 200_000; i++) live.Add(new byte[100]);
        var read = new List<long>(Tries);
        for (var i = 0; i < Tries; i++)
        {
            var other = new Thread(static () =>
            {
                var made = new List<byte[]>(8000);
                for (var j = 0; j < 8000; j++) made.Add(new byte[1000]);
            });
            SetOffBackgroundCollection();
            read.Add(CallBytes.Of(() =>
            {
                other.Start();
                other.Join();
            }));
        }
        GC.KeepAlive(live);
        Assert.All(read, bytes => Assert.Equal(0, bytes));
    }

    // a forced full collection that is not blocking may still finish at once: set off again until one is under way
    private static void SetOffBackgroundCollection()
    {
        for (var tries = 0; tries < 10; tries++)
        {
            var finished = GC.CollectionCount(2) + 1;
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            if (GC.CollectionCount(2) < finished) return;
        }
    }
}
