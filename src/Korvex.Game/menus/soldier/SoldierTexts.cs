/*
 * Holds the term keys of the soldier screen, not the words themselves: the builders pass a key to
 * MenuScene.Text to get what is shown. The arrays group keys whose order other code depends on.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier screen's terms.</summary>
public static class SoldierTexts
{
    public const string TITLE = "UI/ui_soldiers";
    public const string CLOSE = "UI/ui_close";
    public const string INTRO = "UI/ui_intro";
    public const string STATS = "UI/ui_stats";
    public const string SKILL = "UI/ui_skill";
    public const string RANK = "UI/ui_rank";
    public const string TRAIN = "UI/ui_training";
    public const string UPGRADE_SKILL = "UI/ui_upgrade_skill";
    public const string RANK_UP = "UI/ui_rank_up";
    public const string LEVEL = "UI/ui_level";
    public const string NEXT_LEVEL = "UI/ui_next_level";
    public const string DETAIL_STATS = "UI/ui_detail_stats";
    public const string VIEW = "UI/ui_view";
    public const string TRY_NOW = "UI/ui_try_now";
    public const string PULL_BANNER = "UI/ui_pull_banner";
    public const string BUY = "UI/ui_buy";
    public const string NOT_YET_UNLOCKED = "UI/ui_not_yet_unlocked";
    public const string SELECT_FOR_SQUAD = "UI/ui_select_for_squad";
    public const string POWER = "UI/ui_power";
    public const string EQUIPMENT = "UI/ui_equipment";
    public const string EMERGENCY = "UI/ui_emergency_supplies";
    public const string EXCHANGE_SHOP = "UI/ui_exchange_shop";
    public const string NOT_ENOUGH_TEXT = "UI/ui_not_enough_text";
    /// <summary>
    /// In page order, matching the pages that SoldierTabsBuilder fills.
    /// </summary>
    public static readonly string[] Tabs = [INTRO, STATS, SKILL, RANK];
    /// <summary>
    /// Three attack stats, then three defence stats. DetailStats cuts the array at index 3, so a
    /// stat added or moved here shifts the weapon, armor and helmet sections.
    /// </summary>
    public static readonly string[] SoldierStats = ["UI/ui_stat_dps", "UI/ui_stat_crit_rate", "UI/ui_stat_crit_damage", "UI/ui_stat_health", "UI/ui_stat_block_chance", "UI/ui_stat_block_damage"];
    /// <summary>
    /// Read by index in DetailStats: soldier, weapon, armor, helmet.
    /// </summary>
    public static readonly string[] Sections = ["UI/ui_soldier", "UI/ui_weapon", "UI/ui_armor", "UI/ui_helmet"];
}
