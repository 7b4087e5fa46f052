/*
 * Runs the quest list, where one grid shows either the daily or the weekly quests. A tab click
 * reaches OpenTabMission, which swaps container and _typeQuest; the grid then asks
 * OnGetItemByRowColumn for rows, and these pass _typeQuest back when a reward is claimed. Awake
 * has to set the tab callbacks before OnEnable clicks the daily tab. The claim event redraws the
 * list and sends icons flying from the row remembered in _itemBPReceive.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>The quest list with its daily (tab 0) and weekly (tab 1) tabs and their badges.</summary>
public sealed class UIBattlePassMissionManager : LoopGridViewManager
{
    public const int GEMS_FLYING = 4;
    public const int POINTS_FLYING = 4;

    public UITabManager? uiTabMission;
    public GameObject? _notifiDaily;
    public GameObject? _notifiWeekly;
    public UIBattlePassMissionItem? _itemBPReceive;
    public int _typeQuest;
    public BattlePassQuestContainer container = new();

    protected override void Awake()
    {
        if (uiTabMission is null) return;
        for (var i = 0; i < uiTabMission.tabs.Length; i++)
        {
            // Each callback needs its own copy: the loop has a single i, and by the time of a
            // click it would equal tabs.Length.
            var tab = i;
            uiTabMission.SetupButtonTab(i, () => OpenTabMission(tab));
        }
    }

    protected override void OnEnable()
    {
        BattlePassController.instance.onClaimBattlePassQuestReward += OnClaimed;
        uiTabMission?.ClickButtonTab(0);
    }

    protected override void OnDisable()
    {
        if (BattlePassController.HasInstance) BattlePassController.instance.onClaimBattlePassQuestReward -= OnClaimed;
    }

    public void SetItemBPReceive(UIBattlePassMissionItem item) => _itemBPReceive = item;

    public void OpenTabMission(int t)
    {
        var bp = BattlePassController.instance;
        if (t == 0) container = bp.battlePassQuestDailyContainer;
        else if (t == 1) container = bp.battlePassQuestWeeklyContainer;
        // Has to match container, because a row claims by this type and its position in that list.
        _typeQuest = t;
        Init(container.battlePasses.Count);
        SetListCount(container.battlePasses.Count);
        Refresh();
        // The lists share one grid, so the scroll position left by the other tab is reset.
        JumpToIndex(0, 0, 0);
        UpdateNotifi();
    }

    public void UpdateNotifi()
    {
        var bp = BattlePassController.instance;
        // Both badges are worked out from the full lists, so the tab that is not open can show one
        // too.
        _notifiDaily?.SetActive(bp.battlePassQuestDailyContainer.battlePasses.Any(q => q.GetState() == BattlePassState.CanClaim));
        _notifiWeekly?.SetActive(bp.battlePassQuestWeeklyContainer.battlePasses.Any(q => q.GetState() == BattlePassState.CanClaim));
    }

    private void OnClaimed(List<ResourceValueSimple> rewards)
    {
        SetListCount(container.battlePasses.Count);
        Refresh();
        UpdateNotifi();
        // Without a remembered row or the fly manager the list is still up to date; only the
        // animation is skipped.
        if (_itemBPReceive is not { } row || UIIconRsFlyToTargetManager.Instance is not { } fly) return;
        // rewards holds points at 0 and gems at 1. A list with points alone, or with 0 gems, sends
        // no gems.
        if (row.iconToasts.Length > 1 && row.iconToasts[1] is { } gem && rewards.Count > 1 && rewards[1].value > 0)
            fly.Spawn(GEMS_FLYING, gem.transform.position, UIPanel_TopInformationRs.positionButtonGem, RESOURCE_TYPE.GEM, 0.5f);
        if (row.iconToasts.Length > 0 && row.iconToasts[0] is { } point && UIBattlePassManager.intance?.imgBPPointIcon is { } target && rewards[0].value > 0)
            fly.Spawn(POINTS_FLYING, point.transform.position, target.transform.position, RESOURCE_TYPE.BATTLE_PASS_POINT, 0.5f);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        // An index outside the current list gets no row.
        if (itemIndex < 0 || itemIndex >= container.battlePasses.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIBattlePassMissionItem>()?.SetItemData(this, container, _typeQuest, itemIndex);
        return go;
    }
}
