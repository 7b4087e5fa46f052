/*
 * Builds the lucky-wheel page in code and wires each created widget into the components that later
 * drive it. LuckyPage adds the manager to the page, then fills its fields with the results of
 * Wheel, SpinButton, Milestone and the shared AdSuppliesScreenBuilder helpers. Nothing here reads
 * the player's state: texts start blank or with placeholders, and the manager, the wheel machine
 * and the rows fill them at run time. A new widget therefore needs both its creation here and its
 * assignment to the matching field.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The lucky-wheel page: the wheel and its spin buttons on the left, the ad ticket and the play-time milestones on the right.</summary>
public static class AdSuppliesWheelBuilder
{
    /// <summary>
    /// Positions are page coordinates with y growing downward, and nested widgets use the same
    /// coordinates as their parents. The pointer and the piece icons get negative y offsets because
    /// they sit above the hub.
    /// </summary>
    public static readonly Vector2 WheelCenter = new(400, 400);
    public const float WheelSize = 330;
    /// <summary>
    /// Fixed when the page is built. The manager's UpdateMissions stops at the shorter of these
    /// rows and the controller's list, so a row without a milestone keeps its blank texts.
    /// </summary>
    private const int MilestoneRows = 5;

    public static void LuckyPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_AdsSupplies_LuckyAds_Manager>();
        panel.machine = Wheel(page);
        var ticketAt = new Vector2(400, 610);
        // The manager keeps this rect as the landing point for the tickets that fly in after a
        // claim.
        panel.iconCurrentTicket = ResourceIcon.Add(MenuWidgets.Box(page, "IconTicket", ticketAt + new Vector2(-40, 0), new Vector2(40, 40), Color.white), RESOURCE_TYPE.LUCKY_ADS_TICKET).rectTransform;
        panel.txtCurrentTicket = MenuWidgets.Label(page, "CurrentTicket", ticketAt + new Vector2(20, 0), new Vector2(80, 40), "0", 28);
        MenuWidgets.Label(page, "TicketsCaption", ticketAt + new Vector2(-40, -34), new Vector2(200, 26), MenuScene.Text(AdSuppliesTexts.TICKETS), 18);
        (panel.btnSpinX1, panel.rectOutTicketX1) = SpinButton(page, AdSuppliesScreenBuilder.BUTTON_SPIN_X1, new Vector2(200, 610), AdSuppliesTexts.SPIN_X1);
        (panel.btnSpinX10, panel.rectOutTicketX10) = SpinButton(page, AdSuppliesScreenBuilder.BUTTON_SPIN_X10, new Vector2(600, 610), AdSuppliesTexts.SPIN_X10);

        var adAt = new Vector2(930, 215);
        var adBox = MenuWidgets.Box(page, "AdTicket", adAt, new Vector2(520, 120), new Color(0.24f, 0.27f, 0.35f), ScreenSprites.SlotFrame);
        adBox.raycastTarget = false;
        ResourceIcon.Add(MenuWidgets.Box(adBox.transform, "Icon", adAt + new Vector2(-210, 0), new Vector2(56, 56), Color.white), RESOURCE_TYPE.LUCKY_ADS_TICKET);
        panel.txtRewardWatchAds = MenuWidgets.Label(adBox.transform, "Reward", adAt + new Vector2(-170, 18), new Vector2(40, 30), "1", 22);
        (panel.imgProgress, panel.txtProgress) = AdSuppliesScreenBuilder.Progress(adBox.transform, adAt + new Vector2(-70, 0), 170);
        (panel.btnWatchAds, panel.txtWatchAds, panel.timerWatchAds, panel.rectLockAds) = AdSuppliesScreenBuilder.WatchBox(adBox.transform, adAt + new Vector2(130, 0), 210);

        // Row centres run 320, 388, 456, 524, 592; at 60 high, neighbours are 8 apart. A different
        // row height needs a different step. The panel is passed in so that a row can report its
        // index when it is claimed.
        panel.uiMissionItems = Enumerable.Range(0, MilestoneRows).Select(i => Milestone(page, panel, new Vector2(930, 320 + i * 68))).ToArray();
    }

    private static (Button, UIRect) SpinButton(Transform page, string name, Vector2 at, string term)
    {
        var b = MenuWidgets.Button(page, name, at, new Vector2(150, 56), MenuScene.Text(term), 22);
        b.GetComponent<Image>()!.color = new Color(0.95f, 0.6f, 0.25f);
        // The shade covers its button exactly and takes no raycasts. The manager's Bind shows it,
        // and makes the button not interactable, while the tickets don't allow that spin.
        var shade = MenuWidgets.Box(b.transform, "OutTicket", at, new Vector2(150, 56), Color.white, ScreenSprites.LockShade);
        shade.raycastTarget = false;
        return (b, shade.rectTransform);
    }

    private static UIPanel_AdsSupplies_LuckyAds_WheelMachine Wheel(Transform page)
    {
        var holder = AdSuppliesScreenBuilder.Group(page, "WheelMachine");
        var machine = holder.gameObject.AddComponent<UIPanel_AdsSupplies_LuckyAds_WheelMachine>();
        var disc = MenuWidgets.Box(holder.transform, "WheelCircle", WheelCenter, new Vector2(WheelSize, WheelSize), Color.white, ScreenSprites.Wheel);
        disc.raycastTarget = false;
        // One piece per entry of idWheels, and the order matters: the manager writes reward i onto
        // piece i, and the machine's Spin turns the piece with the given index under the pointer.
        var pieces = new UIPanel_AdsSupplies_LuckyAds_WheelMachine_Item[AdLuckySpinController.idWheels.Count];
        var step = 360f / pieces.Length;
        for (var i = 0; i < pieces.Length; i++)
        {
            // piece i sits i pieces clockwise from the top; turning the wheel by i pieces brings it under the pointer
            var spoke = new GameObject($"Piece{i}");
            spoke.transform.SetParent(disc.transform, false);
            UIRect.Of(spoke).sizeDelta = new Vector2(80, 120);
            // The spoke is centred on the hub, so turning it swings its icon and amount around the
            // wheel's centre.
            UIWidgets.MoveTo(spoke.GetComponent<UIRect>()!, WheelCenter);
            var item = spoke.AddComponent<UIPanel_AdsSupplies_LuckyAds_WheelMachine_Item>();
            // the amount sits nearer the hub than the icon, with a clear gap between them
            item.icon = MenuWidgets.Box(spoke.transform, "Icon", WheelCenter + new Vector2(0, -128), new Vector2(44, 44), Color.white);
            item.icon.raycastTarget = false;
            item.icon.preserveAspect = true;
            item.txtValue = MenuWidgets.Label(spoke.transform, "Value", WheelCenter + new Vector2(0, -72), new Vector2(70, 24), "", 17);
            // Turned only after the icon and the amount are placed upright above the hub, so both
            // are carried along. With 8 pieces the step is 45 degrees and piece 2 gets -90, a
            // quarter turn clockwise.
            spoke.transform.localEulerZ = -step * i;
            pieces[i] = item;
        }
        // A child of the holder and not of the disc, so it stays still while the wheel turns. Its
        // centre lies at y 400 - 165 - 6 = 229, which makes its lower end overlap the wheel's top
        // edge at 235.
        var pointer = MenuWidgets.Box(holder.transform, "Pointer", WheelCenter + new Vector2(0, -WheelSize / 2 - 6), new Vector2(40, 54), Color.white, ScreenSprites.WheelPointer);
        pointer.raycastTarget = false;
        // the pointer's tick: a short nod each time a piece passes it
        pointer.transform.LocalRotateTo(12f, 0.06f).WithLoops(2, LoopType.Yoyo).WithId(UIPanel_AdsSupplies_LuckyAds_WheelMachine.TWEEN_POINTER).KeepAfterComplete().Pause();
        // Spin rotates this disc alone; the pieces are its children and ride along.
        machine.wheelCircle = disc.transform;
        machine.pointer = pointer.transform;
        machine.wheelPieces = pieces;
        return machine;
    }

    private static UIPanel_AdsSupplies_LuckyAds_MissionTicket_Item Milestone(Transform page, UIPanel_AdsSupplies_LuckyAds_Manager panel, Vector2 at)
    {
        var row = MenuWidgets.Box(page, "Mission", at, new Vector2(520, 60), new Color(0.24f, 0.27f, 0.35f), ScreenSprites.PanelDark);
        row.raycastTarget = false;
        var item = row.gameObject.AddComponent<UIPanel_AdsSupplies_LuckyAds_MissionTicket_Item>();
        item.refManager = panel;
        item.txtTitle = MenuWidgets.Label(row.transform, "Title", at + new Vector2(-120, -12), new Vector2(260, 26), "", 18, TextAlignment.MiddleLeft);
        var (fill, _) = AdSuppliesScreenBuilder.Progress(row.transform, at + new Vector2(-120, 14), 250);
        item.imgProgress = fill;
        ResourceIcon.Add(MenuWidgets.Box(row.transform, "Ticket", at + new Vector2(50, 0), new Vector2(34, 34), Color.white), RESOURCE_TYPE.LUCKY_ADS_TICKET);
        item.txtValueTicket = MenuWidgets.Label(row.transform, "Tickets", at + new Vector2(86, 0), new Vector2(40, 30), "", 22);
        item.claimTicket = MenuWidgets.Button(row.transform, "Btn_Claim", at + new Vector2(190, 0), new Vector2(120, 44), MenuScene.Text(AdSuppliesTexts.RECEIVE), 18);
        item.claimTicket.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        // Shares the claim button's place. SetItemData shows the button for a claimable milestone,
        // this mark for a claimed one, and neither otherwise.
        var claimed = MenuWidgets.Box(row.transform, "Claimed", at + new Vector2(190, 0), new Vector2(44, 44), Color.white, ScreenSprites.StarOn);
        claimed.raycastTarget = false;
        item.rectClaimed = claimed.rectTransform;
        return item;
    }
}
