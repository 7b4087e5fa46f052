namespace Korvex.Game.Menus.Widgets;

/// <summary>
/// A recycled grid of <typeparamref name="TItem"/> cards over a list of <typeparamref name="TData"/>: fills a card
/// by its index, refreshes the shown cards in place and finds the stored selection's position.
/// </summary>
public abstract class UIPanelListBase<TItem, TData> : LoopGridViewManager
    where TItem : UIPanelListItemBase<TData>
    where TData : class
{
    public abstract List<TData> data { get; }

    /// <summary>The position of the screen's stored selection; 0 when none is stored or it is not listed.</summary>
    public abstract int SelectedIndex();

    /// <summary>The card object for a cell; lists with several card templates pick theirs.</summary>
    protected virtual GameObject NewCard(RecyclingGridView gridView) => gridView.GetItem();

    public void RefreshList()
    {
        if (mLoopGridView is null) return;
        foreach (var go in mLoopGridView.ShownItems.Values)
            if (go.activeInHierarchy && go.GetComponent<TItem>() is { } card) card.SetItemData(card.c_itemIndex);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        var items = data;
        if (items.Count == 0 || itemIndex >= items.Count) return null;
        var go = NewCard(gridView);
        go.GetComponent<TItem>()?.SetItemData(itemIndex);
        return go;
    }

    /// <summary>The shown card at a list position, if the grid shows it now.</summary>
    protected TItem? ShownCard(int index) =>
        mLoopGridView is not null && mLoopGridView.ShownItems.TryGetValue(index, out var go) ? go.GetComponent<TItem>() : null;

    protected int IndexOf(Predicate<TData> match) => Math.Max(0, data.FindIndex(match));
}
