/*
 * Builds each perk text in two steps: a key pattern and a number select the localized template,
 * then ConvertStatToNumerDetail replaces the marks for a to e with values from PerkDataController.
 * The number is not always the perk's own, since small stats borrow the big stat's texts and shot
 * upgrades share one bonus line. Passing one set of values gives plain numbers; passing two gives
 * a comparison of old and new.
 */
namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// Every text shown for a perk: name, class, first-pick and upgrade descriptions and the bonus line, with
/// the perk's values written in as bold coloured numbers. Nothing is cached.
/// </summary>
public static partial class PerkInfoLocalize
{
    public const string KEY_PERK_CLASS = "perk_data_class_{0}";
    public const string KEY_PERK_NAME = "perk_data_name_{0}";
    public const string KEY_INFO_ACTIVE_DES = "perk_data_info_description_{0}";
    public const string KEY_INFO_UPGRADE_DES = "perk_data_info_upgrade_{0}";
    public const string KEY_INFO_BONUS = "perk_data_info_bonus_{0}";
    public const string a0 = "%{a}", b0 = "%{b}", c0 = "%{c}", d0 = "%{d}", e0 = "%{e}";
    /// <summary>
    /// Each percent mark begins with the plain mark of its letter, so it must be searched for
    /// first; otherwise replacing "%{a}" inside "%{a}%" would leave a stray percent sign. With a
    /// value of 0.3 the percent mark shows the value times 100, the plain mark 0.3 itself.
    /// </summary>
    public const string a1 = "%{a}%", b1 = "%{b}%", c1 = "%{c}%", d1 = "%{d}%", e1 = "%{e}%";
    public const string spriteImage = "<sprite index= 0>";
    public const string colorHexaNegative = "#FF0000";
    public const string colorHexaPositive = "#01CF0F";

    /// <summary>
    /// Index i in both arrays stands for the same letter and matches the a to e order of the value
    /// arrays in the converters.
    /// </summary>
    private static readonly string[] ValueMarks = [a0, b0, c0, d0, e0];
    private static readonly string[] PercentMarks = [a1, b1, c1, d1, e1];

    /// <summary>Names, first-pick descriptions: a small stat perk reads its big counterpart's number.</summary>
    private static int TextNumber(PerkType type) => PerkClassify.IsSmallStat(type) ? (int)type - 9 : (int)type;

    /// <summary>Bonus lines: every shot upgrade shares number 0.</summary>
    private static int BonusNumber(PerkType type) => PerkClassify.IsShotUpgradePerk(type) ? 0 : TextNumber(type);

    /// <summary>
    /// A null result makes the converters fall back to the enum name of the perk. An empty template
    /// does so only in the value form; the comparison form returns it empty.
    /// </summary>
    private static string? Text(string key, int n) => Localization.TryGet(string.Format(CultureInfo.InvariantCulture, key, n));

    public static string GetPerkName(PerkType type) => Localization.Get(string.Format(CultureInfo.InvariantCulture, KEY_PERK_NAME, TextNumber(type)));

    public static string GetPerkClass(CharacterClass c) => Localization.Get(string.Format(CultureInfo.InvariantCulture, KEY_PERK_CLASS, (int)c));

    /// <summary>
    /// Subtracts without checking, so the caller must pass a small stat; TextNumber applies the
    /// same offset only after testing for one.
    /// </summary>
    public static PerkType ConvertSmallStatToBigStat(PerkType type) => type - 9;

    private static PerkDataController Data => PerkDataController.instance;

    public static string GetInfoActiveDescription(PerkType type, PerkPowerApply v) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_ACTIVE_DES, TextNumber(type)), v, type);

    public static string GetInfoApplyDescription(PerkType type) => GetInfoActiveDescription(type, Data.GetPerkPowerApply(type));

    public static string GetInfoDescriptionMenu(PerkType type) => GetInfoActiveDescription(type, Data.GetPerkPowerApplyMenu(type));

    /// <summary>
    /// Looks up the perk's own number, without the small-stat shift used for names and first-pick
    /// descriptions.
    /// </summary>
    public static string GetInfoUpgradeDescription(PerkType type, PerkPowerUpgrade v) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_UPGRADE_DES, (int)type), v, type);

    public static string GetInfoUpgradeDescription(PerkType type) => GetInfoUpgradeDescription(type, Data.GetPerkPowerUpgrade(type));

    public static string GetInfoDescription(PerkType type, PerkPowerApply from, PerkPowerUpgrade to) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_UPGRADE_DES, (int)type), from, to, type);

    public static string GetInfoDescriptionWithUpgrade(PerkType type) => GetInfoDescription(type, Data.GetPerkPowerApply(type), Data.GetPerkPowerUpgrade(type));

    public static string GetInfoBonus(PerkType type, PerkPowerApply v) => ConvertStatToNumerDetail(Text(KEY_INFO_BONUS, BonusNumber(type)), v, type);

    public static string GetInfoBonus(PerkType type, PerkPowerUpgrade v) => ConvertStatToNumerDetail(Text(KEY_INFO_BONUS, BonusNumber(type)), v, type);

    /// <summary>
    /// The shared number is passed on for the colour as well. For shot upgrades it is 0, which
    /// matches neither negative case (19 with c, 10 with b), so their changed values are written in
    /// the positive colour.
    /// </summary>
    public static string GetInfoBonus(PerkType type, PerkPowerApply from, PerkPowerUpgrade to) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_BONUS, BonusNumber(type)), from, to, type, BonusNumber(type));

    public static string GetInfoApplyBonus(PerkType type) => GetInfoBonus(type, Data.GetPerkPowerApply(type));

    public static string GetInfoUpgradeBonus(PerkType type) => GetInfoBonus(type, Data.GetPerkPowerUpgrade(type));

    public static string GetInfoBonusMenu(PerkType type) => GetInfoBonus(type, Data.GetPerkPowerApplyMenu(type));

    /// <summary>
    /// False when no PerkGenerate exists, and for stat perks even after a pick, because repeating
    /// one applies the first-pick values again.
    /// </summary>
    private static bool TakenInRun(PerkType type) =>
        PerkClassify.IsClassPerk(type) && PerkGenerate.HasInstance && PerkGenerate.Instance.listPerkActive.Contains(type);

    public static string GetInfoBonusWithUpgrade(PerkType type) => TakenInRun(type)
        ? GetInfoBonus(type, Data.GetPerkPowerApply(type), Data.GetPerkPowerUpgrade(type))
        : GetInfoApplyBonus(type);

    /// <summary>
    /// Unlike GetInfoBonusWithUpgrade, a perk already taken shows only its second-pick values,
    /// without the comparison.
    /// </summary>
    public static string GetInfoBonusInGame(PerkType type) => TakenInRun(type) ? GetInfoUpgradeBonus(type) : GetInfoApplyBonus(type);

    // The stacks are the perk's own (the bonus text is shared by the shot upgrades, their numbers are not).
    public static string GetInfoStackBonus(PerkType type, int levelInGame) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_BONUS, BonusNumber(type)), Data.GetPerkPowerStacks(type, levelInGame), type);

    /// <summary>
    /// Compares the current stack with the next one: levelInGame 2 shows the values for 2 against
    /// those for 3.
    /// </summary>
    public static string GetInfoStackBonusCompare(PerkType type, int levelInGame) =>
        ConvertStatToNumerDetail(Text(KEY_INFO_BONUS, BonusNumber(type)), Data.GetPerkPowerStacks(type, levelInGame), Data.GetPerkPowerStacks(type, levelInGame + 1), type, BonusNumber(type));
}
