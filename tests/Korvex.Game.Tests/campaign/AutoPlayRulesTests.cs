namespace Korvex.Game.Tests.Campaign;

public sealed class AutoPlayRulesTests
{
    [Theory]
    // the weakest later soldier that still reaches the node replaces a stronger one
    [InlineData(new long[] { 100, 50, 10 }, new long[] { 300, 120, 80 }, new[] { 1, 2, 0 }, new long[] { 120, 80, 300 })]
    // nobody later reaches the first need: its soldier stays, the next node still trades down
    [InlineData(new long[] { 500, 50, 10 }, new long[] { 300, 120, 80 }, new[] { 0, 2, 1 }, new long[] { 300, 80, 120 })]
    // node 2 takes the weakest fit after node 1 took its own
    [InlineData(new long[] { 10, 70, 60 }, new long[] { 200, 100, 65 }, new[] { 2, 1, 0 }, new long[] { 65, 100, 200 })]
    // fewer nodes than soldiers: only the nodes are matched
    [InlineData(new long[] { 40 }, new long[] { 90, 50, 45 }, new[] { 2, 1, 0 }, new long[] { 45, 50, 90 })]
    public void Sort_sends_each_node_the_weakest_soldier_that_reaches_it_and_swaps_index_and_power_together(
        long[] needs, long[] powers, int[] index, long[] sorted)
    {
        var idx = new List<int> { 0, 1, 2 };
        var pow = powers.ToList();
        AutoPlayRules.Sort(needs, idx, pow);
        Assert.Equal(index, idx);
        Assert.Equal(sorted, pow);
        for (var i = 0; i < idx.Count; i++) Assert.Equal(powers[idx[i]], pow[i]);
    }

    [Theory]
    [InlineData(new long[] { 300, 120, 80 }, new long[] { 100, 50, 10 }, true)]
    [InlineData(new long[] { 300, 90, 80 }, new long[] { 100, 100, 10 }, false)] // two strong nodes, one strong soldier
    [InlineData(new long[] { 300, 120 }, new long[] { 100, 50, 10 }, false)]       // a node without a soldier
    [InlineData(new long[] { 99, 99, 99 }, new long[] { 100 }, false)]             // all too weak
    [InlineData(new long[] { 100 }, new long[] { 100 }, true)]                     // equal power is enough
    [InlineData(new long[] { 5 }, new long[0], true)]                              // nothing left to play
    public void A_zone_is_auto_playable_only_when_the_strongest_soldiers_each_reach_the_strongest_nodes(long[] soldiers, long[] nodes, bool can) =>
        Assert.Equal(can, AutoPlayRules.CanClear(soldiers, nodes));
}
