namespace Korvex.Dev.Autoplay;

// The ad supplies, once: at the end of the road (after its last node, so the nodes play as seeded) or on
// the first home visit of a run stopping on that screen. A supply ad watched and its gift claimed,
// a material chosen for an emergency slot and an ad watched for it, then the wheel's ads watched until
// the ad ticket can be claimed, the ticket claimed and spun. A windowed run keeps a picture of each tab.
public sealed partial class AutoplayDriver
{
    // 0 to open, then per tab its steps; -1 done
    private int _adsStep;
    private float _adsWaitFrom;
    private int _adsMark;

    private bool _adsAtEnd;

    /// <summary>The road visits the ad supplies when it trains between nodes or stops on that screen.</summary>
    private bool AdSuppliesDue => _adsStep >= 0 && (trainBetweenNodes || stopAtScreen == UIElementNameConst.POPUP_ADS_SUPPLIES);

    /// <summary>At the road's end: home, for the ad supplies, before finishing; false when they are done.</summary>
    private bool VisitAdSuppliesAtEnd(Menu campaign)
    {
        if (!AdSuppliesDue || !trainBetweenNodes) return false;
        _adsAtEnd = true;
        ClickNamed(campaign, CampaignScreenBuilder.BUTTON_BACK, "campaign: back home for the ad supplies");
        return true;
    }

    private bool OpenAdSupplies(Menu home)
    {
        if (_adsStep < 0 && _adsAtEnd)
        {
            _adsAtEnd = false;
            Finish();
            return true;
        }
        if (!AdSuppliesDue || !_adsAtEnd && !AdSuppliesOnTheWay && stopAtScreen != UIElementNameConst.POPUP_ADS_SUPPLIES) return false;
        if (ClickNamed(home, HomeMenu.BUTTON_ADS_SUPPLIES, "menu: Ad supplies")) _adsStep = 1;
        return true;
    }

    private static bool AdPlaying => AdsManager.HasInstance && AdsManager.Instance.IsBusy;

    private void DriveAdSupplies(Popup popup)
    {
        if (AdPlaying) return;
        var emergency = AdEmergencyController.instance;
        var lucky = AdLuckySpinController.instance;
        var supply = AdRewardController.instance;
        switch (_adsStep)
        {
            case 1:
                if (Watch(popup, "Slot0", "supply ads: watch")) { _adsMark = supply.AdGiftItems[0].currentAd; _adsStep = 2; }
                return;
            case 2:
                if (supply.AdGiftItems[0].GetState() == RewardState.CanClaim && Watch(popup, "Slot0", "supply ads: receive")) _adsStep = 3;
                else Waited("the supply ad's answer");
                return;
            case 4:
                Shot("supply");
                if (ClickNamed(popup, "Btn_Tab1", "ad supplies: emergency tab")) _adsStep = 5;
                return;
            case 5:
                if (!emergency.IsBlankSlot(0)) { _adsStep = 7; return; }
                if (ClickNamed(popup, AdSuppliesScreenBuilder.BUTTON_ADD, "emergency: add a material")) _adsStep = 6;
                return;
            case 6:
                if (ClickNamed(popup, AdSuppliesScreenBuilder.BUTTON_ACCEPT, "emergency: material accepted")) _adsStep = 7;
                return;
            case 7:
                if (emergency.IsBlankSlot(0)) { Waited("the chosen material"); return; }
                _adsMark = emergency.Items[0].currentAd;
                if (Watch(popup, "Slot0", "emergency: watch")) _adsStep = 8;
                return;
            case 8:
                if (emergency.Items[0].currentAd == _adsMark) { Waited("the emergency ad's answer"); return; }
                Write(string.Format(CultureInfo.InvariantCulture, "emergency slot 0 {0} {1}/{2}", (RESOURCE_TYPE)emergency.Items[0].resourceType, emergency.Items[0].currentAd, emergency.GetNumAdsTarget()));
                Shot("emergency");
                if (ClickNamed(popup, "Btn_Tab2", "ad supplies: lucky wheel tab"))
                {
                    _adsMark = -1;
                    _adsStep = 9;
                }
                return;
            case 9:
                // the wheel's ads until the ad ticket can be claimed, then the ticket
                if (lucky.GetStateLuckyAdItem() == RewardState.CanClaim)
                {
                    if (Watch(popup, "AdTicket", "lucky wheel: ticket claimed")) _adsStep = 10;
                    return;
                }
                if (lucky.LuckyAdTicketItem.numAdRemain <= 0) throw new DriverFailure("Autoplay: the wheel's ads ran out before the ad ticket");
                // the answer of the last ad comes a moment after it closes
                if (_adsMark == lucky.LuckyAdTicketItem.currentAd) { Waited("the wheel ad's answer"); return; }
                var seen = lucky.LuckyAdTicketItem.currentAd;
                if (Watch(popup, "AdTicket", string.Format(CultureInfo.InvariantCulture, "lucky wheel: watch ({0}/{1})", seen, lucky.GetNumAdTarget()))) _adsMark = seen;
                return;
            case 10:
                if (!lucky.CanSpin1()) { Waited("the ticket"); return; }
                if (ClickNamed(popup, AdSuppliesScreenBuilder.BUTTON_SPIN_X1, string.Format(CultureInfo.InvariantCulture, "lucky wheel: spin x1 ({0} ticket)", lucky.NumTicket)))
                {
                    _adsWaitFrom = Time.unscaledTime;
                    _adsStep = 11;
                }
                return;
            case 11:
                // mid-spin: the wheel's picture
                if (Time.unscaledTime - _adsWaitFrom < 2f) return;
                if (stopAtScreen == UIElementNameConst.POPUP_ADS_SUPPLIES)
                {
                    Write("lucky wheel: mid-spin");
                    StopHere(UIElementNameConst.POPUP_ADS_SUPPLIES);
                    return;
                }
                Shot("wheel");
                _adsStep = 12;
                return;
            case 13:
                if (ClickNamed(popup, AdSuppliesScreenBuilder.BUTTON_CLOSE, "ad supplies: close")) _adsStep = -1;
                return;
        }
    }

    // the reward popup of a claim or spin: looked at, then closed
    private void DriveAdReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (_adsStep == 3) Write("supply ads: gift claimed");
        if (_adsStep == 12 || _adsStep == 11) Write("lucky wheel: spin rewarded");
        if (reward?.btnClosePopup is { } close && Click(close, "rewards: closed"))
            _adsStep = _adsStep switch { 3 => 4, 11 or 12 => 13, var s => s };
    }

    private bool Watch(Popup popup, string holder, string what)
    {
        var box = popup.gameObject.GetComponentsInChildren<UIRect>().FirstOrDefault(r => r.gameObject.name == holder && r.gameObject.activeInHierarchy);
        if (box is null || Named(box, AdSuppliesScreenBuilder.BUTTON_WATCH) is not { interactable: true } watch) return false;
        _adsWaitFrom = Time.unscaledTime;
        return Click(watch, what);
    }

    private void Waited(string what)
    {
        if (Time.unscaledTime - _stepAt > 20f) throw new DriverFailure($"Autoplay: the ad supplies never showed {what}");
    }

    private readonly HashSet<string> _adsShots = new();

    private void Shot(string tag)
    {
        if (_adsShots.Add(tag)) Korvex.Engine.Hosting.ScreenshotRequests.Capture(tag);
    }
}
