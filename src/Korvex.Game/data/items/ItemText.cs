namespace Korvex.Game.Data.Items;

/// <summary>
/// Texts of the item screens. Terms go through <see cref="GameServices.Texts"/>, which the localisation owner sets;
/// until then every term reads as missing (empty), which the texts below treat as the Parts' "no translation".
/// </summary>
public static class ItemText
{
    public static string Translate(string term) => GameServices.Texts.Translate(term);

    public static string Term(string format, int id) => Translate(string.Format(CultureInfo.InvariantCulture, format, id));

    public const string PERCENT = "{0}%";
    public const string PERCENT_FIXED = "{0: 0.00}%";

    /// <summary>
    /// A single-precision figure in general form with seven significant digits, its true precision: a boost
    /// of 0.15 times 100 reads 15, not the 15.000001 of its last binary digits.
    /// </summary>
    public static string Number(float value) => Rounded(value).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Every percent text a player reads: <paramref name="format"/> is <see cref="PERCENT"/>, <see cref="PERCENT_FIXED"/>
    /// or a format with its own "%"; <paramref name="value"/> is already × 100. Six significant digits: a fraction
    /// times 100 loses the last of its seven, so 0.1 of a sum reads 10, not 9.999999.
    /// </summary>
    public static string Percent(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, SixDigits(value));

    private static double SixDigits(float value)
    {
        if (!float.IsFinite(value) || value == 0f) return value;
        var digits = 5 - (int)Math.Floor(Math.Log10(Math.Abs(value)));
        return digits <= 0 ? Math.Round((double)value) : Math.Round((double)value, Math.Min(digits, 15));
    }

    private static double Rounded(float value) =>
        float.IsFinite(value) ? double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : value;

    /// <summary>The translation with every "%{0}" replaced, or empty when the translation is missing.</summary>
    public static string WithValue(string translation, float value) =>
        string.IsNullOrEmpty(translation) ? "" : translation.Replace("%{0}", Number(value));
}
