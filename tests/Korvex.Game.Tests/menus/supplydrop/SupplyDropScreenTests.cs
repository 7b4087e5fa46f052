/*
 * Opens the perk upgrade screen from home and checks its tabs, entries, prices and both outcomes
 * of the upgrade button. OpenSupplyDrop brings the screen up and ShowSupplyTab changes tab; both
 * run the engine on so that the screen has settled before it is read. The selected perk is static
 * state on UISupplyDropManager, while levels and costs come from the PerkDataController singleton,
 * so tests read the selection first and ask the controller about that perk. Tests that write the
 * wallet directly then call Drop.OnUIShopClosed before pressing.
 */
using Korvex.Game.Tests.Menus.Soldier;
namespace Korvex.Game.Tests.Menus.SupplyDrop;

/// <summary>The perk upgrade screen opened from the home's Supply drop button: tabs, prices, a paid upgrade and a refused one.</summary>
[Collection("Engine")]
public sealed class SupplyDropScreenTests : SoldierScreenFixture
{
    private static UISupplyDropManager Drop => UIHomeUtilities.GetUIPopup(UIElementNameConst.MENU_SUPPLY_DROP)!.gameObject.GetComponent<UISupplyDropManager>()!;
    private static PerkDataController Perks => PerkDataController.instance;

    /// <summary>
    /// The wait ends when the screen is the top popup, and the further 0.6 s gives its opening time
    /// to finish; the opening test expects entries at full scale by then.
    /// </summary>
    private static void OpenSupplyDrop()
    {
        OpenHome();
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_SUPPLY_DROP)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.MENU_SUPPLY_DROP, "the supply drop screen", 60 * 5);
        InGameFixture.RunSeconds(0.6f);
    }

    private static void ShowSupplyTab(int tab)
    {
        Drop.tabSupply!.ClickButtonTab(tab);
        InGameFixture.RunSeconds(0.4f);
    }

    /// <summary>
    /// Stars are all present as children of the rank object and switched on or off, so the level
    /// shown is the number of active children.
    /// </summary>
    private static int Stars => Enumerable.Range(0, Drop.supplySelect.rank!.transform.childCount).Count(k => Drop.supplySelect.rank.transform.GetChild(k).gameObject.activeSelf);

    [Fact]
    public void Opening_shows_the_nine_big_stat_perks_with_the_first_selected()
    {
        OpenSupplyDrop();
        Assert.Equal(0, Drop.ShownTab);
        // A tab may hold entries that are switched off, so only active ones are compared, and the
        // comparison covers order as well as content.
        var shown = Drop.Entries(0).Where(e => e.gameObject.activeSelf).ToList();
        Assert.Equal(PerkClassify.bigIncreaseStats, shown.Select(e => e.c_perkType));
        Assert.Equal(PerkType.BigIncreaseBlockChanceAndBlockDamage, UISupplyDropManager.s_perkTypeSelected);
        Assert.True(shown[0].IsSelected);
        Assert.All(shown.Skip(1), e => Assert.False(e.IsSelected));
        Assert.Equal(PerkInfoLocalize.GetPerkName(PerkType.BigIncreaseBlockChanceAndBlockDamage), Drop.supplySelect.txtName!.text);
        Assert.All(shown, e => Assert.Equal(1f, e.transform.localScale.X, 2));
        // the bonus is told once, though the description already says it
        var bonus = PerkInfoLocalize.GetInfoBonusMenu(PerkType.BigIncreaseBlockChanceAndBlockDamage);
        var text = Drop.supplySelect.txtDescription!.text;
        // The bonus text is escaped because characters such as + have a meaning in a pattern, and
        // case is ignored because the description may use the bonus in mid-sentence. Exactly one
        // match is required.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(text, System.Text.RegularExpressions.Regex.Escape(bonus), System.Text.RegularExpressions.RegexOptions.IgnoreCase));
    }

    /// <summary>
    /// The wording need not match exactly: the second description already gives the 40% heal, so
    /// nothing is added. In the last case the description has 5% but not the 8% of the bonus, so
    /// the bonus goes on a new line.
    /// </summary>
    [Theory]
    [InlineData("Your bullets turn; gun damage +12%.", "Gun damage +12%", "Your bullets turn; gun damage +12%.")]
    [InlineData("Each jump heals <color=green>40%</color> of the health lost in the last <color=green>10</color> s.", "Heal <color=green>40%</color> of the loss",
        "Each jump heals <color=green>40%</color> of the health lost in the last <color=green>10</color> s.")]
    [InlineData("Blocks more often.", "Block chance +5%", "Blocks more often.\nBlock chance +5%")]
    [InlineData("Blocks 5% more often.", "Block damage +8%", "Blocks 5% more often.\nBlock damage +8%")]
    public void The_bonus_line_follows_only_a_description_that_does_not_already_state_it(string description, string bonus, string shown) =>
        Assert.Equal(shown, UISupplyDropManager.WithBonus(description, bonus));

    [Fact]
    public void A_class_tab_lists_the_eleven_class_perks_in_class_list_order()
    {
        OpenSupplyDrop();
        ShowSupplyTab(1);
        var shown = Drop.Entries(1).Where(e => e.gameObject.activeSelf).Select(e => e.c_perkType).ToList();
        // The order is that of the class list, not numeric, so sorting the entries by perk value
        // would fail here.
        Assert.Equal(new[] { 5, 7, 6, 8, 3, 4, 1, 0, 2, 79, 80 }.Select(v => (PerkType)v), shown);
        Assert.Equal(PerkType.JumpTerminatorRelaxedJump, UISupplyDropManager.s_perkTypeSelected);
    }

    [Fact]
    public void A_paid_upgrade_raises_the_level_the_entry_the_stars_and_the_price_at_once()
    {
        OpenSupplyDrop();
        ShowSupplyTab(3);
        var perk = UISupplyDropManager.s_perkTypeSelected;
        var level = Perks.GetLevelPerk(perk);
        var cost = Perks.GetResourceToUpgrade(perk);
        // The surplus of 10 gold and 3 boxes makes the remainder show exactly what was paid: a
        // wrong price or a double payment leaves other numbers.
        Wallet.gold = cost.gold + 10;
        Wallet.supplyBox = cost.supplyBox + 3;
        Drop.OnUIShopClosed();
        Assert.Equal(new long[] { cost.gold, cost.supplyBox }, Drop.Prices);
        Drop.training.btnTraining!.onClick.Invoke();
        InGameFixture.RunSeconds(0.2f);
        Assert.Equal(level + 1, Perks.GetLevelPerk(perk));
        Assert.Equal(10, Wallet.gold);
        Assert.Equal(3, Wallet.supplyBox);
        // The entry in the list, the stars and the prices are separate views of the same level, so
        // each is checked after the press.
        Assert.Equal((level + 1).ToString(), Drop.Entries(3).First(e => e.c_perkType == perk).txtRank!.text);
        Assert.Equal(level + 1, Stars);
        // The cost is asked for again after the press, since the screen must now show the price of
        // the following level.
        var next = Perks.GetResourceToUpgrade(perk);
        Assert.Equal(new long[] { next.gold, next.supplyBox }, Drop.Prices);
        Assert.True(Drop.fxLevelUp!.gameObject.activeSelf);
        Assert.NotEqual(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
    }

    [Fact]
    public void Short_of_supply_boxes_upgrade_opens_the_shortage_popup_and_pays_nothing()
    {
        OpenSupplyDrop();
        var perk = UISupplyDropManager.s_perkTypeSelected;
        var level = Perks.GetLevelPerk(perk);
        var cost = Perks.GetResourceToUpgrade(perk);
        Assert.True(cost.supplyBox > 0);
        Wallet.gold = cost.gold + 100;
        // One box below the price is the closest shortage, with gold left ample so that boxes
        // alone cause the refusal.
        Wallet.supplyBox = cost.supplyBox - 1;
        Drop.OnUIShopClosed();
        Drop.training.btnTraining!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(level, Perks.GetLevelPerk(perk));
        Assert.Equal(cost.gold + 100, Wallet.gold);
        Assert.Equal(cost.supplyBox - 1, Wallet.supplyBox);
        Assert.Equal(UIPopup_Training_NotEnoughResources.POPUP, TopPopup);
        var popup = EngineObject.FindFirstObjectByType<UIPopup_Training_NotEnoughResources>()!;
        // Gold is covered here and still listed, so this popup receives both kinds of the perk's
        // price and not just the one that is short.
        Assert.Equal([RESOURCE_TYPE.GOLD, RESOURCE_TYPE.SUPPLY_BOX], popup.c_listRs_UpgradeFail);
    }

    [Fact]
    public void A_maxed_perk_shows_prices_0_and_a_disabled_button()
    {
        OpenSupplyDrop();
        var perk = UISupplyDropManager.s_perkTypeSelected;
        // The stock has to cover every step up to the maximum, because the loop below ends only
        // once the perk is maxed.
        Wallet.gold = 100_000_000;
        Wallet.supplyBox = 100_000;
        while (!Perks.IsMaxLevel(perk)) Perks.UpgradePerk(perk);
        // The upgrades went through the controller and not the button, so the engine runs on
        // briefly before the screen is read.
        InGameFixture.RunSeconds(0.1f);
        Assert.Equal(new long[] { 0, 0 }, Drop.Prices);
        Assert.False(Drop.UpgradeInteractable);
        Assert.Equal(Perks.MaxLevel, Stars);
    }
}
