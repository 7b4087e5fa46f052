namespace Korvex.Dev.Autoplay;

// The operations road (`--road operations`): home → Operations → the first zone's squad → Start → Go, the
// node won, the screen showing it marked; then Settings, Inventory and the profile opened by clicks, a
// picture of each kept when the run has a window.
public sealed partial class AutoplayDriver
{
    public const string ROAD_OPERATIONS = "operations";

    /// <summary>Plays today's first operation node instead of the campaign, then opens the small screens.</summary>
    public bool operationsRoad;

    private (int day, int zone, int node)? _pendingOperationNode;
    private (int day, int zone, int node)? _wonOperationNode;
    private bool _operationMarked;
    private int _homeStep;
    private readonly HashSet<string> _pictured = new();

    private static OperationController Ops => OperationController.instance;

    // what the home showed last: a locked Operations sends the road through the campaign first
    private bool _operationsSeenLocked;

    /// <summary>True when Operations shows no lock and the squad's training is done; else the campaign road's home visit goes on.</summary>
    private bool OperationsOpenAtHome(Menu home)
    {
        if (Named(home, HomeMenu.BUTTON_OPERATIONS + HomeMenu.LOCK_SUFFIX) is not null)
        {
            if (!_operationsSeenLocked) Write("operations: locked, the campaign first");
            _operationsSeenLocked = true;
            return false;
        }
        _operationsSeenLocked = false;
        return !TrainingDue;
    }

    /// <summary>A campaign node won on the way: train, then home again, where Operations may have opened.</summary>
    private bool OperationsAfterWin()
    {
        if (!operationsRoad) return false;
        TrainBeforeNextNode();
        _wonNode = null;
        _operationsSeenLocked = false;
        return true;
    }

    private void DriveHomeOperations(Menu home)
    {
        if (!_operationMarked)
        {
            ClickNamed(home, HomeMenu.BUTTON_OPERATIONS, "menu: Operations");
            return;
        }
        var shortcuts = FindFirstObjectByType<UIPanel_TopShortcut>();
        switch (_homeStep)
        {
            case 0:
                if (shortcuts?.btnSetting is { } setting && Click(setting, "menu: Settings")) _homeStep = 1;
                return;
            case 1:
                if (shortcuts?.btnInventory is { } inventory && Click(inventory, "menu: Inventory")) _homeStep = 2;
                return;
            case 2:
                if (ClickNamed(home, ProfileScreenBuilder.BUTTON_USER_SHORTCUT, "menu: profile")) _homeStep = 3;
                return;
        }
    }

    /// <summary>Looks at a settled screen once: a picture when the run has a window, then true.</summary>
    private bool LookedAt(string screen, string tag)
    {
        if (_pictured.Contains(screen)) return true;
        if (!Settled(1.2f)) return false;
        _pictured.Add(screen);
        Korvex.Engine.Hosting.ScreenshotRequests.Capture(tag);
        Write($"{screen} looked at");
        return false;
    }

    private void DriveSmallPopup(Popup popup, string tag)
    {
        if (!LookedAt(popup.gameObject.name, tag)) return;
        if (Time.unscaledTime - _stepAt < 0.5f) return;
        ClickNamed(popup, "Btn_Close", $"{popup.gameObject.name}: close");
    }

    private void DriveProfile(Menu menu)
    {
        if (!LookedAt(menu.gameObject.name, "profile")) return;
        Write("operations road done");
        Finish();
    }

    private void DriveOperations(Menu menu)
    {
        if (FindFirstObjectByType<UIPlayOperationManager>() is not { } screen) return;
        var today = Ops.OperationProgress.currentOperationId;
        if (UIPlayOperationManager.s_indexOperationDay != today) return;
        var cards = screen.Cards.Where(c => c.gameObject.activeSelf).ToList();
        if (_wonOperationNode is null && PlayedEarlierToday(today) is { } earlier)
        {
            // a run on a profile that played today's operation already: the screen must show that node won
            _wonOperationNode = earlier;
            Write(string.Format(CultureInfo.InvariantCulture, "operation of day {0} played already today", today));
        }
        if (_wonOperationNode is { } won)
        {
            var card = cards.FirstOrDefault(c => c.c_itemIndex == won.zone);
            if (card is null || won.node >= card.nodes.Count || !card.nodes[won.node].IsShownComplete)
            {
                if (Time.unscaledTime - _screenSince > 10f)
                    throw new DriverFailure(string.Format(CultureInfo.InvariantCulture, "Autoplay: the operations screen does not show node {0},{1},{2} as won", won.day, won.zone, won.node));
                return;
            }
            if (!_operationMarked)
            {
                _operationMarked = true;
                Write(string.Format(CultureInfo.InvariantCulture, "operation node {0},{1},{2} marked", won.day, won.zone, won.node));
            }
            if (!LookedAt(menu.gameObject.name, "operation")) return;
            ClickNamed(menu, OperationScreenBuilder.BUTTON_BACK, "operations: back home");
            return;
        }
        var zone = Ops.OperationProgress.currentZone;
        if (zone < 0)
        {
            // the first zone's squad as a player makes it: a vehicle, then a soldier, before Start locks it
            var first = cards.FirstOrDefault();
            var op = Ops.GetOperation(today);
            if (first is null || op.zones.Length == 0) return;
            if (op.zones[0].vehicle < 0)
            {
                if (first.vehicle.btnAdd is { } vehicle) Click(vehicle, "operations: zone I vehicle slot");
                return;
            }
            if (!op.zones[0].HaveCharacter())
            {
                if (first.soldiers[0].btnAdd is { } soldier) Click(soldier, "operations: zone I soldier slot 1");
                return;
            }
            if (screen.btnStart is { interactable: true } start && start.gameObject.activeInHierarchy)
                Click(start, $"operations: start ({screen.txtPriceStart!.text})");
            return;
        }
        if (screen.btnGo is { interactable: true } go && go.gameObject.activeInHierarchy)
        {
            var nodes = Ops.GetCurrentZone()?.nodes;
            var next = nodes?.FindIndex(n => n.GetNodeStatusEnum() == NodeStatus.UnLocked) ?? 0;
            if (Click(go, "operations: go")) _pendingOperationNode = (today, zone, Math.Max(0, next));
        }
    }

    /// <summary>Today's first won node, when an earlier run won one (the squad may still have stamina for the next).</summary>
    private static (int day, int zone, int node)? PlayedEarlierToday(int today)
    {
        var op = Ops.GetOperation(today);
        for (var z = 0; z < op.zones.Length; z++)
            for (var n = 0; n < op.zones[z].nodes.Count; n++)
                if (op.zones[z].nodes[n].GetNodeStatusEnum() == NodeStatus.Completed) return (today, z, n);
        return null;
    }

    /// <summary>The operation node just won, looked for when the operations screen opens again.</summary>
    private void NoteWonOperationNode() => _wonOperationNode = _pendingOperationNode ?? (Ops.OperationProgress.currentOperationId, 0, 0);
}
