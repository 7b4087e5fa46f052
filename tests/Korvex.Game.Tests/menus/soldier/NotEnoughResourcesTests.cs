/*
 * Checks where the shortage popup leads after a failed upgrade: to the shop's exchange, to the
 * emergency ad supplies, or to a tooltip explaining a refusal. The tests raise the shortage by
 * calling OnUpgradeFail on the soldier screen, press one of the popup's two buttons, and read
 * lastRoute together with the popup then on top. Emergency slots live in the AdEmergencyController
 * singleton and the exchange's tab request in a static flag, so both are checked as well as the
 * screens.
 */
namespace Korvex.Game.Tests.Menus.Soldier;

/// <summary>The not-enough-resources popup's two routes, opened from the soldier screen.</summary>
[Collection("Engine")]
public sealed class NotEnoughResourcesTests : SoldierScreenFixture
{
    /// <summary>
    /// Reports the shortage directly, so the wallet need not be emptied nor an upgrade attempted.
    /// The result is the live popup, already confirmed to be on top.
    /// </summary>
    private static UIPopup_Training_NotEnoughResources Open(params RESOURCE_TYPE[] missing)
    {
        OpenHome();
        PressSoldiers();
        Info.OnUpgradeFail([.. missing]);
        HeadlessHost.Step();
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
        return Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPopup_Training_NotEnoughResources>()!;
    }

    // "shop" means the route opened the shop on its exchange
    [Theory]
    [InlineData(new[] { RESOURCE_TYPE.GOLD }, false, "shop", "shop", null)]
    [InlineData(new[] { RESOURCE_TYPE.GOLD, RESOURCE_TYPE.BASIC_TACTICS_BOOK }, true, "shop", "shop", null)]
    [InlineData(new[] { RESOURCE_TYPE.BASIC_TACTICS_BOOK }, true, "shop", "shop", null)]
    [InlineData(new[] { RESOURCE_TYPE.BASIC_TACTICS_BOOK }, true, "emergency", "emergency", null)]
    [InlineData(new[] { RESOURCE_TYPE.BASIC_TACTICS_BOOK }, true, "emergency", UIPopup_Training_NotEnoughResources.TERM_NO_EMERGENCY_SLOT, new[] { 2, 3, 4 })]
    [InlineData(new[] { RESOURCE_TYPE.BASIC_TACTICS_BOOK }, true, "emergency", "emergency", new[] { 15, 3, 4 })]
    public void Each_route_opens_its_screen_or_explains_why_not(RESOURCE_TYPE[] missing, bool emergencyShown, string press, string route, int[]? slots)
    {
        var popup = Open(missing);
        // Slots are set after the popup opens and before the press, which is when they matter.
        // With 2, 3 and 4 the press is refused for lack of a slot; with 15, 3 and 4 it still goes
        // through. Null leaves the slots as they were.
        if (slots is not null) for (var i = 0; i < slots.Length; i++) AdEmergencyController.instance.Items[i].resourceType = slots[i];
        // Gold alone hides the emergency button; a missing book shows it, even when gold is
        // missing too.
        Assert.Equal(emergencyShown, popup.btnEmergency!.gameObject.activeSelf);

        (press == "shop" ? popup.btnGoToShop! : popup.btnEmergency!).onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);

        Assert.Equal(route, popup.lastRoute);
        // A route is either a short screen name or a localization term, told apart by the UI/
        // prefix. A term means that the popup stays open and shows that text as its tooltip.
        var stays = route.StartsWith("UI/");
        var expected = stays ? UIPopup_Training_NotEnoughResources.POPUP : route == "emergency" ? UIElementNameConst.POPUP_ADS_SUPPLIES : UIElementNameConst.POPUP_SHOP;
        Assert.Equal(expected, TopPopup);
        if (stays) Assert.Equal(Korvex.Engine.Localization.Localization.Get(route), popup.txtTooltip!.text);
        else if (route == "shop") Assert.Equal(UIShopManager.TAB_EXCHANGE, UIShopManager.Find()!.tabManager!.GetIndexTabActivate());
        else
        {
            // the ad supplies open on the emergency tab, the missing book in a slot
            var screen = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_ADS_SUPPLIES)!.gameObject.GetComponent<UIAdsSupplies_Manager>()!;
            Assert.Equal(UIAdsSupplies_Manager.TAB_EMERGENCY, screen.uiTab!.GetIndexTabActivate());
            Assert.Contains((int)RESOURCE_TYPE.BASIC_TACTICS_BOOK, AdEmergencyController.instance.Items.Select(i => i.resourceType));
            Assert.True(screen.gameObject.GetComponentInChildren<UIPanel_AdsSupplies_Emergency_Manager>()!.items[0].rectBoxActivate!.gameObject.activeInHierarchy);
        }
    }

    [Fact]
    public void The_emergency_press_puts_the_missing_materials_in_the_blank_slots_and_skips_gold()
    {
        var popup = Open(RESOURCE_TYPE.GOLD, RESOURCE_TYPE.BASIC_TACTICS_BOOK, RESOURCE_TYPE.PROMOTE_BOOK);
        popup.btnEmergency!.onClick.Invoke();
        // Gold is passed over without using up a slot, so the two books take slots 0 and 1 in the
        // order reported and slot 2 stays blank. No frame is run after the press, so the slots
        // must be filled within the click itself.
        Assert.Equal([(int)RESOURCE_TYPE.BASIC_TACTICS_BOOK, (int)RESOURCE_TYPE.PROMOTE_BOOK, AdEmergencyController.BLANK], AdEmergencyController.instance.Items.Select(i => i.resourceType));
    }

    // books the exchange sells go to the exchange only once the shop is open; gold goes there in any case
    [Theory]
    [InlineData(1, RESOURCE_TYPE.BASIC_TACTICS_BOOK, UIPopup_Training_NotEnoughResources.TERM_EXCHANGE_SHOP, false)]
    [InlineData(2, RESOURCE_TYPE.BASIC_TACTICS_BOOK, "shop", true)]
    [InlineData(1, RESOURCE_TYPE.GOLD, "shop", false)]
    public void The_exchange_route_for_books_needs_the_shop_open_and_opens_on_the_soldier_tab(int tutorialPhase, RESOURCE_TYPE missing, string route, bool tabFlag)
    {
        // The tutorial phase decides whether the shop is open: at phase 1 a book is refused with a
        // term while gold still gets through, and at phase 2 the book does too.
        OpenHome(tutorialPhase);
        PressSoldiers();
        Info.OnUpgradeFail([missing]);
        HeadlessHost.Step();
        var popup = Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPopup_Training_NotEnoughResources>()!;
        Assert.Equal(1, UIPopup_Training_NotEnoughResources.GetCurrentTab());
        popup.btnGoToShop!.onClick.Invoke();
        Assert.Equal(route, popup.lastRoute);
        // the exchange took the flag and opened on the soldier store
        Assert.False(UIPanel_Shop_Exchange_Manager.s_autoOpenTabByType);
        // A refused route opens no shop, so there is no exchange tab to inspect.
        if (route != "shop") return;
        var exchange = UIShopManager.Find()!.tabManager!.tabs[UIShopManager.TAB_EXCHANGE].tabPanel!.gameObject.GetComponent<UIPanel_Shop_Exchange_Manager>()!;
        // Books land on tab 1, the soldier store, while gold leaves the exchange on tab 0.
        Assert.Equal(tabFlag ? 1 : 0, exchange.tabManager!.GetIndexTabActivate());
    }
}
