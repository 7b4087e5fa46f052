/*
 * Static lookups that read level costs from CharacterLevelUpgradeSheet and balances from
 * ResourceController, and build the panel's labels. Nothing is cached, so each call reflects the
 * current sheet and wallet; the tutorial's ending passes GetResourceValues on as its rewards.
 */
namespace Korvex.Game.Core.Endgame;

// Figures the end panel shows: soldier experience, level-up costs and the rewards.
public sealed partial class EndGameController
{
    public static long GetExp(CharacterInf soldier) => soldier.exp;

    public static int GetExpToLevelUpFromCurrentLevel(int level) => CharacterLevelUpgradeSheet.Get(level).gold;

    /// <summary>
    /// Entry i is the cost at level soldier.level + i. With 10 rows and a soldier at level 8 the
    /// length is 10 - 8 + 1 = 3, for levels 8, 9 and 10; far above the last row, Math.Max gives an
    /// empty array instead of a negative length, which would throw.
    /// </summary>
    public static int[] GetResourceToLevelUpFromCurrentLevel(RESOURCE_TYPE type, CharacterInf soldier)
    {
        var rows = CharacterLevelUpgradeSheet.GetDictionary().Count;
        var result = new int[Math.Max(0, rows - soldier.level + 1)];
        for (var i = 0; i < result.Length; i++)
        {
            // A level without a row keeps its 0, so later entries stay aligned with their levels.
            if (!CharacterLevelUpgradeSheet.GetDictionary().TryGetValue(soldier.level + i, out var row)) continue;
            // EXP_CHARACTER reads the gold column, as GetExpToLevelUpFromCurrentLevel does.
            result[i] = type switch
            {
                RESOURCE_TYPE.PROMOTE_BOOK => row.promoteBook,
                RESOURCE_TYPE.BASIC_TACTICS_BOOK => row.basicTacticsBook,
                RESOURCE_TYPE.ADVANCED_TACTICS_BOOK => row.advancedTacticsBook,
                RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK => row.exceptionalTacticsBook,
                RESOURCE_TYPE.ELITE_TACTICS_BOOK => row.eliteTacticsBook,
                RESOURCE_TYPE.EXP_CHARACTER => row.gold,
                _ => 0,
            };
        }
        return result;
    }

    /// <summary>
    /// Covers the book types only; gold, gems or any other type give 0.
    /// </summary>
    public static long GetCurrentBook(RESOURCE_TYPE type)
    {
        var store = ResourceController.instance.resourceCharacter;
        return type switch
        {
            RESOURCE_TYPE.PROMOTE_BOOK => store.promoteBook,
            RESOURCE_TYPE.BASIC_TACTICS_BOOK => store.basicTacticsBook,
            RESOURCE_TYPE.ADVANCED_TACTICS_BOOK => store.advancedTacticsBook,
            RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK => store.exceptionalTacticsBook,
            RESOURCE_TYPE.ELITE_TACTICS_BOOK => store.eliteTacticsBook,
            _ => 0,
        };
    }

    public static List<ResourceValueSimple> GetResourceValues()
    {
        var wallet = ResourceController.instance.currency;
        return [new((int)RESOURCE_TYPE.GOLD, (float)wallet.gold), new((int)RESOURCE_TYPE.GEM, (float)wallet.gem)];
    }

    public static string GetStringLevelCharacter(int level) => UIInGameText.GetText("UI/ui_level") + " " + level.ToString(CultureInfo.InvariantCulture);

    public static string GetStringLevelCharacterInAvatar(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 12.5 gives "+ 12.5".
    /// </summary>
    public static string GetStringExpIncrease(float value) => "+ " + value.ToString(CultureInfo.InvariantCulture);

    public static double GetNumResource(RESOURCE_TYPE type, List<ResourceValueSimple> rewards)
    {
        // The first match wins and duplicates are not summed: gold entries of 5 and 7 give 5.
        foreach (var r in rewards)
            if (r.type == (int)type) return r.value;
        return 0;
    }
}
