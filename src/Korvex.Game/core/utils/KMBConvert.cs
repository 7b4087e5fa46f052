namespace Korvex.Game.Core.Utils;

/// <summary>
/// Short number texts with K, M and B suffixes. Each comma left of the point in the formats divides
/// by 1000; decimals round half away from zero, so 999999 reads "1000K" (the next range starts at 10^6).
/// </summary>
public static class KMBConvert
{
    public static string ToString(long num)
    {
        var culture = CultureInfo.InvariantCulture;
        if (num is >= -999 and <= 999) return num.ToString(culture);
        if (num is >= -999_999 and <= 999_999) return num.ToString("0,.#K", culture);
        if (num is >= -999_999_999 and <= 999_999_999) return num.ToString("0,,.##M", culture);
        return num.ToString("0,,,.###B", culture);
    }
}
