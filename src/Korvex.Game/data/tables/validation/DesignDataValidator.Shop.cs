/*
 * Checks the tables behind the shop, banners, exchange stores, gacha, battle pass and career
 * ranks. CheckShop runs the plain row checks in turn and calls CheckStarRanks and CheckBannerRows
 * for the rules that depend on game code. Several checks ask GachaController,
 * ShopMileageController, BannerShop and BattlePassController for their pools, rows or limits, so a
 * change in those classes can make unchanged tables fail. The item tables must be loaded too,
 * because the mileage and star checks draw on them.
 */
namespace Korvex.Game.Data.Tables.Validation;

public sealed partial class DesignDataValidator
{
    private void CheckShop()
    {
        int[] oneToFive = [1, 2, 3, 4, 5];
        NeedContiguous("AdLuckyWheels", AdLuckyWheelSheet.GetDictionary(), 0, 12);
        // Compares the count itself, so a thirteenth segment fails as well as a missing one.
        if (AdLuckyWheelSheet.GetDictionary().Count != 12) Fail("AdLuckyWheels", null, null, "the wheel has exactly 12 segments");
        NeedContiguous("AdLuckyItems", AdLuckyItemSheet.GetDictionary(), 0, 1);
        NeedRows("AdBanners", AdBannerSheet.GetDictionary(), [0, 1, 2, 3, 4], "each banner kind needs its ad target");
        NeedContiguous("NewDailyGifts", NewDailyGiftSheet.GetDictionary(), 0, 1);
        NeedContiguous("AdRewards", AdRewardSheet.GetDictionary(), 0, 4);
        NeedRows("DuplicatePoints", DuplicatePointSheet.GetDictionary(), oneToFive, "duplicates of each item kind pay mileage");
        NeedRows("MileageShops", MileageShopSheet.GetDictionary(), oneToFive, "each item kind has a mileage price");
        NeedRows("BannerPrices", BannerPriceSheet.GetDictionary(), oneToFive, "each banner has a price");
        NeedRows("RankUpOffers", RankUpOfferSheet.GetDictionary(), [4, 5, 6], "offers raise items to ranks 4 to 6");
        NeedRows("ShopGems", ShopGemSheet.GetDictionary(), Enumerable.Range(0, 6), "the six gem packs");
        NeedRows("StarterPacks", StarterPackSheet.GetDictionary(), [0, 1, 2], "the three starter packs");
        // Star rewards and mileage offers are checked through the game's own candidate lists, not
        // by reading the item tables again.
        CheckStarRanks();
        CheckBannerRows();
        // the mileage shop offers two items of each kind a month
        foreach (var (kind, pool) in ShopMileageController.UnshuffledPools())
            if (pool.Count < 2) Fail(MileageTable(kind), null, null, $"the mileage shop needs at least two {kind.ToString().ToLowerInvariant()} items to offer, has {pool.Count}");

        NeedContiguous("CharacterBundles", CharacterBundleSheet.GetDictionary(), 0, 1);
        NeedContiguous("VehicleBundles", VehicleBundleSheet.GetDictionary(), 0, 1);
        NeedContiguous("WeaponBundles", WeaponBundleSheet.GetDictionary(), 0, 1);
        NeedContiguous("ArmorBundles", ArmorBundleSheet.GetDictionary(), 0, 1);
        NeedContiguous("HelmetBundles", HelmetBundleSheet.GetDictionary(), 0, 1);
        NeedContiguous("CharacterBanners", CharacterBannerSheet.GetDictionary(), 0, 1);
        NeedContiguous("WeaponBanners", WeaponBannerSheet.GetDictionary(), 0, 1);
        NeedContiguous("HelmetBanners", HelmetBannerSheet.GetDictionary(), 0, 1);
        NeedContiguous("ArmorBanners", ArmorBannerSheet.GetDictionary(), 0, 1);
        NeedContiguous("VehicleBanners", VehicleBannerSheet.GetDictionary(), 0, 1);

        // Range gives the 60 ids 2 to 61, and 80 and 81 follow. The store check below splits 2 to
        // 61 into five runs of twelve: armor from 2, soldier from 14, helmet from 26, vehicle from
        // 38 and weapon from 50. Moving a material id means changing both places.
        var materials = Enumerable.Range(2, 60).Concat([80, 81]).ToArray();
        // Row 0 is gold, which the materials array leaves out, so it is put in front for packs 1
        // to 3.
        NeedRows("ExchangeShop_1s", ExchangeShop_1Sheet.GetDictionary(), materials.Prepend(0), "the exchange shop and emergency supplies offer it");
        NeedRows("ExchangeShop_2s", ExchangeShop_2Sheet.GetDictionary(), materials.Prepend(0), "the exchange shop offers it");
        NeedRows("ExchangeShop_3s", ExchangeShop_3Sheet.GetDictionary(), materials.Prepend(0), "the exchange shop offers it");
        // Packs 4 to 6 must have the gold row only; their material rows are not demanded here.
        NeedRows("ExchangeShop_4s", ExchangeShop_4Sheet.GetDictionary(), [0], "every pack offers gold");
        NeedRows("ExchangeShop_5s", ExchangeShop_5Sheet.GetDictionary(), [0], "every pack offers gold");
        NeedRows("ExchangeShop_6s", ExchangeShop_6Sheet.GetDictionary(), [0], "every pack offers gold");
        // a store none of whose materials sells a unit at rank 0 would leave its weekly tab empty
        foreach (var (store, first) in new[] { ("soldier", 14), ("weapon", 50), ("helmet", 26), ("armor", 2), ("vehicle", 38) })
            if (!Enumerable.Range(first, 12).Any(t => ExchangeShop_1Sheet.GetDictionary().TryGetValue(t, out var row) && (float)row.amount >= 1f))
                Fail("ExchangeShop_1s", null, null, $"the {store} store needs a material whose pack-0 amount is at least 1");

        var quests = BattlePassQuestSheet.GetDictionary();
        // Quest keys start at −1, unlike the other shop tables, which start at 0 or 1.
        NeedContiguous("BattlePassQuests", quests, -1, 2);
        // a first-chapter player draws without the held-back kinds and still needs a full weekly list
        var drawable = quests.Keys.Count(id => id >= 0 && !BattlePassController.HeldBackWhileFirstChapter.Contains(id));
        // The count leaves out the row at −1 and the held-back kinds. With quests −1 to 11 and
        // three kinds from 0 up held back, 12 − 3 = 9 remain for the weekly list.
        if (drawable < BattlePassController.NUM_QUEST_WEEKLY)
            Fail("BattlePassQuests", null, null, $"leaves {drawable} quest kinds once {string.Join(", ", BattlePassController.HeldBackWhileFirstChapter)} are held back; a list needs {BattlePassController.NUM_QUEST_WEEKLY}");
        // This loop includes the row at −1, so its value arrays need the same length as those of
        // the drawable quests.
        foreach (var (id, row) in quests)
        {
            NeedLength("BattlePassQuests", id, "valueX", row.valueX, 11);
            NeedLength("BattlePassQuests", id, "valueY", row.valueY, 11);
        }
        NeedContiguous("BattlePassRewards", BattlePassRewardSheet.GetDictionary(), 0, 50);
        NeedContiguous("BattlePassBuys", BattlePassBuySheet.GetDictionary(), 0, 50);
        // Neither table is taken as the longer one: a reward without a buy row and a buy row
        // without a reward both fail, reported under BattlePassBuys.
        if (BattlePassRewardSheet.GetDictionary().Count != BattlePassBuySheet.GetDictionary().Count)
            Fail("BattlePassBuys", null, null, "must have as many rows as BattlePassRewards");
        foreach (var (id, row) in BattlePassRewardSheet.GetDictionary()) NeedLength("BattlePassRewards", id, "amount", row.amount, 11);
        foreach (var (id, row) in BattlePassBuySheet.GetDictionary()) NeedLength("BattlePassBuys", id, "amount", row.amount, 11);

        // The demand follows the size of CareerRanks: 30 ranks need difficulty rows 0 to 29, and
        // adding a rank there requires a new row here.
        var careerRanks = CareerRankSheet.GetDictionary().Count;
        NeedRows("CareerRankDifficults", CareerRankDifficultSheet.GetDictionary(), Enumerable.Range(0, careerRanks), "one row per career rank");
        foreach (var (id, row) in CareerRankDifficultSheet.GetDictionary())
            foreach (var (field, values) in new[] { ("gem_5", row.gem_5), ("gem_10", row.gem_10), ("gem_15", row.gem_15), ("gem_20", row.gem_20) })
                NeedLength("CareerRankDifficults", id, field, values, 3);
    }

    /// <summary>
    /// Names the item table behind a mileage pool for the error message. Any kind not listed, not
    /// just vehicles, gets VehicleInfos, so a new kind needs its own arm.
    /// </summary>
    private static string MileageTable(ResourceSoliderType kind) => kind switch
    {
        ResourceSoliderType.CHARACTER => "CharacterInfos",
        ResourceSoliderType.WEAPON => "WeaponInfos",
        ResourceSoliderType.ARMOR => "ArmorInfos",
        ResourceSoliderType.HELMET => "HelmetInfos",
        _ => "VehicleInfos",
    };

    // every star reward draws an item of its kind and start rank: a rank with no item could grant nothing
    private void CheckStarRanks()
    {
        // Tries 15 draws, five kinds at ranks 3, 4 and 5, through GachaController.CandidateIds. An
        // empty list is reported against the kind's item table, and the hint about id 6 is added
        // for gear only, since soldiers and vehicles count from id 0.
        foreach (var (kind, table) in new[]
        {
            (RESOURCE_KIND_SIMPLE.ResourceCharacter, "CharacterInfos"), (RESOURCE_KIND_SIMPLE.ResourceWeapon, "WeaponInfos"),
            (RESOURCE_KIND_SIMPLE.ResourceArmor, "ArmorInfos"), (RESOURCE_KIND_SIMPLE.ResourceHelmet, "HelmetInfos"),
            (RESOURCE_KIND_SIMPLE.ResourceVehicle, "VehicleInfos"),
        })
            for (var rank = 3; rank <= 5; rank++)
                if (GachaController.CandidateIds(kind, rank).Count == 0)
                    Fail(table, null, "rankStart", $"needs an item of start rank {rank} for the star rewards" + (kind is RESOURCE_KIND_SIMPLE.ResourceCharacter or RESOURCE_KIND_SIMPLE.ResourceVehicle ? "" : " (from id 6)"));
    }

    /// <summary>How far a banner's chances may add up from 1 (float cells, fifteen rows and more).</summary>
    public const double ChanceTolerance = 1e-6;

    // the rate display pairs rows 0 to 14 with the banner's kinds by position
    private void CheckBannerRows()
    {
        foreach (var type in new[] { BannerType.Soldier, BannerType.Weapon, BannerType.Armor, BannerType.Helmet, BannerType.Vehicle })
        {
            // Each of the five types must have a banner: the null check is suppressed, so a
            // missing one would throw on the next line instead of being reported.
            var banner = BannerShop.Of(type)!;
            var rows = banner.RowTypes();
            // The bounds test comes first, so a table that is too short reports each missing
            // position instead of throwing. Rows past the banner's kinds are not compared by type,
            // but their chances still count in the sum below.
            for (var i = 0; i < banner.resourceTypes.Length; i++)
                if (i >= rows.Count || rows[i] != (int)banner.resourceTypes[i])
                    Fail(banner.TableName, i, "type", $"row {i} must hold {(int)banner.resourceTypes[i]} ({banner.resourceTypes[i]}) for the rate display");
            // the rate display shows each chance as the row's share, so the shares must make a whole
            var sum = banner.RowChances().Sum(c => (double)c);
            // Float cells are not exact: ten chances of 0.1 add up to about 1.000000015 as
            // doubles, which passes, while a total of 0.999 is off by 0.001 and fails. The message
            // shows six decimals, enough that a failing sum does not print as 1, and the invariant
            // culture keeps the decimal point.
            if (Math.Abs(sum - 1.0) > ChanceTolerance)
                Fail(banner.TableName, null, "chance", string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "the chances add up to {0:0.######}, not 1 (the rate display shows each as a fraction of 1)", sum));
        }
    }
}
