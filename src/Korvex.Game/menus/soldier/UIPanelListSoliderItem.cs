/*
 * Binds one recycled cell to a roster index and keeps its highlight in step with the shared
 * selection. A press only raises the selection event; the highlight is then set by
 * OnSelectItemSoldier, which listens while the cell is enabled.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>A roster cell; filling a squad slot, the select-for-squad button.</summary>
public sealed class UIPanelListSoliderItem : UIPanelListItemBase<CharacterInf>
{
    protected override void UseSelected(CharacterInf data) => UISoldierManager.Emit_SelectForVehicle(data);

    protected override void OnEnable() => UISoldierManager.onSelectItemSoldier += OnSelectItemSoldier;

    protected override void OnDisable() => UISoldierManager.onSelectItemSoldier -= OnSelectItemSoldier;

    public override void SetItemData(int itemIndex)
    {
        var chars = CharacterDataController.instance;
        var soldier = chars.ListCharacterInf[itemIndex];
        var locked = soldier.state == KXObjState.Lock;
        // The upgrade mark needs an unlocked soldier; for a locked one CanUpgrade is not even
        // asked.
        ShowCard(itemIndex, soldier, soldier.id, soldier.rank, soldier.GetName(), soldier.level, (int)soldier.GetCharClass(),
            () => UISoldierManager.Emit_OnSelectItemSoldier(soldier), locked, !locked && chars.CanUpgrade(soldier));
        // A recycled cell may still carry the highlight of its previous soldier, and no selection
        // event comes with a rebind.
        OnSelectItemSoldier(UISoldierManager.s_soldierSelected);
    }

    public void OnSelectItemSoldier(CharacterInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.id == data.id;
        ShowSelection(selected, UIVehiclesManager.s_vehicleSelected is not null && c_dataIndex?.state == KXObjState.UnLock);
    }
}
