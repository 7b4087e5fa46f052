namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The stat lines of the detailed stats: whole numbers as they are, rates × 100 with "%", and the next-level preview appended in blue.</summary>
public static class SoldierStatTexts
{
    public const string PREVIEW_NUMBER = "<color=#30C3FF> <sprite=0> {0}";
    public const string PREVIEW_RATE = "<color=#30C3FF> <sprite=0> {0}%";

    public static string Number(long v) => v.ToString(CultureInfo.InvariantCulture);

    public static string Rate(float v) => ItemText.Percent(ItemText.PERCENT, v * 100f);

    public static string[] Attack(AttackStat now, AttackStat? next) =>
    [
        Number(now.dps) + (next is { } n ? string.Format(CultureInfo.InvariantCulture, PREVIEW_NUMBER, n.dps) : ""),
        Rate(now.critRate) + RatePreview(next?.critRate),
        Rate(now.critMul) + RatePreview(next?.critMul),
    ];

    public static string[] Defense(DefensiveStat now, DefensiveStat? next) =>
    [
        Number(now.health) + (next is { } n ? string.Format(CultureInfo.InvariantCulture, PREVIEW_NUMBER, n.health) : ""),
        Rate(now.blockChance) + RatePreview(next?.blockChance),
        Rate(now.blockDamage) + RatePreview(next?.blockDamage),
    ];

    // a rate that is 0 at the next level gets no preview
    private static string RatePreview(float? next) =>
        next is > 0f ? string.Format(CultureInfo.InvariantCulture, PREVIEW_RATE, (next.Value * 100f).ToString(CultureInfo.InvariantCulture)) : "";
}
