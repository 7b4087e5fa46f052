using static Korvex.Content.Tables.Cell;

namespace Korvex.Content.Tables;

/// <summary>Shop, gacha, offers and the live features (ads, battle pass, daily gifts).</summary>
internal static class ShopTables
{
    // Resource kinds the tables name (the game's RESOURCE_TYPE values).
    private const int Gold = 0, Gem = 1, Energy = 80, SupplyBox = 81, LuckyTicket = 92;
    /// <summary>
    /// The boost numbers are not consecutive (62 to 64, then 90 and 91), so PassNode has to pick
    /// them through an array and not by adding to a first number.
    /// </summary>
    private const int BoostDamage = 62, BoostFirerate = 63, BoostHealth = 64, BoostCritRate = 90, BoostCritDamage = 91;

    /// <summary>Per item kind: first material kind of its store and its 3-star kind.</summary>
    private static readonly (string Kind, int FirstMaterial, int ThreeStar)[] Kinds =
        [("Soldier", 14, 68), ("Weapon", 50, 77), ("Armor", 2, 71), ("Helmet", 26, 74), ("Vehicle", 38, 65)];

    /// <summary>
    /// Assigns whole arrays, so whatever the set held in these properties is replaced. Most ids
    /// come from a row's position in its list; inserting or reordering an entry renumbers the rows
    /// after it.
    /// </summary>
    public static void Fill(SerializableSet set)
    {
        // Ranks 4 to 6, with values growing linearly from rank 4: soldier gets 300, 600, 900 and
        // vehicle 250, 500, 750.
        set.RankUpOffers = Enumerable.Range(4, 3).Select(r => new RankUpOfferSheet
        {
            rank = r, soldier = I(300 * (r - 3)), weapon = I(200 * (r - 3)), armor = I(200 * (r - 3)), helmet = I(200 * (r - 3)), vehicle = I(250 * (r - 3)),
        }).ToArray();

        (int type, string name, int amount, double ratio)[] wheel =
        [
            (Gold, "gold", 500, 20), (Gem, "gem", 10, 10), (Energy, "energy", 10, 15), (SupplyBox, "supply box", 1, 8),
            (Gold, "gold", 2000, 8), (Gem, "gem", 50, 3), (14, "promote book", 5, 10), (50, "refined ammo", 5, 8),
            (2, "sewing kit", 5, 6), (26, "duct tape", 5, 6), (38, "mechanical part", 5, 5), (LuckyTicket, "lucky ticket", 1, 1),
        ];
        // The twelve ratios add up to 100, unlike the bundle and banner chances, which are
        // fractions of 1. Raising one means lowering another to keep them readable as percentages.
        set.AdLuckyWheels = wheel.Select((w, i) => new AdLuckyWheelSheet { id = i, type = I(w.type), name = w.name, amount = I(w.amount), ratio = F(w.ratio) }).ToArray();
        // Integer division raises the tickets on every second row: times 5, 15, 30, 60, 90 give 1,
        // 1, 2, 2, 3 tickets.
        set.AdLuckyItems = new[] { 5, 15, 30, 60, 90 }.Select((t, i) => new AdLuckyItemSheet { id = i, numTicket = I(1 + i / 2), time = I(t) }).ToArray();
        set.AdBanners = Kinds.Select((k, i) => new AdBannerSheet { id = i, bannerType = k.Kind, amount = I(5) }).ToArray();

        (int type, string name, double amount)[] gifts =
            [(Gold, "gold", 1000), (Energy, "energy", 20), (Gem, "gem", 20), (SupplyBox, "supply box", 2), (Gold, "gold", 3000), (14, "promote book", 10), (Gem, "gem", 50)];
        // Days count from 0, so the seven gifts fill days 0 to 6.
        set.NewDailyGifts = gifts.Select((g, d) => new NewDailyGiftSheet { day = d, type = I(g.type), name = g.name, amount = F(g.amount) }).ToArray();

        set.OperationEffects =
        [
            new() { id = "gold_rush", effect = "gold", info = "More gold from every wave", value = F(0.2) },
            new() { id = "hard_targets", effect = "enemy_health", info = "Enemies have more health", value = F(0.1) },
        ];

        string[] adGifts = ["Gem", "CharacterBundle", "WeaponBundle", "HelmetBundle", "ArmorBundle", "VehicleBundle"];
        // Position 0 must stay "Gem": the index test gives that row 30 for one ad, while each
        // bundle row gets 1 for three ads.
        set.AdRewards = adGifts.Select((g, i) => new AdRewardSheet { id = i, item = g, amount = I(i == 0 ? 30 : 1), ads = I(i == 0 ? 1 : 3) }).ToArray();
        // The type is the kind's 3-star number, not its first material: the soldier row carries 68
        // and the code "soldier".
        set.ItemDescriptions = Kinds.Select((k, i) => new ItemDescriptionSheet { id = i, type = I(k.ThreeStar), itemCode = k.Kind.ToLowerInvariant() }).ToArray();
        set.ChangeGradeRates = Kinds.Select((k, i) => new ChangeGradeRateSheet { id = i, type = I(k.ThreeStar), itemCode = k.Kind.ToLowerInvariant(), ratio = F(0.1) }).ToArray();

        // Duplicate and mileage rows 1 to 5: soldier, weapon, armor, helmet, vehicle.
        set.DuplicatePoints = Kinds.Select((k, i) => new DuplicatePointSheet { id = i + 1, type = k.Kind, stars3 = I(10), stars4 = I(40), stars5 = I(150) }).ToArray();
        // Prices are ten times the duplicate points of the same star tier (100 against 10, 1500
        // against 150), and both tables share ids through the order of Kinds.
        set.MileageShops = Kinds.Select((k, i) => new MileageShopSheet { id = i + 1, type = k.Kind, stars3 = I(100), stars4 = I(400), stars5 = I(1500) }).ToArray();

        // The six sheet types are separate classes, so each call supplies its own constructor
        // lambda; only the pack number changes the quantities.
        set.ExchangeShop_1s = Exchange<ExchangeShop_1Sheet>(1, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });
        set.ExchangeShop_2s = Exchange<ExchangeShop_2Sheet>(2, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });
        set.ExchangeShop_3s = Exchange<ExchangeShop_3Sheet>(3, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });
        set.ExchangeShop_4s = Exchange<ExchangeShop_4Sheet>(4, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });
        set.ExchangeShop_5s = Exchange<ExchangeShop_5Sheet>(5, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });
        set.ExchangeShop_6s = Exchange<ExchangeShop_6Sheet>(6, (r, n, a, p, g, m) => new() { type = r, name = n, amount = a, price = p, gold = g, gem = m });

        // Bundles in RESOURCE_KIND order (soldier, vehicle, weapon, armor, helmet tables).
        set.CharacterBundles = BundlePool(Kinds[0], (i, n, t, c, w) => new CharacterBundleSheet { id = i, type = n, typeInt = I(t), num = I(c), ratio = F(w) });
        // Kinds is indexed by position here and in the banner tables below, so reordering it would
        // silently give a table another kind's materials and stars.
        set.VehicleBundles = BundlePool(Kinds[4], (i, n, t, c, w) => new VehicleBundleSheet { id = i, type = n, typeInt = I(t), num = I(c), ratio = F(w) });
        set.WeaponBundles = BundlePool(Kinds[1], (i, n, t, c, w) => new WeaponBundleSheet { id = i, type = n, typeInt = I(t), num = I(c), ratio = F(w) });
        set.ArmorBundles = BundlePool(Kinds[2], (i, n, t, c, w) => new ArmorBundleSheet { id = i, type = n, typeInt = I(t), num = I(c), ratio = F(w) });
        set.HelmetBundles = BundlePool(Kinds[3], (i, n, t, c, w) => new HelmetBundleSheet { id = i, type = n, typeInt = I(t), num = I(c), ratio = F(w) });

        // Banner rows store the count as a float, where bundle rows store it as an int; Pool
        // passes a plain int and the lambda converts it.
        set.CharacterBanners = Pool(Kinds[0], (i, n, t, c, w) => new CharacterBannerSheet { id = i, itemName = n, type = I(t), number = F(c), chance = F(w) });
        set.WeaponBanners = Pool(Kinds[1], (i, n, t, c, w) => new WeaponBannerSheet { id = i, itemName = n, type = I(t), number = F(c), chance = F(w) });
        set.HelmetBanners = Pool(Kinds[3], (i, n, t, c, w) => new HelmetBannerSheet { id = i, itemName = n, type = I(t), number = F(c), chance = F(w) });
        set.ArmorBanners = Pool(Kinds[2], (i, n, t, c, w) => new ArmorBannerSheet { id = i, itemName = n, type = I(t), number = F(c), chance = F(w) });
        set.VehicleBanners = Pool(Kinds[4], (i, n, t, c, w) => new VehicleBannerSheet { id = i, itemName = n, type = I(t), number = F(c), chance = F(w) });

        // Price rows: 1 soldier, 2 weapon, 3 helmet, 4 armor, 5 vehicle.
        (string name, double gems)[] prices = [("Soldier", 300), ("Weapon", 200), ("Helmet", 150), ("Armor", 150), ("Vehicle", 250)];
        // Helmet comes before armor here but after it in Kinds, so ids 3 and 4 mean different
        // kinds than in the duplicate and mileage tables. The rows therefore cannot be generated
        // from Kinds.
        set.BannerPrices = prices.Select((p, i) => new BannerPriceSheet { id = i + 1, bannerName = p.name, gemPrice = F(p.gems) }).ToArray();

        // the free claim, then one row per quest kind 0 to 32
        set.BattlePassQuests = Enumerable.Range(-1, 34).Select(BattlePassQuest).ToArray();
        // The free and premium tracks have the same 50 nodes at the same points; the flag only
        // doubles what PassNode grants.
        set.BattlePassRewards = Enumerable.Range(0, 50).Select(i => PassNode(i, false, (id, p, n, t, d, a) => new BattlePassRewardSheet { id = id, point = p, itemName = n, type = t, typeDetail = d, amount = a })).ToArray();
        set.BattlePassBuys = Enumerable.Range(0, 50).Select(i => PassNode(i, true, (id, p, n, t, d, a) => new BattlePassBuySheet { id = id, point = p, itemName = n, type = t, typeDetail = d, amount = a })).ToArray();

        // one row per story speaker, in the order of their ids
        string[] speakers = ["Commander", "Xana", "Rocky", "Leon", "Eagle", "Lucky", "Cyborg", "Ifrit", "Maw"];
        set.ScriptDialogueCharacters = speakers.Select((s, i) => new ScriptDialogueCharacterSheet { id = i, name = s }).ToArray();
        set.ShopGems = new[] { 60, 330, 700, 1500, 3300, 7000 }.Select((g, i) => new ShopGemSheet { id = i, gem = I(g) }).ToArray();
        set.StarterPacks = Enumerable.Range(0, 3).Select(i => new StarterPackSheet { id = i, gold = I(20000 * (i + 1)), gem = I(300 * (i + 1)) }).ToArray();
    }

    /// <summary>
    /// Builds 63 rows: gold, energy, supply box, then materials 2 to 61. The price column stays 0
    /// and the cost sits in the gold and gem columns.
    /// </summary>
    private static T[] Exchange<T>(int pack, Func<int, string, EncryptedFloat, EncryptedFloat, EncryptedInt, EncryptedInt, T> make)
    {
        // Pack is 1-based and must be 1 to 6; anything else throws on the index.
        var size = new[] { 1, 3, 5, 10, 20, 50 }[pack - 1];
        var rows = new List<T> { make(Gold, "gold", F(1000 * size), F(0), I(0), I(10 * size)) };
        rows.Add(make(Energy, "energy", F(10 * size), F(0), I(0), I(5 * size)));
        rows.Add(make(SupplyBox, "supply box", F(size), F(0), I(0), I(20 * size)));
        for (var t = 2; t <= 61; t++)
        {
            // Each kind owns twelve consecutive materials, split into one single, two runs of four
            // and one run of three. Offsets 0, 1 to 4, 5 to 8 and 9 to 11 give steps 0, 0 to 3, 0
            // to 3 and 1 to 3. Material 25 has offset 11, hence step 3.
            var rare = ((t - 2) % 12) switch { 0 => 0, <= 4 => (t - 2) % 12 - 1, <= 8 => (t - 2) % 12 - 5, _ => (t - 2) % 12 - 8 };
            // Each step halves the amount with integer division and adds to the gem cost, while
            // gold stays flat. Pack 1 gives 10, 5, 2, 1 pieces for 2, 4, 6, 8 gems; Max keeps a
            // smaller size from rounding to zero.
            rows.Add(make(t, $"material {t}", F(Math.Max(1, 10 * size / (1 << rare))), F(0), I(500 * size), I(2 * size * (1 + rare))));
        }
        return rows.ToArray();
    }

    /// <summary>
    /// A bundle's 13 rows: gold, then the kind's twelve store materials in kind order (the order its
    /// odds toast shows them in), with chances as fractions summing to 1.
    /// </summary>
    private static T[] BundlePool<T>((string Kind, int FirstMaterial, int ThreeStar) kind, Func<int, string, int, int, double, T> make)
    {
        int[] nums = [20, 10, 5, 3, 1, 10, 5, 3, 1, 3, 2, 1];
        // Runs parallel to nums, one entry per material. These add up to 0.8 and the gold row
        // below brings 0.2, so a change to one chance must be balanced by another.
        double[] chances = [0.12, 0.1, 0.08, 0.05, 0.02, 0.1, 0.08, 0.05, 0.02, 0.09, 0.06, 0.03];
        var rows = new List<T> { make(0, "gold", Gold, 5000, 0.2) };
        for (var m = 0; m < 12; m++)
            rows.Add(make(m + 1, $"{kind.Kind} material {m + 1}", kind.FirstMaterial + m, nums[m], chances[m]));
        return rows.ToArray();
    }

    /// <summary>
    /// Draw pool of a kind: its twelve materials, then its 3, 4 and 5 star items. The chances are the
    /// weights' shares of their total, fractions of 1 as the rate display shows them.
    /// </summary>
    private static T[] Pool<T>((string Kind, int FirstMaterial, int ThreeStar) kind, Func<int, string, int, int, double, T> make)
    {
        // Fifteen weights: twelve materials, then three star tiers. They total 121, so a 3-star
        // draw is 10/121, about 0.083, and a 5-star 0.5/121, about 0.004. Dividing by the sum lets
        // a weight change without rebalancing the rest.
        double[] weights = [20, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 10, 2.5, 0.5];
        var total = weights.Sum();
        var rows = new List<T>();
        for (var m = 0; m < 12; m++)
            rows.Add(make(m, $"{kind.Kind} material {m + 1}", kind.FirstMaterial + m, m == 0 ? 20 : 5, weights[m] / total));
        for (var s = 0; s < 3; s++)
            rows.Add(make(12 + s, $"{kind.Kind} {s + 3} star", kind.ThreeStar + s, 1, weights[12 + s] / total));
        return rows.ToArray();
    }

    /// <summary>
    /// Arms are tried in order and ids 25 to 29 reach the default. Each target is a base plus a
    /// step per player rank index: quest 2 at index 3 asks for X = 20 + 5 * 3 = 35 and Y = 1 + 2 *
    /// 3 = 7.
    /// </summary>
    private static BattlePassQuestSheet BattlePassQuest(int id)
    {
        // target per kind: boss kills and wins are few; gold amounts are large; Y is a level or a node power
        var (x, xStep, y, yStep) = id switch
        {
            < 0 => (1, 0, 0, 0),
            0 => (1, 0, 1, 2),
            1 => (2, 0, 1, 2),
            2 or 30 or 31 or 32 => (20, 5, 1, 2),
            3 or 4 => (1, 0, 0, 50),
            5 or 6 => (2000, 1000, 0, 0),
            7 => (20, 5, 0, 0),
            >= 8 and <= 13 => (3, 1, 0, 0),
            >= 14 and <= 19 => (1, 0, 0, 0),
            >= 20 and <= 24 => (1, 0, 0, 0),
            _ => (1000, 500, 0, 0),
        };
        // Quest points cycle through 20, 25, 30 by id modulo 3. Both value arrays need one entry
        // per player rank.
        return new BattlePassQuestSheet
        {
            id = id, itemName = id < 0 ? "daily free claim" : $"quest {id}",
            // the daily free claim is worth one pass level (the nodes need 100 points apart)
            point = I(id < 0 ? 100 : 20 + 5 * (id % 3)), gem = I(id < 0 ? 5 : 10),
            valueX = Enumerable.Range(0, Design.PlayerRanks).Select(r => I(x + xStep * r)).ToArray(),
            valueY = Enumerable.Range(0, Design.PlayerRanks).Select(r => I(y + yStep * r)).ToArray(),
        };
    }

    private static T PassNode<T>(int i, bool premium, Func<int, EncryptedInt, string, EncryptedInt, EncryptedFloat, EncryptedInt[], T> make)
    {
        // Every fifth node grants a stat boost whose detail is its fraction; the others pay goods.
        int[] boosts = [BoostDamage, BoostFirerate, BoostHealth, BoostCritRate, BoostCritDamage];
        // Nodes 4, 9, 14 and so on are boosts, ten of the 50.
        var boost = i % 5 == 4;
        // Dividing by 5 numbers the boost nodes, and the modulo wraps the list: node 4 is damage,
        // node 24 crit damage, node 29 damage again.
        var type = boost ? boosts[i / 5 % 5] : (i % 5) switch { 0 => Gold, 1 => Gem, 2 => Energy, _ => SupplyBox };
        var baseAmount = type switch { Gold => 1000, Gem => 20, Energy => 10, SupplyBox => 1, _ => 1 };
        var scale = premium ? 2 : 1;
        // Node i needs 100 * (i + 1) points, so the last needs 5000. Because r / 2 is integer
        // division, amounts rise every second rank index: free gold goes 1000, 1000, 2000, 2000.
        // Boost nodes scale their amounts the same way from a base of 1, while their fraction
        // stays 0.01, or 0.02 on premium, at every rank.
        return make(i, I(100 * (i + 1)), boost ? "boost" : "goods", I(type), F(boost ? 0.01 * scale : 0),
            Enumerable.Range(0, Design.PlayerRanks).Select(r => I(baseAmount * scale * (1 + r / 2))).ToArray());
    }
}
