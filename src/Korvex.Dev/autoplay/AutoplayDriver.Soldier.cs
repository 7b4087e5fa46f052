namespace Korvex.Dev.Autoplay;

// The soldier screen: home → Soldiers → the squad's soldier → Stats (the multiple cycled, trained while the
// gold lasts), the detailed stats, a skill upgrade and a rank-up, each pressed like a player; a refused
// press opens the not-enough popup, which is read and closed. Then back home for the campaign.
public sealed partial class AutoplayDriver
{
    public const int MAX_LOSSES = 2;

    private string? _stopAtScreen;

    /// <summary>
    /// Stops the run once this screen is shown and settled (`--stop-at-screen`); the soldier screen stops on
    /// its Stats tab. A run that stops goes to the soldier screen first, before any node.
    /// </summary>
    public string? stopAtScreen
    {
        get => _stopAtScreen;
        set
        {
            _stopAtScreen = value;
            // a vehicle screen is reached from home straight away; the others through the soldier screen
            if (value is UIElementNameConst.POPUP_VEHICLES or UIPopup_Vehicles_DetailStats.POPUP) VehicleVisitDue();
            // the tutorial's iris step and the story screen are reached without the soldier screen
            else if (value is IRIS_STOP or StoryScreenBuilder.POPUP || StopAfterPhase(value) >= 0) return;
            else if (value is not null) _soldierDone = false;
        }
    }

    /// <summary>
    /// After the first won node: home, the soldier screen (training with the node's pay), then the next node
    /// (the `--autoplay` road). Off, the run ends at the first won node.
    /// </summary>
    public bool trainBetweenNodes;

    // the first node is played with the squad as it comes; its pay is then spent on training before the next
    private bool _soldierDone = true;
    private bool _trainedOnce;
    private int _soldierStep;
    private int _trainings;
    private int _losses;
    private CharacterInf? _trained;
    private int _levelBefore;
    private long _goldBefore = -1;
    private (int c, int d, int z, int n)? _lostNode;

    private bool NoteLostNode()
    {
        // an operation's day holds one try of a node: a lost one ends the run
        if (!trainBetweenNodes || _pendingOperationNode is not null) return false;
        var node = _pendingNode ?? (0, 0, 0, 0);
        if (longRoad ? !AnotherTry(node) : ++_losses > MAX_LOSSES) return false;
        _lostNode = node;
        Write(string.Format(CultureInfo.InvariantCulture, "node {0},{1},{2},{3} lost", node.c, node.d, node.z, node.n));
        TrainBeforeNextNode();
        return true;
    }

    /// <summary>Home first: the soldier screen, then the vehicle screen, then the campaign.</summary>
    private void TrainBeforeNextNode()
    {
        _trainedOnce = true;
        _soldierDone = false;
        VehicleVisitDue();
        _soldierStep = 0;
        _trainings = 0;
        _cycled = 0;
        _goldBefore = -1;
        _menuStep = 0;
        ClaimsDue();
        PullsDue();
    }

    private bool StopHere(string screen)
    {
        if (stopAtScreen != screen || !Settled(1.2f)) return false;
        Write($"stopped at screen {screen}");
        Finish();
        return true;
    }

    private void DriveSoldierScreen(Popup popup)
    {
        var list = popup.gameObject.GetComponentInChildren<UIPanelListSolider>();
        var info = popup.gameObject.GetComponentInChildren<UIPanelSoldierInformation>(true);
        if (list is null || info is null) return;
        var chars = CharacterDataController.instance;
        if (UIVehiclesManager.s_vehicleSelected is not null)
        {
            PickForSquad(popup, list);
            return;
        }
        // the squad has trained already: a menu tutorial step brought the screen up, so leave it
        if (_soldierDone)
        {
            ClickNamed(popup, SoldierScreenBuilder.BUTTON_CLOSE, "soldier: close");
            return;
        }
        switch (_soldierStep)
        {
            case 0:
                // the squad's soldier: the strongest unlocked one (on the long road the one who plays next), picked from the roster
                var best = NextToPlay() ?? chars.GetCharacterInfsSortByPower().FirstOrDefault();
                if (best is null) throw new DriverFailure("Autoplay: the soldier screen lists no unlocked soldier");
                if (UISoldierManager.s_soldierSelected?.id == best.id) { _soldierStep = 1; return; }
                var cell = list.mLoopGridView!.ShownItems.Values.Select(g => g.GetComponent<UIPanelListSoliderItem>()).FirstOrDefault(c => c?.c_dataIndex?.id == best.id);
                if (cell?.ui.btnSelect is { } card) Click(card, $"soldier: {best.GetName()} chosen");
                return;
            case 1:
                if (ClickNamed(popup, "Btn_Tab1", "soldier: Stats tab"))
                {
                    _soldierStep = 2;
                    _equipmentStep = 0;
                }
                return;
            case 2:
                if (StopHere(UIElementNameConst.POPUP_SOLDIER) || LongRoadPicture("long-soldier", _cycled == 3)) return;
                // the multiple once round (1, 5, 10, 1), then training one level a press while it is paid
                var tab = info.tabStats!;
                if (_cycled < 3 && tab.btnTrainingExtend is { } extend)
                {
                    if (Click(extend, $"soldier: multiple {tab.txtTrainingExtend!.text}")) _cycled++;
                    return;
                }
                var soldier = UISoldierManager.s_soldierSelected!;
                if (_goldBefore < 0) _goldBefore = ResourceController.instance.currency.gold;
                if (_trainings >= (longRoad ? LongRoadTrainings : MaxTrainings) || !chars.CanUpgradeLevel(soldier) && (longRoad ? chars.IsMaxLevel(soldier) : _trainings > 0))
                {
                    _soldierStep = 3;
                    return;
                }
                _trained = soldier;
                _levelBefore = soldier.level;
                if (tab.training.btnTraining is { } train && Click(train, $"soldier: train ({tab.txtTrainingExtend!.text})"))
                {
                    _trainings++;
                    _soldierStep = 10;
                }
                return;
            case 10:
                // the press's outcome: a new level, or the not-enough popup (handled where popups are)
                if (_trained is { } t && t.level != _levelBefore)
                {
                    Write(string.Format(CultureInfo.InvariantCulture, "soldier {0} level {1} -> {2}", t.id, _levelBefore, t.level));
                    _soldierStep = 2;
                }
                return;
            case 3:
                if (ClickNamed(popup, SoldierScreenBuilder.BUTTON_DETAIL_STATS, "soldier: detailed stats")) _soldierStep = 4;
                return;
            case 4:
                if (ClickNamed(popup, "Btn_Tab2", "soldier: Skill tab")) _soldierStep = 5;
                return;
            case 5:
                if (info.tabSkill!.training.btnTraining is { interactable: true } up && Click(up, "soldier: upgrade skill")) _soldierStep = 6;
                else if (info.tabSkill.training.btnTraining is { interactable: false }) _soldierStep = 6;
                return;
            case 6:
                if (ClickNamed(popup, "Btn_Tab3", "soldier: Rank tab")) _soldierStep = 7;
                return;
            case 7:
                if (info.tabRank!.training.btnTraining is { interactable: true } rankUp && Click(rankUp, "soldier: rank up")) _soldierStep = 8;
                else if (info.tabRank.training.btnTraining is { interactable: false }) _soldierStep = 8;
                return;
            case 8:
                if (OpenWeaponCard(popup)) return;
                var gold = ResourceController.instance.currency.gold;
                Write(string.Format(CultureInfo.InvariantCulture, "soldier gold {0} -> {1}", _goldBefore, gold));
                if (ClickNamed(popup, SoldierScreenBuilder.BUTTON_CLOSE, "soldier: close"))
                {
                    _soldierDone = true;
                    _soldierStep = 9;
                }
                return;
        }
    }

    private int _cycled;

    /// <summary>Opened from a zone's soldier slot: the strongest soldier's cell, then its select-for-squad button.</summary>
    private void PickForSquad(Popup popup, UIPanelListSolider list)
    {
        var chars = CharacterDataController.instance;
        var best = (_squadPick is { } pick ? chars.GetCharacter(pick) : null) ?? chars.GetCharacterInfsSortByPower().FirstOrDefault()
            ?? throw new DriverFailure("Autoplay: no unlocked soldier to put in the squad");
        var cell = list.mLoopGridView!.ShownItems.Values.Select(g => g.GetComponent<UIPanelListSoliderItem>()).FirstOrDefault(c => c?.c_dataIndex?.id == best.id);
        if (cell is null) return;
        if (UISoldierManager.s_soldierSelected?.id != best.id)
        {
            if (cell.ui.btnSelect is { } card) Click(card, $"soldier: {best.GetName()} chosen");
            return;
        }
        if (cell.btnSelectSquad is { } put && put.gameObject.activeInHierarchy && Click(put, $"campaign: soldier {best.id} put in the squad")) _squadPick = null;
    }

    /// <summary>After the first won node: home, the soldier screen, then the next node.</summary>
    private bool TrainAfterFirstWin()
    {
        if (_trainedOnce && (!longRoad || LongRoadDone) || !trainBetweenNodes) return false;
        TrainBeforeNextNode();
        _wonNode = null;
        return true;
    }

    /// <summary>Trainings per visit: enough to lift a soldier over a wall, few enough to keep the run short.</summary>
    private const int MaxTrainings = 12;

    /// <summary>The long road spends what the soldier's pay buys, within a bound that keeps a visit short.</summary>
    private const int LongRoadTrainings = 40;

    private void DriveNotEnough(Popup popup)
    {
        var p = popup.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()!;
        Write($"soldier: not enough {string.Join(" ", p.c_listRs_UpgradeFail)}");
        if (ClickNamed(popup, "Btn_Close", "soldier: not enough closed"))
        {
            // a refused training ends the training; a refused skill or rank press moves on
            if (_equipmentStep == 3) _equipmentStep = 4;
            else _soldierStep = _soldierStep switch { 10 => 3, 6 => 6, 8 => 8, var s => s };
        }
    }

    private void DriveDetailStats(Popup popup)
    {
        if (stopAtScreen == UIPopup_Soldier_DetailStats.POPUP)
        {
            StopHere(UIPopup_Soldier_DetailStats.POPUP);
            return;
        }
        ClickNamed(popup, "Btn_Close", "soldier: detailed stats closed");
    }
}
