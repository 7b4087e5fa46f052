/*
 * Tests the upgrade tabs of the vehicle screen (level on tab 1, skill on tab 2, rank on tab 3) and
 * the detail popup that previews the next level. Each test fills or empties the material store and
 * sets the stored multiple or the vehicle's values before PressVehicles, so the screen opens with
 * them in place. A press on a tab's training button is followed by a step of the engine, after
 * which the selected vehicle, the wallet and the widgets are compared. The multiple is a stored
 * preference shared with soldier training, so tests that depend on it set it themselves.
 */
namespace Korvex.Game.Tests.Menus.Vehicle;

/// <summary>The vehicle screen's upgrade tabs and detail popup: training with the shared multiplier, the refused upgrade, the maxima and the skill effect.</summary>
[Collection("Engine")]
public sealed class VehicleTrainingTests : VehicleScreenFixture
{
    private static UIPanelVehiclesInformationTabStats Stats => VehicleInfo.tabStats!;

    /// <summary>
    /// Asserts that the popup is on top before reading it, so a press that opens nothing fails here
    /// and not at a later null.
    /// </summary>
    private static UIPopup_Vehicles_DetailStats OpenDetails()
    {
        VehicleScreen.btnDetailStats!.onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);
        Assert.Equal(UIPopup_Vehicles_DetailStats.POPUP, TopPopup);
        return Manager.CurActivePopup!.gameObject.GetComponent<UIPopup_Vehicles_DetailStats>()!;
    }

    [Fact]
    public void A_training_press_buys_the_multiplied_levels_and_spends_their_price()
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 5);
        PressVehicles();
        ShowVehicleTab(1);
        var v = Selected;
        var level = v.level;
        var gold = Wallet.gold;
        var n = 5;
        // The count goes in by ref, so the method can change it. The price is taken before the
        // press because it belongs to the old level.
        var price = Vehicles.GetResourceToUpgradeLevel(level, ref n).gold;
        Assert.True(price > 0);
        Assert.Equal("x5", Stats.txtTrainingExtend!.text);
        Assert.True(Stats._notification!.gameObject.activeSelf, "an affordable training shows the badge");
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(level + 5, Selected.level);
        Assert.Equal(gold - price, Wallet.gold);
        Assert.Equal((level + 5).ToString(), Stats.numberCurrentLevel!.text);
        Assert.False(VehicleScreen.element_lock!.gameObject.activeSelf, "the answer releases the lock");
        Assert.True(VehicleScreen.uiPanelPowerChange!.viewport!.gameObject.activeSelf, "the boost's change shows");
    }

    [Fact]
    public void A_refused_upgrade_spends_nothing_and_opens_the_not_enough_popup()
    {
        OpenHome(2);
        // The store is emptied before the screen opens, so the missing badge below is judged on an
        // empty stock. The 3 gold set later show that a refusal takes nothing.
        GiveVehicleMaterials(0);
        PressVehicles();
        ShowVehicleTab(1);
        var level = Selected.level;
        Wallet.gold = 3;
        Assert.False(Stats._notification!.gameObject.activeSelf);
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(level, Selected.level);
        Assert.Equal(3, Wallet.gold);
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
        Assert.False(VehicleScreen.element_lock!.gameObject.activeSelf);
        var popup = UIHomeUtilities.GetUIPopup(UIPopup_Training_NotEnoughResources.POPUP)!.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()!;
        // The test asks only that gold is among the listed kinds, leaving other short materials
        // open.
        Assert.Contains(RESOURCE_TYPE.GOLD, popup.c_listRs_UpgradeFail);
        Assert.Equal(5, UIPopup_Training_NotEnoughResources.GetCurrentTab());
    }

    /// <summary>
    /// From 396 a multiple of 10 would reach 406, so it is cut to 400 - 396 = 4 and the label reads
    /// x4. From 396 with 1, and from 100 with 10, the stored value fits and stands.
    /// </summary>
    [Theory]
    [InlineData(396, 10, "x4", "400")]
    [InlineData(396, 1, "x1", "397")]
    [InlineData(100, 10, "x10", "110")]
    public void The_multiplier_stops_at_level_400_and_the_details_preview_that_level(int level, int stored, string label, string next)
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, stored);
        var v = Vehicles.GetVehicleInf(0)!;
        // Vehicle 0 is the first in the list and so the one selected from home; its level is set
        // before opening so that the tab is built from it.
        v.level = level;
        PressVehicles();
        ShowVehicleTab(1);
        Assert.Equal(label, Stats.txtTrainingExtend!.text);
        Assert.Equal(next, Stats.numberNextLevel!.text);
        var details = OpenDetails();
        var target = int.Parse(next);
        // The text joins the boost at the current level with the boost at the target level, which
        // is the shortened one: 400 and not 406 in the first case. Entry 0 is attack and entry 1
        // health.
        Assert.Equal(ItemText.Percent(ItemText.PERCENT, v.GetAttackBoost() * 100f) + ItemText.Percent(UIPopup_Vehicles_DetailStats.PREVIEW, v.GetAttackBoost(target) * 100f),
            details.txtStats_Vehicle[0].text);
        Assert.Equal(ItemText.Percent(ItemText.PERCENT, v.GetHealthBoost() * 100f) + ItemText.Percent(UIPopup_Vehicles_DetailStats.PREVIEW, v.GetHealthBoost(target) * 100f),
            details.txtStats_Vehicle[1].text);
        // The power line shows the current attack boost alone, without the preview.
        Assert.Equal(ItemText.Percent(ItemText.PERCENT, v.GetAttackBoost() * 100f), details.txtPower!.text);
    }

    [Fact]
    public void Level_400_shows_no_price_slot_disabled_buttons_and_details_without_the_preview()
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 5);
        var v = Vehicles.GetVehicleInf(0)!;
        v.level = GameDataConst.MAX_VEHICLE_LEVEL;
        PressVehicles();
        ShowVehicleTab(1);
        Assert.Equal(0, ShownSlots(Stats.training));
        Assert.False(Stats.training.btnTraining!.interactable);
        Assert.False(Stats.btnTrainingExtend!.interactable);
        // With no level left to buy, the label keeps the stored x5 instead of dropping to x0, and
        // the next level repeats 400.
        Assert.Equal(("x5", "400", "400"), (Stats.txtTrainingExtend!.text, Stats.numberCurrentLevel!.text, Stats.numberNextLevel!.text));
        Assert.False(Stats._notification!.gameObject.activeSelf);
        var details = OpenDetails();
        Assert.Equal(ItemText.Percent(ItemText.PERCENT, v.GetAttackBoost() * 100f), details.txtStats_Vehicle[0].text);
        Assert.DoesNotContain("<sprite=0>", details.txtStats_Vehicle[1].text);
    }

    [Fact]
    public void Rank_6_shows_no_rank_price_and_its_button_is_off()
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        Vehicles.GetVehicleInf(0)!.rank = 6;
        PressVehicles();
        ShowVehicleTab(3);
        var rank = VehicleInfo.tabRank!;
        // Plenty of materials were given, so the hidden slots, the disabled button and the missing
        // badge come from the rank being the highest.
        Assert.Equal(0, ShownSlots(rank.training));
        Assert.False(rank.training.btnTraining!.interactable);
        Assert.False(rank._notification!.gameObject.activeSelf);
    }

    [Fact]
    public void A_rank_press_pays_blueprints_and_plays_the_opening_of_the_new_rank()
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        PressVehicles();
        ShowVehicleTab(3);
        var v = Selected;
        var rank = v.rank;
        var tab = VehicleInfo.tabRank!;
        Assert.True(ShownSlots(tab.training) > 0);
        // The three blueprint kinds are added up, so the check holds whichever of them this
        // promotion takes.
        var blueprints = ResourceController.instance.resourceVehicle.advancedVehicleBlueprint + ResourceController.instance.resourceVehicle.exceptionalVehicleBlueprint
            + ResourceController.instance.resourceVehicle.eliteVehicleBlueprint;
        tab.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(rank + 1, Selected.rank);
        var after = ResourceController.instance.resourceVehicle.advancedVehicleBlueprint + ResourceController.instance.resourceVehicle.exceptionalVehicleBlueprint
            + ResourceController.instance.resourceVehicle.eliteVehicleBlueprint;
        Assert.True(after < blueprints, "the promotion is paid in blueprints");
        // The clip is asked for by the new rank, so an animation left over from the old rank would
        // fail.
        Assert.Equal(UIGroupInteraction_RankSoldier.ClipFor(rank + 1, true), tab.rank.skeRank!.AnimationName);
    }

    [Fact]
    public void A_skill_press_raises_one_open_slot_and_flashes_that_card_once()
    {
        OpenHome(2);
        GiveVehicleMaterials(100_000_000);
        var v = Vehicles.GetVehicleInf(0)!;
        // only slot 1 can rise: slot 0 is full, slots 2 and 3 locked
        v.skillLevels = [5, 0, -1, -1];
        PressVehicles();
        ShowVehicleTab(2);
        var tab = VehicleInfo.tabSkill!;
        // Single demands that exactly one class icon is active, and the index of that child must
        // equal the numeric value of the improved class.
        Assert.Equal(v.GetImproveClass(), (CharacterClass)Enumerable.Range(0, tab.skills[0].icon!.transform.childCount).Single(i => tab.skills[0].icon!.transform.GetChild(i).gameObject.activeSelf));
        Assert.Equal(v.GetSkillName(1), tab.skills[1].txtName!.text);
        Assert.True(tab.skills[2].rectLock!.gameObject.activeSelf);
        tab.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        // With slot 1 as the only candidate the outcome is certain, even if the slot were picked
        // at random: it goes from 0 to 1 and the others keep their values.
        Assert.Equal([5, 1, -1, -1], Selected.skillLevels!);
        // The row remembered for the flash must be the slot that rose, since the effect is shown
        // on that card.
        Assert.Equal(1, tab.lastLevelUpRow);
        Assert.True(tab.fxLevelUp!.gameObject.activeSelf);
    }

    [Fact]
    public void An_upgrade_pressed_for_a_vehicle_not_owned_warns_instead_of_asking()
    {
        OpenHome(2);
        // The stock is ample, so a price that cannot be paid is ruled out as the reason for the
        // refusal.
        GiveVehicleMaterials(100_000_000);
        PressVehicles();
        var locked = VehicleList.data.First(x => x.state == KXObjState.Lock);
        SelectVehicle(locked);
        var level = locked.level;
        var gold = Wallet.gold;
        // The upgrade area is hidden for a locked vehicle, but invoking the click directly still
        // reaches the handler, which therefore has to check ownership itself.
        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(UIElementNameConst.POPUP_CONFIRM_YESNO, TopPopup);
        Assert.Equal(level, Vehicles.GetVehicleInf(locked.id)!.level);
        Assert.Equal(gold, Wallet.gold);
    }
}
