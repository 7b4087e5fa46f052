namespace Korvex.Game.Menus.Widgets;

/// <summary>
/// A card of the soldier, vehicle and equipment lists: the card face, lock shade, upgrade dot, selection frame
/// and the button that puts the selected card to use (squad slot, zone, soldier). Each list says what its data
/// is and what selecting and using it mean.
/// </summary>
public abstract class UIPanelListItemBase<T> : Behaviour where T : class
{
    public const float SELECTED_SCALE = 1.05f;

    public UIGroupInteraction_InforSoldierItem ui = new();
    public UIRect? bgItemLock;
    public UIRect? _notification;
    public UIRect? bgItemSelected;
    public UIRect? bgSelectSquad;
    public Button? btnSelectSquad;
    public int c_itemIndex;
    public T? c_dataIndex;

    protected override void Start()
    {
        btnSelectSquad?.onClick.RemoveAllListeners();
        btnSelectSquad?.onClick.AddListener(() => { if (c_dataIndex is not null) UseSelected(c_dataIndex); });
    }

    /// <summary>The card's use button: into the squad, the zone or onto the soldier.</summary>
    protected abstract void UseSelected(T data);

    public abstract void SetItemData(int itemIndex);

    public void RefreshItem() => SetItemData(c_itemIndex);

    /// <summary>Fills the face; a tap selects the card with the click sound.</summary>
    protected void ShowCard(int itemIndex, T data, int id, int rank, string name, int level, int itemClass, Action select, bool locked, bool upgradable)
    {
        c_itemIndex = itemIndex;
        c_dataIndex = data;
        ui.UpdateUI(id, rank, name, level, itemClass, () =>
        {
            select();
            AudioManager.PlaySound("Sound_UI_Click");
        });
        bgItemLock?.gameObject.SetActive(locked);
        _notification?.gameObject.SetActive(upgradable);
    }

    /// <summary>The selected card grows and comes to the front; with its use button shown the frame gives way to it.</summary>
    protected void ShowSelection(bool selected, bool usable)
    {
        TweenRunner.Kill(transform);
        transform.ScaleTo(Vector3.One * (selected ? SELECTED_SCALE : 1f), 0.15f);
        bgItemSelected?.gameObject.SetActive(selected);
        var use = selected && usable;
        bgSelectSquad?.gameObject.SetActive(use);
        if (!selected) return;
        if (use) bgItemSelected?.gameObject.SetActive(false);
        transform.SetAsLastSibling();
    }
}
