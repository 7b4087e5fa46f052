/*
 * Shows the battle pass rewards in a recycled grid, with a fixed row for the last level. While
 * enabled it listens to the pass controller: buying the pass runs the full UpdateUI, which resizes
 * the grid and scrolls to the current level, whereas claims only redraw through RefreshAll. The
 * grid pulls its rows from OnGetItemByRowColumn, which reads the same two parallel reward lists as
 * the fixed row.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>The two tracks, one row per level, with a fixed row that always shows the last level.</summary>
public sealed class UIBattlePassRewardManager : LoopGridViewManager
{
    public const float JUMP_OFFSET = -250f;
    public const float MIN_SCROLL = 0.017f;

    public UIBattlePassRewardItem? itemSticky;

    protected override void OnEnable()
    {
        var bp = BattlePassController.instance;
        bp.onBuyBattlePass += UpdateUI;
        bp.onClaimBattlePassQuestReward += OnQuestClaimed;
        bp.onClaimReward += OnClaimReward;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (!BattlePassController.HasInstance) return;
        var bp = BattlePassController.instance;
        bp.onBuyBattlePass -= UpdateUI;
        bp.onClaimBattlePassQuestReward -= OnQuestClaimed;
        bp.onClaimReward -= OnClaimReward;
    }

    public void UpdateUI()
    {
        var bp = BattlePassController.instance;
        Init(bp.listNormalReward.Count);
        SetListCount(bp.listNormalReward.Count);
        RefreshAll();
        // the next level sits 250 below the view's top (the grid counts its offset downward), the reached ones above it
        JumpToIndex(bp.GetCurrentIndexInRewardNode(), 0, -JUMP_OFFSET);
        if (mLoopGridView?.scrollView is { } scroll)
        {
            // UpdateUI runs on each enable and purchase, so the listener is removed first to keep
            // a single HoldTop registered.
            scroll.onValueChanged.RemoveListener(HoldTop);
            scroll.onValueChanged.AddListener(HoldTop);
        }
    }

    // the first row stays clear of the header's shadow
    private void HoldTop(System.Numerics.Vector2 position)
    {
        // Setting the position can raise onValueChanged again; the nested call finds 0.017, which
        // is not below the limit, and stops there.
        if (mLoopGridView?.scrollView is { } scroll && scroll.verticalNormalizedPosition < MIN_SCROLL) scroll.verticalNormalizedPosition = MIN_SCROLL;
    }

    private void RefreshAll()
    {
        Refresh();
        var bp = BattlePassController.instance;
        // An empty list gives last = -1 and leaves the fixed row as it was. One index reads both
        // lists, so the pass list needs at least as many entries as the normal one.
        var last = bp.listNormalReward.Count - 1;
        if (last >= 0) itemSticky?.SetItemData(bp.listNormalReward[last], bp.listBattlePassReward[last], last);
    }

    private void OnQuestClaimed(List<ResourceValueSimple> _) => RefreshAll();

    private void OnClaimReward(List<ResourceValue> rewards)
    {
        RefreshAll();
        UIShopManager.Emit_Show_ResultAllItem(rewards, "", "");
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        var bp = BattlePassController.instance;
        if (itemIndex < 0 || itemIndex >= bp.listNormalReward.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIBattlePassRewardItem>()?.SetItemData(bp.listNormalReward[itemIndex], bp.listBattlePassReward[itemIndex], itemIndex);
        return go;
    }
}
