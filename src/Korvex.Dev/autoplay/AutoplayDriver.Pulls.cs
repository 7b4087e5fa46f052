using Korvex.Game.Menus.ShopScreen;
namespace Korvex.Dev.Autoplay;

// The long road's pulls, when the zone it plays next has more nodes than it owns soldiers (each soldier plays one
// node of a zone): home → Shop → the soldier banner → its free pull's ads watched while today's last → the free pull →
// single pulls while the gems pay for one, each pull's film and reveals played out and its results closed → the shop
// closed, once a pull brought the soldier or the banner has nothing more to give.
public sealed partial class AutoplayDriver
{
    /// <summary>What the soldier banner gives next to a squad short of soldiers.</summary>
    public enum BannerPull { None, FreePull, WatchAd, GemPull }

    /// <summary>
    /// The free pull once its ads are watched, else another ad toward it while today's ads last, else a pull paid
    /// in gems; nothing once all are spent.
    /// </summary>
    public static BannerPull NextPull(RewardState freePull, int adsLeft, bool gemsPay) => freePull switch
    {
        RewardState.CanClaim => BannerPull.FreePull,
        RewardState.Lock when adsLeft > 0 => BannerPull.WatchAd,
        _ when gemsPay => BannerPull.GemPull,
        _ => BannerPull.None,
    };

    // 0 not due, 1 due on the next home visit, 2 banner tab, 3 the banner, 4 an ad's answer, 5 a pull's presentation
    private int _pullStep;
    private int _pullAdMark;
    private int _soldiersBeforePulls;
    private long _gemsBeforePulls;

    private void PullsDue()
    {
        if (longRoad) _pullStep = 1;
    }

    private static BannerPull SoldierBannerPull()
    {
        var ad = BannerAdController.instance.GetAdItem(BannerType.Soldier)!;
        return NextPull(ad.GetState(), ad.numAdRemain, ShopCharacterController.CanPull1());
    }

    private static int SoldiersOwned => CharacterDataController.instance.GetCharacterInfsSortByPower().Count;

    /// <summary>
    /// Nodes of the zone the long road starts next, more than its soldiers: the first zone of its next chapter
    /// while none is in play (a zone in play keeps the squad it started with).
    /// </summary>
    private bool SquadShort()
    {
        var campaign = ChapterDataController.instance;
        if (campaign.IsPlayingZone()) return false;
        var chapter = Math.Min(campaign.ChapterProgress.maxChapterCanPlay, LongRoadLastChapter);
        var zone = campaign.GetChapterDifficult(chapter, 0).zones.FirstOrDefault();
        return zone is not null && SoldiersOwned < zone.nodes.Count;
    }

    private bool OpenShopForPulls(Menu home)
    {
        if (_pullStep != 1) return false;
        if (!SquadShort() || SoldierBannerPull() == BannerPull.None)
        {
            _pullStep = 0;
            return false;
        }
        _soldiersBeforePulls = SoldiersOwned;
        _gemsBeforePulls = ResourceController.instance.currency.gem;
        if (ClickNamed(home, HomeMenu.BUTTON_SHOP, "menu: Shop, for the soldier banner's pulls")) _pullStep = 2;
        return true;
    }

    private void DriveShopPulls(Popup popup)
    {
        if (popup.gameObject.GetComponent<UIShopManager>()?.tabManager is not { } tabs) return;
        var banner = tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].tabPanel?.gameObject;
        var ad = BannerAdController.instance.GetAdItem(BannerType.Soldier)!;
        switch (_pullStep)
        {
            case 2:
                if (Click(tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].btnTab, "shop: soldier banner tab, for its pulls")) _pullStep = 3;
                return;
            case 3:
                if (AdPlaying || !Settled() || banner is null) return;
                var pull = SquadShort() ? SoldierBannerPull() : BannerPull.None;
                var free = banner.GetComponentInChildren<UIPanel_WatchAds_FreePull>();
                switch (pull)
                {
                    case BannerPull.FreePull:
                        if (free?.btnPull is { } take && Click(take, "shop: free pull")) _pullStep = 5;
                        return;
                    case BannerPull.WatchAd:
                        _pullAdMark = ad.currentAd;
                        if (free?.btnWatchAds is { } watch && Click(watch, string.Format(CultureInfo.InvariantCulture, "shop: free-pull ad ({0}/{1}, {2} left today)",
                                ad.currentAd, BannerAdController.instance.GetNumAdTarget(BannerType.Soldier), ad.numAdRemain))) _pullStep = 4;
                        return;
                    case BannerPull.GemPull:
                        if (banner.GetComponent<UIPack_SolidersBanners_Ordinary>()?.btnPullX1 is { } paid
                            && Click(paid, string.Format(CultureInfo.InvariantCulture, "shop: pull for {0} gems", ShopCharacterController.GetGemPull1()))) _pullStep = 5;
                        return;
                }
                if (ClickNamed(popup, ShopScreenBuilder.BUTTON_CLOSE, "shop: closed after the pulls"))
                {
                    Write(string.Format(CultureInfo.InvariantCulture, "long road: soldier banner pulls: soldiers owned {0} -> {1} ({2}); gems {3} -> {4}; free-pull ads left today {5}",
                        _soldiersBeforePulls, SoldiersOwned, string.Join(" ", CharacterDataController.instance.GetCharacterInfsSortByPower().Select(s => s.id)),
                        _gemsBeforePulls, ResourceController.instance.currency.gem, ad.numAdRemain));
                    _pullStep = 0;
                }
                return;
            case 4:
                // the ad's answer comes a moment after it closes
                if (AdPlaying) return;
                if (ad.currentAd == _pullAdMark && ad.GetState() == RewardState.Lock)
                {
                    if (Time.unscaledTime - _stepAt > 20f) throw new DriverFailure("Autoplay: the soldier banner's ad was never answered");
                    return;
                }
                _pullStep = 3;
                return;
        }
    }

    // the soldier the squad slot being filled is for; the strongest when none is named
    private int? _squadPick;

    /// <summary>
    /// A soldier the banner brought once the zone's squad was made sits in none of its slots: on the long road an
    /// empty soldier slot of zone I is pressed for him. True while a slot is being filled.
    /// </summary>
    private bool FillEmptySquadSlot(UIPanelZoneManager zones)
    {
        if (!longRoad || ChapterDataController.instance.IsPlayingZone() || zones.ShownCards.FirstOrDefault() is not { vehicle.c_id: >= 0 } card) return false;
        var empty = card.soldiers.FindIndex(s => s.c_id < 0);
        var spare = CharacterDataController.instance.GetCharacterInfsSortByPower().FirstOrDefault(s => card.soldiers.TrueForAll(slot => slot.c_id != s.id));
        if (empty < 0 || spare is null) return false;
        _squadPick = spare.id;
        if (card.soldiers[empty].btnAdd is { } slot)
            Click(slot, string.Format(CultureInfo.InvariantCulture, "campaign: zone I soldier slot {0}, for soldier {1}", empty + 1, spare.id));
        return true;
    }

    private bool PullResultsOpen => _pullStep == 5;

    // the pull's results, after its film and reveals: read, then closed, back at the banner
    private void DrivePullResults(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf || !Settled()) return;
        if (reward?.btnClosePopup is { } close && Click(close, string.Format(CultureInfo.InvariantCulture, "shop: pull results closed (soldiers owned {0})", SoldiersOwned)))
            _pullStep = 3;
    }
}
