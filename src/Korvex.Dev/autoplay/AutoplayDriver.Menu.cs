/*
 * Drives the menus by polling: DriveMenu rereads the screen on each call, makes one small step and
 * leaves the next to a later call. It notes the screen, stands back for loading, the rating dialog
 * and the tutorial, then passes control to DrivePopup for an open popup or to the handler of the
 * current menu. DriveCampaign walks its own steps through _menuStep up to Play. After a win,
 * NoteWonNode fills _wonNode, and CheckWonNode then holds the campaign screen until that node
 * shows as won. Click stamps _stepAt and NoteScreen stamps _screenSince; Settled reads both to
 * pace the clicks.
 */
using Korvex.Game.Menus.ShopScreen;
namespace Korvex.Dev.Autoplay;

// The menu part: home → campaign → chapter, difficulty, zone and squad slot → Start → Play, and after the
// node, the result popup and the campaign showing the won node. Only real buttons are clicked.
public sealed partial class AutoplayDriver
{
    /// <summary>
    /// Name of the visible popup, or else of the current menu; empty when there is neither.
    /// </summary>
    private string _screen = "";
    /// <summary>
    /// Unscaled time at which _screen last changed. Settled and the ten second limit in
    /// CheckWonNode both measure from it.
    /// </summary>
    private float _screenSince;
    /// <summary>
    /// Step of DriveCampaign, not in numeric order: 0 chapter, 1 difficulty, 2 soldier slot, 7
    /// vehicle slot, 3 Start, 4 Play, 5 idle.
    /// </summary>
    private int _menuStep;
    /// <summary>
    /// Chapter, difficulty, zone and node, all counted from zero, that the campaign must show as
    /// won. While it is set, DriveCampaign starts nothing new and only runs CheckWonNode.
    /// </summary>
    private (int c, int d, int z, int n)? _wonNode;
    /// <summary>
    /// Unscaled time of the last click that landed; the tutorial's Enter presses stamp it too, so
    /// both share the same half second spacing.
    /// </summary>
    private float _stepAt;

    // the squad trains on the soldier and vehicle screens before the next node
    private bool TrainingDue => !_soldierDone || !_vehicleDone;

    // the zone's vehicle slot is used once a run, after its soldier slot
    private bool _vehicleSlotDone;

    /// <summary>
    /// Looked up afresh on each read, so it never holds a panel from a closed screen; null while
    /// none is found, which callers must expect.
    /// </summary>
    private static UIPanelZoneManager? ZonePanel => FindFirstObjectByType<UIPanelZoneManager>();

    /// <summary>
    /// Must run before anything reads Settled in the same call, or a new screen would be judged by
    /// the age of the previous one.
    /// </summary>
    private void NoteScreen(UIManager manager)
    {
        // A popup that exists but is hidden counts as none, so closing a popup changes the name
        // back to the menu's and restarts the clock.
        var name = manager.CurActivePopup is { } p && p.Visible ? p.gameObject.name : manager.CurActiveMenu?.gameObject.name ?? "";
        if (name == _screen) return;
        _screen = name;
        _screenSince = Time.unscaledTime;
        if (name.Length > 0) Write($"screen {name}");
    }

    /// <summary>
    /// Needs both an old enough screen and half a second since the last action. With a screen noted
    /// at 10.0 and a click at 10.7, the default turns true at 11.2, not at 10.8.
    /// </summary>
    private bool Settled(float seconds = 0.8f) => Time.unscaledTime - _screenSince >= seconds && Time.unscaledTime - _stepAt >= 0.5f;

    /// <summary>
    /// A click that does not land leaves _stepAt alone, so the next call may retry at once. Callers
    /// move their step only on true, which keeps a covered button from skipping a step.
    /// </summary>
    private bool Click(Component button, string what)
    {
        if (!ClickButton(button, what)) return false;
        _stepAt = Time.unscaledTime;
        return true;
    }

    /// <summary>
    /// Takes the first match when several buttons share the name, and null when none is active. It
    /// also serves as a probe, as with the lock buttons on the home screen.
    /// </summary>
    private static Button? Named(Component root, string name) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);

    /// <summary>Clicks the shown button of that name under <paramref name="root"/>; false when none shows or it is covered.</summary>
    private bool ClickNamed(Component root, string name, string what) => Named(root, name) is { } button && Click(button, what);

    private void DriveMenu()
    {
        // Without a current menu nothing is driven, not even an open popup.
        if (UIManager.Instance is not { } manager || manager.CurActiveMenu is not { } menu) return;
        // Comes before the waits below, so the screen's age also counts the time spent loading or
        // under the tutorial.
        NoteScreen(manager);
        if (!menu.Visible) return;
        if (UILoadingManager.HasInstance && UILoadingManager.Instance.IsShowing) return;
        if (_pointerUpFrame > 0) return;
        // Handled ahead of Settled and DrivePopup because the dialog is found through its own
        // instance and keeps its own timer.
        if (UIRatingUs.HasInstance && UIRatingUs.Instance.IsShown) { DriveRatingUs(UIRatingUs.Instance); return; }
        // Reached only when the dialog is not up, so its next showing gets a full look again.
        _ratingSince = -1f;
        // Also ahead of Settled, since the tutorial paces itself by _stepAt. True means it has
        // used this call; false lets a reveal above it go on to DrivePopup.
        if (DriveMenuTutorial()) return;
        if (!Settled()) return;
        // An open popup goes first: the menu's own buttons are not tried until it is gone.
        if (manager.CurActivePopup is { Visible: true } popup) { DrivePopup(popup); return; }
        if (menu.gameObject.name == UIElementNameConst.MENU_HOME)
        {
            // Returns whether or not OpenStory could click, so a run that is to stop at the story
            // does nothing else at home.
            if (stopAtScreen == StoryScreenBuilder.POPUP) { OpenStory(menu); return; }
            if (DriveHomePass(menu)) return;
            // False while Operations is locked or training is due, so the visit then falls through
            // to the training and campaign buttons below.
            if (operationsRoad && OperationsOpenAtHome(menu)) { DriveHomeOperations(menu); return; }
            if (shopRoad) { DriveHomeShop(menu); return; }
            // From here the order is the priority: each call that returns true claims this visit,
            // and only when all decline do training and then the campaign get their turn.
            if (OpenAdSupplies(menu)) return;
            if (OpenSupplyDrop(menu)) return;
            if (OpenStory(menu)) return;
            if (OpenPassForClaims(menu)) return;
            if (OpenShopForPulls(menu)) return;
            if (!_soldierDone)
            {
                // The result can be ignored: a failed click changes no state, so the next call
                // tries again.
                ClickNamed(menu, HomeMenu.BUTTON_SOLDIERS, "menu: Soldiers");
                return;
            }
            if (!_vehicleDone)
            {
                // before the first chapter is passed the vehicles wear a lock: the visit waits for a later node
                if (Named(menu, HomeMenu.BUTTON_VEHICLES + HomeMenu.LOCK_SUFFIX) is not null)
                {
                    Write("menu: Vehicles locked");
                    // Counting the visit as done makes TrainingDue false, as the soldiers are
                    // already done here. The next call then goes on to the campaign instead of
                    // waiting at the lock.
                    _vehicleDone = true;
                    return;
                }
                ClickNamed(menu, HomeMenu.BUTTON_VEHICLES, "menu: Vehicles");
                return;
            }
            ClickNamed(menu, HomeMenu.BUTTON_CAMPAIGN, "menu: Campaign");
            return;
        }
        if (menu.gameObject.name == UIElementNameConst.MENU_CAMPAIGN) DriveCampaign(menu);
        else if (menu.gameObject.name == UIElementNameConst.MENU_OPERATION) DriveOperations(menu);
        else if (menu.gameObject.name == UIElementNameConst.POUUP_PROFILE_PLAYER) DriveProfile(menu);
        else if (menu.gameObject.name == UIElementNameConst.MENU_BATTLE_PASS) DriveBattlePass(menu);
        else if (menu.gameObject.name == UIElementNameConst.MENU_CAREER_RANK) DriveCareerRank(menu);
    }

    /// <summary>
    /// When the dialog was first seen, or -1 while it is not up.
    /// </summary>
    private float _ratingSince = -1f;
    private bool _ratingShot;

    // the rate-us dialog a won node brings: looked at for a moment, then put off with "Later"
    private void DriveRatingUs(UIRatingUs rating)
    {
        // The first call only starts the timer; answering is left to later calls.
        if (_ratingSince < 0f)
        {
            _ratingSince = Time.unscaledTime;
            Write("screen " + UIRatingUs.NAME);
            return;
        }
        // The last click before the dialog may be recent, so the half second spacing is checked
        // here as well as the look time.
        if (Time.unscaledTime - _ratingSince < RatingLookSeconds || Time.unscaledTime - _stepAt < 0.5f) return;
        if (!_ratingShot)
        {
            // a windowed run given --screenshot keeps a picture of the dialog beside its last one
            _ratingShot = true;
            // The picture takes a call of its own, so that the click which closes the dialog comes
            // only in a later one.
            Korvex.Engine.Hosting.ScreenshotRequests.Capture("rating");
            return;
        }
        if (rating.btnClose.FirstOrDefault() is { } later) Click(later, "rate-us: later");
    }

    /// <summary>How long the driver leaves the rate-us dialog up before answering it.</summary>
    public float RatingLookSeconds = 1.5f;

    /// <summary>
    /// Cases are tried from the top and several share a popup name, so their order matters. The
    /// resource reward popup, for one, is told apart only by the road and step in each guard. Put a
    /// new guarded case above any broader one that would also match.
    /// </summary>
    private void DrivePopup(Popup popup)
    {
        switch (popup.gameObject.name)
        {
            case UIPopup_Campaign_RankUpOffer.POPUP when rankUpRoad:
                DriveRankUpPopup(popup);
                break;
            case UIPopup_Campaign_RankUpOffer.POPUP:
                // the other roads leave a node's rank-up offer unbought
                ClickNamed(popup, RankUpOfferBuilder.BUTTON_CLOSE, "campaign: rank-up offer closed");
                break;
            case UIPopup_Shop_RankUpOffer_BuyComplete.POPUP when !rankUpRoad:
                ClickNamed(popup, RankUpOfferBuilder.BUTTON_CLOSE, "shop: rank-up purchase closed");
                break;
            // With both roads set this is passed over, and the shop popup goes to the pull or shop
            // road cases further down.
            case UIElementNameConst.POPUP_SHOP when rankUpRoad && !shopRoad:
                DriveRankUpShop(popup);
                break;
            case UIElementNameConst.POPUP_CONFIRM_YESNO when rankUpRoad && _rankStep == 2:
                DriveRankUpConfirm(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when rankUpRoad && _rankStep == 3:
                DriveRankUpGemReward(popup);
                break;
            case UIPopup_Shop_RankUpOffer_BuyComplete.POPUP when rankUpRoad:
                DriveRankUpBought(popup);
                break;
            // On a defeat the accept click is held back while LongRoadPicture returns true, and on
            // the long road first until the screen is 1.2 s old. Other results go straight on to
            // it.
            case UIPopup_Campaign_MissionResult.POPUP:
                // the long road's picture is of the first zone it loses
                if (popup.gameObject.GetComponent<UIPopup_Campaign_MissionResult>() is { _stateEnum: ChapterFinishState.Defeat }
                    && (longRoad && !_pictured.Contains("long-result") && !Settled(1.2f) || LongRoadPicture("long-result"))) break;
                // Waits until element_lock is inactive. The result is noted only once the click
                // lands, so a covered button does not record the zone early.
                if (popup.gameObject.GetComponent<UIPopup_Campaign_MissionResult>() is { element_lock.activeSelf: false } r && r.btnClose is { } ok && Click(ok, "campaign: result accepted"))
                    NoteZoneResult(r._stateEnum);
                break;
            case UIPopupNodeLevelPreview.POPUP:
                StopAtNodePreview();
                break;
            case UIElementNameConst.POPUP_VEHICLES:
                DriveVehicleScreen(popup);
                break;
            case UIPopup_Vehicles_DetailStats.POPUP:
                DriveVehicleDetails(popup);
                break;
            // Both auto-play popups are known only under stopAtAutoPlayResult; without it they
            // reach the default case and fail the run.
            case UIPopup_Campaign_AutoPlay.POPUP when stopAtAutoPlayResult:
                if (popup.gameObject.GetComponent<UIPopup_Campaign_AutoPlay>()?.btnAutoCombat is { } auto) Click(auto, "campaign: auto-play");
                break;
            case UIPopup_Campaign_AutoPlay_MissionResult.POPUP when stopAtAutoPlayResult:
                // the rows have filled: the run ends on the result for its picture
                if (!Settled(1.5f)) break;
                Write(string.Format(CultureInfo.InvariantCulture, "auto-play result shown for zone {0}", ChapterDataController.instance.ZoneAutoPlay));
                Finish();
                break;
            case UIElementNameConst.POPUP_SOLDIER:
                DriveSoldierScreen(popup);
                break;
            case UIElementNameConst.POPUP_EQUIPMENT:
                DriveEquipmentScreen(popup);
                break;
            case UIElementNameConst.POPUP_SETTING:
                DriveSmallPopup(popup, "setting");
                break;
            case UIElementNameConst.POPUP_INVENTORY:
                DriveSmallPopup(popup, "inventory");
                break;
            case UIPopup_Training_NotEnoughResources.POPUP:
                DriveNotEnough(popup);
                break;
            case UIPopup_Soldier_DetailStats.POPUP:
                DriveDetailStats(popup);
                break;
            // Stands above the shop road's case, so a pull visit in progress takes the shop popup
            // even when shopRoad is set.
            case UIElementNameConst.POPUP_SHOP when _pullStep >= 2:
                DriveShopPulls(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when PullResultsOpen:
                DrivePullResults(popup);
                break;
            case UIElementNameConst.POPUP_SHOP when shopRoad:
                DriveShop(popup);
                break;
            case GachaPopupsBuilder.POPUP_RATE when shopRoad && _shopStep == 20:
                DriveShopRates(popup);
                break;
            case UIElementNameConst.POPUP_CONFIRM_YESNO when shopRoad && _shopStep == 3:
                DriveShopConfirm(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when shopRoad && _shopStep == 4:
                DriveShopReward(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when shopRoad && _shopStep == 12:
                DriveExchangeResult(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when shopRoad && _shopStep == 16:
                DriveMileageResult(popup);
                break;
            // The pattern is "7 or 8" as a whole, so shopRoad is required for both steps.
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when shopRoad && _shopStep is 7 or 8:
                DriveGachaResults(popup);
                break;
            // The guard covers all four names. Without the shop road they fall to the two cases
            // below.
            case UIElementNameConst.POPUP_GACHA_LOCK or GachaPopupsBuilder.POPUP_CINEMATIC or UIElementNameConst.POPUP_GACHA_STEP_1 or UIElementNameConst.POPUP_GACHA_STEP_2 when shopRoad:
                DriveGacha(popup);
                break;
            // the reveal of something gained outside the shop (a tutorial's reward, a screen's preview): its first
            // step closes by itself, the second waits for a tap
            case UIElementNameConst.POPUP_GACHA_LOCK or GachaPopupsBuilder.POPUP_CINEMATIC or UIElementNameConst.POPUP_GACHA_STEP_1:
                break;
            case UIElementNameConst.POPUP_GACHA_STEP_2:
                if (Settled(1f)) ClickNamed(popup, "Btn_Close", "menu: reveal closed");
                break;
            case UIElementNameConst.POPUP_ADS_SUPPLIES:
                DriveAdSupplies(popup);
                break;
            case UIElementNameConst.MENU_SUPPLY_DROP:
                DriveSupplyDrop(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when PassClaimRewardOpen:
                DrivePassClaimReward(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when _adsStep > 0:
                DriveAdReward(popup);
                break;
            case StoryScreenBuilder.POPUP:
                DriveStory(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when passRoad && _passStep == 6:
                DrivePassReward(popup);
                break;
            case UIElementNameConst.POPUP_BATTLE_PASS_BUY_LICENSE when passRoad && _passStep == 8:
                DrivePassOffer(popup);
                break;
            case UIElementNameConst.POPUP_NEW_COMMANDER_SUPPLIES:
                DriveGifts(popup);
                break;
            case UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES when GiftsOpen:
                DriveGiftReward(popup);
                break;
            // When training is due but no cancel button shows, the second branch still applies and
            // the node is accepted.
            case HomeMenu.POPUP_CONTINUE_NODE:
                // after a lost node the squad trains first
                if (TrainingDue && Named(popup, "[btn_Cancel]") is { } later) Click(later, "menu: continue node later");
                else if (Named(popup, "[btn_Accept]") is { } accept) Click(accept, "menu: continue node");
                break;
            default:
                // Reached by unknown names and by known ones whose guards all fail. The run stops
                // here with the popup's name instead of waiting without end.
                throw new DriverFailure($"Autoplay: the popup {popup.gameObject.name} is open and the driver does not know it");
        }
    }

    private void DriveCampaign(Menu menu)
    {
        var campaign = ChapterDataController.instance;
        var zones = ZonePanel;
        var list = FindFirstObjectByType<UIPanelListViewChapter>();
        var nav = FindFirstObjectByType<UIPanelCampaignNavigation>();
        // The panels may not be there yet; returning leaves the step unchanged for the next call.
        if (zones is null || list is null || nav is null) return;
        // True whenever the run is to stop at the node preview, even if no node could be clicked,
        // so the steps below are not reached in such a run.
        if (OpenNodePreview()) return;
        // the tutorial's end opens the campaign: the operations and shop roads start at home
        if (operationsRoad && !_operationsSeenLocked || shopRoad || stopAtScreen == StoryScreenBuilder.POPUP)
        {
            // The operations road leaves only until home has shown Operations locked; after that
            // it stays and plays campaign nodes to get it opened.
            ClickNamed(menu, CampaignScreenBuilder.BUTTON_BACK, "campaign: back home");
            return;
        }
        // After a win the mark is checked first, even with training due, hence the test on
        // _wonNode.
        if (TrainingDue && _wonNode is null)
        {
            // a lost node: home first, to train the squad
            ClickNamed(menu, CampaignScreenBuilder.BUTTON_BACK, "campaign: back home");
            return;
        }
        if (_wonNode is { } won)
        {
            CheckWonNode(menu, zones, list, won);
            return;
        }
        // A zone in progress fixes the chapter. Otherwise it is the highest playable one, capped
        // at index 1 off the long road: a maximum of 4 gives 1, logged as chapter 2, and a maximum
        // of 0 stays 0.
        var chapter = campaign.IsPlayingZone() ? campaign.ChapterProgress.currentChapterPlaying : Math.Min(campaign.ChapterProgress.maxChapterCanPlay, longRoad ? LongRoadLastChapter : 1);
        switch (_menuStep)
        {
            case 0:
                // the chapter: its panel, tapped (the pager centres it)
                if (list.Items.Count <= chapter) return;
                // Already centred, so no tap is needed.
                if (UICampaignManager.s_chapterSelected == chapter) { _menuStep = 1; return; }
                // The step moves on before the pager has arrived; step 1 compares the selection
                // and comes back here if it differs.
                if (list.Items[chapter].btnScroll is { } panel && Click(panel, $"campaign: chapter {chapter + 1}")) _menuStep = 1;
                return;
            case 1:
                if (UICampaignManager.s_chapterSelected != chapter) { _menuStep = 0; return; }
                // Used as an index into btnDiffs. A new zone is begun on difficulty 0, while a
                // running one keeps its own.
                var difficulty = campaign.IsPlayingZone() ? campaign.ChapterProgress.currentDifficult : 0;
                if (zones.btnDiffs[difficulty] is { } diff && Click(diff, $"campaign: difficulty {difficulty}")) _menuStep = 2;
                return;
            case 2:
                // a squad slot of the first zone, filled with the first soldier offered
                if (campaign.IsPlayingZone()) { _menuStep = 3; return; }
                // The slot opens a popup, which DrivePopup handles over the following calls; step
                // 7 waits until the campaign is in front again.
                if (zones.ShownCards.FirstOrDefault() is { } card && card.soldiers[0].btnAdd is { } slot && Click(slot, "campaign: zone I soldier slot 1")) _menuStep = 7;
                return;
            case 7:
                // then its vehicle slot, which opens the vehicle screen to assign the zone's vehicle
                if (_vehicleSlotDone || campaign.IsPlayingZone()) { _menuStep = 3; return; }
                if (zones.ShownCards.FirstOrDefault() is { } zone && zone.vehicle.btnAdd is { } vehicleSlot && Click(vehicleSlot, "campaign: zone I vehicle slot"))
                {
                    // Set only when the click lands, so a covered slot is tried again.
                    _vehicleSlotDone = true;
                    _menuStep = 3;
                }
                return;
            case 3:
                // True means this call went into a squad slot, so Start waits until no more
                // filling is reported.
                if (FillEmptySquadSlot(zones)) return;
                if (nav.btnStart is { } start && start.gameObject.activeInHierarchy)
                {
                    // Read before clicking: after a refused Start, step 4 still finds the button
                    // and returns here, where the outcome ends the run instead of clicking Start
                    // over and over.
                    if (nav.lastStartOutcome is "no-energy" or "shop" or "locked")
                        throw new DriverFailure($"Autoplay: Start did not begin the chapter ({nav.lastStartOutcome}; {ChapterDataController.TOAST_NO_SQUAD})");
                    if (Click(start, $"campaign: start ({nav.txtPriceStart!.text})")) _menuStep = 4;
                    return;
                }
                // No Start button shows, so the zone should be running and Play is looked for
                // next.
                _menuStep = 4;
                return;
            case 4:
                // Steps 3 and 4 hand over to each other according to which button shows; with
                // neither, this step simply waits.
                if (nav.btnPlay is { } play && play.gameObject.activeInHierarchy && Click(play, "campaign: play"))
                {
                    // No case handles 5, so the campaign rests here until NoteWonNode sets the
                    // step back to 0.
                    _menuStep = 5;
                }
                else if (nav.btnStart is { } again && again.gameObject.activeInHierarchy) _menuStep = 3;
                return;
        }
    }

    /// <summary>
    /// The node that NoteWonNode turns into _wonNode when a win comes in.
    /// </summary>
    private (int c, int d, int z, int n)? _pendingNode;

    /// <summary>
    /// Called again on each visit until the mark shows: it pages to the chapter, then picks the
    /// difficulty, then reads the marks. It ends in a follow-up step, Finish or a failure.
    /// </summary>
    private void CheckWonNode(Menu menu, UIPanelZoneManager zones, UIPanelListViewChapter list, (int c, int d, int z, int n) won)
    {
        // a passed chapter moves the pager on to the next one: go back to the won node's chapter and difficulty
        if (UICampaignManager.s_chapterSelected != won.c)
        {
            // the page itself when it shows, else the pager's arrow toward it (earlier chapters sit to the right)
            var toward = Named(menu, won.c < UICampaignManager.s_chapterSelected ? "Btn_ChapterPrevious" : "Btn_ChapterNext");
            // The arrow is used only if the page is missing from the list or its click fails. With
            // chapter 0 won and chapter 1 shown, it is Btn_ChapterPrevious.
            if (!(won.c < list.Items.Count && list.Items[won.c].btnScroll is { } page && Click(page, $"campaign: chapter {won.c + 1}")) && toward is not null)
                Click(toward, "campaign: chapter pager");
        }
        else if (UICampaignManager.s_chapterDifficultySelect != won.d && zones.btnDiffs[won.d] is { } diff) Click(diff, $"campaign: difficulty {won.d}");
        // Read after the clicks above, since marks count only while the won node's own chapter and
        // difficulty are selected.
        var shown = UICampaignManager.s_chapterSelected == won.c && UICampaignManager.s_chapterDifficultySelect == won.d;
        // a node inside the difficulty shows its own mark; the final zone's win shows as the difficulty passed
        var card = shown ? zones.ShownCards.FirstOrDefault(c => c.c_itemIndex == won.z) : null;
        // Either the node's own mark, with the index checked against the card's node count, or the
        // difficulty's completed sign. The sign must be drawn and the stored state must be Passed,
        // so display and data have to agree.
        var marked = shown && (card is not null && won.n < card.nodes.Count && card.nodes[won.n].IsShownComplete
            || zones.rectDiffCompleteds[won.d].activeInHierarchy && ChapterDataController.instance.GetChapterDifficult(won.c, won.d).GetState() == ChapterState.Passed);
        if (!marked)
        {
            // Counted from the last change of screen name. Paging does not restart it, so the ten
            // seconds cover finding the chapter and difficulty as well.
            if (Time.unscaledTime - _screenSince > 10f)
                throw new DriverFailure(string.Format(CultureInfo.InvariantCulture,
                    "Autoplay: the campaign does not show node {0},{1},{2},{3} as won (showing chapter {4} difficulty {5}; zone cards {6}; node marks {7})",
                    won.c, won.d, won.z, won.n, UICampaignManager.s_chapterSelected, UICampaignManager.s_chapterDifficultySelect,
                    string.Join(" ", zones.ShownCards.Select(c => c.c_itemIndex)),
                    card is null ? "none" : string.Join("", card.nodes.Select(n => n.IsShownComplete ? "x" : "."))));
            return;
        }
        // While this is true the node is not yet logged and nothing follows.
        if (LongRoadPicture("long-map")) return;
        Write(string.Format(CultureInfo.InvariantCulture, "node {0},{1},{2},{3} marked", won.c, won.d, won.z, won.n));
        // The first that returns true takes over and the rest are not called. It must clear
        // _wonNode for another node to start, as OperationsAfterWin does; otherwise this check
        // simply runs again.
        if (RankUpAfterWin() || PassAfterWin(menu) || TrainAfterFirstWin() || OperationsAfterWin() || VisitAdSuppliesAtEnd(menu)) return;
        Finish();
    }

    /// <summary>The node just won, to be looked for when the campaign opens again.</summary>
    private void NoteWonNode()
    {
        // On the operations road a pending operation node takes the win, and the campaign's state
        // is left untouched.
        if (operationsRoad && _pendingOperationNode is not null) { NoteWonOperationNode(); return; }
        // With no pending node the win is credited to the very first one, (0, 0, 0, 0).
        _wonNode = _pendingNode ?? (0, 0, 0, 0);
        _triedNode = null;
        // Lets the next node start again from choosing the chapter, once _wonNode is cleared.
        _menuStep = 0;
    }
}
