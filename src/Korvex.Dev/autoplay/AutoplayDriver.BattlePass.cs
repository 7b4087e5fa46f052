namespace Korvex.Dev.Autoplay;

// The battle pass road (`--road pass`): after the first won node, home (pictured with its badges) → Battle pass
// (the rewards tab pictured) → the quests tab (pictured) → quests claimed until the first track node is reached
// (the free daily claim alone reaches it) → the rewards tab's claim, whose
// reward popup is closed → the pass offer (pictured, closed) → back home → the career rank from the player
// shortcut (pictured). The commander supplies' popup, which opens itself on home, is handled on every road.
public sealed partial class AutoplayDriver
{
    public const string ROAD_PASS = "pass";

    /// <summary>Plays the first node, then walks the battle pass and the career rank.</summary>
    public bool passRoad;

    private int _passStep;

    private bool PassAfterWin(Menu campaign)
    {
        if (!passRoad || _passStep > 0) return false;
        _passStep = 1;
        ClickNamed(campaign, CampaignScreenBuilder.BUTTON_BACK, "campaign: back home for the battle pass");
        return true;
    }

    private bool DriveHomePass(Menu home)
    {
        if (!passRoad || _passStep == 0) return false;
        if (_passStep == 1)
        {
            if (!LookedAt("home", "home")) return true;
            if (ClickNamed(home, HomeMenu.BUTTON_BATTLE_PASS, "menu: Battle pass")) _passStep = 2;
        }
        else if (_passStep == 9 && ClickNamed(home, ProfileScreenBuilder.BUTTON_USER_CAREER_RANK, "menu: career rank")) _passStep = 10;
        return true;
    }

    // a claim button of a quest that can be claimed now (the others are drawn but not interactable)
    private static Button? Claimable(Component root) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(b => b.gameObject.name == BattlePassScreenBuilder.BUTTON_CLAIM && b.gameObject.activeInHierarchy && b.interactable);

    private static Button? Tab(Component root, string bar, int index) =>
        root.GetComponentsInChildren<UITabManager>().FirstOrDefault(t => t.gameObject.name == bar)?.tabs[index].btnTab;

    private void DriveBattlePass(Menu menu)
    {
        if (DrivePassClaims(menu)) return;
        switch (_passStep)
        {
            case 2:
                if (!LookedAt("battle pass rewards", "pass-rewards")) return;
                if (Tab(menu, "Tabs", BattlePassScreenBuilder.TAB_QUESTS) is { } quests && Click(quests, "battle pass: quests tab")) _passStep = 3;
                return;
            case 3:
                if (!LookedAt("battle pass quests", "pass-quests")) return;
                if (Claimable(menu) is { } claim && Click(claim, "battle pass: quest claimed")) _passStep = 4;
                return;
            case 4:
                if (!Settled()) return;
                var pass = BattlePassController.instance;
                Write($"battle pass: points {pass.Point}");
                // a quest worth less than a track node leaves nothing to claim there: the next quest too
                if (pass.Point < pass.GetPointRequireNormal(0))
                {
                    if (Claimable(menu) is not { } more) throw new DriverFailure($"Autoplay: the quests left {pass.Point} points, short of the first track node's {pass.GetPointRequireNormal(0)}, and none is claimable");
                    Click(more, "battle pass: quest claimed");
                    return;
                }
                if (Tab(menu, "Tabs", BattlePassScreenBuilder.TAB_REWARDS) is { } rewards && Click(rewards, "battle pass: rewards tab")) _passStep = 5;
                return;
            case 5:
                if (ClickNamed(menu, BattlePassScreenBuilder.BUTTON_CLAIM, "battle pass: tracks claimed")) _passStep = 6;
                return;
            case 7:
                if (ClickNamed(menu, BattlePassScreenBuilder.BUTTON_OFFER, "battle pass: offer")) _passStep = 8;
                return;
            case 9:
                ClickNamed(menu, BattlePassScreenBuilder.BUTTON_BACK, "battle pass: back home");
                return;
        }
    }

    private void DrivePassReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!LookedAt("battle pass track reward", "pass-claim")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "battle pass: reward closed")) _passStep = 7;
    }

    private void DrivePassOffer(Popup popup)
    {
        if (!LookedAt("battle pass offer", "pass-offer")) return;
        if (ClickNamed(popup, BattlePassScreenBuilder.BUTTON_CLOSE, "battle pass: offer closed")) _passStep = 9;
    }

    private void DriveCareerRank(Menu menu)
    {
        if (!LookedAt("career rank", "career")) return;
        if (passRoad)
        {
            Write($"career rank: rank {CareerRankController.instance.Rank}");
            Write("pass road done");
            Finish();
            return;
        }
        ClickNamed(menu, CareerRankScreenBuilder.BUTTON_BACK, "career rank: back home");
    }

    // the gifts open themselves on home and claim at once: their reward is closed, then the popup, with
    // its claimed marks, is looked at and closed
    private static bool GiftsOpen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_NEW_COMMANDER_SUPPLIES) is { } p && p.gameObject.activeInHierarchy;

    private void DriveGifts(Popup popup)
    {
        if (!LookedAt("commander supplies", "gifts")) return;
        ClickNamed(popup, CommanderSuppliesBuilder.BUTTON_CLOSE, "commander supplies: closed");
    }

    private void DriveGiftReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (Time.unscaledTime - _stepAt < 0.8f) return;
        if (reward?.btnClosePopup is { } close) Click(close, "commander supplies: reward closed");
    }
}
