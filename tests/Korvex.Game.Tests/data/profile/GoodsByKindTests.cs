namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class GoodsByKindTests : ProfileFixture
{
    // read after the fixture has pointed the store at its own folder (field initialisers run before the base constructor)
    private static ResourceController _rc => ResourceController.instance;

    /// <summary>
    /// The expected totals include a new profile's starting stock: 1000 gold, 100 gems, 150 energy
    /// and 300 promote books, with zero for the others listed. Gold, for example, is 1000 + 5 =
    /// 1005.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_TYPE.GOLD, 5, 1005)]
    [InlineData(RESOURCE_TYPE.GEM, 5, 105)]
    [InlineData(RESOURCE_TYPE.ENERGY, 5, 155)]
    [InlineData(RESOURCE_TYPE.SUPPLY_BOX, 5, 5)]
    [InlineData(RESOURCE_TYPE.MILEAGE_POINT, 5, 5)]
    [InlineData(RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL, 2, 2)]
    [InlineData(RESOURCE_TYPE.PROMOTE_BOOK, 1, 301)]
    [InlineData(RESOURCE_TYPE.ELITE_GUN_BLUEPRINT, 4, 4)]
    [InlineData(RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT, 3, 3)]
    [InlineData(RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT, 6, 6)]
    [InlineData(RESOURCE_TYPE.LUCKY_ADS_TICKET, 3, 3)]
    public void Adding_by_kind_reaches_the_counter_that_holds_it(RESOURCE_TYPE kind, long amount, long expected)
    {
        _rc.AddResource(kind, amount);
        Assert.Equal(expected, _rc.GetCurrentValue(kind));
    }

    /// <summary>
    /// The -1 tells "no such counter" apart from a real balance of 0.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_TYPE.EXP_CHARACTER)]
    [InlineData(RESOURCE_TYPE.BOOST_DAMAGE)]
    [InlineData(RESOURCE_TYPE.CHARACTER_BUNDLE)]
    [InlineData(RESOURCE_TYPE.WEAPON_4_STAR)]
    public void Kinds_without_a_counter_read_as_minus_one(RESOURCE_TYPE kind) => Assert.Equal(-1, _rc.GetCurrentValue(kind));

    /// <summary>
    /// Added directly, a star kind turns into mileage one for one, 3 giving 3, and draws no item.
    /// An amount of -1 leaves 0, so it can't be used to take mileage away.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    public void A_star_kind_added_directly_adds_mileage_only_when_at_least_one(long amount, long mileage)
    {
        _rc.AddResource(RESOURCE_TYPE.CHARACTER_3_STAR, amount);
        Assert.Equal(mileage, _rc.currency.mileagePoint);
    }

    [Fact]
    public void A_reward_list_is_added_kind_by_kind_with_amounts_truncated()
    {
        // Truncation turns 2.9 into 2, so 300 sewing kits become 302. 16,777,217 is 2^24 + 1, the
        // first whole number a float can't hold; a float on the way would lose the last 1.
        // BOOST_HEALTH has no counter and must pass through without an exception.
        _rc.AddResource(new List<ResourceValue>
        {
            new(RESOURCE_TYPE.SEWING_KIT, 2.9),
            new(RESOURCE_TYPE.GOLD, 16_777_217),
            new(RESOURCE_TYPE.BASIC_SKILL_BOOK, 4),
            new(RESOURCE_TYPE.BOOST_HEALTH, 0.2),
        });
        Assert.Equal(302, _rc.resourceArmor.sewingKit);
        Assert.Equal(1000 + 16_777_217L, _rc.currency.gold);
        Assert.Equal(4, _rc.resourceCharacter.basicSkillBook);
    }

    [Fact]
    public void Subtracting_by_kind_clamps_and_ignores_star_items()
    {
        _rc.MinusResource(RESOURCE_TYPE.GEM, 500);
        _rc.MinusResource(RESOURCE_TYPE.DUCT_TAPE, 1);
        _rc.currency.SetMileagePoint(9);
        _rc.MinusResource(RESOURCE_TYPE.VEHICLE_5_STAR, 5);
        // 100 gems minus 500 stops at 0 and 300 tapes minus 1 leaves 299. The mileage stays at 9,
        // because star kinds add to it but don't draw on it.
        Assert.Equal((0L, 299L, 9L), (_rc.currency.gem, _rc.resourceHelmet.ductTape, _rc.currency.mileagePoint));
    }

    [Fact]
    public void Battle_pass_points_go_through_the_battle_pass()
    {
        var points = 0;
        // Both lambdas share the local total, so the 50 read back can only have travelled through
        // the profile service.
        GameServices.Profile = new StandInProfile(addPoint: a => points += a, point: () => points);
        _rc.AddResource(RESOURCE_TYPE.BATTLE_PASS_POINT, 50);
        Assert.Equal(50, _rc.GetCurrentValue(RESOURCE_TYPE.BATTLE_PASS_POINT));
    }

    [Fact]
    public void A_list_update_saves_each_holder_once_in_order_of_first_appearance()
    {
        var order = new List<string>();
        _rc.onUpdateResourceArmor += _ => order.Add("armor");
        _rc.onUpdateCurency += _ => order.Add("wallet");
        var server = new ResourceServer();
        _rc.AddResource(RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, 1);
        // Amounts in this list are not added: the material stays at the 1 granted on the line
        // above. The list only names the kinds whose holders need saving, and three of its four
        // entries share the armor holder, which still reports once.
        _rc.UpdateResource(new List<ResourceValueSimple>
        {
            new(RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, 1L), new(RESOURCE_TYPE.GOLD, 10L),
            new(RESOURCE_TYPE.ELITE_ARMOR_PART, 2L), new(RESOURCE_TYPE.SEWING_KIT, 3L),
        }, ref server);
        Assert.Equal(["armor", "wallet"], order);
        Assert.Equal(1, server.resourceArmor!.basicArmorMaterial);
        Assert.NotNull(server.currency);
        // A holder that no listed kind belongs to stays null, so the record carries only what was
        // touched.
        Assert.Null(server.resourceWeapon);
        Restart();
        Assert.Equal(1, ResourceController.instance.resourceArmor.basicArmorMaterial);
    }

    [Fact]
    public void A_bundle_claim_grants_the_drawn_kind_and_amount()
    {
        // A single row with ratio 1 makes the draw certain: type 0, which is gold, and 500 of it.
        CharacterBundleSheet.SetDictionary(new() { [1] = new CharacterBundleSheet { id = 1, typeInt = new(0), num = new(500), ratio = new(1f) } });
        var added = new List<int>();
        Currency.onAddGold += added.Add;

        var granted = _rc.ConvertAndClaimReward(new ResourceValue(RESOURCE_TYPE.CHARACTER_BUNDLE, 1));

        Assert.Equal((0, 500d, -1), (granted.type, granted.value, granted.typeDetail));
        Assert.Equal(1500, _rc.currency.gold);
        // The event carries the amount added, 500, not the new balance of 1500.
        Assert.Equal([500], added);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_star_claim_gives_mileage_for_a_duplicate_and_unlocks_a_new_item(bool owned)
    {
        // Only character 4 starts at rank 3, so a three-star claim can't draw 9 and the result is
        // predictable.
        CharacterInfoSheet.SetDictionary(new()
        {
            [4] = new CharacterInfoSheet { id = 4, rankStart = new(3) },
            [9] = new CharacterInfoSheet { id = 9, rankStart = new(4) },
        });
        DuplicatePointSheet.SetDictionary(new() { [1] = new DuplicatePointSheet { id = 1, stars3 = new(20), stars4 = new(40), stars5 = new(80) } });
        var unlocked = new List<int>();
        var soldiers = new List<CharacterInfoServer> { new() { id = 4 } };
        // The ownership answer selects the branch, and unlock merely records the id, so nothing
        // else changes when an item is new.
        GameServices.Shop = new StandInShop(isOwned: (_, _) => owned, unlock: (_, id) => unlocked.Add(id), soldiers: () => soldiers);

        var granted = _rc.ConvertAndClaimReward([new ResourceValue(RESOURCE_TYPE.CHARACTER_3_STAR, 1)]);
        var server = new ResourceServer();
        List<CharacterInfoServer>? s = null; List<EquipmentInfoServer>? w = null, a = null, h = null; List<VehicleInfoServer>? v = null;
        _rc.UpdateResource(granted, ref server, ref s, ref w, ref a, ref h, ref v);

        Assert.Equal((int)RESOURCE_TYPE.CHARACTER_3_STAR, granted[0].type);
        Assert.Equal(4, granted[0].typeDetail);
        // For a duplicate the value is the mileage paid, 20 from the three-star column; -1 marks a
        // newly unlocked item. The type stays the star kind in both cases, and typeDetail names
        // the character.
        Assert.Equal(owned ? 20 : -1, granted[0].value);
        Assert.Equal(owned ? 20 : 0, _rc.currency.mileagePoint);
        Assert.Equal(owned ? new List<int>() : new List<int> { 4 }, unlocked);
        // A duplicate changes the wallet, so the currency goes to the server; a new character
        // sends the soldier list instead. Exactly one of the two is filled.
        Assert.Equal(owned, server.currency != null);
        Assert.Equal(owned ? null : soldiers, s);
    }

    /// <summary>
    /// The two classifications differ on star kinds: the simple one gives None because no counter
    /// holds them, while the detailed one names the item family. Bundles, boosts, experience and
    /// battle pass points are None in both.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_TYPE.BATTLE_PASS_POINT, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.None)]
    [InlineData(RESOURCE_TYPE.EXP_CHARACTER, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.None)]
    [InlineData(RESOURCE_TYPE.BOOST_CRITICALRATE, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.None)]
    [InlineData(RESOURCE_TYPE.HELMET_BUNDLE, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.None)]
    [InlineData(RESOURCE_TYPE.CHARACTER_3_STAR, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.Character)]
    [InlineData(RESOURCE_TYPE.VEHICLE_3_STAR, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.Vehicle)]
    [InlineData(RESOURCE_TYPE.WEAPON_3_STAR, RESOURCE_KIND_SIMPLE.None, RESOURCE_KIND.Weapon)]
    [InlineData(RESOURCE_TYPE.SUPPLY_BOX, RESOURCE_KIND_SIMPLE.Currency, RESOURCE_KIND.Currency)]
    [InlineData(RESOURCE_TYPE.DUCT_TAPE, RESOURCE_KIND_SIMPLE.ResourceHelmet, RESOURCE_KIND.ResourceHelmet)]
    [InlineData(RESOURCE_TYPE.ELITE_TRAINING_TICKET, RESOURCE_KIND_SIMPLE.ResourceCharacter, RESOURCE_KIND.ResourceCharacter)]
    public void Kinds_classify_by_their_holder(RESOURCE_TYPE kind, RESOURCE_KIND_SIMPLE simple, RESOURCE_KIND detail)
    {
        Assert.Equal(simple, _rc.GetResourceKindSimple(kind));
        Assert.Equal(detail, _rc.GetResourceKindDetail(kind));
    }

    [Fact]
    public void Analytics_names_cover_every_kind_and_nothing_else()
    {
        // Valid kinds run from 0 to 92 without a gap. A new kind needs a name and a higher bound
        // here, and 93 below would stop being the first unknown one.
        for (var k = 0; k <= 92; k++) Assert.NotEqual("", ResourceConstants.GetResourceName(k));
        Assert.Equal("adv_helmet_ma", ResourceConstants.GetResourceName(RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL));
        Assert.Equal("", ResourceConstants.GetResourceName(93));
        Assert.Equal(-1, new ResourceValue(RESOURCE_TYPE.GEM, 2).typeDetail);
    }
}
