namespace Korvex.Dev.Autoplay;

// The long road's claims between nodes, as a player collects what the menus offer: home → Battle pass → the
// quests tab, every claimable quest claimed → the rewards tab, every claimable track reward claimed (their
// reward popup read and closed) → back home. The ad supplies are visited once, after the road's second node.
public sealed partial class AutoplayDriver
{
    // 0 not due, 1 due on the next home visit, 2 quests tab, 3 quests, 4 rewards tab, 5 tracks, 6 a track's reward, 7 back
    private int _claimStep;
    private long _claimGems;

    /// <summary>The long road's ad supplies come after its second node, so the nodes before play as the campaign road's.</summary>
    private bool AdSuppliesOnTheWay => longRoad && _nodesPlayed >= 2;

    private void ClaimsDue()
    {
        if (longRoad) _claimStep = 1;
    }

    private bool OpenPassForClaims(Menu home)
    {
        if (_claimStep != 1) return false;
        _claimGems = ResourceController.instance.currency.gem;
        if (ClickNamed(home, HomeMenu.BUTTON_BATTLE_PASS, "menu: Battle pass for its claims")) _claimStep = 2;
        return true;
    }

    private bool DrivePassClaims(Menu menu)
    {
        if (_claimStep < 2) return false;
        switch (_claimStep)
        {
            case 2:
                if (Tab(menu, "Tabs", BattlePassScreenBuilder.TAB_QUESTS) is { } quests && Click(quests, "battle pass: quests tab")) _claimStep = 3;
                break;
            case 3:
                if (!Settled()) break;
                if (Claimable(menu) is { } quest) Click(quest, "battle pass: quest claimed");
                else if (Tab(menu, "Tabs", BattlePassScreenBuilder.TAB_REWARDS) is { } rewards && Click(rewards, "battle pass: rewards tab")) _claimStep = 5;
                break;
            case 5:
                if (!Settled()) break;
                if (Claimable(menu) is { } track) { if (Click(track, "battle pass: track reward claimed")) _claimStep = 6; }
                else if (ClickNamed(menu, BattlePassScreenBuilder.BUTTON_BACK, "battle pass: back home"))
                {
                    Write(string.Format(CultureInfo.InvariantCulture, "long road: battle pass points {0}, gems {1} -> {2}",
                        BattlePassController.instance.Point, _claimGems, ResourceController.instance.currency.gem));
                    _claimStep = 0;
                }
                break;
        }
        return true;
    }

    private bool PassClaimRewardOpen => _claimStep == 6;

    private void DrivePassClaimReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf || !Settled()) return;
        if (reward?.btnClosePopup is { } close && Click(close, "battle pass: reward closed")) _claimStep = 5;
    }
}
