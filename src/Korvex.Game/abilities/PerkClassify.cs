/*
 * Holds perk numbers in fixed lists that cut the same class perks two ways, by kind of effect and
 * by soldier class, with the stat and resource perks listed apart. The membership tests and class
 * lookups search these lists, while stat and door tests compare enum ranges. The lists are shared
 * instances that callers receive directly, so code that wants to shuffle, filter or extend one
 * must work on its own copy.
 */
namespace Korvex.Game.Abilities;

/// <summary>
/// Which perk kinds belong together. The orders of these lists feed the offer pools and the pick
/// reels, so they are kept exactly as the designers listed them.
/// </summary>
public static class PerkClassify
{
    /// <summary>
    /// Must match the class numbers GetPerkTypesByClass answers for, because the class search runs
    /// from 0 up to this count and expects a list each time.
    /// </summary>
    public const int NUM_CLASS = 6;

    public static readonly List<PerkType> shotUpgradePerk = L(18, 19, 20, 47, 46, 45, 27, 28, 29, 10, 11, 9, 38, 37, 36, 1, 0, 2);
    public static readonly List<PerkType> hitEffectPerk = L(21, 48, 30, 12, 39, 3, 79, 81, 83, 85, 87, 89);
    public static readonly List<PerkType> deathEffectPerk = L(22, 49, 31, 13, 40, 4);
    public static readonly List<PerkType> jumpPerk = L(23, 50, 32, 14, 41, 5);
    public static readonly List<PerkType> ultilityPerk = L(24, 25, 52, 51, 34, 33, 16, 15, 42, 43, 7, 6, 80, 82, 84, 86, 88, 90);
    public static readonly List<PerkType> ultimatePerk = L(26, 53, 35, 17, 44, 8);
    /// <summary>
    /// In the six class lists, class c holds the numbers 9c to 9c + 8 and the pair 79 + 2c and 80 +
    /// 2c. For the hunter, c = 3, that is 27 to 35 with 85 and 86.
    /// </summary>
    public static readonly List<PerkType> terminatorPerks = L(5, 7, 6, 8, 3, 4, 1, 0, 2, 79, 80);
    public static readonly List<PerkType> brawlerPerks = L(14, 16, 15, 17, 12, 13, 10, 11, 9, 81, 82);
    public static readonly List<PerkType> engineerPerks = L(23, 24, 25, 26, 21, 22, 18, 19, 20, 83, 84);
    public static readonly List<PerkType> hunterPerks = L(32, 34, 33, 35, 30, 31, 27, 28, 29, 85, 86);
    public static readonly List<PerkType> swatPerks = L(41, 42, 43, 44, 39, 40, 38, 37, 36, 87, 88);
    public static readonly List<PerkType> gunslingerPerks = L(50, 52, 51, 53, 48, 49, 47, 46, 45, 89, 90);
    public static readonly List<PerkType> smallIncreaseStats = L(68, 65, 63, 64, 67, 66, 71, 70, 69);
    /// <summary>
    /// Runs parallel to smallIncreaseStats: each entry is the small one at the same index minus 9,
    /// as 68 becomes 59. GetPerk relies on that same distance, so renumbering either group breaks
    /// the mapping.
    /// </summary>
    public static readonly List<PerkType> bigIncreaseStats = L(59, 56, 54, 55, 58, 57, 62, 61, 60);
    public static readonly List<PerkType> offensiveStatsBigStat = L(54, 55, 56);
    public static readonly List<PerkType> defensiveStatsBigStat = L(57, 58, 59);
    public static readonly List<PerkType> skillStatsBigStat = L(60, 61, 62);
    public static readonly List<PerkType> offensiveStatsSmallStat = L(63, 64, 65);
    public static readonly List<PerkType> defensiveStatsSmallStat = L(66, 67, 68);
    public static readonly List<PerkType> skillStatsSmallStat = L(69, 70, 71);
    public static readonly List<PerkType> resources = L(74, 72, 73);

    /// <summary>
    /// Both joined lists are built on first use and then kept, so a later change to a source list
    /// does not reach them.
    /// </summary>
    private static List<PerkType>? _classPerk;
    private static List<PerkType>? _classPerkWithoutUltimate;

    /// <summary>Every class perk: shot upgrades, hit effects, death effects, jumps, utilities, ultimates (66).</summary>
    public static List<PerkType> classPerk => _classPerk ??=
        [.. shotUpgradePerk, .. hitEffectPerk, .. deathEffectPerk, .. jumpPerk, .. ultilityPerk, .. ultimatePerk];

    /// <summary>
    /// The 66 class perks less the six ultimates, which leaves 60.
    /// </summary>
    public static List<PerkType> classPerkWithoutUltimate => _classPerkWithoutUltimate ??=
        [.. shotUpgradePerk, .. hitEffectPerk, .. deathEffectPerk, .. jumpPerk, .. ultilityPerk];

    /// <summary>The stored class list (not a copy); null outside the six classes.</summary>
    public static List<PerkType>? GetPerkTypesByClass(CharacterClass c) => (int)c switch
    {
        0 => terminatorPerks,
        1 => brawlerPerks,
        2 => engineerPerks,
        3 => hunterPerks,
        4 => swatPerks,
        5 => gunslingerPerks,
        _ => null,
    };

    /// <summary>
    /// Tries the classes in ascending order and returns the first whose list holds the perk: 85
    /// gives class 3. Stat and resource perks stand in no class list and give null, which ClassOf
    /// turns into -1.
    /// </summary>
    public static CharacterClass? GetClassPerkByPerkType(PerkType type)
    {
        for (var c = 0; c < NUM_CLASS; c++)
            if (GetPerkTypesByClass((CharacterClass)c)!.Contains(type)) return (CharacterClass)c;
        return null;
    }

    public static bool IsClassPerk(PerkType type) => classPerk.Contains(type);

    public static bool IsShotUpgradePerk(PerkType type) => shotUpgradePerk.Contains(type);

    /// <summary>
    /// Compares enum values, both ends included, so the big stat perks must stay numbered in one
    /// unbroken run; the small stat test below needs the same.
    /// </summary>
    public static bool IsBigStat(PerkType type) => type is >= PerkType.BigIncreaseDamage and <= PerkType.BigIncreaseSkillCharging;

    public static bool IsSmallStat(PerkType type) => type is >= PerkType.SmallIncreaseDamage and <= PerkType.SmallIncreaseSkillCharging;

    public static bool IsResource(PerkType type) => resources.Contains(type);

    /// <summary>9c + 8 for classes 1..5; the Terminator ultimate for 0 and anything else.</summary>
    public static PerkType GetUltimatePerkByClass(CharacterClass c) =>
        (int)c is >= 1 and <= 5 ? (PerkType)(9 * (int)c + 8) : PerkType.UltimateTerminator;

    /// <summary>A small stat perk's big counterpart (they share picture, text and level); others unchanged.</summary>
    public static PerkType GetPerk(PerkType type) => IsSmallStat(type) ? type - 9 : type;

    /// <summary>
    /// Class doors carry their class's own number, so a detail that passes this test can be cast
    /// straight to a class index.
    /// </summary>
    public static bool IsClassDetail(PerkDistributionDetail detail) => detail is >= PerkDistributionDetail.Terminator and <= PerkDistributionDetail.Gunslinger;

    public static bool IsStatDetail(PerkDistributionDetail detail) => detail is >= PerkDistributionDetail.OffensiveStats and <= PerkDistributionDetail.SkillStats;

    /// <summary>
    /// Does no range check: 3 gives 9 * 3 + 8 = 35, while an index outside the classes gives the
    /// Terminator's ultimate.
    /// </summary>
    public static PerkType Ultimate(int classIndex) => GetUltimatePerkByClass((CharacterClass)classIndex);

    public static bool IsUltimate(PerkType perk) => ultimatePerk.Contains(perk);

    /// <summary>The class a class perk belongs to, or -1.</summary>
    public static int ClassOf(PerkType perk) => GetClassPerkByPerkType(perk) is { } c ? (int)c : -1;

    /// <summary>
    /// Keeps the order given and casts without checking that a number is a defined perk.
    /// </summary>
    private static List<PerkType> L(params int[] values) => values.Select(v => (PerkType)v).ToList();
}
