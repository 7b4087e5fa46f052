/*
 * Covers the soldier screen as reached from the home and from a campaign zone: first selection,
 * roster cells, squad choice, power banner, preview and layout. The base fixture supplies the
 * steps, normally OpenHome, then PressSoldiers, then Select or ShowTab, and the tests read the
 * live components afterwards. The selected soldier, zone and squad slot are static state shared
 * between screens, so how the screen was entered decides what a roster cell offers and where a
 * squad choice is written.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Soldier;

/// <summary>The soldier screen from the home and from a campaign zone's soldier slot: selection, roster cells, squad choice, banner, and the checks every screen passes.</summary>
[Collection("Engine")]
public sealed class SoldierScreenTests : SoldierScreenFixture
{
    [Fact]
    public void With_no_stored_soldier_the_roster_selects_its_first_soldier()
    {
        OpenHome();
        // Cleared between opening the home and pressing Soldiers, because the screen reads the
        // stored soldier when it makes its first selection.
        UserInfoController.instance.userInfo.characters[0] = -1;
        // PressSoldiers waits for this to become non-null, so a selection left over from before
        // would end that wait too early.
        Assert.Null(UISoldierManager.s_soldierSelected);
        PressSoldiers();
        Assert.Equal(Chars.ListCharacterInf[0].id, UISoldierManager.s_soldierSelected!.id);
        Assert.Equal(0, Roster.SelectedIndex());
        Assert.Equal(Chars.ListCharacterInf[0].GetName(), Screen.txtNameInforSoldier!.text);
    }

    /// <summary>
    /// Looks among the cells the grid currently shows and throws if the soldier's cell is not one
    /// of them.
    /// </summary>
    private static UIPanelListSoliderItem CellOf(CharacterInf soldier) =>
        Roster.mLoopGridView!.ShownItems.Values.Select(g => g.GetComponent<UIPanelListSoliderItem>()!).First(c => c.c_dataIndex!.id == soldier.id);

    // in squad-slot mode: the selected unlocked cell offers the squad button, a locked one only the frame
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_cell_shows_the_shade_and_never_the_dot_or_the_squad_frame(bool squadMode)
    {
        OpenHome();
        // With plenty of everything an upgrade is affordable, so a missing dot on the locked cell
        // is due to the lock and not to a lack of resources.
        GiveEverything(100_000_000);
        PressSoldiers();
        // Selecting a vehicle is what puts the roster in squad-slot mode; the list is then
        // refreshed so the cells are drawn for that mode.
        if (squadMode) UIVehiclesManager.Emit_OnSelectItemVehicles(VehicleController.instance.GetVehicleInf(0));
        var locked = Chars.ListCharacterInf.First(c => c.state == KXObjState.Lock);
        var owned = Chars.ListCharacterInf.First(c => c.state == KXObjState.UnLock);
        Roster.RefreshList();
        Select(locked);
        var cell = CellOf(locked);
        Assert.True(cell.bgItemLock!.gameObject.activeSelf);
        Assert.False(cell._notification!.gameObject.activeSelf);
        Assert.False(cell.bgSelectSquad!.gameObject.activeSelf);
        Assert.True(cell.bgItemSelected!.gameObject.activeSelf);

        Select(owned);
        var mine = CellOf(owned);
        Assert.False(mine.bgItemLock!.gameObject.activeSelf);
        Assert.True(mine._notification!.gameObject.activeSelf, "an affordable upgrade shows the dot");
        // The two frames exclude each other on an owned, selected cell: squad mode shows the squad
        // frame, otherwise the plain one appears.
        Assert.Equal(squadMode, mine.bgSelectSquad!.gameObject.activeSelf);
        Assert.Equal(!squadMode, mine.bgItemSelected!.gameObject.activeSelf);
        Assert.False(cell.bgItemSelected.gameObject.activeSelf);
    }

    [Fact]
    public void A_squad_choice_from_a_zone_writes_the_slot_steps_back_and_the_zone_redraws()
    {
        OpenHome(2, 0);
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => Manager.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN, "the campaign", 600);
        InGameFixture.RunSeconds(0.5f);
        var c = ChapterDataController.instance;
        // The order matters: the squad is filled while soldier 0 is the one passed as owned, and
        // soldier 1 is unlocked afterwards, which leaves an empty slot and someone to put in it.
        // The difficulty button then redraws the cards.
        c.AutoFill(0, 0, false);
        Chars.UnLockCharacter(1);
        EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.btnDiffs[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        var card = EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.ShownCards.First();
        var slot = card.soldiers.FindIndex(s => s.c_id < 0);
        Assert.True(slot >= 0, "the zone has an empty soldier slot");
        var other = Chars.ListCharacterUnLocked.First(s => !c.GetCharacterSelected(0, 0, 0).Any(x => x?.id == s.id));

        card.soldiers[slot].btnAdd!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.POPUP_SOLDIER, TopPopup);
        // The add button records which zone and slot asked, and the later squad choice depends on
        // this pair to know where to write.
        Assert.Equal((0, slot), (UICampaignManager.s_zoneSquadSelected, UIVehiclesManager.s_slotSquadSelected));
        Select(other);
        var cell = CellOf(other);
        Assert.True(cell.bgSelectSquad!.gameObject.activeSelf);
        var closed = 0;
        UISoldierManager.onUISoldierClosed += () => closed++;

        cell.btnSelectSquad!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);

        Assert.Equal(other.id, c.GetCharacterSelected(0, 0, 0)[slot]?.id);
        Assert.Null(TopPopup);
        Assert.Equal(1, closed);
        // The card was fetched before the choice, so this shows that the existing card was redrawn
        // and not merely that the data changed.
        Assert.Equal(other.id, card.soldiers[slot].c_id);
    }

    [Fact]
    public void A_squad_choice_with_neither_zone_menu_shown_changes_nothing_and_the_screen_stays()
    {
        OpenHome(2, 0, 1);
        PressSoldiers();
        var c = ChapterDataController.instance;
        // Copied to a list of ids now; a lazy query would be evaluated after the choice and
        // compare the new squad with itself.
        var before = c.GetCharacterSelected(0, 0, 0).Select(s => s?.id).ToList();
        UISoldierManager.Emit_SelectForVehicle(Chars.ListCharacterUnLocked[1]);
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(before, c.GetCharacterSelected(0, 0, 0).Select(s => s?.id).ToList());
        Assert.Equal(UIElementNameConst.POPUP_SOLDIER, TopPopup);
    }

    [Fact]
    public void The_power_banner_hides_2_s_after_the_last_of_two_upgrades()
    {
        OpenHome();
        PressSoldiers();
        var banner = Screen.uiPanelPowerChange!;
        // The first upgrade is at 0 s and the second at 1 s. At 2.5 s the first one's 2 s have run
        // out but the banner must still show; at 3.1 s, 2.1 s after the second, it must be gone.
        banner.UpdateUI(1000, 50);
        InGameFixture.RunSeconds(1f);
        banner.UpdateUI(1050, 20);
        InGameFixture.RunSeconds(1.5f);
        Assert.True(banner.viewport!.gameObject.activeSelf, "2 s have not passed since the second upgrade");
        InGameFixture.RunSeconds(0.6f);
        Assert.False(banner.viewport.gameObject.activeSelf);
    }

    /// <summary>
    /// The next value follows the current one in red when lower and green when higher, and is left
    /// out when equal, so 5 and 5 gives just 5.
    /// </summary>
    [Theory]
    [InlineData(5, 4, " <sprite=0> <color=red>4</color>")]
    [InlineData(5, 9, " <sprite=0> <color=green>9</color>")]
    [InlineData(5, 5, "")]
    public void The_power_line_shows_the_change_in_green_or_red(long current, long next, string tail) =>
        Assert.Equal("5" + tail, UISoldierManager.PowerLine(current, next));

    // every tab and both popups: on screen and apart, every sprite in the atlas, every text a term
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(1, UIPopup_Training_NotEnoughResources.POPUP)]
    [InlineData(1, UIPopup_Soldier_DetailStats.POPUP)]
    public void Every_page_of_the_soldier_screen_passes_the_screen_checks(int tab, string? popup)
    {
        // Logging starts before the home opens, so terms looked up while the screens are being
        // built are caught too, and the log is judged at the end.
        var missing = MissingTermLog();
        OpenHome();
        PressSoldiers();
        ShowTab(tab);
        // Both actions are passed as delegates, and PageOrPopup runs at most one of them; with a
        // null popup neither runs and the page itself is checked.
        PassesScreenChecks(PageOrPopup(Screen, popup, () => Info.OnUpgradeFail([RESOURCE_TYPE.GOLD, RESOURCE_TYPE.BASIC_TACTICS_BOOK]), () => Screen.btnDetailStats!.onClick.Invoke()));
        Assert.Empty(missing);
    }

    [Fact]
    public void The_preview_shows_nothing_for_two_frames_then_the_frozen_picture_with_no_rig_left()
    {
        OpenHome();
        PressSoldiers();
        var render = Screen.gameObject.GetComponentInChildren<UIRenderObject>()!;
        Assert.True(render.Shown);
        Assert.NotEmpty(render.renderTexture!.Commands);
        // Once the picture has been recorded the camera is dropped and the pool has nothing
        // spawned, so what stays on screen is the recorded texture.
        Assert.Null(render.componentCameraRender);
        Assert.True(Korvex.Engine.Pools.PoolManager.TryGet(UIRenderObject.KEY_POOL, out var pool));
        Assert.Equal(0, pool.SpawnedCount);

        var other = Chars.ListCharacterInf.First(s => s.id != UISoldierManager.s_soldierSelected!.id);
        Select(other);
        // Another selection brings a new UIRenderObject, so the wait compares references. It stops
        // as soon as the new one appears, because the next check needs it while it is still not
        // shown.
        InGameFixture.Run(() => Screen.gameObject.GetComponentInChildren<UIRenderObject>() is { } r && r != render, "the new preview", 10);
        var next = Screen.gameObject.GetComponentInChildren<UIRenderObject>()!;
        Assert.False(next.Shown);
        HeadlessHost.Step();
        HeadlessHost.Step();
        InGameFixture.Run(() => next.Shown, "the frozen picture", 5);
        Assert.NotEmpty(next.renderTexture!.Commands);
        Assert.Equal(0, pool.SpawnedCount);
    }
}
