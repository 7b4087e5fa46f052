/*
 * Drives the stats tab of the soldier screen through its own buttons in a headless engine and
 * checks labels, prices, wallet, level and top popup. The screen tests start with OpenOnStats,
 * which opens home, enters the soldier screen, gives the selected soldier a level and shows tab 1.
 * Wallet, books, stored multiple and selected soldier are shared static or singleton state, so a
 * test that changes the stock after opening calls Info.RefreshTab before it presses. After a press
 * the engine must be stepped before the outcome is read.
 */
namespace Korvex.Game.Tests.Menus.Soldier;

/// <summary>The Stats tab's training: the multiple, the summed price, a paid press and a refused one.</summary>
[Collection("Engine")]
public sealed class SoldierTrainingTests : SoldierScreenFixture
{
    private static UIPanelSoldierInformationTabStats Stats => Info.tabStats!;

    /// <summary>
    /// The level is written straight onto the selected soldier, so the closing refresh brings the
    /// tab in line with it. The returned object is the one the screen trains, which lets a test
    /// read its level after a press.
    /// </summary>
    private static CharacterInf OpenOnStats(int level)
    {
        OpenHome();
        PressSoldiers();
        var soldier = UISoldierManager.s_soldierSelected!;
        soldier.SetLevel(level);
        ShowTab(1);
        Info.RefreshTab(soldier);
        return soldier;
    }

    /// <summary>
    /// The cycle is 1, 5, 10 and back to 1; 7 and 0 stand for stored values outside it, which
    /// restart at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 10)]
    [InlineData(10, 1)]
    [InlineData(7, 1)]
    [InlineData(0, 1)]
    public void The_multiple_cycles_1_5_10_and_any_other_value_becomes_1(int stored, int next) =>
        Assert.Equal(next, TrainingMultiple.Next(stored));

    [Fact]
    public void Pressing_the_multiple_button_cycles_the_stored_value_and_relabels_the_tab()
    {
        OpenOnStats(10);
        var seen = new List<string>();
        // The label is read before each press, so the list begins with the multiple in force on
        // opening and its fourth entry shows the wrap from 10 to 1. Level 10 leaves room for ten
        // more levels, so the cap at 400 shortens no label.
        for (var i = 0; i < 4; i++)
        {
            seen.Add(Stats.txtTrainingExtend!.text);
            Stats.btnTrainingExtend!.onClick.Invoke();
        }
        Assert.Equal(["x1", "x5", "x10", "x1"], seen);
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 7);
        Stats.btnTrainingExtend!.onClick.Invoke();
        Assert.Equal(1, TrainingMultiple.Get());
    }

    [Fact]
    public void Ten_levels_at_level_395_cost_rows_396_to_400_read_x5_and_lead_to_400()
    {
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 10);
        var soldier = OpenOnStats(395);
        Info.RefreshTab(soldier);
        // Row n holds the cost of reaching level n, so going from 395 to 400 takes the five rows
        // 396 to 400 and leaves out row 395.
        var rows = Enumerable.Range(396, 5).Select(CharacterLevelUpgradeSheet.Get).ToList();
        Assert.Equal(rows.Sum(r => (long)r.gold), Stats.c_prices[0]);
        Assert.Equal(rows.Sum(r => (long)r.basicTacticsBook), Stats.c_prices[2]);
        Assert.Equal("x5", Stats.txtTrainingExtend!.text);
        Assert.Equal("400", Stats.numberNextLevel!.text);
        // Ten levels are stored but only 400 - 395 = 5 remain, and c_levels holds the shortened
        // count.
        Assert.Equal(5, Stats.c_levels);
    }

    [Fact]
    public void A_paid_press_spends_the_price_and_raises_the_level_by_the_multiple()
    {
        Preferences.SetInt(TrainingMultiple.PREF_KEY_MULTIPLE_TRAINING_EXTEND, 5);
        var soldier = OpenOnStats(12);
        GiveEverything(10_000_000);
        Info.RefreshTab(soldier);
        // A copy is needed because the press refreshes the tab, after which c_prices describes the
        // step from level 17.
        var price = Stats.c_prices.ToArray();
        Assert.True(price[0] > 0);

        Stats.training.btnTraining!.onClick.Invoke();
        HeadlessHost.Step();

        Assert.Equal(17, soldier.level);
        Assert.Equal(10_000_000 - price[0], Wallet.gold);
        Assert.Equal(10_000_000 - price[2], Books.basicTacticsBook);
        Assert.False(Screen.element_lock!.gameObject.activeSelf, "the refresh releases the lock");
        Assert.Equal("17", Stats.numberCurrentLevel!.text);
        Assert.NotEqual(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
    }

    [Fact]
    public void A_refused_press_spends_nothing_unlocks_and_opens_the_popup_with_the_missing_kinds()
    {
        var soldier = OpenOnStats(12);
        TakeEverything();
        // Five gold instead of none lets the test see that a refused press does not take even the
        // part it could pay.
        Wallet.gold = 5;
        Info.RefreshTab(soldier);

        Stats.training.btnTraining!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);

        Assert.Equal(12, soldier.level);
        Assert.Equal(5, Wallet.gold);
        Assert.False(Screen.element_lock!.gameObject.activeSelf);
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
        var popup = EngineObject.FindFirstObjectByType<UIPopup_Training_NotEnoughResources>()!;
        var cost = CharacterLevelUpgradeSheet.Get(13);
        // The expected kinds are worked out from row 13: a cell stays when its amount exceeds the
        // stock, 5 for gold and 0 for the rest, so cells costing 0 drop out. The order of
        // CostCells is checked too.
        Assert.Equal(CostCells.Of(cost).Where(c => c.amount > (c.kind == RESOURCE_TYPE.GOLD ? 5 : 0)).Select(c => c.kind).ToList(), popup.c_listRs_UpgradeFail);
        Assert.Equal(RESOURCE_TYPE.GOLD, popup.c_listRs_UpgradeFail[0]);
    }

    // the tutorial flag alone once made every press free and put stronger soldiers back to 20
    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    public void With_the_tutorial_flag_set_and_no_tutorial_phase_shown_training_is_paid(int level)
    {
        var soldier = OpenOnStats(level);
        TutorialDataController.instance.tutorial.canActivePhase = true;
        // With an empty stock only a free press could raise the level, so an unchanged level plus
        // the shortage popup shows that a price was asked.
        TakeEverything();
        Info.RefreshTab(soldier);

        Stats.training.btnTraining!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);

        Assert.Equal(level, soldier.level);
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
    }

    // while a menu tutorial phase shows, the training step is free, and only for a soldier below 20
    [Theory]
    [InlineData(12, 20, UIElementNameConst.POPUP_SOLDIER)]
    [InlineData(30, 30, UIPopup_Training_NotEnoughResources.POPUP)]
    public void While_a_tutorial_phase_shows_a_soldier_below_20_trains_to_20_for_free(int level, int after, string popup)
    {
        var soldier = OpenOnStats(level);
        TutorialDataController.instance.tutorial.canActivePhase = true;
        // The visible viewport is the one difference in setup from the test above; flag and
        // viewport together make the step free.
        UITutorialSystem.Instance!.viewport!.gameObject.SetActive(true);
        TakeEverything();
        Info.RefreshTab(soldier);

        Stats.training.btnTraining!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);

        // From 12 the soldier jumps straight to 20 whatever the multiple, and the soldier screen
        // stays on top. At 30 the same press is an ordinary paid one and is refused.
        Assert.Equal(after, soldier.level);
        Assert.Equal(popup, TopPopup);
    }

    [Theory]
    [InlineData(12, 20)]
    [InlineData(20, 20)]
    [InlineData(30, 30)]
    public void The_tutorial_training_raises_a_soldier_to_20_and_never_lowers_one(int level, int after)
    {
        OpenHome();
        var soldier = Chars.ListCharacterUnLocked[0];
        soldier.SetLevel(level);
        // Called on the controller without the screen, so the limit of 20 must hold there as well;
        // a soldier already at 20 is the boundary case.
        Chars.TutorialUpgradeLevel(soldier);
        Assert.Equal(after, soldier.level);
    }

    [Fact]
    public void At_level_400_the_stats_tab_reads_400_twice_with_a_full_bar_and_its_buttons_off()
    {
        var soldier = OpenOnStats(400);
        Info.RefreshTab(soldier);
        Assert.Equal("400", Stats.numberCurrentLevel!.text);
        Assert.Equal("400", Stats.numberNextLevel!.text);
        Assert.Equal(1f, Stats.imgProgressEXP!.fillAmount);
        Assert.False(Stats.training.btnTraining!.interactable);
        Assert.False(Stats.btnTrainingExtend!.interactable);
        // Each price text sits inside its slot, so the parent is what must be hidden.
        Assert.All(Stats.training.txtPriceTrainings, t => Assert.False(t.transform.parent!.gameObject.activeSelf));
    }

    /// <summary>
    /// Owning exactly the price counts as enough. PriceText takes the price first and the owned
    /// amount second, the reverse of the data here.
    /// </summary>
    [Theory]
    [InlineData(1500, 2000, "<color=red>1.5K</color>/2K")]
    [InlineData(2000, 2000, "<color=green>2K</color>/2K")]
    public void A_price_reads_the_owned_amount_in_red_when_short_and_green_when_enough(long owned, long price, string text) =>
        Assert.Equal(text, UIGroupInteraction_UpgradeBoxSoldier.PriceText(price, owned));
}
