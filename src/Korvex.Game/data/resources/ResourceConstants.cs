/*
 * Supplies the strings and flow directions that a resource-flow log entry is built from. A
 * resource is named through GetResourceName, which looks its kind up in resourceName; the reason
 * for a gain or spend comes from one of the ITEM_TYPE constants; SOURCE or SINK gives the
 * direction. The two vocabularies are separate, so "gem" is a resource while "gem_pack" is a
 * reason. Some reasons are templates that a caller must format before logging.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Analytics names of the resource kinds and the item-type tags of the resource-flow log.</summary>
public static class ResourceConstants
{
    /// <summary>
    /// The names cannot be derived from the enum: ADVANCED_ARMOR_PART becomes "adv_armor_part" but
    /// VEHICLE_3_STAR becomes "vehi_3_star". A kind without a row raises no error, it just gets the
    /// empty name from GetResourceName. The initializer calls Add for each row, so a repeated key
    /// throws while the class is initialized, and the map and GetResourceName then fail with
    /// TypeInitializationException; the const tags below still work because they need no
    /// initialization.
    /// </summary>
    public static readonly Dictionary<RESOURCE_TYPE, string> resourceName = new()
    {
        { RESOURCE_TYPE.GOLD, "gold" },
        { RESOURCE_TYPE.GEM, "gem" },
        { RESOURCE_TYPE.SEWING_KIT, "sewing_kit" },
        { RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, "bac_armor_mat" },
        { RESOURCE_TYPE.ADVANCED_ARMOR_MATERIAL, "adv_armor_mat" },
        { RESOURCE_TYPE.EXCEPTIONAL_ARMOR_MATERIAL, "exc_armor_mat" },
        { RESOURCE_TYPE.ELITE_ARMOR_MATERIAL, "eli_armor_mat" },
        { RESOURCE_TYPE.BASIC_ARMOR_PART, "bas_armor_part" },
        { RESOURCE_TYPE.ADVANCED_ARMOR_PART, "adv_armor_part" },
        { RESOURCE_TYPE.EXCEPTIONAL_ARMOR_PART, "exc_armor_part" },
        { RESOURCE_TYPE.ELITE_ARMOR_PART, "eli_armor_part" },
        { RESOURCE_TYPE.ADVANCED_ARMOR_BLUEPRINT, "adv_armor_blue" },
        { RESOURCE_TYPE.EXCEPTIONAL_ARMOR_BLUEPRINT, "exc_armor_blue" },
        { RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT, "eli_armor_blue" },
        { RESOURCE_TYPE.PROMOTE_BOOK, "promote_book" },
        { RESOURCE_TYPE.BASIC_TACTICS_BOOK, "bas_tactics_book" },
        { RESOURCE_TYPE.ADVANCED_TACTICS_BOOK, "adv_tactics_book" },
        { RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK, "exc_tactics_book" },
        { RESOURCE_TYPE.ELITE_TACTICS_BOOK, "eli_tactics_book" },
        { RESOURCE_TYPE.BASIC_SKILL_BOOK, "bas_skill_book" },
        { RESOURCE_TYPE.ADVANCED_SKILL_BOOK, "adv_skill_book" },
        { RESOURCE_TYPE.EXCEPTIONAL_SKILL_BOOK, "exc_skill_book" },
        { RESOURCE_TYPE.ELITE_SKILL_BOOK, "eli_skill_book" },
        { RESOURCE_TYPE.ADVANCED_TRAINING_TICKET, "adv_train_ticket" },
        { RESOURCE_TYPE.EXCEPTIONAL_TRAINING_TICKET, "exc_train_ticket" },
        { RESOURCE_TYPE.ELITE_TRAINING_TICKET, "eli_train_ticket" },
        { RESOURCE_TYPE.DUCT_TAPE, "duct_tape" },
        { RESOURCE_TYPE.BASIC_HELMET_MATERIAL, "bas_helmet_mat" },
        { RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL, "adv_helmet_ma" },
        { RESOURCE_TYPE.EXCEPTIONAL_HELMET_MATERIAL, "exc_helmet_mat" },
        { RESOURCE_TYPE.ELITE_HELMET_MATERIAL, "eli_helmet_mat" },
        { RESOURCE_TYPE.BASIC_HELMET_PART, "bas_helmet_part" },
        { RESOURCE_TYPE.ADVANCED_HELMET_PART, "adv_helmet_part" },
        { RESOURCE_TYPE.EXCEPTIONAL_HELMET_PART, "exc_helmet_part" },
        { RESOURCE_TYPE.ELITE_HELMET_PART, "eli_helmet_part" },
        { RESOURCE_TYPE.ADVANCED_HELMET_BLUEPRINT, "adv_helmet_blueprint" },
        { RESOURCE_TYPE.EXCEPTIONAL_HELMET_BLUEPRINT, "exc_helmet_blueprint" },
        { RESOURCE_TYPE.ELITE_HELMET_BLUEPRINT, "eli_helmet_blueprint" },
        { RESOURCE_TYPE.MECHANICAL_PART, "mechanical_part" },
        { RESOURCE_TYPE.BASIC_ELECTRICAL_PART, "bas_electrical_part" },
        { RESOURCE_TYPE.ADVANCED_ELECTRICAL_PART, "adv_electrical_part" },
        { RESOURCE_TYPE.EXCEPTIONAL_ELECTRICAL_PART, "exc_electrical_part" },
        { RESOURCE_TYPE.ELITE_ELECTRICAL_PART, "eli_electrical_part" },
        { RESOURCE_TYPE.BASIC_WRENCH, "bas_wrench" },
        { RESOURCE_TYPE.ADVANCED_WRENCH, "adv_wrench" },
        { RESOURCE_TYPE.EXCEPTIONAL_WRENCH, "exc_wrench" },
        { RESOURCE_TYPE.ELITE_WRENCH, "eli_wrench" },
        { RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT, "adv_vehicle_blue" },
        { RESOURCE_TYPE.EXCEPTIONAL_VEHICLE_BLUEPRINT, "exc_vehicle_blue" },
        { RESOURCE_TYPE.ELITE_VEHICLE_BLUEPRINT, "eli_vehicle_blue" },
        { RESOURCE_TYPE.REFINED_AMMO, "refined_ammo" },
        { RESOURCE_TYPE.BASIC_GUN_MATERIAL, "bas_gun_mat" },
        { RESOURCE_TYPE.ADVANCED_GUN_MATERIAL, "adv_gun_mat" },
        { RESOURCE_TYPE.EXCEPTIONAL_GUN_MATERIAL, "exc_gun_mat" },
        { RESOURCE_TYPE.ELITE_GUN_MATERIAL, "eli_gun_mat" },
        { RESOURCE_TYPE.BASIC_GUN_PART, "bas_gun_part" },
        { RESOURCE_TYPE.ADVANCED_GUN_PART, "adv_gun_part" },
        { RESOURCE_TYPE.EXCEPTIONAL_GUN_PART, "exc_gun_part" },
        { RESOURCE_TYPE.ELITE_GUN_PART, "eli_gun_part" },
        { RESOURCE_TYPE.ADVANCED_GUN_BLUEPRINT, "adv_gun_blueprint" },
        { RESOURCE_TYPE.EXCEPTIONAL_GUN_BLUEPRINT, "exc_gun_blueprint" },
        { RESOURCE_TYPE.ELITE_GUN_BLUEPRINT, "eli_gun_blueprint" },
        { RESOURCE_TYPE.BOOST_DAMAGE, "boost_damage" },
        { RESOURCE_TYPE.BOOST_FIRERATE, "boost_firerate" },
        { RESOURCE_TYPE.BOOST_HEALTH, "boost_health" },
        { RESOURCE_TYPE.VEHICLE_3_STAR, "vehi_3_star" },
        { RESOURCE_TYPE.VEHICLE_4_STAR, "vehi_4_star" },
        { RESOURCE_TYPE.VEHICLE_5_STAR, "vehi_5_star" },
        { RESOURCE_TYPE.CHARACTER_3_STAR, "char_3_star" },
        { RESOURCE_TYPE.CHARACTER_4_STAR, "char_4_star" },
        { RESOURCE_TYPE.CHARACTER_5_STAR, "char_5_star" },
        { RESOURCE_TYPE.ARMOR_3_STAR, "armor_3_star" },
        { RESOURCE_TYPE.ARMOR_4_STAR, "armor_4_star" },
        { RESOURCE_TYPE.ARMOR_5_STAR, "armor_5_star" },
        { RESOURCE_TYPE.HELMET_3_STAR, "helmet_3_star" },
        { RESOURCE_TYPE.HELMET_4_STAR, "helmet_4_star" },
        { RESOURCE_TYPE.HELMET_5_STAR, "helmet_5_star" },
        { RESOURCE_TYPE.WEAPON_3_STAR, "weapon_3_star" },
        { RESOURCE_TYPE.WEAPON_4_STAR, "weapon_4_star" },
        { RESOURCE_TYPE.WEAPON_5_STAR, "weapon_5_star" },
        { RESOURCE_TYPE.ENERGY, "energy" },
        { RESOURCE_TYPE.SUPPLY_BOX, "supply_box" },
        { RESOURCE_TYPE.EXP_CHARACTER, "exp_char" },
        { RESOURCE_TYPE.BATTLE_PASS_POINT, "battle_pass_point" },
        { RESOURCE_TYPE.CHARACTER_BUNDLE, "char_bundle" },
        { RESOURCE_TYPE.WEAPON_BUNDLE, "weapon_bundle" },
        { RESOURCE_TYPE.ARMOR_BUNDLE, "armor_bundle" },
        { RESOURCE_TYPE.HELMET_BUNDLE, "helmet_bundle" },
        { RESOURCE_TYPE.VEHICLE_BUNDLE, "vehicle_bundle" },
        { RESOURCE_TYPE.MILEAGE_POINT, "mileage_point" },
        { RESOURCE_TYPE.BOOST_CRITICALRATE, "boost_critr" },
        { RESOURCE_TYPE.BOOST_CRITICALDAMAGE, "boost_critd" },
        { RESOURCE_TYPE.LUCKY_ADS_TICKET, "lucky_ads_ticket" },
    };

    /// <summary>
    /// A readonly field, not a constant, so SOURCE and SINK are read at run time and cannot be used
    /// as case labels or default arguments.
    /// </summary>
    public static readonly FlowType SOURCE = FlowType.Source;
    public static readonly FlowType SINK = FlowType.Sink;

    /// <summary>
    /// The tags are constants, so they fit case labels and default arguments, but their text is
    /// compiled into the assemblies that use them; after changing one, rebuild those too. New text
    /// also starts a new category in the log, apart from entries already recorded under the old
    /// one.
    /// </summary>
    public const string ITEM_TYPE_TUTORIAL = "tutorial";
    public const string ITEM_TYPE_COMMANDER_SUPPLY = "comammander_supply";
    public const string ITEM_TYPE_CAREER_RANK = "career_rank";
    /// <summary>
    /// Ad tags come in two shapes: this one, emergency_ads and lucky_ads end in "ads", while the
    /// two end-of-game rewards begin with "ads_". A filter that gathers ad rewards has to test for
    /// both.
    /// </summary>
    public const string ITEM_TYPE_SUPPLY_ADS = "supply_ads";
    public const string ITEM_TYPE_EMERGENCY_ADS = "emergency_ads";
    public const string ITEM_TYPE_LUCKY_ADS = "lucky_ads";
    public const string ITEM_TYPE_BATTLE_PASS = "battle_pass";
    public const string ITEM_TYPE_STARTER_PACK = "starter_pack";
    public const string ITEM_TYPE_GEM_PACK = "gem_pack";
    /// <summary>
    /// General banner tag beside five that put the item first. An exact match on "banner" misses
    /// "soldier_banner", while a test for the ending "banner" catches the six together.
    /// </summary>
    public const string ITEM_TYPE_BANNER = "banner";
    public const string ITEM_TYPE_SOLDIER_BANNER = "soldier_banner";
    public const string ITEM_TYPE_VEHICLE_BANNER = "vehicle_banner";
    public const string ITEM_TYPE_WEAPON_BANNER = "weapon_banner";
    public const string ITEM_TYPE_ARMOR_BANNER = "armor_banner";
    public const string ITEM_TYPE_HELMET_BANNER = "helmet_banner";
    public const string ITEM_TYPE_MILEAGE_SHOP = "mileage_shop";
    public const string ITEM_TYPE_EXCHANGE_SHOP = "exchange_shop";
    /// <summary>
    /// Soldier upgrades have this general tag and three finer ones for level, skill and rank. The
    /// finer word sits in the middle, so "upgrade_soldier" is no prefix of "upgrade_level_soldier";
    /// to group them, test for the start "upgrade_" together with the ending "_soldier".
    /// </summary>
    public const string ITEM_TYPE_UPGRADE_SOLDIER = "upgrade_soldier";
    public const string ITEM_TYPE_UPGRADE_LEVEL_SOLDIER = "upgrade_level_soldier";
    public const string ITEM_TYPE_UPGRADE_SKILL_SOLDIER = "upgrade_skill_soldier";
    public const string ITEM_TYPE_UPGRADE_RANK_SOLDIER = "upgrade_rank_soldier";
    public const string ITEM_TYPE_UPGRADE_WEAPON = "upgrade_weapon";
    public const string ITEM_TYPE_UPGRADE_HELMET = "upgrade_helmet";
    public const string ITEM_TYPE_UPGRADE_ARMOR = "upgrade_armor";
    public const string ITEM_TYPE_UPGRADE_LEVEL_WEAPON = "upgrade_level_weapon";
    public const string ITEM_TYPE_UPGRADE_SKILL_WEAPON = "upgrade_skill_weapon";
    public const string ITEM_TYPE_UPGRADE_RANK_WEAPON = "upgrade_rank_weapon";
    public const string ITEM_TYPE_UPGRADE_LEVEL_ARMOR = "upgrade_level_armor";
    public const string ITEM_TYPE_UPGRADE_SKILL_ARMOR = "upgrade_skill_armor";
    public const string ITEM_TYPE_UPGRADE_RANK_ARMOR = "upgrade_rank_armor";
    public const string ITEM_TYPE_UPGRADE_LEVEL_HELMET = "upgrade_level_helmet";
    public const string ITEM_TYPE_UPGRADE_SKILL_HELMET = "upgrade_skill_helmet";
    public const string ITEM_TYPE_UPGRADE_RANK_HELMET = "upgrade_rank_helmet";
    public const string ITEM_TYPE_UPGRADE_VEHICLE = "upgrade_vehicle";
    public const string ITEM_TYPE_UPGRADE_LEVEL_VEHICLE = "upgrade_level_vehicle";
    public const string ITEM_TYPE_UPGRADE_SKILL_VEHICLE = "upgrade_skill_vehicle";
    public const string ITEM_TYPE_UPGRADE_RANK_VEHICLE = "upgrade_rank_vehicle";
    /// <summary>
    /// Begins with "rank_up", not "upgrade_rank", so a filter on the start "upgrade_" leaves these
    /// offers out.
    /// </summary>
    public const string ITEM_TYPE_RANK_UP_OFFER = "rank_up_offer";
    /// <summary>
    /// Plain tag for buying a soldier, and also the start of the detailed one: a prefix test on
    /// "buy_soldier" finds both, an exact test separates them.
    /// </summary>
    public const string ITEM_TYPE_BUY_SOLDIER = "buy_soldier";
    /// <summary>
    /// Composite format string: string.Format with the argument 12 gives "buy_soldier_12". Logged
    /// as it stands, it would put the literal braces in the report and lump the soldiers together.
    /// </summary>
    public const string ITEM_TYPE_DETAIL_BUY_SOLDIER = "buy_soldier_{0}";
    public const string ITEM_TYPE_BUY_VEHICLE = "buy_vehicle";
    public const string ITEM_TYPE_DETAIL_BUY_VEHICLE = "buy_vehicle_{0}";
    public const string ITEM_TYPE_BUY_WEAPON = "buy_weapon";
    public const string ITEM_TYPE_DETAIL_BUY_WEAPON = "buy_weapon_{0}";
    public const string ITEM_TYPE_BUY_ARMOR = "buy_armor";
    public const string ITEM_TYPE_DETAIL_BUY_ARMOR = "buy_armor_{0}";
    public const string ITEM_TYPE_BUY_HELMET = "buy_helmet";
    /// <summary>
    /// The item is fixed by the template, not by the argument: 7 gives "buy_helmet_7" here and
    /// "buy_armor_7" in the armor template.
    /// </summary>
    public const string ITEM_TYPE_DETAIL_BUY_HELMET = "buy_helmet_{0}";
    /// <summary>
    /// Starts with "upgrade_" like the item upgrades, but has no item kind and no level, skill or
    /// rank variant.
    /// </summary>
    public const string ITEM_TYPE_UPGRADE_PERK = "upgrade_perk";
    public const string ITEM_TYPE_CAMPAIGN = "campaign";
    public const string ITEM_TYPE_OPERATION = "operation";
    public const string ITEM_TYPE_REFILL_STAMINA = "refill_stamina";
    /// <summary>
    /// The text is shortened, so it cannot be rebuilt from the constant's name, and it does not
    /// contain "campaign"; a search for that tag leaves these rewards out.
    /// </summary>
    public const string ITEM_TYPE_ADS_REWARD_END_GAME_CAMPAIGN = "ads_end_game_cam";
    public const string ITEM_TYPE_ADS_REWARD_END_GAME_OPERATION = "ads_end_game_oper";
    public const string ITEM_TYPE_INGAME_REVIVE = "ingame_revive";

    /// <summary>The analytics name of a kind, or "" for a value that is no kind.</summary>
    public static string GetResourceName(RESOURCE_TYPE kind) => resourceName.TryGetValue(kind, out var name) ? name : "";

    /// <summary>
    /// The cast accepts any int without a check, so a number that names no kind reaches the lookup
    /// and comes back as the empty string instead of failing.
    /// </summary>
    public static string GetResourceName(int kind) => GetResourceName((RESOURCE_TYPE)kind);
}
