/*
 * Fills one grid cell from the controller's vehicle list and keeps its highlight in step with the
 * screen's selection. SetItemData draws the card and then applies the stored selection; while the
 * cell is enabled, the selection event runs the same highlight code for later changes.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>A vehicle card; over a zone's squad, the select-for-squad button.</summary>
public sealed class UIPanelListVehiclesItem : UIPanelListItemBase<VehicleInf>
{
    protected override void UseSelected(VehicleInf data) => UIVehiclesManager.Emit_SelectSquadForPlayMode(data);

    protected override void OnEnable() => UIVehiclesManager.onSelectItemVehicle += OnSelectItemVehicles;

    protected override void OnDisable() => UIVehiclesManager.onSelectItemVehicle -= OnSelectItemVehicles;

    public override void SetItemData(int itemIndex)
    {
        var vehicles = VehicleController.instance;
        if (itemIndex < 0 || itemIndex >= vehicles.ListVehicle.Count) return;
        var v = vehicles.ListVehicle[itemIndex];
        var owned = v.state == KXObjState.UnLock;
        // The dot needs ownership as well as an affordable upgrade, so CanUpgrade is not even
        // asked for a locked vehicle.
        ShowCard(itemIndex, v, v.id, v.rank, v.GetName(), v.level, (int)v.GetImproveClass(),
            () => UIVehiclesManager.Emit_OnSelectItemVehicles(v), !owned, owned && vehicles.CanUpgrade(v));
        // A reused cell may still show its former vehicle's highlight, so the stored selection is
        // applied again after each fill.
        OnSelectItemVehicles(UIVehiclesManager.s_vehicleSelected);
    }

    public void OnSelectItemVehicles(VehicleInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.id == data.id;
        // A cell with no vehicle compares null with UnLock and gets false, so the squad flag needs
        // an owned vehicle and an active campaign or operation menu.
        ShowSelection(selected, c_dataIndex?.state == KXObjState.UnLock && (UIVehiclesManager.Is_Menu_Campaign_Active || UIVehiclesManager.Is_Menu_Operation_Active));
    }
}
