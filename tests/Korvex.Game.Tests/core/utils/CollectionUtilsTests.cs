/*
 * Exercises the random picks, shuffles, weighted draws and small list helpers of CollectionUtils.
 * As the results are random, the tests check properties that hold whatever is drawn, compare
 * counts with wide bands, or replay a seed. They also fix which helpers change or return the
 * caller's own list and which return a copy, something callers depend on.
 */
namespace Korvex.Game.Tests.Core.Utils;

[Collection("Engine")]
public class CollectionUtilsTests
{
    public CollectionUtilsTests() => StaticReset.ResetAll();

    [Fact]
    public void GetRandomElement_of_a_list_shorter_than_the_size_hands_back_the_same_list()
    {
        var list = new List<int> { 1, 2, 3 };
        // With 3 entries and a size of 4 the source itself comes back, so a caller that edits the
        // result edits the source too.
        Assert.Same(list, CollectionUtils.GetRandomElement(list, 4));
    }

    [Fact]
    public void GetRandomElement_of_exactly_the_size_gives_a_copy_holding_every_element()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        var picked = CollectionUtils.GetRandomElement(list, 4);
        Assert.NotSame(list, picked);
        // Sorted before comparing, because the picked order is random; the source must keep its
        // own order.
        Assert.Equal(list, picked.OrderBy(x => x));
        Assert.Equal(new[] { 1, 2, 3, 4 }, list);
    }

    [Fact]
    public void GetRandomElement_gives_distinct_entries_of_the_source()
    {
        var list = Enumerable.Range(0, 10).ToList();
        var picked = CollectionUtils.GetRandomElement(list, 3);
        Assert.Equal(3, picked.Distinct().Count());
        Assert.All(picked, x => Assert.Contains(x, list));
    }

    [Fact]
    public void GetRandomElementInList_with_remove_takes_out_the_first_equal_entry()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            EngineRandom.Seed(seed);
            var list = new List<string> { "a", "b", "a" };
            var item = CollectionUtils.GetRandomElementInList(list, true);
            var expected = new List<string> { "a", "b", "a" };
            // List.Remove takes out the first equal entry, so drawing either "a" leaves b, a, and
            // drawing "b" leaves a, a. Removal goes by value, not by the drawn position.
            expected.Remove(item);
            Assert.Equal(expected, list);
        }
    }

    [Fact]
    public void Shuffle_leaves_the_source_and_gives_a_permutation()
    {
        var source = Enumerable.Range(0, 20).ToArray();
        var shuffled = CollectionUtils.Shuffle(source);
        Assert.Equal(Enumerable.Range(0, 20), source);
        Assert.Equal(source, shuffled.OrderBy(x => x));
        // A fair shuffle of 20 entries gives back the original order once in 20! cases, so a
        // chance failure can be ignored.
        Assert.NotEqual(source, shuffled);
    }

    [Fact]
    public void ShuffleCurrentList_reaches_every_order_of_three_about_equally()
    {
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var list = new List<int> { 1, 2, 3 };
            CollectionUtils.ShuffleCurrentList(list);
            var key = string.Join("", list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, counts.Count);
        // Three entries have 3! = 6 orders, so 6000 runs give about 1000 each. The standard
        // deviation is about 29, which puts the band of 150 some five deviations out.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }

    [Fact]
    public void Weighted_index_picks_each_index_by_its_weight()
    {
        var zeros = 0;
        const int draws = 6000;
        for (var i = 0; i < draws; i++)
            if (CollectionUtils.GetIndexByRatioInArray(new[] { 0.33f, 0.66f }) == 0) zeros++;
        // The weights need not add up to 1: 0.33 / 0.99 is a third, so about 2000 of 6000 draws
        // give index 0 and the band is 1750 to 2250.
        Assert.InRange(zeros, draws / 3 - 250, draws / 3 + 250);
    }

    [Fact]
    public void Weighted_index_never_picks_a_zero_weight_after_the_first_and_gives_0_for_no_weights()
    {
        var picks = Enumerable.Range(0, 500).Select(_ => CollectionUtils.GetIndexByRatioInArray(new List<float> { 0f, 1f, 0f })).ToList();
        // Only index 2 is ruled out. Index 0 also has zero weight, but nothing is claimed about it
        // here.
        Assert.DoesNotContain(2, picks);
        Assert.Contains(1, picks);
        // No weights, or only zero weights, give 0, which a caller cannot tell from a real pick of
        // the first index.
        Assert.Equal(0, CollectionUtils.GetIndexByRatioInArray(Array.Empty<float>()));
        Assert.Equal(0, CollectionUtils.GetIndexByRatioInArray(new[] { 0f, 0f }));
    }

    /// <summary>
    /// When the ignore list leaves nothing to pick, the result is -1, not the 0 given for missing
    /// weights; callers must check before indexing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 0, 1 }, -1)]
    public void Weighted_index_with_ignored_indices_picks_among_the_others(int[] ignored, int expected)
    {
        for (var i = 0; i < 200; i++)
            Assert.Equal(expected, CollectionUtils.GetIndexByRatioInArray(new[] { 0.5f, 0.5f }, ignored.ToList()));
    }

    [Fact]
    public void Weighted_index_with_ignored_indices_returns_the_index_in_the_whole_array()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++) seen.Add(CollectionUtils.GetIndexByRatioInArray(new[] { 1f, 1f, 0f, 1f }, new List<int> { 1 }));
        // Index 1 is ignored and index 2 has no weight, which leaves 0 and 3. Getting 3 and not 2
        // shows that positions are not renumbered once an index is left out.
        Assert.Equal(new[] { 0, 3 }, seen.Order());
    }

    [Fact]
    public void Weighted_index_with_an_empty_or_absent_ignore_list_is_the_plain_draw()
    {
        EngineRandom.Seed(7);
        // ToArray forces the 50 draws now, before the generator is seeded again.
        var plain = Enumerable.Range(0, 50).Select(_ => CollectionUtils.GetIndexByRatioInArray(new[] { 1f, 2f, 3f })).ToArray();
        EngineRandom.Seed(7);
        // Both queries are lazy and draw only inside the Concat below, the null half first. They
        // match the plain run only if each call uses up random numbers exactly as the plain draw
        // does.
        var withNull = Enumerable.Range(0, 25).Select(_ => CollectionUtils.GetIndexByRatioInArray(new[] { 1f, 2f, 3f }, null));
        var withEmpty = Enumerable.Range(0, 25).Select(_ => CollectionUtils.GetIndexByRatioInArray(new[] { 1f, 2f, 3f }, new List<int>()));
        Assert.Equal(plain, withNull.Concat(withEmpty).ToArray());
    }

    [Fact]
    public void Weighted_index_with_repeated_ignores_covering_every_index_gives_minus_one()
    {
        // Five entries cover just three indices, so repeats must not upset the test for whether
        // anything is left.
        Assert.Equal(-1, CollectionUtils.GetIndexByRatioInArray(new[] { 1f, 1f, 1f }, new List<int> { 0, 0, 1, 1, 2 }));
    }

    /// <summary>
    /// n itself is excluded, and a k above n is cut down to n: asking for 8 out of 5 gives 5
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(8, 5, 5)]
    [InlineData(0, 5, 0)]
    public void GetListRandomKWithRangeN_gives_k_distinct_numbers_below_n(int k, int n, int count)
    {
        var list = CollectionUtils.GetListRandomKWithRangeN(k, n);
        Assert.Equal(count, list.Count);
        Assert.Equal(count, list.Distinct().Count());
        Assert.All(list, x => Assert.InRange(x, 0, n - 1));
    }

    [Fact]
    public void GetListRandomKWithRange_includes_both_ends()
    {
        // 3 to 6 holds four numbers, so the request for 10 is cut to 4 and both ends must appear.
        var all = CollectionUtils.GetListRandomKWithRange(10, 3, 6);
        Assert.Equal(new[] { 3, 4, 5, 6 }, all.Order());
    }

    [Fact]
    public void GetListEnum_lists_every_value_in_value_order()
    {
        var all = CollectionUtils.GetListEnum<PerkDistributionDetail>();
        // Ties the test to the enum's size and its first and last values; a new detail means
        // updating these lines.
        Assert.Equal(10, all.Count);
        Assert.Equal(PerkDistributionDetail.Terminator, all[0]);
        Assert.Equal(PerkDistributionDetail.Resource, all[^1]);
    }

    [Fact]
    public void Sums_and_swap()
    {
        Assert.Equal(6, CollectionUtils.GetTotalSumArray(new[] { 1, 2, 3 }));
        Assert.Equal(0, CollectionUtils.GetTotalSumArray(Array.Empty<int>()));
        Assert.Equal(1.5f, CollectionUtils.GetTotalSumArray(new List<float> { 0.5f, 1f }));
        var list = new List<int> { 1, 2, 3 };
        // Swaps in place and returns the same list, so the caller's list is changed as well.
        Assert.Same(list, CollectionUtils.Swap(list, 0, 2));
        Assert.Equal(new[] { 3, 2, 1 }, list);
    }
}
