/*
 * Covers the shop banners from the draw to the message sent. PullBanner draws rows by weight,
 * grants them, adds to the banner's pity counter and sends one message; Pull10 first checks and
 * charges the gems. A pity claim uses up one threshold of progress and reports through the same
 * pull event and message type. Tests swap table rows with SetRows or seed EngineRandom to control
 * the draws, and call ClearSent so that Sent holds only what the call under test produced.
 */
using System.Text.Json;
namespace Korvex.Game.Tests.Shop;

/// <summary>Banner pulls and pity: what a pull charges, draws, grants and sends, and how pity counts and claims.</summary>
[Collection("Engine")]
public sealed class BannerPullTests : ItemsFixture
{
    private static BannerGuaranteedController Pity => BannerGuaranteedController.instance;

    /// <summary>
    /// Row ids follow the argument order from 0. The chances go in as given and need not add up to
    /// 1, which the all-zero case relies on.
    /// </summary>
    private static void CharacterBanner(params (int type, float number, float chance)[] rows) =>
        SetRows<CharacterBannerSheet>(CharacterBannerSheet.SetDictionary, rows.Select((r, i) => (i, new CharacterBannerSheet { id = i, itemName = "", type = new(r.type), number = new(r.number), chance = new(r.chance) })).ToArray());

    [Fact]
    public void A_free_pull_spends_no_gems_adds_1_to_pity_and_its_message_carries_the_banner_ads()
    {
        // A value set here only so that it can be recognised in the message below.
        BannerAdController.instance.GetAdItem(BannerType.Soldier)!.currentAd = 3;
        var gems = Goods.currency.gem;
        ClearSent();

        // Called directly, PullBanner charges nothing; the price is taken by Pull10.
        var results = ShopCharacterController.PullBanner(1);

        Assert.Single(results);
        Assert.Equal(gems, Goods.currency.gem);
        Assert.Equal(1, Pity.GetGuaranteedPull(BannerType.Soldier)!.progress);
        var message = Assert.IsType<CSBannerCharacterPull>(Assert.Single(Sent).Message);
        Assert.Equal("ev8.1", Sent[0].EventName);
        Assert.Equal(3, message.bannerAds!.Value.Deserialize<List<BannerAd>>(WireJson.Read)!.Single(b => b.type == 0).ad.currentAd);
        Assert.Contains("\"progress\":1", message.bannerGuaranteedData!.Value.GetRawText());
        Assert.NotNull(message.resource!.currency);
    }

    [Fact]
    public void All_weights_0_give_row_0_and_a_paid_pull_without_the_gems_does_nothing()
    {
        CharacterBanner(((int)RESOURCE_TYPE.GOLD, 5, 0), ((int)RESOURCE_TYPE.GEM, 7, 0));
        // With no weight to go by, the draw falls back to index 0, so all ten results are the
        // first row's 5 gold.
        Assert.All(ShopCharacterController.PullBanner(10), r => Assert.Equal(((int)RESOURCE_TYPE.GOLD, 5.0), (r.type, r.value)));

        // One gem short: nothing may be sent or charged. The exact price is then enough.
        Goods.currency.gem = ShopCharacterController.GetGemPull10() - 1;
        ClearSent();
        ShopCharacterController.Pull10();
        Assert.Empty(Sent);
        Assert.Equal(ShopCharacterController.GetGemPull10() - 1, Goods.currency.gem);
        Goods.currency.gem = ShopCharacterController.GetGemPull10();
        ShopCharacterController.Pull10();
        // Exactly 0 because row 0 pays gold; a gem reward would have raised the balance again.
        Assert.Equal(0, Goods.currency.gem);
        // Ten from the free pulls and ten from the paid one; the refused attempt added none.
        Assert.Equal(20, Pity.GetGuaranteedPull(BannerType.Soldier)!.progress);
    }

    [Fact]
    public void Ten_pulls_cost_nine_and_a_5_star_vehicle_comes_back_as_type_67_with_its_id()
    {
        // The cast drops any fraction of nine times the single price.
        Assert.Equal((int)(BannerPriceSheet.Get(5).gemPrice * 9f), ShopVehicleController.GetGemPull10());
        // The vehicle sits in row 1 with all the weight, so it cannot be mistaken for the fallback
        // to row 0.
        SetRows<VehicleBannerSheet>(VehicleBannerSheet.SetDictionary,
            (0, new VehicleBannerSheet { id = 0, itemName = "", type = new((int)RESOURCE_TYPE.GOLD), number = new(1), chance = new(0) }),
            (1, new VehicleBannerSheet { id = 1, itemName = "", type = new((int)RESOURCE_TYPE.VEHICLE_5_STAR), number = new(1), chance = new(1) }));
        ClearSent();
        var result = Assert.Single(ShopVehicleController.PullBanner(1));
        Assert.Equal((int)RESOURCE_TYPE.VEHICLE_5_STAR, result.type);
        // The result's typeDetail holds the id of the vehicle drawn, which must lead to one that
        // starts at five stars.
        Assert.Equal(5, (int)VehicleInfoSheet.Get(result.typeDetail).rankStart);
        Assert.Equal("ev8.5", Assert.Single(Sent).EventName);
        Assert.NotNull(((CSBannerVehiclePull)Sent[0].Message).vehicleInfs);
    }

    [Fact]
    public void With_a_seeded_source_rows_come_at_their_chance_and_star_candidates_equally()
    {
        // The fixed seed repeats the same draws on each run, so the tolerances below cannot fail
        // by chance now and then.
        EngineRandom.UseSource(new Random(3));
        CharacterBanner(((int)RESOURCE_TYPE.GOLD, 1, 0.5f), ((int)RESOURCE_TYPE.GEM, 1, 0.3f), ((int)RESOURCE_TYPE.ENERGY, 1, 0.2f));
        var drawn = Enumerable.Range(0, 400).SelectMany(_ => ShopCharacterController.PullBanner(10)).ToList();
        // There are 400 times 10 draws, so gold at 0.5 has to come between 1,880 and 2,120 times.
        foreach (var (type, share) in new[] { (RESOURCE_TYPE.GOLD, 0.5), (RESOURCE_TYPE.GEM, 0.3), (RESOURCE_TYPE.ENERGY, 0.2) })
            Assert.InRange(drawn.Count(r => r.type == (int)type) / 4000.0, share - 0.03, share + 0.03);

        var candidates = GachaController.CandidateIds(RESOURCE_KIND_SIMPLE.ResourceWeapon, 3);
        var ids = Enumerable.Range(0, 3000).Select(_ => GachaController.Gacha(RESOURCE_KIND_SIMPLE.ResourceWeapon, 3, -1).typeDetail).ToList();
        // Each candidate should get an equal share: with four of them that is 0.25, give or take
        // 0.04.
        Assert.All(candidates, id => Assert.InRange(ids.Count(i => i == id) / 3000.0, 1.0 / candidates.Count - 0.04, 1.0 / candidates.Count + 0.04));
        Assert.All(ids, id => Assert.Contains(id, candidates));
    }

    [Theory]
    [InlineData(BannerType.Soldier)]
    [InlineData(BannerType.Weapon)]
    [InlineData(BannerType.Armor)]
    [InlineData(BannerType.Helmet)]
    [InlineData(BannerType.Vehicle)]
    public void A_banners_rate_lines_add_up_to_1_and_are_what_100000_draws_give(BannerType type)
    {
        var banner = BannerShop.Of(type)!;
        var lines = banner.GetBannerRatios();
        // The lines keep the order of resourceTypes, and below the index drawn from the weights is
        // matched to the line at the same index.
        Assert.Equal(banner.resourceTypes, lines.Select(l => l.type));
        Assert.InRange(lines.Sum(l => (double)l.ratio), 1 - 1e-6, 1 + 1e-6);

        EngineRandom.UseSource(new Random(11));
        const int draws = 100_000;
        var counts = new int[lines.Length];
        var weights = banner.DrawWeights();
        for (var i = 0; i < draws; i++) counts[CollectionUtils.GetIndexByRatioInArray(weights)]++;
        for (var i = 0; i < lines.Length; i++)
        {
            // four standard errors of a share drawn 100,000 times
            var p = lines[i].ratio;
            // For a share of 0.5 this allows about 0.0063 either way. A share of 0 allows nothing,
            // so such a line must not be drawn even once.
            var error = 4 * Math.Sqrt(p * (1 - p) / draws);
            Assert.True(Math.Abs(counts[i] / (double)draws - p) <= error, $"{lines[i].type}: shown {p}, drawn {counts[i] / (double)draws}");
        }
    }

    [Fact]
    public void The_validator_refuses_a_banner_whose_chances_add_up_to_1_21()
    {
        // The loaded tables must pass first, so the problem found later can only come from the
        // rows replaced here.
        Assert.DoesNotContain(Korvex.Game.Data.Tables.Validation.DesignDataValidator.CheckLoaded(), p => p.Contains("chances add up"));
        // the weights of old, each a hundredth: 20, eleven 8s, 10, 2.5 and 0.5 over 100
        float[] chances = [0.2f, .. Enumerable.Repeat(0.08f, 11), 0.1f, 0.025f, 0.005f];
        // The chances make 0.2 + 0.88 + 0.1 + 0.025 + 0.005 = 1.21 over fifteen rows, so the
        // banner must list at least fifteen types for types[i] to stay in range.
        var types = BannerShop.Of(BannerType.Helmet)!.resourceTypes;
        SetRows<HelmetBannerSheet>(HelmetBannerSheet.SetDictionary, chances.Select((c, i) =>
            (i, new HelmetBannerSheet { id = i, itemName = "", type = new((int)types[i]), number = new(1), chance = new(c) })).ToArray());

        var problems = Korvex.Game.Data.Tables.Validation.DesignDataValidator.CheckLoaded();
        Assert.Contains(problems, p => p.StartsWith("HelmetBanners, field chance: the chances add up to 1.21", StringComparison.Ordinal));
    }

    // progress before, pulls, claims, progress after, claimable after (threshold 30)
    [Theory]
    [InlineData(25, 10, 0, 35, true)]
    [InlineData(25, 10, 1, 5, false)]
    [InlineData(55, 10, 1, 35, true)]
    [InlineData(55, 10, 2, 5, false)]
    [InlineData(0, 1, 0, 1, false)]
    [InlineData(0, 1, 1, 1, false)]
    [InlineData(29, 1, 0, 30, true)]
    public void Pity_progress_pulls_and_claims(int progress, int pulls, int claims, int after, bool claimable)
    {
        // Progress is set directly, then pulls and claims are applied in that order. 55 and 10
        // pulls make 65; one claim leaves 35, still claimable, and a second leaves 5. A claim
        // below 30 changes nothing, so 0 and one pull stay at 1, while 29 and one pull reach
        // exactly 30, which is enough.
        Pity.GetGuaranteedPull(BannerType.Weapon)!.progress = progress;
        Pity.Update(BannerType.Weapon, pulls);
        for (var i = 0; i < claims; i++) Pity.Claim(BannerType.Weapon);
        var counter = Pity.GetGuaranteedPull(BannerType.Weapon)!;
        Assert.Equal((after, claimable), (counter.progress, counter.CanClaim()));
        // The saved copy must match the one in memory, so pulls and claims have to be stored as
        // they happen.
        Assert.Equal(after, SaveLoadHandler.Load<BannerGuaranteedData>(BannerGuaranteedController.KEY_ITEM)!.weaponBannerGuaranteed.progress);
    }

    [Fact]
    public void A_claimed_owned_5_star_pays_its_mileage_sends_the_wallet_with_it_and_raises_the_banner_pull()
    {
        // Unlocks each five-star armor candidate, so whichever one the claim picks is already
        // owned and pays mileage instead.
        foreach (var id in GachaController.CandidateIds(RESOURCE_KIND_SIMPLE.ResourceArmor, 5)) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceArmor, id);
        // Exactly the threshold in pulls, which makes one claim possible.
        Pity.Update(BannerType.Armor, Pity.GetMaxPull());
        var pulled = new List<ResourceValue>();
        ShopArmorController.onPull += pulled.AddRange;
        // Read after the setup and just before the claim, so the difference below is the claim's
        // alone.
        var mileage = Goods.currency.mileagePoint;
        ClearSent();

        Pity.Claim(BannerType.Armor);

        var result = Assert.Single(pulled);
        Assert.Equal((int)RESOURCE_TYPE.ARMOR_5_STAR, result.type);
        Assert.True(result.value > 0);
        Assert.Equal(mileage + (long)result.value, Goods.currency.mileagePoint);
        var message = Assert.IsType<CSBannerArmorPull>(Assert.Single(Sent).Message);
        // The message must hold the balance after the payout, so the mileage has to be added
        // before sending.
        Assert.Equal(Goods.currency.mileagePoint, message.resource!.currency!.mileagePoint);
        Assert.NotNull(message.equipmentInfs);
    }
}
