/*
 * Exercises the upgrade tabs of the equipment popup by pressing their buttons and comparing level,
 * wallet and labels before and after. The training multiple is a stored preference and the
 * materials live in the wallet, so tests set them before opening the card. Levels near the maximum
 * are then written straight to the selected item, followed by RefreshTab so the labels and prices
 * are worked out from the new level.
 */
namespace Korvex.Game.Tests.Menus.Equipment;

/// <summary>The equipment screen's upgrade tabs: level training with the shared multiplier, the refused upgrade, the maximum, and the training items.</summary>
[Collection("Engine")]
public sealed class EquipmentTrainingTests : EquipmentScreenFixture
{
    /// <summary>
    /// Reads the static selection on each use, so it follows a later selection; keep a local copy
    /// to compare with an earlier item.
    /// </summary>
    private static EquipmentInf Selected => UIEquipmentManager.s_equipSelected!;
    private static UIPanelEquipmentInformationTabStats Stats => EquipInfo.tabStats!;

    /// <summary>
    /// Counts price slots by the active flag of each text's parent object. It uses activeSelf, so a
    /// hidden tab above the slots does not change the count.
    /// </summary>
    private static int ShownSlots(UIGroupInteraction_UpgradeBoxSoldier box) => box.txtPriceTrainings.Count(t => t.transform.parent!.gameObject.activeSelf);

    /// <summary>The weapon card's training tab, with materials to spare and the training multiple at 5.</summary>
    private static void OpenWeaponTrainingTimesFive()
    {
        OpenHome(2);
        GiveWeaponMaterials(100_000_000);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 5);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        ShowEquipTab(1);
    }

    [Fact]
    public void A_training_press_buys_the_multiplied_levels_and_spends_their_price()
    {
        OpenWeaponTrainingTimesFive();
        var item = Selected;
        var level = item.level;
        var gold = Wallet.gold;
        // The first price is the gold for all five levels together. It is read before the press
        // because the tab then prices the next five.
        var price = Stats.c_prices[0];
        Assert.True(price > 0);
        Assert.Equal("x5", Stats.txtTrainingExtend!.text);
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(level + 5, Selected.level);
        Assert.Equal(gold - price, Wallet.gold);
        Assert.Equal((level + 5).ToString(), Stats.numberCurrentLevel!.text);
        Assert.False(EquipScreen.element_lock!.gameObject.activeSelf, "the answer releases the lock");
    }

    [Fact]
    public void A_refused_upgrade_spends_nothing_and_opens_the_not_enough_popup()
    {
        OpenHome(2);
        GiveWeaponMaterials(0);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        ShowEquipTab(1);
        var level = Selected.level;
        // Gold is set to 3 after the stores were emptied, so the unchanged 3 afterwards proves
        // that a refused upgrade takes no partial payment.
        Wallet.gold = 3;
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(level, Selected.level);
        Assert.Equal(3, Wallet.gold);
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
        Assert.False(EquipScreen.element_lock!.gameObject.activeSelf);
        var popup = UIHomeUtilities.GetUIPopup(UIPopup_Training_NotEnoughResources.POPUP)!.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()!;
        Assert.Contains(RESOURCE_TYPE.GOLD, popup.c_listRs_UpgradeFail);
        // The popup's tab is 2 plus the item kind's enum value, so it opens on the material group
        // that was short.
        Assert.Equal(2 + (int)EquipmentType.Weapon, UIPopup_Training_NotEnoughResources.GetCurrentTab());
    }

    /// <summary>
    /// The stored multiple is cut to the levels left: 400 - 398 = 2 gives x2 and 400 - 396 = 4
    /// gives x4, while 10 + 5 = 15 needs no cut.
    /// </summary>
    [Theory]
    [InlineData(398, 10, "x2", "400")]
    [InlineData(396, 10, "x4", "400")]
    [InlineData(10, 5, "x5", "15")]
    public void The_multiplier_stops_at_level_400(int level, int stored, string label, string next)
    {
        OpenHome(2);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, stored);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        Selected.SetLevel(level);
        EquipInfo.RefreshTab(Selected);
        Assert.Equal(label, Stats.txtTrainingExtend!.text);
        Assert.Equal(next, Stats.numberNextLevel!.text);
        var n = int.Parse(label[1..]);
        // A sheet row holds the cost of reaching its level, so the sum starts one above the
        // current level: from 398 with x2 it adds rows 399 and 400.
        var sum = Enumerable.Range(level + 1, n).Sum(l => (long)WeaponLevelUpgradeSheet.Get(l).gold);
        Assert.Equal(sum, Stats.c_prices[0]);
    }

    [Fact]
    public void Level_400_shows_no_price_slot_and_disables_both_buttons()
    {
        OpenWeaponTrainingTimesFive();
        Selected.SetLevel(400);
        EquipInfo.RefreshTab(Selected);
        Assert.Equal(0, ShownSlots(Stats.training));
        Assert.False(Stats.training.btnTraining!.interactable);
        Assert.False(Stats.btnTrainingExtend!.interactable);
        // At the maximum the next level is shown as 400 plus the stored multiple of 5, which gives
        // 405; the missing price slots and disabled buttons are what stop the training.
        Assert.Equal("405", Stats.numberNextLevel!.text);
        Assert.False(Stats._notification!.gameObject.activeSelf);
    }

    [Fact]
    public void A_training_item_trains_in_stats_and_has_no_skill_or_rank_upgrade()
    {
        OpenHome(2);
        // The stores are full, so the hidden skill and rank areas come from the training item
        // itself and not from a lack of materials.
        GiveEverything(100_000_000);
        GiveWeaponMaterials(100_000_000);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        Assert.True(Selected.IsTranningEquip(), "a new soldier wears its training weapon");
        var info = EquipInfo;
        Assert.True(info.tabStats!.viewportTraining!.gameObject.activeSelf);
        Assert.True(info.tabStats._notification!.gameObject.activeSelf);
        Assert.False(info.tabSkill!.viewportTraining!.gameObject.activeSelf);
        Assert.False(info.tabSkill._notification!.gameObject.activeSelf);
        Assert.False(info.tabRank!.viewportTraining!.gameObject.activeSelf);
        Assert.False(info.tabRank._notification!.gameObject.activeSelf);
        var warning = Korvex.Engine.Localization.Localization.Get(UIPanelEquipmentInformationTabSkill.TERM_NO_SKILLS);
        Assert.All(info.tabSkill.skills, s => Assert.Equal(warning, s.txtName!.text));
    }

    [Fact]
    public void An_upgrade_pressed_for_an_item_not_owned_warns_instead_of_asking()
    {
        OpenHome(2);
        GiveWeaponMaterials(100_000_000);
        PressSoldiers();
        OpenCard(EquipmentType.Weapon);
        var locked = List.data.First(e => e.state == KXObjState.Lock);
        UIEquipmentManager.Emit_OnSelectItemEquip(locked);
        HeadlessHost.Step();
        var gold = Wallet.gold;
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        // Materials were ample, so unchanged gold means that ownership stopped the upgrade, and
        // the yes/no popup replaces the not-enough one.
        Assert.Equal(gold, Wallet.gold);
        Assert.Equal(UIElementNameConst.POPUP_CONFIRM_YESNO, TopPopup);
    }
}
