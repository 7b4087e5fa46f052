/*
 * Pins how a boost, held as a single-precision fraction, becomes percent text. The caller
 * multiplies by 100 first, and the formatter has to hide the error this brings in. Further tests
 * cover a foreign culture and NaN.
 */
namespace Korvex.Game.Tests.Data;

/// <summary>The one percent formatting of the item and vehicle screens: invariant, six significant digits.</summary>
public sealed class PercentTextTests
{
    /// <summary>
    /// 0.099999994f times 100 is about 9.999999, which six significant digits round to 10. The
    /// fixed format instead keeps two decimals and a leading space, so 12.3456 reads 12.35.
    /// </summary>
    [Theory]
    [InlineData(ItemText.PERCENT, 0.15f, "15%")]
    [InlineData(ItemText.PERCENT, 0.07f, "7%")]
    [InlineData(ItemText.PERCENT, 0.33f, "33%")]
    [InlineData(ItemText.PERCENT, 1.1f, "110%")]
    [InlineData(ItemText.PERCENT, 0.0125f, "1.25%")]
    [InlineData(ItemText.PERCENT, 0f, "0%")]
    [InlineData(ItemText.PERCENT_FIXED, 0.15f, " 15.00%")]
    [InlineData(ItemText.PERCENT_FIXED, 0.0125f, " 1.25%")]
    [InlineData(ItemText.PERCENT_FIXED, 0.123456f, " 12.35%")]
    // a sum of single-precision boosts: its last digit lost in the multiply, not shown
    [InlineData(ItemText.PERCENT, 0.099999994f, "10%")]
    [InlineData(ItemText.PERCENT, 0.33329998f, "33.33%")]
    [InlineData(ItemText.PERCENT, 12.5f, "1250%")]
    public void A_boost_times_100_reads_without_its_last_binary_digits(string format, float boost, string expected) =>
        Assert.Equal(expected, ItemText.Percent(format, boost * 100f));

    [Fact]
    public void The_culture_of_the_machine_does_not_change_the_figure()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("12.5%", ItemText.Percent(ItemText.PERCENT, 0.125f * 100f));
            // In single precision 0.15f * 100f comes out near 15.000001, so this also checks that
            // the plain number drops the stray digit.
            Assert.Equal("15", ItemText.Number(0.15f * 100f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// NaN has to come out as text instead of throwing.
    /// </summary>
    [Fact]
    public void A_figure_that_is_no_number_still_formats() => Assert.Equal("NaN%", ItemText.Percent(ItemText.PERCENT, float.NaN));
}
