/*
 * Runs the supply, emergency and lucky-spin ad controllers against a scripted clock and checks
 * slots, wallet and sent messages together. A slot advances through UpdateProgress once its ad has
 * paid out, becomes claimable when enough ads are watched, and Claim then pays the wallet and puts
 * a successor in the slot. Ads finish over simulated time, so a test must let seconds pass between
 * UpdateProgress and its assertions. Some tests write slot state directly to reach a claim without
 * watching ads.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>Supply ads and emergency supplies: the daily budget, watched and skipped ads, claims through the wallet.</summary>
public sealed class SupplyAdsTests : AdFeatureFixture
{
    [Fact]
    public void A_fresh_install_has_three_gifts_in_rotation_and_blank_emergency_slots_and_sends_nothing()
    {
        var supply = AdRewardController.instance;
        var emergency = AdEmergencyController.instance;
        // Touches the controller so that its creation, too, falls under the check below that
        // nothing was sent.
        _ = AdLuckySpinController.instance;
        Assert.Equal([0, 1, 2], supply.AdGiftItems.Select(s => s.id));
        Assert.All(supply.AdGiftItems, s => Assert.Equal(5, s.numAdRemain));
        Assert.Equal([3, 4, 5], supply.AdRewardPool);
        Assert.Equal(AdDay.NowMs, supply.Time);
        Assert.All(emergency.Items, s => Assert.Equal((AdEmergencyController.BLANK, 5), (s.resourceType, s.numAdRemain)));
        Assert.Equal(0, AdLuckySpinController.instance.NumTicket);
        Assert.Equal(5, AdLuckySpinController.instance.LuckyAdTicketItem.numAdRemain);
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_stamp_from_yesterday_refills_every_slot_at_start_and_keeps_the_progress()
    {
        var supply = AdRewardController.instance;
        supply.AdGiftItems[1].currentAd = 2;
        // Spends all the allowances so that the 5 seen after the restart can only come from the
        // refill. Slots and stamp are both saved before RestartProcess, because the new
        // controllers read them from the save.
        supply.AdGiftItems.ForEach(s => s.numAdRemain = 0);
        SaveLoadHandler.Save(AdRewardController.KEY_ITEM, supply.AdGiftItems);
        SaveLoadHandler.Save(AdRewardController.KEY_TIME, DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now.AddDays(-1)));
        RestartProcess();

        var after = AdRewardController.instance;
        Assert.All(after.AdGiftItems, s => Assert.Equal(5, s.numAdRemain));
        Assert.Equal(2, after.AdGiftItems[1].currentAd);
        Assert.Equal(AdDay.NowMs, after.Time);
        // The refill at start stays local, whereas the one raised by a new day during play, below,
        // does send an update.
        Assert.Empty(Sent());

        // the same at midnight while playing, told to the server with the pool
        SetLocalNow(DateTimeUtil.Now.AddDays(1));
        DateTimeController.RaiseStartNewDay(DateTimeUtil.Now);
        Assert.Equal([3, 4, 5], LastSent<CSUpdateAdReward>().adRewardPool);
    }

    [Fact]
    public void A_watched_supply_ad_advances_its_slot_a_skipped_one_changes_nothing_and_a_claim_pays_through_the_wallet()
    {
        var supply = AdRewardController.instance;
        var gems = ResourceController.instance.currency.gem;
        // Must come before UpdateProgress, as it decides how the ad started there will end.
        SkipNextAd();
        supply.UpdateProgress(0);
        CloseAd();
        Seconds(1.5f);
        Assert.Equal((0, 5, RewardState.Lock), (supply.AdGiftItems[0].currentAd, supply.AdGiftItems[0].numAdRemain, supply.AdGiftItems[0].GetState()));
        Assert.Empty(Sent());

        // With the ad length at zero, half a second of running is enough for the reward to arrive.
        AdsManager.Instance.adSeconds = 0f;
        supply.UpdateProgress(0);
        Seconds(0.5f);
        // gift 0 asks one ad
        Assert.Equal((1, 4, RewardState.CanClaim), (supply.AdGiftItems[0].currentAd, supply.AdGiftItems[0].numAdRemain, supply.AdGiftItems[0].GetState()));
        Assert.Equal(["ev11.1", "e14.2"], Sent());
        // A progress update carries no pool, since watching an ad does not change it; the claim
        // below does send one.
        Assert.Null(LastSent<CSUpdateAdReward>().adRewardPool);

        List<ResourceValue>? granted = null;
        supply.onClaimItem += g => granted = g;
        supply.Claim(0);
        var amount = AdRewardSheet.Get(0).amount;
        Assert.Equal(gems + amount, ResourceController.instance.currency.gem);
        Assert.Equal([new ResourceValue(RESOURCE_TYPE.GEM, amount)], granted);
        // The allowance belongs to the slot, not the gift: gift 3 moves in from the front of the
        // pool and inherits the 4 ads left by gift 0.
        Assert.Equal((3, 4), (supply.AdGiftItems[0].id, supply.AdGiftItems[0].numAdRemain));
        Assert.Equal([4, 5], supply.AdRewardPool);
        var claim = LastSent<CSClaimAdReward>();
        Assert.Equal(gems + amount, claim.resource!.currency!.gem);
        Assert.Equal([4, 5], claim.adRewardPool);
    }

    [Fact]
    public void Claims_rotate_the_gifts_and_a_rebuilt_pool_leaves_out_the_ids_in_slots()
    {
        var supply = AdRewardController.instance;
        foreach (var expected in new[] { 3, 4, 5, 0 })
        {
            // Forces the slot claimable, so the loop tests rotation alone, without ads or the
            // daily allowance.
            supply.AdGiftItems[0].state = (int)RewardState.CanClaim;
            supply.Claim(0);
            Assert.Equal(expected, supply.AdGiftItems[0].id);
        }
        // the pool was rebuilt at the claim of 5: 0..5 without 1, 2 (slots) and 5 (the claimed slot still held it), then 0 was taken
        Assert.Equal([3, 4], supply.AdRewardPool);
    }

    [Fact]
    public void A_bundle_gift_grants_each_bundle_opened_into_an_item()
    {
        var supply = AdRewardController.instance;
        supply.AdGiftItems[1].state = (int)RewardState.CanClaim;
        List<ResourceValue>? granted = null;
        supply.onClaimItem += g => granted = g;
        supply.Claim(1);
        // The sheet amount is the number of bundles, and each one opens into its own entry instead
        // of being merged with the others.
        Assert.Equal(AdRewardSheet.Get(1).amount, granted!.Count);
        Assert.All(granted, g => Assert.InRange(g.type, 14, 25));
    }

    [Fact]
    public void Emergency_slots_take_the_missing_materials_pay_after_five_ads_and_pass_their_ads_to_the_blank_successor()
    {
        var emergency = AdEmergencyController.instance;
        var weapon = (RESOURCE_TYPE)ResourceClassify.resourceWeapon[0];
        var soldier = (RESOURCE_TYPE)ResourceClassify.resourceSoldier[0];
        emergency.AutoSelectResource([RESOURCE_TYPE.GOLD, weapon, soldier]);
        // the weapon class was found first; the soldier material is not among its offers
        Assert.Equal([(int)weapon, AdEmergencyController.BLANK, AdEmergencyController.BLANK], emergency.Items.Select(s => s.resourceType));
        var rank = UserInfoController.instance.GetRank();
        // Repeats the scaling in float and cuts the fraction off at the end, so that it agrees
        // with the controller to the unit. Each rank adds a tenth: at rank 1 a table amount of 15
        // gives 16.5, hence 16.
        var expected = (int)((rank * 0.1f + 1f) * (float)ExchangeShop_1Sheet.Get((int)weapon).amount);
        Assert.Equal(expected, emergency.Items[0].amount);
        Assert.Equal("ev13.1", Sent().Last());

        // Five ads are both what the slot asks for and its whole allowance, so it ends claimable
        // with none left.
        for (var i = 0; i < 5; i++)
        {
            emergency.UpdateProgress(0);
            Seconds(0.5f);
        }
        Assert.Equal((RewardState.CanClaim, 0), (emergency.Items[0].GetState(), emergency.Items[0].numAdRemain));
        var before = ResourceController.instance.GetCurrentValue(weapon);
        emergency.Claim(0);
        Assert.Equal(before + expected, ResourceController.instance.GetCurrentValue(weapon));
        // The successor keeps the spent allowance of 0, so claiming does not buy more ads for the
        // day.
        Assert.Equal((AdEmergencyController.BLANK, 0, 0), (emergency.Items[0].resourceType, emergency.Items[0].numAdRemain, emergency.Items[0].currentAd));
        // The message carries the new wallet total, not the amount that was granted.
        Assert.Equal(before + expected, LastSent<CSClaimAdEmergency>().resource!.resourceWeapon!.refinedAmmo);

        // every slot taken: the request is refused and nothing changes
        var needRank = 0;
        emergency.onNeedHigherRank += () => needRank++;
        // Writes the kinds straight into the slots, leaving none blank for the request to fill.
        emergency.Items.ForEach(s => s.resourceType = (int)soldier);
        emergency.AutoSelectResource([soldier]);
        Assert.Equal(1, needRank);
    }
}
