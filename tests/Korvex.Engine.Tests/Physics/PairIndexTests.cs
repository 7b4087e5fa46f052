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
}
