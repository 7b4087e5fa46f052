/*
 * Checks which home badges the live-ops controllers raise and what clears them, by reading the
 * flags and callbacks of MenuNotificationController. Most tests first call CheckNotifiHome, which
 * works the flags out from the current state of the features, then act on a feature controller and
 * assert again. The controllers are shared static instances, so a claim or an opened tab reaches
 * the badges without being passed to them.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>The home badges: what raises and clears each, and the seen-records of the shop and ad supplies.</summary>
public sealed class MenuBadgesTests : LiveOpsFixture
{
    private static MenuNotificationController Badges => MenuNotificationController.instance;

    [Fact]
    public void A_first_start_shows_the_shop_and_ad_badges_and_the_battle_pass_for_its_free_claim()
    {
        var raised = new List<string>();
        Badges.onNotiShop = v => raised.Add("shop " + v);
        Badges.onNotiAdSupply = v => raised.Add("ads " + v);
        Badges.onNotiBattlePass = v => raised.Add("pass " + v);
        Badges.onNotiCareerRank = v => raised.Add("career " + v);
        // Empties the list so that it holds only what CheckNotifiHome raises, in its order. The
        // exact match also shows that the career callback is not invoked.
        raised.Clear();
        Badges.CheckNotifiHome();
        Assert.Equal(["pass True", "shop True", "ads True"], raised);
        Assert.False(Badges.ShopNiti.isNotiMileage);
        Assert.False(Badges.IsNotiCareerRank);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Selecting_all_six_exchange_tabs_turns_the_shop_badge_off_unless_the_first_purchase_is_claimable(bool firstPurchaseClaimable, bool badgeAfter)
    {
        if (firstPurchaseClaimable) FirstTimePaymentController.instance.UpdateState((int)RewardState.CanClaim);
        Badges.CheckNotifiHome();
        Assert.True(Badges.IsNotiShop);
        var changes = 0;
        Badges.onShopNotiChange += () => changes++;
        for (var tab = 0; tab < 6; tab++)
        {
            // Before each selection the badge must still be on, so five seen tabs out of six are
            // not enough. With a claimable first purchase this check passes trivially.
            Assert.True(Badges.IsNotiShop || firstPurchaseClaimable);
            Badges.SelectTabExchange(tab);
        }
        // Tab 0 was already seen, so selecting it again raises no change and the count stays at
        // six.
        Badges.SelectTabExchange(0);
        Assert.Equal(badgeAfter, Badges.IsNotiShop);
        Assert.Equal(6, changes);
        RestartLiveOps();
        Assert.False(MenuNotificationController.instance.ShopNiti.HaveNotiExchange());
    }

    [Fact]
    public void The_battle_pass_and_career_badges_follow_claims()
    {
        Badges.CheckNotifiHome();
        Assert.True(Badges.IsNotiBattlePass);
        // the free claim's points reach the first node: the badge stays on until the track is claimed
        BattlePassController.instance.ClaimBattlePassQuestReward(0, 0);
        Assert.True(Badges.IsNotiBattlePass);
        BattlePassController.instance.ClaimBattlePassReward();
        Assert.False(Badges.IsNotiBattlePass);
        CareerRankController.instance.CompleteLastNode(1, 0, false, 1, 5);
        Badges.CheckNotifiHome();
        Assert.True(Badges.IsNotiCareerRank);
        CareerRankController.instance.ClaimReward(1, 0, 0);
        Assert.False(Badges.IsNotiCareerRank);
    }

    [Fact]
    public void Opening_an_ad_supply_tab_clears_its_flag_and_its_next_refill_sets_it_again()
    {
        Badges.CheckNotifiHome();
        // Two of the three supplies opened leave the badge on; only the lucky spin, opened last,
        // turns it off.
        AdRewardController.instance.Open();
        AdEmergencyController.instance.Open();
        Assert.True(Badges.IsNotiAdSupply);
        AdLuckySpinController.instance.Open();
        Assert.False(Badges.IsNotiAdSupply);
        Midnight(new DateTime(2024, 3, 5, 0, 0, 1));
        Badges.CheckNotifiHome();
        Assert.True(Badges.AdsSupplyNoti.isNotiAdReward);
        Assert.True(Badges.IsNotiAdSupply);
    }

    [Fact]
    public void A_damaged_shop_record_is_logged_and_made_afresh()
    {
        // Written before the test first reads ShopNiti, since that read is what meets the bad text
        // and logs the error.
        SaveLoadHandler.Save(MenuNotificationController.KEY_SHOP_NOTI, "not a record");
        var errors = new List<string>();
        Korvex.Engine.Core.Debug.LogReceived += (level, text) => { if (level == Korvex.Engine.Core.LogLevel.Error) errors.Add(text); };
        Assert.True(Badges.ShopNiti.HaveNotiExchange());
        Assert.Contains("Fail to load ShopNoti", errors);
    }
}
