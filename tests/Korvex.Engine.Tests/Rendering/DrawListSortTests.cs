/*
 * Checks that the draw list's sorted order is ascending by key and stable, using LINQ's stable
 * sort as the reference. Commands carry nothing but a key, and results are compared as insertion
 * indices.
 */
namespace Korvex.Engine.Tests.Rendering;

public class DrawListSortTests
{
    private static DrawList ListOf(IEnumerable<int> keys)
    {
        var list = new DrawList();
        foreach (var k in keys) list.Rect(DrawSpace.World, default, default, Color.white, sortKey: k);
        return list;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(5000, false)]
    [InlineData(5000, true)] // keys over the whole range: every byte of them orders
    [InlineData(5000, false, 64)] // as many distinct keys as are counted, and one more
    [InlineData(5000, false, 65)]
    public void Commands_come_out_by_key_and_in_insertion_order_among_equal_keys(int count, bool spread, int distinct = 0)
    {
        var rng = new Random(count);
        // With a distinct count, the first indices take each key once, so exactly that many occur.
        // Spread keys are shifted by varying amounts to mix large and small values. The rest draw
        // from only 44 values, forcing many ties. Seeding by count makes failures repeatable.
        var keys = Enumerable.Range(0, count).Select(i =>
            distinct > 0 ? (i < distinct ? i : rng.Next(0, distinct)) * 7919 - 30000
            : spread ? rng.Next(int.MinValue, int.MaxValue) >> rng.Next(0, 24)
            : rng.Next(-5, 6) * 65536 + rng.Next(0, 4)).ToArray();
        var list = ListOf(keys);

        var expected = Enumerable.Range(0, count).OrderBy(i => keys[i]).ToArray(); // LINQ's order is stable
        Assert.Equal(expected, list.SortedOrder().ToArray());
    }

    [Fact]
    public void An_ordered_list_keeps_its_order_and_a_reversed_one_is_turned_round()
    {
        Assert.Equal([0, 1, 2, 3], ListOf([1, 1, 2, 3]).SortedOrder().ToArray());
        Assert.Equal([3, 2, 1, 0], ListOf([4, 3, 2, 1]).SortedOrder().ToArray());
        // Keys compare as signed numbers: the minimum at index 1 comes first, then 0, then the
        // maximum.
        Assert.Equal([1, 2, 0], ListOf([int.MaxValue, int.MinValue, 0]).SortedOrder().ToArray());
    }
}
