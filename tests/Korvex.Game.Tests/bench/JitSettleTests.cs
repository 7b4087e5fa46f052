using Korvex.Bench;

namespace Korvex.Game.Tests.Bench;

/// <summary>The warm-up's wait for the runtime's recompiling: it ends once the count is still, and never runs on.</summary>
public sealed class JitSettleTests
{
    // counts read by each poll after the first read; the last repeats for ever
    [Theory]
    [InlineData(new long[] { 10 }, 150)]
    [InlineData(new long[] { 12, 15, 15 }, 250)]
    [InlineData(new long[] { 12, 12, 13, 13, 13, 13 }, 300)]
    public void It_waits_for_three_still_polls_after_the_last_change(long[] counts, int waitedMs)
    {
        var (waited, slept) = Run(10, counts);
        Assert.Equal(waitedMs, waited);
        Assert.Equal(waitedMs, slept);
    }

    [Fact]
    public void A_count_that_never_stops_moving_is_waited_for_at_most_three_seconds()
    {
        var n = 0L;
        var slept = 0;
        var waited = JitSettle.Wait(() => n++, ms => slept += ms);
        Assert.Equal(JitSettle.MostMs, waited);
        Assert.Equal(JitSettle.MostMs, slept);
    }

    private static (int waited, int slept) Run(long first, long[] counts)
    {
        var reads = new Queue<long>([first, .. counts]);
        var slept = 0;
        var waited = JitSettle.Wait(() => reads.Count > 1 ? reads.Dequeue() : reads.Peek(), ms => slept += ms);
        return (waited, slept);
    }
}
