namespace Korvex.Game.Menus.InventoryScreen;

/// <summary>
/// The inventory "UI_Inventory": a grid of every kind the player holds besides gold, gems and energy;
/// while open it is rebuilt on every change of the wallet or a store and shows its first cell again.
/// </summary>
public sealed class UIInventoryManager : LoopGridViewManager
{
    public List<Item> data = new();

    public sealed class Item
    {
        public RESOURCE_TYPE resType;
        public long amount;
    }

    private static readonly RESOURCE_TYPE[] Kinds = Enum.GetValues<RESOURCE_TYPE>().Distinct().Order()
        .Where(k => k is not (RESOURCE_TYPE.GOLD or RESOURCE_TYPE.GEM or RESOURCE_TYPE.ENERGY)).ToArray();

    protected override void OnEnable()
    {
        UpdateUI();
        ResourceController.instance.onUpdateResource += UpdateUI;
    }

    protected override void OnDisable()
    {
        if (ResourceController.HasInstance) ResourceController.instance.onUpdateResource -= UpdateUI;
    }

    public void UpdateUI()
    {
        data.Clear();
        var wallet = ResourceController.instance;
        foreach (var kind in Kinds)
        {
            var amount = wallet.GetCurrentValue(kind);
            if (amount > 0) data.Add(new Item { resType = kind, amount = amount });
        }
        Init(data.Count);
        SetListCount(data.Count);
        Refresh();
        JumpToIndex(0, 0, 0);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        if (data.Count == 0 || itemIndex >= data.Count) return null;
        var go = gridView.GetItem();
        if (go.GetComponent<UIInventoryItem>() is { } cell)
        {
            if (!cell.initialized) { cell.Init(); cell.initialized = true; }
            cell.SetItemData(data[itemIndex], itemIndex, row, column);
        }
        return go;
    }
}
