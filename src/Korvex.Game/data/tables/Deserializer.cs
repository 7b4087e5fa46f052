/*
 * Hands each row list of a SerializableSet to DesignTableLoader, together with a load number, the
 * list's name, a key selector and the SetDictionary of the sheet that will serve the rows. It
 * holds no state of its own: the results live in the static map that each sheet type inherits from
 * DesignSheet, where Get and GetDictionary read them. Maps are published one at a time, so a
 * failure part way leaves new and old tables side by side. The Deserialize component calls this
 * when it has an authored set, and code that looks up rows has to run afterwards.
 */
namespace Korvex.Game.Data.Tables;

/// <summary>Turns the design data into the lookup maps of the row types.</summary>
public static class Deserializer
{
    /// <summary>
    /// Fills all 70 maps in load order, each replaced by a new map. The first bad table stops the
    /// load: the tables before it hold their new maps, it and the later ones keep their old ones.
    /// </summary>
    public static void Deserialize(SerializableSet set)
    {
        // A null set is refused before the first map is touched, so the tables stay exactly as
        // they were.
        ArgumentNullException.ThrowIfNull(set);
        // The number is written by hand and follows the position of the call, so inserting a table
        // means renumbering those after it. The name comes from nameof and follows a rename of the
        // property. The selector decides what callers must pass to Get: here a rank, not an id.
        DesignTableLoader.Fill(1, nameof(SerializableSet.RankUpOffers), set.RankUpOffers, static r => r.rank, RankUpOfferSheet.SetDictionary);
        // The first call into a sheet runs its static constructor, which registers it with
        // StaticReset. A reset therefore empties this map too, and lookups throw for a missing row
        // until the tables are loaded again.
        DesignTableLoader.Fill(2, nameof(SerializableSet.PerkDatas), set.PerkDatas, static r => r.id, PerkDataSheet.SetDictionary);
        DesignTableLoader.Fill(3, nameof(SerializableSet.AdLuckyWheels), set.AdLuckyWheels, static r => r.id, AdLuckyWheelSheet.SetDictionary);
        DesignTableLoader.Fill(4, nameof(SerializableSet.AdLuckyItems), set.AdLuckyItems, static r => r.id, AdLuckyItemSheet.SetDictionary);
        DesignTableLoader.Fill(5, nameof(SerializableSet.AdBanners), set.AdBanners, static r => r.id, AdBannerSheet.SetDictionary);
        // Keyed by day, so Get(3) finds the row whose day is 3, wherever it stands in the list.
        DesignTableLoader.Fill(6, nameof(SerializableSet.NewDailyGifts), set.NewDailyGifts, static r => r.day, NewDailyGiftSheet.SetDictionary);
        DesignTableLoader.Fill(7, nameof(SerializableSet.PlayOperationLevels), set.PlayOperationLevels, static r => r.careerRank, PlayOperationLevelSheet.SetDictionary);
        // This id is text, so the table goes through FillByText, as PowerRatios does. A sheet with
        // string keys starts with an ordinal map, in which "a" and "A" are different keys.
        DesignTableLoader.FillByText(8, nameof(SerializableSet.OperationEffects), set.OperationEffects, static r => r.id, OperationEffectSheet.SetDictionary);
        DesignTableLoader.Fill(9, nameof(SerializableSet.CareerRanks), set.CareerRanks, static r => r.id, CareerRankSheet.SetDictionary);
        DesignTableLoader.Fill(10, nameof(SerializableSet.CareerRankDifficults), set.CareerRankDifficults, static r => r.id, CareerRankDifficultSheet.SetDictionary);
        DesignTableLoader.Fill(11, nameof(SerializableSet.AdRewards), set.AdRewards, static r => r.id, AdRewardSheet.SetDictionary);
        DesignTableLoader.Fill(12, nameof(SerializableSet.ItemDescriptions), set.ItemDescriptions, static r => r.id, ItemDescriptionSheet.SetDictionary);
        DesignTableLoader.Fill(13, nameof(SerializableSet.ChangeGradeRates), set.ChangeGradeRates, static r => r.id, ChangeGradeRateSheet.SetDictionary);
        DesignTableLoader.Fill(14, nameof(SerializableSet.DuplicatePoints), set.DuplicatePoints, static r => r.id, DuplicatePointSheet.SetDictionary);
        DesignTableLoader.Fill(15, nameof(SerializableSet.MileageShops), set.MileageShops, static r => r.id, MileageShopSheet.SetDictionary);
        DesignTableLoader.Fill(16, nameof(SerializableSet.PerkUpgrades), set.PerkUpgrades, static r => r.level, PerkUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(17, nameof(SerializableSet.ChapterDataGenerates), set.ChapterDataGenerates, static r => r.chapterId, ChapterDataGenerateSheet.SetDictionary);
        // SetDictionary swaps the reference and does not refill the old map, so code that kept an
        // earlier GetDictionary result goes on reading the old rows.
        DesignTableLoader.Fill(18, nameof(SerializableSet.EnemyDatas), set.EnemyDatas, static r => r.id, EnemyDataSheet.SetDictionary);
        // Enemy power and enemy resources are both keyed by waveLevel but looked up separately.
        // Get has no fallback to a nearby level, so a wave level used with both sheets needs a row
        // in each.
        DesignTableLoader.Fill(19, nameof(SerializableSet.EnemyPowers), set.EnemyPowers, static r => r.waveLevel, EnemyPowerSheet.SetDictionary);
        DesignTableLoader.Fill(20, nameof(SerializableSet.EnemyResourcess), set.EnemyResourcess, static r => r.waveLevel, EnemyResourcesSheet.SetDictionary);
        DesignTableLoader.Fill(21, nameof(SerializableSet.PerkResourcess), set.PerkResourcess, static r => r.chapter, PerkResourcesSheet.SetDictionary);
        // The selector follows the row type's own spelling, Chapter with a capital, unlike the
        // chapter key of the tables around it.
        DesignTableLoader.Fill(22, nameof(SerializableSet.ChestResourcess), set.ChestResourcess, static r => r.Chapter, ChestResourcesSheet.SetDictionary);
        DesignTableLoader.Fill(23, nameof(SerializableSet.RankBonuss), set.RankBonuss, static r => r.rank, RankBonusSheet.SetDictionary);
        DesignTableLoader.Fill(24, nameof(SerializableSet.EnergyChapters), set.EnergyChapters, static r => r.chapter, EnergyChapterSheet.SetDictionary);
        DesignTableLoader.Fill(25, nameof(SerializableSet.EnergyChapterDifficults), set.EnergyChapterDifficults, static r => r.chapter, EnergyChapterDifficultSheet.SetDictionary);
        // The six exchange shops are keyed by type. Each sheet class has its own static map, so
        // the same type may appear in all six without a clash, but one shop can hold only one row
        // per type.
        DesignTableLoader.Fill(26, nameof(SerializableSet.ExchangeShop_1s), set.ExchangeShop_1s, static r => r.type, ExchangeShop_1Sheet.SetDictionary);
        DesignTableLoader.Fill(27, nameof(SerializableSet.ExchangeShop_2s), set.ExchangeShop_2s, static r => r.type, ExchangeShop_2Sheet.SetDictionary);
        DesignTableLoader.Fill(28, nameof(SerializableSet.ExchangeShop_3s), set.ExchangeShop_3s, static r => r.type, ExchangeShop_3Sheet.SetDictionary);
        DesignTableLoader.Fill(29, nameof(SerializableSet.ExchangeShop_4s), set.ExchangeShop_4s, static r => r.type, ExchangeShop_4Sheet.SetDictionary);
        DesignTableLoader.Fill(30, nameof(SerializableSet.ExchangeShop_5s), set.ExchangeShop_5s, static r => r.type, ExchangeShop_5Sheet.SetDictionary);
        DesignTableLoader.Fill(31, nameof(SerializableSet.ExchangeShop_6s), set.ExchangeShop_6s, static r => r.type, ExchangeShop_6Sheet.SetDictionary);
        DesignTableLoader.Fill(32, nameof(SerializableSet.CharacterInfos), set.CharacterInfos, static r => r.id, CharacterInfoSheet.SetDictionary);
        DesignTableLoader.Fill(33, nameof(SerializableSet.WeaponInfos), set.WeaponInfos, static r => r.id, WeaponInfoSheet.SetDictionary);
        DesignTableLoader.Fill(34, nameof(SerializableSet.HelmetInfos), set.HelmetInfos, static r => r.id, HelmetInfoSheet.SetDictionary);
        DesignTableLoader.Fill(35, nameof(SerializableSet.ArmorInfos), set.ArmorInfos, static r => r.id, ArmorInfoSheet.SetDictionary);
        // VehicleController walks ids from 0 up to the row count, so vehicle ids must run from 0
        // without gaps. With ids 0, 1 and 3 the count is 3: the walk asks for id 2, which has no
        // row, and never reaches 3.
        DesignTableLoader.Fill(36, nameof(SerializableSet.VehicleInfos), set.VehicleInfos, static r => r.id, VehicleInfoSheet.SetDictionary);
        // The second text-keyed table; its rows are found by name and not by a number.
        DesignTableLoader.FillByText(37, nameof(SerializableSet.PowerRatios), set.PowerRatios, static r => r.name, PowerRatioSheet.SetDictionary);
        DesignTableLoader.Fill(38, nameof(SerializableSet.PassiveSkills), set.PassiveSkills, static r => r.id, PassiveSkillSheet.SetDictionary);
        DesignTableLoader.Fill(39, nameof(SerializableSet.BattlePassQuests), set.BattlePassQuests, static r => r.id, BattlePassQuestSheet.SetDictionary);
        DesignTableLoader.Fill(40, nameof(SerializableSet.BattlePassRewards), set.BattlePassRewards, static r => r.id, BattlePassRewardSheet.SetDictionary);
        DesignTableLoader.Fill(41, nameof(SerializableSet.BattlePassBuys), set.BattlePassBuys, static r => r.id, BattlePassBuySheet.SetDictionary);
        DesignTableLoader.Fill(42, nameof(SerializableSet.CharacterBundles), set.CharacterBundles, static r => r.id, CharacterBundleSheet.SetDictionary);
        DesignTableLoader.Fill(43, nameof(SerializableSet.VehicleBundles), set.VehicleBundles, static r => r.id, VehicleBundleSheet.SetDictionary);
        DesignTableLoader.Fill(44, nameof(SerializableSet.WeaponBundles), set.WeaponBundles, static r => r.id, WeaponBundleSheet.SetDictionary);
        DesignTableLoader.Fill(45, nameof(SerializableSet.ArmorBundles), set.ArmorBundles, static r => r.id, ArmorBundleSheet.SetDictionary);
        DesignTableLoader.Fill(46, nameof(SerializableSet.HelmetBundles), set.HelmetBundles, static r => r.id, HelmetBundleSheet.SetDictionary);
        DesignTableLoader.Fill(47, nameof(SerializableSet.CharacterBanners), set.CharacterBanners, static r => r.id, CharacterBannerSheet.SetDictionary);
        DesignTableLoader.Fill(48, nameof(SerializableSet.WeaponBanners), set.WeaponBanners, static r => r.id, WeaponBannerSheet.SetDictionary);
        DesignTableLoader.Fill(49, nameof(SerializableSet.HelmetBanners), set.HelmetBanners, static r => r.id, HelmetBannerSheet.SetDictionary);
        DesignTableLoader.Fill(50, nameof(SerializableSet.ArmorBanners), set.ArmorBanners, static r => r.id, ArmorBannerSheet.SetDictionary);
        DesignTableLoader.Fill(51, nameof(SerializableSet.VehicleBanners), set.VehicleBanners, static r => r.id, VehicleBannerSheet.SetDictionary);
        DesignTableLoader.Fill(52, nameof(SerializableSet.BannerPrices), set.BannerPrices, static r => r.id, BannerPriceSheet.SetDictionary);
        // From here to table 67 the upgrade tables come in threes for characters, vehicles,
        // weapons, armor and helmets: level, skills, rank. Level 10 of a character and level 10 of
        // a vehicle are separate rows in separate maps.
        DesignTableLoader.Fill(53, nameof(SerializableSet.CharacterLevelUpgrades), set.CharacterLevelUpgrades, static r => r.level, CharacterLevelUpgradeSheet.SetDictionary);
        // The skills table of each group is keyed by skillLevel, so the item's own level is the
        // wrong value to pass to Get here.
        DesignTableLoader.Fill(54, nameof(SerializableSet.CharacterSkillsUpgrades), set.CharacterSkillsUpgrades, static r => r.skillLevel, CharacterSkillsUpgradeSheet.SetDictionary);
        // The rank tables of these groups are keyed by their level column, unlike RankUpOffers and
        // RankBonuss, whose key is rank.
        DesignTableLoader.Fill(55, nameof(SerializableSet.CharacterRankUpgrades), set.CharacterRankUpgrades, static r => r.level, CharacterRankUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(56, nameof(SerializableSet.VehiclesLevelUpgrades), set.VehiclesLevelUpgrades, static r => r.level, VehiclesLevelUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(57, nameof(SerializableSet.VehiclesSkillsUpgrades), set.VehiclesSkillsUpgrades, static r => r.skillLevel, VehiclesSkillsUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(58, nameof(SerializableSet.VehiclesRankUpgrades), set.VehiclesRankUpgrades, static r => r.level, VehiclesRankUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(59, nameof(SerializableSet.WeaponLevelUpgrades), set.WeaponLevelUpgrades, static r => r.level, WeaponLevelUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(60, nameof(SerializableSet.WeaponSkillsUpgrades), set.WeaponSkillsUpgrades, static r => r.skillLevel, WeaponSkillsUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(61, nameof(SerializableSet.WeaponRanksUpgrades), set.WeaponRanksUpgrades, static r => r.level, WeaponRanksUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(62, nameof(SerializableSet.ArmorLevelUpgrades), set.ArmorLevelUpgrades, static r => r.level, ArmorLevelUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(63, nameof(SerializableSet.ArmorSkillsUpgrades), set.ArmorSkillsUpgrades, static r => r.skillLevel, ArmorSkillsUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(64, nameof(SerializableSet.ArmorRankUpgrades), set.ArmorRankUpgrades, static r => r.level, ArmorRankUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(65, nameof(SerializableSet.HelmetLevelUpgrades), set.HelmetLevelUpgrades, static r => r.level, HelmetLevelUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(66, nameof(SerializableSet.HelmetSkillsUpgrades), set.HelmetSkillsUpgrades, static r => r.skillLevel, HelmetSkillsUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(67, nameof(SerializableSet.HelmetRankUpgrades), set.HelmetRankUpgrades, static r => r.level, HelmetRankUpgradeSheet.SetDictionary);
        DesignTableLoader.Fill(68, nameof(SerializableSet.ScriptDialogueCharacters), set.ScriptDialogueCharacters, static r => r.id, ScriptDialogueCharacterSheet.SetDictionary);
        DesignTableLoader.Fill(69, nameof(SerializableSet.ShopGems), set.ShopGems, static r => r.id, ShopGemSheet.SetDictionary);
        // Once this call returns, the whole set is in force and the Deserialize component can
        // raise its done event. If this table fails, tables 1 to 69 already serve the new rows,
        // StarterPackSheet still serves the old ones, and the exception keeps the event from being
        // raised.
        DesignTableLoader.Fill(70, nameof(SerializableSet.StarterPacks), set.StarterPacks, static r => r.id, StarterPackSheet.SetDictionary);
    }
}
