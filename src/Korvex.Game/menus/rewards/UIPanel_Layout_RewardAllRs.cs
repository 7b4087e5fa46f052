/*
 * Fills the reward grid, reveals its cells in turn and sends icons to the counters when the grid
 * goes away. Both UpdateUI overloads store their list and its kind, then BeginReveal rebuilds the
 * grid and starts the matching coroutine. RevealCells starts each cell's own animation and queues
 * one flight per cell in onFlyRsItem. OnDisable empties that queue through Fly, which asks
 * FlightFor for the icon count and the target. The list and c_typeData must be set before the
 * refresh, because the cell callback reads them.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>
/// The reward grid: hidden for a moment after each fill, then cells show one by one; a full list then
/// turns duplicate star items into mileage points. When the grid is disabled, the icons of the revealed
/// cells fly to the top bar, once.
/// </summary>
public sealed class UIPanel_Layout_RewardAllRs : LoopGridViewManager
{
    public CanvasGroup? viewport;
    public float delayShowAllReward = 0.125f;
    /// <summary>
    /// Together with maxRowItemCanShow this sets how many cells play a burst and sound: 7 x 2 means
    /// indexes 0 to 13, and later cells appear quietly.
    /// </summary>
    public int maxColumnItemCanShow = 7;
    public int maxRowItemCanShow = 2;
    public float delayShowItem = 0.105f;
    public float delayShowItemSpecial = 1.0f;
    public bool isCanFlyRsItem = true;
    public int c_typeData;
    public List<ResourceValue> c_data = new();
    public List<ResourceValueSimple> c_dataSimple = new();
    public Action? onFlyRsItem;

    public void UpdateUI(List<ResourceValue> data)
    {
        c_typeData = 0;
        c_data = data;
        // FullReveal() only creates the iterator here; its body first runs in StartCoroutine,
        // after the grid has been refreshed.
        BeginReveal(data.Count, FullReveal());
    }

    public void UpdateUI(List<ResourceValueSimple> data)
    {
        c_typeData = 1;
        c_dataSimple = data;
        BeginReveal(data.Count, SimpleReveal());
    }

    // a new fill starts its own queue, so a refill never replays the flights of an earlier one
    private void BeginReveal(int count, IEnumerator reveal)
    {
        onFlyRsItem = null;
        RefreshUIScroll(count);
        StopAllCoroutines();
        StartCoroutine(reveal);
    }

    public void RefreshUIScroll(int count)
    {
        Init(count);
        SetListCount(count);
        Refresh();
        JumpToIndex(0, 0, 0);
    }

    /// <summary>
    /// Binds a grid cell to the item at itemIndex, from the list that c_typeData selects. An index
    /// outside that list gives null, so no cell is taken for it.
    /// </summary>
    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        var count = c_typeData == 0 ? c_data.Count : c_dataSimple.Count;
        if (count == 0 || itemIndex < 0 || itemIndex >= count) return null;
        var go = gridView.GetItem();
        var cell = go.GetComponent<UIPopupRewardAllRs_Item>()!;
        if (cell.c_manager is null) cell.Init(this);
        if (c_typeData == 0) cell.SetItemData(itemIndex, c_data[itemIndex]);
        else cell.SetItemData(itemIndex, c_dataSimple[itemIndex]);
        // Keeps sibling order equal to the order in which cells were handed out; GetListItemReward
        // reads the children in that order and RevealCells turns it into delays.
        go.transform.SetAsLastSibling();
        return go;
    }

    /// <summary>
    /// Collects the active cells only, since cells that are switched off can remain under the
    /// content.
    /// </summary>
    public List<UIPopupRewardAllRs_Item> GetListItemReward()
    {
        var list = new List<UIPopupRewardAllRs_Item>();
        if (mLoopGridView is null) return list;
        var content = mLoopGridView.Content.transform;
        for (var i = 0; i < content.childCount; i++)
        {
            var child = content.GetChild(i);
            if (child.gameObject.activeSelf && child.gameObject.GetComponent<UIPopupRewardAllRs_Item>() is { } cell) list.Add(cell);
        }
        return list;
    }

    private IEnumerator SimpleReveal()
    {
        // The cells already exist at this point, so the viewport is made transparent until the
        // reveal starts.
        if (viewport is not null) viewport.alpha = 0f;
        yield return new WaitForSeconds(delayShowAllReward);
        RevealCells();
    }

    private IEnumerator FullReveal()
    {
        if (viewport is not null) viewport.alpha = 0f;
        yield return new WaitForSeconds(delayShowAllReward);
        var cells = RevealCells();
        // Waits for the staggered reveal to end before the star items are checked: 10 items give
        // 1.0 + 0.105 x 10 = 2.05 s.
        yield return new WaitForSeconds(delayShowItemSpecial + delayShowItem * c_data.Count);
        yield return new WaitForEndOfFrame();
        foreach (var cell in cells) cell.SetItemData_RewardSpecialToMileagePoint();
    }

    private List<UIPopupRewardAllRs_Item> RevealCells()
    {
        if (viewport is not null) viewport.alpha = 1f;
        var cells = GetListItemReward();
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            // The reward is read now, before any star item becomes mileage points, so that later
            // change does not alter the queued flight.
            var (type, amount) = cell.GetDataFlyItem();
            var start = cell.btnToastDescription is { } press ? press.transform : cell.transform;
            SetFlyItem(start, type, (float)amount);
            // Cell i appears i x 0.105 s after the first, so the fifth one starts at 0.42 s.
            cell.SetItem_AnimationViewport(i, delayShowItem * i);
        }
        return cells;
    }

    public void SetFlyItem(Transform startSpawn, RESOURCE_TYPE rsType, float amount) =>
        onFlyRsItem += () => Fly(startSpawn, rsType, amount);

    protected override void OnDisable()
    {
        // With isCanFlyRsItem off the queue is left alone. A grid disabled before its reveal has
        // nothing queued, so nothing flies.
        if (!isCanFlyRsItem || onFlyRsItem is not { } fly) return;
        // Cleared before the call, so disabling the grid again without a new fill flies nothing.
        onFlyRsItem = null;
        fly();
    }

    private static void Fly(Transform startSpawn, RESOURCE_TYPE type, float amount)
    {
        var (count, target) = FlightFor(type, amount);
        if (count <= 0 || UIIconRsFlyToTargetManager.Instance is not { } flyer || !startSpawn) return;
        // The burst's coroutine runs on the flyer, not on this grid, which is already being
        // disabled.
        flyer.Spawn(count, startSpawn.position, target, type, 0.5f);
    }

    /// <summary>How many icons fly for a reward, and where to.</summary>
    public static (int count, Vector3 target) FlightFor(RESOURCE_TYPE type, float amount)
    {
        var kind = (int)type;
        // Amounts pick a step, and the upper bounds are exclusive: 19999 gold flies 3 icons, 20000
        // flies 6 and 60000 flies 9.
        switch (type)
        {
            case RESOURCE_TYPE.GOLD: return (amount < 20000 ? 3 : amount < 60000 ? 6 : 9, UIPanel_TopInformationRs.positionButtonGold);
            case RESOURCE_TYPE.ENERGY: return (amount < 10 ? 3 : amount < 30 ? 6 : 9, UIPanel_TopInformationRs.positionButtonEnergy);
            case RESOURCE_TYPE.GEM: return (amount < 600 ? 4 : amount < 6000 ? 9 : 15, UIPanel_TopInformationRs.positionButtonGem);
        }
        if (Screens.UIHomeUtilities.IsBoost(kind) || Screens.UIHomeUtilities.IsAccessTicket(kind)) return (0, Vector3.Zero);
        var inventory = UIPanel_TopShortcut.s_btnInventory is { } b && b ? b.transform.position : Vector3.Zero;
        // Below 5 the amount is cut to a whole number, so 3 items fly 3 icons and 0.5 flies none;
        // from 5 on it stays at 5.
        return (amount < 5 ? (int)amount : 5, inventory);
    }
}
