namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The items of the selected one's kind and soldier class, owned or not, in the controller's order.
/// The grid holds one card template per kind: weapons in one column of wide cards, armors and helmets
/// in two. Each rebuild scrolls to the first item of the selection's sheet id and raises the selection.
/// </summary>
public sealed class UIPanelListEquipment : UIPanelListBase<UIPanelListEquipmentItem, EquipmentInf>
{
    public static readonly Vector2 WeaponCell = new(460, 320);
    public static readonly Vector2 DefensiveCell = new(230, 320);

    public override List<EquipmentInf> data => UIEquipmentManager.s_equipSelected is { } s
        ? EquipmentController.instance.GetEquipmentInfsByType(s.ETypeEnum(), s.GetChaClass())
        : [];

    private static EquipmentController Items => EquipmentController.instance;

    protected override void OnEnable()
    {
        UIShopManager.onUIShopClosed += UpdateUI;
        Items.onSelectEquipmentForCharacter += RefreshList;
        Items.onUnLockEquipment += OnUnLockEquipment;
        Items.onUpgrade += OnUpgrade;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= UpdateUI;
        if (!EquipmentController.HasInstance) return;
        Items.onSelectEquipmentForCharacter -= RefreshList;
        Items.onUnLockEquipment -= OnUnLockEquipment;
        Items.onUpgrade -= OnUpgrade;
    }

    private void OnUnLockEquipment(EquipmentInf _) => UpdateUI();
    private void OnUpgrade(EquipmentInf _) => RefreshList();

    /// <summary>Cell size and columns by kind.</summary>
    public static (Vector2 cell, int columns) LayoutOf(EquipmentType kind) => kind == EquipmentType.Weapon ? (WeaponCell, 1) : (DefensiveCell, 2);

    public void UpdateUI()
    {
        var items = data;
        if (mLoopGridView is not null && UIEquipmentManager.s_equipSelected is { } s)
        {
            // the size first: the grid places the cards it fills below by it
            (mLoopGridView.cellSize, mLoopGridView.fixedColumns) = LayoutOf(s.ETypeEnum());
        }
        Init(items.Count);
        SetListCount(items.Count);
        Refresh();
        StartCoroutine(AutoSelect());
    }

    // one card template per kind: no card without a selection to give the kind
    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        var items = data;
        if (items.Count == 0 || itemIndex >= items.Count || UIEquipmentManager.s_equipSelected is not { } s) return null;
        var go = gridView.GetItem(s.eType);
        go.GetComponent<UIPanelListEquipmentItem>()?.SetItemData(itemIndex);
        return go;
    }

    /// <summary>The first position holding the selection's sheet id; 0 when none does.</summary>
    public override int SelectedIndex() => UIEquipmentManager.s_equipSelected is { } s ? IndexOf(e => e.id == s.id) : 0;

    private IEnumerator AutoSelect()
    {
        var taken = UIEquipmentManager.s_equipSelected;
        yield return new WaitForEndOfFrame();
        if (taken is null) yield break;
        JumpTweenToIndex(SelectedIndex(), 0.25f, 0, 0);
        UIEquipmentManager.Emit_OnSelectItemEquip(taken);
    }
}
