/*
 * Drives the shop's banner pages in the menu scene and follows a pull from the button, or from a
 * hand-made result list, to the results popup. A list with star items goes through the film, then
 * step 1 and step 2 for each star item, then the results; a list without them goes straight to the
 * results. OpenShopAt comes first in the presentation tests, since it opens home and the shop and
 * starts the count of result showings. The remaining tests cover the pity panel, the rates, the
 * first-purchase page and the free pull earned by watching ads.
 */
using Korvex.Game.Tests.Menus.Soldier;
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Shop;

/// <summary>The banner pages and the pull presentation: film, reveals, skip, results, pity panel, rates and the first-purchase page.</summary>
[Collection("Engine")]
public sealed class PullPresentationTests : SoldierScreenFixture
{
    private static UIShopManager Shop => UIShopManager.Find()!;
    private static UITabManager Tabs => Shop.tabManager!;
    private static Popup Named(string name) => UIHomeUtilities.GetUIPopup(name)!;
    private static Popup Results => Named(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES);
    private static UIPopup_Gacha_Step Step1 => Named(UIElementNameConst.POPUP_GACHA_STEP_1).gameObject.GetComponent<UIPopup_Gacha_Step>()!;

    /// <summary>
    /// Finds the page component under the tab's own panel, so the same component type on another
    /// tab is not picked up by mistake.
    /// </summary>
    private static T Page<T>(int tab) where T : Component => Tabs.tabs[tab].tabPanel!.gameObject.GetComponentInChildren<T>()!;

    /// <summary>
    /// Counts how often the results popup was shown, which a look at the top popup cannot tell: a
    /// second showing would leave the same popup on top. OpenShopAt sets it to zero and then adds
    /// the listener, so showings before that do not count.
    /// </summary>
    private static int _resultsShown;

    private static void OpenShopAt(int tab)
    {
        OpenHome();
        Assert.True(ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, tab));
        InGameFixture.RunSeconds(0.5f);
        _resultsShown = 0;
        Results.OnShow.AddListener(() => _resultsShown++);
    }

    /// <summary>
    /// The item's id travels in typeDetail. The second argument, which is 20 or 5 on the gold rows,
    /// is -1 here.
    /// </summary>
    private static ResourceValue Star(RESOURCE_TYPE type, int id) => new((int)type, -1) { typeDetail = id };

    // ten results: materials with two soldiers among them
    private static List<ResourceValue> TenWithTwoStars() =>
    [
        new((int)RESOURCE_TYPE.GOLD, 20), Star(RESOURCE_TYPE.CHARACTER_3_STAR, 1), new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GOLD, 5),
        Star(RESOURCE_TYPE.CHARACTER_5_STAR, 4), new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GOLD, 5),
    ];

    /// <summary>
    /// In the list of ten, index 1 is the 3-star soldier 1 and index 5 the 5-star soldier 4. The
    /// test expects them to be revealed in that order, while the eight gold rows appear in the
    /// final popup without a reveal.
    /// </summary>
    [Fact]
    public void A_ten_pull_with_two_star_items_plays_the_film_two_reveals_then_one_popup_of_ten()
    {
        OpenShopAt(UIShopManager.TAB_SOLDIER_BANNER);
        var data = TenWithTwoStars();
        // OnPull is handed the results directly, so no gems are needed and the outcome does not
        // hang on chance.
        Page<UIPack_SolidersBanners_Ordinary>(UIShopManager.TAB_SOLDIER_BANNER).OnPull(data);

        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(GachaPopupsBuilder.POPUP_CINEMATIC, TopPopup);
        // The lock popup is visible during the film although the film is the top popup; it has to
        // be gone again once the results are up.
        Assert.True(Named(UIElementNameConst.POPUP_GACHA_LOCK).Visible);
        Assert.Empty(ButtonsOffScreenOrTouching(Named(GachaPopupsBuilder.POPUP_CINEMATIC)));
        // the soldier film: 2.5 s, 1.75 s and 2 s, then the first reveal
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_GACHA_STEP_1, "the first reveal", 60 * 8);
        Assert.Equal(1, UIShopManager.RevealsShown);
        // ShownRarity counts from the 3-star items: 0 for this soldier and 2 for the 5-star one
        // further down.
        Assert.Equal(0, Step1.ShownRarity);
        // the frame and stars are rigs: the 3-star soldier springs the frame open in its rarity's skin and pops three stars
        Assert.Equal("2Star", Step1.skeStar_1!.skeleton!.Skin!.Name);
        Assert.StartsWith("3_Star", Step1.skeStar_2!.AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.Empty(MissingTexts(Step1));
        Assert.Empty(NotInAtlas(DrawnSprites()));

        // step 1 leaves by itself after 2.25 s; step 2 waits for the player
        InGameFixture.RunSeconds(1f);
        // A slot with an attachment is a star being drawn, so one second into the animation three
        // filled slots mean three stars.
        Assert.Equal(3, Step1.skeStar_2.skeleton!.Slots.Count(s => s.Attachment is not null));
        // Together with the second already run this makes 2.5 s, past the 2.25 s after which step
        // 1 goes, so step 2 must now be on top.
        InGameFixture.RunSeconds(1.5f);
        Assert.Equal(UIElementNameConst.POPUP_GACHA_STEP_2, TopPopup);
        Named(UIElementNameConst.POPUP_GACHA_STEP_2).GetComponentsInChildren<Button>().First(b => b.gameObject.name == "Btn_Close").onClick.Invoke();
        // Closing step 2 is what moves the sequence on. The wait is on the counter because the top
        // popup returns to step 1, a name that would not show which reveal it is.
        InGameFixture.Run(() => UIShopManager.RevealsShown == 2, "the second reveal", 60 * 2);
        Assert.Equal(2, Step1.ShownRarity);
        InGameFixture.RunSeconds(2.5f);
        Named(UIElementNameConst.POPUP_GACHA_STEP_2).GetComponentsInChildren<Button>().First(b => b.gameObject.name == "Btn_Close").onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);

        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        Assert.Equal(1, _resultsShown);
        // The results hold all ten entries, including the two soldiers already revealed.
        Assert.Equal(10, Results.GetComponentInChildren<UIPanel_Layout_RewardAllRs>()!.c_data.Count);
        Assert.False(Named(UIElementNameConst.POPUP_GACHA_LOCK).Visible);
        Assert.Equal(2, UIShopManager.RevealsShown);
    }

    [Fact]
    public void A_skip_during_the_first_reveal_shows_the_results_once_with_every_result()
    {
        OpenShopAt(UIShopManager.TAB_SOLDIER_BANNER);
        // This entry point begins at the reveals and plays no film, so step 1 is on top within
        // half a second.
        UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha(TenWithTwoStars(), "", "");
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.POPUP_GACHA_STEP_1, TopPopup);

        Step1.btnSkip!.onClick.Invoke();
        // Four seconds is longer than step 1's own 2.25 s. If its timer or the second reveal were
        // still running after the skip, step 2 or another showing of the results would turn up in
        // this time and fail the checks below.
        InGameFixture.RunSeconds(4f);

        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        Assert.Equal(1, _resultsShown);
        Assert.Equal(10, Results.GetComponentInChildren<UIPanel_Layout_RewardAllRs>()!.c_data.Count);
        // The count stays at one: the second star item is in the results but was not revealed.
        Assert.Equal(1, UIShopManager.RevealsShown);
        foreach (var name in new[] { UIElementNameConst.POPUP_GACHA_LOCK, UIElementNameConst.POPUP_GACHA_STEP_1, UIElementNameConst.POPUP_GACHA_STEP_2 })
            Assert.False(Named(name).Visible, name);
    }

    [Fact]
    public void A_star_item_in_the_results_shows_its_own_picture_name_and_stars_and_every_cell_its_name()
    {
        OpenShopAt(UIShopManager.TAB_SOLDIER_BANNER);
        // Opens the results with neither film nor reveals, which leaves just the cells to be
        // checked.
        UIShopManager.Emit_Show_ResultAllItem(TenWithTwoStars(), "", "");
        InGameFixture.RunSeconds(1f);

        // Sorting by c_itemIndex makes cells[n] the nth entry of the list, so cells[5] is the
        // 5-star soldier and cells[1] the 3-star one whatever the order in the hierarchy.
        var cells = Results.GetComponentsInChildren<UIPopupRewardAllRs_Item>().Where(c => c.gameObject.activeInHierarchy).OrderBy(c => c.c_itemIndex).ToList();
        Assert.Equal(10, cells.Count);
        var five = cells[5];
        Assert.Equal(CharacterDataController.instance.GetCharacterDefault(4).GetName(), five.txtName!.text);
        // The children of the icon container are indexed by soldier id, so child 4 is the picture
        // of soldier 4.
        var picture = five.rectIconSolider!.transform.GetChild(4).gameObject.GetComponent<Image>()!;
        Assert.True(picture.gameObject.activeInHierarchy);
        Assert.Equal(ScreenSprites.Portrait(4), picture.sprite);
        // Five star objects exist in the cell and as many are active as the item has stars: five
        // here, three for the soldier in cells[1].
        Assert.Equal(5, Enumerable.Range(0, 5).Count(i => five.rectStars!.transform.GetChild(i).gameObject.activeInHierarchy));
        Assert.Equal(3, Enumerable.Range(0, 5).Count(i => cells[1].rectStars!.transform.GetChild(i).gameObject.activeInHierarchy));
        Assert.All(cells, c => Assert.False(string.IsNullOrEmpty(c.txtName!.text)));
        Assert.Empty(NotInAtlas(DrawnSprites()));
    }

    [Fact]
    public void A_real_ten_pull_reveals_each_star_result_and_without_gems_the_shop_turns_to_the_gem_packs()
    {
        OpenShopAt(UIShopManager.TAB_VEHICLE_BANNER);
        var panel = Page<UIPack_VehicleBanners_Ordinary>(UIShopManager.TAB_VEHICLE_BANNER);
        Assert.Equal($"{ShopVehicleController.GetGemPull10()} <sprite name={ShopSprites.GemTag}>", panel.txtPriceX10!.text);
        // A fixed seed makes the ten results the same on each run. It must be set before the
        // button is pressed, because the draw happens in the click.
        EngineRandom.UseSource(new Random(3));
        List<ResourceValue>? pulled = null;
        ShopVehicleController.onPull += r => pulled = r;
        // The wallet holds exactly the price of ten, so a correct charge leaves zero. That empty
        // wallet is also what makes the single pull at the end unaffordable.
        Wallet.gem = ShopVehicleController.GetGemPull10();

        panel.btnPullX10!.onClick.Invoke();
        Assert.Equal(0, Wallet.gem);
        Assert.Equal(10, pulled!.Count);
        // The expected number of reveals is taken from what was really pulled, so the test does
        // not depend on which items the seed gives.
        var stars = pulled.Count(r => UIShopManager.IsRewardSpecial(r.type));
        // Allows up to 40 half seconds, 20 s in all. Step 1 leaves by itself, but step 2 waits for
        // a click, so it is closed whenever it is found on top.
        for (var i = 0; i < 40 && TopPopup != UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES; i++)
        {
            InGameFixture.RunSeconds(0.5f);
            if (TopPopup == UIElementNameConst.POPUP_GACHA_STEP_2)
                Named(TopPopup!).GetComponentsInChildren<Button>().First(b => b.gameObject.name == "Btn_Close").onClick.Invoke();
        }
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        Assert.Equal(stars, UIShopManager.RevealsShown);
        Assert.Equal(1, _resultsShown);
        Assert.False(Shop.element_lock!.gameObject.activeSelf);

        Manager.ClosePopup(Results);
        InGameFixture.RunSeconds(0.5f);
        panel.btnPullX1!.onClick.Invoke();
        Assert.Equal(UIShopManager.TAB_GEMS, Tabs.GetIndexTabActivate());
        // The ten paid pulls moved the guarantee to 10, and the refused single pull must not have
        // added to it.
        Assert.Equal(10, BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Vehicle)!.progress);
    }

    // each page pulls from its own banner and plays its kind's film: 0 soldier, 1 equipment, 2 vehicle
    [Theory]
    [InlineData(UIShopManager.TAB_SOLDIER_BANNER, BannerType.Soldier, 0)]
    [InlineData(UIShopManager.TAB_WEAPON_BANNER, BannerType.Weapon, 1)]
    [InlineData(UIShopManager.TAB_ARMOR_BANNER, BannerType.Armor, 1)]
    [InlineData(UIShopManager.TAB_HELMET_BANNER, BannerType.Helmet, 1)]
    [InlineData(UIShopManager.TAB_VEHICLE_BANNER, BannerType.Vehicle, 2)]
    public void Each_banner_page_pulls_from_its_own_banner_and_plays_its_kinds_film(int tab, BannerType banner, int film)
    {
        OpenShopAt(tab);
        var panel = Tabs.tabs[tab].tabPanel!.gameObject.GetComponentInChildren<UIPack_BannersPanel>()!;
        // A single star item is enough to make the page play its film, as a list without one would
        // skip it.
        panel.OnPull([Star(RESOURCE_TYPE.CHARACTER_5_STAR, 4)]);
        InGameFixture.RunSeconds(0.2f);
        var cinematic = Named(GachaPopupsBuilder.POPUP_CINEMATIC).gameObject.GetComponent<UIPopup_Gacha_Cinematic>()!;
        // Gives the index of the first film whose root is active, or -1 when none is, which would
        // match no row.
        Assert.Equal(film, Array.FindIndex(cinematic.cinematics, c => c.root!.gameObject.activeInHierarchy));

        var shop = BannerShop.Of(banner)!;
        List<ResourceValue>? pulled = null;
        // Listens on the shop of the expected banner. Had the page pulled from another banner,
        // pulled would stay null and the check for a single result would fail.
        shop.onPull += r => pulled = r;
        EngineRandom.UseSource(new Random(3));
        Wallet.gem = shop.GetGemPull1();
        panel.btnPullX1!.onClick.Invoke();
        Assert.Single(pulled!);
        Assert.Equal(0, Wallet.gem);
    }

    [Fact]
    public void A_pull_without_star_items_opens_the_results_at_once()
    {
        OpenShopAt(UIShopManager.TAB_WEAPON_BANNER);
        // Neither gold nor gems count as star items, so film and reveals are left out and the
        // results come up within 0.2 s.
        Page<UIPack_WeaponBanners_Ordinary>(UIShopManager.TAB_WEAPON_BANNER).OnPull([new((int)RESOURCE_TYPE.GOLD, 5), new((int)RESOURCE_TYPE.GEM, 1)]);
        InGameFixture.RunSeconds(0.2f);
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        Assert.False(Named(GachaPopupsBuilder.POPUP_CINEMATIC).Visible);
        Assert.Equal(0, UIShopManager.RevealsShown);
    }

    [Theory]
    [InlineData(0, 0, "0/30", 0f, false)]
    [InlineData(29, 0, "29/30", 29f / 30, false)]
    [InlineData(35, 1, "35/30", 1f, true)]
    [InlineData(60, 1, "60/30", 1f, true)]
    public void The_pity_panel_shows_the_progress_and_claims_only_when_ready(int progress, int state, string text, float bar, bool claimable)
    {
        // The threshold and the counter are set before the shop opens, so that the panel is filled
        // from them. The text may pass the threshold while the bar stops at full: 35 of 30 reads
        // "35/30" with the bar at 1.
        RemoteConfigManager.Config.numPullToReceive5Star = 30;
        var counter = BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Armor)!;
        counter.progress = progress;
        counter.state = state;
        OpenShopAt(UIShopManager.TAB_ARMOR_BANNER);
        var pity = Page<UIPanel_Pity>(UIShopManager.TAB_ARMOR_BANNER);

        Assert.Equal($"{text} {Korvex.Engine.Localization.Localization.Get(UIPanel_Pity.TERM_PULL)}", pity.txtProgress!.text);
        Assert.Equal(bar, pity.progress!.value, 3);
        Assert.Equal(claimable, pity.btnPityClaim!.interactable);
        Assert.Equal(claimable, pity.fxPityReady!.gameObject.activeSelf);
        Assert.Contains("5 <sprite=0>", pity.txtPityDescription!.text);
        if (!claimable) return;

        // a claim refreshes the panel and starts the banner's presentation with the one item
        pity.btnPityClaim.onClick.Invoke();
        // A claim takes 30 off the progress and keeps the rest. From 35 it leaves 5 and the button
        // goes dead; from 60 it leaves 30, enough for another claim, so the button stays live.
        Assert.Equal(progress - 30, counter.progress);
        Assert.Equal(progress - 30 >= 30, pity.btnPityClaim.interactable);
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(GachaPopupsBuilder.POPUP_CINEMATIC, TopPopup);
    }

    [Fact]
    public void The_rates_list_each_rarity_and_leave_out_the_training_weapons()
    {
        OpenShopAt(UIShopManager.TAB_WEAPON_BANNER);
        Page<UIPack_WeaponBanners_Ordinary>(UIShopManager.TAB_WEAPON_BANNER).btnDetail!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(GachaPopupsBuilder.POPUP_RATE, TopPopup);
        var rates = Named(GachaPopupsBuilder.POPUP_RATE).gameObject.GetComponent<UIPopup_Gacha_RateBanner>()!;

        var fiveStar = WeaponBannerSheet.Get(14).chance;
        // through the one percent path every screen uses: six significant digits of the share
        Assert.EndsWith($": <color=yellow>{ItemText.Percent("{0}%", (float)fiveStar * 100f)}</color>", rates.rates[0].txtProbability!.text);
        // The line above builds its expected text with the same formatter the popup uses, so this
        // literal also pins the digits.
        Assert.EndsWith(": <color=yellow>0.413223%</color>", rates.rates[0].txtProbability!.text);
        var names = UIPopup_Gacha_RateBanner.Names(RESOURCE_TYPE.WEAPON_5_STAR);
        // No name in any weapon list may belong to a sheet entry with a key below 6, the training
        // weapons.
        Assert.DoesNotContain(names.SelectMany(n => n), n => WeaponInfoSheet.GetDictionary().Where(p => p.Key < 6).Any(p => p.Value.name == n));
        Assert.Equal(string.Join("/", names[2]), rates.rates[0].txtName!.text);
        // Twelve lines here and the three rarity rows give the fifteen percentages summed below.
        Assert.Equal(12, rates.txtEtc!.text.Split('\n').Length);
        // every line shows its row's share: the fifteen percentages make the whole
        var shown = rates.rates.Select(r => r.txtProbability!.text).Concat(rates.txtEtc.text.Split('\n'))
            .Sum(t => double.Parse(System.Text.RegularExpressions.Regex.Match(t, @"<color=yellow>([0-9.E-]+)%").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        // Each percentage was rounded to six significant digits before it was read back from the
        // text, so the sum may miss 100 by a little.
        Assert.InRange(shown, 100 - 1e-3, 100 + 1e-3);
        Assert.Empty(MissingTexts(Named(GachaPopupsBuilder.POPUP_RATE)));
    }

    [Fact]
    public void The_first_purchase_page_opens_after_a_purchase_and_its_tab_goes_once_a_weapon_is_taken()
    {
        OpenShopAt(ShopScreenBuilder.TAB_FIRST_TIME_PAYMENT);
        var page = Page<UIPanel_Shop_FirstTimePayment>(ShopScreenBuilder.TAB_FIRST_TIME_PAYMENT);
        var bonus = FirstTimePaymentController.instance;
        Assert.Equal(bonus.GetNumWeapon(), page.items.Count(i => i.gameObject.activeSelf));
        // Before any purchase the weapons are on show but cannot be chosen.
        Assert.All(page.items, i => Assert.False(i.item.btnSelect!.interactable));
        Assert.Empty(MissingTexts(Shop));

        bonus.OnPurchase();
        // The page is refilled by hand after the purchase, since the buttons are to be read at
        // once.
        page.Fill();
        Assert.All(page.items, i => Assert.True(i.item.btnSelect!.interactable));
        // The cards follow the order of WeaponIds, so the id at index 2 belongs to the card
        // clicked next.
        var id = bonus.WeaponIds[2];
        page.items[2].item.btnSelect!.onClick.Invoke();

        Assert.Equal(RewardState.Claimed, bonus.StateEnum);
        Assert.True(EquipmentController.instance.IsUnLockWeapon(id));
        Assert.All(page.items, i => Assert.False(i.item.btnSelect!.interactable));
        // Taking one weapon settles the whole bonus: the others can no longer be chosen, the tab
        // button goes, and the shop moves to the gem packs because the open tab has gone.
        Assert.False(Tabs.tabs[ShopScreenBuilder.TAB_FIRST_TIME_PAYMENT].btnTab.gameObject.activeSelf);
        Assert.Equal(UIShopManager.TAB_GEMS, Tabs.GetIndexTabActivate());
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.POPUP_GACHA_STEP_1, TopPopup);
    }
}

/// <summary>A banner's free pull by ad, on its banner page.</summary>
[Collection("Engine")]
public sealed class FreePullPanelTests : SoldierScreenFixture
{
    [Fact]
    public void Three_watched_ads_turn_the_watch_button_into_a_free_pull_that_presents_its_result()
    {
        // Five rows are put in place before home opens, each with an amount of 3, the number of
        // ads the loop below watches for one free pull.
        AdBannerSheet.SetDictionary(Enumerable.Range(0, 5).ToDictionary(i => i, i => new AdBannerSheet { id = i, bannerType = "", amount = new(3) }));
        OpenHome();
        // Ads take no time here, so the half second after each click is enough for the ad to end
        // and the panel to refresh.
        AdsManager.Instance.adSeconds = 0f;
        Assert.True(ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_ARMOR_BANNER));
        InGameFixture.RunSeconds(0.5f);
        var panel = UIShopManager.Find()!.tabManager!.tabs[UIShopManager.TAB_ARMOR_BANNER].tabPanel!.gameObject.GetComponentInChildren<UIPanel_WatchAds_FreePull>()!;
        Assert.Equal(1f, panel.viewport!.alpha);
        Assert.True(panel.btnWatchAds!.gameObject.activeSelf);
        Assert.False(panel.btnPull!.gameObject.activeSelf);
        Assert.Equal($"{Korvex.Engine.Localization.Localization.Get(UIPanel_WatchAds_FreePull.TERM_WATCH)} 5/5 <sprite=0>", panel.txtWatchAds!.text);

        for (var i = 0; i < 3; i++)
        {
            panel.btnWatchAds.onClick.Invoke();
            InGameFixture.RunSeconds(0.5f);
        }
        Assert.False(panel.btnWatchAds.gameObject.activeSelf);
        Assert.True(panel.btnPull.gameObject.activeSelf);
        // With the free pull ready the bar reads zero, not full.
        Assert.Equal(0f, panel.progress!.value);
        Assert.Empty(ScreenChecks.MissingTexts(UIShopManager.Find()!));

        var gems = Wallet.gem;
        panel.btnPull.onClick.Invoke();
        // The pull costs nothing, and using it sets the ad item's state back to 0 and brings the
        // watch button back.
        Assert.Equal(gems, Wallet.gem);
        Assert.Equal(0, BannerAdController.instance.GetAdItem(BannerType.Armor)!.state);
        Assert.True(panel.btnWatchAds.gameObject.activeSelf);
        InGameFixture.RunSeconds(0.3f);
        // The draw is not seeded here. A star item brings up the film and anything else the
        // results, so either popup is right.
        Assert.Contains(TopPopup, new[] { UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, GachaPopupsBuilder.POPUP_CINEMATIC });
    }
}
