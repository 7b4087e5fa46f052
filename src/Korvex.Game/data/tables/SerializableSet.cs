/*
 * Gathers the design tables in one object, each as a nullable array of its own row type. The
 * fields stand in table-number order, matching the number in the row class summaries: AdBanners is
 * the fifth field and design table 5, HelmetRankUpgrades the sixty-seventh and table 67. Each name
 * is the row class without Sheet plus a plain s, hence spellings such as EnemyResourcess. A field
 * stays null until it is assigned, so a set built by hand can hold a few tables only, and a reader
 * has to allow for null.
 */
namespace Korvex.Game.Data.Tables;

/// <summary>
/// The design data: one array of rows per table, in load order. Built from content/tables by
/// <see cref="LoadFromDirectory"/> or by hand in tests; the game never writes it.
/// </summary>
public sealed partial class SerializableSet
{
    public RankUpOfferSheet[]? RankUpOffers;
    public PerkDataSheet[]? PerkDatas;
    public AdLuckyWheelSheet[]? AdLuckyWheels;
    public AdLuckyItemSheet[]? AdLuckyItems;
    public AdBannerSheet[]? AdBanners;
    public NewDailyGiftSheet[]? NewDailyGifts;
    public PlayOperationLevelSheet[]? PlayOperationLevels;
    /// <summary>
    /// Rows here have a string id, unlike the int keys of AdBanners or CareerRanks, so code that
    /// treats tables alike cannot assume an int key.
    /// </summary>
    public OperationEffectSheet[]? OperationEffects;
    public CareerRankSheet[]? CareerRanks;
    /// <summary>
    /// Repeats the gem columns of CareerRanks with an array in each, so a reader needs an index as
    /// well as a row id.
    /// </summary>
    public CareerRankDifficultSheet[]? CareerRankDifficults;
    public AdRewardSheet[]? AdRewards;
    public ItemDescriptionSheet[]? ItemDescriptions;
    public ChangeGradeRateSheet[]? ChangeGradeRates;
    public DuplicatePointSheet[]? DuplicatePoints;
    public MileageShopSheet[]? MileageShops;
    public PerkUpgradeSheet[]? PerkUpgrades;
    public ChapterDataGenerateSheet[]? ChapterDataGenerates;
    public EnemyDataSheet[]? EnemyDatas;
    public EnemyPowerSheet[]? EnemyPowers;
    public EnemyResourcesSheet[]? EnemyResourcess;
    public PerkResourcesSheet[]? PerkResourcess;
    public ChestResourcesSheet[]? ChestResourcess;
    public RankBonusSheet[]? RankBonuss;
    public EnergyChapterSheet[]? EnergyChapters;
    public EnergyChapterDifficultSheet[]? EnergyChapterDifficults;
    /// <summary>
    /// The six exchange shops share their columns through ExchangeShopSheet but keep distinct row
    /// types, so an array of one shop cannot be assigned to another's field.
    /// </summary>
    public ExchangeShop_1Sheet[]? ExchangeShop_1s;
    public ExchangeShop_2Sheet[]? ExchangeShop_2s;
    public ExchangeShop_3Sheet[]? ExchangeShop_3s;
    public ExchangeShop_4Sheet[]? ExchangeShop_4s;
    public ExchangeShop_5Sheet[]? ExchangeShop_5s;
    public ExchangeShop_6Sheet[]? ExchangeShop_6s;
    public CharacterInfoSheet[]? CharacterInfos;
    public WeaponInfoSheet[]? WeaponInfos;
    public HelmetInfoSheet[]? HelmetInfos;
    public ArmorInfoSheet[]? ArmorInfos;
    public VehicleInfoSheet[]? VehicleInfos;
    public PowerRatioSheet[]? PowerRatios;
    public PassiveSkillSheet[]? PassiveSkills;
    public BattlePassQuestSheet[]? BattlePassQuests;
    public BattlePassRewardSheet[]? BattlePassRewards;
    public BattlePassBuySheet[]? BattlePassBuys;
    public CharacterBundleSheet[]? CharacterBundles;
    public VehicleBundleSheet[]? VehicleBundles;
    public WeaponBundleSheet[]? WeaponBundles;
    /// <summary>
    /// Armor precedes helmets here (45, 46), but helmets precede armor among the banners (49, 50),
    /// so a position in one group does not carry over to another.
    /// </summary>
    public ArmorBundleSheet[]? ArmorBundles;
    public HelmetBundleSheet[]? HelmetBundles;
    public CharacterBannerSheet[]? CharacterBanners;
    public WeaponBannerSheet[]? WeaponBanners;
    public HelmetBannerSheet[]? HelmetBanners;
    public ArmorBannerSheet[]? ArmorBanners;
    public VehicleBannerSheet[]? VehicleBanners;
    public BannerPriceSheet[]? BannerPrices;
    public CharacterLevelUpgradeSheet[]? CharacterLevelUpgrades;
    public CharacterSkillsUpgradeSheet[]? CharacterSkillsUpgrades;
    public CharacterRankUpgradeSheet[]? CharacterRankUpgrades;
    public VehiclesLevelUpgradeSheet[]? VehiclesLevelUpgrades;
    public VehiclesSkillsUpgradeSheet[]? VehiclesSkillsUpgrades;
    public VehiclesRankUpgradeSheet[]? VehiclesRankUpgrades;
    public WeaponLevelUpgradeSheet[]? WeaponLevelUpgrades;
    public WeaponSkillsUpgradeSheet[]? WeaponSkillsUpgrades;
    public WeaponRanksUpgradeSheet[]? WeaponRanksUpgrades;
    public ArmorLevelUpgradeSheet[]? ArmorLevelUpgrades;
    public ArmorSkillsUpgradeSheet[]? ArmorSkillsUpgrades;
    public ArmorRankUpgradeSheet[]? ArmorRankUpgrades;
    public HelmetLevelUpgradeSheet[]? HelmetLevelUpgrades;
    public HelmetSkillsUpgradeSheet[]? HelmetSkillsUpgrades;
    public HelmetRankUpgradeSheet[]? HelmetRankUpgrades;
    public ScriptDialogueCharacterSheet[]? ScriptDialogueCharacters;
    public ShopGemSheet[]? ShopGems;
    public StarterPackSheet[]? StarterPacks;
}
