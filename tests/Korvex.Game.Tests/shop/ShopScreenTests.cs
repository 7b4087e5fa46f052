/*
 * Drives the shop screen as a player does: it opens the home menu, clicks buttons and reads back
 * the active tab, the popup on top, the wallet and the cards. The screen works on the same
 * singletons the tests reach, so a test prepares bought flags or the wallet there. A click that
 * opens a popup is followed by a run of the fixture before the popup is checked. Gem packs,
 * starter packs and owned mileage items pass through a yes/no question, while exchange offers and
 * new mileage items are bought by the click itself.
 */
using Korvex.Game.Tests.Menus.Soldier;
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Shop;

/// <summary>The shop screen: how it is reached, its tabs, and buying through the confirmed local store.</summary>
[Collection("Engine")]
public sealed class ShopScreenTests : SoldierScreenFixture
{
    private static UIShopManager Shop => UIShopManager.Find()!;
    private static UITabManager Tabs => Shop.tabManager!;

    /// <summary>
    /// Waits until the shop is on top rather than for a fixed time, then half a second more before
    /// anything is read.
    /// </summary>
    private static void PressShop()
    {
        Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_SHOP)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_SHOP, "the shop", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    /// <summary>
    /// Fails unless the question is on top, so it also proves that the purchase before it asked
    /// first.
    /// </summary>
    private static void ConfirmYes()
    {
        Assert.Equal(UIElementNameConst.POPUP_CONFIRM_YESNO, TopPopup);
        Manager.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!.btnYes!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
    }

    [Fact]
    public void The_home_button_opens_the_starter_packs_while_one_is_unbought_else_the_gem_packs()
    {
        OpenHome();
        PressShop();
        // The button must lead to a real screen, not to the coming-soon answer.
        Assert.Null(ScreenRoutes.LastComingSoon);
        Assert.Equal(UIShopManager.TAB_STARTER_PACK, Tabs.GetIndexTabActivate());
        Assert.Empty(ButtonsOffScreenOrTouching(Shop));
        Assert.Empty(MissingTexts(Shop));
        // tabs not built keep their index with no button on show; the rank-up tab's shows only while offers are open
        int[] built = [UIShopManager.TAB_GEMS, 2, 3, 4, 5, 6, ShopScreenBuilder.TAB_FIRST_TIME_PAYMENT, UIShopManager.TAB_MILEAGE, UIShopManager.TAB_STARTER_PACK, UIShopManager.TAB_EXCHANGE];
        // Checks each index, built or not, so a button shown for a missing tab fails as well as a
        // hidden one that should be there.
        Assert.All(Enumerable.Range(0, UIShopManager.TAB_COUNT), i => Assert.Equal(built.Contains(i), Tabs.tabs[i].btnTab.gameObject.activeSelf));
        // Built although its button is hidden, since no rank-up offer is open here.
        Assert.True(Shop.IsTabBuilt(UIShopManager.TAB_RANK_UP_OFFER));

        Named(Shop, ShopScreenBuilder.BUTTON_CLOSE)!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        // Writes the flags straight into the controller, with no purchase, after the shop was
        // closed; the tab to start on is chosen when it opens again.
        foreach (var id in new[] { 0, 1, 2 }) StarterPackController.instance.Boughts[id] = true;
        PressShop();
        Assert.Equal(UIShopManager.TAB_GEMS, Tabs.GetIndexTabActivate());
        Assert.False(Tabs.tabs[UIShopManager.TAB_STARTER_PACK].btnTab.gameObject.activeSelf);
    }

    [Fact]
    public void The_top_bar_gem_opens_the_gem_packs_and_a_route_to_a_tab_not_built_says_coming_soon()
    {
        OpenHome();
        EngineObject.FindFirstObjectByType<UIPanel_TopInformationRs>()!.btnGem!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.POPUP_SHOP, TopPopup);
        Assert.Equal(UIShopManager.TAB_GEMS, Tabs.GetIndexTabActivate());
        Assert.Empty(NotInAtlas(DrawnSprites()));

        // re-clicking the active tab changes nothing
        var page = Tabs.tabs[UIShopManager.TAB_GEMS].tabPanel!.gameObject;
        // Hides the page by hand as a probe: if the second click ran the tab switch again, the
        // page would come back.
        page.SetActive(false);
        Tabs.ClickButtonTab(UIShopManager.TAB_GEMS);
        Assert.False(page.activeSelf);
        page.SetActive(true);

        // Tab 1 is not among the built ones, so the route returns false and records the popup's
        // name.
        Assert.False(ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, 1));
        Assert.Equal(UIElementNameConst.POPUP_SHOP, ScreenRoutes.LastComingSoon);
    }

    [Fact]
    public void A_gem_pack_is_bought_only_when_confirmed_and_the_result_shows_the_gems()
    {
        OpenHome();
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_GEMS);
        InGameFixture.RunSeconds(0.5f);
        var gems = Wallet.gem;
        var pack = Shop.GetComponentInChildren<UIPanel_ShopGem>()!.uIPacks[2];
        Assert.Equal(ShopGemSheet.Get(2).gem.ToString(), pack.txtValue!.text);

        pack.btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        // The first click only raises the question; the wallet must not move before yes.
        Assert.Equal(gems, Wallet.gem);
        ConfirmYes();

        Assert.Equal(gems + ShopGemSheet.Get(2).gem, Wallet.gem);
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        // A purchase made on the screen opens the first-purchase bonus as well.
        Assert.Equal(RewardState.CanClaim, FirstTimePaymentController.instance.StateEnum);
    }

    [Fact]
    public void Buying_the_last_starter_pack_hides_its_tab_and_selects_the_gem_packs()
    {
        OpenHome();
        // With packs 0 and 2 marked before the shop opens, only pack 1 is left to show.
        StarterPackController.instance.Boughts[0] = true;
        StarterPackController.instance.Boughts[2] = true;
        PressShop();
        var items = Shop.GetComponentInChildren<UIPanel_Shop_StarterPack_Manager>()!.items;
        Assert.Equal([false, true, false], items.Select(i => i.gameObject.activeSelf));

        items[1].btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        ConfirmYes();
        InGameFixture.RunSeconds(3f);

        Assert.False(StarterPackController.instance.IsShowStarterPack());
        Assert.False(Tabs.tabs[UIShopManager.TAB_STARTER_PACK].btnTab.gameObject.activeSelf);
        Assert.Equal(UIShopManager.TAB_GEMS, Tabs.GetIndexTabActivate());
    }

    /// <summary>
    /// Three seeds, so the result is not the luck of one sequence.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void The_shopkeeper_starts_on_line_1_or_2_never_repeats_a_line_and_says_each_as_often(int seed)
    {
        OpenHome();
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_GEMS);
        InGameFixture.RunSeconds(0.5f);
        var npc = Shop.GetComponentInChildren<UI_NPC_Shop>()!;
        Assert.Equal(Korvex.Engine.Localization.Localization.Get(UI_NPC_Shop.TERM_INTRO), npc.txtIntro!.text);
        // Set after the shop has opened, so the seed governs the lines from the first tap on.
        EngineRandom.UseSource(new Random(seed));

        npc.OnTap();
        Assert.Contains(npc.CurrentIndex, new[] { 1, 2 });
        Assert.Equal(Korvex.Engine.Localization.Localization.Get(UI_NPC_Shop.IdleTerm(npc.CurrentIndex)), npc.txtIntro.text);
        var said = new List<int> { npc.CurrentIndex };
        for (var i = 0; i < 3000; i++) said.Add(npc.NextLine());
        // The pairs are neighbours: the list against itself shifted by one.
        Assert.All(said.Zip(said.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        // The first tap and 3000 more give 3001 lines; shared evenly by three that is about 1000
        // each, and 900 to 1100 allows for chance.
        Assert.All(Enumerable.Range(0, UI_NPC_Shop.LINE_COUNT), line => Assert.InRange(said.Count(l => l == line), 900, 1100));
    }

    [Fact]
    public void The_shopkeeper_rests_for_1_2_seconds_after_a_tap()
    {
        OpenHome();
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_GEMS);
        InGameFixture.RunSeconds(0.5f);
        var npc = Shop.GetComponentInChildren<UI_NPC_Shop>()!;
        npc.btnClick!.onClick.Invoke();
        Assert.False(npc.btnClick.interactable);
        // Two looks on either side of 1.2 seconds: still resting after 1.0, ready after 1.4 in
        // all.
        InGameFixture.RunSeconds(1.0f);
        Assert.False(npc.btnClick.interactable);
        InGameFixture.RunSeconds(0.4f);
        Assert.True(npc.btnClick.interactable);
    }

    [Fact]
    public void The_top_bar_gold_opens_the_exchange_where_a_bought_offer_is_marked_and_closed_for_the_week()
    {
        OpenHome();
        EngineObject.FindFirstObjectByType<UIPanel_TopInformationRs>()!.btnGold!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIShopManager.TAB_EXCHANGE, Tabs.GetIndexTabActivate());
        var page = Tabs.tabs[UIShopManager.TAB_EXCHANGE].tabPanel!.gameObject.GetComponent<UIPanel_Shop_Exchange_Manager>()!;
        Assert.Equal(12, page.items.Count(i => i.gameObject.activeSelf));
        Assert.Empty(MissingTexts(Shop));
        Assert.Empty(NotInAtlas(DrawnSprites()));

        Wallet.gem = 1000;
        var offer = ShopExchangeController.instance.GetExchangeItems(0)[0];
        var gold = Wallet.gold;
        page.items[0].btnBuy!.onClick.Invoke();
        // Read with no run in between: the offer is paid out within the click.
        Assert.Equal(gold + offer.amount, Wallet.gold);
        Assert.True(page.items[0].iconBought!.gameObject.activeSelf);
        Assert.False(page.items[0].btnBuy!.interactable);
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);

        // a material tab of the equipment screen in front: an armor opens the armor store
        page.tabManager!.ClickButtonTab(4);
        Assert.Equal(12, page.items.Count(i => i.gameObject.activeSelf));
        Assert.All(ShopExchangeController.instance.GetExchangeItems(4), o => Assert.InRange(o.typeDetail, 2, 13));
    }

    [Fact]
    public void The_mileage_tab_shows_ten_priced_cards_buys_a_new_item_at_once_and_asks_before_an_owned_one()
    {
        OpenHome();
        PressShop();
        Tabs.tabs[UIShopManager.TAB_MILEAGE].btnTab.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        var page = Tabs.tabs[UIShopManager.TAB_MILEAGE].tabPanel!.gameObject.GetComponent<UIPanel_Shop_Mileage_Manager>()!;
        // Offers and cards share their order, so one index serves both lists.
        var offers = ShopMileageController.instance.MileageItems;
        Assert.Equal(10, page.items.Count(i => i.gameObject.activeSelf));
        Assert.Empty(MissingTexts(Shop));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(ButtonsOffScreenOrTouching(Shop));
        Assert.Equal(UIPanel_Shop_Mileage_Manager.Points(offers[9].GetMileagePoint()), page.items[9].txtPrice!.text);

        // The first offer the player does not own; an owned one would raise the question and not
        // be bought by the click.
        var fresh = offers.FindIndex(o => !ShopMileageController.instance.IsDuplicateItem(o));
        // Exactly the price, so a correct purchase leaves 0.
        Wallet.mileagePoint = offers[fresh].GetMileagePoint();
        page.items[fresh].item.btnSelect!.onClick.Invoke();
        Assert.True(offers[fresh].bought);
        Assert.Equal(0, Wallet.mileagePoint);
        Assert.False(page.items[fresh].item.btnSelect!.interactable);
        Assert.Equal(Localization.Get(UIPanel_Shop_Mileage_Item.TERM_SOLD_OUT), page.items[fresh].txtPrice!.text);
        InGameFixture.RunSeconds(6f);
        // Popups may still lie over the shop after the purchase; they are closed one at a time,
        // each with a second to go, until the shop is on top again.
        while (TopPopup != UIElementNameConst.POPUP_SHOP)
        {
            Manager.ClosePopup(Manager.CurActivePopup!);
            InGameFixture.RunSeconds(1f);
        }

        // an owned soldier: the question first, and only yes buys
        var soldier = offers.FindIndex(o => o.type == 0 && !o.bought);
        // Makes sure the soldier is owned, whichever one the offers hold, so that the click must
        // ask.
        if (!ShopMileageController.instance.IsDuplicateItem(offers[soldier])) CharacterDataController.instance.UnLockCharacter(offers[soldier].typeDetail);
        Wallet.mileagePoint = offers[soldier].GetMileagePoint();
        page.items[soldier].item.btnSelect!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.False(offers[soldier].bought);
        ConfirmYes();
        Assert.True(offers[soldier].bought);
    }
}
