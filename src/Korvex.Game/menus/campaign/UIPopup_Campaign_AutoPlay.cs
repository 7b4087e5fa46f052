/*
 * Shows the planned squad for each node of the zone in play and starts the fight in one of two
 * ways. Manual combat closes the popup and runs the caller's navigation. Automatic combat locks
 * the popup and calls the controller, whose onAutoPlay event unlocks and closes it and passes
 * three reward lists to the result popup. That event is heard only while this popup is enabled.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>Who the controller sends to each node of the zone in play; automatic or manual combat.</summary>
public sealed class UIPopup_Campaign_AutoPlay : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_AutoPlay";

    public GameObject? element_lock;
    public Button? btnAutoCombat;
    public Button? btnManualCombat;
    public List<Text> items = new();
    public Popup? popupMissionResult;

    private static ChapterDataController C => ChapterDataController.instance;

    protected override void OnEnable() => C.onAutoPlay += OnAutoPlayFromServer;

    protected override void OnDisable()
    {
        if (ChapterDataController.HasInstance) C.onAutoPlay -= OnAutoPlayFromServer;
    }

    public void EmitLock() => element_lock!.SetActive(true);

    public void EmitUnLock() => element_lock!.SetActive(false);

    public void UpdateUI(Action funcPlayNodeFromNavigation)
    {
        btnAutoCombat!.onClick.RemoveAllListeners();
        // The lock goes up before the call; the other way round, an answer raised during the call
        // would unlock first and leave the popup locked.
        btnAutoCombat.onClick.AddListener(() => { EmitLock(); C.AutoPlay(); });
        btnManualCombat!.onClick.RemoveAllListeners();
        btnManualCombat.onClick.AddListener(() => { UIManager.Instance?.ClosePopup(POPUP); funcPlayNodeFromNavigation(); });
        var zone = C.GetCurrentZone();
        var plan = C.GetDataCharacterAutoPlayZone();
        for (var k = 0; k < items.Count; k++)
        {
            // A row needs both a node and a plan entry: 3 nodes with 2 planned squads show two
            // rows, and no current zone shows none.
            var shown = zone is not null && k < zone.nodes.Count && k < plan.Count;
            items[k].gameObject.SetActive(shown);
            if (!shown) continue;
            var (slot, power) = plan[k];
            var node = zone!.nodes[k];
            var who = CampaignTexts.SquadName(false, slot.id);
            items[k].text = who + " " + CampaignTexts.Power(power) + "  →  " + CampaignTexts.Power(node.GetPowerStart())
                + (node.GetNodeStatusEnum() == NodeStatus.Completed ? "  " + CampaignTexts.T(CampaignTexts.NODE_DONE) : "");
        }
    }

    public void OnAutoPlayFromServer(List<ResourceValueSimple> r0, List<ResourceValueSimple> r1, List<ResourceValueSimple> r2)
    {
        EmitUnLock();
        UIManager.Instance?.ClosePopup(POPUP);
        // Without a result popup the rewards are not displayed, but the lock is already off and
        // this popup closed.
        if (popupMissionResult is null) return;
        UIManager.Instance?.OpenPopup(popupMissionResult);
        popupMissionResult.gameObject.GetComponent<UIPopup_Campaign_AutoPlay_MissionResult>()?.UpdateUI(r0, r1, r2);
    }
}
