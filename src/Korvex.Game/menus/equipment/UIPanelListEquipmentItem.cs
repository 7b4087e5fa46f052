/*
 * Fills one grid card from the list of the UIPanelListEquipment above it, and keeps its frame and
 * equip button in step with the selection. SetItemData gives the card its item; after that the
 * static selection event drives OnSelectItemEquip while the card is enabled. The card's own select
 * callback raises that same event, so the old and the new choice both redraw.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>An item card; on an owned item the selected soldier does not wear, the equip button.</summary>
public sealed class UIPanelListEquipmentItem : UIPanelListItemBase<EquipmentInf>
{
    protected override void UseSelected(EquipmentInf data) => UIEquipmentManager.Emit_SelectEquipmentForSoldier(data);

    protected override void OnEnable() => UIEquipmentManager.onSelectItemEquip += OnSelectItemEquip;

    protected override void OnDisable() => UIEquipmentManager.onSelectItemEquip -= OnSelectItemEquip;

    public override void SetItemData(int itemIndex)
    {
        var items = EquipmentController.instance;
        var list = GetComponentInParent<UIPanelListEquipment>()?.data ?? [];
        // An index past the list's end, or a card with no list above it, leaves the card as it
        // was.
        if (itemIndex < 0 || itemIndex >= list.Count) return;
        var item = list[itemIndex];
        ShowCard(itemIndex, item, item.id, item.rank, item.GetName(), item.level, (int)item.GetChaClass(),
            () => UIEquipmentManager.Emit_OnSelectItemEquip(item), item.state != KXObjState.UnLock, items.CanShowNoti(item) && items.CanUpgrade(item));
        if (ui.txtName?.transform.parent?.gameObject.GetComponent<ScrollingText>() is { isActiveAndEnabled: true } marquee) marquee.StartScroll();
        // The selection event may have fired before this card held its item, so the current
        // selection is applied directly.
        if (UIEquipmentManager.s_equipSelected is { } selected) OnSelectItemEquip(selected);
        if (Hud.Tutorials.UITutorialSystem.IsPhaseRunning && item.id == TutorialDataController.instance.GetEquipmentReward())
        {
            Hud.Tutorials.UITutorialSystem.Emit_IrisShotRemote(2, 7, ui.btnSelect);
            Hud.Tutorials.UITutorialSystem.Emit_IrisShotRemote(2, 9, btnSelectSquad);
        }
    }

    public void OnSelectItemEquip(EquipmentInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.idUnique == data.idUnique && c_dataIndex.eType == data.eType;
        // a worn item shows its frame, not the equip button
        var soldier = UISoldierManager.s_soldierSelected;
        // With soldier 3 selected, an owned item whose characterId is 3 gives false and one with 5
        // gives true; with no soldier selected it is false.
        ShowSelection(selected, soldier is not null && c_dataIndex?.state == KXObjState.UnLock && c_dataIndex.characterId != soldier.id);
    }
}
