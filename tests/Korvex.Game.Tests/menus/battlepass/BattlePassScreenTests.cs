/*
 * Walks the battle pass, career rank and gift screens from the home's buttons and checks both what
 * they show and what the controllers behind them record. State a screen must show from the start,
 * such as points, a bought pass or a finished milestone, is set on the controllers before the home
 * opens. Press and Tabs then move through the screens with a pause for them to settle. The hold
 * test replaces the input source and sends real pointer events, because previews and toasts depend
 * on where the pointer lands.
 */
using Korvex.Game.Tests.Menus.Soldier;
namespace Korvex.Game.Tests.Menus.BattlePass;

/// <summary>The battle pass, career rank and gift screens on the real menu scene, reached by the home's buttons.</summary>
[Collection("Engine")]
public sealed class BattlePassScreenTests : SoldierScreenFixture
{
    private static Menu PassMenu => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_BATTLE_PASS)!;

    /// <summary>
    /// Unlike ScreenChecks.Named, this leaves inactive buttons out. Several rows carry a claim
    /// button of the same name, so the first active one is the one that can be claimed.
    /// </summary>
    private static Button? Active(Component root, string name) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(b => b.gameObject.name == name);

    /// <summary>
    /// Throws when no active button has the name, so a hidden button fails here with a clear
    /// message. The half second afterwards lets popups and menus finish opening or closing.
    /// </summary>
    private static void Press(Component root, string button)
    {
        (Active(root, button) ?? throw new InvalidOperationException($"no active {button} under {root.gameObject.name}")).onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
    }

    /// <summary>
    /// The menu can hold more than one tab manager, so the object's name picks the right one.
    /// </summary>
    private static UITabManager Tabs(string name) => PassMenu.GetComponentsInChildren<UITabManager>().First(t => t.gameObject.name == name);

    private static void OpenPass()
    {
        OpenHome();
        Press(Manager.CurActiveMenu!, HomeMenu.BUTTON_BATTLE_PASS);
        Assert.Equal(UIElementNameConst.MENU_BATTLE_PASS, Manager.CurActiveMenu!.gameObject.name);
    }

    [Fact]
    public void The_home_button_opens_the_rewards_and_the_quests_tab_shows_the_daily_list_with_the_free_claim_claimable()
    {
        OpenPass();
        Assert.Equal(BattlePassScreenBuilder.TAB_REWARDS, Tabs("Tabs").GetIndexTabActivate());
        Assert.Equal("1", UIBattlePassManager.intance!.txtIndexBP!.text);
        Tabs("Tabs").ClickButtonTab(BattlePassScreenBuilder.TAB_QUESTS);
        InGameFixture.RunSeconds(0.3f);
        var missions = PassMenu.GetComponentInChildren<UIBattlePassMissionManager>()!;
        Assert.Equal(6, missions.container.battlePasses.Count);
        var claims = PassMenu.GetComponentsInChildren<Button>().Where(b => b.gameObject.name == BattlePassScreenBuilder.BUTTON_CLAIM).ToList();
        // Exactly one claim button is active, and its parent below must be a quest row, so it
        // belongs to the free quest and not to the reward track.
        Assert.Equal([BattlePassScreenBuilder.BUTTON_CLAIM], claims.Select(c => c.gameObject.name));
        Assert.Equal("QuestRow", claims[0].transform.parent!.gameObject.name);
        Assert.True(PassMenu.GetComponentInChildren<UIBattlePassMissionManager>()!._notifiDaily!.activeSelf);
    }

    [Fact]
    public void Claiming_the_free_quest_then_one_track_button_takes_both_tracks_into_one_reward_popup()
    {
        // The pass is bought before the menu opens, so the paid track can be claimed along with
        // the free one.
        BattlePassController.instance.BuyBattlePass();
        OpenPass();
        Tabs("Tabs").ClickButtonTab(BattlePassScreenBuilder.TAB_QUESTS);
        InGameFixture.RunSeconds(0.3f);
        Press(PassMenu, BattlePassScreenBuilder.BUTTON_CLAIM);
        // The free quest gives exactly the points the first level needs, which is why the level
        // label moves from 1 to 2.
        Assert.Equal(BattlePassController.instance.GetPointRequireNormal(0), BattlePassController.instance.Point);
        Assert.Equal("2", UIBattlePassManager.intance!.txtIndexBP!.text);

        Tabs("Tabs").ClickButtonTab(BattlePassScreenBuilder.TAB_REWARDS);
        InGameFixture.RunSeconds(0.3f);
        var claims = new List<List<ResourceValue>>();
        BattlePassController.instance.onClaimReward += claims.Add;
        Press(PassMenu, BattlePassScreenBuilder.BUTTON_CLAIM);
        // One claim event carrying two resources, one from each track; two separate events would
        // fail Assert.Single.
        Assert.Equal(2, Assert.Single(claims).Count);
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
        // Assert.All passes on an empty list, which is the expected result: no claim button is
        // left showing.
        Assert.All(PassMenu.GetComponentsInChildren<Button>().Where(b => b.gameObject.name == BattlePassScreenBuilder.BUTTON_CLAIM), b => Assert.False(b.gameObject.activeInHierarchy));
    }

    /// <summary>
    /// The second number is the tutorial phase expected to run: kind 6 starts phase 1 and kind 24
    /// phase 2, while kind 0 only goes home and leaves the phase at -1.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(24, 2)]
    [InlineData(0, -1)]
    public void A_quest_go_button_goes_home_and_starts_its_feature_tutorial(int questKind, int phase)
    {
        OpenPass();
        var custom = UITutorialSystem.Instance!.custom!;
        // Cleared first, so that any other value afterwards must come from Go.
        custom.currentPhaseRunning = -1;
        UIBattlePassMissionItem.Go(questKind);
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.MENU_HOME, Manager.CurActiveMenu!.gameObject.name);
        Assert.Equal(phase, custom.currentPhaseRunning);
    }

    [Fact]
    public void The_offer_buys_the_pass_after_its_confirmation_and_then_offers_the_upgrade()
    {
        OpenPass();
        Press(PassMenu, BattlePassScreenBuilder.BUTTON_OFFER);
        Assert.Equal(UIElementNameConst.POPUP_BATTLE_PASS_BUY_LICENSE, TopPopup);
        // The reference is kept, because the second press of the offer button below is expected to
        // show this same popup with changed contents.
        var offer = Manager.CurActivePopup!.gameObject.GetComponent<UIPopup_BattlePass_BuyLicense>()!;
        offer.normal.btnBuy!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.POPUP_CONFIRM_YESNO, TopPopup);
        // The purchase only happens on this confirmation. After it both popups are closed, and the
        // first-payment reward has become claimable too.
        Manager.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!.btnYes!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(BattlePassController.PurchaseState.BattlePass, BattlePassController.instance.PurchaseSateEnum);
        Assert.Equal(RewardState.CanClaim, FirstTimePaymentController.instance.StateEnum);
        Assert.Null(TopPopup);
        Press(PassMenu, BattlePassScreenBuilder.BUTTON_OFFER);
        // With the pass owned, the normal pack shows as sold without a buy button, and the luxury
        // pack's label changes to the upgrade term.
        Assert.True(offer.rectSoldNormal!.activeSelf);
        Assert.False(offer.normal.btnBuy.gameObject.activeSelf);
        Assert.Equal(Korvex.Engine.Localization.Localization.Get(UIPopup_BattlePass_BuyLicense.TERM_UPGRADE), offer.txtPackLuxury!.text);
    }

    [Fact]
    public void The_rewards_list_shows_four_whole_rows_above_its_pinned_row()
    {
        OpenPass();
        InGameFixture.RunSeconds(0.3f);
        var list = PassMenu.GetComponentInChildren<UIBattlePassRewardManager>()!;
        var listRect = ScreenChecks.WorldOf(list);
        var rows = list.GetComponentsInChildren<UIBattlePassRewardItem>().Where(r => r.gameObject.activeInHierarchy).Select(ScreenChecks.WorldOf).ToList();
        // Counts only the rows that lie wholly within the list; the next check makes sure none is
        // cut through by its lower edge.
        Assert.Equal(4, rows.Count(r => ScreenChecks.Inside(r, listRect)));
        // world y grows upward: the list's foot is its y
        Assert.DoesNotContain(rows, r => r.y < listRect.y && r.yMax > listRect.y);
        var pinned = ScreenChecks.WorldOf(list.itemSticky!);
        // The pinned row must sit entirely below the list, touching at most, and still be on the
        // screen.
        Assert.True(pinned.yMax <= listRect.y && ScreenChecks.Inside(pinned, ScreenChecks.Screen), $"the pinned row {pinned} under the list {listRect}");
    }

    [Fact]
    public void The_gifts_wait_while_a_screen_is_open_over_home()
    {
        OpenHome();
        // Checked before and after opening the soldier popup, so the test shows that the popup is
        // what changes the answer.
        Assert.True(UIShortcut_NewCommanderSupplies.HomeShowsAlone());
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_SOLDIERS)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_SOLDIER, "the soldier screen", 60 * 5);
        Assert.False(UIShortcut_NewCommanderSupplies.HomeShowsAlone());
    }

    [Fact]
    public void The_gift_popup_opens_itself_on_home_and_claims_the_first_gift()
    {
        // Leaves the gifts unclaimed, so the popup has something to open for. Nothing is pressed
        // afterwards: both the opening and the first claim have to happen by themselves.
        OpenHome(giftsClaimed: false);
        InGameFixture.RunSeconds(1.5f);
        Assert.Equal(RewardState.Claimed, CommanderSupllyController.instance.ListCommanderSupply[0].GetState());
        // The gift popup stays active underneath the reward popup, which is the one on top.
        Assert.True(UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_NEW_COMMANDER_SUPPLIES)!.gameObject.activeInHierarchy);
        Assert.Equal(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES, TopPopup);
    }

    [Fact]
    public void The_player_shortcut_opens_the_career_rank_scrolled_to_the_rank_with_its_badge_for_a_claimable_milestone()
    {
        // Completed before the home opens, so the shortcut's badge and the card's mark are due
        // from the first display.
        CareerRankController.instance.CompleteLastNode(0, 0, false, 1, 6);
        OpenHome();
        var home = Manager.CurActiveMenu!;
        Assert.True(home.GetComponentInChildren<UIPanel_UserShortcut>()!._notification!.activeSelf);
        Press(home, ProfileScreenBuilder.BUTTON_USER_CAREER_RANK);
        Assert.Equal(UIElementNameConst.MENU_CAREER_RANK, Manager.CurActiveMenu!.gameObject.name);
        var card = Manager.CurActiveMenu.GetComponentsInChildren<UICareerRankItem>().First(c => c.c_itemIndex == 0);
        Assert.True(card.rectDiffNotifys[0]!.activeSelf);
        // every milestone whole inside its card, beside the difficulty buttons and not on another
        var cardRect = ScreenChecks.WorldOf(card);
        Assert.All(card.missionItems, m => Assert.True(ScreenChecks.Inside(ScreenChecks.WorldOf(m!), cardRect), $"a milestone leaves its card"));
        // Milestones and difficulty buttons go into one list, so every pair is compared, including
        // a milestone against a button. The numbered names tell which two met.
        Assert.Empty(ScreenChecks.Overlapping(card.missionItems.Select((m, i) => ($"mission {i}", ScreenChecks.WorldOf(m!)))
            .Concat(card.btnDiffs.Select((b, i) => ($"difficulty {i}", ScreenChecks.WorldOf(b!)))).ToList()));
        Active(card, CareerRankScreenBuilder.BUTTON_CLAIM)!.onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        // A single claim clears everything claimable, so the mark on the card has to go out as
        // well.
        Assert.False(CareerRankController.instance.CanClaim());
        Assert.False(card.rectDiffNotifys[0]!.activeSelf);
    }

    [Fact]
    public void The_home_marks_show_the_battle_pass_and_the_ad_supplies_on_a_fresh_profile()
    {
        // Nothing is prepared beforehand, so both marks must come from the starting state alone.
        OpenHome();
        var marks = Manager.CurActiveMenu!.GetComponent<UIHome_Notification>()!;
        Assert.True(marks.battlePass!.activeSelf);
        Assert.True(marks.adsSupplies!.activeSelf);
    }

    // press and hold where the widget is drawn: it must be what takes the pointer there
    private static void PointerDownOn(ScriptedInputSource input, Component widget)
    {
        var world = widget.transform.position;
        // World y grows upward while pointer y is measured from the top, so the height is flipped:
        // a widget at world y 0 is pressed at y equal to the design height.
        var at = new Vector2(world.X, Korvex.Engine.Rendering.DesignView.Height - world.Y);
        input.MovePointer(at);
        HeadlessHost.Step();
        // Fails if anything else lies over the widget, since the press would then go to that
        // object and the later checks would mislead.
        Assert.Same(widget.gameObject, UIEventSystem.RaycastTop(at)?.gameObject);
        input.PointerDown();
        HeadlessHost.Step();
        // A second frame with the pointer still down gives the preview or toast time to appear
        // before the caller looks.
        HeadlessHost.Step();
    }

    /// <summary>
    /// Waits two frames as well, so that whatever the hold had shown is hidden before the next
    /// check.
    /// </summary>
    private static void PointerUp(ScriptedInputSource input)
    {
        input.PointerUp();
        HeadlessHost.Step();
        HeadlessHost.Step();
    }

    [Fact]
    public void Holding_a_damage_boost_shows_its_icon_and_percentage_and_other_rewards_keep_their_toasts()
    {
        var input = new ScriptedInputSource();
        Input.Source = input;
        // level 5 (a damage boost on both tracks) is the next to reach, so the list opens on it
        BattlePassController.instance.IncreasePoint(BattlePassController.instance.GetPointRequireNormal(3));
        OpenPass();
        InGameFixture.RunSeconds(0.3f);
        var rows = PassMenu.GetComponentsInChildren<UIBattlePassRewardItem>().Where(r => r.gameObject.activeInHierarchy).ToList();
        var boostRow = rows.First(r => r.txtTargetPoint!.text == "5");
        var preview = boostRow.boostPreview!;
        Assert.False(preview.gameObject.activeInHierarchy);

        // Index 4 is level 5, since the controller counts from zero. The left side takes its
        // figure from the normal track and the right side from the pass track; both share the
        // row's one preview.
        foreach (var (side, fraction) in new[] { (boostRow.left, BattlePassController.instance.GetResourceTypeDetailNormal(4)), (boostRow.right, BattlePassController.instance.GetResourceTypeDetailBP(4)) })
        {
            PointerDownOn(input, side.icon!);
            Assert.True(preview.gameObject.activeInHierarchy);
            // Rounded before the cast, because a product just under a whole number would otherwise
            // be cut to one percent less.
            var percent = (int)Math.Round(fraction * 100);
            // The placeholder becomes a space and at least two digits: a fraction of 0.05 would
            // give " 05", and the next check wants the percent sign right after the digits.
            Assert.Equal(Localization.Get("BattlePass/battlepass_reward_stat_des_0").Replace("%{0}", $" {percent:00}"), preview.txtDescription!.text);
            Assert.Contains($"{percent:00}%", preview.txtDescription.text);
            Assert.Equal(NodeRewardIcons.Sprite((int)RESOURCE_TYPE.BOOST_DAMAGE), preview.icon!.sprite);
            Assert.NotNull(preview.icon.sprite);
            // beside the icon, on the screen and clear of it
            var bubble = ScreenChecks.WorldOf(preview);
            Assert.True(ScreenChecks.Inside(bubble, ScreenChecks.Screen), $"the preview {bubble} leaves the screen");
            Assert.False(bubble.Overlaps(ScreenChecks.WorldOf(side.icon!)));
            // The boost must use its own preview only, so the general item toast stays closed.
            Assert.False(UIToast_ItemRs.Instance!.panel!.gameObject.activeSelf);
            PointerUp(input);
            Assert.False(preview.gameObject.activeInHierarchy);
        }

        // level 4's reward keeps the item toast, the last level's critical damage boost the boost toast with its own figure
        var itemRow = rows.First(r => r.txtTargetPoint!.text == "4");
        PointerDownOn(input, itemRow.left.icon!);
        Assert.True(UIToast_ItemRs.Instance!.panel!.gameObject.activeSelf);
        // Level 4 is index 3 here, and the toast's title is the term for that reward's type.
        Assert.Equal(Localization.Get($"UIText/ui_text_item_name_{BattlePassController.instance.GetResourceTypeNormal(3)}"), UIToast_ItemRs.Instance.txtTitle!.text);
        Assert.False(preview.gameObject.activeInHierarchy);
        PointerUp(input);
        Assert.False(UIToast_ItemRs.Instance.panel.gameObject.activeSelf);

        // The pinned row is not among the list's rows gathered above, so it is fetched from the
        // manager.
        var sticky = PassMenu.GetComponentInChildren<UIBattlePassRewardManager>()!.itemSticky!;
        PointerDownOn(input, sticky.left.icon!);
        Assert.Equal(Localization.Get("BattlePass/battlepass_reward_stat_title_4"), UIToast_ItemRs.Instance.txtTitle!.text);
        // This boost's figure is expected as a fixed " 01" in the toast, and the row preview used
        // for level 5 must stay hidden.
        Assert.Equal(Localization.Get("BattlePass/battlepass_reward_stat_des_4").Replace("%{0}", " 01"), UIToast_ItemRs.Instance.txtDescription!.text);
        Assert.False(preview.gameObject.activeInHierarchy);
        PointerUp(input);
    }
}
