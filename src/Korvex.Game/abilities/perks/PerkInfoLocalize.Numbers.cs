namespace Korvex.Game.Abilities.Perks;

// The number writers: the value form and the comparison form.
public static partial class PerkInfoLocalize
{
    public static string ConvertStatToNumerDetail(string? text, PerkPowerApply v, PerkType type) => ConvertStatToNumerDetail(text, v.a, v.b, v.c, v.d, v.e, type);

    public static string ConvertStatToNumerDetail(string? text, PerkPowerUpgrade v, PerkType type) => ConvertStatToNumerDetail(text, v.a1, v.b1, v.c1, v.d1, v.e1, type);

    public static string ConvertStatToNumerDetail(string? text, PerkPowerStacks v, PerkType type) => ConvertStatToNumerDetail(text, v.a, v.b, v.c, v.d, v.e, type);

    public static string ConvertStatToNumerDetail(string? text, PerkPowerStacks from, PerkPowerStacks to, PerkType type, int? textNumber = null) =>
        ConvertStatToNumerDetailUpgrade(text, from.a, from.b, from.c, from.d, from.e, to.a, to.b, to.c, to.d, to.e, type, textNumber);

    public static string ConvertStatToNumerDetail(string? text, PerkPowerApply from, PerkPowerUpgrade to, PerkType type, int? textNumber = null) =>
        ConvertStatToNumerDetailUpgrade(text, from.a, from.b, from.c, from.d, from.e, to.a1, to.b1, to.c1, to.d1, to.e1, type, textNumber);

    /// <summary>Value form: every mark of a letter becomes its green bold number; a missing or empty text gives the perk's name.</summary>
    public static string ConvertStatToNumerDetail(string? text, float a, float b, float c, float d, float e, PerkType type)
    {
        if (string.IsNullOrEmpty(text)) return type.ToString();
        float[] values = [a, b, c, d, e];
        for (var i = 0; i < 5; i++) text = GetTextAfterCheckPercent(text, ValueMarks[i], PercentMarks[i], values[i]);
        return text;
    }

    /// <summary>
    /// Comparison form: start value, the arrow sprite, new value; red where the change worsens the perk.
    /// The colour is judged by the number the text was looked up with (<paramref name="textNumber"/>, the
    /// perk's own by default): a bonus line shared by the shot upgrades reads number 0.
    /// </summary>
    public static string ConvertStatToNumerDetailUpgrade(string? text, float a, float b, float c, float d, float e,
        float aa, float bb, float cc, float dd, float ee, PerkType type, int? textNumber = null)
    {
        if (text is null) return type.ToString();
        float[] from = [a, b, c, d, e];
        float[] to = [aa, bb, cc, dd, ee];
        for (var i = 0; i < 5; i++)
        {
            var color = IsNegativePerkStats(textNumber ?? (int)type, ValueMarks[i], PercentMarks[i]) ? colorHexaNegative : colorHexaPositive;
            text = GetTextUpgradeAfterCheckPercent(text, ValueMarks[i], PercentMarks[i], from[i], to[i], color);
        }
        return text;
    }

    public static bool IsNegativePerkStats(int number, string valueMark, string percentMark) =>
        (number == 19 && valueMark == c0) || (number == 10 && valueMark == b0);

    public static string GetTextAfterCheckPercent(string text, string valueMark, string percentMark, float value)
    {
        if (text.Contains(percentMark)) return text.Replace(percentMark, GetFormatTextPercent(colorHexaPositive, value));
        if (text.Contains(valueMark)) return text.Replace(valueMark, GetFormatText(colorHexaPositive, value));
        return text;
    }

    public static string GetFormatText(string color, float value) => $"<b><color={color}>{Number(value)}</color></b>";

    public static string GetFormatTextPercent(string color, float value) => $"<b><color={color}>{ItemText.Percent("{0}", value * 100f)}%</color></b>";

    public static string GetTextUpgradeAfterCheckPercent(string text, string valueMark, string percentMark, float from, float to, string color)
    {
        if (text.Contains(percentMark)) return text.Replace(percentMark, from == to ? $"<b>{ItemText.Percent("{0}", from * 100f)}%</b>" : GetFormatUpgradeTextPercent(color, from, to));
        if (text.Contains(valueMark)) return text.Replace(valueMark, from == to ? $"<b>{Number(from)}</b>" : GetFormatUpgradeText(color, from, to));
        return text;
    }

    public static string GetFormatUpgradeText(string color, float from, float to) =>
        $"\n<color={color}>{Number(from)}</color>{spriteImage}<b><color={color}>{Number(to)}</color></b>";

    public static string GetFormatUpgradeTextPercent(string color, float from, float to) =>
        $"\n<color={color}>{ItemText.Percent("{0}", from * 100f)}%</color>{spriteImage}<b><color={color}>{ItemText.Percent("{0}", to * 100f)}%</color></b>";

    // a float's own short form, so 0.3 × 100 reads 30
    private static string Number(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
