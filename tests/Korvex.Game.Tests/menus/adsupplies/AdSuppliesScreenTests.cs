/*
 * Opens the ad-supplies popup the way a player does, from the home's button, and works its tabs,
 * slots and wheel through their own click handlers. OpenAdSupplies sets up the ads manager and the
 * home first, so every test calls it before touching Supplies or Lucky. Tests then change
 * controller state directly where needed, press a button, let time run and read the outcome from
 * the controllers or the top popup.
 */
using Korvex.Game.Tests.Menus.Soldier;
namespace Korvex.Game.Tests.Menus.AdSuppliesScreen;

/// <summary>The ad-supplies screen opened from the home's button: its tabs, its slots' watch buttons and their cover, and the wheel's spins.</summary>
[Collection("Engine")]
public sealed class AdSuppliesScreenTests : SoldierScreenFixture
{
    /// <summary>
    /// Looked up again on every access, so it only works once the popup exists in the scene.
    /// </summary>
    private static UIAdsSupplies_Manager Supplies => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_ADS_SUPPLIES)!.gameObject.GetComponent<UIAdsSupplies_Manager>()!;
    /// <summary>
    /// Inactive children are included, because the wheel's panel can be looked up while another tab
    /// is showing.
    /// </summary>
    private static UIPanel_AdsSupplies_LuckyAds_Manager Lucky => Supplies.gameObject.GetComponentInChildren<UIPanel_AdsSupplies_LuckyAds_Manager>(true)!;

    private static void OpenAdSupplies()
    {
        // The ads manager is created before the home opens, and its ad length is set to zero so
        // that a watched ad is over within the half second the tests wait.
        var ads = new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        ads.adSeconds = 0f;
        OpenHome();
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_ADS_SUPPLIES)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_ADS_SUPPLIES, "the ad supplies", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    [Fact]
    public void The_home_button_opens_the_supply_ads_tab_and_each_closing_is_announced_once()
    {
        OpenAdSupplies();
        Assert.Null(ScreenRoutes.LastComingSoon);
        Assert.Equal(UIAdsSupplies_Manager.TAB_SUPPLY, Supplies.uiTab!.GetIndexTabActivate());
        Assert.True(Supplies.gameObject.GetComponentInChildren<UIPanel_AdsSupplies_SupplyAds_Manager>()!.isActiveAndEnabled);

        // Counts the closings, so a second announcement for the same close fails the test as
        // surely as a missing one.
        var closed = 0;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed += () => closed++;
        ScreenChecks.Named(Supplies, AdSuppliesScreenBuilder.BUTTON_CLOSE)!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(1, closed);
        Assert.Null(TopPopup);
    }

    [Fact]
    public void The_watch_buttons_are_covered_exactly_while_no_ad_is_available()
    {
        OpenAdSupplies();
        var slot = Supplies.gameObject.GetComponentInChildren<UIPanel_AdsSupplies_SupplyAds_Item>()!;
        Assert.False(slot.rectLockAds!.gameObject.activeSelf);
        // No frame is stepped before the check: the cover has to follow the availability change
        // immediately.
        AdsManager.Instance.Simulated!.SetRewardedReady(false);
        Assert.True(slot.rectLockAds.gameObject.activeSelf);
        AdsManager.Instance.Simulated!.SetRewardedReady(true);
        Assert.False(slot.rectLockAds.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("press")]
    [InlineData("leave")]
    public void A_spin_pressed_again_or_left_while_the_wheel_turns_completes_and_opens_the_rewards(string how)
    {
        OpenAdSupplies();
        // Two tickets, so one is left after the first spin. If the completing press wrongly spent
        // a ticket too, the count would fall to 0 and the check below would catch it.
        AdLuckySpinController.instance.AddTicket(2);
        Supplies.uiTab!.ClickButtonTab(UIAdsSupplies_Manager.TAB_LUCKY);
        InGameFixture.RunSeconds(0.3f);
        var spin = ScreenChecks.Named(Supplies, AdSuppliesScreenBuilder.BUTTON_SPIN_X1)!;
        spin.onClick.Invoke();
        InGameFixture.RunSeconds(1f);
        Assert.True(Lucky.machine!.IsSpinning);
        Assert.Equal(1, AdLuckySpinController.instance.NumTicket);
        // While the wheel turns, the rewards must not be open yet.
        Assert.Equal(UIElementNameConst.POPUP_ADS_SUPPLIES, TopPopup);

        if (how == "press") spin.onClick.Invoke();
        else Supplies.uiTab.ClickButtonTab(UIAdsSupplies_Manager.TAB_SUPPLY);
        // A single frame is enough: both ways of interrupting finish the spin at once instead of
        // letting it run down.
        HeadlessHost.Step();
        Assert.False(Lucky.machine.IsSpinning);
        Assert.True(AdLuckySpinController.instance.NumTicket >= 1, "the completing press spends no ticket");
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
    }

    [Fact]
    public void A_slot_button_watches_toward_a_locked_slot_and_receives_a_full_one()
    {
        OpenAdSupplies();
        var slot = Supplies.gameObject.GetComponentInChildren<UIPanel_AdsSupplies_SupplyAds_Item>()!;
        var supply = AdRewardController.instance;
        slot.btnWatchAds!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(1, supply.AdGiftItems[slot.c_index].currentAd);

        var full = supply.AdGiftItems[slot.c_index];
        // Fills the slot by hand: the ad count is raised to its target and the state set to
        // claimable. SetData then hands this to the slot, so the same button now claims instead of
        // watching.
        full.currentAd = full.GetNumAdsTarget();
        full.state = (int)RewardState.CanClaim;
        slot.SetData(slot.c_index, full);
        slot.btnWatchAds.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        // Claiming puts a new item in the slot, with its count back at 0, rather than resetting
        // the old object.
        Assert.NotSame(full, supply.AdGiftItems[slot.c_index]);
        Assert.Equal(0, supply.AdGiftItems[slot.c_index].currentAd);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void An_emergency_slot_button_watches_only_while_the_slot_has_ads_left_today(int adsLeft, int watched)
    {
        OpenAdSupplies();
        // Picks the slot with index 0, since the test edits Items[0]. Inactive slots are searched
        // as well.
        var slot = Supplies.gameObject.GetComponentsInChildren<UIPanel_AdsSupplies_Emergency_Item>(true).First(s => s.c_index == 0);
        var item = AdEmergencyController.instance.Items[0];
        (item.resourceType, item.amount, item.numAdRemain) = ((int)RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, 10, adsLeft);
        slot.SetData(0, item);
        slot.btnWatchAds!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        // With one ad left the press counts one watched ad; with none left the count stays 0.
        Assert.Equal(watched, AdEmergencyController.instance.Items[0].currentAd);
    }
}
