/*
 * Moves a whole set of design tables between its array fields and a folder of JSON files, one file
 * per field. LoadFromDirectory gives DesignTableFile.ReadAll one read per table, which may run
 * side by side, and returns the set only when all of them succeeded. SaveToDirectory writes the
 * same tables one after another on the calling thread. The field's name ties the two directions
 * together, because nameof turns it into the file name in both. Keys are not compared here:
 * DesignTableLoader refuses missing and repeated ones when it builds a map from the rows.
 */
namespace Korvex.Game.Data.Tables;

public sealed partial class SerializableSet
{
    /// <summary>
    /// Reads every table from its file <c>{array field}.json</c> in <paramref name="directory"/>. The files
    /// are all read; a failure reports the first bad table in load order.
    /// </summary>
    public static SerializableSet LoadFromDirectory(string directory)
    {
        // Shared by all the reads below. Each one assigns a different field of it and reads none,
        // so they need no lock between them. Keep it that way when adding a read: one that used
        // another table's field could run before that field is filled.
        var set = new SerializableSet();
        // The position of a read in this list is its load order, and that decides which failure is
        // reported. If PerkDatas (index 1) and StarterPacks (index 69) are both bad, the PerkDatas
        // fault is thrown, even when StarterPacks failed earlier in time. ReadAll rethrows that
        // exception itself, not wrapped in an AggregateException, so a caller can catch
        // DesignTableException directly. The row type has to be spelt out in each read, since the
        // compiler cannot infer it from the assignment; a wrong pairing of type and field does not
        // compile.
        DesignTableFile.ReadAll(
            () => set.RankUpOffers = DesignTableFile.Read<RankUpOfferSheet>(directory, nameof(RankUpOffers)),
            () => set.PerkDatas = DesignTableFile.Read<PerkDataSheet>(directory, nameof(PerkDatas)),
            () => set.AdLuckyWheels = DesignTableFile.Read<AdLuckyWheelSheet>(directory, nameof(AdLuckyWheels)),
            () => set.AdLuckyItems = DesignTableFile.Read<AdLuckyItemSheet>(directory, nameof(AdLuckyItems)),
            () => set.AdBanners = DesignTableFile.Read<AdBannerSheet>(directory, nameof(AdBanners)),
            () => set.NewDailyGifts = DesignTableFile.Read<NewDailyGiftSheet>(directory, nameof(NewDailyGifts)),
            () => set.PlayOperationLevels = DesignTableFile.Read<PlayOperationLevelSheet>(directory, nameof(PlayOperationLevels)),
            () => set.OperationEffects = DesignTableFile.Read<OperationEffectSheet>(directory, nameof(OperationEffects)),
            () => set.CareerRanks = DesignTableFile.Read<CareerRankSheet>(directory, nameof(CareerRanks)),
            () => set.CareerRankDifficults = DesignTableFile.Read<CareerRankDifficultSheet>(directory, nameof(CareerRankDifficults)),
            () => set.AdRewards = DesignTableFile.Read<AdRewardSheet>(directory, nameof(AdRewards)),
            () => set.ItemDescriptions = DesignTableFile.Read<ItemDescriptionSheet>(directory, nameof(ItemDescriptions)),
            () => set.ChangeGradeRates = DesignTableFile.Read<ChangeGradeRateSheet>(directory, nameof(ChangeGradeRates)),
            () => set.DuplicatePoints = DesignTableFile.Read<DuplicatePointSheet>(directory, nameof(DuplicatePoints)),
            () => set.MileageShops = DesignTableFile.Read<MileageShopSheet>(directory, nameof(MileageShops)),
            () => set.PerkUpgrades = DesignTableFile.Read<PerkUpgradeSheet>(directory, nameof(PerkUpgrades)),
            () => set.ChapterDataGenerates = DesignTableFile.Read<ChapterDataGenerateSheet>(directory, nameof(ChapterDataGenerates)),
            () => set.EnemyDatas = DesignTableFile.Read<EnemyDataSheet>(directory, nameof(EnemyDatas)),
            () => set.EnemyPowers = DesignTableFile.Read<EnemyPowerSheet>(directory, nameof(EnemyPowers)),
            () => set.EnemyResourcess = DesignTableFile.Read<EnemyResourcesSheet>(directory, nameof(EnemyResourcess)),
            () => set.PerkResourcess = DesignTableFile.Read<PerkResourcesSheet>(directory, nameof(PerkResourcess)),
            () => set.ChestResourcess = DesignTableFile.Read<ChestResourcesSheet>(directory, nameof(ChestResourcess)),
            () => set.RankBonuss = DesignTableFile.Read<RankBonusSheet>(directory, nameof(RankBonuss)),
            () => set.EnergyChapters = DesignTableFile.Read<EnergyChapterSheet>(directory, nameof(EnergyChapters)),
            () => set.EnergyChapterDifficults = DesignTableFile.Read<EnergyChapterDifficultSheet>(directory, nameof(EnergyChapterDifficults)),
            () => set.ExchangeShop_1s = DesignTableFile.Read<ExchangeShop_1Sheet>(directory, nameof(ExchangeShop_1s)),
            () => set.ExchangeShop_2s = DesignTableFile.Read<ExchangeShop_2Sheet>(directory, nameof(ExchangeShop_2s)),
            () => set.ExchangeShop_3s = DesignTableFile.Read<ExchangeShop_3Sheet>(directory, nameof(ExchangeShop_3s)),
            () => set.ExchangeShop_4s = DesignTableFile.Read<ExchangeShop_4Sheet>(directory, nameof(ExchangeShop_4s)),
            () => set.ExchangeShop_5s = DesignTableFile.Read<ExchangeShop_5Sheet>(directory, nameof(ExchangeShop_5s)),
            () => set.ExchangeShop_6s = DesignTableFile.Read<ExchangeShop_6Sheet>(directory, nameof(ExchangeShop_6s)),
            () => set.CharacterInfos = DesignTableFile.Read<CharacterInfoSheet>(directory, nameof(CharacterInfos)),
            () => set.WeaponInfos = DesignTableFile.Read<WeaponInfoSheet>(directory, nameof(WeaponInfos)),
            () => set.HelmetInfos = DesignTableFile.Read<HelmetInfoSheet>(directory, nameof(HelmetInfos)),
            () => set.ArmorInfos = DesignTableFile.Read<ArmorInfoSheet>(directory, nameof(ArmorInfos)),
            () => set.VehicleInfos = DesignTableFile.Read<VehicleInfoSheet>(directory, nameof(VehicleInfos)),
            () => set.PowerRatios = DesignTableFile.Read<PowerRatioSheet>(directory, nameof(PowerRatios)),
            () => set.PassiveSkills = DesignTableFile.Read<PassiveSkillSheet>(directory, nameof(PassiveSkills)),
            () => set.BattlePassQuests = DesignTableFile.Read<BattlePassQuestSheet>(directory, nameof(BattlePassQuests)),
            () => set.BattlePassRewards = DesignTableFile.Read<BattlePassRewardSheet>(directory, nameof(BattlePassRewards)),
            () => set.BattlePassBuys = DesignTableFile.Read<BattlePassBuySheet>(directory, nameof(BattlePassBuys)),
            () => set.CharacterBundles = DesignTableFile.Read<CharacterBundleSheet>(directory, nameof(CharacterBundles)),
            () => set.VehicleBundles = DesignTableFile.Read<VehicleBundleSheet>(directory, nameof(VehicleBundles)),
            () => set.WeaponBundles = DesignTableFile.Read<WeaponBundleSheet>(directory, nameof(WeaponBundles)),
            () => set.ArmorBundles = DesignTableFile.Read<ArmorBundleSheet>(directory, nameof(ArmorBundles)),
            () => set.HelmetBundles = DesignTableFile.Read<HelmetBundleSheet>(directory, nameof(HelmetBundles)),
            () => set.CharacterBanners = DesignTableFile.Read<CharacterBannerSheet>(directory, nameof(CharacterBanners)),
            () => set.WeaponBanners = DesignTableFile.Read<WeaponBannerSheet>(directory, nameof(WeaponBanners)),
            () => set.HelmetBanners = DesignTableFile.Read<HelmetBannerSheet>(directory, nameof(HelmetBanners)),
            () => set.ArmorBanners = DesignTableFile.Read<ArmorBannerSheet>(directory, nameof(ArmorBanners)),
            () => set.VehicleBanners = DesignTableFile.Read<VehicleBannerSheet>(directory, nameof(VehicleBanners)),
            () => set.BannerPrices = DesignTableFile.Read<BannerPriceSheet>(directory, nameof(BannerPrices)),
            () => set.CharacterLevelUpgrades = DesignTableFile.Read<CharacterLevelUpgradeSheet>(directory, nameof(CharacterLevelUpgrades)),
            () => set.CharacterSkillsUpgrades = DesignTableFile.Read<CharacterSkillsUpgradeSheet>(directory, nameof(CharacterSkillsUpgrades)),
            () => set.CharacterRankUpgrades = DesignTableFile.Read<CharacterRankUpgradeSheet>(directory, nameof(CharacterRankUpgrades)),
            () => set.VehiclesLevelUpgrades = DesignTableFile.Read<VehiclesLevelUpgradeSheet>(directory, nameof(VehiclesLevelUpgrades)),
            () => set.VehiclesSkillsUpgrades = DesignTableFile.Read<VehiclesSkillsUpgradeSheet>(directory, nameof(VehiclesSkillsUpgrades)),
            () => set.VehiclesRankUpgrades = DesignTableFile.Read<VehiclesRankUpgradeSheet>(directory, nameof(VehiclesRankUpgrades)),
            () => set.WeaponLevelUpgrades = DesignTableFile.Read<WeaponLevelUpgradeSheet>(directory, nameof(WeaponLevelUpgrades)),
            () => set.WeaponSkillsUpgrades = DesignTableFile.Read<WeaponSkillsUpgradeSheet>(directory, nameof(WeaponSkillsUpgrades)),
            () => set.WeaponRanksUpgrades = DesignTableFile.Read<WeaponRanksUpgradeSheet>(directory, nameof(WeaponRanksUpgrades)),
            () => set.ArmorLevelUpgrades = DesignTableFile.Read<ArmorLevelUpgradeSheet>(directory, nameof(ArmorLevelUpgrades)),
            () => set.ArmorSkillsUpgrades = DesignTableFile.Read<ArmorSkillsUpgradeSheet>(directory, nameof(ArmorSkillsUpgrades)),
            () => set.ArmorRankUpgrades = DesignTableFile.Read<ArmorRankUpgradeSheet>(directory, nameof(ArmorRankUpgrades)),
            () => set.HelmetLevelUpgrades = DesignTableFile.Read<HelmetLevelUpgradeSheet>(directory, nameof(HelmetLevelUpgrades)),
            () => set.HelmetSkillsUpgrades = DesignTableFile.Read<HelmetSkillsUpgradeSheet>(directory, nameof(HelmetSkillsUpgrades)),
            () => set.HelmetRankUpgrades = DesignTableFile.Read<HelmetRankUpgradeSheet>(directory, nameof(HelmetRankUpgrades)),
            () => set.ScriptDialogueCharacters = DesignTableFile.Read<ScriptDialogueCharacterSheet>(directory, nameof(ScriptDialogueCharacters)),
            () => set.ShopGems = DesignTableFile.Read<ShopGemSheet>(directory, nameof(ShopGems)),
            () => set.StarterPacks = DesignTableFile.Read<StarterPackSheet>(directory, nameof(StarterPacks)));
        // ReadAll returns only after its last read has ended, so the fields are complete here and
        // none is null: a file holding null is a fault, while an empty array gives an empty table.
        // After a failure this line is not reached and the partly filled set is dropped.
        return set;
    }

    /// <summary>Writes every table present to its file in <paramref name="directory"/>.</summary>
    public void SaveToDirectory(string directory)
    {
        // Write takes the row type from the field's array type, so only the name and the field can
        // be mismatched here; keep the two the same in each call. An existing file is overwritten.
        // The directory must already exist, because File.WriteAllText creates files but not
        // folders.
        DesignTableFile.Write(directory, nameof(RankUpOffers), RankUpOffers);
        DesignTableFile.Write(directory, nameof(PerkDatas), PerkDatas);
        DesignTableFile.Write(directory, nameof(AdLuckyWheels), AdLuckyWheels);
        // Each file gets an opening bracket, one line per row and a closing bracket, so two rows
        // make four lines and a changed row shows as one changed line. A table with no rows still
        // makes a file of two lines, which reads back as an empty array.
        DesignTableFile.Write(directory, nameof(AdLuckyItems), AdLuckyItems);
        DesignTableFile.Write(directory, nameof(AdBanners), AdBanners);
        DesignTableFile.Write(directory, nameof(NewDailyGifts), NewDailyGifts);
        DesignTableFile.Write(directory, nameof(PlayOperationLevels), PlayOperationLevels);
        DesignTableFile.Write(directory, nameof(OperationEffects), OperationEffects);
        // A null field is skipped inside Write: no file is created, and one already in the
        // directory stays as it was. Null and empty therefore differ, and only the empty table can
        // be loaded back from a fresh directory, since LoadFromDirectory needs a file for each
        // table.
        DesignTableFile.Write(directory, nameof(CareerRanks), CareerRanks);
        DesignTableFile.Write(directory, nameof(CareerRankDifficults), CareerRankDifficults);
        DesignTableFile.Write(directory, nameof(AdRewards), AdRewards);
        DesignTableFile.Write(directory, nameof(ItemDescriptions), ItemDescriptions);
        DesignTableFile.Write(directory, nameof(ChangeGradeRates), ChangeGradeRates);
        DesignTableFile.Write(directory, nameof(DuplicatePoints), DuplicatePoints);
        DesignTableFile.Write(directory, nameof(MileageShops), MileageShops);
        // There is no collecting of errors on this side: the first write that throws ends the
        // save. If this one fails, the 15 tables above are already on disk and the ones below keep
        // their former files, so the directory can hold a mix of two saves.
        DesignTableFile.Write(directory, nameof(PerkUpgrades), PerkUpgrades);
        DesignTableFile.Write(directory, nameof(ChapterDataGenerates), ChapterDataGenerates);
        // The number of rows matters only when reading back: a file of 131,072 bytes or more is
        // read in shares of 512 rows, so 1,300 rows make three shares. The split relies on a plain
        // array of row objects, which is the shape Write produces.
        DesignTableFile.Write(directory, nameof(EnemyDatas), EnemyDatas);
        DesignTableFile.Write(directory, nameof(EnemyPowers), EnemyPowers);
        // The doubled s is part of the file name, EnemyResourcess.json. Renaming the field renames
        // the file in both directions, and files saved under the former name are then reported as
        // missing.
        DesignTableFile.Write(directory, nameof(EnemyResourcess), EnemyResourcess);
        DesignTableFile.Write(directory, nameof(PerkResourcess), PerkResourcess);
        DesignTableFile.Write(directory, nameof(ChestResourcess), ChestResourcess);
        DesignTableFile.Write(directory, nameof(RankBonuss), RankBonuss);
        DesignTableFile.Write(directory, nameof(EnergyChapters), EnergyChapters);
        DesignTableFile.Write(directory, nameof(EnergyChapterDifficults), EnergyChapterDifficults);
        // The six numbered shops are separate tables with a row type each, not one table in six
        // pieces. Each needs its own file, and the underscore belongs to the name, as in
        // ExchangeShop_1s.json.
        DesignTableFile.Write(directory, nameof(ExchangeShop_1s), ExchangeShop_1s);
        DesignTableFile.Write(directory, nameof(ExchangeShop_2s), ExchangeShop_2s);
        DesignTableFile.Write(directory, nameof(ExchangeShop_3s), ExchangeShop_3s);
        DesignTableFile.Write(directory, nameof(ExchangeShop_4s), ExchangeShop_4s);
        DesignTableFile.Write(directory, nameof(ExchangeShop_5s), ExchangeShop_5s);
        DesignTableFile.Write(directory, nameof(ExchangeShop_6s), ExchangeShop_6s);
        DesignTableFile.Write(directory, nameof(CharacterInfos), CharacterInfos);
        DesignTableFile.Write(directory, nameof(WeaponInfos), WeaponInfos);
        DesignTableFile.Write(directory, nameof(HelmetInfos), HelmetInfos);
        DesignTableFile.Write(directory, nameof(ArmorInfos), ArmorInfos);
        DesignTableFile.Write(directory, nameof(VehicleInfos), VehicleInfos);
        DesignTableFile.Write(directory, nameof(PowerRatios), PowerRatios);
        DesignTableFile.Write(directory, nameof(PassiveSkills), PassiveSkills);
        // Saving goes through the serializer and loading through DesignTableReader, so a new type
        // of column must be known to both. The reader accepts only the field types listed in its
        // KindOf and throws InvalidOperationException for others when the row type is first read.
        DesignTableFile.Write(directory, nameof(BattlePassQuests), BattlePassQuests);
        DesignTableFile.Write(directory, nameof(BattlePassRewards), BattlePassRewards);
        DesignTableFile.Write(directory, nameof(BattlePassBuys), BattlePassBuys);
        // The equipment groups do not share one order: the bundles run character, vehicle, weapon,
        // armor, helmet, while the infos and banners put the vehicle last. To check that nothing
        // is left out, compare with the list of reads above, not with the neighbouring group.
        DesignTableFile.Write(directory, nameof(CharacterBundles), CharacterBundles);
        DesignTableFile.Write(directory, nameof(VehicleBundles), VehicleBundles);
        DesignTableFile.Write(directory, nameof(WeaponBundles), WeaponBundles);
        DesignTableFile.Write(directory, nameof(ArmorBundles), ArmorBundles);
        DesignTableFile.Write(directory, nameof(HelmetBundles), HelmetBundles);
        DesignTableFile.Write(directory, nameof(CharacterBanners), CharacterBanners);
        DesignTableFile.Write(directory, nameof(WeaponBanners), WeaponBanners);
        DesignTableFile.Write(directory, nameof(HelmetBanners), HelmetBanners);
        DesignTableFile.Write(directory, nameof(ArmorBanners), ArmorBanners);
        DesignTableFile.Write(directory, nameof(VehicleBanners), VehicleBanners);
        DesignTableFile.Write(directory, nameof(BannerPrices), BannerPrices);
        DesignTableFile.Write(directory, nameof(CharacterLevelUpgrades), CharacterLevelUpgrades);
        DesignTableFile.Write(directory, nameof(CharacterSkillsUpgrades), CharacterSkillsUpgrades);
        DesignTableFile.Write(directory, nameof(CharacterRankUpgrades), CharacterRankUpgrades);
        // These three tables start with Vehicles, unlike VehicleInfos, VehicleBundles and
        // VehicleBanners, and their files are named accordingly.
        DesignTableFile.Write(directory, nameof(VehiclesLevelUpgrades), VehiclesLevelUpgrades);
        DesignTableFile.Write(directory, nameof(VehiclesSkillsUpgrades), VehiclesSkillsUpgrades);
        DesignTableFile.Write(directory, nameof(VehiclesRankUpgrades), VehiclesRankUpgrades);
        DesignTableFile.Write(directory, nameof(WeaponLevelUpgrades), WeaponLevelUpgrades);
        DesignTableFile.Write(directory, nameof(WeaponSkillsUpgrades), WeaponSkillsUpgrades);
        // Ranks is plural here but Rank is singular in the character, vehicle, armor and helmet
        // tables, so a file name guessed from those would not be found.
        DesignTableFile.Write(directory, nameof(WeaponRanksUpgrades), WeaponRanksUpgrades);
        DesignTableFile.Write(directory, nameof(ArmorLevelUpgrades), ArmorLevelUpgrades);
        DesignTableFile.Write(directory, nameof(ArmorSkillsUpgrades), ArmorSkillsUpgrades);
        DesignTableFile.Write(directory, nameof(ArmorRankUpgrades), ArmorRankUpgrades);
        DesignTableFile.Write(directory, nameof(HelmetLevelUpgrades), HelmetLevelUpgrades);
        DesignTableFile.Write(directory, nameof(HelmetSkillsUpgrades), HelmetSkillsUpgrades);
        DesignTableFile.Write(directory, nameof(HelmetRankUpgrades), HelmetRankUpgrades);
        DesignTableFile.Write(directory, nameof(ScriptDialogueCharacters), ScriptDialogueCharacters);
        DesignTableFile.Write(directory, nameof(ShopGems), ShopGems);
        // A new table needs a line in both lists. Without the read, its field stays null after a
        // load and DesignTableLoader refuses it as missing; without the write, a save into an
        // empty directory cannot be loaded again. The order of the writes affects only which files
        // are finished when one fails.
        DesignTableFile.Write(directory, nameof(StarterPacks), StarterPacks);
    }
}
