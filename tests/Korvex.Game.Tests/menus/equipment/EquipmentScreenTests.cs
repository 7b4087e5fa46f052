/*
 * Drives the equipment popup inside the running menu scene and reads the result from widgets and
 * controllers. Each test opens the home, presses through to the soldier screen and opens one
 * kind's card, in that order, because OpenCard presses a card on the soldier screen. From there
 * the selection sits in the static UIEquipmentManager.s_equipSelected, and tests that need another
 * item raise Emit_OnSelectItemEquip and step the host once before looking. Balances are set before
 * the press that spends them.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Equipment;

/// <summary>The equipment screen opened from the soldier screen's item cards: list layout by kind, selection, equipping, and the shared checks.</summary>
[Collection("Engine")]
public sealed class EquipmentScreenTests : EquipmentScreenFixture
{
    /// <summary>
    /// Both layouts fill the same width: one weapon column of 460, or two columns of 230 for armor
    /// and helmets.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Weapon, 1, 460, 320)]
    [InlineData(EquipmentType.Armor, 2, 230, 320)]
    [InlineData(EquipmentType.Helmet, 2, 230, 320)]
    public void The_list_lays_out_its_kind_in_the_columns_and_cards_of_that_kind(EquipmentType kind, int columns, float width, float height)
    {
        OpenHome();
        PressSoldiers();
        OpenCard(kind);
        var grid = List.mLoopGridView!;
        Assert.Equal(columns, grid.fixedColumns);
        Assert.Equal(new System.Numerics.Vector2(width, height), grid.cellSize);
        var cards = Cards();
        // Two cards are the least the row comparison below can work with, since it takes the first
        // two and compares their centres.
        Assert.True(cards.Count >= 2, "the class has more than one item of the kind");
        Assert.All(cards, c => Assert.Equal((int)kind, c.c_dataIndex!.eType));
        Assert.All(cards, c => Assert.False(string.IsNullOrWhiteSpace(c.ui.txtName!.text), $"item {c.c_dataIndex!.id} has no name"));
        var rows = cards.Take(2).Select(c => WorldOf(c.ui.btnSelect!)).ToList();
        // side by side in two columns, one under the other in one (centres: the selected card is scaled up)
        Assert.Equal(columns == 2, Math.Abs(rows[0].center.Y - rows[1].center.Y) < 1);
        // Measures an unselected card, which must fit its cell with less than 20 to spare: over
        // 440 and up to 460 for a weapon, over 210 and up to 230 for the others.
        var plain = cards.Where(c => !c.bgItemSelected!.gameObject.activeSelf).Select(c => WorldOf(c.ui.btnSelect!)).First();
        Assert.True(plain.width <= width && plain.width > width - 20, $"card width {plain.width}");
        // The soldier's items come as a list indexed by the kind's enum value. The match is on
        // idUnique because copies worn by different soldiers can share the same sheet id.
        var mine = CharacterDataController.instance.GetListEquipment(UISoldierManager.s_soldierSelected!)[(int)kind];
        Assert.Equal(mine.idUnique, UIEquipmentManager.s_equipSelected!.idUnique);
    }

    /// <summary>
    /// The highlight and the equip button exclude each other: an item the viewed soldier already
    /// wears gets the highlight only.
    /// </summary>
    [Fact]
    public void The_soldiers_own_item_is_highlighted_without_the_equip_button()
    {
        OpenHome();
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        var own = CardOf(UIEquipmentManager.s_equipSelected!);
        Assert.True(own.bgItemSelected!.gameObject.activeSelf);
        Assert.False(own.bgSelectSquad!.gameObject.activeSelf);
        Assert.False(own.btnSelectSquad!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Equipping_another_soldiers_copy_gives_it_the_old_item_and_refills_the_cards()
    {
        OpenHome(2, 0);
        // TwoOfOneClass does not look at the lock state, so all soldiers are unlocked first to
        // make sure both picks are owned. ToList takes a copy, so unlocking cannot disturb the
        // enumeration.
        foreach (var c in Chars.ListCharacterInf.ToList()) Chars.UnLockCharacter(c.id);
        var (a, b) = TwoOfOneClass();
        var soldierA = Chars.GetCharacter(a)!;
        var soldierB = Chars.GetCharacter(b)!;
        PressSoldiers();
        Select(soldierA);
        InGameFixture.RunSeconds(0.2f);
        var oldA = Items.GetWeaponInf(soldierA);
        var ofB = Items.GetWeaponInf(soldierB);
        // The case depends on two copies with the same sheet id and different idUnique values;
        // with different ids it would not show that the highlight tells copies apart.
        Assert.Equal(oldA.id, ofB.id);
        OpenCard(EquipmentType.Weapon);
        // the copies share the sheet id: the grid scrolls to the first, the highlight sits on A's own
        var first = List.data.FindIndex(e => e.id == oldA.id);
        Assert.Equal(first, List.SelectedIndex());
        Assert.True(CardOf(oldA).bgItemSelected!.gameObject.activeSelf);
        Assert.False(CardOf(ofB).bgItemSelected!.gameObject.activeSelf);

        UIEquipmentManager.Emit_OnSelectItemEquip(ofB);
        HeadlessHost.Step();
        // Cards are looked up by idUnique after a change, since a refilled grid may show the item
        // on a different card than before.
        var cardB = CardOf(ofB);
        Assert.True(cardB.bgSelectSquad!.gameObject.activeSelf, "the equip button replaces the highlight");
        Assert.False(cardB.bgItemSelected!.gameObject.activeSelf);
        cardB.btnSelectSquad!.onClick.Invoke();
        HeadlessHost.Step();

        // Equipping is a swap: A takes B's copy and B receives A's old one, so neither soldier is
        // left without a weapon.
        Assert.Equal(ofB.idUnique, Items.GetWeaponInf(soldierA).idUnique);
        Assert.Equal(oldA.idUnique, Items.GetWeaponInf(soldierB).idUnique);
        Assert.False(CardOf(ofB).bgSelectSquad!.gameObject.activeSelf, "the refilled card now is the soldier's own");
        Assert.True(CardOf(ofB).bgItemSelected!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, true)]
    [InlineData(EquipmentType.Helmet, false)]
    public void An_item_not_owned_shows_the_notice_the_buy_price_and_try_now_only_for_a_weapon(EquipmentType kind, bool tryNow)
    {
        OpenHome(2);
        PressSoldiers();
        OpenCard(kind);
        // First throws when nothing is locked, so this start must leave at least one item of the
        // kind unowned.
        var locked = List.data.First(e => e.state == KXObjState.Lock);
        UIEquipmentManager.Emit_OnSelectItemEquip(locked);
        HeadlessHost.Step();
        var s = EquipScreen;
        Assert.True(s.rectNotYetUnlock!.gameObject.activeSelf);
        Assert.True(s.btnOPBuy!.gameObject.activeSelf);
        Assert.True(s.btnOPPullBanner!.gameObject.activeSelf);
        Assert.Equal(tryNow, s.btnOPTryNow!.gameObject.activeSelf);
        Assert.Equal($"{Items.GetGemToUnLock(locked)} <sprite=0>", s.txtOPPriceBuy!.text);
        Assert.True(CardOf(locked).bgItemLock!.gameObject.activeSelf);
        Assert.Empty(ButtonsOffScreenOrTouching(s));
        Assert.Empty(MissingTexts(s));
        Assert.Empty(NotInAtlas(DrawnSprites()));

        // the banner button opens the shop on the item's banner; short of gems, buying opens the gem packs
        Wallet.gem = 0;
        s.btnOPPullBanner.onClick.Invoke();
        Assert.Null(ScreenRoutes.LastComingSoon);
        // The shop's banner tab is the kind's enum value plus 4, so a weapon and a helmet land on
        // different tabs.
        Assert.Equal((int)kind + 4, UIShopManager.Find()!.tabManager!.GetIndexTabActivate());
        s.btnOPBuy.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(UIShopManager.TAB_GEMS, UIShopManager.Find()!.tabManager!.GetIndexTabActivate());
        // The item is read again from the controller to show that the refused purchase left it
        // locked.
        Assert.Equal(KXObjState.Lock, Items.GetEquipmentInfById(locked.id, kind)!.state);
    }

    [Fact]
    public void Gems_equal_to_the_price_buy_the_item_and_its_upgrade_area_shows()
    {
        OpenHome(2);
        PressSoldiers();
        OpenCard(EquipmentType.Armor);
        var locked = List.data.First(e => e.state == KXObjState.Lock);
        UIEquipmentManager.Emit_OnSelectItemEquip(locked);
        HeadlessHost.Step();
        // Sets the balance to exactly the price, the edge where buying must still succeed and
        // leave 0 gems. A check that demanded more than the price would fail here.
        Wallet.gem = Items.GetGemToUnLock(locked);
        EquipScreen.btnOPBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(0, Wallet.gem);
        var owned = Items.GetEquipmentInfById(locked.id, EquipmentType.Armor)!;
        Assert.Equal(KXObjState.UnLock, owned.state);
        Assert.False(EquipScreen.rectNotYetUnlock!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_tab_passes_the_shared_checks(int tab)
    {
        // The stores are filled before the popup opens, so the tabs are checked in the state where
        // upgrades can be paid for.
        OpenHome(2);
        GiveEverything(100_000_000);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        ShowEquipTab(tab);
        InGameFixture.RunSeconds(0.2f);
        Assert.Empty(ButtonsOffScreenOrTouching(EquipScreen));
        Assert.Empty(MissingTexts(EquipScreen));
        Assert.Empty(NotInAtlas(DrawnSprites()));
    }

    [Fact]
    public void The_soldier_screens_cards_open_the_equipment_screen_not_the_coming_soon_toast()
    {
        OpenHome();
        PressSoldiers();
        OpenCard(EquipmentType.Helmet);
        // A null LastComingSoon shows that the press was routed to a real screen and raised no
        // toast.
        Assert.Null(ScreenRoutes.LastComingSoon);
        Assert.Equal(UIElementNameConst.POPUP_EQUIPMENT, TopPopup);
        // The equipment popup opens on top of the soldier popup, so closing it must bring the
        // soldier popup back as the top one.
        ScreenChecks.Named(EquipScreen, EquipmentScreenBuilder.BUTTON_CLOSE)!.onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);
        Assert.Equal(UIElementNameConst.POPUP_SOLDIER, TopPopup);
    }
}
