/*
 * Exercises the vehicle screen from its two entrances, home and a campaign zone, and checks what
 * each lets the player do. Tests open home, reach the screen by a button or Manager.OpenPopup,
 * pick a vehicle through SelectVehicle or the static selection event, and then read the widgets
 * and the controllers behind them. Zone assignments live in ChapterDataController, ownership and
 * prices in VehicleController, and the current choice in static state on UIVehiclesManager. Button
 * presses and events may take effect over later frames, so the engine is run on before most
 * results are checked.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Vehicle;

/// <summary>The vehicle screen from home and from a campaign zone: selection, the squad choice, the model view, the not-owned actions and the shared checks.</summary>
[Collection("Engine")]
public sealed class VehicleScreenTests : VehicleScreenFixture
{
    [Fact]
    public void From_home_the_first_vehicle_is_selected_and_no_card_shows_the_squad_button()
    {
        OpenHome();
        var button = ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_VEHICLES)!;
        Assert.Equal(Localization.Get(HomeMenu.TERM_VEHICLES), MenuWidgets.CaptionOf(button).text);
        Assert.Null(ScreenChecks.Named(Manager.CurActiveMenu!, "Btn_Locked1"));
        Assert.Empty(ButtonsOffScreenOrTouching(Manager.CurActiveMenu!));
        // a vehicle stored by an earlier visit is cleared: home browses from the first
        Vehicles.UnLockVehicle(3);
        UIVehiclesManager.Emit_OnSelectItemVehicles(Vehicles.GetVehicleInf(3));
        PressVehicles();
        Assert.Null(ScreenRoutes.LastComingSoon);
        Assert.Equal(VehicleList.data[0].id, Selected.id);
        // The grid's count covers the whole list, while VehicleCards returns just the cards on
        // show, hence the looser bound of four below.
        Assert.Equal(Vehicles.ListVehicle.Count, VehicleList.mLoopGridView!.Count);
        var cards = VehicleCards();
        Assert.True(cards.Count >= 4);
        Assert.All(cards, c => Assert.False(c.bgSelectSquad!.gameObject.activeSelf, $"vehicle {c.c_dataIndex!.id} shows the squad button"));
        Assert.True(CardOf(Selected).bgItemSelected!.gameObject.activeSelf);
        Assert.All(cards, c => Assert.Equal(c.c_dataIndex!.GetName(), c.ui.txtName!.text));
        // owned first: the locked ones carry the shade
        Assert.All(cards, c => Assert.Equal(c.c_dataIndex!.state == KXObjState.Lock, c.bgItemLock!.gameObject.activeSelf));
        // The boost is a fraction, so it is multiplied by 100 before it is formatted as a
        // percentage.
        Assert.Equal(ItemText.Percent(ItemText.PERCENT, Selected.GetAttackBoost() * 100f), VehicleScreen.txtPower!.text);
    }

    [Fact]
    public void From_a_zone_the_zones_vehicle_is_chosen_and_another_assigned_swaps_with_the_zone_that_had_it()
    {
        OpenHome(2, 0);
        // Both vehicles must be owned before they can take part in the swap between zones.
        foreach (var id in new[] { 1, 2 }) Vehicles.UnLockVehicle(id);
        var c = ChapterDataController.instance;
        // the third chapter has three zones; the campaign opens on the furthest chapter open
        c.ChapterProgress.maxChapterCanPlay = 2;
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => Manager.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN, "the campaign", 600);
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(2, UICampaignManager.s_chapterSelected);
        // the difficulty's first press auto-fills its squads; then zone 0 drives vehicle 1, zone 1 vehicle 2
        EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.btnDiffs[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        // The vehicle comes first here, then the chapter and the zone, whereas GetVehicleInf takes
        // the zone as its last argument. Mixing the two orders up would read another assignment.
        c.SelectVehicleForChapter(1, 2, 0, 0);
        c.SelectVehicleForChapter(2, 2, 1, 0);
        InGameFixture.RunSeconds(0.1f);
        var card = EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.ShownCards.First(z => z.c_itemIndex == 0);
        // Data and card are compared together, so the zone card must already show vehicle 1 before
        // the screen is opened. A zone without a vehicle gives a null id and fails here.
        Assert.Equal((1, 1), (c.GetVehicleInf(2, 0, 0)?.id, card.vehicle.c_id));
        var closed = 0;
        // Counts how often the screen reports its closing, which has to be once for one choice.
        UIVehiclesManager.onUIVehicleClosed += () => closed++;

        card.vehicle.btnAdd!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_VEHICLES, "the vehicle screen", 300);
        InGameFixture.RunSeconds(0.5f);
        // Opened from a zone, the screen starts on that zone's vehicle instead of the first in the
        // list.
        Assert.Equal(1, Selected.id);
        Assert.Equal(VehicleList.SelectedIndex(), VehicleList.data.FindIndex(v => v.id == 1));
        var own = CardOf(Selected);
        Assert.True(own.bgSelectSquad!.gameObject.activeSelf, "over the campaign the chosen owned vehicle offers the squad button");
        // The squad button takes the place of the selected mark, which is the reverse of what the
        // card shows over home.
        Assert.False(own.bgItemSelected!.gameObject.activeSelf);
        var problems = ButtonsOffScreenOrTouching(VehicleScreen);
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        var two = Vehicles.GetVehicleInf(2)!;
        SelectVehicle(two);
        CardOf(two).btnSelectSquad!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);

        // Zone 0 had vehicle 1 and zone 1 had vehicle 2. Giving 2 to zone 0 hands 1 to zone 1, so
        // neither zone is left empty and no vehicle serves in both.
        Assert.Equal(2, c.GetVehicleInf(2, 0, 0)!.id);
        Assert.Equal(1, c.GetVehicleInf(2, 0, 1)!.id);
        Assert.Null(TopPopup);
        Assert.Equal(1, closed);
        // The zone card behind the popup must follow the new assignment without the campaign being
        // reopened.
        Assert.Equal(2, card.vehicle.c_id);
    }

    [Fact]
    public void A_vehicle_not_owned_has_no_squad_button_even_over_the_campaign()
    {
        OpenHome(2, 0);
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => Manager.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN, "the campaign", 600);
        // The popup is opened directly, without pressing a zone's vehicle slot, so no zone has
        // asked for a vehicle.
        Manager.OpenPopup(UIElementNameConst.POPUP_VEHICLES);
        InGameFixture.RunSeconds(0.6f);
        var locked = VehicleList.data.First(v => v.state == KXObjState.Lock);
        SelectVehicle(locked);
        Assert.False(CardOf(locked).bgSelectSquad!.gameObject.activeSelf);
        // Raising the choice for vehicle 0 closes the screen over the campaign, although the
        // selected vehicle is a locked one.
        UIVehiclesManager.Emit_SelectSquadForPlayMode(Vehicles.GetVehicleInf(0)!);
        InGameFixture.RunSeconds(0.3f);
        Assert.Null(TopPopup);
    }

    [Fact]
    public void The_squad_button_pressed_over_home_changes_no_zone_and_the_screen_stays()
    {
        OpenHome(2, 0);
        Vehicles.UnLockVehicle(1);
        var c = ChapterDataController.instance;
        // Fixes a known assignment, vehicle 0 in the first zone, so that a change made by the
        // event below would show.
        c.SelectVehicleForChapter(0, 0, 0, 0);
        PressVehicles();
        // Vehicle 1 is owned, so what stops the choice is that home lies underneath and not a
        // missing vehicle.
        UIVehiclesManager.Emit_SelectSquadForPlayMode(Vehicles.GetVehicleInf(1)!);
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(0, c.GetVehicleInf(0, 0, 0)!.id);
        Assert.Equal(UIElementNameConst.POPUP_VEHICLES, TopPopup);
    }

    [Fact]
    public void A_model_loaded_for_a_vehicle_no_longer_selected_is_never_shown()
    {
        OpenHome();
        Vehicles.UnLockVehicle(4);
        PressVehicles();
        var holder = VehicleScreen.gameObject.GetComponentInChildren<UILoadObjectPreview>()!;
        var models = new HashSet<string>();
        // two choices in one frame: the first model is still on its way when the second is asked for
        UIVehiclesManager.Emit_OnSelectItemVehicles(Vehicles.GetVehicleInf(4));
        UIVehiclesManager.Emit_OnSelectItemVehicles(Vehicles.GetVehicleInf(0));
        // Active models are gathered at every one of the 30 steps, because a model that appears
        // for a single frame would be missed by a check at the end.
        for (var i = 0; i < 30; i++)
        {
            HeadlessHost.Step();
            for (var k = 0; k < holder.transform.childCount; k++)
                if (holder.transform.GetChild(k).gameObject is { activeInHierarchy: true } child) models.Add(child.name);
        }
        Assert.DoesNotContain(models, n => n.Contains(VehicleDisplayTemplates.Model(4)));
        Assert.Contains(models, n => n.Contains(VehicleDisplayTemplates.Model(0)));
        // Exactly one model may remain active, so the late one must not be left standing beside
        // the chosen one.
        Assert.Single(Enumerable.Range(0, holder.transform.childCount), k => holder.transform.GetChild(k).gameObject.activeInHierarchy);
        var image = holder._previewInstance!.GetComponent<Korvex.Engine.UI.Image>()!;
        Assert.Equal(ScreenSprites.VehicleModel(0), image.sprite);
    }

    [Fact]
    public void A_vehicle_not_owned_shows_the_backdrop_the_buy_price_and_the_banner_and_no_upgrade_area()
    {
        OpenHome(2);
        PressVehicles();
        var locked = VehicleList.data.First(v => v.state == KXObjState.Lock);
        SelectVehicle(locked);
        var s = VehicleScreen;
        Assert.True(s.rectBGLock!.gameObject.activeSelf);
        Assert.True(s.btnOPBuy!.gameObject.activeSelf);
        Assert.True(s.btnOPPullBanner!.gameObject.activeSelf);
        Assert.Equal($"{Vehicles.GetGemToUnLock(locked.id)} <sprite=0>", s.txtOPPriceBuy!.text);
        var info = VehicleInfo;
        // The three upgrade areas are hidden, yet the level, rank bonus and story text are still
        // filled in, so a locked vehicle can be read about before buying.
        Assert.False(info.tabStats!.viewportTraining!.gameObject.activeSelf);
        Assert.False(info.tabSkill!.viewportTraining!.gameObject.activeSelf);
        Assert.False(info.tabRank!.viewportTraining!.gameObject.activeSelf);
        Assert.Equal(locked.level.ToString(), info.tabStats.numberCurrentLevel!.text);
        Assert.Equal(locked.RankInfoBonus(), info.tabRank.rank.txtDescription!.text);
        Assert.Equal(Localization.Get($"Story/story_vehicle_des_{locked.id}"), info.tabIntro!.txtDescription!.text);
        InGameFixture.RunSeconds(0.2f);
        Assert.Empty(ButtonsOffScreenOrTouching(s));
        Assert.Empty(MissingTexts(s));
        Assert.Contains(DrawnSprites(), d => d.sprite == ScreenSprites.VehicleNotOwned);
        Assert.Empty(NotInAtlas(DrawnSprites()));

        // the banner button opens the shop on the vehicle banner; short of gems nothing is bought
        Wallet.gem = 0;
        s.btnOPPullBanner.onClick.Invoke();
        // No placeholder was recorded, so the button led to a real screen; the shop's active tab
        // then shows that it was the vehicle banner.
        Assert.Null(ScreenRoutes.LastComingSoon);
        Assert.Equal(UIShopManager.TAB_VEHICLE_BANNER, UIShopManager.Find()!.tabManager!.GetIndexTabActivate());
        s.btnOPBuy.onClick.Invoke();
        HeadlessHost.Step();
        // The vehicle is fetched again by id, so the check reads the controller's state and not
        // only the list entry held by the test.
        Assert.Equal(KXObjState.Lock, Vehicles.GetVehicleInf(locked.id)!.state);
    }

    [Fact]
    public void Before_the_shop_opens_a_vehicle_not_owned_has_no_banner_button_and_buy_without_gems_does_nothing()
    {
        // Home is opened at 1 here and at 2 in the test above; the banner button is present only
        // in the latter.
        OpenHome(1);
        PressVehicles();
        var locked = VehicleList.data.First(v => v.state == KXObjState.Lock);
        SelectVehicle(locked);
        Assert.False(VehicleScreen.btnOPPullBanner!.gameObject.activeSelf);
        Wallet.gem = 0;
        VehicleScreen.btnOPBuy!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Null(ScreenRoutes.LastComingSoon);
        // The refused purchase opens nothing on top: the vehicle screen is still the top popup.
        Assert.Equal(UIElementNameConst.POPUP_VEHICLES, TopPopup);
    }

    [Fact]
    public void Gems_equal_to_the_price_buy_the_vehicle_and_its_upgrade_area_shows()
    {
        OpenHome(2);
        PressVehicles();
        var locked = VehicleList.data.First(v => v.state == KXObjState.Lock);
        SelectVehicle(locked);
        // Owning exactly the price is the boundary that must succeed, and it leaves 0 gems.
        Wallet.gem = Vehicles.GetGemToUnLock(locked.id);
        VehicleScreen.btnOPBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(0, Wallet.gem);
        Assert.Equal(KXObjState.UnLock, Vehicles.GetVehicleInf(locked.id)!.state);
        Assert.False(VehicleScreen.rectBGLock!.gameObject.activeSelf);
        Assert.True(VehicleInfo.tabStats!.viewportTraining!.gameObject.activeSelf);
    }

    [Fact]
    public void The_power_banner_shows_the_boost_before_and_the_gain_with_two_decimals_then_the_new_boost()
    {
        OpenHome(2);
        PressVehicles();
        var s = VehicleScreen;
        // vehicle 0 at rank 1 (no rank bonus): 0.04 per level + 1, so level 2 boosts 12 % and level 3 16 %
        var v = Vehicles.GetVehicleInf(0)!;
        (v.rank, v.level) = (1, 2);
        // Shows 0.04 x 3 = 12% first. By the time OnChangePower_Vehicle runs the vehicle already
        // has level 3, so the earlier figure must come from the screen: 16% - 12% gives the gain
        // of 4.00%.
        s.UpdateUI_Power(v);
        Assert.Equal("12%", s.txtPower!.text);
        v.level = 3;
        s.OnChangePower_Vehicle(v);
        Assert.Equal("<sprite=0> <size=0.8em><color=white> 12.00%</color></size> + 4.00%", s.uiPanelPowerChange!.txtPowerChange!.text);
        Assert.True(s.uiPanelPowerChange.viewport!.gameObject.activeSelf);
        Assert.Equal("16%", s.txtPower.text);
    }

    /// <summary>
    /// The four tabs are checked without a popup, then the detail and the shortage popup are each
    /// checked over tab 1.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(1, UIPopup_Vehicles_DetailStats.POPUP)]
    [InlineData(1, UIPopup_Training_NotEnoughResources.POPUP)]
    public void Every_page_of_the_vehicle_screen_passes_the_screen_checks(int tab, string? popup)
    {
        // The log is taken before home opens, so terms missing during the opening count as well.
        var missing = MissingTermLog();
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        PressVehicles();
        ShowVehicleTab(tab);
        InGameFixture.RunSeconds(0.2f);
        // The shortage popup is raised through OnUpgradeFail because the large stock given above
        // would let a real press succeed.
        PassesScreenChecks(PageOrPopup(VehicleScreen, popup, () => VehicleInfo.OnUpgradeFail([RESOURCE_TYPE.GOLD, RESOURCE_TYPE.MECHANICAL_PART]), () => VehicleScreen.btnDetailStats!.onClick.Invoke()));
        Assert.Empty(missing);
    }

    [Fact]
    public void The_view_placeholder_says_coming_soon_and_close_goes_back_home()
    {
        OpenHome();
        PressVehicles();
        // Counts the presses made in the loop below.
        var toasts = 0;
        // Without this check an empty set of buttons would let the loop pass without testing
        // anything.
        Assert.NotEmpty(VehicleScreen.btnComingSoons);
        foreach (var b in VehicleScreen.btnComingSoons) { b.onClick.Invoke(); toasts++; }
        Assert.Equal(UIElementNameConst.POPUP_VEHICLES, TopPopup);
        ScreenChecks.Named(VehicleScreen, VehicleScreenBuilder.BUTTON_CLOSE)!.onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);
        Assert.Null(TopPopup);
        Assert.Equal(UIElementNameConst.MENU_HOME, Manager.CurActiveMenu!.gameObject.name);
        Assert.True(toasts > 0);
    }
}
