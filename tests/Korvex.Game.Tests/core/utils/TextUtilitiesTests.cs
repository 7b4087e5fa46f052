/*
 * Pins the text that numbers and enum names are turned into for display. Both helpers are called
 * as pure text functions, so no engine reset or shared collection is needed; only the culture test
 * touches ambient state, and it restores it.
 */
namespace Korvex.Game.Tests.Core.Utils;

public class TextUtilitiesTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 reads 1000K and not 1M. Decimals grow with the
    /// unit: one for K, two for M, three for B. Halves go away from zero, as 1050 becomes 1.1K and
    /// 1005000 becomes 1.01M.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(-999L, "-999")]
    [InlineData(1000L, "1K")]
    [InlineData(-1000L, "-1K")]
    [InlineData(1500L, "1.5K")]
    [InlineData(1050L, "1.1K")]
    [InlineData(12345L, "12.3K")]
    [InlineData(-2500L, "-2.5K")]
    [InlineData(999999L, "1000K")]
    [InlineData(1000000L, "1M")]
    [InlineData(1234567L, "1.23M")]
    [InlineData(1005000L, "1.01M")]
    [InlineData(999999999L, "1000M")]
    [InlineData(2000000000L, "2B")]
    [InlineData(1234567890123L, "1234.568B")]
    [InlineData(-5000000000L, "-5B")]
    public void KMB_text_of_a_number(long num, string expected)
    {
        Assert.Equal(expected, KMBConvert.ToString(num));
    }

    [Fact]
    public void KMB_text_ignores_the_current_culture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting with the current culture would give
            // 1,5K.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1.5K", KMBConvert.ToString(1500));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("OffensiveStats", "Offensive Stats")]
    [InlineData("SWAT", "S W A T")]
    [InlineData("health", "health")]
    [InlineData("", "")]
    public void GetStringFromEnum_spaces_out_capitals(string text, string expected)
    {
        Assert.Equal(expected, StringUtilities.GetStringFromEnum(text));
    }
}
