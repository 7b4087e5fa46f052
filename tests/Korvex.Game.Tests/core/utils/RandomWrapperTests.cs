/*
 * Tests random helpers by drawing many times and checking the range or the frequency of the
 * results. No seed is set here, so the sample sizes and tolerances must keep a chance failure out
 * of reach.
 */
namespace Korvex.Game.Tests.Core.Utils;

[Collection("Engine")]
public class RandomWrapperTests
{
    public RandomWrapperTests() => StaticReset.ResetAll();

    [Fact]
    public void Integer_range_excludes_the_maximum_and_reaches_the_minimum()
    {
        var draws = Enumerable.Range(0, 1000).Select(_ => RandomWrapper.Range(2, 5)).ToHashSet();
        // The set is sorted because a hash set promises no order; equality then shows both that 2
        // is reached and that 5 never came up.
        Assert.Equal(new[] { 2, 3, 4 }, draws.Order());
        Assert.All(Enumerable.Range(0, 200).Select(_ => RandomWrapper.Range(3)), v => Assert.InRange(v, 0, 2));
    }

    [Fact]
    public void Float_range_stays_within_both_ends()
    {
        Assert.All(Enumerable.Range(0, 1000).Select(_ => RandomWrapper.Range(-1f, 1f)), v => Assert.InRange(v, -1f, 1f));
        Assert.Equal(3f, RandomWrapper.Range(3f, 3f));
    }

    [Theory]
    [InlineData(5.0f, 5)]
    [InlineData(-1.5f, -1)]
    [InlineData(-0.9f, 0)]
    [InlineData(0f, 0)]
    public void RoundingValue_of_a_whole_or_negative_number_is_always_its_truncation(float value, int expected)
    {
        for (var i = 0; i < 200; i++) Assert.Equal(expected, RandomWrapper.RoundingValue(value));
    }

    [Fact]
    public void RoundingValue_rounds_up_as_often_as_the_fraction()
    {
        var ups = 0;
        const int draws = 5000;
        for (var i = 0; i < draws; i++)
        {
            var r = RandomWrapper.RoundingValue(2.3f);
            Assert.InRange(r, 2, 3);
            if (r == 3) ups++;
        }
        // A fraction of 0.3 over 5000 draws gives 1500 expected; the band 1300 to 1700 is about
        // six standard deviations (32 each) either way.
        Assert.InRange(ups, draws * 3 / 10 - 200, draws * 3 / 10 + 200);
    }
}
