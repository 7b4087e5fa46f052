/*
 * Takes the rank-up offers from a played campaign node to a purchase, through the campaign popup
 * and the shop's tab. Home prepares the player, NodePlayed makes the controller create an offer,
 * and OpenCampaign or the shop route then shows it; this order matters, since the popup is looked
 * for when the campaign menu opens. The clock is set by hand to an evening hour, which fixes how
 * long an offer lasts. The later tests fill a card or call its text helper directly, to check stat
 * lines and preview objects without a purchase.
 */
using Korvex.Game.Tests.Menus.Soldier;
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Shop;

/// <summary>The rank-up offers' screens in the real menu scene on a set clock: the campaign's popup, the shop's tab and the purchase popup.</summary>
[Collection("Engine")]
public sealed class RankUpOfferScreenTests : SoldierScreenFixture
{
    // 22:30 local: an offer made now lasts about an hour and a half
    private static readonly DateTime Evening = new(2025, 1, 12, 22, 30, 0);
    /// <summary>
    /// The hour is marked as local and then converted to UTC, so it reads as 22:30 local time in
    /// whatever time zone the tests run.
    /// </summary>
    private readonly ManualClockSource _clock = new(DateTime.SpecifyKind(Evening, DateTimeKind.Local).ToUniversalTime());

    /// <summary>
    /// The base fixture's constructor has run by now and the test has not opened home yet, so the
    /// offers are made on this clock.
    /// </summary>
    public RankUpOfferScreenTests() => Clock.Source = _clock;

    private static RankUpOfferController Offers => RankUpOfferController.instance;
    private static UIShopManager Shop => UIShopManager.Find()!;

    /// <summary>Home with soldier 0 (3 stars) and vehicle 0, past the first chapter.</summary>
    private static void Home()
    {
        OpenHome(owned: 0);
        ChapterDataController.instance.ChapterProgress.maxChapterCanPlay = 1;
        Offers.CheckTime(false);
        // Empties the outbox, so that messages found later were sent after the setup.
        NetworkController.instance.ClearOutbox();
    }

    /// <summary>A campaign node's hook with the play count at the gate.</summary>
    private static void NodePlayed(int vehicleId)
    {
        while (ChapterDataController.instance.NumPlay < Offers.RankUpOfferData.target) ChapterDataController.instance.CompleteNode(0, true, 0, 0, []);
        // The loop has brought the play count to the target; on a second call it is there already
        // and just this hook runs. With vehicle -1 the tests get the offer for soldier 0, while
        // two calls with vehicle 0 give one offer for the soldier and one for the vehicle.
        Offers.CompleteNode(0, vehicleId);
    }

    private static void OpenCampaign()
    {
        Manager.OpenMenu(UIElementNameConst.MENU_CAMPAIGN);
        InGameFixture.RunSeconds(1f);
    }

    /// <summary>
    /// Looked up afresh on each use through the popup's registered name, so the popup must exist in
    /// the scene but need not be open.
    /// </summary>
    private static UIPanel_RankUpOffer_PromotePack PopupCard =>
        UIHomeUtilities.GetUIPopup(UIPopup_Campaign_RankUpOffer.POPUP)!.gameObject.GetComponent<UIPopup_Campaign_RankUpOffer>()!.panelPromotePack!;

    [Fact]
    public void After_a_node_the_campaign_popup_shows_the_offer_and_short_of_gems_it_opens_the_gem_packs_instead()
    {
        Home();
        OpenCampaign();
        // No node has been played, so there is no offer and the campaign opens without the popup.
        Assert.NotEqual(UIPopup_Campaign_RankUpOffer.POPUP, TopPopup);

        // nine offers since the last purchase: this one is at half price
        Offers.RankUpOfferData.numShow = 9;
        NodePlayed(-1);
        // The popup comes when the campaign menu is shown, so the test has to leave for home and
        // enter again.
        Manager.OpenMenu(UIElementNameConst.MENU_HOME);
        InGameFixture.RunSeconds(0.5f);
        OpenCampaign();
        Assert.Equal(UIPopup_Campaign_RankUpOffer.POPUP, TopPopup);
        var card = PopupCard;
        // Soldier 0 stands at three stars, so the offer names rank 4, the rank to be gained and
        // not the present one.
        Assert.Equal((RankUpOfferType.Soldier, 0, 4), (card.Offer!.Type, card.Offer.id, card.Offer.rank));
        Assert.Equal("Rank up to 4 stars", card.txtTitle!.text);
        Assert.Equal(("50%", "300 <sprite=0>", "150 <sprite=0>"), (card.txtSalePercent!.text, card.txtPriceOriginal!.text, card.txtPrice!.text));
        Assert.Equal([true, false], card.bgPromotes.Select(b => b.gameObject.activeSelf));
        var stars = card.rectStar!.transform;
        // Of the five star objects four are active, which is the rank after the purchase.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, stars.childCount).Select(i => stars.GetChild(i).gameObject.activeSelf));
        // the marker sits on the fourth star, the one to be gained
        Assert.Equal(stars.localPosition + stars.GetChild(3).localPosition, card.iconNextStar!.transform.localPosition);
        // From 22:30 to midnight is an hour and a half. The pattern also accepts 01:29:50 to
        // 01:29:59, for the seconds that may have passed since the offer was made.
        Assert.Matches(@"^Ends in 01:(30:00|29:5\d)$", card.timerReset!.timeText!.text);
        Assert.Contains("<color=green>", card.txtStatDMG!.text);
        Assert.True(card.txtStatHealth!.gameObject.activeSelf);
        Assert.Empty(MissingTexts(UIHomeUtilities.GetUIPopup(UIPopup_Campaign_RankUpOffer.POPUP)!));
        Assert.Empty(NotInAtlas(DrawnSprites()));

        // short of gems: nothing is bought and the gem packs open
        Wallet.gem = 149;
        // With 149 gems the player is one short of the price of 150, the closest case that must be
        // refused.
        card.btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(149, Wallet.gem);
        Assert.Equal(3, Chars.GetCharacter(0)!.rank);
        Assert.Equal(UIElementNameConst.POPUP_SHOP, TopPopup);
        Assert.Equal(UIShopManager.TAB_GEMS, Shop.tabManager!.GetIndexTabActivate());
        Assert.False(UIHomeUtilities.GetUIPopup(UIPopup_Campaign_RankUpOffer.POPUP)!.Visible);
        // The refused purchase closes the popup but leaves the offer in the list, so it can still
        // be bought.
        Assert.Single(Offers.ListRankUpOffer!);
    }

    [Fact]
    public void No_offer_is_drawn_over_the_menu_tutorial_and_the_next_showing_brings_it()
    {
        Home();
        NodePlayed(-1);
        var overlay = UITutorialSystem.Instance!.viewport!.gameObject;
        overlay.SetActive(true);
        OpenCampaign();
        Assert.NotEqual(UIPopup_Campaign_RankUpOffer.POPUP, TopPopup);
        // A showing held back by the tutorial is not counted for the day; the count goes to 1 when
        // the popup really appears.
        Assert.Equal(0, Offers.RankUpOfferData.numShowDuringDay);

        overlay.SetActive(false);
        Manager.OpenMenu(UIElementNameConst.MENU_HOME);
        InGameFixture.RunSeconds(0.5f);
        OpenCampaign();
        Assert.Equal(UIPopup_Campaign_RankUpOffer.POPUP, TopPopup);
        Assert.Equal(1, Offers.RankUpOfferData.numShowDuringDay);
    }

    [Fact]
    public void The_campaign_popup_buys_with_enough_gems_and_celebrates_the_new_rank()
    {
        Home();
        NodePlayed(-1);
        OpenCampaign();
        Wallet.gem = 1000;
        // The price is read before the click, while the offer is still open and on the card.
        var price = Offers.GetGemToBuy(PopupCard.Offer!);
        PopupCard.btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(1000 - price, Wallet.gem);
        Assert.Equal(4, Chars.GetCharacter(0)!.rank);
        Assert.Equal(UIPopup_Shop_RankUpOffer_BuyComplete.POPUP, TopPopup);
        Assert.False(UIHomeUtilities.GetUIPopup(UIPopup_Campaign_RankUpOffer.POPUP)!.Visible);
        Assert.Empty(Offers.ListRankUpOffer!);
        // Home emptied the outbox, so this message belongs to what followed: it carries the
        // soldier already at rank 4.
        Assert.Contains(NetworkController.instance.Outbox.Select(m => m.Message).OfType<CSUpdateRankUpOffer>(), m => m.characterInf is { rank: 4 });
    }

    [Fact]
    public void The_shop_tab_lists_todays_offers_a_bought_one_leaves_it_for_good_and_the_last_brings_the_sold_out_stamp()
    {
        Home();
        NodePlayed(0);
        // The offer is fetched after each node, so that both are known to exist before the shop
        // opens.
        Assert.NotNull(Offers.GetRankUpOffer());
        NodePlayed(0);
        Assert.NotNull(Offers.GetRankUpOffer());
        Wallet.gem = 5000;
        Assert.True(ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_RANK_UP_OFFER));
        InGameFixture.RunSeconds(0.5f);
        // A route that cannot open its target is noted as coming soon; null shows that the tab was
        // really reached.
        Assert.Null(ScreenRoutes.LastComingSoon);
        var tabs = Shop.tabManager!;
        Assert.Equal(UIShopManager.TAB_RANK_UP_OFFER, tabs.GetIndexTabActivate());
        Assert.True(tabs.tabs[UIShopManager.TAB_RANK_UP_OFFER].btnTab.gameObject.activeSelf);
        var page = tabs.tabs[UIShopManager.TAB_RANK_UP_OFFER].tabPanel!.gameObject.GetComponent<UIPanel_Shop_RankUpOffer>()!;
        // There are three cards for two offers. The cards are filled from the front and the spare
        // one is hidden.
        Assert.Equal([true, true, false], page.items.Select(c => c.gameObject.activeSelf));
        Assert.False(page.rectSoldOut!.gameObject.activeSelf);
        Assert.Empty(ButtonsOffScreenOrTouching(Shop));
        Assert.Empty(NotInAtlas(DrawnSprites()));

        var first = page.items[0].Offer!;
        // Gems and price are noted before the click. The same difference is checked again after
        // the repeated purchase, which must not charge a second time.
        var gems = Wallet.gem;
        var price = Offers.GetGemToBuy(first);
        page.items[0].btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(gems - price, Wallet.gem);
        Assert.Equal(UIPopup_Shop_RankUpOffer_BuyComplete.POPUP, TopPopup);
        Assert.Equal([true, false, false], page.items.Select(c => c.gameObject.activeSelf));
        // The second offer has moved up to the first card, so the next click on card 0 buys
        // something else.
        Assert.NotSame(first, page.items[0].Offer);

        // the bought offer is not bought again, from the controller or a stale card
        Offers.BuyRankUpOffer(first);
        Assert.Equal(gems - price, Wallet.gem);

        // The celebration is closed before the remaining offer is bought, since it would otherwise
        // still lie over the page.
        Manager.ClosePopup(UIPopup_Shop_RankUpOffer_BuyComplete.POPUP);
        InGameFixture.RunSeconds(0.5f);
        page.items[0].btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.All(page.items, c => Assert.False(c.gameObject.activeSelf));
        Assert.True(page.rectSoldOut.gameObject.activeSelf);
        Assert.Equal((4, 4), (Chars.GetCharacter(0)!.rank, VehicleController.instance.GetVehicleInf(0)!.rank));

        // the next listing finds none open: the tab's button goes and the shop returns to the gem packs
        Manager.ClosePopup(UIPopup_Shop_RankUpOffer_BuyComplete.POPUP);
        // Called for its effect on the shop and not for the list it returns.
        Offers.GetListRankUPOffer();
        InGameFixture.RunSeconds(0.5f);
        Assert.False(tabs.tabs[UIShopManager.TAB_RANK_UP_OFFER].btnTab.gameObject.activeSelf);
        Assert.Equal(UIShopManager.TAB_GEMS, tabs.GetIndexTabActivate());
    }

    [Fact]
    public void The_purchase_popup_names_the_item_shows_its_gain_from_the_rank_it_left_and_plays_its_stars()
    {
        Home();
        NodePlayed(-1);
        var offer = Offers.GetRankUpOffer()!;
        // The figures must be taken before the purchase. Buying raises the soldier to rank 4, and
        // a change worked out after that would no longer start from rank 3.
        var before = Offers.GetPowewChange(offer);
        Wallet.gem = 1000;
        Offers.BuyRankUpOffer(offer);
        UIPopup_Shop_RankUpOffer_BuyComplete.Show(offer);
        InGameFixture.RunSeconds(0.2f);
        var done = UIHomeUtilities.GetUIPopup(UIPopup_Shop_RankUpOffer_BuyComplete.POPUP)!.gameObject.GetComponent<UIPopup_Shop_RankUpOffer_BuyComplete>()!;
        Assert.Equal(Chars.GetCharacterDefault(0).GetName(), done.txtName!.text);
        // the soldier's own preview object, at its full size
        var preview = Loaded(done.rectIconPromotes[(int)RankUpOfferType.Soldier])!;
        Assert.Equal((SoldierDisplayTemplates.Preview(0), Vector3.One), (Address(preview), preview.transform.localScale));
        var (dmg, health) = UIPanel_RankUpOffer_PromotePack.StatLines(offer, before);
        Assert.Equal((dmg, health), (done.txtStatDMG!.text, done.txtStatHealth!.text));
        // Makes sure there is a gain to show; with equal figures the text check above would prove
        // little.
        Assert.NotEqual(before[0].before, before[0].after);
        Assert.Equal([true, false], done.fxStars.Select(f => f.gameObject.activeSelf));
        Assert.Equal("4_Star", done.skeStar!.AnimationName);
        // After 1.5 s the opening star animation has ended and the idle one has taken over, which
        // loops for as long as the popup stays.
        InGameFixture.RunSeconds(1.5f);
        Assert.Equal(("4_Star_Idle", true), (done.skeStar.AnimationName, done.skeStar.loop));
        Assert.Empty(MissingTexts(done));
    }

    /// <summary>
    /// The figures are a flat list of now and after: damage and then health for soldiers and
    /// vehicles, a single pair for the other kinds. A null text means that the kind has no such
    /// line. Vehicle figures are fractions shown as percentages, so 0.12 reads 12%.
    /// </summary>
    public static TheoryData<int, float[], string?, string?> StatCases => new()
    {
        { (int)RankUpOfferType.Soldier, [10, 12, 100, 120], "Damage : 10 <sprite=0> <color=green>12</color>", "Health : 100 <sprite=0> <color=green>120</color>" },
        { (int)RankUpOfferType.Weapon, [10, 12.5f], "Damage : 10 <sprite=0> <color=green>12.5</color>", null },
        { (int)RankUpOfferType.Armor, [100, 130], null, "Health : 100 <sprite=0> <color=green>130</color>" },
        { (int)RankUpOfferType.Helmet, [100, 130], null, "Health : 100 <sprite=0> <color=green>130</color>" },
        { (int)RankUpOfferType.Vehicle, [0.12f, 0.15f, 0.2f, 0.25f], "Damage bonus : 12% <sprite=0> <color=green>15%</color>", "Health bonus : 20% <sprite=0> <color=green>25%</color>" },
        // a boost summed in single precision: 0.1 short by its last binary digit still reads 10%
        { (int)RankUpOfferType.Vehicle, [0.099999994f, 0.15f, 0.2f, 0.25f], "Damage bonus : 10% <sprite=0> <color=green>15%</color>", "Health bonus : 20% <sprite=0> <color=green>25%</color>" },
    };

    [Theory]
    [MemberData(nameof(StatCases))]
    public void The_stat_lines_show_each_kinds_figures_now_and_after(int kind, float[] pairs, string? dmg, string? health)
    {
        // Takes the flat list two at a time: 10, 12, 100, 120 becomes (10, 12) and (100, 120).
        var change = Enumerable.Range(0, pairs.Length / 2).Select(i => (pairs[2 * i], pairs[2 * i + 1])).ToList();
        var (d, h) = UIPanel_RankUpOffer_PromotePack.StatLines(new RankUpOffer { type = kind }, change);
        // Each line that is present ends in the arrow tag. It is added here to keep the table
        // readable, and a null expectation stays null without it.
        const string arrow = " " + UIPanel_RankUpOffer_PromotePack.ARROW_TAG;
        Assert.Equal(dmg is null ? null : dmg + arrow, d);
        Assert.Equal(health is null ? null : health + arrow, h);
    }

    /// <summary>The preview object loaded into a kind's container; null when none is (or the kind has no loader).</summary>
    private static GameObject? Loaded(UIRect kind) => kind.gameObject.GetComponent<UILoadObjectPreview>()?._previewInstance;

    // the address the instance was made from, without the copy's suffix
    private static string Address(GameObject instance) => instance.name.Replace("(Clone)", "").Trim();

    /// <summary>The campaign popup with the node's offer; its card is refilled by the tests.</summary>
    private static UIPanel_RankUpOffer_PromotePack OfferPopupCard()
    {
        // Goes through a real node and menu opening, so the card sits in an open popup and holds a
        // live offer when a test refills it.
        Home();
        NodePlayed(-1);
        OpenCampaign();
        Assert.Equal(UIPopup_Campaign_RankUpOffer.POPUP, TopPopup);
        return PopupCard;
    }

    /// <summary>
    /// Borrows the expiry of the offer on the card, so the refilled card keeps an end time that has
    /// not passed. That is why the popup must already show an offer.
    /// </summary>
    private static RankUpOffer Offer(RankUpOfferType kind, int id, UIPanel_RankUpOffer_PromotePack card) =>
        new() { type = (int)kind, id = id, uniqueId = -1, rank = 4, expireTime = card.Offer!.expireTime };

    /// <summary>
    /// A null address means that no preview object is expected and a picture is checked instead;
    /// the scale of 0 on those rows is not read.
    /// </summary>
    public static TheoryData<int, int, string?, float> PreviewCases => new()
    {
        // soldiers and vehicles are shown by their preview object, smaller than its box
        { (int)RankUpOfferType.Soldier, 2, SoldierDisplayTemplates.Preview(2), 0.75f },
        { (int)RankUpOfferType.Vehicle, 3, VehicleDisplayTemplates.Model(3), 0.5f },
        // equipment keeps its picture
        { (int)RankUpOfferType.Weapon, 7, null, 0f },
        { (int)RankUpOfferType.Helmet, 1, null, 0f },
    };

    [Theory]
    [MemberData(nameof(PreviewCases))]
    public void The_card_shows_a_soldier_or_vehicle_by_its_preview_object_and_equipment_by_its_picture(int kind, int id, string? address, float scale)
    {
        var card = OfferPopupCard();
        card.UpdateUI(Offer((RankUpOfferType)kind, id, card), null);
        InGameFixture.RunSeconds(0.3f);
        // The kind's number is its index among the containers, and exactly that one may be active.
        Assert.Equal([kind], Enumerable.Range(0, card.rectIconPromotes.Length).Where(k => card.rectIconPromotes[k].gameObject.activeSelf));
        // Within a container the child index is the item's id, so weapon 7 uses child 7.
        var slot = card.rectIconPromotes[kind].transform.GetChild(id).gameObject;
        Assert.True(slot.activeSelf);
        // OfType drops the nulls of containers that hold nothing, so the list contains just the
        // preview objects found across all kinds.
        var loaded = card.rectIconPromotes.Select(Loaded).OfType<GameObject>().ToList();
        if (address is null)
        {
            Assert.Empty(loaded);
            Assert.NotNull(slot.GetComponent<Image>()!.sprite);
            return;
        }
        var preview = Assert.Single(loaded);
        Assert.True(preview.activeInHierarchy);
        Assert.Equal((address, new Vector3(scale)), (Address(preview), preview.transform.localScale));
        // The object hangs from the kind's container, beside the numbered slots and not inside
        // one.
        Assert.Same(card.rectIconPromotes[kind].transform, preview.transform.parent);
    }

    [Fact]
    public void The_card_keeps_only_the_latest_preview_asked_for_and_releases_it_when_its_popup_closes()
    {
        var card = OfferPopupCard();
        var soldiers = card.rectIconPromotes[(int)RankUpOfferType.Soldier];
        // three fills in one frame: the earlier objects are still on their way when the next is asked for
        card.UpdateUI(Offer(RankUpOfferType.Soldier, 1, card), null);
        card.UpdateUI(Offer(RankUpOfferType.Vehicle, 2, card), null);
        card.UpdateUI(Offer(RankUpOfferType.Soldier, 3, card), null);
        // Collects over 30 frames the name of each active object that is not a fixed "Item_" slot.
        // A superseded preview that appeared for a single frame would still be caught, which a
        // look at the final state would miss.
        var seen = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            HeadlessHost.Step();
            foreach (var kind in card.rectIconPromotes)
                for (var c = 0; c < kind.transform.childCount; c++)
                    if (kind.transform.GetChild(c).gameObject is { activeInHierarchy: true } child && !child.name.StartsWith("Item_", StringComparison.Ordinal))
                        seen.Add(Address(child));
        }
        Assert.Equal([SoldierDisplayTemplates.Preview(3)], seen);
        // The vehicle was asked for between the two soldiers and must leave nothing in its
        // container.
        Assert.Null(Loaded(card.rectIconPromotes[(int)RankUpOfferType.Vehicle]));
        var preview = Loaded(soldiers)!;

        Manager.ClosePopup(UIPopup_Campaign_RankUpOffer.POPUP);
        InGameFixture.RunSeconds(0.5f);
        Assert.False(card.gameObject.activeInHierarchy);
        Assert.Null(Loaded(soldiers));
        // The variable still holds its reference, so this asks through the object's conversion to
        // bool whether it is alive: closing the popup must destroy the preview, not just hide it.
        Assert.False(preview);
        // The container is back to its fixed slots, one for each soldier, with no preview left
        // among them.
        Assert.Equal(ScreenSprites.SOLDIER_COUNT, soldiers.transform.childCount);
    }
}
