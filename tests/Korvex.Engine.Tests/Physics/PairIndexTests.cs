namespace Korvex.Engine.Tests.Physics;

public class PairIndexTests
{
    [Fact]
    public void Keys_keep_their_places_through_growth_and_none_is_found_after_a_clear()
    {
        var index = new PairIndex(4);
        // pairs of a few colliders with many others: keys alike in their high and low halves
        var keys = Enumerable.Range(0, 300).Select(i => ((long)(i % 17) << 32) | (uint)(1000 + i)).ToArray();
        for (var i = 0; i < keys.Length; i++) Assert.True(index.TryAdd(keys[i], i));

        Assert.False(index.TryAdd(keys[5], 99)); // in already: keeps its place
        for (var i = 0; i < keys.Length; i++) Assert.Equal(i, index.Find(keys[i]));
        Assert.Equal(-1, index.Find((1L << 32) | 5));

        index.Clear();
        Assert.All(keys, k => Assert.Equal(-1, index.Find(k)));
        Assert.True(index.TryAdd(keys[7], 0));
        Assert.Equal(0, index.Find(keys[7]));
    }

    // fillings of a step's few pairs and of a peak's many, one after another in the room a wave keeps:
    // each widens over more slots as its keys come and finds every one; the next starts on as few as
    // the last needed; and none takes new room
    [Theory]
    [InlineData(new[] { 372, 372, 372 })]
    [InlineData(new[] { 3, 4000, 10, 1, 700 })]
    [InlineData(new[] { 0, 0, 90, 0, 2000 })]
    [InlineData(new[] { 4000, 4000, 63, 64, 65 })]
    public void A_filling_widens_as_its_keys_come_and_the_next_starts_as_wide_as_it_needed(int[] fillings)
    {
        var index = new PairIndex(4096);
        var random = new Random(fillings.Length);
        var taken = 0L;
        for (var f = 0; f < fillings.Length; f++)
        {
            var n = fillings[f];
            var first = random.Next(1, 1000);
            // a bullet's pairs with the enemies it meets: keys alike in one half
            var keys = Enumerable.Range(0, n + 1).Select(i => ((long)(first + i % 23) << 32) | (uint)(first * 7 + i)).ToArray();
            var added = 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < n; i++) added += index.TryAdd(keys[i], i) ? 1 : 0;
            for (var i = 0; i < n; i++) added -= index.TryAdd(keys[i], -5) ? 100 : 0;
            taken += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(n, added);
            for (var i = 0; i < n; i++) Assert.Equal(i, index.Find(keys[i]));
            Assert.Equal(-1, index.Find(keys[n]));
            Assert.True(index.Used >= 2 * n, $"filling {f}: {n} keys in {index.Used} slots");
            var wide = index.Used;
            index.Clear();
            for (var i = 0; i < n; i++) Assert.Equal(-1, index.Find(keys[i]));
            if (n > 0) Assert.True(index.Used <= Math.Max(64, 4 * n), $"filling {f}: after {n} keys the next starts on {index.Used} slots");
            else Assert.Equal(wide, index.Used);
        }
        Assert.Equal(0, taken);
    }
}
